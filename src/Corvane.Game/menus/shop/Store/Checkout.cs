using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Asks the server to sell cues and sets. Nothing is owned until its profile says so.</summary>
static class Checkout
{
    public static void Buy(CueStats cue)
    {
        if (!Profile.Current.OwnsCue(cue.Id))
            Order(new BuyCue { cue = cue.Id }, cue.Price);
    }

    public static void Buy(Look look)
    {
        if (!look.Owned && Order(new BuyLook { kind = Catalog.PlaceKind, id = look.Id }, look.Price))
            Menus.I.Pending.Look = look;
    }

    /// <summary>Equips the pending set and its cue once the player owns it, and returns it then.</summary>
    public static Look? Deliver()
    {
        if (Menus.I.Pending.Look is not { Owned: true } look)
            return null;
        Menus.I.Pending.Look = null;
        look.Equip();
        if (look.Cue is { } cue && Profile.Current.OwnsCue(cue) && !Cues.InUse(cue))
            Cues.Equip(cue);
        return look;
    }

    static bool Order(Msg request, int price)
    {
        if (Menus.Wallet < price)
            return false;
        if (!Net.I.Online)
        {
            Sfx.Play("foul", 0.5f);
            Menus.I.Note(Loc.T("offlineBuy"), bad: true);
            Net.I.Connect();
            return false;
        }

        Net.I.Send(request);
        Sfx.Play("coin");
        return true;
    }
}
