namespace Corvane.Game;

/// <summary>Sweeps a band across its element once a period, starting a delay after it is shown.</summary>
sealed class Shine : Component
{
    const float SweepSeconds = 0.9f;

    /// <summary>How far outside the element a sweep starts and ends.</summary>
    const float RunUp = 120;

    float _shownFor;

    public required Element Band { get; init; }

    public float Delay { get; set; }

    public float Period { get; set; } = 4.5f;

    protected override void OnEnable() => _shownFor = 0;

    protected override void Update()
    {
        _shownFor += Clock.RealDelta;
        float progress = _shownFor < Delay ? -1 : (_shownFor - Delay) % Period / SweepSeconds;
        Band.Active = progress is >= 0 and <= 1;
        if (Band.Active)
            Band.Position = new Vector2(float.Lerp(-RunUp, Element.Width + RunUp, progress), 0);
    }
}
