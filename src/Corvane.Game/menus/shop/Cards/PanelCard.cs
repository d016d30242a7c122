namespace Corvane.Game;

/// <summary>An item's card as a painted panel: the luxury theme's look, and that of any theme without collectible cards.</summary>
sealed class PanelCard
{
    public const int CuesPerPage = 8, SetsPerPage = 6;

    const int CueColumns = 4, SetColumns = 3;
    const int PictureRadius = 18, TopTier = 3;

    readonly int _tier;

    public PanelCard(Element box, int tier)
    {
        (Element, _tier) = (box, tier);
        box.Paint("panel", raycast: true);
    }

    public Element Element { get; }

    /// <summary>How much further in than on the luxury panel the content must stay.</summary>
    public static float Pad => UiTheme.Value("pad.card", 0);

    /// <summary>A small card, topped by a case that shows the cue's butt.</summary>
    public static PanelCard ForCue(CardGrid grid, string cueId, int slot)
    {
        var box = grid.Element.In("cue_" + cueId, 379.5f * (slot % CueColumns), 318 * (slot / CueColumns), 361.5f, 300);
        var card = new PanelCard(box, Catalog.CueTier(cueId));
        card.AddCase(cueId);
        return card;
    }

    /// <summary>A wide card with the set's picture, name and rarity.</summary>
    public static PanelCard ForSet(CardGrid grid, Paged<Look> paged, out Element picture)
    {
        var (look, index, slot) = paged;
        var box = grid.Element.In("look_" + index, 509 * (slot % SetColumns), 322 * (slot / SetColumns), 482, 300);
        var card = new PanelCard(box, look.Tier);
        picture = card.AddPicture(height: 190);
        SetPicture.Draw(picture, look, 0.4f);
        Kit3.OneLine(card.AddName(look.Name, 28, Pad + 20, 201, 322 - 2 * Pad, 38), 28, 14);
        card.AddRarityPill(356 - Pad, 209);
        return card;
    }

    /// <summary>Sweeps light over a picture now and then, later on each card of the page.</summary>
    public static void Shine(Element picture, int slot) =>
        UiFx.AddShine(picture, UiKit.Rounded(PictureRadius), delay: 0.6f + 0.4f * slot, period: 7, alpha: 0.16f);

    public Element CueAction(string name) => Element.In(name, Pad + 16, 234, 329.5f - 2 * Pad, 50);

    public Element SetAction(string name) => Element.In(name, 266 - Pad, 238 - 0.25f * Pad, 200, 46);

    public void AddPreviewButton(Action preview) =>
        CardControls.Labelled(Element.In("prev", Pad + 16, 238 - 0.25f * Pad, 170, 46), Loc.T("preview"), Menus.Style.Panel, 17, Element.Name, preview);

    /// <summary>An empty dark picture with rounded corners, across the top.</summary>
    public Element AddPicture(float height)
    {
        var picture = Element.In("thumbMask", 12, 12, 458, height).MaskedBy(UiKit.Rounded(PictureRadius));
        picture.Cover("bg", null, new Color(0.03f, 0.015f, 0.08f));
        return picture;
    }

    public Text AddName(string name, int fontSize, float x, float y, float w, float h) =>
        Element.In("name", x, y, w, h).Label(name, Loc.Display, fontSize, Palette.Ink, Align.MiddleLeft);

    public void AddRarityPill(float x, float y)
    {
        bool rainbow = _tier == TopTier;
        var colour = rainbow ? Color.White : Rarity.Of(_tier);
        var pill = Element.In("rarity", x, y, 110, 24);
        pill.Fill(12, rainbow ? colour.WithAlpha(0.3f) : (colour * 0.55f).WithAlpha(0.85f));
        var edge = pill.Outline(12, rainbow ? colour : colour.WithAlpha(0.75f), 1);
        if (rainbow)
        {
            pill.Add<PrismFx>();
            edge.Node.Add<PrismFx>();
        }

        var name = pill.Label(Rarity.Name(_tier), Loc.Body, 12, Color.Lerp(colour, Color.White, 0.55f));
        UiKit.Stroke(UiKit.Bold(name), new Color(0.1f, 0.03f, 0.2f, 0.9f), 1);
    }

    /// <summary>Adds what lies over the content: the frame of the item in use, and the rim and lights of its rarity.</summary>
    public void Finish(bool equipped, int seed)
    {
        if (equipped)
            Element.Cover("equipped", UiKit.Rounded(16, 3), Palette.Go, inset: 7);
        Rarity.Dress(Element, _tier, 20, seed);
    }

    void AddCase(string cueId)
    {
        var box = Element.In("case", 18 + 0.75f * Pad, 16 + 0.25f * Pad, 325.5f - 1.5f * Pad, 56, mirror: false);
        box.Fill(14, new Color(0.008f, 0.02f, 0.05f, 0.8f));
        box.Add<Clip>();
        var glow = box.Cover("glow", Fx.Glow, Rarity.Of(_tier).WithAlpha(0.5f)).Element.SetInsets(10, -6, 10, -6);
        if (_tier == TopTier)
            glow.Add<PrismFx>();
        CuePicture.InCase(box, cueId);
    }
}
