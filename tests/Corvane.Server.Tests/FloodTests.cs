/*
 * Checks that the server bounds what a connection, an address and a seat can send, and what it
 * writes to disk, while honest players stay connected. Most tests drive a real server over
 * loopback sockets, with a 127.x address standing for each household, on a clock that moves only
 * when the test moves it. Others call the budgets and the checkpoint loop directly. A client
 * learns that it was closed only by reading, so syncs precede assertions. Expected warnings must
 * be taken, because the harness fails a test that leaves them in the log.
 */
using System.Net;
using System.Net.WebSockets;

namespace Corvane.Server.Tests;

public class FloodTests : ServerTest
{
    protected override bool Embedded => false;

    [Fact]
    public async Task The_sockets_of_one_address_share_a_budget_that_a_reconnect_does_not_refill()
    {
        var bystander = await Connect(from: IPAddress.Parse("127.0.0.3"));
        List<Client> flooders = [];
        for (int i = 0; i < 5; i++)
            flooders.Add(await Connect(from: IPAddress.Parse("127.0.0.2")));

        // Each keeps well within a connection's budget; together they overdraw the address's.
        foreach (var flooder in flooders)
        {
            // Five sockets at a quarter of the burst each come to 5/4 of it, and the clock stands
            // still, so nothing refills meanwhile. A send on a socket already cut off is swallowed
            // by the client.
            for (int i = 0; i < AddressBudget.Burst / 4; i++)
                await flooder.Send(new SetProfile());
        }
        await SyncAll();
        Assert.All(flooders, flooder => Assert.True(flooder.Closed));
        Assert.False(bystander.Closed);
        // Taking the warnings also empties them from the log, which lets the next check demand
        // exactly one.
        Assert.Contains("[Server] warning: closed for flooding from 127.0.0.2 (over its address's budget)", TakeWarnings());

        // The refusal comes during the handshake, so connecting itself throws.
        await Assert.ThrowsAsync<WebSocketException>(() => Open(from: IPAddress.Parse("127.0.0.2")));
        Assert.Equal(["[Server] warning: refused a socket for flooding from 127.0.0.2"], TakeWarnings());

        await Advance(AddressBudget.Burst / AddressBudget.PerSecond);
        Assert.False((await Connect(from: IPAddress.Parse("127.0.0.2"))).Closed);
    }

    [Fact]
    public async Task A_family_behind_one_address_plays_on_at_the_fastest_honest_pace()
    {
        var home = IPAddress.Parse("127.0.0.2");
        List<Client> family = [];
        foreach (string name in new[] { "Ada", "Bob", "Cyd", "Dee" })
        {
            // The experience must cover every level and both claims beyond the last, or the count
            // of claims below falls short. Premium opens the second claim of each level.
            family.Add(await Join(name, account => account.Pass.Xp = 52_000, from: home));
            Operator.GrantPremium(name);
        }
        await Meet(family[0], family[1]);
        await Meet(family[2], family[3]);

        // Every one of them streams aims ten times a second, and each second brings a ping from each.
        async Task Play(int seconds)
        {
            // Each second puts 4 x 10 = 40 aims on the one address at a single instant of the
            // clock, and the sync inside Advance adds the four pings.
            for (int second = 0; second < seconds; second++)
            {
                for (int aim = 0; aim < 10; aim++)
                {
                    foreach (var member in family)
                        await member.Send(new Aim { angle = aim });
                }
                await Advance(1);
            }
        }
        await Play(60);

        // All four claim the whole pass at once, and then play on.
        var claimAll = Enumerable.Range(1, Pass.Levels)
            .SelectMany(level => new[] { new PassClaim { level = level }, new PassClaim { level = level, premium = true } })
            .Append(new PassClaim { over = true }).Append(new PassClaim { over = true });
        foreach (var claim in claimAll)
        {
            foreach (var member in family)
                await member.Send(claim);
        }
        await Play(10);
        Assert.All(family, member => Assert.Equal(2 * Pass.Levels + 2, member.Inbox.OfType<PassClaimed>().Count()));

        // The network blinks, every game comes straight back, and the matches go on.
        for (int i = 0; i < family.Count; i++)
        {
            // Drop returns once the server has closed its side. The new client replaces the old
            // one in the list, so that Play sends on the live socket.
            await family[i].Drop();
            family[i] = await Connect(family[i].Token, from: home);
        }
        await Play(30);
        Assert.All(family, member => Assert.False(member.Closed));
        Assert.Empty(TakeWarnings());
    }

