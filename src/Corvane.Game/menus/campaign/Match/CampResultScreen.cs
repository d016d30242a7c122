/*
 * Shows how a boss match ended and leads the player on from it. ShowCampResult turns the server's
 * message and the table into a CampOutcome, gives the chests and opens the screen. Refresh fills
 * the texts and the plate from that stored outcome, while Tick moves a clock on and Pose draws the
 * entrance for the clock's time. Both buttons leave through LeaveFor, which plays a pending story
 * on the way to the road or to a boss's window.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The end of a boss match: the verdict, the boss's last word, stars and rewards, and the way on.</summary>
sealed class CampResultScreen() : MenuScreen("CampResult")
{
    /// <summary>
    /// All in seconds on the clock that starts with the result. With three stars, they light at
    /// 0.8, 1.15 and 1.5, and the last one settles at 1.8.
    /// </summary>
    const float TitleSeconds = 0.45f, PoseSeconds = 0.6f, FirstStarAt = 0.8f, StarInterval = 0.35f, StarSeconds = 0.3f;

    /// <summary>The reward lines' room on their plate: at each side, and above and below.</summary>
    const float RewardSides = 34, RewardEnds = 12;

    /// <summary>The band between the stars and the buttons that the plate is centred in, and its widest.</summary>
    const float RewardTop = 524, RewardBand = 150, RewardWidest = 900;

    /// <summary>One line of rewards, and a little more for the box around them.</summary>
    const float RewardLine = 35, RewardBreath = 8;

    /// <summary>
    /// The index of a star here is also its index in StarSlot.Bits and in StarSlot.Caption.
    /// </summary>
    readonly (Element Cell, StarSlot Slot)[] _stars = new (Element, StarSlot)[Campaign.StarsPerBoss];
    BossStage _stage = null!;
    Element _ribbon = null!, _rewardBox = null!, _rewardPlate = null!;
    Text _title = null!, _score = null!, _quote = null!, _rewards = null!;
    Button _next = null!;
    /// <summary>
    /// Null until the first result; until then Refresh, Tick and PressNext have no effect on what
    /// is shown.
    /// </summary>
    CampOutcome? _outcome;

    /// <summary>Seconds since the result came.</summary>
    float _time;

    /// <summary>The story to play before the screen is left.</summary>
    public string? PendingStory { get; private set; }

    /// <param name="end">Null when the server never sent one.</param>
    public void ShowCampResult(MatchEnd? end)
    {
        // The table fills in what the server's message lacks, so this must happen while the table
        // still holds the boss match. The screen reads the outcome from here on, not the table.
        _outcome = new CampOutcome(end, G);
        (PendingStory, _time) = (_outcome.StoryId, 0);
        // Zip stops at the end of the shorter list, so a tier without its coins gives no chest. A
        // missing message or list gives none at all.
        foreach (var (tier, coins) in (end?.camp?.chests ?? []).Zip(end?.camp?.chestCoins ?? []))
            Menus.GiveChest(StarChestKind(tier), coins, Loc.T("campChest"), now: false);
        // The outcome and the clock are set before this, because Refresh and Tick draw from them.
        Menus.Show(Name);
        Sfx.Play(_outcome.Won ? "win" : "lose", 0.7f);
    }

    /// <summary>
    /// The road keeps the view it has; only PressNext chooses between normal and elite.
    /// </summary>
    public void PressRoad() => LeaveFor(CampaignFlow.BackToRoad);

    public void PressNext()
    {
        // The boss and the mode to open come from the outcome. The local copy also keeps the
        // destination fixed while a story plays first.
        if (_outcome is not { } outcome)
            return;
        LeaveFor(() =>
        {
            // The road comes first, then its normal or elite view, and the boss's window last, so
            // that the window opens over the road it belongs to.
            CampaignFlow.BackToRoad();
            Menus.Screen<RoadScreen>().ShowElite(outcome.Mode == BossMode.Elite);
            // A normal win over boss 4 opens boss 5 in normal mode. A loss, a daily match or the
            // last boss opens the same number again.
            Menus.OpenBoss(outcome.Boss.Number + (outcome.Advances ? 1 : 0), outcome.Mode);
        });
    }

    /// <summary>
    /// Can run repeatedly for one result: it rewrites all it shows from the outcome and leaves the
    /// clock alone.
    /// </summary>
    public override void Refresh()
    {
        if (_outcome is not { Boss: var boss, Won: var won } outcome)
            return;
        // Poses and spoken lines are named from the boss's side, so the player's win picks the
        // boss's "lose".
        string bossDid = won ? "lose" : "win";
        _stage.Show(boss, bossDid);
        UiKit.Set(_title, Skin.Upper(Loc.T(won ? "victory" : "defeat")));
        RibbonTitle.Style(_ribbon, _title, won);
        UiKit.Set(_score, $"{outcome.Frames[0]} - {outcome.Frames[1]}   {boss.Name}");
        UiKit.Set(_quote, $"{boss.Name}:  “{Loc.T($"boss.{boss.Id}.{bossDid}")}”");
        foreach (var star in _stars)
            star.Cell.Active = outcome.Mode == BossMode.Normal;
        UiKit.Set(_rewards, outcome.Rewards);
        _rewardPlate.Active = outcome.Rewards != "";
        // Splitting an empty text still gives one line, so the box keeps a valid height while its
        // plate is hidden.
        int lines = outcome.Rewards.Split('\n').Length;
        // Two lines make a height of 2 * 35 + 2 * 12 + 8 = 102. Four would make 172 and are held
        // to the band's 150, which keeps the plate off the buttons below.
        _rewardBox.Size = new Vector2(
            Math.Clamp(_rewards.PreferredWidth + 2 * RewardSides, 240, RewardWidest),
            Math.Min(RewardBand, lines * RewardLine + 2 * RewardEnds + RewardBreath));
        UiKit.Set(_next.Caption(), Skin.Upper(Loc.T(outcome.Advances ? "campNext" : "campRetry")));
        // After a won daily match there is neither a next boss nor a retry to offer, so only the
        // road button stays.
        _next.Element.Active = !(won && outcome.Mode == BossMode.Daily);
        // With the same moment given twice, no star can count as newly lit, so a redraw never
        // repeats a sound.
        Pose(outcome, _time, _time);
    }

    public override void Tick()
    {
        // Pose needs both ends of this step to tell which stars lit within it.
        float before = _time;
        _time += Clock.RealDelta;
        if (_outcome != null)
            Pose(_outcome, before, _time);
    }

    /// <summary>
    /// Back does nothing, so the player leaves by the buttons, which also leave the table and play
    /// the pending story.
    /// </summary>
    public override void OnBack()
    {
    }

    protected override void Build()
    {
        _stage = new BossStage(Root, leftShade: 0.88f, rightShade: 0.1f);
        var left = Root.Centred("left", 550, 0, 940, 820).SetAnchor(0, 0.5f);
        BuildTitle(left.In("title", -24, 0, 880, 196, mirror: false));
        _score = left.In("score", 0, 200, 940, 66, mirror: false).Label("", Loc.Display, 56, Color.White, Align.MiddleLeft);
        Skin.GoldNumber(_score);

        var bar = left.In("line", 0, 272, 860, 92, mirror: false);
        // The ink goes with the ground chosen here: one colour for the kit's plate, another for
        // the white bubble that replaces it.
        _quote = Kit3.Plate(bar, "quote_bar") != null
            ? bar.Within("t", 70, 8, 38, 8).BoldBlock(28, 14, Kit3.BodyInk, Align.MiddleLeft)
            : bar.WhiteBubble(30, 28).BoldBlock(28, 14, CampaignKit.BubbleInk, Align.MiddleLeft);
        for (int i = 0; i < _stars.Length; i++)
            _stars[i] = BuildStar(left.In("star" + i, 300 * i, 372, 290, 150, mirror: false), i);

        // The stage behind is busy, so the lines stand on a plate as wide as the longest of them.
        _rewardBox = left.In("reward", 0, RewardTop + RewardBand / 2, RewardWidest, RewardBand, mirror: false);
        // The pivot is halfway down the left edge, so when Refresh resizes the box it grows evenly
        // up and down around the band's middle, and its left edge stays put.
        _rewardBox.Pivot = new Vector2(0, 0.5f);
        _rewardPlate = _rewardBox.Within("plate").CaptionBox();
        _rewards = _rewardBox.Within("t", RewardSides, RewardEnds).BoldBlock(30, 18, Palette.Gold, Align.MiddleLeft).Edged(0.7f, 2);

        var road = left.In("road", 0, 680, 300, 90, mirror: false);
        Kit3.ButtonIcon(Skin.Button(road, Skin.B.Navy, Loc.T("campRoad"), PressRoad, 34, Kit3.Has("i_map") ? "ic_star" : null), "i_map");
        _next = Skin.Button(left.In("next", 330, 680, 400, 90, mirror: false), Skin.B.Green, Loc.T("campNext"), PressNext, 34);
    }

    /// <summary>
    /// Any tier other than legend and magic counts as gold, an unknown one too.
    /// </summary>
    static Menus.ChestKind StarChestKind(int tier) => tier switch
    {
        Economy.ChestLegend => Menus.ChestKind.Legend,
        Economy.ChestMagic => Menus.ChestKind.Magic,
        _ => Menus.ChestKind.Gold,
    };

    static (Element, StarSlot) BuildStar(Element cell, int index)
    {
        cell.Centred("caption", 0, -50, 290, 40).Label(StarSlot.Caption(index), Loc.Body, 22, Color.White, bold: true).Edged(0.7f);
        return (cell, new StarSlot(cell.Centred("slot", 0, 25, 110, 110), socketInset: 2, unearned: new Color(0.2f, 0.16f, 0.35f, 0.85f)));
    }

    void BuildTitle(Element box)
    {
        _ribbon = box.Within("ribbon");
        _title = Kit3.Plate(_ribbon, "ribbon_win") != null
            ? _ribbon.Within("t", 160, 34, 160, 30).Label("", Loc.Display, 110, Color.White)
            : _ribbon.Label("", Loc.Display, 110, Color.White, Align.MiddleLeft);
        _title.FitBetween(44, 110);
    }

    /// <summary>Shows the entrance at a moment, and rings for each new star that has lit since the last one.</summary>
    void Pose(CampOutcome outcome, float before, float now)
    {
        // The ribbon shrinks from 1.45 times its size to its own size in 0.45 seconds. The outer
        // clamp cuts off the easing's overshoot, so the scale never drops below 1.
        _ribbon.Scale = new Vector2(1.45f - 0.45f * Maths.Clamp01(Tw.Back(Maths.Clamp01(now / TitleSeconds), 1.4f)));
        _stage.SlideIn(now / PoseSeconds);
        for (int i = 0; i < _stars.Length; i++)
        {
            float at = FirstStarAt + StarInterval * i;
            // A star held before the match is lit from the first moment and doesn't pop. A new one
            // stays dark until its time, then shrinks into place from 1.8 times its size.
            bool old = (outcome.StarsBefore & StarSlot.Bits[i]) != 0;
            bool popped = !old && (outcome.Stars & StarSlot.Bits[i]) != 0 && now >= at;
            _stars[i].Slot.Show(old || popped, popped ? Maths.Lerp(1.8f, 1, (now - at) / StarSeconds) : 1);
            // The star's time lies after the last step's end and not after this one's in just one
            // step, so each new star rings once, even if a slow frame skips past its exact time.
            if (popped && before < at)
                Sfx.Play("coin", 0.8f);
        }
    }

    /// <summary>
    /// The story is taken out before anything else runs, so a second press can't play it again. The
    /// table is left before the story starts, and the destination is handed on to follow it.
    /// </summary>
    void LeaveFor(Action destination)
    {
        Sfx.Play("ui");
        string? story = PendingStory;
        PendingStory = null;
        CampaignFlow.LeaveTable();
        Menus.PlayStory(story, destination);
    }
}
