/*
 * Holds the campaign's constants and boss list, and answers what a player has unlocked, what a win
 * pays and which rules and missions apply in each mode. Progress comes in as an array of star
 * masks, one per boss with boss n at index n - 1, so no player state is stored here. The boss list
 * is built once by BossTable, and EliteRoad derives the elite levels and missions from it. For a
 * match, RulesFor and FramesFor choose by mode, and ApplyRules then writes the rules into the
 * settings.
 */
namespace Corvane.Core;

/// <summary>The campaign road: its bosses, what unlocks them, what they pay and how their rules change a match.</summary>
public static class Campaign
{
    public const int Frames = 3;
    public const int FramesToWin = 2;
    public const int StarsPerBoss = 3;
    public const int Bosses = 21;
    /// <summary>
    /// Equals Bosses / Boss.PerChapter, and ChapterStars needs one entry for each chapter.
    /// </summary>
    public const int Chapters = 7;

    public const double QuickSeconds = 8.0;
    public const double PowerAtLeast = 0.8;
    public const double SoftAtMost = 0.25;
    public const double SpinAtLeast = 0.15;

    /// <summary>From this many losses until it is beaten, a boss aims <see cref="HelpSigma"/> times as loosely.</summary>
    public const int HelpAfterLosses = 3;
    public const double HelpSigma = 1.3;
    public const double EliteSigma = 0.55;

    /// <summary>
    /// The star values are separate bits of one mask, so a boss's stars combine with OR and a full
    /// mask is 7.
    /// </summary>
    public const int StarBeaten = 1;
    public const int StarClean = 2;
    public const int StarNoFoul = 4;
    public const int AllStars = StarBeaten | StarClean | StarNoFoul;

    const int FastClockSeconds = 15;
    const double FastClothFactor = 0.7;
    const double SlowClothFactor = 1.45;
    const double BouncyRestitution = 0.92;
    const int PocketCount = 6;

    /// <summary>Total stars that open each chapter.</summary>
    public static readonly int[] ChapterStars = [0, 0, 12, 0, 24, 0, 40];

    /// <summary>
    /// Thresholds are in total stars. The last one, 63, is 21 bosses times 3 stars, so it takes
    /// every star on the road.
    /// </summary>
    public static readonly (int Stars, int Chest, int Coins)[] StarChests =
    [
        (15, Economy.ChestGold, 5000),
        (30, Economy.ChestMagic, 15000),
        (45, Economy.ChestMagic, 25000),
        (63, Economy.ChestLegend, 60000),
    ];

    /// <summary>Each boss's aim error in radians, chosen to give about its <see cref="TargetPot"/> percentage.</summary>
    public static readonly double[] BossSigma =
    [
        0.03644, 0.0255, 0.01994, 0.02227, 0.01758, 0.01388, 0.0136, 0.01334, 0.00848, 0.00699, 0.00576,
        0.00455, 0.00359, 0.00384, 0.00331, 0.0031, 0.00225, 0.00177, 0.00216, 0.0017, 0.00147,
    ];

    public static readonly int[] TargetPot = [34, 37, 41, 43, 46, 50, 52, 55, 59, 61, 63, 66, 68, 70, 73, 75, 77, 80, 81, 83, 86];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below BossSigma, which Build
    /// reads, and above the elite arrays, which convert it.
    /// </summary>
    public static readonly Boss[] All = BossTable.Build(BossSigma);

    /// <summary>
    /// The rules that Daily may add to a boss, after CanAdd has removed those that do not suit it.
    /// </summary>
    public static readonly BossRule[] SurprisePool =
    [
        BossRule.FastClock, BossRule.FastCloth, BossRule.SlowCloth, BossRule.Bouncy, BossRule.NoGuide, BossRule.ClosedPocket,
        BossRule.Darkness,
    ];

    static readonly AiLevel[] EliteLevels = Array.ConvertAll(All, EliteRoad.Level);
    static readonly MissionSpec[][][] EliteMissions = Array.ConvertAll(All, boss => Array.ConvertAll(boss.Frames, EliteRoad.Frame));

    /// <summary>
    /// Numbers outside 1 to 21 give null, so callers can pass an unchecked number.
    /// </summary>
    public static Boss? Get(int number) => number is >= 1 and <= Bosses ? All[number - 1] : null;

    public static Boss? ById(string? id) => Array.Find(All, boss => boss.Id == id);

    /// <summary>The boss whose set, and so whose plain cue, has that id.</summary>
    public static Boss? BySet(string? setId) => Array.Find(All, boss => boss.SetId == setId);

    /// <summary>
    /// Bits outside the three stars are masked off first: 5 counts as 2 stars and 8 as none.
    /// </summary>
    public static int StarCount(int bits) => int.PopCount(bits & AllStars);

    public static int TotalStars(int[]? stars) => stars?.Sum(StarCount) ?? 0;

    /// <summary>
    /// Boss 7 opens chapter 3, so it needs a win over boss 6 and 12 stars in total. Boss 1 has no
    /// predecessor and its chapter asks for 0 stars, so it is open even when stars is null.
    /// </summary>
    public static bool Unlocked(int n, int[]? stars) =>
        Get(n) is { } boss && (n == 1 || Beaten(n - 1, stars)) && TotalStars(stars) >= ChapterStars[boss.Chapter - 1];

