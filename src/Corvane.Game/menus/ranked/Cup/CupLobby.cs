/*
 * Shows who has taken a seat while a cup fills. The seats are built once, and Show refreshes them
 * all from the state, with a seat's place in _seats serving as its number in the cup. Each Seat
 * decides at construction whether it uses the art kit or a painted box, and its Show follows that
 * choice by the image that is not null.
 */
namespace Corvane.Game;

/// <summary>The sixteen seats of a cup that is filling.</summary>
sealed class CupLobby(Element root)
{
    /// <summary>
    /// Four to a row: seat 5 lies at 5 % 4 * 316 = 316 and 5 / 4 * 136 = 136. The fourth column
    /// ends at 948 + 292 = 1240, the width that CupScreen gives the lobby.
    /// </summary>
    readonly Seat[] _seats =
        [.. Enumerable.Range(0, Cup.Players).Select(i => new Seat(root.In("seat" + i, i % 4 * 316, i / 4 * 136, 292, 116)))];

    public Element Root => root;

    public void Show(RankedState state)
    {
        foreach (var (i, seat) in _seats.Index())
            seat.Show(state, i);
    }

    /// <summary>A tile and a name strip of the art kit, or a painted box.</summary>
    sealed class Seat
    {
        static readonly Color Empty = new(0.04f, 0.03f, 0.09f, 0.6f), Taken = new(0.06f, 0.04f, 0.14f, 0.92f);
        static readonly Color Own = new(0.22f, 0.14f, 0.03f, 0.92f), OwnTile = UiKit.Hex("#ffe08a");

        /// <summary>
        /// Only one of the two is ever set: _tile with the kit, _ground without it.
        /// </summary>
        readonly Image? _tile, _ground;
        readonly Image _badge;
        readonly Text _name;

        public Seat(Element box)
        {
            if (Kit3.Has("seat_taken"))
            {
                Kit3.Plate(box.In("strip", 108, 30, 184, 56), "info_strip", Loc.Rtl);
                var tile = box.In("tile", 0, 0, 116, 116);
                _tile = Kit3.Plate(tile, "seat_empty", sliced: false);
                _badge = tile.Centred("badge", 0, 2, 70, 70).TierBadge();
                _name = box.In("room", 124, 30, 156, 56).NameLabel(20, 12);
            }
            else
            {
                _ground = box.Fill(20, Taken);
                box.Outline(20, Color.White.WithAlpha(0.12f), 2);
                _badge = box.In("badge", 14, 14, 84, 84).TierBadge();
                _name = box.In("room", 110, 18, 168, 76).NameLabel(20, 12);
            }
        }

        public void Show(RankedState state, int seat)
        {
            var player = state.Player(seat);
            // The cup is read only when the seat is taken, so an empty seat does not need one.
            bool taken = player != null, own = taken && seat == state.Cup!.you;
            UiKit.Set(_name, taken ? state.CupPlayerName(seat) : Loc.T("rkWaiting"));
            _name.Color = own ? Palette.Gold : taken ? Color.White : Palette.Muted;
            _badge.ShowTier(player);
            _ground?.Color = own ? Own : taken ? Taken : Empty;
            if (_tile == null)
                return;
            // Swap works on the element that was given to Plate, which is reached here as the
            // parent of the plate's image.
            Kit3.Swap(_tile.Element.ParentElement!, taken ? "seat_taken" : "seat_empty");
            _tile.Color = own ? OwnTile : Color.White;
        }
    }
}
