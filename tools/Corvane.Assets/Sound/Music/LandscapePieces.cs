/*
 * Lays out five pieces as Song chains: a chord chart, parts added by With, then Finish to turn
 * them into a Tape. The form of a piece comes from two settings that have to agree, the passes
 * marks on the parts and the levels in Arc. In Frost, Desert and Jungle the lead melody is marked
 * xx.x and sits out the third pass, just where Arc drops to -8 dB, about 0.4 of full gain, and
 * builds again. Zen and Drift dip in the second pass instead, between the two playings of their
 * tune, so moving a quiet pass means editing both settings.
 */
using static Corvane.Assets.Sound.Notation;

namespace Corvane.Assets.Sound;

/// <summary>Music for far places, from the ice to the stars.</summary>
static class LandscapePieces
{
    /// <summary>Celesta over slow pads, in E.</summary>
    public static Tape Frost() =>
        new Song(66, 4, "Eadd9 | C#m7 | Amaj9 | Bsus | Eadd9 | G#m7 | Amaj9 | Am6 | C#m7 | F#9 | Amaj9 | Bsus B")
        { Passes = 4, Arc = "-4 -1 -8>-5 0", Spread = 0.36f }
        .With(Struck.Celesta, -1, Melody("""
            B5 G#5:.5 F#5:.5 G#5 E6 | B5:3 r | C#6 B5:.5 G#5:.5 E5 G#5 | F#5:3 r
            B5 G#5:.5 F#5:.5 G#5 E6 | D#6:1.5 F#6:.5 B5:2 | C#6 E6 G#5 B5 | C6:2 F#5:2
            G#5:1.5 B5:.5 E6:2 | C#6:1.5 A#5:.5 G#5:2 | E5 G#5 B5 C#6 | F#5:3 r
            """), pan: 0.15f, room: 0.5f, echo: 1.5f, passes: "xx.x")
        .With(Struck.MusicBox, -5, Figure("1.3.5.4.|3.2.6-..", "B5"), pan: -0.2f, room: 0.6f, echo: 1.5f, passes: "..x.")
        .With(Struck.Harp, -6, Figure("1.3.5.4.|1.3.6-..", "B3"), pan: -0.25f, room: 0.5f)
        .With(Sustained.Pad, -4, Figure("x", "G#3"), room: 0.6f)
        .With(Sustained.Pad, -8, Figure("R", "A1"), room: 0.1f)
        .With(Drums.Shaker, -17, Rhythm("xoxoxoxo", 4..), pan: 0.5f, room: 0.6f)
        .With(Drums.Triangle, -18, Rhythm("x...|....|..x.|...."), pan: -0.5f, room: 0.7f)
        .With(Sustained.Air, -17, Figure("R-------", "E2"), room: 0.7f)
        .Finish(roomRing: 4.5f);

    /// <summary>Koto and bamboo flute, on five notes.</summary>
    public static Tape Zen() =>
        new Song(58, 4, "Am | Am | F | Esus | Am | F | Esus | Am | F | Am | Esus | Esus") { Looseness = 0.03f, Passes = 4, Arc = "-2 -7>-5 0 -3" }
        .With(Struck.Koto, -1, Melody(ZenTune), pan: -0.25f, room: 0.35f, passes: "x...")
        .With(Struck.Koto, -2, Melody(ZenTune, octaves: -1), pan: -0.3f, room: 0.4f, passes: "..x.")
        .With(Struck.Koto, -5, Figure("1.3.2...|3.5.4...", "E4"), pan: -0.3f, room: 0.45f, passes: ".x.x")
        .With(Sustained.Flute, -2, Melody("""
            r E5:2.5 F5:.5 | A5:2 F5:.5 E5:.5 C5 | B4:3 C5:.5 B4:.5 | A4:3 r
            """, fromBar: 4), pan: 0.3f, room: 0.55f, passes: ".x.x")
        .With(Struck.Harp, -7, Figure("R-.F....|R...F.O.|R.F...T.|R-..O...|R..F.T..", "E2"), room: 0.3f, passes: "x.x.")
        .With(Struck.Harp, -7, Figure("R...F.O.|R.F...T.|R-.F....|R..F.T..|R-..O...", "A2"), pan: -0.15f, room: 0.3f, passes: ".x.x")
        .With(Sustained.Pad, -11, Figure("x|x--.|x-..", "E3"), room: 0.6f, passes: "x.x.")
        .With(Sustained.Pad, -11, Figure("x-..|x|x--.", "A3"), room: 0.6f, passes: ".x.x")
        .With(Drums.WoodBlock, -20, Rhythm("........|......x.|........|.....oox"), pan: 0.5f, room: 0.6f)
        .With(Drums.Triangle, -16, Rhythm("x...|....|....|...."), pan: -0.35f, room: 0.7f)
        .With(Sustained.Air, -17, Figure("R-------", "A2"), room: 0.7f)
        .Finish(roomRing: 3.4f);

