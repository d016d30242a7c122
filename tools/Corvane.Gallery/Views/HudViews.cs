/*
 * Stages matches in mid-play and pictures the controls over them. Match starts the game, runs a
 * stage action and waits SettleSeconds. The actions first stage a match offline or online through
 * the driver, then set the state of the frame, and last open overlays or add messages. EightBall,
 * Ranked, Boss and Banner are stagings shared by several views, and Places repeats one two-player
 * match in each place.
 */
using Corvane.Protocol;

namespace Corvane.Gallery;

/// <summary>The display over a match, in each kind of match and with each of its overlays.</summary>
sealed class HudViews : IViewSource
{
    /// <summary>Long enough for the tube to settle, and too short for a match without a server to say that it has none.</summary>
    const double SettleSeconds = 1;

    static PoolGame G => PoolGame.I;

    public IEnumerable<View> Views => Shown.Concat(Places);

    /// <summary>A match in every place, to see what of the place lies behind the controls at the screen's sides.</summary>
    static IEnumerable<View> Places =>
        SetViews.Places.Select(place => Match("hud-place-" + place, game =>
        {
            // Chosen before the match is staged, since the two-player match takes its place from
            // it.
            PoolGame.TwoPick = place;
            game.StageOffline(GameMode.TwoPlayers);
            game.StageMidFrame(2, 11);
        }));

    static IEnumerable<View> Shown =>
    [
        Match("hud-eightball", EightBall),
        Match("hud-nineball", game =>
        {
            game.StageOffline(GameMode.TwoPlayers, GameType.NineBall);
            game.StageMidFrame(1, 4);
            // Two messages are raised in a row with no wait between them, so the view covers more
            // than one toast.
            G.ShowToast(Loc.Foul(Foul.NoCushion), ToastKind.Foul);
            G.ShowToast(Loc.T("clear"), ToastKind.Good);
        }),
        Match("hud-snooker", game =>
        {
            game.StageOffline(GameMode.VsComputer, GameType.Snooker);
            (G.M.Score, G.M.Break, G.M.OnColour) = ([47, 23], 9, true);
            game.StageMidFrame(1, 2, 3, 4, 5, 6, 7, 8, 9);
        }),
        Match("hud-practice", game =>
        {
            game.StageOffline(GameMode.Practice, GameType.Practice);
            Hud.I.ShowPop(Loc.T("popBreak"));
        }),
        Match("hud-ranked", Ranked),
        Match("hud-ranked", Ranked).Plain(IsKitArt),
        Match("hud-boss", game => Boss(game, frame: 1)),
        Match("hud-boss-done", game => Boss(game, frame: 2)),
        Match("hud-boss", game => Boss(game, frame: 1)).Plain(IsKitArt),
        Match("hud-banner", game => Banner(game, frame: 1)),
        Match("hud-banner", game => Banner(game, frame: 1)).Plain(IsKitArt),
        Match("hud-venue-bars", game =>
        {
            // Takes the first scenery that has bars of its own. When none has, the pick becomes
            // null rather than failing.
            PoolGame.TwoPick = Cosmetics.Sceneries.FirstOrDefault(place => TopBars.For(place.id) != null)?.id;
            game.StageOffline(GameMode.TwoPlayers);
            game.StageMidFrame(2, 11);
        }),
        Match("hud-spin", game =>
        {
            // The whole eight-ball staging comes first, so the spin control opens with the spin of
            // (0.3, -0.4) set there.
            EightBall(game);
            game.Click("Spin");
        }),
        Match("hud-chat", game =>
        {
            game.StageOnline(start => start.pot = 5000);
            // The packs must be on the account before the chat is opened by the click below.
            Net.I.Me = new ProfileDto { packs = ["ph_s0", "emo_s1"] };
            Hud.I.ShowChat(1, 9);
            game.Click("Chat");
        }),
        Match("hud-reconnecting", game =>
        {
            game.StageOnline(start => start.friendly = true);
            Hud.I.ShowChat(0, 3);
            // Together with the wait in Match this makes two seconds, so the match without a
            // server gets past the moment that SettleSeconds otherwise stays short of.
            game.Wait(SettleSeconds);
        }),
        Match("hud-left-handed-notch", game =>
        {
            // Hand, margins and screen size are all set before staging, so the match is laid out
            // with them from the start.
            Profile.Current.leftHanded = true;
            game.Host.UnsafeMargins = (100, 100);
            game.Resize(1950, 900);
            EightBall(game);
        }),
    ];

    static bool IsKitArt(string path) => path.Contains("UI3/");

    static View Match(string name, Action<GameDriver> stage) => new(name, setup =>
    {
        var game = GameDriver.Start(setup);
        stage(game);
        game.Wait(SettleSeconds);
        return game;
    });

    static void EightBall(GameDriver game)
    {
        game.StageOffline(GameMode.VsComputer, GameType.EightBall, Catalog.Venues[1]);
        // Power and spin are set last, on the frame as staged.
        game.StageMidFrame(2, 5, 11, 12, 15);
        (G.Power, G.Spin) = (0.62f, new Vector2(0.3f, -0.4f));
    }

    static void Ranked(GameDriver game)
    {
        // The callback alters the start record that the driver has prepared, including its two
        // players. At 1 to 2 in a race to 3, the second player needs one more frame.
        game.StageOnline(start =>
        {
            (start.ranked, start.cupRound, start.raceTo, start.framesWon) = (1, (int)CupRound.Semi, 3, [1, 2]);
            (start.players![0].tier, start.players[0].frame) = (2, "rank2_s1");
            (start.players[1].tier, start.players[1].bot) = (4, true);
        });
        game.StageMidFrame(3, 9);
    }

    static void Boss(GameDriver game, int frame)
    {
        Banner(game, frame);
        // Banner has to run first, as it brings up the element that is looked up by name here.
        // Hiding it leaves the view of the frame in play, with a bubble from the boss in seat 1.
        game.Find("FrameBanner").Active = false;
        Hud.I.ShowBubble(1, Loc.T("bv3.good0"));
    }

    /// <summary>A boss frame opens with its missions on the banner.</summary>
    static void Banner(GameDriver game, int frame)
    {
        // frame counts from 0, as it indexes boss.Frames, and equals the frames already played: 1
        // gives a score of 1 to 0, and 2 gives 1 to 1.
        var boss = Campaign.Get(6)!;
        game.StageOnline(
            start =>
            {
                (start.boss, start.frame, start.framesWon) = (boss.Number, frame, [1, frame - 1]);
                // Replaces the second player's whole record, so fields not named here fall back to
                // their defaults.
                start.players![1] = new PlayerDto { name = boss.Name, boss = boss.Number, level = 18 };
            },
            boss.Frames[frame]);
        game.StageMidFrame(1);
    }
}
