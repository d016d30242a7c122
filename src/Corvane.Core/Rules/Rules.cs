/*
 * Judges a finished shot from its summary and the ids that were on the table before it, and keeps
 * no state between shots. ResolveAny picks the game's resolver; the pool resolvers work out a
 * contact foul, let FoulOf rank it against the others, and only then decide on win, turn and
 * respot. GroupAfter turns the verdict into the shooter's next group, from which LegalTargets
 * lists the balls to aim at.
 */
namespace Corvane.Core;

/// <summary>The rules of 8-ball, 9-ball and practice, and the questions every game answers alike.</summary>
public static class Rules
{
    public const int Eight = 8;
    public const int Nine = 9;

    /// <summary>Object balls a legal break must drive to a cushion when it pots none.</summary>
    public const int BreakRails = 4;

    /// <summary>
    /// Shared arrays: copy them before reordering or removing, as Rack8 does.
    /// </summary>
    public static readonly int[] Solids = [1, 2, 3, 4, 5, 6, 7];
    public static readonly int[] Stripes = [9, 10, 11, 12, 13, 14, 15];

    /// <summary>
    /// Anything but Solids yields the stripes, None included, so rule out None first.
    /// </summary>
    public static int[] Ids(BallGroup group) => group == BallGroup.Solids ? Solids : Stripes;

    public static BallGroup Other(BallGroup group) => group switch
    {
        BallGroup.Solids => BallGroup.Stripes,
        BallGroup.Stripes => BallGroup.Solids,
        _ => BallGroup.None,
    };

    public static BallGroup GroupOf(int id) => id switch
    {
        >= 1 and <= 7 => BallGroup.Solids,
        >= 9 and <= 15 => BallGroup.Stripes,
        _ => BallGroup.None,
    };

    /// <summary>The 8-ball verdict; onBefore holds the ids that were on the table before the shot.</summary>
    public static RuleResult Resolve8(
        ShotSummary summary, BallGroup myGroup, bool isBreak, IReadOnlySet<int> onBefore,
        int calledPocket, bool callRequired, bool callAll = false, bool legalBreak = false)
    {
        // Judged before the shot: potting the last own ball and the 8 together still counts as too
        // early.
        bool onEight = myGroup != BallGroup.None && !Ids(myGroup).Any(onBefore.Contains);
        // A break may strike any ball first, so it carries no contact foul.
        var foul = FoulOf(summary, isBreak, isBreak ? Foul.None : ContactFoul8(summary.FirstHit, myGroup, onEight));
        // RailBalls is a set, so one ball touching three cushions counts once towards the four.
        if (foul == Foul.None && isBreak && legalBreak && summary.Pocketed.Count == 0 && summary.RailBalls.Count < BreakRails)
            foul = Foul.BadBreak;

        bool eightDown = summary.Pocketed.Contains(Eight);
        if (eightDown && !isBreak)
        {
            // The order matters: an 8 potted too early is reported as such even when the shot was
            // also a foul.
            var reason = !onEight ? EndReason.EightTooEarly
                : foul != Foul.None ? EndReason.EightWithFoul
                : callRequired && !summary.DroppedIn(Eight, calledPocket) ? EndReason.EightWrongPocket
                : EndReason.EightSunk;
            return new RuleResult { Foul = foul, Reason = reason, Result = reason == EndReason.EightSunk ? Outcome.Win : Outcome.Lose };
        }

        // Only a break gets here with the 8 down; it goes back up and neither wins nor loses.
        int respot = eightDown ? Eight : 0;
        if (foul != Foul.None)
            return new RuleResult { Foul = foul, BallInHand = true, Respot = respot };
        // A break assigns no group, whatever it pots.
        if (isBreak)
            return new RuleResult { KeepTurn = summary.Pocketed.Exists(id => id != Eight), Respot = respot };

        // With callAll, a ball in another pocket stays down but earns neither a group nor the
        // turn.
        var counted = callAll ? summary.Pocketed.FindAll(id => summary.DroppedIn(id, calledPocket)) : summary.Pocketed;
        // The first counted ball decides: 12 then 3 gives stripes. The 8 cannot be among them,
        // since it has returned above.
        if (myGroup == BallGroup.None && counted.Count > 0)
            return new RuleResult { Assign = GroupOf(counted[0]), KeepTurn = true };
        return new RuleResult { KeepTurn = counted.Exists(id => GroupOf(id) == myGroup) };
    }

