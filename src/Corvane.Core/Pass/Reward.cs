namespace Corvane.Core;

/// <summary>What a level of the season pass can give; the numbers travel on the wire.</summary>
public enum PassReward
{
    None = 0,
    Coins = 1,
    Chest = 2,
    Cue = 3,
    Set = 4,
    Frame = 5,
    Emoji = 6,
    Phrases = 7,
    Fx = 8,
}

/// <summary>One reward of the pass. <see cref="Amount"/> is the coins, or the tier of a chest; every other kind names an item.</summary>
public readonly record struct Reward(PassReward Kind, int Amount = 0, string? Item = null)
{
    public override string ToString() => Item != null ? $"{Kind}:{Item}" : Amount > 0 ? $"{Kind}:{Amount}" : Kind.ToString();
}
