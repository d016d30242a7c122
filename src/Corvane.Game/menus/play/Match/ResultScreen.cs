/*
 * Presents the outcome of a match or a break challenge from one Verdict value. ShowResult and
 * ShowChallengeResult each open the rematch button and build a Verdict; Present stores it, resets
 * the clock and shows the screen. Refresh writes the verdict into the elements that Build created,
 * and Pose places the animated ones for a given time. Tick advances that time until the entrance
 * is over, and also drives the rematch window online.
 */
namespace Corvane.Game;

/// <summary>The end of a match or of a break challenge: who won and why, what was gained, and the way home or into the next one.</summary>
sealed class ResultScreen() : MenuScreen("Result")
{
    const float GainsY = 578, ButtonsY = 620, ButtonsBelowGainsY = 738;
    const float EntranceSeconds = 2.2f, TitleWidth = 1400;

    /// <summary>Where the gems of the ornaments sit on each side of the centre.</summary>
    const float OrnamentX = 470;

    /// <summary>How close to a gem the settled title may come.</summary>
    const float OrnamentGap = 24;

    Image _backdrop = null!, _avatar = null!, _laurel = null!;
    Element _rays = null!, _ornaments = null!, _winner = null!, _gains = null!, _buttons = null!;
    Text _title = null!, _line = null!, _coins = null!, _xp = null!;
    /// <summary>
    /// An empty verdict, so that Refresh has something to read before the first result is
    /// presented.
    /// </summary>
    Verdict _verdict = new("", 0, "", 0);

    /// <summary>Seconds since the screen was filled.</summary>
    float _time;

    public RematchButton Rematch { get; } = new();

    static Color LineInk => UiTheme.Find("labelOutline") != null ? Color.White : UiKit.Hex("#e9dcff");

    public void ShowResult(int winner, EndReason reason, int coins, int xp, bool levelUp, string extra)
    {
        bool twoPlayers = G.Mode == GameMode.TwoPlayers, online = G.Mode == GameMode.Online;
        // Two people at one device see the winner's name and avatar; otherwise the screen speaks
        // to seat 0, so a lost match still shows the player's own avatar.
        var shown = G.Players[twoPlayers ? winner : 0];
        string title = twoPlayers ? Loc.T("wonBy", shown.Name) : Loc.T(winner == 0 ? "victory" : "defeat");
        string line = ReasonLine(reason);
        // Online the level comes from the server's account data when that is present, and from the
        // local profile otherwise.
        if (levelUp)
            line += MenuText.Joiner + Loc.T("levelUp", (online ? Net.I.Me?.level : null) ?? P.level);

        bool good = twoPlayers || winner == 0;
        Rematch.Open(offered: G.Mode != GameMode.Practice, "playAgain");
        Present(new Verdict(title, twoPlayers ? 104 : 150, line + extra, shown.Avatar)
        {
            Lost = !good,
            Celebrated = good,
            GoldLine = levelUp,
            Gains = online ? (coins, xp) : null,
        });
    }

    public void ShowChallengeResult()
    {
        // A break of zero is not celebrated, even if it is flagged as a record.
        bool record = G.ChallengeRecord && G.ChallengeBreak > 0;
        string title = Loc.T("breakTitle", G.ChallengeBreak);
        string line = record ? Loc.T("newBest") : Loc.T("bestIs", P.snkBest);
        Rematch.Open(offered: true, "tryAgainBtn");
        Present(new Verdict(title, 130, line, G.Players[0].Avatar) { Celebrated = record, GoldLine = record });
    }

