/*
 * Lays the level line, the cells and the bonus box on one long strip that scrolls sideways beside
 * two fixed row headers. Show is the only entry for new data: it makes the cells on its first call
 * and whenever the season changes, then passes the standing to each of them. Taps go to
 * PassClaims, whose results come back through a later Show. ScrollTo only moves the strip.
 */
namespace Corvane.Game;

/// <summary>The rewards page: a scrolling column of two cells for each level, and the bonus chest after the last.</summary>
sealed class RewardTrack
{
    public const float ColumnWidth = 136;

    /// <summary>
    /// Cells are 172 high, so the rows span 56 to 228 and 240 to 412. The bonus box, 356 high from
    /// FreeY, covers both.
    /// </summary>
    const float FreeY = 56, PremiumY = 240, CellMargin = 6;
    /// <summary>
    /// Length is fixed and not derived from Pass.Levels. The bonus box at 6808 = 50 * 136 + 8
    /// leaves room for fifty columns, and the strip ends 24 past it, 6808 + 124 + 24 = 6956. More
    /// levels or wider columns need both numbers changed.
    /// </summary>
    const float ViewX = 140, Height = 450, Length = 6956;

    /// <summary>The columns that stand before the player's own when the pass opens.</summary>
    const int ColumnsBefore = 2;

    readonly PassClaims _claims;
    readonly ScrollView _scroll;
    readonly Element _content, _cellBox;
    readonly LevelLine _line;
    readonly Text _bonus;
    readonly List<PassCell> _cells = [];

    /// <summary>The season whose rewards the cells show; null before they are made.</summary>
    int? _season;

    public RewardTrack(Element page, PassClaims claims)
    {
        // Set before the bonus box is built, which takes its click handler from here.
        _claims = claims;
        AddFreeHeader(page.In("row0", 0, FreeY, 128, PassCell.Height));
        AddPremiumHeader(page.In("row1", 0, PremiumY, 128, PassCell.Height));

        var view = page.In("track", ViewX, 0, page.Width - ViewX, Height);
        view.Add<NoDraw>();
        view.Add<Clip>();
        _content = view.In("content", 0, 0, Length, Height, mirror: false);
        _scroll = view.Add(new ScrollView { Content = _content, Horizontal = true, Deceleration = 0.1f });
        _line = new LevelLine(_content);
        // The cells have a box of their own, so that MakeCells can destroy them all without
        // touching the line or the bonus.
        _cellBox = _content.Within("cells");
        _bonus = AddBonusBox(_content.In("bonus", 6808, FreeY, PassCell.Width, 356, mirror: false).PivotOnCentre());
    }

    /// <summary>
    /// Puts two columns before the player's. Level 10 wants (10 - 1 - 2) * 136 = 952; with a view
    /// of 1380 the travel is 5576, so the progress is about 0.17. Levels up to 3 stay at the start,
    /// and from 44 on the strip is at its end.
    /// </summary>
    public void ScrollTo(int level) => _scroll.Progress = Maths.Clamp01((level - 1 - ColumnsBefore) * ColumnWidth / Travel);

    public void Show(PassStanding standing)
    {
        // The season is null at first and so differs from any number, even 0, which makes the
        // first call build the cells.
        if (_season != standing.Season)
            MakeCells(standing.Season);
        foreach (var cell in _cells)
            cell.Show(standing);
        _line.Show(standing.Level);

        bool waiting = standing.BonusChests > 0;
        UiKit.Set(_bonus, waiting ? Loc.T("psBonusN", standing.BonusChests) : Loc.T("psBonus") + "\n" + Loc.T("psMax"));
        _bonus.Color = waiting ? PassKit.Mint : Palette.Muted;
    }

    /// <summary>
    /// How far the strip can move: its length less the part in view.
    /// </summary>
    float Travel => Length - _scroll.Element.Width;

    static void AddFreeHeader(Element header)
    {
        bool plated = header.PlateOr("row_free", 20, PassKit.Slate, Color.White.WithAlpha(0.2f));
        AddRowName(header, "psFree", y: 0, plated, paintedInk: Color.White);
    }

    static void AddPremiumHeader(Element header)
    {
        bool plated = header.PlateOr("row_premium", 20, new Color(0.3f, 0.18f, 0.03f, 0.92f), Palette.Gold);
        header.Centred("crown", 0, 34, 60, 52).Pictured("img", Skin.S("ic_crown"));
        // Lowered by 28 to leave room for the crown, which sits 34 above the centre.
        AddRowName(header, "psPremium", y: -28, plated, paintedInk: Palette.Gold);
    }

    static void AddRowName(Element header, string key, float y, bool plated, Color paintedInk)
    {
        var name = header.Centred("name", -3, y, 100, 40)
            .Label(Skin.Upper(Loc.T(key)), Loc.Display, 22, plated ? Color.White : paintedInk);
        Kit3.OneLine(plated ? Kit3.Letters(name, 0.8f) : name.Edged(0.6f), 22);
    }

    Text AddBonusBox(Element box)
    {
        // A cell's own art would be stretched to twice its height, so it only stands in.
        box.PlateOr(Kit3.Has("cell_bonus") ? "cell_bonus" : "cell_premium", 20, PassKit.Slate, new Color(0.7f, 1, 0.8f, 0.6f), raycast: true);
        box.Centred("chest", 0, 40, 100, 90).Pictured("img", Skin.S(Chest.ArtOf(Menus.ChestKind.Wood)));
        UiFx.Press(box);
        box.OnClick(_claims.ClaimBonus);
        return box.Centred("count", 0, -60, 94, 110).BoldBlock(18, 11, Color.White).Inked(0.75f);
    }

    void MakeCells(int season)
    {
        _season = season;
        _cellBox.DestroyChildren();
        // Cleared along with the elements, or Show would go on to update destroyed cells.
        _cells.Clear();
        for (int level = 1; level <= Pass.Levels; level++)
        {
            // The margin of 6 on both sides fills the column, 6 + 124 + 6 = 136; level 3 starts at
            // 2 * 136 + 6 = 278.
            float x = ColumnWidth * (level - 1) + CellMargin;
            _cells.Add(new PassCell(_cellBox, x, FreeY, level, premium: false, season, _claims.TapCell));
            _cells.Add(new PassCell(_cellBox, x, PremiumY, level, premium: true, season, _claims.TapCell));
        }
    }
}
