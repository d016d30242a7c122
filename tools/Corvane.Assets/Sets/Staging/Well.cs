using Corvane.Game;
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>
/// The band of a place that lies behind the ball tube and the fine-aim wheel in play, which those controls only half cover: it
/// holds no objects and no glowing effects, and its ground is softly darkened, so that the balls in the tube read over it.
/// </summary>
static class Well
{
    /// <summary>
    /// On the plan. The controls stand 10 to 136 interface units in from the screen's right edge and 226 to 878 down; the
    /// scenery fills 1536 units of the plan with 2201.285 table units, and a 900-high screen shows 782.6 table units of it, so the
    /// band's left edge moves from 1171 on a 16:9 screen to 1333 on a 21:9 one, and its right edge from 1247 to 1409.
    /// </summary>
    public static readonly SKRect Band = new(1171, 338, 1409, 733);

    /// <summary>The rows above and below the well, in the same columns, that it is measured against; clear of its soft edge.</summary>
    static readonly SKRect[] Beside = [new(1171, 150, 1409, 290), new(1171, 781, 1409, 921)];

    /// <summary>What is left of the light on the ground in the middle of the well.</summary>
    const double Depth = 0.58;

    /// <summary>How far the darkening fades in around the well, in plan units.</summary>
    const double Softness = 34;

    /// <summary>The greatest share of the light of the rows beside it that the well may keep.</summary>
    public const double DarkestShare = 0.8;

    /// <summary>A little darker than the check asks, for what the bright layer and the soft edge give back.</summary>
    const double Settled = 0.95;

    /// <summary>How often the well may be darkened again, where its first darkening leaves it lighter than the rows beside it.</summary>
    const int Passes = 4;

    /// <summary>The pieces of a look that stand or shine where they are put.</summary>
    static readonly HashSet<string> Placed = ["halo", "radar", "prop", "spin"];

    /// <summary>How far outside the well a thing may not stand either, in plan units: about the half of a barrel or a crate.</summary>
    const float Reach = 28;

    /// <summary>Whether a point of a place's picture, in pixels, lies where nothing may stand.</summary>
    public static bool Holds(SKPoint pixel) => Pixels(SKRect.Inflate(Band, Reach, Reach)).Contains(pixel);

    /// <summary>
    /// Lays the darkness over the well of a lit picture: as deep as <see cref="Depth"/>, and deeper where the well would
    /// otherwise still be lighter than <see cref="DarkestShare"/> of the rows beside it.
    /// </summary>
    public static void Darken(Room room)
    {
        var plan = new Easel(room, SKMatrix.CreateScale(Room.Density, Room.Density));
        var (box, soft) = (Band, Softness);
        var shade = Area(box.Left + soft / 2, box.Top + soft / 2, box.Right - soft / 2, box.Bottom - soft / 2, soft);
        double kept = Depth;
        for (int pass = 0; pass < Passes && kept < 1; pass++)
        {
            plan.Fill(shade, Colour.Black.Faded(1 - kept), soft / 2);
            using var darkened = room.Snapshot();
            var (light, besideLight) = Measure(darkened);
            kept = Settled * DarkestShare * besideLight / Math.Max(light, 1e-3);
        }
    }

    /// <summary>The mean luminance of the well, and of the rows beside it.</summary>
    public static (double Light, double BesideLight) Measure(SKBitmap picture) =>
        (MeanLuminance(picture, [Pixels(Band)]), MeanLuminance(picture, [.. Beside.Select(Pixels)]));

    /// <summary>The lights and the placed pieces of a look that lie in the well, said for a person.</summary>
    public static IEnumerable<string> Intruders(IEnumerable<SceneryLight> lights, IEnumerable<SceneryParticles> pieces)
    {
        var size = Pixels(new SKRect(0, 0, (float)Room.Width, (float)Room.Height)).Size;
        return lights.Select(light => (kind: "light", light.x, light.y))
            .Concat(pieces.Where(piece => Placed.Contains(piece.kind)).Select(piece => (piece.kind, piece.x, piece.y)))
            .Where(piece => Holds(new SKPoint(piece.x * size.Width, piece.y * size.Height)))
            .Select(piece => $"a {piece.kind} at {piece.x:F3}, {piece.y:F3}");
    }

    /// <summary>Stops the build on a place whose well is no darker than the rows beside it, or holds a light or a placed piece.</summary>
    public static void Check(string place, SKBitmap picture, IEnumerable<SceneryLight> lights, IEnumerable<SceneryParticles> pieces)
    {
        var (light, besideLight) = Measure(picture);
        if (light > DarkestShare * besideLight)
            throw new AssetException($"The well of {place} behind the tube and the wheel keeps {light / besideLight:P0} of the light beside it.");

        if (Intruders(lights, pieces).FirstOrDefault() is { } intruder)
            throw new AssetException($"The well of {place} behind the tube and the wheel holds {intruder}.");
    }

    static double MeanLuminance(SKBitmap picture, SKRect[] areas)
    {
        double sum = 0;
        long pixels = 0;
        foreach (var area in areas.Select(SKRectI.Floor))
        {
            for (int y = area.Top; y < area.Bottom; y++)
            {
                for (int x = area.Left; x < area.Right; x++)
                    (sum, pixels) = (sum + Luminance(picture.GetPixel(x, y)), pixels + 1);
            }
        }

        return sum / Math.Max(pixels, 1);
    }

    static SKRect Pixels(SKRect plan) =>
        new(plan.Left * Room.Density, plan.Top * Room.Density, plan.Right * Room.Density, plan.Bottom * Room.Density);

    static double Luminance(SKColor colour) => (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255;
}
