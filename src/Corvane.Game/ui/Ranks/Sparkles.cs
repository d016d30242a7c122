namespace Corvane.Game;

/// <summary>Keeps a few stars twinkling at random places inside its element.</summary>
sealed class Sparkles : Component
{
    /// <summary>The share of its cycle for which a star shines.</summary>
    const float Lit = 0.35f;

    /// <summary>The share of the element's width and height that stars appear in.</summary>
    const float Spread = 0.86f;

    Star[] _stars = [];
    Random _random = null!;

    public int Count { get; set; } = 4;

    public int Seed { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Each star takes a random hue in place of the tint.</summary>
    public bool Rainbow { get; set; }

    protected override void Start()
    {
        _random = new Random(Seed * 7919 + 17);
        _stars = new Star[Count];
        for (int i = 0; i < Count; i++)
        {
            _stars[i] = new Star(UiKit.Img(Node, "s" + i, Rarity.Star, Tint), Phase: Next(), Speed: 0.35f + 0.35f * Next());
            Place(_stars[i].Image);
        }
    }

    protected override void Update()
    {
        foreach (ref var star in _stars.AsSpan())
        {
            star.Phase += Clock.RealDelta * star.Speed;
            if (star.Phase >= 1)
            {
                star.Phase %= 1;
                Place(star.Image);
            }

            float light = star.Phase < Lit ? float.SinPi(star.Phase / Lit) : 0;
            star.Image.Alpha = light;
            star.Image.Element.Scale = new Vector2(0.4f + 0.8f * light);
            star.Image.Element.Angle = 90 * star.Phase;
        }
    }

    float Next() => _random.NextSingle();

    void Place(Image star)
    {
        star.Element.Position = Element.Rect.Size * new Vector2(Next() - 0.5f, Next() - 0.5f) * Spread;
        star.Element.Size = new Vector2(18 + 22 * Next());
        if (Rainbow)
            star.Color = Color.FromHsv(Next(), 0.45f, 1);
    }

    /// <summary>The phase is in cycles, and the speed in cycles a second.</summary>
    record struct Star(Image Image, float Phase, float Speed);
}
