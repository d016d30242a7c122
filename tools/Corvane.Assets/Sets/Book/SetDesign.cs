namespace Corvane.Assets.Sets;

/// <summary>A place, a table and a cue that share one palette and one motif. Pictures and manifest entries are both made from it.</summary>
/// <param name="Place">The place's id.</param>
/// <param name="Kit">The table kit's id.</param>
/// <param name="Cue">The cue's id; null for a set without one.</param>
/// <param name="Name">The title that the shop shows.</param>
/// <param name="Motif">The emblem, from <see cref="Motifs"/>.</param>
sealed record SetDesign(string Place, string Kit, string? Cue, string Name, Form Motif)
{
    const string ClubKit = "club_";

    public required Palette Palette { get; init; }

    public required TableStyle Table { get; init; }

    public CueStyle Stick { get; init; } = new(Forearm.Points, Bands.Pinstripes, Stuff.Hemp, Pommel.Bumper);

    /// <summary>The cartoon theme gets its own outlined place and table, and its own looks for them.</summary>
    public bool HasCartoon { get; init; }

    /// <summary>A club kit shows the base table of its venue.</summary>
    public string Art
    {
        get => field ?? (Kit.StartsWith(ClubKit, StringComparison.Ordinal) ? Kit[ClubKit.Length..] : "kit_" + Kit);
        init;
    }

    /// <summary>A season or boss set, whose three pieces share one id.</summary>
    public SetDesign(string id, string name, Form motif) : this(id, id, id, name, motif)
    {
    }
}

/// <param name="Felt">The cloth.</param>
/// <param name="Accent">Gems, lights and whatever glows.</param>
/// <param name="Body">The rails and the cue's butt.</param>
/// <param name="Trim">Pocket irons, rings and inlay.</param>
sealed record Palette(Colour Felt, Colour Accent, Stuff Body, Stuff Trim);
