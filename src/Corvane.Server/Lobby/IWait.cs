namespace Corvane.Server;

/// <summary>A player's place in a queue, a cup lobby or a friend room that has not started.</summary>
interface IWait
{
    /// <summary>Whether the place is kept for a player who drops and may come back.</summary>
    bool OutlastsConnection { get; }

    /// <summary>Tells the player what they are waiting for.</summary>
    void Announce();

    /// <summary>Gives the place up.</summary>
    /// <returns>The coins returned.</returns>
    int Cancel();
}
