/*
 * Puts the player in the server's queue for a venue and a game, and shows the wait. QueueOnline
 * checks that online play is open and the connection ready, remembers the choice, sends the Queue
 * message and moves on to ShowSearch. ShowSearch can also be called alone to show a wait without
 * queueing. WaitingScreen drives the clock and calls ShowTime, which also picks the hint.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Queues for a person at a venue, and shows the wait.</summary>
sealed class SearchScreen() : WaitingScreen("Search", before: "Venue", beforeThat: "Main")
{
    const int LongWaitSeconds = 40;

    Text _terms = null!, _hint = null!;
    Catalog.Venue? _venue;
    GameType _game;

    public void QueueOnline(Catalog.Venue venue, GameType game)
    {
        if (!P.OnlineOpen)
        {
            PlayRefusal();
            Menus.Note(ModeLocks.OnlineLockLine, bad: true);
            return;
        }
        // The callback carries the same venue and game, so invoking it repeats the whole attempt,
        // the lock check included.
        if (!Menus.OnlineReady(() => QueueOnline(venue, game)))
            return;

        int code = Wire.GameCode(game);
        Sfx.Play("coin");
        Menus.Last.RememberOnline(venue.Id, code, friendly: false, ai: false);
        Net.I.Send(new Queue { venue = venue.Id, game = code });
        ShowSearch(venue.Id, code);
    }

    /// <summary>
    /// Takes the venue's id and the game's wire code rather than the objects, and turns them back
    /// here. With no venue found, the terms name the game alone.
    /// </summary>
    public void ShowSearch(string? venueId, int game)
    {
        (_venue, _game) = (Catalog.FindVenue(venueId), Wire.GameOf(game));
        StartWaiting();
    }

    public override void Refresh()
    {
        base.Refresh();
        string terms = MenuText.GameLabel(_game);
        if (_venue != null)
            terms = $"{MenuText.VenueName(_venue)} · {terms} · {Loc.T("entry")} {new VenueOffer(_venue, null, Online: true).EntryText}";
        UiKit.Set(_terms, terms);
        // Nine-ball shows the 9 and snooker its ball 1; every other game gets the logo ball.
        Ball.Sprite = _game switch
        {
            GameType.NineBall => Art.BallIcon(9, snooker: false),
            GameType.Snooker => Art.BallIcon(1, snooker: true),
            _ => Art.UiSprite("UI/logo_ball"),
        };
    }

    protected override void ShowTime()
    {
        base.ShowTime();
        // The hint changes with the clock: at 39 seconds it is still "waitReal", from 40 on
        // "waitRealLong".
        UiKit.Set(_hint, Loc.T(Seconds < LongWaitSeconds ? "waitReal" : "waitRealLong"));
    }

    protected override void Build()
    {
        var title = Root.Opaque().Box("title", 0.5f, -600, 150, 1200, 90).Label(Loc.T("finding"), Loc.Display, 60, Palette.Ink);
        UiKit.Drop(title, Palette.Shadow(0.45f), 5);
        var spinner = Root.Box("spin", 0.5f, -90, 270, 180, 180);
        spinner.Cover("ring", UiKit.Circle(6), new Color(1, 0.79f, 0.24f, 0.35f));
        Ball = spinner.Centred("ball", 0, 0, 130, 130).Add<Image>();
        _terms = Root.Box("venue", 0.5f, -600, 476, 1200, 40).Label("", Loc.Body, 24, Palette.Muted, bold: true);
        Time = Root.Box("time", 0.5f, -300, 520, 600, 50).Label("", Art.Display, 40, Palette.Ink);
        _hint = Root.Box("hint", 0.5f, -500, 574, 1000, 34).Label("", Loc.Body, 21, Palette.Muted);
        BuildCancel(626);
    }
}
