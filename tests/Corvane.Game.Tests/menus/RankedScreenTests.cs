/*
 * Checks the ranked hub, result, cup bracket and top list without a server. Each test starts the
 * game offline and then puts the state in by hand: a profile set on Net, a message passed to
 * Receive, a staged match or one of the menus' debug calls. What is then checked is the text on
 * the screen, often at a set time after it opened, as the result screen moves from the old
 * standing to the new.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>What the ranked screens make of standings and messages that are hard to bring about on a real server.</summary>
public sealed class RankedScreenTests : MenuTest
{
    [Fact]
    public void Time_left_is_told_in_its_two_largest_units()
    {
        Start();
        // Times are in milliseconds. 307,000 is 5 minutes 7 seconds; a time below zero reads 0:00;
        // one millisecond short of an hour or a day is cut off, not rounded up, and the units
        // change exactly at 3,600,000 and 86,400,000.
        long[] spans = [-5, 307_000, 3_599_999, 3_600_000, 86_399_999, 86_400_000];
        Assert.Equal(["0:00", "5:07", "59:59", "1h 0m", "23h 59m", "1d 0h"], spans.Select(RankedKit.Span));
    }

    [Fact]
    public void The_hub_tells_how_far_the_next_rank_is_and_why_play_is_refused()
    {
        Start();
        // Offline the press must leave the player unqueued, and the hub says why.
        Press("mode_cardRanked", "quick/play");
        Assert.Equal((RankedState.NoQueue, Loc.T("rkNeedOnline")), (Menus.I.Ranked.Queue, TextOf("rank/stats")));
        Assert.Equal("Opens after 10 online matches: 0 / 10", TextOf("cup/state"));

        (RankDto Rank, string Line)[] cases =
        [
            (new() { tier = -1, placed = 3 }, Loc.T("rkPlaceHint", 1)),
            (new() { tier = 0, rp = 250 }, "250 RP  ·  50 RP to Silver III"),
            (new() { tier = 4, rp = 1450 }, "1,450 RP  ·  50 RP to Diamond 1,500"),
            (new() { tier = 4, rp = 1500 }, "1,500 RP  ·  " + Loc.T("rkTopRace")),
            (new() { tier = 5, rp = 1700, top = 9 }, "1,700 RP"),
        ];
        // The distance is counted to the next threshold: from 250 to Silver III at 300 and from
        // 1,450 to 1,500 it is 50. At 1,500 the line turns to the race for the top, and in tier 5
        // only the rating is left. The first case has all three placements but no tier, and the
        // hint still gets 1, not 0.
        foreach (var (rank, line) in cases)
        {
            Net.I.Me = new ProfileDto { rank = rank };
            Menus.I.RefreshProfile();
            Assert.Equal(line, TextOf("rank/rp"));
        }
    }

    /// <summary>
    /// Each case gives the tiers and then the ratings, before and after. Going from 396 to 404
    /// passes 400 and so promotes within the same tier, while 380 to 388 passes nothing. Crossing
    /// 1,500 upwards shows the arrow but no line; crossing it downwards shows both.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 380, 388, "+8", "", "SILVER III", null)]
    [InlineData(1, 1, 396, 404, "+8", "Promoted to Silver II!", "SILVER II", "i_rankup")]
    [InlineData(0, 1, 296, 304, "+8", "Promoted to Silver III!", "SILVER III", "i_rankup")]
    [InlineData(1, 0, 302, 296, "−6", "Down to Bronze I", "BRONZE I", "i_rankdown")]
    [InlineData(4, 4, 1496, 1504, "+8", "", "DIAMOND 1,504", "i_rankup")]
    [InlineData(4, 4, 1502, 1496, "−6", "Down to Diamond I", "DIAMOND I", "i_rankdown")]
    public void The_result_counts_from_the_old_rank_to_the_new(
        int tb, int ta, int rb, int ra, string delta, string line, string rank, string? arrow)
    {
        Start();
        Menus.I.DebugRankedResult(tb, ta, rb, ra, cup: false);
        // On opening, the rating is still the old one, though the difference and the line are
        // already those of the new.
        Assert.Equal((Loc.T("rkRp", rb), delta, line), (TextOf("RankedResult/rp"), TextOf("delta"), TextOf("lines")));

        // Forgets the sounds of the opening, so that only those made while the rating counts up or
        // down are judged.
        Game.Sounds.Clear();
        Game.Wait(3.3);
        Assert.Equal((Loc.T("rkRp", ra), rank), (TextOf("RankedResult/rp"), TextOf("RankedResult/tier")));
        // An arrow that is switched off counts as none, whatever sprite it holds.
        Assert.Equal(Kit3.S(arrow), Game.Find("RankedResult/arrow").Get<Image>() is { Enabled: true } shown ? shown.Sprite : null);
        Assert.Equal(arrow == "i_rankup", Game.Sounds.Any(sound => sound.Contains("coin")));
    }

    [Fact]
    public void A_kept_place_in_the_top_100_takes_the_badge_and_the_line_only_at_the_switch()
    {
        Start();
        // Tier and place are kept and only the rating moves, so the change must still wait for the
        // switch, which falls between 2 and 2.2 seconds.
        var kept = new RankedResultDto { quick = true, tierBefore = 5, tierAfter = 5, rpBefore = 1700, rpAfter = 1712, top = 7, placed = 3 };
        Menus.I.Screen<RankedResultScreen>().ShowRankedResult(kept, passXp: 0, won: true, cupEnd: false);
        Game.Wait(2);
        Assert.Equal(Skin.Upper(RankArt.RankLine(5, 1700, 0, 2)), TextOf("RankedResult/tier"));
        Assert.NotEqual("#7", TextOf("RankedResult/badge/pop/div"));

        Game.Wait(0.2);
        Assert.Equal(("#7", "TOP 100 · #7"), (TextOf("RankedResult/badge/pop/div"), TextOf("RankedResult/tier")));
    }

    [Fact]
    public void A_race_won_at_the_table_is_a_victory_even_when_the_server_stays_silent()
    {
        Start();
        // The race stands at 1 - 0, so winning this frame makes 2 of 2. The game can tell that the
        // race is over from its own count, without an end message.
        Game.StageOnline(start => (start.ranked, start.raceTo, start.framesWon) = (2, 2, [1, 0]));
        G.EndMatch(0, EndReason.EightTooEarly, Foul.None);
        Game.Until(() => Shown == "RankedResult", seconds: 10);
        Assert.Equal("VICTORY", TextOf("RankedResult/title"));
        Assert.StartsWith("Frames 2 - 0", TextOf("RankedResult/sub"));
    }

    [Fact]
    public void A_race_given_up_between_frames_ends_with_the_servers_score()
    {
        Start();
        // The player sits in seat 1, and one frame does not settle a race to 2, so the game is
        // waiting for the next one when the server's end arrives.
        Game.StageOnline(start => (start.ranked, start.raceTo, start.seat) = (2, 2, 1));
        G.EndMatch(1, EndReason.EightTooEarly, Foul.None);
        Game.Wait(2);
        Receive(new MatchEnd { winner = 1, youWon = true, framesWon = [1, 2], ranked = RankedSamples.Result(1, 1, 380, 388, cup: false) });
        Game.Until(() => Shown == "RankedResult", seconds: 2);
        // The server counts by seat, 1 for seat 0 and 2 for seat 1, while the screen puts the
        // player's own frames first.
        Assert.StartsWith("Frames 2 - 1", TextOf("RankedResult/sub"));
    }

    [Fact]
    public void Only_a_new_cup_pulls_the_hub_over_and_a_new_connection_forgets_it()
    {
        Start(profile => profile.tester = true);
        Receive(new Welcome { profile = new() { id = "first" } });
        Press("mode_cardRanked");
        Receive(RankedSamples.Bracket(over: false));
        Assert.Equal("Cup", Shown);
        Escape();
        // The same bracket again only updates the hub, which offers the way back; otherwise a
        // player who left the screen would be pulled in at each message.
        Receive(RankedSamples.Bracket(over: false));
        Assert.Equal(("Ranked", true), (Shown, IsShown("cup/back")));

        var state = Menus.I.Ranked;
        state.CupEnd = new CupEnd();
        // A new connection for the same player drops the running cup but keeps its outcome; a
        // different player id clears that too.
        Receive(new Welcome { profile = new() { id = "first" } });
        Assert.Equal((true, true), (IsShown("cup/play"), state.CupEnd != null));
        Receive(new Welcome { profile = new() { id = "second" } });
        Assert.Null(state.CupEnd);
    }

    /// <summary>
    /// The second case hides the art files, and the same texts must still appear without them.
    /// </summary>
    [Theory]
    [InlineData("toon", true)]
    [InlineData("ornell", false)]
    public void The_bracket_and_the_top_list_show_what_the_server_sent(string theme, bool withArt)
    {
        Start(new GameSetup { Theme = theme, Hidden = path => !withArt && (path.Contains("UI3/") || path.Contains(RankArt.Dir)) });
        Press("mode_cardRanked", "rkRules", "RankRules/ok");
        Menus.I.DebugCupFake(over: false);
        Assert.Equal(("Isolde|1|Noor|1", true), (TextOf("m8"), IsShown("m8/live")));
        Assert.Equal($"Losers  ·  Next: {Loc.T("you")} vs Oluwaseun · race to 2  ·  starts in 0:20", TextOf("Cup/status"));
        Menus.I.DebugCupFake(over: true);
        Assert.Equal(("CHAMPION|Freya", false), (TextOf("Cup/champion"), IsShown("Cup/leave")));

        Press("Cup/back", "rkTop100");
        Assert.Equal(Loc.T("rkNeedOnline"), TextOf("Top/note"));
        // The names hold a tag that must be shown as typed, not taken as formatting. Ratings fall
        // by one per place, so place 100, at index 99, has 2000 - 99 = 1,901.
        var entries = Enumerable.Range(0, 100).Select(i => new TopEntry { name = "<b>" + i, rp = 2000 - i });
        Receive(new TopList { you = 100, top = [.. entries] });
        Assert.Equal("100|<b>99|Level 0|1,901 RP", TextOf("row99"));
        Game.Wait(1);
        var content = Game.Find("list/content");
        // The wheel turns much further than the list is long, so the content has to come to rest
        // at its end instead of running past it.
        Game.Wheel(new Vector2(800, 450), -1000);
        Game.Wait(3);
        Assert.Equal(7012 - 618, content.Position.Y, tolerance: 1);
    }
}
