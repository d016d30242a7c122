namespace Corvane.Game;

/// <summary>The vocabulary that menu screens are laid out in. x runs right and y down from the parent's top edge.</summary>
static class MenuKit
{
    public static readonly Color Veil = new(0.035f, 0.016f, 0.09f);

    static readonly StateColors GhostTints = new(
        Color.White, Highlighted: new(1.08f, 1.08f, 1.08f), Pressed: new(0.82f, 0.82f, 0.82f), Disabled: new(0.55f, 0.55f, 0.6f, 0.8f));

    /// <summary>Fills a screen with a vertical gradient.</summary>
    public static Element Wash(this Element screen, Color top, Color bottom)
    {
        UiGradient.On(screen.Fill(0, Color.White, raycast: true), top, bottom);
        return screen;
    }

    /// <summary>Makes a screen a night-blue veil over whatever lies behind.</summary>
    public static Element Dim(this Element screen) => screen.Wash(Veil.WithAlpha(0.8f), Veil.WithAlpha(0.9f));

    /// <summary>Gives a screen a drifting picture under a dark shade, on a solid ground where the picture is clear.</summary>
    public static Element Opaque(this Element screen, string backdrop = "bg_menu")
    {
        Skin.Backdrop(screen, backdrop, drift: 0.6f);
        screen.CloseWindow(drift: 0.6f);
        screen.Shade(Veil.WithAlpha(0.74f), Veil.WithAlpha(0.88f));
        return screen;
    }

    /// <summary>
    /// Lays a painted table under a screen's backdrop, drifting with it, on a solid ground for a skin without one. The main
    /// menu's picture leaves a window for the live table, which a screen that covers the game closes this way.
    /// </summary>
    public static void CloseWindow(this Element screen, float drift)
    {
        const string Table = "bg_menu_table";
        if (Skin.S(Table) != null)
            Skin.Backdrop(screen, Table, drift);
        screen.Cover("ground", null, Veil).Element.SendToBack();
    }

    /// <summary>A vertical gradient over the whole parent.</summary>
    public static UiGradient Shade(this Element parent, Color top, Color bottom) =>
        UiGradient.On(parent.Cover("shade", null, Color.White), top, bottom);

    /// <summary>A box placed from the point at fraction ax of the parent's top edge. At 0 and 1 it keeps inside the safe area.</summary>
    /// <param name="mirror">Goes to the opposite side in a right-to-left layout.</param>
    public static Element Box(this Element parent, string name, float ax, float x, float y, float w, float h, bool mirror = false)
    {
        if (mirror && Loc.Rtl)
            (ax, x) = (1 - ax, -x - w);
        var box = UiKit.Rect(name, parent).Rebase(ax, x, y, w, h);
        if (ax is 0 or 1)
            box.Add(new SafeEdge { RestX = x });
        return box;
    }

    /// <summary>A box placed from the parent's top left, and mirrored within its width in a right-to-left layout.</summary>
    public static Element In(this Element parent, string name, float x, float y, float w, float h, bool mirror = true) =>
        UiKit.Rect(name, parent).Rebase(0, mirror && Loc.Rtl ? parent.Width - x - w : x, y, w, h);

    /// <summary>A box placed by its centre, from the parent's centre with y up.</summary>
    public static Element Centred(this Element parent, string name, float x, float y, float w, float h) =>
        UiKit.Center(UiKit.Rect(name, parent), x, y, w, h);

    /// <summary>A box over the whole parent but for a margin before and after it in reading order.</summary>
    public static Element Between(this Element parent, string name, float before, float after) =>
        UiKit.Stretch(UiKit.Rect(name, parent)).SetInsets(Loc.Rtl ? after : before, 0, Loc.Rtl ? before : after, 0);

    /// <summary>A text over the whole parent.</summary>
    public static Text Label(
        this Element parent, string? text, Font font, int size, Color colour, Align align = Align.MiddleCenter,
        bool bold = false, bool wrap = false, string name = "text")
    {
        var label = UiKit.Txt(parent, name, "", font, size, colour, Mirror(align));
        UiKit.Stretch(label.Element);
        label.Wrap = wrap;
        return UiKit.Set(bold ? UiKit.Bold(label) : label, text);
    }

    /// <summary>Wraps a text in its box, at the largest font size between the two that fits.</summary>
    public static Text FitText(this Text text, int min, int max)
    {
        text.Wrap = text.Truncate = true;
        return text.FitBetween(min, max);
    }

    /// <summary>Swaps left and right in a right-to-left layout.</summary>
    public static Align Mirror(Align align) => !Loc.Rtl ? align : align switch
    {
        Align.UpperLeft => Align.UpperRight,
        Align.UpperRight => Align.UpperLeft,
        Align.MiddleLeft => Align.MiddleRight,
        Align.MiddleRight => Align.MiddleLeft,
        Align.LowerLeft => Align.LowerRight,
        Align.LowerRight => Align.LowerLeft,
        _ => align,
    };

