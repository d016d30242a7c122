namespace Corvane.Game;

/// <summary>The red pill that pulses while an online match is out of touch with the server.</summary>
sealed class NetBanner
{
    readonly Element _pill;
    readonly Text _text;

    public NetBanner(HudLayout layout)
    {
        _pill = layout.At(layout.Center, "NetBanner", 640, 150, 320, 48);

        // Over the mission and race strips, which lie in the same place.
        _pill.Add(new Layer { Order = 20 });
        HudKit.Rounded(_pill, 24, new Color(0.45f, 0.06f, 0.12f, 0.92f));
        HudKit.Edge(_pill, 24, 2, new Color(1, 0.45f, 0.5f, 0.7f));
        _text = UiKit.Bold(UiKit.Txt(_pill, "t", Loc.T("reconnecting"), Loc.Body, 22, Color.White).Stretched());
        _pill.Active = false;
    }

    public void Tick(bool lost)
    {
        _pill.Active = lost;
        // A gentle pulse: at its faintest the word must still read on the dark red.
        _text.Alpha = 0.85f + 0.15f * MathF.Sin(5 * Clock.RealTime);
    }
}
