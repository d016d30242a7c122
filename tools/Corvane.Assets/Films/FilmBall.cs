/*
 * Each pixel of a ball is worked out as a point on a sphere. Paint finds the surface normal under
 * the pixel, turns it by the roll still to come and asks Surface for the colour there, while Shade
 * lights the unturned normal, so the pattern rolls and the highlight stays put. After construction
 * the fields are only read, which films rely on when they paint frames in parallel.
 */
using System.Numerics;

namespace Corvane.Assets.Films;

/// <summary>A glossy pool ball that can be painted turned any way, so that it really rolls. Number 0 is the cue ball.</summary>
sealed class FilmBall(int number)
{
    const int FaceSize = 192;
    const float DiscRadius = 0.47f;
    const float StripeReach = 0.56f;

    static readonly Colour[] Suits = ["#f6f1e4", "#f7b91c", "#1a4fd0", "#df2a24", "#62299f", "#f36f1a", "#11894a", "#8c1c28", "#121218"];
    static readonly Vector3 Ivory = ToVector(Suits[0]);
    static readonly Vector3 Light = Vector3.Normalize(new(-0.42f, -0.58f, 0.7f));
    static readonly Vector3 Halfway = Vector3.Normalize(Light + Vector3.UnitZ);

    readonly Vector3 _colour = ToVector(Suits[number > 8 ? number - 8 : number]);

    readonly SKBitmap _face = Raster.Paint(FaceSize, FaceSize, canvas => canvas.Fill(
        Shape.Text($"{number}", Typefaces.Body, FaceSize * (number > 9 ? 0.6f : 0.8f), FaceSize / 2, FaceSize / 2), Colour.White));

    /// <summary>Paints the ball with <paramref name="toGo"/> left to roll before its number stands upright.</summary>
    public void Paint(SKCanvas canvas, Vector2 at, float radius, Vector2 toGo, Colour rimLight)
    {
        // The turn is distance over radius, about a flat axis square to the path: at radius 40,
        // 126 units to go are half a turn. Zero is split off because normalising it would give
        // NaN.
        var turn = toGo == Vector2.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(new(-toGo.Y, toGo.X, 0)), toGo.Length() / radius);
        var rim = ToVector(rimLight);
        float pixel = 1 / canvas.TotalMatrix.ScaleX;
        canvas.Field(SKRect.Inflate(SKRect.Create(at.X, at.Y, 0, 0), radius + 2, radius + 2), (x, y) =>
        {
            var flat = (new Vector2(x, y) - at) / radius;
            // Coverage ramps over one pixel: 1 half a pixel inside the rim, 0.5 on it, 0 half a
            // pixel outside.
            float cover = Math.Clamp((1 - flat.Length()) * radius / pixel + 0.5f, 0, 1);
            if (cover == 0)
                return SKColors.Transparent;
            // On the rim's soft outer half pixel flat is longer than 1, and Max avoids the root of
            // a negative number.
            var normal = new Vector3(flat, MathF.Sqrt(MathF.Max(0, 1 - flat.LengthSquared())));
            var lit = Vector3.Min(Shade(Surface(Vector3.Transform(normal, turn), radius / pixel), normal, rim), Vector3.One) * 255;
            return new SKColor((byte)lit.X, (byte)lit.Y, (byte)lit.Z, (byte)(cover * 255));
        }, pixel);
    }

    static Vector3 ToVector(Colour colour) => new Vector3(colour.Value.Red, colour.Value.Green, colour.Value.Blue) / 255;

    static Vector3 Shade(Vector3 surface, Vector3 normal, Vector3 rim)
    {
        float diffuse = 0.2f + 0.85f * MathF.Max(0, Vector3.Dot(normal, Light));
        float facing = MathF.Max(0, Vector3.Dot(normal, Halfway));
        float highlight = 1.3f * MathF.Pow(facing, 260) + 0.16f * MathF.Pow(facing, 18);
        float edge = MathF.Pow(1 - normal.Z, 2.2f) * (0.6f + 0.4f * (normal.X + normal.Y));
        return surface * diffuse + new Vector3(highlight) + rim * edge;
    }

    Vector3 Surface(Vector3 point, float sharpness)
    {
        float Inside(float distance) => Math.Clamp(distance * sharpness + 0.5f, 0, 1);
        if (number == 0)
            return Ivory;
        var body = number > 8 ? Vector3.Lerp(Ivory, _colour, Inside(StripeReach - MathF.Abs(point.Y))) : _colour;
        // The number sits on both poles; flipping X on the far side keeps it from reading mirrored
        // there.
        var onFace = new Vector2(point.X * MathF.Sign(point.Z), point.Y);
        float disc = Inside(DiscRadius - onFace.Length());
        return disc == 0 ? body : Vector3.Lerp(body, Ivory * (1 - 0.93f * Numeral(onFace / DiscRadius)), disc);
    }

    /// <summary>How much ink lies around a point of the number's disc, whose radius is 1.</summary>
    float Numeral(Vector2 point)
    {
        // Clamping to 1..190 keeps the three by three average below inside the 192-pixel face.
        var texel = Vector2.Clamp((point + Vector2.One) * FaceSize / 2, Vector2.One, new Vector2(FaceSize - 2));
        var pixels = _face.GetPixelSpan();
        int sum = 0;
        for (int y = -1; y <= 1; y++)
        {
            for (int x = -1; x <= 1; x++)
                sum += pixels[(((int)texel.Y + y) * FaceSize + (int)texel.X + x) * 4];
        }
        return sum / (9 * 255f);
    }
}
