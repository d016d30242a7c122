/*
 * Holds the static catalogue of cues, looks, venues and computer levels, with the formulas for
 * prices, prizes and experience. ShopSets is the root: each row yields a cue priced from its four
 * attributes, then a place and a kit priced from that cue. Boss cues and looks are derived the
 * same way from Campaign, and the dictionaries at the end of the fields index everything by id for
 * the lookup methods. Static fields initialise in textual order, so each must stay below those it
 * reads.
 */
namespace Corvane.Core;

/// <summary>Everything a player can own or choose outside a match, and the formulas that price it.</summary>
public static class Catalog
{
    /// <summary>A club to play in. <see cref="AiLevel"/> indexes the built-in computer levels.</summary>
    public sealed record Venue(string Id, string Theme, int Entry, int AiLevel, int MinLevel = 1, bool CallPocket = true)
    {
        public int Prize => 2 * Entry;
    }

    /// <summary>A computer level and the multiple of the entry that beating it pays.</summary>
    public sealed record AiDifficulty(int Ai, double Mult, double Prize);

    /// <summary>Half of a set: a place (the scenery) or a kit (the table). <see cref="Pair"/> is the other half.</summary>
    public sealed record LookItem(
        string Id, string Kind, string Pair, int Price, string? Cue = null, bool Campaign = false, bool Season = false);

    public const string PlaceKind = "place";
    public const string KitKind = "kit";
    public const int StartingCoins = 600;
    public const int FreeCoins = 150;

    public static readonly TimeSpan FreeCoinsCooldown = TimeSpan.FromMinutes(10);

    // In shop order. The six club sets come first; their cues are too plain to cost anything, which makes the sets free.
    static readonly (string Cue, int Force, int Aim, int Spin, int Time, string Place, string Kit)[] ShopSets =
    [
        ("jukebox", 3, 3, 3, 3, "downtown_hall", "club_classic"),
        ("mariner", 4, 3, 2, 3, "harbor_club", "club_harbor"),
        ("ice_palace", 2, 4, 2, 4, "frost_lounge", "club_frost"),
        ("conservatory", 2, 3, 4, 3, "emerald_room", "club_emerald"),
        ("imperial", 2, 3, 3, 5, "crimson_palace", "club_crimson"),
        ("champion", 5, 2, 3, 2, "ornell_arena", "club_ornell"),
        ("velvet", 4, 4, 4, 3, "lounge_carpet", "lounge"),
        ("garden_party", 3, 5, 4, 4, "garden_grass", "garden"),
        ("grand_hall", 5, 4, 4, 4, "parquet_hall", "parquet"),
        ("tiki_sunset", 5, 4, 5, 4, "beach_sand", "beach"),
        ("command", 6, 5, 5, 5, "tactical_base", "tactical"),
        ("netrunner", 5, 6, 5, 5, "cyber_city", "cyber"),
        ("moon_garden", 5, 6, 6, 6, "zen_garden", "zen"),
        ("rune_warden", 7, 6, 6, 5, "norse_temple", "norse"),
        ("retrowave", 6, 7, 6, 6, "neon_city", "neoncity"),
        ("chalet", 6, 6, 7, 7, "ski_lodge", "chalet"),
        ("speakeasy", 7, 7, 6, 7, "mafia_den", "mafia"),
        ("jade_idol", 7, 7, 7, 7, "jungle_ruins", "jungle"),
        ("coral_reef", 7, 8, 7, 7, "ocean_dome", "ocean"),
        ("magma", 9, 7, 7, 7, "lava_forge", "forge"),
        ("phantom", 8, 8, 8, 7, "haunted_manor", "manor"),
        ("orbit", 8, 9, 8, 8, "space_station", "space"),
        ("khatam", 9, 8, 9, 8, "persian_palace", "persian"),
        ("moon_yacht", 9, 9, 8, 9, "yacht_deck", "yacht"),
        ("aeronaut", 10, 9, 9, 9, "steampunk_airship", "airship"),
    ];

    /// <summary>
    /// Keeps the order of ShopSets, which Looks relies on when it zips the two. The first entry is
    /// also what Cue returns for an unknown id.
    /// </summary>
    public static readonly CueStats[] Cues = [.. ShopSets.Select(set => Priced(set.Cue, (set.Force, set.Aim, set.Spin, set.Time)))];

