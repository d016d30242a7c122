namespace Corvane.Engine;

/// <summary>One clip on its way through the mixer. The main thread sets the controls; the audio thread owns the position.</summary>
sealed class Playback
{
    const float LowestPitch = 0.01f;
    const float HighestPitch = 8;

    public volatile float Volume;
    public volatile float Pitch;
    public volatile float Pan;
    public volatile bool IsPaused;

    volatile bool _stopped;
    volatile bool _finished;
    bool _loop;
    OpusStream? _stream;
    ArraySegment<float> _unread;
    int _framesPastEnd;

    // The position lies between _from and _to; the outer two frames shape the curve through them.
    Vector2 _before, _from, _to, _after;
    double _fraction;
    Vector2? _lastGain;

    public SoundClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    public bool IsFinished => _finished;

    /// <summary>The mixer has taken it at least once since it began; set and read under the mixer's lock.</summary>
    public bool Mixed { get; set; }

    /// <summary>Whether a full mixer may drop it: nobody will ask for it again.</summary>
    public bool IsExpendable => IsOneShot || _stopped;

    public void Begin(PlayedSound sound, bool loop, bool oneShot)
    {
        (Clip, Volume, Pitch, Pan) = sound;
        (_loop, IsOneShot) = (loop, oneShot);
        IsPaused = _stopped = _finished = Mixed = false;
        _stream = Clip.Compressed is { } file ? new OpusStream(file, loop) : null;
        _unread = Clip.Samples;
        _framesPastEnd = 0;
        _before = _from = _to = _after = default;
        _fraction = 3;
        _lastGain = null;
    }

    public void Stop() => _stopped = true;

    /// <summary>Gains glide across the buffer, so that neither a fade nor a stop clicks.</summary>
    public void AddTo(Span<float> stereo, float listener)
    {
        bool stopped = _stopped;
        bool halted = stopped || IsPaused;
        var target = halted ? Vector2.Zero : Volume * listener * Vector2.Min(new Vector2(1 - Pan, 1 + Pan), Vector2.One);
        var gain = _lastGain ?? target;
        _lastGain = target;
        if (!halted || gain != Vector2.Zero)
            Resample(stereo, gain, (target - gain) / (stereo.Length / 2));
        if (stopped)
            _finished = true;
    }

    void Resample(Span<float> stereo, Vector2 gain, Vector2 gainStep)
    {
        double step = (double)Math.Clamp(Pitch, LowestPitch, HighestPitch) * Clip.Rate / Audio.Rate;
        for (int i = 0; i + 1 < stereo.Length && !_finished; i += 2)
        {
            for (; _fraction >= 1; _fraction--)
                (_before, _from, _to, _after) = (_from, _to, _after, NextFrame());
            gain += gainStep;
            var frame = Interpolate((float)_fraction) * gain;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            _fraction += step;
        }
    }

    /// <summary>A Catmull-Rom spline.</summary>
    Vector2 Interpolate(float t) =>
        _from + 0.5f * t * (_to - _before + t * (2 * _before - 5 * _from + 4 * _to - _after + t * (3 * (_from - _to) + _after - _before)));

    Vector2 NextFrame()
    {
        if (_unread.Count == 0)
            _unread = _stream?.Read() ?? (_loop ? Clip.Samples : []);
        if (_unread.Count == 0)
        {
            _finished = ++_framesPastEnd >= 3;
            return Vector2.Zero;
        }
        var frame = new Vector2(_unread[0], _unread[Clip.Channels - 1]);
        _unread = _unread[Clip.Channels..];
        return frame;
    }
}
