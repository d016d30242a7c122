namespace Corvane.Server;

/// <summary>The server of a data folder's accounts: one started by this copy of the game, or one that another copy runs.</summary>
/// <param name="Started">Null when another copy runs it; disposing a started one stops it.</param>
public sealed record FolderServer(GameServer? Started, int Port)
{
    /// <summary>The address by which a game on this machine reaches it.</summary>
    public string Address => $"localhost:{Port}";
}
