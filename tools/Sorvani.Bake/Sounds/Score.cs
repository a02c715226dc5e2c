using System.Globalization;

namespace Sorvani.Bake.Sounds;

/// <summary>
/// A piece in four-four time. Notes are written as "F#4", with ":2" for a length in beats other than 1 and "-" for a rest;
/// a chord is its notes from the bass upward. Bars count from 0.
/// </summary>
sealed class Score(float beatsPerMinute, int bars, bool loops)
{
    /// <summary>Seconds left for the last notes and the hall to ring out.</summary>
    const float Tail = 4;

    const int BeatsPerBar = 4;

    readonly Wave[] sides = [.. Enumerable.Range(0, 2).Select(_ => Wave.Silence(bars * BeatsPerBar * 60 / beatsPerMinute + Tail))];
    readonly Dictionary<(Instrument, string, float), Wave> sounded = [];
    RandomStream touch = new(bars);

    float BeatSeconds => 60 / beatsPerMinute;

    public Score Melody(Instrument instrument, float level, int firstBar, string notes, float pan = 0)
    {
        float beat = firstBar * BeatsPerBar;
        foreach (string[] note in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            float beats = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1;
            if (note[0] != "-")
                Play(instrument, note[0], beat, beats, level, pan);
            beat += beats;
        }
        return this;
    }

    /// <summary>Holds each bar's chord without its bass, spread from left to right.</summary>
    public Score Chords(Instrument instrument, float level, Range span, string[] chords)
    {
        foreach ((int bar, string[] notes) in Bars(span, chords))
        {
            for (int voice = 1; voice < notes.Length; voice++)
                Play(instrument, notes[voice], bar * BeatsPerBar, BeatsPerBar, level, voice % 2 == 0 ? 0.5f : -0.5f);
        }
        return this;
    }

    /// <summary>Picks notes from each bar's chord: a digit is a note's place in the chord, a dot lets the one before ring on, a blank is a rest.</summary>
    public Score Pattern(Instrument instrument, float level, Range span, string[] chords, string pattern, float pan = 0)
    {
        float step = (float)BeatsPerBar / pattern.Length;
        foreach ((int bar, string[] notes) in Bars(span, chords))
        {
            for (int i = 0; i < pattern.Length; i++)
            {
                if (!char.IsDigit(pattern[i]))
                    continue;
                int steps = 1 + pattern.Skip(i + 1).TakeWhile(mark => mark == '.').Count();
                Play(instrument, notes[pattern[i] - '0'], bar * BeatsPerBar + i * step, steps * step, level * (i % 2 == 0 ? 1 : 0.75f), pan);
            }
        }
        return this;
    }

    /// <summary>Left and right, in a hall. A loop's tail rings into its own beginning; any other piece ends this many seconds into it.</summary>
    public Wave[] Perform(float peak, float ringOut = Tail)
    {
        int end = (int)(bars * BeatsPerBar * BeatSeconds * Wave.Rate);
        Wave[] mixed = [.. sides.Select((side, room) =>
        {
            float[] all = [.. side.Samples.Zip(side.Echo(2.8f, room).HighPass(160).Samples, (dry, echo) => dry + 0.42f * echo)];
            for (int i = end; loops && i < all.Length; i++)
                all[i - end] += all[i];
            return loops ? new Wave(all[..end]) : new Wave(all[..Math.Min(end + (int)(ringOut * Wave.Rate), all.Length)]).Fade(0.002f, ringOut);
        })];
        float gain = peak / mixed.Max(side => side.Samples.Max(MathF.Abs));
        return [.. mixed.Select(side => side.Shape(_ => gain))];
    }

    static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] switch { '#' => 1, 'b' => -1, _ => 0 }) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    IEnumerable<(int Bar, string[] Notes)> Bars(Range span, string[] chords)
    {
        (int first, int count) = span.GetOffsetAndLength(bars);
        return Enumerable.Range(first, count).Select(bar => (bar, chords[bar % chords.Length].Split(' ')));
    }

    /// <summary>No two notes are struck quite alike.</summary>
    void Play(Instrument instrument, string note, float beat, float beats, float level, float pan)
    {
        if (!sounded.TryGetValue((instrument, note, beats), out Wave? sound))
            sounded[(instrument, note, beats)] = sound = instrument(Hertz(note), beats * BeatSeconds);
        float at = beat * BeatSeconds + touch.Range(0f, 0.008f), struck = level * touch.Range(0.85f, 1f);
        sides[0].Add(sound, struck * (1 - pan), at);
        sides[1].Add(sound, struck * (1 + pan), at);
    }
}