    public override void Refresh()
    {
        bool lost = _verdict.Lost;
        // The size is reset before measuring, because an earlier long title may have shrunk it. A
        // title 1750 wide at size 104 becomes 104 * 1400 / 1750 = 83.2, cut to 83, so rounding
        // does not push it back over the width.
        _title.FontSize = _verdict.TitleSize;
        UiKit.Set(_title, Skin.Upper(_verdict.Title));
        // A long winner's name shrinks to the title's box, and would run through the ornaments, which only frame a short title.
        if (_title.PreferredWidth > TitleWidth)
            _title.FontSize = (int)(_title.FontSize * TitleWidth / _title.PreferredWidth);
        // Measured after any shrinking: the ornaments stay while half the title is at most 470 -
        // 24 = 446 wide, so up to 892 in all.
        _ornaments.Active = _title.PreferredWidth / 2 <= OrnamentX - OrnamentGap;
        var metal = lost ? UiKit.Hexes("#f4f6ff", "#b8c2dc", "#5d6788") : UiKit.Hexes("#fff7cf", "#ffd04a", "#c8720a");
        var gradient = _title.Node.Get<UiGradient>()!;
        (gradient.Top, gradient.Mid, gradient.Bottom) = (metal[0], metal[1], metal[2]);
        UiKit.Set(_line, _verdict.Line).Color = _verdict.GoldLine ? Palette.Gold : LineInk;

        _avatar.Sprite = CampaignArt.Avatar(_verdict.Avatar);
        _avatar.Color = lost ? new Color(0.7f, 0.7f, 0.78f) : Color.White;
        _laurel.Color = lost ? new Color(0.62f, 0.64f, 0.74f) : Color.White;
        _backdrop.Color = lost ? new Color(0.42f, 0.42f, 0.58f) : Color.White;
        _rays.Active = _verdict.Celebrated;

        _gains.Active = _verdict.Gains != null;
        UiKit.Set(_xp, "+" + Loc.Num(_verdict.Gains?.Xp ?? 0) + (R ? "" : " XP"));
        // Without gains the buttons move up from 738 to 620, into the space that the tiles leave.
        Menus.Band.Place(_buttons, _gains.Active ? ButtonsBelowGainsY : ButtonsY);
        Rematch.Refresh();
        // Pose also writes the coin text, so a refresh needs it even after the entrance has ended.
        Pose(_time);
    }

    public override void Tick()
    {
        // Comes before the early return below; otherwise the rematch window would stop counting
        // once the entrance is over.
        if (G.Mode == GameMode.Online)
            Rematch.Tick();
        // The check precedes the step, so the last Pose gets a time past 2.2 seconds, later than
        // the end of the longest animation at 1.5.
        if (_time > EntranceSeconds)
            return;
        _time += Clock.RealDelta;
        Pose(_time);
    }

    /// <summary>
    /// Deliberately empty: going back does nothing here, and the player leaves through the two
    /// buttons.
    /// </summary>
    public override void OnBack()
    {
    }

    protected override void Build()
    {
        _backdrop = Skin.Backdrop(Root, "bg_win", drift: 0.8f);
        Root.Shade(new Color(0.04f, 0.01f, 0.1f, 0.15f), new Color(0.04f, 0.01f, 0.1f, 0.45f));
        _rays = Menus.Band.Add(Root.Box("rays", 0.5f, -450, -60, 900, 900)).Centred("img", 0, -40, 1100, 1100);
        _rays.Add(new Image { Sprite = UiFx.Rays, Color = new Color(1, 0.82f, 0.38f, 0.42f) });
        _rays.Add(new Spin { Speed = 7 });

        _title = Skin.GoldTitle(Menus.Band.Add(Root.Box("title", 0.5f, -TitleWidth / 2, 8, TitleWidth, 180)).Label("", Loc.Display, 150, Color.White), 5, 9);
        BuildOrnaments();
        _line = UiKit.Drop(Root.Box("sub", 0.5f, -600, 168, 1200, 34).Label("", Loc.Body, 22, LineInk), Palette.Shadow(0.6f), 2);
        if (UiTheme.Find("labelOutline") is { } outline)
            UiKit.Stroke(_line, outline, 2);
        BuildWinner();

        _gains = Root.Box("gains", 0.5f, -470, GainsY, 940, 132);
        _coins = Gain(0, "ic_coins");
        _xp = Gain(485, "ic_star");
        _buttons = Root.Box("buttons", 0.5f, -470, ButtonsBelowGainsY, 940, 96);
        Skin.Button(_buttons.In("menu", 0, 0, 455, 96), Skin.B.Blue, Loc.T("home"), WithSound(Menus.GoMainMenu), 40);
        Rematch.Build(_buttons.In("rematch", 485, 0, 455, 96));
    }

    static string ReasonLine(EndReason reason)
    {
        // Snooker shows the frame score in place of the reason, except after a forfeit, where the
        // score would not explain the ending. With no match at all, the plain reason is used too.
        if (G.M is not { Game: GameType.Snooker } frame || reason == EndReason.Forfeit)
            return Loc.Reason(reason);
        int highBreak = frame.HighBreak.Max();
        return Loc.T("frameScore", frame.Score[0], frame.Score[1]) + (highBreak > 0 ? MenuText.Joiner + Loc.T("highBreak", highBreak) : "");
    }

