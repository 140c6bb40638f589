using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>The one way for the game to make a sound: music, effects and voice lines, by name. It outlives every scene.</summary>
public sealed partial class AudioController : Component
{
    public const string SoundsEnabledKey = "sounds_enabled";
    public const string MusicEnabledKey = "music_enabled";

    const string MissingClip = "Audio clip could not be loaded";

    public static AudioController? instance => Singleton<AudioController>.Instance;

    public static bool musicEnabled { get; set; }

    /// <summary>Covers effects and voice lines.</summary>
    public static bool soundsEnabled { get; set; }

    public FXState fxState { get; private set; }

    public static bool IsSavedOn(string key) => SavedData.GetInt(key, 1) == 1;

    public void InitSettings()
    {
        soundsEnabled = IsSavedOn(SoundsEnabledKey);
        musicEnabled = IsSavedOn(MusicEnabledKey);
    }

    /// <summary>Refuses new effects and voice lines, except positional ones, until the next scene has loaded.</summary>
    public void MuteFutureFX() => fxState = FXState.Muted;

    /// <summary>Stops every effect and voice line; the music plays on.</summary>
    public void StopAllFX(float delay = 0, bool forgetSpatialSounds = false) => After(delay, () =>
    {
        StopAllGlobalFX();
        StopAllSpatialFX();
        StopAllGlobalVO();
        if (forgetSpatialSounds) ClearSpatialSoundRefs();
    });

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.DestroyNow();
            return;
        }

        Singleton.Appoint(this);
        Node.Survives = true;
        InitSettings();
        musicSource.Volume = 0;
        SceneLoader.Loaded.AddListener(OnSceneLoaded);
    }

    protected override void OnFirstRun() => Run(ChooseLocale());

    protected override void OnFrame() => StepMusic();

    void OnSceneLoaded(string scene)
    {
        fxState = FXState.CanPlay;
        ForgetDestroyedSounds();
    }

    bool Refuses(bool ignoreMuting) => !soundsEnabled || (fxState == FXState.Muted && !ignoreMuting);

    static SoundSource? FirstIdle(SoundSource[] pool) => Array.Find(pool, static source => !source.IsPlaying);

    static void Play(SoundSource source, SoundClip clip, float volume, bool loop, float pitch = 1)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();
    }

    static SoundClip? Load<T>(Dictionary<T, SoundClip> cache, T member, string folder, string? file, string failure)
        where T : notnull
    {
        if (file is not null && SoundClip.Load(folder + file) is { } clip) return cache[member] = clip;
        Log.Error(failure);
        return null;
    }
}
