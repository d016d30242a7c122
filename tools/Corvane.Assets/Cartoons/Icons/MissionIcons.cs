/*
 * Draws the mission icons from shared parts: balls from Billiards, symbols from Motifs, and
 * arrows, cushions and pockets from Pictograms. Flag, Rebound and Chain are private groupings
 * reused by several icons. The icon sheet runs each sketch twice, first for a dark contour and
 * then in colour, so a sketch must draw the same thing both times. Within a sketch, later calls
 * lie on top.
 */
using static Corvane.Assets.Cartoons.Paths;
using static Corvane.Assets.Cartoons.Pictograms;

namespace Corvane.Assets.Cartoons;

/// <summary>One icon for each kind of mission, in the order of the kinds, then a lock and a star.</summary>
static class MissionIcons
{
    /// <summary>
    /// The position decides the cell on a sheet six columns wide: index 16, EightBank, lands in row
    /// 2, column 4, counting from 0. The sheet's height comes from a whole-number division, so the
    /// count must stay a multiple of six; 24 gives four rows. The star's radius of 54 plus a 6.2
    /// contour still fits the 64 units from a cell's centre to its edge.
    /// </summary>
    public static readonly Sketch[] All =
    [
        Streak, Power, Soft, MarkedPocket, Golden, Bank, Kick, Combo, Double, Draw, Follow, Stop, Long, Stopwatch(Blue), NoFoul, Safety,
        EightBank, Clearance, QuietCue, EightPocket, NineCombo, SnookerBreak, Motifs.Padlock, pen => pen.Cel(Star(0, 4, 54), Hue.Gold),
    ];

    static void Streak(Pen pen) =>
        pen.Ball(-32, 30, 20, Blue).Ball(-6, 6, 24, Hue.Gold).Ball(24, -22, 28, Hue.Red).Arrow(Cloth, 14, 48, 52, 14);

    static void Power(Pen pen) =>
        pen.Cel(Star(0, 0, 54, 9, 0.68f), 0xff6a2e).Ball(0, 0, 31, Hue.White).Put(p => p.Solid(Motifs.Bolt, Hue.Gold), 0, 0, 0.8f);

    static void Soft(Pen pen) => pen
        .Ball(20, 24, 28, Hue.White).Cel("M-40 30 C-50 -24 -4 -54 46 -50 Q38 -26 22 -18 L26 -10 Q0 22 -40 30 Z", 0x8fdcff)
        .Ink("M-48 46 Q-26 -6 22 -36", 4);

    /// <summary>
    /// The flagpole's foot at y 28 falls inside the pocket's dark hole, which spans 17 to 41 here.
    /// </summary>
    static void MarkedPocket(Pen pen) => pen.Put(Pocket, 0, 30).Put(Flag);

    static void Golden(Pen pen) => pen.Ball(-3, 5, 43, Hue.Gold).Flat(Star(-3, 7, 24), 0xfff3c0).Solid(Twinkle(34, -32, 22), Hue.White);

    static void Bank(Pen pen) => pen.Put(Rebound).Ball(-30, 28, 23, Hue.Red);

    /// <summary>
    /// Turning the cushion by 180 degrees puts its wooden strip at the bottom and its cloth towards
    /// the ball. The arrow bends at y 28, just above the cushion's edge at 34.
    /// </summary>
    static void Kick(Pen pen) =>
        pen.Put(Cushion, 0, 43, 1, 180).Arrow(Hue.Gold, -30, -20, -4, 28, 24, -14).Ball(-32, -28, 20, Hue.White).Ball(33, -33, 18, Hue.Red);

    static void Combo(Pen pen) => pen.Put(Chain).Ball(28, -26, 24, Hue.Red);

    static void Double(Pen pen) => pen.Put(Pocket, 0, 31).Ball(-25, -22, 26, Hue.Red).Ball(25, -8, 26, Hue.Gold);

