using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Tests;

/// <summary>The game as a player starts it: a process of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string _data = Directory.CreateTempSubdirectory("corvane-data").FullName;
    readonly List<Process> _games = [];
    Process? _game;

    public void Dispose()
    {
        foreach (var game in _games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--server", "--server")]
    [InlineData("--server http://example.org", "is not a server address")]
    public void A_bad_option_is_refused_in_one_sentence(string options, string words) => AssertRefuses(Start(options, []), words);

    [WindowFact]
    public void No_display_is_reported_in_one_sentence() =>
        AssertRefuses(Start("", new() { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "none", ["SDL_VIDEO_DRIVER"] = "x11" }), "needs a display");

    [WindowFact]
    public void No_OpenGL_is_reported_in_one_sentence()
    {
        using var display = new VirtualDisplay();
        AssertRefuses(Start("", new(display.Variables) { ["SDL_OPENGL_LIBRARY"] = "missing.so" }), "needs OpenGL");
    }

    [WindowFact]
    public void The_game_boots_logs_in_obeys_a_key_and_ends_cleanly()
    {
        using var display = new VirtualDisplay();
        var game = Start("--windowed --no-intro", display.Variables);
        Await("corvane.log", "[Screen] want full=False mode=Windowed window=1280x720 monitor=1920x1080");
        Await("prefs.json", "\"screen.full\": 1");
        Await("secrets.json", "corvane.token.local");
        Assert.NotEqual(0, display.Pixel(960, 540));

        // A display with no window manager never grants full screen, and once the switch has settled the game takes the wish
        // back as the player's own, so the two keys go together: each switches, in one frame or two. Alt+Enter alone would have
        // asked for full screen.
        display.Do("key F11 key alt+Return");
        Await("prefs.json", "\"screen.full\": 0");
        VirtualDisplay.Terminate(game);

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(_data, "corvane.log")));
    }

    [WindowFact]
    public void A_new_player_gets_from_the_main_menu_to_a_shot_on_the_practice_table()
    {
        using var display = new VirtualDisplay();
        // The menu's tour, which has tests of its own, would wait for the day's chest when that comes first.
        File.WriteAllText(Path.Combine(_data, "prefs.json"), "{ \"coach_main\": 1 }");
        var game = Start("--windowed --no-intro", display.Variables);
        Await("corvane.log", "[Corvane] booted");

        // The day's chest comes now or a little later; a tap opens it and the button below it collects it. The practice card
        // leads to the table, where Space draws the cue back until it is let go. A press may come before what it is for, so the
        // round repeats; none of them does harm where it lands too early or too late, and no chest covers a match.
        const string Round = "mousemove 640 656 click 1 sleep 1 mousemove 1188 360 click 1 sleep 2 keydown space sleep 1 keyup space sleep 1";
        Until(() => Read("corvane.log").Contains("[Match] Practice shot struck"), () => display.Do(Round));
        VirtualDisplay.Terminate(game);

        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotMatch(" (Warning|Error) ", Read("corvane.log"));
    }

    [WindowFact]
    public void Each_data_folder_plays_on_its_own_server_and_a_copy_that_shared_one_takes_it_over()
    {
        using var display = new VirtualDisplay();
        string other = Directory.CreateDirectory(Path.Combine(_data, "other")).FullName;
        var first = Start("--windowed --no-intro", display.Variables);
        Await("corvane.log", "[Update] this");
        var second = Start("--windowed --no-intro", display.Variables, other);
        Await("other/corvane.log", "[Update] this");
        Assert.True(File.Exists(Path.Combine(other, "server.db")));

        // A copy on the same folder shares its server, and starts it again when the first copy quits: a login that failed would
        // try again within 8 s, and one that hung would give up after 10 s. Each copy logs to the folder's log, and the one
        // before it to the folder's previous log.
        Start("--windowed --no-intro", display.Variables);
        Await("corvane.log", "using this folder's server");
        Await("corvane.log", "[Update] this");
        VirtualDisplay.Terminate(first);
        Await("corvane.log", "[Server] listening");
        Thread.Sleep(TimeSpan.FromSeconds(11));
        string log = Read("corvane.log");
        Assert.DoesNotContain("[Net] connection failed", log[log.IndexOf("[Server] listening", StringComparison.Ordinal)..]);
        VirtualDisplay.Terminate(second);

        string logs = log + Read("corvane.previous.log") + Read("other/corvane.log");
        Assert.DoesNotContain("[Update] version check failed", logs);
        Assert.DoesNotContain("[Net] connection failed", Read("other/corvane.log"));
    }

    /// <summary>With the intro, the online client comes to be only once it has played.</summary>
    [WindowTheory]
    [InlineData("--windowed --no-intro")]
    [InlineData("--windowed")]
    public void A_server_that_could_not_start_is_tried_again_for_as_long_as_the_login_is(string options)
    {
        using var display = new VirtualDisplay();
        string database = Path.Combine(_data, "server.db");
        File.WriteAllBytes(database, new byte[4096]);
        Start(options, display.Variables);

        // A failed search ends so soon that the login's next try, on the same frame, meets the same answer again.
        Until(() => Occurrences("[Net] connection failed: no server") >= 3, () => Thread.Sleep(50));
        File.Delete(database);
        Await("corvane.log", "[Server] listening");
        Await("secrets.json", "corvane.token.local");
    }

    static void AssertRefuses(Process game, string words)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(words, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    Process Start(string options, Dictionary<string, string> variables, string? data = null)
    {
        string arguments = $"\"{typeof(SdlHost).Assembly.Location}\" --data-dir \"{data ?? _data}\" {options}";
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        _games.Add(_game = Process.Start(start)!);
        return _game;
    }

    void Await(string file, string words) => Until(() => Read(file).Contains(words), () => Thread.Sleep(50), $"{file} never held '{words}'");

    /// <summary>Acts until the condition holds, while the game runs.</summary>
    void Until(Func<bool> condition, Action act, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); act())
            Assert.True(waited.Elapsed < Patience && !_game!.HasExited, $"Not so: {what}\n{Read("corvane.log")}");
    }

    int Occurrences(string words) => Read("corvane.log").Split(words).Length - 1;

    string Read(string file)
    {
        string path = Path.Combine(_data, file);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
