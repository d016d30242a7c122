namespace Corvane.Core;

/// <summary>The computer player for one turn: searches its own copy of the table, then plays with its level's errors.</summary>
public sealed class AiPlanner
{
    /// <summary>No level breaks off at snooker with a larger aim error than this.</summary>
    const double BreakOffSigma = 0.0055;

    const double PressureOnSpeed = 0.6;
    const double SoftestPower = 0.001;

    /// <summary>The distance assumed for a plan that does not say how far the cue ball travels.</summary>
    internal const double UsualDistance = 300;

    readonly MatchSettings _settings;
    readonly Rehearsal _table;
    readonly AiLevel _lv;
    readonly CueStats _cue;
    readonly Rng _rng;
    readonly bool _isBreak;
    readonly double _sigma;
    readonly double _speedNoise;

    /// <summary>Plays at one of <see cref="AiLevel.All"/>, the nearest when the index lies outside.</summary>
    public AiPlanner(MatchState state, int level, Rng rng)
        : this(state, AiLevel.All[Math.Clamp(level, 0, AiLevel.All.Length - 1)], rng)
    {
    }

    public AiPlanner(MatchState state, AiLevel? lv, Rng rng)
    {
        _settings = state.Settings;
        _table = new Rehearsal(state);
        _lv = lv ?? AiLevel.All[0];
        _cue = state.Cues[state.Turn];
        _rng = rng;
        _isBreak = state.IsBreak;

        bool breakOff = state.Game == GameType.Snooker && state.ShotCount == 0;
        Pressure = Math.Min(_lv.MaxPressure, _lv.Nerve * Math.Max(0, state.Run - _lv.Free) + 1);
        _sigma = (breakOff ? Math.Min(_lv.Sigma, BreakOffSigma) : _lv.Sigma) * Pressure;
        _speedNoise = ((Pressure - 1) * PressureOnSpeed + 1) * _lv.SpeedNoise;
    }

    /// <summary>The chosen plan; null until a search has finished.</summary>
    public AiPlan? Result { get; private set; }

    public int Simulations => _table.Simulations;

    /// <summary>How much a long run magnifies the errors: 1 without pressure.</summary>
    public double Pressure { get; }

    /// <summary>The standard search found a safety that survived every probe.</summary>
    public bool RobustPick { get; private set; }

    /// <summary>The search in steps of at most two simulated shots; the last is true and has set <see cref="Result"/>.</summary>
    /// <remarks>The first step applies the match's settings to its thread, whose table must then stay as it is.</remarks>
    public IEnumerable<bool> Run()
    {
        _settings.Apply();
        if (_isBreak)
        {
            Result = PlanBreak();
            yield return true;
            yield break;
        }

        Search search = _lv.Legend ? new LegendSearch(_table) : new StandardSearch(_table, _lv, _sigma, _rng);
        foreach (bool step in search.Steps())
            yield return step;
        RobustPick = search is StandardSearch { RobustPick: true };
        Result = search.Best;
        yield return true;
    }

    /// <summary>Runs a whole search at once.</summary>
    public AiPlan PlanNow()
    {
        foreach (bool _ in Run())
        {
        }
        return Result ?? throw new InvalidOperationException("The search ended without a plan");
    }

    /// <summary>The input that plays a plan with this level's errors; the frame never refuses it.</summary>
    public ShotInput ToInput(AiPlan plan, MatchState state)
    {
        _settings.Apply();
        double aimError = plan.IsBreak ? 0 : AimErrorScale(plan.Dc > 0 ? plan.Dc : UsualDistance) * _rng.Gauss() * _sigma;
        double speed = Math.Min(_cue.MaxSpeed, plan.Speed * (1 + _rng.Gauss() * _speedNoise));
        double spin = MathX.Len(plan.SpinX, plan.SpinY);
        double spinScale = spin > _cue.SpinMax ? _cue.SpinMax / spin : 1;
        var input = new ShotInput
        {
            Angle = plan.Angle + aimError,
            Power = Math.Max(SoftestPower, _cue.SpeedToPower(speed)),
            SpinX = plan.SpinX * spinScale,
            SpinY = plan.SpinY * spinScale,
            CalledPocket = PocketToCall(plan, state),
        };
        if (plan.HasPlace && state.ValidatePlacement(plan.PlaceX, plan.PlaceY) == InputError.None)
            (input.PlaceCue, input.CueX, input.CueY) = (true, plan.PlaceX, plan.PlaceY);
        return input;
    }

    /// <summary>Long shots are aimed worse: the factor on the aim error for a cue ball that travels this far.</summary>
    internal static double AimErrorScale(double distance) => distance / 800 + 1;

    int PocketToCall(AiPlan plan, MatchState state)
    {
        if (!state.NeedsCall)
            return _table.CallAll && !plan.IsBreak ? plan.Pocket : -1;
        if (plan.Pocket < 0 && Ball.Find(state.Balls, Rules.Eight) is { } eight)
            return Table.Geometry.NearestPocket(eight.X, eight.Y);
        return plan.Pocket;
    }

    AiPlan PlanBreak()
    {
        const double placeX = 230, placeSpread = 120, aimSpread = 0.004;
        double placeY = Table.MidY + (_rng.Next() - 0.5) * placeSpread;
        var head = _table.Balls.Where(ball => ball.On && ball.Id != 0).MinBy(ball => MathX.Len(ball.X - Table.FootX, ball.Y - Table.MidY));
        return new AiPlan
        {
            IsBreak = true,
            HasPlace = _table.BallInHand,
            PlaceX = placeX,
            PlaceY = placeY,
            Angle = Math.Atan2((head?.Y ?? Table.MidY) - placeY, (head?.X ?? Table.FootX) - placeX) + (_rng.Next() - 0.5) * aimSpread,
            Speed = 0.98 * _cue.MaxSpeed,
            SpinY = 0.1,
        };
    }
}
