/*
 * Sends the shop's requests through a connected client: buying and equipping cues and looks,
 * claiming the free chest, redeeming gift codes and trading in retired cues. A test sets up an
 * account through Join or Connect, sends its requests, then compares refusal codes and the profile
 * in client.Me with exact amounts. The chest test moves the clock with Advance instead of waiting.
 */
namespace Corvane.Server.Tests;

public class ShopTests : ServerTest
{
    [Fact]
    public async Task A_purchase_is_charged_once_and_a_refused_one_leaves_nothing()
    {
        var client = await Join("Ada", account => account.Coins = 60_000);
        // Sent without waiting for the answer, so the second purchase follows at once. The cue
        // costs 5,000: charging twice would leave 50,000, not 55,000.
        await client.Send(new BuyCue { cue = "velvet" });
        Assert.Equal("owned", await client.Refusal(new BuyCue { cue = "velvet" }));
        Assert.Equal((55_000, "jukebox"), (client.Me.coins, client.Me.cue));
        Assert.Equal("notEnough", await client.Refusal(new BuyCue { cue = "aeronaut" }));
        Assert.Equal("notOwned", await client.Refusal(new EquipCue { cue = "aeronaut" }));
        Assert.Equal("noSuchLook", await client.Refusal(new BuyCue { cue = "camp_rusty" }));
        Assert.Equal("noSuchLook", await client.Refusal(new BuyLook { kind = "place", id = "s1_free" }));
        Assert.Equal("notOwned", await client.Refusal(new SetCosmetic { kind = "frame", id = "pass_s1" }));

        await client.Do(new BuyLook { kind = "place", id = "garden_grass" });
        Assert.Equal("owned", await client.Refusal(new BuyLook { kind = "kit", id = "garden" }));
        await client.Do(new EquipCue { cue = "garden_party" });
        // The place cost 50,000 (55,000 down to 5,000) and brought the kit and cue of its set, so
        // garden_party could be equipped without being bought.
        Assert.Equal((5000, "garden_party"), (client.Me.coins, client.Me.cue));
        Assert.Equal(("garden_grass", "garden"), (client.Me.places![^1], client.Me.kits![^1]));
    }

    [Fact]
    public async Task Exactly_the_price_is_enough()
    {
        var client = await Join("Ada", account => account.Coins = Catalog.Cue("velvet").Price);
        await client.Do(new BuyCue { cue = "velvet" });
        Assert.Equal((0, true), (client.Me.coins, client.Me.cues!.Contains("velvet")));
    }

    [Fact]
    public async Task The_free_chest_comes_every_three_hours()
    {
        var client = await Connect();
        int before = client.Me.coins;
        await client.Ask<ProfileMsg>(new ClaimFree());
        Assert.InRange(client.Me.chestCoins, 95, 360);
        Assert.Equal(before + client.Me.chestCoins, client.Me.coins);
        // One second short of 10,800 the claim is refused, and that refusal must not restart the
        // wait: a single second more is enough.
        await Advance(3 * 3600 - 1);
        Assert.Equal("notYet", await client.Refusal(new ClaimFree()));
        await Advance(1);
        await client.Ask<ProfileMsg>(new ClaimFree());
    }

    [Fact]
    public async Task A_code_works_once_and_only_where_it_gives_something()
    {
        var (ada, bob) = (await Join("Ada", account => account.Owned.AddCue("magma")), await Join("Bob"));
        var (coins, cue) = (Code(new(GiftKind.Coins, 5000)), Code(new(GiftKind.Cue, Item: "magma")));
        var trial = Code(new(GiftKind.Set, Item: "ski_lodge", TestersOnly: true));
        Assert.Throws<ArgumentException>(() => Code(new(GiftKind.Cue, Item: "broom")));

        Assert.Equal(5000, (await ada.Ask<Redeemed>(coins)).amount);
        // The 810 coins Ada began with, plus the 5,000.
        Assert.Equal(5810, ada.Me.coins);
        Assert.Equal("codeUsed", await bob.Refusal(coins));
        // A refusal must not use up the code, since Bob redeems this same one next. The testers'
        // code below is likewise refused first and accepted later.
        Assert.Equal("alreadyOwned", await ada.Refusal(cue));
        Assert.Equal("magma", (await bob.Ask<Redeemed>(cue)).item);
        Assert.Equal("testCode", await bob.Refusal(trial));

        await bob.Ask<Redeemed>(Code(new(GiftKind.Tester)));
        Assert.Equal("place", (await bob.Ask<Redeemed>(trial)).kind);
        await bob.Ask<Queued>(new Queue { venue = "ornell" });
        // Nothing to refund and 810 coins still there: queueing for this venue cost Bob nothing.
        Assert.Equal((0, 810), ((await bob.Ask<QueueCancelled>(new CancelQueue())).refund, bob.Me.coins));

        // Codes are sent in lower case, so redeeming must not depend on the case in which MakeCode
        // writes them.
        Redeem Code(Gift gift) => new() { code = Operator.MakeCode(gift).ToLowerInvariant() };
    }

    [Fact]
    public async Task Retired_cues_are_traded_in()
    {
        var client = await Join("Ada", account => (account.Coins, account.Cue, account.Owned.Cues) = (0, "aurora", ["aurora"]));
        Assert.Equal((17500, "aeronaut", "aeronaut"), (client.Me.coins, client.Me.cue, client.Me.cues![^1]));
    }
}
