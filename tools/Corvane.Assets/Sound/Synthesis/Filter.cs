namespace Corvane.Assets.Sound;

enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A two-pole state-variable filter, which stays stable and quiet while its frequency is swept.</summary>
struct Filter
{
    /// <summary>The Q without a resonant peak.</summary>
    public const float Flat = 0.7071f;

    /// <summary>Added to the input of feedback paths, so that they never decay into slow denormal numbers.</summary>
    public const float Floor = 1e-15f;

    readonly FilterKind _kind;
    readonly float _damping;
    float _step, _scale, _bandState, _lowState;

    public Filter(FilterKind kind, float hz, float q = Flat)
    {
        (_kind, _damping) = (kind, 1 / q);
        Tune(hz);
    }

    public void Tune(float hz)
    {
        _step = MathF.Tan(MathF.PI * Math.Clamp(hz, 10, Signal.HighestHz) / Signal.Rate);
        _scale = 1 / (1 + _step * (_step + _damping));
    }

    public float Run(float input)
    {
        float band = _scale * (_bandState + _step * (input + Floor - _lowState)) + Floor;
        float low = _lowState + _step * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return _kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band * _damping,
            _ => input - band * _damping - low,
        };
    }
}
