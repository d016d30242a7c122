/*
 * Draws the profile plate in one of two layouts, picked once at construction by whether the art
 * kit has its plate. Both layouts return the same set of parts, so Refresh can fill them in
 * without knowing which was used. The avatar has no picture and the name no text until Refresh has
 * run. The whole block is a single press target.
 */
namespace Corvane.Game;

/// <summary>The player's avatar, name, level and experience on the main menu, on the art kit's plate or on the skin's.</summary>
sealed class ProfileBlock : MenuPart
{
    const string KitPlate = "profile_plate", SkinPlate = "prof_plate";

    /// <summary>
    /// Measured for two different pictures of the plate; the themed one uses the cartoon set. A new
    /// plate picture needs its own numbers, or the text and avatar will miss their places.
    /// </summary>
    static readonly PlateZones LuxuryZones = new(96.444f, 92.934f, 0.5156f, 178.2f, 321.3f, 0.3f, 0.565f);
    static readonly PlateZones CartoonZones = new(88.884f, 86.94f, 0.527f, 167.4f, 340.2f, 0.355f, 0.435f);

    readonly Parts _parts;

    public ProfileBlock(Element screen, Action onPress)
    {
        _parts = Kit3.Get(KitPlate) is { } piece ? OnKitPlate(screen, piece) : OnSkinPlate(screen);
        _parts.Block.Add<NoDraw>();
        _parts.Block.OnPress(onPress);
    }

    public void Refresh()
    {
        _parts.Avatar.Sprite = CampaignArt.Avatar(P.avatar);
        UiKit.Set(_parts.Level, Loc.Digits(P.level.ToString()));
        UiKit.Set(_parts.Name, P.name);
        // The cast keeps the division from being done in whole numbers, which would give 0 for any
        // unfinished level. Experience of 50 out of 200 fills 0.25 of the bar, and the clamp holds
        // a surplus at full.
        _parts.Xp.FillAmount = Maths.Clamp01(P.xp / (float)Catalog.XpForLevel(P.level));
    }

    static Parts OnKitPlate(Element screen, Kit3.Piece piece)
    {
        const float Width = 560;
        // The height follows from the picture's proportions, so the zones taken from it below stay
        // in step with the plate.
        var block = screen.Box("profile", 0, 22, 8, Width, Maths.Round(piece.Size.Y * Width / piece.Size.X), mirror: true);
        Rect Zone(Kit3.Spot spot) => Kit3.Place(KitPlate, spot, Width, block.Height);
        Element Inside(string name, Rect zone, float marginX, float marginY) =>
            block.In(name, zone.X + marginX, zone.Y + marginY, zone.Width - 2 * marginX, zone.Height - 2 * marginY);

        var hole = Zone(Kit3.Spot.Hole);
        float size = MathF.Min(hole.Width, hole.Height);
        // Six units larger than the hole, so the avatar reaches 3 units under the rim on each side
        // and leaves no gap.
        var avatar = AvatarUnderPlate(block, piece.Sprite, hole.Center, size + 6, haloSize: 2 * size, haloAlpha: 0.45f);
        block.In("edit", hole.Center.X + 0.2f * size, hole.Center.Y + 0.16f * size, 30, 28).Paint("ic_edit");

        var name = Inside("name", Zone(Kit3.Spot.Strip), 12, 1).Label("", Loc.Display, 30, Kit3.StripInk, Align.MiddleLeft);
        var socket = Zone(Kit3.Spot.Socket);
        var level = Inside("level", socket, 0.1f * socket.Width, 0.1f * socket.Height).Label("1", Art.Display, 30, Color.White, name: "n");
        var xp = XpFill(Inside("xp", Zone(Kit3.Spot.Groove), 2, 2));
        return new Parts(block, avatar, Kit3.OneLine(name, 30, 14), Kit3.OneLine(Kit3.Letters(level, 0.8f), 30, 10), xp);
    }

