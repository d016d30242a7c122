/*
 * Plays online matches against a referee held in the same process, which keeps its own match and
 * answers with the messages a server would send. Join hands its start to G and begins play at
 * once; after that the tests pass shot results, aims, clocks and match ends to G's handlers and
 * step the game. The referee counts seats as the server does, while the game always shows the
 * local player as seat 0, so expected values are turned round with ^ seat. Only the last test goes
 * through a real socket, to see what the game itself sends.
 */
using System.Text.RegularExpressions;
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public sealed class OnlineMatchTests : MatchTest
{
    const string Dropped = "dropped a malformed";

    [Theory]
    [InlineData(0, GameType.EightBall, 0)]
    [InlineData(1, GameType.EightBall, 0)]
    [InlineData(1, GameType.Snooker, 0)]
    [InlineData(0, GameType.NineBall, 17)]
    [InlineData(1, GameType.EightBall, 4)]
    [InlineData(1, GameType.EightBall, 13)]
    public void A_frame_follows_the_server_from_either_seat_though_every_result_comes_twice(int seat, GameType type, int bossNumber)
    {
        var settings = new MatchSettings { Game = type, Seed = 7, Reds = 6 };
        var boss = Campaign.Get(bossNumber);
        Campaign.ApplyRules(settings, boss?.Rules ?? [], 0, new Rng(1));
        var server = new StandInReferee(seat, settings);
        // The tracker is given the server's seat, whereas the game's own mission must report seat
        // 0 at the end.
        server.Match.Mission = boss == null ? null : new MissionTracker(boss.Frames[0], seat, 1);
        int resolved = 0;
        G.ShotResolved += _ => resolved++;
        Join(server, start => start.boss = bossNumber);

        while (!server.Match.Over)
        {
            Assert.Equal(server.Match.Turn == seat, G.HumanTurn);
            var shot = Autoplay.Advice(server.Match);
            // PlayOwn is evaluated before Play, so on the local turn the game shoots first and the
            // referee then judges the very input that was sent. On the other turns the referee
            // plays the advised shot for the opponent.
            var result = server.Play(G.HumanTurn ? PlayOwn(shot) : shot);
            G.OnServerShot(result);
            // The second copy must change nothing, which is why the resolved count has to equal
            // the referee's shot number.
            G.OnServerShot(result);
            Game.Until(() => G.ShotNo == server.ShotNo);
        }

        var truth = server.Match;
        Assert.Equal((0, server.ShotNo), (G.Desyncs, resolved));
        // With seat 1 a server winner of 1 becomes 0 here, the local player.
        Assert.Equal((truth.Winner ^ seat, truth.Reason), Ends.Single());
        Assert.Equal((truth.Groups[seat], truth.Score[seat], truth.OwnPots[seat]), (G.M.Groups[0], G.M.Score[0], G.M.OwnPots[0]));
        Assert.Equal((seat == 0 ? "One" : "Zero", boss == null ? null : 0, false), (G.Players[1].Name, G.Mission?.Seat, Net.I.InMatch));
    }

    [Theory]
    [InlineData(2e-6, 1)]
    [InlineData(5e-7, 0)]
    public void The_own_shot_waits_for_the_server_whose_table_always_wins(double off, int desyncs)
    {
        Game.Expect("shot 1: table corrected");
        var server = Join(seat: 1, firstTurn: 1);
        var result = server.Play(PlayOwn(new ShotInput { Power = 0.1 }));
        // The shot has long come to rest by now, yet the turn stays in Settle until the server's
        // result arrives.
        Game.Wait(20);
        Assert.Equal((Phase.Settle, true), (G.Phase, G.AwaitingServer));

        server.Match.Cue.X += off;
        // The report was made before the cue ball was moved, so the snapshot is taken again to
        // carry the difference. A shift of 2e-6 counts as a desync and 5e-7 does not, but the
        // server's position is taken over in both cases.
        result.snap = Wire.Capture(server.Match);
        G.OnServerShot(result);
        Game.Step();

        Assert.Equal((desyncs, server.Match.Cue.X, false, result.clockTotal), (G.Desyncs, G.M.Cue.X, G.AwaitingServer, G.TimerLeft));
    }

    [Fact]
    public void Malformed_messages_are_dropped_before_they_change_anything()
    {
        Game.Expect(Dropped);
        var server = Join(seat: 1, firstTurn: 0);
        // Kept so that the last check can show G still holds this very object, not an equal copy.
        var match = G.M;
        Action<MatchStart>[] badStarts =
        [
            start => start.snap = null,
            start => start.snap!.turn = 2,
            start => start.snap!.balls![3].id = 22,
            start => start.players = [new()],
            start => (start.ranked, start.raceTo) = (2, -3),
            start => start.bounce = 3,
            start => (start.ranked, start.raceTo, start.cupRound) = (1, 2, 7),
        ];
        Action<Protocol.ShotResult>[] badResults = [shot => shot.snap = null, shot => shot.seat = 2, shot => shot.snap!.groups = [0]];

        // Each spoiled start is tried both as a new match and as a resync, and both ways must
        // refuse it.
        foreach (var spoil in badStarts)
        {
            Assert.False(G.StartOnline(server.Start(spoil)));
            G.ResyncOnline(server.Start(spoil));
        }
        foreach (string field in new[] { "cloth", "bounce" })
        {
            string text = NetCodec.Write(server.Start());
            // 1e39 is beyond the range of a float and is read as positive infinity, so a number
            // that is valid in the message text still becomes one that cannot be played with.
            var endless = (MatchStart)NetCodec.Read(Regex.Replace(text, $"\"{field}\":[^,]*,", $"\"{field}\":1e39,"))!;
            Assert.Equal(float.PositiveInfinity, field == "cloth" ? endless.cloth : endless.bounce);
            Assert.False(G.StartOnline(endless));
        }
        foreach (var spoil in badResults)
        {
            var result = server.Play();
            spoil(result);
            G.OnServerShot(result);
        }
        G.OnServerMatchEnd(new MatchEnd { winner = 7 });
        Game.Wait(1);

        // Each refusal logs one line: 2 × 7 for the starts, 2 for the endless numbers, 3 for the
        // results and 1 for the match end, 20 in all.
        Assert.Equal(2 * badStarts.Length + 2 + badResults.Length + 1, Game.Logged.Count(line => line.Contains(Dropped)));
        Assert.Equal((match, Phase.Aim, 0), (G.M, G.Phase, G.ShotNo));
    }

    [Theory]
    [InlineData(0.7f, 0.7)]
    [InlineData(0.0004f, 0.0004)]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(float.NegativeInfinity, 1)]
    public void A_boss_plays_on_the_cloth_of_its_start_when_that_is_above_nothing_and_else_on_the_usual_one(float cloth, double played)
    {
        var start = new StandInReferee(0, new MatchSettings { Seed = 7 }).Start(start => start.boss = 2);
        // Set after the start has come through the codec, so NaN and infinity reach StartOnline
        // without having to be written as text.
        start.cloth = cloth;
        Assert.True(G.StartOnline(start));
        G.BeginPlay();
        Assert.Equal((GameMode.Online, Phase.Aim), (G.Mode, G.Phase));
        // NaN and negative infinity are not above zero, so they fall back to 1 just as 0 and -1
        // do.
        Assert.Equal(played, G.M.Settings.Cloth, 1e-6);
    }

    /// <summary>A kind of 0 or less is no ranked match, any positive one but the cup's is a quick race, and a bounce of 0 or less is the usual cushion.</summary>
    [Theory]
    [InlineData(-1, 0f, false)]
    [InlineData(3, 0f, true)]
    [InlineData(0, -0.5f, false)]
    public void A_start_with_numbers_the_server_may_grow_into_plays_as_they_read(int ranked, float bounce, bool inRanked)
    {
        var start = new StandInReferee(0, new MatchSettings { Seed = 7 }).Start(start => start.boss = 2);
        (start.ranked, start.raceTo, start.bounce) = (ranked, 3, bounce);
        Assert.True(G.StartOnline(start));
        G.BeginPlay();
        // Puts the match's settings into PoolPhysics.Config, where the cushion is compared with
        // the default.
        G.M.Settings.Apply();
        Assert.Equal((GameMode.Online, Phase.Aim, inRanked), (G.Mode, G.Phase, G.InRanked));
        Assert.Equal(PoolPhysics.Default.ECush, PoolPhysics.Config.ECush);
    }

    [Fact]
    public void The_opponents_aim_eases_in_and_absurd_ones_do_no_harm()
    {
        Join(seat: 0, firstTurn: 1);
        G.OnRemoteAim(new Aim { seat = 1, angle = 1, cueX = 100, cueY = 100 });
        G.OnRemoteAim(new Aim { seat = 1, angle = 2, cueX = 900, cueY = 100 });
        // Neither an angle that is not a number nor an aim from the local player's own seat may
        // move the cue.
        G.OnRemoteAim(new Aim { seat = 1, angle = double.NaN });
        G.OnRemoteAim(new Aim { seat = 0, angle = 0 });
        Game.Step();
        // The first aim is taken as it is and the second is approached at a rate of 14 per second:
        // one step of 1/60 s covers 14/60 of the difference of 1, from 1 to about 1.233.
        Assert.Equal(1 + 14 / 60.0, G.Aim, 1e-3);
        Assert.Equal(100, G.M.Cue.X);

        G.OnRemoteAim(new Aim { seat = 1, angle = 1e300, power = 9, called = 99 });
        Game.Wait(1);
        // The huge angle is compared by its remainder within a full turn. Power 9 is cut to 1, and
        // pocket 99 counts as no call.
        Assert.Equal(0, MathX.AngleDiff(G.Aim, 1e300 % Math.Tau), 1e-3);
        Assert.Equal((1f, -1), (G.Power, G.Called));
    }

    [Theory]
    [InlineData(0, 5, 30)]
    [InlineData(0, 9, 28)]
    [InlineData(1, 5, 28.5)]
    public void The_first_clock_allows_for_the_intro(int frame, double late, float left)
    {
        G.StartOnline(new StandInReferee(0, Ranking.Settings(1)).Start(start => start.frame = frame));
        Game.Wait(late);
        G.BeginPlay();
        // The first frame allows 7 s for the intro, so beginning after 9 s costs 2 of the 30. A
        // later frame allows 3.5 s, so beginning after 5 s costs 1.5.
        Assert.Equal(left, G.TimerLeft, 0.05f);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void The_shown_clock_of_an_online_turn_follows_real_time_at_any_frame_rate(double frameSeconds)
    {
        Join(seat: 0, firstTurn: 0);
        // Runs 600, 100 or 20 steps, always ten seconds in all. Unlike the offline clock, this one
        // must count even steps of 0.5 s in full.
        Game.Step((int)Math.Round(10 / frameSeconds), frameSeconds);
        Assert.Equal(20f, G.TimerLeft, 0.05f);
    }

    [Fact]
    public void A_snooker_turn_that_the_server_ends_on_time_gives_its_points_as_an_offline_time_out_does_and_scores_once()
    {
        List<string> said = [];
        G.Toast += (text, _) => said.Add(text);
        var server = Join(new StandInReferee(0, new MatchSettings { Game = GameType.Snooker, Seed = 7, Reds = 6 }));
        // Drops what was said at the start of the match, so that only the messages of the time-out
        // are compared.
        said.Clear();

        G.OnServerShot(server.TimeOut());
        Game.Step();

        Assert.Equal(["Foul · 4 points to One", "One's turn", "Ball in hand in the D"], said);
        Assert.Equal((0, 4, 1), (G.M.Score[0], G.M.Score[1], G.M.Turn));
    }

    [Theory]
    [InlineData(0, false, ToastKind.Good)]
    [InlineData(1, true, ToastKind.Foul)]
    [InlineData(-1, false, ToastKind.Foul)]
    public void A_match_that_the_server_ends_sounds_lost_only_when_the_opponent_took_it(int winner, bool lost, ToastKind kind)
    {
        var server = Join(seat: 0, firstTurn: 0);
        var result = server.TimeOut();
        (result.matchOver, result.winner, result.reason) = (true, winner, (int)EndReason.Disconnect);
        Game.Sounds.Clear();
        G.OnServerShot(result);
        Game.Step();

        Assert.Equal((Phase.Over, lost, !lost), (G.Phase, Heard("lose") > 0, Heard("win") > 0));
        Assert.Equal((Loc.Reason(EndReason.Disconnect), kind), Toasts[^1]);
    }

    [Fact]
    public void A_resync_in_mid_shot_takes_the_servers_table_and_a_match_end_waits_for_the_last_shot()
    {
        var server = Join(seat: 1, firstTurn: 0);
        G.OnServerShot(server.Play());
        Game.Wait(1);
        // The game never receives this second result; the resync must bring it from shot 1, still
        // rolling, straight to shot 2.
        server.Play();

        G.ResyncOnline(server.Start(start => start.clock = 12));
        Assert.Equal((Phase.Aim, 2, server.Match.Turn ^ 1, 12f), (G.Phase, G.ShotNo, G.M.Turn, G.TimerLeft));

        G.OnServerShot(server.Play());
        // Arrives while the third shot is still running, so the end must wait until that shot has
        // been counted. Winner 1 is the local seat and is reported as 0.
        G.OnServerMatchEnd(new MatchEnd { winner = 1, reason = (int)EndReason.Disconnect });
        Game.Until(() => G.Phase == Phase.Over);
        Assert.Equal((3, (0, EndReason.Disconnect)), (G.ShotNo, Ends.Single()));
    }

    [Fact]
    public void Neither_a_hold_nor_a_challenge_reaches_into_the_next_match()
    {
        // Leaves a challenge open on purpose, so that joining has to clear it.
        G.NewBreakChallenge();
        Join(new StandInReferee(0, new MatchSettings()), start => start.hold = true);
        Game.Wait(3);
        // A held match keeps its full 30 s although three seconds have passed.
        Assert.Equal((false, true, 30f), (G.BreakChallenge, G.Held, G.TimerLeft));

        G.Forfeit();
        Begin(GameMode.Practice);
        // This release belongs to the match that was left. If it still worked, the practice frame
        // would lose its endless clock.
        G.ReleaseHold();
        Assert.Equal(float.PositiveInfinity, G.TimerLeft);
    }

    [Fact]
    public void A_ranked_call_follows_the_aim_until_the_player_overrules_it()
    {
        Join(new StandInReferee(0, Ranking.Settings(1)));
        Lay((0, 500, 200), (1, 500, 60), (8, 900, 400));
        Game.Step();
        Assert.Equal(1, G.Called);

        // Calling the pocket that is already called takes the call back and makes it a safety.
        G.CallPocket(1);
        Game.Step();
        Assert.Equal((-1, "Safety called"), (G.Called, Said.Single()));
        // Leaving the safety hands the call back to the aim, which picks pocket 1 again without a
        // manual mark.
        G.ToggleSafe();
        Assert.Equal((1, false), (G.Called, G.CallManual));
    }

    [Fact]
    public void The_server_hears_of_the_release_each_change_of_aim_one_extension_the_shot_and_the_leaving()
    {
        using var endpoint = new LoopbackServer();
        Profile.DefaultServer = endpoint.Address;
        Net.I.Connect();
        var peer = endpoint.Accept();
        peer.Send(NetCodec.Write(new Welcome { token = "t", profile = new ProfileDto() }));
        Game.Await(() => Net.I.Online);
        Join(new StandInReferee(1, Ranking.Settings(1), firstTurn: 1), start => start.hold = true);

        G.ReleaseHold();
        // These three turns must bring exactly two aim messages, and the waits keep the turns
        // apart in time.
        foreach (double turn in new[] { 0, 0.0001, 0.01 })
        {
            G.FineAim(turn);
            Game.Wait(0.3);
        }
        G.Extend();
        // The second request must send nothing, as a single extension is expected below.
        G.Extend();
        G.OnClockExt(new ClockExt { seat = 1, clock = 59, clockTotal = 60 });
        G.Shoot(0.5f);
        G.Forfeit();

        List<Msg> heard = [];
        // The leaving is the last message sent, so reading up to it collects the whole
        // conversation in order.
        while (heard is not [.., Leave])
            heard.Add(NetCodec.Read(peer.Receive())!);
        // The greeting and the pings belong to the connection and not to the match, so they are
        // left out of the order.
        Assert.Equal(["ready", "aim", "aim", "extend", "shot", "leave"], heard.Where(m => m is not (Hello or Ping)).Select(m => m.t));
        Assert.Equal((G.Aim, 59f), (Wire.FromDto(heard.OfType<Shot>().Single().input)!.Angle, G.TimerLeft));
    }

    static StandInReferee Join(int seat, int firstTurn) => Join(new StandInReferee(seat, new MatchSettings { Seed = 7 }, firstTurn));

    static StandInReferee Join(StandInReferee server, Action<MatchStart>? alter = null)
    {
        Assert.True(G.StartOnline(server.Start(alter)));
        G.BeginPlay();
        return server;
    }

    /// <summary>Plays a shot through the commands and returns it as it goes to the server.</summary>
    static ShotInput PlayOwn(ShotInput advice)
    {
        Autoplay.Prepare(advice);
        // Taken before Shoot, while the aim prepared from the advice still stands, so that the
        // referee judges the same input.
        var sent = Aiming.Prepared(G, G.Power);
        G.Shoot(G.Power);
        return sent;
    }
}
