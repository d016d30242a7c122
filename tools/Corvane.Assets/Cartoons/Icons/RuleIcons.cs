/*
 * Draws the icons for the special rules out of Pictograms, Motifs and Billiards parts, with Plank
 * as the one private helper. Each entry is a sketch about the origin that the icon sheet invokes
 * once for the contour and once for the colours. Draw order does much of the work, since loose
 * ends are tucked under shapes drawn later.
 */
using static Corvane.Assets.Cartoons.Paths;
using static Corvane.Assets.Cartoons.Pictograms;

namespace Corvane.Assets.Cartoons;

/// <summary>One icon for each of the bosses' special rules, in the order of the rules.</summary>
static class RuleIcons
{
    /// <summary>
    /// The order decides the cell, four to a row; twelve entries fill three rows exactly.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Stopwatch(Hue.Red), FastCloth, SlowCloth, Bouncy, NoGuide, ClosedPocket, Defensive, Aggressive, BankMaster, Darkness, Surprise,
        OtherGame,
    ];

    /// <summary>
    /// The speed lines end at x 0, under the ball, so they seem to trail from behind it.
    /// </summary>
    static void FastCloth(Pen pen) => pen
        .Cel(Block(-52, 32, 104, 16, 6), Cloth).Cord("M-38 -24 L0 -24 M-50 -4 L0 -4 M-34 16 L0 16", 0x8fdcff, 7)
        .Ball(20, -3, 32, Hue.White);

    static void SlowCloth(Pen pen) => pen
        .Cord("M-40 -8 L-48 -32 M-32 -8 L-28 -34", 0xb8e05a, 5).Cel(Bone(-36, -2, -32, 30, 13) + Bone(-32, 33, 44, 36, 10), 0xb8e05a)
        .Cel(Disc(14, -2, 35), 0xff9a3a).Ink("M14 -2 Q24 -4 22 8 Q10 22 -2 6 Q-6 -18 18 -20 Q38 -16 38 6", 4)
        .Flat(Disc(-39, -2, 3.5f), Hue.Ink);

    /// <summary>
    /// The spring's lower end at y 36 goes behind the cushion, whose top edge is at 35.
    /// </summary>
    static void Bouncy(Pen pen) => pen
        .Cord("M-20 36 L22 26 L-22 16 L22 6 L-10 -2", Hue.Steel, 7).Put(Cushion, 0, 44, 1, 180).Ball(0, -27, 26, Hue.Red)
        .Cord(Twin("M38 -38 L48 -44 M40 -20 L50 -18"), Hue.Gold, 4);

    static void NoGuide(Pen pen) => pen.Put(Motifs.Eye(Blue), 0, 0, 1.05f).Put(Slash);

    /// <summary>
    /// Both turns one plank by 34 degrees and its mirror image by -34, which makes the cross.
    /// </summary>
    static void ClosedPocket(Pen pen) => pen.Cel(Disc(0, 0, 46), Cloth).Solid(Disc(0, 0, 33), Hue.Ink).Both(Plank, 0, 0, 1, 34);

    static void Defensive(Pen pen) => pen.Put(Shield(Blue)).Ball(0, -2, 18, Hue.White);

    /// <summary>
    /// The steel head follows the handle to cover its top; both share one turn of 35 degrees
    /// anticlockwise.
    /// </summary>
    static void Aggressive(Pen pen) => pen.Cel(Star(-20, -14, 36, 8, 0.6f), 0xff6a2e).Put(p => p
        .Cel(Block(-7, -20, 14, 80, 6), Hue.Wood).Cel(Block(-34, -44, 68, 38, 7), Hue.Steel), 4, 0, 1, -35);

    /// <summary>
    /// Four corners give three legs with two bends, and the ball hides the arrow's tail.
    /// </summary>
    static void BankMaster(Pen pen) => pen
        .Arrow(Hue.Gold, -36, 34, -22, -42, 8, 40, 44, -44).Ball(-35, 33, 18, Hue.White)
        .Solid(Twinkle(38, 26, 17) + Twinkle(8, -36, 14), 0xd09aff);

    static void Darkness(Pen pen) => pen
        .Cel(Disc(0, 0, 50), 0x352c78).Cel("M8 -36 C-46 -34 -46 38 6 36 Q22 34 30 22 C-8 26 -18 -14 8 -36 Z", Hue.Lamp)
        .Flat(Twinkle(22, -10, 14), Hue.White);

    /// <summary>
    /// The ribbon comes last and runs from y -24 to 48, so it crosses both lid and box.
    /// </summary>
    static void Surprise(Pen pen) => pen
        .Cord(Twin("M0 -24 C10 -62 50 -40 0 -24"), Hue.Gold, 7).Cel(Block(-38, -8, 76, 56, 6), 0xa85cf5)
        .Cel(Block(-46, -24, 92, 22, 6), 0xc07aff)
        .Solid(Block(-7, -24, 14, 72), Hue.Gold);

    static void OtherGame(Pen pen) => pen.Ball(24, 22, 28, Hue.Red).NineBall(-15, -13, 37);

    static void Plank(Pen pen) => pen.Cel(Block(-54, -11, 108, 22, 3), 0xd9a566).Flat(Twin(Disc(42, 0, 3)), Hue.Ink);
}
