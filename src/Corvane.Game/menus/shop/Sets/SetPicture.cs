namespace Corvane.Game;

/// <summary>Pictures a set in the menus: its place, slowly drifting, with its table standing in it.</summary>
static class SetPicture
{
    const int MosaicColumns = 3, MosaicRows = 2;

    /// <summary>Where the table stands in every place's picture, in fractions from its bottom left.</summary>
    static readonly Rect TableArea = new(346 / 1536f, 265 / 1024f, 844 / 1536f, 495 / 1024f);

    /// <summary>Covers a frame, which should clip its children. The club entry shows all the clubs.</summary>
    public static void Draw(Element frame, Look look, float drift)
    {
        if (look.S is { } place)
        {
            var scene = Cover(frame, Art.UiSprite(place.Texture), drift);
            var box = UiKit.Rect("tableBox", scene.Element);
            StandOnFloor(box);
            box.Cover("table", TableOf(look), Color.White);
        }
        else if (LookSets.ClubSets() is { Count: MosaicColumns * MosaicRows } clubs)
        {
            for (int i = 0; i < clubs.Count; i++)
                Draw(MosaicCell(frame, i), clubs[i], drift / 2);
        }
        else
        {
            Cover(frame, Skin.S("bg_game"), drift);
            var table = UiKit.Img(frame, "table", TableOf(look), Color.White);
            table.KeepAspect = true;
            UiKit.Stretch(table.Element).SetInsets(30, 8, 30, 8);
        }
    }

    /// <summary>A new image "scene" that covers the frame.</summary>
    public static Image Cover(Element frame, Sprite? picture, float drift)
    {
        var scene = UiKit.Img(frame, "scene", picture, Color.White);
        scene.Node.Add(new CoverFit { Drift = drift });
        return scene;
    }

    public static Sprite? TableOf(Look look) => Art.UiSprite("Tables/table_" + (look.K?.Art ?? "classic"));

    /// <summary>Fits a child of a place's picture to the area kept for the table.</summary>
    public static void StandOnFloor(Element table) =>
        table.SetAnchors(TableArea.X, TableArea.Y, TableArea.Right, TableArea.Top).SetInsets(0, 0, 0, 0);

    static Element MosaicCell(Element frame, int index)
    {
        const float Width = 1f / MosaicColumns, Height = 1f / MosaicRows;
        float left = index % MosaicColumns * Width, top = 1 - index / MosaicColumns * Height;
        var cell = UiKit.Rect("club" + index, frame).SetAnchors(left, top - Height, left + Width, top).SetInsets(1, 1, 1, 1);
        cell.Add<Clip>();
        return cell;
    }
}
