/*
 * Checks the widgets that a ranked online match adds to the table: the race, the ranks, the clock
 * extension and the call chip. StageOnline receives the terms of the match, and the tests read
 * which widgets are shown and what they say. Staging a plain match afterwards shows that they are
 * taken away again.
 */
namespace Corvane.Game.Tests;

public sealed class RankedHudTests : HudTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ranked_frame_brings_its_widgets_and_takes_them_away_again(bool withKit)
    {
        // Without the UI3 sprites the race widget is left out, but the line of text still tells
        // the race.
        Setup = new GameSetup { Hidden = path => !withKit && path.Contains("UI3/") };
        string[] parts = ["Extend", "CallChip", "Race", "Rank0", "Rank1", "Bot0", "Bot1", "Star0", "Star1"];
        Game.StageOnline(start => (start.ranked, start.raceTo, start.framesWon, start.players![1].bot) = (2, 3, [1, 2], true));
        Assert.Equal(withKit ? "Extend Race Rank0 Rank1 Bot1" : "Extend Rank0 Rank1 Bot1", string.Join(' ', parts.Where(Shown)));
        Assert.Equal("Race to 3  ·  Frame 4", Words("SnkInfo"));
        // A race to 3 has 3 + 3 pips: seat 0 fills them from the left, seat 1 from the right.
        Assert.Equal(
            withKit ? ["pip_won", "pip", "pip", "pip", "pip_lost", "pip_lost"] : [],
            Game.FindAll("Race/pip").Select(pip => pip.Get<Image>()!.Sprite!.Name.Replace("ui3_", "")));

        Game.Click("HUD/Extend");
        Assert.Equal((true, false), (G.ExtUsed, Shown("Extend")));

        Game.StageMidFrame();
        Game.Click("HUD/CallChip");
        Assert.StartsWith("CALL: SAFETY", Words("CallChip"));
        Game.Click(Over(Coords.Holes[0].X, Coords.Holes[0].Y));
        Assert.StartsWith("CALL: POCKET", Words("CallChip"));

        Game.StageOnline();
        Assert.Equal(("Star0 Star1", ""), (string.Join(' ', parts.Where(Shown)), Words("SnkInfo")));
    }

    [Fact]
    public void The_frame_that_decides_the_race_stays_its_last()
    {
        Game.StageOnline(start => (start.ranked, start.raceTo, start.framesWon) = (2, 2, [1, 1]));
        Assert.Equal("Race to 2  ·  Frame 3", Words("SnkInfo"));

        G.EndMatch(0, EndReason.EightTooEarly, Foul.None);
        Game.Wait(0.5);
        // Counting on from the score would give 2 + 1 + 1 = 4, a frame that is not played.
        Assert.Equal(("QUICK  2-1", "Race to 2  ·  Frame 3"), (Words("Pot"), Words("SnkInfo")));
    }

    [Fact]
    public void The_clock_cannot_be_extended_in_its_last_moment()
    {
        Game.StageOnline(start => (start.ranked, start.clock) = (2, 2));
        Game.Until(() => G.TimerLeft < 0.4f);
        Game.Click("HUD/Extend");
        Assert.Equal((false, true), (G.ExtUsed, Shown("Extend")));
    }
}
