using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>One of the two looks: where its pictures go, its colours, and the painter that works in its manner.</summary>
public sealed class Theme
{
    static readonly Dictionary<Hue, (Colour Toon, Colour Luxury)> Palette = new()
    {
        [Gold] = ("#ffc928", "#f0b02a"),
        [Silver] = ("#cfdcf2", "#b9bfd2"),
        [Blue] = ("#2b95ff", "#2c49c9"),
        [Sky] = ("#5fdcff", "#4fa9e6"),
        [Green] = ("#52d43a", "#12904e"),
        [Red] = ("#ff5252", "#b81a38"),
        [Pink] = ("#ff5cae", "#c22a86"),
        [Purple] = ("#9b5cff", "#6230cf"),
        [Orange] = ("#ff922b", "#d8681a"),
        [Brown] = ("#b9692f", "#63301a"),
        [Navy] = ("#2545b4", "#1d1245"),
        [Night] = ("#152566", "#0c0824"),
        [Paper] = ("#f4f9ff", "#fff8ef"),
        [Window] = ("#e9f3ff", "#21144f"),
        [Outline] = ("#14213d", "#170a1c"),
    };

    Theme(string prefix) => Prefix = prefix;

    public static Theme Luxury { get; } = new("");

    public static Theme Toon { get; } = new("Themes/toon/");

    public static IReadOnlyList<Theme> Both { get; } = [Luxury, Toon];

    /// <summary>What goes before a resource path to make it this theme's.</summary>
    public string Prefix { get; }

    public bool IsToon => this == Toon;

    public Colour this[Hue hue] => IsToon ? Palette[hue].Toon : Palette[hue].Luxury;

    public Painter On(SKCanvas canvas) => IsToon ? new ToonPainter(canvas) : new LuxuryPainter(canvas);

    /// <summary>
    /// This theme's copy of a picture, measured in the units that it is shown in, at <paramref name="scale"/> pixels each.
    /// </summary>
    public Job Picture(string path, int width, int height, Action<Painter> paint, float scale = 2, Codec codec = Codec.Auto) =>
        Job.Picture(Prefix + path, width, height, canvas => paint(On(canvas)), codec, scale);

    /// <summary>A free-standing square picture, drawn in a box of 100 units that it may fill to within 6 of the edge.</summary>
    public Job Icon(string path, Action<Painter> paint, int pixels = 160) =>
        Picture(path, 100, 100, painter => painter.Cutout(paint), pixels / 100f);
}
