/*
 * Darkens a chapter's panel and tells how many stars it needs. The constructor builds the veil
 * once; Show then hides or shows it and updates the count.
 */
namespace Corvane.Game;

/// <summary>The veil over a chapter for which the player has too few stars. Presses pass through it.</summary>
sealed class ChapterGate
{
    const int LockEmblem = 11;

    readonly int _need;
    readonly Element _veil;
    readonly Text _text;

    public ChapterGate(Element panel, int need)
    {
        _need = need;
        _veil = panel.Cover("gate", null, new Color(0.02f, 0.01f, 0.05f, 0.62f)).Element;
        var box = _veil.Centred("box", 0, 0, 440, 200);
        if (Kit3.Plate(box, "caption_box") == null)
            box.Framed(28, new Color(0.04f, 0.02f, 0.1f, 0.9f), Palette.Gold, 2);
        // The star icon stands in when the emblem is missing.
        box.Centred("lock", 0, 40, 100, 100).Pictured("img", CampaignArt.Emblem(LockEmblem) ?? Skin.S("ic_star"));
        _text = box.Centred("need", 0, -58, 420, 50).Label("", Loc.Display, 32, Palette.Gold).Edged(0.7f, 2);
    }

    public void Show(int stars, bool waived)
    {
        // The need itself is enough: with a need of 12, a player with 11 stars sees the veil and
        // one with 12 doesn't. A waiver lifts it at any count.
        _veil.Active = !waived && stars < _need;
        UiKit.Set(_text, $"{Loc.T("campNeedStars", _need)}  ({stars}/{_need})");
    }
}
