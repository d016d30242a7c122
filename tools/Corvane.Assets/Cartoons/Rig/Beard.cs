/*
 * Supplies the outlines that Head fills with the hair colour. Chin goes over the jaw before the
 * features, and Moustache after the mouth but before the nose. A null part is skipped, yet having
 * any Beard lowers the mouth from 70 to 76.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Facial hair: what lies under the mouth and what hangs over it.</summary>
sealed record Beard(string? Chin, string? Moustache = null)
{
    /// <summary>
    /// These three must stay above the presets: static initialisers run in textual order, so a
    /// preset placed earlier would capture null and lose its moustache.
    /// </summary>
    static readonly string Walrus = Sym("M0 52 Q22 42 42 56 Q56 68 58 82 Q30 80 18 72 Q6 70 0 64");
    static readonly string Neat = Sym("M0 55 Q22 48 40 68 Q18 66 0 63");
    static readonly string Curled = Sym("M0 54 Q18 46 34 56 Q56 66 62 42 Q74 62 56 72 Q30 80 0 63");

    public static readonly Beard Bushy = new(null, Walrus);
    public static readonly Beard Handlebar = new(null, Curled);
    public static readonly Beard Goatee = new(Sym("M0 100 Q16 100 26 94 Q24 124 0 130"), Neat);
    public static readonly Beard Devilish = new(Sym("M0 102 L22 98 Q26 140 0 178"), Curled);
    public static readonly Beard Short = new(Sym("M0 54 Q36 46 58 56 Q80 48 89 8 Q100 100 44 122 Q20 131 0 131"), Neat);
    public static readonly Beard Full = new(Sym("M0 56 Q70 62 89 8 Q116 50 104 84 Q112 116 80 134 Q72 166 38 164 Q20 186 0 184"), Walrus);
    public static readonly Beard Regal = new(Sym("M0 56 Q72 62 89 8 Q104 70 84 116 L72 110 Q62 150 38 166 L32 154 Q22 184 0 202"), Curled);
    public static readonly Beard Chops = new(Twin("M89 -6 Q118 50 102 78 Q96 104 62 100 Q48 70 62 54 Q80 40 89 -6 Z"), Curled);
}
