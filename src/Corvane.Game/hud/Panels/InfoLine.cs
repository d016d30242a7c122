/*
 * Writes one of two lines into a single text that both share, and hides it when neither applies.
 * Tick picks the snooker line first, even in a ranked match, and each line is put together again
 * only when the values it shows have changed. Whichever is written clears the other's remembered
 * values, so that a switch between them is noticed.
 */
namespace Corvane.Game;

/// <summary>The line under the pot: how a snooker frame stands, or how far a ranked race has come.</summary>
sealed class InfoLine
{
    const string Separator = "  ·  ";

    readonly PoolGame _game;
    readonly Text _text;
    Shown<(TableStanding Table, int Break, int Best)> _shownSnooker;
    Shown<(int RaceTo, int Frame)> _shownRace;

    public InfoLine(HudLayout layout, PoolGame game, float potHeight)
    {
        _game = game;
        var box = layout.At(layout.Center, "SnkInfo", 630, potHeight + 12, 340, 30);
        _text = UiKit.Stroke(UiKit.Txt(box, "text", "", Loc.Body, 19, Color.White).Stretched(), new Color(0.02f, 0.01f, 0.08f, 0.9f), 2);
    }

    public void Tick(MatchState match)
    {
        bool snooker = match.Game == GameType.Snooker;
        _text.Enabled = snooker || _game.InRanked;
        if (snooker)
            ShowSnooker(match);
        else if (_game.InRanked)
            ShowRace();
    }

    static string BallOn(MatchState match)
    {
        if (match.OnColour)
            return Loc.T("onColour");
        // With no legal target left the line falls back to the black.
        int target = match.LegalTargets().FirstOrDefault(Snooker.Black);
        return Snooker.IsRed(target) ? Loc.T("onRed") : Loc.T("onBall", Loc.T("snk." + Art.SnookerName(target)));
    }

    void ShowSnooker(MatchState match)
    {
        // The text is about to hold the snooker line, so the race line must count as not shown, or
        // the same race values would later be skipped.
        _shownRace = default;
        // Outside the break challenge this is 0, which leaves the best out below. It is part of
        // the compared values, so a new best rewrites the line.
        int best = _game.BreakChallenge ? Profile.Current.snkBest : 0;
        if (!_shownSnooker.Changes((TableStanding.Of(match), match.Break, best)))
            return;
        List<string> parts = [];
        if (match.Break > 0)
            parts.Add(Loc.T("breakLine", match.Break));
        parts.Add(BallOn(match));
        parts.Add(Loc.T("leftLine", Snooker.PointsLeft(match.Balls, match.OnColour)));
        if (best > 0)
            parts.Add(Loc.T("bestIs", best));
        UiKit.Set(_text, string.Join(Separator, parts));
    }

    void ShowRace()
    {
        _shownSnooker = default;
        // Wins of both sides add up to the frames played. In a race to 3, a score of 2 to 1 gives
        // frame 4, and 3 to 1 stays at 4 instead of going on to 5. With RaceTo at 0 the race never
        // counts as decided.
        int played = _game.RaceWins[0] + _game.RaceWins[1];

        // Once a side has its frames no other follows, and the line keeps the one that decided the race.
        bool decided = _game.RaceTo > 0 && Math.Max(_game.RaceWins[0], _game.RaceWins[1]) >= _game.RaceTo;
        int frame = decided ? played : played + 1;
        if (_shownRace.Changes((_game.RaceTo, frame)))
            UiKit.Set(_text, Loc.T("rkRaceTo", _game.RaceTo) + Separator + Loc.T("campFrameN", frame));
    }
}
