/*
 * Turns the store's pairs into indented JSON and back, keeping their order. Write builds the text
 * by hand, while Read deserializes it into the nullable record classes and throws a JsonException
 * when the list, a key or a value is absent.
 */
using System.Text;
using System.Text.Json;

namespace TrundleBay.Publisher;

sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair?>? pairs { get; set; }
}

sealed class SavedDataParserPair
{
    public string? k { get; set; }
    public string? v { get; set; }
}

/// <summary>The text of a saved-data file: a JSON list of pairs, padded to a fixed size.</summary>
static class SavedDataFormat
{
    const int PaddedLength = 100_000;

    public static string Write(OrderedDictionary<string, string> pairs)
    {
        var text = new StringBuilder("{\n\t\"pairs\":[");
        string separator = "";
        foreach (var (key, value) in pairs)
        {
            text.Append(separator).Append("\n\t\t{\n\t\t\t\"k\":").AppendQuoted(key);
            text.Append(",\n\t\t\t\"v\":").AppendQuoted(value).Append("\n\t\t}");
            separator = ",";
        }
        text.Append("\n\t]\n}");
        // The newline is appended before the count of spaces is worked out, so a short text ends
        // at exactly 100,000 characters: an empty store's 17 become 18, then 99,982 spaces follow.
        // JSON allows trailing whitespace, so Read accepts the padding.
        if (text.Length < PaddedLength) text.Append('\n').Append(' ', PaddedLength - text.Length);
        return text.ToString();
    }

    /// <exception cref="JsonException">The text is not a saved-data file.</exception>
    public static OrderedDictionary<string, string> Read(string text)
    {
        var record = JsonSerializer.Deserialize(text, PublisherJson.Default.SavedDataParserPairs);
        var pairs = new OrderedDictionary<string, string>();
        foreach (var pair in record?.pairs ?? throw new JsonException("The file has no list of pairs."))
        {
            if (pair is not { k: { } key, v: { } value }) throw new JsonException("A pair lacks its key or its value.");
            // A repeated key takes the later value.
            pairs[key] = value;
        }
        return pairs;
    }

    static StringBuilder AppendQuoted(this StringBuilder text, string value)
    {
        text.Append('"');
        foreach (char c in value)
        {
            if (c is '"' or '\\') text.Append('\\').Append(c);
            else if (c < ' ') text.Append($"\\u{(int)c:x4}");
            else text.Append(c);
        }
        return text.Append('"');
    }
}
