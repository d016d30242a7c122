/*
 * Scores four band pieces, each as one chain from a new Song through its With calls to Finish,
 * which yields the Tape. Noir, Bossa and Neon give Arc one level per pass, but Club has eight
 * levels over two passes of 32 bars, so each covers eight bars. Its piano solo at bar 16 therefore
 * falls in the third level, -8, and in the seventh, -7>-3, when it comes round again. Where an
 * instrument changes its pattern between passes it is added several times with passes marks that
 * do not overlap, as Neon's four kick parts are; overlapping marks would sound both patterns at
 * once.
 */
using static Corvane.Assets.Sound.Notation;

namespace Corvane.Assets.Sound;

/// <summary>Music for rooms with a band in the corner.</summary>
static class LoungePieces
{
    /// <summary>Easy swing in F. It plays in the menus, so it is the longest: vibraphone, then piano, then home again.</summary>
    public static Tape Club() =>
        new Song(92, 4, """
            Fmaj9 | Dm9 | Gm9 | C9 | Am7 | D7b9 | Gm9 | C9
            Cm9 | F9 | Bbmaj9 | Eb9 | Am7 | D7b9 | Gm9 C9 | F6
            Bbmaj9 | Bbm6 | Am7 | Dm9 | G9 | G9 | Gm9 | C7b9
            Fmaj9 | Dm9 | Gm9 | C9 | Am7 D7b9 | Gm9 C9 | F6 | Gm9 C9
            """) { Swing = 0.15f, Passes = 2, Arc = "-4 -3 -8 -5>-1 -1 0 -7>-3 -2>0" }
        .With(Struck.Vibraphone, -1, Melody("""
            r:.5 C5:.5 E5:.5 G5:1.5 E5 | F5:1.5 E5:.5 A4:2 | r:.5 Bb4:.5 D5:.5 F5:1.5 A5 | G5:3 r
            r:.5 C5:.5 E5:.5 G5:1.5 E5 | F#5:1.5 Eb5:.5 C5:2 | r Bb4:.5 D5:.5 A5 F5:.5 D5:.5 | E5:2 r:2
            r:.5 G4:.5 Bb4:.5 D5:1.5 Eb5 | G5:1.5 F5:.5 C5:2 | r:.5 D5:.5 F5:.5 A5:2.5 | G5:1.5 F5:.5 Db5:2
            C5:1.5 E5:.5 G5:2 | F#5 Eb5:.5 C5:.5 A4:2 | Bb4:.5 D5:.5 F5 E5:.5 D5:.5 G4 | F4:3 r
            r:4 | r:4 | r:4 | r:4 | r:4 | r:4 | r:4 | r:4
            r:.5 C5:.5 E5:.5 G5:1.5 E5 | F5:1.5 E5:.5 A4:2 | r:.5 Bb4:.5 D5:.5 F5:1.5 A5 | G5:3 Bb5
            A5:1.5 E5:.5 F#5 Eb5 | D5:1.5 Bb4:.5 G4 E5 | F5:3 r | r:4
            """), pan: 0.25f)
        .With(Struck.Piano, -2, Melody("""
            r D5:.5 F5:.5 A5 C6 | Bb5:1.5 G5:.5 Db5:2 | r:.5 C5:.5 E5:.5 G5:.5 A5 G5:.5 E5:.5 | F5:2 E5:.5 D5:1.5
            r B4:.5 D5:.5 F5 A5 | G5:.5 E5:.5 D5:.5 B4:1.5 r | r:.5 A4:.5 Bb4:.5 D5:.5 F5 D5 | E5 Db5 Bb4 G4
            """, fromBar: 16), pan: 0.1f)
        .With(Struck.ElectricPiano, -4, Figure("x--..x-.|x-.x---.|.x--.x-.|x--.x--.", "F3"), pan: -0.25f, passes: "x.")
        .With(Struck.Guitar, -5, Figure("x-.x..x-|.x-..x-.", "A3"), pan: -0.3f, room: 0.2f, passes: ".x")
        .With(Struck.UprightBass, -3, Figure("R--RF--.|R---F-A-|R---F--.|R-T-F-A-", "E1"), room: 0.03f)
        .With(Drums.Ride, -13, Rhythm("x.Xox.Xo"), pan: 0.4f, room: 0.1f)
        .With(Drums.HiHat, -17, Rhythm("..x...x."), pan: 0.2f, room: 0.05f, passes: ".x")
        .With(Drums.Brush, -16, Rhythm("o.X.o.X.|o.X.o.Xo"), pan: -0.3f, room: 0.1f)
        .Finish(roomRing: 1.6f);

