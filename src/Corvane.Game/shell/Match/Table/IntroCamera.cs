/*
 * Flies the camera from above the table to its fitted pose, using a stored callback both as the
 * sign that a flight is on and as what to run at its end. Start sets the ends of the flight, and
 * Step, which does not check Playing itself, advances it until it lands through Cancel.
 */
namespace Corvane.Game;

/// <summary>The flight before a match, from a wide and slightly turned view of the scenery down to the table.</summary>
sealed class IntroCamera(TableCamera camera, Action<bool> changed)
{
    const float IntroHold = 0.9f;
    const float IntroMove = 3.2f;
    const float SkippableAfter = 0.2f;
    const float SkipSpeed = 5;
    const float WhooshAt = 0.54f;
    const float YawDegrees = 8;

    Action? _done;
    float _t, _yaw, _startSize, _endSize;
    bool _skipping;

    public bool Playing => _done != null;

    public void Start(Action done)
    {
        camera.Fit();
        _yaw = Chance.Value < 0.5f ? -YawDegrees : YawDegrees;
        _endSize = camera.FittedSize;
        // Never smaller than the end size, so the flight can only close in.
        _startSize = MathF.Max(_endSize, camera.WidestSize(_yaw));
        (_t, _skipping, _done) = (0, false, done);
        changed(true);
    }

    public void Step()
    {
        _skipping |= _t > SkippableAfter && Pointers.AnyWentDown;
        float before = _t;
        _t += Tw.Delta * (_skipping ? SkipSpeed : 1);
        if (PoolGame.DebugHoldIntro)
            _t = MathF.Min(_t, IntroHold / 2);
        if (before < WhooshAt && _t >= WhooshAt)
            Sfx.Play("whoosh", 0.45f);

        // Progress stays 0 for the first 0.9 seconds and reaches 1 at 4.1; the polynomial starts
        // and stops without a jerk.
        float p = Maths.Clamp01((_t - IntroHold) / IntroMove), eased = p * p * p * (p * (6 * p - 15) + 10);
        float drift = 0.06f * (1 - MathF.Min(1, _t / IntroHold));
        var position = Vector3.Lerp(TableCamera.AboveTable, TableCamera.FittedPosition, eased);
        camera.Pose(position, Maths.Lerp(_startSize, _endSize, eased), _yaw * (1 - eased + drift));
        if (p < 1)
            return;
        // Cancel clears the field, so the callback is copied first; it runs last, when the camera
        // has landed and Playing is false.
        var done = _done;
        Cancel();
        done?.Invoke();
    }

    /// <summary>Lands at once, and forgets what was to follow.</summary>
    public void Cancel()
    {
        if (!Playing)
            return;
        _done = null;
        camera.Fit();
        changed(false);
    }
}
