/*
 * Builds a tab and a page for each group of settings and keeps them as pairs in _tabs, where the
 * index is the tab's number. SelectTab is the one place that switches: it lights a tab, shows its
 * page, hides the others and syncs the page shown. Presses, Refresh and OnProfile all go through
 * it, with _selected remembering the choice between them. Build must run before anything else
 * here, since the rest relies on the filled list.
 */
namespace Corvane.Game;

/// <summary>The settings window: a column of tabs beside one of five pages. Every control takes effect at once.</summary>
sealed class SettingsScreen() : MenuScreen("Settings")
{
    /// <summary>
    /// These must match the order of the Add calls in BuildTabs.
    /// </summary>
    public const int ProfileTab = 0, GameTab = 1, DisplayTab = 2;

    const float WinW = 1260, WinH = 780, WinK = 1.1676646f;
    const float BannerHeight = 148, UsualBannerWidth = 671;

    readonly List<(SettingsTab Tab, SettingsPage Page)> _tabs = [];
    int _selected;

    public ProfilePage ProfilePage { get; private set; } = null!;

    public AccountPage AccountPage { get; private set; } = null!;

    public void OpenSettings(int tab)
    {
        // Only stored here; Refresh applies it. With five tabs, 7 becomes 4. An empty list would
        // make the upper bound -1 and Math.Clamp throw.
        _selected = Math.Clamp(tab, 0, _tabs.Count - 1);
        Menus.Show(Name, Menus.Current == "Pause" ? "Pause" : "Main");
    }

    public override void Refresh()
    {
        // The name box is filled here and not in the page's Sync, so a profile update arriving
        // through OnProfile leaves a half-typed name alone.
        ProfilePage.NameBox.Value = P.name;
        AccountPage.ResetDelete();
        SelectTab(_selected);
    }

    public override void OnProfile() => SelectTab(_selected);

    public override void Tick() => _tabs[_selected].Page.Tick();

    protected override void Build()
    {
        Root.Opaque();
        Skin.Button(Root.Box("back", 0, 40, 24, 190, 72, mirror: true), Skin.B.Navy, Loc.T("back"), Menus.Back, 26, "ic_back");
        Root.CoinChip(R ? 0 : 1, R ? 40 : -290, 24);

        var window = Root.Box("window", 0.5f, -WinW / 2, 40, WinW, WinH);
        window.Add(new ScreenFit { W = WinW, H = WinH });
        window.Glow(new Color(0.5f, 0.28f, 1, 0.32f), 0, 0, 1575, 1014);
        UiKit.Stretch(Skin.Img(window, "body", "set_window_body").Element);
        BuildBanner(window);
        BuildTabs(window);
    }

    static void BuildBanner(Element window)
    {
        float[] place = UiTheme.Layout("set.banner", [1, 0]), insets = UiTheme.Layout("set.title", [95, 18, 93, 52]);
        float scale = place[0] * WinK;
        var sprite = Skin.S("set_banner");
        // Keeps the picture's proportions at the fixed height: 900 by 200 pixels gives 900 * 148 /
        // 200 = 666 before scaling. Without a sprite the whole quotient is null and the usual
        // width stands in.
        float width = scale * (sprite?.Width * BannerHeight / sprite?.Height ?? UsualBannerWidth);
        var banner = window.Box("banner", 0.5f, -width / 2, place[1], width, scale * BannerHeight);
        banner.Paint("set_banner");
        UiFx.AddShine(banner, sprite, delay: 1.2f, period: 5, alpha: 0.3f);

        var title = banner.Label(Skin.Upper(Loc.T("settings")), Loc.Display, 50, UiKit.Hex("#3a1400"), name: "title").FitBetween(20, 50);
        // The insets grow with the banner, which keeps the title on the same part of the picture.
        title.Element.SetInsets(scale * insets[0], scale * insets[1], scale * insets[2], scale * insets[3]);
        UiKit.Drop(title, new Color(1, 0.93f, 0.62f, 0.55f), 2);
    }

    void BuildTabs(Element window)
    {
        float[] page = UiTheme.Layout("set.page", [330, 182, 1]), column = UiTheme.Layout("set.tabs", [48, 258, 104]);
        var (pageX, top, pageScale) = (page[0], page[1], page[2]);
        window.In("rule", pageX - 16, top - 6, 3, pageScale * SettingsPage.PageH - 10).Fill(0, SettingsPage.RuleGold.WithAlpha(0.4f));

        // Pages lay themselves out in unscaled PageW by PageH units; the theme's scale is applied
        // to the area around them.
        T Add<T>(string key, string icon, Func<Element, T> build) where T : SettingsPage
        {
            // Taken before the pair is added, so it equals the pair's index, and each tab's press
            // handler captures its own copy.
            int k = _tabs.Count;
            var area = window.In("page" + k, pageX, top, SettingsPage.PageW, SettingsPage.PageH);
            area.Scale = new Vector2(pageScale);
            var box = window.In("tab" + k, column[0], top + column[2] * k, column[1], 88);
            var built = build(area);
            _tabs.Add((new SettingsTab(box, key, icon, () => SelectTab(k)), built));
            return built;
        }

        // Indices come from the list's count, so pairs left from an earlier Build would shift the
        // new ones away from the tab constants.
        _tabs.Clear();
        ProfilePage = Add("tabProfile", "si_profile", area => new ProfilePage(area));
        Add("tabGame", "si_aim", area => new GamePage(area));
        Add("tabDisplay", DisplayPage.ViewIcon, area => new DisplayPage(area));
        Add("tabAudio", "si_sound", area => new AudioPage(area));
        AccountPage = Add("tabAccount", "si_shield", area => new AccountPage(area));
    }

    void SelectTab(int k)
    {
        _selected = k;
        foreach (var (i, (tab, page)) in _tabs.Index())
        {
            tab.Select(i == k);
            page.Area.Active = i == k;
        }
        // Only the page shown is synced; a hidden one may hold old values until it is selected.
        _tabs[k].Page.Sync();
    }
}
