namespace Corvane.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Every listener runs, in order, even when the first hides or destroys the button.</summary>
    public event Action? Clicked;

    /// <summary>What a click does, as its listeners say it.</summary>
    internal Delegate? Deed => Clicked;

    public override void OnClick(PointerEvent pointer)
    {
        if (Usable)
            Clicked?.Invoke();
    }
}
