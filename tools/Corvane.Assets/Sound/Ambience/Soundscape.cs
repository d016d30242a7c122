namespace Corvane.Assets.Sound;

/// <summary>The looping background of a place: steady beds and scattered events, at levels in dB relative to each other.</summary>
sealed class Soundscape(Random random)
{
    const int Seconds = (int)LoudnessPlan.AmbienceSeconds;
    const float Overlap = 1;

    readonly Mixdown _mix = new(Seconds, loop: true);

    /// <summary>A texture of any length that it is asked for; each ear gets its own take, so that it surrounds the listener.</summary>
    public Soundscape Bed(float level, Func<float, Random, float[]> texture)
    {
        _mix.Stem(level, room: 0, tape =>
        {
            tape.Add(texture(Seconds + Overlap, random).Looped(Overlap), pan: -0.7f);
            tape.Add(texture(Seconds + Overlap, random).Looped(Overlap), pan: 0.7f);
        });
        return this;
    }

    /// <summary>Events near and far, all round, each at a random moment of its own share of the loop.</summary>
    public Soundscape Scatter(float level, int count, Func<Random, float[]> sound, float room = 0.4f)
    {
        _mix.Stem(level, room, tape =>
        {
            for (int i = 0; i < count; i++)
                tape.Add(sound(random), (i + random.NextSingle()) * Seconds / count, random.Between(0.35f, 1), random.Spread(0.85f));
        });
        return this;
    }

    /// <summary>Something that keeps time in one spot. The sound is given the number of the stroke.</summary>
    public Soundscape Beat(float level, int count, Func<int, float[]> sound, float pan, float room)
    {
        _mix.Stem(level, room, tape =>
        {
            for (int i = 0; i < count; i++)
                tape.Add(sound(i), (i + 0.5f) * Seconds / count, pan: pan);
        });
        return this;
    }

    public Tape Finish(float roomRing) => Master.To(_mix.Finish(roomRing), LoudnessPlan.AmbienceLufs);
}
