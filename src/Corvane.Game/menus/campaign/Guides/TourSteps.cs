namespace Corvane.Game;

/// <summary>Makes the steps of tours from text keys and the names of elements.</summary>
static class TourSteps
{
    /// <summary>A step in the middle of the screen.</summary>
    public static Coach.Step Say(string titleKey, string textKey, params ReadOnlySpan<object?> args) =>
        new(Loc.T(titleKey), Loc.T(textKey, args));

    /// <summary>Points a step at the shown elements of a menu screen that bear these names, at any depth.</summary>
    public static Coach.Step On(this Coach.Step step, string screen, params string[] names) => step with
    {
        Targets = () => Menus.I.Root.Find(screen) is { } root ? names.Select(name => Shown(root, name)) : null,
    };

    public static Coach.Step OnHud(this Coach.Step step, params string[] names) => step with { Targets = () => names.Select(Hud.I.Part) };

    /// <summary>The one nearest the screen, since parts reuse short names for their own pieces.</summary>
    static Element? Shown(Element screen, string name) =>
        screen.Subtree().OfType<Element>().Where(element => element.ActiveInScene && element.Name == name).MinBy(Depth);

    static int Depth(Node node) => node.Parent == null ? 0 : 1 + Depth(node.Parent);
}
