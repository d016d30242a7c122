/*
 * Works out what experience and finished shots are worth in a season. Experience becomes a level,
 * the level one reward on each track through Content, and experience past the last level extra
 * chests. Mission lists are drawn from fixed pools by a seeded generator, so the same day or week
 * and key give the same list. ShotFeats turns a finished shot into counts for a callback and keeps
 * no tally itself. Positions in the tables matter, since seasons, chat lines and mission draws are
 * found by index.
 */
namespace Corvane.Core;

/// <summary>The season pass: its two reward tracks, its chat packs and frames, and its daily and weekly missions.</summary>
public static class Pass
{
    public const int Levels = 50;
    public const int XpPerLevel = 1000;
    public const int XpWin = 60;
    public const int XpLoss = 25;
    public const int XpCupMatch = 40;
    public const int XpChampion = 300;
    public const int XpDaily = 100;
    public const int XpWeekly = 400;
    public const int XpBoss = 100;
    public const int DailyCount = 3;
    public const int WeeklyCount = 5;

    /// <summary>Chat lines in a pack.</summary>
    public const int PackSize = 4;

    /// <summary>The first chat-line numbers of the phrase packs and of the emoji packs.</summary>
    public const int PhraseBase = 16;
    public const int EmojiBase = 64;

    /// <summary>
    /// Content looks a season up by its position here, so an entry's place must match its Number.
    /// </summary>
    public static readonly SeasonContent[] Contents =
    [
        new(0, "phantom", "orbit", "neon_city", "lounge_carpet", "velvet", "pass_s0", "free_s0", null, "ph_s0", "fx_s0"),
        new(1, "s1_pass", "s1_diamond", "s1_pass", "s1_free", "garden_party", "pass_s1", "free_s1", "emo_s1", "ph_s1", "fx_s1"),
    ];

    /// <summary>
    /// A pack's position fixes its chat-line numbers, so new packs go at the end; (64 - 16) / 4 =
    /// 12 packs fit before the numbers run into EmojiBase.
    /// </summary>
    public static readonly string[] PhrasePacks = ["ph_s0", "ph_s1"];
    public static readonly string[] EmojiPacks = ["emo_s1"];
    public static readonly string[] Effects = ["fx_s0", "fx_s1"];

    /// <summary>
    /// Pick draws by index, so reordering or resizing a pool changes which missions a given day and
    /// key yield.
    /// </summary>
    public static readonly MissionDef[] DailyPool =
    [
        new(MissionType.Win, 2), new(MissionType.Play, 3), new(MissionType.Pot, 20), new(MissionType.Run, 4),
        new(MissionType.Bank, 1), new(MissionType.Kick, 1), new(MissionType.Combo, 1), new(MissionType.Double, 1),
        new(MissionType.Draw, 2), new(MissionType.Follow, 2), new(MissionType.Stop, 2), new(MissionType.Long, 2),
        new(MissionType.Power, 3), new(MissionType.Quiet, 4), new(MissionType.NoFoulWin, 1), new(MissionType.BreakPot, 2),
        new(MissionType.RankedPlay, 2), new(MissionType.Boss, 1),
    ];

    public static readonly MissionDef[] WeeklyPool =
    [
        new(MissionType.Win, 10), new(MissionType.Play, 20), new(MissionType.Pot, 120), new(MissionType.Run, 6),
        new(MissionType.Bank, 6), new(MissionType.Kick, 4), new(MissionType.Combo, 4), new(MissionType.Double, 5),
        new(MissionType.Draw, 10), new(MissionType.Follow, 10), new(MissionType.Stop, 10), new(MissionType.Long, 10),
        new(MissionType.NoFoulWin, 5), new(MissionType.BreakPot, 10), new(MissionType.RankedWin, 6), new(MissionType.CupQuarter, 2),
        new(MissionType.Boss, 4), new(MissionType.Clearance, 1),
    ];

    /// <summary>Given for each level's worth of experience past the last level.</summary>
    public static Reward Overflow => Chest(Economy.ChestWood);

