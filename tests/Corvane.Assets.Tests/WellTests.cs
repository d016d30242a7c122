using Corvane.Assets.Sets;
using Corvane.Game;
using SkiaSharp;

namespace Corvane.Assets.Tests;

/// <summary>The band of every place behind the ball tube and the fine-aim wheel is darker than the rows beside it, and empty.</summary>
public sealed class WellTests
{
    static IEnumerable<Place> Places =>
        typeof(PlaceFamily).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PlaceFamily)) && !type.IsAbstract)
            .SelectMany(type => ((PlaceFamily)Activator.CreateInstance(type)!).Places);

    /// <summary>A light, a halo or a cut-out in the well would move or glow behind the balls in the tube.</summary>
    [Fact]
    public void NoPlaceHasALightOrAMovingThingInTheWell()
    {
        var found =
            from place in Places
            from look in place.Entry().looks
            from intruder in Well.Intruders(look.lights, look.particles)
            select $"{place.Id}: {intruder}";

        Assert.Empty(found);
    }

    /// <summary>Harbor Club's life ring, anchor and barrels stood on its right deck; the club keeps its boats and its own things.</summary>
    [Fact]
    public void HarborClubsWellIsDarkAndKeepsTheClubsOwnThings()
    {
        var harbor = new TownClubs().Places.Single(place => place.Id == "harbor_club");
        var painted = harbor.Sittings().First().Make();
        using var picture = SKBitmap.Decode(painted[0].Bytes);

        var (light, besideLight) = Well.Measure(picture);
        Assert.InRange(light, 0, Well.DarkestShare * besideLight);
        Assert.Contains(harbor.Entry().looks[0].particles, piece => piece.tex == "yacht");
        Assert.True(painted.Count > 3);
    }

    /// <summary>A small picture of even ground, with or without a bright thing or a light inside the well.</summary>
    [Theory]
    [InlineData(0.9, false, false, false)]
    [InlineData(0.3, false, false, true)]
    [InlineData(0.3, true, false, false)]
    [InlineData(0.3, false, true, false)]
    public void TheCheckStopsAWellThatIsLightOrHoldsSomething(double wellShare, bool brightThing, bool light, bool passes)
    {
        using var picture = new SKBitmap((int)(Room.Width * Room.Density), (int)(Room.Height * Room.Density));
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(new SKColor(120, 120, 120));
            var well = SKRect.Create(Well.Band.Left * Room.Density, Well.Band.Top * Room.Density, Well.Band.Width * Room.Density,
                Well.Band.Height * Room.Density);
            byte grey = (byte)(120 * wellShare);
            using var ground = new SKPaint { Color = new SKColor(grey, grey, grey) };
            canvas.DrawRect(well, ground);
            using var lamp = new SKPaint { Color = SKColors.White };
            if (brightThing)
                canvas.DrawCircle(well.MidX, well.MidY, well.Width / 2.5f, lamp);
        }

        SceneryLight[] lights = light ? [new() { x = (float)(Well.Band.MidX / Room.Width), y = (float)(Well.Band.MidY / Room.Height) }] : [];
        var check = Record.Exception(() => Well.Check("test", picture, lights, []));
        Assert.Equal(passes, check == null);
    }
}
