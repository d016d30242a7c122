namespace Corvane.Assets.Sets;

/// <summary>What a thing is made of. A bare colour converts to satin paint.</summary>
/// <param name="Tint">The body colour.</param>
/// <param name="Gloss">The strength of the highlight, 0 to 1.</param>
/// <param name="Grain">The texture laid over the colour.</param>
/// <param name="Depth">How strongly the texture shows, 0 to 1.</param>
sealed record Stuff(Colour Tint, double Gloss = 0.3, Grain? Grain = null, double Depth = 0)
{
    public static readonly Stuff Gold = Metal("#e0a93c");
    public static readonly Stuff Brass = Metal("#bf9240");
    public static readonly Stuff Copper = Metal("#c46f3e");
    public static readonly Stuff Chrome = Metal("#b9c4d2");
    public static readonly Stuff Steel = Metal("#76818f");
    public static readonly Stuff Iron = new("#363a44", 0.45, Grain.Rough, 0.35);
    public static readonly Stuff Ivory = Lacquer("#f1e7d0");
    public static readonly Stuff Ebony = Wood("#241a1c") with { Gloss = 0.7 };
    public static readonly Stuff Walnut = Wood("#5c3720");
    public static readonly Stuff Mahogany = Wood("#732c1a") with { Gloss = 0.6 };
    public static readonly Stuff Teak = Wood("#a2652f");
    public static readonly Stuff Oak = Wood("#b5854c");
    public static readonly Stuff Maple = Wood("#e6c592") with { Depth = 0.35 };
    public static readonly Stuff Hemp = Cloth("#cbab72");
    public static readonly Stuff Snow = new("#e9f2fb", 0.05, Grain.Rough, 0.4);

    /// <summary>Mirrors the room: bright and dark bands run across it.</summary>
    public bool Metallic { get; init; }

    /// <summary>Lines in a second colour, as in marble or cracked ice.</summary>
    public (Grain Grain, Colour Tint)? Figure { get; init; }

    public static implicit operator Stuff(Colour tint) => new(tint);

    public static implicit operator Stuff(string hex) => new((Colour)hex);

    public static Stuff Wood(Colour tint) => new(tint, 0.35, Grain.Timber, 0.6);

    public static Stuff Metal(Colour tint) => new(tint, 1, Grain.Brushed, 0.16) { Metallic = true };

    public static Stuff Lacquer(Colour tint) => new(tint, 0.9);

    public static Stuff Cloth(Colour tint) => new(tint, 0, Grain.Speckle, 0.24);

    public static Stuff Velvet(Colour tint) => new(tint, 0.14, Grain.Clouds, 0.4);

    public static Stuff Leather(Colour tint) => new(tint, 0.42, Grain.Pores, 0.35);

    public static Stuff Stone(Colour tint) => new(tint, 0.06, Grain.Rough, 0.6);

    public static Stuff Sand(Colour tint) => new(tint, 0, Grain.Speckle, 0.38);

    public static Stuff Carbon(Colour tint) => new(tint, 0.7, Grain.Twill, 0.55);

    public static Stuff Marble(Colour tint, Colour veins) =>
        new(tint, 0.6, Grain.Clouds, 0.25) { Figure = (Grain.Veins, veins.Faded(0.6)) };

    public static Stuff Ice(Colour tint) => new(tint, 1, Grain.Clouds, 0.55) { Figure = (Grain.Cracks, Colour.White.Faded(0.4)) };

    /// <summary>A crust with another colour showing in its cracks: lava, dry mud, old paint.</summary>
    public static Stuff Cracked(Colour tint, Colour cracks) => Stone(tint) with { Figure = (Grain.Cracks, cracks) };

    public static Stuff Rusted(Colour tint) => new(tint, 0.25, Grain.Rough, 0.5) { Figure = (Grain.Veins, "#8a3f16") };

    public Stuff Times(double brightness) => this with { Tint = Tint.Times(brightness) };
}
