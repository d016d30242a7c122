/*
 * Lays seven sockets along a plate and fills them from the left of the list that BallsToPlay gives
 * for the match's game. Tick rebuilds that list only when the table's standing changes, but sets
 * the opacity on every call, since that depends on whose turn it is.
 */
namespace Corvane.Game;

/// <summary>The sockets on a name plate, holding the balls that its player still has to play.</summary>
sealed class BallTray
{
    public const int Sockets = 7;

    const float WaitingOpacity = 0.55f;

    readonly int _seat;
    readonly Image[] _balls = new Image[Sockets];
    Shown<TableStanding> _shown;

    /// <param name="plate">In design units, with y down.</param>
    public BallTray(HudLayout layout, PlateStyle style, Rect plate, int seat)
    {
        _seat = seat;
        float size = plate.Width * style.SocketSize;
        for (int k = 0; k < Sockets; k++)
        {
            // The style gives socket centres as fractions of the plate: on a plate at x 100 and
            // 300 wide, 0.5 lands at 250.
            var centre = plate.Min + plate.Size * new Vector2(style.SocketX[k], style.SocketY);
            var socket = layout.At(layout.Center, $"Slot{seat}_{k}", centre.X - size / 2, centre.Y - size / 2, size, size);
            _balls[k] = HudKit.Icon(socket, "ball").Centred(0, 0, 0.94f * size, 0.94f * size);
            _balls[k].Enabled = false;
        }
    }

    public void Show(bool shown)
    {
        // Switches the sockets, not the images, so which balls are filled in is kept for when the
        // tray returns.
        foreach (var ball in _balls)
            ball.Node.Parent!.Active = shown;
    }

    public void Tick(MatchState match, bool active)
    {
        var standing = TableStanding.Of(match);
        // Whatever BallsToPlay reads has to show up as a change in TableStanding, or the sockets
        // keep old balls.
        if (_shown.Changes(standing))
            Fill([.. BallsToPlay(match, standing).Take(Sockets)], match.Game == GameType.Snooker);
        // In nine-ball both trays hold the same balls, so the fainter one marks the player who
        // waits.
        foreach (var ball in _balls)
            ball.Alpha = match.Game == GameType.NineBall && !active ? WaitingOpacity : 1;
    }

    void Fill(int[] ids, bool snooker)
    {
        for (int k = 0; k < Sockets; k++)
        {
            _balls[k].Enabled = k < ids.Length;
            _balls[k].Sprite = k < ids.Length ? Art.BallIcon(ids[k], snooker) : null;
        }
    }

    IEnumerable<int> BallsToPlay(MatchState match, TableStanding standing)
    {
        switch (match.Game)
        {
            case GameType.NineBall:
                return Enumerable.Range(1, Rules.Nine).Where(standing.Has);
            case GameType.Snooker when match.Turn == _seat:
                var targets = match.LegalTargets();
                // One red stands for all of them; otherwise each legal target gets its own socket.
                return targets is [var first, ..] && Snooker.IsRed(first) ? [first] : targets;
            case GameType.EightBall when match.Groups[_seat] != BallGroup.None:
                // When the group is cleared the eight takes its place, and the second filter drops
                // it once it too has left the table, which leaves the tray empty.
                return Rules.Ids(match.Groups[_seat]).Where(standing.Has).DefaultIfEmpty(Rules.Eight).Where(standing.Has);
            default:
                return [];
        }
    }
}