    /// <summary>Oud and hand drums, in the Hijaz mode on D.</summary>
    public static Tape Desert() =>
        new Song(88, 4, "D | D | Cm | D | D | Gm | Eb | D | Gm | Gm | Cm | D | Gm | Cm | Eb | D") { Passes = 4, Arc = "-5 -1 -8>-3 0" }
        .With(Struck.Oud, -1, Melody("""
            D4 Eb4:.5 F#4:.5 G4:.5 A4:1.5 | Bb4:.25 A4:.25 G4:.5 A4 F#4:2 | G4:.5 F#4:.5 Eb4 C4 Eb4 | D4:.25 D4:.25 D4:2.5 r
            A4 A4:.5 Bb4:.5 C5:.5 Bb4:.5 A4 | G4:.5 A4:.5 Bb4 G4:2 | Bb4:.5 A4:.5 G4:.5 F#4:.5 G4 Eb4 | F#4:.25 Eb4:.25 D4:2.5 r
            G3:.5 D4:.5 G4 r:2 | r:2 D4:.5 Bb3:.5 G3 | C4:.5 Eb4:.5 G4 r:2 | r:2 F#4:.5 Eb4:.5 D4
            G3:.5 D4:.5 G4 r:2 | r:2 Eb4:.5 D4:.5 C4 | Bb4:.5 A4:.5 G4:.5 F#4:.5 G4 Eb4 | D4:3 r
            """), pan: -0.15f, passes: "xx.x")
        .With(Struck.Oud, -4, Figure("1.2.3.2.|1.3.2.1.", "D4"), pan: -0.2f, passes: "..x.")
        .With(Sustained.Flute, -3, Melody("""
            r D5:3 | Eb5:.5 D5:.5 Bb4:3 | r C5 Eb5 G5 | F#5:.5 Eb5:.5 D5:3 | r G5:2 A5:.5 Bb5:.5 | G5:2 Eb5:2 | G5:1.5 F#5:.5 Eb5:2 | D5:3 r
            """, fromBar: 8), pan: 0.3f, room: 0.5f)
        .With(Sustained.Strings, -11, Figure("x", "D3"), room: 0.5f)
        .With(Struck.UprightBass, -6, Figure("R--RR--.", "G1"), room: 0.05f)
        .With(Drums.LowHandDrum, -8, Rhythm("X...X...|Xx..X..."), room: 0.15f)
        .With(Drums.HighHandDrum, -13, Rhythm("..X.ooX...ooX.oo|....ooX...ooX.xo"), pan: 0.35f)
        .With(Drums.Shaker, -14, Rhythm("xoxoxoxoxoxoxoxo"), pan: -0.35f, room: 0.15f)
        .With(Drums.Triangle, -18, Rhythm("X...x...|X.x.x..."), pan: 0.45f, room: 0.3f, passes: ".xxx")
        .Finish(roomRing: 2.3f);

    /// <summary>Marimbas in three against two, in E minor.</summary>
    public static Tape Jungle() =>
        new Song(104, 4, """
            Em7 | Em7 | Cadd9 | D | Em7 | G | Am7 | Bm7 | Em7 | G | Cadd9 | D
            Cadd9 | G | Am7 | Em7 | Cadd9 | G | Am7 | Bm7
            """) { Passes = 4, Arc = "-4 0 -8>-4 -1>0" }
        .With(Struck.Marimba, -2, Figure("1.31.42.|1.31.423", "G3"), pan: -0.25f)
        .With(Struck.Marimba, -3, Melody("""
            B4:.5 D5:.5 E5 r:.5 G5 E5:.5 | D5:1.5 B4:1.5 r | A4:.5 C5:.5 E5 r:.5 G5 A5:.5 | F#5:1.5 D5:1.5 r
            B4:.5 D5:.5 E5 r:.5 G5 A5:.5 | B5:1.5 G5:1.5 D5 | E5:.5 G5:.5 E5 r:.5 D5 B4:.5 | A4:3 r
            """, fromBar: 4), pan: 0.3f, echo: 0.75f, passes: "xx.x")
        .With(Sustained.Flute, -3, Melody("""
            G5:1.5 E5:2.5 | D5:.5 E5:.5 B4:3 | A4:1.5 C5:1.5 E5 | B4:3 r | G5:1.5 A5:1.5 G5 | B5:1.5 G5:.5 D5:2 | E5:1.5 G5:1.5 E5 | D5:3 r
            """, fromBar: 12), pan: 0.15f, room: 0.5f, passes: "x.xx")
        .With(Struck.UprightBass, -4, Figure("R--R--F-", "G1"), room: 0.03f)
        .With(Drums.LowHandDrum, -9, Rhythm("X..x..x.|X..x.ox."), pan: -0.15f)
        .With(Drums.HighHandDrum, -14, Rhythm("..x.oX.o|..xo.X.x"), pan: 0.4f)
        .With(Drums.Shaker, -13, Rhythm("XooxXooxXooxXoxo"), pan: -0.45f)
        .With(Drums.Triangle, -20, Rhythm("x.......|....x..."), pan: 0.45f, room: 0.3f, passes: ".x.x")
        .Finish(roomRing: 1.9f);

