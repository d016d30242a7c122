using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Wraps the coins that the server grants in chests, and reveals them one at a time, oldest first.</summary>
sealed class ChestQueue : MenuPart
{
    const float SecondsAfterScreen = 0.6f, SecondsBetweenChests = 0.9f;
    const int MagicStreak = 7, LevelsPerLegend = 5;

    /// <summary>A chest stays at the head until it is collected, so one whose reveal a rebuild destroys is shown again.</summary>
    readonly Queue<Chest> _chests = [];
    ChestReveal? _reveal;

    /// <summary>The coins of every chest not yet collected; a server can grant more in all than one count holds.</summary>
    public int Coins => (int)Math.Min(int.MaxValue, _chests.Sum(chest => (long)chest.Coins));

    /// <summary>A chest is on the screen.</summary>
    public bool Open => _reveal != null && _reveal.Layer.Exists();

    public void Give(Menus.ChestKind kind, int coins, string title, bool now)
    {
        if (coins <= 0)
            return;
        _chests.Enqueue(new Chest(kind, coins, title));
        if (now)
            ShowPending();
    }

    public void GiveDaily(ProfileDto profile) => Give(
        profile.dailyStreak < MagicStreak ? Menus.ChestKind.Gold : Menus.ChestKind.Magic,
        profile.daily,
        Loc.T("chestDaily", profile.dailyStreak),
        now: Menus.Current is not (null or "Result" or "Vs") && G.Mode != GameMode.Online);

    public void GiveLevelUp(int level, int coins) =>
        Give(level % LevelsPerLegend == 0 ? Menus.ChestKind.Legend : Menus.ChestKind.Magic, coins, Loc.T("chestLevel", level), now: false);

    /// <summary>When a claim of the free gift is waiting, this profile is its answer.</summary>
    public void OnGiftProfile(ProfileDto? profile)
    {
        if (profile == null || Menus.Pending.GiftFrom is not { } before)
            return;
        Menus.Pending.GiftFrom = null;
        int coins = profile.chestCoins > 0 ? profile.chestCoins : profile.coins - before;
        Give(Chest.KindOf(profile.chest), coins, Loc.T("chestGift"), now: true);
    }

    /// <summary>A chest waits for a running tour, since it would cover what the tour points at.</summary>
    public void ShowPending()
    {
        if (Open || !_chests.TryPeek(out var chest))
            return;
        if (Coach.Busy)
            ShowPendingSoon();
        else
            _reveal = new ChestReveal(Menus.Root, chest, taken: () => _chests.Dequeue(), gone: OnGone);
    }

    /// <summary>Gives a screen that has just been shown the time to settle first.</summary>
    public void ShowPendingSoon() => ShowPendingAfter(SecondsAfterScreen);

    /// <summary>Acts as a tap on the chest that is shown.</summary>
    public void Tap()
    {
        if (Open)
            _reveal!.Tap();
    }

    /// <summary>A match may have begun by then, and no chest may cover it.</summary>
    void ShowPendingAfter(float seconds) => Tw.After(Menus.Root, seconds, () =>
    {
        if (Menus.Current is not (null or "Vs" or "BossVs"))
            ShowPending();
    });

    void OnGone(Vector2 chestAt)
    {
        Menus.Coins.From = chestAt;
        Menus.RefreshChips();
        if (Menus.Current == "Main")
            Menus.RefreshMain();
        ShowPendingAfter(SecondsBetweenChests);
    }
}
