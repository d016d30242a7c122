/*
 * The constructor paints the logo once into a cutout and gives each ball a start in the rack and
 * an end in the wreath. Paint, called by the base class for many frames at once, only reads these
 * and places everything by t: the cue strikes at StrikeAt, the cue ball meets the rack at BreakAt,
 * and the logo grows from TitleAt while the balls still run. Painting order matters, since the
 * logo must cover the balls and the cue. Score hangs its sounds on the same constants.
 */
using System.Numerics;
using Corvane.Assets.Skins;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Films;

/// <summary>
/// A break under the lamp. The balls fly out into a wreath, and where the rack stood the game's logo rises, as the menu shows it in
/// the look that every player starts in.
/// </summary>
sealed class TitleReel : Reel
{
    /// <summary>
    /// The rack is spaced by this too: neighbours in a row lie 80 apart and rows 40 * √3, about 69,
    /// so the balls just touch.
    /// </summary>
    const float Radius = 40;
    const float StrikeAt = 0.5f;
    const float BreakAt = 0.64f;
    const float RestAt = 2.1f;

    /// <summary>The logo rises once the rack has burst and the balls are well on their way, so that the break is seen.</summary>
    const float TitleAt = 1.35f;
    const float CueBallX = 400;
    const float LogoScale = 2.2f;

    static readonly Vector2 Middle = new(800, 450);
    static readonly Vector2 Apex = new(760, 450);
    static readonly Vector2 Wreath = new(620, 300);
    static readonly Colour Gold = "#ffd45a";
    /// <summary>
    /// Read row by row from the apex, in rows of one to five, which puts the 8 in the middle of the
    /// third row.
    /// </summary>
    static readonly int[] RackOrder = [1, 10, 3, 6, 8, 12, 13, 7, 14, 5, 4, 9, 11, 2, 15];
    /// <summary>
    /// Places are in film units before the logo's scaling, and each time is a glint's start. Score
    /// zips these with its notes, so a new glint needs a note as well.
    /// </summary>
    static readonly (float X, float Y, float At)[] Glints = [(452, 520, 2.0f), (800, 300, 2.25f), (1150, 470, 2.5f)];

    /// <summary>
    /// Static fields are set in the order they are written, so Middle must stay above this one.
    /// </summary>
    static readonly SKRect LogoBox = SKRect.Create(
        Middle.X - Logo.Width * LogoScale / 2, Middle.Y - Logo.Height * LogoScale / 2, Logo.Width * LogoScale, Logo.Height * LogoScale);

    /// <summary>The logo's body, where its sheen runs.</summary>
    readonly SKPath _body = Shape.Oval(Middle.X, LogoBox.Top + 122 * LogoScale, 160 * LogoScale, 80 * LogoScale);
    readonly (FilmBall Ball, Vector2 From, Vector2 To)[] _balls;
    readonly Cutout _title;

    public TitleReel(float scale, int rate) : base(scale, rate, new SKColor(8, 9, 12))
    {
        _title = Cut(SKRect.Inflate(LogoBox, 40, 40), PaintTitle);

        // Each ball takes the place in the wreath that lies its own way, so that no two paths cross.
        var spots =
            from row in Enumerable.Range(0, 5)
            from seat in Enumerable.Range(0, row + 1)
            select Apex + Radius * new Vector2(row * MathF.Sqrt(3), 2 * seat - row);
        // A point near the rack's middle, from which the balls are sorted by angle. The 6 units
        // down matter: they put the apex ball at about -178 degrees, first in the order and next
        // to the cue ball's place. Level with it, Atan2 would give +180 and send it to the end,
        // right across the others.
        var burst = Apex + new Vector2(Radius * 4.4f, 6);
        var random = Noise.Seeded("wreath");
        _balls =
        [
            (new FilmBall(0), Apex - new Vector2(2 * Radius, 0), WreathSpot(0, random)),
            .. RackOrder.Zip(spots)
                .OrderBy(ball => MathF.Atan2(ball.Second.Y - burst.Y, ball.Second.X - burst.X))
                .Select((ball, i) => (new FilmBall(ball.First), ball.Second, WreathSpot(i + 1, random))),
        ];
    }

