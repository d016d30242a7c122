namespace Corvane.Game;

/// <summary>Confetti over the whole screen when a match is won: a fountain from each lower corner, then a short rain.</summary>
public sealed class Celebrate : Component
{
    const int LayerOrder = 100;
    const int BitsPerFountain = 70;
    const float RainSeconds = 2.2f;
    const float RainBitsPerSecond = 55;

    readonly List<ConfettiBit> _bits = [];
    float _rainLeft, _rainAcc;

    public static Celebrate I { get; private set; } = null!;

    /// <summary>The screen's upper right corner; bits are placed from its centre.</summary>
    Vector2 Corner => Element.Rect.Size / 2;

    public static Celebrate Create(Node? parent)
    {
        var layer = Layer.Create("Celebrate", parent, LayerOrder);
        layer.Match = 0.5f;
        I = layer.Node.Add<Celebrate>();
        if (PoolGame.I.Exists())
            PoolGame.I.MatchEnded += I.OnMatchEnded;
        return I;
    }

    /// <summary>An amount of 1 is a full celebration.</summary>
    public void Burst(float amount)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (int i = Maths.Round(amount * BitsPerFountain); i > 0; i--)
            {
                var (sin, cos) = MathF.SinCos(Chance.Range(52, 80) * Maths.ToRadians);
                var velocity = new Vector2(-side * cos, sin) * Chance.Range(700, 1350);
                FreeBit().Throw(new Vector2((Corner.X - 10) * side, 10 - Corner.Y), velocity, life: Chance.Range(2.6f, 3.6f));
            }
        }
        _rainLeft = amount * RainSeconds;
        Sfx.Play("win", 0.25f);
    }

    protected override void Update()
    {
        float dt = Tw.Delta;
        if (_rainLeft > 0)
            Rain(dt);
        foreach (var bit in _bits)
        {
            if (bit.Live)
                bit.Tick(dt, floor: -Corner.Y - 40);
        }
    }

    void Rain(float dt)
    {
        _rainLeft -= dt;
        for (_rainAcc += RainBitsPerSecond * dt; _rainAcc >= 1; _rainAcc--)
        {
            var velocity = new Vector2(Chance.Range(-40, 40), Chance.Range(-260, -140));
            FreeBit().Throw(new Vector2(Chance.Range(-Corner.X, Corner.X), Corner.Y + 20), velocity, life: Chance.Range(3.5f, 5));
        }
    }

    ConfettiBit FreeBit()
    {
        if (_bits.Find(bit => !bit.Live) is { } dead)
            return dead;
        _bits.Add(new ConfettiBit(Node));
        return _bits[^1];
    }

    void OnMatchEnded(int winner, EndReason reason)
    {
        var mode = PoolGame.I.Mode;
        // On one device either winner is cheered, but not one who was handed the match because the other left it.
        bool cheered = mode == GameMode.TwoPlayers ? reason != EndReason.Forfeit : mode != GameMode.Demo && winner == 0;
        if (cheered)
            Burst(mode == GameMode.Practice ? 0.5f : 1);
    }
}
