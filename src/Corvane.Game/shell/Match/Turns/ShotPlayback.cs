namespace Corvane.Game;

/// <summary>Plays one shot in real time, from the cue's thrust until the last ball has sunk, with all that is seen and heard.</summary>
sealed class ShotPlayback(PoolGame game, BallViews views)
{
    const float StrikeSeconds = 0.075f;
    const int MostStepsPerFrame = 160;

    /// <summary>Where a sound is panned when its ball is not on the table, in table units.</summary>
    const double MiddleX = Table.W / 2;

    ShotInput? _pending;
    int _shooter;
    float _strikeT;

    /// <summary>Simulated seconds that are still owed.</summary>
    double _acc;

    public ShotRunner? Runner { get; private set; }

    public ShotRecord Record { get; } = new();

    /// <summary>How far the tip still is from the ball during the thrust, in table units.</summary>
    public float Pull => (90 * (float)(_pending?.Power ?? 0) + 8) * (1 - MathF.Min(1, _strikeT / StrikeSeconds));

    public bool AtRest => Runner is not { Done: false } && !views.AnySinking;

    int KeyBall => game.GameType switch
    {
        GameType.NineBall => Rules.Nine,
        GameType.Snooker => Snooker.Black,
        _ => Rules.Eight,
    };

    public void Begin(ShotInput shot, int shooter) => (_pending, _shooter, _strikeT) = (shot, shooter, 0);

    /// <summary>Moves the cue on; true once it has reached the ball.</summary>
    public bool Thrust(float dt) => (_strikeT += dt) >= StrikeSeconds;

    /// <summary>Sets the balls going, unless the rules refuse the shot.</summary>
    public InputError Launch()
    {
        var match = game.M;
        Runner = match.BeginShot(_shooter, _pending, out var error);
        if (Runner == null || _pending == null)
            return error;

        Sfx.Cue(_pending.Power, match.IsBreak);
        if (game.Mode != GameMode.Demo || Chance.Value < 0.5f)
            Fx.I?.Strike(match.Cue.X, match.Cue.Y, _pending.Angle, (float)_pending.Power);
        Record.Begin(match);
        _acc = 0;
        return InputError.None;
    }

    public void Advance(float dt)
    {
        if (Runner is not { } runner)
            return;
        double step = PoolPhysics.Config.Dt;
        int firstNew = runner.Events.Count;
        _acc += dt;
        for (int steps = 0; steps < MostStepsPerFrame && _acc >= step && !runner.Done; steps++, _acc -= step)
        {
            runner.Step();
            views.Roll(runner.Balls, (float)step);
        }
        for (int i = firstNew; i < runner.Events.Count; i++)
            Present(runner.Events[i], runner.Balls);
        views.Renormalize();
        Rumble(runner.Balls);
    }

    public void Drop()
    {
        (Runner, _pending) = (null, null);
        Sfx.Rolling(0, 0);
    }

    static void Rumble(Ball[] balls)
    {
        double total = 0, fastest = 0;
        foreach (var ball in balls)
        {
            double speed = ball.On && ball.Moving ? MathX.Len(ball.Vx, ball.Vy) : 0;
            total += speed;
            fastest = Math.Max(fastest, speed);
        }
        Sfx.Rolling(total, fastest);
    }

    void Present(in ShotEvent happened, Ball[] balls)
    {
        Record.Note(happened);
        var ball = Ball.Find(balls, happened.A);
        switch (happened.Type)
        {
            case ShotEventType.Ball:
                var other = Ball.Find(balls, happened.B);
                Sfx.Ball(happened.Speed, ball != null && other != null ? (ball.X + other.X) / 2 : MiddleX, game.IsSnooker);
                if (ball != null && other != null)
                    Fx.I?.Contact(ball.Centre(), other.Centre(), (float)happened.Speed);
                break;
            case ShotEventType.Cushion:
                Sfx.Cushion(happened.Speed, ball?.X ?? MiddleX);
                break;
            case ShotEventType.Pocket:
                Sfx.Pocket(happened.X, game.IsSnooker);
                views[happened.A].StartSink(happened.X, happened.Y, happened.Pocket);
                Fx.I?.Pocketed(happened.Pocket, happened.A, big: happened.A == KeyBall);
                if (happened.A != 0 && game.Players[_shooter].Fx is { Length: > 0 } flourish)
                    Fx.I?.Special(happened.Pocket, flourish);
                break;
        }
    }
}
