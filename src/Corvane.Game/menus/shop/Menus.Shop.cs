namespace Corvane.Game;

// What the other sections, and developers, call in the shop, the inventory and the chests.
sealed partial class Menus
{
    /// <summary>The look of a reward chest: the server's chest number less one.</summary>
    public enum ChestKind
    {
        Wood = 0,
        Gold = 1,
        Magic = 2,
        Legend = 3,
    }

    /// <summary>Queues coins that the server has already granted. They are held back from the chips until collected.</summary>
    public void GiveChest(ChestKind kind, int coins, string title, bool now) => Chests.Give(kind, coins, title, now);

    public void ShowPendingChest() => Chests.ShowPending();

    public void OpenSetPreview(string placeId) =>
        Screen<ShopScreen>().OpenPreview(LookSets.OnSale().Find(look => look.Id == placeId), from: "Venue");

    public void OpenInventory() => Screen<InventoryScreen>().Open();

    public void DebugShop(int tab, int preview, int page) => Screen<ShopScreen>().DebugOpen(tab, preview, page);

    public void DebugInventory(int tab) => Screen<InventoryScreen>().DebugOpen(tab);

    public void DebugChest(int kind, int coins) => GiveChest(Chest.KindOf(kind + 1), coins, Loc.T("chestGift"), now: true);

    /// <summary>A chest whose coins are added to the local profile too, so that collecting it makes the chips rise.</summary>
    public void DebugChestFlow(int kind, int coins)
    {
        Profile.Current.tester = false;
        Coins.ForgetShown();
        RefreshChips();
        DebugChest(kind, coins);
        Profile.Current.coins += coins;
        RefreshChips();
    }

    public void DebugChestTap() => Chests.Tap();
}
