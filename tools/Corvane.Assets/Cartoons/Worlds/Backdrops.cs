using System.Numerics;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Skies, horizons and floors that span a whole picture.</summary>
static class Backdrops
{
    const int Span = World.StageWidth;

    public static Pen Band(this Pen pen, float top, float bottom, params Hue[] hues) => pen.Wash(Block(0, top, Span, bottom - top), hues);

    /// <summary>Scatters a small shape, given its centre and a size from 0 to 1, over a band.</summary>
    public static Pen Scatter(this Pen pen, int count, float top, float bottom, Hue hue, Func<float, float, float, string> shape)
    {
        var random = Noise.Seeded($"{count} {top} {bottom} {hue.Skia}");
        return pen.Flat(Repeat(count, _ => shape(random.Between(0, Span), random.Between(top, bottom), random.NextSingle())), hue);
    }

    public static Pen Stars(this Pen pen, float bottom) => pen
        .Scatter(110, 0, bottom, Hue.White.Alpha(0.7f), (x, y, size) => Disc(x, y, 0.8f + size * 1.5f))
        .Scatter(14, 0, bottom, Hue.Ivory, (x, y, size) => Twinkle(x, y, 6 + size * 8));

    public static Pen Orb(this Pen pen, float x, float y, float radius, Hue hue) =>
        pen.Glow(x, y, radius * 5, hue.Alpha(0.65f)).Wash(Disc(x, y, radius), hue.Light(0.8f), hue.Light(0.2f));

    public static Sketch Cloud(Hue top, Hue under) => pen => pen
        .Wash(Puffs(-90, -8, 32, -40, -30, 50, 30, -42, 58, 92, -14, 38) + Block(-150, -12, 310, 38, 19), top, under);

    /// <summary>A row of far buildings with a few lit windows.</summary>
    public static Pen Skyline(this Pen pen, float ground, float tallest, Hue hue, Hue haze, Hue windows)
    {
        var random = Noise.Seeded($"skyline {ground} {tallest}");
        for (float x = -20, width; x < Span; x += width - 4)
        {
            width = random.Between(58, 112);
            var (left, top, columns) = (x, ground - tallest * random.Between(0.4f, 1), (int)(width - 14) / 19);
            string roof = random.Pick(Block(x + 14, top - 18, width - 28, 20), Block(x + width / 2, top - 44, 4, 46), "");
            pen.Wash(Block(x, top, width, ground - top) + roof, hue, hue.Mix(haze, 0.6f));
            pen.Flat("M0 0 " + Repeat(columns * (int)((ground - top - 20) / 26),
                i => random.Next(3) == 0 ? Block(left + 12 + i % columns * 19, top + 14 + i / columns * 26, 9, 13) : ""), windows);
        }
        return pen;
    }

    /// <summary>Rolling land from a wavy crest down to <paramref name="bottom"/>.</summary>
    public static Pen Hills(this Pen pen, float crest, float swell, float bottom, Hue top, Hue foot)
    {
        string line = "M" + string.Join(" L", Enumerable.Range(0, Span / 16 + 1).Select(i =>
            $"{i * 16} {crest + swell * (MathF.Sin(i * 0.11f + crest) + 0.5f * MathF.Sin(i * 0.23f + crest * 3))}"));
        return pen.Wash($"{line} L{Span} {bottom} L0 {bottom} Z", top, foot).Line(line, top.Light(0.3f), 4);
    }

    /// <summary>A wall of treetops.</summary>
    public static Pen Canopy(this Pen pen, float crest, float bottom, Hue top, Hue foot)
    {
        var random = Noise.Seeded($"canopy {crest}");
        return pen.Wash(Repeat(30, i => Disc(i * 56, crest + random.Spread(34), random.Between(40, 70)))
            + Block(0, crest, Span, bottom - crest),
            top, foot);
    }

    public static Pen Water(this Pen pen, float top, float bottom, Hue far, Hue near) => pen
        .Band(top, bottom, far, near)
        .Scatter((int)(bottom - top) / 5, top + 6, bottom, Hue.White.Alpha(0.3f),
            (x, y, size) => Oval(x, y, 12 + size * 30 + (y - top) / 20, 2.4f));

    /// <summary>A chequered floor in perspective from <paramref name="top"/> down; tiles take the hues in turn.</summary>
    public static Pen Tiles(this Pen pen, float top, float tileWidth, int rows, Hue joint, params Hue[] hues)
    {
        const float NearSpread = 1.5f;
        int half = (int)(Span / 2 / tileWidth) + 1;
        Vector2 Corner(int column, int row)
        {
            float depth = MathF.Pow((float)row / rows, 1.5f);
            return new(Span / 2 + (column - half) * tileWidth * (1 + NearSpread * depth), float.Lerp(top, World.StageHeight, depth));
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < half * 2; column++)
            {
                string tile = Polygon([Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)]);
                var hue = hues[(column + row * 3) % hues.Length].Dark(Noise.Hash(column, row) % 8 / 60f);
                pen.Wash(tile, hue.Dark(0.08f), hue).Line(tile, joint, 2.5f);
            }
        }
        return pen.Band(top, top + 90, Hue.Ink.Alpha(0.5f), Hue.Ink.Alpha(0));
    }

    /// <summary>A shaft of light that points down from the origin.</summary>
    public static Sketch Beam(Hue hue) =>
        pen => pen.Wash(Sym("M0 0 L10 0 L130 800 L0 800"), hue.Alpha(0.5f), hue.Alpha(0.14f), hue.Alpha(0));

    /// <summary>A sagging line hung with small things: bulbs or flags.</summary>
    public static Pen Garland(this Pen pen, float left, float right, float y, float sag, params Sketch[] ornaments)
    {
        pen.Ink($"M{left} {y} Q{(left + right) / 2} {y + sag * 2} {right} {y}");
        int count = (int)((right - left) / 58);
        for (int i = 1; i < count; i++)
        {
            float along = (float)i / count;
            pen.Put(ornaments[i % ornaments.Length], float.Lerp(left, right, along), y + sag * 4 * along * (1 - along));
        }
        return pen;
    }

    public static Sketch Bulb(Hue hue) => pen => pen.Glow(0, 12, 44, hue.Alpha(0.8f)).Flat(Oval(0, 11, 7, 10), hue.Light(0.65f));

    public static Sketch Pennant(Hue hue) => pen => pen.Cel("M-17 0 L17 0 L0 42 Z", hue);

    /// <summary>Stands things on the ground, far ones first, each on its own shadow.</summary>
    public static Pen Stand(this Pen pen, params Landmark[] landmarks)
    {
        foreach (var (sketch, x, y, scale, flip) in landmarks.OrderBy(landmark => landmark.Y))
        {
            pen.Glow(x + 16 * scale, y, 170 * scale, Hue.Ink.Alpha(0.5f), 0.2f).Put(sketch, x, y, scale, flip: flip);
        }
        return pen;
    }
}
