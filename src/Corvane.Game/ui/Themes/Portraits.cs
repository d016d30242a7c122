/*
 * Builds avatar portraits and level badges as layers of child images inside an element that the
 * caller supplies. Both portrait builders get their clipped avatar from Masked, then size and
 * place the mask and the picture themselves, and return the picture so that the caller keeps a
 * handle on it. Framed and LevelBadge work out sizes from the element's current width or height,
 * so it must have its size before they are called; Round relies on stretching and insets instead.
 */
namespace Corvane.Game;

/// <summary>Builds the frames around a player's avatar, and the badge that carries their level.</summary>
static class Portraits
{
    /// <summary>The transparent window of the frame art, in fractions of its size.</summary>
    public const float HoleX0 = 0.161f, HoleX1 = 0.835f, HoleY0 = 0.177f, HoleY1 = 0.835f;

    /// <summary>How much larger than the window the avatar is, so that no gap shows under the frame.</summary>
    const float Overlap = 6;
    /// <summary>
    /// Height divided by width, used only when the frame sprite is not found: a frame 100 wide is
    /// then laid out 95 high.
    /// </summary>
    const float UsualFrameAspect = 0.95f;

    /// <summary>
    /// Only the width of rt sets the scale; its height is not read. At width 100 the window is 80
    /// wide, the frame 80 / 0.674 = 118.7 wide and, at the usual aspect, 112.8 high, so the frame
    /// reaches about 9 past rt on the left and right.
    /// </summary>
    public static Image Framed(Element rt, int avatar, bool pink)
    {
        // The name is used again below with "_m" added, to find the sprite for the shine.
        string art = pink ? "frame2_pink" : "frame2_blue";
        var sprite = Skin.S(art);
        var neon = pink ? new Color(1, 0.3f, 0.78f, 0.5f) : new Color(0.3f, 0.62f, 1, 0.5f);
        // The halo and the hot layer get the same phase and speed, so they pulse in step within
        // one portrait, while a pink and a blue portrait side by side do not.
        float phase = pink ? 1.6f : 0;
        float holeWidth = 0.8f * rt.Width;
        // Works backwards from the window to the whole frame, because the avatar's opening is the
        // size that has to come out at 80% of rt.
        float width = holeWidth / (HoleX1 - HoleX0);
        float height = width * (sprite?.Height / sprite?.Width ?? UsualFrameAspect);
        float holeHeight = (HoleY1 - HoleY0) * height;

        var glow = UiKit.Center(UiKit.Img(rt, "neon", Fx.Glow, neon).Element, 0, 0, 1.7f * width, 1.7f * height);
        glow.Add(new Pulse { Min = 0.35f, Max = 0.85f, Speed = 2.2f, Phase = phase });

        var picture = Masked(rt, UiKit.Rounded(14), avatar, out var mask);
        // The picture stays square and takes the longer side of the window, so it covers both
        // directions without being distorted. With a window of 80 by 74.2 it is 86 by 86, and the
        // mask, 86 by 80.2, cuts off the surplus height.
        float side = MathF.Max(holeWidth, holeHeight) + Overlap;
        UiKit.Center(mask, 0, 0, holeWidth + Overlap, holeHeight + Overlap);
        UiKit.Center(picture.Element, 0, 0, side, side);

        // The window is not quite in the middle of the art: its centre lies at (0.161 + 0.835) / 2
        // = 0.498 across and (0.177 + 0.835) / 2 = 0.506 along the height. Shifting the frame by
        // 0.002 and 0.006 of its size lines the window up with the mask, which stays centred. If
        // the Hole constants change, these two offsets must change with them.
        var frame = UiKit.Center(UiKit.Img(rt, "frame", sprite, Color.White).Element, 0.002f * width, 0.006f * height, width, height);
        // A second, tinted copy of the frame sprite. As a child stretched over the frame, it
        // follows the frame's offset and size.
        var hot = UiKit.Img(frame, "hot", sprite, neon);
        hot.Material = Skin.UiAdd;
        UiKit.Stretch(hot.Element).Add(new Pulse { Min = 0.05f, Max = 0.6f, Speed = 2.2f, Phase = phase });
        // Falls back to the frame sprite itself when there is no "_m" version. Both colours share
        // the 3.4 second period, so the different delays keep their shines 1.3 seconds apart when
        // the portraits are built together.
        UiFx.AddShine(frame, Skin.S(art + "_m") ?? sprite, delay: pink ? 1.7f : 0.4f, period: 3.4f, alpha: 0.85f);
        return picture;
    }

