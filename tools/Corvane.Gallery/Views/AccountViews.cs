/*
 * Supplies the gallery with views of the settings, account and update screens, each reached from a
 * newly started game. Open wraps a name and an action into a View: it starts the game with a
 * well-filled profile, runs the action, and lets the screen settle before the picture. The actions
 * open screens through Menus.I and then click and type through the driver. No server answers, so
 * account data, errors and update versions are set by hand.
 */
using Corvane.Protocol;

namespace Corvane.Gallery;

/// <summary>Every settings page, the account windows and the update notices.</summary>
sealed class AccountViews : IViewSource
{
    const double SettleSeconds = 1.2;
    const int AccountTab = 4;

    /// <summary>Has a host name for the account page to show.</summary>
    const string Unreachable = "localhost:1";

    /// <summary>
    /// The position is the tab number given to OpenSettings, so the order matters: "audio" opens
    /// tab 3 and "account" tab 4, which AccountTab repeats.
    /// </summary>
    static readonly string[] Pages = ["profile", "game", "display", "audio", "account"];

    public IEnumerable<View> Views =>
    [
        .. Pages.Select((page, tab) => Open("settings-" + page, _ => Menus.I.OpenSettings(tab))),
        Open("settings-profile-woman", game => Settings(game, SettingsScreen.ProfileTab).Click("woman")),
        Open("settings-account-deleting", Deleting),
        Open("account-name", game => Naming(game, "Marguerite")),
        Open("account-name-taken", game => Naming(game, "مهتاب", error: "nameTaken")),
        Open("account-password", game => Password(game, Menus.PassMode.Nudge)),
        Open("account-password-change", game => Password(game, Menus.PassMode.Change, error: "passWeak")),
        Open("account-password-recovered", game => Password(game, Menus.PassMode.Recovered)),
        Open("account-recovery", _ => Menus.I.Screen<RecoveryScreen>().Open("K7QM-W2XD-9RHA", "Main")),
        Open("account-login", _ => Login(signedOut: false)),
        Open("account-login-code", LoginByCode),
        Open("update-soft", _ => Update(required: false)),
        Open("update-required", _ => Update(required: true)),
    ];

    static ProfileDto Account => new() { id = "a", name = "Marguerite", nameSet = true };

    static View Open(string name, Action<GameDriver> reach) => new(name, setup =>
    {
        // Replaces only the profile preparation and the server; theme, screen size and hidden
        // pictures stay as the gallery asked.
        var game = GameDriver.Start(setup with { Prepare = Veteran, Server = Unreachable });
        reach(game);
        game.Wait(SettleSeconds);
        return game;
    });

    static void Veteran(Profile profile)
    {
        (profile.name, profile.avatar, profile.level, profile.xp, profile.coins) = ("Marguerite", 4, 12, 480, 1850);
        (profile.games, profile.wins, profile.bestStreak, profile.coinsWon) = (214, 131, 9, 1_284_500);
    }

    /// <summary>
    /// Waits for the page to settle and returns the game, so that a click can be chained on.
    /// </summary>
    static GameDriver Settings(GameDriver game, int tab)
    {
        Menus.I.OpenSettings(tab);
        game.Wait(SettleSeconds);
        return game;
    }

    static void Type(GameDriver game, string field, string text)
    {
        game.Wait(SettleSeconds);
        game.Click(field);
        // Both keys are down together before either is let go, so this selects the field's present
        // text and the typing replaces it.
        game.Press(Key.LeftControl, Key.A);
        game.Type(text);
    }

    static void Deleting(GameDriver game)
    {
        // Set before the settings open, so that the flags are in place when the account page is
        // shown.
        Profile.Current.tester = Profile.Current.secured = true;
        Settings(game, AccountTab).Click("deleteOnline/button");
        Type(game, "code", "WINTER-GIFT-2026-ABCDEFG");
    }

    static void Naming(GameDriver game, string name, string? error = null)
    {
        Menus.I.AskName(null);
        game.Wait(SettleSeconds);
        game.Click("woman");
        Type(game, "input", name);
        // Comes after the typing, so the picture has both the name and the complaint about it.
        if (error != null)
            Menus.I.NameError(error);
    }

    static void Password(GameDriver game, Menus.PassMode mode, string? error = null)
    {
        // Signs in by hand, before the screen opens, since the unreachable server cannot deliver
        // an account.
        Net.I.Me = Account;
        Menus.I.Screen<PasswordScreen>().Open(mode);
        // Without an error the window is pictured with its fields untouched.
        if (error == null)
            return;
        Type(game, "old", "chalk and slate");
        Type(game, "new", "123456");
        Menus.I.PassError(error);
    }

    static void Login(bool signedOut)
    {
        Net.I.Me = Account;
        Menus.I.OpenLogin(signedOut);
    }

    static void LoginByCode(GameDriver game)
    {
        Login(signedOut: true);
        Type(game, "name", "Wolfgang");
        // Switches the login window over before the code is typed into "secret"; the name is
        // already filled in by then.
        game.Click("link");
        Type(game, "secret", "k7qm-w2xd-9rha");
    }

    static void Update(bool required)
    {
        UpdateCheck.Latest = "0.5.0";
        Menus.I.ShowUpdate(required);
    }
}
