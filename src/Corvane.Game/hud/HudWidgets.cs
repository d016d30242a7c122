/*
 * Builds one HUD over the table in its constructor and then steps its parts frame by frame. Some
 * parts need others that are already made: the info line takes the pot box's height, the spin
 * button takes the spin panel, and each seat's rank takes that seat's panel. The order in the
 * constructor therefore settles dependencies as well as drawing. Stepping is split in two,
 * TickNotices for messages that only run out and TickMatch for widgets that follow the game, so a
 * caller can run the first without the second.
 */
namespace Corvane.Game;

/// <summary>One build of the HUD's widgets. They draw in the order in which they are made.</summary>
sealed class HudWidgets
{
    readonly PlayerPanel[] _panels;
    readonly PotBox _pot;
    readonly InfoLine _info;
    readonly SpinButton _spin;
    readonly PowerMeter _power;
    readonly NetBanner _net;
    readonly ExtendButton _extend;
    readonly CallChip _call;
    readonly SeatRank[] _ranks;
    readonly RaceStrip? _race;
    /// <summary>
    /// Null until the first FollowHand, so that the first call lays the controls out whichever hand
    /// is set.
    /// </summary>
    bool? _leftHanded;

    public HudWidgets(Layer canvas, PoolGame game, TopBars.Def? top, Action openMenu)
    {
        // The surface for presses on the table is made first so that it lies beneath the widgets;
        // made after them, it would cover their buttons.
        UiKit.Stretch(UiKit.Rect("TableInput", canvas.Node)).Add<NoDraw>().Node.Add(new TableInput(game));
        Layout = new HudLayout(canvas);
        Toasts = new ToastStack(Layout);
        Pop = new CentrePop(Layout);
        SpinPanel = new SpinPanel(Layout, game);

        MenuButton.Build(Layout, openMenu);
        _panels = [new PlayerPanel(Layout, game, top, 0), new PlayerPanel(Layout, game, top, 1)];
        _pot = new PotBox(Layout, game, top);
        _info = new InfoLine(Layout, game, _pot.Height);
        _spin = new SpinButton(Layout, game, SpinPanel);
        _power = new PowerMeter(Layout, game);
        Fine = new FineWheel(Layout, game);
        Tube = new BallTube(Layout, game);
        Chat = new ChatMenu(Layout, game);
        Bubbles = [new SpeechBubble(Layout, right: false), new SpeechBubble(Layout, right: true)];
        _net = new NetBanner(Layout);
        Mission = new MissionStrip(Layout, game, _pot.Bottom);
        Banner = new FrameBanner(Layout);
        _extend = new ExtendButton(Layout, game);
        _call = new CallChip(Layout, game);
        _ranks = [new SeatRank(Layout, game, _panels[0]), new SeatRank(Layout, game, _panels[1])];
        _race = RaceStrip.Create(Layout, game, _pot.Bottom);
    }

    public HudLayout Layout { get; }

    public ToastStack Toasts { get; }

    public CentrePop Pop { get; }

    public SpinPanel SpinPanel { get; }

    public FineWheel Fine { get; }

    public BallTube Tube { get; }

    public ChatMenu Chat { get; }

    /// <summary>The local player's, then the other player's.</summary>
    public SpeechBubble[] Bubbles { get; }

    public MissionStrip Mission { get; }

    public FrameBanner Banner { get; }

    /// <summary>Steps the passing messages, which run out over the demonstration match too.</summary>
    public void TickNotices(float dt, bool connectionLost)
    {
        Toasts.Tick(dt);
        Pop.Tick(dt);
        _net.Tick(connectionLost);
        Banner.Tick(dt);
        foreach (var bubble in Bubbles)
            bubble.Tick(dt);
    }

    /// <summary>
    /// Only the panels and the ball tube are given dt; the others are stepped without a time.
    /// </summary>
    public void TickMatch(MatchState match, float dt, bool intro)
    {
        Chat.Tick();
        foreach (var panel in _panels)
            panel.Tick(match, dt);
        _pot.Tick();
        _info.Tick(match);
        _extend.Tick();
        _call.Tick(match, intro);
        foreach (var rank in _ranks)
            rank.Tick();
        // Create may give no strip, and then there is nothing to step.
        _race?.Tick(intro);
        Mission.Tick(intro);
        Tube.Tick(dt);
        FollowHand(Profile.Current.leftHanded);
        _spin.Tick();
        SpinPanel.Tick();
        _power.Tick();
    }

    void FollowHand(bool leftHanded)
    {
        // Mirror places all the handed controls anew, so it is kept for a real change: a stored
        // false stops a second false here, while a stored null equals neither value.
        if (leftHanded == _leftHanded)
            return;
        _leftHanded = leftHanded;
        Layout.Mirror(leftHanded);
    }
}
