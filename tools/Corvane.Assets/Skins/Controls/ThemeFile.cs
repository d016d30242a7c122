/*
 * Builds the anonymous object that carries the cartoon theme's border widths, text and panel
 * colours and layout numbers. Some colours are read from Theme.Toon and follow the palette there;
 * the others are literals to be changed here by hand.
 */
namespace Corvane.Assets.Skins;

/// <summary>The cartoon theme's data. Its art keeps to the luxury geometry, so it needs few layout numbers.</summary>
static class ThemeFile
{
    /// <summary>
    /// Each ToonBorder is read in the order left, bottom, right, top. Both Select calls are lazy,
    /// so an array shorter than four throws only when the borders are enumerated.
    /// </summary>
    public static object Content(IEnumerable<SlicedSprite> sprites) => new
    {
        name = "Cartoon",
        borders = sprites.Select(sprite => new
        {
            name = sprite.Name,
            l = sprite.ToonBorder[0],
            b = sprite.ToonBorder[1],
            r = sprite.ToonBorder[2],
            t = sprite.ToonBorder[3],
        }),
        ink = "#ffffff",
        muted = "#bdd3ff",
        gold = "#ffd93d",
        labelOutline = $"{Theme.Toon[Hue.Outline]}",
        panel = $"{Theme.Toon[Hue.Navy]}",
        panelHi = "#3468e0",
        edge = "#62a2ff",
        night = $"{Theme.Toon[Hue.Night]}",
        inputInk = "#14306e",
        winInk = "#14306e",
        winMuted = "#51679f",
        winGold = "#c25a00",
        pillInk = "#14306e",
        layout = new (string Name, double[] Numbers)[] { ("pad.stat", [10]), ("pad.card", [8]), ("pad.tab", [8, 0.86]), ("slice.tab", [1.8]) }
            .Select(entry => new { name = entry.Name, v = entry.Numbers }),
    };
}
