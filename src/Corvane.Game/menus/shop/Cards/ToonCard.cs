namespace Corvane.Game;

/// <summary>An item's card as the cartoon theme collects them: a frame by rarity, a picture window and a name plate.</summary>
sealed class ToonCard
{
    /// <summary>A page is one row of cards of this width, with their buttons underneath.</summary>
    public const int PerPage = 5;
    public const float RowWidth = 262, RowHeight = RowWidth * CardAspect;

    const float CardAspect = 1.36f;
    const float Top = 24, RowPitch = 309.5f;
    const int Epic = 2, Legendary = 3;

    static readonly string[] CardFrames = ["card_common", "card_rare", "card_epic", "card_legendary"];

    /// <summary>Fractions of the card from its bottom left.</summary>
    static readonly Rect WindowArea = Rect.Between(new(0.085f, 0.232f), new(0.915f, 0.812f));
    static readonly Rect PlateArea = Rect.Between(new(0.13f, 0.06f), new(0.87f, 0.205f));

    /// <summary>For rare, epic and legendary cards.</summary>
    static readonly (float Period, float Alpha)[] Shines = [(6.5f, 0.16f), (5, 0.24f), (3.8f, 0.24f)];

    readonly Rect _place;
    readonly int _tier;

    /// <param name="box">Placed in its grid by its top left corner; its width decides its height.</param>
    public ToonCard(Element box, int tier, string title, int slot)
    {
        box.Size = box.Width * new Vector2(1, CardAspect);
        _place = new Rect(box.Position.X, -box.Position.Y, box.Width, box.Height);
        _tier = Math.Clamp(tier, 0, Legendary);
        (Element, Slot) = (box.PivotOnCentre(), slot);

        if (_tier > 0)
            AddGlow();
        Window = Over("window", WindowArea).SetInsets(-3, -3, -3, -3);
        Window.Add<Clip>();
        Window.Cover("bg", Skin.S("card_bg_" + _tier), Color.White);
        Frame = box.Cover("frame", Skin.S(CardFrames[_tier]), Color.White, raycast: true);
        if (_tier > 0)
            AddLights();
        AddPlate(title);
        AddRarity();
        box.Add(new Bob { Amp = 3, Speed = 1.2f + 0.15f * (slot % 3), Phase = 1.3f * slot });
        UiFx.Press(box);
    }

    /// <summary>Whether the current theme shows such cards in place of panels.</summary>
    public static bool InUse => Art.Themed("UI2/" + CardFrames[0]);

    public Element Element { get; }

    /// <summary>Clips the picture that is put into it.</summary>
    public Element Window { get; }

    public Image Frame { get; }

    public int Slot { get; }

    /// <summary>The mark of the item in use.</summary>
    public Element? Badge { get; private set; }

    /// <summary>The boxes made with <see cref="Under"/>.</summary>
    public List<Element> Extras { get; } = [];

    public static ToonCard ForCue(CardGrid grid, string cueId, int slot)
    {
        var card = new ToonCard(InRow(grid, "cue_" + cueId, slot), Catalog.CueTier(cueId), Cues.Title(cueId), slot);
        CuePicture.OnCard(card.Window, cueId, slot);
        if (Cues.InUse(cueId))
            card.AddBadge();
        return card;
    }

    public static ToonCard ForSet(CardGrid grid, Paged<Look> paged)
    {
        var (look, index, slot) = paged;
        var card = new ToonCard(InRow(grid, "look_" + index, slot), look.Tier, look.Name, slot);
        SetPicture.Draw(card.Window, look, 0.4f);
        card.SinkScene();
        if (look.Equipped)
            card.AddBadge();
        return card;
    }

    /// <summary>The button under a card that uses an owned item, or says that it is in use.</summary>
    public static void EquipButton(Element box, bool equipped, object item, Action equip) =>
        CardControls.Labelled(box, Loc.T(equipped ? "equipped" : "equip"), Menus.Style.Panel, 19, item, equipped ? null : equip);

