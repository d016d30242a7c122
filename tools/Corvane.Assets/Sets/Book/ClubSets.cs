/*
 * Describes the venues' sets and the snooker arena as data for the pictures and the manifest. All
 * goes to the front of SetBook's owned sets, while Snooker stays out of that list and is added
 * only to SetBook.All. Both are built once, when the class is first used.
 */
using static Corvane.Assets.Sets.Stuff;

namespace Corvane.Assets.Sets;

/// <summary>The free sets of the six venues, and the snooker arena.</summary>
static class ClubSets
{
    /// <summary>
    /// The ids are place, kit and cue, in that order. The club_ prefix of a kit matters: Art strips
    /// it, so club_classic shows the art called classic, whereas any other kit gets kit_ put in
    /// front. That is why Snooker, whose kit has no prefix, sets Art itself; it would otherwise be
    /// kit_snooker. None of these six cues sets an effect, so IsAnimated is false for each.
    /// </summary>
    public static SetDesign[] All { get; } =
    [
        new("downtown_hall", "club_classic", "jukebox", "Downtown Hall", Motifs.Note)
        {
            // Mahogany is the body and Chrome the trim. The cue's butt would be mahogany too, but
            // Butt replaces it with red lacquer, as in the harbor set; the other four cues keep
            // the body.
            Palette = new("#1f86c9", "#ff5a4e", Mahogany, Chrome),
            Table = new(Bands.Pinstripes, PocketIron.Round, Patterns.Trellis(50)),
            Stick = new(Forearm.Points, Bands.Checks, Lacquer("#17161c"), Pommel.Bumper) { Butt = Lacquer("#c4242c") },
        },
        new("harbor_club", "club_harbor", "mariner", "Harbor Club", Motifs.Anchor)
        {
            Palette = new("#17907f", "#35f0d2", Teak, Brass),
            Table = new(Bands.Rope, PocketIron.Plate, Patterns.Ripples(34)) { Panel = Wood("#1b3550"), Inlaid = Hemp },
            Stick = new(Forearm.Segments, Bands.Rope, Hemp, Pommel.Orb) { Butt = Lacquer("#1b3f73") },
        },
        new("frost_lounge", "club_frost", "ice_palace", "Frost Lounge", Motifs.Snowflake)
        {
            Palette = new("#7fa6cc", "#8fd6ff", Marble("#dbe8f4", "#6f9cc8"), Chrome),
            Table = new(Bands.Facets, PocketIron.Octagon, Patterns.Tossed(Motifs.Snowflake, 95))
            {
                Panel = Ice("#3f82c4"),
                Inlaid = Ice("#bfe6ff"),
            },
            Stick = new(Forearm.Points, Bands.Facets, Ice("#3f82c4"), Pommel.Jewel) { Shaft = Lacquer("#dfeaf5") },
        },
        new("emerald_room", "club_emerald", "conservatory", "Emerald Room", Motifs.Fern)
        {
            Palette = new("#1a8040", "#5dff9e", Walnut, Gold),
            Table = new(Bands.Vine, PocketIron.Petals, Patterns.Damask(Motifs.Fern, 84)) { Panel = Marble("#0c4a2e", "#3fb07a") },
            Stick = new(Forearm.Butterfly, Bands.Vine, Leather("#125a34"), Pommel.Bumper),
        },
        new("crimson_palace", "club_crimson", "imperial", "Crimson Palace", Motifs.Lily)
        {
            Palette = new("#b0202e", "#ff3d5e", Ebony, Gold),
            Table = new(Bands.Scrolls, PocketIron.Shell, Patterns.Damask(Motifs.Lily, 92)) { Panel = Lacquer("#5c0c18"), Shine = 0.4f },
            Stick = new(Forearm.Windows, Bands.Scrolls, Velvet("#8f1424"), Pommel.Crown),
        },
        new("ornell_arena", "club_ornell", "champion", "Ornell Arena", Motifs.Trophy)
        {
            Palette = new("#4a26b0", "#b46cff", Lacquer("#1d1245"), Gold),
            Table = new(Bands.Laurel, PocketIron.Wings, Patterns.Rays(28)) { Fringe = (Bands.Beads, Gold), Shine = 0.6f },
            Stick = new(Forearm.Points, Bands.Laurel, Leather("#4a26b0"), Pommel.Jewel),
        },
    ];

    /// <summary>Nobody owns it: it has a base table and a hidden place, but neither kit nor cue.</summary>
    public static SetDesign Snooker { get; } = new("snooker_arena", "snooker", null, "Snooker Arena", Motifs.Laurel)
    {
        Palette = new("#0d7a2c", "#ffd27a", Wood("#5a2414"), Brass),
        Table = new(Bands.Lozenges, PocketIron.Round, Patterns.Stripes(8)) { Inlaid = Maple, Snooker = true },
        Art = "snooker",
    };
}
