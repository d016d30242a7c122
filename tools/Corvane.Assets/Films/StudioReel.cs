/*
 * The constructor lays the word out on the floor line, cuts each letter but the O into a ready
 * picture, and keeps the middle of the O's gap as _restX, where the 8-ball stops. Shoot in the
 * base class then calls PaintBackdrop once and Paint for each frame, on several threads at a time,
 * so Paint works out its picture from t alone and only reads the fields. Score uses the same
 * moments as Paint, so moving HitAt or ShownAt moves the sound too.
 */
using System.Numerics;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Films;

/// <summary>On a dark mirror, the cue ball knocks the 8-ball along, and where it comes to rest it is the O of "CORVANE".</summary>
sealed class StudioReel : Reel
{
    const string Word = "CORVANE";
    const float Floor = 510;
    const float Radius = 72;
    const float LetterSize = 196;
    const float HitAt = 0.42f;
    const float RestAt = 1.35f;
    const float HitX = 1010;

    /// <summary>How much nearer the logo has come by the film's end: a slow push that keeps the held logo alive.</summary>
    const float Push = 0.055f;

    static readonly Colour Ice = "#6fb4ff";

    readonly FilmBall _cueBall = new(0);
    readonly FilmBall _eight = new(8);
    readonly List<(SKPath Outline, Cutout Face, float ShownAt)> _letters = [];
    readonly float _restX;

    public StudioReel(float scale, int rate) : base(scale, rate, new SKColor(1, 2, 7))
    {
        // The O is measured as a circle of the ball's own radius, so the gap left for it is
        // exactly the 144 units that the ball fills.
        SKPath[] glyphs = [.. Word.Select(letter => letter == 'O' ? Shape.Circle(0, 0, Radius) : Glyph(letter))];
        float x = (Width - glyphs.Sum(glyph => glyph.TightBounds.Width) - Word[..^1].Sum(GapAfter)) / 2;
        foreach (var (letter, glyph) in Word.Zip(glyphs))
        {
            var outline = glyph.Moved(x - glyph.TightBounds.Left, Floor - glyph.TightBounds.Bottom);
            var box = outline.TightBounds;
            x = box.Right + GapAfter(letter);
            // The O gets no cutout, so the list holds six letters. Count is read before Add, which
            // numbers them from 0 in reading order for ShownAt.
            if (letter == 'O')
                _restX = box.MidX;
            else
                _letters.Add((outline, CutLetter(outline), ShownAt(_letters.Count)));
        }
    }

    protected override void PaintBackdrop(SKCanvas canvas)
    {
        canvas.Wash(Stage);
        canvas.Pool(800, 440, 860, 420, "#122a6cd0");
        canvas.Pool(800, 470, 620, 190, "#2a5bd060");
        canvas.Fill(Shape.Rect(0, Floor, Width, Height - Floor), Ink.Down(Stage.Alpha(0.45f), Stage));
        canvas.Pool(800, Floor, 790, 26, Ice.Alpha(0.3f));
        canvas.Pool(800, Floor, 760, 2.2f, "#d6eaffe0");
    }

    protected override void Paint(SKCanvas canvas, float t)
    {
        const float mirrorDepth = 150;
        canvas.Motes(new SKRect(200, 230, 1400, 520), Ice, t);
        // The push centres on the mirror's edge, so the logo and its reflection stay on the line that the backdrop paints.
        using var near = canvas.At(Width / 2f, Floor, scale: 1 + Push * t / Seconds);
        canvas.Translate(-Width / 2f, -Floor);
        // The clip begins at 512, just where the flip below puts the floor line: y becomes 2 * 510
        // + 2 - y, so 510 lands on 512 and the ball's top at 366 lands on 656, inside the 150
        // units of mirror.
        using (canvas.Clip(Shape.Rect(0, Floor + 2, Width, mirrorDepth)))
        using (canvas.Layer())
        {
            using (canvas.At(0, 2 * Floor + 2))
            {
                canvas.Scale(1, -1);
                PaintCast(canvas, t);
            }
            // DstIn keeps the reflection only as far as this ink is opaque, about a third (0x58 of
            // 255) at its strongest. The layer confines that to the reflection; without it the
            // backdrop would be thinned as well.
            canvas.Wash(Ink.Down("#00000058", "#00000014", "#00000000"), SKBlendMode.DstIn);
        }
        PaintCast(canvas, t);
        // At the hit the centres are two radii apart, at 1010 and 1154, so the balls touch at
        // 1082, one radius from either.
        canvas.Impact(new Vector2(HitX + Radius, Floor - Radius), 380, Ice, Progress(t, HitAt, HitAt + 0.8f));
        if (Swell(t, 1.5f, 2.15f) is > 0.01f and var glint)
            canvas.Glint(_restX - 46, Floor - Radius - 52, 30 * glint);
        // Light runs along the mirror's edge under the held logo.
        if (Swell(t, 1.25f, Seconds) is > 0.01f and var run)
        {
            float x = float.Lerp(330, 1270, Progress(t, 1.25f, Seconds));
            canvas.Pool(x, Floor, 260, 12, Ice.Alpha(0.55f * run));
            canvas.Pool(x, Floor, 120, 2.5f, Colour.White.Alpha(0.8f * run));
        }
    }

