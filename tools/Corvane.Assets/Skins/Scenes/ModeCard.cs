/*
 * Paints the cartoon menu's mode cards, each a name, a ground colour and a scene method listed in
 * All. Paint lays the coloured card, clips to the window inside it, and draws rays, sparkles, the
 * scene and the caption band in that order. Scenes may therefore run past the card's edges, and
 * whatever they draw below the band is hidden. They share one Painter, so a scene must leave its
 * settings as it found them.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>An illustrated card of the cartoon theme's main menu, with a dark band on which the game writes its title.</summary>
sealed record ModeCard(string Name, Colour Ground, Action<Painter> Scene)
{
    public const int Width = 186;
    public const int Height = 270;

    const float Middle = Width / 2f;

    public static IReadOnlyList<ModeCard> All { get; } =
    [
        new("card_campaign", "#ffb62e", Campaign),
        new("card_ranked", "#8f4cff", Ranked),
        new("card_online", "#ff3d8b", Online),
        new("card_ai", "#2ecc60", Robot),
        new("card_2p", "#3d8bff", Duel),
        new("card_9ball", "#ff7a24", NineBall),
        new("card_snooker", "#14b89a", Snooker),
        new("card_practice", "#c45cff", Practice),
    ];

    public void Paint(Painter p)
    {
        var box = new SKRect(4, 4, Width - 4, Height - 4);
        var window = Rect(SKRect.Inflate(box, -7, -7), 16);
        // The game writes the ranked card's title higher than the others.
        bool raised = Name == "card_ranked";
        // The window ends at 259 and the caption is 60 high, so 41 of it shows at 218 and 55 at
        // 204, which makes room for the stars. A band at less than 199 would end short of the
        // window's foot.
        float band = raised ? 204 : 218;
        p.Solid(Rect(box, 23), Ground.Tint(0.3f));
        using (p.Canvas.Clip(window))
        {
            p.Sunburst(Middle, 112, 170, Ground.Tint(1), Ground.Shade(0.7f), 10);
            p.Sparkles(new SKRect(16, 16, 170, 200), 9, 7, Name);
            Scene(p);
            var caption = Rect(0, band, Width, 60);
            p.Canvas.Outlined(caption, Ink.Down(Ground.Darker(0.55f), p[Night]), p[Outline], 1.6f);
            // With raised in the loop's condition, the other cards get no stars; the ranked one
            // gets three, at x 76, 93 and 110.
            for (int star = -1; raised && star <= 1; star++)
                p.Canvas.Fill(Star(Middle + star * 17, 249, 6, 3), p[Gold]);
        }
        // Stroked after the clip has ended, which would have cut off the outer half of the line.
        p.Canvas.Stroke(window, p[Outline], 3);
    }

    static void Campaign(Painter p)
    {
        p.Canvas.Fill(Union(Circle(24, 92, 17), Circle(44, 84, 20), Circle(60, 97, 12), Circle(150, 70, 15), Circle(170, 66, 19)),
            "#ffffff70");
        p.Solid(Polygon(-30, 220, 30, 116, 90, 220).Rounded(8), p[Purple].Shade(0.4f));
        p.Solid(Polygon(100, 220, 162, 104, 220, 220).Rounded(8), p[Purple].Shade(0.4f));
        p.Solid(Polygon(6, 230, 93, 58, 180, 230).Rounded(16), Blue);
        // The snow's lower corners lie on the slopes: 45 below the peak at 58, the mountain
        // reaches 45 * 87 / 172, about 23, to either side of 93, hence 70 and 116.
        p.Solid(Path("M93 66Q98 66 116 103L104 97L95 110L84 98L70 103Q88 66 93 66z"), Paper);
        p.Solid(Path("M-10 196Q40 168 96 190Q150 170 200 190V240H-10z"), Green);
        var road = Path("M70 224Q150 196 104 176Q54 160 94 142Q120 130 96 116");
        // The wider stroke goes first, so that 2 of outline shows on each side of the road.
        p.Canvas.Stroke(road, p[Outline], 14);
        p.Canvas.Stroke(road, "#ffe6a8", 10);
        p.Ball(96, 137, 9, 3);
        p.Ball(76, 163, 12, 2);
        p.Ball(116, 193, 17, 1, 10);
        p.Canvas.Pool(Middle, 46, 60, 50, "#fff0b0d0");
        p.Inset(Middle, 44, 66, Treasure.Crown);
    }

    static void Ranked(Painter p)
    {
        p.Solid(Rect(22, 176, 50, 50, 4), Silver);
        p.Solid(Rect(114, 184, 50, 50, 4), Orange);
        // The tallest block comes last, because it overlaps both neighbours.
        p.Solid(Rect(64, 162, 58, 60, 4), Gold);
        p.Canvas.Fill(Star(Middle, 184, 14, 7), p[Gold].Shade(1.5f));
        p.Weight = 2.4f;
        p.Inset(Middle, 90, 164, badge => badge.RankBadge(5));
        p.Ball(Middle, 99, 24, 8);
        // Puts the weight back for whatever the same painter draws next.
        p.Weight = 3;
    }

    static void Online(Painter p)
    {
        var orbit = Oval(Middle, 122, 80, 26).Thick(5).Turned(-20, Middle, 122);
        p.Solid(orbit, Gold);
        p.Ball(156, 84, 14, 0);
        p.Inset(Middle, 122, 146, Things.Globe);
        // The ring was drawn whole and then covered by the globe; its lower half is painted again
        // here, so that it seems to pass behind and then in front. The clip must keep the ring's
        // tilt and centre, or the two halves will not meet.
        using (p.Canvas.Clip(Rect(-20, 122, 230, 60).Turned(-20, Middle, 122)))
            p.Solid(orbit, Gold);
        p.Ball(46, 160, 26, 8, -14);
        foreach (var (x, y, hue) in ((float, float, Hue)[])[(62, 62, Red), (118, 52, Gold)])
        {
            p.Inset(x, y, 46, pin => pin.Solid(Symbols.Drop.Turned(180, 50, 50), hue));
            p.Mark(Circle(x, y - 6, 5.5f), Paper);
        }
    }

    static void Robot(Painter p)
    {
        p.Cue(new(166, 26), new(146, 250), 13, Red);
        p.Solid(Rect(36, 160, 100, 90, 26), Silver);
        p.Solid(Rect(72, 144, 28, 20, 4), Navy);
        p.Ball(86, 194, 18, 8);
        p.Solid(Rect(136, 168, 30, 28, 11), Blue);
        p.Line("M150 177H164M150 187H164", 2);
        // From here to the end of the method, coordinates are relative to the middle of the head
        // and tilted by -6, so parts of the body must be drawn above this line.
        using var tilt = p.Canvas.At(86, 108, -6);
        p.Solid(Rect(-3, -62, 6, 24), Silver);
        p.PlainBall(0, -66, 10, p[Red]);
        p.Solid(Rect(-64, -16, 128, 34, 10), Blue);
        p.Solid(Rect(-53, -44, 106, 88, 28), Paper);
        p.Well(Rect(-41, -27, 82, 56, 19));
        var face = Union(Oval(-18, -4, 8, 11), Oval(18, -4, 8, 11), Path("M-11 15Q0 23 11 15").Thick(4));
        p.Canvas.Glow(face, "#40e8ff", 5);
        p.Canvas.Fill(face, "#9cf8ff");
    }

    static void Duel(Painter p)
    {
        p.Canvas.Fill(Polygon(124, 0, 82, 104, 108, 112, 62, 230, 190, 230, 190, 0), Ink.Down(p[Red].Alpha(0.85f), p[Red].Shade(1)));
        p.Cue(new(28, 24), new(160, 222), 14, Purple);
        p.Cue(new(158, 24), new(26, 222), 14, Green);
        p.Impact(Middle, 122, 66);
        p.Ball(53, 140, 36, 1, -16);
        p.Ball(133, 140, 36, 2, 16);
        p.Inset(Middle, 70, 62, bolt => bolt.Solid(Symbols.Bolt, Gold));
    }

    static void NineBall(Painter p)
    {
        p.Inset(Middle, 96, 186, Emoji.Fire);
        // The five balls after this one run from the outside in, each overlapping the one beside
        // it, so the 1 ends in front. Their distance from the middle is also their turn, from -65
        // to 65.
        p.Ball(Middle, 126, 50, 9, -12);
        foreach (var (x, y, number) in ((float, float, int)[])[(28, 186, 4), (158, 186, 6), (59, 196, 2), (127, 196, 3), (93, 201, 1)])
            p.Ball(x, y, 18, number, x - Middle);
    }

    static void Snooker(Painter p)
    {
        Cloth(p, 84, "#1fae54");
        p.PlainBall(Middle, 62, 17, "#20202e");
        // Rows of 4, 3, 2 and 1 come towards the viewer, the radius growing from 15 to 19.2, and
        // nearer rows are painted over farther ones. Subtracting (3 - row) / 2 centres each row:
        // the first has offsets of -1.5 to 1.5 spacings.
        for (int row = 0; row < 4; row++)
        {
            float radius = 15 + row * 1.4f;
            for (int i = 0; i < 4 - row; i++)
                p.PlainBall(Middle + (i - (3 - row) / 2f) * radius * 2.05f, 96 + row * 18, radius, "#e8202c");
        }
        p.PlainBall(142, 178, 20, "#ff8fb8");
        p.PlainBall(30, 150, 15, "#1f5fe8");
        p.Ball(72, 188, 22, 0);
        p.Cue(new(46, 200), new(-110, 280), 20, Brown);
    }

    static void Practice(Painter p)
    {
        Cloth(p, 158, "#2b8cf0");
        p.Inset(108, 82, 132, Things.Target);
        // The dots lead from the cue ball towards the target's centre, from 76, 140 to 106, 86,
        // shrinking from 4.4 to 3.2.
        for (int dot = 0; dot < 5; dot++)
            p.Canvas.Outlined(Circle(76 + dot * 7.5f, 140 - dot * 13.5f, 4.4f - dot * 0.3f), p[Gold], p[Outline], 1.4f);
        p.Ball(60, 174, 28, 0);
        p.Mark(Circle(56, 180, 5), Red);
        p.Cue(new(44, 198), new(-40, 340), 22, Red);
        p.Inset(140, 184, 52, Billiards.Chalk, 6);
    }

    /// <summary>
    /// A scene calls this before placing its balls, as the cloth covers everything from top down to
    /// beyond the window. It is painted over the rail's lower 10, leaving 14 in view, and the dark
    /// strip is the rail's shadow.
    /// </summary>
    static void Cloth(Painter p, float top, Colour colour)
    {
        p.Solid(Rect(-10, top - 14, 206, 24), Brown);
        p.Canvas.Outlined(Rect(-10, top, 206, 200), Ink.Radial(Middle, top + 50, 130, colour.Tint(0.5f), colour.Shade(0.6f)), p[Outline],
            2);
        p.Canvas.Fill(Rect(-10, top, 206, 8), "#00001440");
    }
}
