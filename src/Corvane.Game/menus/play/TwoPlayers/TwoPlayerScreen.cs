/*
 * Edits the profile's names, game and table for two players, then starts their match. Each change
 * goes through Store, which applies it, saves the profile and redraws the marks, so the profile is
 * the state and the widgets mirror it. Refresh loads the widgets from it, and Start turns the
 * stored choices into the settings that the match reads.
 */
namespace Corvane.Game;

/// <summary>Sets up a match of two people on one device. Every choice is stored at once.</summary>
sealed class TwoPlayerScreen() : MenuScreen("TwoP")
{
    const int LongestName = 14;

    /// <summary>With the two numbers of reds, the values of <see cref="Profile.game2p"/>.</summary>
    const int EightBall = 8, NineBall = 9;

    /// <summary>Tells the driver to show no scenery.</summary>
    const string NoScenery = "-";

    InputField _first = null!, _second = null!;
    Segments<int> _games = null!;
    Text _tableName = null!;
    TableStrip _tables = null!;

    /// <summary>
    /// A stored number that matches no known game counts as eight-ball.
    /// </summary>
    static GameType ChosenGame => P.game2p switch
    {
        MatchStarter.QuickReds or MatchStarter.FullReds => GameType.Snooker,
        NineBall => GameType.NineBall,
        _ => GameType.EightBall,
    };

    public override void Refresh()
    {
        _first.Value = P.p1;
        _second.Value = P.p2;
        // The tiles must exist before MarkChoices can highlight one.
        _tables.Fill(TableOption.All(), P.theme2p);
        MarkChoices();
    }

    protected override void Build()
    {
        Root.Opaque().Header(Loc.T("play2p"));
        var card = Root.Box("card", 0.5f, -380, 245, 760, 520);
        card.Paint("panel");
        _first = card.FormInput(28, Loc.T("player1"), LongestName, name => Store(() => P.p1 = NameOr(name, "player1")));
        _second = card.FormInput(98, Loc.T("player2"), LongestName, name => Store(() => P.p2 = NameOr(name, "player2")));

        card.FormLabel(168, Loc.T("gameType"));
        _games = card.Seg<int>("game2p", 168,
        [
            (EightBall, MenuText.GameLabel(GameType.EightBall)),
            (NineBall, MenuText.GameLabel(GameType.NineBall)),
            (MatchStarter.QuickReds, $"{Loc.T("snooker")} {MatchStarter.QuickReds}"),
            (MatchStarter.FullReds, $"{Loc.T("snooker")} {MatchStarter.FullReds}"),
        ], game => Store(() => P.game2p = game));

        card.FormLabel(238, Loc.T("tableCloth"));
        _tableName = card.In("tableName", 366, 238, 360, 52).Label("", Loc.Display, 24, Palette.Gold, Align.MiddleRight);
        _tables = new TableStrip(card, id => Store(() => P.theme2p = id));
        card.In("start", 34, 412, 692, 76).Btn(Loc.T("startGame"), Menus.Style.Green, Start, 26);
    }

    /// <summary>
    /// A blank name becomes the default in the current language; others lose the spaces around
    /// them.
    /// </summary>
    static string NameOr(string typed, string defaultKey) => string.IsNullOrWhiteSpace(typed) ? Loc.T(defaultKey) : typed.Trim();

    void Store(Action change)
    {
        change();
        P.Save();
        MarkChoices();
    }

    void MarkChoices()
    {
        bool snooker = ChosenGame == GameType.Snooker;
        // Eight-ball is also the fallback, so its own number is passed: an unknown stored value
        // would match no segment.
        _games.Mark(ChosenGame == GameType.EightBall ? EightBall : P.game2p);
        // Snooker dims and locks the strip and shows its own name, but the stored table stays and
        // returns with the next pool game.
        _tables.Mark(P.theme2p, usable: !snooker);
        UiKit.Set(_tableName, snooker ? Loc.T("snooker") : TableOption.Find(P.theme2p)?.Name);
    }

    void Start()
    {
        // The fields are read again, so what stands in them counts even if no callback has stored
        // it.
        P.p1 = NameOr(_first.Value, "player1");
        P.p2 = NameOr(_second.Value, "player2");
        P.Save();
        // A stored table may have left the list; the classic one then takes its place.
        if (TableOption.Find(P.theme2p) == null)
            P.theme2p = TableOption.Classic;

        var table = TableOption.Find(P.theme2p);
        // A venue's table passes its club set's id, or "-" if it has none; an owned set passes its
        // own id, and no table at all an empty string.
        PoolGame.TwoPick = table?.Venue is { } venue ? LookSets.ClubSet(venue)?.Id ?? NoScenery : table?.Id ?? "";
        // Anything but the quick count gives the full one, also for games without reds.
        G.SnookerReds = P.game2p == MatchStarter.QuickReds ? MatchStarter.QuickReds : MatchStarter.FullReds;
        Menus.Last.Game = ChosenGame;
        MatchStarter.StartTwoPlayers(ChosenGame, table?.Venue?.Theme ?? TableOption.Classic);
    }
}
