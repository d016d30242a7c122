/*
 * Adds a fading wobble to the camera's position around a remembered base; Tick must run each frame
 * until the time left reaches 0, which puts the camera back exactly.
 */
namespace Corvane.Game;

/// <summary>A brief wobble of the camera about where it stood.</summary>
sealed class CameraShake(Camera camera)
{
    const float FadeSeconds = 0.2f;

    Vector3 _camBase;
    float _shakeT, _shakeAmp;

    float Amplitude => _shakeAmp * Maths.Clamp01(_shakeT / FadeSeconds);

    public void Start(float amplitude, float seconds)
    {
        if (amplitude <= 0)
            return;
        // During a shake the camera stands off its base, so the base is kept.
        if (_shakeT <= 0)
            _camBase = camera.Spatial.Position;
        (_shakeAmp, _shakeT) = (MathF.Max(amplitude, Amplitude), MathF.Max(seconds, _shakeT));
    }

    public void Stop() => Tick(float.MaxValue);

    public void Tick(float dt)
    {
        if (_shakeT <= 0)
            return;
        _shakeT = MathF.Max(0, _shakeT - dt);
        float t = 55 * Clock.Time;
        camera.Spatial.Position = _camBase + Amplitude * new Vector3(MathF.Sin(t), 0, 0.8f * MathF.Cos(1.31f * t));
    }
}
