namespace Corvane.Server;

/// <summary>What an account has gained, in the order it came. The club cues and sets are everybody's and are not stored.</summary>
sealed class Inventory
{
    static readonly string[] ClubCues = [.. Catalog.Cues.Where(cue => cue.Price == 0).Select(cue => cue.Id)];
    static readonly string[] ClubPlaces = [.. Catalog.Sets().Where(place => place.Price == 0).Select(place => place.Id)];

    public List<string> Cues = [];

    /// <summary>Each set by the id of its place; the kit always comes with it.</summary>
    public List<string> Sets = [];
    public List<string> Frames = [];
    public List<string> Packs = [];
    public List<string> Effects = [];

    public string[] AllCues() => [.. ClubCues, .. Cues];

    public string[] AllPlaces() => [.. ClubPlaces, .. Sets];

    public string[] AllKits() => [.. AllPlaces().Select(place => Catalog.PairOf(Catalog.PlaceKind, place)).OfType<string>()];

    // Each of these returns false when the item was owned already.

    public bool AddCue(string cue) => !ClubCues.Contains(cue) && Add(Cues, cue);

    public bool AddSet(string place) => !ClubPlaces.Contains(place) && Add(Sets, place);

    public bool AddFrame(string frame) => Add(Frames, frame);

    public bool AddPack(string pack) => Add(Packs, pack);

    public bool AddEffect(string effect) => Add(Effects, effect);

    /// <summary>Adds a set as the shop sells it: with its cue.</summary>
    public bool AddSetWithCue(string place)
    {
        if (!AddSet(place))
            return false;
        if (Catalog.PlaceCues.TryGetValue(place, out string? cue))
            AddCue(cue);
        return true;
    }

    static bool Add(List<string> items, string item)
    {
        if (items.Contains(item))
            return false;
        items.Add(item);
        return true;
    }
}
