/*
 * Exercises the limits on callers by address and network: wrong room codes, accounts sharing a
 * household, new accounts per hour, and the order in which sign-in checks get workers. The classes
 * derived from ServerTest talk to a server through clients connecting from chosen loopback
 * addresses, and use Advance where a limit must run out. SignInTurnTests calls SignIns directly
 * and blocks its workers on a semaphore, so the test decides when a check ends.
 */
using System.Net;

namespace Corvane.Server.Tests;

public class RoomSweepTests : ServerTest
{
    [Fact]
    public async Task Wrong_room_codes_count_by_address_and_network_across_reconnects_and_the_host_meets_only_the_friend()
    {
        var host = await Join("Host");
        var room = await host.Ask<RoomCreated>(new CreateRoom());
        var peek = new PeekRoom { code = room.code };
        // Must differ from the room's own code, or the sweep would find the room by accident.
        string wrong = room.code == "99999" ? "99998" : "99999";

        // Each address of the sweeping network tries its fill, reconnecting halfway, until the network has none left.
        List<string?> answers = [];
        // Two addresses use up the network's count, as the warnings below show, so the loop runs
        // for three.
        for (int address = 1; address <= RoomCodes.PerNetwork / RoomCodes.PerAddress + 1; address++)
        {
            var from = IPAddress.Parse($"127.0.3.{address}");
            var sweeper = await Join($"Sweeper{address}", from: from);
            for (int i = 0; i < RoomCodes.PerAddress; i++)
            {
                // Coming back with the same token would win fresh tries if the count belonged to
                // the connection.
                if (i == RoomCodes.PerAddress / 2)
                    sweeper = await Connect(sweeper.Token, from: from);
                answers.Add(await sweeper.Refusal(new PeekRoom { code = wrong }));
            }
            // The right code is refused too once the tries are spent, so the answer does not give
            // the room away.
            answers.Add(await sweeper.Refusal(peek));
        }
        // The last address had not tried before, and its first code was checked, as a friend's would be.
        int triesPerAddress = RoomCodes.PerAddress + 1;
        // The first two addresses give PerNetwork checked codes between them, and the third adds
        // one.
        Assert.Equal(RoomCodes.PerNetwork + 1, answers.Count(code => code == "noRoom"));
        // Answers come in runs of PerAddress wrong codes followed by the right one, so this
        // remainder picks out the right ones.
        Assert.All(answers.Where((_, i) => i % triesPerAddress == RoomCodes.PerAddress), code => Assert.Equal("tooMany", code));
        // One line for an address, however many refusals it had. The third is put down to the
        // network because that address had not spent its own count.
        Assert.Equal(
            [
                "[Server] warning: room codes refused for an address from 127.0.3.1",
                "[Server] warning: room codes refused for an address from 127.0.3.2",
                "[Server] warning: room codes refused for a network from 127.0.3.3",
            ],
            TakeWarnings());

        // A neighbour who never tried a wrong code is not held by the network's, and neither is another network.
        var neighbour = await Join("Neighbour", from: IPAddress.Parse("127.0.3.20"));
        Assert.Equal("Host", (await neighbour.Ask<RoomInfo>(peek)).host);
        var friend = await Join("Friend", from: IPAddress.Parse("127.0.4.1"));
        Assert.Equal("noRoom", await friend.Refusal(new PeekRoom { code = wrong }));
        Assert.Equal("Host", (await friend.Ask<RoomInfo>(peek)).host);
        await friend.Ask<MatchStart>(new JoinRoom { code = room.code });
        // The start of the match reaches the host on its own connection, so it has to be read in
        // before Take looks for it.
        await host.Sync();
        Assert.Contains("Friend", host.Take<MatchStart>().players!.Select(player => player.name));

        await Advance(RoomCodes.Window);
        Assert.Equal("noRoom", await (await Connect(from: IPAddress.Parse("127.0.3.9"))).Refusal(new PeekRoom { code = wrong }));
    }
}

public class HouseholdTests : ServerTest
{
    static readonly Queue Downtown = new() { venue = "downtown", game = 9 };

    protected override bool Embedded => false;

    [Fact]
    public async Task A_venue_queue_counts_two_accounts_of_one_address_or_of_an_unnamed_device_as_one_device()
    {
        // Ada stays in the queue throughout, as the opponent whom the next three must not get.
        var ada = await Join("Ada", device: "phone", from: LobbyTests.Home(1));
        await ada.Do(Downtown);
        foreach (var (name, device, home) in new[] { ("Alt", "tablet", 1), ("Nul", null, 2), ("Own", "", 3) })
        {
            var other = await Join(name, device: device, from: LobbyTests.Home(home));
            await other.Do(Downtown);
            Assert.False(other.Has<MatchStart>());
            // Leaving the queue keeps the next player from being matched with this one instead of
            // Ada.
            await other.Do(new CancelQueue());
        }
        // Bob differs in both device and address and is matched, which shows that the others did
        // not lack an opponent.
        await (await Join("Bob", device: "laptop", from: LobbyTests.Home(4))).Ask<MatchStart>(Downtown);
    }

