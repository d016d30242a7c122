using System.Diagnostics;
using System.Net;
using Corvane.Bench;

namespace Corvane.Server.Tests;

/// <summary>What a stranger can do with connections alone, before and after the upgrade, with limits small enough to reach.</summary>
public class DoorTests : ServerTest
{
    const int PerAddress = 3;
    const int AllTogether = 8;

    /// <summary>The server closes at once; this only ends a test whose connection it never closes, however busy the machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    protected override bool Embedded => false;

    private protected override ServerOptions Configure(ServerOptions options) => options with
    {
        ConnectionsPerAddress = PerAddress,
        MaxConnections = AllTogether,
    };

    static IPAddress At(string address) => IPAddress.Parse(address);

    [Fact]
    public async Task Unfinished_requests_fill_neither_an_address_nor_the_server_and_whoever_is_in_plays_on()
    {
        var player = await Connect(from: At("127.0.0.3"));
        for (int i = 0; i < PerAddress; i++)
            await Unfinished(At("127.0.0.2"));
        var extra = await Unfinished(At("127.0.0.2"));
        Assert.True(await extra.Closed(Patience));
        Assert.False((await Connect(from: At("127.0.0.4"))).Closed);

        // Strangers from many addresses together take every place that is left; then nobody new comes in, and nobody in is put out.
        for (int i = 0; i < AllTogether - PerAddress - 2; i++)
            await Unfinished(At($"127.0.{1 + i}.9"));
        await Assert.ThrowsAnyAsync<Exception>(() => Connect(from: At("127.0.9.9")));
        await player.Sync();
        Assert.False(player.Closed);

        // The game's socket tries again at once, so the last refusal may be written more than once.
        Assert.Equal(
        [
            "[Server] warning: refused a connection: the address holds all that it may from 127.0.0.2",
            "[Server] warning: refused a connection: the server holds all that it can from 127.0.9.9",
        ], TakeWarnings().Distinct());
    }

    [Theory]
    [InlineData(0x9)]
    [InlineData(0xA)]
    public async Task Control_frames_are_metered_like_any_others_for_a_socket_and_for_its_address(int opcode)
    {
        var bystander = await Connect(from: At("127.0.0.3"));
        var frames = Enumerable.Repeat(RawPeer.Frame(opcode), FrameMeter.FrameBurst + 10).SelectMany(frame => frame).ToArray();
        var flooder = await Raw(At("127.0.0.2"), upgraded: true);
        await flooder.Write(frames);
        Assert.True(await flooder.Closed(Patience));

        // Several sockets, each within its own budget, overdraw their address's together.
        var share = frames.AsMemory(0, frames.Length * 3 / 4);
        List<RawPeer> household = [];
        for (int i = 0; i < AddressBudget.FrameBurst / (FrameMeter.FrameBurst * 3 / 4) + 1; i++)
        {
            household.Add(await Raw(At("127.0.1.2"), upgraded: true));
            await household[^1].Write(share);
            await Task.Delay(100);
        }

        // Which of them the budget runs out on depends on the order in which their frames are read.
        using (var rest = new CancellationTokenSource())
        {
            var closings = household.Select(peer => peer.Closed(Patience, rest.Token)).ToList();
            Assert.True(await await Task.WhenAny(closings));
            rest.CancelAfter(TimeSpan.FromMilliseconds(200));
            await Task.WhenAll(closings);
        }
        await Assert.ThrowsAsync<IOException>(() => Raw(At("127.0.1.2"), upgraded: true));

        await bystander.Sync();
        Assert.False(bystander.Closed);
        Assert.Equal(
        [
            "[Server] warning: closed for flooding frames from 127.0.0.2 (over its own budget)",
            "[Server] warning: closed for flooding frames from 127.0.1.2 (over its address's budget)",
            "[Server] warning: refused a socket for flooding from 127.0.1.2",
        ], TakeWarnings().Distinct());
    }

    [Fact]
    public async Task A_message_that_names_its_tag_twice_is_refused()
    {
        var ada = await Join("Ada");
        await ada.SendText("""{"t":"ping","t":"deleteAccount"}""");
        await ada.Sync();
        Assert.Equal(Refusal.BadMessage, ada.Take<ErrorMsg>().code);
        Assert.Equal(ada.Me.id, (await Connect(ada.Token)).Me.id);
        Assert.Equal(["[Server] warning: malformed message from 127.0.0.1 (unreadable)"], TakeWarnings());
    }
}

