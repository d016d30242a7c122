namespace Corvane.Engine;

/// <summary>The mixer. Voices feed it on the main thread; the host pulls the sum on its audio thread, if it has one.</summary>
public static class Audio
{
    /// <summary>Frames a second of the mixed output.</summary>
    public const int Rate = 44100;

    /// <summary>Frames by which the output follows the voices: the limiter's look ahead, some 1.6 ms.</summary>
    public const int Latency = PeakLimiter.Latency;

    const int MostPlaybacks = 64;

    // The gate guards only the two lists, so that decoding on the audio thread never holds up a frame.
    static readonly Lock Gate = new();
    static readonly List<Playback> Sounding = [];
    static readonly List<Playback> Spare = [];
    static readonly List<Playback> Mixing = [];
    static readonly PeakLimiter Limiter = new(Rate);
    static volatile bool _restart;

    /// <summary>The listener's volume, 0 to 1, on top of every voice's own.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Raised on the main thread whenever a voice starts a clip from its beginning.</summary>
    public static event Action<PlayedSound>? Played;

    /// <summary>Overwrites the buffer with the next stretch of sound, left and right in turn. One thread at a time may call.</summary>
    public static void Mix(Span<float> interleavedStereo44100)
    {
        var output = interleavedStereo44100;
        output.Clear();
        if (output.Length < 2)
            return;
        if (_restart)
        {
            Limiter.Clear();
            _restart = false;
        }

        lock (Gate)
        {
            Mixing.AddRange(Sounding);
            foreach (var playback in Sounding)
                playback.Mixed = true;
        }

        float listener = Math.Clamp(Volume, 0, 1);
        foreach (var playback in Mixing)
            playback.AddTo(output, listener);
        RetireFinished();

        Limiter.Process(output);
    }

    /// <summary>Lets the output stage forget what it last heard, on the mixing thread's next call, as a new host begins.</summary>
    internal static void Restart() => _restart = true;

    internal static Playback Start(PlayedSound sound, bool loop, bool oneShot)
    {
        Playback playback;
        lock (Gate)
        {
            playback = TakeSpare();
            playback.Begin(sound, loop, oneShot);
            if (Sounding.Count >= MostPlaybacks && Sounding.FindIndex(static old => old.IsExpendable) is >= 0 and int oldest)
                Sounding.RemoveAt(oldest);
            Sounding.Add(playback);
        }
        Played?.Invoke(sound);
        return playback;
    }

    /// <summary>
    /// Ends a voice's own playback. One that the mixer never took would never be heard, and goes at once: without a sound device
    /// nothing mixes, and every stopped piece of music would otherwise keep its clip until the mixer is full.
    /// </summary>
    internal static void Stop(Playback playback)
    {
        lock (Gate)
        {
            playback.Stop();
            if (!playback.Mixed)
                Sounding.Remove(playback);
        }
    }

    static Playback TakeSpare()
    {
        if (Spare.Count == 0)
            return new Playback();
        var playback = Spare[^1];
        Spare.RemoveAt(Spare.Count - 1);
        return playback;
    }

    static void RetireFinished()
    {
        lock (Gate)
        {
            // A voice keeps hold of its own playback, so only one-shots can be used again.
            foreach (var playback in Mixing)
                if (playback.IsFinished && Sounding.Remove(playback) && playback.IsOneShot)
                    Spare.Add(playback);
        }
        Mixing.Clear();
    }
}
