namespace Corvane.Game;

/// <summary>A card of the style page, in the best art that the kit has: a captioned card, a tile, or a painted box.</summary>
sealed class StyleCard
{
    const float Width = 140, Height = 200;

    /// <summary>A zone does not grow in proportion to its plate, so sizing a plate by its zone takes a few rounds.</summary>
    const int SizingRounds = 6;

    readonly string _piece = Captioned ? "style_card" : "style_tile";
    readonly Kit3.Spot _zone = Captioned ? Kit3.Spot.Box : Kit3.Spot.Face;

    /// <summary>The part of the card that is not its rim, from its top left with y down.</summary>
    readonly Rect _tile;

    public StyleCard(Element row, string name, float x, bool inUse, string caption, Action pick)
    {
        Element = row.In(name, x, 16, Width, Height, mirror: false);
        _tile = Kit3.Has(_piece) ? Kit3.Place(_piece, _zone, Width, Height) : new Rect(12, 12, 116, 176);
        var face = inUse && Kit3.Has(_piece + "_on") ? AddLitPlate() : Kit3.Plate(Element, _piece, raycast: true) ?? Paint(inUse);
        Picture = Captioned ? CaptionOnStrip(caption) : CaptionOnTile(caption, inUse);
        Element.OnPress(pick).Target = face;
    }

    /// <summary>Whether the kit has the card with a strip for its caption.</summary>
    public static bool Captioned => Kit3.Has("style_card");

    public Element Element { get; }

    /// <summary>An empty square for the item's picture.</summary>
    public Element Picture { get; }

    /// <summary>The tick over the top right corner.</summary>
    public void AddInUseTag()
    {
        var disc = UiKit.Place(UiKit.Img(Element, "inUse", UiKit.Circle(), Palette.Go).Element, Width - 30, -6, 34, 34);
        disc.Label("✓", Loc.Body, 22, Color.White);
    }

    /// <summary>The lit art has a halo, so its plate is larger than the card: just so large that its zone is the card's tile.</summary>
    Image? AddLitPlate()
    {
        string lit = _piece + "_on";
        var size = new Vector2(Width, Height);
        for (int i = 0; i < SizingRounds; i++)
            size *= _tile.Size / Vector2.Max(Vector2.One, Kit3.Place(lit, _zone, size.X, size.Y).Size);
        var corner = _tile.Center - Kit3.Place(lit, _zone, size.X, size.Y).Center;
        Element.Add<NoDraw>();
        return Kit3.Plate(Element.In("on", corner.X, corner.Y, size.X, size.Y, mirror: false), lit, raycast: true);
    }

    Image Paint(bool inUse)
    {
        var colour = inUse ? new Color(0.25f, 0.15f, 0.03f, 0.95f) : new Color(0.08f, 0.06f, 0.18f, 0.9f);
        var fill = UiKit.Stretch(UiKit.Rect("bg", Element)).Fill(18, colour, raycast: true);
        Element.Outline(18, inUse ? Palette.Gold : Color.White.WithAlpha(0.18f), 2);
        return fill;
    }

    Element CaptionOnStrip(string caption)
    {
        var strip = Kit3.Place(_piece, Kit3.Spot.Strip, Width, Height);
        AddCaption(strip with { X = strip.X + 4, Width = strip.Width - 8 }, caption, 16, Kit3.StripInk).LineSpacing = 0.82f;
        float side = MathF.Min(_tile.Width, _tile.Height) - 6;
        return AddPicture(top: _tile.Center.Y - side / 2, side);
    }

    Element CaptionOnTile(string caption, bool inUse)
    {
        float side = MathF.Min(_tile.Width - 8, 0.68f * _tile.Height);
        var below = new Rect(_tile.X + 4, _tile.Y + side + 6, _tile.Width - 8, _tile.Height - side - 10);
        UiKit.Stroke(AddCaption(below, caption, 15, inUse ? Palette.Gold : Color.White), new Color(0.02f, 0.01f, 0.08f, 0.75f), 1.3f);
        return AddPicture(top: _tile.Y + 4, side);
    }

    Text AddCaption(Rect area, string caption, int fontSize, Color colour)
    {
        var box = Element.In("n", area.X, area.Y, area.Width, area.Height, mirror: false);
        return UiKit.Bold(box.Label(caption, Loc.Body, fontSize, colour)).FitText(9, fontSize);
    }

    Element AddPicture(float top, float side) => Element.In("picture", _tile.Center.X - side / 2, top, side, side, mirror: false);
}
