/*
 * Builds candidate shots that pot a ball by way of a rail or a second ball, without simulating
 * them. BankShots and ComboShots lazily pair up balls, pockets and rails and hand each case to
 * Bank or Combination, which return null when the geometry, a blocked path or too thin a cut rules
 * it out. Speeds are worked out backwards from the pocket until Stroke.Sending gives the cue
 * ball's.
 */
namespace Corvane.Core;

/// <summary>Finds one-cushion banks and two-ball combinations by geometry alone; the strongest search then tries them.</summary>
static class TrickPots
{
    const double ThinnestBankCut = 0.3;
    const double CornerClearance = 70;
    const double MiddleClearance = 55;
    const double CushionLoss = 1.35;

    const double LongestCombination = 420;
    const double ThinnestFirstCut = 0.35;
    const double ThinnestSecondCut = 0.55;
    const double NineBallBonus = 0.6;

    /// <summary>
    /// Each rail is the line of a ball's centre while it touches the cushion. A null bank compares
    /// false with MaxSpeed, so the filter drops it along with shots that need too much speed.
    /// </summary>
    public static IEnumerable<Cand> BankShots(Rehearsal table)
    {
        (bool Long, double At)[] rails = [(true, Table.R), (true, Table.H - Table.R), (false, Table.R), (false, Table.W - Table.R)];
        return from target in table.Targets
               from pocket in Table.Pockets
               from rail in rails
               let bank = Bank(table, target, pocket, rail.Long, rail.At)
               where bank?.Stroke.Speed <= table.MaxSpeed
               select bank.GetValueOrDefault();
    }

    public static IEnumerable<Cand> ComboShots(Rehearsal table)
    {
        // In snooker only one red may be played onto another; in 9-ball whatever drops counts.
        if (table.Game == GameType.Snooker && !table.Targets.Exists(ball => Snooker.IsRed(ball.Id)))
            return [];
        // In 9-ball the first ball must still be a target, but any other ball left on the table
        // may be the one potted.
        var seconds = table.Game == GameType.NineBall ? [.. table.Balls.Where(ball => ball.On && ball.Id != 0)] : table.Targets;
        return from first in table.Targets
               from second in seconds
               where second != first && MathX.Len(second.X - first.X, second.Y - first.Y) <= LongestCombination
               from pocket in Table.Pockets
               let combination = Combination(table, first, second, pocket)
               where combination?.Stroke.Speed <= table.MaxSpeed
               select combination.GetValueOrDefault();
    }

    /// <summary>Where a ball aimed at the pocket's mirror image in a rail's line meets that line, when that is on plain cushion.</summary>
    static (double X, double Y)? BankPoint(Ball ball, Pocket pocket, bool longRail, double line)
    {
        double mirrorX = longRail ? pocket.AimX : 2 * line - pocket.AimX;
        double mirrorY = longRail ? 2 * line - pocket.AimY : pocket.AimY;
        double span = longRail ? mirrorY - ball.Y : mirrorX - ball.X;
        // The part of the way to the mirror image at which the rail is met: a ball 100 off the
        // line and a pocket 200 off give 100 / 300, a third. Near 0 the ball, or near 1 the
        // pocket, is almost on the line, and the bank is refused below.
        double share = (line - (longRail ? ball.Y : ball.X)) / (Math.Abs(span) < 1e-6 ? 1e-6 : span);
        double x = ball.X + share * (mirrorX - ball.X), y = ball.Y + share * (mirrorY - ball.Y);
        bool onCushion = longRail
            ? x is >= CornerClearance and <= Table.W - CornerClearance && Math.Abs(x - Table.W / 2) >= MiddleClearance
            : y is >= CornerClearance and <= Table.H - CornerClearance;
        return share is > 0.05 and < 0.95 && onCushion ? (x, y) : null;
    }

    static Cand? Bank(Rehearsal table, Ball target, Pocket pocket, bool longRail, double line)
    {
        if (BankPoint(target, pocket, longRail, line) is not var (x, y))
            return null;
        var toRail = new Leg(target.X, target.Y, x, y);
        var toPocket = new Leg(x, y, pocket.AimX, pocket.AimY);
        if (!toRail.IsClear(table.Balls, 0, target.Id) || !toPocket.IsClear(table.Balls, 0, target.Id))
            return null;
        if (Stroke.Onto(table.Balls, table.Cue.X, table.Cue.Y, target, toRail, ThinnestBankCut) is not { } stroke)
            return null;

        // The speed needed after the rail, raised by 35% for what the cushion takes, becomes the
        // end speed of the leg to the rail.
        double atCushion = CushionLoss * Rolling.SpeedFor(toPocket.Length + 40, 90);
        // For example, a path of 900, a Dc of 450 and a Cut of 0.8 give 0.7 + 1.5 + 0.5 + 0.29 =
        // 2.99.
        double diff = 0.7 + (toRail.Length + toPocket.Length) / 600 + stroke.Dc / 900 + 1.15 * (1 / stroke.Cut - 1);
        return new Cand(PotKind.Bank, target.Id, target.Id, pocket.Id, stroke.Sending(Rolling.SpeedFor(toRail.Length, atCushion)), diff);
    }

    static Cand? Combination(Rehearsal table, Ball first, Ball second, Pocket pocket)
    {
        if (Leg.Into(pocket, second) is not { } toPocket || !toPocket.IsClear(table.Balls, 0, second.Id))
            return null;
        var toSecond = new Leg(first.X, first.Y, toPocket.Ghost.X, toPocket.Ghost.Y);
        // The lower limit on this cosine also keeps the later divisions by it away from zero.
        double secondCut = toSecond.CutOnto(toPocket);
        if (toSecond.Length < Leg.Shortest || secondCut < ThinnestSecondCut || !toSecond.IsClear(table.Balls, first.Id, first.Id))
            return null;
        if (Stroke.Onto(table.Balls, table.Cue.X, table.Cue.Y, first, toSecond, ThinnestFirstCut) is not { } stroke)
            return null;

        double firstSpeed = Rolling.SpeedFor(toSecond.Length, Rolling.SpeedToHit(Rolling.SpeedToPot(toPocket.Length), secondCut));
        // Legs of 325 and 250, a Dc of 450 and both cuts at 0.8 give 0.55 + 0.5 + 0.5 + 0.5 + 0.25
        // + 0.375 = 2.675, or 2.075 when the nine is potted in 9-ball.
        double diff = 0.55 + toPocket.Length / 650 + toSecond.Length / 500 + stroke.Dc / 900
            + (1 / stroke.Cut - 1) + 1.5 * (1 / secondCut - 1)
            - (table.Game == GameType.NineBall && second.Id == Rules.Nine ? NineBallBonus : 0);
        return new Cand(PotKind.Combination, first.Id, second.Id, pocket.Id, stroke.Sending(firstSpeed), diff);
    }
}
