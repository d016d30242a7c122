/*
 * Draws the scenery's shapes from formulas, so they need no image files. Each property builds its
 * sprite on first use and keeps it in a static field for later callers. The formulas give a shade
 * and an opacity for a point measured from the shape's middle, and steep factors clamped to 0 and
 * 1 make edges that are crisp but smooth.
 */
using static System.MathF;
using static Corvane.Engine.Maths;

namespace Corvane.Game;

/// <summary>The scenery's moving shapes and its shader's noise, each drawn from a formula on first use.</summary>
static class SceneryArt
{
    const int NoiseCells = 32, NoiseCellSize = 8;

    static Sprite? _petal, _ring, _thinRing, _wedge, _bird, _star, _wing, _fish, _koi;
    static Texture? _noise;

    /// <summary>
    /// Opacity is the distance inside the outline times 6, which leaves a narrow soft edge.
    /// </summary>
    public static Sprite Petal => _petal ??= SoftSprite.Coloured("VQ Petal", 32, 20, 64, (x, y) =>
        Grey(0.82f + 0.18f * (1 - Abs(y)), (0.95f * Pow(Max(1 - x * x, 0), 0.7f) - Abs(y)) * 6));

    public static Sprite Ring => _ring ??= SoftSprite.Coloured("VQ Ring", 48, 48, 64, (x, y) =>
    {
        // The strongest of three parts wins: the rim at 0.82, a small highlight off the middle,
        // and a faint fill of 0.12 inside the rim.
        float r = float.Hypot(x, y), highlight = 1 - 5 * float.Hypot(x + 0.35f, y - 0.35f);
        return Texel.White(Max(Max(1 - 9 * Abs(r - 0.82f), highlight), r < 0.82f ? 0.12f : 0));
    });

    public static Sprite ThinRing => _thinRing ??= SoftSprite.Round("VQ ThinRing", 96, r =>
        0.9f * Exp(-Square((r - 0.86f) / 0.06f)) + 0.35f * Exp(-Square((r - 0.7f) / 0.05f)));

    /// <summary>
    /// Brightest at angle 0 and gone by 1.4 radians, about 80 degrees. The last two factors soften
    /// the outer edge and the centre.
    /// </summary>
    public static Sprite Wedge => _wedge ??= SoftSprite.Square("VQ RadarWedge", 128, (x, y, r) =>
        Square(Clamp01(1 - Wrap(Atan2(y, x), Tau) / 1.4f)) * Clamp01(12 * (1 - r)) * Clamp01(6 * r));

    public static Sprite Bird => _bird ??= SoftSprite.Coloured("VQ Bird", 96, 48, 96, (x, y) =>
    {
        // The height of the wing's centre line: -0.35 at the body, 0.2 about halfway out, and
        // lower again at the tip.
        float wing = 0.55f * Sin(0.9f * PI * Min(Abs(x) / 0.95f, 1)) - 0.35f;
        // The half thickness shrinks from 0.22 at the body towards the tips.
        float arc = ((1 - 0.75f * Abs(x)) * 0.22f - Abs(y - wing)) * 9, tip = (0.98f - Abs(x)) * 10;
        return Grey(0, Max(Clamp01(arc) * Clamp01(tip), Spot(x, 0.006f, y + 0.2f, 0.05f)));
    });

    public static Sprite Star => _star ??= SoftSprite.Square("VQ Star", 64, (x, y, r) =>
        Exp(-30 * r * r) + 0.9f * (Exp(-26 * Abs(x)) * Clamp01(1 - Abs(y)) + Exp(-26 * Abs(y)) * Clamp01(1 - Abs(x))));

    public static Sprite Wing => _wing ??= SoftSprite.Coloured("VQ Wing", 64, 48, 64, (x, y) =>
    {
        // Abs(x) mirrors one wing into a pair. The later 1.6 * value - 0.35 cuts each soft blob
        // off where it falls below about 0.22.
        float upper = Exp(-2.4f * (Square((Abs(x) - 0.48f) / 0.42f) + Square(2 * (y - 0.22f))));
        float lower = Exp(-2.4f * (Square((Abs(x) - 0.36f) / 0.3f) + Square((y + 0.38f) / 0.36f)));
        return Grey(0.75f + 0.25f * (1 - Abs(x)), Max(1.6f * Max(upper, lower) - 0.35f, 1.4f * Spot(x, 0.004f, y, 0.35f)));
    });

    /// <summary>Tiles seamlessly.</summary>
    public static Texture NoiseTex => _noise ??= new Texture("VQ Noise", NoiseCells * NoiseCellSize, NoiseCells * NoiseCellSize, (i, j) =>
        Grey(ValueNoise.At((i + 0.5f) / NoiseCellSize, (j + 0.5f) / NoiseCellSize, NoiseCells), 1))
    { Repeat = true };

    /// <summary>Its head points to +x. A plain fish is grey, to be tinted.</summary>
    public static Sprite FishSprite(bool koi) => koi ? _koi ??= MakeFish(koi) : _fish ??= MakeFish(koi);

    static Sprite MakeFish(bool koi) => SoftSprite.Coloured(koi ? "VQ Koi" : "VQ Fish", 64, 28, 64, (x, y) =>
    {
        // The body spans x from -0.52 to 0.92, where along runs from -1 to 1. The tail's back is 0
        // at x = -0.45 and 1 at x = -1.
        float side = Abs(y), along = (x - 0.2f) / 0.72f, back = (-0.45f - x) / 0.55f;
        float body = Clamp01(((0.62f - 0.18f * along) * Sqrt(Max(1 - along * along, 0)) - side) * 10);
        // Its half width grows from 0.15 to 0.7, and it starts inside the body so that no gap
        // shows.
        float tail = back <= 0 ? 0 : Clamp01((0.15f + 0.55f * back - side) * 8) * Clamp01((1 - back) * 6) * 0.85f;
        // A band across the body, kept only where side is between 0.4 and 0.78, so one fin shows
        // on each flank.
        float fins = Clamp01((0.18f - Abs(x - 0.35f)) * 8) * Clamp01((0.78f - side) * 6) * Clamp01((side - 0.4f) * 6) * 0.6f;
        float patch = 1.6f * (Spot(x - 0.55f, 0.03f, y, 0.08f) + Spot(x + 0.05f, 0.04f, y - 0.08f, 0.05f));
        var skin = koi ? Color.Lerp(new Color(0.97f, 0.96f, 0.93f), new Color(0.98f, 0.42f, 0.12f), patch) : Color.White;
        // The colour is shaded before the opacity is set, so the shading can't alter the outline.
        return Texel.From((skin * (0.78f + 0.22f * (1 - side / 0.7f))).WithAlpha(Max(body, Max(tail, fins))));
    });

    static float Square(float x) => x * x;

    /// <summary>
    /// A soft blob with 1 in its middle. The spreads are squared distances: with 0.04 it falls to
    /// 1/e at 0.2.
    /// </summary>
    static float Spot(float x, float spreadX, float y, float spreadY) => Exp(-(x * x / spreadX + y * y / spreadY));

    static Texel Grey(float shade, float alpha) => Texel.From(new Color(shade, shade, shade, alpha));
}
