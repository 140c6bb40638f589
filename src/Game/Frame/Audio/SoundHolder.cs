namespace TrundleBay.GameFrame;

public sealed record MusicObject(string file, MusicTracks trackName);

/// <summary>The music catalogue: which file each track plays.</summary>
public sealed class SoundHolder
{
    public required List<MusicObject> musicTracks;

    public string? GetName(MusicTracks track) => musicTracks.Find(entry => entry.trackName == track)?.file;
}