/// <summary>The door with a timeout short enough for a test to wait out.</summary>
public class SlowRequestTests : ServerTest
{
    private protected override ServerOptions Configure(ServerOptions options) => options with { RequestTimeout = TimeSpan.FromSeconds(1) };

    [Fact]
    public async Task An_unfinished_request_or_a_silent_connection_is_closed_within_seconds_and_a_socket_is_not()
    {
        var player = await Connect(from: IPAddress.Parse("127.0.0.3"));
        var slow = await Unfinished(IPAddress.Parse("127.0.0.2"));
        var mute = await Raw(IPAddress.Parse("127.0.0.5"));
        Assert.True(await slow.Closed(TimeSpan.FromSeconds(5)));
        Assert.True(await mute.Closed(TimeSpan.FromSeconds(5)));
        await player.Sync();
        Assert.False(player.Closed);

        // Each line is written once the connection is over, from beside the request.
        for (long giveUpAt = Environment.TickCount64 + 5000; Environment.TickCount64 < giveUpAt; await Task.Delay(50))
        {
            if (TakeWarnings() is not { Count: > 0 } warnings)
                continue;
            if (warnings.Count == 1)
                warnings.AddRange(await Task.Delay(500).ContinueWith(_ => TakeWarnings()));
            Assert.Equal(
            [
                "[Server] warning: closed a connection that finished no request in time from 127.0.0.2",
                "[Server] warning: closed a connection that finished no request in time from 127.0.0.5",
            ], warnings.Order());
            return;
        }
        Assert.Fail("The timeouts were not logged.");
    }
}

/// <summary>The door, with limits small enough to reach: a network that floods it is turned away before anybody else.</summary>
public class NetworkDoorTests : ServerTest
{
    const int PerAddress = 3;
    const int PerNetwork = 6;
    const int AllTogether = 20;

    protected override bool Embedded => false;

    private protected override ServerOptions Configure(ServerOptions options) => options with
    {
        ConnectionsPerAddress = PerAddress,
        ConnectionsPerNetwork = PerNetwork,
        MaxConnections = AllTogether,

        // The unfinished requests are held until the end of the test, however slowly it runs.
        RequestTimeout = TimeSpan.FromMinutes(1),
    };

    [Fact]
    public async Task Unfinished_requests_from_the_addresses_of_a_few_networks_leave_room_for_a_returning_player()
    {
        var player = await Connect(from: IPAddress.Parse("127.0.0.3"));
        var returning = await Connect(from: IPAddress.Parse("127.0.30.1"));
        await returning.Drop();
        await Until(() => OpenConnections == 1, "the returning player's socket is closed at the door");

        // Every address of three networks tries to hold all that an address may.
        for (int network = 20; network < 23; network++)
        {
            for (int address = 1; address <= 4; address++)
            {
                for (int i = 0; i < PerAddress; i++)
                    await Unfinished(IPAddress.Parse($"127.0.{network}.{address}"));
            }
        }
        // The door has weighed every one of them; what it holds beside the player is theirs.
        int held = OpenConnections - 1;
        Assert.InRange(held, 2 * PerNetwork, AllTogether / 10 * 9 - 1);

        await Connect(returning.Token, from: IPAddress.Parse("127.0.30.1"));
        await player.Sync();
        Assert.False(player.Closed);
        var warnings = TakeWarnings();
        Assert.Contains("[Server] warning: refused a connection: the network holds all that it may from 127.0.20.3", warnings);
        Assert.Contains("[Server] warning: refused a connection: the network holds all that it may from 127.0.21.3", warnings);
        Assert.Contains(warnings, line => line.StartsWith(
            "[Server] warning: refused a connection: the server is nearly full and the network holds many not signed in from 127.0.22.",
            StringComparison.Ordinal));
        Assert.DoesNotContain(warnings, line => line.Contains("the server holds all that it can", StringComparison.Ordinal));
    }
}

/// <summary>The door behind a trusted proxy: each client that it names is held to the limits of its own address and network.</summary>
public class ProxyDoorTests : ServerTest
{
    const int PerAddress = 3;
    const int PerNetwork = 6;
    const int AllTogether = 20;

    protected override bool Embedded => false;

    private protected override ServerOptions Configure(ServerOptions options) => options with
    {
        TrustedProxies = [IPAddress.Loopback],
        ConnectionsPerAddress = PerAddress,
        ConnectionsPerNetwork = PerNetwork,
        MaxConnections = AllTogether,
    };

