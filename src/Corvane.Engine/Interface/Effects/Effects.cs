namespace Corvane.Engine;

/// <summary>Changes how its element's graphic is drawn. Effects stack in the order added, each on all before it.</summary>
public abstract class GraphicEffect : Component;

/// <summary>A border around the graphic's silhouette.</summary>
public sealed class Outline : GraphicEffect
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>How far it reaches out, in local units.</summary>
    public float Distance { get; set; } = 1;
}

/// <summary>A copy of the graphic's silhouette behind it.</summary>
public sealed class DropShadow : GraphicEffect
{
    public Color Color { get; set; } = Color.Black;

    public Vector2 Offset { get; set; } = new(0, -1);
}

/// <summary>Multiplies a colour that varies over the graphic into it. It is asked afresh on every draw.</summary>
public abstract class Tint : GraphicEffect
{
    /// <summary>The colour at a corner of an image's pieces, or along a text's edges and middle.</summary>
    /// <param name="bounds">Around the drawn geometry, in the same local units as the point.</param>
    public abstract Color At(Vector2 point, Rect bounds);
}

/// <summary>Spreads a text's characters after layout: measuring, wrapping and best fit know nothing of it.</summary>
public class LetterSpacing : GraphicEffect
{
    /// <summary>In font sizes.</summary>
    public float Em { get; set; } = 0.04f;

    /// <summary>How far a line's character moves, so that the line keeps its anchor (0 left, 0.5 centre, 1 right).</summary>
    public static float Shift(int index, int count, float step, float anchor) => step * (index - (count - 1) * anchor);

    /// <summary>The spacing that a text gets, in font sizes.</summary>
    public virtual float EmFor(Text text) => MathF.Max(0, Em);
}
