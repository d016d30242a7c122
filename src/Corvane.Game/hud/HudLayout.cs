namespace Corvane.Game;

/// <summary>
/// Maps the 1600 by 900 design onto any screen: three groups that keep to its left edge, its centre and its right edge.
/// Design points are measured from the top left, with y down.
/// </summary>
sealed class HudLayout
{
    const float Width = 1600, Height = 900;

    readonly Layer _canvas;
    readonly List<(Element Control, Element Group, float X, float Y)> _handed = [];

    public HudLayout(Layer canvas)
    {
        _canvas = canvas;
        Left = MakeGroup("Left", 0);
        Center = MakeGroup("Center", 0.5f);
        Right = MakeGroup("Right", 1);
    }

    public Element Root => _canvas.Element;

    public Element Left { get; }

    public Element Center { get; }

    public Element Right { get; }

    /// <summary>A new box in a group, which keeps its design distance from that group's edge.</summary>
    public Element At(Element group, string name, float x, float y, float w, float h) => Put(UiKit.Rect(name, group), group, x, y, w, h);

    /// <summary>Like <see cref="At"/>, for a control that changes sides for a left-handed player.</summary>
    public Element Handed(Element group, string name, float x, float y, float w, float h)
    {
        var control = At(group, name, x, y, w, h);
        _handed.Add((control, group, x, y));
        return control;
    }

    /// <summary>A new box outside the groups: it is placed from the screen's top centre, and shows in the demonstration too.</summary>
    public Element Overlay(string name, float x, float y, float w = 0, float h = 0) =>
        UiKit.Place(UiKit.Rect(name, Root), x, y, w, h, 0.5f, Width / 2);

    public void Mirror(bool leftHanded)
    {
        foreach (var (control, home, x, y) in _handed)
        {
            var group = !leftHanded ? home : home == Left ? Right : Left;
            if (control.Parent != group)
                control.SetParent(group);
            Put(control, group, leftHanded ? Width - x - control.Width : x, y, control.Width, control.Height);
        }
    }

    /// <summary>Centres the design's height on the screen and keeps the side groups clear of notches.</summary>
    public void Fit(bool shown)
    {
        var (left, right) = SafeInsets.Get(_canvas);
        float margin = MathF.Max(0, (Root.Height - Height) / 2);
        Fit(Left, left);
        Fit(Center, 0);
        Fit(Right, -right);

        void Fit(Element group, float x)
        {
            group.Position = new Vector2(x, -margin);
            group.Size = new Vector2(Width, -margin);
            group.Active = shown;
        }
    }

    /// <summary>The first shown child of that name in a group or under the root.</summary>
    public Element? Find(string name)
    {
        foreach (var parent in (ReadOnlySpan<Element>)[Left, Center, Right, Root])
        {
            if (parent.Find(name) is { ActiveInScene: true } found)
                return found;
        }
        return null;
    }

    static Element Put(Element box, Element group, float x, float y, float w, float h) =>
        UiKit.Place(box, x, y, w, h, group.Pivot.X, Width * group.Pivot.X);

    Element MakeGroup(string name, float edge)
    {
        var group = UiKit.Rect(name, Root).SetAnchors(edge, 0, edge, 1);
        group.Pivot = new Vector2(edge, 1);
        group.Size = new Vector2(Width, 0);
        return group;
    }
}