    Task<Client> Through(string client) => Open(IPAddress.Loopback, forwardedFor: client);

    [Fact]
    public async Task A_client_named_by_the_proxy_holds_what_its_address_and_network_may_and_no_more_and_the_kept_share_holds()
    {
        // An address's sockets through the proxy and its own beside it count together.
        for (int i = 0; i < PerAddress; i++)
            await (await Through("127.0.20.1")).Hello();
        await Connect(from: IPAddress.Parse("127.0.20.2"));
        for (int i = 1; i < PerAddress; i++)
            await (await Through("127.0.20.2")).Hello();
        await Assert.ThrowsAnyAsync<Exception>(() => Through("127.0.20.1"));
        await Assert.ThrowsAnyAsync<Exception>(() => Through("127.0.20.2"));
        await Assert.ThrowsAnyAsync<Exception>(() => Through("127.0.20.3"));

        // Sockets that never say hello, from two networks, bring the server to its kept tenth.
        foreach (string address in new[] { "127.0.21.1", "127.0.21.2", "127.0.22.1", "127.0.22.2" })
        {
            for (int i = 0; i < PerAddress; i++)
                await Through(address);
        }
        await Through("127.0.23.1");
        await Assert.ThrowsAnyAsync<Exception>(() => Through("127.0.23.1"));

        // A returning player from a network that holds none of them takes the last place, and then the server is full.
        var returning = await (await Through("127.0.30.1")).Hello();
        await Assert.ThrowsAnyAsync<Exception>(() => Through("127.0.31.1"));
        await returning.Sync();
        Assert.False(returning.Closed);
        Assert.Equal(
        [
            "[Server] warning: refused a connection: the address holds all that it may from 127.0.20.1",
            "[Server] warning: refused a connection: the address holds all that it may from 127.0.20.2",
            "[Server] warning: refused a connection: the network holds all that it may from 127.0.20.3",
            "[Server] warning: refused a connection: the server is nearly full and the network holds many not signed in from 127.0.23.1",
            "[Server] warning: refused a connection: the server holds all that it can from 127.0.0.1",
        ], TakeWarnings().Distinct());
    }
}

/// <summary>The server as an operator starts it, with no limit of connections given, where memory is scarcer than open files.</summary>
public sealed class MemoryDoorTests : IDisposable
{
    /// <summary>What the runtime is told that the process may use: far less than this machine has, as on a small host.</summary>
    const long Memory = 128 << 20;

    readonly string _dataDir = Directory.CreateTempSubdirectory("corvane-server-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public async Task Guests_from_many_networks_hold_no_more_connections_than_the_memory_allows()
    {
        int most = ConnectionMemory.ForSockets(Memory);
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--data-dir", _dataDir, "--urls", ServerOptions.AnyPort])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_GCHeapHardLimit"] = $"0x{Memory:X}" },
        };
        using var server = Process.Start(start)!;
        List<Client> guests = [];
        try
        {
            string listening = await server.StandardOutput.ReadLineAsync() ?? "";
            int port = new Uri(listening.Split(' ')[^1]).Port;
            Assert.EndsWith($"holds at most {most:N0} connections at once (--max-connections)", await server.StandardOutput.ReadLineAsync());

            // Each network, address by address, sends more guests than the server has places for them all.
            int refused = 0;
            for (int network = 0; network < 6; network++)
            {
                var tries = Enumerable.Range(0, most / 5).Select(async i =>
                {
                    try
                    {
                        return await (await Client.Open(port, IPAddress.Parse($"127.1.{network}.{1 + i / 30}"))).Hello();
                    }
                    catch (Exception e) when (e is System.Net.WebSockets.WebSocketException or IOException)
                    {
                        return null;
                    }
                });
                foreach (var guest in await Task.WhenAll(tries))
                {
                    if (guest == null)
                        refused++;
                    else
                        guests.Add(guest);
                }
            }
            foreach (var guest in guests)
                await guest.Sync();
            // The last tenth is kept from networks that hold many not signed in, as guests are.
            Assert.InRange(guests.Count(guest => !guest.Closed), most / 2, most);
            Assert.True(refused >= 6 * (most / 5) - most, $"{refused} refused");
        }
        finally
        {
            guests.ForEach(guest => guest.Dispose());
            server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
        }
    }
}
