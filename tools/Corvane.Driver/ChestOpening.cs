namespace Corvane.Driver;

/// <summary>Gets a driven game past the reward chests that cover its menus.</summary>
public static class ChestOpening
{
    /// <summary>Taps the chest that is shown until it has opened and offers its coins.</summary>
    public static void OpenChest(this GameDriver game)
    {
        game.Until(() => game.FindAll("ChestLayer/tap").Any(), seconds: 5);
        game.Click("ChestLayer/hit");
        game.Until(() => game.FindAll("ChestLayer/collect").Any(), seconds: 5);
    }

    /// <summary>Opens and collects the chest that is shown, or about to be.</summary>
    public static void CollectChest(this GameDriver game)
    {
        game.OpenChest();
        game.Click("ChestLayer/collect");
        game.Until(() => !Menus.I.Chests.Open, seconds: 1);
    }

    /// <summary>Collects every chest that waits, such as the daily one of a first sign-in.</summary>
    public static void CollectChests(this GameDriver game)
    {
        while (Menus.I.Chests.Coins > 0)
            game.CollectChest();
    }
}
