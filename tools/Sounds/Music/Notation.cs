/*
 * Parses bars of note words into MIDI keys with start and end times. Read takes the steps of all
 * the bars in order; Steps divides each bar evenly among its words, and Keys turns a symbol into
 * keys, asking for the current chord only when the symbol is a figure. Times come out in bars,
 * which Score converts by its tempo and Band.Play by a fixed step, with every word a bar of its
 * own.
 */
namespace TrundleBay.Sounds;

/// <summary>A MIDI key, held from one time to another. The unit is bars as read, and seconds when played.</summary>
sealed record Note(int Key, double Start, double End, int Velocity = 90);

/// <summary>Reads bars of notes. Scores/README.md describes the notation.</summary>
static class Notation
{
    const int Octave = 12;
    const int LowestBassRoot = 36;
    const int LowestChordKey = 55;

    static readonly Dictionary<string, int[]> ChordShapes = new() { [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["7"] = [0, 4, 7, 10] };

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of <paramref name="bars"/>, in which figures take their keys from <paramref name="chords"/>.</summary>
    public static List<Note> Read(IReadOnlyList<string> bars, IReadOnlyList<string> chords)
    {
        List<Note> notes = [];
        // How many notes at the end of the list a dash lengthens. A rest sets it to zero, so a
        // dash after a rest prolongs the silence; the count carries over bar lines.
        var sounding = 0;
        foreach (var (symbol, start, end) in bars.SelectMany(Steps))
        {
            if (symbol == "-")
            {
                for (int i = notes.Count - sounding; i < notes.Count; i++) notes[i] = notes[i] with { End = end };
                continue;
            }

            // The chord is looked up only on demand, which lets Band.Play pass no chords as long
            // as its notes are named.
            var keys = symbol == "." ? [] : symbol.Split('+').SelectMany(name => Keys(name, () => ChordAt(start))).ToList();
            notes.AddRange(keys.Select(key => new Note(key, start, end)));
            sounding = keys.Count;
        }

        return notes;

        string ChordAt(double time)
        {
            var names = Words(chords[(int)time]);
            // The chords of a bar share it evenly: in "C G7" a time of 2.5 gives index 1, G7. The
            // small addition keeps a time such as a third of a bar from rounding down into the
            // chord before.
            return names[(int)(time % 1 * names.Length + 1e-6)];
        }
    }

    static IEnumerable<(string Symbol, double Start, double End)> Steps(string bar, int number)
    {
        var steps = Words(bar);
        for (int step = 0; step < steps.Length; step++)
        {
            var halves = steps[step].Split(',');
            for (int half = 0; half < halves.Length; half++) yield return (halves[half], Time(half), Time(half + 1));

            // In bar 2, "C4 E4,G4" starts E4 at 2.5 and G4 at 2.75, and ends at 3.
            double Time(int half) => number + (step + (double)half / halves.Length) / steps.Length;
        }
    }

    static IEnumerable<int> Keys(string name, Func<string> chordName)
    {
        if (char.IsLower(name[0])) return [(int)Score.Member<Drum>(name)];
        if (char.IsUpper(name[0])) return [NamedKey(name)];

        var (root, shape) = Split(chordName());
        var tones = ChordShapes.GetValueOrDefault(shape) ?? throw new FormatException($"unknown chord {chordName()}");
        // Bass roots lie from 36 to 47, so C is 36 and G is 43. The star figure instead folds
        // every chord tone into 55 to 66: C major becomes 60, 64 and 55.
        var bassRoot = Above(LowestBassRoot, root);
        return name switch
        {
            "*" => tones.Select(tone => Above(LowestChordKey, root + tone)),
            "1" => [bassRoot],
            "3" => [bassRoot + tones[1]],
            "5" => [bassRoot + tones[2]],
            "8" => [bassRoot + Octave],
            "10" => [bassRoot + Octave + tones[1]],
            "_5" => [bassRoot + tones[2] - Octave],
            _ => throw new FormatException($"unknown figure {name}"),
        };
    }

    static int NamedKey(string name)
    {
        var (pitch, octave) = Split(name);
        // A4 is 9 + 12 * 5 = 69.
        return pitch + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>Splits "F#m" or "Bb4" into semitones above C and the rest.</summary>
    static (int Pitch, string Suffix) Split(string name)
    {
        // The position in the string is the semitone, with spaces standing for the black keys: E
        // is 4 and F is 5.
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0) throw new FormatException($"unknown note {name}");
        return name[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }

    /// <summary>
    /// The lowest key of this pitch that is not below lowestKey. The added octaves keep the left
    /// side positive, since % keeps the sign in C#.
    /// </summary>
    static int Above(int lowestKey, int pitch) => lowestKey + (pitch - lowestKey + 10 * Octave) % Octave;
}
