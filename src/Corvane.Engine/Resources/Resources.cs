namespace Corvane.Engine;

/// <summary>Packaged files by resource path. A path is only ever a key of the index, so it may hold anything a server sends.</summary>
public static class Resources
{
    static readonly Dictionary<string, Texture> Textures = [];
    static readonly Dictionary<string, Font> Fonts = [];
    static ResourceIndex? _index;

    /// <summary>Paths that count as missing although they are packaged, to exercise the fallbacks.</summary>
    public static Predicate<string>? Hidden { get; set; }

    static ResourceIndex Index => _index ??= new ResourceIndex(Path.Combine(AppContext.BaseDirectory, "resources"));

    /// <summary>Reads from another folder than the one beside the executable.</summary>
    public static void Open(string folder) => _index = new ResourceIndex(folder);

    public static bool Exists(string path) => Find(path) != null;

    public static byte[]? Bytes(string path) => Find(path) is { } entry ? File.ReadAllBytes(entry.File) : null;

    public static string? Text(string path) => Find(path) is { } entry ? File.ReadAllText(entry.File) : null;

    /// <summary>The same object for the same path. Nothing is decoded until it is drawn.</summary>
    public static Texture? Texture(string path)
    {
        if (Find(path) is not { Width: > 0 } entry)
            return null;
        return Textures.TryGetValue(path, out var texture) ? texture : Textures[path] = new Texture(path[(path.LastIndexOf('/') + 1)..], entry);
    }

    public static Font? Font(string path)
    {
        if (Find(path) is not { } entry)
            return null;
        if (!Fonts.TryGetValue(path, out var font) && SkiaSharp.SKTypeface.FromFile(entry.File) is { } face)
            Fonts[path] = font = new Font(path[(path.LastIndexOf('/') + 1)..], face);
        return font;
    }

    /// <summary>The paths under a folder, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Index.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && Exists(path)).Order(StringComparer.Ordinal);

    internal static ResourceIndex.Entry? Find(string path) => Hidden?.Invoke(path) == true ? null : Index.Find(path);
}
