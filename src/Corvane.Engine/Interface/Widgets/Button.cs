namespace Corvane.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Every listener runs, in order, even when the first hides or destroys the button.</summary>
    public event Action? Clicked;

    /// <summary>
    /// What a click acts on, as the screen that builds the button says it: the item a card's button equips, the step a pager's
    /// arrow adds. A button made anew where one stood takes the second press of a double-click only when it means the same.
    /// </summary>
    public object? Means { get; set; }

    /// <summary>
    /// A click asks for something that the screen does not show, as a page opened in the browser, so the second press of a
    /// double-click does not ask it again.
    /// </summary>
    public bool Once { get; set; }

    public override void OnClick(PointerEvent pointer)
    {
        if (Usable)
            Clicked?.Invoke();
    }
}
