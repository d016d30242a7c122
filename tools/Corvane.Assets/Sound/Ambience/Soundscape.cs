namespace Corvane.Assets.Sound;

/// <summary>The looping background of a place: steady beds and scattered events, at levels in dB relative to each other.</summary>
sealed class Soundscape(Random random)
{
    const int Seconds = (int)LoudnessPlan.AmbienceSeconds;

    /// <summary>Counts of events are given for this many seconds, so that a place keeps its bustle whatever the loop's length.</summary>
    const int CountedOver = 30;
    const float Overlap = 1;

    /// <summary>From this many events in 30 s the ear cannot follow one take from round to round.</summary>
    const int FewestShared = 5;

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
    /// Events near and far, all round, each at a random moment of its own share of the loop; <paramref name="count"/> in 30 s. Each
    /// 30 s takes the same events in another order, at other places and strengths: within a crowd or a flock no ear can tell, and
    /// the loop costs no more to make than one of 30 s. Rare events are made afresh for each 30 s.
    /// </summary>
    public Soundscape Scatter(float level, int count, Func<Random, float[]> sound, float room = 0.4f)
    {
        const int rounds = Seconds / CountedOver;
        // A rare event, such as a round of applause, would be heard to come again, so each of its rounds has takes of its own.
        bool rare = count < FewestShared;
        var takes = Enumerable.Range(0, rare ? count * rounds : count).Select(_ => sound(random)).ToArray();
        _mix.Stem(level, room, tape =>
        {
            for (int round = 0, slots = count * rounds; round < rounds; round++)
            {
                if (round > 0 && !rare)
                    random.Shuffle(takes);
                for (int i = 0; i < count; i++)
                {
                    float at = (round * count + i + random.NextSingle()) * Seconds / slots;
                    tape.Add(takes[rare ? round * count + i : i], at, random.Between(0.35f, 1), random.Spread(0.85f));
                }
            }
        });
        return this;
    }

    /// <summary>Something that keeps time in one spot, <paramref name="count"/> strokes in 30 s. The sound is given the number of the stroke.</summary>
    public Soundscape Beat(float level, int count, Func<int, float[]> sound, float pan, float room)
    {
        count = count * Seconds / CountedOver;
        _mix.Stem(level, room, tape =>
        {
            for (int i = 0; i < count; i++)
                tape.Add(sound(i), (i + 0.5f) * Seconds / count, pan: pan);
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
            var waves = Enumerable.Range(2, 9).Select(turns => (Turns: turns, Phase: random.NextSingle(), Weight: random.Between(0.3f, 1) / MathF.Sqrt(turns))).ToArray();
            float most = waves.Sum(wave => wave.Weight);
            for (int i = 0; i < mixed.Frames.Length; i++)
            {
                float share = (float)i / mixed.Frames.Length;
                float curve = waves.Sum(wave => wave.Weight * Signal.Sine(wave.Turns * share + wave.Phase)) / most;
                mixed.Frames[i] *= Signal.Gain(_swell * 2 * curve);
            }
        }
        return Master.To(mixed, LoudnessPlan.AmbienceLufs);
    }
}
