using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's reward: a tall case seen from the front and a little above, in a box of 100 units with its feet at 93,
/// each grade richer in gold, stones and light than the one below. It shares the chests' names, so that either theme's picture
/// serves the same reveal.
/// </summary>
sealed record JewelCase(string Name, Colour Body, Colour Lining, Colour Stone, int Grade)
{
    const float Left = 8;
    const float Right = 92;
    const float Middle = 50;

    /// <summary>The front edge of the top, the seam of the lid and the floor.</summary>
    const float Brow = 37;
    const float Seam = 52;
    const float Floor = 87;

    /// <summary>How far in from the front corners the back corners of the top lie, and how far above.</summary>
    const float Inset = 6;
    const float Rise = 10;

    /// <summary>How far the lid stands out over the body, and the plinth under the body.</summary>
    const float Overhang = 1.4f;

    /// <summary>The top of the open lid.</summary>
    const float LidTop = 12;

    public static IReadOnlyList<JewelCase> All { get; } =
    [
        new("chest_wood", "#5a2314", "#4a0e22", "#e2b56a", 0),
        new("chest_gold", "#1b1032", "#3a0c2c", "#ff4d6a", 1),
        new("chest_magic", "#3c1472", "#24083e", "#c77dff", 2),
        new("chest_legend", "#f4eee2", "#1d1245", "#dff6ff", 3),
    ];

    static SKPath Top => Polygon(Left - Overhang, Brow, Right + Overhang, Brow, Right - Inset, Brow - Rise, Left + Inset, Brow - Rise);

    static SKPath Front(float top, float bottom, float overhang = 0) =>
        Rect(new SKRect(Left - overhang, top, Right + overhang, bottom), 2.5f);

    /// <summary>Stones set along the lid's seam: none on the plain case, then more and brighter with each grade.</summary>
    int Studs => Grade switch { 0 => 0, 1 => 7, 2 => 9, _ => 11 };

    public void Paint(Painter p, bool open)
    {
        Halo(p);
        p.Canvas.Fill(Oval(Middle, Floor + 5, 47, 5), "#05020fa0", 2.5f);
        if (open)
            RaisedLid(p);
        Feet(p);
        Plinth(p);
        Leather(p, Front(open ? Seam - 1 : Seam, Floor), Body);
        if (!open)
        {
            Leather(p, Top, Body.Mix(Colour.White, Grade == 3 ? 0.05f : 0.12f));
            var lid = Front(Brow, Seam, Overhang);
            Leather(p, lid, Body.Mix(Colour.White, 0.04f));
            // The lid's lower edge stands out over the body and throws a thin shadow on it.
            p.Canvas.Fill(Rect(Left, Seam, Right - Left, 2.4f), "#05020f90", 1.2f);
            if (Grade >= 1)
                p.Metal(Rect(Left - Overhang - 0.4f, Brow - 0.9f, Right - Left + 2 * Overhang + 0.8f, 1.8f, 0.8f), p[Gold]);
            LidPanel(p);
            Crest(p);
        }
        else
        {
            Hoard(p);
        }
        Band(p, open ? Seam - 2.4f : Seam - 1.6f);
        Panels(p, Seam + 4);
        Corners(p, open ? Seam - 1 : Brow);
        Clasp(p, Seam + (open ? 2 : 0));
        Lights(p, open);
    }

    /// <summary>The light that a dearer case gives off, behind it.</summary>
    void Halo(Painter p)
    {
        if (Grade < 2)
            return;
        p.Canvas.Pool(Middle, 55, 56, 44, Stone.Alpha(Grade == 3 ? 0.55f : 0.3f));
        if (Grade == 3)
            p.Canvas.Pool(Middle, 48, 30, 26, Colour.White.Alpha(0.35f));
    }

