namespace Corvane.Game;

/// <summary>The boxes, pictures and kinds of text that the campaign's screens put on their plates.</summary>
static class CampaignKit
{
    /// <summary>The ink on a white speech bubble.</summary>
    public static readonly Color BubbleInk = UiKit.Hex("#1c1238");

    /// <summary>A box over the whole parent but for these margins.</summary>
    public static Element Within(this Element parent, string name, float left, float bottom, float right, float top) =>
        UiKit.Stretch(UiKit.Rect(name, parent)).SetInsets(left, bottom, right, top);

    public static Element Within(this Element parent, string name, float x = 0, float y = 0) => parent.Within(name, x, y, x, y);

    /// <summary>A box as wide as the parent, between two fractions of its height counted from the bottom.</summary>
    public static Element Tier(this Element parent, string name, float from, float to) => parent.Within(name).SetAnchors(0, from, 1, to);

    /// <summary>A box on a zone of the plate, or over all of it when it has no such zone.</summary>
    public static Element OnZone(this Element plate, Kit3.Spot spot, string name, float grow = 1) =>
        Kit3.At(plate, spot, name, grow) ?? plate.Within(name);

    /// <summary>A picture that keeps its aspect in the middle of the parent; hidden without a sprite.</summary>
    public static Image Pictured(this Element parent, string name, Sprite? sprite, float inset = 0)
    {
        var image = parent.Cover(name, sprite, Color.White, inset);
        (image.Mode, image.KeepAspect, image.Enabled) = (ImageMode.Simple, true, sprite != null);
        return image;
    }

    /// <summary>An empty picture over the element, cut to round corners.</summary>
    public static Image RoundedPicture(this Element rt, int radius) => rt.MaskedBy(UiKit.Rounded(radius)).Cover("img", null, Color.White);

    /// <summary>One white line in the theme's title lettering.</summary>
    public static Text Lettered(this Element parent, string text, int size, int least, float weight, Align align = Align.MiddleCenter) =>
        Kit3.OneLine(Kit3.Letters(parent.Label(text, Loc.Display, size, Color.White, align), weight), size, least);

    /// <summary>One bold line in the body font.</summary>
    public static Text BoldLine(this Element parent, string text, int size, int least, Color ink, Align align = Align.MiddleLeft) =>
        Kit3.OneLine(parent.Label(text, Loc.Body, size, ink, align, bold: true), size, least);

    /// <summary>An empty bold text that wraps, and shrinks to fit.</summary>
    public static Text BoldBlock(this Element parent, int size, int least, Color ink, Align align = Align.MiddleCenter)
    {
        var text = parent.Label("", Loc.Body, size, ink, align, bold: true, wrap: true).FitBetween(least, size);
        text.Truncate = true;
        return text;
    }

    /// <summary>A dark outline, for a text that lies on a picture.</summary>
    public static Text Edged(this Text text, float alpha, float width = 1.5f) => UiKit.Stroke(text, Palette.Shadow(alpha), width);

    /// <summary>The outline of a text on a violet plate.</summary>
    public static Text Inked(this Text text, float alpha, float width = 1.5f) =>
        UiKit.Stroke(text, new Color(0.02f, 0.01f, 0.08f, alpha), width);

    /// <summary>Dresses the element as a dark caption box: the art kit's, or else a smoky one with a gold rim.</summary>
    public static Element CaptionBox(this Element rt)
    {
        if (Kit3.Plate(rt, "caption_box") == null)
            rt.Framed(28, StoryCaption.Smoke.WithAlpha(0.82f), new Color(1, 0.8f, 0.4f, 0.55f), 2);
        return rt;
    }

    /// <summary>Makes the element a white speech bubble, and returns the room for its words.</summary>
    public static Element WhiteBubble(this Element rt, int radius, float margin)
    {
        rt.Fill(radius, Color.White.WithAlpha(0.94f));
        return rt.Within("t", margin, 8);
    }
}
