namespace Corvane.Game;

/// <summary>One attempt at the snooker break challenge: it lasts until the first miss after the opening shot.</summary>
sealed class BreakAttempt
{
    int _runBreak;

    public int Best { get; private set; }

    public bool Record { get; private set; }

    public string ClosingSound => Record ? "win" : Best > 0 ? "coin" : "lose";

    /// <summary>Counts a resolved shot. When it ends the attempt, a new record is stored and true is returned.</summary>
    public bool EndsWith(ShotResult shot, MatchState match)
    {
        bool goesOn = shot.TurnKept && shot.Foul == Foul.None;
        if (goesOn)
            _runBreak = match.Break;
        if (!shot.MatchOver && (goesOn || match.ShotCount < 2))
            return false;

        Best = shot.MatchOver ? Math.Max(_runBreak, match.Break) : _runBreak;
        Record = Best > Profile.Current.snkBest;
        if (Record)
        {
            Profile.Current.snkBest = Best;
            Profile.Current.Save();
        }
        return true;
    }
}
