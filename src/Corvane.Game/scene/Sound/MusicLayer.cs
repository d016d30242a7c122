namespace Corvane.Game;

/// <summary>One looping layer on two voices: the current track fades in on one while the last fades out on the other.</summary>
sealed class MusicLayer(string prefix, string? fallback)
{
    /// <summary>Quieter settings fade at this volume's rate, so that a fade to nothing ends.</summary>
    const float SlowestFadeVolume = 0.25f;

    const float Silence = 0.0001f;

    Voice _current = new() { Loop = true, Volume = 0 };
    Voice _other = new() { Loop = true, Volume = 0 };
    string? _id;

    public void Switch(string? id)
    {
        if (id == _id)
            return;
        _id = id;
        (_current, _other) = (_other, _current);
        _current.Stop();
        _current.Clip = string.IsNullOrEmpty(id) ? null : Load(id) ?? Load(fallback);
        _current.Volume = 0;
        _current.Play();
    }

    /// <summary>Moves the volumes on by a share of a whole fade.</summary>
    public void Tick(float target, float step)
    {
        float most = MathF.Max(target, SlowestFadeVolume) * step;
        _current.Volume = Maths.Approach(_current.Volume, _current.Clip == null ? 0 : target, most);
        _other.Volume = Maths.Approach(_other.Volume, 0, most);
        if (_other.IsPlaying && _other.Volume <= Silence)
        {
            _other.Stop();
            _other.Clip = null;
        }
    }

    public void Stop()
    {
        _current.Stop();
        _other.Stop();
    }

    public override string ToString() => $"{_id} vol={_current.Volume:F2} playing={_current.IsPlaying}";

    SoundClip? Load(string? id) => id == null ? null : SoundClip.Load(prefix + id);
}
