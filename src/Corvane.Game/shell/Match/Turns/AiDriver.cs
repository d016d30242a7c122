/*
 * Plays a computer turn as a chain of timed stages that Tick advances: Plan, Place if the shot
 * moves the cue ball, Aim, then Power, which ends in BeginStrike. The search runs either on a
 * worker task or in short slices inside Tick, so exactly one of _task and _it is set. Every later
 * stage reads the shot that Think stored in _input, and _t counts the seconds since the current
 * stage began.
 */
using System.Diagnostics;

namespace Corvane.Game;

/// <summary>One turn of the computer: plans without stalling the frame, then places, aims and draws back as a person would.</summary>
sealed class AiDriver
{
    const float DemoThinkSeconds = 0.5f;
    const float PlaceSeconds = 0.5f;
    const float AimSeconds = 0.75f;
    const float DrawBackSeconds = 0.55f;
    const float PowerSeconds = 0.75f;
    const uint WorkerSeedMix = 0x9E3779B9;

    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(5);

    readonly PoolGame _g;
    readonly AiPlanner _planner;
    readonly IEnumerator<bool>? _it;
    readonly Task? _task;
    readonly float _minThink;

    Step _stage;
    float _t;
    /// <summary>
    /// Stays true once set, so a finished search is not advanced again while the minimum thinking
    /// time runs out.
    /// </summary>
    bool _planned;
    ShotInput _input = new();
    double _fromX, _fromY, _fromAim;

    public AiDriver(PoolGame game, Rng rng)
    {
        _g = game;
        var level = AiLevel.All[Math.Clamp(game.Cur.AiLevel, 0, AiLevel.All.Length - 1)];
        if (level.Legend)
        {
            // The planner copies the table here and has a generator of its own, so a turn that is abandoned shares nothing.
            _planner = new AiPlanner(game.M, level, new Rng((uint)(rng.Next() * uint.MaxValue) ^ WorkerSeedMix));
            _task = Task.Run(_planner.PlanNow);
        }
        else
        {
            _planner = new AiPlanner(game.M, level, rng);
            _it = _planner.Run().GetEnumerator();
        }
        // Thinking time and search time overlap, so the wait is the longer of the two. A Think of
        // 2 outside the demo gives at least 1.4 to 1.6 seconds.
        _minThink = game.Mode == GameMode.Demo ? DemoThinkSeconds : Chance.Range(0.7f, 0.8f) * (float)level.Think;
    }

    enum Step
    {
        Plan,
        Place,
        Aim,
        Power,
    }

    public void Tick(float dt)
    {
        _t += dt;
        switch (_stage)
        {
            case Step.Plan:
                Think();
                break;
            case Step.Place:
                CarryCueBall();
                break;
            case Step.Aim:
                TurnCue();
                break;
            case Step.Power:
                DrawBack();
                break;
        }
    }

    void Think()
    {
        _planned = _planned || (_it != null ? PlanSlice(_it) : WorkerDone());
        if (!_planned || _t < _minThink)
            return;
        // Result is read only after the search has ended, which matters when a worker wrote it.
        // Without a plan the shot follows the present aim at half power, so the turn still ends.
        _input = _planner.Result is { } plan ? _planner.ToInput(plan, _g.M) : new ShotInput { Angle = _g.Aim, Power = 0.5 };
        if (_g.M.NeedsCall && _input.CalledPocket < 0)
            _input.CalledPocket = 0;
        (_fromX, _fromY, _fromAim) = (_g.M.Cue.X, _g.M.Cue.Y, _g.Aim);
        Enter(_input.PlaceCue ? Step.Place : Step.Aim);
    }

    static bool PlanSlice(IEnumerator<bool> steps)
    {
        // Time is checked only between steps: at least one step runs per call, and a long one can
        // overrun the slice. Running out of steps counts as finished, just as a step that yields
        // true does.
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) <= Slice;)
        {
            if (!steps.MoveNext() || steps.Current)
                return true;
        }
        return false;
    }

    bool WorkerDone()
    {
        if (_task is not { IsCompleted: true })
            return false;
        // A failed search is also a completed one: it is logged and the turn goes on.
        if (_task.Exception?.InnerException is { } error)
            Log.Warn("[Corvane] AI search failed: " + error.Message);
        return true;
    }

    void CarryCueBall()
    {
        double k = Eased(PlaceSeconds);
        _g.M.Cue.Place(double.Lerp(_fromX, _input.CueX, k), double.Lerp(_fromY, _input.CueY, k));
        if (_t >= PlaceSeconds)
            Enter(Step.Aim);
    }

    void TurnCue()
    {
        if (_g.CallsNow)
            _g.Called = _input.CalledPocket;
        _g.Spin = new Vector2((float)_input.SpinX, (float)_input.SpinY);
        _g.Aim = _fromAim + MathX.AngleDiff(_fromAim, _input.Angle) * Eased(AimSeconds);
        if (_t < AimSeconds)
            return;
        // Sets the exact angle, since the sum above can differ from it by rounding or a full turn.
        _g.Aim = _input.Angle;
        Enter(Step.Power);
    }

    void DrawBack()
    {
        // The pull is complete after 0.55 seconds and is held until 0.75, when the strike begins.
        // No stage follows, so another Tick would call BeginStrike again.
        _g.Power = (float)(Eased(DrawBackSeconds) * _input.Power);
        if (_t >= PowerSeconds)
            _g.BeginStrike(_input, _g.M.Turn);
    }

    void Enter(Step stage) => (_stage, _t) = (stage, 0);

    /// <summary>The progress of a movement that began with this stage, slow at both ends.</summary>
    double Eased(float seconds)
    {
        // Capped at 1, so a late frame ends exactly on the target. A quarter of the time gives
        // 0.125 of the way, half gives 0.5 and three quarters give 0.875.
        double k = Math.Min(1, _t / seconds);
        return k < 0.5 ? 2 * k * k : 1 - 2 * (1 - k) * (1 - k);
    }
}
