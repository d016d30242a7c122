namespace Corvane.Game;

/// <summary>The buttons and tags on and under the cards of the shop and the inventory.</summary>
static class CardControls
{
    const int Radius = 14;

    /// <summary>A labelled button that clicks audibly; without an action it is greyed out.</summary>
    /// <param name="item">What the action acts on: the buttons under a row of cards share their names, and this with the label tells them apart.</param>
    public static Button Labelled(Element box, string label, Menus.Style style, int fontSize, object item, Action? action)
    {
        var button = box.Btn(label, style, action == null ? null : MenuKit.WithSound(action), fontSize, Radius);
        button.Interactable = action != null;
        button.Means = (label, item);
        return button;
    }

    /// <summary>Greyed out when the player cannot afford the price.</summary>
    public static void PriceButton(Element box, int price, object item, Action buy)
    {
        const float Shift = 16;
        var button = box.Btn(Loc.Num(price), Menus.Style.Green, buy, 20, Radius);
        button.Interactable = Menus.Wallet >= price;
        button.Means = (nameof(PriceButton), item);
        button.Caption().Element.Position += new Vector2(Shift, 0);
        float x = Shift - 20 - Tracking.SpacedWidth(button.Caption()) / 2;
        UiKit.Center(UiKit.Img(box, "coin", Art.UiSprite("UI/coin"), Color.White).Element, x, Skin.FaceY(box), 26, 26);
    }

    /// <summary>A panel's button to use an owned item, or the tag that says it is in use.</summary>
    public static void EquipOrTag(Element box, bool equipped, int fontSize, object item, Action equip)
    {
        if (equipped)
            EquippedTag(box);
        else
            Labelled(box, Loc.T("equip"), Menus.Style.Panel, fontSize, item, equip);
    }

    public static void EquippedTag(Element box)
    {
        var tag = box.Label("✓  " + Skin.Upper(Loc.T("equipped")), Loc.Display, 22, UiKit.Hex("#6dff98"));
        if (UiTheme.IsOrnell)
            UiKit.Stroke(tag, new Color(0, 0.12f, 0.04f, 0.85f), 1.6f);
        else
            Skin.ToonLetters(tag, 2, 2.5f, UiKit.Hex("#b8ffc8"));
        Kit3.OneLine(tag, 22, 12);
    }
}
