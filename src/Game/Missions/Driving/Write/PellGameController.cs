/*
 * Runs the mission as a state machine: OnFrame looks at state and hands the frame to free driving,
 * coasting, tracing a letter or running out past its end. OnCreate picks the starting word from
 * saved progress, and OnFirstRun lays its track, places the train and starts sound and driving.
 * The current word follows from wordIndex alone, so the path, the next word and the current letter
 * all change with it. OnLateFrame then tunes the engine sound and, while writing, handles taps on
 * letter nodes.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.DrivingMissions;

/// <summary>The ride-and-write mission: Pell drives along a chain of words, and the player traces their letters.</summary>
public sealed partial class PellGameController : Component
{
    const float EngineVolume = 0.45f;

    public static PellGameController? instance => Singleton<PellGameController>.Instance;

    public PellGameState state = PellGameState.PlayerControlled;

    /// <summary>In driving order. Each path ends exactly where the next begins.</summary>
    public required List<Word> words;

    /// <summary>At the height of the paths. Its first child is the model, which turns with the path.</summary>
    public required TrainPell train;

    public WheelRotation? wheelRotation;
    public required Escort thirdPersonCam;
    public required Node overheadCam, auxCamera;
    public required CameraDirector cameraBrain;
    public required CameraFollowUpdater cameraFollowUpdater;
    public required AnimalIconPicker endPoupIconPicker;
    public required Button homeButton;
    public required MeadowSower meadow;

    Node trainModel = null!;
    Camera mainCam = null!;
    Word startWord = null!;
    int wordIndex;
    SoundObject? soundObject;

    /// <summary>The word on whose path the train is.</summary>
    public Word activeWord => words[wordIndex];

    BezierPath activeVertexPath => activeWord.bezierPath;
    Word NextWord => words[Maths.Wrap(wordIndex + 1, words.Count)];

    /// <summary>Only for the stretch from a barrier to the end of its letter, during which there always is one.</summary>
    Letter ActiveLetter => activeWord.GetActiveLetter()!;

    /// <summary>
    /// Only swaps the value; no entry or exit work runs here, and the new branch is taken when
    /// OnFrame next reads it.
    /// </summary>
    public void SetState(PellGameState newState) => state = newState;

    public bool IsLastWord() => wordIndex == words.Count - 1;

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = GlobalConstants.FrameRate;
        // Appointed at creation because the camera updater and the train reach the controller
        // through instance.
        Singleton.Appoint(this);
        trainModel = train.Node.Children[0];
        mainCam = Camera.Main;

        int startLevel = SavedData.GetInt(ActiveLevelKey, 0);
        // A saved level outside the list starts the chain over: with 4 words, 3 is kept, but 4 or
        // -1 becomes 0. The list needs at least one word, or the next line fails.
        wordIndex = startLevel >= 0 && startLevel < words.Count ? startLevel : 0;
        startWord = activeWord;

        meadow.SpawnBackgroundObjects();
        Node.Add(new MissionStatsTracker()).Init(nameof(TrainID.Pell), MissionName);
        SceneLoaderWrapper.onMissionStationLoad.AddListener(TrackMissionExit);
    }

    protected override void OnFirstRun()
    {
        // Has to come before SetUpLetterTrackList, which picks rail pieces by the letter's
        // distances; generation lays those pieces and ends by setting the letter data.
        activeWord.roadCreator.GenerateTracksFromPath();
        ShowGauge(true);
        SetUpLetterTrackList();
        SetInitialTrainPos();
        SetWordProgressDisplay(activeWord);

        AudioController.instance?.PlayMusicTrack(MusicTracks.MissionPell);
        soundObject = EngineSound.Start(mainCam.Node, EngineVolume);

        Run(AutoDriveForward(speed: 1));
        HandleHomeButtonState();
    }

    protected override void OnFrame()
    {
        // InitialArrival and TransitionToWriting have no case, so nothing moves the train from
        // here during them.
        switch (state)
        {
            case PellGameState.PlayerControlled:
                UpdatePlayerControlledMovement();
                cameraFollowUpdater.UpdateCameraOffset();
                break;
            case PellGameState.LetterTrackDisplay or PellGameState.Arrival:
                // Slowing comes first, so that this frame's movement already uses the lower speed.
                DecreaseSpeed(CoastRate);
                UpdatePlayerControlledMovement();
                break;
            case PellGameState.AnimalCrossing:
                DecreaseSpeed(CoastRate);
                UpdatePlayerControlledMovement();
                cameraFollowUpdater.UpdateCameraOffset();
                break;
            case PellGameState.Writing:
                UpdateLetterDraw();
                break;
            case PellGameState.TransitionFromWriting:
                MoveToLetterEndSequence();
                break;
        }
    }

    protected override void OnLateFrame()
    {
        UpdateEngineSound();
        // UpdateLetterDraw clears goToCustomPos on the frame a touch starts, so a node tapped by
        // that same touch is handled after it.
        if (state == PellGameState.Writing) HeadForTappedNode();
    }

    void UpdateEngineSound()
    {
        if (wheelRotation?.speed is { } speed) EngineSound.Tune(soundObject, speed, EngineVolume * EngineSound.Effort(speed));
    }

    static void ShowGauge(bool shown) => VerticalSpeedStick.instance?.EnableStick(shown);
}
