using System.Buffers.Binary;
using System.Diagnostics;

namespace Corvane.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, which only Linux has.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}

/// <summary>A table of cases that need Xvfb and xdotool.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}

/// <summary>An X server of the test's own, with a hand on its mouse and keyboard and an eye on its screen.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset", "-fbdir", Folder];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Variables = new()
        {
            ["DISPLAY"] = ":" + _server.StandardOutput.ReadLine(),
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
        };
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("corvane-window").FullName;

    /// <summary>Where a client's sound goes, as raw samples.</summary>
    public string SoundFile => Path.Combine(Folder, "sound.raw");

    /// <summary>The environment that sends a client here.</summary>
    public Dictionary<string, string> Variables { get; }

    /// <summary>Runs xdotool commands with the game's window at the screen's corner, focused, and known as %1.</summary>
    public void Do(string commands)
    {
        string findWindow = $"search --onlyvisible --name \"{DesktopGame.Title}\"";
        var start = new ProcessStartInfo("xdotool", $"{findWindow} windowmove 0 0 windowfocus --sync {commands}");
        start.Environment["DISPLAY"] = Variables["DISPLAY"];
        using var tool = Process.Start(start)!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0, "xdotool failed: " + commands);
    }

    /// <summary>0xRRGGBB at a point from the top left, read from the window dump that the server keeps up to date.</summary>
    public int Pixel(int x, int y)
    {
        const int headerSize = 0, bytesPerLine = 12, colourCount = 19, bytesPerColour = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        int firstRow = Field(headerSize) + Field(colourCount) * bytesPerColour;
        return BitConverter.ToInt32(dump, firstRow + y * Field(bytesPerLine) + 4 * x) & 0xffffff;
    }

    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
    }

    public void Dispose()
    {
        Terminate(_server);
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
