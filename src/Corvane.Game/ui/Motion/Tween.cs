namespace Corvane.Game;

/// <summary>One timed change: a callback that is fed an eased progress for as long as its owner exists.</summary>
sealed class Tween(SceneObject? owner, float duration, Action<float>? set, Ease ease, float delay)
{
    const float ShortestDuration = 0.0001f;

    Action? _done;
    float _time;
    bool _dead;

    public SceneObject? Owner => owner;

    /// <summary>Finished, killed or orphaned.</summary>
    public bool Dead => _dead || !owner.Exists();

    /// <summary>Adds a callback for when it completes, which a killed tween never does.</summary>
    public Tween OnDone(Action action)
    {
        _done += action;
        return this;
    }

    public void Kill() => _dead = true;

    public void Step(float dt)
    {
        if (Dead)
            return;
        _time += dt;
        if (_time < delay)
            return;
        float progress = MathF.Min(1, (_time - delay) / MathF.Max(duration, ShortestDuration));
        Apply(progress);
        if (progress >= 1 && !_dead)
            Complete();
    }

    public void Apply(float progress)
    {
        try
        {
            set?.Invoke(Tw.Eval(ease, progress));
        }
        catch (Exception error)
        {
            Kill();
            Log.Warn("[Corvane] tween: " + error.Message);
        }
    }

    void Complete()
    {
        Kill();
        try
        {
            _done?.Invoke();
        }
        catch (Exception error)
        {
            Log.Warn("[Corvane] tween done: " + error.Message);
        }
    }
}
