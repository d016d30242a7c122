namespace Corvane.Assets.Sets;

/// <summary>The decoration between a cue's joint and its grip.</summary>
enum Forearm { Points, Frieze, Spiral, Windows, Butterfly, Segments }

/// <summary>The end of a cue's butt.</summary>
enum Pommel { Bumper, Orb, Jewel, Crown, Spike, Fins, Nut }

/// <summary>How a cue's inlay shines; the values are the manifest's `glowMode`.</summary>
enum CueGlow { Breathe, Wave, Flicker, Cells }

/// <summary>What sets one cue apart, beyond its set's palette.</summary>
/// <param name="Forearm">The forearm's decoration.</param>
/// <param name="Ornament">The ornament of the grip, and of the forearm where that takes one.</param>
/// <param name="Grip">What the grip is wrapped in.</param>
/// <param name="Pommel">The end of the butt.</param>
sealed record CueStyle(Forearm Forearm, Band Ornament, Stuff Grip, Pommel Pommel)
{
    public Stuff Shaft { get; init; } = Stuff.Maple;

    /// <summary>What the butt is made of, when not of the table's body.</summary>
    public Stuff? Butt { get; init; }

    /// <summary>The ornament is a light in the accent colour, and moves this way.</summary>
    public CueGlow? Glow { get; init; }

    /// <summary>What the cue sheds: a kind of part and its colour.</summary>
    public (string Kind, Colour Colour)? Sheds { get; init; }

    /// <summary>A scrolling display is let into the grip.</summary>
    public bool Led { get; init; }

    /// <summary>It burns and throws sparks.</summary>
    public bool Fire { get; init; }

    /// <summary>The medallion on the butt turns.</summary>
    public bool Spins { get; init; }

    public bool IsAnimated => Glow != null || Sheds != null || Led || Fire || Spins;
}
