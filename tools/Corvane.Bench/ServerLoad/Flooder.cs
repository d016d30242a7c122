using System.Net.WebSockets;
using Corvane.Protocol;

namespace Corvane.Bench;

/// <summary>
/// A socket that changes its profile as often as one connection may, reading every answer, and that comes back at once whenever
/// it is cut off.
/// </summary>
sealed class Flooder(string token, HttpMessageInvoker from)
{
    static readonly TimeSpan Comeback = TimeSpan.FromSeconds(1);

    public async Task Run(Uri endpoint, double perSecond, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using var socket = new ClientWebSocket();
            try
            {
                await socket.ConnectAsync(endpoint, from, stop);
                var reading = Drain(socket);
                await Send(socket, new Hello { token = token, version = ProtocolInfo.Version }, stop);
                using var pace = new PeriodicTimer(TimeSpan.FromSeconds(1 / perSecond));
                for (int n = 0; socket.State == WebSocketState.Open && await pace.WaitForNextTickAsync(stop); n++)
                    await Send(socket, new SetProfile { gender = 1 + n % 2 }, stop);
                await reading;
            }
            catch (Exception e) when (e is WebSocketException or HttpRequestException or OperationCanceledException)
            {
                // Cut off, or the attack is over.
            }
            await Task.Delay(Comeback, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    static async Task Send(WebSocket socket, Msg message, CancellationToken stop) =>
        await socket.SendAsync(NetCodec.WriteUtf8(message), WebSocketMessageType.Text, endOfMessage: true, stop);

    static async Task Drain(WebSocket socket)
    {
        var buffer = new byte[1 << 16];
        try
        {
            while ((await socket.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
            // Cut off.
        }
    }
}