    [Fact]
    public async Task A_cafe_of_twenty_behind_one_address_aims_ten_times_a_second_and_nobody_is_cut_off()
    {
        var cafe = IPAddress.Parse("127.0.0.9");
        List<Client> tables = [];
        for (int i = 0; i < 20; i++)
        {
            // Each opened an account at home, on a network of its own.
            var home = await Join($"Guest{i}", from: IPAddress.Parse($"127.{10 + i}.0.1"));
            await home.Drop();
            tables.Add(await Connect(home.Token, from: cafe));
        }
        for (int i = 0; i < tables.Count; i += 2)
            await Meet(tables[i], tables[i + 1]);

        // Twenty players at ten aims make 200 messages a second from one address, kept up for 40
        // seconds so that a slow overdraft would show as well as a sudden one.
        for (int second = 0; second < 40; second++)
        {
            for (int aim = 0; aim < 10; aim++)
            {
                foreach (var player in tables)
                    await player.Send(new Aim { angle = aim });
            }
            await Advance(1);
        }
        Assert.All(tables, player => Assert.False(player.Closed));
        Assert.Empty(TakeWarnings());
    }

    /// <summary>
    /// The burst grows in proportion to the accounts signed in, held between Household and Cafe:
    /// none still gets the plain burst, and 100 gets no more than Cafe does.
    /// </summary>
    [Theory]
    [InlineData(0, AddressBudget.Burst)]
    [InlineData(AddressBudget.Household, AddressBudget.Burst)]
    [InlineData(10, AddressBudget.Burst * 10 / AddressBudget.Household)]
    [InlineData(AddressBudget.Cafe, AddressBudget.Burst * AddressBudget.Cafe / AddressBudget.Household)]
    [InlineData(100, AddressBudget.Burst * AddressBudget.Cafe / AddressBudget.Household)]
    public void An_address_budget_widens_with_its_accounts_up_to_a_cafes_worth(int signedIn, int burst)
    {
        var budget = new AddressBudget();
        for (int i = 0; i < signedIn; i++)
            budget.SignedIn(1);
        int taken = 0;
        // The time is the same on every call, so nothing refills between takes and the loop ends
        // when the budget is spent.
        while (budget.Take(3600))
            taken++;
        Assert.Equal(burst, taken);
    }

    [Fact]
    public async Task Aims_reach_the_other_seat_at_the_pace_of_a_hand_however_fast_they_come()
    {
        var (mover, watcher) = await Meet(await Join("Ada"), await Join("Bob"));
        Task<int> Aim(int times) => Relayed<Aim>(mover, watcher, new Aim { angle = 1 }, times);

        for (int second = 0; second < 5; second++)
        {
            Assert.Equal(10, await Aim(10));
            Time.Advance(TimeSpan.FromSeconds(1));
        }
        // One second has passed since the last ten aims, so at least a second's worth must get
        // through, and never more than a full burst.
        Assert.InRange(await Aim(500), SeatPace.AimsPerSecond, SeatPace.AimBurst);
        // No time has passed since the flood, so all of these are dropped, yet dropping aims must
        // not close the sender's socket.
        Assert.Equal(0, await Aim(100));
        Assert.False(mover.Closed);
    }

