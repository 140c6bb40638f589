namespace TrundleBay.GameFrame;

public sealed record VOObject(string file, VO voName);

/// <summary>The voice catalogue of one locale: which file says each line.</summary>
public sealed class VOHolder
{
    public const string VO_LOAD_PATH = "Sounds/VO/";

    public required string locale;
    public List<VOObject> voClips = [];

    public string? GetName(VO line) => voClips.Find(entry => entry.voName == line)?.file;
}
