using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// A mode card of the luxury theme: lacquer with an engraved fan, and a medallion in which the mode's emblem is struck in
/// gold, with one jewel of the mode's colour. It keeps the cartoon card's size and the dark band for the title.
/// </summary>
sealed record EngravedCard(string Name, Colour Jewel, Action<Painter> Emblem)
{
    const float Middle = ModeCard.Width / 2f;

    /// <summary>The centre and radius of the medallion.</summary>
    const float Y = 112;
    const float Radius = 64;

    /// <summary>Where the game writes the title.</summary>
    const float Band = 218;

    public static IReadOnlyList<EngravedCard> All { get; } =
    [
        new("card_campaign", "#ffb62e", Summit),
        new("card_ranked", "#b46cff", Laurels),
        new("card_online", "#ff3d8b", Meridians),
        new("card_ai", "#38e070", Automaton),
        new("card_2p", "#3d8bff", Crossed),
        new("card_9ball", "#ff8a2e", Diamond),
        new("card_snooker", "#2fd17a", Triangle),
        new("card_practice", "#c45cff", Rings),
    ];

    public void Paint(Painter p)
    {
        var box = new SKRect(4, 4, ModeCard.Width - 4, ModeCard.Height - 4);
        var window = Rect(box, 16);
        using (p.Canvas.Clip(window))
        {
            p.Canvas.Wash(Ink.Radial(Middle, Y - 10, 210, Jewel.Mix(p[Night], 0.62f), Jewel.Mix(p[Night], 0.85f), p[Night]));
            p.Canvas.Mottle(window, 40, 90, 0.12f, Name.Length);
            Fan(p);
            Medallion(p);
            var caption = Rect(0, Band, ModeCard.Width, 60);
            p.Canvas.Fill(caption, Ink.Down(p[Night].Tint(0.08f), "#05020c"));
            p.Canvas.Stroke(Line(0, Band, ModeCard.Width, Band), Materials.Gold, 1.4f);
            p.Canvas.Stroke(Line(14, Band + 4, ModeCard.Width - 14, Band + 4), p[Hue.Gold].Alpha(0.35f), 0.6f);
            p.Canvas.Fill(Regular(Middle, Band, 4.5f, 4), Materials.Gold);
        }
        p.Canvas.Stroke(window.Grown(-6), p[Hue.Gold].Alpha(0.4f), 0.7f);
        p.Solid(window.Thick(3), Hue.Gold);
        p.Corners(SKRect.Inflate(box, -3, -3), 26);
    }

    /// <summary>Fine rays and arcs, engraved from a point under the medallion.</summary>
    void Fan(Painter p)
    {
        var line = p[Hue.Gold].Alpha(0.16f);
        for (int ray = 0; ray < 36; ray++)
        {
            var tip = Polar(Middle, Y, 260, ray * 10);
            p.Canvas.Stroke(Line(Middle, Y, tip.X, tip.Y), line, 0.6f);
        }
        for (float radius = Radius + 12; radius < 200; radius += 11)
            p.Canvas.Stroke(Circle(Middle, Y, radius), p[Hue.Gold].Alpha(0.1f), 0.5f);
        p.Canvas.Pool(Middle, Y, 110, 110, Jewel.Alpha(0.35f));
    }

    void Medallion(Painter p)
    {
        p.Canvas.Fill(Circle(Middle + 2, Y + 5, Radius + 4), "#000000a0", 6);
        var field = Circle(Middle, Y, Radius - 5);
        p.Canvas.Fill(field, Ink.Radial(Middle - 18, Y - 22, Radius * 1.4f, Jewel.Mix(p[Night], 0.45f), Jewel.Mix(p[Night], 0.8f),
            "#07031a"));
        p.Canvas.InnerShadow(field, "#000000c0", 5, 1, 3);
        for (int bead = 0; bead < 40; bead++)
        {
            var at = Polar(Middle, Y, Radius - 9, bead * 9);
            p.Canvas.Fill(Circle(at.X, at.Y, 0.9f), p[Hue.Gold].Alpha(0.6f));
        }
        p.Solid(Ring(Middle, Y, Radius + 1, Radius - 5), Hue.Gold);
        foreach (float degrees in (float[])[0, 90, 180, 270])
        {
            var at = Polar(Middle, Y, Radius - 2, degrees);
            p.Gem(at.X, at.Y, 4.2f, degrees == 90 ? Jewel : p[Hue.Gold].Tint(0.4f), 4);
        }
        using (p.Canvas.At(Middle, Y))
            Emblem(p);
    }

    static void Struck(Painter p, SKPath shape) => p.Metal(shape, p[Hue.Gold]);

