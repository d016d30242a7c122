namespace Corvane.Game;

/// <summary>How the table is dressed: its theme, and the id of the scenery around it, if any.</summary>
readonly record struct TableLook(string Theme, string? Place)
{
    public const string Classic = "classic";
    public const string SnookerTheme = "snooker";

    /// <summary>The pick of a two-player match that asks for no scenery of its own.</summary>
    const string NoPick = "-";

    static readonly string[] RandomThemes = [Classic, "harbor", "frost", "emerald", "crimson", "ornell"];

    /// <summary>By boss, for one that has no scenery of its own.</summary>
    static readonly string[] CampStandIn =
    [
        "downtown_hall", "mafia_den", "parquet_hall",
        "harbor_club", "beach_sand", "yacht_deck",
        "neon_city", "lounge_carpet", "cyber_city",
        "frost_lounge", "ski_lodge", "",
        "lava_forge", "haunted_manor", "persian_palace",
        "jungle_ruins", "zen_garden", "norse_temple",
        "crimson_palace", "tactical_base", "ornell_arena",
    ];

    public static string RandomTheme() => RandomThemes[Chance.Below(RandomThemes.Length)];

    /// <summary>A personal look follows what the player has equipped, or the place picked for this match.</summary>
    public static TableLook For(string theme, bool personal, bool kits, string? pick)
    {
        if (theme == SnookerTheme)
            return ForSnooker(personal);
        if (!personal)
            return new TableLook(theme, null);
        if (!kits)
            return new TableLook(theme, Profile.Current.scenery);

        var (place, kitId) = pick == null ? (Profile.Current.scenery, Profile.Current.kit) : SetAt(pick == NoPick ? null : pick);
        if (string.IsNullOrEmpty(place) && string.IsNullOrEmpty(kitId))
            (place, kitId) = SetAt(Catalog.ClubPlace(theme));
        var kit = Cosmetics.Kit(kitId);
        return new TableLook(ThemeOf(kit is { snooker: false } ? kit : null) ?? theme, place);
    }

    public static TableLook For(Boss boss)
    {
        var ownKit = Cosmetics.Kit(boss.SetId);
        if (boss.Game == GameType.Snooker && ownKit == null)
            return ForSnooker(personal: true);
        string place = Existing(boss.SetId) ?? CampStandIn[boss.Number - 1];
        return new TableLook(ThemeOf(ownKit ?? Cosmetics.Kit(Cosmetics.PairKit(place))) ?? Classic, place);
    }

    static TableLook ForSnooker(bool personal)
    {
        string? arena = Existing(PoolGame.SnookerPlace);
        return personal && Cosmetics.Kit(Profile.Current.kit) is { snooker: true } kit && Cosmetics.OwnsKit(kit.id)
            ? new TableLook(ThemeOf(kit) ?? SnookerTheme, Existing(Cosmetics.PairPlace(kit.id)) ?? arena)
            : new TableLook(SnookerTheme, arena);
    }

    static (string? Place, string? Kit) SetAt(string? place) => (place, Cosmetics.PairKit(place));

    static string? Existing(string? place) => Cosmetics.Scenery(place)?.id;

    static string? ThemeOf(TableKitDef? kit) => kit != null && Art.Optional("Tables/table_" + kit.Art) != null ? kit.Theme : null;
}
