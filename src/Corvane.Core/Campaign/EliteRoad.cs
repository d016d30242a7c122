/*
 * Turns a boss's normal level and missions into their elite versions, which Campaign computes once
 * for the whole list. Level adjusts the eased computer level, and Frame raises the mission counts
 * through HarderCount, adding a mission where that alone would leave a frame too easy.
 */
using static Corvane.Core.MissionKind;

namespace Corvane.Core;

/// <summary>Derives the harder missions and the stronger player of a boss on the elite road.</summary>
static class EliteRoad
{
    const int FirstLegend = 10;

    static readonly MissionSpec Opening = new(Streak, 3);

    public static AiLevel Level(Boss boss)
    {
        var level = boss.Ai.Eased(Campaign.EliteSigma);
        level.Id = "elite" + boss.Number;
        level.Position = true;
        level.Legend |= boss.Number >= FirstLegend;
        level.Nerve *= 0.75;
        level.SpeedNoise *= 0.8;
        return level;
    }

    public static MissionSpec[] Frame(MissionSpec[] normal)
    {
        var harder = Array.ConvertAll(normal, mission => mission with { N = HarderCount(mission) });
        // A frame of constraints starts as done, so it gets something to achieve: a lone NoFoul
        // becomes Streak 3 and NoFoul.
        if (normal.All(mission => mission.IsConstraint))
            return [Opening, .. harder];
        // Safety keeps its count, so on its own it gains NoFoul.
        if (normal.Length == 1 && harder[0].N == normal[0].N)
            return [harder[0], new(NoFoul)];
        return harder;
    }

    /// <summary>
    /// Clearance counts down, 2 to 1; Streak 5 stops at 6.
    /// </summary>
    static int HarderCount(MissionSpec mission) => mission.Kind switch
    {
        Streak => Math.Min(6, mission.N + 2),
        MarkedPocket => Math.Min(4, mission.N + 1),
        Golden or Safety or EightBank or EightPocket or NineCombo or Quick or NoFoul => mission.N,
        Clearance => Math.Max(1, mission.N - 1),
        SnookerBreak => mission.N + 10,
        _ => Math.Min(3, mission.N + 1),
    };
}
