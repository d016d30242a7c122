/*
 * Holds the player's room while a friend is awaited. AwaitRoom opens the wait with no code yet,
 * and OnRoomCreated fills in the code and the stake that the server reports. The clock, the
 * spinning ball and the cancelling come from WaitingScreen, which needs the Ball and Time that
 * Build assigns. Refresh redraws the code and the info line from RoomCode and _stake.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Shows the code of the player's room until a friend joins it.</summary>
sealed class RoomWaitScreen() : WaitingScreen("RoomWait", before: "Friend", beforeThat: "Venue")
{
    const float CopiedSeconds = 1.6f;

    Text _code = null!, _info = null!;
    int _stake;

    /// <summary>Null until the server has given one.</summary>
    public string? RoomCode { get; private set; }

    /// <summary>
    /// Clearing RoomCode keeps an earlier room's code from being shown or copied while the new one
    /// is on its way.
    /// </summary>
    public void AwaitRoom(int stake)
    {
        (RoomCode, _stake) = (null, stake);
        StartWaiting();
    }

    public void OnRoomCreated(RoomCreated room)
    {
        (RoomCode, _stake) = (room.code, room.stake);
        // A wait already on screen is only redrawn, so its clock runs on. From elsewhere
        // StartWaiting sets the clock to zero and brings the screen up.
        if (IsCurrent)
            Refresh();
        else
            StartWaiting();
        Sfx.Play("turn", 0.6f);
    }

    public override void Refresh()
    {
        base.Refresh();
        // Until the code arrives, as many dots as it has digits stand in its place, spaced the
        // same way.
        UiKit.Set(_code, MenuText.Spaced(RoomCode ?? new string('·', CodeField.Length)));
        ShowInfo();
    }

    protected override void Build()
    {
        var title = Root.Opaque().Box("title", 0.5f, -600, 70, 1200, 80);
        UiKit.Drop(Menus.Band.Add(title).Label(Loc.T("waitingFriend"), Loc.Display, 56, Palette.Ink), Palette.Shadow(0.45f), 5);

        var card = Root.Box("card", 0.5f, -420, 176, 840, 330).Framed(30, Palette.Panel, Palette.Gold, 3);
        card.Glow(new Color(1, 0.79f, 0.24f, 0.22f), 0, 10, 760, 300);
        card.Centred("lbl", 0, 120, 760, 40).Label(Loc.T("yourCode"), Loc.Body, 24, Palette.Muted, bold: true);
        _code = card.Centred("code", 0, 26, 800, 140).Label("", Art.Display, 128, Color.White);
        UiGradient.On(_code, UiKit.Hex("#fffbe6"), UiKit.Hex("#ffb21e"));
        UiKit.Drop(UiKit.Stroke(_code, UiKit.Hex("#5a2a00"), 4), Palette.Shadow(0.55f), 6);
        card.Centred("copy", 0, -108, 220, 58).Btn(Loc.T("copy"), Menus.Style.Panel, Copy, 22).Once = true;

        _info = Root.Box("info", 0.5f, -560, 520, 1120, 40).Label("", Loc.Body, 22, Palette.Ink);
        Ball = Root.Box("spin", 0.5f, -150, 574, 64, 64).Cover("ball", Art.UiSprite("UI/logo_ball"), Color.White);
        Time = Root.Box("time", 0.5f, -70, 574, 220, 64).Label("", Art.Display, 36, Palette.Muted, Align.MiddleLeft);
        BuildCancel(670);
    }

    void ShowInfo() => UiKit.Set(_info, Loc.T("shareCode") + (_stake > 0 ? "   ·   " + StakeStepper.StakeLine(_stake) : ""));

    void Copy()
    {
        if (string.IsNullOrEmpty(RoomCode))
            return;
        Device.Clipboard = RoomCode;
        Sfx.Play("ui");
        UiKit.Set(_info, Loc.T("copied"));
        // ShowInfo reads _stake when the delay ends, so the line that replaces "copied" fits the
        // room of that moment.
        Menus.After(CopiedSeconds, ShowInfo);
    }
}
