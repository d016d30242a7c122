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
        warnings.Warn("malformed message", IPAddress.Parse("192.0.2.1"), "a\nb");
        now = 60 * Warnings.Window;
        warnings.Warn("closed for flooding", null);
        Assert.Equal(
        [
            .. Enumerable.Repeat("[Server] warning: closed for flooding from 127.0.0.1", Warnings.PerWindow),
            "[Server] warning: malformed message from 192.0.2.1 (a\\u000ab)",
            "[Server] warning: closed for flooding: 3 more went unlogged",
            "[Server] warning: closed for flooding",
        ], log);
    }

    [Fact]
    public void Outside_text_reaches_the_log_on_one_short_printable_line()
    {
        (string Text, int Max, string Printed)[] cases =
        [
            ("Ada", 10, "Ada"),
            ("Ada\u0007\r\n", 20, "Ada\\u0007\\u000d\\u000a"),
            ("a\ud800b", 20, "a\\ud800b"),
            ("abcdefghij", 4, "abcd…"),
        ];
        Assert.All(cases, each => Assert.Equal(each.Printed, Warnings.Printable(each.Text, each.Max)));
    }
}
