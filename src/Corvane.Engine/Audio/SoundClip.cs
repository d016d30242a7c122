namespace Corvane.Engine;

/// <summary>A piece of sound. WAV files are held as samples; Ogg Opus files stay compressed and are decoded as they play.</summary>
public sealed class SoundClip
{
    readonly float[] _samples;

    SoundClip(string name, int rate, int channels, float[] samples, OpusFile? compressed = null)
    {
        (Name, Rate, Channels, _samples, Compressed) = (name, rate, channels, samples, compressed);
        Length = (float)(compressed?.Frames ?? samples.Length / channels) / rate;
    }

    /// <summary>For a resource, the last part of its path.</summary>
    public string Name { get; }

    public int Rate { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal ArraySegment<float> Samples => _samples;

    internal OpusFile? Compressed { get; }

    /// <summary>A single-channel clip that takes the array over.</summary>
    public static SoundClip FromSamples(string name, float[] samples, int rate = Audio.Rate) => new(name, rate, 1, samples);

    /// <summary>Null when the resource is missing, or unreadable, which is logged.</summary>
    public static SoundClip? Load(string path)
    {
        try
        {
            return Resources.Bytes(path) is { } file ? Decode(path[(path.LastIndexOf('/') + 1)..], file) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Warn($"[Corvane] unreadable sound {path}: {error.Message}");
            return null;
        }
    }

    public static IEnumerable<SoundClip> LoadAll(string folder) => Resources.List(folder).Select(Load).OfType<SoundClip>();

    internal static SoundClip Decode(string name, byte[] file)
    {
        if (file.AsSpan().StartsWith(OpusFile.PageMark))
        {
            var opus = new OpusFile(file);
            return new SoundClip(name, OpusFile.Rate, OpusStream.Channels, [], opus);
        }
        var wave = WaveFile.Read(file);
        return new SoundClip(name, wave.Rate, wave.Channels, wave.Samples);
    }
}
