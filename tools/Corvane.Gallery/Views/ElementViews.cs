/*
 * Lays out the pieces of the interface's art on captioned sheets. SkinSprites, KitPieces and
 * VenueBars each yield exhibits: a name, a size and an action that draws the piece into a box.
 * Sheet sets the theme, collects the exhibits and gives them to Arrange, which asks Pack for
 * places and shrinks the whole until it fits. Only then do the Build actions run, filling the
 * boxes with art and sample content.
 */
namespace Corvane.Gallery;

/// <summary>Every sprite of the skin, piece of the art kit and venue bar, drawn by the game's own code with samples in its zones.</summary>
sealed class ElementViews : IViewSource
{
    /// <summary>
    /// Stands at the top and left edges of a sheet and to the right of each place; half of it goes
    /// below each caption.
    /// </summary>
    const float Gap = 14;
    const float CaptionHeight = 18;

    /// <summary>The families of the slices file that share a sheet.</summary>
    static readonly string[][] KitSheets =
        [["match", "banners"], ["menu", "road"], ["boss", "hub"], ["cards", "icons"], ["pass"], ["ladder"]];

    public IEnumerable<View> Views =>
    [
        Sheet("skin", SkinSprites),
        Sheet("topbars", VenueBars),
        .. KitSheets.Select(families => Sheet(string.Join('-', families), () => KitPieces(families))),
    ];

    /// <summary>
    /// The exhibits come as a function so that they are listed when the view runs, not when the
    /// list of views is made.
    /// </summary>
    static View Sheet(string name, Func<IEnumerable<Exhibit>> exhibits) => new("elements-" + name, setup =>
    {
        var game = GameDriver.Bare(setup);
        // Must come before exhibits() is called, because SkinSprites and KitPieces look up art
        // under UiTheme.Prefix.
        UiTheme.Set(setup.Theme);
        var screen = Layer.Create("Elements", null, order: 0).Element;
        Skin.Backdrop(screen, "bg_menu").Color = new Color(0.45f, 0.45f, 0.45f);
        screen.Cover("ground", null, MenuKit.Veil).Element.SendToBack();
        // Pack keeps the order it is given, and with the tallest first the short pieces can fill
        // the room beside them.
        Arrange(screen, [.. exhibits().OrderByDescending(exhibit => exhibit.Size.Y)]);
        game.Wait(0.1);
        return game;
    });

    /// <summary>At their own size when they all fit the screen, else as large as they can be.</summary>
    static void Arrange(Element screen, Exhibit[] exhibits)
    {
        float scale = 1;
        List<Rect> places;
        // Each round shrinks by 4 percent and packs anew, as the sheet grows wider in its own
        // units: at a scale of 0.96 a width of 1000 becomes about 1042. Max throws on an empty
        // list, so a sheet needs at least one exhibit.
        while ((places = Pack(exhibits, screen.Width / scale)).Max(place => place.Y + place.Height) > screen.Height / scale)
            scale *= 0.96f;
        // Dividing the size by the scale and then scaling the sheet makes it cover the screen
        // exactly, while places stay in unscaled units.
        var sheet = UiKit.Center(UiKit.Rect("sheet", screen), 0, 0, screen.Width / scale, screen.Height / scale);
        sheet.Scale = new Vector2(scale);
        foreach (var (exhibit, place) in exhibits.Zip(places))
        {
            exhibit.Build(UiKit.Place(UiKit.Rect(exhibit.Name, sheet), place.X, place.Y, exhibit.Size.X, exhibit.Size.Y));
            var caption = UiKit.Txt(sheet, "caption", exhibit.Name, Loc.Body, 13, Color.White, Align.MiddleLeft);
            UiKit.Place(caption.Element, place.X, place.Y + exhibit.Size.Y, place.Width, CaptionHeight);
        }
    }

    /// <summary>Each takes the highest free corner beside or below one before it.</summary>
    static List<Rect> Pack(Exhibit[] exhibits, float width)
    {
        List<Rect> taken = [];
        foreach (var exhibit in exhibits)
        {
            // Eight units per letter estimate the caption's width, so a long name widens the
            // place: 20 letters claim 160 + 14 = 174 even for a piece 76 wide.
            var size = new Vector2(Math.Max(exhibit.Size.X, exhibit.Name.Length * 8) + Gap, exhibit.Size.Y + CaptionHeight + Gap / 2);
            // Heights are tried from the top and, at each height, positions from the left; the
            // first exhibit lands at (14, 14). The left edge is allowed even to a piece wider than
            // the sheet, and below the lowest place it is free, so First finds a place for every
            // exhibit.
            taken.Add((
                from y in taken.Select(other => other.Y + other.Height).Append(Gap).Order()
                from x in taken.Select(other => other.Right).Append(Gap).Order()
                let place = new Rect(x, y, size.X, size.Y)
                where (place.Right <= width || x == Gap) && !taken.Exists(other => Overlap(place, other))
                select place).First());
        }
        return taken;
    }

    /// <summary>
    /// Strict comparisons let places share an edge, which Pack relies on, since its candidates
    /// start exactly where others end.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Sliced sprites are stretched to the shape of a button, and the others shrunk to a thumbnail.</summary>
    static IEnumerable<Exhibit> SkinSprites() =>
        from name in Resources.List("UI2").Concat(Resources.List(UiTheme.Prefix + "UI2"))
            .Select(path => Path.GetFileName(path)).Distinct()
        let pixels = Skin.S(name)!.Rect.Size
        let size = Skin.Borders.ContainsKey(name) ? new Vector2(190, 76) : pixels * Math.Min(76 / pixels.Y, 300 / pixels.X)
        select new Exhibit(name, size, box => Skin.Paint(box, name, raycast: false));

