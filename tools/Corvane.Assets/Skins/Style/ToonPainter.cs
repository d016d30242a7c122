/*
 * Paints the surfaces of the cartoon theme from flat layers, getting its shades and lights by
 * shifting a shape against itself and clipping. Theme.On creates the painter, and Painter supplies
 * the Hue overloads, Weight and the helpers that call these overrides. Each surface puts down its
 * outlined base first and its lights last, and TopLight gives plates, buttons and solids the same
 * lit edge. Clips are held in using blocks, so each ends before the next layer that may cross the
 * edge.
 */
namespace Corvane.Assets.Skins;

/// <summary>The cartoon manner: a thick dark outline, a lit top edge, one flat shade and a lip below.</summary>
sealed class ToonPainter(SKCanvas canvas) : Painter(canvas, Theme.Toon)
{
    Colour Outline => this[Hue.Outline];

    public override void Plate(SKPath shape, Colour colour)
    {
        // A tint of a nearly white plate would not show as a rim, so those get blue. Paper, with a
        // lightness of about 0.98, is one.
        bool light = colour.Lightness() > 0.85f;
        var rim = light ? this[Hue.Blue] : colour.Tint(0.7f);
        Canvas.Outlined(shape, Ink.Down(colour.Tint(0.16f), colour, colour.Shade(0.3f)), Outline, Weight);
        using (Canvas.Clip(shape))
        {
            // The clip keeps only the inner half of each stroke. On a level top edge the shade
            // reaches 2.2 weights in and the rim 1.3, so 0.9 of shade shows; at the bottom it
            // reaches 1.2 and is hidden.
            Canvas.Stroke(shape.Moved(0, Weight * 0.5f), colour.Shade(1).Alpha(0.6f), Weight * 3.4f);
            Canvas.Stroke(shape, Ink.Down(rim.Tint(0.7f), rim, rim.Shade(0.5f)), Weight * 2.6f);
        }
        TopLight(shape, Weight * 0.5f, 0.55f);
    }

    public override void Button(SKRect box, float radius, Colour colour, float lip)
    {
        var top = box with { Bottom = box.Bottom - lip };
        var face = Shape.Rect(top, radius);
        float inset = Weight * 1.2f;
        // The whole box is filled with the deep shade and the face covers all but the lip: a box
        // 100 tall with a lip of 10 has a face of 90.
        Canvas.Outlined(Shape.Rect(box, radius), colour.Shade(1.35f), Outline, Weight);
        Canvas.Fill(face, Ink.Down(colour.Tint(0.55f), colour, colour.Shade(0.3f)));
        var gloss = Shape.Rect(top.Left + inset, top.Top + inset, top.Width - inset * 2, top.Height * 0.44f, radius - inset);
        using (Canvas.Clip(Shape.Rect(SKRect.Inflate(top, -inset, -inset), radius - inset)))
            Canvas.Fill(gloss, Ink.Down("#ffffff50", "#ffffff14"));
        // What lies in the face but outside its copy moved up is a thin band along the bottom
        // edge, which gets a lighter tint.
        using (Canvas.Clip(face))
        using (Canvas.Clip(face.Moved(0, -Weight * 0.6f), outside: true))
            Canvas.Wash(colour.Tint(0.5f));
        TopLight(face, Weight * 0.6f, 0.6f);
        // The glint shrinks with the corner. A radius of 20 on a face 90 tall gives a spot of 20
        // and an oval of 6 by 3.2; a radius of 0 gives none.
        float spot = Math.Min(radius, top.Height * 0.32f);
        float reach = Math.Min(radius, top.Height / 2) * 0.35f + inset;
        Canvas.Fill(Shape.Oval(0, 0, spot * 0.3f, spot * 0.16f).Turned(-38).Moved(top.Left + reach + spot * 0.2f, top.Top + reach),
            "#ffffffe0");
    }

    public override void Well(SKPath shape, Colour colour)
    {
        // The pale line is painted first and shifted down, so that only its lower edge shows below
        // the well.
        Canvas.Stroke(shape.Moved(0, Weight * 0.4f), "#ffffff50", Weight * 1.2f);
        Canvas.Outlined(shape, colour.Shade(0.6f), Outline, Weight * 0.6f);
        // Moving the fill down by 1.2 weights leaves a darker band at the top, as the shadow of
        // the upper wall.
        using (Canvas.Clip(shape))
            Canvas.Fill(shape.Moved(0, Weight * 1.2f), colour);
    }

    public override void Solid(SKPath shape, Colour colour)
    {
        // The depth follows the girth within limits. At Weight 3 a girth of 20 gives 5.2, so the
        // lit face moves 5.2 up and 1.8 left and leaves shade at the lower right.
        float depth = Math.Clamp(Girth(shape) * 0.26f, Weight * 0.4f, Weight * 3);
        Canvas.Outlined(shape, colour.Shade(1), Outline, Weight * 0.8f);
        using (Canvas.Clip(shape))
            Canvas.Fill(shape.Moved(-depth * 0.35f, -depth), Ink.Down(colour.Tint(0.55f), colour, colour.Shade(0.2f)));
        TopLight(shape, Math.Min(depth * 0.6f, Weight), 0.6f);
    }

    /// <summary>
    /// Metal has no look of its own here, so gold and silver differ from other solids by colour
    /// alone.
    /// </summary>
    public override void Metal(SKPath shape, Colour colour) => Solid(shape, colour);

    public override void Corners(SKRect box, float size)
    {
        var studs = SKRect.Inflate(box, -size * 0.62f, -size * 0.62f);
        foreach (var at in Shape.Points(studs.Left, studs.Top, studs.Right, studs.Top, studs.Left, studs.Bottom, studs.Right, studs.Bottom))
            Canvas.Outlined(Shape.Circle(at.X, at.Y, size * 0.11f), Ink.Dome("#fff6b0", this[Hue.Gold], "#f08a10"), Outline, size * 0.045f);
    }

    /// <summary>A blur cut off at a low alpha is the silhouette grown evenly, with round corners.</summary>
    protected override SKImageFilter CutoutEdge()
    {
        SKColorF ink = Outline.Value;
        // The matrix replaces the colour with the outline's and makes alpha 7a - 1: anything under
        // 1/7 vanishes and anything over 2/7 is opaque, which turns the soft blur into a firm
        // edge.
        using var harden = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, ink.Red, 0, 0, 0, 0, ink.Green, 0, 0, 0, 0, ink.Blue, 0, 0, 0, 7, -1]);
        var grown = SKImageFilter.CreateColorFilter(harden, SKImageFilter.CreateBlur(Weight * 0.4f, Weight * 0.4f));
        // With no foreground given, the painted layer itself goes over the grown silhouette. The
        // shift down makes the outline heavier below.
        return SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, SKImageFilter.CreateOffset(0, Weight * 0.35f, grown));
    }

    void TopLight(SKPath shape, float width, float strength)
    {
        // What remains is inside the shape but outside its copy moved right and down, a band along
        // the top and left edges. A width of 3 moves the copy by 1.2 and 3.
        using (Canvas.Clip(shape))
        using (Canvas.Clip(shape.Moved(width * 0.4f, width), outside: true))
            Canvas.Wash(Colour.White.Alpha(strength));
    }
}
