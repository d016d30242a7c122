namespace Corvane.Core;

/// <summary>One shot in flight, stepped until every ball has stopped; a break speed above 0 spreads the rack once it is hit.</summary>
public sealed class ShotRunner(Ball[] balls, double breakSpeed, Rng? rng)
{
    /// <summary>The owner's own balls, moved in place.</summary>
    public readonly Ball[] Balls = balls;

    public readonly List<ShotEvent> Events = new(64);

    /// <summary>Summed step by step: its rounding decides the step on which the rack spreads.</summary>
    public double SimTime;

    public int Steps;
    public bool Done;

    /// <summary>The cue ball's position after the step in which it first touched a ball.</summary>
    public double CueContactX, CueContactY;

    public bool CueContacted;

    readonly Rng _rng = rng ?? new Rng(1);
    double _breakSpeed = breakSpeed;
    double _burstTime = -1;

    /// <summary>Takes one physics step; false once everything has stopped.</summary>
    public bool Step() => Step(untouched: false);

    /// <summary>A step; <paramref name="untouched"/> when the last thing done to the balls was this runner's own last step.</summary>
    bool Step(bool untouched)
    {
        var setup = ThreadSetup.Current;
        var config = setup.Physics ?? PoolPhysics.Default;
        int firstNew = Events.Count;
        bool moving = PoolPhysics.Step(setup, Balls, config.Dt, Events, SimTime, untouched);
        Steps++;
        SimTime += config.Dt;
        for (int i = firstNew; i < Events.Count; i++)
            Note(Events[i], config);

        if (_breakSpeed > 0 && _burstTime >= 0 && SimTime >= _burstTime)
        {
            PoolPhysics.BreakBurst(Balls, _breakSpeed, _rng);
            _breakSpeed = 0;
            return true;
        }
        if (!moving)
            Done = true;
        return moving;
    }

    /// <summary>Steps to the end, stopping every ball where it is once the shot has lasted maxTime seconds.</summary>
    public ShotRunner Run(double maxTime)
    {
        // Nothing else runs between these steps, so after the first each may trust what the last one left, until a burst.
        double maxSteps = Math.Ceiling(maxTime / PoolPhysics.Config.Dt);
        for (bool untouched = false; !Done && Steps < maxSteps;)
        {
            bool bursting = _breakSpeed > 0;
            Step(untouched);
            untouched = !bursting || _breakSpeed > 0;
        }
        if (!Done)
        {
            foreach (var ball in Balls)
                ball.Stop();
            Done = true;
        }
        return this;
    }

    void Note(in ShotEvent happened, PhysicsConfig config)
    {
        if (happened.Type == ShotEventType.Ball && _burstTime < 0)
            _burstTime = SimTime + config.BurstDelay;
        if (!CueContacted && happened.IsContactOf(0) && Ball.Find(Balls, 0) is { } cue)
            (CueContactX, CueContactY, CueContacted) = (cue.X, cue.Y, true);
    }
}
