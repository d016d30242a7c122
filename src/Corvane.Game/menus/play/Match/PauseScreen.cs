/*
 * Puts a menu over a running match and turns its rows into calls that resume, re-rack or concede.
 * Open decides whether there is a match to pause; Refresh disarms the concession and sets which
 * rows show before LayOutRows stacks them. The warning element doubles as state: Forfeit reads its
 * Active flag to tell a first press from a confirming one. Conceding runs G.Forfeit, then goes to
 * the main menu or back to the campaign boss.
 */
namespace Corvane.Game;

/// <summary>The window over a running match. Only an offline match stands still meanwhile.</summary>
sealed class PauseScreen() : MenuScreen("Pause")
{
    const float Width = 616, Height = 760;
    const int ForfeitXp = 5;

    static readonly StateColors RowLight =
        StateColors.Default with { Normal = new(1, 1, 1, 0), Highlighted = new(1, 1, 1, 0.12f), Pressed = new(1, 1, 1, 0.25f) };

    readonly List<Element> _rows = [];
    Element _window = null!, _rerack = null!, _leave = null!;

    /// <summary>While it shows, the next press of the leave row concedes.</summary>
    Element _warning = null!;

    public void Open()
    {
        // A demonstration or a finished match has nothing to resume, so the main menu opens
        // instead and Paused stays as it is.
        if (G.Mode == GameMode.Demo || G.Phase == Phase.Over)
        {
            Menus.ShowMain();
            return;
        }
        if (G.Mode != GameMode.Online)
            G.Paused = true;
        Menus.Show(Name);
    }

    public override void Refresh()
    {
        _warning.Active = false;
        _rerack.Active = G.Mode == GameMode.Practice;
        // Has to follow the visibility change above, since only active rows take up space.
        LayOutRows();
    }

    public override void OnBack() => Resume();

    protected override void Build()
    {
        _window = Root.Dim().Box("window", 0.5f, -Width / 2, 62, Width, Height);
        _window.Add(new ScreenFit { W = Width, H = Height, Top = 46, Bottom = 30, MaxScale = 1.1f }).Refit();
        _window.Glow(new Color(0.55f, 0.3f, 1, 0.45f), 0, -20, 1000, 1100).Add(new Pulse { Min = 0.25f, Max = 0.5f, Speed = 1.2f });
        _window.Cover("art", Skin.S("pause_window"), Color.White, raycast: true);
        BuildTitle();
        float[] close = UiTheme.Layout("pause.close", [536, 4, 74]);
        _window.In("close", close[0], close[1], close[2], close[2]).Paint("btn_close", raycast: true).Element.OnPress(Resume);

        // AddRow names each row by the current count, so a repeated Build must start from an empty
        // list.
        _rows.Clear();
        AddRow("rb_play", "resume", Color.White, Resume);
        AddRow("rb_settings", "settings", Color.White, () => Menus.OpenSettings(SettingsScreen.GameTab));
        AddRow("rb_rules", "howTo", Color.White, () => Menus.Show("Help", Name));
        _rerack = AddRow("rb_rack", "rerack", Color.White, Rerack);
        _leave = AddRow("rb_exit", "forfeit", UiKit.Hex("#ffb3c1"), Forfeit);
        _leave.Find("sep")!.Active = false;
        _warning = _window.In("note", 70, 0, 476, 64);
        _warning.Label(Loc.T("forfeitNote"), Loc.Body, 18, UiKit.Hex("#ffc7cf"), wrap: true);
    }

    static void Resume()
    {
        Sfx.Play("ui");
        Menus.Hide();
        G.Paused = false;
    }

    static void Rerack()
    {
        // The row shows in Practice mode alone, so a break challenge is told apart here by its own
        // flag.
        if (G.BreakChallenge)
            MatchStarter.StartBreakChallenge();
        else
            MatchStarter.StartPractice(G.Theme);
    }

    static void CountAsLoss()
    {
        // A profile that has never been online is told from an old one only by having no games, so the first must not lift its locks.
        if (P.ModesCounted)
            P.modes = 1;
        P.games++;
        P.AddXp(ForfeitXp);
        P.Save();
    }

    void Forfeit()
    {
        // The pattern groups both modes before && applies: against the computer or online, the
        // first press shows the warning and returns, and the next one goes through. Practice and
        // two-player matches end at the first press.
        if (G.Mode is GameMode.VsComputer or GameMode.Online && !_warning.Active)
        {
            _warning.Active = true;
            // Armed, the row concedes: a press that was on its way meant the warning, not the loss.
            _leave.Renew();
            return;
        }
        if (G.Mode == GameMode.VsComputer && !G.CampPractice)
            CountAsLoss();
        // Read before G.Forfeit, so that the way back does not depend on the state which that call
        // leaves behind.
        var practised = G.CampPractice ? G.CampBoss : null;
        G.Forfeit();
        if (practised != null)
            Menus.BackToBoss(practised.Number);
        else
            Menus.GoMainMenu();
    }

    void BuildTitle()
    {
        float[] place = UiTheme.Layout("pause.title", [118.75f, 90.68f, 377.84f, 66.93f]);
        var title = _window.In("title", place[0], place[1], place[2], place[3])
            .Label(Skin.Upper(Loc.T("paused")), Loc.Display, 46, UiKit.Hex("#3a1400"))
            .FitBetween(20, 46);
        if (UiTheme.Layout("pause.title") != null)
            Skin.GoldTitle(title, 3, 4);
        else
            UiKit.Drop(title, new Color(1, 0.93f, 0.62f, 0.55f), 2);
    }

    Element AddRow(string icon, string key, Color colour, Action action)
    {
        var row = _window.In("row" + _rows.Count, 60, 0, 496, 96);
        row.Add<NoDraw>();
        var light = row.Cover("hi", UiKit.Rounded(22), new Color(0.78f, 0.62f, 1));
        row.In("icon", 8, 5, 86, 86).Paint(icon);
        var label = row.Between("label", 116, 16).Label(Skin.Upper(Loc.T(key)), Loc.Display, 36, colour, Align.MiddleLeft);
        UiKit.Drop(UiKit.Stroke(label, Palette.Contour(0.85f), 2), Palette.Shadow(0.5f), 3);
        row.In("sep", 15, 97, 466, 2).Fill(0, new Color(0.85f, 0.64f, 0.26f, 0.22f));

        var button = row.OnPress(action);
        button.Colors = RowLight;
        button.Target = light;
        _rows.Add(row);
        return row;
    }

    /// <summary>
    /// Centres the active rows between top and bottom. With the default area, four rows take 400 of
    /// 534, so the first starts at 182 + 67 = 249; five rows start at 199. If they need more than
    /// the area, Max keeps the start at top. Positions are negated because they grow upwards.
    /// </summary>
    void LayOutRows()
    {
        float[] area = UiTheme.Layout("pause.rows", [182, 716, 100]);
        var (top, bottom, pitch) = (area[0], area[1], area[2]);
        var shown = _rows.FindAll(row => row.Active);
        float y = top + MathF.Max(0, (bottom - top - pitch * shown.Count) / 2);
        foreach (var row in shown)
        {
            row.Position = row.Position with { Y = -(y + 2) };
            y += pitch;
        }
        _warning.Position = _warning.Position with { Y = -(y - 2) };
    }
}
