using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>Keeps watch in every frame, across restarts: each scene gets a clean stage, its own music and its sounds.</summary>
public sealed class Stagehand
{
    /// <summary>A scene's music has this long after the curtain to take over.</summary>
    const float SettlingSeconds = 2;

    readonly Player player;
    GameEvent<string>? sceneLoaded;
    Playground playground = null!;
    float calmSince;
    bool isNewScene, hasSettled;

    /// <summary>An effect that was looping on the audio controller's own sources at the end of the last frame.</summary>
    SoundClip? loop;

    /// <summary>How many objects outlive a scene, once the curtain has joined them.</summary>
    int? survivors;

    Stagehand(Player player) => this.player = player;

    static AudioController Audio => AudioController.instance!;

    public static void Watch(Player player) => player.FrameEnded += new Stagehand(player).Look;

    void Look()
    {
        // Each run of the game has an event of its own.
        if (sceneLoaded != SceneLoader.Loaded) BeginRun();
        if (isNewScene) BeginScene();

        loop = Array.Find(Audio.fxSources, static source => source is { IsPlaying: true, Loop: true })?.Clip;
        if (Travel.IsChangingScene) calmSince = Clock.RealNow;
        else if (Clock.RealNow > calmSince + SettlingSeconds) Listen();
    }

    void BeginRun()
    {
        sceneLoaded = SceneLoader.Loaded;
        sceneLoaded.Bind(_ => isNewScene = true);
        (isNewScene, loop, survivors) = (true, null, null);
    }

    void BeginScene()
    {
        (playground, calmSince, isNewScene, hasSettled) = (Playground.Current, Clock.RealNow, false, false);
        player.Expect(loop is null, $"no sound loop from the scene before, but {loop?.Name} plays on");
        player.Expect(!ProgressNotification.isNotification, "no banner from the scene before");

        bool reportsItsExit = playground.Scene == nameof(Scenes.PellRideAndWrite);
        bool isListening = SceneLoaderWrapper.onMissionStationLoad.HasListeners;
        player.Expect(isListening == reportsItsExit, "no listener from the scene before");

        if (SceneTransition.instance is null) return;
        int count = Stage.Roots.Where(root => root.Survives).Sum(Size);
        player.Expect(count == (survivors ??= count), $"{survivors} objects to outlive a scene, not {count}");

        static int Size(Node node) => 1 + node.Children.Sum(Size);
    }

    void Listen()
    {
        if (Audio.fxState != FXState.CanPlay) player.Fail("The scene's sounds are muted");

        if (playground.OpensWithoutMusic && Audio.activeTrack is MusicTracks.Empty or MusicTracks.TransitionGeneral) return;
        if (!playground.Music.Contains(Audio.activeTrack)) player.Fail($"The music {Audio.activeTrack} is not this scene's");
        if (hasSettled || Audio.musicState != MusicState.Playing) return;

        hasSettled = true;
        var music = Audio.musicSource;
        player.Expect(music is { IsPlaying: true, Loop: true }, "the scene's music to play, and to go on");
        player.Expect(playground.Music.Any(track => $"{track}" == music.Clip!.Name), $"other music than {music.Clip!.Name}");
        player.Expect(music.Volume > 0 == AudioController.musicEnabled, "the music to be heard unless it is switched off");
    }
}
