/*
 * Checks the game's texts: how arguments are filled in, how names are chosen for missions, rules,
 * frames and rewards, and whether the needed keys and glyphs exist. Loc.T returns an unknown key
 * as its own text, so a missing entry would otherwise show up only on screen. Keys built at run
 * time are therefore rebuilt here from the enums and catalogues, while literal ones are gathered
 * from the source with the two patterns at the end.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvane.Game.Tests;

public sealed partial class LocTests : ToolkitTest
{
    [Fact]
    public void Arguments_are_filled_in_and_whole_numbers_grouped()
    {
        // Without arguments the text is not formatted, so its placeholder stays.
        Assert.Equal("{0} wins!", Loc.T("wins"));
        Assert.Equal("Online as Ann · 1,035 ms", Loc.T("onlineAs", "Ann", 1035));
        Assert.Equal("Free +-1,500", Loc.T("freeCoins", -1500L));
    }

    [Fact]
    public void A_missing_key_shows_as_itself_and_is_reported_once()
    {
        Game.Expect("missing text");
        Assert.Equal(["nonsense", "nonsense"], [Loc.T("nonsense"), Loc.T("nonsense", 5)]);
        Game.Step();
        Assert.Equal(["[Corvane] missing text nonsense"], Game.Logged);
    }

    /// <summary>
    /// A count of 1, which is also what a spec without a count means, picks the singular wording
    /// where there is one. OtherGame names the boss's game and falls back to 9-Ball without a boss.
    /// </summary>
    [Fact]
    public void Missions_and_rules_choose_their_wording()
    {
        var snookerBoss = Campaign.All.First(boss => boss.Game == GameType.Snooker);

        Assert.Equal("Pot 3 balls with power shots (80%+)", Loc.Mission(new MissionSpec(MissionKind.Power, 3)));
        Assert.Equal("Pot a ball with a power shot (80%+)", Loc.Mission(new MissionSpec(MissionKind.Power)));
        Assert.Equal("Pot 3 balls in one visit", Loc.Mission(new MissionSpec(MissionKind.Streak, 3)));
        Assert.Equal(["Win a match", "Pot 1 of your balls"], [Loc.Mission(MissionType.Win, 1), Loc.Mission(MissionType.Pot, 1)]);
        Assert.Equal(("Fast clock", "15 seconds a shot"), Loc.Rule(BossRule.FastClock, null));
        Assert.Equal("Snooker · 6 reds", Loc.Rule(BossRule.OtherGame, snookerBoss).Title);
        Assert.Equal("9-Ball", Loc.Rule(BossRule.OtherGame, null).Title);
    }

    /// <summary>
    /// The part after the underscore gives the season. Season 0 and an id without a season both
    /// read as Preseason.
    /// </summary>
    [Theory]
    [InlineData("rank4_s2", "Diamond · Season 2")]
    [InlineData("rank4_s0", "Diamond · Preseason")]
    [InlineData("rank7_s1", "Top 100 · Season 1")]
    [InlineData("pass_gold", "Pass · Preseason")]
    [InlineData("free_s1", "Free pass · Season 1")]
    [InlineData("", "None")]
    public void A_frame_is_named_from_its_id(string id, string name) => Assert.Equal(name, Loc.FrameName(id));

    /// <summary>
    /// For a chest the amount selects the kind, and 9 is past the end and gives the last one. A cue
    /// without a text shows its id.
    /// </summary>
    [Theory]
    [InlineData(PassReward.Chest, 0, null, "Leather case")]
    [InlineData(PassReward.Chest, 9, null, "Diamond case")]
    [InlineData(PassReward.Cue, 0, "magma", "Cue: Magma")]
    [InlineData(PassReward.Cue, 0, "unheard_of", "Cue: unheard_of")]
    [InlineData(PassReward.Set, 0, "s1_pass", "Set: Starlight Gala")]
    [InlineData(PassReward.None, 0, null, "")]
    public void A_reward_is_named(PassReward kind, int amount, string? item, string name) =>
        Assert.Equal(name, Loc.RewardName(kind, amount, item));

    [Fact]
    public void Every_key_that_is_built_from_a_number_or_an_id_exists()
    {
        // Skip(1) leaves out the lowest value, for which no text is asked; the cup rounds below
        // are taken in full.
        var missions = Enum.GetValues<MissionKind>().Skip(1).Select(kind => (int)kind);
        var rules = Enum.GetValues<BossRule>().Skip(1).Select(rule => (int)rule);
        string[] keys =
        [
            .. missions.SelectMany(n => new[] { $"mis{n}", $"how{n}" }),
            .. rules.SelectMany(n => new[] { $"rule{n}", $"rule{n}d" }),
            .. Enum.GetValues<MissionType>().Skip(1).Select(type => $"msn{(int)type}"),
            .. Enum.GetValues<CupRound>().Select(round => $"rkRound{(int)round}"),
            .. Campaign.All.SelectMany(boss => new[] { "intro", "win", "lose" }, (boss, line) => $"boss.{boss.Id}.{line}"),
        ];

        Assert.All(keys, key => Assert.True(Loc.Has(key), key));
        // A prefix left in the name means that the key itself was shown for want of a text.
        Assert.All(Catalog.Venues, venue => Assert.DoesNotContain("venue.", Loc.Name("venue." + venue.Id)));
        Assert.All(Catalog.Cues, cue => Assert.DoesNotContain("cue.", Loc.Name("cue." + cue.Id)));
    }

    /// <summary>
    /// KeyArgument takes the first argument of a T call and WholeLiteral the strings that are
    /// complete keys in it. T(won ? "wins" : "lose") yields both, while T("rule" + n) yields none,
    /// as its string is only a piece; such keys are covered by the test above.
    /// </summary>
    [Fact]
    public void Every_literal_key_in_the_source_exists()
    {
        var keys = Directory.EnumerateFiles(GameSource(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyArgument().Matches(File.ReadAllText(file)))
            .SelectMany(argument => WholeLiteral().Matches(string.Concat(argument.Groups["key"].Captures)))
            .Select(literal => literal.Groups["text"].Value)
            .ToHashSet();

        // An empty set would pass the check below, so one known key proves that the scan found
        // something.
        Assert.Contains("foulScratch", keys);
        Assert.All(keys, key => Assert.True(Loc.Has(key), key));
    }

    [Fact]
    public void Every_text_formats_and_has_its_glyphs()
    {
        // Four arguments serve placeholders up to {3}; a text without placeholders ignores them.
        var texts = Loc.Keys.Select(key => Loc.T(key, 1, 2, 3, 4)).Concat(Loc.Help.SelectMany(section => section.Paragraphs));
        var characters = texts.SelectMany(text => text).Where(c => c != '\n').Distinct();

        Assert.All(characters, c => Assert.True(Art.Body.Has(c) || Font.BuiltIn.Has(c), $"U+{(int)c:X4}"));
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and three folders up from there is the
    /// root of the repository. Moving the file to another depth, or running without the sources at
    /// hand, breaks the path.
    /// </summary>
    static string GameSource([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Corvane.Game");

    /// <summary>The first argument of a call of T, without what stands in brackets inside it.</summary>
    [GeneratedRegex(@"(?:\bLoc\.|(?<![\w.]))T\((?:(?<key>[^(),]+)|(?<key>\()[^()]*\))+")]
    private static partial Regex KeyArgument();

    /// <summary>A string that is the whole argument or a whole branch of it, rather than a piece of a key or a thing compared.</summary>
    [GeneratedRegex("""(?<=^\s*|[?:]\s+)"(?<text>[\w.]+)"(?=\s*$|\s+:)""")]
    private static partial Regex WholeLiteral();
}
