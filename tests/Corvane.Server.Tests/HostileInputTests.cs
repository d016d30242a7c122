/*
 * Sends the server broken, oversized, excessive, unread and missing messages, and checks which
 * connection it closes and which warning it logs. Corrupt turns generated triples of tag, pick and
 * value into request text, and a match between two bystanders runs beside them to show whether the
 * harm spreads. The other tests drive one or more connections over a limit, often next to one that
 * must stay open. TakeWarnings comes last in tests that expect warnings, so a warning of another
 * kind fails them.
 */
using System.Net;
using System.Text.Json.Nodes;
using CsCheck;

namespace Corvane.Server.Tests;

public class HostileInputTests : ServerTest
{
    static readonly Gen<string> AnyValue = Gen.OneOf(
        "null", "true", "0", "1", "2", "-1", "22", "500", "2147483647", "-2147483648", "0.5", "1e308", "1e999", "[]", "{}", "\"\"",
        "\"downtown\"", "\"place\"", "\"frame\"", "\"velvet\"", "\"' OR 1=1 --\"", "\"\\u0000\"", "\"\\ud800\"", """{"power":1}""",
        """{"power":1,"cueX":1e999}""", """{"bits":[-1,-1,-1,-1,-1,-1]}""", """{"power":1,"angle":1e300,"placeCue":true}""");

    static readonly Gen<string> AnyTag = Gen.OneOf(Msgs.Types.Keys.Except(["deleteAccount", "ping"]).ToArray());

    protected override bool Embedded => false;

    // Every attacker comes from the same loopback network.
    private protected override ServerOptions Configure(ServerOptions options) =>
        options with { NewAccountsPerHour = 1000, NewAccountsPerHourForNetwork = 1000 };

    [Fact]
    public async Task Generated_nonsense_harms_no_one_and_raises_no_fault()
    {
        var (mover, waiter) = await Meet(await Join("Ada"), await Join("Bob"));
        int round = 0;
        // One thread, since the batches share the round counter and one server. Each of the 40
        // batches holds 150 requests from one new account.
        await AnyTag.SelectMany(tag => Gen.Select(Gen.Const(tag), Gen.Int[0, 99], AnyValue)).Array[150].SampleAsync(async requests =>
        {
            // Strangers all: on one address together they would soon be cut off for flooding.
            int eve = ++round;
            var attacker = await Join($"Eve{eve}", account => account.Tester = eve % 2 == 0, from: IPAddress.Parse($"127.0.1.{eve}"));
            await attacker.Send(new PlayAi { venue = "downtown" });
            foreach (var (tag, pick, value) in requests)
                await attacker.SendText(Corrupt(tag, pick, value));
            await attacker.Sync();
            Assert.False(attacker.Closed);
            Assert.True(attacker.Me.coins >= 0);
        }, iter: 40, threads: 1);

        // The bystanders' match must still take a shot after all batches. Except works on sets, so
        // the next check is on the kinds of message that reached the waiter, not on their number.
        await mover.Ask<ShotResult>(mover.ShotOf(new() { Power = 1 }));
        await waiter.Sync();
        Assert.Equal(["shotResult"], waiter.Inbox.Select(message => message.t).Except(["profile"]));
        string expected = @"^\[Server\] warning: (malformed message|room codes refused for a network) from 127\.0\.1\.";
        Assert.All(TakeWarnings(), line => Assert.Matches(expected, line));
    }

    [Fact]
    public async Task Nothing_is_served_before_a_hello_of_the_right_version()
    {
        var stranger = await Open();
        await stranger.Send(new ClaimFree());
        await stranger.SendText("{not json");
        await stranger.Send(new Hello { version = 1 });
        // No message satisfies this, so the read ends only when the server closes the connection.
        await stranger.ReadUntil(_ => false);
        Assert.Equal(
            [("badMessage", null), ("badMessage", null), ("update", "0.4.0")],
            stranger.Inbox.Cast<ErrorMsg>().Select(error => (error.code, error.message)));
        Assert.Equal(
            ["[Server] warning: malformed message from 127.0.0.1 (claimFree)", "[Server] warning: malformed message from 127.0.0.1 (unreadable)"],
            TakeWarnings());
    }

    [Fact]
    public async Task An_oversized_message_or_a_flood_costs_the_connection()
    {
        var (large, flooder) = (await Connect(), await Connect());
        // Trailing spaces are legal in JSON and take one byte each, so this message is exactly at
        // the limit and must pass; one more space closes the connection.
        await large.SendText("""{"t":"ready"}""".PadRight(ProtocolInfo.MaxMessageBytes));
        await large.Sync();
        Assert.False(large.Closed);
        await large.SendText("""{"t":"ready"}""".PadRight(ProtocolInfo.MaxMessageBytes + 1));
        for (int i = 0; i < FloodGate.Burst; i++)
            await flooder.Send(new Aim());
        await SyncAll();
        Assert.True(large.Closed && flooder.Closed);
        Assert.Equal(
            ["[Server] warning: closed for an oversized message from 127.0.0.1", "[Server] warning: closed for flooding from 127.0.0.1 (over its own budget)"],
            TakeWarnings().Order());
    }

    [Fact]
    public async Task A_peer_that_never_reads_is_cut_off()
    {
        var (deaf, watcher) = (await Join("Ada", account => account.Owned.Frames = [new string('x', 50_000)]), await Join("Bob"));
        await Meet(deaf, watcher);
        // Half the burst stays under the flood limit, while the 50,000 character frame swells the
        // profile, so unread replies are what ends the connection.
        for (int i = 0; i < FloodGate.Burst / 2; i++)
            await deaf.Send(new SetProfile());
        await watcher.ReadUntil(message => message is OpponentStatus { connected: false });
        Assert.False(watcher.Closed);
        Assert.Equal(["[Server] warning: closed for leaving replies unread from 127.0.0.1"], TakeWarnings());
    }

    [Fact]
    public async Task Silence_ends_a_connection_and_pings_keep_it()
    {
        var (mute, silent, chatty) = (await Open(), await Connect(), await Connect());
        for (int period = 0; period < 3; period++)
        {
            Time.Advance(TimeSpan.FromSeconds(Sessions.SilenceSeconds));
            await chatty.Sync();
            await chatty.Sync();
        }
        await Task.WhenAll(mute.ReadUntil(_ => false), silent.ReadUntil(_ => false));
        Assert.False(chatty.Closed);
    }

    /// <summary>A message with one field set to a value, or now and then cut short.</summary>
    static string Corrupt(string tag, int pick, string value)
    {
        var message = JsonNode.Parse(NetCodec.Write((Msg)Activator.CreateInstance(Msgs.Types[tag])!))!.AsObject();
        // Skips the first property, the tag. With 4 properties, pick 99 gives 1 + 99 % 3 = 1. A
        // message with no other field keeps its form, which also avoids a remainder by zero.
        if (message.Count > 1)
            message.SetAt(1 + pick % (message.Count - 1), "hole");
        string text = message.ToJsonString().Replace("\"hole\"", value);
        // Picks 0 to 4 cut 1 to 5 characters off the end, which leaves the JSON unclosed.
        return pick < 5 ? text[..^(pick + 1)] : text;
    }
}
