/*
 * Collects the running renderers that are not fully transparent, sorts them and draws them in that
 * order through the main camera; without a running camera nothing is drawn.
 */
namespace Corvane.Engine;

/// <summary>Draws the running renderers through the main camera.</summary>
sealed class WorldView
{
    readonly List<(float Order, float Height, int Index)> _sorted = [];

    public void Draw(Painter painter, Rect screen)
    {
        if (Camera.Main is not { Running: true } camera)
            return;
        _sorted.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not { Running: true, Color.A: > 0 } renderer)
                continue;
            renderer.Prefetch();
            _sorted.Add((renderer.Order, renderer.Height, i));
        }

        // Tuples compare item by item: Order decides first, then Height, and the index keeps full
        // ties in list order.
        _sorted.Sort();
        var planeToScreen = camera.PlaneToScreen;
        foreach (var entry in _sorted)
        {
            var renderer = Renderer.All[entry.Index];
            TextureCache.Unhurried = renderer.Whole;
            renderer.Draw(painter, planeToScreen, screen);
        }

        TextureCache.Unhurried = false;
    }
}
