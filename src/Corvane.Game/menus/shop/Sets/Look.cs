namespace Corvane.Game;

/// <summary>A set as the menus offer it: a place with its table kit. The one with no id lets every club play in its own place.</summary>
sealed record Look(string Id, string Name, int Price = 0, SceneryDef? S = null, TableKitDef? K = null)
{
    public bool IsClubEntry => Id == "";

    public bool Owned => IsClubEntry || Cosmetics.OwnsScenery(Id);

    public bool Equipped => Profile.Current.scenery == Id && Profile.Current.kit == (Cosmetics.PairKit(Id) ?? "");

    public int Tier => Catalog.LookTier(Catalog.PlaceKind, Id);

    /// <summary>The id of the cue that comes with it.</summary>
    public string? Cue => Catalog.CueOfSet(Catalog.PlaceKind, Id);

    public static Look Of(SceneryDef place, int price = 0) =>
        new(place.id, place.Title, price, place, Cosmetics.Kit(Cosmetics.PairKit(place.id) ?? place.id));

    /// <summary>The choice is this device's alone; the server is not told.</summary>
    public void Equip() => Cosmetics.EquipSet(Id);
}