    /// <summary>A slow blues in C minor.</summary>
    public static Tape Noir() =>
        new Song(60, 4, "Cm9 | Fm9 | Cm9 | Cm7 C7b9 | Fm9 | Fm6 | Cm9 | Cm6 | Ab9 | G7b9 | Cm9 Ab9 | Dm7b5 G7b9") { Swing = 0.167f, Looseness = 0.012f, Passes = 4, Arc = "-5 -1 -9>-5 0" }
        .With(Sustained.Reed, -1, Melody(NoirTune), pan: 0.2f, room: 0.35f, passes: "x...")
        .With(Sustained.Reed, -3, Melody(NoirTune, octaves: 1), pan: 0.25f, room: 0.4f, passes: "..x.")
        .With(Struck.Piano, -4, Figure("x--.x-..|.x--.x--", "G3"), pan: -0.25f, passes: "x...")
        .With(Struck.Piano, -4, Figure("x-.x--x-|..x--.x-|x--x-.x-", "C4"), pan: -0.3f, passes: ".x..")
        .With(Struck.Piano, -4, Figure("x--.x-..|.x--.x--", "D4"), pan: -0.2f, passes: "..x.")
        .With(Struck.Piano, -4, Figure("x-.x--x-|..x--.x-|x--x-.x-", "F3"), pan: -0.3f, passes: "...x")
        .With(Struck.Vibraphone, -10, Figure("........|.....432|........|....234-", "G4"), pan: 0.5f, room: 0.5f, passes: "x.x.")
        .With(Struck.Vibraphone, -3, Figure("1.3.5-4.|..5.4.3-|2.4.6.5-|4...3---", "G4"), pan: 0.35f, room: 0.5f, passes: ".x.x")
        .With(Struck.UprightBass, -2, Figure("R-T-F-A-|R--RF-A-|R-F-O-A-", "E1"), room: 0.03f, passes: "x...")
        .With(Struck.UprightBass, -2, Figure("R-O-F-T-|RRF-T-A-|R--FO-A-|R-T-R-A-|RF-OF-A-", "A1"), room: 0.03f, passes: ".x..")
        .With(Struck.UprightBass, -2, Figure("R-T-F-A-|R--RF-A-|R-F-O-A-", "A1"), room: 0.03f, passes: "..x.")
        .With(Struck.UprightBass, -2, Figure("R-O-F-T-|RRF-T-A-|R--FO-A-|R-T-R-A-|RF-OF-A-", "E1"), room: 0.03f, passes: "...x")
        .With(Drums.Brush, -13, Rhythm("ooXoooXo"), pan: -0.2f)
        .With(Drums.Ride, -12, Rhythm("x.Xox.Xo"), pan: 0.4f, room: 0.15f, passes: ".xxx")
        .Finish(roomRing: 2.1f);

