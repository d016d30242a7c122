namespace Corvane.Assets.Sound;

/// <summary>A mixing desk. Every stem is measured and set to its level, so a balance holds whatever the stem is made of.</summary>
sealed class Mixdown(float seconds, bool loop)
{
    readonly Tape _dry = new(seconds, loop);
    readonly Tape _sent = new(seconds, loop);
    readonly Tape _stem = new(seconds, loop);

    /// <summary>
    /// Adds a stem at a level in dB relative to the others, and sends a share of it to the room. A stem with some
    /// <paramref name="spread"/> is heard a little apart in each ear, as a player with space around them is, while the two sides
    /// summed into one speaker give back the stem untouched.
    /// </summary>
    public void Stem(float level, float room, Action<Tape> record, float spread = 0)
    {
        Array.Clear(_stem.Frames);
        record(_stem);
        if (spread > 0)
            Spread(_stem, spread);
        float gain = _stem.GainFor(level);
        _dry.Add(_stem, gain * MathF.Sqrt(1 - room));
        _sent.Add(_stem, gain * MathF.Sqrt(room));
    }

    public Tape Finish(float roomRing, float loudness) => Finish(roomRing).Level(loudness);

    /// <summary>
    /// How much of the room's width is kept. Under 1 its two sides are drawn together, as a pair of microphones set closer would
    /// hear it, so that the mix holds up when both speakers are summed into one.
    /// </summary>
    public float RoomWidth { get; init; } = 1;

    /// <summary>
    /// Adds to the difference between the sides the stem's middle through a chain of all-pass filters: the same sound in
    /// another phase, which the ear hears as width and which cancels when the sides are summed.
    /// </summary>
    static void Spread(Tape stem, float amount)
    {
        var frames = stem.Frames;
        var diffusers = new AllPass[] { new(131, 0.6f), new(211, -0.55f), new(337, 0.5f), new(523, -0.45f) };
        // On a loop the chain first hears the end, so that the start follows on from it.
        int warm = stem.IsLoop ? Math.Min(frames.Length, 2048) : 0;
        for (int i = frames.Length - warm; i < frames.Length; i++)
            Diffuse(diffusers, (frames[i].X + frames[i].Y) / 2);
        for (int i = 0; i < frames.Length; i++)
        {
            float side = amount * Diffuse(diffusers, (frames[i].X + frames[i].Y) / 2);
            frames[i] += new System.Numerics.Vector2(side, -side);
        }
    }

    static float Diffuse(AllPass[] chain, float sample)
    {
        foreach (var stage in chain)
            sample = stage.Run(sample);
        return sample;
    }

    sealed class AllPass(int length, float gain)
    {
        readonly float[] _line = new float[length];
        int _position;

        public float Run(float input)
        {
            float delayed = _line[_position], fed = input + gain * delayed;
            _line[_position] = fed;
            _position = (_position + 1) % _line.Length;
            return delayed - gain * fed;
        }
    }

    /// <summary>The stems in their room, not yet levelled.</summary>
    public Tape Finish(float roomRing)
    {
        var room = Reverb.Of(_sent, roomRing);
        foreach (ref var frame in room.Frames.AsSpan())
        {
            float mid = (frame.X + frame.Y) / 2, side = (frame.X - frame.Y) / 2 * RoomWidth;
            frame = new(mid + side, mid - side);
        }
        // A longer room stores more energy; this keeps a stem's share of it the same.
        _dry.Add(room, 1.6f / MathF.Sqrt(roomRing));
        return _dry;
    }
}