    public static RuleResult Resolve9(ShotSummary summary, bool isBreak, IReadOnlySet<int> onBefore)
    {
        // The cue ball's 0 would otherwise be the minimum; the default keeps Min from throwing on
        // an empty set.
        int lowest = onBefore.Where(id => id != 0).DefaultIfEmpty(Nine).Min();
        var foul = FoulOf(summary, isBreak, summary.FirstHit == lowest ? Foul.None : Foul.WrongBallFirst);
        bool nineDown = summary.Pocketed.Contains(Nine);
        // Checked before the win, so a 9 potted with a foul is put back instead of ending the
        // game.
        if (foul != Foul.None)
            return new RuleResult { Lowest = lowest, Foul = foul, BallInHand = true, Respot = nineDown ? Nine : 0 };
        if (nineDown)
            return new RuleResult { Lowest = lowest, Result = Outcome.Win, Reason = EndReason.NineSunk };
        return new RuleResult { Lowest = lowest, KeepTurn = summary.Pocketed.Count > 0 };
    }

    /// <summary>
    /// In snooker the group carries whether the striker is on a colour: Solids means yes, as
    /// GroupFor encodes it.
    /// </summary>
    public static RuleResult ResolveAny(
        GameType game, ShotSummary summary, BallGroup group, bool isBreak, IReadOnlySet<int> onBefore,
        int calledPocket, bool callRequired, bool callAll = false, bool legalBreak = false) => game switch
        {
            GameType.EightBall => Resolve8(summary, group, isBreak, onBefore, calledPocket, callRequired, callAll, legalBreak),
            GameType.NineBall => Resolve9(summary, isBreak, onBefore),
            GameType.Snooker => Snooker.Resolve(summary, group == BallGroup.Solids, onBefore),
            _ => new RuleResult { Foul = summary.CueScratch ? Foul.CueBallPotted : Foul.None, KeepTurn = summary.Pocketed.Count > 0 },
        };

    /// <summary>The balls a player of the group may hit first.</summary>
    public static List<int> LegalTargets(GameType game, Ball[] balls, BallGroup group)
    {
        if (game == GameType.Snooker)
            return Snooker.BallsOn(balls, group == BallGroup.Solids);

        var ids = Ball.ObjectIds(balls);
        if (game == GameType.Practice || ids.Count == 0)
            return ids;
        if (game == GameType.NineBall)
            return [ids.Min()];
        // On an open table the 8 is left out, matching ContactFoul8, which calls hitting it first
        // a foul.
        if (group == BallGroup.None)
            return ids.FindAll(id => id != Eight);
        var own = ids.FindAll(id => GroupOf(id) == group);
        return own.Count > 0 ? own : ids.FindAll(id => id == Eight);
    }

    /// <summary>The group the shooter plays for after a verdict.</summary>
    public static BallGroup GroupAfter(GameType game, RuleResult result, BallGroup group)
    {
        if (game == GameType.Snooker)
            return Snooker.GroupFor(result.NextOnColour);
        // None in Assign means no change, so a group once given persists.
        return result.Assign != BallGroup.None ? result.Assign : group;
    }

    /// <summary>Whether a point lies in the D, or in pool behind the head string.</summary>
    public static bool InHandArea(GameType game, double x, double y) => game == GameType.Snooker ? Snooker.InD(x, y) : x <= Table.HeadX;

    /// <summary>The gravest foul of a pool shot, given the one its first contact would be.</summary>
    static Foul FoulOf(ShotSummary summary, bool isBreak, Foul contactFoul)
    {
        // The first match wins: a scratch that also hit the wrong ball is reported as
        // CueBallPotted.
        if (summary.CueScratch)
            return Foul.CueBallPotted;
        if (summary.FirstHit < 0)
            return Foul.NoBallHit;
        if (contactFoul != Foul.None)
            return contactFoul;
        // The cushion is demanded only of a shot that pots nothing and is no break.
        return isBreak || summary.Pocketed.Count > 0 || summary.RailAfterContact ? Foul.None : Foul.NoCushion;
    }

    static Foul ContactFoul8(int firstHit, BallGroup group, bool onEight)
    {
        // The 8 belongs to no group, so it must be settled before groups are compared.
        if (firstHit == Eight)
            return onEight ? Foul.None : Foul.EightBallFirst;
        bool fair = group == BallGroup.None || (!onEight && GroupOf(firstHit) == group);
        return fair ? Foul.None : Foul.WrongBallFirst;
    }
}
