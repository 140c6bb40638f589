using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.DrivingMissions;

/// <summary>The rescue mission: drive round the ring, take stuck animals aboard, and sort them into their pens.</summary>
public sealed partial class MissionVantorController : RideController
{
    /// <summary>Where the camera starts on the levels that begin at the sorting station.</summary>
    const float StationCameraX = -1.91f;

    const float HardBrakeSpeed = 6.9999f;

    /// <summary>The share of the screen, at either side, that drives. At the station the middle is left to the crane.</summary>
    const float RideBand = 0.5f, StationBand = 0.35f;

    public static MissionVantorController? instance => current as MissionVantorController;

    public required Node homeButton;
    public required CharacterVantor train;
    public required Template<VantorProgressCollectable> progressCollectablePrefab;
    public float inStopMaxSpeed = 2;

    /// <summary>How far the train may go back, and forward, from where it stopped at the sorting station.</summary>
    public float leftOffset = 11, rightOffset = 13;

    Vector3 trainLocalPosInStop;

    public VantorMissionState missionState { get; private set; }
    public override Node TrainRoot => train.Node;

    protected override (float Forward, float Reverse) HardBrakeSpeeds => (HardBrakeSpeed, HardBrakeSpeed);

    static VantorProgress Progress => VantorProgress.instance!;
    static LoopingProgressDisplay? Strip => LoopingProgressDisplay.instance;

    public float GetTrainSpeed() => speed;

    public void SetState(VantorMissionState newState) => missionState = newState;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartEngineSound();
    }

    /// <summary>
    /// Comes before the terrain's first run, because the stops that it creates ask for the level. The levels that begin at
    /// the sorting station open on the view that it has with passengers, so that the first picture holds every pen; the
    /// camera comes forward to the ride's distance when the first animal is aboard.
    /// </summary>
    protected override void OnFirstRun()
    {
        Progress.SetDifficulty();
        if (!Progress.IsIntroduction)
            cameraFollower.Node.Position = cameraFollower.Node.Position.WithX(StationCameraX) + StationView;

        Strip?.Init(TrainRoot);
        Strip?.HideNodes();
        Strip?.ShowNode(Progress.SortingStopId);
        Strip?.SetNodesToInactive();
    }

    protected override void OnStep()
    {
        TouchExists();
        UpdateEngineSound();
        switch (missionState)
        {
            case MovingToStop: StepToStop(); break;
            case Freeride: UpdateMovement(RideBand, trainMaxSpeed); break;
            case AutoRescueAnimal: ReachFor(worldTouchPos); break;
            case AnimalBoarding or AnimalDisembark: ReachFor(worldLastTouchPos); break;
            case ControllingCraneRescue: StepAtRescueStop(); break;
            case ControllingCraneSorting: StepAtStation(); break;
            case MovingToDisembarkPos: StepToPen(); break;
        }

        cameraZoom.UpdateZoom(MathF.Abs(speed), 0, trainMaxSpeed);
    }

    protected override void OnLateFrame() => CenterCameraOn(cartRaycasters[0]);

    /// <summary>One step of driving by the sides of the screen.</summary>
    void UpdateMovement(float band, float maxSpeed)
    {
        if (TouchStart())
        {
            if (screenTouchPos.X > (1 - band) * Display.Width) SpeedUpForward(maxSpeed);
            else if (screenTouchPos.X < band * Display.Width) SpeedUpInReverse(maxSpeed);
            else DecreaseSpeed(CoastingDrag);

            AimAhead();
            if (missionState == ControllingCraneSorting)
                lastPos.Z = Maths.Clamp(lastPos.Z, trainLocalPosInStop.Z - rightOffset, trainLocalPosInStop.Z + leftOffset);
        }
        else
        {
            DecreaseSpeed(CoastingDrag);
        }

        Roll();
    }
}
