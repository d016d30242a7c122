/*
 * Paints backdrops and effects straight onto the canvas, in the caller's units. Sunburst, Beam and
 * Streak follow from their arguments alone, while Sparkles, Bokeh, Confetti and Impact take
 * positions or sizes from a Random seeded with a string. In those, the order of the random calls
 * is part of the picture: a call added or moved changes everything drawn after it.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>Rays, beams and glitter for the grounds of illustrations.</summary>
public static class Stagecraft
{
    /// <summary>A ground that is bright at x, y, with rays spreading from there, over all that the clip leaves.</summary>
    public static void Sunburst(this Painter p, float x, float y, float reach, Colour inner, Colour outer, int rays = 14)
    {
        p.Canvas.Wash(Ink.Radial(x, y, reach, inner, inner.Mix(outer, 0.6f), outer));
        var fan = Build(path =>
        {
            // A ray fills half its step: 14 rays stand about 25.7 degrees apart and are about 12.9
            // wide. They run to twice the reach, but the ink has faded out by 1.1 times it, so
            // their ends don't show.
            for (int ray = 0; ray < rays; ray++)
                path.AddPoly([new(x, y), Polar(x, y, reach * 2, ray * 360f / rays), Polar(x, y, reach * 2, (ray + 0.5f) * 360 / rays)],
                    true);
        });
        p.Canvas.Fill(fan, Ink.Radial(x, y, reach * 1.1f, p.IsToon ? "#ffffff2c" : "#ffe0b01c", "#ffffff00"));
    }

    /// <summary>A cone of light from a lamp, fading towards where it is <paramref name="width"/> wide.</summary>
    public static void Beam(this Painter p, SKPoint from, SKPoint to, float width, Colour colour)
    {
        // Both ends are level, 12 per cent of the width at the lamp and all of it at the target.
        // The ink fades downwards, so the lamp should be above its target.
        var cone = Polygon(from.X - width * 0.06f, from.Y, from.X + width * 0.06f, from.Y, to.X + width / 2, to.Y, to.X - width / 2, to.Y);
        p.Canvas.Fill(cone, Ink.Down(colour, colour.Alpha(0)), p.IsToon ? 0 : width * 0.02f, SKBlendMode.Screen);
    }

    /// <summary>
    /// The caller picks the seed, so that two areas can have different patterns.
    /// </summary>
    public static void Sparkles(this Painter p, SKRect area, int count, float size, string seed)
    {
        var random = Noise.Seeded(seed);
        for (int i = 0; i < count; i++)
        {
            var at = random.Within(area);
            p.Canvas.Glint(at.X, at.Y, size * random.Between(0.35f, 1), p.IsToon ? Colour.White : "#ffe9b0");
        }
    }

    /// <summary>Lights far out of focus.</summary>
    public static void Bokeh(this Painter p, SKRect area, int count, float size, Colour colour)
    {
        // The count is part of the seed, so calls with equal counts share one sequence, stretched
        // to their own areas.
        var random = Noise.Seeded($"bokeh {count}");
        for (int i = 0; i < count; i++)
        {
            var at = random.Within(area);
            float radius = size * random.Between(0.15f, 1);
            p.Canvas.Fill(Circle(at.X, at.Y, radius), colour.Alpha(random.Between(0.04f, 0.2f)), radius * 0.08f, SKBlendMode.Screen);
        }
    }

    public static void Confetti(this Painter p, SKRect area, int count, float size)
    {
        var random = Noise.Seeded("confetti");
        // Gold is listed twice in the second set to raise its share of the picks.
        Hue[] hues = p.IsToon ? [Hue.Gold, Hue.Pink, Hue.Green, Hue.Sky, Hue.Paper] : [Hue.Gold, Hue.Gold, Hue.Paper, Hue.Pink];
        var streamer = Path("M-1 0Q-.5-.8 0 0T1 0").Scaled(size * 1.4f, size).Thick(size * 0.35f);
        // Scraps are built about the origin so that the placement below can turn and scale them on
        // the spot.
        SKPath[] scraps = [Rect(-size / 2, -size / 4, size, size / 2), Circle(0, 0, size * 0.3f), Star(0, 0, size * 0.7f, size * 0.35f),
            streamer];
        for (int i = 0; i < count; i++)
        {
            var at = random.Within(area);
            var colour = p[random.Pick(hues)];
            using (p.Canvas.At(at.X, at.Y, random.Spread(180), random.Between(0.5f, 1.1f)))
                p.Canvas.Fill(random.Pick(scraps), Ink.Across(colour.Tint(0.6f), colour.Shade(0.4f)));
        }
    }

    /// <summary>The tapering trail of something round that has just reached <paramref name="to"/>.</summary>
    public static void Streak(this Painter p, SKPoint from, SKPoint to, float radius, Colour colour)
    {
        var along = to - from;
        using var placed = p.Canvas.At(to.X, to.Y, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        // The shape spans x from -1 to 0, so after scaling it reaches back from the target to the
        // start, its ragged end transparent.
        var trail = Path("M0-1L-.7-.8L-.45-.5L-1-.15L-.55 .15L-.85 .55L-.4 .6L-.55 .9L0 1z").Scaled(along.Length, radius);
        p.Canvas.Fill(trail, Ink.Across(colour.Alpha(0), colour.Alpha(0.85f)), p.IsToon ? 0 : radius * 0.06f);
    }

    /// <summary>The flash where two things meet.</summary>
    public static void Impact(this Painter p, float x, float y, float radius)
    {
        var random = Noise.Seeded("impact");
        // Even points lie far out at random and odd ones at 0.34 of the radius, which makes 11
        // uneven spikes.
        var burst = Polygon(Enumerable.Range(0, 22).Select(i =>
            Polar(x, y, radius * (i % 2 == 0 ? random.Between(0.65f, 1) : 0.34f), i * 360 / 22f)));
        p.Canvas.Pool(x, y, radius * 1.7f, radius * 1.7f, "#ffd060e0");
        p.Canvas.Fill(burst, Ink.Radial(x, y, radius, Colour.White, "#fff2a0", p.IsToon ? "#ffb020" : "#ffb02000"));
    }

    static SKPoint Within(this Random random, SKRect area) =>
        new(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
}
