/*
 * Base for tests that play a match: it owns the game driver, collects toasts and endings, and
 * offers the usual moves. A test normally calls Begin, may arrange the balls with Lay, and shoots
 * with ShootAt, which returns once the shot is settled. Announcements gather in Toasts and Ends,
 * and sounds are counted by Heard.
 */
namespace Corvane.Game.Tests;

/// <summary>A table without HUD or menus, and a note of all that its driver announces.</summary>
public abstract class MatchTest : IDisposable
{
    /// <summary>
    /// The Game property is initialised before this body runs, so the driver exists when G is first
    /// used.
    /// </summary>
    protected MatchTest()
    {
        G.Toast += (text, kind) => Toasts.Add((text, kind));
        G.MatchEnded += (winner, reason) => Ends.Add((winner, reason));
    }

    protected static PoolGame G => PoolGame.I;

    protected GameDriver Game { get; } = GameDriver.TableOnly();

    protected List<(string Text, ToastKind Kind)> Toasts { get; } = [];

    protected List<(int Winner, EndReason Reason)> Ends { get; } = [];

    protected IEnumerable<string> Said => Toasts.Select(toast => toast.Text);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Begin(GameMode mode, GameType type = GameType.EightBall, int turn = 0, int aiLevel = 0)
    {
        G.NewMatch(mode, type, null, null, aiLevel);
        // The turn is set between NewMatch and BeginPlay, so that play opens with the chosen
        // player.
        G.M.Turn = turn;
        G.BeginPlay();
    }

    /// <summary>Leaves only these balls on the table, well into the frame, and opens the turn anew.</summary>
    protected void Lay(params (int Id, double X, double Y)[] balls)
    {
        Array.ForEach(G.M.Balls, ball => ball.On = false);
        foreach (var (id, x, y) in balls)
            Ball.Find(G.M.Balls, id)!.Place(x, y);
        (G.M.IsBreak, G.M.BallInHand, G.M.Kitchen) = (false, false, false);
        G.BeginResumed();
        Toasts.Clear();
    }

    protected void ShootAt(float x, float y, float power)
    {
        G.AimAt(new Vector2(x, y));
        G.Shoot(power);
        // Makes sure the shot was taken; otherwise the phase could still be Aim and the wait below
        // would end at once.
        Assert.Equal(Phase.Strike, G.Phase);
        Game.Until(() => G.Phase is Phase.Aim or Phase.Over);
    }

    /// <summary>
    /// Matches the start of the name, so win also counts a numbered take such as win0.
    /// </summary>
    protected int Heard(string sound) => Game.Sounds.Count(name => name.StartsWith(sound));
}
