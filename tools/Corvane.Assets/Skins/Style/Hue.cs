namespace Corvane.Assets.Skins;

/// <summary>The colours that a theme gives values to. Gold and silver are painted as metal.</summary>
public enum Hue
{
    Gold,
    Silver,
    Blue,
    Sky,
    Green,
    Red,
    Pink,
    Purple,
    Orange,
    Brown,

    /// <summary>The ground of panels, dark enough for light text in both themes.</summary>
    Navy,

    /// <summary>The floor of grooves and sockets.</summary>
    Night,

    /// <summary>A light ground for dark text in both themes.</summary>
    Paper,

    /// <summary>The ground of windows: light in the cartoon theme and dark in the luxury one.</summary>
    Window,

    /// <summary>Outlines and dark details.</summary>
    Outline,
}
