namespace Corvane.Server;

/// <summary>What an account has used of the limits that lift at midnight UTC.</summary>
sealed class DayRecord
{
    /// <summary>See <see cref="Renewal.DayOf"/>.</summary>
    public int Day;

    /// <summary>Coins won from the computer, less the entries.</summary>
    public int ComputerNet;
    public int Staked;

    /// <summary>By the opponent's account.</summary>
    public Dictionary<long, PairRecord> Opponents = [];

    public PairRecord Against(long opponent) => Opponents.GetValueOrDefault(opponent);
}

/// <summary>One day's matches against one person, and the coins netted from them.</summary>
/// <param name="StakedGames">At a friend's table for coins.</param>
/// <param name="VenueGames">From a venue's queue.</param>
record struct PairRecord(int StakedGames, int Net, int RankedGames, int VenueGames = 0);