    /// <summary>The band at the seam, set with the grade's studs.</summary>
    void Band(Painter p, float top)
    {
        float height = 3.2f + 0.5f * Grade;
        var gold = Grade == 0 ? p[Gold].Shade(0.35f) : p[Gold];
        p.Metal(Rect(Left - Overhang - 0.4f, top, Right - Left + 2 * Overhang + 0.8f, height, 1), gold);
        for (int stud = 0; stud < Studs; stud++)
        {
            float x = float.Lerp(Left + 6, Right - 6, (stud + 0.5f) / Studs);
            // The clasp covers the middle of the band.
            if (MathF.Abs(x - Middle) < 10)
                continue;
            if (Grade == 1)
                p.Metal(Circle(x, top + height / 2, 1.2f), p[Gold].Tint(0.3f));
            else
                p.Gem(x, top + height / 2, 1.7f, Stone, Grade == 3 ? 8 : 6);
        }
    }

    /// <summary>The front of the closed lid: a framed panel, richer with each grade.</summary>
    void LidPanel(Painter p)
    {
        var panel = Rect(new SKRect(Left + 5, Brow + 2.6f, Right - 5, Seam - 3.2f), 1.2f);
        p.Canvas.Stroke(panel, Grade == 0 ? p[Gold].Shade(0.35f) : Materials.Gold, 0.6f);
        if (Grade < 2)
            return;
        // Gold scrolls run out from the clasp along the lid.
        p.BothSides(Middle, () =>
        {
            for (int scroll = 0; scroll < 3; scroll++)
            {
                float x = Middle - 14 - scroll * 10;
                p.Metal(Path($"M{x + 5} {Brow + 7}Q{x} {Brow + 3} {x - 4} {Brow + 7}Q{x - 1} {Brow + 10} {x + 1} {Brow + 7.5f}").Thick(0.9f),
                    p[Gold]);
            }
        });
        if (Grade == 3)
        {
            p.BothSides(Middle, () =>
            {
                foreach (float x in (float[])[Left + 9, Left + 19, Left + 29])
                    p.Gem(x + 5, Brow + 7.4f, 1.3f, Stone, 8);
            });
        }
    }

    /// <summary>What stands on the closed lid: a handle, or on the finest case a small jewelled crown.</summary>
    void Crest(Painter p)
    {
        if (Grade < 3)
        {
            Handle(p);
            return;
        }
        float y = Brow - Rise + 3;
        p.Metal(Rect(Middle - 14, y - 2, 28, 4, 1.5f), p[Gold]);
        var crown = Path($"M{Middle - 12} {y - 1.5f}L{Middle - 14} {y - 13}L{Middle - 6} {y - 7}L{Middle} {y - 17}L{Middle + 6} {y - 7}"
            + $"L{Middle + 14} {y - 13}L{Middle + 12} {y - 1.5f}z").Rounded(0.8f);
        p.Metal(crown, p[Gold]);
        foreach (var tip in Points(Middle - 14, y - 13, Middle, y - 17, Middle + 14, y - 13))
            p.Metal(Circle(tip.X, tip.Y, 1.6f), p[Gold]);
        p.Gem(Middle, y - 6, 2.6f, Stone, 8);
        p.BothSides(Middle, () => p.Gem(Middle - 7.5f, y - 4.2f, 1.5f, "#ff4d6a", 6));
    }

