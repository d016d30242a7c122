/*
 * Shows tables as tiles on a content element that slides under a clipped strip. Fill must run
 * before Mark, since it makes the tiles that Mark highlights; a press only reports the id through
 * _onPick, and the owner calls Mark. The content's X position is the scroll state: 0 at the start,
 * minus Overflow at the end. Drags and arrow slides both end in ShowArrows, which decides the
 * arrows to show.
 */
namespace Corvane.Game;

/// <summary>A row of table pictures that scrolls sideways, by drag or by its two arrows.</summary>
sealed class TableStrip : MenuPart
{
    /// <summary>
    /// A tile of 100 in a pitch of 112 leaves a gap of 12. Six tiles take 672 and fit; seven take
    /// 784 and scroll.
    /// </summary>
    const float Width = 692, Height = 92, Pitch = 112, TileWidth = 100;
    const float SlideDistance = 4 * Pitch, SlideSeconds = 0.28f;

    readonly List<(string Id, Image Ring, Image Picture)> _tiles = [];
    readonly Element _content, _leftArrow, _rightArrow;
    readonly Group _group;
    readonly ScrollView _scroll;
    readonly Action<string> _onPick;

    public TableStrip(Element card, Action<string> onPick)
    {
        _onPick = onPick;
        var strip = card.In("tables", 34, 292, Width, Height);
        strip.Add<NoDraw>();
        strip.Add<Clip>();
        _group = strip.Add<Group>();
        _content = strip.In("content", 0, 0, Width, Height);
        _scroll = strip.Add(new ScrollView { Content = _content, Horizontal = true, Deceleration = 0.12f, WheelStep = 30 });
        _scroll.Scrolled += ShowArrows;
        _leftArrow = Arrow(card.In("arrowL", 2, 310, 30, 56, mirror: false), "<", -1);
        _rightArrow = Arrow(card.In("arrowR", 728, 310, 30, 56, mirror: false), ">", 1);
    }

    /// <summary>How much wider than the strip its content is.</summary>
    float Overflow => _content.Width - Width;

    /// <summary>Makes the tiles anew, with the chosen one in the middle if they do not all fit.</summary>
    public void Fill(List<TableOption> options, string chosen)
    {
        // The tiles and the list go together, or Mark would reach for images that have been
        // destroyed.
        _content.DestroyChildren();
        _tiles.Clear();
        _content.Size = new Vector2(Pitch * options.Count, Height);
        float middle = 0;
        foreach (var (i, option) in options.Index())
        {
            var tile = _content.In("t_" + option.Id, Pitch * i + (Pitch - TileWidth) / 2, 8, TileWidth, 76);
            Dress(tile, option);
            if (option.Id == chosen)
                middle = tile.Position.X + TileWidth / 2;
        }
        _scroll.Enabled = Overflow > 0;
        // Ten tables are 1120 wide and overflow by 428: a chosen centre at 616 gives 346 - 616 =
        // -270, which lies within -428 and 0. Five tables overflow by -132, so the content moves
        // 66 in and sits centred. An id not found leaves the middle at 0, which clamps to the
        // start.
        MoveTo(Overflow > 0 ? Math.Clamp(Width / 2 - middle, -Overflow, 0) : -Overflow / 2);
    }

    public void Mark(string chosen, bool usable)
    {
        foreach (var (id, ring, picture) in _tiles)
        {
            ring.Enabled = id == chosen;
            picture.Color = id == chosen ? Color.White : new Color(0.66f, 0.66f, 0.72f);
        }
        _group.Alpha = usable ? 1 : 0.35f;
        _group.Interactable = _group.BlocksPointer = usable;
    }

    void Dress(Element tile, TableOption option)
    {
        tile.Fill(12, Palette.Night, raycast: true);
        var ring = tile.Cover("ring", UiKit.Rounded(14, 3), Palette.Gold, inset: -4);
        // A picture made for this strip comes first; without one, the table's ordinary picture
        // serves.
        var sprite = Art.OptionalSprite("UI/table2p_" + option.Art) ?? Art.UiSprite("Tables/table_" + option.Art);
        _tiles.Add((option.Id, ring, tile.Centred("table", 0, 0, 90, 52.8f).Add(new Image { Sprite = sprite })));
        tile.OnPress(() => _onPick(option.Id));
    }

    Element Arrow(Element box, string sign, int direction)
    {
        box.Add<NoDraw>();
        box.Label(sign, Loc.Display, 38, Palette.Gold);
        box.OnClick(WithSound(() => Slide(direction)));
        return box;
    }

    void Slide(int direction)
    {
        // Speed left from a drag would otherwise pull against the slide.
        _scroll.Velocity = 0;
        // The right arrow has direction 1 and moves the content left: from -100 with an overflow
        // of 428, the target -548 is clamped to -428. Clamp throws if Overflow is negative, which
        // the hidden arrows keep from happening.
        float from = _content.Position.X, to = Math.Clamp(from - SlideDistance * direction, -Overflow, 0);
        // Ends a slide still running, so that two do not set the position in turn.
        Tw.Kill(_content);
        Tw.Value(_content, SlideSeconds, k => MoveTo(float.Lerp(from, to, k)), Ease.OutQuad);
    }

    void MoveTo(float x)
    {
        _content.Position = new Vector2(x, 0);
        ShowArrows();
    }

    void ShowArrows()
    {
        // One unit of tolerance at each end hides an arrow when rounding stops the content just
        // short.
        _leftArrow.Active = Overflow > 0 && _content.Position.X < -1;
        _rightArrow.Active = Overflow > 0 && _content.Position.X > 1 - Overflow;
    }
}
