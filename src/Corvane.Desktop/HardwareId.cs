/*
 * Asks each platform's own source for an identifier and turns a missing value, a failed macOS call
 * or a denied file into an empty string.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Corvane.Desktop;

/// <summary>The identifier that the operating system keeps for this computer.</summary>
static partial class HardwareId
{
    static readonly string[] LinuxFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    /// <summary>Empty when there is none.</summary>
    public static string Read()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null) as string ?? "";
        // Zero is the call's success code; the span lets it wait one second and no nanoseconds.
        if (OperatingSystem.IsMacOS())
            return GetHostUuid(out var id, [1, 0]) == 0 ? id.ToString() : "";
        try
        {
            // Evaluated lazily, so the second file is read only if the first is absent or blank.
            return LinuxFiles.Where(File.Exists).Select(file => File.ReadAllText(file).Trim()).FirstOrDefault(id => id != "") ?? "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    [LibraryImport("libc", EntryPoint = "gethostuuid")]
    private static partial int GetHostUuid(out Guid id, ReadOnlySpan<long> waitSecondsAndNanoseconds);
}
