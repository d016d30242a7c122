/*
 * Checks the referee for each game against shots written as words. Summary turns the words into a
 * shot summary, the game's Resolve method judges it, and Describe reduces the verdict to one
 * string. As the whole string is compared, an unexpected penalty, respot or change of turn fails a
 * case just as a missing one does.
 */
using static Corvane.Core.BallGroup;
using static Corvane.Core.Tests.Shots;

namespace Corvane.Core.Tests;

public class RulesTests
{
    /// <summary>
    /// The third column lists the balls on the table before the shot, so a potted ball is still in
    /// it. "eight" ties only the 8 to the called pocket 2, and "all" only the other balls: under
    /// "all" the 8 still wins in pocket 0, while a solid there does not keep the turn. A "legal"
    /// break with no pot needs four different object balls on a cushion; 1, 2, 3, 3 and the cue
    /// ball make only three, so it is bad.
    /// </summary>
    [Theory]
    [InlineData("0>1", None, "1 8 9", "", "CueBallPotted hand")]
    [InlineData("0|", None, "1 8 9", "", "NoBallHit hand")]
    [InlineData("0| 0-1", None, "1 8 9", "", "NoCushion hand")]
    [InlineData("0-8 8|", None, "1 8 9", "", "EightBallFirst hand")]
    [InlineData("0-9 9|", Solids, "1 8 9", "", "WrongBallFirst hand")]
    [InlineData("0-9 9|", Solids, "8 9", "", "WrongBallFirst hand")]
    [InlineData("0-12 3>0 12>1", None, "3 8 12", "", "keep Solids")]
    [InlineData("0-1 9>0", Solids, "1 8 9", "", "")]
    [InlineData("0-1 1>0", Solids, "1 8 9", "", "keep")]
    [InlineData("0-8 8>0", None, "1 8 9", "break", "respot8")]
    [InlineData("0-1 8>0 9>1", None, "1 8 9", "break", "keep respot8")]
    [InlineData("0-1 8>0 0>1", None, "1 8 9", "break", "CueBallPotted hand respot8")]
    [InlineData("0-1 1| 2| 3| 3| 0|", None, "1 2 3 4 8", "break legal", "BadBreak hand")]
    [InlineData("0-1 1| 2| 3| 4|", None, "1 2 3 4 8", "break legal", "")]
    [InlineData("0-1 1>0 8>2", Solids, "1 8", "", "Lose EightTooEarly")]
    [InlineData("0-8 8>2 0>1", Solids, "8", "", "CueBallPotted Lose EightWithFoul")]
    [InlineData("0-8 8>0", Solids, "8", "eight", "Lose EightWrongPocket")]
    [InlineData("0-8 8>2", Solids, "8", "eight", "Win EightSunk")]
    [InlineData("0-8 8>0", Solids, "8", "all", "Win EightSunk")]
    [InlineData("0-1 1>0 9>2", None, "1 8 9", "all", "keep Stripes")]
    [InlineData("0-1 1>0", Solids, "1 8 9", "all", "")]
    public void EightBallWithPocketTwoCalled(string shot, BallGroup group, string on, string terms, string verdict) =>
        Assert.Equal(verdict, Describe(Rules.Resolve8(
            Summary(shot), group, terms.Contains("break"), On(on),
            calledPocket: 2, terms.Contains("eight"), terms.Contains("all"), terms.Contains("legal"))));

    /// <summary>
    /// With 2, 5 and 9 on the table the 2 must be hit first, but any ball may then drop, so 2-5
    /// 5&gt;0 keeps the turn. The nine wins even on the break, yet comes back when the first
    /// contact was wrong. A break needs no cushion.
    /// </summary>
    [Theory]
    [InlineData("0-2", false, "NoCushion hand")]
    [InlineData("0-2", true, "")]
    [InlineData("0-5 5|", true, "WrongBallFirst hand")]
    [InlineData("0-2 2-5 5>0", false, "keep")]
    [InlineData("0-2 2-9 9>0", true, "Win NineSunk")]
    [InlineData("0-9 9>0", false, "WrongBallFirst hand respot9")]
    public void NineBall(string shot, bool isBreak, string verdict) =>
        Assert.Equal(verdict, Describe(Rules.Resolve9(Summary(shot), isBreak, On("2 5 9"))));

