using System.Globalization;

namespace Corvane.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1; a tint may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);

    /// <summary>Blends all four channels, with <paramref name="t"/> held between 0 and 1.</summary>
    public static Color Lerp(Color a, Color b, float t) => Extrapolate(a, b, Maths.Clamp01(t));

    public static Color Extrapolate(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Hue in turns; saturation and value from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            float k = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = White;
        if (html.Length is not (7 or 9) || html[0] != '#' || !uint.TryParse(html[1..], NumberStyles.AllowHexSpecifier, null, out uint v))
            return false;
        if (html.Length == 7)
            v = v << 8 | 0xff;
        color = new Color((v >> 24) / 255f, (v >> 16 & 0xff) / 255f, (v >> 8 & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }
}
