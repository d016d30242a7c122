/*
 * Builds four finished pieces, each from a fresh Song, so the methods share no state. Each starts
 * from a tempo, the beats in a bar and a chord chart, gains one part per With call, and ends with
 * Finish, whose result is the returned Tape. Each passes string has one mark per pass and each Arc
 * one level per pass, so adding a pass means changing both. Bars given to fromBar count from zero:
 * the waltz's flute at 16 enters over the second row of chords, exactly where the violin has eight
 * bars of rest.
 */
using static Corvane.Assets.Sound.Notation;

namespace Corvane.Assets.Sound;

/// <summary>Music for palaces, halls and old houses.</summary>
static class ConcertPieces
{
    /// <summary>A ballroom waltz in G: violins first, then the flute.</summary>
    public static Tape Waltz() =>
        new Song(112, 3, """
            G | G6 | Bm | Em | Am7 | D7 | G | D7 | G | G7 | C | Cm6 | G | D7 | G | B7
            Em | B7 | Em | G7 | C | A7 | D | D7 | G | E7 | Am | Cm6 | G | Am7 D7 D7 | G | D7
            """) { Passes = 3, Arc = "-2 -8>-4 0" }
        .With(Sustained.Violin, -1, Melody("""
            B4:2 D5 | G5:1.5 F#5:.5 E5 | F#5:2 D5 | B4:3 | C5:2 E5 | A5:1.5 G5:.5 F#5 | G5 D5 B4 | A4:2 r
            B4:2 D5 | G5:1.5 A5:.5 B5 | G5:2 E5 | Eb5:2 A4 | B4 D5 G5 | F#5:1.5 E5:.5 F#5 | G5:3 | r:3
            r:3 | r:3 | r:3 | r:3 | r:3 | r:3 | r:3 | r:3
            B4:2 D5 | G#5:1.5 F#5:.5 E5 | A5:2 E5 | G5:2 Eb5 | D5 B4 G4 | C5 A4 F#4 | G4:3
            """), pan: -0.2f, room: 0.4f, passes: "x.x")
        .With(Struck.Celesta, -6, Figure("1.3.5.|4.3.2.", "G5"), pan: -0.15f, room: 0.45f, passes: ".x.")
        .With(Sustained.Flute, -3, Melody("""
            E5:.5 F#5:.5 G5 B5 | A5:2 F#5 | G5:.5 F#5:.5 E5 B4 | D5:2 F5 | E5:.5 F#5:.5 G5 C6 | A5 E5 C#5 | D5 F#5 A5 | C6 A5 F#5
            """, fromBar: 16), pan: 0.25f, room: 0.4f)
        .With(Struck.Harp, -6, Figure("123432|123454", "G3"), pan: 0.35f, room: 0.35f)
        .With(Struck.Pizzicato, -9, Figure(".xx", "A3"), pan: -0.3f, room: 0.35f)
        .With(Sustained.Strings, -10, Figure("x", "D3", 8..), room: 0.45f)
        .With(Struck.UprightBass, -5, Figure("R-.", "G1"), room: 0.15f)
        .With(Drums.Triangle, -16, Rhythm("x..|...|x..|..o"), pan: 0.3f, room: 0.5f)
        .With(Drums.Crash, -16, Rhythm("X..|.|.|.|.|.|.|."), pan: -0.25f, room: 0.5f, passes: ".xx")
        .With(Sustained.Air, -22, Figure("R--", "G2"), room: 0.6f)
        .Finish(roomRing: 2.4f);

