using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>How far the player has come in the season pass, by the server's last word. Without a record nothing is reached.</summary>
readonly record struct PassStanding(PassDto? Record, int Season)
{
    public static PassStanding Now => new(Net.I.Me?.pass, Net.I.Me?.pass?.season ?? RankedKit.Rank?.season ?? 0);

    public int Level => Pass.Level(Xp);

    public bool AtTop => Level == Pass.Levels;

    public int XpInLevel => Xp % Pass.XpPerLevel;

    public bool Premium => Record is { premium: true };

    /// <summary>The chests earned past the last level and not yet claimed.</summary>
    public int BonusChests => Math.Max(0, Pass.OverflowChests(Xp) - (Record?.over ?? 0));

    int Xp => Math.Max(0, Record?.xp ?? 0);

    public bool Claimed(int level, bool premium) => Record != null && ((premium ? Record.paid : Record.free) >> (level - 1) & 1) != 0;

    public bool Claimable(int level, bool premium) => level <= Level && !Claimed(level, premium) && (Premium || !premium);

    /// <summary>A request for everything that can be taken: level by level, free before premium, then the bonus chests.</summary>
    public IEnumerable<PassClaim> OpenClaims()
    {
        for (int level = 1; level <= Level; level++)
        {
            if (Claimable(level, premium: false))
                yield return new PassClaim { level = level };
            if (Claimable(level, premium: true))
                yield return new PassClaim { level = level, premium = true };
        }
        for (int i = 0; i < BonusChests; i++)
            yield return new PassClaim { over = true };
    }
}
