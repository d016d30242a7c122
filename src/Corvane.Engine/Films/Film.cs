namespace Corvane.Engine;

/// <summary>A packaged film, for a <see cref="FilmPlayer"/>. Its file is read only when a player prepares it.</summary>
public sealed class Film
{
    Film(string path) => Path = path;

    public string Path { get; }

    /// <summary>Null when there is no such resource.</summary>
    public static Film? Load(string path) => Resources.Exists(path) ? new Film(path) : null;

    internal FilmFile Open() => new(Path, Resources.Bytes(Path) ?? []);
}
