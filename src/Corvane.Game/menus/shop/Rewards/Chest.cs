namespace Corvane.Game;

/// <summary>Coins that the server has granted, wrapped for the player to open. The title is already localised.</summary>
sealed record Chest(Menus.ChestKind Kind, int Coins, string Title)
{
    static readonly string[] ChestArt = ["chest_wood", "chest_gold", "chest_magic", "chest_legend"];
    static readonly string[] ChestName = ["chestWood", "chestGold", "chestMagic", "chestLegend"];
    static readonly Color[] ChestLight = UiKit.Hexes("#ffd27a", "#ffe066", "#c77dff", "#fff3c4");

    public string Name => Loc.T(ChestName[(int)Kind]);

    public Color Light => ChestLight[(int)Kind];

    /// <summary>The skin sprite of the closed chest.</summary>
    public static string ArtOf(Menus.ChestKind kind) => ChestArt[(int)kind];

    /// <summary>The kind nearest to one of the server's chest numbers, which run from 1 to 4.</summary>
    public static Menus.ChestKind KindOf(int number) => (Menus.ChestKind)(Math.Clamp(number, Economy.ChestWood, Economy.ChestLegend) - 1);
}