    /// <summary>A stately anthem in B flat.</summary>
    public static Tape Arena() =>
        new Song(80, 4, "Bb | Ebadd9 | Gm7 | Fsus F | Bb | Dm7 | Eb | Fsus F | Gm | Eb | Bb | F | Cm7 | Eb | Gb Ab | Fsus F")
        { Passes = 4, Arc = "-3 0 -9>-5 -1>0" }
        .With(Sustained.Horn, -1, Melody("""
            F3 Bb3:1.5 C4:.5 D4 | Eb4:1.5 F4:.5 Bb3:2 | D4 G4:1.5 F4:.5 D4 | C4:3 r
            F3 Bb3:1.5 C4:.5 D4 | F4:1.5 A4:.5 F4:2 | G4 Bb4 G4 Eb4 | F4:3 r
            """), pan: -0.15f, room: 0.45f, passes: "xx.x")
        .With(Sustained.Violin, -2, Melody("""
            D5:1.5 Bb4:.5 D5 G5 | G5:1.5 F5:.5 Eb5:2 | D5:1.5 Eb5:.5 F5 Bb5 | A5:2 F5:2
            G5:1.5 F5:.5 Eb5 C5 | Bb4:2 Eb5 G5 | Gb5:2 Ab5:2 | Bb5:2 A5:2
            """, fromBar: 8), pan: 0.2f, room: 0.45f)
        .With(Sustained.Strings, -5, Figure("xx", "F3"), room: 0.45f)
        .With(Struck.Piano, -9, Figure("13231323", "Bb3"), pan: 0.3f)
        .With(Sustained.Strings, -6, Figure("RR", "A1"), room: 0.15f)
        .With(Struck.Timpani, -9, Figure("R.......|........|R.......|R.....RR", "F2"), room: 0.4f, passes: "xx.x")
        .With(Struck.Celesta, -7, Figure("1.3.5.3.|2.4.6.4.", "Bb4"), pan: -0.3f, room: 0.5f, passes: "..x.")
        .With(Drums.Snare, -17, Rhythm("....X...|....X.xx"), pan: 0.15f, room: 0.5f, passes: ".x.x")
        .With(Drums.Crash, -12, Rhythm("X|.|.|."), pan: 0.25f, room: 0.5f, passes: "xx.x")
        .With(Drums.Triangle, -17, Rhythm("x.......|........|....x...|........"), pan: -0.3f, room: 0.5f, passes: ".xxx")
        .With(Sustained.Air, -22, Figure("R-------", "Bb1"), room: 0.6f)
        .Finish(roomRing: 2.8f);

    /// <summary>A music box in D minor, left running in an empty house.</summary>
    public static Tape Haunt() =>
        new Song(90, 3, """
            Dm | Dm | Bbm | Bbm | Dm | Gm6 | A7b9 | A7 | Dm | Fm | Dm | Bb7
            Gm | Em7b5 | A7 | Dm | Bb | Bbm | Dm | Eb | Gm6 | A7b9 | Dm | A7
            """) { Looseness = 0.022f, Passes = 4, Arc = "-3 0 -8>-5 -1" }
        .With(Struck.MusicBox, -1, Melody(HauntTune), pan: 0.2f, room: 0.5f, passes: "x...")
        .With(Struck.MusicBox, -2, Melody(HauntTune, octaves: -1), pan: 0.25f, room: 0.55f, passes: "..x.")
        .With(Struck.Celesta, -9, Figure("132", "A3"), pan: -0.3f, room: 0.45f)
        .With(Struck.Celesta, -5, Figure("1.3|2.4|3.5|4-.", "A5"), pan: 0.3f, room: 0.6f, echo: 1.5f, passes: ".x.x")
        .With(Drums.Triangle, -12, Rhythm("x..|...|...|..."), pan: 0.35f, room: 0.7f)
        .With(Sustained.Air, -19, Figure("R--", "D2"), room: 0.7f)
        .With(Sustained.Organ, -9, Figure("x", "D3"), room: 0.55f, passes: "x...")
        .With(Sustained.Organ, -9, Figure("x", "F3"), room: 0.55f, passes: ".x..")
        .With(Sustained.Organ, -9, Figure("x", "A3"), room: 0.55f, passes: "..x.")
        .With(Sustained.Organ, -9, Figure("x-.", "Bb2"), room: 0.55f, passes: "...x")
        .With(Sustained.Organ, -9, Figure("R", "A1"), room: 0.1f, passes: "x...")
        .With(Sustained.Organ, -9, Figure("R", "A2"), room: 0.1f, passes: ".x..")
        .With(Sustained.Organ, -9, Figure("R-.", "A1"), room: 0.1f, passes: "..x.")
        .With(Sustained.Choir, -9, Figure("x", "D4", 12..), room: 0.7f)
        .With(Struck.Bell, -12, Figure("R|.|.|.|.|.|.|.", "D3"), pan: -0.5f, room: 0.7f)
        .Finish(roomRing: 3.6f);

