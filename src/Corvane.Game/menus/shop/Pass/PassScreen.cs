/*
 * Puts the banner, the tabs and three overlapping pages on one hub page, of which only the chosen
 * tab's page is active. Build makes the parts once; after that, Refresh is the single way new data
 * reaches them, called for a profile, a tab change or through RefreshIfCurrent. Claims start in
 * Claims, which the track and the claim-all button share. Tick touches nothing but the season
 * countdown.
 */
namespace Corvane.Game;

/// <summary>The season pass: the player's level, and under it the reward track, the missions or the style page.</summary>
sealed class PassScreen() : HubPage("Pass")
{
    const float Width = 1520, PageHeight = 540;
    const float LineSeconds = 0.5f, HintSeconds = 4;
    const int RewardsTab = 0, MissionsTab = 1, StyleTab = 2;

    /// <summary>
    /// These parts are null until Build has run, so nothing may call Refresh, Tick or Open's
    /// scrolling before it.
    /// </summary>
    PassBand _band = null!;
    PassTabs _tabs = null!;
    RewardTrack _track = null!;
    Element _claimAll = null!, _rewards = null!, _missions = null!, _style = null!;
    int _tab;

    public PassClaims Claims { get; } = new();

    public void Open()
    {
        Sfx.Play("ui");
        Net.I.Connect();
        Menus.Show(Name, "Ranked");
        // Only opening moves the track. A level that arrives later redraws the cells through
        // Refresh but leaves the player's scroll position alone.
        _track.ScrollTo(PassStanding.Now.Level);
    }

    public void SelectTab(int tab)
    {
        // A number outside the three tabs goes to the nearest one: 5 opens the style page.
        _tab = Math.Clamp(tab, RewardsTab, StyleTab);
        Refresh();
    }

    public void RefreshIfCurrent()
    {
        if (IsCurrent)
            Refresh();
    }

    public override void Refresh()
    {
        // Read once and handed on, so that the banner, the track and the button agree on one
        // state.
        var standing = PassStanding.Now;
        _band.Show(standing);
        _tabs.Select(_tab);
        _track.Show(standing);
        _claimAll.Active = _tab == RewardsTab && standing.OpenClaims().Any();
        _rewards.Active = _tab == RewardsTab;
        _missions.Active = _tab == MissionsTab;
        _style.Active = _tab == StyleTab;
        // The missions and style pages are filled only while they show; picking their tab comes
        // through here too, so they are never seen unfilled.
        if (_tab == MissionsTab)
            PassMissions.FillMissions(_missions, standing.Record);
        if (_tab == StyleTab)
            new StylePage(_style).Fill();
    }

    public override void OnProfile() => Refresh();

    public override void Tick()
    {
        if (Menus.Status.Due(LineSeconds))
            _band.ShowSeasonEnd();
    }

    protected override void Build()
    {
        Root.RankScreen(0.55f, 0.85f).RkHeader(Loc.T("psTitle"), RankedKit.ShowHub, coins: true);
        _band = new PassBand(Root.Box("band", 0.5f, -Width / 2, 102, Width, 156), WithSound(BuyPass));

        var strip = Root.Box("tabs", 0.5f, -Width / 2, 266, Width, 56);
        _tabs = new PassTabs(strip, SelectTab);
        // Ends flush with the strip, 1260 + 260 = 1520, and well clear of the last tab, which ends
        // at 2 * 236 + 226 = 698.
        _claimAll = strip.In("claimAll", 1260, 0, 260, 58, mirror: false).PivotOnCentre();
        Skin.Button(_claimAll, Skin.B.Green, Loc.T("psClaimAll"), Claims.ClaimAll, 24);

        var pages = Root.Box("pages", 0.5f, -Width / 2, 334, Width, PageHeight);
        (_rewards, _missions, _style) = (pages.Within("rewards"), pages.Within("missions"), pages.Within("style"));
        _track = new RewardTrack(_rewards, Claims);
    }

    /// <summary>The premium track is sold on the web site, and shows here once a profile says so.</summary>
    static void BuyPass()
    {
        string hint = Loc.T("psPremiumHint");
        // Open returns null when the page was opened, and otherwise a text that is added to the
        // hint.
        if (WebPages.Open("/shop") is { } unopened)
            Menus.Note(hint + MenuText.Joiner + unopened, bad: true, WebPages.UnopenedSeconds);
        else
            Menus.Note(hint, bad: false, HintSeconds);
    }
}