    /// <summary>Trade-in values of the cues that are no longer sold.</summary>
    public static readonly IReadOnlyDictionary<string, int> RetiredCues = new Dictionary<string, int>
    {
        ["rookie"] = 0,
        ["walnut"] = 900,
        ["carbon"] = 3500,
        ["volt"] = 9000,
        ["ember"] = 20000,
        ["glacier"] = 45000,
        ["sovereign"] = 90000,
        ["aurora"] = 200000,
        ["cyber"] = 120000,
        ["inferno"] = 150000,
        ["storm"] = 150000,
        ["frost"] = 150000,
        ["rune"] = 180000,
        ["ops"] = 180000,
        ["sunset"] = 250000,
        ["galaxy"] = 300000,
        ["carbon_black"] = 60000,
        ["carbon_red"] = 75000,
        ["carbon_cobalt"] = 75000,
        ["carbon_venom"] = 90000,
        ["carbon_ghost"] = 90000,
        ["carbon_stealth"] = 100000,
        ["carbon_copper"] = 100000,
        ["forged_gold"] = 160000,
        ["carbon_chameleon"] = 180000,
        ["carbon_prism"] = 220000,
    };

    public static readonly CueStats[] SeasonCues = [Priced("s1_pass", (7, 7, 7, 7)), Priced("s1_diamond", (8, 9, 8, 8))];

    /// <summary>Every boss's cue in road order, then every boss's gold cue.</summary>
    public static readonly CueStats[] CampaignCues = [.. Campaign.All.Select(BossCue), .. Campaign.All.Select(GoldCue)];

    /// <summary>
    /// Order matters: SetVenue and SnookerReds work by index, and VenueFor takes the last match as
    /// the best, which holds only while entries and levels rise down the list.
    /// </summary>
    public static readonly Venue[] Venues =
    [
        new("downtown", "classic", Entry: 50, AiLevel: 0),
        new("harbor", "harbor", Entry: 200, AiLevel: 1, MinLevel: 2),
        new("frost", "frost", Entry: 600, AiLevel: 1, MinLevel: 5),
        new("emerald", "emerald", Entry: 2000, AiLevel: 2, MinLevel: 9),
        new("crimson", "crimson", Entry: 7500, AiLevel: 3, MinLevel: 14),
        new("ornell", "ornell", Entry: 25000, AiLevel: 3, MinLevel: 20),
    ];

    /// <summary>The computer opponents' first names: men at the even indexes and women at the odd ones.</summary>
    public static readonly string[] AiNames =
    [
        "Arash", "Mina", "Leo", "Sofia", "Kian", "Hana", "Marco", "Elif", "Noah",
        "Yara", "Darius", "Niloo", "Omid", "Lena", "Ravi", "Sara", "Tomas", "Shirin",
    ];

    /// <summary>For each avatar picture: 1 male, 2 female, 0 either.</summary>
    public static readonly int[] AvatarGender = [1, 2, 1, 1, 2, 1, 2, 1, 1, 2, 1, 2, 1, 2, 2, 1, 0, 1, 2, 1, 1, 2, 2, 1];

    /// <summary>
    /// Ai skips level 2, so an index into this array is not a computer level. AiPrize multiplies
    /// the entry by Prize, not by Mult.
    /// </summary>
    public static readonly AiDifficulty[] AiDifficulties = [new(0, 1, 1.8), new(1, 1.3, 2.2), new(3, 1.7, 2.8), new(4, 2.5, 3.6)];

    /// <summary>
    /// Cue i belongs to set i, and each set contributes its place and then its kit.
    /// </summary>
    public static readonly LookItem[] Looks =
        [.. ShopSets.Zip(Cues, (set, cue) => ShopLooks(set.Place, set.Kit, cue)).SelectMany(halves => halves)];

    /// <summary>
    /// Priced by the same formula as the shop sets: an all-7 cue costs 80000, which makes its set
    /// 170000, and a cue price of 5000 makes 50000.
    /// </summary>
    public static readonly LookItem[] SeasonLooks =
    [
        .. BothHalves(new("s1_pass", PlaceKind, "s1_pass", SetPriceFor(CuePrice(7, 7, 7, 7)), Season: true)),
        .. BothHalves(new("s1_free", PlaceKind, "s1_free", SetPriceFor(5000), Season: true)),
    ];

