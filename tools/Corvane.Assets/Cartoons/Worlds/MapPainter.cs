/*
 * Paints one chapter's map: the world's terrain, then the road with its stations, then the
 * landmarks, and last the cloud banks at both sides. Neighbouring maps meet because the road
 * crosses both edges at the same height and the banks at a shared border come from the same seed.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Lays the road and its three stations over a world, so that the maps join side by side.</summary>
static class MapPainter
{
    public const float RoadWidth = 70;

    /// <summary>
    /// Pairs of x and y. Both ends stay level at 700, so the road runs straight across the seam.
    /// </summary>
    static readonly SKPoint[] RoadPoints = Shape.Points(
        -60, 700, 0, 700, 120, 690, 240, 640, 330, 570, 420, 520, 540, 540, 660, 620, 800, 680, 930, 640, 1030, 540, 1120, 450, 1220, 420,
        1330, 470, 1420, 600, 1480, 680, 1536, 700, 1596, 700);

    /// <summary>
    /// These centres are also points in RoadPoints; move both together.
    /// </summary>
    static readonly (float X, float Y, float Radius)[] Stations = [(330, 570, 82), (800, 680, 82), (1220, 420, 108)];

    public static void Draw(Pen pen, int index)
    {
        var world = World.All[index];
        using var curve = Shape.Curve(RoadPoints, closed: false);
        string road = curve.ToSvgPathData();
        var (kerb, surface, marks) = world.Paving;
        pen.Put(world.Terrain).Mottled(0.16f);
        // Widths of 104, 86 and 70 nest, leaving 8 of kerb per side.
        pen.Put(p => p.Line(road, Hue.Ink.Alpha(0.25f), RoadWidth + 34), 4, 16).Put(p => p.Cord(road, kerb.Shade, RoadWidth + 16), 0, 9);
        pen.Cord(road, kerb, RoadWidth + 16).Line(road, surface, RoadWidth);
        marks(pen, road);
        foreach (var (x, y, radius) in Stations)
        {
            pen.Cel(Oval(x, y + 14, radius * 1.3f, radius * 0.8f), kerb.Shade);
            pen.Cel(Oval(x, y, radius * 1.3f, radius * 0.8f), kerb, depth: 0);
            pen.Cel(Oval(x, y, radius * 1.1f, radius * 0.64f), surface, depth: 0);
        }
        pen.Stand(world.Landmarks).Put(CloudBank(index)).Put(CloudBank(index + 1), World.MapWidth);
    }

    /// <summary>Hides the seam between two chapters; each map paints one half of the same bank.</summary>
    static Sketch CloudBank(int rightWorld) => pen =>
    {
        var haze = World.All[Math.Min(rightWorld, World.All.Count - 1)].Haze;
        // Map 2's right bank and map 3's left both use seed 3, so their halves match.
        var random = Noise.Seeded($"clouds {rightWorld}");
        // The gap between 615 and 810 keeps the road at 700 visible.
        foreach (int y in (int[])[20, 100, 180, 260, 340, 420, 500, 570, 615, 810, 890, 970, 1040])
        {
            pen.Glow(0, y, 130, haze.Alpha(0.45f));
            pen.Put(p => p.Wash(Puffs(0, -22, 52, -46, 4, 30, 44, 0, 34, -70, 16, 17, 74, 16, 18, 0, 10, 30), haze.Light(0.65f),
                haze.Light(0.2f), haze.Dark(0.08f)),
                random.Spread(20), y, random.Between(0.9f, 1.15f), flip: random.Next(2) == 0);
        }
    };
}
