using System.Numerics;

namespace Corvane.Assets.Sound;

/// <summary>A room: all-pass diffusers into eight damped delay lines that feed one another.</summary>
sealed class Reverb
{
    const float Diffusion = 0.62f;
    const float Brightness = 0.55f;

    readonly Delay[] _diffusers = [new(229), new(347), new(557), new(811)];
    readonly Delay[] _lines = [new(1549), new(1861), new(2243), new(2633), new(3011), new(3499), new(3929), new(4441)];
    readonly float[] _kept;
    readonly float[] _damped = new float[8];
    Filter _rumble = new(FilterKind.HighPass, 140);

    Reverb(float ring) => _kept = [.. _lines.Select(line => Signal.Decay((float)line.Length / Signal.Rate, ring))];

    /// <summary>The room's answer alone; it falls by 60 dB in <paramref name="ring"/> seconds.</summary>
    public static Tape Of(Tape dry, float ring)
    {
        var room = new Reverb(ring);
        var wet = dry.Blank();
        if (dry.IsLoop)
            foreach (var frame in dry.Frames.AsSpan(Math.Max(0, dry.Frames.Length - Signal.Frames(2 * ring))))
                room.Run(frame);
        for (int i = 0; i < wet.Frames.Length; i++)
            wet.Frames[i] = room.Run(dry.Frames[i]);
        return wet;
    }

    Vector2 Run(Vector2 frame)
    {
        float input = _rumble.Run(frame.X + frame.Y) + Filter.Floor;
        foreach (var diffuser in _diffusers)
        {
            float fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        var d = _damped;
        float sum = 0;
        for (int i = 0; i < d.Length; i++)
        {
            d[i] += (_lines[i].Oldest * _kept[i] - d[i]) * Brightness;
            sum += d[i];
        }
        // A Householder reflection, shifted by one line, spreads each echo over all the others without loss.
        for (int i = 0; i < d.Length; i++)
            _lines[(i + 1) % d.Length].Push(d[i] - sum / 4 + (i % 3 == 0 ? -input : input));
        return new Vector2(d[0] - d[2] + d[5] - d[7], d[1] - d[3] + d[4] - d[6]) * 0.16f;
    }

    sealed class Delay(int length)
    {
        readonly float[] _samples = new float[length];
        int _position;

        public int Length => _samples.Length;

        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
