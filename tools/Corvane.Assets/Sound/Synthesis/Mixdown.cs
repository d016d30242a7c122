namespace Corvane.Assets.Sound;

/// <summary>A mixing desk. Every stem is measured and set to its level, so a balance holds whatever the stem is made of.</summary>
sealed class Mixdown(float seconds, bool loop)
{
    readonly Tape _dry = new(seconds, loop);
    readonly Tape _sent = new(seconds, loop);
    readonly Tape _stem = new(seconds, loop);

    /// <summary>Adds a stem at a level in dB relative to the others, and sends a share of it to the room.</summary>
    public void Stem(float level, float room, Action<Tape> record)
    {
        Array.Clear(_stem.Frames);
        record(_stem);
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
