using System.Numerics;

namespace Corvane.Assets.Sound;

/// <summary>The last stage of a track: brought to its loudness, with a limiter that holds the true peak under the ceiling.</summary>
static class Master
{
    const float Lookahead = 0.003f;
    const float Release = 0.12f;
    const int Passes = 8;

    /// <summary>Lifts the highs above a corner by some dB, as a shelf does, so that cymbals and air carry.</summary>
    public static Tape Brighten(Tape tape, float hz, float decibels) => Shelve(tape, FilterKind.HighPass, hz, decibels);

    /// <summary>
    /// Turns the frequencies on one side of a corner up or down by some dB, as a shelf does: above it through a high-pass, under it
    /// through a low-pass. On a loop the filters first hear the last seconds, so that the start follows on from the end without a step.
    /// </summary>
    public static Tape Shelve(Tape tape, FilterKind side, float hz, float decibels, float heardFirst = 0.05f)
    {
        var (left, right) = (new Filter(side, hz), new Filter(side, hz));
        float gain = Signal.Gain(decibels) - 1;
        if (tape.IsLoop)
            foreach (var frame in tape.Frames.AsSpan(tape.Frames.Length - Signal.Frames(heardFirst)))
                (_, _) = (left.Run(frame.X), right.Run(frame.Y));
        foreach (ref var frame in tape.Frames.AsSpan())
            frame += new Vector2(left.Run(frame.X), right.Run(frame.Y)) * gain;
        return tape;
    }

    /// <summary>Takes the difference between the two sides out under a frequency, so that the bass sits in the middle.</summary>
    public static Tape CentreLows(Tape tape, float hz)
    {
        var (first, second) = (new Filter(FilterKind.HighPass, hz), new Filter(FilterKind.HighPass, hz));
        if (tape.IsLoop)
            foreach (var frame in tape.Frames.AsSpan(tape.Frames.Length - Signal.Frames(0.05f)))
                second.Run(first.Run((frame.X - frame.Y) / 2));
        foreach (ref var frame in tape.Frames.AsSpan())
        {
            float mid = (frame.X + frame.Y) / 2, side = second.Run(first.Run((frame.X - frame.Y) / 2));
            frame = new(mid + side, mid - side);
        }
        return tape;
    }

    /// <summary>Brings a short sound to a loudness over its loudest stretch, the way the interface's sounds are levelled.</summary>
    public static float[] Effect(float[] sound, float lufs)
    {
        float scale = Signal.Gain(lufs - Meter.Loudest(sound, LoudnessPlan.EffectWindow));
        return sound.Shape(_ => scale);
    }

    /// <summary>Masters a tape in place to a loudness in LUFS; on a loop the limiter runs on across the seam.</summary>
    public static Tape To(Tape tape, float lufs)
    {
        var dry = (Vector2[])tape.Frames.Clone();
        float unlimited = Meter.Integrated(tape);
        (float Gain, float Lufs) last = (0, unlimited);
        float gain = lufs - unlimited;
        for (int pass = 0; pass < Passes; pass++)
        {
            float scale = Signal.Gain(gain);
            for (int i = 0; i < dry.Length; i++)
                tape.Frames[i] = dry[i] * scale;
            Limit(tape, Signal.Gain(LoudnessPlan.TruePeakMastered));
            float reached = Meter.Integrated(tape);
            if (Math.Abs(lufs - reached) < 0.2f)
                break;
            // The limiter gives back less than each dB of gain once it works hard, so the next try follows the slope of the last two.
            float slope = Math.Clamp((reached - last.Lufs) / (gain - last.Gain), 0.15f, 1);
            last = (gain, reached);
            gain += (lufs - reached) / slope;
        }
        return tape;
    }

    /// <summary>Turns down every passage whose true peak would pass the ceiling, smoothly, starting just before it.</summary>
    static void Limit(Tape tape, float ceiling)
    {
        var frames = tape.Frames;
        int n = frames.Length, window = Signal.Frames(Lookahead);
        bool loop = tape.IsLoop;
        // The ceiling is aimed a little lower, as the peaks between samples move once the gain itself moves.
        var needed = new float[n];
        for (int i = 0; i < n; i++)
            needed[i] = Meter.SamplePeak(frames, i) < ceiling * Meter.Overshoot
                ? 1
                : MathF.Min(1, ceiling * 0.985f / MathF.Max(Meter.PeakNear(frames, i, loop), 1e-9f));

        // The least gain needed from each frame to a window ahead, then averaged over the window behind: the gain falls ahead of a
        // peak and is at or under what each frame needs.
        var least = SlidingLeast(needed, window, loop);
        var gain = new float[n];
        double sum = 0;
        int Wrap(int i) => loop ? (i % n + n) % n : Math.Clamp(i, 0, n - 1);
        for (int k = -window; k < 0; k++)
            sum += least[Wrap(k)];
        for (int i = 0; i < n; i++)
        {
            sum += least[i] - least[Wrap(i - window)];
            gain[i] = (float)(sum / window);
        }

        float recover = 1 - MathF.Exp(-1 / (Release * Signal.Rate));
        float held = 1;
        // On a loop the release is run twice round, so that the start follows on from the end.
        for (int round = loop ? 0 : 1; round < 2; round++)
            for (int i = 0; i < n; i++)
            {
                held = MathF.Min(gain[i], held + (1 - held) * recover);
                if (round == 1)
                    frames[i] *= MathF.Min(held, 1);
            }
    }

    static float[] SlidingLeast(float[] values, int window, bool loop)
    {
        int n = values.Length;
        var least = new float[n];
        var queue = new int[n + window + 1];
        int head = 0, tail = 0;
        float At(int i) => i < n ? values[i] : loop ? values[i - n] : 1;
        // Walks from the last frame plus the window back to the first, keeping the indices whose values rise.
        for (int i = n - 1 + window; i >= 0; i--)
        {
            float value = At(i);
            while (tail > head && At(queue[tail - 1]) >= value)
                tail--;
            queue[tail++] = i;
            while (queue[head] > i + window)
                head++;
            if (i < n)
                least[i] = At(queue[head]);
        }
        return least;
    }
}
