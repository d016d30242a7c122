/*
 * Takes a player from the ranked hub through quick races and cups, with bots or rivals as
 * opponents, and checks the ranks that the server gives. Tests open the hub first and queue by a
 * button; WinAgainst then adds a rival to the quick queue, and WinByWalkover waits for the race to
 * begin before that rival leaves. Because matchmaking and bots need time on the server, waits go
 * through LingerUntil, which moves the game's clock and leaves the server's threads some real
 * time.
 */
using System.Diagnostics;
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>Ranked play from the main menu to the result, against the real server.</summary>
public sealed class RankedPlayTests : OnlineMenuTest
{
    static RankedState State => Menus.I.Ranked;

    [Fact]
    public void A_quick_race_against_a_bot_runs_frame_by_frame_to_its_result()
    {
        OpenHub();
        Press("quick/play");
        // While the player is queued for a quick race, the cup cannot be entered as well.
        Assert.False(Game.Find("cup/play").Get<Button>()!.Interactable);
        Press("quick/cancel");
        LingerUntil(() => IsShown("quick/play"));
        Press("quick/play");
        LingerUntil(() => Shown == "Vs");

        HashSet<string> banners = [];
        while (Shown != "RankedResult")
        {
            // The limit is an hour on the game's clock, and the failure message carries the ranked
            // state.
            Assert.True(Clock.Elapsed < 3600, Menus.I.DebugRankedState());
            if (G.CanAct)
                Autoplay.Shoot();
            Game.Step(1, 0.05);
            if (G.Phase != Phase.Moving)
                Thread.Sleep(1); // The server's turn: its clock must not run away from its threads.
            // A banner is gone again after a while, so the texts are collected at each step and
            // judged after the race; the set drops repeats.
            if (IsShown("FrameBanner"))
                banners.Add(TextOf("FrameBanner"));
        }

        // Either side may win the first frame, so both scores are accepted.
        Assert.Contains(banners, banner => banner.Contains("Frames 1 - 0") || banner.Contains("Frames 0 - 1"));
        Assert.Contains(banners, banner => banner.Contains("FRAME 2") && banner.Contains("Race to 2"));
        // A race to 2 ends as soon as one side has two frames, so the higher count is exactly 2.
        Assert.Equal((2, 0), (G.RaceWins.Max(), G.Desyncs));
        Assert.Equal(G.RaceWins[0] == 2 ? "VICTORY" : "DEFEAT", TextOf("RankedResult/title"));
        // The screen opens with the old standing while the line below already tells the new one;
        // the tier follows about two seconds later.
        Assert.Equal("PLACEMENT 0/3", TextOf("RankedResult/tier"));
        Assert.StartsWith("Placement 1/3", TextOf("RankedResult/lines"));
        Game.Wait(2.2);
        Assert.Equal("PLACEMENT 1/3", TextOf("RankedResult/tier"));
        Press("buttons/hub");
        Assert.Equal(("Ranked", GameMode.Demo, "PLACEMENT 1/3"), (Shown, G.Mode, TextOf("rank/tier")));
    }

    /// <summary>
    /// Three placement races lead to a rank, and only from the fourth on is there an earlier rating
    /// to compare with.
    /// </summary>
    [Fact]
    public void Three_races_give_a_first_rank_and_the_fourth_adds_to_it()
    {
        OpenHub();
        Press("quick/play");
        WinAgainst("Ada");
        Press("buttons/again");
        WinAgainst("Bela");
        Assert.Equal(Loc.T("rkPlacementLeft", 2, 3), TextOf("RankedResult/lines"));
        Press("buttons/again");
        WinAgainst("Cosima");
        var first = RankedKit.Rank!;
        Assert.Equal("Your first rank: " + RankArt.RankLine(first.tier, first.rp, 0, 3), TextOf("RankedResult/lines"));
        // A first rank has no rating before it, so no difference is shown.
        Assert.False(IsShown("RankedResult/delta"));

        Press("buttons/again");
        WinAgainst("Dagny");
        int rp = RankedKit.Rank!.rp;
        // The difference shown must be that between the two ratings the server gave, not a fixed
        // amount.
        Assert.Equal($"+{rp - first.rp}", TextOf("RankedResult/delta"));
        Press("buttons/hub");
        Assert.StartsWith(Loc.T("rkRp", rp), TextOf("rank/rp"));

        Press("rkTop100");
        Game.Await(() => TextOf("Top/note") == Loc.T("rkTopEmpty"));
        Assert.StartsWith(Loc.T("rkYouOut"), TextOf("Top/you"));
    }

