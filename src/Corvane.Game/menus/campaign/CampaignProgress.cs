namespace Corvane.Game;

/// <summary>How far the player has come on the road, as the server last told it.</summary>
static class CampaignProgress
{
    public const int MostStars = Campaign.Bosses * Campaign.StarsPerBoss;

    /// <summary>The star word of each boss; all zero without a profile from the server.</summary>
    public static int[] Stars => ForEveryBoss(Net.I.Me?.camp);

    /// <summary>Not zero for each boss that was beaten on the elite road.</summary>
    public static int[] Elite => ForEveryBoss(Net.I.Me?.campElite);

    public static bool Tester => Net.I.Me is { tester: true };

    public static bool EliteOpen => Tester || Campaign.EliteOpen(Stars);

    /// <summary>Null when there is none, or one that this version does not know.</summary>
    public static Boss? DailyBoss => Campaign.Get(Net.I.Me?.dailyBoss ?? 0);

    public static bool DailyDone => Net.I.Me is { dailyDone: true };

    /// <summary>The first boss that is not beaten, or the last of all.</summary>
    public static int NextBoss(int[] stars) =>
        Enumerable.Range(1, Campaign.Bosses).FirstOrDefault(boss => !Campaign.Beaten(boss, stars), Campaign.Bosses);

    /// <summary>The player has lost to this boss often enough to be helped.</summary>
    public static bool Struggles(int boss) => Net.I.Me?.campLoss?.ElementAtOrDefault(boss - 1) >= Campaign.HelpAfterLosses;

    public static bool PracticeOpen(int boss) => Tester || Struggles(boss) || Campaign.Beaten(boss, Stars);

    static int[] ForEveryBoss(int[]? words) => words is { Length: >= Campaign.Bosses } ? words : new int[Campaign.Bosses];
}
