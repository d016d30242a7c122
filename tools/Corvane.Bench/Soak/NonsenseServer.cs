using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Corvane.Protocol;

namespace Corvane.Bench;

/// <summary>
/// A server on loopback that answers the game with nonsense: messages of every kind with wild values, broken JSON, strange web
/// pages and dropped connections.
/// </summary>
sealed class NonsenseServer : IDisposable
{
    const int Interval = 15;

    static readonly Type[] Kinds = [.. typeof(Msg).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Msg)) && !type.IsAbstract)];
    static readonly int[] Ints = [0, 1, -1, 2, 3, 5, 7, 8, 9, 16, 21, 22, 23, 50, 99, 1000, int.MaxValue, int.MinValue];
    static readonly double[] Doubles = [0, 1, -1, 0.5, 1e-9, 1e300, -1e300, double.NaN, double.PositiveInfinity, double.NegativeInfinity];
    static readonly string[] Strings = ["", "x", "local", "downtown", "camp_tank", "jukebox", "ranked", "toon", "notEnough", "../../etc/passwd", "<b>bold</b>", "سلام", "\u0000", "🎱🎱"];

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();
    readonly Random _random;

    public NonsenseServer(int seed)
    {
        _random = new Random(seed);
        _listener.Start();
        _ = Serve();
    }

    public string Address => _listener.LocalEndpoint.ToString()!;

    public int Sent { get; private set; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Talk(client);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
        }
    }

    async Task Talk(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            var head = await ReadHead(stream);
            string? key = head.FirstOrDefault(line => line.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase))?.Split(' ')[1];
            if (key == null)
            {
                string body = Next(8) switch { 0 => "{\"version\":\"9.9.9\"}", 1 => "{\"version\":null}", 2 => "", _ => Garble(Json()) };
                await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
                return;
            }

            string proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
            using var socket = WebSocket.CreateFromStream(stream, isServer: true, subProtocol: null, TimeSpan.FromSeconds(5));
            _ = Drain(socket);
            for (int left = 20 + Next(400); left > 0 && socket.State == WebSocketState.Open; left--)
            {
                string text = Next(5) == 0 ? Garble(Json()) : Json();
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, _stop.Token);
                Sent++;
                await Task.Delay(Interval, _stop.Token);
            }
            socket.Abort();
        }
        catch (Exception error) when (error is IOException or WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    static async Task Drain(WebSocket socket)
    {
        var buffer = new byte[1 << 16];
        try
        {
            while (socket.State == WebSocketState.Open)
                await socket.ReceiveAsync(buffer, default);
        }
        catch (Exception error) when (error is IOException or WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    static async Task<List<string>> ReadHead(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        while (!(bytes.Count >= 4 && bytes[^1] == '\n' && bytes[^2] == '\r' && bytes[^3] == '\n' && bytes[^4] == '\r'))
        {
            if (await stream.ReadAsync(one) == 0)
                break;
            bytes.Add(one[0]);
        }
        return [.. Encoding.ASCII.GetString([.. bytes]).Split("\r\n")];
    }

    int Next(int below)
    {
        lock (_random)
            return _random.Next(below);
    }

    /// <summary>A message of a random kind, each field set to a random value of its type, or left alone.</summary>
    string Json()
    {
        while (true)
        {
            var message = (Msg)Activator.CreateInstance(Kinds[Next(Kinds.Length)])!;
            Fill(message, depth: 0);
            try
            {
                return NetCodec.Write(message);
            }
            catch (ArgumentException)
            {
                // JSON has no word for a value that is not a number; the next draw will do.
            }
        }
    }

    void Fill(object record, int depth)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly && Next(3) != 0)
                field.SetValue(record, Make(field.FieldType, depth));
        }
    }

    object? Make(Type type, int depth)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return Next(4) == 0 ? null : Make(inner, depth);
        if (type == typeof(int))
            return Next(3) == 0 ? Next(100) - 10 : Ints[Next(Ints.Length)];
        if (type == typeof(long) || type == typeof(ulong) || type == typeof(uint))
            return Convert.ChangeType(Next(3) == 0 ? Next(1000) : Ints[Next(Ints.Length)] & int.MaxValue, type);
        if (type == typeof(double))
            return Doubles[Next(Doubles.Length)];
        if (type == typeof(float))
            return (float)Doubles[Next(Doubles.Length)];
        if (type == typeof(bool))
            return Next(2) == 0;
        if (type == typeof(string))
            return Next(6) == 0 ? null : Strings[Next(Strings.Length)];
        if (type.IsEnum)
            return Enum.ToObject(type, Ints[Next(Ints.Length)]);
        if (type.IsArray)
        {
            if (Next(5) == 0 || depth > 3)
                return null;
            var array = Array.CreateInstance(type.GetElementType()!, Next(3) == 0 ? Next(40) : Next(4));
            for (int i = 0; i < array.Length; i++)
                array.SetValue(Make(type.GetElementType()!, depth + 1), i);
            return array;
        }
        if (type.IsClass && depth <= 3 && type.GetConstructor(Type.EmptyTypes) != null)
        {
            if (Next(6) == 0)
                return null;
            object record = Activator.CreateInstance(type)!;
            Fill(record, depth + 1);
            return record;
        }
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    /// <summary>Breaks a message: cut short, a value of another type, stray bytes, or nothing like JSON.</summary>
    string Garble(string json) => Next(5) switch
    {
        0 => json[..Next(json.Length)],
        1 => json.Replace(":0", ":\"zero\"").Replace(":true", ":[1,2]"),
        2 => json.Insert(Next(json.Length), "\"}]{"),
        3 => new string('[', 5000),
        _ => "{\"t\":\"" + Strings[Next(Strings.Length)] + "\",\"x\":" + json + "}",
    };
}
