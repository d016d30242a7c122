/*
 * Walks through the shop, the set preview, the inventory and the style page, both offline and
 * signed in. The two stores use the same grid, so Cards reads whichever screen is shown,
 * CardsOfAllPages leafs on from the current page, and ButtonOf finds a card's button on this page
 * or the next. Purchases are checked on both the local profile P and the server's copy in
 * Net.I.Me. Cards are dealt with an animation, so tests wait DealSeconds before they use positions
 * or buttons.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>The shop, its preview, the inventory and the style page.</summary>
public sealed class ShopTests : OnlineMenuTest
{
    const double DealSeconds = 2;
    /// <summary>
    /// The set brings this cue with it: equipping the lounge also changes the cue to velvet.
    /// </summary>
    const string Lounge = "lounge_carpet", LoungeCue = "velvet";

    static readonly Boss FirstBoss = Campaign.All[0];

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void ABoughtCueAndSetArePlayedWithAndSurviveARestart(string theme)
    {
        const string Cue = "garden_party";
        // Kept on disk, since the test restarts the game and reads the profile again.
        StartOnline(setup: OnDisk with { Theme = theme });
        EditAccount(account => account.Earn(100000));
        int left = P.coins - Catalog.Cue(Cue).Price - Cosmetics.SetPrice(Lounge);

        Press("shop", "tab1", "page1");
        Game.Click(ButtonOf(CardOf(Lounge), "prev"));
        // An open preview plays the set's own music and ambience before the set is bought.
        Assert.Contains($"music={Cosmetics.Scenery(Lounge)!.MusicId} ", Music.Describe());
        Assert.Contains($"amb={Cosmetics.Scenery(Lounge)!.AmbienceId} ", Music.Describe());
        Press("Preview/btn");
        // Waits for the server's profile as well as for the button, so that the later check of the
        // cue starts from velvet.
        Game.Await(() => TextOf("Preview/btn") == "EQUIPPED" && Net.I.Me!.cue == LoungeCue);
        Press("Preview/close", "tab0");

        Game.Click(ButtonOf("cue_" + Cue, "buy"));
        Game.Await(() => P.OwnsCue(Cue));
        // Buying a single cue does not equip it, unlike buying the set. The same button has to be
        // pressed a second time for that.
        Assert.Equal((LoungeCue, Loc.Num(left)), (P.cue, TextOf("Shop/coins")));
        Game.Click(ButtonOf("cue_" + Cue, "buy"));
        Game.Await(() => Net.I.Me!.cue == Cue);

        Restart();
        Assert.Equal((Cue, Lounge, left), (P.cue, P.scenery, Net.I.Me!.coins));
        Press("mode_cardPractice");
        UntilPlay();
        Assert.Equal((Cue, Lounge), (G.Cur.Cue.Id, SceneryView.Current!.Def!.id));
    }

    [Fact]
    public void OfflineNothingIsBoughtAndWhatIsTooDearCannotBePressed()
    {
        // Just enough for velvet. The dearer garden_party is therefore blocked by its price, and
        // velvet only by the missing connection.
        Start(profile => profile.coins = Catalog.Cue(LoungeCue).Price);
        Press("shop");
        Assert.False(ButtonOf("cue_garden_party", "buy").Get<Button>()!.Interactable);
        Game.Click(ButtonOf("cue_" + LoungeCue, "buy"));
        Assert.Equal((Loc.T("offlineBuy"), false), (TextOf("MenuNote"), P.OwnsCue(LoungeCue)));
    }

    [Fact]
    public void ASetThatTheServerRefusesIsNotEquippedWhenItComesLater()
    {
        StartOnline();
        // Raises the coins on the client alone, so the game sends the purchase and the server
        // turns it down.
        P.coins = Cosmetics.SetPrice(Lounge);
        Menus.I.OpenSetPreview(Lounge);
        Press("Preview/btn");
        Game.Await(() => Game.Logged.Exists(line => line.Contains("notEnough")));
        // The set arrives by another way after the refusal. A wish to equip it left over from the
        // failed purchase would take effect now.
        EditAccount(account => account.Owned.AddSetWithCue(Lounge));
        Assert.Equal("", P.scenery);
    }

    /// <summary>
    /// The number of cue pages depends on the theme and on the art that is found, but the cards and
    /// their order must not.
    /// </summary>
    [Theory]
    [InlineData("toon", false, 5)]
    [InlineData("toon", true, 4)]
    [InlineData("ornell", false, 4)]
    public void EveryTabPagesThroughAllItsItems(string theme, bool withoutOptionalArt, int cuePages)
    {
        Start(new GameSetup
        {
            Theme = theme,
            Prepare = profile => profile.tester = true,
            Hidden = path => withoutOptionalArt && (path.Contains("UI3/") || path.Contains("Campaign/") || path.EndsWith("card_common")),
        });
        Press("shop");
        Assert.Equal($"1 / {cuePages}", TextOf("pageNum"));
        Assert.Equal(Catalog.Cues.Select(cue => "cue_" + cue.Id), CardsOfAllPages());
        Press("tab1");
        // There is one card more than Catalog.Sets() holds, because look_0 stands for the club
        // tables.
        Assert.Equal(Enumerable.Range(0, Catalog.Sets().Count + 1).Select(i => "look_" + i), CardsOfAllPages());
        Press("tab2");
        Assert.Equal(Campaign.All.Select(boss => "boss_" + boss.Number), CardsOfAllPages());

        Press("Shop/back", "inventory");
        Assert.Equal(Catalog.Cues.Length, CardsOfAllPages().Count);
        Press("tab1");
        Assert.Equal(LookSets.OwnedSets().Count, CardsOfAllPages().Count);
        Net.I.Me = new ProfileDto { frames = ["pass_s0"], fxs = Pass.Effects, packs = ["ph_s0", "emo_s1"] };
        Press("tab2");
        Assert.Contains(Loc.T("chatpack.ph_s0.1"), TextOf("packs"));
        Assert.Contains(Loc.T("psPackOwned"), TextOf("packs"));
    }

    [Fact]
    public void CardsAreDealtFaceDownAndComeToRestInARow()
    {
        Start();
        Menus.I.DebugShop(tab: 0, preview: -1, page: 0);
        Game.Step();
        // One step after opening, the cards still lie tilted, with nothing but their backs active.
        Assert.Equal([-16, -17, 6, 5, 28], Cards().Select(card => card.Angle));
        Assert.All(Cards(), card => Assert.Equal("back", Assert.Single(card.Children, child => child.Active).Name));

        Game.Wait(DealSeconds);
        // The cards come to rest 309.5 apart: 131, 440.5, 750 and so on.
        Assert.Equal([131, 440.5f, 750, 1059.5f, 1369], Cards().Select(card => card.Position.X));
        Assert.All(Cards(), card => Assert.Equal((Vector2.One, false), (card.Scale, card.Find("back")!.Active)));
        Assert.Equal(Vector2.One, Game.Find("cue_jukebox/equipped").Scale);
        Assert.All(Game.FindAll("grid/buy"), button => Assert.Equal(1, button.Get<Group>()!.Alpha));
    }

    [Fact]
    public void WithoutItsPlacesTheShopOffersOnlyTheClubTables()
    {
        // Hides the manifest that lists the places, which leaves the shop with look_0 and keeps
        // the preview from opening.
        Start(new GameSetup { Theme = UiTheme.Ornell, Hidden = path => path == CosmeticsManifest.ResourcePath });
        Menus.I.OpenSetPreview(Lounge);
        Assert.Equal(["look_0"], Cards().Select(card => card.Name));
        Assert.Equal((Loc.T("comingSoon"), false), (TextOf("soon"), IsShown("Preview")));
        Assert.True(IsShown("look_0/scene") && !IsShown("look_0/club0"));

        // A boss's SetId serves as the id of both his set and his cue; here only the cue is owned.
        P.cues.Add(FirstBoss.SetId);
        Press("tab2");
        Assert.Equal((Loc.T("campSoon"), true), (TextOf("grid/set"), IsShown("boss_1/boss")));
    }

    [Fact]
    public void APreviewLeadsBackToWhereItWasOpenedFrom()
    {
        Start();
        Press("mode_cardAi", "page1", "venue_" + Lounge);
        Assert.False(Game.Find("Preview/btn").Get<Button>()!.Interactable);
        Press("Preview/close");
        // Closing the preview must also put the menu's music back.
        Assert.Contains($"music={Music.Default} ", Music.Describe());
        Press("Shop/back");
        Assert.Equal("Venue", Shown);

        Press("Venue/back", "inventory", "tab1");
        Game.Click(ButtonOf("look_2", "prev"));
        Press("Preview/btn");
        Assert.Equal(("EQUIPPED", "harbor_club", "club_harbor"), (TextOf("Preview/btn"), P.scenery, P.kit));
        Press("Preview/close");
        Assert.Equal("Inventory", Shown);
        // The set in use is listed first, so the one just equipped has moved from look_2 to
        // look_0.
        Assert.Contains(Cosmetics.Scenery(P.scenery)!.Title, TextOf("look_0"));

        Game.Click(ButtonOf("look_1", "prev"));
        // The back key must lead to the same place as the close button.
        Menus.I.Back();
        Assert.Equal("Inventory", Shown);
    }

    /// <summary>
    /// Without the boss's cue the button tells how to win it, and a press changes nothing. With the
    /// plain cue alone it offers to equip it or says that it is in use. With both it offers the one
    /// not in use, so presses switch between them.
    /// </summary>
    [Theory]
    [InlineData("", "jukebox", "campCue3Stars", "jukebox")]
    [InlineData("camp_rusty", "jukebox", "campEquipCue", "camp_rusty")]
    [InlineData("camp_rusty", "camp_rusty", "campCueOn", "camp_rusty")]
    [InlineData("camp_rusty camp_rusty_gold", "camp_rusty", "campEquipGold", "camp_rusty_gold")]
    [InlineData("camp_rusty camp_rusty_gold", "camp_rusty_gold", "campEquipCue", "camp_rusty")]
    public void AWonBossSetOffersTheCueThatIsNotInUse(string owned, string inUse, string offer, string afterPress)
    {
        Start(new GameSetup { Theme = UiTheme.Ornell });
        P.sceneries.Add(FirstBoss.SetId);
        P.cues.AddRange(owned.Split(' '));
        P.cue = inUse;
        Press("shop", "tab2");
        // Owning the first boss's set lifts his veil, while the second boss stays hidden.
        Assert.Equal((false, true), (IsShown("boss_1/veil"), IsShown("boss_2/veil")));

        var row = ButtonOf("boss_1", "cue");
        Assert.Equal(Loc.T(offer), row.Get<Button>()!.Caption().Value, ignoreCase: true);
        Game.Click(row);
        Assert.Equal(afterPress, P.cue);
    }

    [Theory]
    [InlineData(1, "Boss")]
    [InlineData(2, "Campaign")]
    public void ALockedBossSetLeadsToItsBossOnlyAfterThePrologue(int boss, string destination)
    {
        Start();
        // Forgets that the prologue was seen, so that it plays before the way to the boss opens.
        Prefs.Delete("story_" + Story.Prologue);
        Press("shop", "tab2");
        Game.Click(ButtonOf("boss_" + boss, "set"));
        Game.Wait(1);
        Assert.Equal("Story", Shown);
        Press("Story/skip");
        Assert.Equal(destination, Shown);
    }

    [Fact]
    public void TheInventoryListsTheCueInUseFirstAndPrizesLast()
    {
        // Takes away the picture of one owned cue. That cue and the one no catalog knows must both
        // be missing from the list.
        Start(new GameSetup { Theme = UiTheme.Ornell, Hidden = path => path.EndsWith("cue_s1_diamond") });
        string gold = Campaign.GoldCue(FirstBoss);
        P.cues.AddRange([gold, "unheard_of", "s1_diamond", "s1_pass", FirstBoss.SetId, LoungeCue]);
        Press("inventory");
        // Six other cards come first; velvet, though added last, leads the ones added here.
        Assert.Equal([LoungeCue, gold, "s1_pass", FirstBoss.SetId], CardsOfAllPages().Skip(6).Select(card => card["cue_".Length..]));
        Assert.Equal(("Rusty's cue", "Won from Rusty"), (TextOf("cue_camp_rusty/name"), TextOf("cue_camp_rusty/src")));
        Assert.Equal("Season reward", TextOf("cue_s1_pass/src"));

        // Listing all cards left the last page open, so this leafs back before the golden cue is
        // equipped.
        Press("page-1");
        Game.Click(ButtonOf("cue_" + gold, "equip"));
        Assert.Equal("cue_" + gold, Cards().First().Name);
        Assert.Equal(("Rusty's golden cue", "Elite road prize"), (TextOf($"cue_{gold}/name"), TextOf($"cue_{gold}/src")));
    }

    /// <summary>Equipping puts the cue first, and the next card's button slides under the pointer before the second press.</summary>
    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void ADoubleClickOnEquipEquipsTheCuePressedAndNotTheOneThatSlidUnderIt(string theme)
    {
        Start(new GameSetup { Theme = theme });
        Press("inventory");
        Game.Wait(DealSeconds);
        // The second card, since the first is the cue already in use.
        var pressed = Cards().ElementAt(1);
        string cue = pressed.Name["cue_".Length..];
        Assert.NotEqual(cue, P.cue);

        Game.DoubleClick(ButtonOf(pressed.Name, "equip").ScreenRect.Center);
        // Gives the effect of the second press time to show before the cue is read.
        Game.Wait(1);

        Assert.Equal((cue, "cue_" + cue), (P.cue, Cards().First().Name));
    }

    [Fact]
    public void AFrameOrAnEffectIsWornOnceTheServerAgrees()
    {
        StartOnline();
        // Cell f0 wears nothing and the owned frames follow it, so f2 is pass_s0. The effects are
        // laid out alike, with the first one at e1.
        EditAccount(account => account.Owned.Frames.AddRange(["free_s0", "pass_s0"]));
        EditAccount(account => account.Owned.Effects.Add(Pass.Effects[0]));
        Press("inventory", "tab2", "frames/f2");
        Game.Await(() => IsShown("frames/f2/inUse"));
        Press("fxs/e1");
        Game.Await(() => IsShown("fxs/e1/inUse"));
        // Two marks in all, one in the row of frames and one in the row of effects.
        Assert.Equal(("pass_s0", Pass.Effects[0], 2), (Net.I.Me!.frame, Net.I.Me.fx, Game.FindAll("inUse").Count()));

        // Pressing f0 takes the frame off again.
        Press("frames/f0");
        Game.Await(() => IsShown("frames/f0/inUse"));
    }

    [Fact]
    public void TheStylePageAsksForAConnectionAndScrollsALongRow()
    {
        Start();
        Press("inventory", "tab2", "fxs/e0");
        Assert.Equal((Loc.T("rkNeedOnline"), Loc.T("invStyleOffline")), (TextOf("MenuNote"), TextOf("style/offline")));

        // A hole in a list from the server is passed over.
        Net.I.Me = new ProfileDto { frames = [null!, .. Enumerable.Range(0, 12).Select(season => "pass_s" + season)], frame = "pass_s11", fxs = [null!, "fx_s1"] };
        Press("tab2");
        Assert.True(IsShown("fxs/e1"));
        // Pulls the row along by eight cells, which must bring the worn frame, f12, fully into
        // view.
        Game.Drag(Game.Find("frames/f8").ScreenRect.Center, Game.Find("frames/f0").ScreenRect.Center);
        Assert.True(Game.Find("frames").ScreenRect.Contains(Game.Find("frames/f12/inUse").ScreenRect));
    }

    /// <summary>
    /// The index among the sets on sale is the card's number. A place not on sale gives -1, a card
    /// that does not exist.
    /// </summary>
    static string CardOf(string place) => "look_" + LookSets.OnSale().FindIndex(look => look.Id == place);

    /// <summary>
    /// Picks the cards out of the grid by name: the first part must be cue, look or boss, and a
    /// second part must follow. This leaves out buttons that lie in the grid beside them. The query
    /// runs anew on each use, so it sees cards that have been redrawn.
    /// </summary>
    IEnumerable<Element> Cards() =>
        Game.Find(Shown + "/grid").Children.OfType<Element>().Where(child => child.Name.Split('_') is ["cue" or "look" or "boss", _, ..]);

    /// <summary>
    /// Starts at the page that is open and does not leaf back first. It ends, on the last page,
    /// when page1 is hidden or cannot be pressed.
    /// </summary>
    List<string> CardsOfAllPages()
    {
        List<string> names = [.. Cards().Select(card => card.Name)];
        while (IsShown("page1") && Game.Find("page1").Get<Button>()!.Interactable)
        {
            Press("page1");
            names.AddRange(Cards().Select(card => card.Name));
        }
        return names;
    }

    /// <summary>Leafs forward to a card and finds its button, which is on the card or follows it in the grid.</summary>
    Element ButtonOf(string cardName, string button)
    {
        // Leafs once at most, so the card must be on this page or the next.
        if (!IsShown(cardName))
            Press("page1");
        Game.Wait(DealSeconds);
        var card = Game.Find(cardName);
        // Looks on the card first, then among the elements from the card onwards. The first match
        // is its own button, because a card's buttons come before the next card.
        return card.Find(button) ?? card.Parent!.Children.Skip(card.SiblingIndex).OfType<Element>().First(next => next.Name == button);
    }
}
