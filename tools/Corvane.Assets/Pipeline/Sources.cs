using System.Security.Cryptography;
using System.Text;

namespace Corvane.Assets;

/// <summary>The tool's own source files and drawings, as they were when it was compiled.</summary>
public static class Sources
{
    static readonly SortedDictionary<string, string> ResourceNames = new(
        typeof(Sources).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')), StringComparer.Ordinal);

    /// <summary>The files in a folder and below it; a file's own path lists just that file.</summary>
    public static IEnumerable<string> Under(string folder) =>
        ResourceNames.Keys.Where(path => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static string Text(string path)
    {
        if (!ResourceNames.TryGetValue(path, out string? name))
            throw new AssetException($"There is no source file \"{path}\".");
        using var reader = new StreamReader(typeof(Sources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>A short hash of the names and contents of everything under the folders.</summary>
    public static string Fingerprint(IEnumerable<string> folders)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string folder in folders)
        {
            if (!Under(folder).Any())
                throw new AssetException($"A family depends on \"{folder}\", which holds no source file.");
            foreach (string path in Under(folder))
                hash.AppendData(Encoding.UTF8.GetBytes($"{path}\0{Text(path)}\0"));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 8);
    }
}
