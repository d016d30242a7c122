namespace Corvane.Assets.Sound;

/// <summary>The looping background of a place: steady beds and scattered events, at levels in dB relative to each other.</summary>
sealed class Soundscape(Random random)
{
    const int Seconds = (int)LoudnessPlan.AmbienceSeconds;

    /// <summary>Counts of events are given for this many seconds, so that a place keeps its bustle whatever the loop's length.</summary>
    const int CountedOver = 30;
    const int Rounds = Seconds / CountedOver;
    const float Overlap = 1;

    /// <summary>From this many events in 30 s the ear cannot follow one take among the others, and takes are shared.</summary>
    const int FewestShared = 5;

    /// <summary>How far a shared take is tuned up or down each time it is heard, as a share of its pitch.</summary>
    const float Retune = 0.09f;

    /// <summary>A shared take is heard once in each round of 30 s, each time at a pitch well apart from the others.</summary>
    static readonly float[] SharedPitches = [.. Enumerable.Range(0, Rounds).Select(round => 1 + Retune * (2 * (round + 0.5f) / Rounds - 1))];

    readonly Mixdown _mix = new(Seconds, loop: true);
    float _swell;

    /// <summary>
    /// A texture of any length that it is asked for. Each ear hears a take of its own, so that it surrounds the listener, and
    /// no swell of one comes round again in the other half a loop later.
    /// </summary>
    public Soundscape Bed(float level, Func<float, Random, float[]> texture)
    {
        _mix.Stem(level, room: 0, tape =>
        {
            tape.Add(texture(Seconds + Overlap, random).Looped(Overlap), pan: -0.7f);
            tape.Add(texture(Seconds + Overlap, random).Looped(Overlap), pan: 0.7f);
        });
        return this;
    }

    /// <summary>
    /// Events near and far, all round, at moments of their own over the whole loop, as unevenly as things happen;
    /// <paramref name="count"/> in 30 s. A crowd or a flock shares its takes, each heard again at another pitch, place and
    /// strength, where no ear could follow one and no two passages are alike; a rare event, such as a round of applause, is
    /// made afresh each time, as it would be heard to come again.
    /// </summary>
    public Soundscape Scatter(float level, int count, Func<Random, float[]> sound, float room = 0.4f)
    {
        bool rare = count < FewestShared;
        var takes = Enumerable.Range(0, rare ? count * Rounds : count).Select(_ => sound(random)).ToArray();
        _mix.Stem(level, room, tape =>
        {
            foreach (var take in takes)
                foreach (float pitch in rare ? [1f] : SharedPitches)
                    tape.Add(Tuned(take, pitch), random.NextSingle() * Seconds, random.Between(0.35f, 1), random.Spread(0.85f));
        });
        return this;
    }

    /// <summary>A sound played faster or slower by a ratio, which moves its pitch and its length together.</summary>
    static float[] Tuned(float[] sound, float ratio)
    {
        if (ratio == 1)
            return sound;
        var tuned = new float[(int)((sound.Length - 1) / ratio)];
        for (int i = 0; i < tuned.Length; i++)
        {
            float at = i * ratio;
            int index = (int)at;
            tuned[i] = float.Lerp(sound[index], sound[index + 1], at - index);
        }
        return tuned;
    }

    /// <summary>
    /// Something that keeps time in one spot, <paramref name="count"/> strokes in 30 s. The sound is given the number of the
    /// stroke; no two strokes of a real works are quite alike, so each is tuned and struck a hair apart.
    /// </summary>
    public Soundscape Beat(float level, int count, Func<int, float[]> sound, float pan, float room)
    {
        count = count * Seconds / CountedOver;
        _mix.Stem(level, room, tape =>
        {
            for (int i = 0; i < count; i++)
                tape.Add(Tuned(sound(i), 1 + random.Spread(0.03f)), (i + 0.5f) * Seconds / count, random.Between(0.85f, 1), pan);
        });
        return this;
    }

    /// <summary>
    /// Lets the whole place swell and settle by up to some dB either way, as a crowd's talk rises and falls, slowly and never
    /// on a beat; the curve comes round with the loop, so the seam holds.
    /// </summary>
    public Soundscape Swelling(float decibels)
    {
        _swell = decibels;
        return this;
    }

    public Tape Finish(float roomRing)
    {
        var mixed = _mix.Finish(roomRing);
        if (_swell > 0)
        {
            // Whole turns of the loop, from a round in 30 s to one in 6 s, each at a phase and a weight of its own.
            var waves = Enumerable.Range(Seconds / 30, Seconds / 6 - Seconds / 30 + 1).Select(turns => (Turns: turns, Phase: random.NextSingle(), Weight: random.Between(0.3f, 1) / MathF.Sqrt(turns))).ToArray();
            float most = waves.Sum(wave => wave.Weight);
            // The curve is slow, so it is worked out every few milliseconds and held between.
            const int step = 64;
            float gain = 1;
            for (int i = 0; i < mixed.Frames.Length; i++)
            {
                if (i % step == 0)
                {
                    float share = (float)i / mixed.Frames.Length;
                    gain = Signal.Gain(_swell * 2 * waves.Sum(wave => wave.Weight * Signal.Sine(wave.Turns * share + wave.Phase)) / most);
                }
                mixed.Frames[i] *= gain;
            }
        }
        return Master.To(mixed, LoudnessPlan.AmbienceLufs);
    }
}
