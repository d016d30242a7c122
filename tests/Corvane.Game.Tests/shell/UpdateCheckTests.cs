/*
 * Tests the version check against a local server that answers, stays silent or is named late.
 * Fetch points Profile.DefaultServer at an address and starts UpdateCheck.Fetch as a routine,
 * which moves on only while the game is stepped. The outcome is read from the static UpdateCheck
 * fields and the log.
 */
using System.Diagnostics;

namespace Corvane.Game.Tests;

public sealed class UpdateCheckTests : IDisposable
{
    readonly LoopbackServer _server = new();
    readonly GameDriver _game = GameDriver.Bare();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Missing parts count as zero, 10 ranks above 4, and a part that is no number ranks below 1.
    /// </summary>
    [Theory]
    [InlineData("0.4.0", "0.4", 0)]
    [InlineData("0.4.0", "0.10.0", -1)]
    [InlineData("1.0", "0.9.9", 1)]
    [InlineData("0.4.x", "0.4.1", -1)]
    public void Versions_compare_by_number(string a, string b, int expected) => Assert.Equal(expected, UpdateCheck.Compare(a, b));

    /// <summary>
    /// Spaces around a version are trimmed, a suffix or an overlong number is refused, and a 404 is
    /// ignored even with a readable body. Naming the own version is valid but not outdated.
    /// </summary>
    [Theory]
    [InlineData(200, """{"version":" 0.4.1 ","notes":"x"}""", "0.4.1", true)]
    [InlineData(200, """{"version":"0.4.0"}""", "0.4.0", false)]
    [InlineData(200, """{"version":"0.5.0-beta"}""", null, false)]
    [InlineData(200, """{"version":"12345678901234567"}""", null, false)]
    [InlineData(200, "<html>", null, false)]
    [InlineData(404, """{"version":"9"}""", null, false)]
    public void Only_a_sound_answer_names_the_newest_version(int status, string body, string? latest, bool outdated)
    {
        _game.Expect("[Update] unreadable latest.json");
        Fetch(6);
        string request = _server.Answer(status, body);
        _game.Await(() => UpdateCheck.Done);

        Assert.Matches(@"^GET /download/latest\.json\?v=0\.4\.0&t=\d{10} ", request);
        Assert.Equal((latest, outdated), (UpdateCheck.Latest, UpdateCheck.Outdated));
    }

    [Fact]
    public void A_silent_host_ends_the_check_at_the_time_out()
    {
        Fetch(0.2f);
        _game.Await(() => UpdateCheck.Done);
        Assert.Equal("[Update] this 0.4.0, newest ?", _game.Logged[^1]);
    }

    [Fact]
    public void The_check_waits_for_the_own_server_to_listen()
    {
        var found = new TaskCompletionSource<string?>();
        OwnServer.Finding(found.Task);
        Fetch(6, "127.0.0.1:1");
        _game.Wait(1);
        Assert.False(UpdateCheck.Done);

        found.SetResult(_server.Address);
        // The routine must resume and send its request before Answer waits for one, since no
        // frames run during that call.
        _game.Step();
        _server.Answer(200, """{"version":"0.4.1"}""");
        _game.Await(() => UpdateCheck.Done);
        Assert.Equal("0.4.1", UpdateCheck.Latest);
    }

    [Fact]
    public void The_wait_for_the_own_server_comes_out_of_the_time_out()
    {
        // Never named in time: the address at hand may be another folder's, and it is not asked.
        OwnServer.Finding(new TaskCompletionSource<string?>().Task);
        Fetch(1, "127.0.0.1:1");
        _game.Wait(1.05);
        Assert.True(UpdateCheck.Done);
        // The closing "this ..." line comes last, so the reason stands one before it.
        Assert.Equal("[Update] version check failed: timeout", _game.Logged[^2]);

        // Named late: a silent server has only what is left of the time.
        var found = new TaskCompletionSource<string?>();
        OwnServer.Finding(found.Task);
        Fetch(1, "127.0.0.1:1");
        _game.Wait(0.8);
        found.SetResult(_server.Address);
        var asked = Stopwatch.StartNew();
        // Counting closing lines tells the end of this check from that of the first, which has
        // already logged one.
        _game.Await(() => _game.Logged.Count(line => line.StartsWith("[Update] this", StringComparison.Ordinal)) == 2);
        // After 0.8 of 1 second about 0.2 is left; 0.7 allows for slow machines yet still fails if
        // the full second starts anew.
        Assert.InRange(asked.Elapsed.TotalSeconds, 0, 0.7);
    }

    void Fetch(float timeout, string? address = null)
    {
        Profile.DefaultServer = address ?? _server.Address;
        new Node("root").Add<BootRunner>().StartRoutine(UpdateCheck.Fetch(timeout));
    }
}
