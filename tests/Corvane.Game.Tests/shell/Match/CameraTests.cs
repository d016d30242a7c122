/*
 * Checks the camera's opening flight over the table and that no view looks past the scenery. The
 * constructor prepares a practice match and records each IntroChanged in _intro; the tests then
 * start the intro, let it run, hurry it or cut it short. View captures the camera's place, size
 * and turn, so that the fitted view from before can be compared with what the intro leaves.
 */
namespace Corvane.Game.Tests;

public sealed class CameraTests : MatchTest
{
    readonly List<bool> _intro = [];

    public CameraTests()
    {
        G.IntroChanged += _intro.Add;
        G.NewMatch(GameMode.Practice, GameType.EightBall, null, null, 0);
    }

    /// <summary>
    /// The intro takes 4.1 seconds. A press at 0.1 comes too early to matter, while one at 0.4 runs
    /// the remaining 3.7 five times as fast and so ends at 1.14.
    /// </summary>
    [Theory]
    [InlineData(0.1, 4.1)]
    [InlineData(0.4, 0.4 + 3.7 / 5)]
    public void The_intro_lands_on_the_fitted_view_and_a_late_press_hurries_it(double pressAt, double lasts)
    {
        var fitted = View();
        G.BeginWithIntro();
        Game.Wait(pressAt);
        Game.Click(new Vector2(800, 450));
        Game.Until(() => G.Phase == Phase.Aim);

        Assert.Equal(lasts, Clock.Elapsed, 0.05);
        Assert.Equal([true, false], _intro);
        Assert.Equal((fitted, 1), (View(), Heard("whoosh")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_intro_ends_with_its_match(bool byForfeit)
    {
        var fitted = View();
        int starts = 0;
        G.MatchStarted += () => starts++;
        G.BeginWithIntro();
        Game.Wait(1);

        if (byForfeit)
            G.Forfeit();
        else
            G.NewMatch(GameMode.Practice, GameType.EightBall, null, null, 0);
        Assert.Equal([true, false], _intro);
        // Waits longer than a full intro, so that an abandoned one still running would move the
        // camera or raise MatchStarted.
        Game.Wait(5);

        Assert.Equal((fitted, 0), (View(), starts));
    }

    [Fact]
    public void The_intro_never_shows_the_table_without_its_place_while_the_picture_decodes()
    {
        // Points near the edges of the picture, beside the table, where the scenery has to show.
        Vector2[] beside = [new(30, 30), new(1570, 30), new(30, 870), new(1570, 870), new(800, 15)];
        // With no patience the frame is captured without waiting for the picture to decode; the
        // second capture waits as long as it takes. Both must show the same colours.
        Game.Host.PicturePatience = TimeSpan.Zero;
        G.BeginWithIntro();
        Game.Step();

        using var hurried = Game.Capture();
        Game.Host.PicturePatience = Timeout.InfiniteTimeSpan;
        using var patient = Game.Capture();

        Assert.All(beside, point => Assert.Equal(patient.At(point), hurried.At(point)));
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(2100, 900)]
    [InlineData(1200, 900)]
    public void Neither_the_widest_view_nor_the_intro_shows_past_the_scenery(int width, int height)
    {
        var scenery = new Rect(SceneryView.Left, SceneryView.Top, SceneryView.WidthUnits, SceneryView.HeightUnits);
        Vector2[] corners = [Vector2.Zero, new(width, 0), new(0, height), new(width, height)];
        Game.Resize(width, height);
        // Every frame of the intro is checked at the four screen corners, not just its end.
        for (G.BeginWithIntro(); G.IntroPlaying; Game.Step())
            Assert.All(corners, LiesInScenery);

        // The size after the intro, against which view 2 must prove wider, so the last check
        // really covers a larger view.
        float nearest = Camera.Main!.Size;
        Profile.Current.view = 2;
        G.RefitView();
        Assert.True(Camera.Main.Size > nearest);
        Assert.All(corners, LiesInScenery);

        void LiesInScenery(Vector2 point) => Assert.True(scenery.Contains(Coords.T(Camera.Main!.ScreenToWorld(point))), $"at {Clock.Time}");
    }

    static (Vector3, float, float) View() => (Camera.Main!.Spatial.Position, Camera.Main.Size, Camera.Main.Yaw);
}
