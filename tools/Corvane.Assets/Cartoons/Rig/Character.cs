namespace Corvane.Assets.Cartoons;

/// <summary>Everything that makes one person on the rig: features, physique and clothes.</summary>
/// <remarks>
/// Head sketches have their origin between the eyes, with the crown at y -105, the chin near 110 and the temples at x ±88.
/// Body sketches have theirs at the pit of the neck, with the waist at y 175 and the hips at 235.
/// </remarks>
sealed record Character(Hue Skin, string Jaw, Hairdo Hairdo, Hue Hair)
{
    public Hue Iris { get; init; } = 0x7a4520;

    /// <summary>Lipstick; a face that has it also has long lashes and fine brows.</summary>
    public Hue? Lips { get; init; }

    public Hue? EyeShadow { get; init; }

    public Hue? Brows { get; init; }

    public float BrowWeight { get; init; } = 11;

    public Nose Nose { get; init; } = Nose.Plain;

    public Beard? Beard { get; init; }

    public bool Aged { get; init; }

    public Physique Physique { get; init; } = Physique.Regular;

    public Hue Top { get; init; } = Hue.Ivory;

    /// <summary>The sleeves' colour when it is not that of <see cref="Top"/>.</summary>
    public Hue? Sleeves { get; init; }

    /// <summary>How much of the arm is clothed: 0 none, 0.5 to the elbow, 1 to the wrist.</summary>
    public float SleeveLength { get; init; } = 1;

    public Hue? Cuffs { get; init; }

    public Hue? Gloves { get; init; }

    public Hue Trousers { get; init; } = Hue.Coal;

    public Hue Shoes { get; init; } = 0x4a2c22;

    /// <summary>How far the shoes reach from ankle to knee, 0 to 1.</summary>
    public float BootHeight { get; init; }

    /// <summary>Behind the whole body: capes, tails, packs.</summary>
    public Sketch? Behind { get; init; }

    /// <summary>Over the legs and under the torso: skirts and coat tails.</summary>
    public Sketch? Skirt { get; init; }

    /// <summary>Clipped to the torso, so one garment fits every physique.</summary>
    public Sketch? Garb { get; init; }

    /// <summary>Over the torso and free to overhang it: collars, scarves, shoulder pieces.</summary>
    public Sketch? Trim { get; init; }

    /// <summary>Behind the head and its hair: hoods, plumes, haloes.</summary>
    public Sketch? BehindHead { get; init; }

    /// <summary>On the skin of the face, under the features: paint, freckles, masks.</summary>
    public Sketch? Markings { get; init; }

    /// <summary>Over the features, turning with them: spectacles, veils.</summary>
    public Sketch? Eyewear { get; init; }

    public Sketch? Headwear { get; init; }

    /// <summary>What a presenting hand holds, drawn upright about the grip.</summary>
    public Sketch? Prop { get; init; }

    /// <summary>The colour of the cue's butt.</summary>
    public Hue Cue { get; init; } = 0x5a2f1c;
}
