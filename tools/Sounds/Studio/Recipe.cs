namespace TrundleBay.Sounds;

/// <summary>A family of clips that share one loudness (in LUFS) and one Vorbis quality.</summary>
sealed record Kind(string Name, double Loudness, int Quality)
{
    public static readonly Kind Music = new("music", -22, 3);
    public static readonly Kind Effect = new("effects", -20, 4);

    /// <summary>Loops that run for long sit below the music. A coarser encoding would click at their seams.</summary>
    public static readonly Kind Machinery = new("machinery", -27, 9);

    public static readonly Kind Voice = new("voice", -15, 4);
}

/// <summary>How one clip is made. <paramref name="Name"/> is its path under assets/Sounds, without the extension.</summary>
sealed record Recipe(string Name, Kind Kind, bool Loops, Func<Sound[]> RenderChannels)
{
    public string File => Folders.ClipFile(Name);
}

static class Folders
{
    public const string Sources = "tools/Sounds";

    public static string ClipFile(string name) => $"assets/Sounds/{name}.ogg";
}

/// <summary>A fault that the person who runs the tool can mend: a missing package, a slip in a score.</summary>
sealed class StudioException(string message) : Exception(message);