    /// <summary>Weightless, in D flat Lydian.</summary>
    public static Tape Drift() =>
        new Song(52, 4, "Dbmaj9 | Ebadd9 | Dbmaj9 | Fm9 | Bbm9 | Gbmaj9 | Dbmaj9 | Ebadd9 | Cm7 | Fm9 | Gbmaj9 | Absus")
        { Looseness = 0.02f, Passes = 3, Arc = "-3 -8>-5 0" }
        .With(Sustained.Pad, 0, Figure("x", "F3"), room: 0.6f, passes: "x..")
        .With(Sustained.Pad, 0, Figure("x", "A3"), room: 0.6f, passes: ".x.")
        .With(Sustained.Pad, 0, Figure("x", "C#3"), room: 0.6f, passes: "..x")
        .With(Sustained.Choir, -7, Figure("3|4|2|3", "Ab4"), room: 0.8f, passes: "x..")
        .With(Sustained.Choir, -7, Figure("2|3|1|2", "Ab4"), room: 0.8f, passes: ".x.")
        .With(Sustained.Choir, -7, Figure("4|2|3|1", "Ab4"), room: 0.8f, passes: "..x")
        .With(Struck.ElectricPiano, -2, Melody(DriftTune), room: 0.55f, echo: 0.75f, passes: "x..")
        .With(Struck.ElectricPiano, -4, Melody(DriftTune, octaves: 1), pan: 0.2f, room: 0.6f, echo: 0.75f, passes: "..x")
        .With(Struck.Celesta, -10, Figure("..1.3.2..4..|.2..4...3...", "Ab5"), room: 0.7f, echo: 0.5f)
        .With(Struck.Celesta, -5, Figure("1.3.5.3.|2.4.6.4.", "Ab5"), pan: 0.25f, room: 0.7f, echo: 0.75f, passes: ".x.")
        .With(Drums.Triangle, -15, Rhythm("x...|....|..x.|...."), pan: -0.3f, room: 0.8f)
        .With(Sustained.Air, -11, Figure("R-------", "Db2"), room: 0.8f)
        .With(Sustained.Pad, -4, Figure("R", "Ab1"), room: 0.1f, passes: "x..")
        .With(Sustained.Pad, -4, Figure("R", "Ab2"), room: 0.1f, passes: ".x.")
        .Finish(roomRing: 6);

    /// <summary>
    /// Drift plays this in the first pass and again an octave higher, at a lower level, in the
    /// third. The Lydian colour is the natural G, the raised fourth of Db, held for three beats in
    /// bar 2 as the third of Ebadd9. Over Gbmaj9, in bars 6 and 11, the tune keeps to Bb and F,
    /// then Db, F and Ab, so its G never meets that chord's root. Twelve bars of four beats match
    /// the chart's twelve. The opening rests count towards those beats: without the r in bar 1, Ab4
    /// would fall on the first beat instead of the second.
    /// </summary>
    const string DriftTune = """
        r Ab4 Eb5:2 | G5:3 F5 | C5:4 | r G4 Ab4 Eb5 | Db5:3 C5 | Bb4:2 F5:2
        r Ab4 Eb5 Ab5 | G5:2 Bb5:2 | Eb5:3 G5 | C5:4 | r Db5 F5 Ab5 | Eb5:3 r
        """;

    /// <summary>
    /// The tune uses just A, B, C, E and F, and so do the chords under it: Am is A C E, F is F A C,
    /// and Esus is E A B. A plain E chord would bring in G#, a sixth note, so keep to the five when
    /// changing either side. Zen plays it as written in the first pass and an octave lower in the
    /// third, where A3, its lowest note, becomes A2. The twelve bars match the chart, and each adds
    /// up to 4 beats, as in A3:.25 E4:.25 A4:3.5. The half-bar rests in the second row are part of
    /// that sum.
    /// </summary>
    const string ZenTune = """
        E4:.25 A4:.25 B4:.5 E5:2 C5:.5 B4:.5 | A4:2 r E4 | F4:.5 A4:.5 C5 B4:.5 A4:.5 F4 | E4:3 r
        A3:.25 E4:.25 A4:3.5 | r:2 F4:.5 A4:1.5 | r:2 B3:.5 E4:1.5 | r:2 C5:.25 B4:.25 A4:1.5
        F5:.5 E5:.5 C5 A4:2 | r B4:.5 C5:.5 E5 A5 | F5:.25 E5:.75 B4 A4:.5 F4:1.5 | E4:2 B3:2
        """;
}