    [Fact]
    public async Task A_room_for_coins_takes_two_accounts_of_one_address_for_one_device()
    {
        static void Regular(Account account) => (account.Level, account.Coins) = (15, 10_000);
        var host = await Join("Host", Regular, device: "phone", from: LobbyTests.Home(1));
        var join = new JoinRoom { code = (await host.Ask<RoomCreated>(new CreateRoom { stake = 1000 })).code, stake = 1000 };
        // The device differs but the address does not. The refusal leaves the room open, as the
        // same request then works for Friend.
        Assert.Equal("stakeSameDevice", await (await Join("Alt", Regular, device: "tablet", from: LobbyTests.Home(1))).Refusal(join));
        await (await Join("Friend", Regular, device: "laptop", from: LobbyTests.Home(2))).Ask<MatchStart>(join);
    }
}

public class CafeTests : ServerTest
{
    protected override bool Embedded => false;

    [Fact]
    public async Task A_cafe_of_twenty_behind_one_address_finds_its_rooms_through_typos_and_plays()
    {
        var cafe = IPAddress.Parse("127.0.70.1");
        List<Client> players = [];
        for (int i = 0; i < 20; i++)
        {
            // The accounts are opened from other addresses, so the cafe's spends nothing of its
            // allowance for new ones.
            var regular = await Join($"Regular{i}", from: IPAddress.Parse($"127.0.{71 + i}.1"));
            players.Add(await Connect(regular.Token, from: cafe));
        }
        for (int table = 0; table < players.Count / 2; table++)
        {
            var (host, guest) = (players[2 * table], players[2 * table + 1]);
            var room = await host.Ask<RoomCreated>(new CreateRoom { game = 9 });
            // A typo in the first digit, such as 08213 for 48213. Ten tables make ten wrong codes
            // from one address, which must bring neither a refusal nor a warning.
            Assert.Equal("noRoom", await guest.Refusal(new PeekRoom { code = "0" + room.code![1..] }));
            Assert.Equal(host.Me.name, (await guest.Ask<RoomInfo>(new PeekRoom { code = room.code })).host);
            await guest.Ask<MatchStart>(new JoinRoom { code = room.code });
        }
        await SyncAll();
        Assert.All(players, player => Assert.False(player.Closed));
        Assert.Empty(TakeWarnings());
    }
}

public class NewAccountLimitTests : ServerTest
{
    /// <summary>
    /// Small limits, so that a handful of connections reaches them.
    /// </summary>
    private protected override ServerOptions Configure(ServerOptions options) =>
        options with { NewAccountsPerHourForNetwork = 3, NewAccountsPerHourForAll = 5 };

    [Fact]
    public async Task A_network_and_everyone_together_open_only_so_many_accounts_an_hour_and_nobody_is_held_by_what_others_opened()
    {
        var known = await Connect(from: IPAddress.Parse("127.0.5.1"));
        await Connect(from: IPAddress.Parse("127.0.5.2"));
        await Connect(from: IPAddress.Parse("127.0.5.3"));
        // This household opened one of the network's three accounts, so it waits out the hour.
        Assert.Equal(("tooMany", "60"), await Refused(IPAddress.Parse("127.0.5.1")));

        // A household of the network that has opened none is not held by its network's count, nor a network by everyone's.
        await Connect(from: IPAddress.Parse("127.0.5.4"));
        // The fifth account, which reaches everyone's limit. The next is a sixth and still passes,
        // as its network had opened none.
        await Connect(from: IPAddress.Parse("127.0.6.1"));
        await Connect(from: IPAddress.Parse("127.0.7.1"));

        // Beyond everyone's, a network that has opened some waits its turn, the one whose account used up everyone's too.
        Assert.Equal(("tooMany", "5"), await Refused(IPAddress.Parse("127.0.6.3")));

        // So does a network that had opened none, from its first on.
        await Connect(from: IPAddress.Parse("127.0.8.1"));
        Assert.Equal(("tooMany", "5"), await Refused(IPAddress.Parse("127.0.8.2")));
        Assert.Equal(
            [
                "[Server] warning: new account refused from 127.0.5.1 (the next in 60 min)",
                "[Server] warning: new account refused from 127.0.6.3 (the next in 5 min)",
                "[Server] warning: new account refused from 127.0.8.2 (the next in 5 min)",
            ],
            TakeWarnings());

        // A token brings back an existing account, so the address that was just refused a new one
        // can still connect with it.
        await Connect(known.Token, from: IPAddress.Parse("127.0.6.3"));
        await Advance(NewAccounts.Pace);
        await Connect(from: IPAddress.Parse("127.0.6.3"));
        await Advance(3600);
        await Connect(from: IPAddress.Parse("127.0.5.1"));
    }

