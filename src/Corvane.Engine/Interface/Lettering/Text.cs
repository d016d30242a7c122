namespace Corvane.Engine;

/// <summary>Where a text lies in its rectangle, row by row.</summary>
public enum Align
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>A run of a text's characters in a colour of its own.</summary>
public readonly record struct TextSpan(int Start, int Length, Color Color);

/// <summary>Lettering. It reads no markup and neither shapes nor reorders; unless told otherwise it overflows its rectangle.</summary>
public sealed class Text : Graphic
{
    static TextLayout? _measuring;

    readonly TypesetText _typeset = new();

    public string Value { get; set; } = "";

    public Font Font { get; set; } = Font.BuiltIn;

    public int FontSize { get; set; } = 14;

    public bool Bold { get; set; }

    public Align Align { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Leaves out the lines that do not fit the height, the first one aside.</summary>
    public bool Truncate { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>Draws at the largest whole size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    public TextSpan? Highlight { get; set; }

    /// <summary>The longest line without wrapping, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => WidthOf(Value);

    /// <summary>At <see cref="FontSize"/>, wrapped to the element's width if it wraps.</summary>
    public float PreferredHeight =>
        FontSize * TextLayout.HeightOf(Measure(Value, Wrap ? Element.Width / FontSize : float.MaxValue).Lines.Count, LineSpacing);

    /// <summary>The size that it is drawn at.</summary>
    public int FittedSize => Typeset.Size;

    /// <summary>Around its lines as they are drawn, in local units.</summary>
    public Rect Bounds => Typeset.Bounds;

    internal override Rect Extent => Value.Length == 0 ? default : Bounds.Grow(FittedSize / 2f);

    internal TypesetText Typeset => _typeset.Refresh(this);

    /// <summary>Turns best fit on.</summary>
    public Text FitBetween(int minSize, int maxSize)
    {
        (BestFit, MinSize, MaxSize) = (true, minSize, maxSize);
        return this;
    }

    /// <summary>The <see cref="PreferredWidth"/> that another string would have.</summary>
    public float WidthOf(string text) => FontSize * Measure(text, float.MaxValue).Width;

    internal override void Draw(Painter painter, Color color) => Typeset.Draw(painter, this, color);

    TextLayout Measure(string text, float limit) => (_measuring ??= new TextLayout()).Shape(text, Font, Bold).Break(limit);
}
