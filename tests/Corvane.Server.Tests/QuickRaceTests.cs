/*
 * Plays the quick ranked race from the queue to the rating it leaves behind, and then the
 * placements, protection, top list and seasons built on that rating. Players join with a prepared
 * rank, and time passes only when a test advances the clock. Where the play itself does not
 * matter, Walkover settles a meeting, with the winner as its first argument and both results
 * returned. The nested class repeats the setup on a server that is not embedded, where ranked play
 * has to be unlocked.
 */
namespace Corvane.Server.Tests;

public class QuickRaceTests : RankedTest
{
    [Fact]
    public async Task A_lone_player_gets_a_bot_after_half_a_minute()
    {
        var ada = await Join("Ada", Placed(100));
        Assert.Equivalent(new { kind = 1, waiting = 1, fillIn = 30f }, await ada.Ask<RankedQueued>(QuickQueue));
        // While she waits, another request is answered by an error and then the state of the
        // queue, so her place is kept. Welcome is not a message for a client to send, so it also
        // leaves a warning in the log.
        foreach (var refused in new Msg[] { CupQueue, new PlayAi { venue = "downtown" }, new Welcome() })
        {
            await ada.Do(refused);
            Assert.Equal(["error", "rankedQueued"], ada.Inbox.Select(message => message.t));
        }
        Assert.Equal(["[Server] warning: malformed message from 127.0.0.1 (welcome)"], TakeWarnings());
        // The place in the queue outlives the connection: after 29 of the 30 seconds a new
        // connection is told that one is left.
        await Advance(29);
        ada = await Connect(ada.Token);
        Assert.Equal(1, ada.Take<RankedQueued>().fillIn);
        await Advance(1);
        Assert.Equivalent(new { ranked = 2, raceTo = 2, ai = false, pot = 0, clock = 30f }, ada.Start);
        Assert.Equivalent(new { bot = true, boss = 0, tier = 0 }, ada.Start.players![1]);

        var end = await PlayOut(ada, Strokes.Win);
        var breakers = ada.Inbox.OfType<MatchStart>().Select(start => start.snap!.turn).ToList();
        Assert.NotEqual(breakers[0], breakers[1]);
        Assert.Equivalent(new { youWon = true, passXp = 60, ranked = new { quick = true, counted = true, rpAfter = 108 } }, end);
    }

    [Fact]
    public async Task Two_people_race_with_one_extension_a_frame_and_may_return_between_frames()
    {
        var (ada, bob) = (await Join("Ada", Placed(700)), await Join("Bob", Placed(1000)));
        await ada.Do(QuickQueue);
        await bob.Do(QuickQueue);
        // Ratings 300 points apart are not paired after nine seconds of waiting, but are at ten.
        await Advance(9);
        Assert.False(ada.Has<MatchStart>());
        await Advance(1);

        var (mover, waiter) = ada.OnTurn ? (ada, bob) : (bob, ada);
        // The clock of 30 stands still for the first 7 seconds, so 10 are used here. An extension
        // of 30 then leaves 30 - 10 + 30 = 50 out of 60.
        await Advance(7 + 10);
        await waiter.Do(new Extend());
        await mover.Send(new Extend());
        await mover.Do(new Extend());
        await Advance(50);
        // A single message proves that neither the waiter's request nor the mover's second one had
        // any effect, and that the turn has not yet ended although its 50 seconds are over.
        Assert.Equivalent(new { mover.Start.seat, clock = 50f, clockTotal = 60f }, Assert.Single(waiter.Inbox));
        await Advance(2);
        Assert.Equal(60, waiter.Take<ShotResult>().clockTotal);

        await PlayUntil(ada, Strokes.Win, () => ada.Table!.Over);
        bob = await Connect(bob.Token);
        Assert.True(bob.Welcome.inMatch && !bob.Has<MatchStart>());
        await PlayOut(ada, Strokes.Win);
        // Frames count from zero, so 1 is the second. Nobody's extension is marked as used in it,
        // though one was spent in the first.
        Assert.Equal((1, false), (bob.Start.frame, bob.Start.extUsed!.Contains(true)));
        Assert.Equal((710, 992), (ada.Me.rank!.rp, bob.Me.rank!.rp));
    }

    [Fact]
    public async Task Three_events_place_a_player_and_a_fourth_meeting_does_not_count()
    {
        var (ada, bob) = (await Join("Ada"), await Join("Bob"));
        for (int placed = 1; placed <= 2; placed++)
            Assert.Equivalent(new { placed, tierAfter = -1, rpAfter = 0, placedNow = false }, (await Walkover(ada, bob)).Winner);

        // By now their ratings are too far apart for the queue.
        await Edit(bob, account => account.Rank.Rating = Glicko.New);
        var (third, _) = await Walkover(ada, bob);
        Assert.Equivalent(new { placed = 3, placedNow = true, tierBefore = -1, tierAfter = 2, rpAfter = 600 }, third);

        // Without a fresh rating for Bob the queue would not pair them. The meeting then takes
        // place but leaves Ada at 600, and a day later the same pair counts again.
        await Edit(bob, account => account.Rank.Rating = Glicko.New);
        Assert.Equivalent(new { counted = false, rpAfter = 600 }, (await Walkover(ada, bob)).Winner);
        await Advance(86400);
        Assert.InRange((await Walkover(ada, bob)).Winner.rpAfter, 601, 615);
    }