    /// <summary>A newcomer refused an account is welcomed only as a guest, with no token to come back with, and told when to.</summary>
    internal static async Task<(string? Code, string? Minutes)> Refused(Client refused)
    {
        await refused.Hello();
        Assert.Equal("", refused.Token);
        // Cast throws on any other type, so the refusal must be the one message left in the inbox.
        var error = Assert.Single(refused.Inbox.Cast<ErrorMsg>());
        return (error.code, error.message);
    }

    async Task<(string? Code, string? Minutes)> Refused(IPAddress from) => await Refused(await Open(from));
}

public class ClosedToNewAccountsTests : ServerTest
{
    private protected override ServerOptions Configure(ServerOptions options) => options with { NewAccountsPerHourForNetwork = 0 };

    [Fact]
    public async Task A_host_who_allows_no_new_accounts_opens_none()
    {
        // A limit of zero refuses even a household's first account, which a positive limit lets
        // through.
        Assert.Equal(("tooMany", "60"), await NewAccountLimitTests.Refused(await Open(IPAddress.Parse("127.0.5.1"))));
        TakeWarnings();
    }
}

public class SignInTurnTests
{
    [Fact]
    public async Task A_crowd_of_checks_from_one_network_waits_behind_itself_and_another_network_goes_first()
    {
        var signIns = new SignIns(new WorkerPool(3), workers: 3);
        using var held = new SemaphoreSlim(0);
        int running = 0, most = 0;
        // Blocks its worker until the test releases a permit, and records how many checks ran at
        // once.
        bool Crowd()
        {
            int now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            held.Wait();
            Interlocked.Decrement(ref running);
            return false;
        }
        var crowd = Enumerable.Range(1, 12)
            .Select(i => signIns.Run(IPAddress.Parse($"127.0.9.{1 + i % 4}"), Crowd, default)).ToArray();
        for (long giveUpAt = Environment.TickCount64 + 5000; Volatile.Read(ref running) < signIns.PerNetwork;)
        {
            Assert.True(Environment.TickCount64 < giveUpAt, "The crowd's checks do not begin.");
            await Task.Delay(10);
        }
        // Gives a check beyond the network's share time to begin, so that it would show in the
        // counts.
        await Task.Delay(50);
        Assert.Equal((signIns.PerNetwork, crowd.Length - signIns.PerNetwork), (most, signIns.Load.Waiting));

        var honest = signIns.Run(IPAddress.Parse("127.0.10.1"), () => true, default);
        // Finishes while the crowd's checks are still blocked, so a worker must have been left for
        // other networks.
        Assert.True(await honest.WaitAsync(TimeSpan.FromSeconds(5)));
        held.Release(crowd.Length);
        await Task.WhenAll(crowd);
        Assert.Equal(signIns.PerNetwork, most);
    }

    [Fact]
    public async Task A_household_inside_the_crowds_network_waits_for_no_more_than_one_check_of_each_of_its_households()
    {
        var signIns = new SignIns(new WorkerPool(3), workers: 3);
        using var held = new SemaphoreSlim(0);
        int running = 0;
        bool Crowd()
        {
            Interlocked.Increment(ref running);
            held.Wait();
            return false;
        }
        const int households = 4;
        var crowd = Enumerable.Range(1, 12)
            .Select(i => signIns.Run(IPAddress.Parse($"127.0.9.{1 + i % households}"), Crowd, default)).ToArray();
        for (long giveUpAt = Environment.TickCount64 + 5000; Volatile.Read(ref running) < signIns.PerNetwork;)
        {
            Assert.True(Environment.TickCount64 < giveUpAt, "The crowd's checks do not begin.");
            await Task.Delay(10);
        }

        // The neighbour's household has not signed in: it goes ahead of every household of the crowd that has, and waits only for
        // those that have not begun one yet.
        var neighbour = signIns.Run(IPAddress.Parse("127.0.9.200"), () => true, default);
        // Just enough permits for the promised order. Were PerNetwork 2, two checks ending would
        // let the two remaining households begin, and the third would make room for the neighbour.
        // If more of the crowd went first, no permit would be left and the wait below would time
        // out.
        held.Release(households - signIns.PerNetwork + 1);
        Assert.True(await neighbour.WaitAsync(TimeSpan.FromSeconds(5)));
        held.Release(crowd.Length);
        await Task.WhenAll(crowd);
    }

    static void InterlockedMax(ref int target, int value)
    {
        // If another thread changes the target first, the exchange does nothing and the loop reads
        // it again, ending once the target is at least the value.
        for (int seen = target; value > seen; seen = target)
            Interlocked.CompareExchange(ref target, value, seen);
    }
}
