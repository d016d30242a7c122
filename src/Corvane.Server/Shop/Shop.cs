/*
 * Changes what an account owns, wears and may claim, each method returning null on success or a
 * refusal code. ClaimFree runs its own ledger change because it sends the chest's content along
 * with the profile. The others pass house.Update a function that checks and edits the account, and
 * both purchases share Buy.
 */
namespace Corvane.Server;

/// <summary>Buying and equipping, and the free chest.</summary>
sealed class Shop(House house)
{
    public string? ClaimFree(Player player)
    {
        using var change = house.Ledger.Begin();
        var account = change.Edit(player);
        // Times are Unix milliseconds: with FreeAt at 5000, a claim at 4999 is refused and one at
        // 5000 succeeds.
        if (change.Now.ToUnixTimeMilliseconds() < account.FreeAt)
            return Refusal.NotYet;
        var gift = Economy.GiftChest(account.Level, house.Dice.NextDouble(), house.Dice.NextDouble());
        account.Earn(gift.Coins);
        account.FreeAt = (change.Now + Economy.GiftCooldown).ToUnixTimeMilliseconds();
        change.Commit();

        var profile = house.Profiles.Of(account);
        (profile.chest, profile.chestCoins) = gift;
        player.Send(new ProfileMsg { profile = profile });
        return null;
    }

    public string? BuyCue(Player player, BuyCue request) => Array.Find(Catalog.Cues, cue => cue.Id == request.cue) is { } offer
        ? Buy(player, offer.Price, owned => owned.AddCue(offer.Id))
        : Refusal.NoSuchLook;

    /// <summary>
    /// A set is added by the id of its place, so a look of another kind passes its Pair instead.
    /// Campaign and season looks are refused as if unknown.
    /// </summary>
    public string? BuySet(Player player, BuyLook request) =>
        Catalog.Look(request.kind, request.id) is { Campaign: false, Season: false } look
            ? Buy(player, look.Price, owned => owned.AddSetWithCue(look.Kind == Catalog.PlaceKind ? look.Id : look.Pair))
            : Refusal.NoSuchLook;

    public string? Equip(Player player, EquipCue request)
    {
        if (request.cue == player.Account.Cue)
            return null;
        return house.Update(player, account =>
        {
            // Testers skip ownership, but the cue must still be in the catalog.
            if (!Catalog.KnownCue(request.cue) || !(account.Tester || account.Owned.AllCues().Contains(request.cue)))
                return Refusal.NotOwned;
            account.Cue = request.cue!;
            return null;
        });
    }

    /// <summary>Puts on an avatar frame or a pot effect, or with an empty id takes it off.</summary>
    public string? Wear(Player player, SetCosmetic request) => house.Update(player, account =>
    {
        string id = request.id ?? "";
        if (request.kind == "frame" && MayWear(account.Owned.Frames, exists: Pass.KnownFrame(id)))
            account.Frame = id;
        else if (request.kind == "fx" && MayWear(account.Owned.Effects, exists: Pass.Effects.Contains(id)))
            account.Fx = id;
        else
            return Refusal.NotOwned;
        return null;

        // An empty id passes for either kind, and a tester's unowned id must exist.
        bool MayWear(List<string> owned, bool exists) => id == "" || owned.Contains(id) || (account.Tester && exists);
    });

    /// <summary>
    /// Adding comes first, so an owned item is refused before any coins are taken. When Pay fails
    /// the item is already in Owned, so the refusal relies on house.Update not keeping the edit.
    /// </summary>
    string? Buy(Player player, int price, Func<Inventory, bool> add) =>
        house.Update(player, account => !add(account.Owned) ? Refusal.Owned : !account.Pay(price) ? Refusal.NotEnough : null);
}
