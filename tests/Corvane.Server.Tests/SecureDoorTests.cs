/*
 * Opens nine WebSockets over HTTP/2 from one client address against a limit of three, and checks
 * that the server counts sockets and not TCP connections. Configure puts the server on https with
 * a throwaway certificate. The test then connects through one shared handler, counts the welcomes
 * and compares the warnings the server left.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Corvane.Server.Tests;

/// <summary>The door of a server that speaks TLS itself, where one connection can carry many sockets.</summary>
public class SecureDoorTests : ServerTest
{
    const int PerAddress = 3;

    protected override bool Embedded => false;

    private protected override ServerOptions Configure(ServerOptions options)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        string path = Path.Combine(DataDir, "test.pfx");
        File.WriteAllBytes(path, certificate.Export(X509ContentType.Pfx));
        // Kestrel takes its default certificate from configuration, so the path goes into a
        // settings file. No password is named because the export used none.
        var settings = new Dictionary<string, object> { ["Kestrel"] = new { Certificates = new { Default = new { Path = path } } } };
        File.WriteAllText(Path.Combine(DataDir, "appsettings.json"), System.Text.Json.JsonSerializer.Serialize(settings));
        return options with { Urls = "https://127.0.0.1:0", ConnectionsPerAddress = PerAddress };
    }

    [Fact]
    public async Task Sockets_that_share_one_connection_count_each_against_their_address()
    {
        // A WebSocket over HTTP/2 needs an invoker passed to ConnectAsync. Sharing this one lets
        // the sockets travel as streams of the same connection.
        using var invoker = new HttpMessageInvoker(new SocketsHttpHandler
        {
            EnableMultipleHttp2Connections = true,
            SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = (_, _, _, _) => true },
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                // Binding the client end to its own loopback address gives the final warning an
                // address to be recognised by.
                socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        int welcomed = 0;
        List<ClientWebSocket> sockets = [];
        for (int i = 0; i < 3 * PerAddress; i++)
        {
            var socket = new ClientWebSocket();
            socket.Options.HttpVersion = HttpVersion.Version20;
            // An exact version rules out falling back to HTTP/1.1, where a socket takes a whole
            // connection for itself.
            socket.Options.HttpVersionPolicy = HttpVersionPolicy.RequestVersionExact;
            sockets.Add(socket);
            try
            {
                await socket.ConnectAsync(new Uri($"wss://127.0.0.1:{Port}/ws"), invoker, default);
                welcomed++;
            }
            catch (WebSocketException)
            {
                // Turned away at the door.
            }
        }
        // The sockets stay open until all nine have tried, since closing one sooner could free its
        // place for a later one.
        sockets.ForEach(socket => socket.Dispose());
        Assert.Equal(PerAddress, welcomed);
        // Six sockets are refused with the same text, so Distinct keeps the check independent of
        // how many lines were written.
        Assert.Equal(["[Server] warning: refused a connection: the address holds all that it may from 127.0.0.2"], TakeWarnings().Distinct());
    }
}
