using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>A little of the hall, without which a short sound seems to come from a fault in the line.</summary>
static class Room
{
    /// <summary>How long the first echoes take to hand over to the room's long answer.</summary>
    const float Handover = 0.02f;

    /// <summary>How long the first echoes take to thicken, from the sound itself.</summary>
    const float FirstEcho = 0.002f;

    /// <summary>
    /// The sound and its echo in a small room, cut to the given seconds; <paramref name="wet"/> is the room's share. Given a
    /// <paramref name="fall"/>, in seconds to fall by 60 dB, the room dies evenly from the sound's start instead of holding its
    /// level while it fills.
    /// </summary>
    public static float[] Around(float[] dry, float seconds, float wet, float? fall = null)
    {
        var tape = new Tape(seconds, loop: false);
        tape.Add(dry);
        float[] room = [.. Reverb.Of(tape, 0.45f).Frames.Select(frame => frame.X)];
        var answer = WithFirstEchoes(dry, room);
        if (fall is { } falls)
            answer.Shape(t => Decay(t, falls));
        return Silence(seconds).Add(dry).Add(answer, wet * 2.5f).Fade(0, seconds / 4);
    }

    /// <summary>
    /// The long answer of the room comes back only after some 30 ms, and then in every band at once: after a short click that is
    /// a hard edge of noise, with a hole before it. The first echoes fill the hole, as the walls near a real table do: the
    /// sound smeared over a short burst of dense reflections, at the level the room's answer starts at, and crossing over to it.
    /// </summary>
    static float[] WithFirstEchoes(float[] dry, float[] room)
    {
        int onset = Array.FindIndex(room, sample => sample != 0), handover = Frames(Handover);
        if (onset < 0 || onset + 2 * handover > room.Length)
            return room;

        // Dense reflections that thicken over the first milliseconds and die away as the room would.
        var random = new Random(onset);
        var echoes = Render((onset + handover) / (float)Rate, t => random.Between(-1, 1) * Rise(t, FirstEcho) * Decay(t, 0.45f)).LowPass(14000);
        var early = Convolve(dry, echoes, room.Length);

        // Levelled to meet the room's answer as it has fully come in, and crossed over to it at equal power.
        float gain = Rms(room, onset + handover, handover) / MathF.Max(Rms(early, onset - handover / 2, handover / 2), 1e-12f);
        for (int i = 0; i < room.Length; i++)
        {
            float x = Math.Clamp((float)(i - onset) / handover, 0, 1);
            var (late, first) = MathF.SinCos(MathF.PI / 2 * x);
            room[i] = room[i] * late + early[i] * gain * first;
        }
        return room;
    }

    static float[] Convolve(float[] sound, float[] response, int length)
    {
        var result = new float[length];
        for (int i = 0; i < Math.Min(sound.Length, length); i++)
        {
            if (sound[i] == 0)
                continue;
            for (int k = 0; k < response.Length && i + k < length; k++)
                result[i + k] += sound[i] * response[k];
        }
        return result;
    }

    static float Rms(float[] sound, int from, int frames)
    {
        double sum = 0;
        for (int i = Math.Max(0, from); i < Math.Min(sound.Length, from + frames); i++)
            sum += (double)sound[i] * sound[i];
        return (float)Math.Sqrt(sum / frames);
    }
}