    protected override float Seconds => 3.4f;

    protected override void PaintBackdrop(SKCanvas canvas)
    {
        canvas.Wash(Ink.Radial(800, 430, 860, "#1a8fb8", "#0f5c94", "#0c2450"));
        canvas.Vignette(Frame, Stage, clear: 0.35f);
        // The top and bottom fifths fade into the stage colour, so the picture's edges match what
        // the film fades from and to.
        canvas.Wash(Ink.Down((0, Stage), (0.2f, Stage.Alpha(0)), (0.8f, Stage.Alpha(0)), (1, Stage)));
    }

    protected override void Paint(SKCanvas canvas, float t)
    {
        float shown = EaseOut(Progress(t, TitleAt, TitleAt + 0.5f));
        PaintRays(canvas, t, shown);
        PaintBalls(canvas, t);
        PaintCue(canvas, t);
        // Growth, a brief bounce and a slow push add up: 0.45 as it appears, plus the push so far,
        // and 0.95 + 0.025 * 2 = 1 at two seconds, when the bounce is over. The sheen and glints
        // are painted inside this scaling so that they stay fixed to the logo.
        using (canvas.At(Middle.X, Middle.Y, scale: 0.45f + 0.5f * shown + 0.07f * Swell(t, TitleAt, TitleAt + 0.6f) + 0.025f * t))
        {
            canvas.Translate(-Middle.X, -Middle.Y);
            _title.Place(canvas, shown);
            canvas.Sheen(_body, Progress(t, 1.9f, 2.65f));
            foreach (var (x, y, at) in Glints)
            {
                if (Swell(t, at, at + 0.5f) is > 0.01f and var glint)
                    canvas.Glint(x, y, 34 * glint);
            }
        }
        canvas.Impact(Apex - new Vector2(Radius, 0), 640, Gold, Progress(t, BreakAt, BreakAt + 1));
        canvas.Motes(new SKRect(240, 220, 1360, 760), Gold, t);
    }

    protected override void Score(Mixdown mix, Random random)
    {
        string[] glissando = ["F4", "A4", "C5", "F5", "G5", "A5", "C6", "F6"];
        mix.Stem(-9, 0.15f, tape => tape.Add(TableSounds.CueStrike(1, random), StrikeAt, pan: -0.5f));
        mix.Stem(-3, 0.2f, tape =>
        {
            for (int i = 0; i < 12; i++)
            {
                var click = TableSounds.Click(1 - i / 12f, 1, random);
                // Squaring i spreads the clicks out as the rack scatters: the second comes 2 ms
                // after the first, the twelfth 266 ms after it, at less than a fifth of the gain.
                tape.Add(click, BreakAt + 0.0022f * i * i, gain: 1 / (1 + 0.4f * i), pan: random.Spread(0.07f * i));
            }
        });
        mix.Stem(-3, 0.3f, tape => tape.Add(Struck.Timpani(Pitch.Hz("F2"), 0), BreakAt));
        mix.Stem(-2, 0.45f, tape =>
        {
            foreach (string note in new[] { "F3", "C4", "F4", "A4", "C5" })
                tape.Add(Sustained.Horn(Pitch.Hz(note), 1.3f), TitleAt + 0.05f, pan: random.Spread(0.5f));
        });
        mix.Stem(-4, 0.4f, tape =>
        {
            foreach (var (i, note) in glissando.Index())
                tape.Add(Struck.Harp(Pitch.Hz(note), 0), TitleAt + 0.055f * i, pan: i / 7f - 0.5f);
        });
        mix.Stem(-7, 0.5f, tape =>
        {
            foreach (var (glint, note) in Glints.Zip(["A6", "C7", "F7"]))
                tape.Add(Struck.Celesta(Pitch.Hz(note), 0), glint.At + 0.15f, pan: glint.X / Width - 0.5f);
        });
    }

    /// <summary>Sixteen places, clockwise from the left.</summary>
    static Vector2 WreathSpot(int place, Random random)
    {
        // One place is a sixteenth of a turn from the next. Place 0 lies at π, to the left, and
        // place 4 at 1.5π, which is the top because y grows downwards. Rising angles therefore run
        // clockwise, the same way as the constructor's Atan2 order.
        var (sin, cos) = MathF.SinCos(MathF.PI * (1 + (place + random.Spread(0.08f)) / 8));
        return Middle + new Vector2(cos, sin) * Wreath * random.Between(0.95f, 1.06f);
    }

