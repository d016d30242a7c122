using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's own pictures behind the menus, the match, the ranked screens and the season pass: the club's
/// coffered ceiling on lit corbels, its table at rest after a frame, its marble floor from above, its hall of
/// honours, and a lacquered frieze.
/// </summary>
static class Parlour
{
    const float Width = Backdrops.Width;
    const float Height = Backdrops.Height;

    static readonly SKRect Screen = SKRect.Create(Width, Height);

    /// <summary>The inner edge of each corbel under the ends of the main menu's ceiling.</summary>
    const float CorbelWidth = 92;

    /// <summary>
    /// A dark coffered ceiling over the head of the main menu, on a lit corbel at each end. The rest is clear, so that the
    /// demonstration match shows through under the same bowed edge as in the other theme.
    /// </summary>
    public static void Menu(Painter p)
    {
        var c = p.Canvas;
        float side = Backdrops.BandSide, bow = Backdrops.BandBow;
        var band = Path($"M-40-40H1640V{side}Q800 {bow} -40 {side}z");
        c.Fill(band.Moved(0, 14), "#05020cb0", 12);
        using (c.Clip(band))
        {
            c.Fill(Rect(-40, -40, 1680, 400), Ink.Down("#05020c", p[Night], "#140b33"));
            for (int i = 0; i < 9; i++)
            {
                float x = 30 + i * 180;
                var coffer = Rect(x, 18, 156, 150, 3);
                c.Fill(coffer, Ink.Down("#04010a", "#120a2c"));
                c.InnerShadow(coffer, "#000000c0", 8, 0, 6);
                c.Stroke(coffer, p[Gold].Alpha(0.42f), 1.4f);
                c.Stroke(coffer.Grown(-14), p[Gold].Alpha(0.18f), 1);
                c.Fill(Regular(x + 78, 93, 9, 4), p[Gold].Alpha(0.5f));
            }
            c.Mottle(band, 40, 40, 0.08f, 3);
        }
        c.Stroke(Path($"M-40 {side - 10}Q800 {bow - 10} 1640 {side - 10}"), p[Gold].Alpha(0.4f), 1.2f);
        c.Stroke(Path($"M-40 {side}Q800 {bow} 1640 {side}"), p[Outline], 6);
        c.Stroke(Path($"M-40 {side}Q800 {bow} 1640 {side}"), Materials.Gold, 3);
        p.BothSides(800, () => Corbel(p, side));
        c.Vignette(Screen, "#05020cb0", 0.5f);
    }

    /// <summary>
    /// A fluted lacquer corbel under the left end of the ceiling, holding a sconce whose light washes it. It stops short of
    /// the rails, which the window keeps for the live table.
    /// </summary>
    static void Corbel(Painter p, float top)
    {
        var c = p.Canvas;
        const float Foot = 400;
        var shaft = Path($"M-20 {top - 30}H{CorbelWidth}V{Foot - 40}Q{CorbelWidth} {Foot} {CorbelWidth / 2} {Foot}H-20z");
        c.Fill(shaft.Moved(8, 8), "#05020ca0", 12);
        c.Fill(shaft, Ink.Across("#0a0620", "#24164e", "#0c0824"));
        for (float x = 14; x < CorbelWidth - 8; x += 18)
            c.Fill(Rect(x, top + 20, 8, Foot - top - 70, 4), Ink.Across("#05020c90", "#ffffff10", "#05020c60"));
        c.Stroke(Path($"M{CorbelWidth - 1} {top - 30}V{Foot - 40}Q{CorbelWidth - 1} {Foot - 1} {CorbelWidth / 2} {Foot - 1}H-20"), Materials.Gold, 2.5f);
        c.Pool(46, 310, 120, 150, "#ffc86050", SKBlendMode.Screen);
        p.Metal(Path("M24 340Q46 370 68 340z"), p[Gold]);
        c.Fill(Rect(38, 292, 16, 48, 3), Ink.Across("#fff8ef", "#d8c8b0"));
        c.Fill(Path("M46 260Q55 276 46 290Q37 276 46 260z"), Ink.Down("#fffbe0", "#ffb030"));
        c.Glint(46, 272, 16, "#fff0c0");
    }

