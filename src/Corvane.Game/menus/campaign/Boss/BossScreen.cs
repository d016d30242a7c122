/*
 * Holds the current offer and passes it to whichever window layout Build made. Open chooses the
 * offer, Refresh displays it, and PlayBoss sends the request, with Refused undoing the waiting
 * state. Menus.Pending.CampWaiting is the shared mark of a request under way: 0 means none, else
 * it is the boss's number.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The last stop before a boss match: shows what it asks and pays, and requests it from the server.</summary>
sealed class BossScreen() : MenuScreen("Boss")
{
    BossWindow _window = null!;

    public BossOffer Offer { get; private set; } = new(Campaign.All[0], BossMode.Normal);

    public void Open(int boss, BossMode mode)
    {
        // Numbers out of range are pulled to the nearest boss, so 0 gives the first.
        Offer = new BossOffer(Campaign.All[Math.Clamp(boss, 1, Campaign.Bosses) - 1], mode);
        Menus.Pending.CampWaiting = 0;
        Menus.Show(Name, "Campaign");
    }

    public void PlayBoss(int boss)
    {
        Sfx.Play("ui");
        // Without a sign-in the press only starts connecting; no request is queued for later.
        if (!SignedIn)
        {
            Net.I.Connect();
            Menus.Note(Loc.T("campOnline"), bad: true);
        }
        else if (Menus.Pending.CampWaiting == 0)
        {
            // Set before sending, so further presses do nothing until it is back at 0.
            Menus.Pending.CampWaiting = boss;
            _window.LabelPlay("waiting");
            Net.I.Send(new PlayBoss { boss = boss, mode = (int)Offer.Mode, hold = true });
        }
    }

    public void Refused(string code)
    {
        Menus.Pending.CampWaiting = 0;
        // The mark is cleared and the note shown even if the player has moved to another screen.
        if (IsCurrent)
            _window.LabelPlay("campPlay");
        Menus.Note(Loc.T(code), bad: true);
    }

    public override void Refresh() => _window.Show(Offer);

    public override void OnBack()
    {
        Sfx.Play("ui");
        Menus.Show("Campaign", "Main");
    }

    protected override void Build()
    {
        var actions = new BossWindow.Actions(
            OnBack, Play: () => PlayBoss(Offer.Boss.Number), Practise: frame => CampaignFlow.StartPractice(Offer.Boss, frame));
        Root.Opaque();
        _window = Kit3.Has("bp_window") ? new CardBossWindow(Root, actions) : new PlainBossWindow(Root, actions);
    }
}
