namespace Corvane.Gallery;

/// <summary>Every kit's cloth with every ball of its game on it, under the lamps in the middle and in the shade along a cushion.</summary>
sealed class ClothViews : IViewSource
{
    public const string Prefix = "cloth-";

    public IEnumerable<View> Views =>
        from kit in Cosmetics.Kits
        select new View(Prefix + kit.id, setup => Laid(setup, kit.Theme, kit.snooker)) { Unthemed = true };

    static GameDriver Laid(GameSetup setup, string theme, bool snooker)
    {
        var game = GameDriver.Bare(setup);
        UiTheme.Init(Profile.Load());
        var root = new Spatial("scene");
        var eye = new Spatial("camera");
        eye.Position = Coords.W(500, 250, 10);

        // The cloth and its cushions fill the picture, so that a sheet of small ones still shows every ball.
        const float Across = 1060;
        var camera = eye.Add(new Camera { Size = Across / Device.Aspect * Coords.S / 2 });

        var table = TableView.Create(root);
        table.SetTheme(theme, force: true);
        table.ShowBackground(true);
        table.FitBackground(camera);

        // Snooker shows its reds once and each colour; pool shows its fifteen and the cue ball.
        int[] ids = snooker ? [0, 1, 16, 17, 18, 19, 20, 21] : [.. Enumerable.Range(0, 16)];
        double r = Table.R;
        double gap = 1000.0 / ids.Length;
        foreach (double y in new[] { 250, r + 1 })
        {
            foreach (var (i, id) in ids.Index())
            {
                var view = BallView.Create(id, root);
                view.SetLook(snooker);
                view.FaceUp(0);
                view.SetPosition(gap * (i + 0.5), y);
            }
        }

        game.Wait(1);
        return game;
    }
}
