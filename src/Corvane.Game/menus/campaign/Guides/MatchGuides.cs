/*
 * Decides what to explain when a match starts, and holds the match until that is done.
 * OnMatchStarted sends campaign and practice frames to FrameCards and offers other games against
 * the computer the table tour. In the campaign the order is tour, rules card, mission card, each
 * opened by the callback of the one before. Every path that takes the hold must end in
 * ReleaseHold, or the match stays held. End clears the screen when the table is left.
 */
using static Corvane.Game.TourSteps;

namespace Corvane.Game;

/// <summary>What is explained before the first shot: the table tour, and a campaign frame's cards. The match is held meanwhile.</summary>
sealed class MatchGuides : MenuPart
{
    /// <summary>
    /// Keys under which Coach remembers what was seen. Menus.DebugTour forgets the table tour by
    /// the literal "match", so the two must agree.
    /// </summary>
    const string TableId = "match", MissionId = "campMatch";

    /// <summary>The meter's percentage hangs below it, and is lit with it.</summary>
    const string PowerReading = "Power/pct";

    /// <summary>
    /// True while a tour started here is running, so that End cancels no other tour.
    /// </summary>
    bool _matchTourOn;

    static bool AgainstComputer =>
        G is { Mode: GameMode.VsComputer, BreakChallenge: false } or { Mode: GameMode.Online, AiMatch: true, InRanked: false, Held: true };

    public void OnMatchStarted()
    {
        if (G.Mode == GameMode.Demo)
            return;
        if (G.InCampaign || G.CampPractice)
        {
            FrameCards(G.CampPractice);
            return;
        }

        if (AgainstComputer)
        {
            G.HoldForGuide();
            // When the tour begins, its end releases the hold; when it does not, control falls
            // through to the release below.
            if (MatchTour(camp: false, then: G.ReleaseHold))
                return;
        }
        G.ReleaseHold();
    }

    /// <summary>For leaving the table. A tour that is cut short shows again in the next match.</summary>
    public void End()
    {
        Briefing.Close();
        if (_matchTourOn)
            Coach.Cancel();
        _matchTourOn = false;
    }

    /// <summary>Runs what is still unseen of the table tour, in the campaign with its mission step; true if it began.</summary>
    public bool MatchTour(bool camp, Action? then)
    {
        bool knowsTable = Coach.Seen(TableId);
        if (Coach.Busy || (knowsTable && !camp))
            return false;
        // A player who knows the table gets only the mission step, and only in the campaign.
        bool started = knowsTable ? Coach.Run(MissionId, [MissionStep()], Done) : Coach.Run(TableId, TableSteps(camp), Done);
        // Done may already have run inside Run, so Busy is asked too; otherwise the flag would be
        // set again for a tour that is over.
        _matchTourOn = started && Coach.Busy;
        return started;

        void Done()
        {
            _matchTourOn = false;
            // The full campaign tour runs under TableId but includes the mission step, so that one
            // is marked as well.
            if (camp)
                Coach.MarkSeen(MissionId);
            then?.Invoke();
        }
    }

    static Coach.Step MissionStep() => Say("campMission", "gMissionT").OnHud("Mission");

    static Coach.Step[] TableSteps(bool camp) =>
    [
        Say("gTableHi", "gTableHiT"),
        Say("gAim", "gAimT"),
        Say("gPower", P.leftHanded ? "gPowerTR" : "gPowerT").OnHud("Power", PowerReading),
        Say("gFine", "gFineT").OnHud("Fine"),
        Say("spin", "gSpinT").OnHud("Spin"),
        Say("gPlayers", "gPlayersT").OnHud("NameBar0", "Avatar0", "NameBar1", "Avatar1"),
        .. camp ? [] : new[] { Say("gPot", "gPotT").OnHud("Pot") },
        Say("gTube", "gTubeT").OnHud("Tube"),
        Say("gChat", "gChatT").OnHud("Chat"),
        Say("gMenu", "gMenuT").OnHud("MenuButton"),
        .. camp ? new[] { MissionStep() } : [],
        Say("gTableGo", camp ? "gTableGoCamp" : "gTableGoT"),
    ];

    void FrameCards(bool practice)
    {
        if (G is not { CampBoss: { } boss, CampFrames: { } frames })
        {
            G.ReleaseHold();
            return;
        }

        int frame = G.CampFrame;
        var missions = (practice ? boss.Frames : frames)[frame];
        string title = Skin.Upper(practice ? Loc.T("campPractice") : Loc.T("campFrameOf", frame + 1));
        // A campaign frame that starts without a hold is not stopped for cards; a banner tells its
        // mission.
        if (!practice && !G.Held)
        {
            Hud.I.ShowBanner(title, MenuText.Missions(missions), good: true, 3.4f, Briefing.DemoSpec(missions));
            return;
        }

        G.HoldForGuide();
        // ShowCards runs once either way: after the tour, or at once when practising or when no
        // tour begins.
        if (practice || !MatchTour(camp: true, then: ShowCards))
            ShowCards();

        void ShowCards()
        {
            string rules = Briefing.RulesId(boss.Game);
            if (Coach.Seen(rules))
            {
                ShowMission();
                return;
            }
            Briefing.Rules(boss.Game, () =>
            {
                // Marked when the card calls back, not when it opens.
                Coach.MarkSeen(rules);
                ShowMission();
            });
        }

        void ShowMission()
        {
            if (practice)
                Briefing.Mission($"{title} · {Loc.T("campFrameN", frame + 1)}", missions, G.ReleaseHold, 0, boss.Game, rulesButton: true);
            else
                Briefing.Mission(title, missions, StartFrame, Briefing.ReadingTime(G.HeldUntil), boss.Game, rulesButton: true);
        }

        void StartFrame()
        {
            G.ReleaseHold();
            Hud.I.ShowBanner(title, "", good: true, 1.4f);
        }
    }
}
