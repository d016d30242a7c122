using System.Collections.Frozen;

namespace Corvane.Game;

/// <summary>Gives elements the current theme's look. Sprites go by their luxury names, and a theme may bring its own copy.</summary>
static class Skin
{
    const string Folder = "UI2/";
    const string PressedSuffix = "_p";

    /// <summary>Keeps the rims of panels and bars thin however large they are drawn.</summary>
    const float ThinRims = 2.2f;

    public static readonly Color Ink = new(1, 0.98f, 0.94f);
    public static readonly Color Muted = UiKit.Hex("#b9a8e6");
    public static readonly Color GoldText = UiKit.Hex("#ffd45a");
    public static readonly Color Night = UiKit.Hex("#0b0820");
    public static readonly Color Plum = UiKit.Hex("#1a0f3d");
    public static readonly Color Violet = UiKit.Hex("#6e3cff");
    public static readonly Color Neon = UiKit.Hex("#b46cff");
    public static readonly Color ToonInk = UiKit.Hex("#14213d");

    /// <summary>The nine-slice borders of the luxury art. Another theme's art has its own in the theme's file.</summary>
    public static readonly FrozenDictionary<string, Border> Borders = new (Border Border, string[] Sprites)[]
    {
        (new(52, 50, 52, 50), ["btn_gold", "btn_blue", "btn_green", "btn_red"]),
        (new(46), ["sq_blue", "sq_green", "sq_gold"]),
        (new(56), ["panel"]),
        (new(52, 44, 52, 44), ["bar_blue", "bar_pink"]),
        (new(38, 36, 38, 36), ["pill_gold", "chat_pill"]),
        (new(95, 125, 95, 185), ["set_window_body"]),
        (new(28), ["tab"]),
        (new(38, 34, 38, 34), ["tab_on"]),
        (new(24), ["input_field"]),
        (new(30), ["stat_tile"]),
        (new(18, 17, 18, 17), ["slider_track"]),
        (new(20, 19, 20, 19), ["slider_fill"]),
        (new(72, 50, 52, 76), ["chat_panel"]),
        (new(70, 55, 62, 40), ["bubble_l"]),
        (new(46, 55, 72, 40), ["bubble_r"]),
        (new(39, 37, 39, 37), ["chat_pill_on"]),
    }.SelectMany(row => row.Sprites, (row, sprite) => KeyValuePair.Create(sprite, row.Border)).ToFrozenDictionary();

    static readonly Dictionary<(string Prefix, string Name), Sprite> Cache = [];
    static Material? _uiAdd;

    /// <summary>The kinds of button.</summary>
    public enum B
    {
        Gold = 0,
        Blue = 1,
        Navy = 2,
        Green = 3,
        Red = 4,
    }

    public static Material UiAdd => _uiAdd ??= new Material("VQ UI Additive", Shaders.Find("Corvane/UiAdd") ?? Shader.Plain);

    /// <summary>The current theme's sprite of that name, with its border. A missing one is logged.</summary>
    public static Sprite? S(string name)
    {
        var key = (UiTheme.Prefix, name);
        if (!Cache.TryGetValue(key, out var sprite) && Art.Texture(Folder + name) is { } texture)
        {
            var border = Art.Themed(Folder + name) ? UiTheme.BorderOf(name).GetValueOrDefault() : Borders.GetValueOrDefault(name);
            Cache[key] = sprite = new Sprite(texture) { Name = name, Border = border };
        }
        return sprite;
    }

    /// <summary>Whether the current theme can show a sprite, asked without logging.</summary>
    public static bool Has(string name) => Art.Optional(Folder + name) != null;

    /// <summary>A sprite's pressed-in face, which only the cartoon theme may have.</summary>
    public static Sprite? Pressed(string? name) =>
        !string.IsNullOrEmpty(name) && !IsPressed(name) && Art.Themed(Folder + name + PressedSuffix) ? S(name + PressedSuffix) : null;

    public static Image Img(Node parent, string name, string sprite, bool raycast = false) =>
        Paint(UiKit.Rect(name, parent), sprite, raycast);

    /// <summary>Shows a sprite on the element itself.</summary>
    public static Image Paint(Element rt, string sprite, bool raycast)
    {
        var image = rt.GetOrAdd<Image>();
        image.Sprite = S(sprite);
        image.Color = Color.White;
        image.HitTarget = raycast;
        Fit(image);
        return image;
    }

    /// <summary>Slices an image whose sprite has a border, and keeps the aspect of any other. Call it after changing the sprite.</summary>
    public static void Fit(Image img)
    {
        if (img.Sprite is not { } sprite)
            return;
        if (sprite.Border.IsZero)
        {
            img.Mode = ImageMode.Simple;
            img.KeepAspect = true;
            return;
        }

        img.Mode = ImageMode.Sliced;
        bool thin = sprite.Name == "panel" || sprite.Name.StartsWith("bar_", StringComparison.Ordinal);
        var fit = img.Node.GetOrAdd<SliceFit>();
        fit.MinMult = UiTheme.Value("slice." + sprite.Name, thin ? ThinRims : 0);
        fit.Apply();
    }

    public static T Get<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>Makes a button of an element that is already sized, with the children "label" and, given a sprite's name, "icon".</summary>
    public static Button Button(Element rt, B kind, string label, Action? onClick, int fontSize, string? icon = null) =>
        SkinButton.Build(rt, kind, label, onClick, fontSize, icon);

    public static string SpriteOf(B kind) => kind switch
    {
        B.Gold => "btn_gold",
        B.Green => "btn_green",
        B.Red => "btn_red",
        _ => "btn_blue",
    };

