namespace Corvane.Game;

/// <summary>The two pictures of the campaign's overlays, made on first use.</summary>
static class OverlayArt
{
    static readonly Vector3 Wood = new(0.36f, 0.25f, 0.12f);
    static readonly Vector3 Brass = new(0.95f, 0.75f, 0.35f);

    /// <summary>The rivet of the upper right quarter; the other three mirror it.</summary>
    static readonly Vector2 Rivet = new(0.55f * MathF.Sqrt(0.5f));

    static Sprite? _lid, _darkness;

    /// <summary>A wooden disc with a brass rim and four rivets.</summary>
    public static Sprite Lid => _lid ??= Paint("VQ CampLid", 128, LidAt);

    /// <summary>Night with a small clear spot in its middle.</summary>
    public static Sprite Darkness => _darkness ??= Paint("VQ CampDark", 512, DarknessAt);

    static Color LidAt(Vector2 point)
    {
        float d = point.Length(), rim = Maths.Clamp01(1 - 9 * MathF.Abs(d - 0.86f));
        float light = 0.55f + 0.45f * Maths.Clamp01(0.6f + 0.5f * point.Y - 0.5f * point.X);
        var metal = Brass * (0.6f + 0.4f * light);
        var colour = Vector2.DistanceSquared(Vector2.Abs(point), Rivet) < 0.012f ? 1.1f * metal : Vector3.Lerp(Wood * light, metal, rim);
        return new Color(colour.X, colour.Y, colour.Z, Maths.Clamp01(30 * (1 - d)));
    }

    static Color DarknessAt(Vector2 point) =>
        new(0.01f, 0.01f, 0.03f, 0.9f * Maths.Smooth(Maths.Clamp01((point.Length() - 0.05f) / 0.09444445f)));

    static Sprite Paint(string name, int size, Func<Vector2, Color> colour) =>
        new(new Texture(name, size, size, (x, y) => Texel.From(colour(SoftSprite.Centred(x, y, size, size)))));
}
