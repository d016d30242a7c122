using Corvane.Assets.Skins;
using SkiaSharp;
using Xunit.Abstractions;

namespace Corvane.Assets.Tests;

/// <summary>The luxury theme's reward cases fill the reveal's stage as the cartoon chests do, rather than sitting small and flat on it.</summary>
public sealed class RewardCaseTests(ITestOutputHelper output)
{
    /// <summary>Of the cartoon chest's area, at the least.</summary>
    const double AsLarge = 0.85;

    [Fact]
    public void EveryCaseIsNearlyAsLargeAsTheChestOfItsName()
    {
        var jobs = Family.All().SelectMany(family => family.Jobs()).ToDictionary(job => job.Path);
        var areas = new[] { "chest_wood", "chest_gold", "chest_magic", "chest_legend" }.AsParallel().AsOrdered()
            .Select(name => (Name: name, Case: Area(jobs["UI2/" + name]), Chest: Area(jobs[Theme.Toon.Prefix + "UI2/" + name])))
            .ToList();
        foreach (var (name, caseArea, chestArea) in areas)
            output.WriteLine($"{name}: {caseArea} of {chestArea}");
        Assert.All(areas, of => Assert.True(of.Case >= AsLarge * of.Chest, $"{of.Name}: {of.Case} of {of.Chest}"));
    }

    /// <summary>The mostly opaque pixels: the thing itself, without its soft shadow.</summary>
    static int Area(Job job)
    {
        using var picture = SKBitmap.Decode(job.Make()[0].Bytes);
        return picture.Pixels.Count(pixel => pixel.Alpha > 200);
    }
}