    /// <summary>Colours the element itself, with round corners unless the radius is 0.</summary>
    public static Image Fill(this Element rt, int radius, Color colour, bool raycast = false) => rt.Add(new Image
    {
        Sprite = radius > 0 ? UiKit.Rounded(radius) : null,
        Mode = radius > 0 ? ImageMode.Sliced : ImageMode.Simple,
        Color = colour,
        HitTarget = raycast,
    });

    public static Image Outline(this Element rt, int radius, Color colour, int width) =>
        rt.Cover("edge", UiKit.Rounded(radius, width), colour);

    /// <summary>A fill with an outline; returns the element.</summary>
    public static Element Framed(this Element rt, int radius, Color fill, Color edge, int width, bool raycast = false)
    {
        rt.Fill(radius, fill, raycast);
        rt.Outline(radius, edge, width);
        return rt;
    }

    /// <summary>An image over the whole parent.</summary>
    public static Image Cover(this Element parent, string name, Sprite? sprite, Color colour, float inset = 0, bool raycast = false)
    {
        var image = UiKit.Img(parent, name, sprite, colour, raycast);
        UiKit.Stretch(image.Element, inset);
        return image;
    }

    /// <summary>Shows a themed sprite on the element itself; see <see cref="Skin.Paint"/>.</summary>
    public static Image Paint(this Element rt, string sprite, bool raycast = false) => Skin.Paint(rt, sprite, raycast);

    /// <summary>A soft light, placed like <see cref="Centred"/>; returns its element.</summary>
    public static Element Glow(this Element parent, Color colour, float x, float y, float w, float h, string name = "glow") =>
        UiKit.Center(UiKit.Img(parent, name, Fx.Glow, colour).Element, x, y, w, h);

    /// <summary>Cuts the element's children to a shape that is not drawn itself.</summary>
    public static Element MaskedBy(this Element rt, Sprite shape)
    {
        rt.Add(new Image { Sprite = shape, Mode = shape.Border.IsZero ? ImageMode.Simple : ImageMode.Sliced });
        rt.Add<Mask>();
        return rt;
    }

    /// <summary>A labelled button that fills the element. The radius only shapes the ghost look.</summary>
    public static Button Btn(this Element rt, string label, Menus.Style style, Action? onClick, int fontSize, int radius = 16)
    {
        if (style == Menus.Style.Ghost)
            return GhostButton(rt, label, onClick, fontSize, radius);
        var kind = style switch
        {
            Menus.Style.Green => Skin.B.Green,
            Menus.Style.Gold => Skin.B.Gold,
            Menus.Style.Red => Skin.B.Red,
            _ => Skin.B.Navy,
        };
        return Skin.Button(rt, kind, label, onClick, fontSize + 4);
    }

    /// <summary>The text of a button made by <see cref="Btn"/> or <see cref="Skin.Button"/>.</summary>
    public static Text Caption(this Button button) => button.Node.Find("label")!.Get<Text>()!;

    /// <summary>Makes the element a silent button that keeps its colours. It or a child must take presses.</summary>
    public static Button OnClick(this Element rt, Action action)
    {
        var button = rt.Add(new Button { Colors = StateColors.None });
        button.Clicked += action;
        return button;
    }

    /// <summary>Like <see cref="OnClick"/>, with the sound and the dip of a press.</summary>
    public static Button OnPress(this Element rt, Action action)
    {
        UiFx.Press(rt);
        return rt.OnClick(WithSound(action));
    }

    public static Action WithSound(Action action) => () =>
    {
        Sfx.Play("ui");
        action();
    };

    /// <summary>The top of a full screen: a back button, the title and a coin chip. Returns the title.</summary>
    public static Text Header(this Element screen, string title)
    {
        Skin.Button(screen.Box("back", 0, 40, 24, 190, 72, mirror: true), Skin.B.Navy, Loc.T("back"), Menus.I.Back, 26, "ic_back");
        var label = screen.Box("title", 0.5f, -500, 18, 1000, 84).Label(Skin.Upper(title), Loc.Display, 58, Color.White);
        screen.CoinChip(Loc.Rtl ? 0 : 1, Loc.Rtl ? 40 : -290, 24);
        return Skin.GoldTitle(label, 3, 5);
    }

    static Button GhostButton(Element rt, string label, Action? onClick, int fontSize, int radius)
    {
        rt.Fill(radius, Color.Clear, raycast: true);
        rt.Outline(radius, Palette.Go, 2);
        rt.Label(label, Loc.Body, fontSize, Palette.Go, name: "label");
        UiFx.Press(rt);
        var button = rt.Add(new Button { Colors = GhostTints });
        button.Clicked += onClick;
        return button;
    }
}
