/*
 * Flattens the layers' element trees into a list of commands, then replays that list on a Skia
 * canvas. Collect walks each active layer root depth first, multiplying alpha and narrowing the
 * visible rectangle on the way down, so list order is painting order. Clips become pairs of
 * commands around what their descendants draw. Draw reads the commands and the cover index that
 * the last Collect left, so Collect has to run first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>One frame of the interface, flattened: what is clipped away, clear, or behind an opaque full-screen picture is left out.</summary>
sealed class DrawList
{
    /// <summary>
    /// Half of one 8-bit step, about 0.002: anything fainter would round to zero.
    /// </summary>
    const float FaintestAlpha = 0.5f / 255;

    readonly List<Command> _commands = [];
    readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    readonly SKRoundRect _rounded = new();
    Rect _screen;
    /// <summary>
    /// Index in the commands of the last opaque draw that fills the screen, or -1 for none.
    /// </summary>
    int _cover;

    enum Op
    {
        Draw,
        BeginClip,
        BeginRoundClip,
        BeginMask,
        EndMask,
        EndClip,
    }

    /// <summary>Nothing behind the interface can be seen.</summary>
    public bool CoversScreen => _cover >= 0;

    public void Collect(Rect screen)
    {
        (_screen, _cover) = (screen, -1);
        _commands.Clear();
        for (int i = 0; i < Layer.InOrder.Count; i++)
        {
            // A layer nested in another element starts afresh here: it inherits the alpha of its
            // ancestors but none of their clips.
            var root = Layer.InOrder[i].Element;
            if (root.ActiveInScene)
                Collect(root, root.LocalToScreen, AlphaAbove(root.Parent), screen, shaped: false);
        }

        for (int i = Math.Max(0, _cover); i < _commands.Count; i++)
            _commands[i].Element.Get<Graphic>()?.Prefetch();
    }

    public void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        for (int i = 0; i < _commands.Count; i++)
        {
            var (op, element, toScreen, color, bounds) = _commands[i];
            // Only draws are skipped before the cover. Clip commands still run, since the cover
            // may lie inside a clip opened earlier, and each save needs its restore.
            if (op == Op.Draw && i < _cover)
                continue;
            // A mask's bounds are already in screen pixels.
            painter.Place(op == Op.BeginMask ? Matrix3x2.Identity : toScreen);
            switch (op)
            {
                case Op.Draw:
                    var graphic = element.Get<Graphic>()!;
                    TextureCache.Unhurried = graphic.Whole;
                    graphic.Draw(painter, color);
                    TextureCache.Unhurried = false;
                    break;
                case Op.BeginClip:
                    canvas.Save();
                    canvas.ClipRect(element.Rect.ToSkia(), antialias: !IsUpright(toScreen));
                    break;
                case Op.BeginRoundClip:
                    canvas.Save();
                    canvas.ClipRoundRect(RoundedArea(element.Get<Image>()!), antialias: true);
                    break;
                case Op.BeginMask:
                    // A cover never lies inside a mask, so a mask begun before it has only skipped
                    // draws and needs no area.
                    canvas.SaveLayer((i < _cover ? default : bounds).ToSkia(), null);
                    break;
                case Op.EndMask:
                    // The image goes into a layer of its own, so that on restore its alpha
                    // multiplies the whole mask layer and also clears what lies outside the image.
                    // The second restore puts the result on the canvas.
                    canvas.SaveLayer(_keepInside);
                    element.Get<Image>()!.Draw(painter, Color.White);
                    canvas.Restore();
                    canvas.Restore();
                    break;
                case Op.EndClip:
                    canvas.Restore();
                    break;
            }
        }
    }

    static float AlphaAbove(Node? node) => node == null ? 1 : OwnAlpha(node) * AlphaAbove(node.Parent);

    static float OwnAlpha(Node node) => node.Get<Group>() is { Running: true } group ? Maths.Clamp01(group.Alpha) : 1;

    static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 };

    /// <summary>
    /// A mask with no running image or no sprite to show clips as a plain rectangle.
    /// </summary>
    static Op ClipKind(Clip clip) =>
        clip is not Mask || clip.Node.Get<Image>() is not { Running: true, Shown: { } sprite } ? Op.BeginClip
        : sprite.CornerRadius == null ? Op.BeginMask
        : Op.BeginRoundClip;

    SKRoundRect RoundedArea(Image image)
    {
        var (area, sprite) = (image.Area, image.Shown!);
        // An unsliced image stretches its corners along with it: a radius of 8 on a 32 by 32
        // sprite drawn 64 by 32 becomes 16 by 8.
        var radius = sprite.CornerRadius!.Value * (image.IsSliced ? new Vector2(image.SliceScale) : area.Size / sprite.Rect.Size);
        _rounded.SetRect(area.ToSkia(), radius.X, radius.Y);
        return _rounded;
    }

    /// <param name="visible">What the clips above leave of the screen.</param>
    /// <param name="shaped">Some clip above is not an upright rectangle.</param>
    void Collect(Element element, in Matrix3x2 toScreen, float alpha, Rect visible, bool shaped)
    {
        alpha *= OwnAlpha(element);
        if (alpha < FaintestAlpha)
            return;
        var clip = element.Get<Clip>() is { Running: true } running ? running : null;
        // Added before the clip opens, so an element's own graphic is not cut by its own clip.
        if (element.Get<Graphic>() is { Running: true } graphic && clip is not Mask { ShowGraphic: false })
            AddGraphic(graphic, toScreen, alpha, visible, shaped);

        int begin = _commands.Count;
        if (clip != null)
        {
            visible = visible.Intersect(element.Rect.Bounds(toScreen));
            if (visible.IsEmpty)
                return;
            var kind = ClipKind(clip);
            // For a turned or shaped clip the visible rectangle is only the box around it, enough
            // to cull by but not to prove that a graphic fills the screen.
            shaped |= kind != Op.BeginClip || !IsUpright(toScreen);
            _commands.Add(new Command(kind, element, toScreen));
        }

        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is Element { Active: true } child && child.Get<Layer>() == null)
                Collect(child, child.LocalToParent * toScreen, alpha, visible, shaped);
        }

        if (clip != null)
            CloseClip(begin);
    }

    void AddGraphic(Graphic graphic, in Matrix3x2 toScreen, float alpha, Rect visible, bool shaped)
    {
        var color = graphic.Color * graphic.StateTint;
        color = color.WithAlpha(Maths.Clamp01(color.A) * alpha);
        if (color.A < FaintestAlpha || graphic.Extent is not { IsEmpty: false } extent)
            return;
        var bounds = extent.Bounds(toScreen).Intersect(visible);
        if (bounds.IsEmpty)
            return;
        bool fillsScreen = graphic.Element.Rect.Bounds(toScreen).Intersect(visible).Grow(0.5f).Contains(_screen);
        // Taken before the add, so the count is the index this draw is about to get; a later cover
        // replaces an earlier one.
        if (fillsScreen && color.A >= 1 && !shaped && IsUpright(toScreen) && graphic.IsOpaque)
            _cover = _commands.Count;
        _commands.Add(new Command(Op.Draw, graphic.Element, toScreen, color, bounds));
    }

    /// <summary>Drops a clip with nothing in it, and shrinks a mask's layer to what is drawn in it.</summary>
    void CloseClip(int begin)
    {
        // Inner clips close first, so a clip holding only empty clips is empty by now too.
        if (begin == _commands.Count - 1)
        {
            _commands.RemoveAt(begin);
            return;
        }

        var commands = CollectionsMarshal.AsSpan(_commands)[begin..];
        var bounds = commands[1].Bounds;
        // Nested clips had their bounds filled in when they closed, so no default rectangle
        // stretches the union.
        foreach (ref var command in commands[1..])
            bounds = bounds.Union(command.Bounds);
        commands[0].Bounds = bounds;
        _commands.Add(commands[0] with { Op = commands[0].Op == Op.BeginMask ? Op.EndMask : Op.EndClip });
    }

    record struct Command(Op Op, Element Element, Matrix3x2 ToScreen, Color Color = default, Rect Bounds = default);
}