    [Fact]
    public void A_lone_player_waits_in_the_lobby_sees_the_bracket_and_gives_up_with_two_taps()
    {
        OpenHub();
        Press("cup/play");
        AwaitScreen("Cup");
        Assert.Equal((Loc.T("you"), Loc.T("rkWaiting")), (TextOf("seat0"), TextOf("seat1")));
        Press("Cup/leave");
        // In the lobby a single press is enough to leave, as no cup has begun yet.
        Assert.Equal(("Ranked", RankedState.NoQueue), (Shown, State.Queue));

        Linger(1);
        Press("cup/play");
        AwaitScreen("Cup");
        // The player stays alone, so the server fills the seats with bots and the bracket appears.
        LingerUntil(() => IsShown("Cup/bracket"));
        Assert.Contains("starts in", TextOf("Cup/status"));
        Assert.Contains("[BOT]", TextOf($"m{State.Cup!.next}"));

        var leave = Game.Find("Cup/leave").ScreenRect.Center;
        // A double click and a tap right after it count as one request: the button asks for
        // confirmation but the player stays in the cup. Unanswered, the question is withdrawn
        // within 3.6 seconds.
        Game.DoubleClick(leave);
        Game.Wait(0.25);
        Game.Tap(leave);
        Assert.Equal(("Cup", Loc.T("rkLeaveSure")), (Shown, TextOf("Cup/leave")));
        Game.Wait(3.6);
        Assert.Equal("LEAVE CUP", TextOf("Cup/leave"));
        // Two separate presses do confirm, and the player is out at once with the lowest places.
        Press("Cup/leave", "Cup/leave");
        AwaitScreen("RankedResult");
        Assert.Equal("CUP OVER · 13TH–16TH", TextOf("RankedResult/title"));
        Escape();
        Assert.True(IsShown("cup/play"));
    }

    [Fact]
    public void A_cup_returns_to_its_bracket_between_races_and_crowns_its_champion()
    {
        OpenHub();
        // One guest for each seat but the player's, so that the cup is full of rivals that the
        // test can direct.
        var rivals = Enumerable.Range(0, Cup.Players - 1).Select(i => "Guest" + (char)('a' + i)).ToDictionary(name => name, NewRival);
        Press("cup/play");
        foreach (var rival in rivals.Values)
            rival.Ask<CupState>(new RankedQueue { kind = RankedQueue.CupKind });
        Game.Await(() => State.InRunningCup);

        // All give up but the first opponent and one more.
        var opening = State.Cup!.matches!.Single(match => match.id == State.Cup.next);
        // The two seats of the match add up to a + b, so taking away the player's own leaves the
        // opponent's: with seats 3 and 7 and the player on 7, 10 - 7 = 3. The last rival may be
        // any other guest.
        string first = State.CupPlayerName(opening.a + opening.b - State.Cup.you), last = rivals.Keys.First(name => name != first);
        // With these gone, whoever is left must meet the player once the first opponent is beaten.
        foreach (string name in rivals.Keys.Except([first, last]))
            rivals[name].Ask<CupEnd>(new CupLeave());

        WinByWalkover(() => rivals[first].Ask<CupEnd>(new CupLeave()), "Cup");
        // Between races the screen behind the bracket is the demo again, not the table just left.
        Assert.Equal(GameMode.Demo, G.Mode);
        Assert.Contains(last, TextOf("Cup/status"));
        WinByWalkover(() => rivals[last].Ask<CupEnd>(new CupLeave()), "RankedResult");
        Assert.Equal("CHAMPION", TextOf("RankedResult/title"));
        // The XP shown is that of the final race plus the bonus for the champion.
        Assert.Equal(Loc.T("rkPassXp", G.LastEnd!.passXp + Pass.XpChampion), TextOf("RankedResult/xp"));
    }