    /// <summary>
    /// A family that the slices file doesn't list adds no exhibits and raises no error.
    /// </summary>
    static IEnumerable<Exhibit> KitPieces(string[] families) =>
        from item in Json.Read<Slices>(Resources.Text(UiTheme.Prefix + "UI3/slices")!)!.items
        where families.Contains(item.family)
        select new Exhibit(item.name, new Vector2(item.shown[0], item.shown[1]), box => Dress(box, item.name));

    static void Dress(Element plate, string name)
    {
        // A track is drawn as a bar, filled to 0.6 with the sprite whose name has "fill" for
        // "track", so xp_track would take xp_fill. rank_track is the exception and names its fill
        // outright.
        if (name.EndsWith("_track", StringComparison.Ordinal))
        {
            Kit3.MakeBar(plate, name, name == "rank_track" ? "rank_fill_violet" : name.Replace("track", "fill")).SetValue(0.6f);
            return;
        }
        Kit3.Plate(plate, name);
        // At gives null where the piece lacks the zone, so each sample here and below appears only
        // on pieces that have room for it.
        if (Kit3.At(plate, Kit3.Spot.Hole) is { } hole)
            UiKit.Stretch(UiKit.Img(hole, "zone", UiKit.Rounded(12, 2), Skin.Neon).Element);
        if (Kit3.At(plate, Kit3.Spot.Socket) is { } socket)
            UiKit.Stretch(Kit3.Icon(socket, "icon", "star").Element);
        if (Kit3.At(plate, Kit3.Spot.Groove) is { } groove)
            Kit3.MakeBar(groove, null, "xp_fill", false, 0.12f, 0.12f).SetValue(0.6f);
        if (Kit3.At(plate, Kit3.Spot.Strip) is { } strip)
            Write(strip, "Strip", Kit3.StripInk);
        foreach (var spot in new[] { Kit3.Spot.Face, Kit3.Spot.Head, Kit3.Spot.Box })
        {
            if (Kit3.At(plate, spot) is not { } zone)
                continue;
            // Light pieces get BodyInk; the others get white ink and the Letters treatment.
            var sample = Write(zone, spot.ToString(), Kit3.Light(name) ? Kit3.BodyInk : Color.White);
            if (!Kit3.Light(name))
                Kit3.Letters(sample, 0.8f);
        }
    }

    static IEnumerable<Exhibit> VenueBars()
    {
        // Taking only the paths that end in _a gives one exhibit per such plate; cutting those two
        // characters off leaves the id that TopBars.For expects.
        foreach (string place in Resources.List("TopBars").Where(path => path.EndsWith("_a", StringComparison.Ordinal)))
        {
            var bars = TopBars.For(Path.GetFileName(place)[..^2])!;
            yield return new Exhibit(bars.id, new Vector2(1124, 110), row =>
            {
                // The row of 1124 is made up of a plate of 460, a gap of 4, the prize of 196,
                // another gap of 4 and the second plate of 460.
                VenuePlate(UiKit.Place(UiKit.Rect("a", row), 0, 6, 460, 100), bars, 0);
                VenuePlate(UiKit.Place(UiKit.Rect("b", row), 664, 6, 460, 100), bars, 1);
                var prize = UiKit.Place(UiKit.Img(row, "prize", TopBars.Prize(bars), Color.White).Element, 464, 0, 196, 110);
                Skin.GoldNumber(Write(Anchored(prize, bars.window!), Loc.Num(25000), Color.White));
            });
        }
    }

    static void VenuePlate(Element plate, TopBars.Def bars, int side)
    {
        UiKit.Stretch(UiKit.Img(plate, "art", TopBars.Plate(bars, side), Color.White).Element);
        Kit3.Letters(Write(Anchored(plate, bars.Name(side)), "Player name", Color.White), 0.8f);
        // Socket measures are fractions of the plate, the diameter being one of its width. On a
        // plate 460 wide, a diameter of 0.05 gives a ball of 0.05 * 460 * 0.94, about 21.6,
        // slightly smaller than its socket.
        float size = plate.Width * bars.SockD(side) * 0.94f;
        foreach (var (i, x) in bars.SockX(side).Take(5).Index())
        {
            // Side 0 shows balls 1 to 5 and side 1 balls 9 to 13, when there are five sockets.
            var ball = UiKit.Img(plate, "ball", Art.BallIcon(1 + i + 8 * side, false), Color.White);
            UiKit.Place(ball.Element, x * plate.Width - size / 2, bars.SockY(side) * plate.Height - size / 2, size, size);
        }
    }

    /// <summary>
    /// The box needs four numbers, used as anchors in the parent; with zero insets the element
    /// fills exactly that part at any size.
    /// </summary>
    static Element Anchored(Element parent, float[] box) =>
        UiKit.Stretch(UiKit.Rect("box", parent)).SetAnchors(box[0], box[1], box[2], box[3]).SetInsets(0, 0, 0, 0);

    /// <summary>
    /// Returns the text so that callers can style it further, as VenuePlate does with Letters.
    /// </summary>
    static Text Write(Element zone, string sample, Color ink)
    {
        var text = UiKit.Txt(zone, "sample", sample, Loc.Display, 28, ink);
        UiKit.Stretch(text.Element);
        return Kit3.OneLine(text, 28);
    }

    sealed record Exhibit(string Name, Vector2 Size, Action<Element> Build);

    sealed record Slices(Slice[] items);

    /// <summary>
    /// The first two numbers of shown are the width and height at which the piece is exhibited.
    /// </summary>
    sealed record Slice(string name, string family, float[] shown);
}
