/*
 * Checks how Warnings limits its log lines for a reason and later reports what it left out. The
 * tests supply the clock and a list as the log, so moving a variable ends a window. A count is
 * told by the next warning for that reason or by Flush.
 */
using System.Net;

namespace Corvane.Server.Tests;

public class WarningsTests
{
    [Fact]
    public void Each_reason_gets_a_few_lines_a_minute_and_the_rest_are_counted_even_when_told_an_hour_later()
    {
        (double now, List<string> log) = (0, []);
        var warnings = new Warnings(log.Add, () => now);
        for (int i = 0; i < Warnings.PerWindow + 3; i++)
            warnings.Warn("closed for flooding", IPAddress.Loopback);
        // Another reason has lines of its own left, and the line break in the detail is escaped so
        // that the entry stays on one line.
        warnings.Warn("malformed message", IPAddress.Parse("192.0.2.1"), "a\nb");
        now = 60 * Warnings.Window;
        // The overdue count is written before this warning, which has no address and so no "from".
        warnings.Warn("closed for flooding", null);
        Assert.Equal(
        [
            .. Enumerable.Repeat("[Server] warning: closed for flooding from 127.0.0.1", Warnings.PerWindow),
            "[Server] warning: malformed message from 192.0.2.1 (a\\u000ab)",
            "[Server] warning: closed for flooding: 3 more went unlogged, most from 127.0.0.1 (3)",
            "[Server] warning: closed for flooding",
        ], log);
    }

    [Fact]
    public void Decoys_from_other_networks_leave_a_guesser_its_own_lines_and_the_count_names_whoever_did_most()
    {
        (double now, List<string> log) = (0, []);
        var warnings = new Warnings(log.Add, () => now);
        const string Reason = "sign-in locked for an address";
        for (int decoy = 0; decoy < 5; decoy++)
            warnings.Warn(Reason, IPAddress.Parse($"198.51.100.{decoy + 1}"));
        warnings.Warn(Reason, IPAddress.Parse("203.0.113.9"));
        Assert.Equal("[Server] warning: sign-in locked for an address from 203.0.113.9", log[^1]);

        // Past every network's lines and the reason's together, the addresses that went on the most are named when the minute is over.
        for (int i = 0; i < 400; i++)
            warnings.Warn(Reason, IPAddress.Parse(i % 2 == 0 ? "203.0.113.9" : $"192.0.{i % 250}.{1 + i / 250}"));
        for (int i = 0; i < 30; i++)
            warnings.Warn(Reason, IPAddress.Parse("198.51.100.77"));
        log.Clear();
        now = Warnings.Window;
        warnings.Flush();
        // The guesser's 200 warnings got four lines, leaving 196, and the 30 got none; the other
        // 170 are everyone else's. Third place is a tie between addresses seen once, so the text
        // is compared only up to there.
        Assert.StartsWith($"[Server] warning: {Reason}: 396 more went unlogged, most from 203.0.113.9 (196), 198.51.100.77 (30), 192.0.", Assert.Single(log));

        // Told once: the next minute counts only its own.
        for (int i = 0; i < Warnings.PerWindow + 2; i++)
            warnings.Warn(Reason, IPAddress.Parse("203.0.113.9"));
        now = 2 * Warnings.Window;
        warnings.Flush();
        Assert.Equal($"[Server] warning: {Reason}: 2 more went unlogged, most from 203.0.113.9 (2)", log[^1]);
        warnings.Flush();
        // The first summary, the new window's lines and its summary: the second Flush had nothing
        // to add.
        Assert.Equal(1 + Warnings.PerWindow + 1, log.Count);
    }
}