    public static int Level(int xp) => Math.Clamp(xp / XpPerLevel, 0, Levels);

    /// <summary>
    /// 52,300 experience gives 52 - 50 = 2 chests; below 51,000 the difference is zero or less and
    /// gives none.
    /// </summary>
    public static int OverflowChests(int xp) => Math.Max(0, xp / XpPerLevel - Levels);

    public static int ChestCoins(int chest) => chest switch
    {
        Economy.ChestGold => 1200,
        Economy.ChestMagic => 3000,
        Economy.ChestLegend => 8000,
        _ => 400,
    };

    /// <summary>A season without content of its own repeats the latest.</summary>
    public static SeasonContent Content(int season) => Contents[Math.Clamp(season, 0, Contents.Length - 1)];

    /// <summary>
    /// Levels not named here fall through to coins, even those outside the track. Level 5 pays 500
    /// coins in a season without an emoji pack, such as season 0.
    /// </summary>
    public static Reward Free(int season, int level) => level switch
    {
        5 => Content(season).Emoji is { } emoji ? new(PassReward.Emoji, 0, emoji) : Coins(500),
        15 => new(PassReward.Cue, 0, Content(season).FreeCue),
        30 => new(PassReward.Frame, 0, Content(season).FreeFrame),
        50 => new(PassReward.Set, 0, Content(season).FreeSet),
        3 or 6 or 9 => Chest(Economy.ChestWood),
        12 or 16 or 20 or 24 or 44 or 48 => Chest(Economy.ChestGold),
        28 or 32 or 36 or 40 => Chest(Economy.ChestMagic),
        _ => Coins(FreeCoinsAt(level)),
    };

    public static Reward Premium(int season, int level) => level switch
    {
        1 => new(PassReward.Frame, 0, Content(season).PassFrame),
        12 => new(PassReward.Phrases, 0, Content(season).Phrases),
        20 => new(PassReward.Set, 0, Content(season).PassSet),
        33 => new(PassReward.Fx, 0, Content(season).Fx),
        50 => new(PassReward.Cue, 0, Content(season).PassCue),
        3 or 6 or 9 => Chest(Economy.ChestGold),
        14 or 18 or 22 => Chest(Economy.ChestMagic),
        30 or 35 or 40 or 45 => Chest(Economy.ChestLegend),
        _ => Coins(2 * FreeCoinsAt(level)),
    };

    /// <summary>The chat-line number of line <paramref name="i"/> of a pack, or -1 for an unknown pack.</summary>
    public static int ChatIndex(string? pack, int i)
    {
        if (Array.IndexOf(PhrasePacks, pack) is >= 0 and var phrases)
            return PhraseBase + PackSize * phrases + i;
        if (Array.IndexOf(EmojiPacks, pack) is >= 0 and var emoji)
            return EmojiBase + PackSize * emoji + i;
        return -1;
    }

    /// <summary>The pack that a chat line belongs to; null for a built-in or unknown line.</summary>
    public static string? PackOf(int idx) => idx switch
    {
        >= EmojiBase => EmojiPacks.ElementAtOrDefault((idx - EmojiBase) / PackSize),
        >= PhraseBase => PhrasePacks.ElementAtOrDefault((idx - PhraseBase) / PackSize),
        _ => null,
    };

    public static bool IsEmoji(int idx) => idx >= EmojiBase;

    public static string RankFrame(Tier tier, int season) => $"rank{(int)tier}_s{season}";

    /// <summary>
    /// Splitting on _s must leave exactly two parts, a known prefix and a non-empty run of digits:
    /// rank3_s12 gives rank3 and 12. Only the form is checked, not whether the season exists; null
    /// yields false.
    /// </summary>
    public static bool KnownFrame(string? id) =>
        id?.Split("_s") is ["pass" or "free" or ['r', 'a', 'n', 'k', >= '0' and <= '5'], [_, ..] season] && season.All(char.IsAsciiDigit);

    /// <summary>
    /// Weeks turn over on days 3, 10, 17 and so on: day 2 gives 6 / 7 = 0, day 3 gives 7 / 7 = 1.
    /// </summary>
    public static int WeekOf(int day) => (day + 4) / 7;

