/*
 * Plays online and computer matches through the menus as a player would, with a second player,
 * spoken for by the test, on the same server. The constructor signs the player in, and as xUnit
 * builds a new instance for each test case, each case has a server and data folder of its own.
 * Meet and JoinedByAFriend bring a match about, by search or by room code; WinBy and PlayToTheEnd
 * finish one, by walkover or by shots, and both end in AwaitResult. The server runs on the game's
 * clock, so waiting means stepping the game, not just sleeping.
 */
using System.Diagnostics;
using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Game.Tests;

public sealed class OnlinePlayTests : OnlineMenuTest
{
    const string RematchButton = "Result/rematch";

    public OnlinePlayTests() => StartOnline();

    [Fact]
    public void A_search_finds_a_person_pays_the_winner_and_can_be_repeated()
    {
        var rival = NewRival();
        Press("mode_cardOnline");
        Game.ClickLabel("9-Ball");
        Press("venue_downtown");
        Assert.Equal("Downtown Hall · 9-Ball · Entry 50", TextOf("Search/venue"));

        rival.Ask<MatchStart>(new Queue { venue = "downtown", game = Wire.NineBallCode });
        AwaitScreen("Vs");
        // The pot is both entries together: 50 + 50 = 100.
        Assert.Equal(("100", true), (TextOf("Vs/pot"), Game.Shows("Wolfgang")));
        UntilPlay();
        rival.Send(new Chat { idx = 0 });
        Game.Await(() => Game.Shows(Loc.Chat[0]));
        WinBy(rival);
        Linger(1.6);
        Assert.Equal($"+{G.LastEnd!.coins}|+{G.LastEnd.xp} XP", TextOf("gains"));

        Linger(17);
        // The rival has left, so there is nobody to accept a rematch: the button starts a new
        // search for the same venue and game, and the table goes back to the demo.
        Press(RematchButton);
        Assert.Equal(("Search", GameMode.Demo), (Shown, G.Mode));
        Assert.StartsWith("Downtown Hall · 9-Ball", TextOf("Search/venue"));
    }

    /// <summary>
    /// Runs the same steps for a search and for a friend's room. Each case names the button that
    /// starts the wait, the screen shown while waiting and the screen that a cancel returns to.
    /// </summary>
    [Theory]
    [InlineData("venue_downtown", "Search", "Venue")]
    [InlineData("create/go", "RoomWait", "Friend")]
    public void A_cancelled_wait_does_not_close_the_next_one(string start, string waiting, string before)
    {
        Press("mode_cardOnline");
        if (before == "Friend")
            Press("friend");
        Press(start);
        Escape();
        AwaitScreen(before);

        // Starts again at once, so that a late answer to the cancelled wait would arrive during
        // the second one. The 3.5 seconds give it time to do so, and the waiting screen must still
        // be there.
        Press(start);
        Linger(3.5);
        Assert.Equal(waiting, Shown);

        // Holding the line down for 60 seconds outlasts the wait, so the screen has to close by
        // itself and give the reason.
        Net.I.DebugDrop(holdSeconds: 60);
        AwaitScreen(before);
        Game.Step();
        Assert.Equal("Can't reach the server", TextOf(before + "/status"));
    }

    [Fact]
    public void A_friend_joins_by_the_code_and_both_agree_to_a_rematch()
    {
        var (rival, _) = JoinedByAFriend();
        PlayToTheEnd(rival);

        // The first rematch is offered by the rival, so the player's press accepts it and the
        // match starts. The second is offered by the player, and the rival leaves instead of
        // answering.
        rival.Send(new Rematch());
        Game.Await(() => TextOf(RematchButton) == "ACCEPT REMATCH");
        Press(RematchButton);
        AwaitScreen("Vs");
        UntilPlay();
        PlayToTheEnd(rival);

        Press(RematchButton);
        Assert.Equal("WAITING…", TextOf(RematchButton));
        // Taking in the offer first proves that it went through the server before the rival
        // leaves; otherwise the leave could overtake it.
        rival.Next<RematchOffer>();
        rival.Send(new Leave());
        Game.Await(() => TextOf(RematchButton) == "PLAY AGAIN");
        Press(RematchButton);
        Assert.Equal("Friend", Shown);
    }

