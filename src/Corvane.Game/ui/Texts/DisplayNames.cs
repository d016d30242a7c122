/*
 * Supplies a fixed table that pairs ids with English names, where the prefix before the dot tells
 * venues, computer levels and cues apart.
 */
namespace Corvane.Game;

/// <summary>The shown names of venues, computer levels and cues, by id.</summary>
static class DisplayNames
{
    /// <summary>
    /// Builds a new array on each call, so a caller that changes its copy doesn't affect the next.
    /// An id can't be worked out from its name, or the reverse: "cue.moon_yacht" is shown as
    /// "Moonlight Yacht" and "cue.s1_pass" as "Starlight". Rewording a name therefore leaves its id
    /// as it is. Nothing here checks for duplicates, so a new entry needs an id not yet listed.
    /// </summary>
    public static (string Id, string Name)[] Entries() =>
    [
        ("venue.downtown", "Downtown Hall"),
        ("venue.harbor", "Harbor Club"),
        ("venue.frost", "Frost Lounge"),
        ("venue.emerald", "Emerald Room"),
        ("venue.crimson", "Crimson Palace"),
        ("venue.ornell", "Ornell Arena"),
        ("ai.rookie", "Rookie"),
        ("ai.amateur", "Amateur"),
        ("ai.pro", "Pro"),
        ("ai.master", "Master"),
        ("cue.jukebox", "Jukebox"),
        ("cue.mariner", "Mariner"),
        ("cue.ice_palace", "Ice Palace"),
        ("cue.conservatory", "Conservatory"),
        ("cue.imperial", "Imperial"),
        ("cue.champion", "Champion"),
        ("cue.velvet", "Velvet"),
        ("cue.retrowave", "Retrowave"),
        ("cue.garden_party", "Garden Party"),
        ("cue.grand_hall", "Grand Hall"),
        ("cue.tiki_sunset", "Tiki Sunset"),
        ("cue.netrunner", "Netrunner"),
        ("cue.command", "Command"),
        ("cue.moon_garden", "Moon Garden"),
        ("cue.rune_warden", "Rune Warden"),
        ("cue.speakeasy", "Speakeasy"),
        ("cue.jade_idol", "Jade Idol"),
        ("cue.coral_reef", "Coral Reef"),
        ("cue.magma", "Magma"),
        ("cue.phantom", "Phantom"),
        ("cue.chalet", "Chalet"),
        ("cue.orbit", "Orbit"),
        ("cue.khatam", "Khatam"),
        ("cue.moon_yacht", "Moonlight Yacht"),
        ("cue.aeronaut", "Aeronaut"),
        ("cue.s1_pass", "Starlight"),
        ("cue.s1_diamond", "Diamond Prism"),
    ];
}
