namespace Corvane.Engine;

/// <summary>A source of sound: one clip that can be played, looped and paused, and any number of one-shots layered over it.</summary>
public sealed class Voice
{
    Playback? _playback;

    /// <summary>What <see cref="Play"/> starts next.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _playback?.Volume = field;
        }
    } = 1;

    /// <summary>Playing speed; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            _playback?.Pitch = value;
        }
    } = 1;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan
    {
        get;
        set
        {
            field = Math.Clamp(value, -1, 1);
            _playback?.Pan = field;
        }
    }

    public bool IsPlaying => _playback is { IsPaused: false, IsFinished: false };

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (_playback is { IsPaused: true, IsFinished: false } && _playback.Clip == Clip)
        {
            _playback.IsPaused = false;
            return;
        }
        Stop();
        if (Clip != null)
            _playback = Audio.Start(new PlayedSound(Clip, Volume, Pitch, Pan), Loop, oneShot: false);
    }

    public void Pause() => _playback?.IsPaused = true;

    /// <summary>Ends the voice's own clip and rewinds it. One-shots ring out.</summary>
    public void Stop()
    {
        if (_playback != null)
            Audio.Stop(_playback);
        _playback = null;
    }

    /// <summary>Plays a clip to its end at the voice's present pitch and pan, over whatever else the voice sounds.</summary>
    public void PlayOnce(SoundClip clip, float volume) =>
        Audio.Start(new PlayedSound(clip, Volume * Math.Clamp(volume, 0, 1), Pitch, Pan), loop: false, oneShot: true);
}
