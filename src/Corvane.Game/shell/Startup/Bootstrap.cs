/*
 * Takes the game from launch to the main menu. Boot applies the stored settings, sets up camera
 * and light and starts the version check, then either calls BuildGame directly or runs Sequence,
 * which plays the intro and calls BuildGame behind a loading screen. The profile has to be loaded
 * first, since language, theme, sound and the aiming guide are set from it.
 */
namespace Corvane.Game;

/// <summary>The game's one entry: sets up the basics, then builds every long-lived object, behind the intro when there is one.</summary>
public static class Bootstrap
{
    const int LowestFrameRate = 60;
    const int HighestFrameRate = 120;
    const float VersionCheckSeconds = 6;
    const float ShortestLoadingSeconds = 1.6f;
    /// <summary>
    /// Counted from the end of loading, not from the start of the check in Boot. Without the intro,
    /// nothing here waits for the check.
    /// </summary>
    const float VersionPatienceSeconds = 2.5f;
    const string Language = "en";

    /// <summary>
    /// Of unit length: the squares of the three parts add up to 1.
    /// </summary>
    static readonly Vector3 KeyLightDirection = new(0.42056814f, -0.72097397f, -0.550744f);
    static readonly Color KeyLight = new Color(1, 0.98f, 0.95f) * 1.25f;
    static readonly Color Ambient = new(0.42f, 0.44f, 0.48f);

    public static void Boot()
    {
        // A second call does nothing once the game exists.
        if (PoolGame.I.Exists())
            return;
        Device.TargetFrameRate = FrameRateFor(Device.Display);
        var profile = LoadProfile();
        Loc.Init(profile.lang);
        UiTheme.Init(profile);

        var root = new Spatial("Corvane");
        var camera = Camera.Main ?? new Spatial("Main Camera").Add<Camera>();
        camera.Background = new Color(0.035f, 0.07f, 0.13f);
        SphereRenderer.SetLight(KeyLightDirection, KeyLight, Ambient);

        var runner = root.Add<BootRunner>();
        // Started before the intro, so that the answer has the length of the films and the loading
        // to arrive.
        runner.StartRoutine(UpdateCheck.Fetch(VersionCheckSeconds));
        if (Intro.Enabled)
            runner.StartRoutine(Sequence(root, camera, profile));
        else
            BuildGame(root, camera, profile);
    }

    public static void BuildGame(Spatial root, Camera camera, Profile profile)
    {
        // The order matters: each of these subscribes to the events of those before it.
        Sfx.Create(root);
        Music.Create(root);
        Net.Create(root);
        var game = PoolGame.Create(root, camera);
        Hud.Create(root);
        var menus = Menus.Create(root);
        Celebrate.Create(root);
        DesktopScreen.Create(root);

        // The game, menus and screens all exist from here on, so the demo and main menu can be
        // shown before the connection is begun.
        game.ShowGuide = profile.guide;
        game.FitCamera();
        game.StartDemo(GameType.EightBall);
        menus.ShowMain();

        Net.I.ResumeIfNeeded();
        Net.I.Connect();
        Log.Info("[Corvane] booted " + Runtime.Version);
    }

    public static IEnumerable<Wait> Sequence(Spatial root, Camera camera, Profile profile)
    {
        yield return Wait.For(Intro.Play(root, profile.sound));

        var loading = LoadingScreen.Show(root);
        loading.Progress(0.25f);
        yield return Wait.For(loading.FadeIn(0.35f));
        // Gives the loading screen a frame of its own before BuildGame, which does all its work
        // without yielding.
        yield return Wait.Frame;
        BuildGame(root, camera, profile);
        loading.Progress(0.8f);
        yield return Wait.Frame;
        yield return Wait.Frame;
        loading.Progress(1);
        // Loading that finishes early still stays up until the screen is 1.6 seconds old.
        yield return Wait.Until(() => loading.Full && loading.Age >= ShortestLoadingSeconds);

        double deadline = Clock.Elapsed + VersionPatienceSeconds;
        // Goes on at the first of three: the check is done, the connection reports that an update
        // is needed, or the patience runs out. A slow check therefore cannot hold the player here.
        yield return Wait.Until(() => UpdateCheck.Done || Net.I.Error == Net.UpdateError || Clock.Elapsed >= deadline);
        // Offered only over the main menu. If another menu has come up meanwhile, both this and
        // the fresh showing below are left out.
        if (UpdateCheck.Outdated && Menus.I.Current == "Main")
        {
            bool declined = false;
            Menus.I.SoftUpdateShown();
            loading.ShowUpdate(() => declined = true);
            // Has no time limit: the loading screen stays until the player declines.
            yield return Wait.Until(() => declined);
        }
        if (Menus.I.Current == "Main")
        {
            // Shown afresh, so that it pops in as the loading screen fades.
            Menus.I.Hide();
            Menus.I.ShowMain();
        }
        yield return Wait.For(loading.FadeOutAndDestroy(0.45f));
    }

    static int FrameRateFor(DisplayInfo display)
    {
        // A mobile display may be running below its best rate, so the higher figure counts: 60 now
        // with 120 possible gives 120. A desktop uses its current rate, so 144 is cut to 120 and
        // 50 is raised to 60.
        float hertz = Device.IsMobile ? MathF.Max(display.RefreshRate, display.HighestRefreshRate) : display.RefreshRate;
        return Math.Clamp(Maths.Round(hertz), LowestFrameRate, HighestFrameRate);
    }

    static Profile LoadProfile()
    {
        var profile = Profile.Load();
        Sfx.Enabled = profile.sound;
        Audio.Volume = profile.volume;
        TestBuild.Apply(profile);
        // A stored profile may hold another language. It is set back before Boot passes it to
        // Loc.Init, and saved only when it changed.
        if (profile.lang != Language)
        {
            profile.lang = Language;
            profile.Save();
        }
        return profile;
    }
}

/// <summary>Hosts the routines of start-up.</summary>
public sealed class BootRunner : Component;
