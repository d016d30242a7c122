/*
 * Turns shot results, timeouts and the end of a match into toasts and sounds. Shot, Timeout and
 * Opening only queue their texts, and TurnOpens later shows them in the order they were added.
 * Verdict and Refusal bypass the queue and show theirs at once. The texts on a change of turn read
 * game.Cur and the match, so both must already stand at the next player when a result is reported.
 */
namespace Corvane.Game;

/// <summary>Puts the course of one match into words and sounds. Messages wait here until the next turn opens.</summary>
sealed class Commentary(PoolGame game)
{
    const int BreakMilestone = 25;
    const float FoulVolume = 0.7f;

    readonly Queue<(string Text, ToastKind Kind)> _waiting = new();
    /// <summary>
    /// The snooker break as of the last shot that kept the turn, used to tell when a milestone is
    /// passed.
    /// </summary>
    int _breakShown;

    MatchState M => game.M;

    /// <summary>
    /// In these modes seat 0 is addressed as "you"; in others both seats go by name.
    /// </summary>
    bool AgainstOpponent => game.Mode is GameMode.VsComputer or GameMode.Online;

    public void Opening()
    {
        if (AgainstOpponent || game.Mode == GameMode.TwoPlayers)
            Add(AgainstOpponent && game.Cur.IsLocal ? Loc.T("yourBreak") : Loc.T("breaks", game.Cur.Name), ToastKind.Gold);
    }

    /// <summary>A shot after which the match goes on.</summary>
    public void Shot(ShotResult shot)
    {
        // Snooker is tested first, so its practice games still report fouls in full. Practice at
        // pool reports only a potted cue ball, without the foul sound.
        if (game.IsSnooker)
        {
            SnookerShot(shot);
        }
        else if (game.Mode != GameMode.Practice)
        {
            PoolShot(shot);
        }
        else if (shot.Summary.CueScratch)
        {
            Add(Loc.Foul(Foul.CueBallPotted), ToastKind.Foul);
        }
    }

    /// <summary>The turn has already passed to the other seat.</summary>
    public void Timeout()
    {
        Add(game.IsSnooker ? TimeFoul() : Loc.T("foulTime"), ToastKind.Foul);
        ChangeOfTurn();
    }

    public void TurnOpens()
    {
        while (_waiting.TryDequeue(out var message))
        {
            // The demo discards its messages here, which keeps the queue from growing.
            if (game.Mode != GameMode.Demo)
                game.ShowToast(message.Text, message.Kind);
        }
        if (game.Cur.IsLocal && game.HasClock)
            Sfx.Play("turn", 0.6f);
    }

    public void Verdict(int winner, EndReason reason, Foul foul)
    {
        // Between two players either winner counts as good news. Elsewhere only seat 0 does, so a
        // result without a winner is shown in the foul style.
        bool won = winner == 0 || game.Mode == GameMode.TwoPlayers;
        if (foul != Foul.None)
            game.ShowToast(Loc.Foul(foul), ToastKind.Foul);
        game.ShowToast(Loc.Reason(reason), won ? ToastKind.Good : ToastKind.Foul);

        // Only a match that the opponent took sounds lost; one that names no winner does not.
        Sfx.Play(winner == 1 && game.Mode != GameMode.TwoPlayers ? "lose" : "win");
    }

    public void Refusal(InputError error)
    {
        // A missing call is treated as a prompt, in gold and with a sound; the other refusals are
        // silent.
        if (error == InputError.MustCallPocket)
        {
            game.ShowToast(Loc.T("callPocket"), ToastKind.Gold);
            Sfx.Play("foul", 0.5f);
            return;
        }
        string text = error switch
        {
            InputError.BadPlacement => Loc.T("badPlace"),
            InputError.OutsideKitchen => Loc.T(game.IsSnooker ? "inD" : "kitchen"),
            _ => error.ToString(),
        };
        game.ShowToast(text, ToastKind.Foul);
    }

    void PoolShot(ShotResult shot)
    {
        // This foul gets its own text because it can name the ball that had to be hit first.
        if (game.GameType == GameType.NineBall && shot.Foul == Foul.WrongBallFirst)
            CallFoul(Loc.T("hitLowest", shot.Rule.Lowest));
        else if (shot.Foul != Foul.None)
            CallFoul(Loc.Foul(shot.Foul));
        if (shot.Respotted != 0)
            Add(Loc.T(shot.Respotted == Rules.Nine ? "respot9" : "respot8"), ToastKind.Gold);
        if (shot.Assigned != BallGroup.None)
            Add(Loc.T(shot.Assigned == BallGroup.Solids ? "isSolids" : "isStripes", Who(shot.Shooter)), ToastKind.Good);
        // Runs last, so that the news of the turn follows what the shot caused.
        if (!shot.TurnKept)
            ChangeOfTurn();
    }

    void SnookerShot(ShotResult shot)
    {
        // A turn that the server ends on time reads as one that this device's clock ends.
        if (shot.Foul == Foul.TimeUp)
            CallFoul(TimeFoul());
        else if (shot.Foul != Foul.None)
            CallFoul(game.Mode == GameMode.Practice ? Loc.Foul(shot.Foul) : Loc.T("snkFoul", shot.Rule.Penalty, Who(1 - shot.Shooter)));
        if (shot.TurnKept)
        {
            // Whole division counts the milestones passed. From 24 to 31 the count goes from 0 to
            // 1 and the message appears; from 31 to 38 it stays at 1 and nothing is said.
            if (_breakShown / BreakMilestone < M.Break / BreakMilestone)
                Add(Loc.T("bigBreak", M.Break), ToastKind.Good);
            _breakShown = M.Break;
            return;
        }

        // The next break belongs to a new turn and must start from zero.
        _breakShown = 0;
        // The text needs level scores and the black as the only object ball left, since a black
        // can be respotted at other times too.
        if (shot.Respotted == Snooker.Black && M.Score[0] == M.Score[1] && Ball.ObjectIds(M.Balls) is [Snooker.Black])
            Add(Loc.T("respotBlack"), ToastKind.Gold);
        ChangeOfTurn();
    }

    void ChangeOfTurn()
    {
        if (AgainstOpponent && game.Cur.IsLocal)
            Add(Loc.T("yourTurn"), ToastKind.Good);
        else if (game.Mode != GameMode.Practice)
            Add(Loc.T("turnOf", game.Cur.Name), AgainstOpponent ? ToastKind.Normal : ToastKind.Good);
        // Stands apart from the texts above, so practice hears of the ball in hand as well.
        if (M.BallInHand)
            Add(Loc.T(game.IsSnooker ? "bihD" : "ballInHand"), ToastKind.Gold);
    }

    /// <summary>A snooker turn lost on time gives the least penalty to the player now to play.</summary>
    string TimeFoul() => Loc.T("snkFoul", Snooker.MinPenalty, Who(M.Turn));

    void CallFoul(string text)
    {
        Add(text, ToastKind.Foul);
        // The sound plays at once, while the text waits for the next turn.
        Sfx.Play("foul", FoulVolume);
    }

    void Add(string text, ToastKind kind) => _waiting.Enqueue((text, kind));

    string Who(int seat) => seat == 0 && AgainstOpponent ? Loc.T("you") : game.Players[seat].Name;
}
