using Corvane.Assets.Sound;

namespace Corvane.Assets.Films;

/// <summary>A short film on a canvas of 1600 by 900 units. It fades from and to its stage colour, which its edges also keep.</summary>
/// <param name="scale">Pixels to a unit.</param>
/// <param name="rate">Frames a second.</param>
abstract class Reel(float scale, int rate, Colour stage)
{
    protected const int Width = 1600;
    protected const int Height = 900;

    const float FadeIn = 0.25f;
    const float FadeOut = 0.3f;

    protected static readonly SKRect Frame = SKRect.Create(Width, Height);

    // A frame shows for an instant, so it is packed harder than a still picture.
    static readonly SKJpegEncoderOptions FrameFormat = new(87, SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore);

    protected Colour Stage => stage;

    /// <summary>How long the film runs.</summary>
    protected virtual float Seconds => 2.6f;

    /// <summary>The film's file, in the layout that the engine's player reads.</summary>
    public byte[] Shoot()
    {
        int frames = (int)MathF.Round(Seconds * rate);
        using var backdrop = PaintDeep(Width, Height, PaintBackdrop);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("FILM"u8);
        foreach (int number in new[] { backdrop.Width, backdrop.Height, rate, frames })
            writer.Write(number);
        // A film is the longest single job of a build, and its frames do not depend on one another.
        var pictures = Enumerable.Range(0, frames).AsParallel().AsOrdered()
            .Select(frame => Expose(backdrop, frame, Seconds * frame / (frames - 1)));
        foreach (byte[] part in pictures.Prepend(OpusWriter.Write(SoundTrack())))
        {
            writer.Write(part.Length);
            writer.Write(part);
        }
        return file.ToArray();
    }

    /// <summary>What never moves; painted once.</summary>
    protected abstract void PaintBackdrop(SKCanvas canvas);

    protected abstract void Paint(SKCanvas canvas, float t);

    protected abstract void Score(Mixdown mix, Random random);

    /// <summary>How far a time is from one moment to another, held to 0 and 1.</summary>
    protected static float Progress(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    protected static float EaseOut(float progress, float power = 3) => 1 - MathF.Pow(1 - progress, power);

    /// <summary>Rises from 0 to 1 and falls back between the two moments.</summary>
    protected static float Swell(float t, float from, float to) => MathF.Max(0, MathF.Sin(MathF.PI * Progress(t, from, to)));

    /// <summary>Paints something costly once, to be placed on many frames.</summary>
    protected Cutout Cut(SKRect box, Action<SKCanvas> paint) => new(box, PaintDeep((int)box.Width, (int)box.Height, canvas =>
    {
        canvas.Translate(-box.Left, -box.Top);
        paint(canvas);
    }));

    SKBitmap PaintDeep(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = FilmGrain.Deep((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        paint(canvas);
        return bitmap;
    }

    byte[] Expose(SKBitmap backdrop, int frame, float t)
    {
        using var deep = backdrop.Copy();
        using (var canvas = new SKCanvas(deep))
        {
            canvas.Scale(scale);
            Paint(canvas, t);
            float light = Signal.Rise(t, FadeIn) * Signal.Rise(Seconds - t, FadeOut);
            if (light < 1)
                canvas.Wash(stage.Alpha(1 - light));
        }
        using var picture = FilmGrain.Settle(deep, frame);
        using var pixels = picture.PeekPixels();
        using var jpeg = pixels.Encode(FrameFormat) ?? throw new AssetException("A film's frame cannot be encoded.");
        return jpeg.ToArray();
    }

    Tape SoundTrack()
    {
        var mix = new Mixdown(Seconds, loop: false);
        Score(mix, Noise.Seeded(GetType().Name));
        var tape = mix.Finish(roomRing: 2.2f, loudness: -22);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] *= Signal.Rise(Seconds - (float)i / Signal.Rate, 2 * FadeOut);
        return tape;
    }
}
