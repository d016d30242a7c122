/*
 * Runs the play-again button as a small state machine. Open starts a time window, OnOffer and Ask
 * record whose request is pending, and Tick or Close ends it; each stage change goes through
 * Enter, which also redraws the button. Press picks the restart that fits the mode: a request to
 * the same opponent while the window lasts, another online game after it, or a new local match.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The result's button for playing again. Online it first asks the same opponent, while the server keeps the room.</summary>
sealed class RematchButton : MenuPart
{
    const float WindowSeconds = 17;

    /// <summary>A request made at the last moment gets this much longer for its answer.</summary>
    const float AnswerSeconds = 3;

    Button _button = null!;
    Stage _stage;
    double _until;
    bool _offered;
    string _restingKey = "playAgain";

    enum Stage
    {
        Open,
        OpponentAsked,
        Asked,
        Closed,
    }

    public void Build(Element box) => _button = Skin.Button(box, Skin.B.Green, Loc.T(_restingKey), WithSound(Press), 40);

    public void Open(bool offered, string labelKey)
    {
        (_offered, _restingKey) = (offered, labelKey);
        _until = Clock.Elapsed + WindowSeconds;
        Enter(Stage.Open);
    }

    public void OnOffer()
    {
        // A late offer must not reopen a closed window or make a waiting button pressable again.
        // An accepted offer leaves _until unchanged, so it gains no extra time.
        if (_stage is Stage.Asked or Stage.Closed)
            return;
        Enter(Stage.OpponentAsked);
        Sfx.Play("turn", 0.7f);
    }

    public void Close() => Enter(Stage.Closed);

    public void Tick()
    {
        // An unanswered request closes after 17 + 3 = 20 seconds, any other open stage after 17.
        if (_stage != Stage.Closed && Clock.Elapsed > _until + (_stage == Stage.Asked ? AnswerSeconds : 0))
            Close();
    }

    public void Refresh()
    {
        _button.Node.Active = _offered;
        _button.Interactable = _stage != Stage.Asked;
        string key = _stage switch
        {
            Stage.OpponentAsked => "acceptRematch",
            Stage.Asked => "waiting",
            _ => _restingKey,
        };
        UiKit.Set(_button.Caption(), Skin.Upper(Loc.T(key)));
    }

    static void PlayComputerAgain()
    {
        var last = Menus.Last;
        // Snooker is tested first because StartSnookerAi stores a venue too, and the venue branch
        // would then restart it without the number of reds.
        if (G.GameType == GameType.Snooker && !last.Ai)
            MatchStarter.StartSnookerAi(G.SnookerReds);
        else if (last.Venue != null)
            MatchStarter.StartVsComputer(last.Game, last.Venue);
        else
            Menus.OpenVenues(last.Game);
    }

    static void PlayAgainOnline()
    {
        var last = Menus.Last;
        var venues = Menus.Screen<VenueScreen>();
        (venues.Online, venues.Game) = (true, Wire.GameOf(last.OnlineGame));
        // Gives up the old table, telling the server if needed, before anything new is requested.
        Menus.GoMainMenu();
        if (last.Friendly)
        {
            Menus.OpenFriend();
        }
        else if (Catalog.FindVenue(last.OnlineVenue) is not { } venue || !Net.I.Online || Menus.Wallet < VenueOffer.Cost(venue, !last.Ai))
        {
            Menus.Show("Venue", "Main");
        }
        else if (last.Ai)
        {
            venues.Online = false;
            Menus.Show("Venue", "Main");
            MatchStarter.PlayAiOnline(venues.Game, venue);
        }
        else
        {
            Menus.Screen<SearchScreen>().QueueOnline(venue, venues.Game);
        }
    }

    void Press()
    {
        // A challenge shares Practice mode, which would otherwise fall through to the two-player
        // start.
        if (G.BreakChallenge)
            MatchStarter.StartBreakChallenge();
        else if (G.Mode == GameMode.Online && _stage != Stage.Closed && Clock.Elapsed <= _until)
            Ask();
        else if (G.Mode == GameMode.Online)
            PlayAgainOnline();
        else if (G.Mode == GameMode.VsComputer)
            PlayComputerAgain();
        else
            MatchStarter.StartTwoPlayers(G.GameType, G.Theme);
    }

    /// <summary>
    /// Serves both to request and to accept: the same message goes out from either stage.
    /// </summary>
    void Ask()
    {
        Enter(Stage.Asked);
        Net.I.Send(new Rematch());
    }

    void Enter(Stage stage)
    {
        _stage = stage;
        Refresh();
    }
}
