/*
 * Holds the data for the players' portraits: a background colour, a mood and a character for each.
 * AvatarPictures walks the array and hands each entry to Portrait, which paints it. Most of the
 * clothing comes from the shared sketches in Garments, Hats and Faces, while the robot's seams and
 * aerial are drawn here. The array is built once, when the class is first initialised, and
 * building it paints nothing, because the garments are delegates that wait for a pen.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The players' portraits, in the order in which the catalog gives their genders.</summary>
static class Avatars
{
    /// <summary>
    /// An entry's position is its identity, because the index becomes the file name: the 24 entries
    /// yield avatar_00 to avatar_23, and the robot, seventeenth in the list, is avatar_16.
    /// Inserting or removing an entry anywhere but at the end renumbers those after it, and
    /// swapping two exchanges their pictures. Garments that show skin, such as Neckline, don't read
    /// it from the character, so the same skin colour has to be given twice. Where sketches are
    /// added, the right one lies on top, as a tie does over its collar.
    /// </summary>
    public static readonly (Hue Ground, Mood Mood, Character Who)[] All =
    [
        new(0x2f9bff, Mood.Cheerful, new(Skins.Fair, Jaws.Even, Hairdo.Quiff, 0x6b3a1e)
        {
            Top = Hue.Red, Garb = OpenFront(Hue.White, Hue.Ivory), Iris = 0x2f86d6,
        }),
        new(0xff6fa8, Mood.Cheerful, Woman(Skins.Fair, Hairdo.Flowing, 0xf7c552, 0xe8476a) with
        {
            Top = 0x28b7c9, Garb = Neckline(Skins.Fair), Iris = 0x2f9bd6, Trim = Necklace(Hue.Ivory),
        }),
        new(0xffb42e, Mood.Friendly, new(Skins.Deep, Jaws.Square, Hairdo.Crop, 0x2a2030)
        {
            Beard = Beard.Short, Nose = Nose.Broad, Top = 0x2458c9, Trim = Collar(Hue.White),
        }),
        new(0x35c77a, Mood.Winking, new(Skins.Tan, Jaws.Even, Hairdo.Crop, 0x3a2620)
        {
            Headwear = Hats.Cap(0x2a62d9, Hue.Red), Top = 0xffc93a, Trim = RollNeck(0xffa62e),
        }),
        new(0x9a62ff, Mood.Cheerful, Woman(Skins.Brown, Hairdo.Afro, 0x38222a, 0xc22d55) with
        {
            Top = 0xffc93a, Garb = Neckline(Skins.Brown), Headwear = Hats.Earrings(Hue.Gold),
        }),
        new(0xff7a45, Mood.Keen, new(Skins.Light, Jaws.Long, Hairdo.SidePart, 0x2b2742)
        {
            Eyewear = Faces.Spectacles(Hue.Ink), Top = 0x3b4a78, Garb = Lapels(Hue.White, 0x2e3a62),
            Trim = Collar(Hue.White) + Tie(Hue.Red),
        }),
        new(0x22c3c9, Mood.Winking, Woman(Skins.Fair, Hairdo.Braids, 0xe0602a, 0xe8636a) with
        {
            Markings = Faces.Freckles, Iris = 0x3aa85a, Garb = Dungarees(0x3a6fd0),
        }),
        new(0x5a6cff, Mood.Friendly, new(Skins.Fair, Jaws.Round, Hairdo.Tufts, 0xe9e6f0)
        {
            Beard = Beard.Bushy, Aged = true, Nose = Nose.Bulb, Top = 0x7c2f45, Garb = Lapels(Hue.White, 0x5e2238), Trim = BowTie(Hue.Gold),
        }),
        new(0xf0475a, Mood.Cocky, new(Skins.Olive, Jaws.Square, Hairdo.Slick, 0x262033)
        {
            Eyewear = Faces.Shades(0x3a3560), Markings = Faces.Stubble, Top = Hue.Coal, Garb = Lapels(Hue.White, 0x4a4468),
        }),
        new(0xffc93a, Mood.Sly, Woman(Skins.Light, Hairdo.Bob, 0x2a2444, 0xe02848) with
        {
            Top = Hue.Red, Trim = RollNeck(Hue.Red), EyeShadow = 0xc98ab8,
        }),
        new(0x2fb4e8, Mood.Cheerful, new(Skins.Fair, Jaws.Square, Hairdo.Crop, 0xc9622a)
        {
            Beard = Beard.Full, Headwear = Hats.Beanie(0x2f8f5a, 0x27774c), Iris = 0x3a8f6a, Top = 0xc9353f, Garb = Stripes(0x7c2030),
        }),
        new(0xff8a5c, Mood.Friendly, Woman(Skins.Tan, Hairdo.Bald, 0x33222a, 0xc9485e) with
        {
            BehindHead = Hats.HoodBack(0x1fa8a0), Headwear = Hats.HoodRim(0x1fa8a0), Top = 0x6a3fb0, Trim = Scarf(0x1fa8a0, Hue.Gold),
        }),
        new(0x7ed13a, Mood.Cheerful, new(Skins.Brown, Jaws.Even, Hairdo.Locks, 0x33222a)
        {
            Beard = Beard.Goatee, Nose = Nose.Broad, Top = 0xff7a2e, Trim = Necklace(Hue.Wood),
        }),
        new(0x3a7bff, Mood.Keen, Woman(Skins.Olive, Hairdo.Ponytail, 0x5e3220, 0xd9506a) with
        {
            Headwear = Hats.Headband(0xff4f8a), Top = Hue.White, Garb = OpenFront(0xff4f8a, 0x28c9d9),
        }),
        new(0x2cd1a8, Mood.Elated, Woman(Skins.Light, Hairdo.TwinBuns, 0xff77b8, 0xf0558a) with
        {
            Headwear = Hats.Headphones(0x8f5cff), Top = 0x5a3fd0, Trim = RollNeck(0x7a5cf0),
        }),
        new(0xb85cf0, Mood.Sly, new(Skins.Tan, Jaws.Long, Hairdo.Crop, 0x2e2228)
        {
            Beard = Beard.Handlebar, Headwear = Hats.Fedora(0xf0dfb8, Hue.Coal), Top = 0xf0dfb8, Garb = Lapels(0x2a8fb0, 0xd9c494),
        }),
        new(0xff5c7a, Mood.Friendly, new(0xb9d3ea, Jaws.Square, Hairdo.Bald, 0x4a5a80)
        {
            Iris = 0x12d9f0, Nose = Nose.Dainty, Markings = RobotSeams, Headwear = RobotAerial, Top = 0x8fa8c9, Trim = RollNeck(0x4a5a80),
        }),
        new(0xffd23a, Mood.Cocky, new(Skins.Light, Jaws.Even, Hairdo.Spikes, 0x2f7bf0)
        {
            Top = Hue.Coal, Garb = OpenFront(0x35d17a, Hue.Steel), Trim = Necklace(Hue.Steel), Iris = 0x4a5a80,
        }),
        new(0x6a8cff, Mood.Friendly, Woman(Skins.Fair, Hairdo.Bun, 0xd9d6e8, 0xd9607a) with
        {
            Aged = true, Eyewear = Faces.Spectacles(0xb0307a), Top = 0x9a4fc9, Trim = Necklace(Hue.Ivory), Iris = 0x4a86b0,
        }),
        new(0x20b8a0, Mood.Friendly, new(Skins.Tan, Jaws.Even, Hairdo.Bald, 0x2a2030)
        {
            Beard = Beard.Short, Headwear = Hats.Turban(0xff8a2e, 0x2f7bf0), Top = 0x2a3f8f, Garb = Lapels(Hue.White, 0x22326f),
        }),
        new(0xff9a3a, Mood.Cheerful, new(Skins.Olive, Jaws.Soft, Hairdo.Curls, 0x4a2a1e)
        {
            Markings = Faces.Freckles, Garb = Stripes(0x2a62d9), Iris = 0x4a8f3a,
        }),
        new(0x58d0f0, Mood.Serene, Woman(Skins.Tan, Hairdo.Waves, 0x3a2028, 0xd9304f) with
        {
            Headwear = Hats.Flower(0xff4f6a) + Hats.Earrings(Hue.Gold), Top = 0xf0f0ff, Garb = Neckline(Skins.Tan),
        }),
        new(0xf0508f, Mood.Keen, Woman(Skins.Deep, Hairdo.Pixie, 0xe6e0ff, 0x9a2a6a) with
        {
            Brows = 0x2a2030, Headwear = Hats.Earrings(Hue.Steel), Top = 0x1f9f8a, Garb = Lapels(Hue.Coal, 0x187f70), EyeShadow = 0x8f5cd0,
        }),
        new(0x8a6cf0, Mood.Cocky, new(Skins.Fair, Jaws.Lantern, Hairdo.SidePart, 0xe8b84a)
        {
            Headwear = Hats.Fedora(0x9a5f34, 0x4a2c22, 156), Markings = Faces.Stubble, Top = 0x3a78c0, Trim = Scarf(Hue.Red, Hue.Ivory),
            Iris = 0x2f86d6,
        }),
    ];

    /// <summary>
    /// Callers refine the result with a with-expression, which keeps the lips, the slender physique
    /// and the heart-shaped jaw unless it names them. The hair and lip colours are neighbouring
    /// arguments of the same type, so swapping them compiles without complaint.
    /// </summary>
    static Character Woman(Hue skin, Hairdo hairdo, Hue hair, Hue lips) =>
        new(skin, Jaws.Heart, hairdo, hair) { Lips = lips, Physique = Physique.Slender };

    /// <summary>
    /// The brow seam is written out in full because its ends differ, -100 on one side and 110 on
    /// the other, while the cheek seam is mirrored. The two small discs are joined before Twin
    /// doubles them, which makes four rivets.
    /// </summary>
    static void RobotSeams(Pen pen) => pen
        .Line("M-100 -52 Q0 -66 110 -52" + Twin(" M56 116 L56 62 L100 44"), 0x6a80a8)
        .Solid(Twin(Disc(70, 72, 3) + Disc(40, -78, 3)), Hue.Steel);

    /// <summary>
    /// The ball spans y -150 to -126 and is painted after the rod, so it hides the rod's tip at
    /// -132. The side plates reach from x 80 to 108 and are mirrored to cover both ears.
    /// </summary>
    static void RobotAerial(Pen pen) => pen
        .Cord("M0 -108 L0 -132", Hue.Steel, 6).Ball(0, -138, 12, Hue.Gold).Cel(Twin(Block(80, -16, 28, 62, 10)), 0x2f7bf0);
}
