namespace Corvane.Game;

/// <summary>What each ball did during one shot, and the praise that this earns.</summary>
sealed class ShotRecord
{
    /// <summary>Table units from where the ball lay to where it dropped.</summary>
    const float LongPot = 620;

    readonly Journey[] _balls = new Journey[Snooker.MaxBalls];
    bool _wasBreak;

    public void Begin(MatchState match)
    {
        Array.Clear(_balls);
        foreach (var ball in match.Balls)
            _balls[ball.Id].From = ball.Centre();
        _wasBreak = match.IsBreak;
    }

    public void Note(in ShotEvent happened)
    {
        ref var ball = ref _balls[happened.A];
        if (happened.Type == ShotEventType.Ball)
            ball.Struck = _balls[happened.B].Struck = true;
        else if (happened.Type == ShotEventType.Cushion)
            ball.Banked |= ball.Struck;
        else
            ball.Travel = Vector2.Distance(ball.From, new Vector2((float)happened.X, (float)happened.Y));
    }

    /// <summary>The text key of the shot's highlight, if it has one.</summary>
    public string? Highlight(ShotResult shot)
    {
        if (shot.Foul != Foul.None || shot.Summary.CueScratch)
            return null;
        return shot.Summary.Pocketed switch
        {
            { Count: var potted } when _wasBreak => potted >= 2 ? "popBreak" : null,
            { Count: > 2 } => "popTriple",
            { Count: 2 } => "popDouble",
            [var id] when _balls[id].Banked => "popBank",
            [var id] when _balls[id].Travel > LongPot => "popLong",
            _ => null,
        };
    }

    record struct Journey(Vector2 From, bool Struck, bool Banked, float Travel);
}
