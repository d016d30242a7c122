using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's own full-screen pictures, where the cartoon theme's would only change colour: the club at night
/// behind the loading bar, and the vault room in which a reward case is opened.
/// </summary>
static class Salon
{
    static readonly SKRect Screen = SKRect.Create(Backdrops.Width, Backdrops.Height);

    /// <summary>The luxury painting of a full-screen picture, or null where the shared one serves.</summary>
    public static Action<Painter>? Own(string path) => path switch
    {
        "UI/loading" => Loading,
        "UI2/bg_reward" => Vault,
        _ => null,
    };

    /// <summary>The club's own room with its table under two lamps; the top left corner, where the logo goes, is wall.</summary>
    public static void Loading(Painter p) => Club.All[^1].Hall(p, Screen.Size);

    /// <summary>
    /// A panelled room with a velvet plinth in a spotlight. The chest stands on the plinth at 740; below it lies dark floor,
    /// on which the hint to open it is written.
    /// </summary>
    public static void Vault(Painter p)
    {
        const float Top = 742;
        p.Canvas.Wash(Ink.Radial(800, 360, 1000, "#2e1868", "#180c3a", p[Night]));
        Panelling(p);
        var floor = Rect(-20, 640, 1640, 300);
        p.Canvas.Fill(floor, Ink.Down("#120a2a", "#07041a", "#030110"));
        p.Canvas.Stroke(Line(-20, 640, 1640, 640), p[Gold].Alpha(0.5f), 2);
        p.Canvas.Pool(800, Top + 20, 520, 90, "#b890ff30");
        p.Beam(new(800, -120), new(800, Top + 40), 640, "#ffe6b040");
        p.BothSides(800, () => Candelabrum(p, 250, 640));
        Plinth(p, Top);
        p.Bokeh(Screen with { Bottom = 560 }, 24, 30, "#ffc070");
        p.Sparkles(new SKRect(120, 60, 1480, 560), 16, 10, "vault");
        p.Canvas.Vignette(Screen, "#05020ce0", 0.4f);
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

    /// <summary>A low round plinth of black marble with a velvet top, which the chest's base meets at <paramref name="top"/>.</summary>
    static void Plinth(Painter p, float top)
    {
        const float Radius = 300;
        const float Depth = 26;
        var face = Oval(800, top, Radius, 46);
        var drum = Union(face, Rect(800 - Radius, top, Radius * 2, Depth), face.Moved(0, Depth));
        p.Canvas.Fill(drum.Moved(0, 10), "#00000090", 14);
        p.Canvas.Marble(drum, Ink.Across("#120826", "#2a1a44", "#0a0418"), 11, 1.2f);
        p.Canvas.Stroke(face.Moved(0, Depth), p[Gold].Alpha(0.6f), 1.5f);
        p.Canvas.Fill(face, Ink.Radial(760, top - 20, Radius, "#5a2aa8", "#35146e", "#1a0838"));
        p.Canvas.Grain(face, 0.1f);
        p.Canvas.Stroke(face, Materials.Gold, 4);
        p.Canvas.Stroke(face.Grown(-14), p[Gold].Alpha(0.35f), 1.2f);
    }
}
