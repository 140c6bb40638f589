/*
 * Attaches an audio controller to a node, along with the sources it plays through and the
 * catalogues it looks clips up in. Music and effects are listed from their enums, so a new member
 * gains an entry named after it, while the voice holder fills its own list for the default locale.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The audio controller with its sources and catalogues. tools/Sounds names each clip after its member.</summary>
public static class Sounds
{
    const int EffectSources = 16;
    const int VoiceSources = 3;

    static readonly Template<SoundObject> PositionalSound = new("Sound", node =>
        node.Add(new SoundObject { audioSource = node.Add(new SoundSource { IsPositional = true }) }));

    /// <summary>Give it a root object of its own, which it keeps for the whole run.</summary>
    public static AudioController AddAudioController(Node node) => node.Add(new AudioController
    {
        musicSource = node.Add(new SoundSource()),
        fxSources = AddSources(node, EffectSources),
        voSources = AddSources(node, VoiceSources),
        spatialSoundTemplate = PositionalSound,
        musicTracks = MusicCatalogue(),
        sfx = EffectCatalogue(),
        localizedVO = [VoiceCatalogue(AudioController.defaultLocale)],
    });

    /// <summary>
    /// The spread runs the query at once, so the sources are on the node before the controller gets
    /// the array.
    /// </summary>
    static SoundSource[] AddSources(Node node, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => node.Add(new SoundSource()))];

    static SoundHolder MusicCatalogue() => new()
    {
        musicTracks = [.. MembersBut(MusicTracks.Empty).Select(track => new MusicObject($"{track}", track))],
    };

    static FXHolder EffectCatalogue() => new()
    {
        soundFX = [.. MembersBut(SoundFX.None, SoundFX.Reserved).Select(effect => new SoundFXObject($"{effect}", effect))],
    };

    static VOHolder VoiceCatalogue(string locale)
    {
        var catalogue = new VOHolder { locale = locale };
        catalogue.FillClipList(locale);
        return catalogue;
    }

    /// <summary>
    /// Except is a set operation, so members that share a value also collapse into one entry.
    /// </summary>
    static IEnumerable<T> MembersBut<T>(params T[] silent) where T : struct, Enum => Enum.GetValues<T>().Except(silent);
}
