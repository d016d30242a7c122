/*
 * Maps font names to files inside npm packages, and installs those packages once for each version
 * of the manifest. Locate reads Modules, whose first read runs Restore: it picks a cache folder by
 * the manifest's hash, takes that folder's lock, and has Install run npm there unless a marker
 * file shows that it is done. Later calls in the process reuse the same path.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Assets;

/// <summary>The font files, restored from npm into the cache the first time that one is needed.</summary>
static class FontPackages
{
    const string Manifest = "Fonts/package.json";

    /// <summary>
    /// Jobs on several threads may ask at once: one runs Restore while the others wait. A failure
    /// is kept as well, so later callers get the same exception and npm is not tried again in this
    /// process.
    /// </summary>
    static readonly Lazy<string> Modules = new(Restore);

    /// <summary>Where each of the game's fonts lies in its package.</summary>
    public static IReadOnlyDictionary<string, string> Files { get; } = new Dictionary<string, string>
    {
        ["LilitaOne-Regular"] = "@expo-google-fonts/lilita-one/400Regular/LilitaOne_400Regular.ttf",
        ["Rubik-SemiBold"] = "@expo-google-fonts/rubik/600SemiBold/Rubik_600SemiBold.ttf",
        ["Rubik-ExtraBold"] = "@expo-google-fonts/rubik/800ExtraBold/Rubik_800ExtraBold.ttf",
        ["Vazirmatn-Bold"] = "@expo-google-fonts/vazirmatn/700Bold/Vazirmatn_700Bold.ttf",
        ["Fallback"] = "dejavu-fonts-ttf/ttf/DejaVuSans-Bold.ttf",
    };

    public static string Locate(string name) => Path.Combine(Modules.Value, Files[name]);

    static string Restore()
    {
        string folder = Cache.FolderOf("npm", Sources.Fingerprint([Manifest]));
        string restored = Path.Combine(folder, "restored");
        // Done on every run, restored or not, since Cache.Prune judges a folder by its write time.
        Cache.Touch(folder);
        using (Cache.Lock(folder))
        {
            // Checked under the lock, because another build may have finished the restore while
            // this one waited.
            if (!File.Exists(restored))
            {
                File.WriteAllText(Path.Combine(folder, "package.json"), Sources.Text(Manifest));
                Install(folder);
                // Written last, so an install that failed or was killed leaves no marker and the
                // next build runs npm again.
                File.WriteAllText(restored, "");
            }
        }
        return Path.Combine(folder, "node_modules");
    }

    static void Install(string folder)
    {
        string[] arguments = ["install", "--ignore-scripts", "--no-audit", "--no-fund", "--no-package-lock", "--loglevel=error"];
        // On Windows npm is a command script, which has to be started through cmd.
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", ["/c", "npm", .. arguments]) : new("npm", arguments);
        start.WorkingDirectory = folder;
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new AssetException("npm could not fetch the fonts: check that it is installed and online, then build again.");
        }
        catch (Win32Exception)
        {
            throw new AssetException("The fonts come from npm, which was not found: install Node.js and build again.");
        }
    }
}
