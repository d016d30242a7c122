/*
 * Builds the hub once and then keeps it current. Build creates the profile block, the coin button
 * and the mode cards, which Refresh and Tick use, so it has to run before either. Refresh updates
 * all three, while Tick keeps the countdown going and may let an update offer or an account
 * reminder open.
 */
namespace Corvane.Game;

/// <summary>The hub: the player's profile and coins, the logo, the mode cards and the way to everything else.</summary>
sealed class MainScreen() : MenuScreen("Main")
{
    ProfileBlock _profile = null!;
    FreeCoinsButton _freeCoins = null!;
    ModeCards _modes = null!;

    public override void Refresh()
    {
        _profile.Refresh();
        // Does nothing until the button's own redraw time has come, so a refresh does not wipe out
        // an offline notice.
        _freeCoins.Tick();
        _modes.RefreshLocks();
    }

    public override void OnProfile() => Refresh();

    public override void Tick()
    {
        // Runs ahead of the tour check, so the countdown goes on during a tour.
        _freeCoins.Tick();
        // A window that opened by itself would take the tour's targets away.
        if (Coach.Busy)
            return;
        Menus.Screen<SoftUpdateScreen>().OfferIfDue();
        SecureReminder.MaybeNudgeSecure();
    }

    public override void OnBack()
    {
        // Where the game cannot quit, going back from here does nothing.
        if (Menus.CanQuit)
            Menus.Show("Quit", Name);
    }

    protected override void Build()
    {
        var dusk = new Color(0.03f, 0.01f, 0.07f);
        Skin.Backdrop(Root, "bg_menu");

        // In two halves, since a plain image has no corners for a middle colour to lie on.
        var shade = UiKit.Stretch(UiKit.Rect("shade", Root));
        // Both halves meet at an opacity of 0.05, which keeps the seam invisible; change the two
        // values together.
        shade.Shade(dusk.WithAlpha(0.55f), dusk.WithAlpha(0.05f)).Element.SetAnchors(0, 0.5f, 1, 1);
        shade.Shade(dusk.WithAlpha(0.05f), dusk.WithAlpha(0.6f)).Element.SetAnchors(0, 0, 1, 0.5f);

        _profile = new ProfileBlock(Root, onPress: () => Menus.OpenSettings(SettingsScreen.ProfileTab));
        Root.CoinChip(R ? 0 : 1, R ? 244 : -494, 30);
        _freeCoins = new FreeCoinsButton(Root.Box("free", 1, -230, 30, 196, 72, mirror: true));
        BuildLogo();
        _modes = new ModeCards(Root);
        BuildButtons();
    }

    void BuildLogo()
    {
        var logo = Root.Box("logo", 0.5f, -200, 26, 400, 212);
        logo.Glow(new Color(0.62f, 0.3f, 1, 0.5f), 0, 0, 640, 420).Add(new Pulse { Min = 0.25f, Max = 0.6f, Speed = 1.3f });
        var art = Skin.Img(logo, "art", "logo");
        UiFx.AddShine(UiKit.Stretch(art.Element), art.Sprite, delay: 1.2f, period: 5.5f, alpha: 0.5f);
        logo.Add(new Bob { Amp = 4, Speed = 1.3f });
    }

    void BuildButtons()
    {
        List<(string Key, Skin.B Kind, string? Icon, float Width, Action Open, bool Once)> buttons =
        [
            ("shop", Skin.B.Gold, "ic_shop", 206, () => Menus.Show("Shop", Name), false),
            ("inventory", Skin.B.Gold, Skin.Has("ic_items") ? "ic_items" : "ic_trophy", 244, Menus.OpenInventory, false),
            ("website", Skin.B.Green, "si_globe", 228, () => WebPages.OpenOrNote("/"), true),
            ("howTo", Skin.B.Navy, "ic_rules", 272, () => Menus.Show("Help", Name), false),
            ("settings", Skin.B.Navy, "ic_settings", 242, () => Menus.OpenSettings(SettingsScreen.GameTab), false),
        ];
        if (Menus.CanQuit)
            buttons.Add(("exitGame", Skin.B.Red, null, 170, () => Menus.Show("Quit", Name), false));

        float gap = Menus.CanQuit ? 18 : 22;
        // Centres the row: the last gap is taken off, and half the total lies left of the middle.
        // Without the exit button, the widths add up to 1192 and the four inner gaps to 88, so the
        // row is 1280 wide and starts at -640. The second button then starts at -640 + 206 + 22 =
        // -412.
        float x = -(buttons.Sum(button => button.Width + gap) - gap) / 2;
        foreach (var (key, kind, icon, width, open, once) in buttons)
        {
            var button = Skin.Button(Root.Box(key, 0.5f, x, 722, width, 84, mirror: true), kind, Loc.T(key), open, 28, icon);
            button.Once = once;
            Kit3.OneLine(button.Caption(), 28, 16);
            x += width + gap;
        }
    }
}
