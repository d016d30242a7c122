/*
 * Drives the mixer by hand and checks the samples that voices put out: overlap, pan, pitch,
 * looping, pausing, fading and limiting, with one more test for files the decoder refuses. Sound
 * moves on only when a test calls Audio.Mix, through Mix or Heard, so a place in a clip is found
 * by counting frames. A call of Heard uses up Audio.Latency frames beyond those it returns, and
 * they count towards that place too.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();

    static SoundClip Steady(float level, int frames) => SoundClip.FromSamples("steady", [.. Enumerable.Repeat(level, frames)]);

    /// <summary>
    /// Each level tells its own place: frame 98 is 0.098, so a sample heard shows which frame of
    /// the clip it came from.
    /// </summary>
    static SoundClip Ramp(int frames) => SoundClip.FromSamples("ramp", [.. Enumerable.Range(0, frames).Select(i => i / 1000f)]);

    static Vector2[] Mix(int frames)
    {
        var buffer = new float[frames * 2];
        Audio.Mix(buffer);
        return [.. buffer.Chunk(2).Select(frame => new Vector2(frame))];
    }

    /// <summary>Mixes a buffer and then as much again as the output lags behind, and gives the buffer's frames as heard.</summary>
    static Vector2[] Heard(int frames) => [.. Mix(frames).Concat(Mix(Audio.Latency)).Skip(Audio.Latency)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneShotsOverlapAndKeepTheirOwnPanAndPitch()
    {
        var voice = new Voice { Pan = -1 };
        voice.PlayOnce(Steady(0.4f, 100), 0.5f);
        (voice.Pan, voice.Pitch) = (0.5f, 2);
        voice.PlayOnce(Steady(0.4f, 100), 1);

        var output = Heard(120);

        // The first shot gives 0.4 * 0.5 = 0.2 on the left alone. The second, panned half right,
        // gives 0.2 left and 0.4 right, and at double pitch its 100 frames last 50. So frame 25
        // has both, frame 75 only the first and frame 110 neither.
        Assert.Equal(new Vector2(0.4f, 0.4f), output[25]);
        Assert.Equal(new Vector2(0.2f, 0), output[75]);
        Assert.Equal(Vector2.Zero, output[110]);
    }

    [Fact]
    public void LoopWrapsWithoutAGapPauseResumesAndStopRewinds()
    {
        var voice = new Voice { Clip = Ramp(100), Loop = true };
        voice.Play();
        Assert.Equal([0.098f, 0.099f, 0, 0.001f], Heard(120)[98..102].Select(frame => frame.X));

        voice.Pause();
        Heard(10);
        Assert.False(voice.IsPlaying);
        Assert.All(Heard(500), frame => Assert.Equal(Vector2.Zero, frame));
        voice.Play();
        // The first run used 120 + Latency frames and the pausing mix 10 more before the clip
        // stood still. The tenth frame after resuming is therefore 120 + 10 + 9 + Latency, which
        // is 39 + Latency in a loop of 100.
        Assert.Equal((39 + Audio.Latency) % 100 / 1000.0, Heard(10)[^1].X, 5);

        voice.Stop();
        Heard(10);
        voice.Play();
        Assert.Equal(0.009, Heard(10)[^1].X, 5);
        voice.Stop();
    }

    [Fact]
    public void WithNothingMixingAStoppedClipIsLetGoAndAMixedOneStillFadesOut()
    {
        var voice = new Voice { Loop = true };
        var unheard = Switch(voice, 1 << 20);
        for (int track = 0; track < 10; track++)
            Switch(voice, 1 << 10);
        GC.Collect();
        Assert.False(unheard.TryGetTarget(out _), "a stopped clip that was never heard is still held");

        voice.Clip = Steady(0.5f, 1000);
        voice.Play();
        Heard(10);
        voice.Stop();
        // This clip has been heard, so stopping it fades it out within the next mix rather than
        // cutting it off, and the mix after that is silent.
        Assert.NotEqual(Vector2.Zero, Heard(10)[0]);
        Assert.All(Heard(10), frame => Assert.Equal(Vector2.Zero, frame));
    }

    /// <summary>Starts another clip on the voice, as the music does on a change of place.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SoundClip> Switch(Voice voice, int frames)
    {
        // This local must die with the call, hence no inlining: kept in the test's own frame, it
        // could hold the clip through the collection and fail the test.
        var clip = Steady(0.5f, frames);
        voice.Stop();
        (voice.Clip, voice.Volume) = (clip, 1);
        voice.Play();
        return new WeakReference<SoundClip>(clip);
    }

    [Fact]
    public void AFloodOfOneShotsNeitherClipsNorDrivesOutALoop()
    {
        var music = new Voice { Clip = Steady(0.1f, 50), Loop = true };
        music.Play();
        var effects = new Voice();
        // Together these add up to 500 * 0.9 = 450, far over full scale, and last only 20 frames,
        // which leaves the limiter most of a second to recover.
        for (int i = 0; i < 500; i++)
            effects.PlayOnce(Steady(0.9f, 20), 1);

        var output = Heard(Audio.Rate);
        music.Stop();

        // Held under the ceiling of -1 dB, and once the limiter has let go the loop is heard as it is.
        Assert.InRange(output[10].X, 0.7f, 0.8913f);
        Assert.Equal(0.1f, output[^1].X);
    }

    [Theory]
    [InlineData("")]
    [InlineData("RIFF....WAVEfmt ")]
    [InlineData("OggS cut short")]
    public void DamagedFilesAreRefused(string file) =>
        Assert.Throws<InvalidDataException>(() => SoundClip.Decode("damaged", System.Text.Encoding.ASCII.GetBytes(file)));
}
