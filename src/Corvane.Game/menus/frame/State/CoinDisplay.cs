namespace Corvane.Game;

/// <summary>Keeps the coin chips of all screens on the balance, less what still lies in chests, and animates a rise.</summary>
sealed class CoinDisplay
{
    const float RollSeconds = 0.75f;
    const int CoinsForAnyGain = 4, GainPerCoin = 120, FewestCoins = 6, MostCoins = 16;

    readonly List<Text> _chips = [];

    /// <summary>What the chips show or are rising to; null before the first refresh and for a tester.</summary>
    int? _shown;

    /// <summary>Counts the refreshes, so that coins still in flight can tell that theirs is no longer the last.</summary>
    int _refreshes;

    /// <summary>Where the coins of the next gain fly from, in the units of the menus' root. Every refresh uses it up.</summary>
    public Vector2? From { get; set; }

    public static string CoinText(Profile profile) =>
        !profile.tester ? Loc.Num(profile.coins) : Art.Display.Has('∞') ? "∞" : "TEST";

    public void AddChip(Text number) => _chips.Add(number);

    public void ForgetChips() => _chips.Clear();

    /// <summary>Makes the next refresh show the balance without a rise.</summary>
    public void ForgetShown() => _shown = null;

    public void RefreshChips(int heldBack)
    {
        var profile = Profile.Current;
        var (before, start) = (_shown, From.GetValueOrDefault());
        From = null;
        _shown = profile.tester ? null : Math.Max(0, profile.coins - heldBack);
        _refreshes++;

        string text = _shown is { } coins ? Loc.Num(coins) : CoinText(profile);
        _chips.RemoveAll(chip => !chip.Exists());
        foreach (var chip in _chips)
        {
            Tw.Kill(chip);
            UiKit.Set(chip, text);
        }

        if (heldBack == 0 && before < _shown && _chips.Find(chip => chip.Node.ActiveInScene) is { } visible)
            Rise(visible, before.Value, _shown.Value, start);
    }

    void Rise(Text chip, int from, int to, Vector2 start)
    {
        int refresh = _refreshes;
        bool rolled = false;
        int count = Math.Clamp(CoinsForAnyGain + (to - from) / GainPerCoin, FewestCoins, MostCoins);
        UiKit.Set(chip, Loc.Num(from));
        CoinFx.Fly(Menus.I.Root, start, chip.Element.ParentElement, count, onLand: _ =>
        {
            if (rolled || refresh != _refreshes)
                return;
            rolled = true;
            CoinFx.Roll(chip, from, to, RollSeconds);
        });
    }
}