    public static bool EliteOpen(int[]? stars) => Beaten(Bosses, stars);

    /// <summary>Whether the star masks record a win over boss <paramref name="n"/>.</summary>
    public static bool Beaten(int n, int[]? stars) => stars != null && n >= 1 && n <= stars.Length && (stars[n - 1] & StarBeaten) != 0;

    public static string GoldCue(Boss b) => b.SetId + "_gold";

    /// <summary>
    /// Half the normal reward to the nearest 500, and at least 1000: 3000 gives 1500, while 1000
    /// gives 500 and is raised to 1000.
    /// </summary>
    public static int EliteCoins(Boss b) => Math.Max(1000, Economy.RoundToStep(b.Coins * 0.5, 500));

    /// <summary>
    /// A quarter to the nearest 100, and at least 500: 3000 gives 750, a tie that goes to the even
    /// multiple, 800.
    /// </summary>
    public static int DailyCoins(Boss b) => Math.Max(500, Economy.RoundToStep(b.Coins * 0.25, 100));

    public static AiLevel EliteAi(Boss b) => EliteLevels[b.Number - 1];

    /// <summary>
    /// Hands out the cached arrays themselves, so a caller that changed one would change it for all
    /// later matches.
    /// </summary>
    public static MissionSpec[][] EliteFrames(Boss b) => EliteMissions[b.Number - 1];

    /// <summary>The beaten boss that a player meets again on a day, and its extra rule; boss 0 when none is beaten.</summary>
    public static (int Boss, BossRule Rule) Daily(int day, uint key, int[]? stars)
    {
        var beaten = Array.FindAll(All, boss => Beaten(boss.Number, stars));
        if (beaten.Length == 0)
            return (0, BossRule.None);

        // The same day, key and set of beaten bosses give the same result without anything being
        // stored. A new win changes beaten.Length, and so may change the choice within the day.
        uint hash = unchecked(((uint)day * 0x9E3779B1) ^ (key * 0x85EBCA77));
        hash ^= hash >> 15;
        hash = unchecked(hash * 0x9E3779B1);
        hash ^= hash >> 13;

        var chosen = beaten[hash % beaten.Length];
        var rules = Array.FindAll(SurprisePool, rule => CanAdd(rule, chosen));
        // Shifting by 7 picks the rule from other bits than those that lead the choice of boss,
        // which loosens the tie between the two.
        return (chosen.Number, rules.Length == 0 ? BossRule.None : rules[(hash >> 7) % rules.Length]);
    }

    /// <summary>
    /// Adds the daily rule to a new array, leaving the boss's own untouched; in other modes that
    /// own array is returned.
    /// </summary>
    public static BossRule[] RulesFor(Boss b, BossMode mode, BossRule daily) =>
        mode == BossMode.Daily && daily != BossRule.None && !b.Has(daily) ? [.. b.Rules, daily] : b.Rules;

    public static MissionSpec[][] FramesFor(Boss b, BossMode mode) => mode == BossMode.Elite ? EliteFrames(b) : b.Frames;

    /// <summary>
    /// Grows each attribute from its first value by its growth. Boss 1 gets 3, 3, 3, 3 and boss 21
    /// gets 10, 9, 9, 9; for boss 11 Force comes to 6.5, which Math.Round takes to the even 6.
    /// </summary>
    public static (int Force, int Aim, int Spin, int Time) CueStatsFor(int n)
    {
        double progress = BossTable.Progress(n);
        return (Attribute(7, 3), Attribute(5.6, 3.4), Attribute(5.8, 3.2), Attribute(6, 3));

        int Attribute(double growth, double first) => Math.Min(10, (int)Math.Round(progress * growth + first));
    }

    /// <summary>Applies the rules that change the table or the clock. A surprise must already have been drawn.</summary>
    public static void ApplyRules(MatchSettings settings, IEnumerable<BossRule> rules, int clockSec, Rng rng)
    {
        foreach (var rule in rules)
        {
            // Rules without a case leave the settings as they are. Only ClosedPocket draws from
            // rng, so the other rules do not advance its sequence.
            switch (rule)
            {
                case BossRule.FastClock:
                    settings.ClockSec = clockSec > 0 ? clockSec : FastClockSeconds;
                    break;
                case BossRule.FastCloth:
                    settings.Cloth = FastClothFactor;
                    break;
                case BossRule.SlowCloth:
                    settings.Cloth = SlowClothFactor;
                    break;
                case BossRule.Bouncy:
                    settings.Bounce = BouncyRestitution;
                    break;
                case BossRule.ClosedPocket:
                    settings.ClosedPocket = rng.NextInt(PocketCount);
                    break;
            }
        }
    }

    /// <summary>
    /// Fast and slow cloth exclude each other because both write settings.Cloth and the later would
    /// replace the earlier. A boss with SlowCloth is thus left with five of the seven pool rules.
    /// </summary>
    static bool CanAdd(BossRule rule, Boss boss) => !boss.Has(rule) && rule switch
    {
        BossRule.FastCloth => !boss.Has(BossRule.SlowCloth),
        BossRule.SlowCloth => !boss.Has(BossRule.FastCloth),
        BossRule.ClosedPocket => boss.Game != GameType.Snooker,
        _ => true,
    };
}
