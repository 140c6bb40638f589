/*
 * Reads a score file into settings, phrases and staves, then turns a staff into timed notes for
 * the band. Include passes the lines in order to ReadLine, so a chords line or a staff can use
 * only phrases written above it. Tempo, beats and swing are applied later, in Perform, so their
 * last values hold for the whole piece wherever they stand. Bad notation travels as a
 * FormatException until Include or Read adds the place and rethrows it as a StudioException.
 */
using System.Globalization;

namespace TrundleBay.Sounds;

/// <summary>
/// One player's line. <paramref name="Decibels"/> is its measured loudness beside the others; <paramref name="Place"/> is
/// the file and line that wrote it.
/// </summary>
sealed record Staff(Instrument Instrument, double Decibels, int Pan, int Octaves, List<string> Bars, string Place);

/// <summary>A piece of music as written in Scores/, whose README.md describes the format.</summary>
sealed class Score
{
    readonly Dictionary<string, List<string>> phrases = new() { ["rest"] = ["."] };
    List<string> chords = [];
    double tempo = 120;
    int beatsPerBar = 4;
    double swing = 0.5;
    string place = "";

    public List<Staff> Staves { get; } = [];
    public bool Loops { get; private set; } = true;
    /// <summary>
    /// The chords alone set the length: 8 bars of 4 beats at tempo 120 last 16 seconds, however
    /// many bars the staves have.
    /// </summary>
    public double Seconds => SecondsAt(chords.Count);

    public static Score Read(string name)
    {
        var score = new Score();
        score.Include(name);

        // A slip in a phrase would show only when the band plays it, so each staff is read through once here.
        foreach (var staff in score.Staves)
        {
            try
            {
                score.Perform(staff);
            }
            catch (FormatException slip)
            {
                throw new StudioException($"{staff.Place}: {slip.Message}, met in playing this staff");
            }
        }

        return score;
    }

    /// <summary>
    /// Case is ignored because the notation writes drums in lower case: "kick" finds Kick.
    /// </summary>
    public static T Member<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var member) ? member : throw new FormatException($"unknown name {name}");

    /// <summary>The staff's notes in seconds, repeated to the end of the piece and played with a human touch.</summary>
    public List<Note> Perform(Staff staff)
    {
        // Seeding by the staff's position gives the same touch at every performance, and a
        // different one to each staff. Reordering the staves changes it.
        var touch = new Random(Staves.IndexOf(staff));
        // A staff of 2 bars under 8 chords is played four times; one longer than the chords is cut
        // off.
        var bars = Enumerable.Range(0, chords.Count).Select(bar => staff.Bars[bar % staff.Bars.Count]).ToList();
        // Notes start up to 8 milliseconds late and end 25 early, which parts repeated notes.
        // Velocities stay within 70 to 96.
        return Notation.Read(bars, chords).ConvertAll(note => new Note(
            note.Key + 12 * staff.Octaves,
            SecondsAt(note.Start) + touch.NextDouble() * 0.008,
            SecondsAt(note.End) - 0.025,
            Accent(note.Start) + touch.Next(-4, 5)));
    }

    /// <summary>
    /// With 4 beats to a bar, 2 is a bar line and gets 92, 2.25 is a beat and gets 84, and 2.375
    /// falls between beats and gets 74.
    /// </summary>
    int Accent(double bars) => IsWhole(bars) ? 92 : IsWhole(bars * beatsPerBar) ? 84 : 74;

    /// <summary>
    /// Times built from thirds of a bar are not exact in binary, so a plain comparison would miss
    /// some beats.
    /// </summary>
    static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < 1e-6;

    double SecondsAt(double bars)
    {
        var beats = bars * beatsPerBar;
        // Swing moves the middle of each beat and leaves its ends in place. At 0.6 and tempo 120,
        // beat 2.5 is heard at 2.6 beats, or 1.3 seconds.
        Contour swung = [0, swing, 1];
        return (Math.Floor(beats) + swung.At(beats % 1)) * 60 / tempo;
    }

    void Include(string name)
    {
        var file = $"{Folders.Sources}/Music/Scores/{name}.score";
        if (!File.Exists(file)) throw new StudioException($"{file} is missing: every track needs a score");
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            place = $"{file}:{index + 1}";
            try
            {
                // A malformed number also throws FormatException, so it too is reported with its
                // file and line.
                if (line is not ("" or ['#', ..])) ReadLine(Notation.Words(line));
            }
            catch (FormatException slip)
            {
                throw new StudioException($"{place}: {slip.Message}");
            }
        }
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["arranges", var original]:
                // Keeps the other score's settings, chords and phrases but drops its staves. Any
                // staff written above this line is dropped too, so it belongs before them.
                Include(original);
                Staves.Clear();
                break;
            case ["tempo", var value]:
                tempo = Number(value);
                break;
            case ["beats", var value]:
                beatsPerBar = int.Parse(value);
                break;
            case ["swing", var value]:
                swing = Number(value);
                break;
            case ["once"]:
                Loops = false;
                break;
            case ["chords", .. var form]:
                chords = Bars(form);
                break;
            case [var name, "=", .. var notes]:
                // Naming a phrase again adds bars to its end, so a long one can run over several
                // lines.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. string.Join(' ', notes).Split('|')];
                break;
            case [var instrument, var decibels, var pan, var octaves, ":", .. var form]:
                Staves.Add(new(
                    Member<Instrument>(instrument), Number(decibels), int.Parse(pan), int.Parse(octaves), Bars(form), place));
                break;
            default:
                throw new FormatException("this line is neither a setting, a phrase nor a staff");
        }
    }

    /// <summary>
    /// Expands "a*2 b" into the bars of a twice and then those of b. The result is a new list, so
    /// adding to a phrase later does not change the staves already read.
    /// </summary>
    List<string> Bars(string[] form) =>
    [
        .. form.Select(entry => entry.Split('*')).SelectMany(entry =>
        {
            var phrase = phrases.GetValueOrDefault(entry[0]) ?? throw new FormatException($"unknown phrase {entry[0]}");
            return Enumerable.Repeat(phrase, entry is [_, var times] ? int.Parse(times) : 1).SelectMany(bars => bars);
        }),
    ];

    /// <summary>
    /// Reads "0.6" alike whatever the system's language.
    /// </summary>
    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
