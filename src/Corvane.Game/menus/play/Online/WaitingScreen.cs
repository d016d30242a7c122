using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>A screen that waits on the server for an opponent, with a spinning ball, a clock and a way to cancel.</summary>
/// <param name="before">The screen that it steps back to, and <paramref name="beforeThat"/> that screen's back link.</param>
abstract class WaitingScreen(string name, string before, string beforeThat) : MenuScreen(name)
{
    /// <summary>Degrees a second, clockwise.</summary>
    const float SpinSpeed = 220;

    /// <summary>How long a cancel waits for the server's answer.</summary>
    const float CancelPatience = 3;

    float _waited;
    bool _cancelSent;

    protected Image Ball { get; set; } = null!;

    protected Text Time { get; set; } = null!;

    protected int Seconds => (int)_waited;

    public void LeaveIfCurrent()
    {
        if (IsCurrent)
            Menus.Show(before, beforeThat);
    }

    public override void Refresh() => ShowTime();

    public override void Tick()
    {
        int shown = Seconds;
        _waited += Clock.RealDelta;
        Ball.Element.Angle = -SpinSpeed * _waited;
        if (Seconds != shown)
            ShowTime();
        if (!Net.I.Online && !Net.I.InMatch)
        {
            Menus.Status.Flash(Loc.T("offline"));
            LeaveIfCurrent();
        }
    }

    public override void OnBack() => Cancel();

    protected void StartWaiting()
    {
        (_waited, _cancelSent) = (0, false);
        Menus.Show(Name, before);
    }

    /// <summary>Once a second.</summary>
    protected virtual void ShowTime() => UiKit.Set(Time, MenuText.Clock(1000L * Seconds));

    protected void BuildCancel(float y) => Root.Box("cancel", 0.5f, -140, y, 280, 66).Btn(Loc.T("cancel"), Menus.Style.Red, Cancel, 24);

    void Cancel()
    {
        Sfx.Play("ui");
        if (!Net.I.Online || _cancelSent)
        {
            LeaveIfCurrent();
            return;
        }

        _cancelSent = true;
        Net.I.Send(new CancelQueue());
        Menus.After(CancelPatience, () =>
        {
            // By now this may be a new wait, which the server still holds.
            if (_cancelSent)
                LeaveIfCurrent();
        });
    }
}
