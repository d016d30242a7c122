/*
 * Checks which picture Art and CampaignArt hand out for a name, an id or a mission, and the texels
 * that GoldCue makes. The tests plant fake files first and then compare sizes, names, rectangles
 * or log lines.
 */
namespace Corvane.Game.Tests;

public sealed class ArtTests : ToolkitTest
{
    [Fact]
    public void A_theme_replaces_only_the_pictures_that_it_has()
    {
        FakeFile("Themes/toon/theme", "{}");
        FakePicture("both", 10, 10);
        FakePicture("plain", 20, 20);
        FakePicture("Themes/toon/both", 30, 30);
        Assert.Equal(10, Art.UiSprite("both")!.Width);

        // The same name is asked before and after the switch: "both" goes from 10 to 30 wide,
        // while "plain", which has no toon version, stays at 20.
        UiTheme.Set(UiTheme.Toon);

        Assert.Equal((30, 20), (Art.UiSprite("both")!.Width, Art.UiSprite("plain")!.Width));
    }

    [Fact]
    public void Only_a_required_picture_is_reported_missing_and_at_every_request()
    {
        Game.Expect("missing texture");
        // The two optional requests return null silently; the two for "a" each log a line, so a
        // repeated miss is not swallowed.
        Assert.All([Art.Optional("absent"), Art.Optional("Cues/cue_camp_nobody_gold"), Art.Texture("a"), Art.Texture("a")], Assert.Null);
        Game.Step();
        Assert.Equal(["[Corvane] missing texture Resources/a", "[Corvane] missing texture Resources/a"], Game.Logged);
    }

    [Fact]
    public void A_golden_cue_is_made_from_the_plain_ones_brightness()
    {
        var plain = new Texture("cue", 3, 1, [new(0, 0, 0, 255), new(159, 159, 159, 255), default]);
        Assert.Equal([new(74, 40, 8, 255), new(222, 162, 46, 255), default], GoldCue.Gild(plain).ReadTexels());
    }

    /// <summary>
    /// Snooker ids 15 and 16 sit on either side of the border between reds and colours.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Balls/ball_00")]
    [InlineData(15, true, "Balls/snk_red")]
    [InlineData(16, true, "Balls/snk_yellow")]
    [InlineData(21, true, "Balls/snk_black")]
    [InlineData(5, false, "Balls/ball_05")]
    public void A_ball_finds_its_picture(int id, bool snooker, string path) => Assert.Equal(path, Art.BallTexture(id, snooker));

    [Fact]
    public void Campaign_icons_are_cut_from_the_top_left_and_a_face_falls_back_to_the_card()
    {
        FakePicture("Campaign/icons_missions", 600, 300);
        FakePicture("Campaign/card03", 10, 10);

        // A cell of 75 is an eighth of the sheet's width and a quarter of its height.
        Assert.Equal(new Rect(75, 150, 75, 75), CampaignArt.MissionIcon(MissionKind.Combo)!.Rect);
        Assert.Equal("card03", CampaignArt.Avatar(103)!.Name);
        Assert.All([CampaignArt.MissionIcon(MissionKind.None), CampaignArt.Emblem(0), CampaignArt.Face(4)], Assert.Null);
    }
}
