namespace Corvane.Game;

/// <summary>A table kit's ambient effect: motes that appear around the rails, drift and fade.</summary>
sealed class TableFx : Component
{
    /// <summary>The rim's distance outside the playing area and its corner radius, in table units.</summary>
    const float O = 63.7f, RAD = 18;
    const int MostMotes = 70;

    static readonly Dictionary<string, int> Accents = new()
    {
        ["harbor"] = 0x35f0d2,
        ["frost"] = 0x8fd6ff,
        ["emerald"] = 0x5dff9e,
        ["crimson"] = 0xff3d5e,
        ["ornell"] = 0xb46cff,
        ["snooker"] = 0xffd27a,
    };

    /// <summary>The centres of the rim's corners, clockwise from the top left.</summary>
    static readonly Vector2[] Corners =
        [new(RAD - O, RAD - O), new(1000 + O - RAD, RAD - O), new(1000 + O - RAD, 500 + O - RAD), new(RAD - O, 500 + O - RAD)];

    static Sprite? _rimSprite;

    readonly List<Particle> _motes = [];
    readonly SpriteRenderer[] _sweep = new SpriteRenderer[2];
    SpriteRenderer _rim = null!;
    Color _acc = new(0.25f, 0.78f, 1, 1);
    SpritePool _idle = null!;
    string? _kind;
    Color _kcol;
    float _rate, _accum;

    public static TableFx Create(Node? parent)
    {
        var fx = new Spatial("TableFx", parent).Add<TableFx>();
        fx._idle = new SpritePool("KitMote", fx.Node, order: 3);
        fx._rim = TableView.MakeFlat("RimGlow", fx.Node, order: 1).Showing(RimSprite, Fx.AddMaterial);
        fx._rim.Pose(new Vector2(500, 250), 0.004f, Vector2.One);
        for (int k = 0; k < fx._sweep.Length; k++)
            fx._sweep[k] = TableView.MakeFlat("RimSweep", fx.Node, order: 2).Showing(Fx.Glow, Fx.AddMaterial);
        return fx;
    }

    /// <summary>The colour of the rails' light; nothing draws with it while the rim glow stays hidden.</summary>
    public Color Acc => _acc;

    /// <summary>A glow along the rim, 1300 by 800 table units about the table's centre.</summary>
    static Sprite RimSprite => _rimSprite ??= SoftSprite.Coloured("VQ RimGlow", 520, 320, pixelsPerUnit: 40, (x, y) =>
    {
        var half = new Vector2(500 + O, 250 + O) - new Vector2(RAD);
        var beyond = Vector2.Abs(new Vector2(650 * x, 400 * y)) - half;
        float d = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - RAD;
        float glow = d >= 0 ? 0.85f * MathF.Exp(-d / 11) + 0.25f * MathF.Exp(-d / 30) : MathF.Exp(d / 2.2f);
        float fade = d > 30 ? 1 - Maths.Smooth((d - 30) / 50) : 1;
        return Texel.White(Maths.Clamp01(glow) * fade);
    });

    public void SetTheme(string theme) => _acc = Accent(theme);

    public static Color Accent(string theme) =>
        Cosmetics.KitForTheme(theme) is { } kit ? UiKit.Hex(kit.Look.accent, 1) : BallLighting.Hex(Accents.GetValueOrDefault(theme, 0x3ec6ff));

    /// <summary>The point so many turns clockwise around the rim from the left end of its top side, and the direction there.</summary>
    public static (Vector2 Point, Vector2 Tangent) Perimeter(float u)
    {
        const float Arc = RAD * MathF.PI / 2, Length = 4 * Arc + 2 * 1500 + 8 * (O - RAD);
        float s = Maths.Wrap(u, 1) * Length;
        for (int side = 0; ; side++)
        {
            Vector2 from = Corners[side], to = Corners[(side + 1) % 4];
            float straight = Vector2.Distance(from, to);
            if (s > straight + Arc && side < 3)
            {
                s -= straight + Arc;
                continue;
            }

            var outward = Flat.Direction((side - 1) * MathF.PI / 2 + MathF.Max(0, s - straight) / RAD);
            return (Vector2.Lerp(from, to, MathF.Min(1, s / straight)) + RAD * outward, new Vector2(-outward.Y, outward.X));
        }
    }

    public void SetKit(TableKitDef? kit)
    {
        foreach (var mote in _motes)
            _idle.Return(mote.Sr);
        _motes.Clear();
        _kind = string.IsNullOrEmpty(kit?.fx) ? null : kit.fx;
        _kcol = kit == null ? Color.White : UiKit.Hex(kit.fxColor, 1);
        _rate = kit?.fxRate ?? 0;
    }

    protected override void Update()
    {
        TickMotes();

        // The rim glow and its sweeps are made, but hidden from the first step on.
        if (_rim.Node.Active)
        {
            _rim.Node.Active = false;
            foreach (var sweep in _sweep)
                sweep.Node.Active = false;
        }
    }

    void TickMotes()
    {
        if (_kind == null)
            return;
        float dt = MathF.Min(Clock.RealDelta, Particle.LongestStep);
        for (_accum += _rate * dt; _accum >= 1 && _motes.Count < MostMotes; _accum--)
            _motes.Add(KitMotes.Spawn(_kind, _idle.Take()));
        _accum = MathF.Min(_accum, 1);

        for (int i = _motes.Count - 1; i >= 0; i--)
        {
            var mote = _motes[i];
            if (mote.Outlived(dt))
            {
                _idle.Return(mote.Sr);
                _motes.RemoveAt(i);
                continue;
            }

            var look = KitMotes.Animate(_kind, mote, Clock.RealTime, dt);
            mote.Pos += mote.Vel * dt;
            mote.Show(look, _kcol, height: 0.006f, unit: Coords.S);
        }
    }
}