    /// <summary>
    /// The red spot marks a hit below centre and the arrow points down; Follow reverses both.
    /// </summary>
    static void Draw(Pen pen) => pen.Ball(-14, 0, 37, Hue.White).Flat(Disc(-14, 20, 10), Hue.Red).Arrow(Blue, 38, -40, 38, 50);

    static void Follow(Pen pen) => pen.Ball(-14, 0, 37, Hue.White).Flat(Disc(-14, -20, 10), Hue.Red).Arrow(Cloth, 38, 40, 38, -50);

    /// <summary>
    /// A waist of 1 puts inner and outer points at the same radius, so the four-pointed star
    /// becomes an octagon. The turn of 22.5 degrees brings a flat side to the top.
    /// </summary>
    static void Stop(Pen pen) =>
        pen.Put(p => p.Cel(Star(0, 0, 54, 4, 1), Hue.Red), turn: 22.5f).Ball(0, 0, 29, Hue.White).Flat(Disc(0, 0, 8), Hue.Red);

    static void Long(Pen pen) => pen.Arrow(Hue.Gold, -24, 24, 28, -28).Ball(-31, 31, 21, Hue.White).Ball(40, -40, 12, Hue.Red);

    static void NoFoul(Pen pen) => pen.Put(Shield(Cloth)).Cord("M-17 0 L-4 14 L19 -15", Hue.White, 9);

    /// <summary>
    /// The wall is drawn after the ball and hides its lower part from y -10 down. Joints at x 0 in
    /// the outer courses and at 24 either side in the middle one give the brick bond.
    /// </summary>
    static void Safety(Pen pen) => pen.Ball(8, -22, 29, Hue.White).Cel(Block(-48, -10, 96, 58, 5), 0xd9603f,
        p => p.Line("M-48 9 L48 9 M-48 29 L48 29 M0 -10 L0 9 M0 29 L0 48" + Twin(" M24 9 L24 29"), 0xffd9b0, 4));

    static void EightBank(Pen pen) => pen.Put(Rebound).EightBall(-24, 24, 29);

    static void Clearance(Pen pen) => pen
        .Cord("M42 -48 L4 -4", Hue.Wood, 10).Cel("M-6 -14 L16 4 Q8 34 -12 50 Q-42 42 -52 12 Q-24 6 -6 -14 Z", Hue.Gold)
        .Ink("M-14 14 L-34 28 M-4 22 L-18 40").Cord("M-8 -10 L12 7", Hue.Red, 7).Ball(36, 34, 16, Blue)
        .Solid(Twinkle(-32, -32, 19), Hue.White);

    static void QuietCue(Pen pen) =>
        pen.Put(Cushion, 0, -42).Ball(0, 18, 33, Hue.White).Cord("M-16 -52 L16 -24 M16 -52 L-16 -24", Hue.Red, 8);

    static void EightPocket(Pen pen) => pen.Put(Pocket, 0, 31).Put(Flag, 16, -6, 0.8f).EightBall(-16, -2, 32);

    static void NineCombo(Pen pen) => pen.Put(Chain).NineBall(22, -21, 31);

    static void SnookerBreak(Pen pen) => pen
        .Ball(0, -32, 19, Hue.Coal).Ball(-18, 0, 18, Hue.Red).Ball(18, 0, 18, Hue.Red).Ball(-35, 32, 17, Hue.Red).Ball(0, 32, 17, Hue.Red)
        .Ball(35, 32, 17, Hue.Red);

    static void Flag(Pen pen) => pen.Cord("M0 28 L0 -50", Hue.Ivory, 5).Cel("M4 -52 L46 -32 L4 -12 Z", Hue.Red);

    static void Rebound(Pen pen) => pen.Put(Cushion, 0, -43).Arrow(Hue.Gold, -28, 24, 2, -28, 42, 44);

    /// <summary>
    /// The burst precedes the blue ball, which overlaps it. Callers add the target ball at the
    /// upper right.
    /// </summary>
    static void Chain(Pen pen) => pen.Ball(-34, 34, 18, Hue.White).Solid(Star(4, -2, 34, 8, 0.5f), Hue.Lamp).Ball(-11, 12, 19, Blue);
}
