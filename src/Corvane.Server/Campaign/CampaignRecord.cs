namespace Corvane.Server;

/// <summary>An account's progress on the campaign road; the arrays have one entry for each boss.</summary>
sealed class CampaignRecord
{
    /// <summary>Masks of the three star bits.</summary>
    public int[] Stars = new int[Campaign.Bosses];
    public int[] Losses = new int[Campaign.Bosses];

    /// <summary>1 for a boss beaten on the elite road.</summary>
    public int[] Elite = new int[Campaign.Bosses];

    /// <summary>One bit for each star chest granted.</summary>
    public int Chests;

    /// <summary>Stored, so that beating another boss does not change it in the middle of the day.</summary>
    public int DailyBoss;
    public BossRule DailyRule;
    public int DailyWonOn;

    public bool Crown => Campaign.Beaten(Campaign.Bosses, Stars);

    public void DrawDaily(int day, uint key) => (DailyBoss, DailyRule) = Campaign.Daily(day, key, Stars);

    /// <returns>Why a boss may not be played in a mode, or null.</returns>
    public string? Lock(Boss boss, BossMode mode) => mode switch
    {
        BossMode.Elite => Campaign.EliteOpen(Stars) ? null : Refusal.EliteLocked,
        BossMode.Daily => boss.Number == DailyBoss ? null : Refusal.NoDailyBoss,
        _ when Campaign.Unlocked(boss.Number, Stars) => null,
        _ => Campaign.Beaten(boss.Number - 1, Stars) ? Refusal.StarsLocked : Refusal.BossLocked,
    };

    /// <summary>The boss's computer level, eased for a player who keeps losing to it.</summary>
    public AiLevel Opponent(Boss boss, BossMode mode)
    {
        if (mode == BossMode.Elite)
            return Campaign.EliteAi(boss);
        bool struggling = Losses[boss.Number - 1] >= Campaign.HelpAfterLosses && !Campaign.Beaten(boss.Number, Stars);
        return struggling ? boss.Ai.Eased(Campaign.HelpSigma) : boss.Ai;
    }
}
