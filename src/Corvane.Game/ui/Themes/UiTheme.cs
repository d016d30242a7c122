namespace Corvane.Game;

/// <summary>
/// The current visual theme and its file of colours, borders and layout numbers. Callers pass the luxury value as their default,
/// and another theme overrides only what it names.
/// </summary>
static class UiTheme
{
    public const string Ornell = "ornell";
    public const string Toon = "toon";

    public static readonly string[] All = [Ornell, Toon];

    static readonly Dictionary<string, Def?> Defs = [];
    static readonly Dictionary<(string Theme, string Name), Color?> Colours = [];

    public static event Action? Changed;

    public static string Id { get; private set; } = Ornell;

    /// <summary>What stands before a luxury resource path to name the current theme's copy.</summary>
    public static string Prefix { get; private set; } = "";

    public static bool IsOrnell => Id == Ornell;

    public static bool Available(string? id) => id == Ornell || (id != null && Load(id) != null);

    public static void Init(Profile? profile) =>
        Use(profile != null && Available(profile.uiTheme) ? profile.uiTheme : Available(Toon) ? Toon : Ornell);

    /// <summary>Switches at the player's request, stores the choice, and tells the subscribers before it returns.</summary>
    public static void Set(string id)
    {
        if (id == Id || !Available(id))
            return;
        Use(id);
        if (Profile.Current is { } profile)
        {
            profile.uiTheme = id;
            profile.themeChosen = true;
            profile.Save();
        }
        Changed?.Invoke();
    }

    /// <summary>The theme's nine-slice border of a sprite.</summary>
    public static Engine.Border? BorderOf(string sprite) =>
        Load(Id)?.borders?.FirstOrDefault(border => border.name == sprite) is { } found ? new(found.l, found.b, found.r, found.t) : null;

    public static float[]? Layout(string name) => Load(Id)?.layout?.FirstOrDefault(nums => nums.name == name && nums.v?.Length > 0)?.v;

    /// <summary>The theme's list when it is at least as long as the luxury one; the two are never mixed.</summary>
    public static float[] Layout(string name, float[] luxury) =>
        Layout(name) is { } themed && themed.Length >= luxury.Length ? themed : luxury;

    public static float Value(string name, float luxury) => Layout(name)?[0] ?? luxury;

    /// <summary>The theme's colour of that name with the alpha of the luxury one, or the luxury one.</summary>
    public static Color Colour(string which, Color luxury) => Find(which)?.WithAlpha(luxury.A) ?? luxury;

    public static Color? Find(string which)
    {
        if (!Colours.TryGetValue((Id, which), out var colour))
            Colours[(Id, which)] = colour = Load(Id)?.Html(which) is { Length: > 0 } html ? UiKit.Hex(html) : null;
        return colour;
    }

    public static string Describe()
    {
        int files = IsOrnell ? 0 : Resources.List("Themes/" + Id).Count(path => Resources.Texture(path) != null);
        return $"theme={Id} files={files} available=[{string.Join(',', All.Where(Available))}]";
    }

    static void Use(string id)
    {
        Id = id;
        Prefix = IsOrnell ? "" : $"Themes/{id}/";
    }

    static Def? Load(string id)
    {
        if (id == Ornell)
            return null;
        if (!Defs.TryGetValue(id, out var def))
            Defs[id] = def = JsonResource.Read<Def>($"Themes/{id}/theme", "theme " + id);
        return def;
    }

    /// <summary>A theme's file. Colours are HTML strings.</summary>
    public sealed record Def(
        string? name, Border[]? borders, Nums[]? layout,
        string? ink, string? muted, string? gold, string? labelOutline, string? panel, string? panelHi, string? edge, string? night,
        string? inputInk, string? winInk, string? winMuted, string? winGold, string? pillInk)
    {
        public string? Html(string which) => which switch
        {
            nameof(ink) => ink,
            nameof(muted) => muted,
            nameof(gold) => gold,
            nameof(labelOutline) => labelOutline,
            nameof(panel) => panel,
            nameof(panelHi) => panelHi,
            nameof(edge) => edge,
            nameof(night) => night,
            nameof(inputInk) => inputInk,
            nameof(winInk) => winInk,
            nameof(winMuted) => winMuted,
            nameof(winGold) => winGold,
            nameof(pillInk) => pillInk,
            _ => null,
        };
    }

    public sealed record Border(string? name, float l, float b, float r, float t);

    public sealed record Nums(string? name, float[]? v);
}
