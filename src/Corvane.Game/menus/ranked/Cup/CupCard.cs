/*
 * Draws one match of the bracket as two rows, each a Slot with badge, name and frames, and marks
 * its state by edge, ground, glow and a live dot. The constructor chooses between the art kit's
 * plates and painted boxes, and the fields that stay null record that choice for later updates.
 * Show passes each seat to its Slot and then colours the card as a whole. It can be called again
 * with any newer state, since it sets each mark anew.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>One match of the bracket: its two players with their frames, and marks for a live match and for the player's next.</summary>
sealed class CupCard
{
    /// <summary>
    /// CupBracket lays out its grid by these. The height is two rows of 34 with 2 between them.
    /// </summary>
    public const float Width = 236, Height = 70;

    static readonly Color NextGround = new(0.24f, 0.15f, 0.03f, 0.95f), OpenGround = new(0.07f, 0.05f, 0.16f, 0.94f);
    static readonly Color DecidedGround = new(0.04f, 0.03f, 0.09f, 0.85f);
    static readonly Color OwnEdge = new(1, 0.82f, 0.35f, 0.5f), LiveEdge = new(0.3f, 1, 0.55f, 0.7f), UsualEdge = new(1, 1, 1, 0.15f);

    readonly Element _glow, _live;
    readonly Slot _first, _second;

    /// <summary>Null when the rows lie on the art kit's plates.</summary>
    readonly Image? _ground;
    /// <summary>
    /// Either the tie behind the plates or the outline of the painted box; Show colours both alike.
    /// </summary>
    readonly Image _edge;

    public CupCard(Element card, bool losersRound)
    {
        _glow = card.Glow(new Color(1, 0.8f, 0.3f, 0.6f), 0, 0, 330.4f, 147);
        _glow.Add(new Pulse { Min = 0.3f, Max = 0.75f, Speed = 3 });
        bool onKit = Kit3.Has("slot_player");
        if (onKit)
        {
            // The plates lie as close to the next card's as to each other: this shows around them and ties them into a pair.
            _edge = card.In("tie", -4, 0, Width + 8, Height).Fill(13, UsualEdge);
        }
        else
        {
            _ground = card.Cover("bg", UiKit.Rounded(12), OpenGround);
            _edge = card.Outline(12, UsualEdge, 2);
        }
        _first = new Slot(card.In("slot0", 0, 0, Width, 34), onKit);
        _second = new Slot(card.In("slot1", 0, 36, Width, 34), onKit);
        if (losersRound)
            card.In("side", -8, 8, 6, 54).Fill(3, new Color(1, 0.35f, 0.45f, 0.9f));

        _live = card.In("live", 222, -5, 12, 12);
        _live.Add(new Image { Sprite = UiKit.Circle(), Color = UiKit.Hex("#48ff8a") });
        _live.Add(new Pulse { Min = 0.3f, Max = 1, Speed = 5 });
        // Both stay hidden until Show has a match to judge them by.
        _glow.Active = _live.Active = false;
    }

    public void Show(CupMatchDto match, RankedState state)
    {
        // Needs a cup in the state; CupBracket calls this only while it goes through that cup's
        // matches.
        var cup = state.Cup!;
        _first.Show(match, match.a, match.sa, state);
        _second.Show(match, match.b, match.sb, state);

        // The test for cup.you >= 0 keeps a player without a seat from matching an empty one, as
        // both can be negative.
        bool next = match.id == cup.next, own = cup.you >= 0 && (match.a == cup.you || match.b == cup.you);
        _live.Active = match.live;
        _glow.Active = next;
        // The first that holds wins: next, own, live. The player's own live match thus has the own
        // edge, and the dot alone shows that it is live.
        _edge.Color = next ? Palette.Gold : own ? OwnEdge : match.live ? LiveEdge : UsualEdge;
        _ground?.Color = next ? NextGround : match.w < 0 ? OpenGround : DecidedGround;
    }

    sealed class Slot
    {
        static readonly Color WinningScore = UiKit.Hex("#9dffb5");

        readonly Element? _plate;
        readonly Image? _badge;
        readonly Text _name, _score;

        public Slot(Element row, bool onKit)
        {
            // On the kit the row itself is kept as the plate, so that Show can swap its look;
            // without the kit _plate stays null and the colours alone tell the result.
            if (onKit)
            {
                _plate = row;
                Kit3.Plate(row, "slot_wait", Loc.Rtl);
                _badge = Kit3.At(row, Kit3.Spot.Hole, "badge", grow: 1.75f)?.TierBadge();
            }
            else
            {
                _badge = row.In("badge", 10, 0, 34, 34).TierBadge();
            }
            _badge?.Enabled = false;
            _name = (onKit ? Kit3.Room(row, gap: 3, endPad: 36) : row.Between("room", 50, 40)).NameLabel(16, 9);
            _score = row.In("s", 198, 0, 28, 34).Label("", Art.Display, 20, Color.White).Inked(0.7f);
        }

        public void Show(CupMatchDto match, int seat, int frames, RankedState state)
        {
            var player = state.Player(seat);
            // An empty seat in a decided match counts as lost too, which dims its row.
            bool decided = match.w >= 0, won = decided && seat == match.w, lost = decided && !won;
            UiKit.Set(_name, (player is { bot: true } ? $"[{Loc.T("rkBot")}] " : "") + state.CupPlayerName(seat));
            _name.Color = seat >= 0 && seat == state.Cup!.you ? Palette.Gold : Color.White.WithAlpha(lost ? 0.4f : 1);
            // Before play the score stays blank, so that a 0 is seen only in a live or decided
            // match.
            UiKit.Set(_score, decided || match.live ? Loc.Num(frames) : "");
            _score.Color = won ? WinningScore : Color.White.WithAlpha(lost ? 0.45f : 0.9f);
            _badge?.ShowTier(player);
            _badge?.Alpha = lost ? 0.45f : 1;
            // The empty seat is tested first because it may count as lost; it has to keep the
            // waiting plate.
            if (_plate != null)
                Kit3.Swap(_plate, seat < 0 ? "slot_wait" : won ? "slot_win" : lost ? "slot_out" : "slot_player");
        }
    }
}
