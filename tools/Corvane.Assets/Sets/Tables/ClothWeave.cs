using Corvane.Core;
using static Corvane.Assets.Sets.TableOutline;

namespace Corvane.Assets.Sets;

/// <summary>
/// How plainly a table's cloth shows its weave at the size a match draws it: the local contrast of the fine texture, in
/// lightness. A cloth under <see cref="Floor"/> reads as a flat field of colour.
/// </summary>
static class ClothWeave
{
    /// <summary>
    /// In CIE lightness, the root mean square of the texture finer than <see cref="Reach"/>. A plain cloth whose only grain is a
    /// speckle too fine to survive the table's shrinking measures 0.5 to 1.1; a twill that the eye picks out in a match, 1.4 and up.
    /// </summary>
    public const double Floor = 1.25;

    /// <summary>A match on a wide screen draws the table's picture at about half its size.</summary>
    const int Shrink = 2;

    /// <summary>In pixels of the shrunk picture: what is finer is texture, what is broader is the lamps' light and the figure.</summary>
    const int Reach = 5;

    /// <summary>Half the side of each measured patch, in table units.</summary>
    const double Patch = 80;

    /// <summary>Four patches between the emblem and the cushions, where nothing but cloth lies.</summary>
    static readonly (double X, double Y)[] Patches = [(250, 125), (750, 125), (250, 375), (750, 375)];

    /// <summary>The mean local contrast of the four patches of a table's picture.</summary>
    public static double Measure(SKBitmap table)
    {
        double toPixels = table.Width / (Table.W + 2 * Margin);
        return Patches.Average(patch =>
        {
            int side = (int)(2 * Patch * toPixels / Shrink);
            int left = (int)((patch.X + Margin - Patch) * toPixels), top = (int)((patch.Y + Margin - Patch) * toPixels);
            return Contrast(Lightness(table, left, top, side));
        });
    }

    /// <summary>Fails a table's picture whose cloth is a flat field.</summary>
    public static void Check(string path, Product picture)
    {
        using var table = SKBitmap.Decode(picture.Bytes) ?? throw new AssetException($"\"{path}\" cannot be read back.");
        double contrast = Measure(table);
        if (contrast < Floor)
            throw new AssetException($"\"{path}\" has a flat cloth: its weave's local contrast is {contrast:0.00}, for at least {Floor}.");
    }

    /// <summary>The lightness of a square of the picture, shrunk as a match shows it.</summary>
    static double[,] Lightness(SKBitmap table, int left, int top, int side)
    {
        var lightness = new double[side, side];
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                double sum = 0;
                for (int dy = 0; dy < Shrink; dy++)
                {
                    for (int dx = 0; dx < Shrink; dx++)
                        sum += Luminance(table.GetPixel(left + Shrink * x + dx, top + Shrink * y + dy));
                }
                double luminance = sum / (Shrink * Shrink);
                lightness[x, y] = luminance > 0.008856 ? 116 * Math.Cbrt(luminance) - 16 : 903.3 * luminance;
            }
        }
        return lightness;
    }

    static double Luminance(SKColor colour)
    {
        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue);
    }

    /// <summary>The root mean square of each value's difference from the mean of the square around it.</summary>
    static double Contrast(double[,] lightness)
    {
        int side = lightness.GetLength(0);
        double squares = 0;
        int count = 0;
        for (int y = Reach; y < side - Reach; y++)
        {
            for (int x = Reach; x < side - Reach; x++)
            {
                double mean = 0;
                for (int dy = -Reach; dy <= Reach; dy++)
                {
                    for (int dx = -Reach; dx <= Reach; dx++)
                        mean += lightness[x + dx, y + dy];
                }
                double difference = lightness[x, y] - mean / ((2 * Reach + 1) * (2 * Reach + 1));
                squares += difference * difference;
                count++;
            }
        }
        return Math.Sqrt(squares / count);
    }
}
