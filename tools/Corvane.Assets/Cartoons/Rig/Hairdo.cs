/*
 * Holds haircuts as path strings in head coordinates, which Head draws in two layers. Back is
 * filled, slightly darkened, before the legs and torso, so long hair falls behind the shoulders.
 * Front is filled over the eyes and nose but under the brows, and the same outline also casts a
 * shadow on the skin. Strands are drawn only as part of the front layer, so they need a Front to
 * appear.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>A haircut: the mass behind the head, the fringe over it and the strands drawn on that.</summary>
sealed record Hairdo(string? Back, string? Front, string? Strands = null)
{
    /// <summary>
    /// Scalp and Parted are computed at run time and must precede the presets that use them, or
    /// those would receive null. The consts below have no such constraint.
    /// </summary>
    static readonly string Scalp = Sym("M0 -114 C62 -114 98 -78 92 -2 L82 -4 Q80 -40 64 -58 Q30 -70 0 -66");
    static readonly string Parted = Sym("M0 -116 C70 -122 108 -70 94 22 Q84 -10 70 -34 Q24 -46 0 -84");
    /// <summary>
    /// The first stroke starts at 0 -84, the notch where Parted's two halves meet; move both
    /// together.
    /// </summary>
    const string PartedStrands = "M0 -84 L0 -112 M14 -92 Q56 -78 80 -40 M-14 -92 Q-56 -78 -80 -40";
    /// <summary>
    /// A full outline rather than a mirrored half, because its parting lies off centre at 44 -72,
    /// where the first of SweptStrands begins.
    /// </summary>
    const string Swept = "M-94 26 C-116 -70 -66 -126 8 -120 C80 -122 110 -60 94 22 Q82 -30 44 -72 Q10 -34 -68 -30 Q-86 -10 -94 26 Z";
    const string SweptStrands = "M44 -72 Q46 -96 34 -114 M30 -84 Q-10 -54 -66 -50 M18 -102 Q-30 -94 -72 -68";

    /// <summary>
    /// With both layers null there is no hair fill, sheen or shadow on the forehead.
    /// </summary>
    public static readonly Hairdo Bald = new(null, null);
    public static readonly Hairdo Crop = new(null, Scalp);
    /// <summary>
    /// Only the sides are covered; the crown between the two patches stays bare skin.
    /// </summary>
    public static readonly Hairdo Tufts = new(Twin(Puffs(88, -42, 24, 98, -20, 19)), Twin("M72 -60 Q100 -50 92 4 L82 0 Q84 -30 72 -60 Z"));

    public static readonly Hairdo Slick = new(null, Sym("M0 -128 C70 -132 106 -84 92 8 L81 4 Q80 -40 60 -70 Q24 -74 0 -52"),
        Twin("M12 -70 Q22 -104 14 -122 M42 -80 Q56 -100 46 -116"));

    public static readonly Hairdo Quiff = new(null,
        "M-92 4 Q-104 -50 -88 -78 Q-118 -104 -92 -140 Q-70 -122 -40 -142 C30 -164 116 -110 92 4 L81 0 Q80 -40 60 -64 Q-10 -48 -66 -62 "
        + "Q-82 -36 -81 0 Z", "M-72 -84 Q-10 -80 46 -104 M-66 -110 Q-20 -104 18 -128");

    public static readonly Hairdo SidePart = new(null,
        "M-92 2 C-112 -80 -70 -134 6 -126 Q40 -126 50 -112 Q104 -100 92 2 L81 0 Q80 -44 50 -72 Q0 -44 -68 -52 Q-82 -30 -81 0 Z",
            SweptStrands);

    public static readonly Hairdo Spikes = new(null,
        "M-90 4 L-112 -52 L-96 -56 L-120 -104 L-82 -98 L-82 -146 L-46 -122 L-22 -168 L4 -128 L44 -160 L52 -118 L100 -126 L88 -88 L116 -66 "
        + "L98 -50 L90 4 L78 -36 L58 -62 L40 -46 L24 -68 L-4 -44 L-16 -68 L-48 -46 L-54 -64 L-78 -36 Z",
            "M-40 -84 L-50 -112 M4 -84 L-8 -120");

    public static readonly Hairdo Mohawk = new(null, Sym("M0 -186 L14 -150 L32 -166 L30 -128 L44 -130 Q30 -76 0 -56"), "M0 -70 L0 -140");

    /// <summary>
    /// Fourteen curls over 260 degrees stand 20 degrees apart. Centred 104 out with a radius of 36,
    /// they reach 140, well past the disc's 108, and give it a bumpy rim.
    /// </summary>
    public static readonly Hairdo Afro = new(Disc(0, -44, 108) + Ring(14, 104, 36, -44),
        Puffs(-76, -52, 20, -52, -76, 26, -18, -88, 28, 18, -88, 28, 52, -76, 26, 76, -52, 20));

    public static readonly Hairdo Curls = new(null,
        Puffs(-84, -36, 17, -78, -68, 25, -54, -94, 30, -18, -106, 32, 22, -106, 32, 56, -92, 30, 80, -64, 23, 85, -34, 16, -30, -76, 20,
            14, -78, 20),
        "M-62 -98 Q-46 -108 -40 -90 M-6 -112 Q12 -122 18 -102 M48 -88 Q64 -94 66 -76");

    public static readonly Hairdo Locks = new(Twin(Bone(70, -70, 122, 20, 16) + Bone(80, -30, 112, 80, 16) + Bone(70, 0, 84, 112, 16)),
        Twin(Bone(10, -108, 78, -74, 16) + Bone(60, -84, 92, -26, 14) + Bone(12, -92, 48, -64, 14)) + Oval(0, -94, 50, 22),
        Twin("M4 -104 L62 -72 M40 -112 L92 -52"));

    public static readonly Hairdo Bob = new(Sym("M0 -118 C90 -122 122 -50 120 40 Q120 96 70 102 L0 90"),
        Sym("M0 -118 C80 -120 112 -60 102 50 Q96 76 74 84 Q86 20 72 -42 Q36 -50 0 -48"), Twin("M22 -52 L18 -86 M52 -50 L44 -88"));

    public static readonly Hairdo Flowing = new(Sym("M0 -118 C100 -124 118 -40 116 30 Q142 90 126 130 Q140 190 84 204 L0 170"), Swept,
        SweptStrands);
    public static readonly Hairdo Straight = new(Sym("M0 -118 C96 -124 114 -40 112 30 L120 200 L0 190"), Parted, PartedStrands);
    /// <summary>
    /// The disc spans y -176 to -88, so its lower part is hidden by the head, whose crown is at
    /// -105, and the bun looks attached.
    /// </summary>
    public static readonly Hairdo Bun = new(Disc(0, -132, 44), Parted, PartedStrands);
    public static readonly Hairdo TwinBuns = new(Twin(Disc(78, -102, 42)), Parted, PartedStrands);
    /// <summary>
    /// 102 wide each way against temples at 88, so a rim of hair shows beside the face and ends
    /// above the chin.
    /// </summary>
    public static readonly Hairdo Pixie = new(Oval(0, -14, 102, 92), Swept, SweptStrands);

    /// <summary>
    /// Not mirrored: the tail swings out on +x alone, the side the face turns away from.
    /// </summary>
    public static readonly Hairdo Ponytail = new(
        "M30 -108 C70 -186 170 -150 164 -50 Q160 20 192 66 Q130 76 112 10 Q104 -50 84 -76 Z", Swept, SweptStrands);

    public static readonly Hairdo Braids = new(Twin(Puffs(92, 30, 24, 102, 66, 23, 108, 100, 21, 112, 130, 18, 116, 158, 13)), Parted,
        PartedStrands);

    public static readonly Hairdo Waves = new(
        Oval(0, 20, 106, 124) + Twin(Puffs(90, -46, 36, 106, 8, 36, 112, 62, 38, 94, 112, 36)), Swept, SweptStrands);

    public static readonly Hairdo Towering = new(
        Oval(0, -110, 92, 84) + Twin(Puffs(92, -62, 32, 102, -14, 27, 100, 28, 23, 66, -136, 38, 26, -168, 38)), Parted, PartedStrands);

    /// <summary>Curls round the top and sides of the head, leaving the neck clear.</summary>
    static string Ring(int count, float radius, float curl, float centre) => Repeat(count, i =>
    {
        // Angles run from -130 to 130 with 0 straight up, leaving a gap of 100 degrees at the
        // neck. The count must be at least 2, since 1 would divide zero by zero.
        var at = Ray(-130 + i * 260f / (count - 1), radius);
        return Disc(at.X, centre + at.Y, curl);
    });
}
