/*
 * Mixes the looping parts and single sounds of this folder into one background track per id. ById
 * holds a recipe for each, a function that takes a new Soundscape, adds layers to it in a chain
 * and ends with Finish, which yields the Tape. Jobs wraps each recipe in a track job and picks its
 * loudness plan; the recipe itself runs only when that job calls its function. Layers come in two
 * kinds: Bed takes sounds that are made to a given length, such as Elements.Wind, while Scatter
 * and Beat take events that set their own length, such as Creatures.Owl.
 */
namespace Corvane.Assets.Sound;

/// <summary>The backgrounds that the places share, by the id that the manifest gives them.</summary>
sealed class Ambiences() : SoundFamily("Sound/Ambience", "Sound/Music/Pitch.cs", "Sound/Music/Struck.cs")
{
    /// <summary>
    /// Each recipe keeps at least one layer at level 0 and none above it, so the negative levels
    /// read as distances below the leading sound. The same event can serve as near and far: the
    /// arena has Talk at 0 with room 0.3 for the close rows, and again at -15 with room 0.9 for the
    /// stands behind. Finish has to close the chain, since the function must return a Tape, and
    /// Swelling, where it is used, stands just before it. Entries are set by index, so a repeated
    /// id would silently replace the earlier recipe instead of throwing.
    /// </summary>
    static readonly Dictionary<string, Func<Soundscape, Tape>> ById = new()
    {
        // A low room of tables near by: talk close enough to hear its edges, glasses, and little room.
        ["club"] = scape => scape
            .Bed(-8, Elements.RoomTone)
            .Scatter(0, 110, Creatures.Talk, room: 0.45f)
            .Scatter(-2, 10, Things.Glass, room: 0.4f)
            .Swelling(3)
            .Finish(roomRing: 1.2f),
        // Thousands under a high roof: the rows near by talk in voices of their own over the murmur of the far stands, which rises
        // and falls; now and then someone calls out, and the hands go up.
        ["arena"] = scape => scape
            .Bed(-1, Elements.RoomTone)
            .Bed(-9, Crowd.Air)
            .Bed(-11, Crowd.Murmur)
            .Scatter(0, 30, Creatures.Talk, room: 0.3f)
            .Scatter(-15, 160, Creatures.Talk, room: 0.9f)
            .Scatter(-1, 6, Crowd.Call, room: 0.6f)
            .Scatter(-7, 5, Crowd.Cough, room: 0.7f)
            .Scatter(-9, 3, Crowd.Footsteps, room: 0.6f)
            .Scatter(0, 2, Crowd.Applause, room: 0.75f)
            .Swelling(4)
            .Finish(roomRing: 3.4f),
        // Some dozens in a panelled hall, near enough to hear each voice, over a quiet room.
        ["hall"] = scape => scape
            .Bed(-18, Elements.RoomTone)
            .Bed(-16, Crowd.Air)
            .Beat(-8, 30, Things.Clock, pan: -0.5f, room: 0.45f)
            .Scatter(0, 40, Creatures.Talk, room: 0.7f)
            .Scatter(-9, 3, Things.Glass, room: 0.85f)
            .Scatter(-10, 3, Crowd.Cough, room: 0.75f)
            .Scatter(-7, 4, Crowd.Footsteps, room: 0.6f)
            .Scatter(-3, 1, Crowd.Applause, room: 0.8f)
            .Swelling(3)
            .Finish(roomRing: 2.8f),
        ["harbor"] = scape => scape
            .Bed(-6, Elements.Wind)
            .Scatter(0, 44, Elements.Lap, room: 0.15f)
            .Scatter(-4, 4, Creatures.Gull)
            .Scatter(-7, 2, Things.Buoy, room: 0.6f)
            .Scatter(-9, 4, Things.Creak)
            .Finish(roomRing: 1.6f),
        ["surf"] = scape => scape
            .Bed(-9, Elements.Wind)
            .Scatter(0, 7, Elements.Wave, room: 0.3f)
            .Scatter(-10, 2, Creatures.Gull)
            .Finish(roomRing: 1.5f),
        ["wind"] = scape => scape
            .Bed(0, Elements.Wind)
            .Bed(-7, Elements.Moan)
            .Bed(-17, Elements.Leaves)
            .Finish(roomRing: 1),
        ["hearth"] = scape => scape
            .Bed(0, Elements.Flames)
            .Bed(-13, Elements.Moan)
            .Scatter(-6, 420, Elements.Crackle, room: 0.12f)
            .Finish(roomRing: 0.8f),
        ["garden"] = scape => scape
            .Bed(-5, Elements.Leaves)
            .Bed(-6, Elements.Wind)
            .Scatter(0, 20, Creatures.Songbird, room: 0.3f)
            .Finish(roomRing: 1.3f),
        ["stream"] = scape => scape
            .Bed(-4, Elements.Current)
            .Scatter(0, 2600, Elements.Gurgle, room: 0.15f)
            .Scatter(-3, 3, Things.Chimes)
            .Scatter(-8, 3, Creatures.Songbird)
            .Finish(roomRing: 1.4f),
        ["jungle"] = scape => scape
            .Bed(-7, Elements.Leaves)
            .Bed(-8, Elements.RoomTone)
            .Scatter(-6, 8, Creatures.Cicada)
            .Scatter(0, 9, Creatures.JungleBird, room: 0.55f)
            .Scatter(-5, 9, Creatures.Songbird, room: 0.55f)
            .Scatter(-5, 10, Creatures.Frog)
            .Finish(roomRing: 2),
        ["rain"] = scape => scape
            .Bed(0, Elements.Rain)
            .Bed(-7, Elements.Rumble)
            .Scatter(-8, 1300, Elements.Crackle, room: 0.2f)
            .Scatter(-10, 130, Elements.Droplet)
            .Scatter(-4, 2, Things.PassingCar)
            .Finish(roomRing: 1.2f),
        ["city"] = scape => scape
            .Bed(-3, Elements.RoomTone)
            .Bed(-4, Things.Traffic)
            .Bed(-14, Things.NeonHum)
            .Scatter(0, 7, Things.PassingCar)
            .Scatter(-8, 3, Things.CarHorn, room: 0.85f)
            .Scatter(-11, 30, Creatures.Talk, room: 0.9f)
            .Finish(roomRing: 2.2f),
        ["deep"] = scape => scape
            .Bed(-3, Elements.Rumble)
            .Bed(-6, Elements.RoomTone)
            .Bed(-14, Crowd.Air)
            .Scatter(0, 40, Creatures.Talk, room: 0.92f)
            .Scatter(-5, 10, Elements.BubbleTrail)
            .Scatter(-3, 3, Creatures.Whale, room: 0.85f)
            .Scatter(-9, 3, Crowd.Footsteps, room: 0.75f)
            .Scatter(-12, 2, Crowd.Cough, room: 0.8f)
            .Finish(roomRing: 4.5f),
        ["forge"] = scape => scape
            .Bed(0, Elements.Rumble)
            .Bed(-2, Elements.Flames)
            .Scatter(-3, 46, Elements.LavaBubble)
            .Scatter(-11, 200, Elements.Crackle, room: 0.2f)
            .Scatter(-10, 3, Elements.Steam)
            .Scatter(-7, 3, Things.Anvil, room: 0.8f)
            .Finish(roomRing: 2.6f),
        ["night"] = scape => scape
            .Bed(-3, Elements.Wind)
            .Bed(-3, Elements.Moan)
            .Scatter(-5, 22, Creatures.Cricket, room: 0.25f)
            .Scatter(0, 2, Creatures.Owl, room: 0.55f)
            .Scatter(-7, 2, Things.Creak)
            .Finish(roomRing: 2.4f),
        ["engine"] = scape => scape
            .Bed(0, Things.Turbine)
            .Bed(-4, Elements.RoomTone)
            .Beat(-7, 48, Things.Piston, pan: 0.3f, room: 0.3f)
            .Scatter(-10, 6, Things.Console)
            .Scatter(-12, 2, Elements.Steam)
            .Finish(roomRing: 1.3f),
    };

    /// <summary>
    /// The key does three things at once: it names the track, picks the loudness plan and seeds the
    /// noise. Renaming "harbor" would therefore change its file name and its random detail, and
    /// also drop it from the OpenAir plan to the default, because an id that the switch doesn't
    /// name falls through to Ambience without any error. The generator and the Soundscape are
    /// created inside the function, so each run starts from the seed again, and no recipe draws
    /// from another's generator. Adding or reordering entries leaves the random numbers of the
    /// others as they were.
    /// </summary>
    public override IEnumerable<Job> Jobs() =>
        ById.Select(ambience => Track(
            $"Ambience/amb_{ambience.Key}",
            ambience.Key switch
            {
                "arena" or "hall" => LoudnessPlan.Venue,
                "club" => LoudnessPlan.Crowd,
                "stream" or "harbor" or "city" or "wind" => LoudnessPlan.OpenAir,
                _ => LoudnessPlan.Ambience,
            },
            () => ambience.Value(new Soundscape(Noise.Seeded(ambience.Key)))));
}
