/*
 * Checks the rules card and the mission card: when a press counts, when a card closes by itself,
 * and what it teaches. Each card is given a callback that raises _plays, so the tests can tell a
 * single call from none or two.
 */
namespace Corvane.Game.Tests;

public sealed class BriefingTests : ToolkitTest
{
    int _plays;

    [Fact]
    public void ACardIgnoresAnEarlyPressAndCallsBackOnce()
    {
        Briefing.Rules(GameType.Snooker, () => _plays++);
        Game.Click("ok");
        Assert.True(Briefing.Open);
        Assert.Equal("dim", HitTest.At(new Vector2(5, 5))?.Name);

        Game.Wait(0.3);
        Game.Click("ok");
        Assert.Equal((false, 1), (Briefing.Open, _plays));
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(10, 5)]
    public void ReadingTheRulesCountsAgainstTheAutoCloseButLeavesFiveSeconds(double reading, double left)
    {
        Show(autoAfter: 12, new MissionSpec(MissionKind.Bank));
        Game.Click("rules");
        Game.Wait(reading);
        Game.Click("ok");
        // The checks fall 0.2 s before and 0.2 s after the expected close.
        Game.Wait(left - 0.2);
        Assert.Equal((true, 0), (Briefing.Open, _plays));
        Game.Wait(0.4);
        Assert.Equal((false, 1), (Briefing.Open, _plays));
    }

    [Fact]
    public void APendingAutoCloseIsSpentByTheButtonAndDroppedByClose()
    {
        Show(autoAfter: 1);
        Game.Click("play");
        Assert.Equal(1, _plays);
        Show(autoAfter: 1);
        Briefing.Close();
        // Two seconds outlast both one-second timers, so one left over from either card would
        // raise _plays again.
        Game.Wait(2);
        Assert.Equal(1, _plays);
    }

    /// <summary>
    /// The main mission need not come first: NoFoul leads the first case, but the advice is for
    /// EightPocket and NoFoul drops to the "also" line.
    /// </summary>
    [Theory]
    [InlineData(new[] { MissionKind.NoFoul, MissionKind.EightPocket }, "A pocket glows for the 8", 1, 0)]
    [InlineData(new[] { MissionKind.Quick }, "8 seconds for every shot", 0, 0)]
    [InlineData(new[] { MissionKind.Draw }, "Drag the red dot DOWN", 0, 1)]
    public void TheMissionCardTeachesTheMainMission(MissionKind[] kinds, string advice, int alsoLines, int pads)
    {
        Show(autoAfter: 0, [.. kinds.Select(kind => new MissionSpec(kind))]);
        Assert.True(Game.Shows(advice));
        Assert.Equal((alsoLines, pads), (Game.FindAll("also").Count(), Game.FindAll("pad").Count()));
    }

    void Show(float autoAfter, params MissionSpec[] frame) =>
        Briefing.Mission("Frame", frame, () => _plays++, autoAfter, rulesButton: true);
}
