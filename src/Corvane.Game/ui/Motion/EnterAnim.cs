namespace Corvane.Game;

/// <summary>Pops its element in: a quick fade, and a growth that overshoots as the theme likes it.</summary>
sealed class EnterAnim : Component
{
    float _elapsed, _fromScale, _duration;
    Ease _ease;
    bool _playing;

    /// <summary>The share of its resting scale that the element has now.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Hides the element at once and starts after the delay; without <paramref name="scale"/> it only fades.</summary>
    public void Play(float delay = 0, bool scale = true)
    {
        _elapsed = -delay;
        _fromScale = scale ? Feel.FromScale : 1;
        _duration = Feel.EnterTime;
        _ease = Feel.Pop;
        _playing = true;
        Show(alpha: 0, _fromScale);
    }

    protected override void Update()
    {
        if (!_playing)
            return;
        _elapsed += Tw.Delta;
        float k = _elapsed / _duration;
        if (k >= 1)
            Finish();
        else if (k > 0)
            Show(Maths.Clamp01(3 * k), float.Lerp(_fromScale, 1, Tw.Eval(_ease, k)));
    }

    protected override void OnDisable()
    {
        if (_playing && Node.Exists())
            Finish();
    }

    void Finish()
    {
        _playing = false;
        Show(alpha: 1, scale: 1);
    }

    void Show(float alpha, float scale)
    {
        Scale = scale;
        Node.GetOrAdd<Group>().Alpha = alpha;
        Element.Scale = new Vector2(scale * (Node.Get<ScreenFit>()?.Scale ?? 1));
    }
}
