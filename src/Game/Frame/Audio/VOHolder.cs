namespace TrundleBay.GameFrame;

public sealed record VOObject(string file, VO voName);

/// <summary>The voice catalogue of one locale: which file says each line.</summary>
public sealed class VOHolder
{
    public const string VO_LOAD_PATH = "Sounds/VO/";

    public required string locale;
    public List<VOObject> voClips = [];

    public string? GetName(VO line) => voClips.Find(entry => entry.voName == line)?.file;

    /// <summary>Lists a locale's clips, which are named like "en-circle": any prefix, then the line in lower case.</summary>
    public void FillClipList(string code)
    {
        voClips = [];
        var files = SoundClip.NamesIn($"{VO_LOAD_PATH}{code.ToUpperInvariant()}/");
        if (files.Length == 0)
        {
            Log.Error("Loading failed, bad path");
            return;
        }

        var filesByEnding = files.ToLookup(file => file.Split('-')[^1]);
        foreach (var line in Enum.GetValues<VO>())
        {
            if (filesByEnding[line.ToString().ToLowerInvariant()].FirstOrDefault() is { } file) voClips.Add(new(file, line));
        }
    }
}
