namespace Corvane.Game;

/// <summary>Attaches the usual motions to elements, and makes the sprites of light that they use.</summary>
static class UiFx
{
    public const string ShineMaskName = "shineMask";

    static Sprite? _rays, _band;

    /// <summary>Sixteen soft rays that fade toward the centre and the rim.</summary>
    public static Sprite Rays => _rays ??= new Sprite(SoftSprite.Paint("VQ Rays", 256, 256, RayOpacity));

    /// <summary>A soft upright stripe of light.</summary>
    public static Sprite Band => _band ??= new Sprite(SoftSprite.Paint("VQ Band", 64, 4, p => MathF.Exp(-6 * p.X * p.X)));

    public static void Press(Node node) => node.GetOrAdd<PressScale>();

    /// <summary>Sweeps a band of light over the host once a period, within a shape or, without one, its whole rectangle.</summary>
    public static Shine AddShine(Node host, Sprite? shape, float delay, float period, float alpha)
    {
        var mask = UiKit.Stretch(UiKit.Img(host, ShineMaskName, shape, Color.White).Element);
        mask.Add<Mask>();
        var band = UiKit.Img(mask, "band", Band, Color.White.WithAlpha(alpha)).Element.SetAnchors(0, -0.3f, 0, 1.3f);
        band.Size = new Vector2(90, 0);
        band.Angle = -18;
        band.Active = false;
        return mask.Add(new Shine { Band = band, Delay = delay, Period = period });
    }

    /// <summary>Pops a screen's children in by turns; those that cover it only fade. A negative stagger is the theme's.</summary>
    public static void Enter(Node screen, float stagger = -1)
    {
        if (stagger < 0)
            stagger = Feel.Stagger;
        int slot = 0;
        foreach (var child in screen.Children.OfType<Element>().Where(child => child.Active))
        {
            bool covers = child.AnchorMin == Vector2.Zero && child.AnchorMax == Vector2.One;
            child.GetOrAdd<EnterAnim>().Play(covers ? 0 : stagger * slot++, scale: !covers);
        }
    }

    static float RayOpacity(Vector2 point)
    {
        float sixteenths = MathF.Atan2(point.Y, point.X) * 8 / MathF.PI;
        float ray = Maths.Smooth((MathF.Abs(sixteenths - MathF.Round(sixteenths)) - 0.2f) * 4);
        float fade = Maths.Clamp01(1 - point.Length()) * Maths.Clamp01(3 * point.Length());
        return ray * fade * fade;
    }
}
