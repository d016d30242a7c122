namespace Corvane.Engine;

/// <summary>The list of a resource folder: where each file lies, and a picture's size without decoding it.</summary>
sealed class ResourceIndex
{
    public sealed record Entry(string File, int Width, int Height, bool Opaque);

    readonly Dictionary<string, Entry> _entries = [];

    public ResourceIndex(string folder)
    {
        string list = Path.Combine(folder, "index.tsv");
        if (!File.Exists(list))
            return;
        foreach (string line in File.ReadLines(list))
        {
            string[] cells = line.Split('\t');
            int Number(int i) => i < cells.Length && int.TryParse(cells[i], out int value) ? value : 0;
            _entries[cells[0]] = new Entry(Path.Combine(folder, cells[1]), Number(2), Number(3), Number(4) == 1);
        }
    }

    public IEnumerable<string> Paths => _entries.Keys;

    public Entry? Find(string path) => _entries.GetValueOrDefault(path);
}
