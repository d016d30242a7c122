namespace Corvane.Game.Tests;

/// <summary>The whole game, started on first use, with the ways to read and press its HUD.</summary>
public abstract class HudTest : IDisposable
{
    GameDriver? _game;

    protected static PoolGame G => PoolGame.I;

    protected GameSetup Setup { get; set; } = new();

    protected GameDriver Game => _game ??= GameDriver.Start(Setup);

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The screen point over a point of the table.</summary>
    protected static Vector2 Over(double x, double y) => Camera.Main!.WorldToScreen(Coords.W(x, y));

    protected static Vector2 FromCueBall(double dx, double dy) => Over(G.M.Cue.X + dx, G.M.Cue.Y + dy);

    protected static bool Shown(string part) => Hud.I.Part(part) != null;

    protected Vector2 Middle(string path) => Game.Find("HUD/" + path).ScreenRect.Center;

    protected string Words(string path) => string.Join('|', Game.Texts("HUD/" + path).Select(text => text.Value));

    protected void Send(InputKind kind, Vector2 at) => Game.Send(new InputEvent(kind, at));

    protected void Send(InputKind kind, Key key) => Game.Send(new InputEvent(kind, Key: key));

    /// <summary>Pulls the power meter down by so many design units.</summary>
    protected Vector2 Pull(float distance, bool release = true)
    {
        var meter = Game.Find("HUD/Power");
        var from = meter.ToScreen(new Vector2(meter.Width / 2, -60));
        var to = from - Vector2.UnitY * distance * meter.ScreenScale;
        Game.Drag(from, to, frames: 3, release);
        return to;
    }
}
