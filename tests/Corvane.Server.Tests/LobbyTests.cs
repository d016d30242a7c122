/*
 * Plays through the ways into a match, by venue queue, staked room, rematch and against the
 * computer, and checks coins at each step. Clients join with chosen account data, device and
 * address, since pairing and stakes depend on them. Strokes supplies the shots that settle a
 * frame, and Advance moves the clock past daily limits. A new account here has 810 coins, from
 * which the expected sums start.
 */
using System.Net;

namespace Corvane.Server.Tests;

public class LobbyTests : ServerTest
{
    /// <summary>
    /// Own adds one before use, so its first player is at Home(11), clear of the low numbers that
    /// tests pass to Home themselves.
    /// </summary>
    int _homes = 10;

    static readonly Queue Downtown = new() { venue = "downtown", game = 9 };

    [Fact]
    public async Task Two_people_play_from_the_queue_and_again()
    {
        // Ada's 90 experience points put her within one win of level 2. Bob's earlier loss makes
        // the next one his second, which returns nothing; the one after returns 25.
        var (ada, bob) = (await Own("Ada", account => account.Xp = 90), await Own("Bob", account => account.Career.LossRun = 1));
        Assert.Equal("levelLocked", await ada.Refusal(new Queue { venue = "harbor" }));
        await ada.Ask<Queued>(Downtown);
        Assert.Equal("alreadyQueued", await ada.Refusal(Downtown));
        await bob.Do(Downtown);
        Assert.Equal(["profile", "queued", "matchStart"], bob.Inbox.Select(message => message.t));
        // Each pays 50 to enter: 810 - 50 = 760, and the pot is 2 * 50 = 100.
        Assert.Equal((760, 100, false), (bob.Me.coins, bob.Start.pot, bob.Start.friendly));
        Assert.Equal("inMatch", await bob.Refusal(new DeleteAccount()));

        var win = await PlayOut(ada, Strokes.Win);
        var loss = bob.Take<MatchEnd>();
        Assert.Equal((true, 100, 140, 760 + 100 + 140, 2), (win.youWon, win.coins, win.levelCoins, ada.Me.coins, ada.Me.level));
        Assert.Equal((false, 15, 0, 760, 1), (loss.youWon, loss.xp, loss.back, bob.Me.coins, bob.Me.onlineGames));

        string firstRoom = ada.Start.roomId!;
        // Asking twice must reach Ada as a single offer.
        await bob.Do(new Rematch());
        await bob.Do(new Rematch());
        await ada.Sync();
        Assert.Equal(bob.Start.seat, Assert.Single(ada.Inbox.OfType<RematchOffer>()).seat);
        Assert.NotEqual(firstRoom, (await ada.Ask<MatchStart>(new Rematch())).roomId);
        await PlayOut(ada, Strokes.Win);
        // Half of the 50 coin entry comes back, which leaves Bob with 735.
        Assert.Equal((25, 760 - 50 + 25), (bob.Take<MatchEnd>().back, bob.Me.coins));

        await bob.Do(new Rematch());
        await ada.Do(new Leave());
        await bob.Sync();
        bob.Take<RematchDeclined>();
        await ada.Ask<RematchDeclined>(new Rematch());
    }

    [Fact]
    public async Task A_wait_that_is_cancelled_or_dropped_is_refunded_once()
    {
        var ada = await Own("Ada");
        await ada.Do(Downtown);
        Assert.Equal((50, 810), ((await ada.Ask<QueueCancelled>(new CancelQueue())).refund, ada.Me.coins));
        // Nothing is left to cancel, so the second request is answered but pays nothing.
        Assert.Equal(0, (await ada.Ask<QueueCancelled>(new CancelQueue())).refund);
        await ada.Do(Downtown);
        await ada.Drop();

        var bob = await Own("Bob");
        await bob.Do(Downtown);
        // Ada's dropped connection must have taken her out of the queue, or Bob would be matched
        // with someone absent.
        Assert.False(bob.Has<MatchStart>());
        Assert.Equal(810, (await Connect(ada.Token)).Me.coins);
    }

    [Fact]
    public async Task A_venue_queue_pairs_no_two_accounts_of_one_device_and_the_same_two_only_a_few_times_a_day()
    {
        // The addresses differ, so the shared device alone must keep the two apart.
        var (ada, alt) = (await Join("Ada", device: "phone", from: Home(1)), await Join("Alt", device: "phone", from: Home(2)));
        await ada.Do(Downtown);
        await alt.Do(Downtown);
        Assert.False(alt.Has<MatchStart>());
        var bob = await Join("Bob", device: "laptop", from: Home(3));
        for (int meeting = 1; meeting <= Ranking.SamePairPerDay; meeting++)
        {
            if (meeting > 1)
                await ada.Do(Downtown);
            Assert.Contains("Ada", (await bob.Ask<MatchStart>(Downtown)).players!.Select(player => player.name));
            // Alt has waited since before Bob came. Leaving now, with the entry refunded, keeps
            // Alt from being paired with Bob in later rounds.
            if (meeting == 1)
                Assert.Equal(50, (await alt.Ask<QueueCancelled>(new CancelQueue())).refund);
            // The last match is left open, to be played out and then used to show that a rematch
            // also counts towards the limit.
            if (meeting < Ranking.SamePairPerDay)
                await bob.Do(new Leave());
        }
        await PlayOut(ada, Strokes.Win);
        await bob.Do(new Rematch());
        Assert.Equal("refused", (await ada.Ask<RematchDeclined>(new Rematch())).why);

        await ada.Do(Downtown);
        await bob.Do(Downtown);
        Assert.False(bob.Has<MatchStart>());
        await Advance(86400);
        // Pairing is tried when someone joins, so Bob must leave and queue again once the day has
        // passed; Ada is still waiting.
        await bob.Do(new CancelQueue());
        await bob.Ask<MatchStart>(Downtown);
    }

