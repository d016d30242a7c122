/*
 * Defines three rivals as data, each with a character, a ground colour and its intro, win and lose
 * poses, for BossPictures to paint. The private methods at the end are sketches for what they
 * carry or wear. They build up from back to front, so a part drawn later often hides the raw ends
 * of an earlier one, and reordering the calls would expose them.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Harbor: an old salt, a fisher and a flag officer.</summary>
static class HarborBosses
{
    const int Navy = 0x24397f;
    const int Oilskin = 0xffcb2e;

    /// <summary>
    /// The pipe uses the Eyewear slot, so it is placed in the same coordinates as glasses would be.
    /// The stripes are held to a block from -28 to 28 and painted after the open front, which would
    /// cover them otherwise. Stature enlarges the standing poses only, as the card draws its figure
    /// at a fixed scale.
    /// </summary>
    public static readonly Rival Zoveru = new(
        new(0xeeb08a, Jaws.Square, Hairdo.Tufts, 0xeeeef6)
        {
            Beard = Beard.Full,
            Nose = Nose.Bulb,
            Aged = true,
            Brows = 0xeeeef6,
            BrowWeight = 16,
            Iris = 0x3a9ac0,
            Physique = Physique.Regular with { Waist = 84, Leg = 235 },
            Top = 0x2a5f86,
            Cuffs = Hue.Ivory,
            Trousers = 0x6a5a4a,
            Shoes = Hue.Coal,
            BootHeight = 0.8f,
            Skirt = CoatTails(0x2a5f86, 0x1f486a, 82, 290),
            Cue = 0x2a5f86,
            Garb = pen => pen.Put(OpenFront(Hue.Ivory, 0x1f486a)).Inside(Block(-28, 0, 56, 250), Stripes(Hue.Red))
                .Solid(Twin(Puffs(56, 110, 5, 56, 150, 5, 58, 190, 5)), Hue.Gold),
            Headwear = Hats.Peaked(Hue.Ivory, 0x1f486a),
            Eyewear = Pipe,
            Trim = pen => pen.Put(Gull, 128, 44, 0.9f),
            Prop = pen => pen.Put(Motifs.Anchor(Hue.Steel), 0, 40, 1.45f),
        },
        Ground: 0x3ab8d9,
        Intro: new(Mood.Sly, HoldCue, OnHip, Stance.Wide, Nod: -3),
        Win: new(Mood.Elated, Flaunt, OnHip, Stance.Skip, 3, -4),
        Lose: new(Mood.Humbled, OnHeart, DropCue, Stance.Buckled, -6, -10) { Slump = 14 },
        Stature: 1.08f);

    /// <summary>
    /// The hat surrounds the head: BehindHead draws the far brim, then Headwear the crown and the
    /// near brim. Trousers and dungarees repeat 0x2f8f8a and have to match to look like one
    /// garment.
    /// </summary>
    public static readonly Rival Nettie = new(
        new(Skins.Fair, Jaws.Soft, Hairdo.Braids, 0xe0622a)
        {
            Lips = 0xe8636a,
            Iris = 0x2fa88a,
            Markings = Faces.Freckles,
            Physique = Physique.Petite,
            Top = Oilskin,
            Cuffs = Oilskin,
            Trousers = 0x2f8f8a,
            Shoes = 0xd9453a,
            BootHeight = 0.95f,
            Garb = Dungarees(0x2f8f8a),
            Trim = Collar(Oilskin),
            Skirt = CoatTails(Oilskin, 0xf0a81e, 68, 296),
            Behind = Net,
            Prop = Catch,
            Cue = 0x2f8f8a,
            BehindHead = pen => pen.Cel(Oval(0, -26, 146, 70), 0xe0a01e),
            Headwear = pen => pen.Cel(Sym("M0 -146 C60 -146 86 -116 90 -70 L0 -70"), Oilskin)
                .Cel(Sym("M0 -98 Q90 -98 146 -34 Q140 -18 122 -26 Q66 -68 0 -66"), Oilskin).Put(Motifs.Blossom(0xff7a8a), 62, -104, 0.6f),
        },
        Ground: 0x2a8fd0,
        Intro: new(Mood.Friendly, Present, HoldCue, Stance.Easy, -2, 6),
        Win: new(Mood.Elated, Flaunt, Cheer, Stance.Skip, 4, 5),
        Lose: new(Mood.Tearful, DropCue, OnCheek, Stance.Buckled, -3, 9) { Slump = 8 });

    /// <summary>
    /// Garb runs from buttons to sash to belt to star. The sash hides the buttons it crosses: at x
    /// = -30 it passes y = 75 or so, and being 24 wide it covers the one at 62. The belt then
    /// covers the sash where they meet.
    /// </summary>
    public static readonly Rival Admiral = new(
        new(Skins.Deep, Jaws.Square, Hairdo.Crop, 0xdcdce8)
        {
            Beard = Beard.Chops,
            Nose = Nose.Broad,
            Aged = true,
            Brows = 0xdcdce8,
            BrowWeight = 13,
            Physique = Physique.Athletic with { Waist = 80, Leg = 270 },
            Top = Navy,
            Cuffs = Hue.Gold,
            Gloves = Hue.White,
            Trousers = Hue.Ivory,
            Shoes = Hue.Coal,
            BootHeight = 1,
            Skirt = CoatTails(Navy, Hue.Gold, 76, 350),
            Cue = Navy,
            Garb = pen => pen.Solid(Twin(Puffs(30, 62, 6, 28, 100, 6, 26, 138, 6, 24, 172, 6)), Hue.Gold)
                .Cord("M-90 10 L86 200", Hue.Red, 24).Put(Belt(Hue.Ivory, Navy)).Cel(Star(64, 84, 19, 8, 0.6f), Hue.Gold),
            Trim = pen => pen.Put(RollNeck(Hue.Red)).Both(Epaulette, 104, 18, 1, 12),
            Headwear = Bicorne,
            Prop = pen => pen.NineBall(0, -52, 36),
        },
        Ground: 0x7ac4f0,
        Intro: new(Mood.Stern, Present, HoldCue, Stance.Tall),
        Win: new(Mood.Smug, Point, OnHip, Stance.Wide, 4, 6),
        Lose: new(Mood.Resigned with { Tears = true }, Salute, DropCue, Stance.Tall, Nod: 3) { Slump = 6 });

    /// <summary>
    /// The bowl is drawn over the stem's end at (-84, 100). The puffs grow from 8 to 14 as they
    /// rise, and are translucent.
    /// </summary>
    static void Pipe(Pen pen) => pen
        .Cord("M-20 80 Q-50 110 -84 100", Hue.Coal, 6).Cel(Block(-112, 64, 34, 44, 13), Hue.Wood).Flat(Oval(-95, 69, 12, 4), 0xff7a2e)
        .Flat(Puffs(-106, 42, 8, -120, 18, 11, -116, -12, 14), Hue.White.Alpha(0.65f));

    /// <summary>
    /// The feet reach y = 4, so the bird stands about where it is put. Legs and beak come first
    /// because the body and head cover their roots.
    /// </summary>
    static void Gull(Pen pen) => pen
        .Cord("M-4 -14 L-4 4 M10 -14 L10 4", 0xff9a2e, 3).Solid("M26 -76 L54 -68 L26 -62 Z", 0xff9a2e)
        .Cel(Oval(2, -34, 30, 23) + Disc(14, -68, 18), Hue.White).Cel("M12 -44 Q-10 -56 -42 -30 Q-4 -12 12 -44 Z", 0xaab6cc)
        .Flat(Disc(19, -72, 3.5f), Hue.Ink);

    /// <summary>
    /// Each pass adds two crossing diagonals, 28 further down. Twenty passes are enough: the rising
    /// lines have x + y from 20 to 552, and the bag's farthest corner, (160, 350), gives 510.
    /// Inside trims the mesh to the bag. The cord repeats that outline but leaves it open on the
    /// side nearest the body.
    /// </summary>
    static void Net(Pen pen) => pen
        .Inside("M40 0 Q150 120 160 350 Q90 400 0 340 Z", p => p
            .Line(Repeat(20, i => $"M0 {i * 28 - 160} L180 {i * 28 + 20} M180 {i * 28 - 160} L0 {i * 28 + 20}"), 0xe8d9b0, 3.5f))
        .Cord("M40 0 Q150 120 160 350 Q90 400 0 340", 0xc9a86a, 4).Ball(148, 250, 12, 0xff7a3a).Ball(146, 358, 12, 0xff7a3a);

    /// <summary>
    /// The origin lies near the tail, and the body runs down to 150 with the eye at 114, so the
    /// fish hangs head down from the hand.
    /// </summary>
    static void Catch(Pen pen) => pen
        .Cel(Sym("M0 -10 L34 -50 L0 -38"), 0x2f86c9).Cel(Sym("M0 -8 L9 0 C56 60 44 120 0 150"), 0x5ac0f0,
            p => p.Flat(Oval(-34, 80, 26, 70), Hue.Ivory).Ink("M-36 98 Q0 84 36 98")
                .Line("M0 46 Q10 56 20 46 M4 66 Q14 76 24 66", 0x2f86c9))
        .Solid(Disc(10, 114, 7), Hue.White).Flat(Disc(10, 115, 4), Hue.Ink);

    /// <summary>
    /// The five strands start 12 apart and end 14 apart, so the fringe spreads slightly. The oval
    /// goes over their tops.
    /// </summary>
    static void Epaulette(Pen pen) =>
        pen.Cord(Repeat(5, i => $"M{i * 12 - 14} 0 L{i * 14 - 12} 34"), Hue.Gold, 7).Cel(Oval(2, -2, 42, 14), Hue.Gold);

    /// <summary>
    /// The gold edging repeats the first curves of the hat's outline, so both paths must be changed
    /// together.
    /// </summary>
    static void Bicorne(Pen pen) => pen
        .Cel(Sym("M0 -176 C76 -176 90 -96 178 -62 Q176 -38 140 -42 Q70 -66 0 -60"), Navy,
            p => p.Line(Twin("M0 -176 C76 -176 90 -96 178 -62"), Hue.Gold, 20))
        .Put(Motifs.Anchor(Hue.Gold), 0, -112, 0.62f);
}