    /// <summary>
    /// The club's table at rest after a frame, for the screens that cover the live one: the cloth under one lamp on the
    /// right, the balls racked again beneath it, and the cue laid down with its chalk across the near corner.
    /// </summary>
    public static void MenuTable(Painter p)
    {
        var c = p.Canvas;
        Colour cloth = Club.All[^1].Cloth;
        c.Felt(Path("M-40 120H1640V960H-40z"), Ink.Radial(1180, 300, 1100, cloth.Tint(0.15f), cloth.Shade(0.55f), cloth.Shade(0.9f)));
        c.Pool(1180, 320, 460, 300, "#ffe0a030");
        c.Fill(Rect(-40, 120, 1680, 40), Ink.Down("#05020cc0", "#05020c00"));
        p.Weight = 4;
        const float Radius = 34;
        for (int row = 0; row < 5; row++)
        {
            for (int ball = 0; ball <= row; ball++)
            {
                int number = Rack[row * (row + 1) / 2 + ball];
                float x = 1080 + row * Radius * 1.74f, y = 330 + (ball - row / 2f) * Radius * 2.02f;
                c.Fill(Oval(x + 8, y + 30, Radius * 1.05f, Radius * 0.3f), "#05020c80", 4);
                p.Ball(x, y, Radius, number, number % 2 == 0 ? -14 : 16);
            }
        }
        var frame = Polygon(1040, 330, 1040 + 5 * Radius * 1.74f + 18, 330 - 5 * Radius * 1.1f - 14, 1040 + 5 * Radius * 1.74f + 18, 330 + 5 * Radius * 1.1f + 14);
        c.Stroke(frame.Rounded(16), "#05020c90", 12);
        p.Metal(frame.Rounded(16).Thick(5), p[Gold]);
        c.Fill(Path("M150 880L780 640l10 14-620 250z"), "#05020c70", 10);
        p.Cue(new(760, 610), new(80, 870), 30, Purple);
        p.Inset(930, 700, 70, Billiards.Chalk, 20);
        c.Fill(Oval(330, 520, 36, 9), "#05020c80", 5);
        p.Ball(330, 490, 34, 0, -10);
        c.Vignette(Screen, "#05020cd0", 0.4f);
    }

    /// <summary>The balls in the rack, apex first.</summary>
    static readonly int[] Rack = [1, 9, 2, 10, 8, 3, 11, 4, 12, 5, 13, 6, 14, 7, 15];

    /// <summary>
    /// The club's floor from above, around a table that stands in the middle: black marble in large slabs set with gold,
    /// a dark rug under the table, and a standing lamp in each corner, whose light is what the band around the table shows.
    /// </summary>
    public static void Game(Painter p)
    {
        var c = p.Canvas;
        const float Slab = 200;
        var random = Noise.Seeded("marble floor");
        c.Wash("#030108");
        for (float y = -50; y < Height; y += Slab)
        {
            for (float x = 0; x < Width; x += Slab)
            {
                var tone = ((Colour)"#1d1245").Shifted(random.Spread(10), 0, random.Spread(0.03f));
                c.Marble(Rect(x + 1.5f, y + 1.5f, Slab - 3, Slab - 3), Ink.Diagonal(tone, tone.Darker(0.6f)), random.Next(), 1.4f);
            }
        }
        for (float y = -50; y < Height; y += Slab)
            c.Stroke(Line(0, y, Width, y), p[Gold].Alpha(0.45f), 1.5f);
        for (float x = 0; x <= Width; x += Slab)
            c.Stroke(Line(x, 0, x, Height), p[Gold].Alpha(0.45f), 1.5f);
        for (float y = -50; y < Height + Slab; y += Slab)
        {
            for (float x = 0; x <= Width; x += Slab)
                c.Fill(Regular(x, y, 9, 4), Materials.Gold);
        }
        var rug = Rect(180, 130, 1240, 640, 6);
        c.Shadow(rug, 6);
        c.Felt(rug, Ink.Radial(800, 450, 700, "#1a0c3c", "#0c0620", "#05020c"));
        c.Stroke(rug.Grown(-18), p[Gold].Alpha(0.6f), 2);
        c.Stroke(rug.Grown(-28), p[Gold].Alpha(0.3f), 1);
        p.Corners(SKRect.Inflate(rug.Bounds, -24, -24), 70);
        foreach (var corner in Points(70, 60, 1530, 60, 70, 840, 1530, 840))
            Lamp(p, corner.X, corner.Y);
        c.Vignette(Screen, "#05020c90", 0.6f);
    }