    /// <summary>
    /// A boss's place, kit and cue share one id. The price formula applies even to a cue that costs
    /// 0, so the first boss's set is priced at 40000.
    /// </summary>
    public static readonly LookItem[] CampaignLooks =
    [
        .. Campaign.All.Select(BossCue)
            .SelectMany(cue => BothHalves(new(cue.Id, PlaceKind, cue.Id, SetPriceFor(cue.Price), Cue: cue.Id, Campaign: true))),
    ];

    /// <summary>The cue of each shop set, by the id of its place.</summary>
    public static readonly IReadOnlyDictionary<string, string> PlaceCues = ShopSets.ToDictionary(set => set.Place, set => set.Cue);

    /// <summary>
    /// ToDictionary throws on a duplicate id, so a cue id used twice across shop, campaign and
    /// season would stop the class from initialising.
    /// </summary>
    static readonly Dictionary<string, CueStats> CuesById = Cues.Concat(CampaignCues).Concat(SeasonCues).ToDictionary(cue => cue.Id);

    /// <summary>
    /// The key includes the kind because the two halves of a season or campaign set have the same
    /// id.
    /// </summary>
    static readonly Dictionary<(string? Kind, string? Id), LookItem> LooksById =
        Looks.Concat(CampaignLooks).Concat(SeasonLooks).ToDictionary(look => ((string?)look.Kind, (string?)look.Id));

    /// <summary>
    /// OrderBy is stable, so the free club places stay in shop order at the front.
    /// </summary>
    static readonly LookItem[] PlacesByPrice = [.. Looks.Where(look => look.Kind == PlaceKind).OrderBy(look => look.Price)];

    /// <summary>
    /// The weights 1.3, 1.1, 1 and 0.6 add up to 4, so after the quarter a cue with four equal
    /// attributes is worth exactly that number: all 7 gives 7.
    /// </summary>
    public static double CueValue(int force, int aim, int spin, int time) => (time * 0.6 + (aim * 1.3 + spin * 1.1 + force)) * 0.25;

    /// <summary>
    /// Prices a cue by how far its value exceeds 3, the level of a plain club cue, on a curve that
    /// steepens. All 4 is 1 above, which gives 6700 and rounds to 6500; all 7 is 4 above, which
    /// gives about 81242 and rounds to 80000.
    /// </summary>
    public static int CuePrice(int force, int aim, int spin, int time)
    {
        double aboveClub = CueValue(force, aim, spin, time) - 3;
        // The margin of 0.3 keeps all six club cues free, since their values run from 2.95 to
        // 3.05. It also keeps a negative base out of Math.Pow, which would return NaN.
        if (aboveClub <= 0.3)
            return 0;
        double price = 6700 * Math.Pow(aboveClub, 1.8);
        // The step widens with the price, so that dear cues also get round figures.
        return RoundHalfUp(price, step: price < 20000 ? 500 : price < 60000 ? 1000 : 2500);
    }

    public static int TableValue(int cuePrice) => (int)Math.Round(cuePrice * 0.4) + 20000;

    public static int PlaceValue(int cuePrice) => (int)Math.Round(cuePrice * 0.6) + 30000;

    /// <summary>
    /// The sum of cue, place and table less 20 percent, which comes to about 1.6 times the cue
    /// price plus 40000 before rounding to 5000. Even a cue price of 0 therefore gives 40000.
    /// </summary>
    public static int SetPriceFor(int cuePrice) => RoundHalfUp((cuePrice + PlaceValue(cuePrice) + TableValue(cuePrice)) * 0.8, step: 5000);

    /// <summary>Exchanges retired cues for the dearest shop cues that their values cover, and the change in coins.</summary>
    /// <returns>The cues to grant.</returns>
    public static List<string> TradeIn(
        IEnumerable<string> retired, IEnumerable<string> owned, out int coins, IDictionary<string, string>? map = null)
    {
        coins = 0;
        List<string> granted = [];
        // Starts with the owned cues and grows with each grant, so no cue is granted twice or to
        // someone who has it.
        var taken = owned.ToHashSet();
        // Unknown ids and repeats are dropped, and the dearest cue chooses first, so a cheaper one
        // cannot take its best replacement.
        foreach (string id in retired.Where(IsRetiredCue).Distinct().OrderByDescending(id => RetiredCues[id]))
        {
            int value = RetiredCues[id];
            var replacement = Cues.Where(cue => cue.Price > 0 && cue.Price <= value && !taken.Contains(cue.Id)).MaxBy(cue => cue.Price);
            // What the replacement does not use up is paid in coins. A volt, worth 9000, becomes
            // garden_party at 7500 and leaves 1500; a carbon, worth 3500, is below every priced
            // shop cue and is paid out in full, without an entry in map.
            coins += value - (replacement?.Price ?? 0);
            if (replacement == null)
                continue;
            granted.Add(replacement.Id);
            taken.Add(replacement.Id);
            map?[id] = replacement.Id;
        }
        return granted;
    }

