using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's own full-screen pictures, where the cartoon theme's would only change colour: the club at night
/// behind the loading bar, the vault room in which a reward case is opened, and the ballroom that hails a winner.
/// </summary>
static class Salon
{
    static readonly SKRect Screen = SKRect.Create(Backdrops.Width, Backdrops.Height);

    /// <summary>The luxury painting of a full-screen picture, or null where the shared one serves.</summary>
    public static Action<Painter>? Own(string path) => path switch
    {
        "UI/loading" => Loading,
        "UI2/bg_reward" => Vault,
        "UI2/bg_win" => Gala,
        "UI2/bg_menu" => Parlour.Menu,
        "UI2/bg_menu_table" => Parlour.MenuTable,
        "UI2/bg_game" => Parlour.Game,
        "Ranked/bg_ranked" => Parlour.Ranked,
        _ => null,
    };

    /// <summary>The club's own room with its table under two lamps; the top left corner, where the logo goes, is wall.</summary>
    public static void Loading(Painter p) => Club.All[^1].Hall(p, Screen.Size);

    /// <summary>
    /// A panelled room with a velvet plinth in a spotlight, before a lit alcove, with a candelabrum on one side and the club's
    /// trophy on its column on the other. The chest stands on the plinth at 740; below it lies a floor of marble flags, on which
    /// the hint to open it is written.
    /// </summary>
    public static void Vault(Painter p)
    {
        const float Top = 742;
        const float Wall = 640;
        p.Canvas.Wash(Ink.Radial(800, 360, 1000, "#2e1868", "#180c3a", p[Night]));
        Panelling(p);
        Alcove(p, Wall);
        var floor = Rect(-20, Wall, 1640, 300);
        p.Canvas.Fill(floor, Ink.Down("#140b2e", "#07041a", "#030110"));
        Flags(p, Wall);
        p.Canvas.Stroke(Line(-20, Wall, 1640, Wall), p[Gold].Alpha(0.5f), 2);
        p.Canvas.Pool(800, Top + 20, 560, 110, "#b890ff38");
        p.Beam(new(800, -120), new(800, Top + 40), 640, "#ffe6b040");
        Candelabrum(p, 250, Wall);
        TrophyColumn(p, 1350, Wall);
        Plinth(p, Top);
        p.Bokeh(Screen with { Bottom = 560 }, 24, 30, "#ffc070");
        p.Sparkles(new SKRect(120, 60, 1480, 560), 16, 10, "vault");
        p.Canvas.Vignette(Screen, "#05020ce0", 0.4f);
    }

    /// <summary>A deep arched niche in the wall behind the plinth, lit from within, so that the room reads as having depth.</summary>
    static void Alcove(Painter p, float floor)
    {
        const float HalfWidth = 240;
        const float Spring = 400;
        var niche = Union(Rect(800 - HalfWidth, Spring, 2 * HalfWidth, floor - Spring), Circle(800, Spring, HalfWidth));
        p.Canvas.Fill(niche.Grown(18), "#05020c90", 14);
        p.Canvas.Fill(niche, Ink.Down("#12082c", "#1e0f44", "#2a1656"));
        p.Canvas.InnerShadow(niche, "#000000d0", 26, 0, 18);
        p.Canvas.Pool(800, floor - 40, 260, 150, "#8a5cff40");
        p.Canvas.Stroke(niche, Materials.Gold, 4);
        p.Canvas.Stroke(niche.Grown(12), p[Gold].Alpha(0.35f), 1.5f);
        p.Metal(Rect(800 - 26, Spring - HalfWidth - 22, 52, 40, 8), p[Gold]);
    }

