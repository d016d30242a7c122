namespace Corvane.Core;

/// <summary>The rounds of a cup: first, winners' second, losers' first and second, then single elimination.</summary>
public enum CupRound
{
    R1 = 0,
    W2 = 1,
    L1 = 2,
    L2 = 3,
    Quarter = 4,
    Semi = 5,
    Final = 6,
}

/// <summary>Where a player finished a cup.</summary>
public enum CupPlace
{
    OutNoWin = 0,
    OutOneWin = 1,
    Quarter = 2,
    Semi = 3,
    RunnerUp = 4,
    Champion = 5,
}

/// <summary>The terms of ranked queues and cup races.</summary>
public static class Cup
{
    public const int Players = 16;
    public const double FillSeconds = 60.0;
    public const double QuickBotSeconds = 30.0;

    /// <summary>The rating gap that a quick match accepts at first, and its growth for each second of waiting.</summary>
    public const double MmrWindow = 200.0;
    public const double MmrWindowGrowth = 10.0;

    public static int RaceTo(CupRound round) => round switch
    {
        CupRound.Final => 4,
        CupRound.Quarter or CupRound.Semi => 3,
        _ => 2,
    };

    /// <summary>The frames that each side wins in a race that nobody plays.</summary>
    public static (int A, int B) SimRace(double mmrA, double mmrB, int raceTo, Rng rng)
    {
        (int A, int B) frames = (0, 0);
        while (frames.A < raceTo && frames.B < raceTo)
        {
            if (Ranking.BotBeats(mmrA, mmrB, rng))
                frames.A++;
            else
                frames.B++;
        }
        return frames;
    }
}
