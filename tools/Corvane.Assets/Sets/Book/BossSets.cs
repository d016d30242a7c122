/*
 * Describes the boss sets as plain data: each entry joins a palette, a table style and a cue style
 * around one motif, and no code here draws anything. The static import lets materials such as
 * Steel or Lacquer stand without a class name, while bands, patterns and motifs keep theirs. The
 * array is built once, when the class is first used. SetBook then copies it to the end of its list
 * of owned sets, after the club, shop and season sets, and finds a set by its place id from there.
 */
using static Corvane.Assets.Sets.Stuff;

namespace Corvane.Assets.Sets;

/// <summary>The sets won from the bosses, in the order of the road.</summary>
static class BossSets
{
    /// <summary>
    /// One id serves as place, kit and cue, so changing it renames all three and the art as well:
    /// camp_rusty lacks the club_ prefix and sets no Art, which makes its Art kit_camp_rusty. The
    /// first six cues set none of Glow, Sheds, Led, Fire and Spins, so IsAnimated is false for
    /// them; from camp_pulse on, each cue sets at least one. No table here sets both Glow and Show,
    /// and only camp_glacier sets Snooker. Kinds such as "petals" are plain strings, so the
    /// compiler accepts a misspelt one.
    /// </summary>
    public static SetDesign[] All { get; } =
    [
        new("camp_rusty", "Rusty's Garage", Motifs.Wrench)
        {
            // The four values go by position: felt, accent, body, trim. The first two are colours
            // given as hex strings, the last two are materials, so here the rails are one rusted
            // metal and the pocket irons a paler one. A cue takes the body for its butt unless it
            // sets Butt, as this one does with a third rust, #a85a28; its Shaft likewise replaces
            // the default Maple. Palette and Table are required, and an entry without either does
            // not compile. Stick may be left out, and the set then keeps SetDesign's default cue
            // style.
            Palette = new("#9a5a24", "#ff9a3c", Rusted("#5f7078"), Rusted("#8c8478")),
            Table = new(Bands.Treads, PocketIron.Cog, Patterns.Patches(150)) { Inlaid = Steel, Weathering = Weathering.Grease },
            Stick = new(Forearm.Segments, Bands.Hazard, Cloth("#25272c"), Pommel.Nut)
            {
                Butt = Rusted("#a85a28"),
                Shaft = Wood("#c2a478"),
            },
        },
        new("camp_dice", "Lucky Alley", Motifs.Die)
        {
            Palette = new("#78b890", "#ff4545", Leather("#8f1c22"), Ivory),
            Table = new(Bands.Harlequin, PocketIron.Plate, Patterns.Argyle(64)) { Panel = Lacquer("#18141a") },
            Stick = new(Forearm.Windows, Bands.Harlequin, Lacquer("#18141a"), Pommel.Nut),
        },
        new("camp_tank", "Iron Gym", Motifs.Dumbbell)
        {
            Palette = new("#5c6670", "#ff4a30", Iron, Lacquer("#c22f22")),
            Table = new(Bands.Chain, PocketIron.Octagon, Patterns.Squares(125)) { Inlaid = Chrome, Motes = ("sparks", "#ffd9a0", 1.5f) },
            Stick = new(Forearm.Segments, Bands.Net, Steel, Pommel.Nut),
        },
        new("camp_zoveru", "Smugglers' Dock", Motifs.Compass)
        {
            Palette = new("#7e744a", "#ffc24a", Wood("#6d6252"), Copper),
            Table = new(Bands.Braid, PocketIron.Round, Patterns.Rays(16))
            {
                Inlaid = Hemp,
                Fringe = (Bands.Scallops, Leather("#26262a")),
                Weathering = Weathering.Barnacles,
            },
            Stick = new(Forearm.Spiral, Bands.Braid, Leather("#24485c"), Pommel.Orb),
        },
        new("camp_nettie", "Fish Market", Motifs.Fish)
        {
            Palette = new("#5ab8b8", "#ff8e5a", Wood("#4f8fb4"), Lacquer("#f0ece0")),
            Table = new(Bands.Net, PocketIron.Shell, Patterns.Trellis(28))
            {
                Inlaid = Hemp,
                Fringe = (Bands.Beads, Lacquer("#ff7a3c")),
                Motes = ("bubbles", "#d0f6ff", 3),
            },
            Stick = new(Forearm.Butterfly, Bands.Net, Cloth("#e8703c"), Pommel.Fins),
        },
        new("camp_admiral", "The Flagship", Motifs.Sabres)
        {
            Palette = new("#4a7898", "#ffd45a", Wood("#4a2818"), Gold),
            Table = new(Bands.Rope, PocketIron.Wings, Patterns.Stripes(62))
            {
                Panel = Lacquer("#12244c"),
                Fringe = (Bands.Battlements, Ebony),
                Shine = 0.5f,
            },
            Stick = new(Forearm.Points, Bands.Braid, Leather("#f0ead8"), Pommel.Crown) { Butt = Lacquer("#14295c") },
        },
        new("camp_pulse", "Pulse Floor", Motifs.Headphones)
        {
            Palette = new("#a01e70", "#3cffb4", Carbon("#1b1826"), Chrome),
            Table = new(Bands.Levels, PocketIron.Round, Patterns.Circles(44))
            {
                Lit = true,
                Glow = RailGlow.Beat,
                Motes = ("glints", "#8fffd8", 6),
            },
            Stick = new(Forearm.Frieze, Bands.Pulse, Lacquer("#14121e"), Pommel.Orb) { Shaft = Lacquer("#e6e8f0"), Led = true },
        },
        new("camp_rouge", "Cabaret Rouge", Motifs.Heart)
        {
            Palette = new("#c04a6a", "#ffd68a", Velvet("#3a0c1c"), Gold),
            Table = new(Bands.Bulbs, PocketIron.Petals, Patterns.Damask(Motifs.Heart, 66))
            {
                Lit = true,
                Fringe = (Bands.Scallops, Velvet("#c01c3c")),
                Glow = RailGlow.Chase,
                Motes = ("petals", "#ff4060", 3),
            },
            Stick = new(Forearm.Spiral, Bands.Feathers, Velvet("#1c0c14"), Pommel.Jewel)
            {
                Butt = Lacquer("#c01c3c"),
                Sheds = ("petals", "#ff4060"),
            },
        },
        new("camp_neonqueen", "Neon Throne", Motifs.Bolt)
        {
            Palette = new("#2e0e40", "#ff4fe0", Lacquer("#100a1c"), Metal("#58d8f0")),
            Table = new(Bands.Zigzag, PocketIron.Spiked, Patterns.Trellis(84))
            {
                Lit = true,
                Show = RailShow.Rainbow,
                Motes = ("sparks", "#ff9cf0", 5),
            },
            Stick = new(Forearm.Frieze, Bands.Zigzag, Carbon("#181028"), Pommel.Crown)
            {
                Shaft = Lacquer("#1c1430"),
                Glow = CueGlow.Wave,
                Sheds = ("bits", "#ff7ae8"),
            },
        },
        new("camp_yeti", "Yeti's Cave", Motifs.Paw)
        {
            Palette = new("#7c86c8", "#bfeaff", Stone("#5d6878"), Ivory),
            Table = new(Bands.Teeth, PocketIron.Spiked, Patterns.Tossed(Motifs.Paw, 130))
            {
                Fringe = (Bands.Icicles, Ice("#b8e2fa")),
                Weathering = Weathering.Snow,
                Motes = ("snow", "#ffffff", 12),
            },
            Stick = new(Forearm.Points, Bands.Feathers, Snow, Pommel.Spike) { Sheds = ("snow", "#ffffff") },
        },
        new("camp_aurora", "Northern Lights", Motifs.Moon)
        {
            Palette = new("#1e5e5a", "#62ffc0", Marble("#1c2650", "#62d8c0"), Chrome),
            Table = new(Bands.Ripples, PocketIron.Wings, Patterns.Ripples(80))
            {
                Lit = true,
                Show = RailShow.Rainbow,
                ClothLight = ClothLight.Veils,
                Motes = ("stars", "#c8ffe8", 5),
            },
            Stick = new(Forearm.Spiral, Bands.Ripples, Velvet("#3c2c80"), Pommel.Orb)
            {
                Shaft = Lacquer("#dfeaf5"),
                Glow = CueGlow.Wave,
                Sheds = ("fireflies", "#8cffd8"),
            },
        },
        new("camp_glacier", "Glacier Hall", Motifs.Peaks)
        {
            Palette = new("#78b4c8", "#a8f0ff", Ice("#7cbce4"), Chrome),
            Table = new(Bands.Icicles, PocketIron.Octagon, Patterns.Fractures(150))
            {
                Inlaid = Snow,
                Snooker = true,
                Weathering = Weathering.Crystals,
                Shine = 0.9f,
                Motes = ("glints", "#e0f8ff", 7),
            },
            Stick = new(Forearm.Butterfly, Bands.Icicles, Ice("#2a6cac"), Pommel.Spike)
            {
                Shaft = Ice("#c4e4f6"),
                Glow = CueGlow.Breathe,
                Sheds = ("snow", "#d8f4ff"),
            },
        },
        new("camp_sandstorm", "Dune Camp", Motifs.Sun)
        {
            Palette = new("#c4a070", "#ffc04a", Stone("#c9a066"), Copper),
            Table = new(Bands.Steps, PocketIron.Plate, Patterns.Ripples(24))
            {
                Panel = Cloth("#8c2c20"),
                Inlaid = Cloth("#f0d8a4"),
                Weathering = Weathering.Sand,
                ClothLight = ClothLight.Veils,
                Motes = ("smoke", "#e6c48a", 6),
            },
            Stick = new(Forearm.Segments, Bands.Steps, Cloth("#8c2c20"), Pommel.Fins) { Sheds = ("smoke", "#e6c48a") },
        },
        new("camp_mirage", "Mirage Oasis", Motifs.Drop)
        {
            Palette = new("#c8806a", "#7cf6ff", Marble("#eedfc0", "#c09858"), Gold),
            Table = new(Bands.Waves, PocketIron.Shell, Patterns.Circles(58))
            {
                Panel = Lacquer("#147c94"),
                Glow = RailGlow.Chase,
                ClothLight = ClothLight.Caustics,
                Motes = ("wisps", "#b8f8ff", 3),
            },
            Stick = new(Forearm.Windows, Bands.Waves, Velvet("#1a8c9c"), Pommel.Orb)
            {
                Glow = CueGlow.Wave,
                Sheds = ("bubbles", "#b8f8ff"),
            },
        },
        new("camp_vizier", "Vizier's Court", Motifs.Lamp)
        {
            Palette = new("#c89a28", "#ff5c7a", Lacquer("#2a1030"), Gold),
            Table = new(Bands.Arches, PocketIron.Petals, Patterns.Stars(100))
            {
                Panel = Velvet("#7c1430"),
                Fringe = (Bands.Teeth, Gold),
                Glow = RailGlow.Flicker,
                Motes = ("sparkle", "#ffd070", 4),
            },
            Stick = new(Forearm.Frieze, Bands.Arches, Velvet("#7c1430"), Pommel.Jewel) { Sheds = ("embers", "#ffd070") },
        },
        new("camp_viper", "Viper's Pit", Motifs.Serpent)
        {
            Palette = new("#5a7a10", "#b4ff2e", Leather("#1e2c1c"), Metal("#a89a4c")),
            Table = new(Bands.Scales, PocketIron.Wings, Patterns.Scales(30))
            {
                Lit = true,
                Weathering = Weathering.Ivy,
                Show = RailShow.Circling,
                Motes = ("wisps", "#b4ff5e", 4),
            },
            Stick = new(Forearm.Spiral, Bands.Scales, Leather("#16240f"), Pommel.Spike)
            {
                Shaft = Wood("#8c9460"),
                Glow = CueGlow.Wave,
                Sheds = ("smoke", "#a0e850"),
            },
        },
        new("camp_jaguar", "Jaguar Shrine", Motifs.Claws)
        {
            Palette = new("#0e6a7a", "#ffb030", Velvet("#d6952e"), Lacquer("#1c181c")),
            Table = new(Bands.Spots, PocketIron.Spiked, Patterns.Patches(52))
            {
                Fringe = (Bands.Teeth, Gold),
                Show = RailShow.Breathing,
                Motes = ("fireflies", "#ffd860", 5),
            },
            Stick = new(Forearm.Frieze, Bands.Spots, Velvet("#e0a83c"), Pommel.Fins) { Sheds = ("leaves", "#58b848") },
        },
        new("camp_oracle", "Oracle's Sanctum", Motifs.Eye)
        {
            Palette = new("#3a3a9a", "#c48cff", Stone("#4c4868"), Gold),
            Table = new(Bands.Of(Motifs.Eye, 15), PocketIron.Round, Patterns.Rays(40))
            {
                Figure = 0.5,
                Panel = Marble("#1c1440", "#8c6cdc"),
                Lit = true,
                Weathering = Weathering.Crystals,
                Show = RailShow.Mirrored,
                ClothLight = ClothLight.Veils,
                Motes = ("stars", "#e0c8ff", 5),
            },
            Stick = new(Forearm.Windows, Bands.Of(Motifs.Eye, 15), Velvet("#28184c"), Pommel.Orb)
            {
                Glow = CueGlow.Breathe,
                Sheds = ("fireflies", "#d8b0ff"),
            },
        },
        new("camp_duchess", "Duchess's Salon", Motifs.Fan)
        {
            Palette = new("#a86aa8", "#ff9cc0", Marble("#f2e6e4", "#d898a8"), Gold),
            Table = new(Bands.Beads, PocketIron.Shell, Patterns.Damask(Motifs.Fan, 78))
            {
                Panel = Velvet("#c86484"),
                Inlaid = Lacquer("#fff6ee"),
                Fringe = (Bands.Fans, Gold),
                Show = RailShow.Breathing,
                Motes = ("sparkle", "#ffe0ec", 4),
            },
            Stick = new(Forearm.Butterfly, Bands.Beads, Velvet("#c86484"), Pommel.Jewel) { Sheds = ("petals", "#ffc4d8") },
        },
        new("camp_shade", "Shade's Rooftop", Motifs.Mask)
        {
            Palette = new("#0e3c46", "#9c6cff", Carbon("#15151c"), Metal("#5c6074")),
            Table = new(Bands.Chevrons, PocketIron.Wings, Patterns.Herringbone(44))
            {
                Lit = true,
                Show = RailShow.Mirrored,
                ClothLight = ClothLight.Veils,
                Motes = ("smoke", "#6c5c9c", 6),
            },
            Stick = new(Forearm.Points, Bands.Chevrons, Leather("#101016"), Pommel.Spike)
            {
                Shaft = Carbon("#2c2c38"),
                Glow = CueGlow.Flicker,
                Sheds = ("smoke", "#8c70d8"),
            },
        },
        new("camp_kingdravel", "The Throne Room", Motifs.Crown)
        {
            Palette = new("#8a6414", "#ff3c50", Metal("#d49c34"), Metal("#f6d470")),
            Table = new(Bands.Scrolls, PocketIron.Spiked, Patterns.Damask(Motifs.Crown, 96))
            {
                Panel = Velvet("#4c0c2c"),
                Fringe = (Bands.Fans, Gold),
                Show = RailShow.Mirrored,
                Motes = ("sparkle", "#ffe9a8", 8),
            },
            Stick = new(Forearm.Windows, Bands.Scrolls, Velvet("#701a58"), Pommel.Crown) { Shaft = Ivory, Fire = true },
        },
    ];
}
