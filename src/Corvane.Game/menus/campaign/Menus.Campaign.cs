using Corvane.Protocol;

namespace Corvane.Game;

// What the other sections, and a developer, call in the campaign.
sealed partial class Menus
{
    /// <summary>The way to the road, which leads through the prologue the first time.</summary>
    public void OpenCampaign() => Screen<RoadScreen>().Open();

    /// <summary>Opens a boss's window for the road that was last shown, normal or elite.</summary>
    public void OpenBoss(int boss) => OpenBoss(boss, Screen<RoadScreen>().EliteView ? BossMode.Elite : BossMode.Normal);

    public void OpenBoss(int boss, BossMode mode) => Screen<BossScreen>().Open(boss, mode);

    /// <summary>The server refused a boss match; the code is the key of the reason.</summary>
    public void CampError(string code) => Screen<BossScreen>().Refused(code);

    /// <summary>Plays the intro of the boss match that the driver has prepared, then hides the menus and runs the action.</summary>
    public void ShowBossVs(Action? done) => Screen<BossIntroScreen>().Play(done);

    /// <summary>Gives up an online frame that still runs, and puts a demonstration behind the menus unless one is there.</summary>
    public void LeaveTable() => CampaignFlow.LeaveTable();

    public void BackToBoss(int boss) => CampaignFlow.BackToBoss(boss);

    public void DebugCampaign() => OpenCampaign();

    public void DebugEliteView(bool on) => Screen<RoadScreen>().ShowElite(on);

    public void DebugBoss(int n) => OpenBoss(n);

    public void DebugBossMode(int n, int mode) => OpenBoss(n, (BossMode)mode);

    public void DebugPlayBoss(int n)
    {
        Pending.CampWaiting = 0;
        Screen<BossScreen>().PlayBoss(n);
    }

    public void DebugBossVs()
    {
        if (PoolGame.I.CampBoss != null)
            ShowBossVs(null);
    }

    public void DebugCampResult(int n, bool won)
    {
        var boss = Campaign.Get(n) ?? Campaign.All[0];
        var camp = new CampResultDto
        {
            boss = boss.Number,
            won = won,
            first = won,
            framesWon = won ? [2, 1] : [1, 2],
            stars = won ? Campaign.AllStars : 0,
            totalStars = won ? 12 : 10,
            bossCoins = boss.Coins,
            set = boss.SetId,
            cue = won ? boss.SetId : null,
        };
        Screen<CampResultScreen>().ShowCampResult(new MatchEnd { youWon = won, xp = 120, camp = camp });
    }

    public string DebugResultButton(bool next)
    {
        var result = Screen<CampResultScreen>();
        if (next)
            result.PressNext();
        else
            result.PressRoad();
        return $"story={result.PendingStory ?? "-"} screen={Current}";
    }
}
