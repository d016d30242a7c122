using System.Net.WebSockets;
using System.Threading.Channels;
using Corvane.Core;
using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Bench;

/// <summary>
/// Redeems codes for coins, cues and sets as fast as the server answers, kills the server at a random moment, and checks after each
/// restart that everything it confirmed is still there, and that nothing was paid twice.
/// </summary>
sealed class ServerKills(Random random)
{
    const int CoinsACode = 1000;

    /// <summary>Confirmed gifts that a restarted server had lost, or coins that it paid twice.</summary>
    public int Lost { get; private set; }

    public int Confirmed { get; private set; }

    public void Run(int kills)
    {
        var data = Directory.CreateTempSubdirectory("corvane-kills");
        try
        {
            var codes = new Queue<(string Code, Gift Gift)>(MakeCodes(data.FullName, kills));
            string? token = null;
            ProfileDto? known = null;
            for (int kill = 0; kill <= kills; kill++)
            {
                using var server = ServerProcess.Start(data.FullName);
                using var client = new KillClient();
                var welcome = client.Connect(server.Socket, token).GetAwaiter().GetResult();
                token = welcome.token;
                Check(known, welcome.profile!);
                known = welcome.profile;
                if (kill == kills)
                    break;

                var redeeming = Redeem(client, codes, profile => known = profile);
                Thread.Sleep(random.Next(30, 1200));
                server.Kill();
                redeeming.Wait();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    List<(string, Gift)> MakeCodes(string dataDir, int kills)
    {
        var operatorTool = new Operator(dataDir);
        var cues = Catalog.Cues.Where(cue => cue.Price > 0).Select(cue => new Gift(GiftKind.Cue, Item: cue.Id));
        var sets = Catalog.Sets().Where(look => look.Price > 0 && !look.Season).Select(look => new Gift(GiftKind.Set, Item: look.Id));
        var gifts = cues.Concat(sets).Concat(Enumerable.Repeat(new Gift(GiftKind.Coins, CoinsACode), kills * 40)).OrderBy(_ => random.Next());
        return [.. gifts.Select(gift => (operatorTool.MakeCode(gift), gift))];
    }

    /// <summary>Redeems one code after another until the connection dies; each profile that follows a receipt is confirmed.</summary>
    async Task Redeem(KillClient client, Queue<(string Code, Gift Gift)> codes, Action<ProfileDto> confirmed)
    {
        try
        {
            while (codes.TryPeek(out var next))
            {
                await client.Send(new Redeem { code = next.Code });
                var answer = await client.Next(message => message is Redeemed or ErrorMsg);
                codes.Dequeue();
                if (answer is ErrorMsg)
                    continue;
                confirmed(((ProfileMsg)await client.Next(message => message is ProfileMsg)).profile!);
                Confirmed++;
            }
        }
        catch (Exception error) when (error is WebSocketException or ChannelClosedException or OperationCanceledException or IOException)
        {
            // The server is gone; a code whose answer never came may or may not have been spent.
        }
    }

    /// <summary>What the last confirmed profile had must still be there, and at most one more code's worth of coins.</summary>
    void Check(ProfileDto? known, ProfileDto now)
    {
        if (known == null)
            return;
        int missing = (known.cues ?? []).Except(now.cues ?? []).Count() + (known.places ?? []).Except(now.places ?? []).Count();
        bool coinsRight = now.coins == known.coins || now.coins == known.coins + CoinsACode;
        if (missing > 0 || !coinsRight)
            Console.Error.WriteLine($"lost: {missing} items; coins {known.coins} confirmed, {now.coins} after the restart");
        Lost += missing + (coinsRight ? 0 : 1);
    }

    /// <summary>One socket that reads everything, and gives up at once when the server is gone.</summary>
    sealed class KillClient : IDisposable
    {
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

        readonly ClientWebSocket _socket = new() { Options = { Proxy = null } };
        readonly Channel<Msg> _inbox = Channel.CreateUnbounded<Msg>();

        public async Task<Welcome> Connect(Uri endpoint, string? token)
        {
            await _socket.ConnectAsync(endpoint, default);
            _ = Read();
            await Send(new Hello { token = token, version = ProtocolInfo.Version, deviceId = Guid.NewGuid().ToString("N") });
            return (Welcome)await Next(message => message is Welcome);
        }

        public Task Send(Msg message) =>
            _socket.SendAsync(NetCodec.WriteUtf8(message), WebSocketMessageType.Text, endOfMessage: true, default);

        public async Task<Msg> Next(Func<Msg, bool> wanted)
        {
            while (true)
            {
                var message = await _inbox.Reader.ReadAsync().AsTask().WaitAsync(Patience);
                if (wanted(message))
                    return message;
            }
        }

        public void Dispose() => _socket.Dispose();

        async Task Read()
        {
            var buffer = new byte[2 * ProtocolInfo.MaxMessageBytes];
            try
            {
                for (int length = 0; _socket.State == WebSocketState.Open;)
                {
                    var part = await _socket.ReceiveAsync(buffer.AsMemory(length), default);
                    if (part.MessageType == WebSocketMessageType.Close)
                        break;
                    length += part.Count;
                    if (!part.EndOfMessage)
                        continue;
                    if (NetCodec.ReadUtf8(buffer.AsSpan(0, length)) is { } message)
                        _inbox.Writer.TryWrite(message);
                    length = 0;
                }
            }
            catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
            {
            }
            finally
            {
                _inbox.Writer.TryComplete();
            }
        }
    }
}
