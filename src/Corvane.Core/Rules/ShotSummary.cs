namespace Corvane.Core;

/// <summary>What the rules need to know of a shot, condensed from its events.</summary>
public sealed class ShotSummary
{
    /// <summary>The first ball the cue ball touched, or -1.</summary>
    public int FirstHit = -1;

    /// <summary>The object balls that dropped, in that order.</summary>
    public readonly List<int> Pocketed = [];

    public readonly Dictionary<int, int> PocketOf = [];
    public bool CueScratch;

    /// <summary>After the first hit some ball touched a cushion or an object ball dropped.</summary>
    public bool RailAfterContact;

    public int BallContacts;

    /// <summary>The object balls that touched a cushion.</summary>
    public readonly HashSet<int> RailBalls = [];

    public static ShotSummary From(IEnumerable<ShotEvent> events)
    {
        var summary = new ShotSummary();
        foreach (var happened in events)
            summary.Add(happened);
        return summary;
    }

    /// <summary>Whether an object ball dropped into the given pocket.</summary>
    public bool DroppedIn(int id, int pocket) => PocketOf.TryGetValue(id, out int actual) && actual == pocket;

    void Add(ShotEvent happened)
    {
        switch (happened.Type)
        {
            case ShotEventType.Ball:
                BallContacts++;
                if (FirstHit < 0 && happened.IsContactOf(0))
                    FirstHit = happened.A == 0 ? happened.B : happened.A;
                break;
            case ShotEventType.Cushion:
                RailAfterContact |= FirstHit >= 0;
                if (happened.A != 0)
                    RailBalls.Add(happened.A);
                break;
            case ShotEventType.Pocket when happened.A == 0:
                CueScratch = true;
                break;
            case ShotEventType.Pocket:
                Pocketed.Add(happened.A);
                PocketOf[happened.A] = happened.Pocket;
                RailAfterContact |= FirstHit >= 0;
                break;
        }
    }
}