    /// <summary>The fractions of a sprite's height that are lip and rim, which a label keeps out of.</summary>
    public static (float Bottom, float Top) Face(Sprite? sprite) => (UiTheme.IsOrnell ? null : sprite?.Name) switch
    {
        "tab" => (0.11f, 0.08f),
        "tab_on" => (0.19f, 0.07f),
        { } name when IsButton(name) => IsPressed(name) ? (0.12f, 0.17f) : (0.24f, 0.07f),
        _ => (0.05f, 0),
    };

    /// <summary>How far the centre of an element's face lies above the element's own.</summary>
    public static float FaceY(Element rt)
    {
        var (bottom, top) = Face(rt.Get<Image>()?.Sprite);
        return rt.Height * (bottom - top) / 2;
    }

    public static string Upper(string s) => Loc.Rtl ? s : s.ToUpperInvariant();

    /// <summary>Cartoon lettering, in place of any earlier outline. Its widths grow with the font size; stroke and drop cap them.</summary>
    public static Text ToonLetters(Text t, float stroke, float drop, Color? bottom = null)
    {
        UiKit.ClearFx(t);
        Shade(t, Color.White, bottom ?? UiKit.Hex("#eaf3ff"));
        int size = t.BestFit ? Math.Min(t.FontSize, t.MaxSize) : t.FontSize;
        float outline = Math.Clamp(0.055f * size, 1, MathF.Max(1, 0.6f * stroke));
        UiKit.Stroke(t, ToonInk, outline);
        UiKit.Stroke(t, ToonInk, outline / 2);
        UiKit.Drop(t, ToonInk, Math.Clamp(0.075f * size, 1.2f, MathF.Max(1.2f, 0.7f * drop)));
        return UiKit.Track(t, 0.05f);
    }

    /// <summary>The lettering of a button's label. Like the next two, in the luxury theme it adds to the text's effects.</summary>
    public static void StyleLabel(Text t, B kind)
    {
        if (!UiTheme.IsOrnell)
        {
            ToonLetters(t, 2.8f, 4, kind == B.Gold ? UiKit.Hex("#fff4c8") : null);
        }
        else if (kind == B.Gold)
        {
            Shade(t, Color.White, UiKit.Hex("#fff1c9"));
            UiKit.Stroke(t, UiKit.Hex("#4a2000"), 2.6f);
            UiKit.Stroke(t, new Color(0.29f, 0.12f, 0, 0.85f), 1.3f);
            UiKit.Drop(t, new Color(0.16f, 0.06f, 0, 0.85f), 4);
        }
        else
        {
            t.Color = Color.White;
            UiKit.Stroke(t, new Color(0.05f, 0.02f, 0.12f, 0.75f), 2);
            UiKit.Drop(t, new Color(0, 0, 0, 0.45f), 3);
        }
    }

    public static Text GoldTitle(Text t, float stroke, float drop)
    {
        if (!UiTheme.IsOrnell)
            return ToonLetters(t, stroke + 0.6f, MathF.Max(drop, 5), UiKit.Hex("#ffe27a"));
        Shade(t, UiKit.Hex("#fff7cf"), UiKit.Hex("#c8720a"), middle: UiKit.Hex("#ffd04a"));
        UiKit.Stroke(t, UiKit.Hex("#5a2a00"), stroke);
        return UiKit.Drop(t, new Color(0.12f, 0.03f, 0.2f, 0.85f), drop);
    }

    public static Text GoldNumber(Text t)
    {
        if (!UiTheme.IsOrnell)
            return ToonLetters(t, 2.4f, 3.5f, UiKit.Hex("#ffd84a"));
        Shade(t, UiKit.Hex("#fff3c4"), UiKit.Hex("#f0a91e"));
        UiKit.Stroke(t, UiKit.Hex("#4a2400"), 2);
        return UiKit.Drop(t, new Color(0, 0, 0, 0.5f), 3);
    }

    /// <summary>A drifting picture that covers the parent, behind its other children.</summary>
    public static Image Backdrop(Node parent, string sprite, float drift = 1)
    {
        var backdrop = UiKit.Stretch(UiKit.Rect("backdrop", parent));
        backdrop.Add<Clip>();
        backdrop.SendToBack();
        var picture = UiKit.Img(backdrop, "img", S(sprite), Color.White);
        picture.Whole = true;
        picture.Node.Add(new CoverFit { Drift = drift });
        return picture;
    }

    /// <summary>An avatar in a glowing neon frame; returns the avatar's image.</summary>
    public static Image FramedAvatar(Element rt, int avatar, bool pink) => Portraits.Framed(rt, avatar, pink);

    /// <summary>An avatar in a round rim; returns the avatar's image.</summary>
    public static Image RoundAvatar(Element rt, int avatar, Color ring) => Portraits.Round(rt, avatar, ring);

    /// <summary>A "blue", "pink" or "purple" badge; returns the text of its number.</summary>
    public static Text LevelBadge(Element rt, string colour) => Portraits.LevelBadge(rt, colour);

    static bool IsButton(string name) =>
        name.StartsWith("btn_", StringComparison.Ordinal) || name.StartsWith("sq_", StringComparison.Ordinal);

    static bool IsPressed(string name) => name.EndsWith(PressedSuffix, StringComparison.Ordinal);

    /// <summary>The gradient multiplies, so the text itself turns white.</summary>
    static void Shade(Text t, Color top, Color bottom, Color? middle = null)
    {
        var gradient = t.Node.GetOrAdd<UiGradient>();
        gradient.Top = top;
        gradient.Bottom = bottom;
        gradient.Mid = middle.GetValueOrDefault();
        gradient.UseMid = middle.HasValue;
        t.Color = Color.White;
    }
}
