/*
 * Shows the player's rank for the season. The constructor builds the elements with empty texts and
 * an unranked badge, Show fills in the rank, and ShowSeason writes the season line on its own so
 * that it can be renewed without redrawing the rest. A null rank means that none is known: Show
 * then draws NoRank by the same path and asks the player to go online in place of the record.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The hub's panel with the player's badge, progress and record in this season.</summary>
sealed class RankPanel
{
    static readonly RankDto NoRank = new() { tier = -1 };

    readonly HubPanel _inks;
    readonly Image _badge;
    readonly Text? _division;
    readonly Text _season, _tier, _rpLine, _status, _stats, _peak;
    readonly RankBar _bar;

    public RankPanel(Element box)
    {
        _inks = HubPanel.Dress(box, "panel_rank");
        _season = box.In("season", 50, 70, 400, 42).BoldLine("", 19, 11, Palette.Gold, Align.MiddleCenter).Inked(0.8f, 1.6f);
        (_badge, _division) = RankArt.BadgeUi(box.In("badge", 162, 116, 176, 176), -1, 0, 0);
        _tier = Kit3.OneLine(Skin.GoldTitle(box.In("tier", 40, 292, 420, 50).Label("", Loc.Display, 44, Color.White), 3, 4), 44, 22);
        _bar = new RankBar(box.In("bar", 56, 346, 388, 28), "rank_fill_violet", radius: 11, outlined: true);
        _rpLine = Line("rp", 380, 21, _inks.Ink);
        _status = Line("status", 408, 19, _inks.Good);
        _stats = Line("stats", 434, 18, _inks.Muted);
        _peak = Line("peak", 458, 18, _inks.Muted);

        Text Line(string name, float y, int size, Color colour) =>
            box.In(name, 40, y, 420, 30).BoldLine("", size, 11, colour, Align.MiddleCenter);
    }

    public void Show(RankDto? known)
    {
        var rank = known ?? NoRank;
        bool placed = rank.tier >= 0;
        _badge.Sprite = RankArt.Badge(rank.tier);
        RankArt.SetDivision(_division, rank.tier, rank.rp, rank.top);
        UiKit.Set(_tier, Skin.Upper(RankArt.RankLine(rank.tier, rank.rp, rank.top, rank.placed)));
        // A placed player's bar shows progress within the division, any other the share of
        // placement events played. The cast to float matters, since whole-number division would
        // leave the bar empty until the last event.
        _bar.Set(placed ? Ranking.DivisionProgress(rank.rp) : rank.placed / (float)Ranking.PlacementEvents, rank.tier);

        UiKit.Set(_rpLine, RpLine(rank));
        UiKit.Set(_status, placed && rank.protect > 0 ? Loc.T("rkProtect", rank.protect) : rank.finalWeek ? Loc.T("rkFinalWeek") : "");
        _status.Color = rank.protect > 0 ? _inks.Good : _inks.Bad;
        // Tests known and not rank, because rank has already been replaced by NoRank.
        UiKit.Set(_stats, known == null ? Loc.T("rkNeedOnline") : Loc.T("rkStats", rank.cups, rank.titles, rank.wins, rank.games));
        UiKit.Set(_peak, placed ? Loc.T("rkPeak", RankArt.TierName(rank.peak)) : "");
    }

    public void ShowSeason(RankDto? rank) =>
        UiKit.Set(_season, rank == null ? Loc.T("rkNeedOnline") : RankedKit.SeasonLine(rank.season, rank.seasonEnds));

    static string RpLine(RankDto rank)
    {
        if (rank.tier < 0)
            return Loc.T("rkPlaceHint", Math.Max(1, Ranking.PlacementEvents - rank.placed));
        string points = Loc.T("rkRp", rank.rp);
        // From DiamondOpen on no next division is announced; a player without a top place gets the
        // hint about the top race instead.
        if (rank.rp >= Ranking.DiamondOpen)
            return rank.top > 0 ? points : points + MenuText.Joiner + Loc.T("rkTopRace");
        // The first points of the next division. If a division spanned 100 points, 340 would have
        // its floor at 300, next at 400, and 60 to go.
        int next = Ranking.DivisionFloor(rank.rp) + Ranking.PerDivision;
        string nextDivision = RankArt.RankLine((int)Ranking.TierOf(next), next, top: 0, Ranking.PlacementEvents);
        return points + MenuText.Joiner + Loc.T("rkToNext", next - rank.rp, nextDivision);
    }
}
