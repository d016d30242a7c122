using Corvane.Assets.Sets;
using SkiaSharp;

namespace Corvane.Assets.Tests;

/// <summary>An arena's audience is seen: its stands are lit, not a field of dark tiles.</summary>
public sealed class CrowdTests
{
    /// <summary>The least mean grey of the stands, from 0 to 1: unlit they measure 0.13, under the house lights about 0.26.</summary>
    const double LitStands = 0.2;

    [Fact]
    public void TheSnookerArenasStandsAreLit()
    {
        var arena = new Arenas().Places.Single(place => place.Id == "snooker_arena");
        using var picture = SKBitmap.Decode(arena.Sittings().First().Make()[0].Bytes);

        // The stands left of the table, on the plan from x 0 to 220 and y 134 to 890.
        const float Density = Room.Density;
        var stands = SKRectI.Round(new SKRect(0, 134 * Density, 220 * Density, 890 * Density));
        double grey = 0;
        for (int y = stands.Top; y < stands.Bottom; y++)
        {
            for (int x = stands.Left; x < stands.Right; x++)
            {
                var colour = picture.GetPixel(x, y);
                grey += (0.3 * colour.Red + 0.59 * colour.Green + 0.11 * colour.Blue) / 255;
            }
        }

        grey /= stands.Width * stands.Height;
        Assert.True(grey >= LitStands, $"the stands' mean grey is {grey:0.00}");
    }
}