    static void PaintRays(SKCanvas canvas, float t, float shown)
    {
        if (shown == 0)
            return;
        const int count = 14;
        const float reach = 440;
        using var rays = Shape.Build(path =>
        {
            for (int i = 0; i < count; i++)
            {
                // Fourteen wedges, 11 degrees wide and nearly 26 apart, turn by 7 degrees a
                // second.
                float degrees = 360f * i / count + 7 * t;
                path.AddPoly([default, Shape.Polar(0, 0, reach, degrees), Shape.Polar(0, 0, reach, degrees + 11)], true);
            }
        });
        using (canvas.At(Middle.X, Middle.Y))
        {
            canvas.Scale(1.7f, 1);
            canvas.Fill(rays, Ink.Radial(0, 0, reach, Colour.White.Alpha(0.3f * shown), Colour.White.Alpha(0)));
        }
    }

    /// <summary>It draws back, strikes, follows through and is taken away.</summary>
    static void PaintCue(SKCanvas canvas, float t)
    {
        float drawn = 14 + 110 * EaseOut(Progress(t, 0, StrikeAt - 0.08f), 2);
        // The tip eases back from 346 to 236, then shoots to 360, the cue ball's left edge,
        // exactly at StrikeAt. It follows by 70 while the ball runs 280, so it stays behind it,
        // and ends at -90, out of the picture.
        float tip = CueBallX - Radius - drawn * (1 - Progress(t, StrikeAt - 0.06f, StrikeAt))
            + 70 * EaseOut(Progress(t, StrikeAt, BreakAt)) - 520 * MathF.Pow(Progress(t, BreakAt, BreakAt + 0.3f), 2);
        using var place = canvas.At(tip, Middle.Y);
        using var shaft = Shape.Polygon(-4, -9, -4, 9, -480, 14, -480, -14);
        canvas.Shadow(shaft, 16);
        canvas.Fill(shaft, Ink.Down("#c79a5c", "#fbe6b8", "#d2a262", "#7a5228"));
        canvas.Fill(Shape.Rect(-36, -9.4f, 30, 18.8f), Ink.Down("#d9d6cc", "#ffffff", "#8e8b84"));
        canvas.Fill(Shape.Rect(-8, -9, 8, 18, 3), Ink.Down("#6db6ff", "#1c4fa8"));
    }

    void PaintBalls(SKCanvas canvas, float t)
    {
        // The cue ball has two legs that meet at its From place at BreakAt; the others wait in the
        // rack until then. Progress holds its result to 0..1, so the wake may ask for times before
        // zero.
        Vector2 Place(int i, float time) => i == 0 && time < BreakAt
            ? Vector2.Lerp(Middle with { X = CueBallX }, _balls[0].From, Progress(time, StrikeAt, BreakAt))
            : Vector2.Lerp(_balls[i].From, _balls[i].To, EaseOut(Progress(time, BreakAt, RestAt), 4));

        // Shadows and wakes go down for the whole set first; in a single loop a later ball's
        // shadow would fall on balls already painted.
        for (int i = 0; i < _balls.Length; i++)
        {
            var at = Place(i, t);
            canvas.Pool(at.X + 10, at.Y + 14, Radius * 1.6f, Radius * 1.6f, "#020414", SKBlendMode.SrcOver);
            canvas.Wake(Place(i, t - 0.06f), at, Radius, "#ffffff40");
        }
        for (int i = 0; i < _balls.Length; i++)
            _balls[i].Ball.Paint(canvas, Place(i, t), Radius, _balls[i].To - Place(i, t), "#2a86c8");
    }

    static void PaintTitle(SKCanvas canvas)
    {
        // Paints at the logo's place in the film, not at the picture's corner, because Cut has
        // already shifted the canvas by its box.
        using (canvas.At(LogoBox.Left, LogoBox.Top, scale: LogoScale))
            Theme.Toon.On(canvas).Cutout(Logo.Paint);
    }
}
