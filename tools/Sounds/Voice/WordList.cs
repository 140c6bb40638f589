/*
 * Parses the word list into voice lines, from which the clips are spoken and later checked by ear.
 * Read walks the source once, carrying the latest heading along as the group of the lines below
 * it, and ReadLine takes one entry apart. A malformed entry stops the reading at once, while
 * missing and repeated members are gathered and reported together at the end.
 */
namespace TrundleBay.Sounds;

/// <summary><paramref name="Phones"/> is given only where the voice's own lexicon will not do.</summary>
sealed record Word(string Spelling, string? Phones);

/// <summary>
/// Group is more than a label: Speaker slows down for "letters", and ListeningTest marks only
/// certain groups.
/// </summary>
sealed record VoiceLine(VO Member, string Group, Word[] Words)
{
    public string Text => string.Join(' ', Words.Select(word => word.Spelling));
    public string ClipName => $"VO/EN/en-{Member.ToString().ToLowerInvariant()}";
}

/// <summary>Reads words.txt, which must give every voice line once.</summary>
static class WordList
{
    const string Source = $"{Folders.Sources}/Voice/words.txt";
    const string Form = "a line is a member of VO, then its words with commas between them, each with \"= phones\" if needed";

    public static List<VoiceLine> Read()
    {
        List<VoiceLine> lines = [];
        var group = "";
        foreach (var (index, line) in File.ReadLines(Source).Index())
        {
            if (line is ['[', .. var heading, ']']) group = heading;
            else if (line is not ("" or ['#', ..]))
                lines.Add(ReadLine(line, group) ?? throw new StudioException($"{Source}:{index + 1}: {Form}"));
        }

        var counts = lines.CountBy(line => line.Member).ToDictionary();
        // A missing member counts as 0 and a repeated one as 2 or more, so one comparison catches
        // both.
        var amiss = Enum.GetValues<VO>().Where(member => counts.GetValueOrDefault(member) != 1).ToList();
        if (amiss.Count > 0) throw new StudioException($"{Source} must give each of these once: {string.Join(", ", amiss)}");
        return lines;
    }

    /// <summary>
    /// Returns null for a malformed line; Read adds the line number to the error.
    /// </summary>
    static VoiceLine? ReadLine(string line, string group)
    {
        var columns = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        // Names are checked exactly, since Enum.Parse alone would also accept a number.
        if (columns is not [var name, var text] || !Enum.GetNames<VO>().Contains(name)) return null;

        var words = text.Split(',').Select(word => word.Split('=', StringSplitOptions.TrimEntries)).ToList();
        // "red, blue = b l uw" gives two words, the first with null phones. An empty word, "blue
        // =" and a second "=" are refused.
        if (words.Any(word => word is not ([not ""] or [not "", not ""]))) return null;
        return new(Enum.Parse<VO>(name), group, [.. words.Select(word => new Word(word[0], word.ElementAtOrDefault(1)))]);
    }
}