    /// <summary>A bossa nova in D.</summary>
    public static Tape Bossa() =>
        new Song(120, 4, """
            Dmaj9 | Dmaj9 | Gm6 | Gm6 | F#m7 | Bm9 | Em9 | A9
            Dmaj9 | Am9 D9 | Gmaj9 | C9 | F#m7 | B7b9 | Em9 | A7b9
            Bm9 | E9 | Gmaj9 | Gm6 | F#m7 B7b9 | Em9 A9 | D6 | Em9 A9
            """) { Passes = 4, Arc = "-4 0 -8>-4 -1>0" }
        .With(Sustained.Flute, -2, Melody("""
            r:.5 A4 C#5 E5:1.5 | F#5:1.5 E5:.5 A4:2 | r:.5 Bb4 D5 E5:1.5 | D5:3 r
            r:.5 A4 C#5 E5:1.5 | D5:1.5 C#5:.5 F#4:2 | G4:.5 B4 D5 F#5:1.5 | E5:3 r
            r:.5 F#5 E5 C#5:1.5 | B4:1.5 C5:.5 E5:2 | r:.5 F#5 A5 F#5:1.5 | E5:1.5 D5:.5 Bb4:2
            A4:1.5 C#5:.5 E5:2 | D#5:1.5 C5:.5 A4:2 | G4:1.5 B4:.5 F#5:2 | E5:2 r:2
            """), pan: 0.2f, room: 0.35f, passes: "xx.x")
        .With(Struck.Vibraphone, -4, Figure("1.3..2.4|.3..1.2.", "A4"), pan: 0.35f, room: 0.3f, passes: "..x.")
        .With(Struck.Vibraphone, -3, Melody("""
            F#5:1.5 D5:.5 C#5:2 | r:.5 B4 D5 G#5:1.5 | A5:1.5 F#5:.5 D5:2 | r:.5 E5 D5 Bb4:1.5
            A4:1.5 C#5:.5 C5:2 | B4:1.5 G4:.5 E5 C#5 | D5:4
            """, fromBar: 16), pan: 0.35f)
        .With(Struck.Guitar, -2, Figure("x-.x-.x-|.x-.x-x-", "F#3"), pan: -0.25f, room: 0.15f)
        .With(Struck.UprightBass, -3, Figure("R--RF--F", "E1"), room: 0.03f)
        .With(Drums.Shaker, -13, Rhythm("XoxoXoxx"), pan: 0.45f, room: 0.1f)
        .With(Drums.WoodBlock, -21, Rhythm("x..x..x.|..x..x.."), pan: -0.4f)
        .With(Drums.Ride, -17, Rhythm("x.x.x.x."), pan: -0.35f, room: 0.1f, passes: ".x.x")
        .Finish(roomRing: 1.4f);

    /// <summary>Night driving in F sharp minor: the arpeggios alone, the band, a breakdown that builds again, and the lead up an octave.</summary>
    public static Tape Neon() =>
        new Song(100, 4, """
            F#m | F#m7 | Dadd9 | E | F#m | A | Dadd9 | Esus E | F#m | A | Bm7 | C#m7
            Dmaj9 | E | C#m7 | F#m | Bm7 | Dadd9 | Esus | E
            """) { Looseness = 0.004f, Passes = 4, Arc = "-7>-4 -1 -9>-3 0", Spread = 0.45f }
        .With(Sustained.SynthLead, -3, Melody(NeonLead, fromBar: 4), room: 0.35f, echo: 0.75f, passes: ".x.x")
        .With(Sustained.SynthLead, -10, Melody(NeonLead, fromBar: 4, octaves: 1), pan: 0.15f, room: 0.4f, echo: 0.75f, passes: "...x")
        .With(Sustained.Pad, -4, Figure("x", "F#3"), room: 0.4f, passes: "xxx.")
        .With(Sustained.Pad, -6, Figure("x", "F#4"), room: 0.45f, passes: "...x")
        .With(Sustained.SynthPluck, -9, Figure("1324132413241323", "C#4"), echo: 0.75f, passes: "xxx.")
        .With(Sustained.SynthPluck, -9, Figure("2468642424686425", "C#4"), echo: 0.75f, passes: "...x")
        .With(Sustained.SynthPluck, -3, Figure("RRORRROR", "A1"), room: 0.02f, passes: "xx..")
        .With(Sustained.SynthPluck, -3, Figure("R.ORF.OR|R.ORFOFO", "A1"), room: 0.02f, passes: "...x")
        .With(Sustained.Pad, -6, Figure("R", "A1"), room: 0.05f, passes: "..x.")
        .With(Sustained.SynthLead, -6, Figure("1---3---2---4---", "C#5"), room: 0.5f, echo: 1.5f, passes: "..x.")
        .With(Drums.Kick, -7, Rhythm("X.......|X.....o."), room: 0, passes: "x...")
        .With(Drums.Kick, -7, Rhythm("X...X...|X...X..o"), room: 0, passes: ".x..")
        .With(Drums.Kick, -7, Rhythm("X..xX...|X...X.X."), room: 0, passes: "...x")
        .With(Drums.Kick, -9, Rhythm("X...X...|X...X...|X.X.X.X.|XXXXXXXX", 16..), room: 0, passes: "..x.")
        .With(Drums.Snare, -13, Rhythm(".X.X", 4..), room: 0.5f, passes: ".x.x")
        .With(Drums.HiHat, -13, Rhythm("ooXoooXoooXoooXx"), pan: 0.25f, room: 0.05f, passes: "xx.x")
        .With(Drums.Shaker, -15, Rhythm("xoxoxoxoxoxoxoxo"), pan: -0.25f, room: 0.1f, passes: "..xx")
        .With(Drums.Crash, -15, Rhythm("X|.|.|.|.|.|.|."), pan: -0.2f, room: 0.3f, passes: ".x.x")
        .Finish(roomRing: 2.4f);

