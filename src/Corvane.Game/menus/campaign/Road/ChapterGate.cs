namespace Corvane.Game;

/// <summary>The veil over a chapter for which the player has too few stars. Presses pass through it.</summary>
sealed class ChapterGate
{
    const int LockEmblem = 11;

    readonly int _need;
    readonly Element _veil, _box;
    readonly Text _text;
    readonly CampNode[] _nodes;

    /// <param name="nodes">The chapter's bosses, whose names the gate's box must not cut.</param>
    public ChapterGate(Element panel, int need, IEnumerable<CampNode> nodes)
    {
        (_need, _nodes) = (need, [.. nodes]);
        _veil = panel.Cover("gate", null, new Color(0.02f, 0.01f, 0.05f, 0.62f)).Element;
        var box = _box = _veil.Centred("box", 0, 0, 440, 200);
        if (Kit3.Plate(box, "caption_box") == null)
            box.Framed(28, new Color(0.04f, 0.02f, 0.1f, 0.9f), Palette.Gold, 2);
        box.Centred("lock", 0, 40, 100, 100).Pictured("img", CampaignArt.Emblem(LockEmblem) ?? Skin.S("ic_star"));
        _text = box.Centred("need", 0, -58, 420, 50).Label("", Loc.Display, 32, Palette.Gold).Edged(0.7f, 2);
    }

    public void Show(int stars, bool waived)
    {
        _veil.Active = !waived && stars < _need;
        UiKit.Set(_text, $"{Loc.T("campNeedStars", _need)}  ({stars}/{_need})");
        // A name that the box half covers would read as another name; one that it leaves alone stays.
        var box = _box.ScreenRect;
        foreach (var node in _nodes)
            node.Name.Active = !_veil.Active || !box.Overlaps(node.Name.ScreenRect) || box.Contains(node.Name.ScreenRect);
    }
}
