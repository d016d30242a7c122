using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Lays the road and its three stations over a world, so that the maps join side by side.</summary>
static class MapPainter
{
    public const float RoadWidth = 70;

    static readonly SKPoint[] RoadPoints = Shape.Points(
        -60, 700, 0, 700, 120, 690, 240, 640, 330, 570, 420, 520, 540, 540, 660, 620, 800, 680, 930, 640, 1030, 540, 1120, 450, 1220, 420,
        1330, 470, 1420, 600, 1480, 680, 1536, 700, 1596, 700);

    static readonly (float X, float Y, float Radius)[] Stations = [(330, 570, 82), (800, 680, 82), (1220, 420, 108)];

    public static void Draw(Pen pen, World world)
    {
        using var curve = Shape.Curve(RoadPoints, closed: false);
        string road = curve.ToSvgPathData();
        var (kerb, surface, marks) = world.Paving;
        world.Terrain(pen);
        pen.Put(p => p.Line(road, Hue.Ink.Alpha(0.25f), RoadWidth + 34), 4, 16).Put(p => p.Cord(road, kerb.Shade, RoadWidth + 16), 0, 9);
        pen.Cord(road, kerb, RoadWidth + 16).Line(road, surface, RoadWidth);
        marks(pen, road);
        foreach (var (x, y, radius) in Stations)
        {
            pen.Cel(Oval(x, y + 14, radius * 1.3f, radius * 0.8f), kerb.Shade).Cel(Oval(x, y, radius * 1.3f, radius * 0.8f), kerb, depth: 0);
            pen.Cel(Oval(x, y, radius * 1.1f, radius * 0.64f), surface, depth: 0);
        }
        pen.Stand(world.Landmarks).Put(CloudBank).Put(CloudBank, World.MapWidth);
    }

    /// <summary>Hides the seam between two chapters; each map paints one half of the same bank.</summary>
    static void CloudBank(Pen pen)
    {
        foreach (int y in (int[])[0, 90, 180, 270, 360, 450, 540, 600, 820, 900, 980, 1050])
        {
            float x = Noise.Hash(y, 7) % 25 - 12f;
            pen.Glow(x, y, 120, ((Hue)0xe6e0ff).Alpha(0.4f));
            pen.Wash(Puffs(x, y - 20, 46, x - 34, y + 8, 28, x + 34, y + 6, 30, x, y + 16, 32), Hue.White, 0xe6e0fa, 0xb8b0e4);
        }
    }
}
