using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>Keeps watch in every frame, across restarts: each scene gets a clean stage, its own music and its sounds.</summary>
public sealed class Stagehand
{
    /// <summary>A scene's music has this long after the curtain to be asked for.</summary>
    const float SettlingSeconds = 2;

    /// <summary>
    /// A track that has been asked for takes over within a fade, which the audio controller counts in frames: at a slow
    /// frame rate it outlasts the settling time.
    /// </summary>
    const int FadeFrames = 30;

    readonly Player player;
    GameEvent<string>? sceneLoaded;
    Playground playground = null!;
    float calmSince;
    bool isNewScene, hasSettled;

    /// <summary>The track that waited to take over in the last frame heard, and for how many frames in a row it has.</summary>
    MusicTracks lastWaiting;
    int waitingFrames;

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
        if (Travel.IsChangingScene) (calmSince, waitingFrames) = (Clock.RealNow, 0);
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
        (playground, calmSince, isNewScene, hasSettled, waitingFrames) = (Playground.Current, Clock.RealNow, false, false, 0);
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

        // The music is judged by where it is going: the track that waits to take over, else the one that has.
        var waiting = Audio.nextTrack;
        var heading = waiting is MusicTracks.Empty ? Audio.activeTrack : waiting;
        if (playground.OpensWithoutMusic && heading is MusicTracks.Empty or MusicTracks.TransitionGeneral) return;
        if (!playground.Music.Contains(heading)) player.Fail($"The music {heading} is not this scene's");

        // Besides the fade, the frame in which the switch starts and the one that finds the fade done.
        waitingFrames = waiting == lastWaiting ? waitingFrames + 1 : 1;
        lastWaiting = waiting;
        if (waiting is not MusicTracks.Empty && waitingFrames > FadeFrames + 2)
            player.Fail($"The music {waiting} waits longer than a fade to take over");

        // The music has arrived once nothing waits and no fade is under way.
        if (hasSettled || waiting is not MusicTracks.Empty || Audio.musicState != MusicState.Playing) return;

        hasSettled = true;
        var music = Audio.musicSource;
        player.Expect(music is { IsPlaying: true, Loop: true }, "the scene's music to play, and to go on");
        player.Expect(playground.Music.Any(track => $"{track}" == music.Clip!.Name), $"other music than {music.Clip!.Name}");
        player.Expect(music.Volume > 0 == AudioController.musicEnabled, "the music to be heard unless it is switched off");
    }
}
