namespace Corvane.Game;

/// <summary>
/// Loads and keeps the game's pictures, fonts and shared materials. A picture under the current theme's prefix replaces the plain one.
/// </summary>
static class Art
{
    public const string FaName = "Vazirmatn-Bold";

    const int FirstSnookerColour = 16;

    static readonly string[] SnookerColours = ["yellow", "green", "brown", "blue", "pink"];

    static readonly Dictionary<(string Prefix, string Path), Texture> Textures = [];
    static readonly Dictionary<(string Prefix, string Path, Vector2 Pivot, float Ppu), Sprite> Sprites = [];
    static readonly Dictionary<string, Font> Fonts = [];
    static readonly Dictionary<string, Material> BallMaterials = [];
    static Material? _spriteMaterial, _lineMaterial;
    static Sprite? _shadow, _contact;

    public static Font Display => Font("LilitaOne-Regular");

    public static Font Body => Font("Rubik-SemiBold");

    public static Font Heavy => Font("Rubik-ExtraBold");

    /// <summary>For right-to-left text.</summary>
    public static Font Fa => Font(FaName);

    public static Material SpriteMaterial => _spriteMaterial ??= new Material("VQ Sprite", Shader.Plain);

    public static Material LineMaterial => _lineMaterial ??= new Material("VQ Line", Shader.Plain);

    /// <summary>A ball's shadow from a lamp, one world unit wide.</summary>
    public static Sprite BallShadow => _shadow ??= Blob("VQ BallShadow", sigma: 0.42f, alpha: 0.5f);

    /// <summary>The darker shadow where a ball touches the cloth, one world unit wide.</summary>
    public static Sprite BallContact => _contact ??= Blob("VQ BallContact", sigma: 0.36f, alpha: 0.8f);

    /// <summary>A picture that must exist: each request for a missing one logs an error.</summary>
    public static Texture? Texture(string path)
    {
        var key = (UiTheme.Prefix, path);
        if (Textures.TryGetValue(key, out var texture))
            return texture;
        texture = (UiTheme.IsOrnell ? null : Resources.Texture(UiTheme.Prefix + path)) ?? Resources.Texture(path) ?? MakeGold(path);
        if (texture == null)
        {
            Log.Error("[Corvane] missing texture Resources/" + path);
            return null;
        }
        return Textures[key] = texture;
    }

    /// <summary>A picture that may be absent.</summary>
    public static Texture? Optional(string path)
    {
        bool exists = Resources.Texture(path) != null || (GoldCue.PlainPath(path) is { } plain ? Optional(plain) != null : Themed(path));
        return exists ? Texture(path) : null;
    }

    /// <summary>Whether the current theme has its own copy of a picture; never so in the luxury theme.</summary>
    public static bool Themed(string path) => !UiTheme.IsOrnell && Resources.Texture(UiTheme.Prefix + path) != null;

    /// <param name="path">The picture.</param>
    /// <param name="pivot">Fractions of the size from the bottom left.</param>
    /// <param name="ppu">Pixels to a world unit.</param>
    public static Sprite? Sprite(string path, Vector2 pivot, float ppu)
    {
        var key = (UiTheme.Prefix, path, pivot, ppu);
        if (!Sprites.TryGetValue(key, out var sprite) && Texture(path) is { } texture)
            Sprites[key] = sprite = new Sprite(texture) { Pivot = pivot, PixelsPerUnit = ppu };
        return sprite;
    }

    public static Sprite? UiSprite(string path) => Sprite(path, new Vector2(0.5f), 100);

    /// <summary><see cref="UiSprite"/> of a picture that may be absent.</summary>
    public static Sprite? OptionalSprite(string path) => Optional(path) != null ? UiSprite(path) : null;

    public static Font Font(string name)
    {
        if (Fonts.TryGetValue(name, out var font))
            return font;
        font = Resources.Font("Fonts/" + name);
        if (font == null)
            Log.Warn("[Corvane] missing font " + name);
        return Fonts[name] = font ?? Engine.Font.BuiltIn;
    }

    public static string SnookerName(int id) =>
        Snooker.IsRed(id) ? "red" : SnookerColours.ElementAtOrDefault(id - FirstSnookerColour) ?? "black";

    /// <summary>The path of a ball's picture. The cue ball keeps its pool art in snooker.</summary>
    public static string BallTexture(int id, bool snooker) => snooker && id != 0 ? "Balls/snk_" + SnookerName(id) : $"Balls/ball_{id:00}";

    public static Sprite? BallIcon(int id, bool snooker) =>
        UiSprite(snooker && id != 0 ? "BallIcons/snk_" + SnookerName(id) : $"BallIcons/ballicon_{id:00}");

    public static Material BallMaterial(int id, bool snooker)
    {
        string path = BallTexture(id, snooker);
        if (BallMaterials.TryGetValue(path, out var material))
            return material;

        var shader = Shaders.Find("Corvane/Ball");
        material = new Material("VQ Ball " + path, shader ?? SphereRenderer.Lit);
        material.Set("_BaseMap", Texture(path));
        material.Set("_BaseColor", Color.White);
        if (shader != null)
        {
            material.Set("_Gloss", 1);
        }
        else
        {
            Log.Warn("[Corvane] ball shader unavailable, using " + material.Shader.Name);
            material.Set("_Smoothness", 0.86f);
            material.Set("_Metallic", 0);
            material.Set("_EnvironmentReflections", 1);
            material.Set("_SpecularHighlights", 1);
        }
        return BallMaterials[path] = material;
    }

    static Texture? MakeGold(string path) => GoldCue.PlainPath(path) is { } plain && Optional(plain) is { } cue ? GoldCue.Gild(cue) : null;

    static Sprite Blob(string name, float sigma, float alpha) =>
        SoftSprite.Round(name, 64, r => MathF.Exp(-0.5f * (r / sigma) * (r / sigma)) * alpha * Maths.Clamp01((1 - r) * 8), grey: 0);
}
