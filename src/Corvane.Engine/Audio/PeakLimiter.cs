namespace Corvane.Engine;

/// <summary>
/// The last stage of the mix: holds its true peak, between the samples as well as on them, under a ceiling. It hears a short
/// stretch ahead, so the gain has eased down before a peak arrives and comes back up slowly after it; a mix that never reaches
/// the ceiling comes out sample for sample as it went in, only that stretch later. It allocates nothing once made.
/// </summary>
sealed class PeakLimiter
{
    /// <summary>The true peak that the output never passes, in dB of full scale.</summary>
    public const float CeilingDb = -1;

    /// <summary>Frames from a frame going in to its coming out: the interpolation's reach ahead, and the gain's ramp.</summary>
    public const int Latency = Reach + Ramp - 1;

    const int Oversampling = 4;
    const int TapsPerPhase = 16;
    const int Reach = TapsPerPhase / 2;

    // About 1.5 ms, time enough for the gain to fall without the ramp itself being heard as a click.
    const int Ramp = 64;
    const float ReleaseSeconds = 0.08f;
    const int HistoryFrames = 128;

    // Aimed a little under the ceiling: the oversampler reads the highest peaks a little low, and the moving gain shifts them.
    static readonly float Aim = 0.97f * MathF.Pow(10, CeilingDb / 20);
    static readonly float[][] Phases = BetweenSamples.Phases(Oversampling, TapsPerPhase);

    readonly double _recover;
    readonly Vector2[] _history = new Vector2[HistoryFrames];
    readonly long[] _leastAt = new long[Ramp + 1];
    readonly float[] _leastGain = new float[Ramp + 1];
    readonly float[] _ramp = new float[Ramp];
    long _frame;
    int _leastHead, _leastCount;
    double _rampSum = Ramp;
    int _rampBelow;
    double _gain = 1;

    public PeakLimiter(int rate)
    {
        _recover = 1 - Math.Exp(-1 / (ReleaseSeconds * rate));
        Array.Fill(_ramp, 1);
    }

    /// <summary>Forgets what it has heard, as at the start: silence ahead and the gain at one.</summary>
    public void Clear()
    {
        Array.Clear(_history);
        Array.Fill(_ramp, 1);
        (_frame, _leastHead, _leastCount, _rampSum, _rampBelow, _gain) = (0, 0, 0, Ramp, 0, 1);
    }

    /// <summary>Limits interleaved stereo in place; what comes out is <see cref="Latency"/> frames behind what goes in.</summary>
    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            long now = _frame++;
            // A sample that is not a number is heard as silence: it would hold the gain at nothing for good.
            var frame = new Vector2(stereo[i], stereo[i + 1]);
            _history[now % HistoryFrames] = float.IsFinite(frame.X + frame.Y) ? frame : Vector2.Zero;

            // The gain that the frame a reach behind needs, kept as the least over the ramp ahead of each frame...
            long needy = now - Reach;
            float needs = needy < 0 ? 1 : MathF.Min(1, Aim / MathF.Max(PeakNear(needy), 1e-9f));
            PushLeast(needy, needs);
            float least = _leastGain[_leastHead];

            // ... then averaged over the ramp behind it, so that it falls smoothly and is already low enough at every frame.
            int slot = (int)(now % Ramp);
            _rampBelow += (least < 1 ? 1 : 0) - (_ramp[slot] < 1 ? 1 : 0);
            _rampSum += least - _ramp[slot];
            _ramp[slot] = least;
            if (_rampBelow == 0)
                _rampSum = Ramp;
            float ramped = _rampBelow == 0 ? 1 : (float)(_rampSum / Ramp);

            // Back up towards one, in double: near it each frame's step is smaller than a float can tell from one.
            double released = _gain + (1 - _gain) * _recover;
            _gain = ramped == 1 && released > 1 - 1e-4 ? 1 : Math.Min(ramped, released);
            var heard = now >= Latency ? _history[(now - Latency) % HistoryFrames] * (float)_gain : Vector2.Zero;
            (stereo[i], stereo[i + 1]) = (heard.X, heard.Y);
        }
    }

    /// <summary>Keeps, from the newest frame back over the ramp, the frames whose needed gain rises, so the first is the least.</summary>
    void PushLeast(long frame, float gain)
    {
        int tail = (_leastHead + _leastCount) % _leastAt.Length;
        while (_leastCount > 0)
        {
            int last = (tail - 1 + _leastAt.Length) % _leastAt.Length;
            if (_leastGain[last] < gain)
                break;
            (tail, _leastCount) = (last, _leastCount - 1);
        }
        (_leastAt[tail], _leastGain[tail]) = (frame, gain);
        _leastCount++;
        long oldest = frame - Ramp + 1;
        while (_leastCount > 1 && _leastAt[_leastHead] < oldest)
            (_leastHead, _leastCount) = ((_leastHead + 1) % _leastAt.Length, _leastCount - 1);
    }

    /// <summary>The largest magnitude of either channel at a frame and between it and the next, as a 4x oversampler finds it.</summary>
    float PeakNear(long frame)
    {
        var here = Vector2.Max(Vector2.Abs(At(frame)), Vector2.Abs(At(frame + 1)));
        float peak = MathF.Max(here.X, here.Y);
        // Between two frames a wave rises well under twice as high as on them, so quiet frames need no interpolation.
        if (peak < Aim / 2)
            return peak;
        for (int phase = 1; phase < Oversampling; phase++)
        {
            var taps = Phases[phase];
            Vector2 sum = default;
            for (int k = 0; k < TapsPerPhase; k++)
                sum += At(frame + k - Reach + 1) * taps[k];
            sum = Vector2.Abs(sum);
            peak = MathF.Max(peak, MathF.Max(sum.X, sum.Y));
        }
        return peak;
    }

    Vector2 At(long frame) => frame < 0 || frame >= _frame ? Vector2.Zero : _history[frame % HistoryFrames];
}