    /// <summary>The cue with that id; the first club cue for any unknown one.</summary>
    public static CueStats Cue(string? id) => id != null && CuesById.TryGetValue(id, out var cue) ? cue : Cues[0];

    public static bool IsRetiredCue(string? id) => id != null && RetiredCues.ContainsKey(id);

    /// <summary>
    /// An unknown id resolves to the first club cue, which is not a season cue, so the answer is
    /// false.
    /// </summary>
    public static bool IsSeasonCue(string? id) => Array.IndexOf(SeasonCues, Cue(id)) >= 0;

    public static bool IsCampaignCue(string? id) => Array.IndexOf(CampaignCues, Cue(id)) >= 0;

    public static bool KnownCue(string? id) => id != null && CuesById.ContainsKey(id);

    /// <summary>
    /// Price bands: 0 is free, then up to 25000, up to 100000, and 100000 or more. Gold cues cost
    /// at least 25000, so they start at tier 2.
    /// </summary>
    public static int CueTier(int price) => price <= 0 ? 0 : price < 25000 ? 1 : price < 100000 ? 2 : 3;

    public static int CueTier(string? cueId) => CueTier(Cue(cueId).Price);

    /// <summary>
    /// A campaign cue's id is returned as its place id. For a cue in no shop set Array.Find returns
    /// a default tuple, whose Place is null.
    /// </summary>
    public static string? PlaceOfCue(string? cue) => IsCampaignCue(cue) ? cue : Array.Find(ShopSets, set => set.Cue == cue).Place;

    public static LookItem? Look(string? kind, string? id) => LooksById.GetValueOrDefault((kind, id));

    public static string? PairOf(string? kind, string? id) => Look(kind, id)?.Pair;

    /// <summary>
    /// Asking for the place is enough, because both halves of a season set have the same id.
    /// </summary>
    public static bool IsSeasonLook(string? id) => Look(PlaceKind, id) is { Season: true };

    /// <summary>
    /// Tests only the prefix given by Boss.SetId, not whether such a look exists.
    /// </summary>
    public static bool IsCampaignLook(string? id) => id != null && id.StartsWith("camp_", StringComparison.Ordinal);

    public static string? CueOfSet(string? kind, string? id)
    {
        string? place = kind == PlaceKind ? id : PairOf(kind, id);
        // A campaign place id is already the id of its cue. The null test must come first, since a
        // dictionary lookup with a null key throws. Season places have no entry and give null.
        return place == null || IsCampaignLook(place) ? place : PlaceCues.GetValueOrDefault(place);
    }

    public static int LookTier(string? kind, string? id)
    {
        var look = Look(kind, id);
        // Season looks have no cue in PlaceCues, so their own price decides, and the floor of 1
        // keeps them out of the free tier.
        if (look is { Season: true })
            return PriceTier(Math.Max(1, look.Price));
        // Other looks take the tier of their cue. An unknown look without a cue counts as price 0
        // and gets tier 0.
        return CueOfSet(kind, id) is { } cue ? CueTier(cue) : PriceTier(look?.Price ?? 0);

        static int PriceTier(int price) => price switch
        {
            <= 0 => 0,
            < 65000 => 1,
            < 130000 => 2,
            _ => 3,
        };
    }

    /// <summary>The places of the shop sets, cheapest first.</summary>
    public static IReadOnlyList<LookItem> Sets() => PlacesByPrice;

    /// <summary>
    /// Goes from the kit to its place: theme "classic" gives kit "club_classic", whose pair is
    /// "downtown_hall". An unknown theme gives null.
    /// </summary>
    public static string? ClubPlace(string? venueTheme) => PairOf(KitKind, "club_" + venueTheme);

    public static Venue? FindVenue(string? id) => Array.Find(Venues, venue => venue.Id == id);

