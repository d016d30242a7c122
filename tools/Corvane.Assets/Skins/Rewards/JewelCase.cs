using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's reward: a flat-topped case seen from the front and a little above, in a box of 100 units with its
/// feet at 90. It shares the chests' names, so that either theme's picture serves the same reveal.
/// </summary>
sealed record JewelCase(string Name, Colour Body, Colour Lining, Colour Stone, int Grade)
{
    const float Left = 13;
    const float Right = 87;
    const float Middle = 50;

    /// <summary>The front edge of the top, the seam of the lid and the floor.</summary>
    const float Brow = 47;
    const float Seam = 58;
    const float Floor = 87;

    /// <summary>How far in from the front corners the back corners of the top lie, and how far above.</summary>
    const float Inset = 5;
    const float Rise = 9;

    /// <summary>The top of the open lid.</summary>
    const float LidTop = 19;

    public static IReadOnlyList<JewelCase> All { get; } =
    [
        new("chest_wood", "#5a2314", "#4a0e22", "#e2b56a", 0),
        new("chest_gold", "#1b1032", "#3a0c2c", "#ff4d6a", 1),
        new("chest_magic", "#3c1472", "#24083e", "#c77dff", 2),
        new("chest_legend", "#f2ead8", "#1d1245", "#dff6ff", 3),
    ];

    static SKPath Top => Polygon(Left, Brow, Right, Brow, Right - Inset, Brow - Rise, Left + Inset, Brow - Rise);

    static SKPath Front(float top, float bottom) => Rect(new SKRect(Left, top, Right, bottom), 2.5f);

    public void Paint(Painter p, bool open)
    {
        p.Canvas.Fill(Oval(Middle, Floor + 2, 44, 5), "#05020fa0", 2.5f);
        if (open)
            RaisedLid(p);
        Feet(p);
        Leather(p, Front(open ? Seam - 1 : Brow, Floor), Body);
        if (!open)
        {
            Leather(p, Top, Body.Mix(Colour.White, Grade == 3 ? 0.05f : 0.12f));
            Handle(p);
            p.Metal(Rect(Left - 0.8f, Seam - 1.6f, Right - Left + 1.6f, 3.2f, 1), p[Gold]);
        }
        else
        {
            Hoard(p);
            p.Metal(Rect(Left - 0.8f, Seam - 2.4f, Right - Left + 1.6f, 3.6f, 1), p[Gold]);
        }
        Panels(p, open ? Seam + 3 : Seam + 3);
        Corners(p, open ? Seam - 1 : Brow);
        Clasp(p, Seam + (open ? 3 : 0));
    }

    /// <summary>The covering of the case: hide, lacquer, enamel or pearl, each with its own sheen.</summary>
    void Leather(Painter p, SKPath shape, Colour colour)
    {
        p.Canvas.Fill(shape, Ink.Down(colour.Tint(Grade == 3 ? 0.2f : 0.35f), colour, colour.Shade(Grade == 3 ? 0.18f : 0.7f)));
        if (Grade == 0)
        {
            p.Canvas.Mottle(shape, 4, 4, 0.35f, 3);
            p.Canvas.Grain(shape, 0.12f, 0.6f);
        }
        else if (Grade == 2)
        {
            p.Canvas.Mottle(shape, 9, 2, 0.22f, 5);
        }
        else if (Grade == 3)
        {
            p.Canvas.Veins(shape, 40, 0.25f, 7, 20);
        }
        p.Canvas.InnerShadow(shape, Colour.White.Alpha(Grade == 3 ? 0.7f : 0.3f), 0.8f, 0.3f, 0.8f);
        p.Canvas.InnerShadow(shape, "#05020fb0", 1.6f, -0.3f, -1.2f);
        p.Canvas.Stroke(shape, "#170a1c", 0.7f);
        if (Grade == 0)
            Stitch(p, shape.Grown(-2.2f));
    }

