/*
 * Drives the start of the game from Bootstrap.Boot through the intro films and the loading screen
 * to the version notice. Tests with GameDriver.Start get a booted game, while those with
 * GameDriver.Bare build only the piece they need. Progress is read from static state such as
 * Intro.State, LoadingScreen.Active and UpdateCheck.Done, and Intro.SeenKey in Prefs records
 * whether the intro was seen.
 */
namespace Corvane.Game.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// A desktop takes the current rate and a mobile the highest one, held between 60 and 120.
    /// Halves go to the even number: 60.5 gives 60 and 61.5 gives 62.
    /// </summary>
    [Theory]
    [InlineData(30, 30, false, 60)]
    [InlineData(60.5, 144, false, 60)]
    [InlineData(61.5, 144, false, 62)]
    [InlineData(144, 144, false, 120)]
    [InlineData(60, 90, true, 90)]
    public void The_frame_rate_follows_the_display(float current, float highest, bool mobile, int expected)
    {
        using var game = GameDriver.Bare();
        game.Host.IsMobile = mobile;
        game.Host.Display = game.Host.Display with { RefreshRate = current, HighestRefreshRate = highest };
        Bootstrap.Boot();
        Assert.Equal(expected, game.Host.TargetFrameRate);
    }

    [Fact]
    public void Without_the_intro_the_game_stands_at_once_with_the_stored_settings()
    {
        using var game = GameDriver.Start(new() { Prepare = p => (p.lang, p.sound, p.volume) = ("fa", false, 0.5f) });
        // Start has booted the game already, so this second call must not add another "booted"
        // line.
        Bootstrap.Boot();
        game.Step();

        Assert.Single(game.Logged, line => line.StartsWith("[Corvane] booted "));
        Assert.Equal((false, 0.5f, false), (Sfx.Enabled, Audio.Volume, LoadingScreen.Active));
        Assert.Equal("en", Profile.Load().lang);
    }

    /// <summary>
    /// With seen at 0 the tap is ignored, film 1 plays on and the intro counts as completed. With
    /// seen at 1 the tap moves on to film 2 and the intro ends as not completed. Both leave seen at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, "film 1", "True")]
    [InlineData(1, "film 2", "False")]
    public void A_tap_skips_one_film_but_not_on_the_first_viewing(int seen, string afterTap, string completed)
    {
        using var game = GameDriver.Start(new() { WithIntro = true, Prepare = _ => Prefs.SetInt(Intro.SeenKey, seen) });
        game.Wait(0.5);
        game.Click(new Vector2(10, 10));
        game.Wait(0.5);
        Assert.StartsWith(afterTap, Intro.State);
        Assert.Equal(new Vector2(1600, 900), game.Find("Intro/film").Size);

        game.Until(() => LoadingScreen.Active, seconds: 8);

        Assert.Equal(("done completed=" + completed, 1), (Intro.State, Prefs.GetInt(Intro.SeenKey)));
        Assert.Empty(game.FindAll("Intro"));
    }

    [Fact]
    public void A_damaged_first_film_ends_the_intro_unseen()
    {
        using var game = GameDriver.Bare();
        var folder = Directory.CreateTempSubdirectory("corvane-films");
        // Both films point at the index itself, a file that exists but is no video, so opening
        // succeeds and playing fails.
        File.WriteAllText(Path.Combine(folder.FullName, "index.tsv"), "Intro/intro1_hd\tindex.tsv\nIntro/intro2_hd\tindex.tsv\n");
        Resources.Open(folder.FullName);
        game.Expect("[Corvane] intro film: ");

        var root = new Node("root");
        var intro = root.Add<BootRunner>().StartRoutine(Intro.Play(root, sound: true));
        game.Until(() => intro.Done, seconds: 1);
        folder.Delete(recursive: true);

        Assert.Equal(("done completed=False", 0), (Intro.State, Prefs.GetInt(Intro.SeenKey)));
        // One line shows that the second film, damaged in the same way, was not tried after the
        // first.
        Assert.Single(game.Logged);
    }

    /// <summary>
    /// An answered check leaves 1.6 + 0.45 = 2.05 seconds on screen; a silent server adds 2.5
    /// seconds of waiting, 4.55 in all.
    /// </summary>
    [Theory]
    [InlineData(true, 1.6 + 0.45)]
    [InlineData(false, 1.6 + 2.5 + 0.45)]
    public void The_loading_screen_waits_a_little_for_the_version_check(bool answered, double seconds)
    {
        using var silent = new LoopbackServer();
        using var game = StartWithoutFilms(answered ? null : silent.Address);
        game.Until(() => LoadingScreen.Active);
        double shownAt = game.Host.Elapsed;
        game.Await(() => UpdateCheck.Done == answered);

        game.Until(() => !LoadingScreen.Active);

        Assert.Equal(seconds, game.Host.Elapsed - shownAt, tolerance: 0.1);
        Assert.Equal(1, Prefs.GetInt(Intro.SeenKey));
    }

    [Fact]
    public void A_newer_version_holds_the_loading_screen_until_later_is_pressed()
    {
        using var host = new LoopbackServer();
        using var game = StartWithoutFilms(host.Address);
        host.Answer(200, """{"version":"0.5.0"}""");
        game.Await(() => UpdateCheck.Done);
        // Eight seconds is well past the 4.55 that a silent server can cost, so only the notice
        // can still be holding the screen.
        game.Wait(8);
        Assert.True(game.Shows("Version 0.5.0 is here"));

        game.Click("Loading/window/update");
        game.Wait(1);
        Assert.Equal([$"http://{host.Address}/#download"], game.Host.OpenedPages);
        game.Click("Loading/window/later");

        game.Until(() => !LoadingScreen.Active, seconds: 0.6);
    }

    [Fact]
    public void The_bar_runs_forward_only_and_never_jumps()
    {
        using var game = GameDriver.Bare();
        var loading = LoadingScreen.Show(new Node("root"));
        float Shown() => game.Find("fill").Width / game.Find("clip").Width;
        loading.Progress(0.8f);
        loading.Progress(0.5f);

        game.Step(1, frameSeconds: 0.2);
        // One slow frame of 0.2 seconds moves the bar by 0.055 instead of straight to 0.8. The
        // later 0.5 is ignored because it lies behind 0.8, and 1.7 is cut to 1.
        Assert.Equal(0.055, Shown(), tolerance: 1e-4);
        game.Wait(1);
        Assert.Equal(0.8, Shown(), tolerance: 1e-4);
        loading.Progress(1.7f);
        game.Wait(1);
        Assert.Equal((1, true), (Shown(), loading.Full));
    }

    [Fact]
    public void The_required_notice_stands_without_its_picture_and_names_a_version_once_known()
    {
        using var game = GameDriver.Bare(new() { Hidden = path => path.Contains("notify_") });
        var notice = UpdateNotice.Build(Layer.Create("screen", null, 0).Element, required: true, onLater: null);
        Assert.True(game.Shows("A new version is out (you have 0.4.0)") && game.Shows("back"));
        // The result is dropped because the lookup itself is the check: the backing must exist
        // although the picture is hidden.
        game.Find("art/mask/bg");

        UpdateCheck.Latest = "0.6";
        // Setting Latest alone does not change the text already built; Refresh rewrites it.
        notice.Refresh(required: true);

        Assert.True(game.Shows("Version 0.6 is out (you have 0.4.0)"));
    }

    /// <summary>
    /// Hiding the first film is enough to bring the loading screen up without a viewing. The
    /// missing film is logged, so that line is announced here.
    /// </summary>
    static GameDriver StartWithoutFilms(string? server)
    {
        var game = GameDriver.Start(new() { WithIntro = true, Server = server, Hidden = path => path.StartsWith("Intro/intro1") });
        game.Expect("intro film missing: Intro/intro1_hd");
        return game;
    }
}
