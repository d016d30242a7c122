namespace Corvane.Server;

/// <summary>What a redeem code can give; the numbers are stored.</summary>
public enum GiftKind
{
    Coins = 0,
    Cue = 1,
    Set = 2,
    Tester = 3,
}

/// <summary>The content of a redeem code. <see cref="Item"/> is the id of a cue, or of a set's place.</summary>
public sealed record Gift(GiftKind Kind, int Coins = 0, string? Item = null, bool TestersOnly = false)
{
    /// <summary>Why no code can be made of this, or null.</summary>
    internal string? Problem => Kind switch
    {
        GiftKind.Coins => Coins > 0 ? null : "A coin code needs a number of coins above 0.",
        GiftKind.Cue => Catalog.KnownCue(Item) ? null : $"No cue has the id \"{Item}\".",
        GiftKind.Set => Catalog.Look(Catalog.PlaceKind, Item) != null ? null : $"No set has a place with the id \"{Item}\".",
        GiftKind.Tester => null,
        _ => "A code gives coins, a cue, a set or tester mode.",
    };
}
