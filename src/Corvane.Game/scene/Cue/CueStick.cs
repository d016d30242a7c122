/*
 * Draws one cue picture and its shadow, both turning about the tip, and adds an animated material
 * and particles for skins that have them. SetSkin loads the picture, asks FxMaterialFor for the
 * material and keeps the effect's definition, which Update passes on to CueParticles. Pose places
 * the cue for a shot. Effect materials are cached in static fields, so all sticks and outside
 * callers share them.
 */
namespace Corvane.Game;

/// <summary>The cue over the table, with its shadow and its skin's animated effect.</summary>
sealed class CueStick : Component
{
    /// <summary>Whatever its resolution, a cue picture is drawn as this many pixels at <see cref="CuePpuWorld"/>.</summary>
    public const float CueArtPx = 1848, CuePpuWorld = 287.5f;

    /// <summary>The tip lies this far in from the picture's left end.</summary>
    public const float TipPx = 4;

    static readonly Vector2 ShadowOffset = new(6.0869565f, 9.565218f);
    static readonly Dictionary<string, Material> FxMats = [];
    static Material? _fxShared, _fxShared2;

    SpriteRenderer _cue = null!, _shadow = null!;
    CueParticles _sparks = null!;
    string? _skin;
    CueFxDef? _fxDef;

    public static CueStick Create(Node? parent)
    {
        var stick = new Spatial("Cue", parent).Add<CueStick>();
        stick._shadow = TableView.MakeFlat("CueShadow", stick.Node, Layers.CueShadow);
        stick._shadow.Color = Color.Black.WithAlpha(0.3f);
        stick._cue = TableView.MakeFlat("CueSprite", stick.Node, Layers.Cue);
        // Particles hang from the stick's node, which Pose leaves alone, and use the cue sprite
        // only to find where to start.
        stick._sparks = new CueParticles(stick.Node, stick._cue.Spatial);
        return stick;
    }

    /// <summary>The skin's animated material, for the table and the menus' previews; null when it has none that works.</summary>
    public static Material? FxMaterialFor(string? skin)
    {
        if (Cosmetics.CueFx(skin) is not { } def)
            return null;
        string key = UiTheme.Prefix + skin;
        if (FxMats.TryGetValue(key, out var cached))
            return cached;
        var mask = Art.Texture("Cues/cue_" + skin + "_fx");
        var template = def.v2 ? _fxShared2 ??= Shaders.MaterialOrPlain("CueFx2") : _fxShared ??= Shaders.MaterialOrPlain("CueFx");
        // Null results are not cached, so a skin that fails here is tried again on the next call.
        if (mask == null || template == Art.SpriteMaterial)
            return null;
        // A copy, so that one skin's mask and numbers don't end up in the shared template.
        var material = template.Copy(template.Name + " " + skin);
        material.Set("_Fx", mask);
        material.Set("_Speed", def.speed);
        if (def.v2)
            SetGlowAndSheen(material, def);
        else
            SetLedStrip(material, def, "Cues/cue_" + skin + "_led");
        return FxMats[key] = material;
    }

    public void SetSkin(string? skin)
    {
        if (skin == _skin)
            return;
        // The requested name is kept, not the fallback's, so asking again for a skin without a
        // picture returns at once.
        _skin = skin;
        if (Art.Optional("Cues/cue_" + skin) == null)
            skin = Catalog.Cues[0].Id;
        if (Art.Texture("Cues/cue_" + skin) is not { } texture)
            return;
        // Pixels per unit follow the real width, so each resolution gives the same length: 924
        // pixels at 143.75 a unit and 1848 at 287.5 both make 6.43. The pivot at the tip is what
        // lets Pose place and turn the cue by its tip.
        _shadow.Sprite = Art.Sprite("Cues/cue_" + skin, new Vector2(TipPx / CueArtPx, 0.5f), texture.Width * CuePpuWorld / CueArtPx);
        var material = FxMaterialFor(skin);
        _cue.Showing(_shadow.Sprite, material);
        _fxDef = material == null ? null : Cosmetics.CueFx(skin);
    }

    /// <summary>Makes the next <see cref="SetSkin"/> load even the same skin again.</summary>
    public void ResetSkin() => _skin = null;

    /// <param name="gap">Table units from the cue ball's centre back to the tip.</param>
    public void Pose(double cx, double cy, double aim, float gap)
    {
        var tip = new Vector2((float)cx, (float)cy) - gap * Flat.Direction(aim);
        // The picture runs rightwards from its tip, so half a turn puts the body behind it: for an
        // aim of 0 the tip lies left of the ball and the cue extends further left.
        float turn = (float)(aim + Math.PI) * Maths.ToDegrees;
        _cue.Pose(tip, 0.42f, Vector2.One, turn);
        _shadow.Pose(tip + ShadowOffset, 0.01f, Vector2.One, turn);
    }

    public void Show(bool on) => Node.Active = on;

    protected override void Update() => _sparks.Tick(_fxDef, MathF.Min(Clock.Delta, Particle.LongestStep));

    protected override void OnDisable() => _sparks.Clear();

    static void SetGlowAndSheen(Material material, CueFxDef def)
    {
        // Anything but exactly four numbers becomes a zero vector.
        static Vector4 Disc(float[]? numbers) => numbers is { Length: 4 } ? new Vector4(numbers) : Vector4.Zero;

        material.Set("_GlowCol", UiKit.Hex(def.glow, 1));
        material.Set("_GlowMode", def.glowMode);
        material.Set("_GlowAmp", def.glowAmp);
        material.Set("_Cells", def.cells);
        material.Set("_Sheen", def.sheen);
        material.Set("_FlowAmp", def.flowAmp);
        material.Set("_Sparkle", def.sparkle);
        material.Set("_SparkleCol", UiKit.Hex(def.sparkleCol, 1));
        material.Set("_Rot0", Disc(def.rot0));
        material.Set("_Rot1", Disc(def.rot1));
    }

    static void SetLedStrip(Material material, CueFxDef def, string path)
    {
        // Only a rectangle of positive width loads a strip; without one the shader gets black.
        var strip = def.ledU1 > def.ledU0 ? Art.Texture(path) : null;
        strip?.Repeat = true;
        material.Set("_Led", strip ?? Texture.Black);
        material.Set("_LedRect", new Vector4(def.ledU0, def.ledV0, def.ledU1, def.ledV1));
        material.Set("_LedAspect", def.ledAspect);
        material.Set("_Color2", UiKit.Hex(def.glow, 1));
    }
}