    /// <summary>Marble flags whose joints run to the far wall, narrowing with distance.</summary>
    static void Flags(Painter p, float far)
    {
        const float VanishY = 260;
        var joint = p[Gold].Alpha(0.14f);
        for (int k = -9; k <= 9; k++)
        {
            float atWall = 800 + k * 130;
            float slope = (atWall - 800) / (far - VanishY);
            p.Canvas.Stroke(Line(atWall, far, atWall + slope * 300, far + 300), joint, 1.2f);
        }
        foreach (float depth in (float[])[14, 36, 70, 122, 200, 300])
            p.Canvas.Stroke(Line(-20, far + depth, 1640, far + depth), joint, 1.2f);
        p.Canvas.Pool(800, far + 120, 700, 60, "#ffe6b014");
    }

    /// <summary>The club's trophy on a fluted marble column, whose foot is at x, y.</summary>
    static void TrophyColumn(Painter p, float x, float y)
    {
        const float Height = 300;
        const float HalfWidth = 46;
        p.Canvas.Fill(Oval(x, y + 6, 80, 12), "#00000080", 6);
        var shaft = Rect(x - HalfWidth, y - Height, 2 * HalfWidth, Height);
        p.Canvas.Marble(shaft, Ink.Across("#120826", "#2e1c4a", "#0a0418"), 5, 0.8f);
        for (float flute = x - HalfWidth + 14; flute < x + HalfWidth - 8; flute += 14)
            p.Canvas.Stroke(Line(flute, y - Height + 20, flute, y - 20), "#00000060", 3);
        p.Metal(Rect(x - HalfWidth - 12, y - 22, 2 * HalfWidth + 24, 22, 3), p[Gold]);
        p.Metal(Rect(x - HalfWidth - 14, y - Height - 18, 2 * HalfWidth + 28, 20, 3), p[Gold]);
        p.Canvas.Pool(x, y - Height - 110, 120, 120, "#ffd45a30");
        p.Inset(x, y - Height - 100, 200, Treasure.Urn);
    }

    /// <summary>
    /// A ballroom under two chandeliers, framed by velvet drapes, with gold leaf falling. The middle, where the winner's
    /// name, frame and buttons go, is a calm pool of light.
    /// </summary>
    public static void Gala(Painter p)
    {
        p.Canvas.Wash(Ink.Radial(800, 380, 1000, "#3a1c78", "#1d1245", p[Night]));
        Panelling(p);
        p.Canvas.Pool(800, 380, 560, 400, "#c8a0ff38");
        var floor = Rect(-20, 740, 1640, 200);
        p.Canvas.Marble(floor, Ink.Down("#1a0f3d", "#0c0824", "#05020c"), 21, 2);
        p.Canvas.Fill(Rect(-20, 740, 1640, 6), Materials.Gold);
        p.Canvas.Pool(800, 790, 600, 60, "#ffe0a030");
        p.BothSides(800, () =>
        {
            p.Beam(new(330, 160), new(560, 760), 520, "#ffe6b028");
            Curtain(p);
            Chandelier(p, 330, 40);
        });
        Leaf(p);
        p.Bokeh(Screen with { Bottom = 600 }, 30, 34, "#ffc070");
        p.Canvas.Vignette(Screen, "#05020cd8", 0.42f);
    }

    /// <summary>A chandelier hung at x from the top, in tiers of lights and drops.</summary>
    static void Chandelier(Painter p, float x, float top)
    {
        p.Metal(Rect(x - 3, top - 60, 6, 150, 2), p[Gold]);
        foreach (var (y, width, lights) in ((float, float, int)[])[(top + 90, 190, 7), (top + 140, 130, 5)])
        {
            p.Canvas.Pool(x, y - 10, width, 60, "#ffd8903a");
            p.Metal(Path($"M{x - width / 2} {y}Q{x} {y + 34} {x + width / 2} {y}").Thick(5), p[Gold]);
            for (int i = 0; i < lights; i++)
            {
                float at = x - width / 2 + i * width / (lights - 1);
                float sag = y + 34 * (1 - MathF.Pow((at - x) / (width / 2), 2)) / 2;
                p.Canvas.Fill(Path($"M{at} {sag + 6}l3 12l-3 9l-3-9z"), Ink.Down("#ffffffe0", "#c8b8ff80"));
                p.Canvas.Glint(at, sag - 12, 7, "#fff0c0");
                p.Metal(Rect(at - 3, sag - 8, 6, 8, 1), p[Gold]);
            }
        }
        p.Canvas.Pool(x, top + 110, 140, 100, "#ffe6b050");
    }