    [Fact]
    public async Task A_staked_room_pays_less_the_rake_until_the_pair_has_played_enough()
    {
        var (ada, bob) = (await Own("Ada", Regular), await Own("Bob", Regular));
        var room = await ada.Ask<RoomCreated>(new CreateRoom { game = 9, stake = 500 });
        Assert.Matches(@"^\d{5}$", room.code);
        Assert.Equal("ownRoom", await ada.Refusal(new PeekRoom { code = room.code }));
        // A guest must name the stake. Without it the room is refused, but its terms are sent, so
        // the guest can agree to them.
        Assert.Equal("stakeChanged", await bob.Refusal(new JoinRoom { code = room.code }));
        Assert.Equivalent(new { host = "Ada", stake = 500, payout = 900 }, bob.Take<RoomInfo>());
        Assert.Equivalent(new { pot = 900, friendly = false }, await bob.Ask<MatchStart>(new JoinRoom { code = room.code, stake = 500 }));

        for (int game = 1; game <= Stakes.PairGamesPerDay; game++)
        {
            Assert.Equal(100, (await PlayOut(ada, Strokes.Win)).rake);
            // Two stakes of 500 less the rake of 100 pay 900, so the winner gains 400 and the
            // loser loses 500. After one game they have 10,400 and 9,500.
            Assert.Equal((10_000 + 400 * game, 10_000 - 500 * game), (ada.Me.coins, bob.Me.coins));
            // After the last allowed game both still ask, and the refusal is taken below the loop.
            await bob.Do(new Rematch());
            await ada.Do(new Rematch());
        }
        ada.Take<RematchDeclined>();
        room = await ada.Ask<RoomCreated>(new CreateRoom { stake = 500 });
        var join = new JoinRoom { code = room.code, stake = 500 };
        Assert.Equal("stakePair", await bob.Refusal(join));
        await Advance(86400);
        await bob.Ask<MatchStart>(join);
        // 10,000 less three lost games and this new stake, 4 * 500. The figure rests on
        // PairGamesPerDay being three.
        Assert.Equal(8000, bob.Me.coins);
    }

    [Fact]
    public async Task Stakes_are_refused_for_each_reason()
    {
        var host = await Join("Host", Regular, device: "shared", from: Home(1));
        Assert.Equal("stakeBad", await host.Refusal(new CreateRoom { stake = -500 }));
        // The host has only 10,000 coins, yet the answer names the cap, so the cap is checked
        // before the purse.
        Assert.Equal("stakeCap", await host.Refusal(new CreateRoom { stake = 25000 }));
        var join = new JoinRoom { code = (await host.Ask<RoomCreated>(new CreateRoom { stake = 1000 })).code, stake = 1000 };

        (string Code, string? Device, int Home, Action<Account> Prepare)[] cases =
        [
            ("stakeLevel", "own", 2, account => account.Level = 4),
            ("notEnough", "own", 2, account => account.Coins = 999),
            ("stakeDaily", "own", 2, account => account.Today.Staked = 99_500),
            ("stakeTester", "own", 2, account => account.Tester = true),
            ("stakePair", "own", 2, account => account.Today.Opponents[long.Parse(host.Me.id!)] = new(1, 20_000, 0)),
            ("stakeSameDevice", "shared", 2, Regular),
            ("stakeSameDevice", null, 2, Regular),
        ];
        for (int i = 0; i < cases.Length; i++)
        {
            var (code, device, home, prepare) = cases[i];
            // The combined delegate runs Regular first and the case's change second, so each guest
            // fails on one point only. 999 coins, for example, are one short of the stake. A guest
            // without a known device is refused like one on the host's device.
            Assert.Equal(code, await (await Join($"Guest{i}", Regular + prepare, device, Home(home))).Refusal(join));
        }
    }

    [Fact]
    public async Task Prizes_from_the_computer_shrink_past_the_days_allowance()
    {
        var ada = await Connect();
        // Only 10 coins of the day's allowance remain, so a single win goes past it.
        await Edit(ada, account => (account.Level, account.Today.ComputerNet) = (30, Economy.DailyAllowance(30) - 10));
        var request = new PlayAi { venue = "harbor", game = 9 };
        Assert.Equivalent(new { ai = true, pot = 360 }, await ada.Ask<MatchStart>(request));
        Assert.Equal("inMatch", await ada.Refusal(request));
        await PlayOut(ada, Strokes.Win);
        // The win that crosses the limit is still paid in full; the scale of 0.3 applies from the
        // next match.
        Assert.Equal((810 - 200 + 360, 0.3f, 0, 1), (ada.Me.coins, ada.Me.aiScale, ada.Me.aiLeft, ada.Me.aiGames));

        // At 0.3 the entry falls from 200 to 60, and the pot from 360 to 108, given as 110.
        Assert.Equal(110, (await ada.Ask<MatchStart>(new Rematch())).pot);
        Assert.Equal(970 - 60, ada.Me.coins);
    }

    /// <summary>A player on a device of their own, at home.</summary>
    Task<Client> Own(string name, Action<Account>? prepare = null) => Join(name, prepare, device: name, from: Home(++_homes));

    /// <summary>
    /// Number 1 gives 127.0.0.11. The last part of an address ends at 255, so numbers must stay at
    /// 245 or below.
    /// </summary>
    internal static IPAddress Home(int number) => IPAddress.Parse($"127.0.0.{10 + number}");

    /// <summary>
    /// Level and coins high enough for the stakes used here, so that a refusal comes from what a
    /// test changes afterwards.
    /// </summary>
    static void Regular(Account account) => (account.Level, account.Coins) = (15, 10_000);
}
