namespace Corvane.Game;

/// <summary>The version of this build.</summary>
public static class GameVersion
{
    public const string Name = "0.4.0";
    public const int Code = 5;
}
