namespace Corvane.Game;

/// <summary>What the pieces of the season pass share, above all the paints that stand in for missing kit art.</summary>
static class PassKit
{
    public static readonly Color Slate = new(0.08f, 0.06f, 0.18f, 0.9f);
    public static readonly Color Groove = new(0.03f, 0.02f, 0.08f, 0.85f);
    public static readonly Color Indigo = UiKit.Hex("#2a0f5c");

    /// <summary>Three greens for what is done or ready, from the strongest to the palest.</summary>
    public static readonly Color Green = UiKit.Hex("#7dff9e"), Mint = UiKit.Hex("#9dffb5"), PaleMint = UiKit.Hex("#c6ffcf");

    public static UiGradient Gilded(this Graphic graphic) => UiGradient.On(graphic, UiKit.Hex("#ffe27a"), UiKit.Hex("#d88a12"));

    /// <summary>A box on a rectangle measured from the parent's top left, never mirrored.</summary>
    public static Element In(this Element parent, string name, Rect area) =>
        parent.In(name, area.X, area.Y, area.Width, area.Height, mirror: false);

    /// <summary>Dresses an element with a kit piece, or else with a rounded, outlined panel. True when the piece exists.</summary>
    public static bool PlateOr(this Element rt, string piece, int radius, Color fill, Color edge, bool raycast = false)
    {
        if (Kit3.Has(piece))
        {
            Kit3.Plate(rt, piece, raycast: raycast);
            return true;
        }
        UiKit.Stretch(UiKit.Rect("bg", rt)).Framed(radius, fill, edge, 2, raycast);
        return false;
    }
}
