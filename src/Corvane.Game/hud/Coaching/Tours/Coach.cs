namespace Corvane.Game;

/// <summary>Runs guided tours, each once per install: step by step it spotlights some elements and explains them in a bubble.</summary>
sealed class Coach : Component
{
    const int LayerOrder = 60;
    const string FlagPrefix = "coach_";
    const string NoTour = "no tour";

    /// <summary>Seconds for which a new step ignores Next, so that a double press does not pass it unread.</summary>
    const float ShortestStep = 0.25f;

    /// <summary>Every id that owns a stored flag: the tours, and the cards that are shown once.</summary>
    public static readonly string[] AllIds = ["main", "match", "campMatch", "camp", "boss", "rules8", "rules9", "rulesSnk", "practice"];

    Spotlight _spotlight = null!;
    TourBubble _bubble = null!;
    string? _look;
    Tour? _tour;
    int _i = -1;
    float _shown;
    Element[]? _targets;
    Button? _tapButton;

    public static Coach? I { get; private set; }

    public static bool Busy => I?._tour != null;

    public static Color Ink => UiTheme.Colour("ink", UiKit.Hex("#fff8ef"));

    public static Color GoldInk => UiTheme.Colour("gold", Skin.GoldText);

    Step Current => _tour!.Steps[_i];

    public static bool Seen(string id) => Prefs.GetInt(FlagPrefix + id) == 1;

    public static void MarkSeen(string id)
    {
        Prefs.SetInt(FlagPrefix + id, 1);
        Prefs.Flush();
    }

    /// <summary>Lets one tour or card show again.</summary>
    public static void Forget(string id) => Prefs.Delete(FlagPrefix + id);

    public static void ResetAll()
    {
        Array.ForEach(AllIds, Forget);
        Prefs.Flush();
    }

    /// <summary>Starts a tour, unless it was seen or another runs. Finishing and skipping both mark it seen and call done.</summary>
    public static bool Run(string id, IReadOnlyList<Step> steps, Action? done = null, bool force = false)
    {
        if (Busy || (!force && Seen(id)))
            return false;
        var coach = I ??= Overlay.Create<Coach>("Coach", LayerOrder);
        if (coach._look != UiTheme.Id)
            coach.Build();
        coach._tour = new Tour(id, steps, done);
        coach.Node.Active = true;
        coach.Go(0);
        return true;
    }

    /// <summary>Stops the running tour, which stays unseen; its done action is dropped.</summary>
    public static void Cancel() => I?.Stop();

    public static void Relayout()
    {
        if (Busy)
            I!.Layout();
    }

    public static string DebugState()
    {
        if (I is not { _tour: { } tour } coach)
            return NoTour;
        string targets = coach._targets == null ? "-" : string.Join(',', coach._targets.Select(rt => rt.Exists() ? rt.Name : "null"));
        return $"tour {tour.Id} step {coach._i + 1}/{tour.Steps.Count}: {coach.Current.Title} target={targets}";
    }

    public static string DebugNext()
    {
        if (I?._tapButton is { Destroyed: false } button)
            button.OnClick(default);
        else
            I?.Advance();
        return DebugState();
    }

    public static string DebugSkip()
    {
        if (!Busy)
            return NoTour;
        I!.Finish();
        return "skipped";
    }

    /// <summary>Late, so that the spotlight lies where its targets have moved to in this frame.</summary>
    protected override void LateUpdate()
    {
        if (_tour == null)
            return;
        if (_look != UiTheme.Id)
        {
            Build();
            _targets = Resolve(Current);
            ShowStep(_i);
            return;
        }

        if (Current.Targets != null && (_targets == null || Array.Exists(_targets, static target => target.Destroyed)))
        {
            _targets = Resolve(Current);
            OfferAdvance();
        }
        Layout();
    }