    /// <summary>A standing lamp seen from above: its light on the floor, then the round shade with its gold rim.</summary>
    static void Lamp(Painter p, float x, float y)
    {
        var c = p.Canvas;
        c.Pool(x, y, 340, 300, "#ffc86058", SKBlendMode.Screen);
        c.Fill(Circle(x + 8, y + 12, 50), "#05020c90", 10);
        c.Fill(Circle(x, y, 48), Ink.Radial(x, y, 48, "#ffe8b0", "#d89a48", "#7a4a20"));
        for (int pleat = 0; pleat < 24; pleat += 2)
        {
            var edge = Polar(x, y, 48, pleat * 15);
            var next = Polar(x, y, 48, (pleat + 1) * 15);
            c.Fill(Polygon(x, y, edge.X, edge.Y, next.X, next.Y), "#5a300c40");
        }
        c.Stroke(Circle(x, y, 48), Materials.Gold, 3);
        p.Metal(Circle(x, y, 13), p[Gold]);
    }

    /// <summary>
    /// A hall of honours: cups in lit niches along a panelled wall, a chandelier's glow over the middle, and a carpet
    /// running up the polished floor to a dais.
    /// </summary>
    public static void Ranked(Painter p)
    {
        var c = p.Canvas;
        c.Wash(Ink.Down("#05020c", p[Night], "#170e3a"));
        const float Floor = 640;
        for (int i = 0; i < 7; i++)
        {
            float x = 110 + i * 230;
            float scale = 1 - MathF.Abs(i - 3) * 0.04f;
            Niche(p, x, 250, scale, lit: i != 3);
        }
        c.Fill(Rect(-20, Floor - 10, 1640, 10), Materials.Gold);
        c.Marble(Rect(-20, Floor, 1640, 300), Ink.Down("#150c30", "#0a0620", "#030108"), 31, 2);
        c.Fill(Polygon(690, Floor, 910, Floor, 1120, 900, 480, 900), Ink.Down("#4a1640", "#2a0a28"));
        c.Stroke(Line(690, Floor, 480, 900), Materials.Gold, 2.5f);
        c.Stroke(Line(910, Floor, 1120, 900), Materials.Gold, 2.5f);
        c.Pool(800, 60, 520, 240, "#ffd89030", SKBlendMode.Screen);
        p.Sparkles(new SKRect(560, 20, 1040, 120), 12, 9, "honours");
        c.Vignette(Screen, "#05020cd8", 0.35f);
    }

    /// <summary>An arched niche in the wall with a cup on a pedestal, whose middle is at x, y.</summary>
    static void Niche(Painter p, float x, float y, float scale, bool lit)
    {
        var c = p.Canvas;
        using var placed = c.At(x, y, 0, scale);
        var arch = Path("M-80 300V-120A80 80 0 0 1 80-120V300z");
        c.Fill(arch, Ink.Down("#0a0620", "#1d1245", "#0a0620"));
        c.InnerShadow(arch, "#000000d0", 16, 0, 10);
        if (lit)
            c.Pool(0, -20, 110, 170, "#ffc86048", SKBlendMode.Screen);
        c.Stroke(arch, Materials.Gold, 3);
        c.Stroke(arch.Grown(-10), p[Gold].Alpha(0.3f), 1.2f);
        p.Metal(Rect(-46, 200, 92, 16, 2), p[Gold]);
        c.Fill(Rect(-38, 216, 76, 84), Ink.Across("#120a2c", "#2a1a54", "#0c0824"));
        if (!lit)
            return;
        // The cups stay behind whatever the ranked screens show over them.
        using (c.Layer(0.7f))
            p.Inset(0, 140, 130, Treasure.Urn);
    }

    /// <summary>
    /// The season pass's header, 1520 by 156: a night lacquer frieze under a cove of light, with fans along its foot. The
    /// middle stays dark, where the season's name and the level's line are written.
    /// </summary>
    public static void Pass(Painter p)
    {
        var c = p.Canvas;
        var box = SKRect.Create(1520, 156);
        c.Fill(Rect(box), Ink.Down("#3a2470", "#140a34", p[Night], "#140a34", "#2c1a5c"));
        for (float x = -40; x < 1560; x += 76)
        {
            for (int ray = 0; ray <= 6; ray++)
            {
                var tip = Polar(x, 156, 56, 180 + ray * 30);
                c.Stroke(Line(x, 156, tip.X, tip.Y), p[Gold].Alpha(0.16f), 1.2f);
            }
            c.Stroke(Arc(x, 156, 56, 180, 180), p[Gold].Alpha(0.3f), 1.4f);
        }
        c.Fill(Rect(0, 0, 1520, 10), Ink.Down("#ffe6a080", "#ffe6a000"));
        c.Stroke(Line(0, 14, 1520, 14), p[Gold].Alpha(0.5f), 1.2f);
        c.Pool(556, 150, 130, 50, "#ffc86040", SKBlendMode.Screen);
        p.Sparkles(new SKRect(1180, 20, 1520, 140), 8, 8, "pass");
    }
}