    /// <summary>A new box in the grid, placed from the card's bottom left corner with y down.</summary>
    public Element Under(string name, float x, float y, float w, float h)
    {
        var box = Element.ParentElement!.In(name, _place.X + x, _place.Y + _place.Height + y, w, h, mirror: false);
        Extras.Add(box);
        return box;
    }

    /// <summary>A box for a button, nearly as wide as the card and so far below it.</summary>
    public Element ButtonUnder(string name, float y, float h = 62) => Under(name, 6, y, _place.Width - 12, h);

    public void AddPreviewButton(Action preview) =>
        CardControls.Labelled(ButtonUnder("prev", 84, 52), Loc.T("preview"), Menus.Style.Gold, 17, Element.Name, preview);

    /// <summary>Puts the window's scene, when it has one, behind the shine.</summary>
    public void SinkScene() => Window.Find("scene")?.SiblingIndex = 1;

    public void AddBadge()
    {
        float side = 0.24f * _place.Width;
        Badge = Element.Centred("equipped", 0, 0, side, side).SetAnchor(Loc.Rtl ? 0.08f : 0.92f, 0.82f);
        Badge.Paint("i_equipped");
        Tw.Scale(Badge, 0, 1, 0.5f, Ease.OutBackStrong, 0.35f);
    }

    static Element InRow(CardGrid grid, string name, int slot) => grid.Element.In(name, RowPitch * slot, Top, RowWidth, RowHeight);

    Element Over(string name, Rect area) => UiKit.Stretch(UiKit.Rect(name, Element)).SetAnchors(area.X, area.Y, area.Right, area.Top);

    void AddGlow()
    {
        var glow = UiKit.Img(Element, "glow", Fx.Glow, Rarity.Of(_tier).WithAlpha(_tier >= Epic ? 0.5f : 0.3f)).Element;
        UiKit.Stretch(glow).SetInsets(-34, -30, -34, -10);
        if (_tier >= Epic)
            glow.Add(new Pulse { Min = 0.3f, Max = _tier == Legendary ? 0.8f : 0.6f, Speed = 1.5f, Phase = 0.9f * Slot });
        if (_tier == Legendary)
            glow.Add(new PrismFx { Speed = 0.12f });
    }

    void AddLights()
    {
        var (period, alpha) = Shines[_tier - 1];
        UiFx.AddShine(Window, shape: null, delay: 0.5f + 0.45f * Slot, period, alpha);
        if (_tier >= Epic)
        {
            Over("sparkles", WindowArea).Add(_tier == Legendary
                ? new Sparkles { Count = 6, Rainbow = true, Seed = Slot }
                : new Sparkles { Count = 3, Tint = Color.Lerp(Rarity.Of(_tier), Color.White, 0.5f), Seed = Slot });
        }
    }

    void AddPlate(string title)
    {
        int size = Maths.Round(0.1f * _place.Width);
        var name = Over("plate", PlateArea).SetInsets(4, 0, 4, 0).Label(title, Loc.Display, size, Color.White, name: "name");
        Kit3.OneLine(Skin.ToonLetters(name, 2.2f, 3), size, 12);
    }

    void AddRarity()
    {
        var box = UiKit.Rect("rarity", Element).SetAnchor(Loc.Rtl ? 0.86f : 0.14f, 0.79f);
        box.Pivot = new Vector2(Loc.Rtl ? 1 : 0, 1);
        box.Size = _place.Width * new Vector2(0.42f, 0.1f);
        int size = Maths.Round(0.07f * _place.Width);
        var word = box.Label(Skin.Upper(Rarity.Name(_tier)), Loc.Display, size, Color.White, Align.UpperLeft);
        Skin.ToonLetters(word, 1.6f, 2, Color.Lerp(Rarity.Of(_tier), Color.White, 0.35f));
        if (_tier == Legendary)
            word.Node.Add(new PrismFx { Sat = 0.45f });
    }
}
