/*
 * Opens an SDL stream that pulls sound: whenever SDL wants more, it calls Feed, which has
 * Audio.Mix fill a small stack buffer and queues the result. A failure to open or start the stream
 * is only logged, and the game runs on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Plays the engine's mix on the default audio device. Without one the game is silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    // About 12 ms: a click is heard in the frame that shows it.
    const int BufferFrames = 512;
    const int Channels = 2;

    readonly SDL_AudioStream* _stream;

    public AudioOutput()
    {
        // The device reads this hint as it opens, so it must be set first.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames.ToString());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Audio.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warn("[Corvane] no sound: " + SDL_GetError());
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int frameBytes = Channels * sizeof(float);
        float* samples = stackalloc float[BufferFrames * Channels];
        // Rounded up to whole frames of 8 bytes, then mixed in pieces that fit the buffer: 4100
        // bytes make 513 frames, mixed as 512 and 1.
        for (int left = (bytesWanted + frameBytes - 1) / frameBytes; left > 0; left -= BufferFrames)
        {
            int frames = Math.Min(left, BufferFrames);
            Audio.Mix(new Span<float>(samples, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * frameBytes);
        }
    }
}
