namespace TrundleBay.CraneMissions;

public enum ArrivalState { Idle, InProgress, Completed }

/// <summary>What ends an arrival.</summary>
public enum CompleteBy { Timer, ArrivalCharState, ExternalCall }

/// <summary>The end of a crane mission: the spot where the train stops, and the welcome that it gets there.</summary>
public sealed class Arrival : Component
{
    public const string zoomIn = "CameraZoomIn";
    public const string zoomout = "CameraZoomOut";

    public static Arrival? instance => Singleton<Arrival>.Instance;

    public readonly GameEvent onBeginArrivalSequence = new();
    public readonly GameEvent onComplete = new();

    /// <summary>The train stops level with it.</summary>
    public required Node arrivalTarget;

    public CompleteBy completeBy;

    /// <summary>The seconds that <see cref="CompleteBy.Timer"/> allows.</summary>
    public float duration = 5;

    public ArrivalCharacter? arrivalCharacter;

    /// <summary>Switched off until the arrival begins.</summary>
    public Animator? cameraAnimator;

    float timer;

    // The missions move it as they lay out their stops.
    public Arrival() => RunOrder = -1;

    public ArrivalState state { get; private set; }

    public void Init()
    {
        state = ArrivalState.Idle;
        timer = duration;
    }

    public void BeginArrival()
    {
        state = ArrivalState.InProgress;
        onBeginArrivalSequence.Raise();
        cameraAnimator?.Enabled = true;
        cameraAnimator?.SetTrigger(zoomIn);
        arrivalCharacter?.PlayAction();
    }

    public void CompleteArrival()
    {
        state = ArrivalState.Completed;
        onComplete.Raise();
    }

    public void CancelArrival()
    {
        Init();
        cameraAnimator?.SetTrigger(zoomout);
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        cameraAnimator?.Enabled = false;
    }

    protected override void OnFrame()
    {
        bool over = completeBy switch
        {
            CompleteBy.Timer => state == ArrivalState.InProgress && (timer -= Clock.Delta) < 0,
            CompleteBy.ArrivalCharState => state != ArrivalState.Completed && arrivalCharacter?.state == ActionState.Completed,
            _ => false,
        };
        if (over) CompleteArrival();
    }
}