    [Fact]
    public void A_lobby_lost_to_a_restart_of_the_server_does_not_lock_the_hub()
    {
        OpenHub();
        Press("cup/play");
        AwaitScreen("Cup");
        // The new server knows nothing of the lobby, so the game has to drop it by itself for the
        // quick queue to open again.
        RestartServer();
        LingerUntil(() => Shown == "Ranked");
        Press("quick/play");
        Assert.True(IsShown("quick/cancel"));
    }

    /// <summary>
    /// One frame does not decide a race to 2, so the result has to come from elsewhere. In the
    /// first case the server's end of the race arrives just before the frame ends; in the second
    /// the server restarts and no longer has the race.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_race_that_ends_as_its_first_frame_does_leads_to_a_result(bool givenUp)
    {
        OpenHub();
        Press("quick/play");
        LingerUntil(() => Shown == "Vs");
        UntilPlay();
        if (givenUp)
            Receive(new MatchEnd { winner = G.LocalSeat, youWon = true, reason = (int)EndReason.Forfeit, ranked = new() });
        G.EndMatch(0, EndReason.EightSunk, Foul.None);
        if (!givenUp)
            RestartServer();
        LingerUntil(() => Shown == "RankedResult");
    }

    [Fact]
    public void An_unnamed_player_is_asked_for_a_name_and_then_queued()
    {
        // Signs in without the naming that the other tests get from StartOnline.
        SignIn();
        Game.CollectChests();
        Press("mode_cardRanked", "quick/play");
        Assert.Equal(("Name", RankedState.NoQueue), (Shown, State.Queue));
        Net.I.Send(new SetName { name = "Marguerite" });
        // Nothing is pressed again: the request made before the name was asked for is taken up
        // once the server accepts it.
        AwaitScreen("Ranked");
        Assert.True(IsShown("quick/cancel"));
    }

    void OpenHub()
    {
        StartOnline();
        Press("mode_cardRanked");
    }

    /// <summary>
    /// The player must already be queued. The rival joins the quick queue, and its leaving ends the
    /// whole race, not just the frame.
    /// </summary>
    void WinAgainst(string name)
    {
        var rival = NewRival(name);
        rival.Ask<RankedQueued>(new RankedQueue { kind = RankedQueue.QuickKind });
        WinByWalkover(() => rival.Ask<MatchEnd>(new Leave()), "RankedResult");
        Assert.Equal("VICTORY", TextOf("RankedResult/title"));
    }

    void WinByWalkover(Action opponentLeaves, string screenAfter)
    {
        LingerUntil(() => Shown == "Vs");
        UntilPlay();
        // Runs only now because leaving before play has begun would not test a walkover at the
        // table.
        opponentLeaves();
        LingerUntil(() => Shown == screenAfter);
    }

    /// <summary>Lingers until the condition holds: the server needs its time on the game's clock, and on a busy machine real time too.</summary>
    void LingerUntil(Func<bool> condition)
    {
        var patience = TimeSpan.FromSeconds(30);
        long start = Stopwatch.GetTimestamp();
        // The condition is checked before any time passes. The wait fails only when both 120
        // seconds of game time and 30 of real time are used up.
        for (double end = Clock.Elapsed + 120; !condition(); Linger(0.1))
            Assert.True(Clock.Elapsed < end || Stopwatch.GetElapsedTime(start) < patience, Menus.I.DebugRankedState());
    }
}
