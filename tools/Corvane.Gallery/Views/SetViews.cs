namespace Corvane.Gallery;

/// <summary>Every set without the interface: racked as in a match, and from as far off as the intro starts.</summary>
sealed class SetViews : IViewSource
{
    const string SnookerArena = "snooker_arena";
    const double SettleSeconds = 5;

    public IEnumerable<View> Views =>
        from place in Catalog.Looks.Concat(Catalog.SeasonLooks).Concat(Catalog.CampaignLooks)
            .Where(look => look.Kind == Catalog.PlaceKind).Select(look => look.Id).Append(SnookerArena)
        from wide in new[] { false, true }
        select new View((wide ? "place-" : "set-") + place, setup => Staged(setup, place, wide)) { Unthemed = true };

    static GameDriver Staged(GameSetup setup, string place, bool wide)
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

        // A boss's own set has no scenery: its match stands the table in a club place, and so does its picture.
        TableLook? boss = Campaign.BySet(place) is { } owner ? TableLook.For(owner) : null;
        var scenery = SceneryView.Create(root);
        scenery.Set(boss?.Place ?? place);
        var table = TableView.Create(root);
        table.SetTheme(boss?.Theme ?? kit?.Theme ?? "snooker", force: true);
        table.ShowBackground(!scenery.Active);
        table.FitBackground(camera);
        foreach (var ball in balls)
        {
            var view = BallView.Create(ball.Id, root);
            view.SetLook(snooker);
            view.SetPosition(ball.X, ball.Y);
        }

        const double Aim = 0.02;
        AimGuide.Create(root).Draw(balls, Aim, 120, [.. balls.Select(ball => ball.Id)], true);
        var cue = CueStick.Create(root);
        cue.SetSkin(Catalog.CueOfSet(Catalog.PlaceKind, place) ?? place);
        cue.Pose(balls[0].X, balls[0].Y, Aim, 26);
        game.Wait(SettleSeconds);
        return game;
    }
}
