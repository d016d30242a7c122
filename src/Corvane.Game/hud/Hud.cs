namespace Corvane.Game;

/// <summary>The display over the table: it owns the widgets, passes them the match's events and steps them once a frame.</summary>
sealed class Hud : Component
{
    const int DrawOrder = 10;

    /// <summary>Opacity a second.</summary>
    const float FadeSpeed = 3.5f;

    public static readonly Color Ink = UiKit.Hex("#eef3ff");
    public static readonly Color Muted = UiKit.Hex("#8ea2c8");
    public static readonly Color Gold = UiKit.Hex("#ffc93c");
    public static readonly Color Panel = UiKit.Hex("#16243f");
    public static readonly Color PanelHi = UiKit.Hex("#1f3358");
    public static readonly Color Edge = UiKit.Hex("#2e4673");
    public static readonly Color Deep = new(0.016f, 0.035f, 0.078f, 0.85f);

    /// <summary>The sprites of the built-in emoji, in the order of their chat indices.</summary>
    public static readonly string[] Emoji =
        ["emo_thumb", "emo_laugh", "emo_wow", "emo_angry", "emo_cry", "emo_cool", "emo_fire", "emo_clap"];

    readonly PoolGame _game;
    readonly Layer _canvas;
    readonly Group _fade;
    readonly KeyboardPlay _keys;
    readonly ComputerBanter _banter;
    readonly BossTalk _boss;
    readonly ConnectionWatch _connection;
    HudWidgets _widgets;
    string? _place;
    string _topKey = "";
    bool _introHide;

    Hud(Layer canvas, PoolGame game)
    {
        (_canvas, _game) = (canvas, game);
        _fade = canvas.Node.Add<Group>();
        _keys = new KeyboardPlay(game);
        _banter = new ComputerBanter(this, game);
        _boss = new BossTalk(this, game);
        _connection = new ConnectionWatch(game);
        _widgets = Build();
    }

    public static Hud I { get; private set; } = null!;

    /// <summary>Something lies over the table, and the player cannot act.</summary>
    public bool ModalOpen => _widgets.SpinPanel.IsOpen || Menus.I is { AnyOpen: true } || Briefing.Open || Coach.Busy;

    public static Hud Create(Node? parent)
    {
        var canvas = Layer.Create("HUD", parent, DrawOrder);
        canvas.Node.Add<AspectMatch>();
        return I = canvas.Node.Add(new Hud(canvas, PoolGame.I));
    }

    /// <summary>Shortens a name to at most <paramref name="n"/> characters, the last of them an ellipsis.</summary>
    public static string Trunc(string s, int n)
    {
        if (s.Length <= n)
            return s;
        int kept = n > 1 && char.IsHighSurrogate(s[n - 2]) ? n - 2 : n - 1;
        return s[..kept] + "…";
    }

    public static Sprite? PackEmoji(string pack, int k) => RankArt.SeasonEmoji(pack, k) ?? Skin.S(Emoji[(k + 4) % Emoji.Length]);

    /// <summary>The shown widget of that name, for a tour to point at.</summary>
    public Element? Part(string name) => _widgets.Layout.Find(name);

    public void CloseOverlays()
    {
        _widgets.SpinPanel.Close();
        _widgets.Chat.Close();
    }

    public void OpenMenu() => Menus.I.OpenPause();

    public void ShowPop(string? text) => _widgets.Pop.Show(text);

    /// <summary>A large title across the table, gold when it is <paramref name="good"/> news and red otherwise.</summary>
    public void ShowBanner(string title, string? sub, bool good, float seconds, MissionSpec? demo = null) =>
        _widgets.Banner.Show(title, sub, good, seconds, demo);

    /// <summary>Shows a chat item in the bubble of side 0, the local player, or side 1.</summary>
    public void ShowChat(int side, int idx)
    {
        if (_game.Mode != GameMode.Demo && ChatItem.Of(idx) is { } item)
            _widgets.Bubbles[side].Show(item);
    }

    public void ShowBubble(int side, string text)
    {
        if (_game.Mode != GameMode.Demo)
            _widgets.Bubbles[side].Show(new ChatItem(text));
    }

    /// <summary>Runs an action after so much real time, unless the display is rebuilt first.</summary>
    public void Later(float seconds, Action action)
    {
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }

