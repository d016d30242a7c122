namespace Corvane.Assets.Films;

/// <summary>A finished piece of a picture, and where it belongs.</summary>
sealed record Cutout(SKRect Box, SKBitmap Picture)
{
    public void Place(SKCanvas canvas, float alpha)
    {
        using var paint = new SKPaint { Color = Colour.White.Alpha(alpha) };
        if (alpha > 0)
            canvas.Place(Picture, Box, paint);
    }
}