    [Fact]
    public async Task Chat_reaches_the_opponent_at_a_human_pace_however_often_the_sender_reconnects()
    {
        var (chatter, listener) = await Meet(await Join("Ada"), await Join("Bob"));
        Task<int> Say(int times) => Relayed<Chat>(chatter, listener, new Chat { idx = 9 }, times);

        Assert.Equal(5, await Say(50));
        // The surplus is dropped silently: the sender gets neither an error nor an echo.
        Assert.DoesNotContain(chatter.Inbox, message => message is ErrorMsg or Chat);

        // Say captures the variable, so from here it sends on the new connection. The spent
        // allowance must outlive the old one.
        chatter = await Connect(chatter.Token);
        Assert.Equal(0, await Say(10));

        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(2, await Say(10));
    }

    /// <summary>Sends a message so many times at once, and counts those that reached the listener.</summary>
    static async Task<int> Relayed<T>(Client sender, Client listener, Msg message, int times) where T : Msg
    {
        for (int i = 0; i < times; i++)
            await sender.Send(message);
        // The sender syncs first: its pong shows that the server has handled the whole batch, so
        // whatever was relayed precedes the listener's own pong.
        await sender.Sync();
        await listener.Sync();
        int count = listener.Inbox.OfType<T>().Count();
        listener.Inbox.Clear();
        return count;
    }

    [Fact]
    public async Task A_request_that_changes_nothing_writes_nothing_and_is_answered_as_ever()
    {
        var ada = await Join("Ada");
        // SQLite's data_version changes on a connection only when another connection commits, so
        // the watcher must be separate from the server's and stay open throughout.
        using var watcher = new Database(DataDir);
        long? Version() => watcher.Number("PRAGMA data_version");
        long? before = Version();

        var unchanged = new SetProfile { gender = ada.Me.gender, avatar = ada.Me.avatar };
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(ada.Me.avatar, (await ada.Ask<ProfileMsg>(unchanged)).profile!.avatar);
            await ada.Ask<ProfileMsg>(new SetProfile());
        }
        Assert.Equal(before, Version());

