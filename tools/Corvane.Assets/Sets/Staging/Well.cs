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

    /// <summary>The side of a block, in pixels: a plank's grain or a tile's joint is finer, a thing set down is coarser.</summary>
    const int Block = 8;

    /// <summary>Two blocks meet at an edge when their luminances differ by more than this share of their sum, and a little.</summary>
    const double Edge = 0.12, Flicker = 0.01;

    /// <summary>Whether a point of a place's picture, in pixels, lies where nothing may stand.</summary>
    public static bool Holds(SKPoint pixel) => Pixels(Band).Contains(pixel);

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
            var (light, _, besideLight, _) = Measure(darkened);
            kept = Settled * DarkestShare * besideLight / Math.Max(light, 1e-3);
        }
    }

    /// <summary>The well's mean luminance and the share of it that is busy, and the same of the rows beside it.</summary>
    public static (double Light, double Busy, double BesideLight, double BesideBusy) Measure(SKBitmap picture)
    {
        var (light, busy) = Survey(picture, [Pixels(Band)]);
        var (besideLight, besideBusy) = Survey(picture, [.. Beside.Select(Pixels)]);
        return (light, busy, besideLight, besideBusy);
    }

    /// <summary>Stops the build on a place whose well is no darker than the rows beside it, or holds a light or a moving thing.</summary>
    public static void Check(string place, SKBitmap picture, IEnumerable<SceneryLight> lights, IEnumerable<SceneryParticles> pieces)
    {
        var (light, _, besideLight, _) = Measure(picture);
        if (light > DarkestShare * besideLight)
            throw new AssetException($"The well of {place} behind the tube and the wheel keeps {light / besideLight:P0} of the light beside it.");

        var shown = lights.Select(light => (kind: "light", light.x, light.y))
            .Concat(pieces.Where(piece => piece.kind is "halo" or "radar" or "prop" or "spin").Select(piece => (piece.kind, piece.x, piece.y)));
        if (shown.FirstOrDefault(piece => Holds(new SKPoint(piece.x * picture.Width, piece.y * picture.Height))) is { kind: { } kind } found)
            throw new AssetException($"A {kind} of {place} stands in the well behind the tube and the wheel, at {found.x:F3}, {found.y:F3}.");
    }

    /// <summary>
    /// The mean luminance of the areas, and the share of their neighbouring blocks that differ sharply, as at the edge of a thing
    /// that stands on the ground: a floor's grain and joints are finer than a block, and one edge between two grounds is a thin line.
    /// </summary>
    static (double Light, double Busy) Survey(SKBitmap picture, SKRect[] areas)
    {
        double light = 0;
        int blocks = 0, pairs = 0, sharp = 0;
        foreach (var cells in areas.Select(SKRectI.Floor))
        {
            int columns = cells.Width / Block, rows = cells.Height / Block;
            var means = new double[columns, rows];
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    double sum = 0;
                    for (int y = 0; y < Block; y++)
                    {
                        for (int x = 0; x < Block; x++)
                            sum += Luminance(picture.GetPixel(cells.Left + column * Block + x, cells.Top + row * Block + y));
                    }

                    means[column, row] = sum / (Block * Block);
                    light += means[column, row];
                    blocks++;
                }
            }

            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    foreach (var (x, y) in new[] { (column + 1, row), (column, row + 1) }.Where(next => next.Item1 < columns && next.Item2 < rows))
                    {
                        pairs++;
                        sharp += Sharp(means[column, row], means[x, y]) ? 1 : 0;
                    }
                }
            }
        }

        return (light / Math.Max(blocks, 1), sharp / (double)Math.Max(pairs, 1));
    }

    static bool Sharp(double one, double other) => Math.Abs(one - other) > Edge * (one + other) + Flicker;

    static SKRect Pixels(SKRect plan) =>
        new(plan.Left * Room.Density, plan.Top * Room.Density, plan.Right * Room.Density, plan.Bottom * Room.Density);

    static double Luminance(SKColor colour) => (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255;
}
