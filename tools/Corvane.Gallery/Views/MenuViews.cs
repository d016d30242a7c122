/*
 * Walks the game to each screen of the menus and leaves it there to be pictured. Menu starts the
 * game with an optionally prepared profile, runs a reach action and waits for the screen to
 * settle. Screens that can be reached by hand are opened by clicking through with Press; those
 * that depend on a server or a finished match get made-up records or results directly. Views
 * listed a second time with Plain keep their name and go the same way without the art that
 * IsOptional matches.
 */
using Corvane.Protocol;

namespace Corvane.Gallery;

/// <summary>The main menu and every screen of the play flow.</summary>
sealed class MenuViews : IViewSource
{
    /// <summary>
    /// Also passes before each click in Press, so changing it moves the whole walk through the
    /// menus and not just the last wait.
    /// </summary>
    const double SettleSeconds = 1.2;

    public IEnumerable<View> Views =>
    [
        Menu("main", _ => { }),
        Menu("main-veteran", _ => { }, Veteran),
        Menu("main-demo", DemoUnderway),
        Menu("main", _ => { }, Veteran).Plain(IsOptional),
        Menu("help", game => Press(game, "howTo")),
        Menu("quit", game => Press(game, "exitGame")),
        Menu("venues", game => Press(game, "mode_cardAi")),
        Menu("venues-sets", game => Press(game, "mode_card9", "page1")),
        Menu("venues-snooker", game => Press(game, "mode_cardSnooker")),
        Menu("online-locked", game => Press(game, "mode_cardOnline")),
        Menu("online", game => Press(game, "mode_cardOnline"), Veteran),
        Menu("online-snooker", game => Press(game, "mode_cardSnooker", "back", "mode_cardOnline"), Veteran),
        Menu("two-players", game => Press(game, "mode_card2p"), profile => profile.tester = true),
        Menu("pause", game => Pause(game, "mode_cardPractice")),
        Menu("pause-leaving", game => Pause(game, "mode_cardAi", "venue_" + Catalog.ClubPlace("classic")).Click("row4")),
        Menu("versus", _ => MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[1])),
        Menu("versus-online", _ => OnlineVersus(ranked: false)),
        Menu("versus-two-players", _ => MatchStarter.StartTwoPlayers(GameType.Snooker, null), LongNames),
        Menu("versus-ranked", _ => OnlineVersus(ranked: true)),
        Menu("versus-online", _ => OnlineVersus(ranked: false)).Plain(IsOptional),
        Menu("result-defeat", _ => Defeat()),
        Menu("result-online", OnlineVictory),
        Menu("result-challenge", _ => ChallengeResult()),
        Menu("result-two-players", _ => TwoPlayerWin(), LongNames),
        Menu("search", _ => Waiting().Screen<SearchScreen>().ShowSearch("harbor", Wire.EightBallCode)),
        Menu("room", _ => Waiting().Screen<RoomWaitScreen>().OnRoomCreated(new RoomCreated { code = "48213", stake = 1000 })),
        Menu("friend", game => Press(game, "mode_cardOnline", "friend")),
        Menu("friend-stake", AskedForStake, Veteran),
    ];

    /// <summary>
    /// prepare changes the profile as part of the start, before any screen is reached, while reach
    /// acts on the running game. The with expression works on a copy, leaving the given setup as it
    /// was.
    /// </summary>
    static View Menu(string name, Action<GameDriver> reach, Action<Profile>? prepare = null) => new("menu-" + name, setup =>
    {
        var game = GameDriver.Start(setup with { Prepare = prepare });
        reach(game);
        game.Wait(SettleSeconds);
        return game;
    });

    /// <summary>
    /// The two cards are matched by the end of the path, so it must carry no file extension.
    /// </summary>
    static bool IsOptional(string path) => path.Contains("UI3/") || path.EndsWith("UI2/card_campaign") || path.EndsWith("UI2/card_ranked");

    /// <summary>The demonstration's break is rolling, so that its balls show around the cards.</summary>
    static void DemoUnderway(GameDriver game)
    {
        // The shot count alone would stay at 1 after the balls had come to rest, so the phase is
        // checked too. With the wait in Menu, the picture comes about 1.6 seconds after this
        // holds.
        game.Until(() => PoolGame.I.Mode == GameMode.Demo && PoolGame.I.M.ShotCount == 1 && PoolGame.I.Phase == Phase.Moving);
        game.Wait(0.4);
    }

    /// <summary>
    /// The same click on mode_cardOnline leads to online-locked with the fresh profile and to
    /// online with this one.
    /// </summary>
    static void Veteran(Profile profile) =>
        (profile.name, profile.level, profile.xp, profile.coins, profile.modes, profile.stakeCap) = ("Marguerite", 12, 480, 1850, 0, 5000);

    static void LongNames(Profile profile) => (profile.p1, profile.p2) = ("Wilhelmina May", "Bartholomew Jr");

    /// <summary>
    /// Names are clicked in order, each after a wait that lets the screen opened by the last click
    /// settle. Nothing is waited for after the final click; the caller does that.
    /// </summary>
    static void Press(GameDriver game, params string[] names)
    {
        foreach (string name in names)
        {
            game.Wait(SettleSeconds);
            game.Click(name);
        }
    }

    static GameDriver Pause(GameDriver game, params string[] way)
    {
        Press(game, way);
        // Escape must reach the match itself, so it is held back until the player can aim and no
        // menu is open.
        game.Until(() => PoolGame.I.Phase == Phase.Aim && !Menus.I.AnyOpen);
        game.Press(Key.Escape);
        game.Wait(SettleSeconds);
        // Returned so that pause-leaving can click on in the same expression.
        return game;
    }

    /// <summary>
    /// The table snapshot comes from the match already there, so only the players and stakes are
    /// invented. The match has to be started before ShowVs is called.
    /// </summary>
    static void OnlineVersus(bool ranked)
    {
        PoolGame.I.StartOnline(new MatchStart
        {
            venue = "emerald",
            pot = 4000,
            ranked = ranked ? 2 : 0,
            raceTo = 3,
            snap = Wire.Capture(PoolGame.I.M),
            players =
            [
                new PlayerDto { name = "Marguerite", avatar = 4, level = 12, stars = 12, beaten = 4, tier = 2, rp = 720 },
                new PlayerDto { name = "Wolfgang", avatar = 10, level = 31, stars = 63, beaten = 21, crown = true, tier = 4, rp = 1310 },
            ],
        });
        Menus.I.ShowVs(null);
    }

    /// <summary>
    /// A match is started only to give the result screen something to report on. The outcome is
    /// passed in directly, with seat 1 as the winner, and no shot is played.
    /// </summary>
    static void Defeat()
    {
        MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);
        Menus.I.Screen<ResultScreen>().ShowResult(1, EndReason.EightTooEarly, 0, 0, levelUp: false, "");
    }

    static void OnlineVictory(GameDriver game)
    {
        OnlineVersus(ranked: false);
        Menus.I.Screen<ResultScreen>().ShowResult(0, EndReason.EightSunk, 4000, 132, levelUp: true, "");
        // Adds to the wait in Menu, so this result runs for 2.2 seconds, longer than the others.
        game.Wait(1);
    }

    static void TwoPlayerWin()
    {
        MatchStarter.StartTwoPlayers(GameType.Snooker, null);
        Menus.I.Screen<ResultScreen>().ShowResult(1, EndReason.FrameWon, 0, 0, levelUp: false, "");
    }

    /// <summary>
    /// Unlike the other results, this one is given no outcome, so it shows the challenge just
    /// started.
    /// </summary>
    static void ChallengeResult()
    {
        MatchStarter.StartBreakChallenge();
        Menus.I.Screen<ResultScreen>().ShowChallengeResult();
    }

    /// <summary>A wait outlasts a lost connection only while a match is on record.</summary>
    static Menus Waiting()
    {
        Net.I.InMatch = true;
        return Menus.I;
    }

    static void AskedForStake(GameDriver game)
    {
        // The friend screen must be open before it receives the room's details, which here stand
        // in for a server's answer. The stake of 1000 is within the 1850 coins that Veteran
        // provides.
        Press(game, "mode_cardOnline", "friend");
        var room = new RoomInfo { host = "Wolfgang", hostLevel = 31, game = Wire.NineBallCode, stake = 1000 };
        Menus.I.Screen<FriendScreen>().OnRoomInfo(room);
    }
}
