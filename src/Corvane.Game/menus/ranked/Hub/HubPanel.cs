namespace Corvane.Game;

/// <summary>The plate of a hub card or window, and the inks that can be read on it.</summary>
readonly record struct HubPanel(Color Ink, Color Muted, Color Gold, Color Good, Color Bad)
{
    /// <summary>Lays the art kit's piece over the box, or else the themed panel, which is dark in every theme.</summary>
    public static HubPanel Dress(Element box, string piece, bool raycast = false)
    {
        var panel = box.Within("panel");
        if (Kit3.Plate(panel, piece, raycast: raycast) != null)
            return new(Kit3.BodyInk, Kit3.BodyMuted, Kit3.BodyGold, Palette.GoodInk, Palette.BadInk);
        panel.Paint("panel", raycast);
        return new(Color.White, Palette.Muted, Palette.Gold, UiKit.Hex("#9dffb5"), UiKit.Hex("#ff8a8a"));
    }
}