        StartRoutine(Steps());
    }

    /// <summary>Makes every widget anew, in the current theme and with the venue's top bars.</summary>
    public void Rebuild()
    {
        StopRoutines();
        Node.DestroyChildren();
        _widgets = Build();
    }

    protected override void OnCreate()
    {
        _game.Toast += OnToast;
        _game.ShotHighlight += OnHighlight;
        _game.RailChanged += OnRailChanged;
        _game.MatchStarted += OnMatchStarted;
        _game.ShotResolved += OnShot;
        _game.IntroChanged += OnIntro;
        _game.MatchEnded += _banter.OnMatchEnded;
        Loc.Changed += Rebuild;
        UiTheme.Changed += Rebuild;
    }

    protected override void OnDestroy()
    {
        _game.Toast -= OnToast;
        _game.ShotHighlight -= OnHighlight;
        _game.RailChanged -= OnRailChanged;
        _game.MatchStarted -= OnMatchStarted;
        _game.ShotResolved -= OnShot;
        _game.IntroChanged -= OnIntro;
        _game.MatchEnded -= _banter.OnMatchEnded;
        Loc.Changed -= Rebuild;
        UiTheme.Changed -= Rebuild;
    }

    protected override void Update()
    {
        // First of all, since the menus get the key from here even while no match is on show.
        if (Keyboard.WentDown(Key.Escape))
            Escape();
        if (_game.M is not { } match)
            return;
        if (TopBarsChanged())
        {
            Rebuild();
            _fade.Alpha = _introHide ? 0 : 1;
        }

        float dt = Clock.RealDelta;
        bool playing = _game.Mode != GameMode.Demo;
        _fade.Alpha = Maths.Approach(_fade.Alpha, _introHide ? 0 : 1, FadeSpeed * dt);
        _game.InputBlocked = ModalOpen;
        _widgets.Layout.Fit(playing);
        _widgets.TickNotices(dt, _connection.LooksLost(dt));
        if (!playing)
            return;
        _keys.Tick(_widgets.Fine, _widgets.SpinPanel);
        _widgets.TickMatch(match, dt, _introHide);
    }

    HudWidgets Build()
    {
        _place = TopBars.CurrentPlace;
        _topKey = TopBars.Key(_place);
        var widgets = new HudWidgets(_canvas, _game, TopBars.For(_place), OpenMenu);
        widgets.Chat.Chosen += SayChat;
        widgets.Mission.Completed += OnMissionsDone;
        return widgets;
    }

    /// <summary>The key is a new string each time, so it is asked for only when the place changes.</summary>
    bool TopBarsChanged()
    {
        if (_place == TopBars.CurrentPlace)
            return false;
        _place = TopBars.CurrentPlace;
        return TopBars.Key(_place) != _topKey;
    }

    void Escape()
    {
        if (_widgets.SpinPanel.IsOpen)
            _widgets.SpinPanel.Close();
        else if (_widgets.Chat.IsOpen)
            _widgets.Chat.Close();
        else
            Menus.I.Escape();
    }

    void SayChat(int idx)
    {
        ShowChat(0, idx);
        if (_game.Mode == GameMode.Online)
            Net.I.Send(new Protocol.Chat { idx = idx });
        _banter.Answer(idx);
    }

    void OnToast(string text, ToastKind kind) => _widgets.Toasts.Show(text, kind);

    void OnHighlight(string key) => ShowPop(Loc.T(key));

    void OnRailChanged() => _widgets.Tube.Sync();

    void OnMatchStarted()
    {
        _widgets.Mission.BeginFrame();

        // At once, since a tour that starts with the frame looks for the strip.
        _widgets.Mission.Tick(_introHide);
        _boss.OnMatchStarted();
        _banter.OnMatchStarted();
    }

    void OnShot(ShotResult result)
    {
        if (_game.CampActive)
            _boss.OnShot(result);
        else
            _banter.OnShot(result);
    }

    void OnMissionsDone()
    {
        ShowPop(Loc.T("campMissionDone"));
        Sfx.Play("coin", 0.7f);
        _boss.OnMissionsDone();
    }

    void OnIntro(bool on)
    {
        _introHide = on;
        if (on)
            _fade.Alpha = 0;
    }
}
