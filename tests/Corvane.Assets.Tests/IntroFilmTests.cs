using System.Buffers.Binary;
using Corvane.Assets.Films;
using Corvane.Assets.Skins;
using SkiaSharp;
using Xunit.Abstractions;

namespace Corvane.Assets.Tests;

/// <summary>The second film lets the break be seen before the title, and its title is the logo that the menu shows.</summary>
public sealed class IntroFilmTests(ITestOutputHelper output)
{
    /// <summary>A frame that shows the logo at about its full size scores 0.9 or more against it; one without it, well under.</summary>
    const double Shown = 0.75;

    /// <summary>In seconds from the film's start: the cue's strike and the balls' flight come before the title.</summary>
    const double BreakSeen = 1.2;

    const int Columns = 24, Rows = 12;

    [Fact]
    public void TheTitleFilmShowsTheBreakAndThenTheMenusLogo()
    {
        const float PixelsPerUnit = 0.5f;
        var (framesPerSecond, frames) = Frames(new TitleReel(PixelsPerUnit, 30).Shoot());
        using var logo = SKBitmap.Decode(Theme.Toon.Picture("UI2/logo", Logo.Width, Logo.Height, p => p.Cutout(Logo.Paint), 1).Make()[0].Bytes);
        var (ink, cells) = Cells(logo, new SKRectI(0, 0, logo.Width, logo.Height));

        // Where the film's logo stands at its full size, about the middle of the frame.
        var box = SKRectI.Round(SKRect.Create(800 - Logo.Width * 1.1f, 450 - Logo.Height * 1.1f, Logo.Width * 2.2f, Logo.Height * 2.2f));
        box = new SKRectI(
            (int)(box.Left * PixelsPerUnit), (int)(box.Top * PixelsPerUnit), (int)(box.Right * PixelsPerUnit), (int)(box.Bottom * PixelsPerUnit));
        var scores = frames.Select(frame =>
        {
            using var picture = SKBitmap.Decode(frame);
            return Likeness(ink, cells, Cells(picture, box).Levels);
        }).ToList();
        output.WriteLine(string.Join(" ", scores.Select(score => $"{score:0.00}")));

        int first = scores.FindIndex(score => score >= Shown);
        Assert.True(first >= 0, "the film never shows the menu's logo");
        Assert.True(first >= BreakSeen * framesPerSecond, $"the logo shows {first / (double)framesPerSecond:0.00} s in");
        Assert.True(scores[^(framesPerSecond / 2)] >= Shown, "the film does not end on the logo");
    }

    [Theory]
    [InlineData("Intro/intro1_hd", 1600, 900, 30, false)]
    [InlineData("Intro/intro1_hd", 1920, 1080, 30, false)]
    [InlineData("Intro/intro1_hd", 1920, 1000, 60, false)]
    [InlineData("Intro/intro1_hd", 1920, 1080, 60, true)]
    [InlineData("Intro/intro1_sd", 800, 450, 30, true)]
    public void OnlyAFilmThatFillsAComputersScreenSmoothlyIsPackaged(string path, int width, int height, int rate, bool passes)
    {
        var film = new byte[24];
        "FILM"u8.CopyTo(film);
        foreach (var (i, number) in new[] { width, height, rate, 1 }.Index())
            BinaryPrimitives.WriteInt32LittleEndian(film.AsSpan(4 + 4 * i), number);
        var check = Record.Exception(() => FilmCheck.Passed(path, film));
        Assert.Equal(passes, check == null);
        Assert.True(passes || check is AssetException);
    }

    /// <summary>The frames per second and each frame's picture file.</summary>
    static (int FramesPerSecond, List<byte[]> Frames) Frames(byte[] film)
    {
        int At(int offset) => BinaryPrimitives.ReadInt32LittleEndian(film.AsSpan(offset));
        int framesPerSecond = At(12), count = At(16), next = 20;
        var parts = new List<byte[]>();
        while (parts.Count <= count)
        {
            int length = At(next);
            parts.Add(film[(next + 4)..(next + 4 + length)]);
            next += 4 + length;
        }
        return (framesPerSecond, parts[1..]);
    }

    /// <summary>A box of a picture on a coarse grid: where it is opaque, and its lightness.</summary>
    static (bool[] Ink, double[] Levels) Cells(SKBitmap picture, SKRectI box)
    {
        using var part = new SKBitmap(box.Width, box.Height);
        picture.ExtractSubset(part, box);
        using var small = part.Resize(new SKImageInfo(Columns, Rows, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        var colours = Enumerable.Range(0, Columns * Rows).Select(i => small.GetPixel(i % Columns, i / Columns)).ToArray();
        return ([.. colours.Select(colour => colour.Alpha > 240)],
            [.. colours.Select(colour => (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255)]);
    }

    /// <summary>The correlation of two grids' lightness over the cells where the logo is opaque.</summary>
    static double Likeness(bool[] ink, double[] logo, double[] frame)
    {
        var pairs = Enumerable.Range(0, ink.Length).Where(i => ink[i]).Select(i => (X: logo[i], Y: frame[i])).ToList();
        double meanX = pairs.Average(pair => pair.X), meanY = pairs.Average(pair => pair.Y);
        double covariance = pairs.Sum(pair => (pair.X - meanX) * (pair.Y - meanY));
        double spread = pairs.Sum(pair => (pair.X - meanX) * (pair.X - meanX)) * pairs.Sum(pair => (pair.Y - meanY) * (pair.Y - meanY));
        return covariance / Math.Sqrt(Math.Max(spread, 1e-12));
    }
}
