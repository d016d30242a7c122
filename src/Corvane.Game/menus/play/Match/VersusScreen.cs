/*
 * Plays a timed intro over a match that has already been prepared, then hands control to a
 * callback. ShowVs stores the callback, starts the clock and shows the screen; Refresh fills both
 * sides and the captions from the match state in G. Tick moves the clock and calls Pose, which
 * derives each position, scale and alpha from the time alone, and Finish ends the run after 1.9
 * seconds.
 */
namespace Corvane.Game;

/// <summary>The short intro before a match: the two players slide in and "VS" slams down between them.</summary>
sealed class VersusScreen() : MenuScreen("Vs")
{
    const float SlideSeconds = 0.5f, DropAt = 0.3f, SlamAt = 0.48f, SwellSeconds = 0.3f, EndAt = 1.9f;

    VersusSide[] _sides = [];
    Element _mark = null!, _pot = null!;
    Image _flash = null!;
    Text _line = null!, _potText = null!;
    Action? _done;

    /// <summary>Seconds into the intro; null when none runs.</summary>
    float? _time;

    public override bool PopsIn => false;

    public void ShowVs(Action? done)
    {
        _done = done;
        _time = 0;
        Menus.Show(Name);
    }

    public override void Refresh()
    {
        foreach (var (seat, side) in _sides.Index())
            side.Show(G.Players[seat]);
        UiKit.Set(_line, G.InRanked ? RankedLine() : MatchLine());
        // The pattern groups the two modes first, so the pot shows for either of them if it is
        // above zero and the match is not ranked.
        _pot.Active = G.Mode is GameMode.VsComputer or GameMode.Online && G.Pot > 0 && !G.InRanked;
        UiKit.Set(_potText, Loc.Num(G.Pot));
        // With no intro running, the end pose is used, so a refresh shows the settled picture.
        Pose(_time ?? EndAt);
    }

    public override void Tick()
    {
        if (_time is not { } before)
            return;
        float now = before + Clock.RealDelta;
        _time = now;
        Pose(now);
        // Comparing the times before and after the step plays the sound once per run, even if a
        // slow frame jumps past the moment of impact.
        if (before < SlamAt && now >= SlamAt)
            Sfx.Cue(0.55, isBreak: false);
        if (now > EndAt)
            Finish();
    }

    public override void OnBack()
    {
    }

    protected override void Build()
    {
        var mid = Root.Opaque().Centred("mid", 0, 0, 0, 0);
        var rays = mid.Centred("rays", 0, 30, 900, 900);
        rays.Add(new Image { Sprite = UiFx.Rays, Color = new Color(1, 0.78f, 0.3f, 0.32f) });
        rays.Add(new Spin { Speed = 10 });
        _sides = [new(mid, "A", pink: false), new(mid, "B", pink: true)];
        _line = mid.Centred("venue", 0, 130, 520, 30).Label("", Loc.Body, 18, Palette.Muted, bold: true);

        var vs = mid.Centred("vs", 0, 30, 400, 170);
        _flash = vs.Glow(new Color(1, 0.9f, 0.6f, 0), 0, 0, 640, 640, "flash").Get<Image>()!;
        var letters = vs.Label("VS", Art.Display, 150, Color.White, name: "t");
        UiGradient.On(letters, UiKit.Hex("#fff6d2"), UiKit.Hex("#e08b0c"));
        _mark = UiKit.Drop(UiKit.Stroke(letters, UiKit.Hex("#3a1f00"), 4), UiKit.Hex("#3a1f00"), 6).Element;

        _pot = mid.Centred("pot", 0, -90, 300, 110);
        _pot.Cover("art", Skin.S("pot_box"), Color.White);
        _pot.Centred("icon", -62, 2, 62, 54).Paint("ic_coins");
        _potText = Skin.GoldNumber(_pot.Centred("n", 30, 2, 170, 60).Label("", Art.Display, 40, Color.White));
    }

    static string MatchLine()
    {
        List<string> parts = G.Venue is { } venue ? [MenuText.VenueName(venue)] : [];
        parts.Add(MenuText.GameLabel(G.GameType));
        if (G.GameType == GameType.Snooker)
            parts.Add(Loc.T(G.SnookerReds == MatchStarter.QuickReds ? "reds6" : "reds15"));
        if (G.Mode == GameMode.VsComputer)
            parts.Add(Loc.T(Difficulty.Current.Key));
        return string.Join(" · ", parts);
    }

    static string RankedLine() =>
        G.Ranked == RankedRace.CupMatch ? Loc.T("rkVsCup", Loc.T("rkRound" + G.CupRound), G.RaceTo) : Loc.T("rkVsQuick", G.RaceTo);

    void Pose(float t)
    {
        // Both sides start 550 from the centre and stop at 330.
        float x = 550 - 220 * Tw.Eval(Ease.OutCubic, Maths.Clamp01(t / SlideSeconds));
        _sides[0].Root.Position = new Vector2(-x, 0);
        _sides[1].Root.Position = new Vector2(x, 0);

        float drop = Maths.InverseLerp(DropAt, SlamAt, t), swell = Maths.Clamp01((t - SlamAt) / SwellSeconds);
        // Hidden until the drop begins, then 2.6 times its size. The square makes it speed up:
        // halfway it is still at 2.2, and it lands at 1. The sine adds a swell that peaks at 1.08
        // and returns to 1 at 0.78 seconds.
        _mark.Scale = new Vector2(drop == 0 ? 0 : 2.6f - 1.6f * drop * drop + 0.08f * float.SinPi(swell));

        // Jumps to full at the impact and fades exponentially, while the glow widens from 0.6
        // towards 1.4.
        float light = t < SlamAt ? 0 : MathF.Exp(-5 * (t - SlamAt));
        _flash.Alpha = 0.85f * light;
        _flash.Element.Scale = new Vector2(0.6f + 0.8f * (1 - light));
    }

    void Finish()
    {
        // The fields are cleared before the callback runs, so that an intro started from inside it
        // is not wiped out.
        var done = _done;
        (_done, _time) = (null, null);
        Menus.Hide();
        done?.Invoke();
    }
}
