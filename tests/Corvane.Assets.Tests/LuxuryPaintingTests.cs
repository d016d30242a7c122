using Corvane.Assets.Skins;
using SkiaSharp;
using Xunit.Abstractions;

namespace Corvane.Assets.Tests;

/// <summary>
/// The luxury theme's illustrations, and the icons and insignia that it draws for itself, are paintings of their own, not
/// the cartoon ones in another manner: one description painted in both manners keeps its layout of light and dark, which
/// these compare.
/// </summary>
public sealed class LuxuryPaintingTests(ITestOutputHelper output)
{
    /// <summary>One description in two manners scores about 0.8 or more; two compositions with little in common, well below.</summary>
    const double MostAlike = 0.7;

    /// <summary>Side of the grid of cells that the pictures are compared on.</summary>
    const int Cells = 16;

    static readonly string[] Illustrations =
    [
        "UI2/card_campaign", "UI2/card_ranked", "UI2/card_online", "UI2/card_ai", "UI2/card_2p", "UI2/card_9ball", "UI2/card_snooker",
        "UI2/card_practice", "UI2/chest_wood", "UI2/chest_gold", "UI2/chest_magic", "UI2/chest_legend", "UI2/chest_wood_open",
        "UI2/chest_gold_open", "UI2/chest_magic_open", "UI2/chest_legend_open", "UI2/frame_laurel", "UI/loading", "UI2/bg_reward", "UI2/bg_win", "Ranked/trophy",
        "UI2/bg_menu", "UI2/bg_menu_table", "UI2/bg_game", "Ranked/bg_ranked", "Ranked/pass_header",
        "Ranked/badges", "UI3/i_versus", "UI3/medal_champ", "UI2/ic_items", "UI2/ic_shop", "UI2/si_theme",
        .. Enumerable.Range(1, 7).Select(chapter => $"Campaign/stage_ch{chapter}"),
    ];

    /// <remarks>A picture that the cartoon theme has no copy of is one file for both, and counts as the cartoon itself.</remarks>
    [Fact]
    public void IllustrationsAreNotTheCartoonsInGold()
    {
        var jobs = Family.All().SelectMany(family => family.Jobs()).ToDictionary(job => job.Path);
        var scores = Illustrations.AsParallel().AsOrdered()
            .Select(path => (Path: path, Score: jobs.TryGetValue(Theme.Toon.Prefix + path, out var toon) ? Likeness(jobs[path], toon) : 1))
            .ToList();
        foreach (var (path, score) in scores)
            output.WriteLine($"{score:0.00}  {path}");
        Assert.Empty(scores.Where(of => of.Score > MostAlike).Select(of => of.Path));
    }

    /// <summary>The cartoon descriptions of a mode card, a chest and the wreath, painted in both manners, are what the first test must catch.</summary>
    [Fact]
    public void OneDescriptionInTwoMannersIsCaught()
    {
        var chest = Chest.All[1];
        (string Name, int Width, int Height, Action<Painter> Paint)[] descriptions =
        [
            ("card", ModeCard.Width, ModeCard.Height, ModeCard.All[3].Paint), ("chest", 100, 100, p => chest.Paint(p, open: true)),
            ("wreath", 340, 366, p => p.Cutout(Portraits.Wreath)),
        ];
        var pairs = descriptions.Select(of =>
            (Luxury: Theme.Luxury.Picture(of.Name, of.Width, of.Height, of.Paint), Toon: Theme.Toon.Picture(of.Name, of.Width, of.Height, of.Paint)));
        var scores = pairs.Select(pair => Likeness(pair.Luxury, pair.Toon)).ToList();
        output.WriteLine(string.Join("  ", scores.Select(score => $"{score:0.00}")));
        Assert.All(scores, score => Assert.InRange(score, MostAlike, 1));
    }

    /// <summary>The correlation of two pictures' lightness over a coarse grid, with clear parts counted dark.</summary>
    static double Likeness(Job a, Job b)
    {
        double[] x = Lightness(a), y = Lightness(b);
        double meanX = x.Average(), meanY = y.Average();
        double covariance = 0, spreadX = 0, spreadY = 0;
        for (int i = 0; i < x.Length; i++)
        {
            covariance += (x[i] - meanX) * (y[i] - meanY);
            spreadX += (x[i] - meanX) * (x[i] - meanX);
            spreadY += (y[i] - meanY) * (y[i] - meanY);
        }
        return covariance / Math.Sqrt(Math.Max(spreadX * spreadY, 1e-12));
    }

    static double[] Lightness(Job job)
    {
        using var picture = SKBitmap.Decode(job.Make().Single().Bytes);
        using var small = picture.Resize(new SKImageInfo(Cells, Cells, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        return
        [
            .. Enumerable.Range(0, Cells * Cells).Select(i => small.GetPixel(i % Cells, i / Cells)).Select(colour =>
                colour.Alpha / 255.0 * (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255),
        ];
    }
}
