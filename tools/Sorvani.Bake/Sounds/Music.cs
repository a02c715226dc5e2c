/*
 * Writes the game's music as scores in a small text notation, performed by the functions in
 * Instruments. Each method lays chords, patterns and melodies over a number of bars, counted from
 * zero, and Perform turns the score into waves for the sound folder. Looping pieces are performed
 * without a ring-out; the jingle and the fanfare, which end, are given one. The alarm pieces share
 * Underscore, which already performs its score, so Bake writes its result directly.
 */
using static Sorvani.Bake.Sounds.Instruments;

namespace Sorvani.Bake.Sounds;

/// <summary>The game's music. The rising fifth and step of the main theme open the jingle and the fanfare too.</summary>
sealed class Music : IRecipe
{
    /// <summary>
    /// Notes run from the lowest up, and the digits of a pattern pick them from zero: in D, 0 is D2
    /// and 4 is F#4. Some patterns reach 4, so these chords need all five notes.
    /// </summary>
    const string
        D = "D2 D3 A3 E4 F#4", AOverCSharp = "C#2 E3 A3 C#4 E4", Bm = "B1 F#3 A3 D4 F#4", G = "G1 D3 G3 B3 F#4",
        Em = "E2 E3 G3 B3 D4", DOverFSharp = "F#2 D3 A3 D4 F#4", Asus = "A1 E3 A3 D4 E4", A = "A1 E3 A3 C#4 E4";

    public string Name => "music";

    public void Bake(BakeContext context)
    {
        var folder = new SoundFolder(context);
        // One bar of four beats at 116 a minute lasts about 2.1 seconds, so the ring-out makes up
        // much of the jingle.
        folder.Write("Music/intro", Jingle().Perform(0.7f, ringOut: 1.7f));
        folder.Write("Music/menu", MainTheme().Perform(0.7f));
        folder.Write("Music/win", Fanfare().Perform(0.75f, ringOut: 2.5f));
        folder.Write("Music/reflection", Reflection().Perform(0.6f));
        folder.Write("Music/loading", Waiting().Perform(0.35f));

        // These chords have four notes, so the pulse may use digits up to 3. The line must fill
        // four bars, because Underscore plays it on strings from bar 4 and on piano from bar 8 of
        // its twelve.
        folder.Write("Music/alarm1", Underscore(104, "11211131", ["D2 D3 A3 F4", "D2 D3 A3 E4", "Bb1 D3 Bb3 F4", "A1 C#3 A3 E4"], "A4:4 | -:4 | Bb4:3 A4 | E4:4"));
        folder.Write("Music/alarm2", Underscore(116, "1 21 123", ["E2 E3 B3 G4", "F2 F3 C4 A4", "E2 E3 B3 G4", "D2 D3 A3 F4"], "B4:3 G4 | A4:2 C5:2 | B4:4 | A4:2 F4:2"));
        folder.Write("Music/alarm3", Underscore(92, "1213121312131232", ["C2 C3 G3 Eb4", "Ab1 C3 Ab3 Eb4", "F2 C3 Ab3 F4", "G1 D3 B3 F4"], "G4:4 | C5:3 Bb4 | Ab4:4 | G4:2 D4:2"));
        folder.Write("Music/alarm4", Underscore(110, "12.12.13", ["A1 A2 E3 C4", "A1 A2 F3 C4", "D2 A2 F3 D4", "E2 B2 G#3 D4"], "E5:2 C5:2 | F5:4 | D5:3 C5 | B4:4"));
    }

    /// <summary>
    /// The piano and bell parts each add up to the bar's four beats; the bell waits two of them and
    /// answers above the piano's last note.
    /// </summary>
    static Score Jingle() => new Score(116, bars: 1, loops: false)
        .Chords(Strings, 0.22f, .., [D])
        .Melody(Bass, 0.4f, 0, "D2:4")
        .Melody(Piano, 0.5f, 0, "D4:.5 A4:.5 B4:.5 E5:.5 F#5:2")
        .Melody(Bell, 0.2f, 0, "-:2 A5:.5 D6:1.5", pan: 0.3f);