    static Element[]? Resolve(Step step)
    {
        try
        {
            Element[] shown = [.. step.Targets?.Invoke()?.OfType<Element>().Where(target => target.ActiveInScene) ?? []];
            return shown.Length > 0 ? shown : null;
        }
        catch (Exception)
        {
            // A lookup that fails has found nothing.
            return null;
        }
    }

    void Build()
    {
        Node.DestroyChildren();
        _spotlight = new Spotlight(Element);
        _bubble = new TourBubble(Element, skip: Finish, next: Next);
        _look = UiTheme.Id;
    }

    /// <summary>Shows the first step from this one on that has something to point at, or wants nothing.</summary>
    void Go(int first)
    {
        Untap();
        var tour = _tour!;
        for (int i = first; i < tour.Steps.Count; i++)
        {
            var step = tour.Steps[_i = i];
            Overlay.Call(this, step.Enter);
            if (!ReferenceEquals(tour, _tour))
                return;
            _targets = Resolve(step);
            if (step.Targets == null || _targets != null)
            {
                ShowStep(i);
                return;
            }
        }
        Finish();
    }

    void ShowStep(int i)
    {
        _bubble.Show(Current, i + 1, _tour!.Steps.Count);
        OfferAdvance();
        _shown = Clock.RealTime;
        Layout();
        Sfx.Play("ui");
    }

    /// <summary>A tap step goes on by its target's own button; any other step, and one without such a button, by Next.</summary>
    void OfferAdvance()
    {
        Untap();
        if (Current.Tap)
            _tapButton = _targets?.SelectMany(target => target.AllBelow<Button>()).FirstOrDefault(button => button.Running);
        _tapButton?.Clicked += Advance;
        _bubble.OffersNext = _tapButton == null;
        _spotlight.LetsPressesThrough = _tapButton != null || (Current.Free && !Current.Tap);
    }

    void Untap()
    {
        _tapButton?.Clicked -= Advance;
        _tapButton = null;
    }

    void Next()
    {
        if (Clock.RealTime - _shown >= ShortestStep)
            Advance();
    }

    void Advance()
    {
        if (_tour != null)
            Go(_i + 1);
    }

    void Finish()
    {
        if (_tour is not { } tour)
            return;
        Stop();
        MarkSeen(tour.Id);
        Overlay.Call(this, tour.Done);
    }

    void Stop()
    {
        Untap();
        _tour = null;
        _targets = null;
        _i = -1;
        Node.Active = false;
    }

    void Layout()
    {
        var hole = TargetRect()?.Grow(Current.Pad).Intersect(Element.Rect);
        _spotlight.Place(hole);
        _bubble.Place(hole);
    }

    /// <summary>Around the targets that show, in the overlay's units.</summary>
    Rect? TargetRect()
    {
        Rect? union = null;
        foreach (var target in _targets ?? [])
        {
            if (!target.ActiveInScene)
                continue;
            var onScreen = target.ScreenRect;
            var local = Rect.Between(Element.ToLocal(onScreen.Min), Element.ToLocal(onScreen.Max));
            union = union?.Union(local) ?? local;
        }
        return union;
    }

    /// <summary>One step of a tour.</summary>
    /// <param name="Title">As it is shown, like the text.</param>
    /// <param name="Text">What the bubble says.</param>
    /// <param name="Targets">Finds what to spotlight; the step is skipped when none of it shows. Null centres the bubble.</param>
    /// <param name="Tap">The player goes on by pressing the spotlit button.</param>
    /// <param name="Enter">Runs before the targets are looked for, to bring them on the screen.</param>
    public sealed record Step(
        string Title, string Text, Func<IEnumerable<Element?>?>? Targets = null, bool Tap = false, Action? Enter = null)
    {
        /// <summary>What lies in the spotlight stays usable.</summary>
        public bool Free { get; init; }

        /// <summary>The margin around the targets.</summary>
        public float Pad { get; init; } = 12;
    }

    sealed record Tour(string Id, IReadOnlyList<Step> Steps, Action? Done);
}
