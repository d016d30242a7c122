namespace Corvane.Game.Tests;

/// <summary>
/// Every ball and the aim line read at a glance on every cloth, judged on the frame the game draws: the lit, shaded and shadowed
/// ball against the cloth around it, under the lamps and in the shade along a cushion, and the line against the cloth beside it.
/// </summary>
public sealed class BallOnClothTests : IDisposable
{
    /// <summary>
    /// Below this the eye has to look for a ball, in the middle colour difference of its drawn face from the cloth beside it.
    /// A blue or a purple ball on a flat ground of its own colour, shading and shadows and all, measures about 4.5.
    /// </summary>
    const double Readable = 5;

    /// <summary>
    /// The share of a ball's face that must stand apart from the cloth by a plain difference of <see cref="Apart"/>: its highlight,
    /// its shaded side and its own colour. Those two balls on their own colour keep about an eighth.
    /// </summary>
    const double Enough = 0.2, Apart = 10;

    /// <summary>
    /// The cue ball and the aim line are followed all through a shot, white on the cloth: they need this much more, in the same
    /// middle difference. On a pale ice blue under the lamps, where the eye loses both, they measure about 15 and 19.
    /// </summary>
    const double CueBallReadable = 18, AimLineReadable = 22;

    const int ScreenW = 1280, ScreenH = 720;

    /// <summary>The aim line runs across the table between the two rows of balls, in table units.</summary>
    const double AimY = 150;

    readonly GameDriver _game = GameDriver.Bare(new GameSetup { ScreenSize = new Vector2(ScreenW, ScreenH) });

    public BallOnClothTests() => UiTheme.Init(Profile.Load());

    public void Dispose() => _game.Dispose();

    /// <summary>Every table of the game in each look that paints its own: the kits, and the snooker table that no kit owns.</summary>
    IEnumerable<(string UiTheme, string Table, bool Snooker)> Tables()
    {
        foreach (var kit in Cosmetics.Kits)
        {
            yield return ("ornell", kit.Theme, kit.snooker);
            if (kit.looks.Any(look => look.theme == "toon"))
                yield return ("toon", kit.Theme, kit.snooker);
        }

        yield return ("ornell", "snooker", true);
    }

    [Fact]
    public void EveryBallStandsOutFromEveryCloth()
    {
        var lost = new List<string>();
        foreach (var (ui, theme, snooker) in Tables())
        {
            UiTheme.Set(ui);
            foreach (var ball in Lay(theme, snooker).Where(ball => !ball.Reads))
                lost.Add($"{theme} ({ui}): the {ball.Name} at {ball.Median:0.0}, {ball.Share:P0} apart");
        }

        Assert.Equal("", string.Join('\n', lost));
    }

    /// <summary>On a ground of a ball's own colour that ball is lost, and a ball of another colour is not.</summary>
    [Fact]
    public void ABallOnAGroundOfItsOwnColourIsLost()
    {
        var seen = Lay(null, snooker: false, ground: BallLighting.Hex(0x1d55d4)).ToDictionary(ball => ball.Name);
        Assert.False(seen["ball 2 under the lamps"].Reads, $"{seen["ball 2 under the lamps"]}");
        Assert.True(seen["ball 1 under the lamps"].Reads, $"{seen["ball 1 under the lamps"]}");
    }

