using System.Numerics;

namespace Corvane.Assets.Films;

/// <summary>The moving light that both films use. Each takes a progress from 0 to 1 and paints nothing at either end.</summary>
static class Flourishes
{
    /// <summary>A slanted highlight that crosses a shape.</summary>
    public static void Sheen(this SKCanvas canvas, SKPath shape, float progress)
    {
        if (progress is <= 0 or >= 1)
            return;
        var box = shape.TightBounds;
        float x = float.Lerp(box.Left - 160, box.Right + 160, progress);
        canvas.Fill(shape, Ink.Linear(x - 90, box.MidY - 36, x + 90, box.MidY + 36, "#ffffff00", "#ffffffd0", "#ffffff00"));
    }

    /// <summary>The flash of a collision: a bloom, a streak across the lens and a spray of sparks.</summary>
    public static void Impact(this SKCanvas canvas, Vector2 at, float reach, Colour colour, float progress)
    {
        if (progress is <= 0 or >= 1)
            return;
        float left = 1 - progress;
        float flash = MathF.Pow(left, 5);
        canvas.Pool(at.X, at.Y, reach * 0.7f, reach * 0.7f, colour.Alpha(flash));
        canvas.Pool(at.X, at.Y, reach * 1.8f, 12, colour.Lighter(0.7f).Alpha(flash));
        var random = Noise.Seeded("sparks");
        for (int i = 0; i < 70; i++)
        {
            float degrees = random.Between(0, 360);
            float range = reach * random.Between(0.25f, 1);
            var head = Shape.Polar(at.X, at.Y, range * (1 - left * left * left), degrees);
            var tail = Shape.Polar(head.X, head.Y, -range * 0.16f * left * left - 0.5f, degrees);
            var spark = colour.Lighter(random.Between(0.2f, 0.9f)).Alpha(left);
            canvas.Stroke(Shape.Line(tail.X, tail.Y, head.X, head.Y), spark, random.Between(1.2f, 3.4f), blend: SKBlendMode.Screen);
        }
    }

    /// <summary>Specks of dust that drift up through the light.</summary>
    public static void Motes(this SKCanvas canvas, SKRect area, Colour colour, float t)
    {
        var random = Noise.Seeded("motes");
        for (int i = 0; i < 46; i++)
        {
            float size = random.Between(2.5f, 9);
            float x = random.Between(area.Left, area.Right) + t * random.Spread(14);
            float y = random.Between(area.Top, area.Bottom) - t * size * 3;
            canvas.Pool(x, y, size, size, colour.Alpha((0.55f + 0.45f * MathF.Sin(t * 3 + i)) * 2.4f / size));
        }
    }

    /// <summary>The streak behind a fast ball.</summary>
    public static void Wake(this SKCanvas canvas, Vector2 from, Vector2 to, float radius, Colour colour)
    {
        if (Vector2.Distance(from, to) < radius / 4)
            return;
        var fading = Ink.Linear(from.X, from.Y, to.X, to.Y, colour.Alpha(0), colour);
        canvas.Stroke(Shape.Line(from.X, from.Y, to.X, to.Y), fading, radius * 1.9f);
    }
}