    /// <summary>
    /// The ring colour tints only the glow; the rim's gradient is the same for every caller.
    /// </summary>
    public static Image Round(Element rt, int avatar, Color ring)
    {
        // A negative inset makes the glow reach 26 units beyond rt on each side.
        UiKit.Stretch(UiKit.Img(rt, "glow", Fx.Glow, ring.WithAlpha(0.55f)).Element, inset: -26);
        var rim = UiKit.Img(rt, "rim", UiKit.Circle(), Color.White);
        UiKit.Stretch(rim.Element);
        UiGradient.On(rim, UiKit.Hex("#7fd2ff"), UiKit.Hex("#b04cff"));

        var picture = Masked(rt, UiKit.Circle(), avatar, out var mask);
        // The inset of 5 leaves a band of the rim uncovered around the avatar, and that band is
        // the visible ring.
        UiKit.Stretch(mask, inset: 5);
        UiKit.Stretch(picture.Element);
        return picture;
    }

    /// <summary>
    /// Colour is the ending of a sprite name, as in "badge_" + colour. The text starts as "1", and
    /// the caller writes the real level into the returned element.
    /// </summary>
    public static Text LevelBadge(Element rt, string colour)
    {
        float h = rt.Height;
        var badge = UiKit.Img(rt, "badge", Skin.S("badge_" + colour), Color.White);
        badge.KeepAspect = true;
        UiKit.Stretch(badge.Element);

        // The largest font size, 36 for a badge 100 high. FitBetween is given 8 as the lower
        // bound, so a longer number can shrink to fit its box.
        int size = Maths.Round(0.36f * h);
        var number = UiKit.Txt(badge.Node, "lv", "1", Art.Display, size, Color.White).FitBetween(8, size);
        // Stretching comes first because the insets set next replace it. They depend on the theme:
        // at height 100 they are 2, 8, 2 and 27 when IsOrnell is true, otherwise 12, 20, 12 and
        // 16.
        var box = UiKit.Stretch(number.Element);
        if (UiTheme.IsOrnell)
            box.SetInsets(2, 0.08f * h, 2, 0.27f * h);
        else
            box.SetInsets(0.12f * h, 0.2f * h, 0.12f * h, 0.16f * h);

        // Serves both the outline and the drop shadow. Up to a height of 50 the minimum of 1.5
        // applies; at 100 it is 3.
        float edge = MathF.Max(1.5f, 0.03f * h);
        UiGradient.On(number, Color.White, UiKit.Hex("#ffe6a0"));
        UiKit.Stroke(number, UiKit.Hex("#160830"), edge);
        return UiKit.Drop(number, new Color(0, 0, 0, 0.6f), edge);
    }

    /// <summary>
    /// Leaves both elements without size or position, so the caller must lay out the mask and the
    /// returned picture. The picture has to be a child of the mask, since a mask clips only what
    /// lies beneath it in the tree.
    /// </summary>
    static Image Masked(Element parent, Sprite shape, int avatar, out Element mask)
    {
        mask = UiKit.Img(parent, "mask", shape, Color.White).Element;
        mask.Add<Mask>();
        return UiKit.Img(mask, "img", CampaignArt.Avatar(avatar), Color.White);
    }
}
