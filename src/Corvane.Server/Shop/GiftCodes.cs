/*
 * Redeems a code in one ledger change: the code is looked up, its gift put on the account and the
 * code marked used before a single commit. Each refusal returns earlier, leaving the change
 * uncommitted. Redeem returns null on success and a refusal code otherwise.
 */
namespace Corvane.Server;

/// <summary>Exchanges the operator's single-use codes for what they give.</summary>
sealed class GiftCodes(House house)
{
    public string? Redeem(Player player, Redeem request)
    {
        var attempts = player.Connection!.Attempts;
        // The attempt is counted before the lookup, so wrong guesses add up; finding a code, even
        // a used one, forgives it below.
        if (!attempts.Make(Attempt.GiftCode))
            return Refusal.TooMany;

        string code = request.code ?? "";
        using var change = house.Ledger.Begin();
        var (gift, used) = house.Gifts.Find(code);
        if (gift == null)
            return Refusal.BadCode;
        attempts.Forgive(Attempt.GiftCode);
        if (used)
            return Refusal.CodeUsed;

        var account = change.Edit(player);
        if (gift.TestersOnly && !account.Tester)
            return Refusal.TestCode;
        if (Grant(gift, account) is not { } receipt)
            return Refusal.AlreadyOwned;
        house.Gifts.MarkUsed(code);
        change.Commit();

        // Sent only after the commit, so the player is never told of a gift that was not stored.
        player.Send(receipt);
        house.Profiles.Send(player);
        return null;
    }

    /// <returns>Null when the account has it already.</returns>
    static Redeemed? Grant(Gift gift, Account account)
    {
        // A guard that fails, such as AddCue on a cue already owned, falls through to default and
        // gives null.
        switch (gift.Kind)
        {
            case GiftKind.Coins:
                account.Earn(gift.Coins);
                return new() { kind = "coins", amount = gift.Coins };
            case GiftKind.Cue when account.Owned.AddCue(gift.Item!):
                return new() { kind = "cue", item = gift.Item };
            case GiftKind.Set when account.Owned.AddSetWithCue(gift.Item!):
                return new() { kind = Catalog.PlaceKind, item = gift.Item };
            case GiftKind.Tester when !account.Tester:
                account.Tester = true;
                return new();
            default:
                return null;
        }
    }
}
