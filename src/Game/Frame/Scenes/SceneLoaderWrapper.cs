using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>The ways out of a scene, each with its music and its report. Buttons bind the instance methods.</summary>
public sealed class SceneLoaderWrapper : Component
{
    const float MusicDelay = 0.2f;
    const float MusicDelayFromIntro = 0.1f;

    /// <summary>Long enough for the button's click to be heard.</summary>
    const float SilenceDelay = 0.2f;

    /// <summary>Raised on the way to the station. Its listeners are then dropped, so each runs once.</summary>
    public static readonly GameEvent onMissionStationLoad = new();

    public static void LoadTrainSelection()
    {
        onMissionStationLoad.Raise();
        onMissionStationLoad.RemoveAllListeners();

        if (SceneLoader.Current == nameof(Scenes.Intro)) PlaySting(MusicTracks.TransitionFromIntro, MusicDelayFromIntro);
        else PlaySting(MusicTracks.TransitionGeneral, MusicDelay);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UIClick);
        LoadInSilence(Scenes.MissionStation);
    }

    public static void LoadBodosMission() => LoadWithSting(Scenes.BodoSortShapes);

    public static void LoadUlmasMission() => LoadWithSting(Scenes.UlmaCountAndRide);

    public static void LoadGrundsMission() => LoadWithSting(Scenes.GrundCountCorns);

    public static void LoadIntroScene() => LoadWithSting(Scenes.Intro);

    public void LoadSelection()
    {
        AnalyticsWrapper.TrackEventOnce("Tunneling", "IntroComplete");
        LoadTrainSelection();
    }

    public void LoadBodo() => LoadBodosMission();

    public void LoadUlma() => LoadUlmasMission();

    public void LoadGrund() => LoadGrundsMission();

    public void LoadIntro() => LoadIntroScene();

    public void PlayAgain()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UIClick);
        SceneTransition.ReloadScene();
        FallSilent();
        PlaySting(MusicTracks.TransitionGeneral, MusicDelay);
    }

    /// <summary>For a button that should lead nowhere.</summary>
    public void LoadMainScene() { }

    static void LoadWithSting(Scenes scene)
    {
        LoadInSilence(scene);
        PlaySting(MusicTracks.TransitionGeneral, MusicDelay);
    }

    static void LoadInSilence(Scenes scene)
    {
        SceneTransition.LoadScene(scene);
        FallSilent();
    }

    static void FallSilent()
    {
        AudioController.instance?.StopAllFX(SilenceDelay, forgetSpatialSounds: true);
        AudioController.instance?.MuteFutureFX();
    }

    static void PlaySting(MusicTracks track, float delay) =>
        AudioController.instance?.PlayMusicTrack(track, loop: false, fadeIn: false, delay: delay);
}
