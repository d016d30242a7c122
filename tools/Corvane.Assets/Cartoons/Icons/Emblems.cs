/*
 * Builds the chapter seals and campaign badges as sketches for the emblem sheet. Seal wraps a
 * device, often one of the Motifs, in a gold rim and coloured wax; the badges draw directly with
 * the pen and borrow from Motifs, Pictograms and Billiards. Everything is drawn about the origin,
 * and the sheet moves the pen to each cell.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The seven chapters' seals and the campaign's badges.</summary>
static class Emblems
{
    public static readonly Sketch[] Seals =
    [
        Seal(0xe8502f, pen => pen.Put(Motifs.Flame(Hue.Gold), 0, -4).EightBall(0, 18, 29)),
        Seal(0x1f8fd9, Motifs.Anchor(Hue.Ivory)),
        Seal(0xd92fb0, Motifs.Note(Hue.Ivory)),
        Seal(0x4ab8e8, Motifs.Snowflake(Hue.White)),
        Seal(0xe07a14, Motifs.Sun(0xfff0a0)),
        Seal(0x1f8f4a, Motifs.Leaf(0xb8ff8f)),
        Seal(0x6a2fc0, Motifs.Crown),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so Seals must stay above this one, which spreads
    /// it. The twelve entries fill three rows of the four-column sheet.
    /// </summary>
    public static readonly Sketch[] All = [.. Seals, pen => pen.Put(Motifs.Crown, 0, 4), Elite, Daily, CrossedCues, Gate];

    /// <summary>
    /// A mirrored pen is flipped back for the device, so notes and digits still read correctly. The
    /// float in 360f / 14 matters: whole-number division would give 25 degrees and leave the
    /// scallops unevenly closed.
    /// </summary>
    static Sketch Seal(Hue wax, Sketch device) => pen => pen
        .Cel(Disc(0, 0, 46) + Repeat(14, i => Disc(Ray(i * 360f / 14, 44).X, Ray(i * 360f / 14, 44).Y, 10)), Hue.Gold, depth: 0.06f)
        .Cel(Disc(0, 0, 40), wax, depth: 0.09f).Put(device, 0, 0, 0.6f, flip: pen.Flipped);

    public static void Elite(Pen pen) => pen
        .Cel(Twin("M20 -22 L55 -40 Q56 -16 46 -8 L53 -6 Q50 12 38 16 L43 22 Q34 36 16 32 Z"), Hue.Gold)
        .Put(Pictograms.Shield(0xc9203a), 0, 2, 0.82f).Cel(Star(0, 1, 22), Hue.Gold);

    static void Daily(Pen pen) => pen
        .Cel(Block(-45, -42, 90, 92, 13), Hue.Ivory, p => p.Flat(Block(-45, -42, 90, 26), Hue.Red), 0.07f)
        .Cord(Twin("M22 -50 L22 -34"), Hue.Steel, 7)
        .Put(Motifs.Sun(Hue.Gold), 0, 17, 0.54f);

    /// <summary>
    /// Both mirrors only the cue; the ball follows outside it and covers the crossing.
    /// </summary>
    static void CrossedCues(Pen pen) =>
        pen.Both(p => p.Cord("M-44 44 L44 -44", 0xf3cf8f, 7).Cord("M-44 44 L-20 20", Hue.Wood, 9)).EightBall(0, 0, 26);

    static void Gate(Pen pen) => pen.Cord("M-44 -34 L44 44 M44 -34 L-44 44", Hue.Steel.Shade, 11).Put(Motifs.Padlock);
}
