/*
 * Pins the shop's prices and the coin formulas with worked figures. A cue leads to a place, the
 * place's Pair to a kit, and the kit's Pair back to the place, so the first test walks that ring
 * and checks the price at each stop. The others cover lookups with unknown ids, the trade of
 * retired cues, venues and rounding.
 */
namespace Corvane.Core.Tests;

public class CatalogTests
{
    [Theory]
    [InlineData("jukebox", 0, 0)]
    [InlineData("ice_palace", 0, 0)]
    [InlineData("imperial", 0, 0)]
    [InlineData("velvet", 5000, 50000)]
    [InlineData("tiki_sunset", 14500, 65000)]
    [InlineData("command", 29000, 85000)]
    [InlineData("chalet", 62500, 140000)]
    [InlineData("aeronaut", 182500, 330000)]
    [InlineData("camp_rusty", 0, 40000)]
    [InlineData("camp_admiral", 20000, 70000)]
    [InlineData("camp_aurora", 48000, 115000)]
    [InlineData("camp_viper", 122500, 235000)]
    public void A_cue_and_both_halves_of_its_set_are_priced_from_its_attributes(string cue, int cuePrice, int setPrice)
    {
        var place = Catalog.Look("place", Catalog.PlaceOfCue(cue))!;
        var kit = Catalog.Look("kit", place.Pair)!;
        Assert.Equal((cuePrice, setPrice, setPrice), (Catalog.Cue(cue).Price, place.Price, kit.Price));
        Assert.Equal((place.Id, cue), (kit.Pair, Catalog.CueOfSet("kit", kit.Id)));
    }

    [Fact]
    public void Lookups_cover_every_table_and_survive_unknown_ids()
    {
        Assert.Equal([42, 50, 42], [Catalog.CampaignCues.Length, Catalog.Looks.Length, Catalog.CampaignLooks.Length]);
        // Sets must list its places in the order of Cues, since the two sequences are compared
        // element by element.
        Assert.Equal(Catalog.Cues.Select(cue => Catalog.PlaceOfCue(cue.Id)), Catalog.Sets().Select(place => place.Id));
        Assert.Equal((25000, 365000), (Catalog.Cue("camp_rusty_gold").Price, Catalog.Cue("camp_shade_gold").Price));
        Assert.Equal([0, 1, 3], new[] { "club_classic", "s1_free", "s1_pass" }.Select(kit => Catalog.LookTier("kit", kit)));
        Assert.Equal("jukebox", Catalog.Cue(null).Id);
        // The chain of ?? is null only if each of the three lookups gives null.
        Assert.Null(Catalog.CueOfSet("kit", "nothing") ?? Catalog.CueOfSet("place", "s1_pass") ?? Catalog.PlaceOfCue("s1_diamond"));
        Assert.False(Catalog.IsSeasonCue(null) || Catalog.IsCampaignCue("x") || Catalog.IsSeasonLook(null) || Catalog.KnownCue("walnut"));
    }

    [Fact]
    public void Retired_cues_become_the_dearest_unowned_cues_and_change()
    {
        Dictionary<string, string> map = [];
        // Aurora is handed in twice but exchanged once. The change is 117500 + 55000 + 900 =
        // 173400 coins, the first two being what the old price leaves over the new cue's.
        var cues = Catalog.TradeIn(["walnut", "aurora", "galaxy", "aurora", "rookie", "velvet"], ["moon_yacht"], out int coins, map);
        Assert.Equal(["aeronaut", "khatam"], cues);
        Assert.Equal(300000 - 182500 + 200000 - 145000 + 900, coins);
        Assert.Equal("khatam", map["aurora"]);
    }

    [Fact]
    public void Venues_fall_back_by_level_and_scale_their_prizes()
    {
        var crimson = Catalog.FindVenue("crimson");
        Assert.Equal(["downtown", "emerald", "crimson"], new[] { 1, 10, 30 }.Select(level => Catalog.VenueFor(crimson, level)!.Id));
        // The appended null stands for a match without a venue, which gets 15 reds.
        Assert.Equal([6, 6, 6, 15, 15, 15, 15], Catalog.Venues.Append(null).Select(Catalog.SnookerReds));
        Assert.Equal((16500, 180), (Catalog.AiPrize(crimson, 1), Catalog.AiPrize(Catalog.Venues[0], 9)));
        Assert.Equal((506, 15), (Catalog.XpForMatch(true, 25000, 2), Catalog.XpForMatch(false, 50, 0)));
    }

    [Fact]
    public void Coin_formulas_round_halves_to_even_and_stop_at_their_caps()
    {
        // Amounts are rounded to tens: 50 * 0.5 = 25 is 2.5 tens and goes down to 20, while 75 is
        // 7.5 tens and goes up to 80.
        Assert.Equal([20, 80, 10], [Economy.Scaled(50, 0.5), Economy.Scaled(150, 0.5), Economy.Scaled(25, 0.3)]);
        // Both limits belong to the lower rate: 2700 already pays 0.3 and 4050 pays nothing.
        Assert.Equal([1, 0.3, 0.3, 0], new[] { 2699, 2700, 4049, 4050 }.Select(net => Economy.AiScale(net, 1)));
        Assert.Equal([210, 210, 3600], [Economy.DailyBonus(0, 1), Economy.DailyBonus(8, 1), Economy.DailyBonus(7, 99)]);
        Assert.Equal((3, 360), Economy.GiftChest(1, 0.04, 0));
        // The same first roll gives the same chest, and the second roll moves the coins within its
        // range, here from 95 to 120.
        Assert.Equal([(1, 95), (1, 120)], [Economy.GiftChest(1, 0.5, 0), Economy.GiftChest(1, 0.5, 0.99)]);
        Assert.Equal([0, 20000, 100000, 500000], new[] { 4, 5, 10, 20 }.Select(Stakes.DailyVolume));
        Assert.Equal((900, 4000), (Stakes.Payout(500), Stakes.PairWinCap(7, 25)));
    }
}
