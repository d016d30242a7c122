/*
 * Checks the numbers that layout arrives at, for anchored elements and for measured text, without
 * drawing anything.
 */
namespace Corvane.Engine.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    [Fact]
    public void SizesResolveAtOnceWhileHiddenAndFollowTheScreen()
    {
        var panel = new Element("panel", Root) { Active = false }.SetAnchors(0, 0, 1, 1).SetInsets(100, 50, 300, 50);
        var half = new Element("half", panel).SetAnchors(0.5f, 0, 1, 1).SetInsets(0, 0, 0, 0);
        // The panel runs from 100 to 1300 across, and its right half starts at 700 and is 600
        // wide. At 4200 by 1800 a unit is two pixels, so the insets double: 4200 - 800 = 3400,
        // half of which is 1700.
        Assert.Equal(new Rect(700, 50, 600, 800), half.ScreenRect);

        Game.Resize(4200, 1800);
        Assert.Equal(new Rect(1900, 100, 1700, 1600), half.ScreenRect);
    }

    [Fact]
    public void TextMeasuresWrapsAndFitsWithoutItsLetterSpacing()
    {
        var text = new Element("text", Root).Add(new Text { Value = "corner pocket", FontSize = 40, Wrap = true });
        float width = text.PreferredWidth;
        text.Node.Add<LetterSpacing>();
        text.Element.Size = new Vector2(width, 44);
        float oneLine = text.PreferredHeight;
        Assert.Equal(40, text.FitBetween(8, 40).FittedSize);
        Assert.True(text.Bounds.Width > width);

        // Two lines are needed at size 40, but at 20 the text is half as wide and fits on one,
        // with a unit to spare.
        text.Element.Size = new Vector2(width / 2 + 1, 30);
        Assert.True(text.PreferredHeight > 1.9f * oneLine);
        Assert.Equal(20, text.FittedSize);
    }

    [Theory]
    [InlineData("III!", 4)]
    [InlineData("Well?", 4)]
    [InlineData("OOO!", 0)]
    [InlineData("I !", 0)]
    public void ABareStemStandsApartFromTheMarkAfterIt(string value, float gap)
    {
        float Width(string part) => new Element(part, Root).Add(new Text { Value = part, FontSize = 40 }).PreferredWidth;
        // What is left after taking off both parts is the gap added between them, a tenth of the
        // font size.
        Assert.Equal(gap, Width(value) - Width(value[..^1]) - Width(value[^1..]), 0.01f);
    }
}
