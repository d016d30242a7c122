using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>A little of the hall, without which a short sound seems to come from a fault in the line.</summary>
static class Room
{
    /// <summary>The sound and its echo in a small room, cut to the given seconds; <paramref name="wet"/> is the room's share.</summary>
    public static float[] Around(float[] dry, float seconds, float wet)
    {
        var tape = new Tape(seconds, loop: false);
        tape.Add(dry);
        float[] room = [.. Reverb.Of(tape, 0.45f).Frames.Select(frame => frame.X)];
        return Silence(seconds).Add(dry).Add(room, wet * 2.5f).Fade(0, seconds / 4);
    }
}
