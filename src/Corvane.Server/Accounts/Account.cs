using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Everything kept about one player. Field names are the stored keys: add freely, never rename.</summary>
sealed class Account
{
    [JsonIgnore]
    public long Id;

    /// <summary>Gives each player daily bosses and missions of their own.</summary>
    public uint Key;
    public string Name = "";
    public bool NameSet;
    public int Avatar;
    public int Gender;
    public bool Tester;
    public Credentials Credentials = new();

    public int Coins = Catalog.StartingCoins;

    /// <summary>Coins paid for a queue, a room or a match that has not been settled. They outlive a crash and are then returned.</summary>
    public int Escrow;
    public int Level = 1;
    public int Xp;

    /// <summary>When the next free chest is due, in Unix milliseconds.</summary>
    public long FreeAt;
    public int LoginDay;
    public int LoginStreak;

    public string Cue = Catalog.Cues[0].Id;
    public string Frame = "";
    public string Fx = "";
    public Inventory Owned = new();

    public Career Career = new();
    public CampaignRecord Campaign = new();
    public DayRecord Today = new();

    /// <summary>The season that <see cref="Rank"/> and <see cref="Pass"/> belong to.</summary>
    public int Season;
    public RankRecord Rank = new();
    public PassRecord Pass = new();

    /// <summary>A cup that the player has entered and has not been told the end of.</summary>
    public string? UnfinishedCup;

    public void Earn(int coins) => Coins = (int)Math.Min(int.MaxValue, (long)Coins + coins);

    /// <summary>Takes a price, of which a tester is let off.</summary>
    /// <returns>Whether there was enough.</returns>
    public bool Pay(int price)
    {
        if (Tester)
            return true;
        if (Coins < price)
            return false;
        Coins -= price;
        return true;
    }

    /// <summary>Pays an entry into <see cref="Escrow"/>.</summary>
    /// <returns>Whether there was enough.</returns>
    public bool PayEntry(int entry)
    {
        ReturnEscrow();
        int before = Coins;
        bool paid = Pay(entry);
        Escrow = before - Coins;
        return paid;
    }

    /// <returns>The coins returned.</returns>
    public int ReturnEscrow()
    {
        int returned = Escrow;
        Escrow = 0;
        Earn(returned);
        return returned;
    }

    /// <summary>Adds experience and pays for every level that it completes.</summary>
    /// <returns>The coins paid; 0 when no level was gained.</returns>
    public int GainXp(int xp)
    {
        int coins = 0;
        for (Xp += xp; Xp >= Catalog.XpForLevel(Level); coins += Economy.LevelUpCoins(Level))
            Xp -= Catalog.XpForLevel(Level++);
        Earn(coins);
        return coins;
    }
}
