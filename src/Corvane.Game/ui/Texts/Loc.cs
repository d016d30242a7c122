using System.Collections.Frozen;
using System.Globalization;

namespace Corvane.Game;

/// <summary>Every visible text by key, and the display names and sentences that are built from keys by rule.</summary>
static class Loc
{
    const string English = "en";
    const int DefaultFastClock = 15;

    static readonly FrozenDictionary<string, string> En =
        Index([.. MainStrings.Entries(), .. CampaignStrings.Entries(), .. RankedStrings.Entries(), .. GuideStrings.Entries()]);

    static readonly FrozenDictionary<string, string> Names = Index(DisplayNames.Entries());

    static readonly HashSet<string> ReportedMissing = [];

    /// <summary>For a change of language. English is the only one, so nothing raises it.</summary>
    public static event Action? Changed
    {
        add { }
        remove { }
    }

    public static string Lang { get; private set; } = English;

    /// <summary>Whether layouts are mirrored for a right-to-left language.</summary>
    public static bool Rtl => false;

    public static Font Display => Art.Display;

    public static Font Body => Art.Body;

    /// <summary>The quick-chat lines. Their order is the chat index on the wire.</summary>
    public static string[] Chat { get; } =
        ["Good luck!", "Good shot!", "Nice try!", "Well played!", "Oops!", "Thanks!", "Wow!", "Unlucky"];

    public static (string Title, string[] Paragraphs)[] Help { get; } = HelpStrings.Sections();

    public static IReadOnlyCollection<string> Keys => En.Keys;

    /// <summary>The Persian column. It holds the English wording, and no lookup reads it.</summary>
    public static IReadOnlyDictionary<string, string> Fa => En;

    /// <summary>Starts in English, whatever language the profile remembers.</summary>
    public static void Init(string? lang) => Lang = English;

    /// <summary>Ignored: English is the only language.</summary>
    public static void SetLang(string? lang)
    {
    }

    public static bool Has(string key) => En.ContainsKey(key);

    /// <summary>The text of a key, with whole numbers among the arguments grouped by thousands. A missing key shows as itself.</summary>
    public static string T(string key, params ReadOnlySpan<object?> args)
    {
        if (!En.TryGetValue(key, out string? text))
        {
            if (ReportedMissing.Add(key))
                Log.Warn("[Corvane] missing text " + key);
            return key;
        }
        if (args.IsEmpty)
            return text;

        var shown = new object?[args.Length];
        for (int i = 0; i < args.Length; i++)
        {
            shown[i] = args[i] switch
            {
                int number => Num(number),
                long number => Num(number),
                var other => other,
            };
        }
        return string.Format(CultureInfo.InvariantCulture, text, shown);
    }

    public static string Num(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A clock, score or count in the language's own digits, which for English are the ones given.</summary>
    public static string Digits(string s) => s;

    public static string Name(string id) => Names.GetValueOrDefault(id, id);

    public static string SetName(string id) =>
        En.GetValueOrDefault("set." + id) ?? Cosmetics.Sceneries.FirstOrDefault(scenery => scenery.id == id)?.Title ?? id;

    public static string Mission(MissionSpec m)
    {
        string key = "mis" + (int)m.Kind;
        return T(m.N > 1 && Has(key + "n") ? key + "n" : key, m.N);
    }

    public static string Mission(MissionType t, int n)
    {
        string key = "msn" + (int)t;
        return n == 1 && Has(key + "_1") ? T(key + "_1") : T(key, n);
    }

    public static (string Title, string Detail) Rule(BossRule r, Boss? b) => r switch
    {
        BossRule.OtherGame when b?.Game == GameType.Snooker => (T("rule12s"), T("rule12sd")),
        BossRule.FastClock => (T("rule1"), T("rule1d", b?.ClockSec > 0 ? b.ClockSec : DefaultFastClock)),
        _ => (T("rule" + (int)r), T("rule" + (int)r + "d")),
    };

    public static string FrameName(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return T("psNone");
        int number = FrameId.Season(id);
        string season = number != 0 ? T("rkSeason", number) : T("rkPreseason");
        // The tier digit comes from the server, which may know tiers above ours.
        if (FrameId.Tier(id) is { } tier)
            return T("frameRank", RankArt.TierName(tier), season);
        return T(FrameId.IsPass(id) ? "framePass" : "frameFree", season);
    }

    public static string RewardName(PassReward kind, int amount, string? item) => kind switch
    {
        PassReward.Coins => T("rwCoins", amount),
        PassReward.Chest => T("rwChest" + Math.Clamp(amount, 1, 4)),
        PassReward.Cue => T("rwCue", Names.GetValueOrDefault("cue." + item) ?? item),
        PassReward.Set => T("rwSet", SetName(item ?? "")),
        PassReward.Frame => T("rwFrame"),
        PassReward.Emoji => T("rwEmoji"),
        PassReward.Phrases => T("rwPhrases"),
        PassReward.Fx => T("rwFx"),
        _ => "",
    };

    public static string Foul(Foul f) => f switch
    {
        Core.Foul.CueBallPotted => T("foulScratch"),
        Core.Foul.NoBallHit => T("foulNoHit"),
        Core.Foul.WrongBallFirst => T("foulWrong"),
        Core.Foul.NoCushion => T("foulRail"),
        Core.Foul.TimeUp => T("foulTime"),
        Core.Foul.EightBallFirst => T("foul8First"),
        Core.Foul.WrongBallPotted => T("foulPotWrong"),
        _ => "",
    };

    public static string Reason(EndReason r) => r switch
    {
        EndReason.EightSunk => T("won8"),
        EndReason.NineSunk => T("won9"),
        EndReason.EightTooEarly => T("lost8early"),
        EndReason.EightWithFoul => T("lost8foul"),
        EndReason.EightWrongPocket => T("lost8pocket"),
        EndReason.Forfeit => T("forfeitLoss"),
        EndReason.TableCleared => T("clear"),
        EndReason.Disconnect => T("lostConnection"),
        EndReason.FrameWon => T("frameWon"),
        EndReason.MissionLocked => T("campLocked"),
        EndReason.MissionFailed => T("campFailed"),
        _ => "",
    };

    static FrozenDictionary<string, string> Index((string Key, string Text)[] entries) =>
        entries.ToFrozenDictionary(entry => entry.Key, entry => entry.Text, StringComparer.Ordinal);
}
