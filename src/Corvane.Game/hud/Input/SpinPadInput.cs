namespace Corvane.Game;

/// <summary>Puts the cue's tip where the spin pad is touched, as far out as the cue allows.</summary>
sealed class SpinPadInput(PoolGame game) : DragHandler
{
    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        if (game.Cur is not { } player)
            return;
        var spin = Element.ToLocal(pointer.Position) / SpinPanel.Reach;
        float limit = (float)player.Cue.SpinMax;
        game.Spin = spin.Length() > limit ? spin.Normalized() * limit : spin;
    }
}
