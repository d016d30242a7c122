namespace Corvane.Game;

/// <summary>Steps every live tween once a frame.</summary>
sealed class TweenRunner : Component
{
    readonly List<Tween> _tweens = [];

    public void Run(Tween tween) => _tweens.Add(tween);

    public void Kill(SceneObject? owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    // From the newest down: the older of two tweens on one property has the last word, and those that callbacks add wait a frame.
    protected override void Update()
    {
        float dt = Tw.Delta;
        for (int i = _tweens.Count - 1; i >= 0; i--)
            _tweens[i].Step(dt);
        _tweens.RemoveAll(static tween => tween.Dead);
    }
}