    [Fact]
    public async Task A_promotion_protects_its_tier_for_three_events()
    {
        var ada = await Join("Ada", Placed(592));
        var (promotion, _) = await Walkover(ada, await Join("First", Placed(592)));
        Assert.Equivalent(new { tierBefore = 1, divBefore = 1, tierAfter = 2, divAfter = 3, rpAfter = 600 }, promotion);
        // Runs once more than there are protected events. Each loss is to a new rival, so that
        // repeated meetings cannot stop it from counting; the last one, with no protection left,
        // drops her to tier 1.
        for (int left = Ranking.ProtectionEvents; left >= 0; left--)
        {
            Assert.Equal(left, ada.Me.rank!.protect);
            var (_, loss) = await Walkover(await Join($"Rival{left}", Placed(600)), ada);
            Assert.Equal((left > 0, left > 0 ? 2 : 1), (loss.protectedRank, loss.tierAfter));
        }
        Assert.Equivalent(new { peak = 2, games = 5, wins = 1 }, ada.Me.rank);
    }

    [Fact]
    public async Task The_top_list_holds_the_best_hundred_of_diamond()
    {
        using (var database = new Database(DataDir))
        using (var change = new Ledger(database, new AccountStore(database), Time).Begin())
        {
            // Fills the list with ratings 1300 to 1399, written straight to the database in one
            // change and closed again before anyone joins.
            for (int i = 0; i < Ranking.TopCount; i++)
                Placed(1300 + i)(change.Create(0));
            change.Commit();
        }
        var (ada, bob) = (await Join("Ada", Placed(1299)), await Join("Bob", Placed(1299)));
        Assert.Equal((0, 4), ((await ada.Ask<TopList>(new GetTop())).you, ada.Me.rank!.tier));

        // From 1299 the win leads to 1307. The 92 accounts from 1308 to 1399 stand above, and the
        // one already at 1307 stays ahead of her, which makes her 94th.
        Assert.Equivalent(new { rpAfter = 1307, tierAfter = 5, top = 94 }, (await Walkover(ada, bob)).Winner);
        var list = await ada.Ask<TopList>(new GetTop());
        Assert.Equal((100, 94, "Ada", 1399, 5), (list.top!.Length, list.you, list.top[93].name, list.top[0].rp, ada.Me.rank!.peak));
    }

    [Fact]
    public async Task A_season_pays_once_however_long_the_player_stays_away()
    {
        var (ada, bob) = (await Join("Ada", Placed(1250)), await Join("Bob", Placed(1100)));
        await Walkover(ada, bob);
        Operator.GrantPremium("ada");
        // Bob is away for both season ends, while Ada is connected for the first.
        await bob.Drop();
        var (adaCoins, bobCoins) = (ada.Me.coins, bob.Me.coins);

        await Advance((Season.End(1) - Time.GetUtcNow().UtcDateTime).TotalSeconds);
        Assert.Equivalent(new { season = 2, rp = 1100, tier = 3, games = 0, history = new[] { "rank5_s1" } }, ada.Me.rank);
        Assert.Equivalent(new { season = 2, xp = 0, premium = false }, ada.Me.pass);
        Assert.Equal((adaCoins + 40_000, "s1_diamond"), (ada.Me.coins, ada.Me.cues![^1]));
        Assert.Empty((await ada.Ask<TopList>(new GetTop())).top!);

        await Advance((Season.End(2) - Season.End(1)).TotalSeconds);
        await Restart();
        (ada, bob) = (await Connect(ada.Token), await Connect(bob.Token));
        // Signing in again pays a daily bonus, which is taken off before comparing. Ada gets
        // nothing for the second season, in which she did not play, and Bob is paid for the first
        // alone.
        Assert.Equal((adaCoins + 40_000, bobCoins + 10_000), (ada.Me.coins - ada.Me.daily, bob.Me.coins - bob.Me.daily));
        Assert.Equal((3, 400, "rank3_s1"), (bob.Me.rank!.season, bob.Me.rank.rp, Assert.Single(bob.Me.frames!)));
    }

    public class OnAServerRunAlone : RankedTest
    {
        /// <summary>
        /// On the embedded server of the other tests, new players may queue at once; the lock
        /// applies here.
        /// </summary>
        protected override bool Embedded => false;

        [Fact]
        public async Task Ranked_play_opens_after_ten_online_matches()
        {
            var ada = await Join("Ada", account => account.Career.OnlineGames = 9);
            Assert.Equal("rankedLocked", await ada.Refusal(QuickQueue));
            // The tenth match counts although Ada leaves it.
            await Meet(ada, await Join("Bob"));
            await ada.Do(new Leave());
            await ada.Ask<RankedQueued>(QuickQueue);
        }
    }
}
