namespace Corvane.Gallery;

/// <summary>Every set without the interface: racked as in a match, and from as far off as the intro starts.</summary>
sealed class SetViews : IViewSource
{
    public const string SetPrefix = "set-";

    const string SnookerArena = "snooker_arena";
    const double SettleSeconds = 5;

    public IEnumerable<View> Views => Sets.Concat(Shots);

    /// <summary>Every place of the game, in the order of the catalog.</summary>
    public static IEnumerable<string> Places =>
        Catalog.Looks.Concat(Catalog.SeasonLooks).Concat(Catalog.CampaignLooks)
            .Where(look => look.Kind == Catalog.PlaceKind).Select(look => look.Id).Append(SnookerArena);

    static IEnumerable<View> Sets =>
        from place in Places
        from wide in new[] { false, true }
        select new View((wide ? "place-" : SetPrefix) + place, setup => Staged(setup, place, wide)) { Unthemed = true };

    /// <summary>The base tables in the middle of a shot: rolled balls, some against the cushions, one dropping into a pocket.</summary>
    static IEnumerable<View> Shots =>
        from place in Catalog.Venues.Select(venue => Catalog.ClubPlace(venue.Theme)!).Append(SnookerArena)
        select new View("shot-" + place, setup => Staged(setup, place, wide: false, MidShot)) { Unthemed = true };

    static void MidShot(BallView[] views)
    {
        double r = Table.R;
        (double X, double Y)[] spots =
        [
            (180, 330), (r, 140), (420, r), (610, 500 - r), (1000 - r, 300), (720, 210), (300, 420), (860, 380), (520, 260),
            (150, 470), (940, 120), (390, 120), (660, 330), (800, 460), (250, 240), (880, r), (120, r + 40),
        ];
        var dice = new Random(5);
        foreach (var (view, spot) in views.Zip(spots))
        {
            view.SetPosition(spot.X, spot.Y);
            view.Spin(new Ball { Wx = dice.NextDouble() * 6 - 3, Wy = dice.NextDouble() * 6 - 3, Wz = dice.NextDouble() - 0.5 }, 1);
        }

        // Halfway down the bottom-right pocket.
        var drop = Coords.Holes[3];
        views[^1].SetPosition(drop.X - 8, drop.Y - 8, 0.78f, 0.05f);
    }

    static GameDriver Staged(GameSetup setup, string place, bool wide, Action<BallView[]>? roll = null)
    {
        var game = GameDriver.Bare(setup);
        UiTheme.Init(Profile.Load());
        var kit = Cosmetics.Kit(Cosmetics.PairKit(place));
        bool snooker = kit?.snooker ?? true;
        var balls = MatchState.Create(new MatchSettings { Game = snooker ? GameType.Snooker : GameType.EightBall }).Balls;

        var root = new Spatial("scene");
        var eye = new Spatial("camera");
        var middle = wide ? new Vector2(500, 250) : Coords.StageToTable(Coords.StageW / 2, Coords.StageH / 2);
        eye.Position = Coords.W(middle.X, middle.Y, 10);
        var camera = eye.Add(new Camera
        {
            // The close view keeps the whole stage in sight on a narrow screen too, as a match does.
            Size = (wide
            ? SceneryView.WidthUnits / Device.Aspect : MathF.Max(Coords.StageH, Coords.StageW / Device.Aspect) / Coords.K) * Coords.S / 2
        });

        // A boss's set stands where its match does: in the boss's own place, or a club's while that has no picture.
        TableLook? boss = Campaign.BySet(place) is { } owner ? TableLook.For(owner) : null;
        var scenery = SceneryView.Create(root);
        scenery.Set(boss?.Place ?? place);
        var table = TableView.Create(root);
        table.SetTheme(boss?.Theme ?? kit?.Theme ?? "snooker", force: true);
        table.ShowBackground(!scenery.Active);
        table.FitBackground(camera);
        var views = balls.Select(ball => BallView.Create(ball.Id, root)).ToArray();
        foreach (var (view, ball) in views.Zip(balls))
        {
            view.SetLook(snooker);
            view.SetPosition(ball.X, ball.Y);
        }

        roll?.Invoke(views);

        if (roll == null)
        {
            const double Aim = 0.02;
            AimGuide.Create(root).Draw(balls, Aim, 120, [.. balls.Select(ball => ball.Id)], true);
            var cue = CueStick.Create(root);
            cue.SetSkin(Catalog.CueOfSet(Catalog.PlaceKind, place) ?? place);
            cue.Pose(balls[0].X, balls[0].Y, Aim, 26);
        }

        game.Wait(SettleSeconds);
        return game;
    }
}