    /// <summary>How each ball of a game stands out, drawn on the given table, or with no table on a flat ground.</summary>
    List<Seen> Lay(string? theme, bool snooker, Color ground = default)
    {
        var root = new Spatial("scene");
        var eye = new Spatial("camera") { Position = Coords.W(500, 250, 10) };
        const float Across = 1060;
        var camera = eye.Add(new Camera { Size = Across / Device.Aspect * Coords.S / 2, Background = ground });
        if (theme != null)
        {
            var table = TableView.Create(root);
            table.SetTheme(theme, force: true);
            table.ShowBackground(true);
            table.FitBackground(camera);
        }
        else
        {
            BallLighting.Apply("classic");
        }

        int[] ids = snooker ? [0, 1, 16, 17, 18, 19, 20, 21] : [.. Enumerable.Range(0, 16)];
        double r = Table.R, gap = 1000.0 / ids.Length;
        var laid = new List<(string Name, Vector2 At)>();
        foreach (var (y, where) in new[] { (250.0, "under the lamps"), (r + 1, "by the cushion") })
        {
            foreach (var (i, id) in ids.Index())
            {
                var view = BallView.Create(id, root);
                view.SetLook(snooker);
                // The number is on two opposite faces: turned a quarter, the ball shows the side that is all its colour.
                view.FaceUp(0);
                view.Spin(new Ball { Wy = Math.PI / 2 }, 1);
                view.SetPosition(gap * (i + 0.5), y);
                laid.Add(($"ball {id} {where}", camera.WorldToScreen(Coords.W(gap * (i + 0.5), y))));
            }
        }

        var guide = AimGuide.Create(root);
        guide.Draw([new Ball(0, 30, AimY)], aim: 0, aimLen: 400, legal: null);

        _game.Step();
        float radius = Coords.BallR * ScreenH / (2 * camera.Size);
        using var frame = _game.Capture();
        var seen = laid
            .Select(ball => Measure(frame, ball.Name, ball.At, radius, ball.Name.StartsWith("ball 0 ") ? CueBallReadable : Readable))
            .ToList();
        seen.Add(MeasureLine(frame, camera, radius));
        root.Destroy();
        eye.Destroy();
        return seen;
    }

    /// <summary>How a ball's drawn face differs from the cloth just around it, shadows included, as the eye takes them in together.</summary>
    static Seen Measure(Screenshot frame, string name, Vector2 centre, float radius, double readable)
    {
        var face = new List<(double L, double A, double B)>();
        var around = new List<(double L, double A, double B)>();
        int reach = (int)MathF.Ceiling(radius * 2.2f);
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                float d = MathF.Sqrt(dx * dx + dy * dy) / radius;
                var list = d < 0.92f ? face : d is > 1.15f and < 2.2f ? around : null;
                list?.Add(Perception.Lab(frame.At(centre + new Vector2(dx, dy))));
            }
        }

        var cloth = (Median(around, c => c.L), Median(around, c => c.A), Median(around, c => c.B));
        var differences = face.Select(c => Perception.Difference(c, cloth)).Order().ToArray();
        return new Seen(name, differences[differences.Length / 2], differences.Count(d => d >= Apart) / (double)differences.Length, readable);
    }

    /// <summary>How the aim line differs from the cloth on either side of it, along its run between the two rows of balls.</summary>
    static Seen MeasureLine(Screenshot frame, Camera camera, float radius)
    {
        var line = new List<double>();
        for (double x = 100; x <= 900; x += 4)
        {
            var on = camera.WorldToScreen(Coords.W(x, AimY));
            var beside = new List<(double L, double A, double B)>();
            foreach (float dy in new[] { -1.2f * radius, 1.2f * radius })
                beside.Add(Perception.Lab(frame.At(on + new Vector2(0, dy))));
            var drawn = Perception.Lab(frame.At(on));
            line.Add(beside.Min(cloth => Perception.Difference(drawn, cloth)));
        }
        line.Sort();
        return new Seen("aim line", line[line.Count / 2], line.Count(d => d >= Apart) / (double)line.Count, AimLineReadable);
    }

    static double Median<T>(List<T> values, Func<T, double> of) => values.Select(of).Order().ElementAt(values.Count / 2);

    /// <param name="Median">The middle colour difference of the ball's face from the cloth around it.</param>
    /// <param name="Share">How much of the face stands clearly apart.</param>
    /// <param name="Bar">The middle difference that it needs.</param>
    sealed record Seen(string Name, double Median, double Share, double Bar)
    {
        public bool Reads => Median >= Bar && Share >= Enough;
    }

    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    public void DifferenceMatchesPublishedPairs(double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        Assert.Equal(expected, Perception.Difference((l1, a1, b1), (l2, a2, b2)), 4);
        Assert.Equal(expected, Perception.Difference((l2, a2, b2), (l1, a1, b1)), 4);
    }

    [Fact]
    public void LabPutsWhiteAtTheTopAndGreyOnTheAxis()
    {
        var (l, a, b) = Perception.Lab(Color.White);
        Assert.Equal((100, 0, 0), (Math.Round(l, 1), Math.Round(a, 1), Math.Round(b, 1)));
        var grey = Perception.Lab(new Color(0x77 / 255f, 0x77 / 255f, 0x77 / 255f));
        Assert.InRange(Math.Abs(grey.A) + Math.Abs(grey.B), 0, 0.05);
    }
}