    protected override void Score(Mixdown mix, Random random)
    {
        var rush = Signal.Hiss(HitAt + 0.05f, random).Sweep(FilterKind.BandPass, t => 250 + 3600 * t * t, 1.4f).Fade(HitAt, 0.05f);
        string[] rising = ["D5", "A5", "D6", "E6", "F#6", "A6"];
        mix.Stem(-10, 0.2f, tape => tape.Add(rush, pan: 0.6f));
        mix.Stem(-7, 0.3f, tape => tape.Add(TableSounds.Click(1, 1, random), HitAt, pan: 0.3f));
        mix.Stem(-3, 0.2f, tape => tape.Add(Struck.Timpani(Pitch.Hz("D2"), 0), HitAt));
        mix.Stem(-5, 0.6f, tape =>
        {
            foreach (string note in new[] { "D3", "A3", "E4", "F#4" })
                tape.Add(Sustained.Strings(Pitch.Hz(note), 1.5f), HitAt, pan: random.Spread(0.5f));
        });
        mix.Stem(-3, 0.5f, tape =>
        {
            // Sorting by time gives the lowest note to the E, which lights first, and the highest
            // to the C. Zip stops at the shorter list, so a longer word would need more notes in
            // rising.
            foreach (var (note, letter) in rising.Zip(_letters.OrderBy(letter => letter.ShownAt)))
                tape.Add(Struck.Celesta(Pitch.Hz(note), 0), letter.ShownAt + 0.05f, pan: letter.Outline.Bounds.MidX / Width - 0.5f);
        });
    }

    static float GapAfter(char letter) => letter switch { 'V' => -4, 'R' => 8, 'C' => 16, 'N' => 30, _ => 22 };

    static SKPath Glyph(char letter) => Shape.Text($"{letter}", Typefaces.Body, LetterSize, 0, 0);

    /// <summary>The letters light up behind the rolling ball, from the last to the first.</summary>
    static float ShownAt(int letter) => 1.05f - 0.09f * letter;

    /// <summary>
    /// The margin of 50 leaves room for the blurred glow. Ceiling makes the box whole units,
    /// because Cut drops fractions from the picture's size and Place would then stretch it to fit.
    /// </summary>
    Cutout CutLetter(SKPath outline) => Cut(SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, 50, 50)), canvas =>
    {
        canvas.Fill(outline, "#2f6cff90", blur: 15);
        canvas.Relief(outline, Materials.Silver, bevel: 6, gloss: 0.9f);
    });

    /// <summary>The cue ball comes in from the right, and its draw takes it back out.</summary>
    static float CueBallX(float t) => HitX + 2 * Radius + (t < HitAt ? 1900 * (HitAt - t) : 4200 * MathF.Pow(t - HitAt, 2));

    float EightX(float t) => float.Lerp(HitX, _restX, EaseOut(Progress(t, HitAt, RestAt)));

    /// <summary>
    /// Runs twice a frame, for the reflection and for the cast itself, so it must leave nothing
    /// changed behind it.
    /// </summary>
    void PaintCast(SKCanvas canvas, float t)
    {
        foreach (var (outline, face, shownAt) in _letters)
        {
            float shown = EaseOut(Progress(t, shownAt, shownAt + 0.4f));
            using (canvas.At(-46 * (1 - shown), 0))
                face.Place(canvas, shown);
        }
        canvas.Sheen(Shape.Union(_letters.Select(letter => letter.Outline)), Progress(t, 1.4f, 2.45f));
        PaintBall(canvas, _cueBall, CueBallX, t);
        PaintBall(canvas, _eight, EightX, t);
    }

    void PaintBall(SKCanvas canvas, FilmBall ball, Func<float, float> xAt, float t)
    {
        var at = new Vector2(xAt(t), Floor - Radius);
        if (at.X > Width + 4 * Radius)
            return;
        canvas.Pool(at.X, at.Y, Radius * 1.8f, Radius * 1.8f, "#4f8dffff");
        // The wake asks for a place 0.09 seconds back, so xAt must also answer for times before
        // zero.
        canvas.Wake(at with { X = xAt(t - 0.09f) }, at, Radius, Ice.Alpha(0.4f));
        // Both balls measure their roll to _restX. For the 8-ball this reaches zero at rest and
        // stands its number upright; the cue ball is plain, so its turn cannot be seen.
        ball.Paint(canvas, at, Radius, new Vector2(_restX - at.X, 0), Ice);
    }
}
