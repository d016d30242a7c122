namespace Corvane.Game;

/// <summary>Shows one modal card at a time over the HUD and the menus: a game's rules, or the missions of a campaign frame.</summary>
sealed class Briefing : Component
{
    const int LayerOrder = 55;

    /// <summary>Seconds for which a card ignores its button, so that the press which opened it does not close it too.</summary>
    const float ShortestCard = 0.3f;

    Action? _done;
    float _openedAt;
    float? _autoAt;

    public static Briefing? I { get; private set; }

    public static bool Open => I is { Node.Active: true };

    public static Color Ink => Coach.Ink;

    public static Color GoldInk => Coach.GoldInk;

    public static void Rules(GameType g, Action? done)
    {
        var briefing = Begin(done, autoAfter: 0);
        RulesCard.Build(briefing.Element, g, briefing.Finish);
    }

    /// <summary>The mission card. With <paramref name="autoAfter"/> it closes by itself after so many seconds.</summary>
    public static void Mission(
        string title, MissionSpec[] frame, Action? play, float autoAfter = 0,
        GameType rulesOf = GameType.EightBall, bool rulesButton = false)
    {
        var briefing = Begin(play, autoAfter);
        float? closesAt = briefing._autoAt;
        MissionCard.Build(briefing.Element, title, frame, briefing.Finish, rulesButton ? () => Rules(rulesOf, Reopen) : null);

        void Reopen() => Mission(title, frame, play, closesAt is { } time ? ReadingTime(time) : 0, rulesOf, rulesButton: true);
    }

    /// <summary>The seconds until a real time, but enough to read a mission card.</summary>
    public static float ReadingTime(float until) => MathF.Max(5, until - Clock.RealTime);

    /// <summary>Hides the card silently and drops its callback.</summary>
    public static void Close()
    {
        I?._done = null;
        I?.Node.Active = false;
    }

    /// <summary>The mission to demonstrate: one that asks for a shot, if the frame has any.</summary>
    public static MissionSpec? DemoSpec(MissionSpec[]? f) => f?.FirstOrDefault(mission => !mission.IsConstraint) ?? f?.FirstOrDefault();

    /// <summary>The id under which <see cref="Coach"/> remembers that a game's rules card was seen.</summary>
    public static string RulesId(GameType g) => g switch
    {
        GameType.NineBall => "rules9",
        GameType.Snooker => "rulesSnk",
        _ => "rules8",
    };

    protected override void Update()
    {
        if (Clock.RealTime >= _autoAt)
            Finish();
    }

    static Briefing Begin(Action? done, float autoAfter)
    {
        var briefing = I ??= Overlay.Create<Briefing>("Briefing", LayerOrder);
        briefing.Node.DestroyChildren();
        briefing.Node.Active = true;
        briefing._done = done;
        briefing._openedAt = Clock.RealTime;
        briefing._autoAt = autoAfter > 0 ? Clock.RealTime + autoAfter : null;
        return briefing;
    }

    void Finish()
    {
        if (_autoAt == null && Clock.RealTime - _openedAt < ShortestCard)
            return;
        var done = _done;
        Close();
        Sfx.Play("ui");
        Overlay.Call(this, done);
    }
}
