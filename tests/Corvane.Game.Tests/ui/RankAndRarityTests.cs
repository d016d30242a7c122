/*
 * Checks how a standing is worded, which badge or frame stands for a tier, and how much light a
 * card gains with rarity. All but the wording test build a box on ToolkitTest's empty screen, let
 * RankArt or Rarity add children to it, and read the tree back by element name.
 */
namespace Corvane.Game.Tests;

public sealed class RankAndRarityTests : ToolkitTest
{
    [Theory]
    [InlineData(-1, 0, 0, 1, "Placement 1/3")]
    [InlineData(-1, 0, 0, 3, "Unranked")]
    [InlineData(3, 1000, 7, 3, "Top 100 · #7")]
    [InlineData(2, 650, 0, 3, "Gold III")]
    [InlineData(4, 1600, 0, 3, "Diamond 1,600")]
    public void A_standing_reads_as_one_line(int tier, int rp, int top, int placed, string line) =>
        Assert.Equal(line, RankArt.RankLine(tier, rp, top, placed));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tier_beyond_the_known_ones_shows_as_the_nearest(bool withSheets)
    {
        // Without the sheets PaintedBadges is false, yet tiers past either end must still share
        // one sprite with the nearest known tier.
        Resources.Hidden = path => !withSheets && path.Contains(RankArt.Dir);

        Assert.Equal(withSheets, RankArt.PaintedBadges);
        Assert.Same(RankArt.Badge(5), RankArt.Badge(6));
        Assert.Same(RankArt.Badge(-1), RankArt.Badge(-9));
        Assert.Same(RankArt.Badge(5), RankArt.FrameOverlay(Box(100, 100), "rank7_s1", 4)!.Find("gem")!.Get<Image>()!.Sprite);
    }

    [Fact]
    public void A_frame_replaces_the_last_one_and_its_hole_fits_the_box()
    {
        var box = Box(114, 114);
        RankArt.FrameOverlay(box, "pass_s1", 6);
        RankArt.FrameOverlay(box, "rank2_s1", 6);

        Assert.Single(box.Children);
        // The image is wider than the box by 1 / FrameHole, so scaling it back by FrameHole must
        // give the box's 114.
        Assert.Equal(114, box.Find("rankFrame/img")!.ScreenRect.Width * RankArt.FrameHole, 2);
        Assert.Null(RankArt.FrameOverlay(box, "", 6));
        Assert.Empty(box.Children);
    }

    [Theory]
    [InlineData(-2, "face rarityRim rarityLine", 0, 0)]
    [InlineData(1, "rarityGlow face shineMask rarityRim rarityLine", 0, 0)]
    [InlineData(2, "rarityGlow face shineMask sparkles rarityRim rarityLine", 4, 0)]
    [InlineData(7, "rarityGlow face shineMask sparkles rarityRim rarityLine", 7, 2)]
    public void A_rarer_card_gets_more_light(int tier, string children, int stars, int rainbows)
    {
        var card = Box(300, 200);
        UiKit.Rect("face", card);
        Rarity.Dress(card, tier, radius: 16, seed: 1);
        Game.Wait(3);

        // Order counts as well as presence: the glow has to come before the face, and the rim and
        // line after it.
        Assert.Equal(children, string.Join(' ', card.Children.Select(child => child.Name)));
        Assert.Equal((stars, rainbows), (card.Find("sparkles")?.Children.Count ?? 0, card.AllBelow<PrismFx>().Count()));
    }
}
