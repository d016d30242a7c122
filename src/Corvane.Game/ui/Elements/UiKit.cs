using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Corvane.Game;

/// <summary>The factories that every interface element is built with. Sizes are in the units of the 1600 by 900 layout.</summary>
static class UiKit
{
    static readonly ConditionalWeakTable<Text, OwnStyle> OwnStyles = new();

    public static Element Rect(string name, Node? parent) => new(name, parent);

    /// <summary>Places a box by its top left corner: y runs down from the parent's top, and x = originX lies at the anchor.</summary>
    public static Element Place(Element rt, float x, float y, float w, float h, float anchorX01 = 0, float originX = 0) =>
        rt.Rebase(anchorX01, x - originX, y, w, h);

    /// <summary>Fills the parent, less an inset on every side; a negative one grows it.</summary>
    public static Element Stretch(Element rt, float inset = 0)
    {
        rt.Pivot = new Vector2(0.5f);
        return rt.SetAnchors(0, 0, 1, 1).SetInsets(inset, inset, inset, inset);
    }

    /// <summary>Places a box by its centre, from the parent's centre with y up.</summary>
    public static Element Center(Element rt, float x, float y, float w, float h)
    {
        rt.SetAnchor(0.5f, 0.5f);
        rt.Pivot = new Vector2(0.5f);
        rt.Position = new Vector2(x, y);
        rt.Size = new Vector2(w, h);
        return rt;
    }

    /// <summary>A new image, sliced when its sprite has a border; without a sprite it is a plain box of its colour.</summary>
    public static Image Img(Node parent, string name, Sprite? sprite, Color colour, bool raycast = false) =>
        Rect(name, parent).Add(new Image
        {
            Sprite = sprite,
            Color = colour,
            HitTarget = raycast,
            Mode = sprite is { Border.IsZero: false } ? ImageMode.Sliced : ImageMode.Simple,
        });

    /// <summary>A new text that neither wraps nor is cut off.</summary>
    public static Text Txt(Node parent, string name, string? text, Font font, int size, Color colour, Align align = Align.MiddleCenter) =>
        Set(Rect(name, parent).Add(new Text { Font = font, FontSize = size, Color = colour, Align = align }), text);

    /// <summary>The one way to show a string: Arabic script is shaped and gets the Persian font, anything else the text's own.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static Text? Set(Text? t, string? s)
    {
        if (!t.Exists())
            return t;
        var own = StyleOf(t);
        t.Font = Rtl.HasRtl(s) ? Art.Fa : own.Font;
        ApplyWeight(t, own);
        Rtl.Set(t, s ?? "");
        return t;
    }

    public static Text Bold(Text t)
    {
        var own = StyleOf(t);
        own.Bold = true;
        ApplyWeight(t, own);
        return t;
    }

    /// <summary>Changes a text's font for good; <see cref="Set"/> would undo a plain assignment.</summary>
    public static void SetBaseFont(Text t, Font f)
    {
        var own = StyleOf(t);
        t.Font = own.Font = f;
        ApplyWeight(t, own);
    }

    /// <summary>Sets the letter spacing, in font sizes.</summary>
    public static Text Track(Text t, float em)
    {
        t.Node.GetOrAdd<Tracking>().Em = em;
        return t;
    }

    /// <summary>The colour of "#rrggbb"; white when the string is none.</summary>
    public static Color Hex(string? html, float a = 1) => (Color.TryParse(html, out var colour) ? colour : Color.White).WithAlpha(a);

    public static Color[] Hexes(params string[] html) => Array.ConvertAll(html, colour => Hex(colour));

    /// <summary>Adds one more outline.</summary>
    public static T Stroke<T>(T g, Color colour, float dist) where T : Graphic
    {
        g.Node.Add(new Outline { Color = colour, Distance = dist });
        return g;
    }

    /// <summary>Adds one more shadow, straight below.</summary>
    public static T Drop<T>(T g, Color colour, float dist) where T : Graphic
    {
        g.Node.Add(new DropShadow { Color = colour, Offset = new Vector2(0, -dist) });
        return g;
    }

    /// <summary>Removes every outline and shadow.</summary>
    public static T ClearFx<T>(T g) where T : Graphic
    {
        foreach (var effect in g.Node.Components.Where(component => component is Outline or DropShadow).ToArray())
            effect.Destroy();
        return g;
    }

    /// <summary>A white rounded box, or with a stroke its outline, that keeps its corners at any size.</summary>
    public static Sprite Rounded(int radius, int stroke = 0) => ShapeSprites.Rounded(radius, stroke);

    /// <summary>A white rounded outline of exactly this size, unsliced so that it can be filled radially.</summary>
    public static Sprite RingBox(int w, int h, int radius, int stroke) => ShapeSprites.RingBox(w, h, radius, stroke);

    /// <summary>A white disc 128 texels across, or a ring of so many texels.</summary>
    public static Sprite Circle(int stroke = 0) => ShapeSprites.Circle(stroke);

    /// <summary>The distance from a point to a rounded box about the origin with half extents hx and hy; negative inside.</summary>
    public static float SdRoundBox(float px, float py, float hx, float hy, float r)
    {
        var q = new Vector2(MathF.Abs(px) - hx + r, MathF.Abs(py) - hy + r);
        return MathF.Min(MathF.Max(q.X, q.Y), 0) + Vector2.Max(q, Vector2.Zero).Length() - r;
    }

    /// <summary>Whether a text is in the Persian font, whose joined letters take neither bold nor spacing.</summary>
    public static bool IsPersian(Text t) => t.Font.Name == Art.FaName;

    static OwnStyle StyleOf(Text t) => OwnStyles.GetValue(t, static text => new OwnStyle { Font = text.Font });

    static void ApplyWeight(Text t, OwnStyle own) => t.Bold = own.Bold && !IsPersian(t);

    /// <summary>What a text goes back to after showing Arabic script.</summary>
    sealed class OwnStyle
    {
        public required Font Font { get; set; }

        public bool Bold { get; set; }
    }
}
