namespace Corvane.Game;

/// <summary>What the tours and the cards share: a layer over the game, and callbacks whose faults must not leave it stuck there.</summary>
static class Overlay
{
    /// <summary>A hidden layer that lives for the whole run.</summary>
    public static T Create<T>(string name, int order) where T : Component, new()
    {
        var root = Layer.Create(name, null, order).Element;
        root.Active = false;
        root.Add<AspectMatch>();
        return root.Add<T>();
    }

    /// <summary>Runs a caller's action, and logs its failure under the overlay's name.</summary>
    public static void Call(Component overlay, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Warn($"[{overlay.Node.Name}] {fault.Message}");
        }
    }
}
