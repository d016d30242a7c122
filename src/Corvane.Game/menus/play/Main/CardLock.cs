namespace Corvane.Game;

/// <summary>The padlock and progress pill on a mode card. It takes no presses: the card still leads to the explanation.</summary>
sealed class CardLock
{
    readonly Element _lock;
    readonly Text _progress;

    public CardLock(Element card)
    {
        _lock = UiKit.Stretch(UiKit.Rect("lock", card));
        _lock.Cover("dark", UiKit.Rounded(22), new Color(0.02f, 0.01f, 0.06f, 0.55f), inset: 6);
        _lock.Centred("icon", 0, 0, 84, 84).SetAnchor(0.5f, 0.6f).Paint("ic_lock").Node.Add(new Bob { Amp = 3, Speed = 1.6f });
        var pill = _lock.Centred("pill", 0, 0, 150, 44).SetAnchor(0.5f, 0.4f);
        pill.Framed(22, new Color(0.03f, 0.02f, 0.09f, 0.85f), new Color(1, 0.83f, 0.35f, 0.8f), 2);
        _progress = Skin.GoldNumber(pill.Label("", Art.Display, 26, Color.White, name: "t"));
    }

    public void Show(bool locked, int played, int needed)
    {
        _lock.Active = locked;
        UiKit.Set(_progress, Loc.Digits($"{Math.Min(played, needed)} / {needed}"));
    }
}
