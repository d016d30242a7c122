/*
 * Build lays out the panels, nodes and gates, and Refresh repaints them from the player's stars,
 * so a change of state needs a Refresh and not a new build. Open is the way in, and plays the
 * prologue first for a player who has not seen it. EliteView decides which of the two painting
 * methods Refresh ends in. Scrolling is put off: ScrollToBoss only notes a chapter, and Tick moves
 * the content once the road has been given a width.
 */
namespace Corvane.Game;

/// <summary>The campaign's road: seven chapter maps side by side with their bosses, shown as the normal or as the elite road.</summary>
sealed class RoadScreen() : MenuScreen("Campaign")
{
    const float PollSeconds = 0.5f;

    readonly List<CampNode> _nodes = [];
    readonly List<ChapterGate> _gates = [];
    Element _road = null!, _content = null!;
    Text _title = null!, _stars = null!, _status = null!;
    DailyChip _daily = null!;
    EliteButton _elite = null!;
    StarTrack _track = null!;
    StoryPicker _picker = null!;

    /// <summary>The chapter to bring to the middle once the road has a width.</summary>
    int? _scrollTo;

    public bool EliteView { get; private set; }

    /// <param name="then">Runs once the road is shown, which for a new player is after the prologue.</param>
    public void Open(Action? then = null)
    {
        Net.I.Connect();
        if (!Story.Seen(Story.Prologue))
        {
            // Playing the beat marks it as seen before its first slide, so the second call of
            // Open, made when the story ends, gets past the test above instead of starting the
            // prologue again.
            Menus.PlayStory(Story.Prologue, () => Open(then));
            return;
        }
        _picker.Close();
        Menus.Show(Name, "Main");
        ScrollToBoss(CampaignProgress.NextBoss(CampaignProgress.Stars));
        Menus.ShowPendingChest();
        then?.Invoke();
    }

    /// <summary>
    /// A number that finds no boss stores null, which also drops a scroll that was still waiting.
    /// </summary>
    public void ScrollToBoss(int boss) => _scrollTo = Campaign.Get(boss)?.Chapter;

    public void ShowElite(bool on)
    {
        EliteView = on;
        Refresh();
    }

    public override void Refresh()
    {
        int[] stars = CampaignProgress.Stars;
        int total = Campaign.TotalStars(stars);
        // This can only switch the elite view off, so ShowElite(true) has no effect while the
        // elite road is closed.
        EliteView &= CampaignProgress.EliteOpen;
        UiKit.Set(_stars, Loc.T("campStars", total, CampaignProgress.MostStars));
        UiKit.Set(_title, Skin.Upper(Loc.T(EliteView ? "campEliteRoad" : "campTitle")));
        _daily.Refresh();
        _elite.Show(CampaignProgress.EliteOpen, EliteView);
        _track.Show(total, Net.I.Me?.campChests ?? 0);
        foreach (var gate in _gates)
            gate.Show(total, waived: EliteView || CampaignProgress.Tester);
        if (EliteView)
            ShowEliteRoad(CampaignProgress.Elite);
        else
            ShowNormalRoad(stars);
    }

    public override void OnProfile() => Refresh();

    public override void Tick()
    {
        if (_scrollTo is { } chapter && _road.Width > 0)
        {
            // Chapters count from 1, so the middle of chapter 4 lies 3.5 maps in. On a road 1.5
            // maps wide the content then has to move by 3.5 - 0.75 = 2.75 maps.
            float centred = (chapter - 0.5f) * ChapterMap.Width - _road.Width / 2;
            // The clamp keeps the first and last maps at the road's edges: with seven maps and a
            // road of 1.5, chapter 1 gives 0 instead of -0.25 and chapter 7 gives 5.5 instead of
            // 5.75. The inner Max is needed when the road is wider than the content, because
            // Math.Clamp throws if its upper limit is below its lower one.
            _content.Position = _content.Position with { X = -Math.Clamp(centred, 0, MathF.Max(0, _content.Width - _road.Width)) };
            // Speed left over from a drag would carry the content away from the chapter again.
            _road.Get<ScrollView>()!.Velocity = 0;
            _scrollTo = null;
        }
        // Without a profile the status line depends on the connection's state, so it is polled
        // until the profile is there.
        if (Menus.Status.Due(PollSeconds) && Net.I.Me == null)
            Refresh();
    }

