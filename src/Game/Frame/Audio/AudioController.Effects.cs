/*
 * Plays sound effects in two ways: global ones on a fixed pool of sources, and spatial ones on
 * objects spawned for them. Both get their clip from ClipOf, which loads it on first use and then
 * keeps it in fxCache. Global effects are later found again by comparing a source's clip with the
 * cached one, so no handle is returned. Fades run as sequences across frames, one per source at
 * most, and EndFade must come before a source is used anew.
 */
namespace TrundleBay.GameFrame;

/// <summary>
/// CanPlay stands first, so it is the state that a new controller starts in.
/// </summary>
public enum FXState { CanPlay, Muted }

public sealed partial class AudioController
{
    const string FX_LOAD_PATH = "Sounds/FX/";
    const float FadeInPerSecond = 1;
    const float FadeOutPerSecond = 3;
    const float InaudibleVolume = 0.01f;

    /// <summary>An effect takes the first idle one, and is dropped when there is none.</summary>
    public required SoundSource[] fxSources;

    public required Template<SoundObject> spatialSoundTemplate;
    public required FXHolder sfx;

    readonly Dictionary<SoundFX, SoundClip> fxCache = [];
    /// <summary>
    /// The latest fade of each source; an entry stays after its fade has finished, until the next
    /// one replaces it.
    /// </summary>
    readonly Dictionary<SoundSource, Sequence> fades = [];
    readonly List<SoundObject> spatialSounds = [];

    public void PlayGlobalSoundFX(
        SoundFX effect, float volume = 1, bool loop = false, bool ignoreMuting = false, float pitch = 1, bool fadeIn = false)
    {
        // The source is sought last, so an effect that is dropped for want of an idle one has
        // still had its clip cached.
        if (Refuses(ignoreMuting) || ClipOf(effect) is not { } clip || FirstIdle(fxSources) is not { } source) return;

        EndFade(source);
        Play(source, clip, fadeIn ? 0 : volume, loop, pitch);
        // The target is clamped, so a fade toward 1.5 ends at 1; without a fade the volume is
        // passed on as given.
        if (fadeIn) fades[source] = Run(FadeIn(source, Maths.Clamp01(volume)));
    }

    /// <summary>Plays an effect on a new object at a place in the world. Null when nothing plays.</summary>
    public SoundObject? PlaySpatialSoundFX(
        SoundFX effect, float volume, Vector3 position, Node? parent = null, bool loop = false, float pitch = 1)
    {
        // The clip is settled before anything is spawned, so a failure leaves no silent object
        // behind. Muting is not consulted here, only soundsEnabled.
        if (!soundsEnabled || ClipOf(effect) is not { } clip) return null;

        var sound = spatialSoundTemplate.SpawnAt(position, Quaternion.Identity, parent);
        Play(sound.audioSource, clip, volume, loop, pitch);
        ForgetDestroyedSounds();
        spatialSounds.Add(sound);
        return sound;
    }

    public bool GlobalSoundFXIsPlaying(SoundFX effect)
    {
        foreach (var source in fxSources)
        {
            if (Plays(source, effect)) return true;
        }

        return false;
    }

    public void StopGlobalSoundFX(SoundFX effect, bool fadeOut = false)
    {
        foreach (var source in fxSources)
        {
            if (!Plays(source, effect)) continue;
            EndFade(source);
            // A fading source still counts as playing, so it is not idle again until FadeOut has
            // stopped it.
            if (fadeOut) fades[source] = Run(FadeOut(source));
            else source.Stop();
        }
    }

    /// <summary>Starts or stops an effect's loop as needed, so that it sounds for as long as something moves.</summary>
    public void KeepLooping(SoundFX effect, bool wanted, float volume)
    {
        if (!wanted) StopGlobalSoundFX(effect);
        else if (!GlobalSoundFXIsPlaying(effect)) PlayGlobalSoundFX(effect, volume, loop: true);
    }

    public void StopAllGlobalFX()
    {
        // Fades are left running here; PlayGlobalSoundFX ends them before it uses their source
        // again.
        foreach (var source in fxSources) source.Stop();
    }

    public void StopAllSpatialFX()
    {
        foreach (var sound in spatialSounds) sound.IfExists()?.audioSource.Stop();
    }

    /// <summary>Forgets the positional sounds without destroying them.</summary>
    public void ClearSpatialSoundRefs() => spatialSounds.Clear();

    void ForgetDestroyedSounds() => spatialSounds.RemoveAll(static sound => sound.IsDestroyed);

    bool Plays(SoundSource source, SoundFX effect) => source.IsPlaying && source.Clip == fxCache.GetValueOrDefault(effect);

    /// <summary>
    /// A failed load is not cached, so each later request tries, and logs, again. None is silent
    /// and logs nothing.
    /// </summary>
    SoundClip? ClipOf(SoundFX effect) => effect == SoundFX.None
        ? null
        : fxCache.GetValueOrDefault(effect) ?? Load(fxCache, effect, FX_LOAD_PATH, sfx.GetName(effect), MissingClip);

    // A fade left running would turn up, or stop, the next effect on the same source.
    void EndFade(SoundSource source) => fades.GetValueOrDefault(source)?.Stop();

    static IEnumerable<Wait> FadeIn(SoundSource source, float volume)
    {
        while (source.Volume < volume)
        {
            source.Volume = Maths.MoveToward(source.Volume, volume, FadeInPerSecond * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// From volume 1 with frames of 0.1 seconds it goes 0.7, 0.4, 0.1, and the fourth step falls
    /// below InaudibleVolume and ends the loop.
    /// </summary>
    static IEnumerable<Wait> FadeOut(SoundSource source)
    {
        while ((source.Volume -= FadeOutPerSecond * Clock.Delta) >= InaudibleVolume) yield return Wait.NextFrame;
        source.Volume = 0;
        source.Stop();
    }
}
