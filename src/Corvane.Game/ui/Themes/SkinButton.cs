namespace Corvane.Game;

/// <summary>Builds a themed button: its face, its label, and an icon beside the label.</summary>
static class SkinButton
{
    /// <summary>These four are fractions of the button's height. The margin is kept on both sides together.</summary>
    const float IconSize = 0.58f * 1.15f, IconFromEdge = 0.62f, IconGap = 0.12f, GroupMargin = 0.56f;

    static readonly Color NavyTint = new(0.36f, 0.4f, 0.62f);

    static readonly StateColors Tints =
        new(Color.White, Highlighted: new(1.06f, 1.06f, 1.06f), Pressed: new(0.85f, 0.85f, 0.85f), Disabled: new(0.6f, 0.6f, 0.65f, 0.85f));

    public static Button Build(Element rt, Skin.B kind, string label, Action? onClick, int fontSize, string? icon)
    {
        var face = Skin.Paint(rt, Skin.SpriteOf(kind), raycast: true);
        if (kind == Skin.B.Navy && UiTheme.IsOrnell)
            face.Color = NavyTint;
        var (lip, rim) = Skin.Face(face.Sprite);

        var picture = icon == null ? null : Skin.Img(rt, "icon", icon).Element.SetAnchor(Loc.Rtl ? 1 : 0, (lip + 1 - rim) / 2);
        var text = UiKit.Txt(rt, "label", Skin.Upper(label), Loc.Display, fontSize, Color.White);
        text.Element.SetAnchors(0, lip, 1, 1 - rim).SetInsets(0, 0, 0, 0);
        Skin.StyleLabel(text, kind);
        if (picture != null)
            Arrange(rt, picture, text);

        var button = rt.GetOrAdd<Button>();
        button.Target = face;
        button.Colors = Tints;
        button.Clicked += onClick;
        UiFx.Press(rt);
        return button;
    }

    /// <summary>Centres the icon and the label together when they fit; otherwise the icon stays by the edge.</summary>
    static void Arrange(Element button, Element icon, Text label)
    {
        float h = button.Height, size = IconSize * h;
        float group = size + IconGap * h + Tracking.SpacedWidth(label);
        float free = (button.Width - group) / 2;
        var (iconX, near, far) = 2 * free >= GroupMargin * h
            ? (free + size / 2, free + size + IconGap * h - 4, free - 4)
            : (IconFromEdge * h, IconFromEdge * h + size / 2, 18);

        icon.Size = new Vector2(size);
        icon.Position = new Vector2(Loc.Rtl ? -iconX : iconX, UiTheme.IsOrnell ? 2 : 0);
        label.Element.SetInsets(Loc.Rtl ? far : near, 0, Loc.Rtl ? near : far, 0);
    }
}
