using Xunit.Abstractions;

namespace Corvane.Game.Tests;

/// <summary>A stroke of lightning lights a place for an instant: what is in it shows brighter, and is not hidden behind a veil.</summary>
public sealed class LightningTests(ITestOutputHelper output) : IDisposable
{
    const int ScreenW = 800, ScreenH = 450;

    /// <summary>
    /// The share of its contrast at rest that the place keeps at the height of a flash. A flash that lights the roof keeps about
    /// three quarters; one that lays a pale veil over it, about a third.
    /// </summary>
    const double Kept = 0.6;

    readonly GameDriver _game = GameDriver.Bare(new GameSetup { ScreenSize = new Vector2(ScreenW, ScreenH) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFlashLightsThePlaceAndKeepsItsContrast()
    {
        UiTheme.Init(Profile.Load());
        var eye = new Spatial("camera") { Position = Coords.W(500, 250, 10) };
        eye.Add(new Camera { Size = SceneryView.WidthUnits / Device.Aspect * Coords.S / 2 });
        var scenery = SceneryView.Create(new Spatial("scene"));
        scenery.Set("camp_shade");

        _game.Wait(1);
        var rest = Beside();
        _game.Until(() => scenery.Flash >= 0.2f, seconds: 8);
        var struck = Beside();
        output.WriteLine($"at rest {rest}, struck {struck}");

        Assert.True(struck.Mean > rest.Mean, $"at rest {rest}, struck {struck}");
        Assert.True(struck.Contrast >= Kept * rest.Contrast, $"at rest {rest}, struck {struck}");
    }

    /// <summary>The lightness of the roof left and right of the table, and its spread over its mean.</summary>
    Band Beside()
    {
        using var frame = _game.Capture();
        var levels = new List<double>();
        for (int y = 0; y < ScreenH; y += 2)
        {
            foreach (int x in Enumerable.Range(ScreenW * 13 / 100, ScreenW / 9).Concat(Enumerable.Range(ScreenW * 76 / 100, ScreenW / 9)))
                levels.Add(Perception.Lab(frame.At(new Vector2(x, y))).L);
        }

        double mean = levels.Average();
        return new Band(mean, Math.Sqrt(levels.Average(level => (level - mean) * (level - mean))) / mean);
    }

    sealed record Band(double Mean, double Contrast)
    {
        public override string ToString() => $"lightness {Mean:0.0}, contrast {Contrast:0.00}";
    }
}
