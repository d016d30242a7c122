namespace Corvane.Assets.Skins;

/// <summary>
/// Lights and shades that stay rich: shade slides yellows to orange and everything else to violet. An amount of 1 is one clear step.
/// </summary>
public static class Shading
{
    public static float Lightness(this Colour colour)
    {
        colour.Value.ToHsl(out _, out _, out float lightness);
        return lightness / 100;
    }

    public static Colour Shade(this Colour colour, float amount) =>
        colour.Shifted(Slide(colour) * amount, -0.12f * amount, -0.15f * amount * Math.Min(1, colour.Lightness() * 2));

    public static Colour Tint(this Colour colour, float amount) =>
        colour.Shifted(-Slide(colour) * amount * 0.7f, 0.08f * amount, 0.2f * amount);

    static float Slide(Colour colour) => colour.Value.Hue switch
    {
        < 70 => -12,
        < 255 => 9,
        _ => -6,
    };
}