    /// <summary>Thin gold frames on the front, with the grade's ornament inside them.</summary>
    void Panels(Painter p, float top)
    {
        var gold = p[Gold];
        p.BothSides(Middle, () =>
        {
            var panel = Rect(new SKRect(Left + 5, top, Middle - 9, Floor - 4.5f), 1.5f);
            if (Grade == 1)
                p.Metal(panel.Grown(-1.6f), gold);
            p.Canvas.Stroke(panel, Materials.Gold, 0.7f);
            p.Canvas.Stroke(panel.Grown(-1.6f), gold.Alpha(0.45f), 0.3f);
            using (p.Canvas.Clip(panel.Grown(-1.6f)))
            {
                switch (Grade)
                {
                    case 1:
                        // Engine-turned gold: a fan of fine lines from the panel's lower inner corner.
                        var from = new SKPoint(Middle - 9, Floor - 4.5f);
                        for (int ray = 0; ray < 18; ray++)
                            p.Canvas.Stroke(Line(from.X, from.Y, from.X - 60 * MathF.Cos(ray * 0.09f), from.Y - 60 * MathF.Sin(ray * 0.09f)),
                                "#7a4a1080", 0.3f);
                        break;
                    case 2:
                        for (float x = Left; x < Middle; x += 4.5f)
                            p.Canvas.Stroke(Line(x, top, x + 12, Floor), gold.Alpha(0.28f), 0.3f);
                        break;
                    case 3:
                        for (float y = top + 3; y < Floor - 5; y += 3.6f)
                            p.Canvas.Stroke(Line(Left, y, Middle, y), "#c8b89a50", 0.25f);
                        break;
                }
            }
            if (Grade >= 2)
                p.Gem(Left + 5 + (Middle - 14 - Left) / 2, (top + Floor - 4.5f) / 2, Grade == 3 ? 3.4f : 3, Stone, Grade == 3 ? 8 : 4);
        });
    }

    /// <summary>Gold caps over the four corners of the front.</summary>
    void Corners(Painter p, float top)
    {
        p.BothSides(Middle, () =>
        {
            p.Metal(Path($"M{Left - 1} {top - 1}H{Left + 8}Q{Left + 4} {top + 1} {Left + 2} {top + 6}V{top + 8}H{Left - 1}z").Rounded(0.6f),
                p[Gold]);
            p.Metal(Path($"M{Left - 1} {Floor + 1}H{Left + 8}Q{Left + 4} {Floor - 1} {Left + 2} {Floor - 6}V{Floor - 8}H{Left - 1}z")
                .Rounded(0.6f), p[Gold]);
        });
    }

    void Feet(Painter p)
    {
        foreach (float x in (float[])[Left + 5, Right - 5])
            p.Metal(Oval(x, Floor + 1.2f, 3.6f, 2.4f), p[Gold]);
    }

    void Handle(Painter p)
    {
        float y = Brow - Rise + 2.5f;
        p.BothSides(Middle, () => p.Metal(Rect(Middle - 13, y - 1.5f, 5, 3.4f, 1), p[Gold]));
        p.Metal(Path($"M{Middle - 11} {y}Q{Middle - 11} {y - 9} {Middle} {y - 9}Q{Middle + 11} {y - 9} {Middle + 11} {y}").Thick(2.6f),
            p[Gold]);
    }

    /// <summary>The clasp: a gold escutcheon, with a keyhole on the plain case and a stone on the others.</summary>
    void Clasp(Painter p, float y)
    {
        float size = 15 + Grade;
        var plate = Path("M0-1L.55-.62Q.7 0 .55 .62L0 1L-.55 .62Q-.7 0-.55-.62z").Scaled(size / 2, size / 2).Moved(Middle, y + 2);
        p.Metal(plate, p[Gold]);
        p.Canvas.Stroke(plate.Grown(-1.3f), "#6a3a0890", 0.3f);
        if (Grade == 0)
        {
            p.Mark(Circle(Middle, y + 1, 1.6f).Plus(Polygon(Middle, y, Middle + 1.3f, y + 5.5f, Middle - 1.3f, y + 5.5f)));
        }
        else if (Grade == 3)
        {
            p.Inset(Middle, y + 2, 15, stone => stone.Diamond(Stone.Shade(0.35f)));
        }
        else
        {
            p.Gem(Middle, y + 2, 4.4f, Stone, Grade == 1 ? 8 : 6);
        }
    }

    /// <summary>
    /// The lid stood up behind the open case, showing its quilted lining. It stays below <see cref="LidTop"/>, where the
    /// reveal writes the coins won over the case.
    /// </summary>
    void RaisedLid(Painter p)
    {
        var outside = Polygon(Left + Inset - 1, Brow - Rise + 1, Right - Inset + 1, Brow - Rise + 1, Right - Inset + 4, LidTop,
            Left + Inset - 4, LidTop).Rounded(2);
        Leather(p, outside, Body);
        var lining = outside.Grown(-3.4f);
        p.Canvas.Fill(lining, Ink.Down(Lining.Tint(0.35f), Lining, Lining.Shade(0.6f)));
        p.Canvas.InnerShadow(lining, "#000000c0", 2, 0, 1.2f);
        using (p.Canvas.Clip(lining))
        {
            for (float x = -10; x < 110; x += 8)
            {
                p.Canvas.Stroke(Line(x, 0, x + 45, 45), "#00000040", 0.5f);
                p.Canvas.Stroke(Line(x, 45, x + 45, 0), "#00000040", 0.5f);
            }
            for (float x = 10; x < 92; x += 8)
            {
                for (float y = LidTop + 4; y < 40; y += 6)
                    p.Canvas.Fill(Circle(x + (y - LidTop - 4) / 6 % 2 * 4 - 2, y, 0.55f), p[Gold].Alpha(0.8f));
            }
        }
        p.Canvas.Stroke(lining, Materials.Gold, 0.6f);
        p.Canvas.Pool(Middle, 30, 30, 14, Stone.Alpha(0.45f));
        p.Inset(Middle, 29, 14, Emblem);
        Hinges(p);
    }

