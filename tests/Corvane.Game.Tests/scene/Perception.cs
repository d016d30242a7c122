/*
 * Measures how far apart two colours look, so that tests can put a number on legibility or
 * likeness. Lab turns a display colour into lightness and two opponent axes, and Difference takes
 * two such triples. Both are pure functions that share no state, with Hue and Radians handling the
 * angles in degrees.
 */
namespace Corvane.Game.Tests;

/// <summary>How different two colours look to the eye, in the CIE's 2000 colour difference: about 1 is the least a viewer sees.</summary>
static class Perception
{
    public static double Difference((double L, double A, double B) one, (double L, double A, double B) other)
    {
        var (l1, a1, b1) = one;
        var (l2, a2, b2) = other;

        // Greys are spread a little along the a axis, so that hue is weighed fairly near the neutral axis.
        double chroma = (Math.Sqrt(a1 * a1 + b1 * b1) + Math.Sqrt(a2 * a2 + b2 * b2)) / 2;
        // The spread is nearly 0.5 for greys and fades to nothing for vivid colours; at a mean
        // chroma of 25 it is 0.5 * (1 - sqrt(0.5)), about 0.146.
        double g = 0.5 * (1 - Math.Sqrt(Math.Pow(chroma, 7) / (Math.Pow(chroma, 7) + Math.Pow(25, 7))));
        (a1, a2) = (a1 * (1 + g), a2 * (1 + g));
        double c1 = Math.Sqrt(a1 * a1 + b1 * b1), c2 = Math.Sqrt(a2 * a2 + b2 * b2);
        double h1 = Hue(b1, a1), h2 = Hue(b2, a2);

        double dl = l2 - l1, dc = c2 - c1;
        // Takes the short way round the circle: hues 350 and 10 differ by -340, which becomes 20.
        // A colour without chroma has no hue, so the difference is then 0.
        double dh = c1 * c2 == 0 ? 0 : Math.Abs(h2 - h1) <= 180 ? h2 - h1 : h2 <= h1 ? h2 - h1 + 360 : h2 - h1 - 360;
        double dhh = 2 * Math.Sqrt(c1 * c2) * Math.Sin(Radians(dh / 2));

        double l = (l1 + l2) / 2, c = (c1 + c2) / 2;
        // The mean must lie on the short arc too: 350 and 10 sum to 360 and give 0, while 300 and
        // 10 sum to 310 and give 335. With one grey, whose hue is 0, the sum is simply the other
        // hue.
        double h = c1 * c2 == 0 ? h1 + h2 : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2 : h1 + h2 < 360 ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
        double t = 1 - 0.17 * Math.Cos(Radians(h - 30)) + 0.24 * Math.Cos(Radians(2 * h)) + 0.32 * Math.Cos(Radians(3 * h + 6))
            - 0.2 * Math.Cos(Radians(4 * h - 63));
        // Peaks at 30 degrees for a mean hue of 275 and dies away on both sides, which confines
        // the chroma and hue cross term rt to the blues.
        double turn = 30 * Math.Exp(-Math.Pow((h - 275) / 25, 2));
        double rc = 2 * Math.Sqrt(Math.Pow(c, 7) / (Math.Pow(c, 7) + Math.Pow(25, 7)));
        double sl = 1 + 0.015 * Math.Pow(l - 50, 2) / Math.Sqrt(20 + Math.Pow(l - 50, 2));
        double sc = 1 + 0.045 * c, sh = 1 + 0.015 * c * t;
        double rt = -Math.Sin(Radians(2 * turn)) * rc;
        return Math.Sqrt(Math.Pow(dl / sl, 2) + Math.Pow(dc / sc, 2) + Math.Pow(dhh / sh, 2) + rt * (dc / sc) * (dhh / sh));
    }

    /// <summary>Lightness from 0 to 100, and the two opponent axes, under daylight.</summary>
    public static (double L, double A, double B) Lab(Color colour)
    {
        // Undoes the sRGB curve. Channels are clamped first, so values beyond 0 to 1 count as the
        // nearest end.
        static double Linear(float channel) =>
            Math.Clamp(channel, 0, 1) is var v && v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;

        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        // Dividing by the white point brings white to about 1 on each axis (0.9505 / 0.95047
        // here), so greys get opponent values near 0.
        double x = F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
        double y = F(0.2126 * r + 0.7152 * g + 0.0722 * b);
        double z = F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    /// <summary>
    /// Atan2 gives -180 to 180; the shift and remainder bring that to 0 up to 360, so -90 becomes
    /// 270.
    /// </summary>
    static double Hue(double b, double a) => a == 0 && b == 0 ? 0 : (Math.Atan2(b, a) * 180 / Math.PI + 360) % 360;

    static double Radians(double degrees) => degrees * Math.PI / 180;
}
