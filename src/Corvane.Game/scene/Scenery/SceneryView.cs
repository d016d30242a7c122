namespace Corvane.Game;

/// <summary>The animated picture of the place around the table, with its lights and emitters.</summary>
sealed class SceneryView : Component
{
    // Every place is painted with the table's outer frame (Art*, table units) on these fractions of the picture.
    const float ArtX0 = -104.78f, ArtY0 = -104.78f, ArtW = 1209.56f, ArtH = 709.56f;
    const float Fx0 = 0.22526042f, Fx1 = 0.77473956f, Fy0 = 0.2578125f, Fy1 = 0.74121094f;

    /// <summary>The picture's rectangle in table units.</summary>
    public const float WidthUnits = ArtW / (Fx1 - Fx0), HeightUnits = ArtH / (Fy1 - Fy0);
    public const float Left = ArtX0 - Fx0 * WidthUnits, Top = ArtY0 - Fy0 * HeightUnits;

    const int PictureOrder = -99;

    /// <summary>Every table's rails are solid this far outside the playing area, in table units.</summary>
    const float SolidRail = 48;

    static Material? _propMat;

    readonly List<Emitter> _emitters = [];
    readonly SceneryLights _lights = new();
    SpriteRenderer _sr = null!;
    Material _mat = null!;
    string? _theme;

    public static SceneryView? Current { get; private set; }

    /// <summary>Exposure, saturation and contrast, for both scenery shaders.</summary>
    public static Vector4 Grade { get; set; } = new(1, 1.2f, 1.06f, 0);

    public static float LightMul { get; set; } = 0.4f;

    public static Material PropMaterial => _propMat ??= Shaders.MaterialOrPlain("SceneryProp");

    public SceneryDef? Def { get; private set; }

    public bool Active => Def != null && _sr.Sprite != null;

    /// <summary>How much lightning lights the picture just now.</summary>
    public float Flash { get; set; }

    bool Animated => Def != null && _mat != Art.SpriteMaterial;

    public static SceneryView Create(Node? parent)
    {
        var view = Current = new Spatial("Scenery", parent).Add<SceneryView>();
        view._mat = Shaders.MaterialOrPlain("Scenery");
        view._sr = TableView.MakeFlat("Picture", view.Node, PictureOrder).Showing(null, view._mat);
        view._sr.Enabled = false;
        view._sr.Whole = true;
        return view;
    }

    /// <summary>From fractions of the picture, counted from its top left, to table units.</summary>
    public static Vector2 FromFraction(float fx, float fy) => new(Left + fx * WidthUnits, Top + fy * HeightUnits);

    /// <summary>Shows a place; an unknown id shows nothing.</summary>
    public void Set(string? id)
    {
        var def = Cosmetics.Scenery(id);
        if (def == Def && UiTheme.Id == _theme && (def == null || _sr.Sprite != null))
            return;
        _theme = UiTheme.Id;
        foreach (var emitter in _emitters)
            emitter.Destroy();
        _emitters.Clear();
        (Def, Flash, _sr.Sprite, _sr.Enabled) = (null, 0, null, false);
        if (def == null || Art.Texture(def.Texture) is not { } picture)
            return;
        // The first frame of the match waits for it, so it decodes while the menus make way.
        picture.Prefetch();

        float ppu = picture.Width / (WidthUnits * Coords.S);
        var centre = FromFraction(0.5f, 0.5f);
        (Def, _sr.Sprite, _sr.Enabled) = (def, Art.Sprite(def.Texture, new Vector2(0.5f), ppu), true);
        _sr.Pose(centre, -1.2f, Vector2.One);
        _sr.Covered = new Rect(new Vector2(-centre.X, centre.Y - 500) * Coords.S, new Vector2(1000, 500) * Coords.S).Grow(SolidRail * Coords.S);
        Reapply();
        _emitters.AddRange(def.Look.particles.Select(entry => Emitter.For(entry, this, ppu)).OfType<Emitter>());
    }

    /// <summary>Gives the shader the current look's values.</summary>
    public void Reapply()
    {
        if (Animated)
            ApplyLook(Def!, Def!.Look);
    }

    protected override void Update()
    {
        if (Def == null)
            return;
        float dt = MathF.Min(Clock.Delta, Particle.LongestStep);
        foreach (var emitter in _emitters)
            emitter.Tick(dt, Clock.Time);
        if (Animated)
            UploadFrame();
        if (PropMaterial != Art.SpriteMaterial)
            PropMaterial.Set("_Grade", Grade);
    }

    void UploadFrame()
    {
        _mat.Set("_Flash", new Vector4(0.7f, 0.8f, 1, Flash));
        _mat.Set("_Grade", Grade);
        _lights.Upload(_mat, Clock.Time);
    }

    void ApplyLook(SceneryDef def, SceneryLook look)
    {
        var second = Art.Optional(def.FxMask2);
        float withSecond = second == null ? 0 : 1;
        _mat.Set("_Fx", Art.Optional(def.FxMask) ?? Texture.Black);
        _mat.Set("_Fx2", second ?? Texture.Black);
        _mat.Set("_GlowAmp", look.glowAmp);
        _mat.Set("_GlowSpeed", look.glowSpeed);
        _mat.Set("_WaterAmp", look.waterAmp);
        _mat.Set("_FlickerAmp", look.flickerAmp);
        _mat.Set("_SwayAmp", look.swayAmp * withSecond);
        _mat.Set("_FlowAmp", look.flowAmp * withSecond);
        _mat.Set("_FireAmp", look.fireAmp * withSecond);
        _mat.Set("_CausticAmp", look.causticAmp * withSecond);
        _mat.Set("_FlowDir", new Vector4(look.flowX, look.flowY, look.flowSpeed, 0));
        _mat.Set("_Cloud", new Vector4(look.cloudAmt, look.cloudScale, look.cloudX, look.cloudY));
        _mat.Set("_Noise", SceneryArt.NoiseTex);
        _mat.Set("_Room", new Vector4(MathF.Max(look.dark, 0), MathF.Max(look.spill, 0), 0, 0));
        _mat.Set("_SpillCol", SceneryLights.SpillColor(look));
        _mat.Set("_Haze", UiKit.Hex(look.hazeColor, look.hazeAmt));
        _mat.Set("_HazeP", new Vector4(look.hazeScale, look.hazeX, look.hazeY, look.hazeLit));
        _mat.Set("_Motion", look.motion);
        _mat.Set("_Dim", 1);
        _lights.Load(look.lights, _mat, aspect: _sr.Sprite!.Height / _sr.Sprite.Width);
        UploadFrame();
    }
}
