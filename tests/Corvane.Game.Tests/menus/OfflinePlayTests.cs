/*
 * Plays the modes that need no server from menu to result: the computer, two players, practice,
 * snooker and its break challenge. A typical test presses its way to a table, calls UntilPlay to
 * wait out the intro, ends or leaves the match, and reads the result screen and the profile.
 * DebugEnd takes the index of the winning player, 0 for the first and 1 for the second or the
 * computer. The result comes up a little after the end, so tests wait for it with Until, and those
 * that expect none let two seconds pass.
 */
namespace Corvane.Game.Tests;

public sealed class OfflinePlayTests : MenuTest
{
    /// <summary>
    /// Leave acts at once in practice and in the break challenge, but in a match against the
    /// computer it first warns and needs a second press.
    /// </summary>
    const string Resume = "Pause/row0", Help = "Pause/row2", Rerack = "Pause/row3", Leave = "Pause/row4";

    [Theory]
    [InlineData("mode_cardAi", GameType.EightBall)]
    [InlineData("mode_card9", GameType.NineBall)]
    public void Every_venue_and_difficulty_is_open_without_a_server(string mode, GameType game)
    {
        Start();
        foreach (var (i, venue) in Catalog.Venues.Index())
        {
            // Levels are dealt out to the venues in turn and start over at the end, so one pass
            // covers the venues without trying every pairing.
            var level = Difficulty.All[i % Difficulty.All.Length];
            string place = Catalog.ClubPlace(venue.Theme)!, name = MenuText.VenueName(venue);
            Press(mode, "diff" + i % Difficulty.All.Length);
            // TextOf joins the card's texts with bars in the order they are found, so this fixes
            // their order as well as their wording.
            Assert.Equal($"Offline · free game|{name}|Entry|Free|Prize|—|Opponent|{Loc.T(level.Key)}", TextOf("venue_" + place));

            Press("venue_" + place);
            Assert.Equal($"{name} · {MenuText.GameLabel(game)} · {Loc.T(level.Key)}", TextOf("Vs/venue"));
            UntilPlay();
            Assert.Equal((GameMode.VsComputer, game, venue, place), (G.Mode, G.GameType, G.Venue, SceneryView.Current!.Def!.id));
            Assert.Equal(level.Ai, G.Players[1].AiLevel);
            Escape();
            // The first press arms the warning and the second concedes, which brings back the main
            // menu for the next venue.
            Press(Leave, Leave);
        }
    }

    [Fact]
    public void A_match_against_the_computer_ends_in_its_result_and_can_be_played_again()
    {
        Start();
        Press("mode_card9", "diff0", FirstVenueCard);
        UntilPlay();
        Assert.Single(Game.Sounds, sound => sound.StartsWith("cue_1"));
        Game.PlayOut();
        Game.Until(() => Shown == "Result", seconds: 1.6);
        // PlayOut may end either way, so the title is derived from the actual winner. The finished
        // match counts once in aiLocal, and no gains are listed offline.
        Assert.Equal((G.M.Winner == 0 ? "VICTORY" : "DEFEAT", 1, false), (TextOf("Result/title"), P.aiLocal, IsShown("gains")));
        // Escape must leave the result up, since its rematch button is pressed next.
        Escape();

        var first = G.M;
        Press("Result/rematch");
        UntilPlay();
        Assert.NotSame(first, G.M);
        Assert.Equal((GameMode.VsComputer, GameType.NineBall, Catalog.Venues[0]), (G.Mode, G.GameType, G.Venue));

        G.DebugEnd(1);
        Game.Until(() => Shown == "Result");
        Press("Result/menu");
        // Both finished matches count towards the online lock, the one played out and the one
        // ended by DebugEnd, hence 2 of 5.
        Assert.Equal(("Main", GameMode.Demo, "2 / 5"), (Shown, G.Mode, TextOf("mode_cardOnline/pill")));
    }

    [Fact]
    public void A_snooker_result_gives_the_score_and_the_rematch_keeps_the_reds()
    {
        Start();
        Press("mode_cardSnooker");
        Assert.False(IsShown("mult"));
        Press("snk_snkQuick");
        UntilPlay();
        (G.M.Score[0], G.M.Score[1], G.M.HighBreak[1]) = (64, 37, 41);
        G.DebugEnd(0);
        Game.Until(() => Shown == "Result");
        Assert.Equal("Frame 64 – 37  ·  Highest break 41", TextOf("Result/sub"));

        Press("Result/rematch");
        Assert.Equal(("Snooker · 6 reds · quick · Medium", false), (TextOf("Vs/venue"), IsShown("Vs/pot")));
    }

