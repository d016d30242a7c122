/*
 * Builds a background, a felt sprite and a TableFx child, then restyles them whenever SetTheme is
 * given a new theme. SetTheme finds the kit, swaps the picture, informs TableFx and BallLighting,
 * and last fills the cloth material through SetGlow, SetClothEffect and SetAnimatedArt. That order
 * matters, because the last of them overrides values set by the other two. The cloth material is
 * static and shared by all views, so a property that is not written keeps the value of the
 * previous theme.
 */
namespace Corvane.Game;

/// <summary>The table's picture with its kit's effects, and the plain background behind it.</summary>
sealed class TableView : Component
{
    const float ArtPxPerUnit = 2.3f;
    const float TableArtUnits = 1209.5652f;

    /// <summary>The background's size, in half heights of the view.</summary>
    const float BackgroundCover = 2.05f;

    static Material? _cloth;

    SpriteRenderer _bg = null!, _table = null!;
    TableFx _fx = null!;
    string? _theme;

    public static Material ClothMaterial => _cloth ??= MakeCloth();

    public static TableView Create(Node? parent)
    {
        var view = new Spatial("Table", parent).Add<TableView>();
        view._bg = MakeFlat("Background", view.Node, Layers.Background).Showing(Art.UiSprite("UI2/bg_game"));
        view._table = MakeFlat("Felt", view.Node, Layers.Table).Showing(null, ClothMaterial);
        view._table.Spatial.Position = Coords.W(500, 250, 0);
        // A late frame is better than a table floating in nothing.
        (view._bg.Whole, view._table.Whole) = (true, true);
        view._fx = TableFx.Create(view.Node);
        BallLighting.Apply("classic");
        return view;
    }

    /// <summary>A sprite object that lies flat under the camera, however its parent is turned.</summary>
    public static SpriteRenderer MakeFlat(string name, Node? parent, int order) =>
        new Spatial(name, parent) { Rotation = Flat.Turned(0) }.Add(new SpriteRenderer { Material = Art.SpriteMaterial, Order = order });

    public void SetTheme(string theme, bool force = false)
    {
        // Going on would clear the living motes through SetKit. Use force when the name is
        // unchanged but its look may differ, since kit looks and animated art also depend on the
        // interface theme.
        if (theme == _theme && !force)
            return;
        _theme = theme;
        var kit = Cosmetics.KitForTheme(theme);
        string art = kit?.Art ?? theme, path = "Tables/table_" + art;
        var picture = Art.Texture(path);
        picture?.Prefetch();
        // The picture spans the same table units whatever its resolution: one 2782 pixels wide
        // gives 2782 / 1209.5652 = 2.3. With no picture the constant is used.
        float pixelsPerUnit = picture?.Width / TableArtUnits ?? ArtPxPerUnit;
        _table.Sprite = Art.Sprite(path, new Vector2(0.5f), pixelsPerUnit / Coords.S);
        _fx.SetTheme(theme);
        _fx.SetKit(kit);
        if (kit != null)
            BallLighting.Register(theme, UiKit.Hex(kit.Look.felt, 1));
        BallLighting.Apply(theme);

        var cloth = ClothMaterial;
        // The fallback is the plain sprite material that other sprites share, so cloth properties
        // must not be written to it.
        if (cloth == Art.SpriteMaterial)
            return;
        cloth.Set("_Mask", Art.Optional(path + "_cloth") ?? Art.Texture("Tables/cloth_mask"));
        SetGlow(cloth, kit);
        SetClothEffect(cloth, kit);
        SetAnimatedArt(cloth, art);
    }

    public void ShowBackground(bool on) => _bg.Node.Active = on;

    public void FitBackground(Camera camera)
    {
        if (_bg.Sprite is not { WorldSize: var size })
            return;
        // Follows the camera but stays below the table, which lies at height 0.
        _bg.Spatial.Position = camera.Spatial.Position with { Y = -1 };
        // The larger ratio wins, so the picture covers the view both ways. With Size 5, Aspect 2
        // and a 16 by 10 sprite, the scale is 2.05 * 5 * max(0.125, 0.1) = 1.28, which makes it
        // 20.5 wide for a view of 20.
        _bg.Spatial.LocalScale = new Vector3(BackgroundCover * camera.Size * MathF.Max(camera.Aspect / size.X, 1 / size.Y));
    }

    static Material MakeCloth()
    {
        var cloth = Shaders.MaterialOrPlain("TableCloth");
        if (cloth == Art.SpriteMaterial)
            return cloth;
        var nap = Art.Texture("Tables/velvet_nap");
        nap?.Repeat = true;
        cloth.Set("_Mask", Art.Texture("Tables/cloth_mask"));
        cloth.Set("_Nap", nap);
        return cloth;
    }

    static void SetGlow(Material cloth, TableKitDef? kit)
    {
        // A map is looked up only for a kit, so look cannot be null below where map is not.
        var map = kit == null ? null : Art.Optional("Tables/table_" + kit.Theme + "_glow");
        var look = kit?.Look;
        cloth.Set("_Glow", map ?? Texture.Black);
        cloth.Set("_GlowAmp", map == null ? 0 : look!.glowAmp);
        cloth.Set("_GlowSelf", look?.glowSelf ?? 0);
        if (look == null)
            return;
        cloth.Set("_GlowColor", UiKit.Hex(look.glow, 1));
        cloth.Set("_GlowMode", look.glowMode);
        cloth.Set("_GlowSpeed", look.glowSpeed);
    }

    static void SetClothEffect(Material cloth, TableKitDef? kit)
    {
        cloth.Set("_Shine", kit?.shine ?? 0);
        cloth.Set("_ClothFx", kit?.clothFx ?? 0);
        // A clothFx above 2 gets no amplitude here, and neither does a table without a kit.
        // Otherwise a clothAmp of 0.5 becomes 0.35.
        cloth.Set("_ClothAmp", kit is { clothFx: <= 2 } ? 0.7f * kit.clothAmp : 0);
        cloth.Set("_ClothCol", kit == null ? Color.White : UiKit.Hex(kit.clothColor, 1));
        cloth.Set("_Canopy", Vector4.Zero);
    }

    static void SetAnimatedArt(Material cloth, string art)
    {
        var def = Cosmetics.TableFx(art);
        var map = def == null ? null : Art.Optional("Tables/table_" + art + "_fx2");
        cloth.Set("_Fx2", map ?? Texture.Black);
        cloth.Set("_TOn", map == null ? 0 : 1);
        if (def == null || map == null)
            return;
        // Animated art replaces the kit's glow and shine, so this must run after the methods that
        // set them.
        cloth.Set("_GlowAmp", 0);
        cloth.Set("_Shine", 0);
        cloth.Set("_StripCol", UiKit.Hex(def.stripCol, 1));
        cloth.Set("_PointCol", UiKit.Hex(def.pointCol, 1));
        cloth.Set("_PanelCol", UiKit.Hex(def.panelCol, 1));
        cloth.Set("_TStrip", new Vector4(def.stripAmp, def.stripSpeed, def.waves, def.stripMode));
        cloth.Set("_TPoint", new Vector4(def.pointAmp, def.pointSpeed, def.panelAmp, def.flowAmp));
        cloth.Set("_TSheen", def.sheen);
    }
}
