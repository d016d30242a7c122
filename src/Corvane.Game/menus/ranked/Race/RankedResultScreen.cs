/*
 * Shows how a quick race or a cup ended and plays the change of rank. ShowRankedResult packs its
 * values into _report before it shows the screen, and Refresh fills the elements from that report
 * alone and restarts the animation. Tick then advances Pose, which moves the ribbon and hands the
 * same time to RankReveal. Both buttons leave through RankedResultBack, and the one to play again
 * also joins a queue.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The end of a quick race or of the player's cup: how it went, and what it did to the rank.</summary>
sealed class RankedResultScreen() : MenuScreen("RankedResult")
{
    const float TitleSeconds = 0.45f;

    /// <summary>How long the screen moves; without a result only the title and the badge come in, and nothing turns.</summary>
    const float AnimationSeconds = 3.2f, BareSeconds = 1;

    static readonly Color Gloom = new(0.45f, 0.45f, 0.6f), Shade = new(0.04f, 0.01f, 0.1f);

    Image _backdrop = null!;
    Element _rays = null!, _ribbon = null!;
    Text _title = null!, _sub = null!, _lines = null!, _xp = null!;
    RankReveal _reveal = null!;
    /// <summary>
    /// An empty report, so that Refresh has something to read before the first result.
    /// </summary>
    Report _report = new(null, "", "", 0, Good: false);
    float _time;

    /// <param name="result">Null when the server's did not come.</param>
    public void ShowRankedResult(RankedResultDto? result, int passXp, bool won, bool cupEnd)
    {
        // For a cup, won is not used; OfCup judges the outcome by the place reached.
        _report = cupEnd
            ? OfCup(result, passXp)
            : new(result, Loc.T(won ? "victory" : "defeat"), RankedRace.Score + MenuText.Joiner + Loc.T("rkQuick"), passXp, won);
        Menus.Show(Name, "Ranked");
        Sfx.Play(_report.Good ? "coin" : "ui", 0.6f);
    }

    public override void Refresh()
    {
        var (result, title, sub, passXp, good) = _report;
        RibbonTitle.Style(_ribbon, UiKit.Set(_title, Skin.Upper(title)), good);
        _backdrop.Color = good ? Color.White : Gloom;
        _rays.Active = good;
        UiKit.Set(_sub, sub);
        // A null result yields an empty list and so an empty text.
        UiKit.Set(_lines, string.Join('\n', result?.Lines() ?? []));
        UiKit.Set(_xp, passXp > 0 ? Loc.T("rkPassXp", passXp) : "");
        // Must come before Pose, which advances the reveal and needs the new result in it. Pose(0)
        // also sets the time back, which makes Tick run again.
        _reveal.Begin(result);
        Pose(0);
    }

    public override void Tick()
    {
        // The time is tested before the step is added, so the last pose lies just past the limit
        // and every movement reaches its end.
        if (_time <= (_report.Result == null ? BareSeconds : AnimationSeconds))
            Pose(_time + Clock.RealDelta);
    }

    public override void OnBack()
    {
        Sfx.Play("ui");
        RankedResultBack();
    }

    protected override void Build()
    {
        _backdrop = Skin.Backdrop(Root, "bg_win", 0.8f);
        Root.Shade(Shade.WithAlpha(0.35f), Shade.WithAlpha(0.75f));
        _rays = Menus.Band.Add(Root.Box("rays", 0.5f, -450, 0, 900, 900)).Centred("img", 0, 120, 1100, 1100);
        _rays.Add(new Image { Sprite = UiFx.Rays, Color = new Color(1, 0.82f, 0.38f, 0.4f) });
        _rays.Add(new Spin { Speed = 8 });

        _ribbon = Menus.Band.Add(Root.Box("title", 0.5f, -470, 4, 940, 176)).Centred("ribbon", 0, 0, 940, 176);
        bool onKit = Kit3.Plate(_ribbon, "ribbon_win") != null;
        _title = _ribbon.Label("", Loc.Display, 104, Color.White).FitText(36, 104);
        // Keeps the title off the ends of the ribbon's plate: 168 on each side leave 604 of its
        // 940.
        if (onKit)
            _title.Element.SetInsets(168, 30, 168, 28);
        _sub = Line(Root.Box("sub", 0.5f, -600, 160, 1200, 40), 26, UiKit.Hex("#f2e8ff"), Palette.Contour(0.85f));
        // Needs _rays from above, because the reveal lights them on a step up.
        _reveal = new RankReveal(Root, _rays);
        _lines = Line(Root.Box("lines", 0.5f, -620, 630, 1240, 72), 23, Color.White, Palette.Contour(0.85f)).FitText(13, 23);
        _xp = Line(Root.Box("xp", 0.5f, -300, 700, 600, 34), 22, Palette.Gold, new Color(0.2f, 0.08f, 0, 0.8f));

        var buttons = Root.Box("buttons", 0.5f, -470, 756, 940, 92);
        Skin.Button(buttons.In("hub", 0, 0, 455, 92), Skin.B.Blue, Loc.T("rkTitle"), OnBack, 36);
        Skin.Button(buttons.In("again", 485, 0, 455, 92), Skin.B.Green, Loc.T("playAgain"), PlayAgain, 36);
    }

    static Report OfCup(RankedResultDto? result, int passXp)
    {
        // Without a result the place is -1. The comparison for Good relies on the order of
        // CupPlace: Quarter and every place with a higher value count as good.
        int place = result?.cupPlace ?? -1;
        string title = place == (int)CupPlace.Champion ? Loc.T("rkChampion") : Loc.T("rkCupFinished", CupStatus.PlaceName(place));
        string sub = Loc.T("rkCupWins", result?.cupWins ?? 0) + MenuText.Joiner + Loc.T("rkCup");
        return new(result, title, sub, passXp, Good: place >= (int)CupPlace.Quarter);
    }

    static Text Line(Element box, int size, Color colour, Color contour) =>
        UiKit.Stroke(box.Label("", Loc.Body, size, colour, bold: true), contour, 2);

    /// <summary>
    /// The table is left only in online mode, and the hub is shown in either case.
    /// </summary>
    static void RankedResultBack()
    {
        if (G.Mode == GameMode.Online)
            Menus.LeaveTable();
        RankedKit.ShowHub();
    }

    static void PlayAgain()
    {
        // Goes back first, so that the table is left and the hub is called up before the queue is
        // joined. QueueRanked still makes its own checks and may refuse.
        RankedResultBack();
        RankedQueues.QueueRanked(Menus.Ranked.LastKind);
    }

    void Pose(float t)
    {
        _time = t;
        // Shrinks the ribbon from 1.5 to 1 within 0.45 seconds. The outer clamp cuts off the
        // overshoot of Back, so the scale never falls below 1.
        _ribbon.Scale = new Vector2(1.5f - 0.5f * Maths.Clamp01(Tw.Back(Maths.Clamp01(t / TitleSeconds), 1.4f)));
        _reveal.Advance(t);
    }

    sealed record Report(RankedResultDto? Result, string Title, string Sub, int PassXp, bool Good);
}