    /// <summary>
    /// Colours have the ids 16 to 21 and are worth their id less 14, so 19 counts 5. A foul costs
    /// the highest value involved but at least 4: potting 16 and 17 together costs 4, and missing
    /// everything with the 20 next costs 6. A potted colour comes back ("back19") unless it was the
    /// ball due once the reds are gone; potted reds stay down.
    /// </summary>
    [Theory]
    [InlineData("0-1 1>0 2>1", false, "1 2 19 21", "keep +2 colour")]
    [InlineData("0-1", false, "1 19 21", "")]
    [InlineData("", false, "1 19 21", "NoBallHit -4")]
    [InlineData("0-21", false, "1 19 21", "WrongBallFirst -7")]
    [InlineData("0-1 1>0 19>1", false, "1 19 21", "WrongBallPotted -5 back19")]
    [InlineData("0-19 19>0", true, "1 19 20", "keep +5 back19")]
    [InlineData("0-16 16>0", true, "16 19", "keep +2 back16")]
    [InlineData("0-19 20>0", true, "1 19 20", "WrongBallPotted -6 back20")]
    [InlineData("0-19 1>0", true, "1 19 20", "WrongBallPotted -5")]
    [InlineData("0-21 0>0", true, "1 21", "CueBallPotted hand -7")]
    [InlineData("0-16 16>0", false, "16 17", "keep +2")]
    [InlineData("0-16 16>0 17>1", false, "16 17", "WrongBallPotted -4 back16 back17")]
    [InlineData("", false, "20 21", "NoBallHit -6")]
    public void SnookerVerdicts(string shot, bool onColour, string on, string verdict) =>
        Assert.Equal(verdict, Describe(Snooker.Resolve(Summary(shot), onColour, On(on))));

    /// <summary>
    /// For snooker the group tells what is due: None means a red, or the lowest colour when no red
    /// is left, and Solids means any colour. In eight-ball the 8 becomes a target only when the
    /// player's group is gone. On adds the cue ball to each list, and it must not come back as a
    /// target.
    /// </summary>
    [Theory]
    [InlineData(GameType.EightBall, None, "1 8 9", "1 9")]
    [InlineData(GameType.EightBall, Stripes, "1 8 9", "9")]
    [InlineData(GameType.EightBall, Stripes, "1 8", "8")]
    [InlineData(GameType.EightBall, Stripes, "1", "")]
    [InlineData(GameType.NineBall, None, "3 9", "3")]
    [InlineData(GameType.Practice, None, "1 8", "1 8")]
    [InlineData(GameType.Snooker, None, "1 2 16", "1 2")]
    [InlineData(GameType.Snooker, Solids, "1 16 21", "16 21")]
    [InlineData(GameType.Snooker, None, "18 21", "18")]
    public void LegalTargets(GameType game, BallGroup group, string on, string targets) =>
        Assert.Equal(Ids(targets), Rules.LegalTargets(game, [.. On(on).Select(id => new Ball(id, 0, 0))], group));

    static string Describe(RuleResult r)
    {
        // The order here is the order in which the expected strings must be written, with the
        // returned balls last.
        string[] words =
        [
            $"{r.Foul}", $"{r.Result}", $"{r.Reason}", r.KeepTurn ? "keep" : "", r.BallInHand ? "hand" : "", $"{r.Assign}",
            $"respot{r.Respot}", $"+{r.Points}", $"-{r.Penalty}", r.NextOnColour ? "colour" : "",
            .. (r.RespotMany ?? []).Select(id => $"back{id}"),
        ];
        // Drops whatever has its default value, so an uneventful shot reads as an empty string and
        // a miss at snooker as "NoBallHit -4".
        return string.Join(' ', words.Where(word => word is not ("" or "None" or "respot0" or "+0" or "-0")));
    }
}
