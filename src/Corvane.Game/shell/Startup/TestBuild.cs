namespace Corvane.Game;

/// <summary>Where a build for testers alters the loaded profile. A release leaves it as it is.</summary>
public static class TestBuild
{
    public const bool UnlockAll = false;

    public static void Apply(Profile p)
    {
    }
}
