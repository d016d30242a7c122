/*
 * Holds the season pass's sets as data. All feeds SetBook's owned sets, between the shop and boss
 * sets; Diamond is not in it, so a search by place through SetBook does not find s1_diamond.
 */
using static Corvane.Assets.Sets.Stuff;

namespace Corvane.Assets.Sets;

/// <summary>The rewards of the season pass.</summary>
static class SeasonSets
{
    /// <summary>
    /// s1_pass uses one id for all three pieces. s1_free needs the longer constructor to pass a
    /// null cue, and its Stick is left at the default. Their art is kit_s1_pass and kit_s1_free.
    /// </summary>
    public static SetDesign[] All { get; } =
    [
        new("s1_pass", "Starlight Gala", Motifs.Sparkle)
        {
            // The marble body also makes the cue's butt, since Stick sets no Butt.
            Palette = new("#161a40", "#ffe08a", Marble("#14123c", "#6a5ad0"), Gold),
            Table = new(Bands.Stars, PocketIron.Spiked, Patterns.Tossed(Motifs.Sparkle, 80))
            {
                Lit = true,
                Fringe = (Bands.Bulbs, Gold),
                Show = RailShow.Mirrored,
                Motes = ("sparkle", "#fff0b8", 6),
            },
            Stick = new(Forearm.Frieze, Bands.Stars, Velvet("#2a2a8c"), Pommel.Crown)
            {
                Glow = CueGlow.Cells,
                Sheds = ("glints", "#fff0b8"),
            },
        },
        new("s1_free", "s1_free", null, "Garden Court", Motifs.Tulip)
        {
            Palette = new("#9a86c0", "#ff7d92", Stone("#cdbb9a"), Lacquer("#b85c3a")),
            Table = new(Bands.Arches, PocketIron.Round, Patterns.Rings(84))
            {
                Weathering = Weathering.Ivy,
                Motes = ("petals", "#fff0c8", 2),
            },
        },
    ];

    /// <summary>The one cue that comes without a place and a table.</summary>
    public static SetDesign Diamond { get; } = new("s1_diamond", "Diamond Prism", Motifs.Gem)
    {
        Palette = new("#2a2a8c", "#9ff0ff", Ice("#a8c8f4"), Chrome),
        Table = new(Bands.Facets, PocketIron.Octagon, Patterns.Trellis(40)),
        Stick = new(Forearm.Butterfly, Bands.Facets, Marble("#6c50d0", "#ff9cf0"), Pommel.Jewel)
        {
            Shaft = Lacquer("#eef4fc"),
            Glow = CueGlow.Cells,
            Sheds = ("glints", "#ffffff"),
        },
    };
}
