namespace Corvane.Game;

/// <summary>A small schematic table that loops the shot which a mission asks for.</summary>
sealed class MissionDemo : Component
{
    /// <summary>In seconds of real time.</summary>
    public const float LoopLen = 3.4f;

    /// <summary>Scripts are stretched to end about this far into the loop.</summary>
    const float ActionSeconds = 2.6f;

    /// <summary>The tip's distance from the cue ball's centre at the strike, and how much further it is drawn back.</summary>
    const float TipGap = 1.4f * DemoScript.BallRadius, PullBack = 0.22f;

    DemoTable _table = null!;
    Text _note = null!;
    DemoScript? _script;
    Image[] _balls = [];
    Group _stick = null!;
    Vector2 _stickDir;
    Image? _mark;
    Element? _barFill;
    float _t, _slow = 1;

    /// <summary>Seconds into the loop.</summary>
    public float Phase => _t % LoopLen;

    /// <summary>The <see cref="Phase"/> at which the cue strikes.</summary>
    public float StrikeAt => _slow * DemoScript.Strike;

    /// <summary>An idle table w wide, with its centre that far from the parent's.</summary>
    public static MissionDemo Create(Element parent, float x, float y, float w) =>
        UiKit.Center(UiKit.Rect("MissionDemo", parent), x, y, w, 0.56f * w).Add<MissionDemo>();

    /// <summary>Starts over with a mission; null hides the table.</summary>
    public void Play(MissionSpec? spec)
    {
        _table.Clear();
        _barFill?.Parent?.Destroy();
        _t = 0;
        Node.Active = spec != null;
        _script = spec == null ? null : DemoScripts.For(spec.Kind, spec.N);
        if (_script is not { } script)
            return;

        _slow = Math.Clamp(ActionSeconds / script.Duration, 0.8f, 2);
        foreach (var (from, to) in script.Tracks.Where(track => track.Trail).SelectMany(track => track.Legs))
            _table.Trail(from, to);
        _mark = script.Mark is { } pocket ? _table.Mark(pocket) : null;
        _balls = [.. script.Tracks.Select(_table.Ball)];
        _stickDir = (script.Aim.GetValueOrDefault() - script.Cue.Start).Normalized();
        _stick = _table.Stick(_stickDir);
        _barFill = script.Power is { } power ? PowerBar(power) : null;
        Pose(script);
    }

    protected override void OnCreate()
    {
        _table = new DemoTable(Element);
        var strip = UiKit.Rect("note", Node).SetAnchors(0, 1, 1, 1).SetInsets(0, 4, 0, -38);
        _note = UiKit.Stroke(CardKit.Heading(strip, "", 24, Color.White, Align.MiddleCenter), Color.Black.WithAlpha(0.75f), 2);
    }

    protected override void Update()
    {
        if (_script == null)
            return;
        _t += Clock.RealDelta;
        Pose(_script);
    }

    /// <summary>Stands a bar right of the table, and returns its fill.</summary>
    Element PowerBar(float power)
    {
        var bar = UiKit.Img(Node, "power", UiKit.Rounded(6), Color.Black.WithAlpha(0.6f)).Element;
        UiKit.Center(bar, Element.Width / 2 + 16, 0, 16, 0.9f * _table.FeltHeight);
        var fill = UiKit.Img(bar, "fill", UiKit.Rounded(5), UiKit.Hex(power >= 0.5f ? "#ff6a3d" : "#59d0ff")).Element;
        fill.Pivot = new Vector2(0.5f, 0);
        return fill.SetAnchors(0, 0, 1, 0).SetInsets(2, 2, 2, -2);
    }

    void Pose(DemoScript script)
    {
        float time = Phase / _slow;
        float fade = Maths.Clamp01(Phase / 0.2f) * Maths.Clamp01((LoopLen - Phase) / 0.25f);
        for (int i = 0; i < _balls.Length; i++)
        {
            _balls[i].Element.Position = _table.ToPx(script.Tracks[i].Sample(time));
            _balls[i].Element.Scale = new Vector2(script.Tracks[i].Scale(time));
            _balls[i].Alpha = fade;
        }

        float pull = time < 0.35f ? Maths.Smooth(time / 0.35f) : Maths.InverseLerp(DemoScript.Strike, 0.35f, time);
        _stick.Element.Position = _table.ToPx(script.Cue.Start - (TipGap + PullBack * pull) * _stickDir);
        _stick.Alpha = Maths.InverseLerp(0, 0.15f, time) * Maths.InverseLerp(0.7f, 0.5f, time);
        _mark?.Alpha = 0.55f + 0.45f * MathF.Sin(6 * _t);
        if (_barFill is { ParentElement: { } bar } fill && script.Power is { } power)
        {
            float charge = Maths.Clamp01(time < DemoScript.Strike ? time / 0.4f : 1 - (time - DemoScript.Strike) / 0.6f);
            fill.Size = fill.Size with { Y = charge * power * (bar.Height - 4) };
        }

        string caption = script.Caption(time);
        if (caption != _note.Value)
            UiKit.Set(_note, caption);
    }
}
