/*
 * Colours a result's title and swaps its ribbon art. The look depends on the theme, on whether the
 * kit has ribbons, and on a win or a loss.
 */
namespace Corvane.Game;

/// <summary>Dresses a result's title and its ribbon for a win or a loss.</summary>
static class RibbonTitle
{
    public static void Style(Element box, Text title, bool good)
    {
        bool ribbon = Kit3.Has("ribbon_win");
        if (ribbon)
            Kit3.Swap(box, good ? "ribbon_win" : "ribbon_lose");
        // Other themes get toon letters and stop here; the gradient, stroke and shadow below
        // belong to this theme alone.
        if (!UiTheme.IsOrnell)
        {
            Skin.ToonLetters(title, 5.5f, 7, UiKit.Hex(good ? "#ffe27a" : "#dfe8ff"));
            return;
        }

        // On a ribbon the letters stay close to white, since the art shows the outcome. Without
        // one, the letters carry it: gold for a win, grey blue for a loss.
        var (top, middle, bottom, outline) = (ribbon, good) switch
        {
            (true, true) => ("#ffffff", "#fff4d2", "#ffd27a", "#4a2000"),
            (true, false) => ("#ffffff", "#eef2fb", "#c3cde6", "#141a33"),
            (false, true) => ("#fff7cf", "#ffd04a", "#c8720a", "#5a2a00"),
            (false, false) => ("#f4f6ff", "#b8c2dc", "#5d6788", "#5a2a00"),
        };
        // The same title is styled again at each refresh, so an existing gradient is reused.
        var gradient = title.Node.GetOrAdd<UiGradient>();
        (gradient.Top, gradient.Mid, gradient.Bottom, gradient.UseMid) = (UiKit.Hex(top), UiKit.Hex(middle), UiKit.Hex(bottom), true);
        UiKit.Stroke(UiKit.ClearFx(title), UiKit.Hex(outline), ribbon ? 4.5f : 4);
        UiKit.Drop(title, new Color(0.08f, 0.02f, 0.14f, 0.8f), 6);
    }
}
