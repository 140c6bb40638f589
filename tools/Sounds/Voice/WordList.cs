namespace TrundleBay.Sounds;

/// <summary><paramref name="Phones"/> is given only where the voice's own lexicon will not do.</summary>
sealed record Word(string Spelling, string? Phones);

sealed record VoiceLine(VO Member, string Group, Word[] Words)
{
    public string Text => string.Join(' ', Words.Select(word => word.Spelling));
    public string ClipName => $"VO/EN/en-{Member.ToString().ToLowerInvariant()}";
}

/// <summary>Reads words.txt.</summary>
static class WordList
{
    public static List<VoiceLine> Read()
    {
        List<VoiceLine> lines = [];
        var group = "";
        foreach (var line in File.ReadLines($"{Folders.Sources}/Voice/words.txt"))
        {
            if (line is ['[', .. var heading, ']']) group = heading;
            else if (line is not ("" or ['#', ..])) lines.Add(ReadLine(line, group));
        }

        return lines;
    }

    static VoiceLine ReadLine(string line, string group)
    {
        var columns = line.Split(' ', 2);
        var words = columns[1].Split(',')
            .Select(word => word.Split('=', StringSplitOptions.TrimEntries))
            .Select(word => new Word(word[0], word.ElementAtOrDefault(1)));
        return new(Enum.Parse<VO>(columns[0]), group, [.. words]);
    }
}
