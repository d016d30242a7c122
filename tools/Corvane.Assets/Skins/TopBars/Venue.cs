/*
 * Describes each venue's look as colours plus drawing functions, which VenueBars calls to paint
 * player plates and prize plates. It calls Cut with a box, paints the slab, then runs Surface
 * clipped to the outline it hands over, so a Surface may draw past the edges. Crest runs before
 * the prize plate, which hides whatever reaches below its top at y 53. Surfaces with random detail
 * seed their generator with a fixed word, so plates of equal size get the same pattern.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>What makes one place's bars its own.</summary>
/// <param name="Cut">The outline of a plate that fills a box.</param>
/// <param name="Surface">Paints the material within an outline.</param>
/// <param name="Ornament">Stands at each end of the ball tray, in a box of 100 units.</param>
/// <param name="Crest">Rises behind the prize plate: about x 98, from y 56 up.</param>
sealed record Venue(
    string Id, Colour Ground, Colour Trim, Func<SKRect, SKPath> Cut, Action<Painter, SKPath> Surface, Action<Painter> Ornament,
    Action<Painter> Crest)
{
    /// <summary>
    /// Half of the prize plate's 196 units; the crests mirror about it, so it must follow
    /// VenueBars.PrizeWidth.
    /// </summary>
    const float Middle = 98;

    static readonly Colour Neon = "#2ef2ff";
    static readonly Colour Vermilion = "#d8402e";
    static readonly Colour Ember = "#ff7a1a";
    static readonly Colour Turquoise = "#2fd0c8";
    static readonly Colour Frost = "#bdf0ff";

    /// <summary>
    /// Builds a new array at each read. The id names the pictures, so it must be unique. Cuts that
    /// scale with the box suit both plates: 0.24 of the height is about 21 on a player plate 88
    /// high and 12 on a prize plate 49 high.
    /// </summary>
    public static Venue[] All =>
    [
        new("cyber_city", "#141c3c", Neon, box => Chamfered(box, box.Height * 0.24f), Circuits, Chip, Skyline),
        new("zen_garden", "#3c2018", "#f0c888", box => Notched(box, 9), Lacquer, Blossom, Gate),
        new("lava_forge", "#2c2024", Ember, Hewn, Fissures, Flame, Anvil),
        new("persian_palace", "#1b2f86", "#ffd45a", box => Ogee(box, box.Height * 0.34f), Tiles, Rosette, Domes),
        new("frost_lounge", "#1c5aa0", Frost, box => Pointed(box, box.Height * 0.2f), Rime, Snowflake, Crystals),
    ];

    /// <summary>
    /// The blurred stroke, three times as wide, goes down first so that the bright core stays sharp
    /// on top.
    /// </summary>
    static void Lit(Painter p, SKPath line, Colour colour, float width)
    {
        p.Canvas.Stroke(line, colour.Alpha(0.7f), width * 3, blur: width * 1.5f);
        p.Canvas.Stroke(line, colour.Lighter(0.35f), width);
    }

    static void Circuits(Painter p, SKPath shape)
    {
        var (box, random) = (shape.TightBounds, Noise.Seeded("circuits"));
        for (float x = box.Left; x < box.Right; x += 26)
        {
            // The range needs a shape at least 28 high, or its lower end passes its upper one.
            // Each trace climbs from the bottom, bends over its last 12 units and ends in the dot.
            float y = random.Between(box.Top + 8, box.MidY - 6);
            p.Canvas.Stroke(Line(x, box.Bottom, x, y + 12, x + 12, y), Neon.Alpha(0.2f), 1.4f);
            p.Canvas.Fill(Circle(x + 12, y, 2.4f), Neon.Alpha(0.35f));
        }
        Lit(p, shape.Grown(-2), Neon, 1.6f);
    }

    static void Chip(Painter p)
    {
        p.Canvas.Stroke(Path("M38 20V80M50 20V80M62 20V80M20 38H80M20 50H80M20 62H80"), p[Gold], 5);
        p.Solid(Rect(29, 29, 42, 42, 6), "#27305c");
        Lit(p, Rect(42, 42, 16, 16, 2), "#ff4fd8", 4);
    }

    static void Skyline(Painter p)
    {
        p.Weight = 2;
        // Ordered from the outside in, because later towers overlap earlier ones: the one at 73
        // covers the last 3 units of the one at 52.
        foreach (var (x, top) in new[] { (30, 36), (142, 32), (52, 20), (120, 24), (73, 12), (99, 5) })
        {
            p.Solid(Rect(x, top, 24, 60 - top, 2), "#27306c");
            // Rows stop above the plate's top edge. Position alone sets length and colour: at x
            // 30, y 42 the sum 72 gives the shortest window, 5 long, and the pink.
            for (int y = top + 6; y < 52; y += 7)
                Lit(p, Line(x + 6, y, x + 11 + (x + y) % 3 * 4, y), (x + y) % 4 == 0 ? "#ff4fd8" : Neon, 1.6f);
        }
    }

    static void Lacquer(Painter p, SKPath shape)
    {
        var box = shape.TightBounds;
        p.Canvas.Mottle(shape, 90, 3, 0.3f);
        // Centres 40 apart leave the widest rings, 19.8 in radius, just short of touching; going
        // 20 past the edge keeps an arc that reaches in from outside.
        for (float x = box.Left; x < box.Right + 20; x += 40)
        {
            for (int ring = 1; ring <= 3; ring++)
                p.Canvas.Stroke(Arc(x, box.MidY + 6, ring * 6.6f, 180, 180), "#f0c88824", 1.4f);
        }
        // Centred on the clip's edge, so only the inner 4 of its 8 units show.
        p.Canvas.Stroke(shape, Vermilion, 8);
    }

    static void Blossom(Painter p)
    {
        p.Solid(Oval(26, 72, 22, 9).Turned(-35, 26, 72), Green);
        for (int petal = 0; petal < 5; petal++)
            p.Solid(Path("M50 50Q24 30 42 10L50 17L58 10Q76 30 50 50z").Turned(petal * 72, 50, 50), "#ffb0cc");
        p.Canvas.Fill(Star(50, 50, 12, 5), "#d8306a");
    }

    static void Gate(Painter p)
    {
        p.Weight = 2.2f;
        p.Inset(Middle, 42, 36, Treasure.Coin);
        p.BothSides(Middle, () => p.Solid(Polygon(62, 14, 71, 14, 69, 58, 58, 58), Vermilion));
        p.Solid(Rect(50, 22, 96, 6, 1), Vermilion);
        p.Solid(Path("M38 4Q98 16 158 4L153 14Q98 20 43 14z"), "#4a3034");
        p.BothSides(Middle, () => p.Inset(36, 46, 30, Blossom));
    }

    /// <summary>
    /// The offsets are fixed, so the box must be more than 30 high for the corners to keep their
    /// order down each side; the prize plate's 49 leaves room.
    /// </summary>
    static SKPath Hewn(SKRect box) => Polygon(
        box.Left + 14, box.Top, box.Right - 20, box.Top, box.Right - 3, box.Top + 11, box.Right - 6, box.MidY,
        box.Right, box.Bottom - 14, box.Right - 13, box.Bottom, box.Left + 18, box.Bottom,
        box.Left + 2, box.Bottom - 9, box.Left + 5, box.MidY, box.Left, box.Top + 15);

    static void Fissures(Painter p, SKPath shape)
    {
        var (box, random) = (shape.TightBounds, Noise.Seeded("fissures"));
        p.Canvas.Mottle(shape, 14, 10, 0.4f);
        p.Canvas.Fill(shape, Ink.Down((0, "#ff4a0000"), (0.55f, "#ff4a0010"), (1, "#ff5a00b0")));
        for (float x = box.Left + 14; x < box.Right; x += random.Between(34, 60))
        {
            var (knee, tip) = (x + random.Spread(12), x + random.Spread(16));
            Lit(p, Line(x, box.Bottom, knee, box.MidY + 4, tip, box.MidY - random.Between(4, 12)), Ember, 1.3f);
            p.Canvas.Stroke(Line(tip, box.MidY - 10, knee + 8, box.Top + 18, tip + 4, box.Top), "#ff5a0040", 1.2f);
        }
    }

    static void Flame(Painter p)
    {
        p.Solid(Symbols.Flame, Ember);
        p.Canvas.Fill(Symbols.Drop.Scaled(0.55f, 0.52f, 50, 82), "#ffe45a");
    }

    static void Anvil(Painter p)
    {
        p.Weight = 2.2f;
        p.BothSides(Middle, () => p.Inset(50, 40, 44, Flame, -16));
        p.Inset(Middle, 24, 48, Flame);
        p.Solid(Path("M54 28H134V37Q112 38 112 46L124 58H76L88 46Q86 39 76 39Q62 38 54 28z"), "#6a6f86");
        Lit(p, Line(82, 29, 128, 29), Ember, 1.6f);
    }

    /// <summary>
    /// 0.765 is cos 45° / cos 22.5°, the ratio at which the star's edges line up as two crossed
    /// squares.
    /// </summary>
    static SKPath EightPointed(float x, float y, float radius) => Star(x, y, radius, radius * 0.765f, 8);

    static void Tiles(Painter p, SKPath shape)
    {
        var box = shape.TightBounds;
        for (float y = box.Top + 6; y < box.Bottom + 14; y += 28)
        {
            // Starts eight tiles left of the middle so that a star is centred there and both sides
            // match. That reaches 238 units out, enough for half a player plate, at most 225.
            for (float x = box.MidX - 8 * 28; x < box.Right + 14; x += 28)
                p.Canvas.Stroke(EightPointed(x, y, 14), Turquoise.Alpha(0.24f), 1.2f);
        }
        p.Canvas.Stroke(shape, Turquoise, 6);
    }

    static void Rosette(Painter p)
    {
        p.Solid(EightPointed(54, 42, 34), Gold);
        p.Canvas.Fill(EightPointed(54, 42, 24).Turned(22.5f, 54, 42), Turquoise);
        p.Gem(54, 42, 12, p[Red], 8);
    }

    static void Domes(Painter p)
    {
        p.Weight = 2.2f;
        void Dome(float x, float size)
        {
            // Dome outlines stand on y 0 with their tip at -1. Scaling must come before the move,
            // or it would stretch the offset too; a size of 50 puts the tip at y 6.
            SKPath Sized(string data) => Path(data).Scaled(size, size).Moved(x, 56);
            p.Solid(Sized("M-.36 0V-.3H.36V0z"), Gold);
            p.Solid(Sized("M-.38-.28C-.66-.62-.16-.76 0-1C.16-.76 .66-.62 .38-.28z"), Turquoise);
            p.Canvas.Stroke(Sized("M-.16-.3Q-.3-.6 0-.94Q.3-.6 .16-.3"), "#ffffff80", 1.2f);
            p.Solid(Circle(x, 56 - size, size * 0.06f), Gold);
        }
        p.BothSides(Middle, () => Dome(54, 34));
        Dome(Middle, 50);
    }

    static void Rime(Painter p, SKPath shape)
    {
        var (box, random) = (shape.TightBounds, Noise.Seeded("rime"));
        for (float x = box.Left; x < box.Right; x += 44)
            p.Canvas.Fill(Polygon(x, box.Bottom, x + random.Between(20, 60), box.Top, x + 50, box.Bottom), "#ffffff16");
        for (float x = box.Left; x < box.Right; x += random.Between(8, 15))
            p.Canvas.Fill(Polygon(x, box.Top, x + 9, box.Top, x + 4.5f, box.Top + random.Between(4, 11)), Frost);
        p.Canvas.Stroke(shape, Frost, 4);
    }

    static void Snowflake(Painter p)
    {
        for (int arm = 0; arm < 6; arm++)
            p.Canvas.Stroke(Path("M54 44V10M43 17L54 27L65 17").Turned(arm * 60, 54, 44), Frost.Lighter(0.6f), 5);
    }

    static void Crystals(Painter p)
    {
        p.Weight = 2;
        void Shard(float lean, float length)
        {
            // Disposing the tilt restores the canvas, so one shard's lean doesn't add to the next.
            using var tilt = p.Canvas.At(Middle + lean * 0.6f, 64, lean);
            p.Solid(Polygon(-8, 0, -11, 14 - length, 0, -length, 11, 14 - length, 8, 0), "#7fd4ff");
            p.Canvas.Fill(Polygon(-7, 0, -10, 14 - length, 0, 1 - length, 0, 0), "#ffffff70");
        }
        foreach (var (lean, length) in new[] { (-52, 42), (52, 42), (-26, 52), (26, 52), (0, 60) })
            Shard(lean, length);
    }
}
