namespace Corvane.Game;

/// <summary>Darkens the screen and swallows its presses, all but a hole in a pulsing gold frame.</summary>
sealed class Spotlight
{
    const float PulseSpeed = 3.2f;
    const int Corner = 20, GlowReach = 40;

    static readonly Color Dark = new(0.02f, 0.01f, 0.06f, 0.7f);
    static Sprite? _halo;

    readonly Element _root, _glow, _frame;
    readonly Element[] _dim;
    readonly Image _hole;

    public Spotlight(Element root)
    {
        _root = root;
        _dim = [.. Enumerable.Range(0, 4).Select(i => UiKit.Img(root, "dim" + i, null, Dark, raycast: true).Element)];
        _hole = UiKit.Img(root, "hole", null, Color.Clear, raycast: true);
        _glow = UiKit.Img(root, "glow", Halo, new Color(1, 0.82f, 0.3f, 0.55f)).Element;
        _glow.Add(new Pulse { Min = 0.25f, Max = 0.7f, Speed = PulseSpeed });
        _frame = UiKit.Img(root, "frame", UiKit.Rounded(Corner, 4), Skin.GoldText).Element;
        _frame.Add(new Pulse { Min = 0.65f, Max = 1, Speed = PulseSpeed });
    }

    public bool LetsPressesThrough
    {
        get => !_hole.HitTarget;
        set => _hole.HitTarget = !value;
    }

    /// <summary>Light around a rounded box of any size, and none inside it, where it would wash out what is being shown.</summary>
    static Sprite Halo
    {
        get
        {
            const int Rim = Corner + GlowReach, Half = Rim + 2;
            return _halo ??= new Sprite(SoftSprite.Paint("VQ Halo", 2 * Half, 2 * Half, Opacity)) { Border = new(Rim) };

            static float Opacity(Vector2 point)
            {
                float outside = UiKit.SdRoundBox(point.X * Half, point.Y * Half, Half - GlowReach, Half - GlowReach, Corner);
                return Maths.Clamp01(outside + 1) * MathF.Pow(Maths.Clamp01(1 - outside / GlowReach), 2);
            }
        }
    }

    /// <summary>Opens the hole, given from the screen's centre; null darkens everything.</summary>
    public void Place(Rect? lit)
    {
        var screen = _root.Rect;
        _dim[1].Active = _dim[2].Active = _dim[3].Active = _hole.Node.Active = _frame.Active = _glow.Active = lit != null;
        if (lit is not { } shown)
        {
            Box(_dim[0], screen);
            return;
        }

        var hole = OnWholePixels(shown);
        Box(_dim[0], Rect.Between(new Vector2(screen.X, hole.Top), screen.Max));
        Box(_dim[1], Rect.Between(screen.Min, new Vector2(screen.Right, hole.Y)));
        Box(_dim[2], new Rect(screen.X, hole.Y, hole.X - screen.X, hole.Height));
        Box(_dim[3], new Rect(hole.Right, hole.Y, screen.Right - hole.Right, hole.Height));
        Box(_hole.Element, hole);
        Box(_frame, hole.Grow(4));
        Box(_glow, hole.Grow(4 + GlowReach));
    }

    /// <summary>
    /// The hole with its edges on whole screen pixels, where the dimmers meet: two dimmers that each covered a part of one row of
    /// pixels would leave it lighter than the veil around it.
    /// </summary>
    Rect OnWholePixels(Rect hole)
    {
        var (one, other) = (Snapped(hole.Min), Snapped(hole.Max));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));

        Vector2 Snapped(Vector2 local)
        {
            var pixel = _root.ToScreen(local);
            return _root.ToLocal(new Vector2(MathF.Round(pixel.X), MathF.Round(pixel.Y)));
        }
    }

    static void Box(Element element, Rect box)
    {
        element.Position = box.Center;
        element.Size = Vector2.Max(box.Size, Vector2.Zero);
    }
}
