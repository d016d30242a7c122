namespace Corvane.Assets;

/// <summary>A colour that can be written as "#rgb", "#rrggbb" or "#rrggbbaa" wherever one is wanted.</summary>
public readonly record struct Colour(SKColor Value)
{
    public static Colour White => SKColors.White;

    public static Colour Black => SKColors.Black;

    public static implicit operator Colour(SKColor value) => new(value);

    public static implicit operator SKColor(Colour colour) => colour.Value;

    public static implicit operator Colour(string hex) =>
        hex.Length == 9 ? SKColor.Parse(hex[..7]).WithAlpha(Convert.ToByte(hex[7..], 16)) : SKColor.Parse(hex);

    /// <summary>Hue in degrees; saturation and lightness from 0 to 1.</summary>
    public static Colour Hsl(float hue, float saturation, float lightness) =>
        SKColor.FromHsl((hue % 360 + 360) % 360, Math.Clamp(saturation, 0, 1) * 100, Math.Clamp(lightness, 0, 1) * 100);

    public Colour Alpha(float alpha) => Value.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));

    public Colour Mix(Colour other, float share)
    {
        float t = Math.Clamp(share, 0, 1);
        byte Between(byte from, byte to) => (byte)(from + (to - from) * t + 0.5f);
        var (a, b) = (Value, other.Value);
        return new SKColor(Between(a.Red, b.Red), Between(a.Green, b.Green), Between(a.Blue, b.Blue), Between(a.Alpha, b.Alpha));
    }

    public Colour Lighter(float share) => Mix(SKColors.White.WithAlpha(Value.Alpha), share);

    /// <summary>Darkens towards a deep violet, which keeps shaded colours alive where black would muddy them.</summary>
    public Colour Darker(float share) => Mix(new SKColor(12, 4, 28, Value.Alpha), share);

    /// <summary>Moves the hue by degrees, and the saturation and lightness by shares of their range.</summary>
    public Colour Shifted(float hue, float saturation = 0, float lightness = 0)
    {
        Value.ToHsl(out float h, out float s, out float l);
        return Hsl(h + hue, s / 100 + saturation, l / 100 + lightness).Value.WithAlpha(Value.Alpha);
    }

    /// <summary>The colour as "#rrggbb", for SVG and JSON; alpha is left out.</summary>
    public override string ToString() => $"#{Value.Red:x2}{Value.Green:x2}{Value.Blue:x2}";
}
