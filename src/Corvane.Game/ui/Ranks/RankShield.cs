namespace Corvane.Game;

/// <summary>Paints a rank badge as a shield in a tier's two colours, for where there is no art. Points run from −1 to 1, y up.</summary>
sealed class RankShield(Color light, Color deep, bool crowned)
{
    const int Size = 192;

    /// <summary>The face is the shield again, this much smaller.</summary>
    const float FaceScale = 0.74f;

    static readonly Color CrownGold = new(1, 0.84f, 0.3f);

    public Texture Paint(string name) => new(name, Size, Size, (x, y) => Texel.From(ColourAt(SoftSprite.Centred(x, y, Size, Size))));

    /// <summary>Negative within the sides, the top, its cut corners and the point at the bottom.</summary>
    static float Distance(float x, float y)
    {
        x = MathF.Abs(x);
        return MathF.Max(MathF.Max(x - 0.78f, y - 0.84f), MathF.Max(y + x - 1.4f, 1.02f * x - y - 0.92f));
    }

    Color ColourAt(Vector2 p)
    {
        float outer = Distance(p.X, p.Y);
        if (outer >= 0)
            return Color.Clear;

        float inner = Distance(p.X / FaceScale, (p.Y + 0.03f) / FaceScale);
        var colour = inner < 0 ? Face(p) : Rim(p);
        colour = Color.Lerp(colour, Lightened(0.75f), 0.55f * Maths.Clamp01(1 - 45 * MathF.Abs(inner)));
        if (outer > -0.035f)
            colour = Color.Lerp(colour, deep * 0.35f, 0.75f);
        if (crowned && p.Y > 0.58f && inner >= 0)
            colour = Color.Lerp(colour, CrownGold, 0.8f);
        return colour.WithAlpha(Maths.Clamp01(-60 * outer));
    }

    Color Face(Vector2 p)
    {
        var colour = Color.Lerp(deep, Lightened(0.2f), (0.75f * p.Y + 0.15f - 0.15f * p.X) * 0.55f + 0.45f);
        bool inGlint = 0.6f * p.Y + p.X is > 0.02f and < 0.32f;
        return inGlint ? Color.Lerp(colour, Color.White, 0.16f) : colour;
    }

    Color Rim(Vector2 p) => Color.Lerp(deep * 0.7f, Lightened(0.35f), (0.6f * p.Y - 0.45f * p.X) * 0.5f + 0.5f);

    Color Lightened(float amount) => Color.Lerp(light, Color.White, amount);
}
