using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

/// <summary>
/// Runs the station: a train is chosen on the platform, washed, tuned up, coupled to its car and sent to its mission.
/// The track runs along the z of <see cref="centerPlatform"/>, downward from the platform.
/// </summary>
public sealed partial class TrainSelectionController : StationComponent
{
    const float IdleBrushVolume = 0.2f, EngineVolumeAtFullSpeed = 1.2f;

    public static TrainSelectionController? instance => Singleton<TrainSelectionController>.Instance;

    /// <summary>The trains in platform order, which is that of <see cref="TrainID"/>.</summary>
    public required IReadOnlyList<Train> selectionObjects;

    /// <summary>The parent of the chosen train while it is out. It stands unturned at the world's origin.</summary>
    public required Node centerPlatform;

    public required TrainSelectionCustomListener relay;
    public required NavigationUI navigationUI;
    public required Node selectionUI;

    /// <summary>Carries a <see cref="CameraFollow"/> and a <see cref="MovingObject"/>.</summary>
    public required Node cameraRig;

    public required Animator cameraAnimator;

    /// <summary>The front of the platform, and the upper end of the track.</summary>
    public required Vector3 selectionStart;

    /// <summary>The lower end of the track.</summary>
    public required Vector3 hookUpStart;

    public required Vector3 washingStart, fixItStart;

    SoundObject? soundObject;
    Vector3 originalCameraPos;

    public TrainSelectionState selectionState { get; private set; }

    /// <summary>The train chosen last, until it leaves for its mission.</summary>
    public Node? selectedTrain { get; private set; }

    /// <summary>The train chosen last, even after it has left.</summary>
    public Train? selectedTrainComponent { get; private set; }

    /// <summary>For what can only happen once a train is out.</summary>
    public Train ChosenTrain => selectedTrainComponent ?? throw new InvalidOperationException("No train has been chosen.");

    CameraFollow CameraFollower => cameraRig.Require<CameraFollow>();

    static MusicTracks SelectionMusic =>
        GlobalConstants.IS_CHRISTMAS ? MusicTracks.TrainSelectionXmas : MusicTracks.TrainSelection;

    static MusicTracks PreparationMusic => GlobalConstants.IS_CHRISTMAS ? MusicTracks.PreparationXmas : MusicTracks.Preparation;

    public void CameraIntro() => cameraAnimator.SetTrigger(CameraMoves.Intro);

    public void ChangeState(TrainSelectionState newState) => selectionState = newState;

    /// <summary>Shows the selection screen, with the card of the train in front.</summary>
    public void Init()
    {
        selectionUI.SetActive(true);
        navigationUI.Node.SetActive(true);
        missions.Init(FrontTrain);
        missions.Show();
    }

    /// <summary>Counts a step of the way to a mission, once for each train and installation.</summary>
    public void TrackMilestone(string milestone) =>
        AnalyticsWrapper.TrackEventOnceUniqueTrain("Tunneling", milestone, $"{milestone}_", $"{ChosenTrain.trainID}");

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = GlobalConstants.FrameRate;
        Singleton.Appoint(this);
        selectionUI.SetActive(false);
        navigationUI.Node.SetActive(false);
    }

    protected override void OnFirstRun()
    {
        originalCameraPos = cameraRig.Position;
        Audio?.PlayMusicTrack(SelectionMusic);
        Audio?.PlaySpatialSoundFX(
            SoundFX.CleanupBrushEmpty, IdleBrushVolume, soapWashingStation.Position, soapWashingStation, loop: true);
        TrackAppCodeName();
    }

    protected override void OnFrame()
    {
        TuneEngineSound();
        if (selectionState == TrainSelectionState.Selection && selectionUI.IsActive) ReadSwipes();
    }

    /// <summary>The home button can be pressed under an arch, whose loop would go on in the next scene.</summary>
    protected override void OnDestroy()
    {
        StopTimedArchSounds();
        StopCandyArchSound();
    }

    void TuneEngineSound()
    {
        if (selectedTrainComponent?.wheelRotation.speed is not { } speed) return;
        EngineSound.Tune(soundObject, speed, EngineVolumeAtFullSpeed * EngineSound.Effort(speed));
    }

    /// <summary>Drives the train to a place at the navigation bar's bidding. A touch can take the move over.</summary>
    void SendTrain(TrainSelectionState activity, Vector3 place, float speed, Action arrive)
    {
        BeginTransition(activity);
        ChosenTrain.Travel(place, speed, () =>
        {
            arrive();
            ChosenTrain.Halt();
        });
    }

    /// <summary>Draws the train into an activity that it was driven up to. No touch can stop it.</summary>
    void PullTrainIn(TrainSelectionState activity, Vector3 place, Action arrive)
    {
        BeginTransition(activity);
        ChosenTrain.onCustomPositionReached.SetListener(arrive);
        ChosenTrain.MoveTo(place);
    }

    void BeginTransition(TrainSelectionState activity)
    {
        navigationUI.SetActivity(activity);
        selectionState = TrainSelectionState.Transition;
    }

    void TrackAppCodeName()
    {
        string? codeName = selectionObjects.Count switch
        {
            4 => "FourTrains",
            5 => "FiveTrains",
            6 => "SixTrains",
            7 => "SevenTrains",
            8 => "EightTrains",
            _ => null,
        };
        if (codeName is not null) AnalyticsWrapper.TrackEventOnce("AppCodeName", codeName);
    }
}
