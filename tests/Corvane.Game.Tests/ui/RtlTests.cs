namespace Corvane.Game.Tests;

public sealed class RtlTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("Ann 7", false)]
    [InlineData("Ann \u067E", true)]
    [InlineData("\uFEFE", true)]
    [InlineData("\uFEFF", false)]
    public void Arabic_script_is_recognised(string? text, bool expected) => Assert.Equal(expected, Rtl.HasRtl(text));

    [Theory]
    [InlineData("\u0628\u0628\u0628", "\uFE91\uFE92\uFE90")] // initial, medial, final
    [InlineData("\u062F\u0628", "\uFEA9\uFE8F")] // dal never joins forward
    [InlineData("\u0628\u0628\u200C\u0628", "\uFE91\uFE90\uFE8F")] // the non-joiner blocks and vanishes
    [InlineData("\u0628\u064E\u0628", "\uFE91\u064E\uFE90")] // a vowel mark is looked through
    [InlineData("\u0644\u0627", "\uFEFB")]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEB3\uFEFC\uFEE1")] // the ligature's final form
    [InlineData("\u0628\u0621", "\uFE91\uFE80")] // hamza stays isolated
    public void Letters_join(string logical, string shaped) => Assert.Equal(shaped, Rtl.Shape(logical));

    [Theory]
    [InlineData("big cue", "big cue")]
    [InlineData("\uFE91(\uFE90", "\uFE90)\uFE91")]
    [InlineData("\uFE8F -25 \uFEA9", "\uFEA9 -25 \uFE8F")]
    [InlineData("\uFE8F big cue ", " big cue \uFE8F")]
    [InlineData("\uFE8F\U0001F3B1\uFEA9", "\uFEA9\U0001F3B1\uFE8F")] // an emoji keeps its halves in order
    public void A_line_is_reordered_for_a_right_to_left_paragraph(string shaped, string visual) =>
        Assert.Equal(visual, Rtl.Visual(shaped));
}
