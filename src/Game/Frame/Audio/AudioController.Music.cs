namespace TrundleBay.GameFrame;

public enum MusicState { FadingIn, FadingOut, Playing }

public sealed partial class AudioController
{
    const string MUSIC_LOAD_PATH = "Sounds/Music/";
    const float FADE_MULTIPLIER = 2;
    const float FadePerFrame = GlobalConstants.TIME_STEP * FADE_MULTIPLIER;

    public required SoundSource musicSource;
    public required SoundHolder musicTracks;

    readonly Dictionary<MusicTracks, SoundClip> musicCache = [];
    SoundClip? nextMusicClip;
    float nextVolume;

    public MusicState musicState { get; private set; }

    /// <summary>The track that can be heard; a requested one takes over only once the old one has gone.</summary>
    public MusicTracks activeTrack { get; private set; }

    /// <summary>
    /// The track last asked for, until it takes over; <see cref="MusicTracks.Empty"/> when none waits. A first track takes
    /// over once it has risen from silence, so it waits here while it can already be heard.
    /// </summary>
    public MusicTracks nextTrack { get; private set; }

    /// <summary>Without <paramref name="fadeIn"/> the new track cuts in at the volume that the old one had.</summary>
    public void PlayMusicTrack(MusicTracks track, float volume = 1, bool loop = true, bool fadeIn = true, float delay = 0)
    {
        if (track == activeTrack) return;

        var clip = musicCache.GetValueOrDefault(track)
            ?? Load(musicCache, track, MUSIC_LOAD_PATH, musicTracks.GetName(track), MissingClip);
        if (clip is not null) Run(SwitchMusic(clip, musicEnabled ? volume : 0, loop, fadeIn, delay));
        nextTrack = track;
    }

    /// <summary>Applies a change of <see cref="musicEnabled"/>.</summary>
    public void UpdateSettings() => musicSource.Volume = musicEnabled ? 1 : 0;

    /// <summary>True while the music is off here although it is saved as on.</summary>
    public bool CanPlayMusic() => IsSavedOn(MusicEnabledKey) && !musicEnabled;

    IEnumerable<Wait> SwitchMusic(SoundClip clip, float volume, bool loop, bool fadeIn, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!musicEnabled) yield return Wait.NextFrame;

        if (musicSource.Clip is null)
        {
            musicState = MusicState.FadingIn;
            musicSource.Clip = clip;
            musicSource.Play();
        }
        else
        {
            if (fadeIn) musicState = MusicState.FadingOut;
            nextMusicClip = clip;
        }

        nextVolume = Maths.Clamp01(volume);
        musicSource.Loop = loop;
    }

    void StepMusic()
    {
        switch (musicState)
        {
            // Music that is switched off in the middle of a fade has arrived: it must not rise again.
            case MusicState.FadingIn when musicSource.Volume >= nextVolume || !musicEnabled:
                musicState = MusicState.Playing;
                TakeOverPendingTrack();
                break;
            case MusicState.FadingIn:
                musicSource.Volume += FadePerFrame;
                break;
            case MusicState.FadingOut when musicSource.Volume <= 0:
                musicState = MusicState.FadingIn;
                StartNextClip();
                break;
            case MusicState.FadingOut:
                musicSource.Volume -= FadePerFrame;
                break;
            case MusicState.Playing when nextMusicClip is not null && nextMusicClip != musicSource.Clip:
                StartNextClip();
                break;
        }
    }

    void StartNextClip()
    {
        TakeOverPendingTrack();
        musicSource.Clip = nextMusicClip;
        musicSource.Play();
        nextMusicClip = null;
    }

    void TakeOverPendingTrack()
    {
        if (nextTrack != MusicTracks.Empty) activeTrack = nextTrack;
        nextTrack = MusicTracks.Empty;
    }
}
