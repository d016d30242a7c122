namespace Corvane.Engine;

/// <summary>Where each system wants an application to keep its user's data.</summary>
public static class DataFolder
{
    /// <summary>Under %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS and $XDG_DATA_HOME elsewhere.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? "Corvane" : "corvane");
}
