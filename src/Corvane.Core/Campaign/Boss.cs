namespace Corvane.Core;

/// <summary>The terms on which a boss is played.</summary>
public enum BossMode
{
    Normal = 0,
    Elite = 1,
    Daily = 2,
}

/// <summary>One opponent of the campaign road.</summary>
public sealed class Boss
{
    internal const int PerChapter = 3;

    /// <summary>Position on the road, from 1.</summary>
    public required int Number { get; init; }
    public required string Id { get; init; }
    public required string Name { get; init; }
    public GameType Game { get; init; }
    public int Reds { get; init; }
    public BossRule[] Rules { get; init; } = [];

    /// <summary>Seconds of the <see cref="BossRule.FastClock"/> rule, 0 for its usual length.</summary>
    public int ClockSec { get; init; }

    /// <summary>The missions of each of the three frames.</summary>
    public required MissionSpec[][] Frames { get; init; }

    /// <summary>Paid for the first win.</summary>
    public int Coins { get; init; }
    public required AiLevel Ai { get; init; }

    public int Chapter => (Number - 1) / PerChapter + 1;

    /// <summary>The last boss of its chapter.</summary>
    public bool Champion => Number % PerChapter == 0;

    /// <summary>The id shared by the boss's place, kit and cue.</summary>
    public string SetId => "camp_" + Id;

    public bool Has(BossRule rule) => Array.IndexOf(Rules, rule) >= 0;
}
