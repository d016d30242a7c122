namespace Corvane.Game;

/// <summary>Starts tweens. They run on real time, in seconds, and stop silently when their owner is destroyed.</summary>
static class Tw
{
    const float LongestStep = 0.05f;
    const float UsualOvershoot = 1.70158f;

    static TweenRunner? _runner;

    /// <summary>The real length of the last frame, capped so that a slow frame stretches an animation instead of skipping it.</summary>
    public static float Delta => MathF.Min(Clock.RealDelta, LongestStep);

    static TweenRunner Runner => _runner.Exists() ? _runner : _runner = new Node("VQ Tweens").Add<TweenRunner>();

    /// <summary>The general tween. With <paramref name="startNow"/> the start state shows at once, even during a delay.</summary>
    public static Tween Value(
        SceneObject? owner, float dur, Action<float>? set, Ease ease = Ease.OutCubic, float delay = 0, bool startNow = true)
    {
        var tween = new Tween(owner, dur, set, ease, delay);
        if (startNow)
            tween.Apply(0);
        Runner.Run(tween);
        return tween;
    }

    public static Tween Scale(Element tr, Vector2 from, Vector2 to, float dur, Ease ease = Ease.OutCubic, float delay = 0) =>
        Value(tr, dur, k => tr.Scale = Vector2.Lerp(from, to, k), ease, delay);

    public static Tween Scale(Element tr, float from, float to, float dur, Ease ease = Ease.OutCubic, float delay = 0) =>
        Scale(tr, new Vector2(from), new Vector2(to), dur, ease, delay);

    public static Tween Move(Element rt, Vector2 from, Vector2 to, float dur, Ease ease = Ease.OutCubic, float delay = 0) =>
        Value(rt, dur, k => rt.Position = Vector2.Lerp(from, to, k), ease, delay);

    public static Tween Fade(Group cg, float from, float to, float dur, Ease ease = Ease.OutCubic, float delay = 0) =>
        Value(cg, dur, k => cg.Alpha = float.Lerp(from, to, k), ease, delay);

    public static Tween Tint(Graphic g, Color from, Color to, float dur, Ease ease = Ease.OutCubic, float delay = 0) =>
        Value(g, dur, k => g.Color = Color.Extrapolate(from, to, k), ease, delay);

    public static Tween Rotate(Element tr, float fromDeg, float toDeg, float dur, Ease ease = Ease.OutCubic, float delay = 0) =>
        Value(tr, dur, k => tr.Angle = float.Lerp(fromDeg, toDeg, k), ease, delay);

    /// <summary>Stops the element's tweens and bumps its scale to about <paramref name="amount"/> and back to 1.</summary>
    public static Tween Punch(Element tr, float amount, float dur)
    {
        Kill(tr);
        return Value(tr, dur, k => tr.Scale = new Vector2(1 + (amount - 1) * float.SinPi(k) * (1 - 0.35f * k)), Ease.Linear);
    }

    public static Tween After(SceneObject? owner, float delay, Action action) =>
        Value(owner, 0, null, Ease.Linear, delay, startNow: false).OnDone(action);

    /// <summary>Stops the tweens of that very object; an element and its components are different owners.</summary>
    public static void Kill(SceneObject? owner) => _runner?.Kill(owner);

    public static float Eval(Ease ease, float k) => ease switch
    {
        Ease.OutQuad => 1 - (1 - k) * (1 - k),
        Ease.OutCubic => 1 - (1 - k) * (1 - k) * (1 - k),
        Ease.InCubic => k * k * k,
        Ease.InOutSine => (1 - float.CosPi(k)) / 2,
        Ease.OutBackSoft => Back(k, 0.9f),
        Ease.OutBack => Back(k, UsualOvershoot),
        Ease.OutBackStrong => Back(k, 2.8f),
        Ease.InBack => 1 - Back(1 - k, UsualOvershoot),
        Ease.OutElastic => k <= 0 ? 0 : k >= 1 ? 1 : MathF.Pow(2, -10 * k) * MathF.Sin((10 * k - 0.75f) * MathF.Tau / 3) + 1,
        Ease.OutBounce => Bounce(k),
        _ => k,
    };

    /// <summary>Passes 1 and settles back, the further the larger <paramref name="s"/> is.</summary>
    public static float Back(float k, float s)
    {
        float left = k - 1;
        return 1 + left * left * (left + s * k);
    }

    /// <summary>A fall and three ever smaller hops, each a parabola about its own turning point.</summary>
    static float Bounce(float k)
    {
        float t = 2.75f * k;
        var (turn, height) = t switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - turn) * (t - turn) + height;
    }
}
