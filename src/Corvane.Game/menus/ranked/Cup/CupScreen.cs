using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>A cup as it stands: its lobby while it fills, then its bracket, with the player's status and a way to give up.</summary>
sealed class CupScreen() : HubPage("Cup")
{
    const float StatusSeconds = 0.25f, SecondTapSeconds = 3.5f;

    Button _leave = null!;
    Text _status = null!;
    CupBracket _bracket = null!;
    CupLobby _lobby = null!;

    /// <summary>Until when a tap gives the cup up; null while a tap would only ask.</summary>
    double? _armedUntil;

    static RankedState State => Menus.Ranked;

    public void Open()
    {
        Menus.Show(Name, "Ranked");
        Net.I.Send(new CupWatch());
    }

    public void LeaveUnasked()
    {
        _armedUntil = Clock.Elapsed + SecondTapSeconds;
        LeaveCup();
    }

    public override void Refresh()
    {
        Disarm();
        _leave.Node.Active = State.InCup;
        _lobby.Root.Active = State.InLobby;
        _bracket.Root.Active = !State.InLobby;
        if (State.InLobby)
            _lobby.Show(State);
        else
            _bracket.Show(State);
        UiKit.Set(_status, CupStatus.Line(State));
    }

    public override void Tick()
    {
        if (Clock.Elapsed > _armedUntil)
            Disarm();
        if (Menus.Status.Due(StatusSeconds))
            UiKit.Set(_status, CupStatus.Line(State));
    }

    protected override void Build()
    {
        Root.RankScreen(0.7f, 0.9f).RkHeader(Loc.T("rkCup"), RankedKit.ShowHub, coins: false);
        _leave = Skin.Button(Root.Box("leave", 1, -290, 24, 250, 72, mirror: true), Skin.B.Red, Loc.T("rkLeaveCup"), LeaveCup, 24);

        var strip = Root.Box("status", 0.5f, -720, 102, 1440, 48);
        if (Kit3.Plate(strip, "info_strip") == null)
            strip.Fill(21, new Color(0.03f, 0.02f, 0.09f, 0.8f));
        _status = strip.Between("t", 30, 30).BoldLine("", 22, 13, Color.White, Align.MiddleCenter).Inked(0.6f, 1.2f);

        _bracket = new CupBracket(Root.Box("bracket", 0.5f, -763, 150, 1526, 640));
        _lobby = new CupLobby(Root.Box("lobby", 0.5f, -620, 170, 1240, 560));
    }

    void LeaveCup()
    {
        if (State.InLobby)
        {
            RankedQueues.CancelRankedQueue();
            RankedKit.ShowHub();
            return;
        }

        Sfx.Play("ui");
        if (_armedUntil == null)
        {
            _armedUntil = Clock.Elapsed + SecondTapSeconds;
            UiKit.Set(_leave.Caption(), Loc.T("rkLeaveSure"));
            // Armed, the button gives the cup up: a press that was on its way meant the question, not the answer.
            _leave.Node.Renew();
        }
        else
        {
            Disarm();
            Net.I.Send(new CupLeave());
        }
    }

    void Disarm()
    {
        _armedUntil = null;
        UiKit.Set(_leave.Caption(), Skin.Upper(Loc.T("rkLeaveCup")));
    }
}