    [Fact]
    public void Two_players_meet_by_a_friends_code_and_play_a_whole_frame_in_step_with_the_server()
    {
        var (rival, start) = JoinedByAFriend();
        // The rival rebuilds the table from the start message and from then on follows the
        // server's snapshots, so its view does not depend on the game's own.
        rival.Sit(start);

        List<int> shooters = [];
        G.ShotResolved += shot => shooters.Add(shot.Shooter);
        // Goes on until both sides have been told of the end, as either may hear of it first. The
        // limit is in real time, so a stuck match fails after two minutes with its phase and shot
        // number.
        for (var waited = Stopwatch.StartNew(); rival.End == null || G.LastEnd == null; Linger(0.1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"stuck in {G.Phase} at shot {G.ShotNo}");
            if (G.CanAct)
                Autoplay.Shoot();
            rival.PlayOn();
        }

        // As many resolved shots as the shot number says means that none was skipped or played
        // twice, and "0 1" means that both seats had a turn.
        Assert.Equal((0, G.ShotNo, "0 1"), (G.Desyncs, shooters.Count, string.Join(" ", shooters.Distinct().Order())));
        Assert.NotEqual(G.LastEnd.youWon, rival.End.youWon);
        Game.Until(() => Shown == "Result");
        Assert.Equal(G.LastEnd.youWon ? "VICTORY" : "DEFEAT", TextOf("Result/title"));
    }

    [Fact]
    public void A_code_is_checked_and_a_room_for_coins_is_confirmed_first()
    {
        var rival = NewRival();
        rival.Ask<Redeemed>(new Redeem { code = MakeCode(new Gift(GiftKind.Tester)) });
        Press("mode_cardOnline", "friend");
        Net.I.Send(new Redeem { code = MakeCode(new Gift(GiftKind.Tester)) });
        Game.Await(() => P.tester);
        string code = rival.Ask<RoomCreated>(new CreateRoom { venue = "downtown", stake = 1000 }).code!;

        // Only four digits are left here once the dash and the space are dropped, so the code is
        // refused for its length.
        TryCode("12-3 4");
        Game.Await(() => TextOf("Friend/status") == "Enter the 5-digit code");
        // Picks a code that is well formed but certainly not the room's, even if the room happened
        // to get 11111.
        TryCode(code == "11111" ? "22222" : "11111");
        Game.Await(() => TextOf("Friend/status") == "No room with that code");
        // Types the right code in Persian digits, 7 becoming U+06F7, with two digits too many. The
        // field has to turn them into plain digits and keep the first five.
        TryCode(string.Concat(code.Select(digit => (char)(digit - '0' + '\u06F0'))) + "99");
        Game.Await(() => IsShown("Ask"));
        // Two stakes of 1,000 make 2,000, of which the winner gets nine tenths.
        Assert.Equal("Each puts in 1,000 · the winner gets 1,800", TextOf("Ask/s"));
        Press("Ask/yes");
        AwaitScreen("Vs");
        Assert.Equal(1000, G.Stake);

        void TryCode(string typed)
        {
            // Selects what the field still holds from the last attempt, so that typing replaces it
            // instead of adding to it.
            Press("join/code");
            Game.Press(Key.LeftControl, Key.A);
            Game.Type(typed);
            Press("join/go");
        }
    }

    [Fact]
    public void Stakes_go_up_to_the_limit_and_fall_back_when_it_drops()
    {
        P.stakeCap = 2500;
        Press("mode_cardOnline", "friend", "up", "up", "up", "up", "create/go");
        Assert.Equal(("2,500 coins", "Not enough coins"), (TextOf("stake/value"), TextOf("Friend/status")));

        // The screen takes in the lower cap when it is opened again. A stake of 2,500 then falls
        // all the way back to a friendly game, not to the new limit of 1,000.
        P.stakeCap = 1000;
        Press("back", "friend");
        Assert.Equal(("Friendly", "Coin tables open at level 5"), (TextOf("stake/value"), TextOf("stakeNote")));
    }

