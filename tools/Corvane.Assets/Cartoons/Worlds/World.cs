namespace Corvane.Assets.Cartoons;

/// <summary>A thing standing on a point of the ground.</summary>
readonly record struct Landmark(Sketch Sketch, float X, float Y, float Scale = 1, bool Flip = false);

/// <summary>How a chapter's road is surfaced; <paramref name="Marks"/> draws on it, given its centre line.</summary>
sealed record Paving(Hue Kerb, Hue Surface, Action<Pen, string> Marks);

/// <summary>One chapter's setting, seen from the ground as a stage and from the air as a map.</summary>
abstract class World
{
    public const int StageWidth = 1600;
    public const int StageHeight = 900;
    public const int MapWidth = 1536;
    public const int MapHeight = 1024;

    /// <summary>Where the land meets the sky on a map.</summary>
    protected const int MapHorizon = 300;

    public static IReadOnlyList<World> All { get; } =
        [new StreetsWorld(), new HarborWorld(), new ClubWorld(), new IceWorld(), new DesertWorld(), new JungleWorld(), new CrownWorld()];

    /// <summary>The colour of the clouds through which the road enters the map.</summary>
    public abstract Hue Haze { get; }

    public abstract Paving Paving { get; }

    /// <summary>What stands on the map, clear of the road and its stations.</summary>
    public abstract Landmark[] Landmarks { get; }

    public abstract void Stage(Pen pen);

    /// <summary>The map's sky and ground.</summary>
    public abstract void Terrain(Pen pen);
}
