/*
 * Describes the sets sold for coins as plain data, each joining a palette, a table style and a cue
 * style around one motif. SetBook places this array after the club sets and before the season
 * sets, keeping its order, so moving an entry moves it in the shop. The static import supplies the
 * materials by bare name, such as Brass or Velvet, while bands, patterns and motifs are named
 * through their classes. Nothing here computes or draws; the array is filled once, when the class
 * is first used.
 */
using static Corvane.Assets.Sets.Stuff;

namespace Corvane.Assets.Sets;

/// <summary>The sets that coins buy, cheapest first.</summary>
static class ShopSets
{
    /// <summary>
    /// The ids are place, kit and cue, and each may differ: lounge_carpet, lounge and velvet belong
    /// to one set. Place ids must stay unique across SetBook, because OfPlace returns the first
    /// match. Art comes from the kit, so lounge gives kit_lounge. The first four cues set no effect
    /// and are not animated; from tactical_base on, each sets at least one, and the last four set
    /// Spins. A table here has Glow or Show or neither, never both. Only beach_sand sets
    /// HasCartoon. Where table and cue share Bands.Of, as in persian_palace, the size is written
    /// twice and needs changing in both places.
    /// </summary>
    public static SetDesign[] All { get; } =
    [
        new("lounge_carpet", "lounge", "velvet", "Velvet Lounge", Motifs.Cocktail)
        {
            // The order is felt, accent, body, trim. The plum velvet body covers the rails and
            // also the cue's butt, because Stick sets no Butt; the teal velvet in Stick is only
            // the grip. The shaft stays Maple, the default. Compare mafia_den, where Butt is Ivory
            // and the leather body is left to the rails. Properties left out of Table or Stick
            // keep the defaults of their own types, so an entry lists just what departs from them.
            Palette = new("#8a4a72", "#ff8fb8", Velvet("#6b1c4a"), Brass),
            Table = new(Bands.Lozenges, PocketIron.Shell, Patterns.Scales(56)) { Shine = 0.3f },
            Stick = new(Forearm.Butterfly, Bands.Lozenges, Velvet("#1c6c80"), Pommel.Orb),
        },
        new("garden_grass", "garden", "garden_party", "Garden Party", Motifs.Daisy)
        {
            Palette = new("#689424", "#ffd84a", Wood("#e9e2cf"), Lacquer("#4f9c6a")),
            Table = new(Bands.Net, PocketIron.Petals, Patterns.Stripes(125))
            {
                Panel = Wood("#3b7550"),
                Inlaid = Ivory,
                Weathering = Weathering.Blossoms,
                Motes = ("petals", "#ffd0e0", 2),
            },
            Stick = new(Forearm.Spiral, Bands.Vine, Cloth("#e88aa4"), Pommel.Bumper),
        },
        new("parquet_hall", "parquet", "grand_hall", "Grand Ballroom", Motifs.Clef)
        {
            Palette = new("#a88a38", "#ffe2a0", Wood("#8a5226"), Gold),
            Table = new(Bands.Keys, PocketIron.Plate, Patterns.Herringbone(70)) { Panel = Ebony, Inlaid = Ivory, Shine = 0.5f },
            Stick = new(Forearm.Butterfly, Bands.Keys, Ebony, Pommel.Bumper),
        },
        new("beach_sand", "beach", "tiki_sunset", "Tiki Beach", Motifs.Palm)
        {
            Palette = new("#129aa8", "#ff8a3c", Wood("#7c5228"), Copper),
            Table = new(Bands.Bamboo, PocketIron.Round, Patterns.Tossed(Motifs.Shell, 110))
            {
                Inlaid = Wood("#dcb765"),
                Fringe = (Bands.Feathers, Hemp),
                Weathering = Weathering.Sand,
                ClothLight = ClothLight.Caustics,
            },
            Stick = new(Forearm.Segments, Bands.Zigzag, Cloth("#e2552f"), Pommel.Fins) { Butt = Wood("#d9ad55") },
            HasCartoon = true,
        },
        new("tactical_base", "tactical", "command", "Tactical Base", Motifs.Crosshair)
        {
            Palette = new("#566b3a", "#8dff5a", Stone("#3e4733"), Iron),
            Table = new(Bands.Hazard, PocketIron.Octagon, Patterns.Patches(95))
            {
                Panel = Iron,
                Inlaid = "#e0b52a",
                Glow = RailGlow.Beat,
                Motes = ("sparks", "#ffd27a", 2),
            },
            Stick = new(Forearm.Segments, Bands.Levels, Carbon("#22261f"), Pommel.Nut) { Shaft = Carbon("#33382f"), Led = true },
        },
        new("cyber_city", "cyber", "netrunner", "Cyber City", Motifs.Chip)
        {
            Palette = new("#363c48", "#2ef2ff", Carbon("#1a1f2c"), Steel),
            Table = new(Bands.Circuit, PocketIron.Octagon, Patterns.Honeycomb(46))
            {
                Lit = true,
                Glow = RailGlow.Chase,
                Motes = ("glints", "#7ff6ff", 5),
            },
            Stick = new(Forearm.Frieze, Bands.Circuit, Carbon("#141824"), Pommel.Nut)
            {
                Shaft = Carbon("#2a3040"),
                Glow = CueGlow.Cells,
                Sheds = ("bits", "#2ef2ff"),
            },
        },
        new("zen_garden", "zen", "moon_garden", "Zen Garden", Motifs.Blossom)
        {
            Palette = new("#d49aac", "#ffb0cc", Lacquer("#1c1618"), Lacquer("#c7362a")),
            Table = new(Bands.Waves, PocketIron.Round, Patterns.Circles(26))
            {
                Inlaid = Gold,
                Weathering = Weathering.Blossoms,
                Shine = 0.4f,
                Motes = ("petals", "#ffc0d8", 4),
            },
            Stick = new(Forearm.Windows, Bands.Harlequin, Cloth("#ece2cc"), Pommel.Bumper) { Sheds = ("petals", "#ffc0d8") },
        },
        new("norse_temple", "norse", "rune_warden", "Norse Temple", Motifs.Knot)
        {
            Palette = new("#6a5a80", "#6fd8ff", Wood("#4a3a30"), Steel),
            Table = new(Bands.Runes, PocketIron.Spiked, Patterns.Rings(70))
            {
                Panel = Stone("#39414c"),
                Lit = true,
                Fringe = (Bands.Scallops, Iron),
                Glow = RailGlow.Breathe,
                Motes = ("wisps", "#8fdcff", 3),
            },
            Stick = new(Forearm.Frieze, Bands.Runes, Leather("#2e241e"), Pommel.Spike)
            {
                Shaft = Wood("#bfa888"),
                Glow = CueGlow.Wave,
                Sheds = ("wisps", "#9fe0ff"),
            },
        },
        new("neon_city", "neoncity", "retrowave", "Neon City", Motifs.Sunset)
        {
            Palette = new("#c8503c", "#ff3fc0", Lacquer("#170d2e"), Chrome),
            Table = new(Bands.Tube, PocketIron.Wings, Patterns.Squares(50))
            {
                Lit = true,
                Glow = RailGlow.Chase,
                Motes = ("stars", "#7fe8ff", 4),
            },
            Stick = new(Forearm.Spiral, Bands.Chevrons, Lacquer("#120a26"), Pommel.Fins) { Shaft = Lacquer("#2b1a5c"), Led = true },
        },
        new("ski_lodge", "chalet", "chalet", "Ski Lodge", Motifs.Pine)
        {
            Palette = new("#1f4a36", "#ffb45a", Wood("#94602f"), Iron),
            Table = new(Bands.Stitches, PocketIron.Plate, Patterns.Plaid(84))
            {
                Panel = Cloth("#b02a2c"),
                Inlaid = Cloth("#f6efe0"),
                Weathering = Weathering.Snow,
                Motes = ("snow", "#ffffff", 8),
            },
            Stick = new(Forearm.Points, Bands.Stitches, Cloth("#b02a2c"), Pommel.Orb) { Sheds = ("snow", "#ffffff") },
        },
        new("mafia_den", "mafia", "speakeasy", "The Speakeasy", Motifs.Spade)
        {
            Palette = new("#5c1830", "#ffc861", Leather("#2a1c18"), Gold),
            Table = new(Bands.Fans, PocketIron.Plate, Patterns.Stripes(14))
            {
                Fringe = (Bands.Bulbs, Brass),
                Shine = 0.7f,
                Motes = ("smoke", "#c8c0b8", 3),
            },
            Stick = new(Forearm.Windows, Bands.Fans, Leather("#14110f"), Pommel.Orb) { Butt = Ivory, Sheds = ("smoke", "#cfc8c0") },
        },
        new("jungle_ruins", "jungle", "jade_idol", "Jungle Ruins", Motifs.Idol)
        {
            Palette = new("#0f6e50", "#5cffb0", Stone("#77795c"), Gold),
            Table = new(Bands.Key, PocketIron.Plate, Patterns.Tossed(Motifs.Fern, 100))
            {
                Panel = Marble("#12583f", "#58d8a0"),
                Weathering = Weathering.Moss,
                Glow = RailGlow.Breathe,
                Motes = ("fireflies", "#d8ff70", 4),
            },
            Stick = new(Forearm.Segments, Bands.Key, Stone("#4e5440"), Pommel.Crown)
            {
                Butt = Marble("#1d9463", "#b0ffd8"),
                Glow = CueGlow.Breathe,
                Sheds = ("leaves", "#6fcf58"),
            },
        },
        new("ocean_dome", "ocean", "coral_reef", "Ocean Dome", Motifs.Shell)
        {
            Palette = new("#0a5c96", "#5ff0ff", Marble("#e7d9dc", "#e58f9c"), Metal("#e8a088")),
            Table = new(Bands.Bubbles, PocketIron.Shell, Patterns.Scales(44))
            {
                Panel = Lacquer("#0c4a78"),
                Lit = true,
                Weathering = Weathering.Barnacles,
                Show = RailShow.Breathing,
                ClothLight = ClothLight.Caustics,
                Motes = ("bubbles", "#bff4ff", 6),
            },
            Stick = new(Forearm.Butterfly, Bands.Scales, Lacquer("#0f6f9c"), Pommel.Fins)
            {
                Glow = CueGlow.Wave,
                Sheds = ("bubbles", "#bff4ff"),
            },
        },
        new("lava_forge", "forge", "magma", "Lava Forge", Motifs.Flame)
        {
            Palette = new("#b43414", "#ff6a14", Cracked("#2c2426", "#b8380a"), Iron),
            Table = new(Bands.Fissures, PocketIron.Spiked, Patterns.Fractures(120))
            {
                Lit = true,
                Fringe = (Bands.Teeth, Iron),
                Show = RailShow.Mirrored,
                Motes = ("embers", "#ff9a3c", 12),
            },
            Stick = new(Forearm.Frieze, Bands.Fissures, Stone("#1e1a1c"), Pommel.Spike) { Shaft = Stone("#4a4044"), Fire = true },
        },
        new("haunted_manor", "manor", "phantom", "Haunted Manor", Motifs.Bat)
        {
            Palette = new("#5a1e4e", "#7dffc4", Wood("#2b2433"), Metal("#8d93a3")),
            Table = new(Bands.Arches, PocketIron.Wings, Patterns.Web(62))
            {
                Lit = true,
                Fringe = (Bands.Icicles, Iron),
                Weathering = Weathering.Cobwebs,
                Show = RailShow.Breathing,
                ClothLight = ClothLight.Veils,
                Motes = ("wisps", "#8fffd0", 5),
            },
            Stick = new(Forearm.Spiral, Bands.Thorns, Velvet("#2c1c44"), Pommel.Spike)
            {
                Shaft = Wood("#b9b4bd"),
                Glow = CueGlow.Flicker,
                Sheds = ("wisps", "#8fffd0"),
            },
        },
        new("space_station", "space", "orbit", "Space Station", Motifs.Planet)
        {
            Palette = new("#3a1a6a", "#58b8ff", Lacquer("#dde3ec"), Steel),
            Table = new(Bands.Vents, PocketIron.Octagon, Patterns.Tossed(Motifs.Sparkle, 58))
            {
                Panel = Carbon("#1a2030"),
                Lit = true,
                Fringe = (Bands.Battlements, Steel),
                Show = RailShow.Circling,
                ClothLight = ClothLight.Veils,
                Motes = ("stars", "#cfe6ff", 7),
            },
            Stick = new(Forearm.Segments, Bands.Vents, Carbon("#1a2030"), Pommel.Fins)
            {
                Shaft = Chrome,
                Glow = CueGlow.Cells,
                Spins = true,
                Sheds = ("glints", "#bfe0ff"),
            },
        },
        new("persian_palace", "persian", "khatam", "Persian Palace", Motifs.Girih)
        {
            Palette = new("#8a1a40", "#4ff0e0", Marble("#1b2f86", "#d8b04c"), Gold),
            Table = new(Bands.Of(Motifs.Girih, 10.5), PocketIron.Petals, Patterns.Stars(62))
            {
                Panel = Lacquer("#0c5c6c"),
                Fringe = (Bands.Scallops, Gold),
                Show = RailShow.Mirrored,
                Motes = ("sparkle", "#ffe08a", 4),
            },
            Stick = new(Forearm.Frieze, Bands.Of(Motifs.Girih, 10.5), Lacquer("#0f7f8c"), Pommel.Crown)
            {
                Spins = true,
                Sheds = ("glints", "#ffe08a"),
            },
        },
        new("yacht_deck", "yacht", "moon_yacht", "Moonlight Yacht", Motifs.Helm)
        {
            Palette = new("#173268", "#9fdcff", Lacquer("#f0f1ee"), Gold),
            Table = new(Bands.Chain, PocketIron.Wings, Patterns.Ripples(52))
            {
                Panel = Mahogany,
                Fringe = (Bands.Rope, Chrome),
                Show = RailShow.Circling,
                ClothLight = ClothLight.Caustics,
                Motes = ("glints", "#dff2ff", 6),
            },
            Stick = new(Forearm.Points, Bands.Waves, Leather("#16305f"), Pommel.Jewel)
            {
                Glow = CueGlow.Wave,
                Spins = true,
                Sheds = ("glints", "#dff2ff"),
            },
        },
        new("steampunk_airship", "airship", "aeronaut", "Steampunk Airship", Motifs.Cog)
        {
            Palette = new("#6e3416", "#ffb23e", Metal("#a05c34"), Brass),
            Table = new(Bands.Of(Motifs.Cog, 9.4), PocketIron.Cog, Patterns.Tossed(Motifs.Cog, 130))
            {
                Panel = Leather("#2e1a12"),
                Fringe = (Bands.Battlements, Brass),
                Show = RailShow.Circling,
                Motes = ("steam", "#f0e8dc", 5),
            },
            Stick = new(Forearm.Segments, Bands.Of(Motifs.Cog, 9.4), Leather("#3a2014"), Pommel.Nut)
            {
                Spins = true,
                Sheds = ("steam", "#f0e8dc"),
            },
        },
    ];
}
