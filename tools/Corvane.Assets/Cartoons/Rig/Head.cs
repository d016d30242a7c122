/*
 * Paints the head in two calls that Figure makes at different depths: DrawBack before the body,
 * DrawFront after it. DrawFront layers from the skin outwards, handing nested sketches to the pen
 * for details that belong to one shape, such as blush on the jaw or sheen on the fringe. The
 * character supplies shapes and colours, while the mood drives eyes, brows, mouth, tears and
 * sweat. Nothing changes between calls, so both layers can be drawn repeatedly.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Draws a character's head in a mood.</summary>
sealed class Head(Character who, Mood mood)
{
    /// <summary>The features sit left of centre, which turns the face towards the player's side of the screen.</summary>
    const float Turn = -7;

    static readonly Hue Water = 0x8fe0ff;

    /// <summary>
    /// Lipstick is the single switch for this look: it also strengthens the blush, shrinks the
    /// mouth to 0.8, swaps a plain nose for the dainty one and overrides BrowWeight.
    /// </summary>
    bool Lashes => who.Lips != null;

    Hue Crease => who.Skin.Shade.Shade.Dark(0.35f);

    /// <summary>The parts that the body hides.</summary>
    public void DrawBack(Pen pen)
    {
        pen.Put(who.BehindHead);
        if (who.Hairdo.Back is { } back)
        {
            pen.Cel(back, who.Hair.Dark(0.12f));
        }
    }

    public void DrawFront(Pen pen)
    {
        // The ears come first so that the jaw covers their inner halves.
        pen.Both(Ear, 88, 16).Cel(who.Jaw, who.Skin, Complexion, depth: 0.075f);
        if (who.Beard?.Chin is { } chin)
        {
            pen.Cel(chin, who.Hair, Whiskers, depth: 0.08f);
        }
        pen.Put(Features, Turn);
        if (who.Hairdo.Front is { } fringe)
        {
            pen.Cel(fringe, who.Hair, Sheen, depth: 0.07f);
        }
        // Brows follow the fringe so that the expression still reads through low hair; headwear
        // then covers both.
        pen.Put(Brows, Turn).Put(who.Eyewear, Turn).Put(who.Headwear);
        if (mood.Sweat)
        {
            pen.Put(Drop, 74, -34, 1.1f, -12);
        }
    }

    static void Drop(Pen pen) => pen.Cel(Sym("M0 -20 Q13 2 12 8 Q10 19 0 19"), Water).Flat(Oval(-4, 7, 3, 5), Hue.White);

    void Ear(Pen pen) => pen.Cel(Oval(2, 0, 16, 23), who.Skin).Line("M3 -10 Q13 -6 6 10", Crease, 3);

    void Sheen(Pen pen)
    {
        pen.Dashes("M-76 -66 Q-52 -108 10 -106", who.Hair.Light(0.45f).Alpha(0.6f), 9, 46, 17);
        if (who.Hairdo.Strands is { } strands)
        {
            pen.Line(strands, who.Hair.Dark(0.45f), 3);
        }
    }

    /// <summary>Strands in a beard, and bare skin round the lips so that the mouth reads on dark hair.</summary>
    void Whiskers(Pen pen) => pen
        .Line(Twin("M66 78 Q68 98 58 112 M34 122 Q34 140 26 152") + "M0 136 L0 166", who.Hair.Mix(0x7a6a8a, 0.4f))
        .Flat(Oval(Turn, 79, 36, 22), who.Skin);

    void Complexion(Pen pen)
    {
        var blush = ((Hue)0xff4d5e).Alpha(Lashes ? 0.42f : 0.26f);
        pen.Glow(-60, 48, 34, blush, 0.7f).Glow(50, 48, 34, blush, 0.7f).Glow(-34, -56, 60, Hue.White.Alpha(0.22f), 0.6f);
        if (who.Hairdo.Front is { } fringe)
        {
            // The fringe's own outline, moved 3 right and 9 down, serves as its shadow. The real
            // fringe later hides all but the displaced edge.
            pen.Put(p => p.Flat(fringe, who.Skin.Shade), 3, 9);
        }
        pen.Put(who.Markings, Turn);
    }

    void Features(Pen pen)
    {
        if (who.Aged)
        {
            pen.Line(Twin("M24 35 Q40 41 56 32 M66 12 L75 17 M66 3 L76 1") + "M-26 -54 Q0 -60 26 -54", who.Skin.Shade, 3);
        }
        pen.Put(p => Eye(p, mood.Left, -1), -37, 6, flip: true).Put(p => Eye(p, mood.Right, 1), 38, 6);
        pen.Put(p => mood.Mouth.Draw(p, who.Skin, who.Lips), 0, who.Beard == null ? 70 : 76, Lashes ? 0.8f : 1);
        if (who.Beard?.Moustache is { } moustache)
        {
            pen.Cel(moustache, who.Hair);
        }
        // Only the plain nose is replaced; a character given another shape keeps it.
        var nose = Lashes && who.Nose == Nose.Plain ? Nose.Dainty : who.Nose;
        pen.Flat(nose.Profile, who.Skin.Light(0.08f)).Flat(nose.Shadow, who.Skin.Shade).Line(nose.Profile, Crease, 3.5f);
        if (mood.Tears)
        {
            pen.Both(Drop, 54, 46, 0.9f, -8);
        }
    }

    /// <summary>Drawn with +x towards the temple; <paramref name="side"/> undoes that mirroring for the gaze and the glints.</summary>
    void Eye(Pen pen, EyeState state, int side)
    {
        float lash = Lashes ? 6.5f : 5;
        if (state != EyeState.Open)
        {
            string shut = state == EyeState.Laughing ? "M-20 10 Q0 -16 22 8" : "M-20 4 Q0 20 22 4";
            pen.Ink(Lashes ? shut + " L30 0" : shut, lash + 0.5f);
            return;
        }
        // The lid's height, with y growing downwards: openness 1 gives -32, 0.5 gives -9. Scowl
        // then lowers the inner control point and raises the outer one by the same amount.
        float top = 14 - 46 * mood.Openness;
        string lid = $"M-21 8 C-20 {top + mood.Scowl} 17 {top - mood.Scowl} 23 4";
        // Continues from the lid's last point, 23 4, back to its first, -21 8. Changing either end
        // of the lid means changing this too.
        string white = lid + " C21 27 -17 29 -21 8 Z";
        pen.Flat("M-22 8 C-22 -32 24 -36 26 4 Z", who.EyeShadow ?? who.Skin.Shade.Alpha(0.55f)).Flat(white, Hue.White);
        using (pen.Within(white))
        {
            // The left eye is mirrored, so its glance is negated: a glance of 7 moves both irises
            // right on the screen.
            float x = mood.Glance * side;
            // A stare, as in Shocked at 1.3, shrinks the iris so that white shows around it.
            float iris = mood.Openness > 1.2f ? 9.5f : 14.5f;
            pen.Flat(Disc(x, 5, iris + 1.5f), who.Iris.Dark(0.7f));
            pen.Wash(Disc(x, 5, iris), who.Iris.Dark(0.5f), who.Iris, who.Iris.Light(0.4f));
            pen.Flat(Disc(x, 5, iris * 0.52f), Hue.Ink).Line(lid, Hue.Ink.Alpha(0.18f), 13);
            // The larger glint sits at -1 until a heavy lid would cover it: at openness 0.5 it
            // drops to 9.
            pen.Flat(Disc(x - 5 * side, Math.Max(-1, top + 18), iris * 0.3f) + Disc(x + 6 * side, 11, 2), Hue.White);
        }
        pen.Line(white, Crease, 2).Ink(lid, lash);
        if (Lashes)
        {
            pen.Flat($"M14 {top * 0.42f} L35 -9 Q31 4 22 8 Z", Hue.Ink);
        }
    }

    void Brows(Pen pen) => pen.Put(p => Brow(p, mood.Quirk), -38, -25, flip: true).Put(p => Brow(p, 0), 39, -25);

    void Brow(Pen pen, float quirk)
    {
        float weight = Lashes ? 6 : who.BrowWeight;
        // Larger y is lower. Fierce, with scowl 14 and lift -3, gets inner 19 and outer -3.4, a
        // steep inward slant.
        float inner = mood.Scowl - mood.BrowLift + 2;
        float outer = -mood.Scowl * 0.6f - mood.BrowLift - quirk * 0.6f + 2;
        // A negative scowl is added back, flattening the arch so that worried brows slope instead
        // of bulging.
        float arch = (inner + outer) / 2 - 8 - quirk + Math.Max(0, -mood.Scowl);
        string brow = $"M-21 {inner} L-20 {inner - weight} Q8 {arch - weight * 1.2f} 28 {outer} Q6 {arch} -21 {inner} Z";
        var hue = who.Brows ?? who.Hair.Dark(0.3f);
        pen.Line(brow, hue.Dark(0.6f), Lashes ? 1.5f : 3.5f).Flat(brow, hue);
    }
}
