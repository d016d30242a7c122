/*
 * Turns a claim on the season pass into coins or an owned item, inside one ledger change. Claim
 * lets TakeLevel or TakeOverflow mark the reward as taken on the account under edit, has Grant pay
 * it out, and commits both together. A refusal leaves before the commit, and the receipt goes out
 * only after it.
 */
namespace Corvane.Server;

/// <summary>Hands out the rewards of the season pass, each once.</summary>
sealed class PassClaims(House house)
{
    // An item that is owned already pays a tenth of its price, and never less than this.
    const int LeastConversion = 500;
    const int ConversionDivisor = 10;

    public string? Claim(Player player, PassClaim request)
    {
        using var change = house.Ledger.Begin();
        var account = change.Edit(player);
        if ((request.over ? TakeOverflow(account.Pass) : TakeLevel(account.Pass, request)) is { } refusal)
            return refusal;

        var reward = request.over ? Pass.Overflow
            : request.premium ? Pass.Premium(account.Season, request.level)
            : Pass.Free(account.Season, request.level);
        var receipt = Grant(reward, account);
        change.Commit();

        receipt.profile = house.Profiles.Of(account);
        player.Send(receipt);
        return null;
    }

    /// <summary>
    /// The count goes up before the test, even for a refusal: with 2 chests earned and 2 claimed it
    /// becomes 3 and is refused. The caller must therefore not commit after a refusal.
    /// </summary>
    static string? TakeOverflow(PassRecord pass) => ++pass.OverflowClaims > Pass.OverflowChests(pass.Xp) ? Refusal.PassNotYet : null;

    static string? TakeLevel(PassRecord pass, PassClaim request)
    {
        if (request.level is < 1 or > Pass.Levels)
            return Refusal.PassNotYet;
        ref long claims = ref request.premium ? ref pass.PremiumClaims : ref pass.FreeClaims;
        // Level 1 is bit 0 and level 40 would be bit 39, hence the long. The range check must come
        // first, because C# wraps shift counts: level 0 would test bit 63.
        long bit = 1L << (request.level - 1);
        if ((claims & bit) != 0)
            return Refusal.PassTaken;
        if (request.level > Pass.Level(pass.Xp))
            return Refusal.PassNotYet;
        if (request.premium && !pass.Premium)
            return Refusal.PassPremium;
        claims |= bit;
        return null;
    }

    static PassClaimed Grant(Reward reward, Account account)
    {
        var receipt = new PassClaimed { kind = (int)reward.Kind, item = reward.Item };
        if (reward.Item == null)
            receipt.amount = receipt.coins = reward.Kind == PassReward.Chest ? Pass.ChestCoins(reward.Amount) : reward.Amount;
        else if (!AddItem(reward.Kind, reward.Item, account.Owned))
            (receipt.converted, receipt.coins) = (true, Math.Max(LeastConversion, Price(reward) / ConversionDivisor));
        account.Earn(receipt.coins);
        return receipt;
    }

    static bool AddItem(PassReward kind, string item, Inventory owned) => kind switch
    {
        PassReward.Cue => owned.AddCue(item),
        PassReward.Set => owned.AddSet(item),
        PassReward.Frame => owned.AddFrame(item),
        PassReward.Fx => owned.AddEffect(item),
        _ => owned.AddPack(item),
    };

    /// <summary>
    /// Kinds without a price give 0, so a duplicate of one converts to 500 coins. A cue priced
    /// 12000 converts to 1200.
    /// </summary>
    static int Price(Reward reward) => reward.Kind switch
    {
        PassReward.Cue => Catalog.Cue(reward.Item).Price,
        PassReward.Set => Catalog.Look(Catalog.PlaceKind, reward.Item)!.Price,
        _ => 0,
    };
}