    /// <summary>The left drape, gathered by a tasselled rope, with a swag along the top; the right is its mirror.</summary>
    static void Curtain(Painter p)
    {
        Colour velvet = "#5a1a6e";
        for (int fold = 0; fold < 6; fold++)
        {
            float edge = 250 - fold * 36;
            float waist = 120 - fold * 16;
            var cloth = Path($"M-20-20H{edge}Q{edge - 24} 330 {waist} 520Q{waist + 46} 700 {waist + 60} 920H-20z");
            p.Canvas.Fill(cloth, Ink.Linear(edge - 90, 0, edge, 30, velvet.Shade(1.2f), velvet.Tint(0.25f), velvet.Shade(0.6f)));
            p.Canvas.Stroke(cloth, velvet.Darker(0.7f), 1.2f);
        }
        p.Canvas.Stroke(Path("M250-20Q226 330 120 520Q166 700 180 920"), Materials.Gold, 3);
        p.Metal(Path("M-20 512Q70 540 146 516").Thick(9), p[Gold]);
        p.Metal(Path("M140 510l12 22l-4 40h-16l-4-40z").Rounded(3), p[Gold]);
        var swag = Path("M-20-20H800V40Q560 150 300 60Q120 140-20 70z");
        p.Canvas.Fill(swag, Ink.Down(velvet.Shade(0.8f), velvet.Tint(0.2f), velvet.Shade(0.4f)));
        p.Canvas.Stroke(Path("M800 40Q560 150 300 60Q120 140-20 70"), Materials.Gold, 4);
        for (float x = -10; x < 796; x += 9)
        {
            float t = x < 300 ? (x + 20) / 320 : (x - 300) / 520;
            float y = x < 300 ? 70 + (60 - 70) * t + MathF.Sin(t * MathF.PI) * 38 : 60 + (40 - 60) * t + MathF.Sin(t * MathF.PI) * 50;
            p.Canvas.Stroke(Line(x, y, x, y + 14), p[Gold].Alpha(0.8f), 1.6f);
        }
    }

    /// <summary>Flakes of gold leaf drifting down, thicker towards the sides.</summary>
    static void Leaf(Painter p)
    {
        var random = Noise.Seeded("gold leaf");
        for (int i = 0; i < 140; i++)
        {
            float x = random.Between(0, 1600);
            if (MathF.Abs(x - 800) < 260 && random.Between(0, 1) < 0.7f)
                continue;
            float y = random.Between(0, 740);
            float size = random.Between(3, 9);
            using (p.Canvas.At(x, y, random.Spread(180)))
                p.Canvas.Fill(Regular(0, 0, size, 4).Scaled(1, 0.5f), Ink.Across("#fff0ae", "#d9a441", "#8a5a18"));
        }
    }

    /// <summary>Tall panels framed in thin gold, with a fan at the head of each, along the back wall.</summary>
    static void Panelling(Painter p)
    {
        for (float x = -60; x < 1700; x += 220)
        {
            var panel = Rect(x + 26, 120, 168, 500, 4);
            p.Canvas.Fill(panel, Ink.Down("#ffffff08", "#00000030"));
            p.Canvas.Stroke(panel, p[Gold].Alpha(0.32f), 1.5f);
            p.Canvas.Stroke(panel.Grown(-10), p[Gold].Alpha(0.16f), 1);
            for (int ray = 0; ray <= 8; ray++)
            {
                var tip = Polar(x + 110, 250, 70, 180 + ray * 22.5f);
                p.Canvas.Stroke(Line(x + 110, 250, tip.X, tip.Y), p[Gold].Alpha(0.22f), 1.2f);
            }
            p.Canvas.Stroke(Arc(x + 110, 250, 70, 180, 180), p[Gold].Alpha(0.3f), 1.5f);
            p.Canvas.Fill(Rect(x + 194, 96, 52, 560), Ink.Across("#00000040", "#ffffff0c", "#00000050"));
        }
        p.Canvas.Fill(Rect(-20, 90, 1640, 10), Materials.Gold);
        p.Canvas.Fill(Rect(-20, 0, 1640, 90), Ink.Down("#05020c", "#140a30"));
    }