    void Present(Verdict verdict)
    {
        // Verdict and time are set before Show, so that the screen appears with the new content at
        // the start of its entrance.
        _verdict = verdict;
        _time = 0;
        Menus.Show(Name);
        Sfx.Play(verdict.Celebrated ? "coin" : "ui", 0.6f);
    }

    void Pose(float t)
    {
        // Shrinks from 1.8 to 1 in 0.45 seconds. The outer clamp cuts off the overshoot of the
        // easing, so the title does not dip below its final size.
        _title.Element.Scale = new Vector2(1.8f - 0.8f * Maths.Clamp01(Tw.Back(Maths.Clamp01(t / 0.45f), 1.4f)));
        _title.Alpha = Maths.Clamp01(t / 0.15f);
        // The portrait may overshoot as it grows between 0.2 and 0.7 seconds; the lower bound
        // keeps its scale above zero.
        _winner.Scale = new Vector2(MathF.Max(0.001f, Tw.Back(Maths.InverseLerp(0.2f, 0.7f, t), 1.2f)));

        float risen = Tw.Eval(Ease.OutCubic, Maths.InverseLerp(0.45f, 0.9f, t));
        // The tiles start 60 below their place, at 638, and rise to 578 while they fade in.
        Menus.Band.Place(_gains, GainsY + 60 * (1 - risen));
        _gains.GetOrAdd<Group>().Alpha = risen;

        int coins = _verdict.Gains?.Coins ?? 0;
        // Counts up between 0.6 and 1.5 seconds. For 200 coins at 1.05 seconds, half the time has
        // passed and the cubic ease gives 0.875, so "+175" shows. Zero or less stays "0", without
        // a sign.
        UiKit.Set(_coins, coins > 0 ? "+" + Loc.Num(Maths.Round(coins * Tw.Eval(Ease.OutCubic, Maths.InverseLerp(0.6f, 1.5f, t)))) : "0");
    }

    void BuildOrnaments()
    {
        var lines = _ornaments = Root.Box("lines", 0.5f, 0, 116, 1500, 10);
        lines.Pivot = new Vector2(0.5f);
        foreach (int side in (int[])[-1, 1])
        {
            // Each bar is centred at 590 and 230 wide, so it runs outwards from 475, just beside
            // the gem at 470.
            UiGradient.On(lines.Centred("bar", (OrnamentX + 120) * side, 0, 230, 4).Fill(0, Color.White), UiKit.Hex("#ffe9a6"), UiKit.Hex("#c98a1e"));
            lines.Centred("gem", OrnamentX * side, 0, 12, 12).Fill(3, UiKit.Hex("#ffdf7a")).Element.Angle = 45;
        }
    }

    void BuildWinner()
    {
        _winner = Root.Box("winner", 0.5f, -170, 196, 340, 366).Centred("portrait", 0, 0, 340, 366);
        _winner.Glow(new Color(0.75f, 0.45f, 1, 0.7f), -6, -12, 520, 520, "halo").Add(new Pulse { Min = 0.45f, Max = 0.85f, Speed = 1.8f });
        var disc = _winner.Centred("mask", 0, 0, 204, 204).SetAnchor(0.487f, 0.461f);
        disc.Pivot = disc.AnchorMin;
        disc.Add(new Image { Sprite = UiKit.Circle(), Color = UiKit.Hex("#2a1450") });
        disc.Add(new Mask { ShowGraphic = true });
        _avatar = disc.Cover("img", null, Color.White);
        // Added after the masked avatar, so that the wreath lies over the edge of the disc.
        _laurel = _winner.Cover("laurel", Skin.S("frame_laurel"), Color.White);
    }

    Text Gain(float x, string icon)
    {
        var tile = _gains.In("gain", x, 0, 455, 132);
        tile.Paint("panel");
        tile.In("icon", 30, 12, 116, 108).Paint(icon);
        return Skin.GoldNumber(tile.Between("v", 150, 20).Label("", Art.Display, 64, Color.White));
    }

    /// <summary>All that the screen says about one ending.</summary>
    sealed record Verdict(string Title, int TitleSize, string Line, int Avatar)
    {
        /// <summary>
        /// Not the opposite of Celebrated: a challenge without a record is neither, and keeps the
        /// bright colours without the rays.
        /// </summary>
        public bool Lost { get; init; }

        public bool Celebrated { get; init; }

        public bool GoldLine { get; init; }

        /// <summary>Only the server pays.</summary>
        public (int Coins, int Xp)? Gains { get; init; }
    }
}
