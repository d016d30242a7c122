using System.Numerics;

namespace Corvane.Assets.Sets;

/// <summary>The balls' longitude-latitude textures, and their icons.</summary>
sealed class BallPictures() : PaintedFamily("Sets/Balls")
{
    const int MapWidth = 512, IconSize = 184, FaceSize = 256;

    // On a unit sphere: the radius of the number's disc and of the cue ball's spots, and half the width of a stripe.
    const float DiscRadius = 0.45f, SpotRadius = 0.13f, StripeReach = 0.6f;

    static readonly Colour Ivory = "#f3f0e6", Ebony = "#131318", SpotRed = "#d8262a";

    static readonly Colour[] Suit = ["#f7c418", "#1d55d4", "#e3352a", "#7a2a9c", "#f37a1c", "#0f8f48", "#8d2222", Ebony];

    static readonly (string Name, Colour Colour)[] SnookerBalls =
    [
        ("red", "#d4161e"), ("yellow", "#f7cf1c"), ("green", "#12a04e"), ("brown", "#864a1e"), ("blue", "#1d55d4"), ("pink", "#f888ac"),
        ("black", Ebony),
    ];

    /// <summary>The main colour of every ball of a game, by name; a stripe shares its colour with the solid eight below it.</summary>
    public static IEnumerable<(string Ball, Colour Colour)> Colours(bool snooker) =>
        snooker ? SnookerBalls.Prepend(("cue", Ivory)) : Suit.Select((colour, i) => (i < 7 ? $"{i + 1} and {i + 9}" : "8", colour)).Prepend(("cue", Ivory));

    /// <summary>A ball's colour at a point of the unit sphere: x to the right, y down, z out of its face.</summary>
    delegate Colour Surface(Vector3 point);

    public override IEnumerable<Job> Jobs()
    {
        for (int id = 0; id <= 15; id++)
        {
            int number = id;
            yield return Map($"Balls/ball_{id:00}", () => PoolBall(number));
            yield return Icon($"BallIcons/ballicon_{id:00}", () => number == 0 ? _ => Ivory : PoolBall(number));
        }

        foreach (var (name, colour) in SnookerBalls)
        {
            yield return Map("Balls/snk_" + name, () => _ => colour);
            yield return Icon("BallIcons/snk_" + name, () => _ => colour);
        }
    }

    static Surface PoolBall(int number)
    {
        if (number == 0)
            return point => Ivory.Mix(SpotRed, Within(SpotRadius, AxisDistance(point)));

        var colour = Suit[(number - 1) % Suit.Length];
        byte[] numeral = Numeral(number);
        return point =>
        {
            var ground = number > Suit.Length ? Ivory.Mix(colour, Within(StripeReach, MathF.Abs(point.Y))) : colour;

            // The far face is seen from behind, where left and right change places.
            int column = Math.Min(FaceSize - 1, (int)((point.X * MathF.CopySign(1, point.Z) + 1) * FaceSize / 2));
            int row = Math.Min(FaceSize - 1, (int)((point.Y + 1) * FaceSize / 2));
            return ground.Mix(Ivory, Within(DiscRadius, float.Hypot(point.X, point.Y))).Mix(Ebony, numeral[row * FaceSize + column] / 255f);
        };
    }

    /// <summary>The coverage of a number as seen from straight in front of the ball; 6 and 9 are underlined.</summary>
    static byte[] Numeral(int number)
    {
        const float Middle = FaceSize / 2;
        bool underlined = number is 6 or 9;
        using var face = Raster.Paint(FaceSize, FaceSize, canvas =>
        {
            float size = number > 9 ? 77 : underlined ? 90 : 104;
            canvas.Fill(Shape.Text($"{number}", Typefaces.Body, size, Middle, underlined ? Middle - 7 : Middle), Colour.Black);
            if (underlined)
                canvas.Fill(Shape.Rect(Middle - 19, Middle + 32, 38, 7, 3), Colour.Black);
        });
        return [.. face.Pixels.Select(pixel => pixel.Alpha)];
    }

    static Job Map(string path, Func<Surface> design) => Job.Picture(path, MapWidth, MapWidth / 2, canvas =>
    {
        var surface = design();
        canvas.Field(new SKRect(0, 0, MapWidth, MapWidth / 2), (x, y) =>
        {
            var (across, towards) = MathF.SinCos(x / MapWidth * MathF.Tau);
            var (ring, up) = MathF.SinCos(y / MapWidth * MathF.Tau);
            return surface(new Vector3(across * ring, -up, towards * ring));
        });
    });

    static Job Icon(string path, Func<Surface> design) => Job.Picture(path, IconSize, IconSize, canvas =>
    {
        const float Radius = IconSize / 2;
        var surface = design();
        var light = Vector3.Normalize(new(-0.4f, -0.55f, 0.75f));
        using var outline = canvas.Clip(Shape.Circle(Radius, Radius, Radius - 0.5f));
        canvas.Field(new SKRect(0, 0, IconSize, IconSize), (x, y) =>
        {
            var flat = new Vector2(x, y) / Radius - Vector2.One;
            var point = new Vector3(flat, MathF.Sqrt(MathF.Max(0, 1 - flat.LengthSquared())));
            float bounce = MathF.Max(0, flat.X * 0.5f + flat.Y * 0.85f) * MathF.Pow(1 - point.Z, 2);
            return surface(point).Darker(0.62f * (0.86f - Vector3.Dot(point, light))).Mix("#9fb4e0", 0.4f * bounce);
        });
        canvas.Fill(Shape.Oval(66, 42, 46, 24).Turned(-28, 66, 42), "#ffffff48", 9);
        canvas.Fill(Shape.Oval(54, 40, 19, 10).Turned(-38, 54, 40), "#fffffff0", 2.2f);
    });

    /// <summary>How far a point is from the nearest of the three axes.</summary>
    static float AxisDistance(Vector3 point)
    {
        var size = Vector3.Abs(point);
        return MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 2)));
    }

    /// <summary>1 inside a limit and 0 outside, with an edge about one pixel wide.</summary>
    static float Within(float limit, float distance) => Math.Clamp((limit - distance) * 80 + 0.5f, 0, 1);
}