    static Score MainTheme()
    {
        string[] verse = [D, AOverCSharp, Bm, G, Em, DOverFSharp, G, Asus], bridge = [G, A, DOverFSharp, Bm, Em, A, G, Asus];
        // Four sections of eight chords make one for each of the 32 bars. A section of another
        // length would shift the harmony under the melodies, which enter at fixed bars.
        string[] chords = [.. verse, .. verse, .. bridge, .. verse];
        // A note lasts one beat unless a number follows its colon, a dash rests, and strokes part
        // the bars: 1 + 1.5 + .5 + 1 fills the first. Both tunes have eight bars, one section's
        // length.
        const string Tune = "D5 A5:1.5 B5:.5 A5 | E5:3 C#5 | D5 F#5:1.5 E5:.5 D5 | B4:3 - | G5:1.5 F#5:.5 E5 D5 | F#5:2 A5:2 | B5 A5 F#5 D5 | E5:4";
        const string Soaring = "B4:2 D5 G5 | E5:3 A4 | F#5:2 E5 D5 | D5:3 B4 | G5:2 F#5 E5 | A5:2 E5 C#5 | D5:2 B4 D5 | E5:4";
        // The tune enters at bar 8, gives way to the soaring line over the bridge at 16, and
        // returns at 24 with the bell. Ranges leave out their end, so the pluck stops after bar 29
        // and the drum and shaker after bar 30, which thins the music before it loops.
        return new Score(88, bars: 32, loops: true)
            .Chords(Strings, 0.1f, .., chords)
            .Pattern(Piano, 0.2f, .., chords, "12342324", pan: -0.25f)
            .Pattern(Bass, 0.3f, 4.., chords, "0.....0.")
            .Melody(Piano, 0.42f, 8, Tune, pan: 0.15f)
            .Melody(Strings, 0.26f, 16, Soaring, pan: 0.1f).Melody(Piano, 0.22f, 16, Soaring, pan: 0.2f)
            .Melody(Piano, 0.4f, 24, Tune, pan: 0.15f).Melody(Bell, 0.09f, 24, Tune, pan: 0.45f)
            .Pattern(Pluck, 0.08f, 16..30, chords, " 4 3 4 2 4 3 4 3", pan: 0.55f)
            .Pattern(Drum, 0.22f, 16..31, ["A1"], "0    0  ")
            .Pattern(Shaker, 0.035f, 12..31, ["A1"], "00000000", pan: 0.4f);
    }

    static Score Fanfare()
    {
        // One chord for each bar. The last, D, falls in bar 2, where the piano changes from its
        // pattern to a held chord and the bell plays the theme's opening.
        string[] chords = [G, A, D];
        const string Call = "D4:.5 G4:.5 B4:1.5 A4:.5 B4 | C#5:1.5 A4:.5 E5:2 | F#5:4";
        return new Score(120, bars: 3, loops: false)
            .Chords(Strings, 0.16f, .., chords)
            .Pattern(Bass, 0.35f, .., chords, "0...")
            .Pattern(Piano, 0.22f, ..2, chords, "12341234", pan: -0.3f).Chords(Piano, 0.2f, 2.., chords)
            .Melody(Horn, 0.4f, 0, Call)
            .Melody(Drum, 0.35f, 0, "G1:4 | A1:3 A1:.5 A1:.5 | D2")
            .Melody(Bell, 0.16f, 2, "D5:.5 A5:.5 B5:.5 D6:2.5", pan: 0.35f);
    }

    static Score Reflection()
    {
        // Eight chords serve sixteen bars, so they go round twice, once under each of the two
        // piano melodies that start at bars 0 and 8. The strings' counter-melody joins only the
        // second round.
        string[] chords = [Bm, G, D, AOverCSharp, Em, Bm, G, Asus];
        return new Score(66, bars: 16, loops: true)
            .Chords(Strings, 0.08f, .., chords)
            .Pattern(Piano, 0.2f, .., chords, "1.2.34..", pan: -0.2f)
            .Pattern(Bass, 0.22f, .., chords, "0...")
            .Melody(Piano, 0.38f, 0, "-:2 F#5 D5 | B4:4 | -:2 A4 D5 | E5:4 | - G5 F#5 E5 | D5:3 B4 | D5:2 B4:2 | A4:4", pan: 0.2f)
            .Melody(Piano, 0.38f, 8, "B4 F#5:1.5 G5:.5 F#5 | D5:3 B4 | A4 F#5:2 A5 | E5:4 | G5:1.5 F#5:.5 E5 B4 | D5:2 F#5:2 | E5 D5 B4:2 | A4:4", pan: 0.2f)
            .Melody(Strings, 0.13f, 8, "D4:4 | B3:4 | F#4:4 | A4:4 | G4:4 | F#4:4 | G4:4 | E4:4", pan: -0.4f);
    }

    static Score Waiting()
    {
        string[] chords = [D, G, Bm, Asus];
        // The bell's notes add up to 16 beats, exactly the four bars. They are written without
        // strokes because they are held across the bar lines, each chord changing halfway through
        // a note.
        return new Score(56, bars: 4, loops: true).Chords(Strings, 0.2f, .., chords).Melody(Bell, 0.12f, 0, "-:2 A5:4 F#5:4 D5:4 E5:2", pan: 0.3f);
    }

    /// <summary>A low pulse under held strings, quiet enough to leave the alarms and the radio in front.</summary>
    static Wave[] Underscore(float beatsPerMinute, string pulse, string[] chords, string line) => new Score(beatsPerMinute, bars: 12, loops: true)
        .Chords(Strings, 0.12f, .., chords)
        .Pattern(Pluck, 0.26f, .., chords, pulse, pan: -0.2f)
        .Pattern(Bass, 0.3f, .., chords, "0..0..0.")
        .Pattern(Drum, 0.3f, .., ["G1"], "00      ")
        .Pattern(Shaker, 0.035f, 4.., ["G1"], "0000000000000000", pan: 0.4f)
        .Melody(Strings, 0.17f, 4, line, pan: 0.3f)
        .Melody(Piano, 0.25f, 8, line, pan: 0.3f)
        .Perform(0.5f);
}
