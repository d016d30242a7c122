namespace Corvane.Game;

/// <summary>The balance as the coin chips of all screens show it.</summary>
sealed class CoinDisplay
{
    readonly List<Text> _chips = [];

    /// <summary>Where the coins of the next gain fly from, in the units of the menus' root.</summary>
    public Vector2? From { get; set; }

    public static string CoinText(Profile profile) =>
        !profile.tester ? Loc.Num(profile.coins) : Art.Display.Has('∞') ? "∞" : "TEST";

    public void AddChip(Text number) => _chips.Add(number);

    public void ForgetChips() => _chips.Clear();

    public void RefreshChips()
    {
        From = null;
        string text = CoinText(Profile.Current);
        foreach (var chip in _chips)
            UiKit.Set(chip, text);
    }
}