    /// <summary>
    /// The back wall of the case, up to where the lid turns on it, and the gold leaf and knuckles of the two hinges that
    /// hold the lid to it.
    /// </summary>
    void Hinges(Painter p)
    {
        const float Pin = Brow - Rise + 1.5f;
        var wall = Rect(new SKRect(Left + Inset - 1, Pin - 1, Right - Inset + 1, Brow - 1), 1);
        Leather(p, wall, Body.Shade(0.3f));
        p.Canvas.Fill(Rect(new SKRect(Left + Inset, Pin + 1.4f, Right - Inset, Pin + 3.4f)), "#05020f80", 1);
        p.BothSides(Middle, () =>
        {
            float x = Left + Inset + 12;
            p.Metal(Path($"M{x - 4} {Pin}V{Pin - 6}L{x} {Pin - 8.5f}L{x + 4} {Pin - 6}V{Pin}z").Rounded(0.8f), p[Gold]);
            p.Metal(Rect(new SKRect(x - 4, Pin, x + 4, Pin + 4.5f), 1), p[Gold]);
            p.Metal(Rect(new SKRect(x - 5, Pin - 1.4f, x + 5, Pin + 1.4f), 1.4f), p[Gold]);
            foreach (float knuckle in (float[])[x - 2.6f, x + 2.6f])
                p.Canvas.Stroke(Line(knuckle, Pin - 1.4f, knuckle, Pin + 1.4f), "#6a3a08a0", 0.35f);
        });
        p.Metal(Rect(new SKRect(Left + Inset - 1, Pin - 0.6f, Right - Inset + 1, Pin + 0.6f), 0.5f), p[Gold]);
    }

    /// <summary>The club's crest, stamped in gold on the lining.</summary>
    static void Emblem(Painter p)
    {
        p.Metal(Ring(50, 50, 44, 36), p[Gold]);
        p.Metal(Star(50, 52, 26, 11, 8), p[Gold]);
    }

    /// <summary>What the open case holds: coins heaped on velvet, with the grade's stones on top.</summary>
    void Hoard(Painter p)
    {
        var mouth = Polygon(Left, Seam - 1, Right, Seam - 1, Right - Inset, Brow - 3, Left + Inset, Brow - 3);
        p.Canvas.Fill(mouth, Ink.Down(Lining.Shade(0.8f), Lining));
        p.Canvas.Pool(Middle, Seam - 8, 40, 14, Stone.Alpha(0.5f));
        var random = Noise.Seeded(Name);
        for (int row = 0; row < 4; row++)
        {
            for (int coin = 0; coin < 9 - row * 2; coin++)
            {
                float x = Left + 8 + row * 7 + coin * 7.6f + random.Spread(1.2f);
                float y = Seam - 3 - row * 3.4f - (1 - MathF.Abs(x - Middle) / 40) * 3 + random.Spread(0.8f);
                using (p.Canvas.At(x, y, random.Spread(20)))
                    p.CoinStack(0, 0, 4.6f, 1);
            }
        }
        for (int gem = 0; gem < Grade; gem++)
            p.Gem(Middle + (gem % 2 == 0 ? 1 : -1) * (6 + gem * 8), Seam - 12 - gem, 3.6f, gem == 1 ? p[Green] : Stone);
        p.Sparkles(new SKRect(Left + 10, LidTop + 4, Right - 10, Seam - 10), 5, 4.5f, Name);
    }

    static void Stitch(Painter p, SKPath line)
    {
        using var dashes = SKPathEffect.CreateDash([1.4f, 1.1f], 0);
        using var thread = new SKPaint { IsStroke = true, StrokeWidth = 0.45f, Color = 0xffe2b56a, PathEffect = dashes, IsAntialias = true };
        p.Canvas.DrawPath(line, thread);
    }
}
