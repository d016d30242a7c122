/*
 * Sets up the shop, inventory and chest views from one invented player. Shown starts the game with
 * a fixed purse, lets Collector fill the current profile, and then opens the screen, so the screen
 * is built from the finished profile. The wait that follows decides which moment of an animation
 * is seen, and some views shorten it to stop midway. Entries that repeat a name differ by Plain,
 * which takes IsOptional to tell which art may be missing.
 */
namespace Corvane.Gallery;

/// <summary>The shop's tabs and preview, the inventory's tabs, and the reward chests.</summary>
sealed class ShopViews : IViewSource
{
    const double DealSeconds = 2.2;

    /// <summary>
    /// The legendary page depends on ToonCard.InUse, which is read inside the lambda and so after
    /// the game has started, not when the list is built.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        Shown("shop-cues", _ => Menus.I.DebugShop(tab: 0, preview: -1, page: 1)),
        Shown("shop-cues-legendary", _ => Menus.I.DebugShop(tab: 0, preview: -1, page: ToonCard.InUse ? 4 : 2)),
        Shown("shop-dealing", _ => Menus.I.DebugShop(tab: 0, preview: -1, page: 2), seconds: 0.8),
        Shown("shop-sets", _ => Menus.I.DebugShop(tab: 1, preview: -1, page: 0)),
        Shown("shop-sets-dear", _ => Menus.I.DebugShop(tab: 1, preview: -1, page: 3)),
        Shown("shop-preview", _ => Menus.I.OpenSetPreview(LookSets.OnSale()[^1].Id)),
        Shown("shop-bosses", _ => Menus.I.DebugShop(tab: 2, preview: -1, page: 0)),
        Shown("shop-bosses-final", _ => Menus.I.DebugShop(tab: 2, preview: -1, page: 6)),
        Shown("shop-bosses", _ => Menus.I.DebugShop(tab: 2, preview: -1, page: 0)).Plain(IsOptional),
        Shown("shop-cues", _ => Menus.I.DebugShop(tab: 0, preview: -1, page: 1)).Plain(IsOptional),
        Shown("inventory-cues", _ => Menus.I.DebugInventory(0)),
        Shown("inventory-sets", _ => Menus.I.DebugInventory(1)),
        Shown("inventory-style", _ => Styled()),
        Shown("inventory-style-offline", _ => Menus.I.DebugInventory(2)),
        Shown("inventory-style", _ => Styled()).Plain(IsOptional),
        .. Enum.GetValues<Menus.ChestKind>().SelectMany(Chests),
        Shown("chest-coins-flying", Collected, seconds: 0.6),
    ];

    static IEnumerable<View> Chests(Menus.ChestKind kind)
    {
        string name = "chest-" + kind.ToString().ToLowerInvariant();
        // Multiplication binds tighter than the shift, so each step of the kind's value multiplies
        // the coins by four: 0 gives 150, 1 gives 600, 2 gives 2400.
        int coins = 150 << 2 * (int)kind;
        yield return Shown(name, _ => Menus.I.DebugChest((int)kind, coins), seconds: 1.6);
        yield return Shown(name + "-open", Open, seconds: 0.4);

        // Shows the chest again before opening it, because this view runs in a game of its own and
        // inherits nothing from the closed one.
        void Open(GameDriver game)
        {
            Menus.I.DebugChest((int)kind, coins);
            game.OpenChest();
        }
    }

    static View Shown(string name, Action<GameDriver> reach, double seconds = DealSeconds) => new(name, setup =>
    {
        // The coins go in through Prepare, replacing any Prepare the incoming setup carried; the
        // belongings are added to Profile.Current once Start has returned.
        var game = GameDriver.Start(setup with { Prepare = profile => profile.coins = 24500 });
        Collector(Profile.Current);
        reach(game);
        game.Wait(seconds);
        return game;
    });

    /// <summary>
    /// The comparisons respect case, and the two endings match paths without a file extension:
    /// "UI2/card_common" fits, "UI2/card_common.png" does not.
    /// </summary>
    static bool IsOptional(string path) =>
        path.Contains("UI3/") || path.EndsWith("UI2/card_common") || path.EndsWith("cue_camp_rusty");

    /// <summary>A player who has bought a little and beaten two bosses, the first on the elite road too.</summary>
    static void Collector(Profile profile)
    {
        // Needs at least two campaign entries. The cue and the set put into use belong to the
        // first boss and are added to the owned lists beforehand, so the player never wears
        // something unowned.
        var (first, second) = (Campaign.All[0], Campaign.All[1]);
        profile.cues.AddRange(["velvet", "tiki_sunset", first.SetId, Campaign.GoldCue(first)]);
        profile.cue = Campaign.GoldCue(first);
        profile.sceneries.AddRange(["lounge_carpet", "beach_sand", first.SetId, second.SetId]);
        Cosmetics.EquipSet(first.SetId);
    }

    static void Styled()
    {
        // Must precede DebugInventory, since the offline view opens the same tab without this
        // data. The chosen effect is the first of the owned ones, so Pass.Effects may not be
        // empty.
        Net.I.Me = new()
        {
            frames = ["free_s0", "pass_s0", "pass_s1", "rank2_s0", "rank5_s1"],
            fxs = Pass.Effects,
            packs = [.. Pass.PhrasePacks, .. Pass.EmojiPacks],
            fx = Pass.Effects[0],
        };
        Menus.I.DebugInventory(2);
    }

    static void Collected(GameDriver game)
    {
        Menus.I.DebugChestFlow(kind: 1, coins: 1500);
        game.CollectChest();
    }
}
