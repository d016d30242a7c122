/*
 * Checks the parts that draw the table scene: shaders, balls, aim guide, camera shake, cue sparks,
 * rim glow and scenery particles. Each view is created under the shared _root, driven directly or
 * by game steps, and judged by the renderers found below that node and by positions turned back
 * into table coordinates with Coords.T. The constructor sets up the match state and the theme
 * before any view is made.
 */
namespace Corvane.Game.Tests;

public sealed class TableSceneTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare(new GameSetup { ScreenSize = new Vector2(320, 180) });
    readonly Spatial _root = new("root");

    public TableSceneTests()
    {
        MatchState.Create(new MatchSettings());
        UiTheme.Init(Profile.Load());
    }

    /// <summary>
    /// Counts running renderers only, since hidden ones stay in the tree and would be found too.
    /// </summary>
    int ShownSprites => _root.AllBelow<SpriteRenderer>().Count(sprite => sprite.Running);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryNamedShaderCompiles() =>
        Assert.All(
            new[] { "Ball", "TableCloth", "CueFx", "CueFx2", "FxAdd", "FxFlow", "Scenery", "SceneryProp", "UiAdd" },
            name => Assert.NotNull(Shaders.Find("Corvane/" + name)));

    [Fact]
    public void ABallShowsItsNumberUprightAndItsTopRollsForward()
    {
        var view = BallView.Create(8, _root);
        Vector3 Seen(Vector3 own) => Vector3.Transform(own, view.Spatial.Rotation);

        view.FaceUp(0);
        // Upright means that the ball's own X axis points up, its Y axis along world Z and its Z
        // axis along world X.
        Assert.Equal(1, Seen(Vector3.UnitX).Y, 1e-5);
        Assert.Equal(1, Seen(Vector3.UnitY).Z, 1e-5);
        Assert.Equal(1, Seen(Vector3.UnitZ).X, 1e-5);

        // The spin fits rolling without slipping: Wx is Vy / R and Wy is -Vx / R. The top
        // therefore moves along the velocity (30, 60), which gives the ratio of 2 checked below.
        view.Spin(new Ball { Vx = 30, Vy = 60, Wx = 60 / Table.R, Wy = -30 / Table.R }, 0.01f);
        var moved = Coords.T(Seen(Vector3.UnitX));
        Assert.True(moved.X > 0);
        Assert.Equal(2, moved.Y / moved.X, 1e-2);
    }

    [Fact]
    public void ARestartedSinkEndsOnceInItsOwnPocket()
    {
        var view = BallView.Create(3, _root);
        int done = 0;
        view.SinkDone = _ => done++;
        view.StartSink(20, 20, 0);
        _game.Wait(0.15);
        // Restarts halfway towards another pocket. The first sink must neither report its end nor
        // decide where the ball stops, so at 0.3 seconds nothing is done and the ball still shows.
        view.StartSink(980, 480, 3);
        _game.Wait(0.15);
        Assert.Equal((0, true), (done, view.Shown));
        _game.Wait(1);
        Assert.Equal((1, false), (done, view.Shown));
        Assert.True(Vector2.Distance(new Vector2(1010, 510), Coords.T(view.Spatial.Position)) < 0.01f);
    }

    /// <summary>
    /// The cue ball aims straight along x at ball 1, and Draw returns 1 whether or not that ball is
    /// legal. Leaving out the full guide takes away two lines, and an illegal target gives ten
    /// instead of eight.
    /// </summary>
    [Theory]
    [InlineData(1, true, 8)]
    [InlineData(1, false, 6)]
    [InlineData(2, true, 10)]
    public void TheGuideContinuesOnlyALegalAimAndCrossesOutAnother(int legal, bool full, int lines)
    {
        Ball[] balls = [new() { Id = 0, X = 200, Y = 250 }, new() { Id = 1, X = 600, Y = 250 }];
        var guide = AimGuide.Create(_root);
        Assert.Equal(1, guide.Draw(balls, 0, 120, [legal], full));
        Assert.Equal(lines, _root.AllBelow<LineRenderer>().Count(line => line.Running));
    }

    [Fact]
    public void AHardStrikeShakesTheCameraAndClearingPutsItBack()
    {
        var camera = new Spatial("camera") { Position = new Vector3(5, 10, -2) }.Add<Camera>();
        var fx = Fx.Create(_root, camera);
        fx.Strike(250, 250, 0, 1);
        _game.Step(2);
        Assert.Equal(2 + 16, ShownSprites);
        Assert.NotEqual(new Vector3(5, 10, -2), camera.Spatial.Position);
        fx.Clear();
        // The position is compared exactly, so any remainder of the shake fails the test.
        Assert.Equal((0, new Vector3(5, 10, -2)), (ShownSprites, camera.Spatial.Position));
    }

    [Fact]
    public void ABurningCueShedsSparksUntilItIsHiddenOrChanged()
    {
        var cue = CueStick.Create(_root);
        // Goes by name and not by Running, so sparks that are merely hidden would count as well.
        int Sparks() => _root.AllBelow<SpriteRenderer>().Count(sprite => sprite.Node.Name == "spark");
        cue.SetSkin("magma");
        cue.Pose(500, 250, 0, 20);
        _game.Wait(2);
        Assert.InRange(Sparks(), 3, 9);
        cue.Show(false);
        // The count is taken one step after hiding, which gives the sparks that step to go.
        _game.Step(1);
        Assert.Equal(0, Sparks());

        cue.Show(true);
        // Showing the cue again must not bring the old sparks back.
        Assert.Equal(0, Sparks());
        cue.ResetSkin();
        cue.SetSkin("command");
        _game.Wait(0.5);
        Assert.Equal(0, Sparks());
    }

    [Fact]
    public void TheRimGlowIsMadeButHiddenFromTheFirstStep()
    {
        var table = TableView.Create(_root);
        table.SetTheme("harbor");
        string[] rim = ["RimGlow", "RimSweep", "RimSweep"];
        // Compared in order and before any step: the glow and both sweeps exist and are running
        // until the first step hides them.
        Assert.Equal(rim, _root.AllBelow<SpriteRenderer>().Where(sprite => sprite.Running).Select(sprite => sprite.Node.Name).Where(rim.Contains));
        Assert.Equal(UiKit.Hex("#35f0d2", 1), _root.AllBelow<TableFx>().Single().Acc);

        _game.Step(1);
        Assert.DoesNotContain(_root.AllBelow<SpriteRenderer>(), sprite => sprite.Running && rim.Contains(sprite.Node.Name));
    }

    /// <summary>
    /// The argument counts laps and wraps, so 1.1 is the same place as 0.1. A lap is about 3479
    /// table units, and a tenth of it leads from x -45.7 along the first edge to 302.2. Half a lap
    /// on, the heading is reversed.
    /// </summary>
    [Theory]
    [InlineData(0, -45.7, -63.7, 1)]
    [InlineData(0.501, 1042.2, 563.7, -1)]
    [InlineData(1.1, 302.2, -63.7, 1)]
    public void TheRimIsWalkedClockwise(float turns, double x, double y, float heading)
    {
        var (point, tangent) = TableFx.Perimeter(turns);
        Assert.Equal(x, point.X, 0.1);
        Assert.Equal(y, point.Y, 0.1);
        Assert.Equal(heading, tangent.X, 1e-4);
    }

    /// <summary>
    /// A rate of 1000 is held to 120 drops of rain or 40 puffs of smoke, and a fish rate of 40 to
    /// 12, while a rate of 0.5 still yields one fish. Mist must yield nothing, and the null checks
    /// below allow for a kind without an emitter.
    /// </summary>
    [Theory]
    [InlineData("rain", 1000, 120)]
    [InlineData("smoke", 1000, 40)]
    [InlineData("birds", 4, 2)]
    [InlineData("fish", 0.5f, 1)]
    [InlineData("fish", 40, 12)]
    [InlineData("flutter", 2.5f, 2)]
    [InlineData("mist", 10, 0)]
    public void AnEmitterKeepsToItsNumberAndLeavesNothingBehind(string kind, float rate, int most)
    {
        var emitter = Emitter.For(new SceneryParticles { kind = kind, rate = rate }, SceneryView.Create(_root), 100);
        // Runs 400 ticks of 0.05, thus 20 seconds, to let the number of particles settle.
        for (int step = 0; step < 400; step++)
            emitter?.Tick(0.05f, step * 0.05f);
        Assert.Equal(most, _root.AllBelow<SpriteRenderer>().Count(sprite => sprite.Node.Name == "p"));
        emitter?.Destroy();
        Assert.Equal(0, ShownSprites);
    }
}