    static Parts OnSkinPlate(Element screen)
    {
        const float Width = 540, UsualHeight = 154.137f, BadgeAspect = 140 / 164f, TrackAspect = 601 / 74f;
        var zones = Art.Themed("UI2/" + SkinPlate) ? CartoonZones : LuxuryZones;
        var plate = Skin.S(SkinPlate);
        // Without a plate picture both lookups give null, the whole expression becomes null and
        // the usual height takes over, so the layout still has a size to work with.
        var block = screen.Box("profile", 0, 28, 12, Width, plate?.Height * Width / plate?.Width ?? UsualHeight, mirror: true);

        var centre = new Vector2(zones.AvatarX, zones.AvatarY * block.Height);
        var avatar = AvatarUnderPlate(block, plate, centre, zones.AvatarSize + 8, haloSize: 2.2f * zones.AvatarSize, haloAlpha: 0.5f);
        block.In("edit", centre.X + 0.26f * zones.AvatarSize, centre.Y + 0.12f * zones.AvatarSize, 34, 32).Paint("ic_edit");

        float top = zones.TextY * block.Height, height = zones.TextHeight * block.Height;
        var name = block.In("name", zones.TextX + 8, top + 2, zones.TextWidth - 16, 0.46f * height)
            .Label("", Loc.Display, 28, Color.White, Align.MiddleLeft);
        UiKit.Drop(UiKit.Stroke(name, Palette.Contour(0.8f), 2), Palette.Shadow(0.5f), 3);

        // The name takes 0.46 of the text zone's height and this row the half that starts at 0.48,
        // so the two do not overlap.
        float rowY = top + 0.48f * height, rowHeight = height / 2;
        var badge = block.In("badge", zones.TextX + 6, rowY, rowHeight * BadgeAspect, rowHeight);
        // The bar begins 8 units after the badge, which itself sits 6 into the zone, and stops 10
        // short of the zone's right end.
        float barX = zones.TextX + 14 + badge.Width, barWidth = zones.TextX + zones.TextWidth - 10 - barX;
        // Takes the smaller of two limits, the row's height and the track's proportions. At the
        // usual height with the luxury zones, the row is about 43.5 high and the bar about 260
        // wide, so the limits are 27 and 32 and the bar becomes 27 high.
        float barHeight = MathF.Min(0.62f * rowHeight, barWidth / TrackAspect);
        var track = block.In("xp", barX, rowY + (rowHeight - barHeight) / 2, barWidth, barHeight);
        track.Paint("xp_track").KeepAspect = false;
        return new Parts(block, avatar, Kit3.OneLine(name, 28, 14), Skin.LevelBadge(badge, "purple"), XpFill(track));
    }

    /// <summary>The halo, the avatar, and over them the plate whose hole they show through.</summary>
    static Image AvatarUnderPlate(Element block, Sprite? plate, Vector2 centre, float size, float haloSize, float haloAlpha)
    {
        // Turns a centre into the corner that In expects: a side of 100 around 93 starts at 43.
        Element Around(string name, float side) => block.In(name, centre.X - side / 2, centre.Y - side / 2, side, side);

        var halo = Around("halo", haloSize);
        halo.Add(new Image { Sprite = Fx.Glow, Color = new Color(0.7f, 0.35f, 1, haloAlpha) });
        halo.Add(new Pulse { Min = 0.3f, Max = 0.7f, Speed = 1.6f });
        var avatar = Around("avMask", size).MaskedBy(UiKit.Circle()).Cover("avatar", null, Color.White);

        // Must be added after the halo and the avatar, so that it lies over them and its rim hides
        // the avatar's edge.
        var art = block.Cover("plate", plate, Color.White);
        art.Mode = ImageMode.Simple;
        // Flips the picture along with the mirrored block, so that its hole stays over the avatar.
        art.Element.Scale = new Vector2(R ? -1 : 1, 1);
        UiFx.AddShine(art.Node, plate, delay: 1.1f, period: 6.5f, alpha: 0.22f).Node.Get<Image>()!.Mode = ImageMode.Simple;
        return avatar;
    }

    static Image XpFill(Element bar)
    {
        var fill = bar.Cover("fill", Skin.S("xp_fill"), Color.White);
        fill.Mode = ImageMode.Filled;
        // The bar fills from the side where reading starts, to match the mirrored layout.
        fill.FillFrom = R ? FillFrom.Right : FillFrom.Left;
        return fill;
    }

    sealed record Parts(Element Block, Image Avatar, Text Name, Text Level, Image Xp);

    /// <summary>Where things lie on the skin's plate: across in units, down in fractions of its height.</summary>
    sealed record PlateZones(float AvatarSize, float AvatarX, float AvatarY, float TextX, float TextWidth, float TextY, float TextHeight);
}