    /// <summary>Horns and war drums in D Dorian.</summary>
    public static Tape Saga() =>
        new Song(76, 4, "Dm | Dm | F | C | Dm | Dm | G | Am | Bb | F | C | Dm | Bb | Gm | Asus | Am") { Passes = 3, Arc = "-2 -7>-3 0" }
        .With(Sustained.Horn, -1, Melody("""
            D3:1.5 A3:2.5 | G3:.5 A3:.5 F3 D3:2 | F3:1.5 C4:1.5 A3 | G3:3 r
            D3:1.5 A3:1.5 D4 | C4:.5 D4:.5 A3:3 | B3:1.5 D4:.5 B3 G3 | A3:3 r
            D4:1.5 F4:2.5 | F4:.5 E4:.5 C4 A3:2 | G3 C4 E4 G4 | F4:.5 E4:.5 D4:3
            D4:1.5 F4:.5 D4 Bb3 | G3:2 Bb3 D4 | E4:2 D4:2 | A3:3 r
            """), room: 0.45f, passes: "x.x")
        .With(Sustained.Violin, -3, Figure("1-3-2-4-|3-5-4-2-", "D4"), pan: 0.2f, room: 0.5f, passes: ".x.")
        .With(Sustained.Choir, -6, Figure("x", "A3", 4..), room: 0.6f, passes: "x..")
        .With(Sustained.Choir, -6, Figure("x", "D4", 4..), room: 0.6f, passes: ".x.")
        .With(Sustained.Choir, -6, Figure("x", "F3", 4..), room: 0.6f, passes: "..x")
        .With(Sustained.Strings, -4, Figure("R", "A1"), room: 0.2f, passes: "x..")
        .With(Sustained.Strings, -4, Figure("R", "A2"), room: 0.2f, passes: ".x.")
        .With(Sustained.Strings, -4, Figure("R-RF", "A1"), room: 0.2f, passes: "..x")
        .With(Struck.Pizzicato, -8, Figure("RRFRRFOF", "A2"), pan: 0.35f)
        .With(Drums.WarDrum, -5, Rhythm("X..ox...|X..ox.oo"), room: 0.35f)
        .With(Drums.LowHandDrum, -14, Rhythm("..x...xo|..x..oxo", 8..), pan: -0.4f)
        .With(Drums.Crash, -12, Rhythm("X|.|.|."), pan: 0.3f, room: 0.5f)
        .With(Drums.Shaker, -12, Rhythm("xoxoxoxo"), pan: -0.3f, room: 0.2f)
        .Finish(roomRing: 3.2f);

    /// <summary>
    /// Haunt gives this to the music box twice, as written in the first pass and an octave lower in
    /// the third, so an edit changes both. A bare note lasts one beat, a number after the colon
    /// sets another length, and r is a rest. Each bar adds up to 3, as in E6:1.5 D6:.5 Bb5. The
    /// notes follow the chart: D6 gives way to Db6 in bar 3 because Dm turns to Bbm there. There
    /// are 23 bars against the chart's 24, which leaves the closing A7 without melody before the
    /// chords return to Dm.
    /// </summary>
    const string HauntTune = """
        A5 D6 E6 | F6:2 D6 | Db6:2 F5 | Bb5:3 | A5 D6 F6 | E6:1.5 D6:.5 Bb5 | C#6 Bb5 G5 | A5:3
        A5 D6 E6 | F6 C6 Ab5 | A5:2 F5 | Ab5:3 | G5 Bb5 D6 | E6:1.5 D6:.5 Bb5 | A5 G5 C#5 | D5:3
        r F5 Bb5 | Db6:3 | r F5 A5 | Eb6:2 Bb5 | D6 Bb5 E5 | G5:2 C#5 | D5:3
        """;
}
