/*
 * Looks up manifest entries by id, theme or art, and works out what the player owns. The manifest
 * is read on first use through M and kept until ResetForPlay drops it. Ownership combines Catalog,
 * which knows the prices and which place is paired with which kit, with the lists in
 * Profile.Current. Owning either half of a pair counts as owning both.
 */
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Looks up places, kits and effects in the packaged manifest, and tells which of them the player owns.</summary>
public static class Cosmetics
{
    static CosmeticsManifest? _manifest;

    /// <summary>Offers the hidden items too.</summary>
    public static bool ShowTest { get; set; }

    /// <summary>Counts only the free places as owned.</summary>
    public static bool DebugLocked { get; set; }

    public static IReadOnlyList<SceneryDef> Sceneries => M.sceneries;

    public static IReadOnlyList<TableKitDef> Kits => M.kits;

    static CosmeticsManifest M
    {
        get
        {
            if (_manifest == null)
            {
                _manifest = Read();
                // Lets BallLighting know each kit's theme before a table shows it. TableView
                // registers the theme again with the felt of the kit's current look.
                foreach (var kit in _manifest.kits)
                {
                    BallLighting.Register(kit.Theme, UiKit.Hex(kit.felt, 1));
                }
            }

            return _manifest;
        }
    }

    public static SceneryDef? Scenery(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(M.sceneries, place => place.id == id);

    public static TableKitDef? Kit(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(M.kits, kit => kit.id == id);

    public static TableKitDef? KitForTheme(string? theme) =>
        string.IsNullOrEmpty(theme) ? null : Array.Find(M.kits, kit => kit.Theme == theme);

    /// <summary>The first entry made for the current theme, else the last one made for every theme.</summary>
    public static TableFxDef? TableFx(string? art)
    {
        if (string.IsNullOrEmpty(art))
        {
            return null;
        }

        // Under the Ornell theme the themed entries are skipped, so only those without a theme can
        // match.
        var themed = UiTheme.IsOrnell ? null : Array.Find(M.tables, table => table.art == art && table.theme == UiTheme.Id);
        return themed ?? Array.FindLast(M.tables, table => table.art == art && string.IsNullOrEmpty(table.theme));
    }

    public static CueFxDef? CueFx(string? cueId) =>
        string.IsNullOrEmpty(cueId) ? null : Array.Find(M.cues, cue => cue.id == cueId && (ShowTest || !cue.hidden));

    /// <param name="kind">"place" or "kit".</param>
    /// <param name="id">The look's id.</param>
    public static bool Free(string kind, string? id) => id != null && Catalog.Look(kind, id) is { Price: 0 };

    /// <summary>
    /// Free is tested first, so a free place stays owned under DebugLocked and without a profile.
    /// </summary>
    public static bool OwnsScenery(string? id) => Free("place", id) || (!DebugLocked && OwnsEitherHalf(id, PairKit(id)));

    public static bool OwnsKit(string? id) => Free("kit", id) || OwnsEitherHalf(PairPlace(id), id);

    public static string? PairKit(string? placeId) => string.IsNullOrEmpty(placeId) ? null : Catalog.PairOf("place", placeId);

    public static string? PairPlace(string? kitId) => string.IsNullOrEmpty(kitId) ? null : Catalog.PairOf("kit", kitId);

    /// <summary>
    /// The catalog's price wins even when it is 0; the manifest's counts only when the catalog
    /// lacks the place.
    /// </summary>
    public static int SetPrice(string? placeId) =>
        string.IsNullOrEmpty(placeId) ? 0 : Catalog.Look("place", placeId)?.Price ?? Scenery(placeId)?.price ?? 0;

    /// <summary>
    /// A place without a paired kit clears the equipped kit, and a null place clears both.
    /// </summary>
    public static void EquipSet(string? placeId)
    {
        var profile = Profile.Current;
        profile.scenery = placeId ?? "";
        profile.kit = PairKit(placeId) ?? "";
        profile.Save();
    }

    /// <summary>Forgets the manifest, so that the next lookup reads it again.</summary>
    internal static void ResetForPlay() => _manifest = null;

    /// <summary>
    /// Without a profile nothing is owned here, and a tester needs no entry in either list.
    /// </summary>
    static bool OwnsEitherHalf(string? placeId, string? kitId) =>
        Profile.Current is { } profile
        && (profile.tester || (placeId != null && profile.sceneries.Contains(placeId)) || (kitId != null && profile.kits.Contains(kitId)));

    static CosmeticsManifest Read()
    {
        try
        {
            string? json = Resources.Text(CosmeticsManifest.ResourcePath);
            // A missing resource, or JSON that holds only null, gives an empty manifest rather
            // than null.
            return (json == null ? null : JsonSerializer.Deserialize(json, CosmeticsJson.Default.CosmeticsManifest)) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            // The empty manifest returned next is kept by M, so a failed read is not tried again
            // until ResetForPlay.
            Log.Warn("[Corvane] cosmetics manifest: " + error.Message);
            return new();
        }
    }
}