    /// <summary>Glints on the stones; the finest case sparkles all over.</summary>
    void Lights(Painter p, bool open)
    {
        if (Grade < 2)
            return;
        p.Sparkles(new SKRect(Left - 4, open ? LidTop : Brow - Rise - 14, Right + 4, Floor), Grade == 3 ? 9 : 4, Grade == 3 ? 5 : 3.6f,
            Name + open);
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
                        // A gold trellis with a diamond at every crossing.
                        const float Mesh = 7;
                        for (float x = Left - 40; x < Middle + 40; x += Mesh)
                        {
                            p.Canvas.Stroke(Line(x, top, x + 40, top + 40), gold.Alpha(0.8f), 0.45f);
                            p.Canvas.Stroke(Line(x, top, x - 40, top + 40), gold.Alpha(0.8f), 0.45f);
                        }
                        for (float y = top + Mesh / 2, row = 0; y < Floor; y += Mesh / 2, row++)
                        {
                            for (float x = Left + (row % 2 == 0 ? 0 : Mesh / 2); x < Middle; x += Mesh)
                                p.Canvas.Fill(Circle(x + 1.5f, y, 0.75f), "#ffffffe0");
                        }
                        break;
                }
            }
            if (Grade >= 2)
                p.Gem(Left + 5 + (Middle - 14 - Left) / 2, (top + Floor - 4.5f) / 2, Grade == 3 ? 3.4f : 3, Stone, Grade == 3 ? 8 : 4);
        });
    }

    /// <summary>Gold caps over the four corners of the front, larger and jewelled on the dearer cases.</summary>
    void Corners(Painter p, float top)
    {
        float reach = 8 + 1.5f * Grade;
        float edge = Left - Overhang;
        var gold = Grade == 0 ? p[Gold].Shade(0.35f) : p[Gold];
        p.BothSides(Middle, () =>
        {
            p.Metal(Path($"M{edge - 1} {top - 1}H{edge + reach}Q{edge + reach / 2} {top + 1} {edge + 2} {top + reach * 0.75f}"
                + $"V{top + reach}H{edge - 1}z").Rounded(0.6f), gold);
            p.Metal(Path($"M{edge - 1} {Floor + 1}H{edge + reach}Q{edge + reach / 2} {Floor - 1} {edge + 2} {Floor - reach * 0.75f}"
                + $"V{Floor - reach}H{edge - 1}z").Rounded(0.6f), gold);
            if (Grade >= 2)
            {
                p.Gem(edge + 2.6f, top + 2.6f, 1.6f, Stone, 6);
                p.Gem(edge + 2.6f, Floor - 2.6f, 1.6f, Stone, 6);
            }
            // The finest case is edged in gold from corner to corner.
            if (Grade == 3)
                p.Metal(Rect(edge - 0.6f, top + reach - 0.5f, 2.2f, Floor - top - 2 * reach + 1, 0.8f), p[Gold]);
        });
    }

    void Feet(Painter p)
    {
        var gold = Grade == 0 ? p[Gold].Shade(0.35f) : p[Gold];
        foreach (float x in (float[])[Left + 6, Right - 6])
        {
            p.Metal(Oval(x, Floor + 3.2f, 4.4f + 0.4f * Grade, 2.8f), gold);
            p.Metal(Rect(x - 3, Floor + 0.5f, 6, 2.4f, 0.8f), gold);
        }
    }

    /// <summary>The moulded base that the body stands on: wider than it, in the body's own covering or, dearer, in gold.</summary>
    void Plinth(Painter p)
    {
        var moulding = Rect(new SKRect(Left - Overhang - 0.6f, Floor - 2.6f, Right + Overhang + 0.6f, Floor + 1.4f), 1.2f);
        if (Grade == 0)
            Leather(p, moulding, Body.Shade(0.3f));
        else
            p.Metal(moulding, p[Gold]);
    }

    void Handle(Painter p)
    {
        float y = Brow - Rise + 2.5f;
        var gold = Grade == 0 ? p[Gold].Shade(0.35f) : p[Gold];
        p.BothSides(Middle, () => p.Metal(Rect(Middle - 13, y - 1.5f, 5, 3.4f, 1), gold));
        p.Metal(Path($"M{Middle - 11} {y}Q{Middle - 11} {y - 9} {Middle} {y - 9}Q{Middle + 11} {y - 9} {Middle + 11} {y}").Thick(2.6f),
            gold);
        if (Grade == 2)
            p.Gem(Middle, y - 9, 2, Stone, 6);
    }

    /// <summary>The clasp: a gold escutcheon, with a keyhole on the plain case and a stone on the others.</summary>
    void Clasp(Painter p, float y)
    {
        float size = 15 + 2 * Grade;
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
        p.Canvas.Pool(Middle, 20, 30, 10, Stone.Alpha(0.45f));
        p.Inset(Middle, 19.5f, 10, Emblem);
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
