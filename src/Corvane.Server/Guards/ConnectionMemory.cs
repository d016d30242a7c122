namespace Corvane.Server;

/// <summary>
/// The connections that the server's memory can hold beside everything else: a crowd of guests, who hold no account and cost
/// no file but their socket, must not be able to talk a server out of the memory that its matches need.
/// </summary>
static class ConnectionMemory
{
    /// <summary>
    /// Bytes that one connection may be reckoned to cost: a guest's socket, its buffers, its player and its budgets came to about
    /// 40 KB each with 5,000 held, and its replies in flight take more.
    /// </summary>
    public const int PerConnection = 64 << 10;

    /// <summary>All connections together may take a quarter of the memory that the process may use; the matches keep the rest.</summary>
    const int Share = 4;

    /// <summary>Fewer than these would not let a family and its friends play.</summary>
    const int Least = 256;

    /// <summary>
    /// The connections for the memory that this process may use: the machine's, or less where a container or the runtime's heap
    /// limit says so.
    /// </summary>
    public static int ForSockets() => ForSockets(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    public static int ForSockets(long memoryBytes) => (int)Math.Clamp(memoryBytes / Share / PerConnection, Least, int.MaxValue);
}
