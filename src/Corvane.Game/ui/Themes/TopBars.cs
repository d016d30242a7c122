namespace Corvane.Game;

/// <summary>The player plates and the prize plate that some venues bring to the top of the match screen.</summary>
static class TopBars
{
    const string FilePath = "TopBars/topbars";

    static readonly Dictionary<string, Sprite?> Sprites = [];
    static Dictionary<(string Look, string Id), Def>? _items;

    public static string Look => UiTheme.IsOrnell ? "lux" : "toon";

    public static string Folder => UiTheme.Prefix + "TopBars/";

    /// <summary>The id of the scenery around the table, if one is shown.</summary>
    public static string? CurrentPlace => SceneryView.Current is { Active: true } view ? view.Def?.id : null;

    /// <summary>The bars of a place under the current look, when their art exists.</summary>
    public static Def? For(string? placeId)
    {
        if (string.IsNullOrEmpty(placeId))
            return null;
        _items ??= ReadItems();
        return _items.TryGetValue((Look, placeId), out var def) && Plate(def, 0) != null ? def : null;
    }

    /// <summary>Changes exactly when the HUD must be rebuilt with other bars.</summary>
    public static string Key(string? placeId) => For(placeId) is { } def ? $"{def.look}:{def.id}" : "theme:" + UiTheme.Id;

    public static Sprite? Plate(Def def, int side) => Load(Folder + def.id + (side == 0 ? "_a" : "_b"));

    public static Sprite? Prize(Def def) => Load(Folder + def.id + "_prize");

    static Dictionary<(string, string), Def> ReadItems()
    {
        Dictionary<(string, string), Def> items = [];
        foreach (var def in JsonResource.Read<File>(FilePath, "top bars")?.items ?? [])
            items[(def.look, def.id)] = def;
        return items;
    }

    static Sprite? Load(string path)
    {
        if (!Sprites.TryGetValue(path, out var sprite))
            Sprites[path] = sprite = Resources.Texture(path) is { } texture ? new Sprite(texture) { Name = path } : null;
        return sprite;
    }

    public sealed record File(Def[]? items);

    /// <summary>
    /// One venue's bars under one look; side a is seat 0's. Boxes are anchor fractions x0, y0, x1, y1 with y from the bottom.
    /// A socket's x and diameter are fractions of the plate's width, and its y a fraction of the height from the top.
    /// </summary>
    public sealed record Def(
        string look, string id, float[] sockXa, float[] sockXb, float[] namea, float[] nameb, float[]? window,
        float sockYa, float sockYb, float sockDa, float sockDb)
    {
        public float[] SockX(int side) => side == 0 ? sockXa : sockXb;

        public float SockY(int side) => side == 0 ? sockYa : sockYb;

        public float SockD(int side) => side == 0 ? sockDa : sockDb;

        public float[] Name(int side) => side == 0 ? namea : nameb;
    }
}
