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

    readonly List<Particle> _motes = [];
    SpritePool _idle = null!;
    string? _kind;
    Color _kcol;
    float _rate, _accum;

    public static TableFx Create(Node? parent)
    {
        var fx = new Spatial("TableFx", parent).Add<TableFx>();
        fx._idle = new SpritePool("KitMote", fx.Node, order: 3);
        return fx;
    }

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
