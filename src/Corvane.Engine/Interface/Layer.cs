namespace Corvane.Engine;

/// <summary>
/// Puts its element's tree on the screen. Layers draw by order; an outermost one covers the screen at a scale, and one inside
/// another only lifts its tree to its own order.
/// </summary>
public sealed class Layer : Component
{
    static readonly List<Layer> Sorted = [];

    /// <summary>All layers, the lowest first.</summary>
    internal static IReadOnlyList<Layer> InOrder => Sorted;

    public int Order
    {
        get;
        set
        {
            field = value;
            if (Sorted.Remove(this))
                Enlist();
        }
    }

    /// <summary>The size in layer units that the layout is made for.</summary>
    public Vector2 Reference { get; init; } = new(1600, 900);

    /// <summary>Whether the reference height fills the screen's height, or the reference width its width.</summary>
    public bool MatchHeight
    {
        get => Match == 1;
        set => Match = value ? 1 : 0;
    }

    /// <summary>From 0, which scales with the screen's width, to 1, which scales with its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>Screen pixels to a layer unit.</summary>
    public float ScaleFactor => Element.ScreenScale.X;

    /// <summary>A new element that covers the screen.</summary>
    public static Layer Create(string name, Node? parent, int order) => new Element(name, parent).Add(new Layer { Order = order });

    internal static void FitAll()
    {
        for (int i = 0; i < Sorted.Count; i++)
            Sorted[i].Fit();
    }

    protected override void OnCreate()
    {
        Enlist();
        Fit();
    }

    protected override void OnDestroy() => Sorted.Remove(this);

    void Enlist() => Sorted.Insert(Sorted.FindLastIndex(layer => layer.Order <= Order) + 1, this);

    void Fit()
    {
        if (Node is not Element { ParentElement: null })
            return;
        var screen = Vector2.Max(Device.ScreenSize, Vector2.One);
        float scale = MathF.Pow(screen.X / Reference.X, 1 - Match) * MathF.Pow(screen.Y / Reference.Y, Match);
        Element.Scale = new Vector2(scale);
        Element.Position = screen * Element.Pivot;
        Element.Size = screen / scale;
    }
}
