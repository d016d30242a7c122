/*
 * Steps through the stakes open to the account and holds the chosen one in Stake, which the friend
 * screen reads when it creates a room. Build must come before Refresh, which writes to the
 * widgets. The list is worked out anew at each step and refresh, so a changed limit takes effect
 * without further calls.
 */
namespace Corvane.Game;

/// <summary>Chooses what a friend's room is played for, from nothing up to the account's limit. The choice lasts for the run.</summary>
sealed class StakeStepper : MenuPart
{
    Button _down = null!, _up = null!;
    Text _value = null!, _note = null!;

    /// <summary>0 for a friendly game.</summary>
    public int Stake { get; private set; }

    public static string StakeLine(int stake) => Loc.T("stakeLine", stake, Stakes.Payout(stake));

    public void Build(Element box, Element noteBox)
    {
        box.Framed(14, Palette.Night, Palette.Edge, 2);
        // R swaps only the signs; this button still steps down and the other up.
        _down = Arrow(box.In("down", 4, 4, 50, 46), R ? "›" : "‹", -1);
        _up = Arrow(box.In("up", 232, 4, 50, 46), R ? "‹" : "›", 1);
        _value = box.In("value", 56, 0, 174, 54).Label("", Loc.Body, 20, Palette.Gold, bold: true);
        _note = noteBox.Label("", Loc.Body, 18, Palette.Muted, Align.MiddleLeft);
    }

    public void Refresh()
    {
        var options = Options();
        // A stake that is no longer on offer, say after the limit fell, drops to a friendly game.
        if (!options.Contains(Stake))
            Stake = 0;
        _down.Interactable = Stake != options[0];
        _up.Interactable = Stake != options[^1];
        UiKit.Set(_value, Stake > 0 ? Loc.Num(Stake) + " " + Loc.T("coinsWord") : Loc.T("friendly"));

        bool tooNew = !P.tester && P.level < Stakes.MinLevel;
        UiKit.Set(_note, Stake > 0 ? StakeLine(Stake) : tooNew ? Loc.T("stakeLevel", Stakes.MinLevel) : Loc.T("friendlyNote"));
        _note.Color = Stake > 0 ? Palette.Gold : Palette.Muted;
    }

    /// <summary>
    /// The leading 0 keeps the list from being empty, so its first and last entries can be read
    /// without a check. Testers get the presets without a limit.
    /// </summary>
    static List<int> Options() => [0, .. Stakes.Presets.Where(stake => P.tester || stake <= P.stakeCap)];

    Button Arrow(Element box, string sign, int direction)
    {
        box.Fill(10, Palette.PanelHi, raycast: true);
        box.Label(sign, Loc.Display, 34, Palette.Ink);
        var button = box.Add<Button>();
        button.Clicked += WithSound(() => Step(direction));
        return button;
    }

    void Step(int direction)
    {
        var options = Options();
        // With options 0, 50 and 100 and a stake of 50, a step up gives index 2, and a further one
        // is clamped there. A stake not in the list has index -1, which counts as 0.
        Stake = options[Math.Clamp(Math.Max(0, options.IndexOf(Stake)) + direction, 0, options.Count - 1)];
        Refresh();
    }
}
