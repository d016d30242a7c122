/*
 * Turns places into looks, joining each to its price and its paired table kit, and draws their
 * pictures. A set without scenery is left out, and so is a hidden one unless Cosmetics.ShowTest is
 * on. SetPicture draws a look that has scenery directly; for the clubs' entry, which has none, it
 * calls itself for each club to fill a mosaic.
 */
namespace Corvane.Game;

/// <summary>The sets that the shop sells and the clubs play in, and their pictures.</summary>
static class LookSets
{
    /// <summary>
    /// The mosaic needs exactly 3 × 2 = 6 club sets. With any other number the clubs' entry is
    /// drawn as the plain background with the classic table.
    /// </summary>
    const int MosaicColumns = 3, MosaicRows = 2;

    /// <summary>The sets for sale, cheapest first, optionally led by the entry for the clubs' own tables.</summary>
    public static List<Menus.Look> SetLooks(bool withClub, bool paidOnly)
    {
        List<Menus.Look> looks = withClub ? [new("", Loc.T("venueLook"), 0, null, null)] : [];
        foreach (var item in Catalog.Sets().Where(item => !paidOnly || item.Price > 0))
        {
            if (Cosmetics.Scenery(item.Id) is { } place && (!place.hidden || Cosmetics.ShowTest))
                looks.Add(Of(place, item.Price));
        }
        return looks;
    }

    public static Menus.Look? ClubSet(Catalog.Venue venue) => Cosmetics.Scenery(Catalog.ClubPlace(venue.Theme)) is { } place ? Of(place, 0) : null;

    /// <summary>
    /// A venue whose place has no scenery gives null, which OfType drops, so this list can be
    /// shorter than Catalog.Venues.
    /// </summary>
    public static List<Menus.Look> ClubSets() => [.. Catalog.Venues.Select(ClubSet).OfType<Menus.Look>()];

    public static bool Owns(Menus.Look look) => look.Id == "" || Cosmetics.OwnsScenery(look.Id);

    /// <summary>Draws the place with its table into a frame that clips; the clubs' entry shows all of theirs.</summary>
    public static void SetPicture(Element frame, Menus.Look look, float drift)
    {
        if (look.S != null)
        {
            var box = UiKit.Stretch(UiKit.Rect("tableBox", Scene(frame, Art.UiSprite(look.S.Texture), drift)));
            // The table's bounds are given as fractions of a 1536 by 1024 scene. The box is a
            // child of the scene, so the table keeps its place when the scene is resized.
            box.SetAnchors(346 / 1536f, 265 / 1024f, 1190 / 1536f, 760 / 1024f);
            box.Cover("table", Art.UiSprite("Tables/table_" + (look.K?.Art ?? "classic")), Color.White);
        }
        else if (ClubSets() is { Count: MosaicColumns * MosaicRows } clubs)
        {
            // Club looks are made with their scenery, so each call takes the first branch and the
            // recursion stops after one level.
            foreach (var (i, club) in clubs.Index())
                SetPicture(MosaicCell(frame, i), club, drift / 2);
        }
        else
        {
            Scene(frame, Skin.S("bg_game"), drift);
            var table = frame.Cover("table", Art.UiSprite("Tables/table_classic"), Color.White);
            table.KeepAspect = true;
            table.Element.SetInsets(30, 8, 30, 8);
        }
    }

    static Menus.Look Of(SceneryDef place, int price) => new(place.id, place.Title, price, place, Cosmetics.Kit(Cosmetics.PairKit(place.id)));

    static Element Scene(Element frame, Sprite? picture, float drift) =>
        UiKit.Img(frame, "scene", picture, Color.White).Node.Add(new CoverFit { Drift = drift }).Element;

    static Element MosaicCell(Element frame, int i)
    {
        // Anchor rows count upwards while cells are filled from the top. Cell 0 gets column 0, row
        // 1, the top left; cell 5 gets column 2, row 0, the bottom right. The division is between
        // integers, so the row is whole.
        float column = i % MosaicColumns, row = MosaicRows - 1 - i / MosaicColumns;
        var cell = UiKit.Stretch(UiKit.Rect("club" + i, frame), inset: 1);
        cell.Add<Clip>();
        return cell.SetAnchors(column / MosaicColumns, row / MosaicRows, (column + 1) / MosaicColumns, (row + 1) / MosaicRows);
    }
}
