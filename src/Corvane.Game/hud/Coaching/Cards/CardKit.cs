namespace Corvane.Game;

/// <summary>The window and the lettering of the briefing cards. Boxes are placed from their parent's top left.</summary>
static class CardKit
{
    /// <summary>Dims the screen and puts an empty window with a title in its middle.</summary>
    public static Element Window(Element root, float w, float h, string title, float titleY)
    {
        UiKit.Stretch(UiKit.Img(root, "dim", null, new Color(0.02f, 0.01f, 0.06f, 0.62f), raycast: true).Element);
        var window = UiKit.Center(UiKit.Rect("window", root), 0, 0, w, h);
        UiKit.Center(UiKit.Img(window, "glow", Fx.Glow, new Color(0.6f, 0.35f, 1, 0.3f)).Element, 0, 0, 1.35f * w, 1.6f * h);
        Skin.Paint(UiKit.Stretch(UiKit.Rect("bg", window)), "panel", raycast: true);
        UiFx.Enter(window);

        var heading = Heading(Box(window, "title", 40, titleY, w - 80, 64), title, 50, Color.White, Align.MiddleCenter);
        Kit3.OneLine(Skin.GoldTitle(heading, 3, 4), 50, 26);
        return window;
    }

    public static Element Box(Element parent, string name, float x, float y, float w, float h) =>
        UiKit.Place(UiKit.Rect(name, parent), x, y, w, h);

    /// <summary>Fills a box with one line in the display font.</summary>
    public static Text Heading(Element box, string text, int size, Color colour, Align align = Align.MiddleLeft)
    {
        var heading = UiKit.Txt(box, "t", text, Loc.Display, size, colour, align);
        UiKit.Stretch(heading.Element);
        return heading;
    }

    /// <summary>Fills a box with bold running text.</summary>
    public static Text Words(Element box, string text, int size, Color colour, Align align = Align.UpperLeft)
    {
        var words = UiKit.Bold(UiKit.Txt(box, "t", text, Loc.Body, size, colour, align));
        UiKit.Stretch(words.Element);
        words.Wrap = true;
        return words;
    }

    public static void Picture(Element parent, string name, Sprite? sprite, float x, float y, float size)
    {
        var picture = UiKit.Img(parent, name, sprite, Color.White);
        picture.KeepAspect = true;
        UiKit.Place(picture.Element, x, y, size, size);
    }
}
