namespace Corvane.Bench;

/// <summary>
/// The game's mix as its sound device was fed, recorded to a file by SDL's disk driver: interleaved stereo floats at the mixer's
/// rate, played out at the pace of a real device.
/// </summary>
sealed class MixRecording : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("corvane-mix");

    public string File => Path.Combine(_folder.FullName, "mix.f32");

    /// <summary>Has a child process's SDL play to the file instead of a device.</summary>
    public void Into(System.Diagnostics.ProcessStartInfo child)
    {
        child.Environment["SDL_AUDIO_DRIVER"] = "disk";
        child.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = File;
    }

    /// <summary>The seconds recorded, and the highest peak between the samples as well as on them, in dB of full scale.</summary>
    public (double Seconds, double TruePeak) Measure()
    {
        var bytes = System.IO.File.Exists(File) ? System.IO.File.ReadAllBytes(File) : [];
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8));
        if (samples.Length == 0)
            throw new InvalidOperationException("The window walk recorded no sound.");
        return (samples.Length / 2 / (double)Corvane.Engine.Audio.Rate, 20 * Math.Log10(Math.Max(Corvane.Engine.BetweenSamples.TruePeak(samples), 1e-9)));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
