namespace Corvane.Game;

/// <summary>The menus' colours in the current theme.</summary>
static class Palette
{
    /// <summary>Positive states and equipped marks.</summary>
    public static readonly Color Go = UiKit.Hex("#39c463");

    /// <summary>Error lines.</summary>
    public static readonly Color Stop = UiKit.Hex("#ff5468");

    public static Color Ink => UiTheme.Colour("ink", UiKit.Hex("#fff8ef"));

    public static Color Muted => UiTheme.Colour("muted", Skin.Muted);

    public static Color Gold => UiTheme.Colour("gold", Skin.GoldText);

    public static Color Panel => UiTheme.Colour("panel", UiKit.Hex("#1d1245", 0.94f));

    public static Color PanelHi => UiTheme.Colour("panelHi", UiKit.Hex("#33207a"));

    public static Color Edge => UiTheme.Colour("edge", UiKit.Hex("#d9a441", 0.9f));

    public static Color Night => UiTheme.Colour("night", UiKit.Hex("#0c0824"));

    /// <summary>This and all below are for windows and cards, which are light in the cartoon theme.</summary>
    public static Color WinInk => UiTheme.Colour("winInk", Color.White);

    public static Color WinGold => UiTheme.Colour("winGold", Gold);

    public static Color BadInk => UiKit.Hex(UiTheme.IsOrnell ? "#ff8a8a" : "#c62a35");

    public static Color GoodInk => UiKit.Hex(UiTheme.IsOrnell ? "#8fffb0" : "#16803a");

    public static Color CardInk => UiTheme.IsOrnell ? Color.White : UiKit.Hex("#14306e");

    public static Color CardMuted => UiKit.Hex(UiTheme.IsOrnell ? "#e9dcff" : "#3d5580");

    /// <summary>The dark violet that outlines white lettering.</summary>
    public static Color Contour(float alpha) => new(0.05f, 0.02f, 0.12f, alpha);

    public static Color Shadow(float alpha) => new(0, 0, 0, alpha);
}
