using System.Net;
using System.Net.Sockets;

namespace Corvane.Bench;

/// <summary>
/// Addresses that try to hold a great many connections open, each with all of a request for the game's socket but its end, and
/// open another the moment one is closed: what brought a server down by its files and its memory.
/// </summary>
/// <param name="from">The addresses, which share the connections evenly.</param>
/// <param name="firstPort">
/// The first of the ports to speak from, one for each connection: below the ephemeral ones, so that one address can speak from more
/// ports than the system would give it. With several addresses, each has ephemeral ports enough, and 0 takes them.
/// </param>
sealed class HalfOpenFlood(IReadOnlyList<IPAddress> from, int connections, int firstPort)
{
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    long _opened;
    int _holding;
    int _mostHeld;

    /// <summary>Connections that the server took, and closed or held.</summary>
    public long Opened => Interlocked.Read(ref _opened);

    /// <summary>The most that were open at once on this side, the server's closings not yet read among them.</summary>
    public int MostHeld => Volatile.Read(ref _mostHeld);

    public Task Run(int port, CancellationToken stop) =>
        Task.WhenAll(Enumerable.Range(0, connections).Select(i =>
            Task.Run(() => Hold(from[i * from.Count / connections], port, firstPort == 0 ? 0 : firstPort + i, stop))));

    async Task Hold(IPAddress address, int port, int ownPort, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var peer = await RawPeer.Open(address, port, stop, ownPort);
                Interlocked.Increment(ref _opened);
                int holding = Interlocked.Increment(ref _holding);
                InterlockedMax(ref _mostHeld, holding);
                try
                {
                    await peer.Write(RawPeer.Unfinished);
                    await peer.Closed(Timeout.InfiniteTimeSpan, stop);
                }
                finally
                {
                    Interlocked.Decrement(ref _holding);
                }
            }
            catch (Exception e) when (e is SocketException or OperationCanceledException)
            {
                // Refused before it was taken, or the port is still in use; or the flood is over.
                await Task.Delay(Pause, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }

    static void InterlockedMax(ref int most, int value)
    {
        for (int seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }
}
