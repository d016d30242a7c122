namespace Corvane.Game;

/// <summary>The schematic table of a demonstration, and the shapes that can be put on it. Points are in the units of a script.</summary>
sealed class DemoTable
{
    readonly Element _felt, _layer, _cues;

    public DemoTable(Element root)
    {
        float w = root.Width, h = root.Height;
        UiKit.Center(UiKit.Img(root, "shadow", Fx.Glow, Color.Black.WithAlpha(0.55f)).Element, 0, -6, 1.25f * w, 1.4f * h);
        UiKit.Stretch(UiKit.Img(root, "rail", UiKit.Rounded(18), UiKit.Hex("#4a2a14")).Element);
        UiKit.Stretch(UiKit.Img(root, "rim", UiKit.Rounded(18, 2), new Color(1, 0.8f, 0.45f, 0.6f)).Element);
        var felt = UiKit.Img(root, "felt", UiKit.Rounded(8), UiKit.Hex("#1d7d4c"));
        UiGradient.On(felt, UiKit.Hex("#36c27a"), UiKit.Hex("#1f9655"));
        _felt = UiKit.Stretch(felt.Element, inset: 0.045f * w);
        foreach (var pocket in DemoScript.Pockets)
            Round(_felt, "pocket", UiKit.Circle(), new Color(0.02f, 0.02f, 0.02f), 1.3f).Element.Position = ToPx(pocket);
        _layer = UiKit.Stretch(UiKit.Rect("balls", _felt));
        // The stick is cut at the rail, so that it never crosses the caption or the card around the table.
        _cues = UiKit.Stretch(UiKit.Rect("cues", root));
        _cues.Add<Clip>();
    }

    /// <summary>Takes off all that a script put on the table.</summary>
    public void Clear()
    {
        _layer.DestroyChildren();
        _cues.DestroyChildren();
    }

    public float FeltHeight => _felt.Height;

    float BallSize => DemoScript.BallRadius * _felt.Width;

    /// <summary>From the felt's centre.</summary>
    public Vector2 ToPx(Vector2 point) => (point * new Vector2(0.5f, 1) - new Vector2(0.5f)) * _felt.Rect.Size;

    public Image Ball(DemoTrack track)
    {
        var ball = Round(_layer, "ball", UiKit.Circle(), track.Colour, 1);
        var highlight = Round(ball.Element, "hi", UiKit.Circle(), Color.White.WithAlpha(0.55f), 0.35f);
        highlight.Element.Position = BallSize * new Vector2(-0.15f, 0.175f);
        if (track.Ringed)
            Round(ball.Element, "ring", UiKit.Circle(6), DemoScripts.Gold, 1.7f);
        if (track.Striped)
            UiKit.Img(ball.Element, "stripe", null, Color.White).Element.Size = BallSize * new Vector2(1, 0.35f);
        return ball;
    }

    public Image Mark(Vector2 pocket)
    {
        var mark = Round(_layer, "mark", UiKit.Circle(7), DemoScripts.Gold, 2.1f);
        mark.Element.Position = ToPx(pocket);
        return mark;
    }

    public void Trail(Vector2 from, Vector2 to)
    {
        var leg = ToPx(to) - ToPx(from);
        if (leg.Length() < 2)
            return;
        var line = UiKit.Img(_layer, "trail", null, Color.White.WithAlpha(0.28f)).Element;
        line.Pivot = new Vector2(0, 0.5f);
        line.Position = ToPx(from);
        line.Size = new Vector2(leg.Length(), 2.5f);
        line.Angle = Flat.Heading(leg);
    }

    /// <summary>A cue stick that points in a direction, placed by its tip.</summary>
    public Group Stick(Vector2 direction)
    {
        var stick = UiKit.Img(_cues, "stick", null, UiKit.Hex("#e7c48a")).Element;
        stick.Pivot = new Vector2(1, 0.5f);
        stick.Size = new Vector2(0.45f * _felt.Width, MathF.Max(0.011f * _felt.Width, 3));
        stick.Angle = Flat.Heading(direction);
        UiKit.Img(stick, "tip", null, UiKit.Hex("#3d7bd6")).Element.SetAnchors(1, 0, 1, 1).SetInsets(-0.02f * _felt.Width, 0, 0, 0);
        return stick.Add<Group>();
    }

    /// <summary>A disc or a ring, so many balls across.</summary>
    Image Round(Element parent, string name, Sprite shape, Color colour, float balls)
    {
        var image = UiKit.Img(parent, name, shape, colour);
        image.Element.Size = new Vector2(balls * BallSize);
        return image;
    }
}