    /// <summary>A peak with a pennant, and the road that climbs it.</summary>
    static void Summit(Painter p)
    {
        Struck(p, Path("M-44 30L-10-26L2-8L14-28L46 30z").Rounded(2));
        p.Canvas.Fill(Path("M-10-26L-3-14L-10-17L-16-12z"), p[Paper].Alpha(0.85f));
        p.Canvas.Stroke(Path("M-26 30Q0 18-6 8Q-12-2 6-8"), p[Night], 3);
        Struck(p, Path("M14-28V-52").Thick(2.2f));
        p.Solid(Path("M15-52L36-46L15-39z"), Red);
        p.Ball(-30, 34, 10, 1, -10);
    }

    /// <summary>A star in a wreath.</summary>
    static void Laurels(Painter p)
    {
        p.Weight = 1.6f;
        p.Laurel(0, 2, 38, 15, 118, p[Hue.Gold]);
        p.Weight = 3;
        Struck(p, Star(0, 0, 26, 11));
        p.Gem(0, 1, 6, "#d8a8ff", 6);
    }

    /// <summary>A globe of meridians with a ring of travel about it.</summary>
    static void Meridians(Painter p)
    {
        Struck(p, Ring(0, 0, 36, 31));
        Struck(p, Oval(0, 0, 15, 33).Thick(3.4f).Within(Circle(0, 0, 32)));
        Struck(p, Line(-32, 0, 32, 0).Thick(3.4f).Plus(Line(-27, -16, 27, -16).Thick(2.6f)).Plus(Line(-27, 16, 27, 16).Thick(2.6f)));
        Struck(p, Line(0, -32, 0, 32).Thick(3));
        Struck(p, Oval(0, 0, 54, 14).Turned(-22).Thick(3));
        p.Ball(38, -22, 9, 8, 10);
    }

    /// <summary>The mechanical opponent: a brass head with lit eyes.</summary>
    static void Automaton(Painter p)
    {
        Struck(p, Rect(-3, -50, 6, 14, 2));
        p.PlainBall(0, -50, 5.5f, "#38e070");
        Struck(p, Rect(-34, -36, 68, 62, 18));
        p.Well(Rect(-25, -24, 50, 34, 10));
        var eyes = Union(Oval(-11, -8, 5.5f, 7), Oval(11, -8, 5.5f, 7), Path("M-8 3Q0 8 8 3").Thick(2.4f));
        p.Canvas.Glow(eyes, "#40ffb0", 4);
        p.Canvas.Fill(eyes, "#b0ffd8");
        Struck(p, Rect(-20, 28, 40, 10, 4));
        foreach (float x in (float[])[-40, 40])
            Struck(p, Rect(x - 4, -16, 8, 22, 3));
    }

    /// <summary>Two cues crossed over two balls.</summary>
    static void Crossed(Painter p)
    {
        p.Cue(new(-34, -40), new(40, 48), 9, Purple);
        p.Cue(new(34, -40), new(-40, 48), 9, Blue);
        p.Ball(-18, 12, 16, 1, -12);
        p.Ball(18, 12, 16, 2, 12);
        p.Inset(0, -26, 28, bolt => bolt.Metal(Symbols.Bolt, bolt[Hue.Gold]));
    }

    /// <summary>The nine ball in its diamond rack.</summary>
    static void Diamond(Painter p)
    {
        Struck(p, Regular(0, 2, 46, 4).Scaled(0.78f, 1, 0, 2).Rounded(4).Thick(4));
        foreach (var (x, y, number) in ((float, float, int)[])[(0, -24, 1), (-12, -11, 2), (12, -11, 3), (-12, 15, 5), (12, 15, 6),
            (0, 28, 7)])
            p.Ball(x, y, 8.4f, number, x);
        p.Ball(0, 2, 14, 9, -10);
    }

    /// <summary>The reds in their triangle, with the black beyond them.</summary>
    static void Triangle(Painter p)
    {
        p.PlainBall(0, -36, 7.5f, "#20202e");
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i <= row; i++)
                p.PlainBall((i - row / 2f) * 13.6f, -14 + row * 12, 6.8f, "#d81e2a");
        }
        Struck(p, Polygon(0, -31, 34, 32, -34, 32).Rounded(5).Thick(3.4f));
        p.PlainBall(26, -20, 6.8f, "#ff8fb8");
    }

    /// <summary>A target of gold rings with the cue ball before it.</summary>
    static void Rings(Painter p)
    {
        foreach (float radius in (float[])[36, 24, 12])
            Struck(p, Ring(0, -4, radius, radius - 4.5f));
        p.Solid(Circle(0, -4, 4.5f), Red);
        p.Ball(-20, 28, 12, 0);
        p.Cue(new(-30, 38), new(-70, 80), 8, Red);
    }
}