    /// <summary>
    /// Neon starts this at fromBar: 4, after four bars of chords alone, so its first bar, C#5 A4
    /// F#4, spells the F#m that opens the fifth bar of the chart. Its 15 bars end on B4 over Esus
    /// in bar 19, and the twentieth, E, is left free to lead back to F#m. Adding a bar at the front
    /// would shift the later notes off their chords. The second and fourth passes play it as
    /// written; in the fourth a copy an octave higher, set at -10 against -3, doubles it and does
    /// not replace it. Both read this text, so they stay in unison rhythm.
    /// </summary>
    const string NeonLead = """
        C#5:1.5 A4:1.5 F#4 | E5:1.5 C#5:1.5 B4 | A4:3 F#4:.5 A4:.5 | B4:3 r
        C#5:1.5 A4:1.5 F#4 | E5:1.5 C#5:1.5 E5 | F#5:2 D5 B4 | C#5:3 r
        F#5:1.5 E5:1.5 C#5 | B4:1.5 E5:1.5 G#5 | G#5:1.5 E5:1.5 B4 | C#5:3 r
        D5:1.5 C#5:1.5 B4 | A4:1.5 F#4:1.5 A4 | B4:4
        """;

    /// <summary>
    /// The reed plays this as written in the first pass of Noir and an octave higher, at a lower
    /// level, in the third; vibraphone figures take the second and fourth. Some notes depend on
    /// chords that change within a bar: bar 4 is Cm7 C7b9, so G4:2 fills the first half and E4, the
    /// major third of C7, waits for the second. Likewise B3 in bar 10 is the third of G7b9. Keep
    /// each bar at 4 beats, rests included, or such notes miss their chord. The last bar is a
    /// written rest over Dm7b5 G7b9, completing the chart's twelve.
    /// </summary>
    const string NoirTune = """
        r:.5 G3:.5 C4:.5 Eb4:.5 G4:2 | F4:.5 Eb4:.5 C4:2 r | r:.5 G3:.5 C4:.5 Eb4:.5 Gb4:.5 G4 Bb4:.5 | G4:2 E4 r
        r:.5 C4:.5 F4:.5 Ab4:.5 C5:2 | Ab4:.5 G4:.5 F4:.5 D4:1.5 r | r Eb4:.5 G4:.5 D4:1.5 C4:.5 | G3:2 r:2
        r:.5 Eb4:.5 Gb4:.5 Bb4:1.5 Ab4 | G4:1.5 F4:.5 D4 B3 | C4:3 r | r:4
        """;
}
