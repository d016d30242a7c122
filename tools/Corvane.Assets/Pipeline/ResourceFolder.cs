using System.Runtime.InteropServices;

namespace Corvane.Assets;

/// <summary>One line of a resource index. Only a picture has a size.</summary>
public sealed record IndexEntry(string Path, string File, int Width, int Height, bool Opaque)
{
    public bool IsPicture => Width > 0;

    public string Line => IsPicture ? $"{Path}\t{File}\t{Width}\t{Height}\t{(Opaque ? 1 : 0)}" : $"{Path}\t{File}";

    public static IndexEntry Parse(string line) => line.Split('\t') switch
    {
        [var path, var file, var width, var height, var opaque] => new(path, file, int.Parse(width), int.Parse(height), opaque == "1"),
        var cells => new(cells[0], cells[1], 0, 0, false),
    };
}

/// <summary>A folder of resource files with its index: what the game reads, and also what the cache keeps of each family.</summary>
public sealed partial class ResourceFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    string IndexFile => Path.Combine(Root, "index.tsv");

    string StampFile => Path.Combine(Root, "stamp");

    /// <summary>The index is written last, so a folder that has one is whole.</summary>
    public bool HasIndex => File.Exists(IndexFile);

    /// <summary>Names the versions of the families that the folder holds; empty when that is not known.</summary>
    public string Stamp
    {
        get => File.Exists(StampFile) ? File.ReadAllText(StampFile) : "";
        set => File.WriteAllText(Vacate("stamp"), value);
    }

    public string FileOf(IndexEntry entry) => Path.Combine(Root, entry.File);

    public List<IndexEntry> ReadIndex() => HasIndex ? [.. File.ReadLines(IndexFile).Select(IndexEntry.Parse)] : [];

    /// <summary>Replaces the index, and deletes the files that only the old one named.</summary>
    public void WriteIndex(IReadOnlyList<IndexEntry> entries)
    {
        foreach (var stale in ReadIndex().ExceptBy(entries.Select(entry => entry.File), entry => entry.File))
            Vacate(stale.File);
        string draft = Vacate("index.draft");
        File.WriteAllLines(draft, entries.OrderBy(entry => entry.Path, StringComparer.Ordinal).Select(entry => entry.Line));
        File.Move(draft, IndexFile, overwrite: true);
    }

    public IndexEntry Write(string path, Product product)
    {
        var entry = new IndexEntry(path, path + product.Extension, product.Width, product.Height, product.Opaque);
        File.WriteAllBytes(Vacate(entry.File), product.Bytes);
        return entry;
    }

    /// <summary>Takes a file of another folder: as a hard link where the disk allows, else as a copy.</summary>
    public void Adopt(ResourceFolder source, IndexEntry entry)
    {
        string from = source.FileOf(entry);
        string to = Vacate(entry.File);
        if (!(OperatingSystem.IsWindows() ? CreateHardLinkW(to, from, 0) != 0 : Link(from, to) == 0))
            File.Copy(from, to);
    }

    /// <summary>Makes room for a file. An old one may be a link into the cache, so it is never written through.</summary>
    string Vacate(string file)
    {
        string full = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.Delete(full);
        return full;
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string created);

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int CreateHardLinkW(string created, string existing, nint security);
}
