using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Makes the C library's heap give back what decoded pictures free. They decode on pool threads, each of which would grow an
/// arena of its own, and once a picture's block is freed the heap would keep every block of that size for itself.
/// </summary>
static class NativeHeap
{
    // The C library's names for the two settings.
    const int ArenaLimit = -8, OwnMappingFrom = -3;

    const int Arenas = 2;
    const int MappedBytes = 1 << 20;

    public static void GiveBackPictures()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaLimit, Arenas);
            SetOption(OwnMappingFrom, MappedBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the settings keeps its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
