namespace Corvane.Game;

/// <summary>A text on a table card that, for a moment, says why the card was refused.</summary>
sealed class CardTag(Text text) : MenuPart
{
    readonly string _usual = text.Value;

    public void RefuseLevel(Catalog.Venue venue) => Refuse(Loc.T("levelLocked", venue.MinLevel), seconds: 1.6f);

    public void RefuseCoins() => Refuse(Loc.T("notEnough"), seconds: 1.4f);

    void Refuse(string why, float seconds)
    {
        PlayRefusal();
        UiKit.Set(text, why);
        Menus.After(seconds, () => UiKit.Set(text, _usual));
    }
}
