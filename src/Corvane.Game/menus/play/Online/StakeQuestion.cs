/*
 * Lays a question over the friend screen before a join that costs coins. Ask keeps the room,
 * writes its host, game and stake, and shows the overlay; Confirm then works from that kept room.
 * The overlay is built once and afterwards only switched on and off.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Asks before joining a friend's room that is played for coins.</summary>
sealed class StakeQuestion : MenuPart
{
    readonly Element _overlay;
    readonly Text _host, _terms;
    RoomInfo _room = new();

    public StakeQuestion(Element screen)
    {
        _overlay = UiKit.Stretch(UiKit.Rect("Ask", screen));
        _overlay.Cover("shade", null, Palette.Shadow(0.72f), raycast: true);
        var card = Menus.Band.Add(_overlay.Box("card", 0.5f, -400, 230, 800, 400)).Framed(30, Palette.Panel, Palette.Gold, 3);
        UiKit.Drop(card.In("t", 0, 34, 800, 64).Label(Loc.T("stakeAsk"), Loc.Display, 46, Palette.Ink), Palette.Shadow(0.4f), 3);
        _host = card.In("h", 0, 118, 800, 40).Label("", Loc.Body, 24, Palette.Muted);
        _terms = card.In("s", 0, 170, 800, 80).Label("", Loc.Body, 28, Palette.Gold, bold: true, wrap: true);
        card.In("no", 70, 286, 300, 78).Btn(Loc.T("cancel"), Menus.Style.Red, WithSound(Close), 26);
        card.In("yes", 430, 286, 300, 78).Btn(Loc.T("playBtn"), Menus.Style.Green, Confirm, 28);
        // The overlay starts hidden, until Ask is called.
        Close();
    }

    public void Ask(RoomInfo room)
    {
        _room = room;
        UiKit.Set(_host, Loc.T("stakeHost", room.host, room.hostLevel) + MenuText.Joiner + MenuText.GameLabel(room.game));
        UiKit.Set(_terms, StakeStepper.StakeLine(room.stake));
        _overlay.Active = true;
        Sfx.Play("turn", 0.6f);
    }

    public void Close() => _overlay.Active = false;

    void Confirm()
    {
        // The wallet is read at the press, not when the question opens, so a balance that changed
        // in between counts.
        if (Menus.Wallet < _room.stake)
        {
            PlayRefusal();
            Menus.FriendError(Loc.T("notEnough"));
        }
        else
        {
            Sfx.Play("coin");
            // Sends the stake that the question showed, together with the code of the same room.
            Net.I.Send(new JoinRoom { code = _room.code, stake = _room.stake });
        }
        // A refusal closes the question too; to try again, the player has to send the code once
        // more.
        Close();
    }
}
