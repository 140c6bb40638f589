namespace TrundleBay.Sounds;

/// <summary>Has a speech recogniser tell each finished voice clip from the others of its group.</summary>
static class ListeningTest
{
    const string Models = "/usr/share/pocketsphinx/model/en-us";
    const double PassMark = 0.95;

    /// <summary>The other groups are reported only: a recogniser mixes up letter names as people do on the telephone.</summary>
    static readonly string[] MarkedGroups = ["colours", "numbers", "animals", "shapes"];

    public static bool Passes(List<VoiceLine> lines)
    {
        using var scratch = new Scratch();
        File.WriteAllLines(scratch["words.dict"], Pronunciations(lines));
        var passes = true;
        foreach (var group in lines.GroupBy(line => line.Group))
        {
            var choices = string.Join(" | ", group.Select(line => line.Text));
            File.WriteAllText(scratch["group.gram"], $"#JSGF V1.0;\ngrammar lines;\npublic <line> = {choices};\n");
            var misheard = group.AsParallel().AsOrdered()
                .Select(line => (Said: line.Text, Heard: Hear(line, scratch)))
                .Where(result => result.Heard != result.Said)
                .ToList();

            var understood = group.Count() - misheard.Count;
            var slips = string.Concat(misheard.Select(result => $"; \"{result.Said}\" heard as \"{result.Heard}\""));
            Console.WriteLine($"{group.Key,-10}{understood,4} of {group.Count()} understood{slips}");
            passes &= !MarkedGroups.Contains(group.Key) || understood >= PassMark * group.Count();
        }

        return passes;
    }

    static string Hear(VoiceLine line, Scratch scratch)
    {
        var wave = scratch[$"{line.Member}.wav"];
        Tool.Sox.Run("-R", Folders.ClipFile(line.ClipName), "-r", "16000", "-b", "16", wave, "pad", "0.3", "0.3");
        return Tool.Recogniser.Run(
            "-infile", wave, "-hmm", $"{Models}/en-us", "-dict", scratch["words.dict"], "-jsgf", scratch["group.gram"]).Trim();
    }

    // The recogniser's own dictionary judges wherever it knows the word; our phones only fill its gaps. A second reading
    // that sounds like another word of the list is left out, since nobody could tell the two apart: "ay" read as "eye".
    static IEnumerable<string> Pronunciations(List<VoiceLine> lines)
    {
        var known = File.ReadLines(Tool.Installed($"{Models}/cmudict-en-us.dict", "pocketsphinx-en-us"))
            .ToLookup(entry => entry.Split(' ', '(')[0]);
        var entries = lines.SelectMany(line => line.Words).Distinct().SelectMany(word =>
            known.Contains(word.Spelling) ? known[word.Spelling] : [$"{word.Spelling} {Unstressed(word)}"]).ToList();
        var firstReadings = entries.Where(entry => !IsSecondReading(entry)).ToLookup(Phones, Spelling);
        return entries.Where(entry => !IsSecondReading(entry) || firstReadings[Phones(entry)].All(Spelling(entry).Equals));

        static bool IsSecondReading(string entry) => entry.Split(' ')[0].Contains('(');
        static string Spelling(string entry) => entry.Split(' ', '(')[0];
        static string Phones(string entry) => entry.Split(' ', 2)[1];
    }

    static string Unstressed(Word word) =>
        word.Phones?.Replace("0", "").Replace("1", "").Replace("ax", "ah").ToUpperInvariant()
        ?? throw new StudioException($"The recogniser does not know \"{word.Spelling}\": give its phones in words.txt");
}
