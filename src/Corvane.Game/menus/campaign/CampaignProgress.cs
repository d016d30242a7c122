namespace Corvane.Game;

/// <summary>How far the player has come on the road, as the server last told it.</summary>
static class CampaignProgress
{
    /// <summary>The star word of each boss; all zero without a profile from the server.</summary>
    public static int[] Stars => Net.I.Me?.camp is { Length: >= Campaign.Bosses } stars ? stars : new int[Campaign.Bosses];

    public static bool Tester => Net.I.Me is { tester: true };

    /// <summary>The first boss that is not beaten, or the last of all.</summary>
    public static int NextBoss(int[] stars) =>
        Enumerable.Range(1, Campaign.Bosses).FirstOrDefault(boss => !Campaign.Beaten(boss, stars), Campaign.Bosses);
}
