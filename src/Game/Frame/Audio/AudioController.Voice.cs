using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

public sealed partial class AudioController
{
    public const string defaultLocale = "EN";

    /// <summary>A line takes the first idle one, and is dropped when there is none.</summary>
    public required SoundSource[] voSources;

    public required VOHolder[] localizedVO;

    readonly Dictionary<VO, SoundClip> voCache = [];
    VOHolder? voClips;

    /// <summary>The default, until the configuration names a country that has a voice of its own.</summary>
    public string locale => voClips?.locale ?? defaultLocale;

    public void PlayGlobalVO(VO line, float volume = 1, bool loop = false, bool ignoreMuting = false)
    {
        if (Refuses(ignoreMuting) || ClipOf(line) is not { } clip || FirstIdle(voSources) is not { } source) return;
        Play(source, clip, volume, loop);
    }

    public void StopAllGlobalVO()
    {
        foreach (var source in voSources) source.Stop();
    }

    SoundClip? ClipOf(VO line)
    {
        if (voCache.TryGetValue(line, out var clip)) return clip;
        var catalogue = voClips ?? Array.FindLast(localizedVO, static voice => voice.locale == defaultLocale);
        return Load(voCache, line, $"{VOHolder.VO_LOAD_PATH}{locale}/", catalogue?.GetName(line), "VO clip could not be loaded");
    }

    IEnumerable<Wait> ChooseLocale()
    {
        while (AppConfig.info is null) yield return Wait.NextFrame;

        var country = AppConfig.info.country?.ToUpperInvariant();
        voClips = Array.Find(localizedVO, voice => voice.locale == country);

        // Lines that were said before now came from the default voice.
        voCache.Clear();
    }
}