        // A real change must move the version, which proves that the watcher would have noticed a
        // write above.
        await ada.Ask<ProfileMsg>(new SetProfile { gender = 2 });
        Assert.NotEqual(before, Version());
    }

    [Fact]
    public async Task The_write_ahead_log_shrinks_back_after_a_storm_of_writes()
    {
        string log = Path.Combine(DataDir, Database.FileName + "-wal");
        List<Client> writers = [];
        for (int i = 0; i < 3; i++)
            writers.Add(await Connect(from: IPAddress.Parse($"127.0.0.{i + 2}")));
        for (int i = 0; i < 600; i++)
        {
            // The avatar alternates because a request that changes nothing writes nothing. Three
            // addresses share the 1800 requests, so no single address's budget bears them all.
            foreach (var writer in writers)
                await writer.Send(new SetProfile { avatar = i % 2 });
        }
        await SyncAll();
        Assert.True(new FileInfo(log).Length > Database.LogLimitBytes);

        Time.Advance(TimeSpan.FromSeconds(10));
        long giveUpAt = Environment.TickCount64 + 10_000;
        // SQLite can leave a checkpointed log at its length until a later write starts it over, so
        // each pass writes as well as moving the clock. The storm ended on avatar 1, so starting
        // from 0 makes each write a change.
        for (int i = 0; new FileInfo(log).Length > Database.LogLimitBytes; i++)
        {
            Assert.True(Environment.TickCount64 < giveUpAt, "The log stays long.");
            await Task.Delay(50);
            await writers[0].Do(new SetProfile { avatar = i % 2 });
            Time.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public async Task A_checkpoint_that_falls_behind_is_tried_again_within_a_second()
    {
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        using var stop = new CancellationTokenSource();
        int tries = 0;
        // The first try returns false, meaning that the checkpoint fell behind, and every later
        // one returns true.
        var keeping = Checkpointer.Keep(() => Interlocked.Increment(ref tries) > 1, new ServerOptions(DataDir) { Time = clock }, stop.Token);
        async Task Tried(int times)
        {
            // The loop under test runs on its own, so this polls against the machine's clock; the
            // fake one could never time out.
            for (long giveUpAt = Environment.TickCount64 + 5000; Volatile.Read(ref tries) < times; await Task.Delay(10))
                Assert.True(Environment.TickCount64 < giveUpAt, $"{tries} checkpoints, not {times}.");

            // Until it waits again, moving the clock would not move its wait.
            await Task.Delay(100);
        }

        clock.Advance(Checkpointer.Interval);
        await Tried(1);
        clock.Advance(Checkpointer.Retry);
        await Tried(2);

        // Caught up, it waits the whole interval again.
        clock.Advance(Checkpointer.Retry);
        await Task.Delay(100);
        Assert.Equal(2, tries);
        clock.Advance(Checkpointer.Interval);
        await Tried(3);
        await stop.CancelAsync();
        // Awaiting the loop shows that cancellation ends it without an exception.
        await keeping;
    }

    [Fact]
    public async Task Without_a_trusted_proxy_a_forwarded_address_is_ignored()
    {
        var stranger = await (await Open(forwardedFor: "203.0.113.7")).Hello();
        // A client may not send a Welcome, so the server logs a warning that names the address it
        // holds the client to have.
        await stranger.Do(new Welcome());
        Assert.Equal(["[Server] warning: malformed message from 127.0.0.1 (welcome)"], TakeWarnings());
    }

    [Fact]
    public void Budgets_are_by_address_or_by_network_of_64_bits_and_forgotten_only_when_unused_and_full()
    {
        double now = 0;
        var budgets = new AddressBudgets(() => now);
        var home = budgets.Join(IPAddress.Parse("2001:db8:0:1::5"));
        Assert.Same(home, budgets.Join(IPAddress.Parse("2001:db8:0:1:abcd::9")));
        Assert.NotSame(home, budgets.Join(IPAddress.Parse("2001:db8:0:2::5")));
        Assert.Same(budgets.Join(IPAddress.Parse("192.0.2.1")), budgets.Join(IPAddress.Parse("::ffff:192.0.2.1")));

        var away = IPAddress.Parse("192.0.2.9");
        var spent = budgets.Join(away);
        budgets.Leave(away);
        now = 61;
        // Drains the budget after its only user has left. Unused but not full, it must survive the
        // next join; after 61 more seconds it has refilled and is replaced by a new one.
        while (spent.Take(now))
        {
        }
        Assert.Same(spent, budgets.Join(away));
        budgets.Leave(away);
        now += 61;
        Assert.NotSame(spent, budgets.Join(away));
        // This budget was never left, so it is kept however long it sits idle.
        Assert.Same(home, budgets.Join(IPAddress.Parse("2001:db8:0:1::5")));
    }
}

public class ProxyTests : ServerTest
{
    private protected override ServerOptions Configure(ServerOptions options) => options with { TrustedProxies = [IPAddress.Loopback] };

    [Theory]
    [InlineData("127.0.0.1", "203.0.113.7", "203.0.113.7")]
    [InlineData("127.0.0.1", "10.0.0.1, 203.0.113.7", "203.0.113.7")]
    [InlineData("127.0.0.1", "203.0.113.7, 127.0.0.1", "203.0.113.7")]
    [InlineData("127.0.0.1", "not an address", "127.0.0.1")]
    [InlineData("127.0.0.2", "203.0.113.7", "127.0.0.2")]
    public async Task Only_a_trusted_proxy_names_the_client(string from, string forwardedFor, string address)
    {
        var client = await (await Open(IPAddress.Parse(from), forwardedFor: forwardedFor)).Hello();
        await client.Do(new Welcome());
        Assert.Equal([$"[Server] warning: malformed message from {address} (welcome)"], TakeWarnings());
    }
}
