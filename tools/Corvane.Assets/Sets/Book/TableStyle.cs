namespace Corvane.Assets.Sets;

/// <summary>The outline of the irons around the pockets.</summary>
enum PocketIron { Round, Plate, Octagon, Shell, Cog, Spiked, Petals, Wings }

/// <summary>How a lit inlay shines; the values are the manifest's `glowMode`.</summary>
enum RailGlow { Breathe, Chase, Flicker, Beat }

/// <summary>How light travels along an animated table's inlay; the values are the manifest's `stripMode`.</summary>
enum RailShow { Circling, Mirrored, Breathing, Rainbow }

/// <summary>Light that plays on the cloth; the values are the manifest's `clothFx`.</summary>
enum ClothLight { None, Caustics, Veils }

/// <summary>What has settled on the rails.</summary>
enum Weathering { None, Snow, Moss, Sand, Barnacles, Cobwebs, Blossoms, Crystals, Grease, Ivy }

/// <summary>What sets one table apart, beyond its set's palette.</summary>
/// <param name="Inlay">The ornament that runs along the rails.</param>
/// <param name="Irons">The pocket irons.</param>
/// <param name="Weave">The faint figure in the cloth.</param>
sealed record TableStyle(Band Inlay, PocketIron Irons, Pattern Weave)
{
    /// <summary>A sunk strip of another material under the inlay.</summary>
    public Stuff? Panel { get; init; }

    /// <summary>What the inlay is made of, when not of the trim.</summary>
    public Stuff? Inlaid { get; init; }

    /// <summary>An ornament that stands out from the table's outer edge.</summary>
    public (Band Band, Stuff Stuff)? Fringe { get; init; }

    public Weathering Weathering { get; init; }

    /// <summary>The inlay is a light in the accent colour.</summary>
    public bool Lit { get; init; }

    public bool Snooker { get; init; }

    public RailGlow? Glow { get; init; }

    /// <summary>Animates inlay, gems and panel, in place of glow and shine.</summary>
    public RailShow? Show { get; init; }

    public float Shine { get; init; }

    /// <summary>How strongly the cloth's figure shows, against the usual: broad rays that run across every aim line are laid fainter.</summary>
    public double Figure { get; init; } = 1;

    public ClothLight ClothLight { get; init; }

    /// <summary>The motes around the rails: their kind, colour and number a second.</summary>
    public (string Kind, Colour Colour, float Rate)? Motes { get; init; }
}
