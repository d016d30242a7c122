using System.Net;
using System.Net.Sockets;

namespace Corvane.Bench;

/// <summary>Connections from an address of our choosing in 127.0.0.0/8, so that one machine plays many households.</summary>
static class Loopback
{
    /// <summary>The address of a household by its number, from 127.1.0.1 on.</summary>
    public static IPAddress Household(int number) => new([127, 1, (byte)(number / 250), (byte)(1 + number % 250)]);

    public static HttpMessageInvoker From(IPAddress local) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });
}
