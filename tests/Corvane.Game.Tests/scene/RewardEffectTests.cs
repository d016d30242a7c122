/*
 * Checks the rewards shown around a match: confetti, flying coins and a counting label. The
 * confetti tests play through the match driver inherited from MatchTest, while the coin tests
 * build their own layer and call CoinFx directly. Results are read from the named elements left on
 * the stage and from the sounds heard.
 */
namespace Corvane.Game.Tests;

public sealed class RewardEffectTests : MatchTest
{
    /// <summary>
    /// A win by player 0 against the computer earns the full 140 bits and a loss none; with two
    /// players at one device either winner counts. Practice gets half, a demo nothing.
    /// </summary>
    [Theory]
    [InlineData(GameMode.VsComputer, 0, 140)]
    [InlineData(GameMode.VsComputer, 1, 0)]
    [InlineData(GameMode.TwoPlayers, 1, 140)]
    [InlineData(GameMode.Practice, 0, 70)]
    [InlineData(GameMode.Demo, 0, 0)]
    public void Confetti_greets_a_win_on_this_device_and_clears_away(GameMode mode, int winner, int bits)
    {
        Begin(mode);
        G.DebugEnd(winner);
        Assert.Equal(bits, Game.FindAll("bit").Count());

        Game.Wait(7.5);
        int made = Celebrate.I.Node.Children.Count;
        Assert.Empty(Game.FindAll("bit"));
        // Repeats a burst of the same strength, 70 / 140 = 0.5 for practice. The child count must
        // not grow, so the cleared bits have to be reused.
        Celebrate.I.Burst(bits / 140f);
        Assert.Equal(made, Celebrate.I.Node.Children.Count);
    }

    [Fact]
    public void Leaving_a_two_player_match_throws_no_confetti_over_the_menu()
    {
        Begin(GameMode.TwoPlayers);
        G.Forfeit();
        Game.Step();
        Assert.Equal((0, 0), (Game.FindAll("bit").Count(), Heard("win")));
    }

    [Fact]
    public void Coins_land_in_order_on_a_target_even_when_it_has_gone()
    {
        var layer = Layer.Create("layer", null, 0).Element;
        var target = UiKit.Place(new Element("target", layer), 1400, 20, 100, 40);
        // Read while the target still exists, because it is destroyed right after the coins set
        // off.
        var centre = target.ScreenRect.Center;
        List<int> landed = [];
        CoinFx.Fly(layer, Vector2.Zero, target, 7, landed.Add);
        target.Destroy();
        var first = Game.Find("flyCoin");

        var last = Vector2.Zero;
        // Keeps the coin's position from before the step in which it lands, since the coin may be
        // gone afterwards.
        for (; landed.Count == 0; Game.Step())
            last = first.ScreenRect.Center;
        Game.Wait(1);

        Assert.InRange(Vector2.Distance(last, centre), 0, 100);
        Assert.Equal(Enumerable.Range(0, 7), landed);
        // Seven coins make only three sounds, and none of them stays on the layer.
        Assert.Equal((3, 0), (Heard("coin"), Game.FindAll("flyCoin").Count()));
    }

    [Fact]
    public void A_second_count_takes_over_from_the_first()
    {
        var label = UiKit.Txt(Layer.Create("layer", null, 0).Node, "coins", "", Loc.Body, 20, Color.White);
        CoinFx.Roll(label, 0, 9999, 3);
        CoinFx.Roll(label, 1000, 1250, 1, delay: 0.5f);
        // The second count is still inside its delay of 0.5, yet its starting value must already
        // show. The later wait outlasts both counts, so a first one still running would have left
        // 9,999.
        Game.Wait(0.4);
        Assert.Equal("1,000", label.Value);
        Game.Wait(3);
        Assert.Equal("1,250", label.Value);
    }
}
