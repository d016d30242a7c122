/*
 * Builds a tile for each avatar once, all on the same spot, and leaves their placing to Show. Show
 * hides those that do not fit the gender and packs the rest, so it must run after building and
 * again when the gender or the choice changes. Tiles stay in catalog order, because Show takes a
 * tile's index as its avatar number.
 */
namespace Corvane.Game;

/// <summary>The avatars to choose from, packed into rows. Those that do not fit the player's gender are left out.</summary>
sealed class AvatarGrid
{
    const int Columns = 8;
    const float Left = 236, Top = 126, Tile = 72, Pitch = 80;

    readonly List<(Element Place, Image Frame, Image Highlight)> _tiles = [];

    public AvatarGrid(Element page, Action<int> onPick)
    {
        foreach (int avatar in Enumerable.Range(0, Catalog.AvatarGender.Length))
        {
            var place = page.In("av" + avatar, Left, Top, Tile, Tile);
            var tile = place.In("tile", 0, 0, Tile, Tile);
            tile.Add<NoDraw>();
            tile.OnPress(() => onPick(avatar));
            UiKit.Stretch(UiKit.Rect("mask", tile), 7).MaskedBy(UiKit.Rounded(12)).Cover("img", CampaignArt.Avatar(avatar), Color.White);
            var frame = tile.Cover("frame", Skin.S("tile_frame"), Color.White);
            _tiles.Add((place, frame, tile.Cover("on", Skin.S("tile_frame_on"), Color.White, inset: -5)));
        }
    }

    public void Show(int gender, int chosen)
    {
        int shown = 0;
        foreach (var (avatar, (place, frame, highlight)) in _tiles.Index())
        {
            place.Active = Catalog.AvatarFits(gender, avatar);
            if (!place.Active)
                continue;
            // Counts visible tiles only: with nine already shown, the next goes to column 1 of row
            // 1, at 316 across and 206 down.
            float x = Left + Pitch * (shown % Columns);
            place.Position = new Vector2(Loc.Rtl ? SettingsPage.PageW - x - Tile : x, -(Top + Pitch * (shown / Columns)));
            frame.Node.Active = avatar != chosen;
            highlight.Node.Active = avatar == chosen;
            shown++;
        }
    }
}
