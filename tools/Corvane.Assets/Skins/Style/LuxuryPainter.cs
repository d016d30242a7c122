/*
 * Paints the surfaces of the luxury theme as layers of gradient, shadow and gold. Theme.On creates
 * the painter, and pictures reach it through the abstract members of Painter, whose Hue overloads
 * look up the colour first. Plate and Button fill their face and finish with Rim, while Solid and
 * Metal begin with Seat, which must lie beneath them. Nearly all widths are multiples of Weight,
 * so they follow when Inset changes it.
 */
namespace Corvane.Assets.Skins;

/// <summary>The luxury manner: lacquer and enamel in thin bevelled gold.</summary>
sealed class LuxuryPainter(SKCanvas canvas) : Painter(canvas, Theme.Luxury)
{
    /// <summary>
    /// The light runs from pale at the top to darkest at 0.66 and then brightens again, like a
    /// reflection in polished metal.
    /// </summary>
    static readonly Ink Gilt = Ink.Down(
        (0, "#fff0ae"), (0.28f, "#ffd45a"), (0.5f, "#f2b436"), (0.66f, "#cf8a22"), (0.86f, "#e9ae3c"), (1, "#ffdb74"));

    /// <summary>A fan and two tendrils in the top left corner of a unit square.</summary>
    const string Flourish = "M.3 .3L.5 .38L.56 .56L.38 .5zM.54 .3Q.7 .26 .98 .31Q.76 .33 .66 .43zM.3 .54Q.26 .7 .31 .98Q.33 .76 .43 .66z";

    Colour Edge => this[Hue.Outline];

    public override void Plate(SKPath shape, Colour colour)
    {
        bool light = colour.Lightness() > 0.5f;
        Canvas.Fill(shape, Ink.Down(colour.Tint(0.3f), colour, light ? colour.Shade(0.6f) : colour.Darker(0.4f)));
        Canvas.InnerShadow(shape, light ? "#8a4a1070" : "#05020fc0", Weight * 1.3f);
        // Narrow plates go without the inner line: at Weight 3 the girth must exceed 27, which is
        // a plate about 54 across.
        if (Girth(shape) > Weight * 9)
            Canvas.Stroke(shape.Grown(-Weight * 2.2f), this[Hue.Gold].Alpha(0.4f), Weight * 0.28f);
        Rim(shape, Weight);
    }

    /// <summary>
    /// The lip is not used here: the face fills the whole box, where the cartoon button gives up
    /// the bottom of it.
    /// </summary>
    public override void Button(SKRect box, float radius, Colour colour, float lip)
    {
        var face = Shape.Rect(box, radius);
        // The colour drops between 0.45 and 0.55, which reads as a glassy break across the middle.
        // The gloss below ends at the same 45 percent of the height, because its inset is taken
        // off its height too.
        Canvas.Fill(face, Ink.Down((0, colour.Tint(0.8f)), (0.45f, colour), (0.55f, colour.Shade(0.35f)), (1, colour.Shade(0.9f))));
        Canvas.InnerShadow(face, colour.Tint(0.9f).Alpha(0.8f), Weight * 1.1f, 0, -Weight * 1.2f);
        Canvas.InnerShadow(face, colour.Darker(0.8f).Alpha(0.8f), Weight * 0.8f);
        float inset = Weight * 1.3f;
        var gloss = Shape.Rect(box.Left + inset, box.Top + inset, box.Width - inset * 2, box.Height * 0.45f - inset, radius - inset);
        using (Canvas.Clip(face))
            Canvas.Fill(gloss, Ink.Down("#ffffff55", "#ffffff06"));
        Rim(face, Weight * 1.1f);
    }

    public override void Well(SKPath shape, Colour colour)
    {
        Canvas.Fill(shape, Ink.Down(colour, colour.Tint(0.22f)));
        Canvas.InnerShadow(shape, colour.Lightness() > 0.5f ? "#40200060" : "#000000d0", Weight, 0, Weight * 0.8f);
        // The line is dark above and bright below, the reverse of a raised edge, so the shape
        // looks sunken.
        Canvas.Stroke(shape, Ink.Down("#80581f", "#e2b558"), Weight * 0.5f);
    }

    public override void Solid(SKPath shape, Colour colour)
    {
        Seat(shape, Weight * 0.55f);
        Canvas.Outlined(shape, Ink.Dome(colour.Tint(0.7f), colour, colour.Shade(1)), Gilt, Weight * 0.45f);
        // The bevel narrows with the shape so that thin parts keep a flat middle. Math.Clamp
        // throws if its upper bound is under 1, so Weight must be at least a third here, and two
        // thirds in Metal.
        Canvas.Bevel(shape, Math.Clamp(Girth(shape) * 0.4f, 1, Weight * 3), 0.7f, 0.8f);
        Canvas.Stroke(shape, Edge.Alpha(0.45f), Weight * 0.16f);
    }

    public override void Metal(SKPath shape, Colour colour)
    {
        Seat(shape, Weight * 0.25f);
        // Only the theme's exact gold gets the shared gilt; silver and other colours get a metal
        // made from their own value.
        var ink = colour == this[Hue.Gold] ? Gilt : Materials.Metal(colour);
        Canvas.Relief(shape, ink, Math.Clamp(Girth(shape) * 0.4f, 1, Weight * 1.5f), 0.9f, 1);
    }

    public override void Corners(SKRect box, float size)
    {
        var flourish = Shape.Path(Flourish).Scaled(size, size).Moved(box.Left, box.Top);
        // The flourish is drawn for the top left and mirrored about the middle of the box: -1, 1
        // gives the top right corner.
        foreach (var corner in Shape.Points(1, 1, -1, 1, 1, -1, -1, -1))
            Canvas.Relief(flourish.Scaled(corner.X, corner.Y, box.MidX, box.MidY), Gilt, size * 0.04f, 0.6f, 0.8f);
    }

    /// <summary>
    /// Cutout applies this to a whole layer, so one shadow follows the joint silhouette instead of
    /// one for each part.
    /// </summary>
    protected override SKImageFilter CutoutEdge() =>
        SKImageFilter.CreateDropShadow(Weight * 0.2f, Weight * 0.55f, Weight * 0.45f, Weight * 0.45f, Edge.Alpha(0.7f));

    /// <summary>The dark line and small shadow that part a piece from what lies under it.</summary>
    void Seat(SKPath shape, float reach)
    {
        Canvas.Fill(shape.Moved(Weight * 0.2f, Weight * 0.5f), Edge.Alpha(0.55f), blur: Weight * 0.4f);
        Canvas.Stroke(shape, "#3a1c08", reach * 2 + Weight * 0.1f);
    }

    void Rim(SKPath shape, float width)
    {
        // The dark line is 1.6 times the width given to the gold ring laid over it, so a dark edge
        // remains beside the gold.
        Canvas.Stroke(shape, Edge.Alpha(0.9f), width * 1.6f);
        Canvas.Relief(shape.Thick(width), Gilt, width * 0.4f, 0.8f, 1);
    }
}
