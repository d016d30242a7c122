namespace Corvane.Assets.Cartoons;

/// <summary>A campaign boss as drawn: the character, the colour behind its portrait, and how it greets, wins and loses.</summary>
/// <remarks><see cref="Stature"/> enlarges a short-legged figure so that it fills its picture as the tall ones do.</remarks>
sealed record Rival(Character Who, Hue Ground, Pose Intro, Pose Win, Pose Lose, float Stature = 1)
{
    /// <summary>The character after losing, when that changes its costume.</summary>
    public Character? InDefeat { get; init; }

    /// <summary>The bosses in the order of the road.</summary>
    public static IReadOnlyList<Rival> All =>
    [
        StreetBosses.Rusty, StreetBosses.Dice, StreetBosses.Tank,
        HarborBosses.Zoveru, HarborBosses.Nettie, HarborBosses.Admiral,
        ClubBosses.Pulse, ClubBosses.Rouge, ClubBosses.NeonQueen,
        IceBosses.Yeti, IceBosses.Aurora, IceBosses.Glacier,
        DesertBosses.Sandstorm, DesertBosses.Mirage, DesertBosses.Vizier,
        JungleBosses.Viper, JungleBosses.Jaguar, JungleBosses.Oracle,
        CrownBosses.Duchess, CrownBosses.Shade, CrownBosses.KingDravel,
    ];
}
