/*
 * Builds the whole bracket once and afterwards only updates it. The constructor walks Rounds and
 * adds one CupCard per match, so that a card's index in _cards equals its match id. Show then
 * sends each match of the cup to the card with its id and brings up the champion once the final
 * has a winner. Reordering Rounds or changing its counts would therefore send results to the wrong
 * cards.
 */
namespace Corvane.Game;

/// <summary>The cards of all of a cup's matches in a column for each stage, and its champion above the final.</summary>
sealed class CupBracket
{
    /// <summary>
    /// The column pitch is 236 + 22 = 258, so six columns end at 5 * 258 + 236 = 1526. The row
    /// pitch leaves 4 between cards that are 70 high.
    /// </summary>
    const float ColumnPitch = CupCard.Width + 22, RowPitch = 74, FirstRowCentre = 77;
    /// <summary>
    /// The id of the last match: the rounds hold 8 + 4 + 4 + 4 + 4 + 2 + 1 = 27, numbered from 0.
    /// </summary>
    const int Final = 26;

    /// <summary>In the order of the match ids. The winners' round and the first losers' round take turns in one column.</summary>
    static readonly Round[] Rounds =
    [
        new(Matches: 8, Column: 0, FirstRow: 0, RowStep: 1),
        new(Matches: 4, Column: 1, FirstRow: 0, RowStep: 2),
        new(Matches: 4, Column: 1, FirstRow: 1, RowStep: 2, Losers: true),
        new(Matches: 4, Column: 2, FirstRow: 0.5f, RowStep: 2, Losers: true),
        new(Matches: 4, Column: 3, FirstRow: 0.5f, RowStep: 2),
        new(Matches: 2, Column: 4, FirstRow: 1.5f, RowStep: 4),
        new(Matches: 1, Column: 5, FirstRow: 3.5f, RowStep: 0),
    ];

    readonly List<CupCard> _cards = [];
    readonly Element _champion;
    readonly Text _championName;
    readonly Image? _championBadge;

    public CupBracket(Element root)
    {
        Root = root;
        // Rounds that share a column share a heading: column 1 joins the texts rkRound1 and
        // rkRound2 with a slash.
        foreach (var column in Rounds.Index().GroupBy(round => round.Item.Column, round => Loc.T("rkRound" + round.Index)))
            Heading(root.In("head" + column.Key, ColumnPitch * column.Key, 0, CupCard.Width, 36), string.Join(" / ", column));
        foreach (var round in Rounds)
        {
            for (int i = 0; i < round.Matches; i++)
            {
                // Rows are counted by centres, so a half row puts a card between two others. The
                // final has row 3.5: 77 + 74 * 3.5 - 35 = 301, just below the champion, which ends
                // at 203 + 86 = 289.
                float top = FirstRowCentre + RowPitch * (round.FirstRow + i * round.RowStep) - CupCard.Height / 2;
                var box = root.In("m" + _cards.Count, ColumnPitch * round.Column, top, CupCard.Width, CupCard.Height);
                _cards.Add(new CupCard(box, round.Losers));
            }
        }

        // Starts 30 left of the last column and is 60 wider than a card, which centres it over the
        // final.
        _champion = root.In("champion", 5 * ColumnPitch - 30, 203, 296, 86);
        _champion.Glow(new Color(1, 0.82f, 0.3f, 0.55f), 0, 0, 414.4f, 200);
        var room = _champion.Within("plate");
        if (Kit3.Plate(room, "champ_slot", Loc.Rtl) != null)
        {
            _championBadge = Kit3.At(room, Kit3.Spot.Hole, "badge", grow: 1.5f)?.TierBadge();
            room = Kit3.Room(room, gap: 6);
        }
        var title = room.Tier("title", 0.5f, 1).Label(Skin.Upper(Loc.T("rkChampion")), Loc.Body, 15, Palette.Gold, bold: true);
        Kit3.OneLine(UiKit.Stroke(title, new Color(0.15f, 0.05f, 0, 0.8f), 1.2f), 15, 9);
        _championName = room.Tier("name", 0, 0.5f).Lettered("", 22, 11, weight: 0.7f);
    }

    public Element Root { get; }

    public void Show(RankedState state)
    {
        // Hidden first, so a champion from an earlier state does not stay when the final is open
        // or there is no cup.
        _champion.Active = false;
        foreach (var match in state.Cup?.matches ?? [])
        {
            // Also skips a null entry. Ids outside 0 to 26 have no card and would break the
            // indexing below.
            if (match is not { id: >= 0 and <= Final })
                continue;
            _cards[match.id].Show(match, state);
            if (match is { id: Final, w: >= 0 })
            {
                _champion.Active = true;
                UiKit.Set(_championName, state.CupPlayerName(match.w));
                _championBadge?.ShowTier(state.Player(match.w));
            }
        }
    }

    static void Heading(Element box, string title)
    {
        bool onKit = Kit3.Plate(box, "round_header") != null;
        if (!onKit)
            box.Fill(16, new Color(1, 0.82f, 0.35f, 0.16f));
        var text = box.Between("t", 18, 18).Label(Skin.Upper(title), Loc.Body, 17, onKit ? Color.White : Palette.Gold, bold: true);
        Kit3.OneLine(onKit ? Kit3.Letters(text, 0.6f) : text, 17, 10);
    }

    readonly record struct Round(int Matches, int Column, float FirstRow, float RowStep, bool Losers = false);
}
