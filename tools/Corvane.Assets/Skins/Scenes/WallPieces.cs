/*
 * Draws the wall decorations of the clubs, each as one method that paints straight onto the given
 * painter in the coordinates of its bay. The views share Window, which fills an opening, clips the
 * scene to it and then lays the frame over the edge; the plants share Fronds. Within a piece the
 * order of calls is the order of depth, so moving a call changes what hides what. Solid parts take
 * the theme's manner from Painter, while details drawn on its Canvas look much the same in both
 * themes.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>What stands along the wall of each club, in a bay 200 wide about x = 0, from the ceiling (0) to the floor (300).</summary>
static class WallPieces
{
    /// <summary>
    /// Straight sides rise to y = 96 and a half circle of radius 68 tops them, so the crown is at
    /// 28. GardenView and CityView place their bars by these numbers.
    /// </summary>
    static SKPath RoundArch => Path("M-68 232V96A68 68 0 0 1 68 96V232z");

    public static void CueRack(Painter p)
    {
        // This bar is painted before the cues and the lower one after them, so the cues lean on
        // the first and stand behind the second.
        p.Solid(Rect(-66, 62, 132, 14, 4), Brown);
        foreach (var (i, grip) in ((Hue[])[Red, Blue, Green, Purple, Orange]).Index())
            p.Cue(new(i * 24 - 48, 28), new(i * 24 - 48, 228), 9, grip);
        p.Solid(Rect(-70, 218, 140, 18, 4), Brown);
    }

    public static void NeonSign(Painter p)
    {
        p.Canvas.Pool(0, 120, 130, 130, "#ff3d8b90");
        p.Canvas.Fill(Circle(0, 120, 64), "#160a24c0");
        var eight = Text("8", Typefaces.Display, 84, 0, 120);
        // Each tube is stroked twice: a wide blurred line for the glow, then a thin pale one for
        // the lit core.
        foreach (var (tube, colour) in ((SKPath, Colour)[])[(Circle(0, 120, 56), "#ff4fa0"), (eight, "#4fe0ff")])
        {
            p.Canvas.Stroke(tube, colour, 9, blur: 5);
            p.Canvas.Stroke(tube, colour.Lighter(0.7f), 3.4f);
        }
    }

    public static void Porthole(Painter p)
    {
        Window(p, Circle(0, 122, 70), 13, Ink.Down("#3a5cc0", "#ff9a70", "#ffd890"), () =>
        {
            // The sun spans y = 118 to 158 and the sea starts at 142, so painting the sea second
            // makes the sun set behind it.
            p.Canvas.Fill(Circle(-22, 138, 20), "#fff4c8");
            p.Canvas.Fill(Rect(-80, 142, 160, 60), Ink.Down("#2aa0c8", "#124a8a"));
            p.Canvas.Fill(Path("M20 138V88L46 138zM16 138V98L-2 138z"), p[Paper]);
            p.Mark(Path("M-4 141H50L42 151H4z"));
            p.Canvas.Stroke(Path("M-44 152h34M-34 162h20M8 166h28M-22 175h26"), "#ffffff90", 2.5f);
        });
        // Ten rivets, 36 degrees apart, sit 70 from the centre at 122, which is the radius of the
        // opening. They follow Window because its frame would cover them.
        for (int rivet = 0; rivet < 10; rivet++)
            p.Canvas.Fill(Circle(0, 52, 2.6f).Turned(rivet * 36, 0, 122), "#6a3a10");
    }

    public static void ShipsWheel(Painter p)
    {
        // Spokes reach 76 from the centre and the ring only 54, so their ends stick out as
        // handles. The ring and hub come later to cover the joints.
        for (int spoke = 0; spoke < 8; spoke++)
            p.Solid(Path("M-4 122V66Q-9 46 0 46Q9 46 4 66V122z").Turned(spoke * 45, 0, 122), Brown);
        p.Solid(Ring(0, 122, 54, 40), Brown);
        p.Solid(Circle(0, 122, 14), Gold);
    }

    /// <summary>
    /// The scenery runs out to x = -90 and 90, past the opening, and relies on the clip in Window
    /// to trim it. The last path shades one side of each peak, starting from the summits at 26, 122
    /// and -40, 140.
    /// </summary>
    public static void MountainView(Painter p) =>
        Window(p, Path("M-66 232V110Q-62 54 0 22Q62 54 66 110V232z"), 9, Ink.Down("#101c5c", "#2a6ac0", "#9fe0ff"), () =>
        {
            p.Canvas.Stroke(Path("M-80 120Q-30 60 10 96T80 66"), "#5cffc0b0", 24, blur: 9);
            p.Canvas.Fill(Polygon(-90, 232, -40, 140, -14, 178, 26, 122, 90, 232), Ink.Down(Colour.White, "#8fb8f0"));
            p.Canvas.Fill(Path("M26 122L90 232H40L20 180L32 160zM-40 140L-14 178L-30 232L-44 180z"), "#4a70c890");
        }, Silver);

    public static void IceCrystals(Painter p)
    {
        // One arm with its two barbs is turned about 0, 84 in steps of 60 degrees to make the
        // snowflake.
        for (int arm = 0; arm < 6; arm++)
            p.Canvas.Stroke(Path("M0 84V42M-11 48L0 58L11 48M-8 63L0 70L8 63").Turned(arm * 60, 0, 84), "#e4f8ff", 4);
        // The tallest crystal comes last so that it stands in front of the other two. The lean
        // also sets the place: -26 degrees puts the foot at x = -15.6.
        foreach (var (degrees, height) in ((float, float)[])[(-26, 100), (24, 112), (-3, 156)])
        {
            using var placed = p.Canvas.At(degrees * 0.6f, 304, degrees);
            p.Canvas.Outlined(Polygon(-13, 0, -19, 28 - height, 0, -height, 19, 28 - height, 13, 0), "#58aef0", p[Navy], p.Weight * 0.5f);
            // The pale face repeats the left outline but stops at x = 2 at the foot, leaving the
            // right side in the darker blue.
            p.Canvas.Fill(Polygon(-13, 0, -19, 28 - height, 0, -height, 2, 0), Ink.Down(Colour.White, "#8fdcff"));
        }
    }

    public static void GardenView(Painter p) => Window(p, RoundArch, 8, Ink.Down("#9ff0d8", "#f4ffc0", "#58c070"), () =>
    {
        // Both plants are rooted below the sill at 232, so the clip hides where their leaves meet.
        // The glazing bars follow, to pass in front of the leaves.
        Fronds(p, -44, 236, 110, "#3aa868");
        Fronds(p, 46, 250, 120, "#1f8450");
        p.Canvas.Stroke(Path("M-23 96V232M23 96V232M-68 96H68M-68 164H68M0 96V20M0 96L-50 46M0 96L50 46"), "#e8d890", 3.4f);
    });

    public static void Palm(Painter p)
    {
        p.Solid(Polygon(-5, 140, 5, 140, 9, 260, -9, 260), Brown);
        Fronds(p, 0, 146, 98, p[Green]);
        // The pot goes on last and hides the foot of the trunk, which ends at 260, below the pot's
        // rim at 246.
        p.Solid(Path("M-34 246H34Q34 290 18 304H-18Q-34 290-34 246z"), Gold);
    }

    public static void Curtains(Painter p)
    {
        Window(p, RoundArch, 7, Ink.Down("#3a0c38", "#d0503c", "#ffc070"), () => p.Canvas.Fill(
            Path("M-70 232V190H-48V160L-40 140L-32 160V190H-22Q-34 160 0 136Q34 160 22 190H32V160L40 140L48 160V190H70V232z"), "#4a1030"));
        // Only the left curtain is described; BothSides runs the action again mirrored in x = 0.
        // The rail comes afterwards to cover the tops of both.
        p.BothSides(0, () =>
        {
            p.Solid(Path("M-92 14H-8Q-16 120-66 176Q-54 240-56 298H-92z"), Red);
            p.Canvas.Stroke(Path("M-32 24Q-38 110-74 170M-56 24Q-58 110-80 168M-76 190V290"), "#30041060", 5, p.IsToon ? 0 : 2);
            p.Solid(Rect(-94, 170, 34, 10, 5), Gold);
        });
        p.Solid(Rect(-98, 8, 196, 14, 7), Gold);
    }

    public static void Banner(Painter p) => Banner(p, p[Red]);

    public static void Banner(Painter p, Colour colour)
    {
        var flag = Polygon(-44, 26, 44, 26, 44, 190, 0, 226, -44, 190);
        p.Solid(flag, colour);
        p.Canvas.Stroke(flag.Grown(-8), p[Gold], 2);
        p.Solid(Rect(-54, 20, 108, 9, 4), Gold);
        p.Inset(0, 112, 66, Treasure.Crown);
    }

    public static void CityView(Painter p) => Window(p, RoundArch, 6, Ink.Down("#120a44", "#4a2aa8", "#e060b0"), () =>
    {
        // The seed text includes the canvas's horizontal offset, so bays in different places get
        // different seeds. The draws share one sequence: adding one changes the buildings after
        // it.
        var random = Noise.Seeded($"city {p.Canvas.TotalMatrix.TransX}");
        p.Sparkles(new SKRect(-60, 40, 60, 120), 7, 3.5f, $"{random.Next()}");
        for (float x = -72; x < 70; x += 21)
        {
            // Blocks are 120 tall, so even one with its roof at 118 ends at 238, below the sill.
            float roof = random.Between(118, 196);
            p.Canvas.Fill(Rect(x, roof, 20, 120), "#170d3c");
            // Lights fall on a grid of 3 columns by 14 rows and may coincide, so a building can
            // show fewer than 14.
            for (int light = 0; light < 14; light++)
                p.Canvas.Fill(Rect(x + 3 + random.Next(3) * 5.5f, roof + 5 + random.Next(14) * 8, 2.6f, 3.6f), "#ffd880");
        }
        p.Canvas.Stroke(Path("M0 28V232M-68 96H68"), p[Gold].Shade(0.8f), 2.2f);
    });

    public static void Sconce(Painter p)
    {
        p.Canvas.Stroke(Path("M-56 232V50L-38 32H38L56 50V232zM-47 223V54L-34 41H34L47 54V223z"), p[Gold].Alpha(0.55f), 1.4f);
        p.Canvas.Pool(0, 104, 120, 150, "#ffb860a0");
        // The outer flames are painted first and the upright one last, on top. All turn about 0,
        // 146, which the holder then covers.
        foreach (float degrees in (float[])[-52, 52, -26, 26, 0])
            p.Canvas.Outlined(Path("M0 146L-11 104L0 88L11 104z").Turned(degrees, 0, 146), Ink.Down("#fffbe8", "#ffc860"), "#8a5414", 1.2f);
        p.Solid(Path("M-15 138H15L5 156L0 184L-5 156z"), Gold);
    }

    static void Window(Painter p, SKPath opening, float frame, Ink sky, Action view, Hue metal = Gold)
    {
        p.Canvas.Fill(opening, sky);
        // The clip must end before the frame is painted, or the part of the frame outside the
        // opening would be lost.
        using (p.Canvas.Clip(opening))
            view();
        p.Solid(opening.Thick(frame), metal);
    }

    static void Fronds(Painter p, float x, float y, float length, Colour colour)
    {
        // Low leaves come first and the nearly upright ones lie over them. The sign of the angle
        // mirrors the leaf so that both sides curve alike; an angle of 0 would scale its width to
        // nothing.
        foreach (float degrees in (float[])[-112, 112, -78, 78, -46, 46, -16, 16])
        {
            var leaf = Path("M0 0Q-.3-.55 .1-1Q.2-.5 0 0z").Scaled(length * Math.Sign(degrees), length).Turned(degrees).Moved(x, y);
            p.Canvas.Outlined(leaf, Ink.Down(colour.Tint(0.5f), colour.Shade(0.7f)), colour.Darker(0.7f), p.Weight * 0.4f);
        }
    }
}
