using Svg.Skia;

namespace Corvane.Assets;

/// <summary>Draws SVG, from a file among the sources or from a composed string. Lettering must be outlines.</summary>
public static class Drawings
{
    /// <summary>Draws a whole document stretched over a rectangle; <see cref="Sources.Text"/> reads one from a file.</summary>
    public static void Svg(this SKCanvas canvas, string document, SKRect into)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new ArgumentException("The text is not an SVG document.");
        using (canvas.At(into.Left, into.Top))
        {
            canvas.Scale(into.Width / picture.CullRect.Width, into.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>Draws bare elements, whose coordinates are the canvas's own, from 0, 0 to the given size.</summary>
    public static void Svg(this SKCanvas canvas, string elements, float width, float height) => canvas.Svg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{elements}</svg>""", SKRect.Create(width, height));
}
