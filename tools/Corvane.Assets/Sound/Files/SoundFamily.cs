namespace Corvane.Assets.Sound;

/// <summary>A family that is synthesised.</summary>
abstract class SoundFamily(params string[] sources) : Family([.. sources, .. Toolkit])
{
    /// <summary>The sources behind every sound.</summary>
    public static readonly string[] Toolkit = ["Sound/Synthesis", "Sound/Mastering", "Sound/Files", "Brushes/Noise.cs"];

    public override bool IsSlow => true;

    /// <summary>A short sound, which the game keeps in memory; it must meet its family's plan.</summary>
    protected static Job Effect(string path, EffectPlan plan, Func<Random, float[]> make) => Job.Bytes(path, ".wav", () =>
    {
        var sound = make(Noise.Seeded(path));
        plan.Check(path, sound);
        return WaveWriter.Write(sound);
    });

    /// <summary>A long sound, which the game decodes as it plays; as it is heard once decoded, it must meet its loudness.</summary>
    protected static Job Track(string path, TrackPlan plan, Func<Tape> make) => Job.Bytes(path, ".opus", () =>
    {
        byte[] file = OpusWriter.Write(make(), out var heard);
        plan.Check(path, heard);
        return file;
    });
}