    public static List<MissionDef> DailyFor(int day, uint key) => Pick(DailyPool, DailyCount, key ^ unchecked((uint)day * 0x9E3779B1));

    /// <summary>
    /// The extra constant keeps week 0 from starting with the same seed as day 0 under one key.
    /// </summary>
    public static List<MissionDef> WeeklyFor(int week, uint key) =>
        Pick(WeeklyPool, WeeklyCount, key ^ 0x5BD1E995 ^ unchecked((uint)week * 40503));

    /// <summary>Reports through <paramref name="add"/> the mission progress that one finished shot earns.</summary>
    /// <param name="visitPots">Own balls potted so far in this visit, this shot included.</param>
    public static void ShotFeats(MatchState m, ShotResult? r, int visitPots, bool breakShot, Action<MissionType, int> add)
    {
        if (r?.Summary is not { } summary || r.Foul != Foul.None)
            return;
        // Comes before the own-ball check because a ball other than the 8 counts on the break,
        // whoever it belongs to.
        Count(MissionType.BreakPot, breakShot && summary.Pocketed.Any(ball => ball != 8));

        var own = MissionTracker.OwnPotted(m, r);
        if (own.Count == 0)
            return;
        add(MissionType.Pot, own.Count);
        // The visit's total goes out, not an increment: three single pots report 1, 2, 3, and
        // MissionDef.Best marks Run as a maximum rather than a sum.
        add(MissionType.Run, visitPots);

        var events = r.Events;
        if (own.Count(ball => MissionTracker.Banked(events, ball)) is > 0 and var banks)
            add(MissionType.Bank, banks);
        Count(MissionType.Kick, MissionTracker.Kicked(events));
        Count(MissionType.Combo, own.Any(ball => MissionTracker.ComboPot(events, ball)));
        Count(MissionType.Double, own.Count >= 2);

        double diameter = 2 * Table.R;
        if (r.Input is { } input)
        {
            // Draw and follow need spin and result to agree: SpinY and the distance along must
            // have the same sign and both reach their thresholds.
            double along = MissionTracker.Along(r, r.Runner, m);
            Count(MissionType.Power, input.Power >= Campaign.PowerAtLeast);
            Count(MissionType.Draw, input.SpinY <= -Campaign.SpinAtLeast && along <= -diameter);
            Count(MissionType.Follow, input.SpinY >= Campaign.SpinAtLeast && along >= diameter);
        }
        Count(MissionType.Stop, !summary.CueScratch && r.Runner is { CueContacted: true } && MissionTracker.Moved(r.Runner, m) < diameter);
        Count(MissionType.Long, own.Contains(summary.FirstHit) && MissionTracker.LongShot(r.Before, summary.FirstHit));
        // Id 0 is the cue ball, so a single cushion event carrying it spoils the feat; other balls
        // may touch cushions.
        Count(MissionType.Quiet, !summary.CueScratch && !events.Any(e => e is { Type: ShotEventType.Cushion, A: 0 }));

        void Count(MissionType type, bool achieved)
        {
            if (achieved)
                add(type, 1);
        }
    }

    static Reward Coins(int amount) => new(PassReward.Coins, amount);

    static Reward Chest(int tier) => new(PassReward.Chest, tier);

    static int FreeCoinsAt(int level) => level <= 10 ? 150 : level <= 25 ? 250 : level <= 40 ? 350 : 500;

    static List<MissionDef> Pick(MissionDef[] pool, int count, uint seed)
    {
        var rng = new Rng(seed | 1);
        List<MissionDef> candidates = [.. pool];
        List<MissionDef> chosen = [];
        while (chosen.Count < count && candidates.Count > 0)
        {
            int index = rng.NextInt(candidates.Count);
            chosen.Add(candidates[index]);
            // Removal keeps a mission from being drawn twice; working on a copy leaves the shared
            // pool intact, and a pool shorter than count is returned whole.
            candidates.RemoveAt(index);
        }
        return chosen;
    }
}
