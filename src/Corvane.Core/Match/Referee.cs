/*
 * Turns the ruling on a finished shot, or a shot clock that ran out, into changes to the match,
 * and copies into the result what follows from them. Groups or scores are updated first; then the
 * frame is either closed through EndFrame or carried on through BeginTurn. Missions are checked
 * last and can still end the frame or reverse its winner. Both objects are changed in place, so
 * judging the same shot twice would count it twice.
 */
namespace Corvane.Core;

/// <summary>Applies the verdict on one shot or timeout to the frame, and writes what follows into the result.</summary>
sealed class Referee(MatchState match, ShotResult result)
{
    int Shooter => result.Shooter;
    int Opponent => 1 - result.Shooter;

    public void JudgeShot(HashSet<int> onBefore, int calledPocket)
    {
        var terms = match.Settings;
        // Resolved before anything below changes the match, since GroupToPlay and IsBreak must
        // still describe the position the shot was played from.
        result.Rule = Rules.ResolveAny(
            match.Game, result.Summary, match.GroupToPlay, match.IsBreak, onBefore,
            calledPocket, terms.CallPocket, terms.CallAll, terms.LegalBreak);
        if (match.Game == GameType.Snooker)
            ApplySnooker(onBefore);
        else if (match.Game == GameType.Practice)
            ApplyPractice();
        else
            ApplyPool();

        if (match.Mission is not { } mission)
            return;
        mission.OnShot(match, result, result.Before, result.Runner, match.ShotSeconds);
        // Cleared so that the next shot is not judged on this one's time if the host sets none.
        match.ShotSeconds = 0;
        EnforceMissions(mission);
    }

    public void JudgeTimeout()
    {
        CountShot();
        if (match.Game == GameType.Snooker)
        {
            result.Rule = new RuleResult { Foul = Foul.TimeUp, Penalty = Snooker.MinPenalty };
            match.Score[Opponent] += Snooker.MinPenalty;
            // The opponent plays the cue ball from where it lies, unless it was still in hand in
            // the D; that right then passes to them.
            PassTurn(ballInHand: match.BallInHand && match.Kitchen);
        }
        else
        {
            result.Rule = new RuleResult { Foul = Foul.TimeUp, BallInHand = true };
            PassTurn(ballInHand: true);
        }

        if (match.Mission is not { } mission)
            return;
        mission.OnTimeout(match, Shooter);
        EnforceMissions(mission);
    }

    void ApplyPractice()
    {
        CountShot();
        result.Rule.KeepTurn = true;
        result.Rule.BallInHand = result.Summary.CueScratch;
        if (Ball.ObjectIds(match.Balls).Count == 0)
        {
            EndFrame(0, EndReason.TableCleared);
            return;
        }
        result.TurnKept = true;
        BeginTurn(result.Rule.BallInHand);
    }

    void ApplyPool()
    {
        var verdict = result.Rule;
        if (verdict.Assign != BallGroup.None)
        {
            // Must precede the count below: OwnPotted looks up the shooter's group, so the shot
            // that decides the groups already scores its own balls.
            match.Groups[Shooter] = result.Assigned = verdict.Assign;
            match.Groups[Opponent] = Rules.Other(verdict.Assign);
        }
        match.OwnPots[Shooter] += MissionTracker.OwnPotted(match, result).Count;
        if (verdict.Result != Outcome.None)
        {
            EndFrame(verdict.Result == Outcome.Win ? Shooter : Opponent, verdict.Reason);
            return;
        }

        if (verdict.Respot != 0)
        {
            // Done before MoveOn, which may have to find the cue ball a spot among the balls on
            // the table.
            Rack.RespotPosition(match.Balls, verdict.Respot, out double x, out double y);
            Ball.Find(match.Balls, verdict.Respot)?.Place(x, y);
            result.Respotted = verdict.Respot;
        }
        CountShot();
        MoveOn(verdict);
    }

    void ApplySnooker(HashSet<int> onBefore)
    {
        var verdict = result.Rule;
        match.Score[Opponent] += verdict.Penalty;
        if (verdict.Points > 0)
        {
            match.Score[Shooter] += verdict.Points;
            match.Break += verdict.Points;
            // Raised here because PassTurn sets Break back to zero.
            match.HighBreak[Shooter] = Math.Max(match.HighBreak[Shooter], match.Break);
        }
        CountShot();

        bool onFinalBlack = !match.OnColour && onBefore.All(id => id is 0 or Snooker.Black);
        if (onFinalBlack && result.Summary.Pocketed.Contains(Snooker.Black))
        {
            SettleFinalBlack();
            return;
        }

        foreach (int colour in (verdict.RespotMany ?? []).OrderDescending())
            RespotColour(colour);
        MoveOn(verdict);
    }

    void SettleFinalBlack()
    {
        // The points are already added, so 60-53 ends the frame for seat 0, while 60-60 between
        // two players respots the black and plays on. A lone player's frame ends even when level.
        if (match.Score[0] != match.Score[1] || match.Settings.Players == 1)
        {
            EndFrame(match.Score[0] < match.Score[1] ? 1 : 0, EndReason.FrameWon);
            return;
        }
        RespotColour(Snooker.Black);
        PassTurn(ballInHand: true);
    }

    void RespotColour(int id)
    {
        Snooker.Respot(match.Balls, id);
        // Only one id fits, so with 5 and 7 put back the result names 7.
        result.Respotted = Math.Max(result.Respotted, id);
    }

    void EnforceMissions(MissionTracker mission)
    {
        int seat = mission.Seat;
        // Winning by one's own shot with a mission still open hands the frame to the other seat; a
        // win that the opponent's shot gave away stands.
        if (result.MatchOver && result.Winner == seat && Shooter == seat && !mission.Done)
            EndFrame(1 - seat, EndReason.MissionLocked);
        else if (!match.Over && mission.Failed)
            EndFrame(1 - seat, EndReason.MissionFailed);
        result.Mission = mission.Save();
    }

    void CountShot()
    {
        // A timeout comes through here too, so letting the clock run out on the break uses up the
        // break.
        match.IsBreak = false;
        match.ShotCount++;
    }

    void MoveOn(RuleResult verdict)
    {
        if (!verdict.KeepTurn)
        {
            PassTurn(verdict.BallInHand);
            return;
        }
        match.OnColour = verdict.NextOnColour;
        match.Run++;
        result.TurnKept = true;
        BeginTurn(ballInHand: false);
    }

    void PassTurn(bool ballInHand)
    {
        (match.OnColour, match.Break, match.Run) = (false, 0, 0);
        if (match.Settings.Players == 2)
            match.Turn = Opponent;
        BeginTurn(ballInHand);
    }

    void BeginTurn(bool ballInHand)
    {
        // Once a frame is under way only snooker still confines a ball in hand.
        match.BeginTurn(ballInHand, kitchen: ballInHand && match.Game == GameType.Snooker);
        result.NextTurn = match.Turn;
        result.NextBallInHand = ballInHand;
    }

    void EndFrame(int winner, EndReason reason)
    {
        // A second call overwrites the first, which is how a mission reverses a win.
        match.Over = result.MatchOver = true;
        match.Winner = result.Winner = winner;
        match.Reason = result.Reason = reason;
        result.NextTurn = match.Turn;
    }
}
