namespace Corvane.Assets.Cartoons;

/// <summary>A cartoon colour, written 0xRRGGBB, with the tones that cel shading derives from it.</summary>
readonly record struct Hue(SKColor Skia)
{
    public static readonly Hue Ink = 0x1e1130;
    public static readonly Hue White = 0xffffff;
    public static readonly Hue Ivory = 0xfff6e6;
    public static readonly Hue Gold = 0xffc83d;
    public static readonly Hue Steel = 0xc3cddd;
    public static readonly Hue Wood = 0x9a5f34;
    public static readonly Hue Coal = 0x322d47;
    public static readonly Hue Red = 0xe23a48;
    public static readonly Hue Lamp = 0xffdf8a;

    /// <summary>The side turned from the light; it leans to violet so that shadows never go grey.</summary>
    public Hue Shade => new(new((byte)(Skia.Red * 0.8f), (byte)(Skia.Green * 0.72f), (byte)(Skia.Blue * 0.83f), Skia.Alpha));

    public float A => Skia.Alpha / 255f;

    public static implicit operator Hue(int rgb) => new(new SKColor((uint)rgb).WithAlpha(255));

    public Hue Mix(Hue other, float share) => new(new Colour(Skia).Mix(other.Skia.WithAlpha(Skia.Alpha), share));

    public Hue Light(float share) => Mix(White, share);

    public Hue Dark(float share) => Mix(Ink, share);

    public Hue Alpha(float alpha) => new(new Colour(Skia).Alpha(alpha));
}
