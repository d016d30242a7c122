/*
 * Plays a timed introduction before a boss match and then calls back. Play stores the callback,
 * starts the clock and shows the screen; Refresh fills in the texts and pictures from the current
 * match. Tick advances the clock, and Pose turns the time into positions and opacity, until Finish
 * hides the menu and calls back. A null _time means that nothing is running. Build must have made
 * the elements before Refresh or Pose uses them.
 */
namespace Corvane.Game;

/// <summary>Presents the boss, the rules and the first mission before a boss match. A tap cuts it short.</summary>
sealed class BossIntroScreen() : MenuScreen("BossVs")
{
    /// <summary>
    /// Times in seconds from the start, but for SkipTo, which is also where a tap jumps to. The
    /// order matters: BlockUntil comes before SkippableFrom, so the block has arrived before a tap
    /// counts, and SkipTo comes before EndAt.
    /// </summary>
    const float PoseSeconds = 0.55f, BlockFrom = 0.2f, BlockUntil = 0.7f, SkippableFrom = 0.8f, SkipTo = 4.2f, EndAt = 4.6f;
    const int RulesSize = 26;

    BossStage _stage = null!;
    Element _block = null!, _rulesBox = null!;
    Image _avatar = null!;
    Text _me = null!, _name = null!, _quote = null!, _rules = null!, _mission = null!;
    MissionDemo _demo = null!;
    Action? _done;

    /// <summary>Seconds into the intro; null when none runs.</summary>
    float? _time;

    public void Play(Action? done)
    {
        (_done, _time) = (done, 0);
        // The clock is set before this, so a Refresh during Show poses the first moment and not
        // the end.
        Menus.Show(Name);
        Sfx.Play("whoosh", 0.6f);
    }

    public override void Refresh()
    {
        if (G is not { CampBoss: { } boss, CampFrames: { } frames })
            return;
        _stage.Show(boss, "intro");
        _avatar.Sprite = CampaignArt.Avatar(G.Players[0].Avatar);
        UiKit.Set(_me, G.Players[0].Name);
        UiKit.Set(_name, Skin.Upper(boss.Name));
        UiKit.Set(_quote, Loc.T($"boss.{boss.Id}.intro"));
        ShowRules(boss);
        UiKit.Set(_mission, $"{Loc.T("campFrameOf", G.CampFrame + 1)}:  {MenuText.Missions(frames[G.CampFrame])}");
        _demo.Play(Briefing.DemoSpec(frames[G.CampFrame]));
        // Without a running intro the screen is posed as at its end, with everything in place.
        Pose(_time ?? EndAt);
    }

    public override void Tick()
    {
        // Adding to null gives null, and both tests below then fail, so an idle screen does
        // nothing.
        _time += Clock.RealDelta;
        if (_time > EndAt)
            Finish();
        else if (_time is { } time)
            Pose(time);
    }

    /// <summary>
    /// Left empty so that the back action does not close the intro without its callback; only
    /// Finish ends it.
    /// </summary>
    public override void OnBack()
    {
    }

    protected override void Build()
    {
        _stage = new BossStage(Root, leftShade: 0.85f, rightShade: 0.05f);

        // The pop-in owns the outer box's opacity, so the slide has a box of its own.
        _block = Root.Centred("left", 540, 0, 900, 760).SetAnchor(0, 0.5f).Within("block");
        BuildPlayer(_block.In("me", 0, 0, 600, 156, mirror: false));
        var vs = _block.In("vs", 622, 28, 200, 100, mirror: false).Label("VS", Art.Display, 72, Color.White, Align.MiddleLeft);
        UiGradient.On(vs, UiKit.Hex("#fff6d2"), UiKit.Hex("#e08b0c"));
        UiKit.Drop(UiKit.Stroke(vs, UiKit.Hex("#3a1f00"), 3), Palette.Shadow(0.5f), 4);
        _name = BuildName(_block.In("boss", -14, 160, 860, 164, mirror: false));
        _quote = BuildQuote(_block.In("line", 0, 332, 840, 98, mirror: false));

        _rulesBox = _block.In("rules", 0, 440, 760, 50, mirror: false);
        Kit3.Plate(_rulesBox, "info_strip");
        _rules = _rulesBox.Within("t", 30).BoldLine("", RulesSize, 14, Palette.Gold).Edged(0.6f);
        _mission = _block.In("mission", 0, 500, 840, 70, mirror: false).BoldBlock(28, 16, Color.White, Align.UpperLeft).Edged(0.7f);

        // Low enough that the demonstration's caption, which stands above its table, clears two lines of missions.
        _demo = MissionDemo.Create(_block, -280, -325, 340);
        Root.OnClick(Skip);
    }

