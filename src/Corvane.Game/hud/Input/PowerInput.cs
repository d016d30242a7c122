namespace Corvane.Game;

/// <summary>Sets the power by how far the meter is pulled down from where it was pressed, and shoots when it is let go.</summary>
sealed class PowerInput(PoolGame game) : DragHandler
{
    /// <summary>The pull from no power to full power, in design units.</summary>
    const float PowerLen = 420;

    readonly TurnGesture _pull = new(game);

    /// <summary>The local y at which the power would be 0.</summary>
    float _restY;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!game.CanAct)
            return;
        _pull.Begin();
        _restY = LocalY(pointer) + game.Power * PowerLen;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_pull.Holds && game.CanAct)
            game.Power = Maths.Clamp01((_restY - LocalY(pointer)) / PowerLen);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (_pull.Holds && game.CanAct)
            game.Shoot(game.Power);
        _pull.End();
    }

    // Dropped for good, or it would hold again when the turn comes back.
    protected override void Update()
    {
        if (!_pull.Holds)
            _pull.End();
    }

    float LocalY(PointerEvent pointer) => Element.ToLocal(pointer.Position).Y;
}