    [Fact]
    public void A_snooker_clock_that_runs_out_under_a_charged_break_says_so_on_screen_and_each_foul_scores_once()
    {
        Start();
        List<string> said = [];
        List<ShotResult> shots = [];
        // The listeners are attached before the match starts, or the opening "Your break" would be
        // missed.
        G.Toast += (text, _) => said.Add(text);
        G.ShotResolved += shots.Add;
        Press("mode_cardSnooker", "diff3", "snk_snkQuick");
        UntilPlay();
        Assert.True(G.HumanTurn);

        var corner = Ball.Find(G.M.Balls, 6)!;
        Game.Click(Camera.Main!.WorldToScreen(Coords.W(corner.X, corner.Y)));
        Game.Until(() => G.TimerLeft < 0.5f);
        // The key goes down with under half a second left and comes up only after the turn has
        // passed, so the clock runs out in the middle of a charge and the late release must not
        // shoot.
        Game.Send(new InputEvent(InputKind.KeyDown, Key: Key.Space));
        Game.Until(() => !G.HumanTurn);
        Game.Send(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        string rival = G.Players[1].Name;
        Game.Step();
        Assert.Equal(["Your break", $"Foul · 4 points to {rival}", $"{rival}'s turn", "Ball in hand in the D"], said);
        // The opening toast has left the screen by now, while the three that followed the foul are
        // still up.
        Assert.Equal(string.Join('|', said[1..]), TextOf("HUD/Toasts"));
        Assert.Equal((0, 4, Phase.Aim), (G.M.Score[0], G.M.Score[1], G.Phase));

        Game.Await(() => shots.Count == 1);
        var reply = shots.Single();
        // The first shot ever resolved is the computer's, so the interrupted charge never became
        // one.
        Assert.Equal(1, reply.Shooter);
        // The reply is not fixed, so both outcomes are worked out from 0 - 4: a clean pot of a red
        // gives 0 - 5, a foul with a penalty of 4 gives 4 - 4. Scoring a foul twice would break
        // either sum.
        Assert.Equal(reply.Foul == Foul.None ? (0, 4 + reply.Rule.Points) : (reply.Rule.Penalty, 4), (G.M.Score[0], G.M.Score[1]));
    }

    [Fact]
    public void The_pause_holds_the_computers_charge_and_its_shot_however_slow_the_frames()
    {
        const double SlowFrame = 0.125;
        Start();
        Press("mode_cardSnooker", "diff3", "snk_snkQuick");
        UntilPlay();
        // Hands the table to the computer without playing a shot. The wait that follows stops as
        // soon as its charge has begun.
        G.M.Turn = 1;
        G.BeginResumed();
        Game.Await(() => G.Power > 0);

        Game.Click("HUD/MenuButton");
        var drawn = (G.Phase, G.Aim, G.Power);
        // Eighty frames of 0.125 s make ten seconds, in which neither phase, aim nor power may
        // change.
        Game.Step(80, SlowFrame);
        Assert.Equal(("Pause", drawn), (Shown, (G.Phase, G.Aim, G.Power)));

        Escape();
        Game.Until(() => G.Phase == Phase.Moving);
        // A quarter of a second of rolling comes first, so the pause catches balls in motion. The
        // step count and the cue ball's place must then both stand still.
        Game.Step(2, SlowFrame);
        Escape();
        var rolling = (G.Runner!.Steps, G.M.Cue.X, G.M.Cue.Y);
        Game.Step(80, SlowFrame);
        Assert.Equal(("Pause", rolling), (Shown, (G.Runner.Steps, G.M.Cue.X, G.M.Cue.Y)));
    }

    [Fact]
    public void Two_players_keep_their_names_game_and_table()
    {
        Start();
        Press("mode_card2p", "t_crimson");
        // The two fields are paired with a blank name and a padded one: the blank falls back to
        // "Player 1" and the other is trimmed to "Ada".
        foreach (var (field, name) in Game.FindAll("TwoP/input").Zip(["  ", " Ada "]))
        {
            Game.Click(field);
            Game.Press(Key.LeftControl, Key.A);
            Game.Type(name);
        }
        Game.ClickLabel("Snooker 6");
        // Snooker puts its own table in place of the choice and disables the others. Going back to
        // 9-Ball must restore the crimson one picked earlier.
        Assert.Equal(("Snooker", false), (TextOf("tableName"), Game.Find("t_frost").Get<Button>()!.Usable));
        Game.ClickLabel("9-Ball");
        Press("start");
        UntilPlay();
        Assert.Equal(("Player 1", "Ada", GameType.NineBall), (G.Players[0].Name, G.Players[1].Name, G.GameType));
        Assert.Equal("crimson_palace", SceneryView.Current!.Def!.id);

        G.DebugEnd(1);
        Game.Until(() => Shown == "Result");
        Assert.Equal(("ADA WINS", 0), (TextOf("Result/title"), P.aiLocal));
        Press("Result/rematch");
        Assert.Equal((GameMode.TwoPlayers, GameType.NineBall, "crimson_palace"), (G.Mode, G.GameType, SceneryView.Current.Def.id));
        // Read back from storage instead of from the live profile, to prove that the choices were
        // saved.
        var stored = Profile.Load();
        Assert.Equal(("Ada", 9, "crimson"), (stored.p2, stored.game2p, stored.theme2p));
    }

    /// <summary>
    /// Width decides, not length: both long names have 14 characters, but the one of wide letters
    /// needs a smaller size. The size is an upper bound with 8 units of play, so 91 accepts 83 to
    /// 91.
    /// </summary>
    [Theory]
    [InlineData("Ada", true, 104)]
    [InlineData("Bartholomew Jr", false, 104)]
    [InlineData("MWMWMWMWMWMWMW", false, 91)]
    public void A_long_name_shrinks_the_title_to_its_box_and_the_ornaments_give_way(string winner, bool ornaments, int size)
    {
        Start(profile => profile.p2 = winner);
        Press("mode_card2p", "start");
        UntilPlay();
        G.DebugEnd(1);
        Game.Until(() => Shown == "Result");
        var title = Game.Texts("Result/title").Single();
        Assert.Equal((winner.ToUpperInvariant() + " WINS", ornaments), (title.Value, IsShown("Result/lines")));
        Assert.InRange(title.FontSize, size - 8, size);
        Assert.True(title.PreferredWidth <= 1400, $"{title.PreferredWidth} wide");
    }

    [Fact]
    public void A_set_is_played_on_once_it_is_owned()
    {
        Start();
        var sets = LookSets.SetLooks(withClub: false, paidOnly: true);
        var (owned, other) = (sets[0], sets[1]);
        P.sceneries.Add(owned.Id);
        Press("mode_cardAi", "page-1", "page1");
        // The integer division gives one page plus the sets in sixes, rounded up: 7 sets make 18 /
        // 6 = 3 pages.
        Assert.Equal($"2 / {(sets.Count + 11) / 6}", TextOf("pageNum"));
        // Only the first set was added to the profile, so the second must still show its price.
        Assert.EndsWith(Loc.Num(other.Price), TextOf($"venue_{other.Id}/tag"));

        Press("venue_" + owned.Id);
        UntilPlay();

        // A new player may not enter the venue that the set's price suggests.
        Assert.Equal((owned.Id, Catalog.Venues[0]), (SceneryView.Current!.Def!.id, G.Venue));
    }

    [Fact]
    public void A_long_strip_of_tables_starts_with_the_equipped_set_and_slides()
    {
        Start(profile => profile.tester = true);
        // The fourth set is equipped, so finding it at the front of the strip cannot come from the
        // list's own order.
        string equipped = LookSets.SetLooks(withClub: false, paidOnly: true)[3].Id;
        Cosmetics.EquipSet(equipped);
        P.theme2p = equipped;
        Press("mode_card2p");
        var content = Game.Find("tables/content");
        Assert.Equal(("t_" + equipped, 0, false), (content.Children[0].Name, content.Position.X, IsShown("arrowL")));

        Press("arrowR");
        // Gives the slide time to finish before the offset is read. The left arrow appears only
        // once there is something to go back to.
        Game.Wait(0.4);
        Assert.Equal((-448, true), (content.Position.X, IsShown("arrowL")));

        Press("back");
        P.theme2p = "ornell";
        Press("mode_card2p");
        Assert.False(IsShown("arrowR"));
        Press("t_crimson", "start");
        Assert.Equal("crimson_palace", PoolGame.TwoPick);
    }

    [Fact]
    public void Practice_pauses_resumes_reracks_and_is_left_with_one_press()
    {
        Start();
        Press("mode_cardPractice");
        UntilPlay();
        Press("MenuButton", Help);
        Assert.Equal(("Help", true), (Shown, G.Paused));
        Press("Help/back", Resume);
        Assert.Equal((null, false), (Shown, G.Paused));

        var racked = G.M;
        Escape();
        Press(Rerack);
        // Reracking closes the pause, lets time run again and puts a new match object in place of
        // the old.
        Assert.Equal((null, false, false), (Shown, G.Paused, G.M == racked));
        UntilPlay();
        Escape();
        Press(Leave);
        Assert.Equal(("Main", GameMode.Demo, 0), (Shown, G.Mode, P.games));
    }

    [Theory]
    [InlineData("mode_cardAi", null)]
    [InlineData("mode_cardSnooker", "snk_snkQuick")]
    public void A_forfeit_against_the_computer_needs_its_warning_counts_as_a_game_and_lifts_no_lock(string mode, string? card)
    {
        Start();
        // Attribute arguments must be constants and FirstVenueCard is computed, so null stands for
        // it in the first row.
        Press(mode, card ?? FirstVenueCard);
        UntilPlay();
        Escape();
        Assert.False(IsShown(Rerack));
        // Visiting Help disarms the leave row: the second Leave warns again instead of conceding,
        // and only the next press ends the match.
        Press(Leave, Help, "Help/back", Leave);
        Assert.Equal(("Pause", Loc.T("forfeitNote")), (Shown, TextOf("Pause/note")));

        Press(Leave);
        Game.Wait(2);
        Assert.Equal(("Main", 1, 5, 0), (Shown, P.games, P.xp, P.aiLocal));
        // The forfeit adds to games and xp but not to aiLocal, so both locks still count from
        // zero.
        Assert.Equal(("0 / 5", "0 / 10"), (TextOf("mode_cardOnline/pill"), TextOf("mode_cardRanked/pill")));
    }

    [Fact]
    public void The_break_challenge_has_a_result_unless_it_is_left()
    {
        Start();
        Press("mode_cardSnooker", "snk_snkChallenge");
        UntilPlay();
        // Until runs this over and over: each round plays a feeble shot until the challenge ends
        // without a point.
        Game.Until(() =>
        {
            G.Shoot(0.05f);
            return Shown == "Result";
        });
        Assert.Equal(("BREAK 0", "TRY AGAIN"), (TextOf("Result/title"), TextOf("Result/rematch")));

        Press("Result/rematch");
        UntilPlay();
        Escape();
        Press(Rerack);
        UntilPlay();
        Assert.True(G.BreakChallenge);
        Escape();
        Press(Leave);
        // Two seconds are enough for a result to appear, so still being on Main shows that none
        // was queued.
        Game.Wait(2);
        Assert.Equal("Main", Shown);
    }

    [Fact]
    public void A_late_result_does_not_cover_the_next_match()
    {
        Start();
        Press("mode_cardAi", FirstVenueCard);
        UntilPlay();
        G.DebugEnd(0);
        // Pressed before the result has come up, which leaves for the main menu while that result
        // is still due.
        Escape();
        Assert.Equal("Main", Shown);

        MatchStarter.StartPractice();
        Game.Wait(2);

        Assert.Null(Shown);
    }

    [Fact]
    public void The_online_tables_are_veiled_until_the_fifth_match()
    {
        Start(profile => profile.aiLocal = 4);
        Press("mode_cardOnline");
        Assert.Contains("(4 / 5 played)", TextOf("lockVeil"));
        // The hit test at the centre of a venue card must find something inside the veil, so
        // presses cannot reach the card beneath.
        Assert.True(Game.Find("lockVeil").Contains(HitTest.At(Game.Find("venue_downtown").ScreenRect.Center)));
        Press("lockVeil/go", FirstVenueCard);
        UntilPlay();
        G.DebugEnd(1);
        Game.Until(() => Shown == "Result");

        Press("Result/menu");
        // The match just finished was the fifth, which opens online play, while the ranked lock
        // asks for 10.
        Assert.Equal((false, true), (IsShown("mode_cardOnline/lock"), IsShown("mode_cardRanked/lock")));
        Press("mode_cardOnline", "venue_downtown");
        Assert.Equal(("Venue", "Can't reach the server", true), (Shown, TextOf("onbar/status"), IsShown("retry")));
    }

    [Fact]
    public void Free_coins_count_down_and_need_a_server()
    {
        var setup = new GameSetup();
        // The setup is made first because its Now is the clock the game starts from, and freeAt is
        // put three seconds after it.
        Start(setup with { Prepare = profile => profile.freeAt = setup.Now.AddSeconds(3).ToUnixTimeMilliseconds() });
        Assert.Equal("Free in 0:03", TextOf("Main/free"));
        Game.Wait(3.6);
        Press("Main/free");
        // With no server no gift request may stay pending. The button says so for a moment, and
        // 1.7 s later it offers the coins again.
        Assert.Equal(("OFFLINE", null), (TextOf("Main/free"), Menus.I.Pending.GiftFrom));
        Game.Wait(1.7);
        Assert.Equal("FREE COINS", TextOf("Main/free"));
    }
}
