/*
 * Offers every piece in the table as a track job, handing over the method that composes it rather
 * than calling it here.
 */
namespace Corvane.Assets.Sound;

/// <summary>The pieces that the places share, by the id that the manifest gives them.</summary>
sealed class MusicTracks() : SoundFamily("Sound/Music")
{
    /// <summary>
    /// A key becomes part of the track's name, "club" giving "Music/music_club", and of two equal
    /// keys the later would silently win.
    /// </summary>
    static readonly Dictionary<string, Func<Tape>> ById = new()
    {
        ["club"] = LoungePieces.Club,
        ["noir"] = LoungePieces.Noir,
        ["bossa"] = LoungePieces.Bossa,
        ["neon"] = LoungePieces.Neon,
        ["waltz"] = ConcertPieces.Waltz,
        ["arena"] = ConcertPieces.Arena,
        ["haunt"] = ConcertPieces.Haunt,
        ["saga"] = ConcertPieces.Saga,
        ["frost"] = LandscapePieces.Frost,
        ["zen"] = LandscapePieces.Zen,
        ["desert"] = LandscapePieces.Desert,
        ["jungle"] = LandscapePieces.Jungle,
        ["drift"] = LandscapePieces.Drift,
    };

    public override IEnumerable<Job> Jobs() => ById.Select(piece => Track($"Music/music_{piece.Key}", LoudnessPlan.Music, piece.Value));
}
