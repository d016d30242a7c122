using Corvane.Assets.Sets;

namespace Corvane.Assets.Tests;

/// <summary>A place's lights keep in the game the strength their painter gave them.</summary>
public sealed class PlaceLightTests
{
    /// <summary>
    /// The garage lays a soft fill over its middle, a quarter as strong as its work lamp: in the game the fill stays a quarter of
    /// the lamp, in the same colour, and does not burn at the lamp's full strength.
    /// </summary>
    [Fact]
    public void ALightsOpacityIsItsStrengthInTheGame()
    {
        var garage = new Backstreets().Places.Single(place => place.Id == "camp_rusty").Entry().looks[0].lights;
        var lamp = garage.Single(light => light.color == "#ffe8c0");
        var fill = garage.Single(light => light.color == "#fff0c0");

        Assert.Equal(0.45f, lamp.a, 3);
        Assert.Equal(0.45f * 0x40 / 255, fill.a, 3);
    }
}
