namespace Corvane.Game;

/// <summary>Takes presses on the table: a tap aims or calls a pocket, a drag turns the aim or carries the ball in hand.</summary>
sealed class TableInput(PoolGame game) : DragHandler
{
    const float LongestTapSeconds = 0.35f;

    /// <summary>A press that strays further than the larger of these is a drag.</summary>
    const float TapPixels = 8, TapInches = 0.04f;

    /// <summary>In ball radii. Nearer to the cue ball than this, the pointer's angle about it would jump.</summary>
    const double DeadZone = 1.2;

    readonly TurnGesture _press = new(game);
    Mode _mode;

    /// <summary>From the pointer to the ball that it carries, in table units.</summary>
    Vector2 _offset;
    double _downTime;
    double? _lastAngle;
    bool _moved;

    enum Mode
    {
        None,
        Aim,
        Place,
    }

    public static float Sensitivity => Math.Clamp(Profile.Current.aimSens, 0.2f, 3);

    Ball CueBall => game.M.Cue;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!game.CanAct)
            return;
        _press.Begin();
        var point = ScreenToTable(pointer.Position);
        if (game.NeedsCall && game.PocketAt(point) is >= 0 and var pocket)
        {
            game.CallPocket(pocket);
            _mode = Mode.None;
        }
        else if (game.CueBallNear(point))
        {
            (_mode, game.Placing) = (Mode.Place, true);
            _offset = CueBall.Centre() - point;
        }
        else
        {
            (_mode, _downTime, _moved) = (Mode.Aim, Clock.Elapsed, false);
            _lastAngle = AngleOf(point);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!game.CanAct || !_press.Holds)
        {
            End();
        }
        else if (_mode == Mode.Place)
        {
            game.PlaceCueBall(ScreenToTable(pointer.Position) + _offset);
        }
        else if (_mode == Mode.Aim)
        {
            _moved |= Vector2.Distance(pointer.Position, pointer.PressPosition) >= MathF.Max(TapPixels, TapInches * Device.Display.Dpi);
            if (_moved)
                DragTo(ScreenToTable(pointer.Position));
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (_mode == Mode.Aim && !_moved && game.CanAct && _press.Holds && Clock.Elapsed - _downTime < LongestTapSeconds)
            game.AimAt(ScreenToTable(pointer.Position));
        End();
    }

    // A rebuild takes the surface away from under the finger, and no release follows.
    protected override void OnDisable() => End();

    static Vector2 ScreenToTable(Vector2 screen) => Coords.T(Camera.Main!.ScreenToWorld(screen));

    void End() => (_mode, game.Placing) = (Mode.None, false);

    /// <summary>Turns the aim by the angle that the pointer swept about the cue ball.</summary>
    void DragTo(Vector2 point)
    {
        double? angle = AngleOf(point);
        if (_lastAngle is { } from && angle is { } to)
            game.FineAim(MathX.AngleDiff(from, to) * Sensitivity);
        _lastAngle = angle;
    }

    double? AngleOf(Vector2 point)
    {
        var (dx, dy) = (point.X - CueBall.X, point.Y - CueBall.Y);
        return MathX.Len(dx, dy) > DeadZone * Table.R ? Math.Atan2(dy, dx) : null;
    }
}
