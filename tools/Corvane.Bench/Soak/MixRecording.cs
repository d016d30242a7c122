namespace Corvane.Bench;

/// <summary>
/// The game's mix as its sound device was fed, recorded to a file by SDL's disk driver: interleaved stereo floats at the mixer's
/// rate, played out at the pace of a real device.
/// </summary>
sealed class MixRecording : IDisposable
{
    const int Oversampling = 8;
    const int TapsPerPhase = 32;

    static readonly float[][] Phases = InterpolationPhases();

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
        return (samples.Length / 2 / (double)Corvane.Engine.Audio.Rate, 20 * Math.Log10(Math.Max(TruePeak(samples), 1e-9)));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Each channel oversampled eightfold where its samples come near the highest peak yet.</summary>
    static double TruePeak(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / 2;
        double highest = 0;
        for (int channel = 0; channel < 2; channel++)
            for (int i = 0; i < frames; i++)
            {
                double here = Math.Max(Math.Abs(stereo[2 * i + channel]), Math.Abs(stereo[2 * Math.Min(i + 1, frames - 1) + channel]));
                highest = Math.Max(highest, here);
                if (here < highest / 2)
                    continue;
                for (int phase = 1; phase < Oversampling; phase++)
                {
                    double sum = 0;
                    for (int k = 0; k < TapsPerPhase; k++)
                        if (i + k - TapsPerPhase / 2 + 1 is int at && at >= 0 && at < frames)
                            sum += stereo[2 * at + channel] * Phases[phase][k];
                    highest = Math.Max(highest, Math.Abs(sum));
                }
            }
        return highest;
    }

    /// <summary>Windowed-sinc taps for each fraction of the way from one frame to the next.</summary>
    static float[][] InterpolationPhases()
    {
        var phases = new float[Oversampling][];
        for (int phase = 0; phase < Oversampling; phase++)
        {
            phases[phase] = new float[TapsPerPhase];
            for (int k = 0; k < TapsPerPhase; k++)
            {
                double x = k - TapsPerPhase / 2 + 1 - (double)phase / Oversampling;
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TapsPerPhase / 2 + 1));
                phases[phase][k] = (float)(x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window);
            }
        }
        return phases;
    }
}
