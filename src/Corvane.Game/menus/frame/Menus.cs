namespace Corvane.Game;

/// <summary>The menus: builds every screen up front on one layer, and shows at most one at a time. None shows during a match.</summary>
sealed partial class Menus : Component
{
    const int LayerOrder = 20;

    public static Menus I = null!;

    readonly ScreenRegistry _screens = new();
    MenuScreen? _current;
    NoteBar _note = null!;

    /// <summary>The looks of <see cref="MenuKit.Btn"/>.</summary>
    public enum Style
    {
        Panel = 0,
        Green = 1,
        Gold = 2,
        Red = 3,
        Ghost = 4,
    }

    /// <summary>Only a desktop application may end itself.</summary>
    public static bool CanQuit => !Device.IsMobile;

    /// <summary>The coins that can be spent.</summary>
    public static int Wallet => Profile.Current.tester ? int.MaxValue : Profile.Current.coins;

    /// <summary>The parent of every screen and overlay.</summary>
    public Element Root => Element;

    public string? Current => _current?.Name;

    public bool AnyOpen => _current != null;

    public IReadOnlyList<MenuScreen> Screens => _screens.All;

    public LastMatch Last { get; } = new();

    public PendingRequests Pending { get; } = new();

    public CoinDisplay Coins { get; } = new();

    public ChestQueue Chests { get; } = new();

    public StatusFlash Status { get; } = new();

    public ContentBand Band { get; } = new();

    public RankedState Ranked => field ??= new(Pending);

    public RankedRace Race { get; } = new();

    public static Menus Create(Node parent)
    {
        var layer = Layer.Create("Menus", parent, LayerOrder).Element;
        layer.Add<AspectMatch>();
        I = layer.Add<Menus>();
        I.Build();
        Loc.Changed += I.OnLanguage;
        UiTheme.Changed += I.OnLanguage;
        PoolGame.I.MatchStarted += I._matchGuides.OnMatchStarted;
        PoolGame.I.MatchEnded += new MatchEndRouter().OnMatchEnded;
        var messages = new MessageRouter();
        Net.I.Message += messages.OnNet;
        Net.I.StateChanged += messages.OnNetState;
        return I;
    }

    /// <summary>The one screen of that class, shown or not.</summary>
    public T Screen<T>() where T : MenuScreen => _screens.Of<T>();

    /// <summary>Shows a screen, or refreshes it when it is current; <paramref name="from"/> becomes its back link.</summary>
    public void Show(string name, string? from = null)
    {
        if (_screens.Find(name) is not { } screen)
            return;
        if (name is "Main" or "Venue")
            Chests.ShowPendingSoon();
        bool changes = screen != _current;
        _screens.ActivateOnly(screen);
        _current = screen;
        if (changes && screen.PopsIn)
            UiFx.Enter(screen.Root);
        if (from != null)
            screen.BackLink = from;

        RefreshChips();
        screen.Refresh();
        Hud.I.CloseOverlays();
        if (PoolGame.I.Mode == GameMode.Demo && !screen.HasOwnMusic)
            Music.Menu();
        MenuTours.OnShow(name);
    }

    public void ShowMain() => Show("Main");

    public void Hide()
    {
        _screens.ActivateOnly(null);
        _current = null;
    }

    /// <summary>Follows the current screen's back link. Only three are followed; every other way back leads to the main menu.</summary>
    public void Back()
    {
        Sfx.Play("ui");
        switch (_current?.BackLink)
        {
            case "Pause":
                Show("Pause");
                break;
            case "Venue" or "Inventory":
                Show(_current.BackLink, "Main");
                break;
            default:
                ShowMain();
                break;
        }
    }

    /// <summary>The back key.</summary>
    public void Escape()
    {
        if (Briefing.Open || Coach.Busy)
            return;
        if (_current == null)
            OpenPause();
        else
            _current.OnBack();
    }

    /// <summary>Shows a short message over every screen.</summary>
    public void Note(string text, bool bad, float seconds = NoteBar.UsualSeconds) => _note.Show(text, bad, seconds);

    public void RefreshChips() => Coins.RefreshChips(heldBack: Chests.Coins);

    /// <summary>Redraws what shows the profile, after the server has sent a new one.</summary>
    public void RefreshProfile()
    {
        RefreshChips();
        _current?.OnProfile();
    }

    /// <summary>Runs an action after so much real time, whatever is shown or rebuilt meanwhile.</summary>
    public void After(float seconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    protected override void Update()
    {
        Band.Refit(Root.Height);
        _note.Tick();
        _current?.Tick();
    }

    protected override void OnDestroy()
    {
        Loc.Changed -= OnLanguage;
        UiTheme.Changed -= OnLanguage;
    }

    void Build()
    {
        Root.DestroyChildren();
        Coins.ForgetChips();
        Band.Clear();
        _current = null;
        foreach (var screen in _screens.All)
        {
            screen.Rebuild(Root);
            Band.Collect(screen.Root);
        }
        _note = new NoteBar(Root);
    }

    void OnLanguage()
    {
        var shown = _current;
        Build();
        if (shown != null)
            Show(shown.Name, shown.BackLink ?? "Main");
    }
}