    protected override void Build()
    {
        Root.Opaque();
        Skin.Button(Root.Box("back", 0, 40, 24, 190, 72), Skin.B.Navy, Loc.T("back"), WithSound(Menus.ShowMain), 26, "ic_back");
        _title = Root.Box("title", 0.5f, -222, 18, 490, 84).Label("", Loc.Display, 58, Color.White);
        Kit3.OneLine(Skin.GoldTitle(_title, 3, 5), 58, 30);
        _daily = new DailyChip(Root.Box("daily", 0, 246, 18, 290, 84));
        _elite = new EliteButton(Root.Box("elite", 1, -514, 24, 210, 72), () => ShowElite(!EliteView));
        BuildStarCounter(Root.Box("stars", 1, -290, 24, 250, 72));
        BuildRoad();
        _track = new StarTrack(Root.Box("chests", 0.5f, -640, 742, 1280, 120));
        _picker = new StoryPicker(Root);
        _status = Root.Box("status", 0.5f, -500, 700, 1000, 40).Label("", Loc.Body, 22, Palette.Muted, bold: true);
    }

    void BuildStarCounter(Element counter)
    {
        Kit3.Plate(counter, "star_counter", R);
        Kit3.At(counter, Kit3.Spot.Socket, "icon", 1.22f)?.Pictured("star", Kit3.S("star"));
        _stars = Kit3.OneLine(Skin.GoldNumber(Kit3.Room(counter, 6, 10).Label("", Loc.Display, 34, Color.White)), 34, 18);
    }

    void BuildRoad()
    {
        _road = Root.In("road", 0, 110, 0, ChapterMap.Height, mirror: false).SetAnchors(0, 1, 1, 1);
        _road.Add<NoDraw>();
        _road.Add<Clip>();
        _content = _road.In("content", 0, 0, Campaign.Chapters * ChapterMap.Width, ChapterMap.Height, mirror: false);
        _road.Add(new ScrollView { Content = _content, Horizontal = true, Deceleration = 0.1f, WheelStep = 40 });

        _nodes.Clear();
        _gates.Clear();
        // GroupBy keeps the order of Campaign.All, and Zip pairs bosses with stations by position
        // and stops at the shorter list. The order of the bosses within a chapter therefore
        // decides where each one stands.
        foreach (var bosses in Campaign.All.GroupBy(boss => boss.Chapter))
        {
            var panel = ChapterMap.Build(_content, bosses.Key);
            _nodes.AddRange(bosses.Zip(CampaignArt.Stations, (boss, station) => new CampNode(panel, boss, station)));
            // The array starts at 0 and the chapters at 1. A chapter that needs no stars gets no
            // gate.
            if (Campaign.ChapterStars[bosses.Key - 1] is > 0 and int need)
                _gates.Add(new ChapterGate(panel, need));
        }
    }

    void ShowNormalRoad(int[] stars)
    {
        int next = CampaignProgress.NextBoss(stars);
        foreach (var node in _nodes)
        {
            int boss = node.Boss.Number;
            bool won = Campaign.Beaten(boss, stars), unlocked = CampaignProgress.Tester || Campaign.Unlocked(boss, stars);
            // A beaten boss is never shown as locked, and the next boss is marked only when it is
            // also unlocked, so one that still lacks stars looks locked and not next.
            node.Show(Campaign.StarCount(stars[boss - 1]), locked: !won && !unlocked, next: !won && unlocked && boss == next);
        }
        UiKit.Set(_status, SignedIn ? "" : Loc.T(Net.I.State == NetState.Connecting ? "connecting" : "campOnline"));
    }

    void ShowEliteRoad(int[] elite)
    {
        // The first zero is the first elite boss not yet won: { 4, 0, 0 } gives index 1 and so
        // boss 2. If no zero is left, IndexOf returns -1 and next becomes 0, which no node
        // matches.
        int next = Array.IndexOf(elite, 0) + 1;
        foreach (var node in _nodes)
            node.ShowElite(won: elite[node.Boss.Number - 1] != 0, next: node.Boss.Number == next);
        // Take leaves out of the count whatever the array holds beyond the number of bosses.
        UiKit.Set(_status, Loc.T("campEliteCount", elite.Take(Campaign.Bosses).Count(word => word != 0), Campaign.Bosses));
    }
}
