namespace Corvane.Protocol;

/// <summary>Claims the free chest.</summary>
public sealed class ClaimFree() : Msg("claimFree");

/// <summary>Buys a shop cue.</summary>
public sealed class BuyCue() : Msg("buyCue")
{
    public string? cue;
}

/// <summary>Plays with an owned cue from now on.</summary>
public sealed class EquipCue() : Msg("equipCue")
{
    public string? cue;
}

/// <summary>Buys the set that a look belongs to.</summary>
public sealed class BuyLook() : Msg("buyLook")
{
    public string? kind;
    public string? id;
}

/// <summary>Puts on an avatar frame or a pot effect; an empty id takes it off.</summary>
public sealed class SetCosmetic() : Msg("setCosmetic")
{
    public string? kind;
    public string? id;
}

/// <summary>Uses a gift code.</summary>
public sealed class Redeem() : Msg("redeem")
{
    public string? code;
}

/// <summary>What a gift code gave.</summary>
public sealed class Redeemed() : Msg("redeemed")
{
    public string? kind = "tester";
    public string? item;
    public int amount;
}

/// <summary>Claims a level's reward of the season pass, or with <c>over</c> a chest beyond the last level.</summary>
public sealed class PassClaim() : Msg("passClaim")
{
    public int level;
    public bool premium;
    public bool over;
}

/// <summary>What a claim gave; <c>converted</c> means coins in place of an item already owned.</summary>
public sealed class PassClaimed() : Msg("passClaimed")
{
    public int kind;
    public int amount;
    public int coins;
    public string? item;
    public bool converted;
    public ProfileDto? profile;
}

/// <summary>A daily or weekly mission has been completed and paid.</summary>
public sealed class MissionDone() : Msg("missionDone")
{
    public bool weekly;
    public int type;
    public int n;
    public int xp;
}
