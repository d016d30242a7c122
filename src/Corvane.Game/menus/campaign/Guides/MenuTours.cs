/*
 * Starts a tour on the first visit to the main menu, the campaign road or the boss window. OnShow
 * checks that the tour is unseen and queues it with a short delay; the tour method then checks the
 * current screen again, since the player may have moved on. Only OnShow looks at what was seen, so
 * a direct call, as from Menus.DebugTour, skips that check. The step lists find their targets by
 * element name, so a renamed element loses its highlight.
 */
using static Corvane.Game.TourSteps;

namespace Corvane.Game;

/// <summary>The tours of the main menu, the campaign road and the boss window, each started on the first visit to its screen.</summary>
sealed class MenuTours : MenuPart
{
    /// <summary>Starts a screen's tour once its entrance has played, if the screen is still shown then.</summary>
    public static void OnShow(string screen)
    {
        switch (screen)
        {
            case "Main" when !Coach.Seen("main"):
                Menus.After(0.8f, MainTour);
                break;
            case "Campaign" when !Coach.Seen("camp"):
                Menus.After(0.7f, CampTour);
                break;
            // Daily and elite offers start no tour. The screen's Offer is read here, so it must be
            // set before OnShow is called.
            case "Boss" when Menus.Screen<BossScreen>().Offer.Mode == BossMode.Normal && !Coach.Seen("boss"):
                Menus.After(0.5f, BossTour);
                break;
        }
    }

    public static void MainTour()
    {
        if (Menus.Current == "Main" && !Menus.Chests.Open && G.Mode == GameMode.Demo)
            Coach.Run("main", MainSteps(), LeaveSettings);
    }

    public static void CampTour()
    {
        // The tour points at the first boss not yet beaten, or at the last one when all are.
        if (Menus.Current == "Campaign" && !Menus.Chests.Open)
            Coach.Run("camp", CampSteps(CampaignProgress.NextBoss(CampaignProgress.Stars)));
    }

    public static void BossTour()
    {
        if (Menus.Current == "Boss")
            Coach.Run("boss", BossSteps());
    }

    /// <summary>
    /// Built at each run, so the online and ranked steps choose their texts by what is open at that
    /// moment. The steps leave the main menu for the settings and come back: OpenLooks opens the
    /// display tab, and the last step returns.
    /// </summary>
    static Coach.Step[] MainSteps() =>
    [
        Say("gMainHi", "gMainHiT"),
        Say("gProfile", "gProfileT").On("Main", "profile"),
        Say("gCoins", "gCoinsT").On("Main", "coins", "free"),
        Say("cardCampaign", "gCampT").On("Main", "mode_cardCampaign"),
        Say("cardAi", "gAiT", Profile.AiGamesToOpenOnline).On("Main", "mode_cardAi"),
        Say("cardOnline", P.OnlineOpen ? "gOnlineT" : "gOnlineLockT", Profile.AiGamesToOpenOnline).On("Main", "mode_cardOnline"),
        Say("cardRanked", P.RankedOpen ? "gRankedT" : "gRankedLockT", Profile.OnlineGamesToOpenRanked).On("Main", "mode_cardRanked"),
        Say("gMore", "gMoreT").On("Main", "mode_card2p", "mode_card9", "mode_cardSnooker", "mode_cardPractice"),
        Say("shop", "gShopT").On("Main", "shop"),
        Say("inventory", "gInvT").On("Main", "inventory"),
        Say("howTo", "gHowT").On("Main", "howTo"),
        Say("settings", "gSettingsT").On("Main", "settings") with { Tap = true },
        Say("gLooks", "gLooksT").On("Settings", [.. UiTheme.All.Select(id => "look_" + id)]) with { Free = true, Enter = OpenLooks },
        Say("gReady", "gReadyT") with { Enter = LeaveSettings },
    ];

    /// <summary>
    /// The boss number counts from 1 and forms the element's name, as in "boss3". The first step
    /// scrolls the road to that boss, which the last step points at again.
    /// </summary>
    static Coach.Step[] CampSteps(int boss) =>
    [
        Say("gRoad", "gRoadT").On("Campaign", "boss" + boss) with { Enter = () => Menus.Screen<RoadScreen>().ScrollToBoss(boss) },
        Say("gStars", "gStarsT").On("Campaign", "stars"),
        Say("gStarBar", "gStarBarT").On("Campaign", "chests"),
        Say("campDaily", "gDailyT").On("Campaign", "daily"),
        Say("campEliteRoad", "gEliteT").On("Campaign", "elite"),
        Say("gRoadGo", "gRoadGoT").On("Campaign", "boss" + boss) with { Tap = true },
    ];

    /// <summary>
    /// The names are those given to the boxes when the boss window is built, such as "frame0" and
    /// "star0" in PlainBossWindow.
    /// </summary>
    static Coach.Step[] BossSteps() =>
    [
        Say("gBossRules", "gBossRulesT").On("Boss", "rules"),
        Say("gBossFrames", "gBossFramesT").On("Boss", "frame0", "frame1", "frame2"),
        Say("gBossStars", "gBossStarsT").On("Boss", "star0", "star1", "star2"),
        Say("gBossReward", "gBossRewardT").On("Boss", "reward"),
        Say("gBossPlay", "gBossPlayT").On("Boss", "play"),
    ];

    static void OpenLooks() => Menus.OpenSettings(SettingsScreen.DisplayTab);

    /// <summary>
    /// Runs on entering the last step and again as the callback of the main tour. The check makes
    /// the second call do nothing once the main menu is back.
    /// </summary>
    static void LeaveSettings()
    {
        if (Menus.Current == "Settings")
            Menus.ShowMain();
    }
}