    static Text BuildName(Element banner)
    {
        bool plated = Kit3.Plate(banner, "name_banner") != null;
        // Without a plate the name uses the whole banner. The Ornell theme has fixed margins, and
        // other plates use their face zone.
        var room = !plated ? banner
            : UiTheme.IsOrnell ? banner.Within("t", 112, 18, 112, 14)
            : banner.OnZone(Kit3.Spot.Face, "face").Within("t", 24, 4);
        var name = room.Label("", Loc.Display, 100, Color.White, plated ? Align.MiddleCenter : Align.MiddleLeft);
        return Kit3.OneLine(Skin.GoldTitle(name, 4, 7), 100, 40);
    }

    static Text BuildQuote(Element bar)
    {
        if (Kit3.Plate(bar, "quote_bar") == null)
            return bar.WhiteBubble(30, 28).BoldBlock(30, 16, CampaignKit.BubbleInk, Align.MiddleLeft);
        return UiTheme.IsOrnell
            ? bar.Within("t", 74, 8, 40, 8).BoldBlock(30, 16, Kit3.BodyInk, Align.MiddleLeft)
            : bar.Within("t", 60, 8, 46, 8).BoldBlock(30, 16, Kit3.BodyInk);
    }

    void BuildPlayer(Element plate)
    {
        var align = UiTheme.IsOrnell ? Align.MiddleLeft : Align.MiddleCenter;
        if (Kit3.Plate(plate, "player_plate") != null)
        {
            _avatar = plate.OnZone(Kit3.Spot.Hole, "pic", 1.06f).RoundedPicture(12);
            _me = Kit3.Room(plate, 14).Lettered("", 40, 20, 1.1f, align);
        }
        else
        {
            _avatar = Skin.FramedAvatar(plate.In("av", 0, 20, 120, 120, mirror: false), 0, pink: false);
            _me = plate.In("meName", 140, 40, 460, 50, mirror: false).Label("", Loc.Display, 40, Color.White, align).Edged(0.7f, 2);
        }
    }

    void ShowRules(Boss boss)
    {
        var items = G.CampRules.Select(rule => Loc.Rule(rule, boss).Title);
        // Elite and daily matches put their mode first, so the strip shows even if there are no
        // rules.
        if (G.CampMode != BossMode.Normal)
            items = items.Prepend(Skin.Upper(Loc.T(G.CampMode == BossMode.Elite ? "campElite" : "campDaily")));
        // Refit may have shrunk the font for an earlier boss, so the full size is restored before
        // the width is measured.
        UiKit.Set(_rules, string.Join(MenuText.Joiner, items)).FontSize = RulesSize;
        _rulesBox.Active = _rules.Value != "";
        // The 70 covers the text's two margins of 30 and 10 to spare. A text of 500 gives 570, one
        // of 100 gives 260, and one of 900 gives 760, where Refit has to shrink it.
        _rulesBox.Size = _rulesBox.Size with { X = Math.Clamp(_rules.PreferredWidth + 70, 260, 760) };
        _rules.Node.Get<Kit3OneLine>()!.Refit();
    }

    void Pose(float t)
    {
        // The fraction goes past 1 after 0.55 seconds, as Pose is called until the end.
        _stage.SlideIn(t / PoseSeconds);
        // Halfway, at 0.45 seconds, the eased value is 1 - 0.5³ = 0.875, so the block is 37.5 left
        // of its place and 0.875 opaque.
        float arrived = Tw.Eval(Ease.OutCubic, Maths.InverseLerp(BlockFrom, BlockUntil, t));
        _block.Position = new Vector2(-300 * (1 - arrived), 0);
        _block.GetOrAdd<Group>().Alpha = arrived;
    }

    void Skip()
    {
        // A tap at 2 seconds jumps to 4.2 and leaves 0.4 to run. Earlier than 0.8, later than 4.2
        // or with no intro running, it does nothing.
        if (_time is > SkippableFrom and < SkipTo)
            _time = SkipTo;
    }

    void Finish()
    {
        // The callback is taken out and the state cleared before it runs, so it may call Play
        // again without its new values being wiped.
        var done = _done;
        (_done, _time) = (null, null);
        Menus.Hide();
        done?.Invoke();
    }
}
