namespace Corvane.Assets.Sets;

/// <summary>The ways in which a material's colour varies with light.</summary>
static class Tints
{
    public static Colour Tint(Colour colour, double opacity = 1) => colour.Faded(opacity);

    public static Colour White(double opacity) => Colour.White.Faded(opacity);

    public static Colour Shade(double opacity) => Tint("#05020e", opacity);

    extension(Colour colour)
    {
        /// <summary>With a share of the opacity that it has.</summary>
        public Colour Faded(double share) => colour.Alpha((float)(colour.Value.Alpha / 255.0 * share));

        /// <summary>Brighter or darker by a factor, keeping the saturation.</summary>
        public Colour Times(double factor)
        {
            byte Scaled(byte channel) => (byte)Math.Min(255, channel * factor);
            return new SKColor(Scaled(colour.Value.Red), Scaled(colour.Value.Green), Scaled(colour.Value.Blue), colour.Value.Alpha);
        }

        /// <summary>As under a stronger lamp: brighter first, and only then paler.</summary>
        public Colour Light(double share) => colour.Times(1 + share).Lighter((float)share * 0.75f);

        public Colour Dark(double share) => colour.Darker((float)share);
    }
}
