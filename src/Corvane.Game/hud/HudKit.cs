namespace Corvane.Game;

/// <summary>The pieces that several of the HUD's widgets are put together from.</summary>
static class HudKit
{
    /// <summary>A soft light about the middle of its parent.</summary>
    public static Image Glow(Element parent, Color colour, float w, float h) =>
        UiKit.Img(parent, "glow", Fx.Glow, colour).Centred(0, 0, w, h);

    public static Image Disc(Element parent, string name, string colour, float size) =>
        UiKit.Img(parent, name, UiKit.Circle(), UiKit.Hex(colour)).Centred(0, 0, size, size);

    /// <summary>Paints a rounded box on the element itself.</summary>
    public static Image Rounded(Element box, int radius, Color colour, bool raycast = false) =>
        box.Add(new Image { Sprite = UiKit.Rounded(radius), Mode = ImageMode.Sliced, Color = colour, HitTarget = raycast });

    public static void Edge(Element box, int radius, int stroke, Color colour) =>
        UiKit.Img(box, "edge", UiKit.Rounded(radius, stroke), colour).Stretched();

    /// <summary>An image that keeps the aspect of whatever sprite it is given later.</summary>
    public static Image Icon(Element parent, string name) => UiKit.Rect(name, parent).Add(new Image { KeepAspect = true });

    /// <summary>A themed sprite pulled over the whole parent, whatever its aspect.</summary>
    public static Image Fill(Element parent, string name, string sprite)
    {
        var image = Skin.Img(parent, name, sprite).Stretched();
        image.KeepAspect = false;
        return image;
    }

    /// <summary>Makes a button of the element, which shrinks while it is pressed.</summary>
    public static Button Pressable(Element box, Graphic face, Action onClick, bool tinted = true)
    {
        var button = box.Add(new Button { Target = face, Colors = tinted ? StateColors.Default : StateColors.None });
        button.Clicked += onClick;
        UiFx.Press(box);
        return button;
    }

    /// <summary>The action, with the sound of a click before it.</summary>
    public static Action Audible(Action action) => () =>
    {
        Sfx.Play("ui");
        action();
    };

    /// <summary>Lets a message fade as one, and lets presses through it.</summary>
    public static Group Passive(Element box) => box.Add(new Group { BlocksPointer = false, Interactable = false });

    extension<T>(T graphic) where T : Graphic
    {
        public T Stretched(float inset = 0) => graphic.Stretched(inset, inset, inset, inset);

        public T Stretched(float left, float bottom, float right, float top)
        {
            UiKit.Stretch(graphic.Element).SetInsets(left, bottom, right, top);
            return graphic;
        }

        public T Centred(float x, float y, float w, float h)
        {
            UiKit.Center(graphic.Element, x, y, w, h);
            return graphic;
        }

        public T Placed(float x, float y, float w, float h)
        {
            UiKit.Place(graphic.Element, x, y, w, h);
            return graphic;
        }
    }

    /// <summary>Fills a part of the parent, given as x0, y0, x1 and y1 in fractions from its bottom left.</summary>
    public static Element Cover(this Element box, ReadOnlySpan<float> part) =>
        box.SetAnchors(part[0], part[1], part[2], part[3]).SetInsets(0, 0, 0, 0);
}
