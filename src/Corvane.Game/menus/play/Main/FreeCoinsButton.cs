/*
 * Redraws its caption at most every half second from the time the next coins are due. A press
 * while online records the balance, sends the claim and marks where the coins will fly from; a
 * press while offline shows a short notice and starts connecting.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The main menu's button that claims the free coins, and counts down to the next ones.</summary>
sealed class FreeCoinsButton : MenuPart
{
    const float RedrawSeconds = 0.5f, OfflineSeconds = 1.6f;

    readonly Button _button;
    double _next;

    public FreeCoinsButton(Element box) => _button = Skin.Button(box, Skin.B.Gold, Loc.T("freeCoinsBtn"), Claim, 22);

    public void Tick()
    {
        if (Clock.Elapsed < _next)
            return;
        long wait = P.freeAt - Clock.UnixMs;
        _button.Interactable = wait <= 0;
        Say(wait <= 0 ? Skin.Upper(Loc.T("freeCoinsBtn")) : Loc.T("freeIn", MenuText.Clock(wait)), RedrawSeconds);
    }

    void Claim()
    {
        if (Clock.UnixMs < P.freeAt)
            return;
        if (!Net.I.Online)
        {
            PlayRefusal();
            // Pushes the next redraw 1.6 seconds away, so the countdown does not overwrite the
            // notice.
            Say(Skin.Upper(Loc.T("offlineShort")), OfflineSeconds);
            Net.I.Connect();
            return;
        }

        Menus.Pending.GiftFrom = P.coins;
        Net.I.Send(new ClaimFree());
        Menus.Coins.From = CoinFx.Local(Menus.Root, _button.Element);
        Sfx.Play("coin");
        // Lets the next tick redraw without waiting out the half second.
        _next = 0;
    }

    void Say(string text, float seconds)
    {
        UiKit.Set(_button.Caption(), text);
        _next = Clock.Elapsed + seconds;
    }
}