    [Fact]
    public void A_card_says_why_it_is_refused()
    {
        // Raises the level in the game's own profile only; the account on the server keeps its
        // own.
        P.level = 9;
        Press("mode_cardOnline", "venue_emerald", "venue_crimson");
        Assert.Equal(("Not enough coins", "Opens at level 14"), (TextOf("venue_emerald/tag"), TextOf("venue_crimson/tag")));
        // A refused card shows the reason for a moment, then goes back to what it requires.
        Linger(1.7);
        Assert.Equal(("Need 2,000", "Level 14"), (TextOf("venue_emerald/tag"), TextOf("venue_crimson/tag")));

        // The server knows the true level.
        Game.ClickLabel("Snooker");
        // Level 9 gets past the game's own check, so the request goes out, and the refusal shown
        // is the server's, with the player back on the venue screen.
        Press("snkOn_snkQuick/stake1");
        Game.Await(() => IsShown("MenuNote"));
        Assert.Equal(("Venue", "Opens at level 2"), (Shown, TextOf("MenuNote")));
    }

    [Fact]
    public void The_computers_terms_follow_the_difficulty_and_the_days_allowance()
    {
        Press("mode_cardAi", "diff3");
        Assert.Equal("Pro|Downtown Hall|Entry|50|Prize|180|Opponent|Pro", TextOf(FirstVenueCard));
        Assert.StartsWith("Computer prizes today", TextOf("allowance"));

        // With a scale of 0 the computer pays no coins, and the card must then ask for no entry
        // either.
        P.aiScale = 0;
        Press("diff0");
        Assert.Equal("Easy|Downtown Hall|Entry|Free|Prize|XP only|Opponent|Easy", TextOf(FirstVenueCard));
        Assert.Equal(Loc.T("aiXpOnly"), TextOf("allowance"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_needs_its_warning_tells_the_server_and_shows_no_result(bool friendly)
    {
        var rival = friendly ? JoinedByAFriend().Rival : Meet();
        // An online match cannot be paused, so the menu opens while play goes on. The first press
        // on the row brings up the warning, and only the second one leaves.
        Escape();
        Assert.False(G.Paused);
        Press("row4");
        Assert.Equal((true, Loc.T("forfeitNote")), (IsShown("Pause/note"), TextOf("Pause/note")));
        Press("row4");

        Assert.True(rival.Next<MatchEnd>().youWon);
        // Gives a result screen time to turn up before checking that none did.
        Linger(8);
        Assert.Equal(("Main", false), (Shown, Net.I.InMatch));
    }

    [Fact]
    public void A_match_goes_on_after_a_reconnect_and_is_lost_if_the_server_no_longer_has_it()
    {
        Meet();
        var match = G.M;
        Net.I.DebugDrop(holdSeconds: 0.1f);
        // Waits for the loss before the return; without it the second wait could be met by the old
        // connection.
        Game.Await(() => !Net.I.Online);
        Game.Await(() => Net.I.Online);
        Linger(1);
        Assert.Equal((null, match), (Shown, G.M));

        // Stands in for a server that has forgotten the match, by sending a welcome that says the
        // player is in none.
        Receive(new Welcome { inMatch = false, profile = Net.I.Me });
        Linger(2);
        Assert.Equal(("DEFEAT", Loc.Reason(EndReason.Disconnect)), (TextOf("Result/title"), TextOf("Result/sub")));
    }

    [Fact]
    public void A_match_won_while_the_line_was_down_is_shown_as_won()
    {
        var rival = Meet();
        Net.I.DebugDrop(holdSeconds: 5);
        // The rival hears that its opponent is gone before it leaves, so the match is decided
        // while the player is away and the result has to reach the game after it reconnects.
        rival.Next<OpponentStatus>();
        WinBy(rival);
    }

    [Fact]
    public void Playing_the_computer_again_costs_its_own_entry()
    {
        Press("mode_cardAi", FirstVenueCard);
        AwaitScreen("Vs");
        UntilPlay();
        // Ends the match as a loss without playing it; seats are 0 and 1, so 1 minus the own seat
        // is the computer.
        Receive(new MatchEnd { winner = 1 - G.LocalSeat, reason = (int)EndReason.EightSunk });
        Linger(19);

        // With the day's allowance used up, the entry of 50 shrinks to 20.
        (P.coins, P.aiScale) = (30, 0.3f);
        // The 30 coins would not cover the full entry of 50 but do cover 20, so the match starts
        // only if the reduced entry is the one charged.
        Press(RematchButton);

        Assert.False(Menus.I.VenueOnline);
        AwaitScreen("Vs");
        Assert.True(G.AiMatch);
    }

    /// <summary>Opens a friend's room, whose code the rival types in, and waits until the frame is on.</summary>
    (Rival Rival, MatchStart Start) JoinedByAFriend()
    {
        var rival = NewRival();
        Press("mode_cardOnline", "friend", "create/go");
        // The label holds no digit until the server has sent the room's code.
        Game.Await(() => char.IsDigit(TextOf("RoomWait/code")[0]));
        Press("copy");
        // The clipboard gets the bare code while the label spaces it out, so the copy is spaced
        // before the two are compared.
        Assert.Equal(("Code copied", TextOf("RoomWait/code")), (TextOf("RoomWait/info"), MenuText.Spaced(Game.Host.Clipboard)));
        var start = rival.Ask<MatchStart>(new JoinRoom { code = Game.Host.Clipboard });
        AwaitScreen("Vs");
        UntilPlay();
        return (rival, start);
    }

    /// <summary>
    /// Pairs the two by search: the player queues first, the rival joins the same venue, and the
    /// method returns once play has begun.
    /// </summary>
    Rival Meet()
    {
        var rival = NewRival();
        Press("mode_cardOnline", "venue_downtown");
        rival.Ask<MatchStart>(new Queue { venue = "downtown" });
        AwaitScreen("Vs");
        UntilPlay();
        return rival;
    }

    /// <summary>
    /// The rival's leaving gives the player the win; the rival waits for its own end message before
    /// the game is checked.
    /// </summary>
    void WinBy(Rival leaver)
    {
        leaver.Ask<MatchEnd>(new Leave());
        AwaitResult();
        Assert.Equal("VICTORY", TextOf("Result/title"));
    }

    /// <summary>The rival only ever nudges the cue ball, so the player clears the table.</summary>
    void PlayToTheEnd(Rival rival)
    {
        while (G.Phase != Phase.Over)
        {
            int shot = G.ShotNo;
            // The rival's shot carries the current number and names pocket 0 only if the rules
            // demand a call, otherwise -1.
            if (G.CanAct)
                Autoplay.Shoot();
            else
                rival.Send(new Shot { shotNo = shot, input = new ShotDto { power = 0.001, called = G.M.NeedsCall ? 0 : -1 } });
            // A shot is done when the number has moved on and the table is ready to aim or over;
            // either alone can hold too early. 1000 rounds of 0.1 seconds allow 100 seconds on the
            // game's clock.
            for (int frames = 0; G.ShotNo == shot || G.Phase is not (Phase.Aim or Phase.Over); frames++)
            {
                Assert.True(frames < 1000, $"stuck in {G.Phase} at shot {shot}");
                Linger(0.1);
            }
        }
        AwaitResult();
    }

    /// <summary>
    /// The server's verdict comes first and the screen follows after the closing scene, so they are
    /// awaited in that order.
    /// </summary>
    void AwaitResult()
    {
        Game.Await(() => G.LastEnd != null);
        Game.Until(() => Shown == "Result");
    }
}
