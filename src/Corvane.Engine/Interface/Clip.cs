namespace Corvane.Engine;

/// <summary>Cuts what its element's descendants draw, and where they are hit, to the element's rectangle.</summary>
public class Clip : Component;

/// <summary>A <see cref="Clip"/> that draws only where the image of its element is opaque.</summary>
public sealed class Mask : Clip
{
    /// <summary>Whether that image is drawn too.</summary>
    public bool ShowGraphic { get; set; }
}