    /// <summary>
    /// The first three venues play with 6 reds and the others with 15, as does a null or unlisted
    /// venue, whose index is -1.
    /// </summary>
    public static int SnookerReds(Venue? v) => Array.IndexOf(Venues, v) is >= 0 and < 3 ? 6 : 15;

    /// <summary>The venue that is shown with a set of that price.</summary>
    public static Venue SetVenue(int price) => Venues[price switch
    {
        >= 220000 => 5,
        >= 150000 => 4,
        >= 100000 => 3,
        >= 60000 => 2,
        _ => 1,
    }];

    /// <summary>The venue itself when the level opens it, else the best open one that costs no more.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(v))]
    public static Venue? VenueFor(Venue? v, int level) => v == null || level >= v.MinLevel
        ? v
        : Array.FindLast(Venues, open => open.MinLevel <= level && open.Entry <= v.Entry) ?? Venues[0];

    /// <summary>
    /// An index out of range is clamped to the easiest or the hardest entry instead of throwing.
    /// </summary>
    public static AiDifficulty Difficulty(int i) => AiDifficulties[Math.Clamp(i, 0, AiDifficulties.Length - 1)];

    /// <summary>
    /// The easiest opponent at an entry of 50 pays 1.8 times that, 90. Without a venue there is no
    /// prize.
    /// </summary>
    public static int AiPrize(Venue? v, int difficulty) => v == null ? 0 : Economy.RoundToStep(Difficulty(difficulty).Prize * v.Entry, 10);

    /// <summary>Experience to gather within a level in order to reach the next.</summary>
    public static int XpForLevel(int level) => 60 * level + 40;

    /// <summary>
    /// A win at an entry of 50 with 5 pots gives 2 + 40 + 15 = 57. The match part stops at 500,
    /// reached from an entry of 11500, while the pots are added on top of that cap.
    /// </summary>
    public static int XpForMatch(bool won, int entry, int ownPots) => (won ? Math.Min(500, entry / 25 + 40) : 15) + 3 * ownPots;

    /// <summary>Seconds for a shot: the clock tightens as the frame goes on.</summary>
    public static double ShotClock(int shotCount, CueStats cue) => Math.Max(14, 32 - 0.35 * shotCount) + cue.TimeBonus;

    /// <summary>
    /// A 0 on either side, player or picture, matches anything; an avatar index outside the table
    /// never fits.
    /// </summary>
    public static bool AvatarFits(int gender, int avatar) =>
        avatar >= 0 && avatar < AvatarGender.Length && (gender == 0 || AvatarGender[avatar] == 0 || AvatarGender[avatar] == gender);

    /// <summary>
    /// Takes a half upwards, so 2.5 steps become 3, whereas Economy.RoundToStep would give 2.
    /// </summary>
    static int RoundHalfUp(double value, int step) => step * (int)Math.Floor(value / step + 0.5);

    static CueStats Priced(string id, (int Force, int Aim, int Spin, int Time) stats) =>
        new(id, CuePrice(stats.Force, stats.Aim, stats.Spin, stats.Time), stats.Force, stats.Aim, stats.Spin, stats.Time);

    static CueStats BossCue(Boss boss) => Priced(boss.SetId, Campaign.CueStatsFor(boss.Number));

    /// <summary>
    /// Keeps the plain cue's attributes and doubles its price, with a floor of 25000 that also
    /// covers a plain cue priced at 0.
    /// </summary>
    static CueStats GoldCue(Boss boss)
    {
        var plain = BossCue(boss);
        return new(Campaign.GoldCue(boss), Math.Max(25000, 2 * plain.Price), plain.Force, plain.Aim, plain.Spin, plain.Time);
    }

    /// <summary>
    /// A free cue must skip SetPriceFor, which would charge 40000 for its set.
    /// </summary>
    static LookItem[] ShopLooks(string place, string kit, CueStats cue) =>
        BothHalves(new(place, PlaceKind, kit, cue.Price == 0 ? 0 : SetPriceFor(cue.Price)));

    /// <summary>
    /// The kit is the place with Id and Pair swapped. Both halves carry the price of the whole set,
    /// so adding them up would count it twice.
    /// </summary>
    static LookItem[] BothHalves(LookItem place) => [place, place with { Id = place.Pair, Kind = KitKind, Pair = place.Id }];
}
