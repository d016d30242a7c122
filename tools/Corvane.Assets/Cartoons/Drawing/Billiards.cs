/*
 * Draws billiard equipment as chains of pen calls, in which later shapes cover earlier ones and
 * negative y is up. The cue's bands are a pattern inside Cel, so they are clipped to its taper.
 * Both numbered balls go through NumberedBall, which sets the digit on a plain Ball and flips it
 * back when the pen is mirrored.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Cartoon cues, balls and tables.</summary>
static class Billiards
{
    /// <summary>A cue standing on its butt.</summary>
    public static void Cue(Pen pen, Hue butt, float length) => pen.Cel(Bone(new(0, 0), 9, new(0, -length), 4.5f), 0xf3cf8f, p => p
        .Flat(Sym($"M0 {-length * 0.46f} L10 {-length * 0.33f} L10 12 L0 12"), butt)
        .Flat(Block(-10, -length * 0.3f, 20, 7) + Block(-10, -34, 20, 7), Hue.Gold)
        .Flat(Block(-8, -length, 16, 20), Hue.White)
        .Flat(Block(-8, -length - 8, 16, 11), 0x3a8be0), depth: 0.3f);

    /// <summary>
    /// The highlight's place and size are shares of the radius: at radius 30 it sits 12 left of and
    /// 14.4 above the centre.
    /// </summary>
    public static Pen Ball(this Pen pen, float x, float y, float radius, Hue hue) => pen
        .Cel(Disc(x, y, radius), hue, depth: 0.13f)
        .Flat(Oval(x - radius * 0.4f, y - radius * 0.48f, radius * 0.24f, radius * 0.17f), Hue.White.Alpha(0.85f));

    /// <summary>
    /// Ink strokes the two discs instead of filling them, so they come out as stacked rings.
    /// </summary>
    public static Pen EightBall(this Pen pen, float x, float y, float radius) =>
        pen.NumberedBall(x, y, radius, Hue.Coal, Puffs(0, -5, 4.2f, 0, 4.5f, 5.2f));

    public static Pen NineBall(this Pen pen, float x, float y, float radius) =>
        pen.NumberedBall(x, y, radius, Hue.Gold, Disc(0, -4, 5) + "M5 -4 Q6 11 -4 9");

    /// <summary>A table seen from one long side, 440 units wide, standing on the origin.</summary>
    public static Sketch Table(Hue cloth, Hue frame) => pen =>
    {
        // The back legs end at y -24, short of the front legs' 0, so they look farther away; the
        // apron drawn later hides their tops.
        pen.Glow(0, -8, 300, Hue.Ink.Alpha(0.7f), 0.16f).Cel(Twin(Block(128, -90, 26, 66, 5)), frame.Shade);
        pen.Cel(Twin("M160 -80 L202 -80 Q204 -40 190 -14 L196 0 L166 0 L172 -14 Q158 -40 160 -80 Z"), frame);
        pen.Cel(Block(-220, -112, 440, 42, 9), frame).Line("M-204 -84 L204 -84", Hue.Gold);
        pen.Solid(Sym("M0 -182 L166 -182 L222 -110 L0 -110"), frame.Light(0.18f));
        pen.Wash(Sym("M0 -174 L158 -174 L198 -120 L0 -120"), cloth.Shade, cloth, cloth.Light(0.18f));
        pen.Flat(Twin(Oval(156, -172, 11, 5) + Oval(194, -121, 14, 7)) + Oval(0, -175, 10, 4) + Oval(0, -119, 13, 6), Hue.Ink);
        pen.Ball(-92, -142, 8, Hue.White).Ball(56, -156, 8, Hue.Red).Ball(78, -148, 8, Hue.Gold).Ball(104, -138, 8, 0x2f6fe0);
        pen.Ball(34, -140, 8, Hue.Coal);
    };

    /// <param name="digit">The number's strokes, drawn for a ball of radius 30.</param>
    static Pen NumberedBall(this Pen pen, float x, float y, float radius, Hue hue, string digit) =>
        pen.Ball(x, y, radius, hue).Put(p => p.Flat(Disc(0, 0, 15), Hue.White).Ink(digit), x, y, radius / 30, flip: pen.Flipped);
}