    /// <summary>A standing lamp of three lights, whose foot is at x, y.</summary>
    static void Candelabrum(Painter p, float x, float y)
    {
        p.Canvas.Fill(Oval(x, y + 6, 70, 12), "#00000080", 6);
        p.Metal(Path($"M{x - 40} {y}Q{x} {y - 30} {x + 40} {y}z"), p[Gold]);
        p.Metal(Rect(x - 5, y - 320, 10, 300, 4), p[Gold]);
        p.Metal(Path($"M{x - 70} {y - 330}Q{x} {y - 280} {x + 70} {y - 330}").Thick(7), p[Gold]);
        foreach (float dx in (float[])[-70, 0, 70])
        {
            float top = y - (dx == 0 ? 380 : 350);
            p.Canvas.Pool(x + dx, top - 16, 90, 90, "#ffc86070");
            p.Metal(Rect(x + dx - 9, top, 18, 14, 3), p[Gold]);
            p.Canvas.Fill(Rect(x + dx - 5, top - 34, 10, 34, 3), Ink.Across("#fff8ef", "#d8c8b0"));
            p.Canvas.Fill(Path($"M{x + dx} {top - 54}Q{x + dx + 7} {top - 42} {x + dx} {top - 36}Q{x + dx - 7} {top - 42} {x + dx} {top - 54}z"),
                Ink.Down("#fffbe0", "#ffb030"));
        }
    }

    /// <summary>
    /// A round plinth of black marble with a velvet top on a wider step, which the chest's base meets at <paramref name="top"/>.
    /// </summary>
    static void Plinth(Painter p, float top)
    {
        const float Radius = 300;
        const float Depth = 26;
        const float Step = 44;
        const float StepDepth = 20;
        var stepFace = Oval(800, top + Depth, Radius + Step, 54);
        var stepDrum = Union(stepFace, Rect(800 - Radius - Step, top + Depth, 2 * (Radius + Step), StepDepth), stepFace.Moved(0, StepDepth));
        p.Canvas.Fill(stepDrum.Moved(0, 12), "#000000a0", 16);
        p.Canvas.Marble(stepDrum, Ink.Across("#0c0520", "#22143a", "#070312"), 7, 1.2f);
        p.Canvas.Stroke(stepFace.Moved(0, StepDepth), p[Gold].Alpha(0.4f), 1.2f);
        p.Canvas.Stroke(stepFace, p[Gold].Alpha(0.7f), 2);
        var face = Oval(800, top, Radius, 46);
        var drum = Union(face, Rect(800 - Radius, top, Radius * 2, Depth), face.Moved(0, Depth));
        p.Canvas.Fill(drum.Moved(0, 8), "#00000090", 12);
        p.Canvas.Marble(drum, Ink.Across("#120826", "#2a1a44", "#0a0418"), 11, 1.2f);
        p.Canvas.Stroke(face.Moved(0, Depth), p[Gold].Alpha(0.6f), 1.5f);
        p.Canvas.Fill(face, Ink.Radial(760, top - 20, Radius, "#5a2aa8", "#35146e", "#1a0838"));
        p.Canvas.Grain(face, 0.1f);
        p.Canvas.Stroke(face, Materials.Gold, 4);
        p.Canvas.Stroke(face.Grown(-14), p[Gold].Alpha(0.35f), 1.2f);
    }
}
