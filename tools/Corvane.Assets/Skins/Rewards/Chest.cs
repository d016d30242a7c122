/*
 * Paints a chest, open or closed, as a flat front face whose depth is faked by shifting points
 * along one fixed offset. Paint sets the order: a raised lid goes behind the box and a closed one
 * over it, then come the clasp and any crystals. The side, the lid's curve and the hinge are
 * worked out from the same few measures, so the parts keep meeting when these change. Grade picks
 * the covering, belts, clasp and contents, while the name seeds the scatter of coins and sparkles.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>A reward chest seen from the front right, in a box of 100 units with its feet at 90.</summary>
sealed record Chest(string Name, Colour Body, Colour Trim, Colour Light, int Grade)
{
    const float Left = 12;
    const float Right = 72;
    /// <summary>
    /// This is 42, the middle of the front face and not of the picture, since the side takes up the
    /// space to the right.
    /// </summary>
    const float Middle = (Left + Right) / 2;
    const float Seam = 57;
    const float Floor = 88;
    const float LidHeight = 23;

    /// <summary>How far the back lies to the right of the front, and above it.</summary>
    static readonly SKPoint Depth = new(18, -9);

    /// <summary>
    /// JewelCase lists the same names in the same order, so a rename has to be made in both. It
    /// also reseeds the coins.
    /// </summary>
    public static IReadOnlyList<Chest> All { get; } =
    [
        new("chest_wood", "#a85a28", "#d9a441", "#ffd27a", 0),
        new("chest_gold", "#f5a81c", "#ffd84a", "#ffe27a", 1),
        new("chest_magic", "#7d3be0", "#cdd3ee", "#dc9bff", 2),
        new("chest_legend", "#49b8f5", "#ffcd38", "#b5f4ff", 3),
    ];

    Colour Strap => Grade switch { 0 => "#5e2c14", 1 => "#d02a3c", _ => Trim };

    /// <summary>
    /// Grade 0 falls to the last colour but does not show it: its belts are stitched, its clasp has
    /// a keyhole and it holds no gems.
    /// </summary>
    Colour Stone => Grade switch { 1 => "#f0304c", 2 => "#e868ff", _ => "#9ce8ff" };

    public void Paint(Painter p, bool open)
    {
        if (open)
            OpenLid(p);
        Box(p);
        if (!open)
            ClosedLid(p);
        // Closed, the clasp sits across the seam at 58; open, it drops to 66, onto the box.
        Clasp(p, open ? Seam + 9 : Seam + 1);
        if (Grade == 2)
        {
            Crystals(p, 12, 89, -14);
            Crystals(p, 84, 86, 14);
        }
    }

    /// <summary>The lid's curve, from its front edge (0) over the top to its hinge (1).</summary>
    static SKPoint Arch(float x, float share)
    {
        // The cosine carries the point back while the sine lifts it. Halfway, x has moved 9 and y
        // is 57 - 4.5 - 23 = 29.5; at 1 the point is the hinge, 18 right and 9 up.
        float back = (1 - MathF.Cos(share * MathF.PI)) / 2;
        return new(x + Depth.X * back, Seam + Depth.Y * back - LidHeight * MathF.Sin(share * MathF.PI));
    }

    /// <summary>
    /// Both ends are included, hence 25 points for 24 steps. Band stops at 0.57, just past the
    /// curve's highest point near 0.56, beyond which the lid turns out of sight.
    /// </summary>
    static IEnumerable<SKPoint> Arches(float x, float until) => Enumerable.Range(0, 25).Select(step => Arch(x, until * step / 24));

    /// <summary>A strip of the lid, as far back as it can be seen.</summary>
    static SKPath Band(float from, float to) => Polygon(Arches(from, 0.57f).Concat(Arches(to, 0.57f).Reverse()));

    /// <summary>
    /// The last two arguments are shares of the depth: 0 is the front corner, 1 the back, and 1.02
    /// lets a trim stand out slightly. The corners run in order round the shape, so the outline
    /// does not cross itself.
    /// </summary>
    static SKPath Side(float top, float bottom, float from = 0, float to = 1) => Polygon(
        Right + Depth.X * from, top + Depth.Y * from, Right + Depth.X * to, top + Depth.Y * to,
        Right + Depth.X * to, bottom + Depth.Y * to, Right + Depth.X * from, bottom + Depth.Y * from);

    void Box(Painter p)
    {
        var front = Rect(new SKRect(Left, Seam, Right, Floor));
        p.Solid(Side(Seam, Floor), Body.Shade(1));
        p.Metal(Side(Seam, Seam + 5), Trim.Shade(0.8f));
        p.Metal(Side(Floor - 4, Floor + 1), Trim.Shade(0.8f));
        p.Metal(Side(Seam, Floor + 1, 0.82f, 1.02f), Trim.Shade(0.8f));
        p.Metal(Oval(80.5f, 71, 3.4f, 5).Thick(1.8f), Trim);
        p.Solid(front, Body);
        Surface(p, front);
        // The belts start at 21 and 56, each 9 in from its end of the front. ClosedLid repeats
        // these positions so that they run on over the lid; change both together.
        foreach (float x in (float[])[Left + 9, Right - 16])
            Belt(p, Rect(x, Seam, 7, Floor - Seam), Line(x + 3.5f, Seam + 7, x + 3.5f, Floor - 6));
        p.Metal(Rect(Left - 1, Seam, Right - Left + 2, 5, 1), Trim);
        p.Metal(Rect(Left - 1, Floor - 4, Right - Left + 2, 5, 1), Trim);
        // The feet use fixed coordinates, so they do not follow a change to Left or Floor.
        p.BothSides(Middle, () =>
        {
            p.Metal(Path("M10 76H15Q16 83 23 85V90.5H10z").Rounded(1.2f), Trim);
            p.Metal(Circle(14.4f, 86, 1.2f), Trim.Tint(0.5f));
        });
    }

    void ClosedLid(Painter p)
    {
        var top = Band(Left, Right);
        p.Solid(top, Body.Tint(0.2f));
        Surface(p, top);
        p.Canvas.Stroke(Line(Left + 7, 35.5f, Right, 35.5f), "#ffffff60", 3, p.IsToon ? 0 : 1.5f);
        // Skipping four points starts the stitches or studs at about 50.9, just above the rim that
        // is painted over the lid from 52 down.
        foreach (float x in (float[])[Left + 9, Right - 16])
            Belt(p, Band(x, x + 7), Curve([.. Arches(x + 3.5f, 0.5f).Skip(4)], closed: false));
        p.Metal(Band(Left - 1, Left + 2.5f), Trim);
        // The full curve is closed by a straight line from hinge to front edge; the smaller copy
        // painted on it leaves a border of trim 3 wide.
        var end = Polygon(Arches(Right, 1));
        p.Metal(end, Trim.Shade(0.5f));
        p.Solid(end.Grown(-3), Body.Shade(1));
        p.Metal(Rect(Left - 1.5f, Seam - 5, Right - Left + 3, 5, 1.2f), Trim);
        if (Grade == 3)
            p.Inset(Middle + 8, 22, 28, Treasure.Crown);
    }

    void OpenLid(Painter p)
    {
        var hinge = new SKPoint(Left + Depth.X, Seam + Depth.Y);
        var inside = Polygon(hinge.X, hinge.Y, hinge.X + 60, hinge.Y, hinge.X + 55, 15, hinge.X - 5, 15).Rounded(2);
        p.Solid(Path($"M{hinge.X + 58} {hinge.Y}Q100 30 {hinge.X + 54} 15z"), Body.Shade(1));
        p.Metal(inside, Trim);
        var lining = inside.Grown(-4);
        p.Canvas.Outlined(lining, Ink.Down(Grade < 2 ? "#6a1428" : Body.Darker(0.6f), Light), p[Hue.Outline], p.Weight * 0.5f);
        Quilt(p, lining, "#00000030");
        // The rim joins the front edge to the hinge line, and the darker shape inside it becomes
        // the opening that the coins fill.
        p.Metal(Polygon(Left, Seam, Right, Seam, Right + Depth.X, hinge.Y, hinge.X, hinge.Y), Trim);
        p.Canvas.Fill(Polygon(Left + 6, Seam - 1, Right - 2, Seam - 1, Right + 12, hinge.Y + 1.5f, hinge.X + 1, hinge.Y + 1.5f), "#7a3c08");
        p.Canvas.Pool(52, 42, 36, 26, Light);
        var random = Noise.Seeded(Name);
        // Rows go from back to front so that nearer coins overlap. Each coin draws its random
        // values in turn, so a change to the loops also moves the coins that follow.
        for (int row = 3; row >= 0; row--)
        {
            // Whole-number division gives 8, 7, 5 and 4 coins for rows 0 to 3.
            for (int coin = 0; coin < 8 - row * 3 / 2; coin++)
            {
                using (p.Canvas.At(25 + row * 7 + coin * 6.8f + random.Spread(1), 56 - row * 4.2f + random.Spread(1), random.Spread(28)))
                    p.CoinStack(0, 0, 5, 1);
            }
        }
        // Gems alternate right and left, ever farther out: x is 58, 41, then 72. The grade is
        // their number, so wood has none.
        for (int gem = 0; gem < Grade; gem++)
            p.Gem(53 + (gem % 2 == 0 ? 1 : -1) * (5 + gem * 7), 45 + gem * 2.5f, 4.6f, gem == 1 ? p[Hue.Green] : Stone);
        p.Sparkles(new SKRect(26, 22, 80, 46), 6, 5, Name);
    }

    void Surface(Painter p, SKPath shape)
    {
        if (Grade == 0)
        {
            p.Canvas.Mottle(shape, 3, 3, p.IsToon ? 0.08f : 0.25f);
            Stitch(p, shape.Grown(-7));
        }
        else
        {
            Quilt(p, shape, Grade == 1 ? "#a0500060" : "#ffffff48");
        }
    }

    void Belt(Painter p, SKPath strap, SKPath seam)
    {
        p.Metal(strap, Strap);
        if (Grade == 0)
        {
            Stitch(p, seam);
            return;
        }
        using var measure = new SKPathMeasure(seam);
        // Studs start 2 along the seam and repeat every 7: on the front, 18 long, they fall at 2,
        // 9 and 16.
        for (float along = 2; along < measure.Length; along += 7)
        {
            var at = measure.GetPosition(along);
            p.Canvas.Outlined(Circle(at.X, at.Y, 1.4f), Ink.Dome(Colour.White, Grade == 1 ? Trim : Stone), p[Hue.Outline], 0.35f);
        }
    }

    void Clasp(Painter p, float y)
    {
        if (Grade == 3)
            p.Wings(Middle, y + 1, 7, 19, 4, "#eef6ff");
        // The shield is first centred on the origin, so that scaling keeps its middle in place
        // before it moves to the clasp.
        p.Metal(Symbols.Shield.Moved(-50, -50).Scaled(0.24f + Grade * 0.02f, 0.24f + Grade * 0.02f).Moved(Middle, y + 1), Trim);
        if (Grade == 0)
            p.Mark(Circle(Middle, y - 1, 2.6f).Plus(Polygon(Middle, y - 3, Middle + 2.2f, y + 6, Middle - 2.2f, y + 6)));
        else if (Grade == 3)
            p.Inset(Middle, y, 21, stone => stone.Diamond(Stone.Shade(0.5f)));
        else
            p.Gem(Middle, y, 6 + Grade * 0.6f, Stone, Grade == 1 ? 8 : 6);
    }

    void Crystals(Painter p, float x, float y, float lean)
    {
        foreach (var (degrees, height) in ((float, float)[])[(lean * 0.4f, 20), (lean * 2.4f, 12), (-lean * 1.8f, 11)])
        {
            // The placement ends with each pass, so the three angles do not add up.
            using var placed = p.Canvas.At(x, y, degrees);
            p.Canvas.Outlined(Polygon(-2, 0, -3.2f, 4 - height, 0, -height, 3.2f, 4 - height, 2, 0), Stone.Shade(1), p[Hue.Outline],
                p.Weight / 2);
            p.Canvas.Fill(Polygon(-2, 0, -3.2f, 4 - height, 0, -height, 0.4f, 0), Ink.Down(Colour.White, Stone));
        }
    }

    static void Quilt(Painter p, SKPath shape, Colour thread)
    {
        using var clip = p.Canvas.Clip(shape);
        // The diagonals run only between y 10 and 90; a shape reaching beyond that would be left
        // bare there.
        for (int x = -80; x < 100; x += 10)
            p.Canvas.Stroke(Path($"M{x} 10l80 80M{x} 90l80-80"), thread, 0.5f);
    }

    static void Stitch(Painter p, SKPath line)
    {
        // The effect and the paint must both live until the path is drawn, and are released
        // afterwards.
        using var dashes = SKPathEffect.CreateDash([1.6f, 1.3f], 0);
        using var thread = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = 0.55f,
            Color = 0xfff2cf94,
            PathEffect = dashes,
            IsAntialias =
            true
        };
        p.Canvas.DrawPath(line, thread);
    }
}
