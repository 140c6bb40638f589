namespace TrundleBay.CraneMissions;

/// <summary>What the boy and the girl have in common: they blink, they run, and they report the end of each move.</summary>
/// <param name="triggers">All of the child's animator triggers, which are reset together.</param>
public abstract class ChildController(string[] triggers) : CharController
{
    public const string TRIGGER_RUN = "Run";
    public const string TRIGGER_STOP = "Stop";
    public const string TRIGGER_BLINK = "Blink";
    public const string TRIGGER_WINK = "Wink";
    public const string TRIGGER_SMILE = "Smile";
    public const string TRIGGER_CROSS_HANDS = "CrossHands";
    public const string TRIGGER_WAVE_LEFT = "WaveLeft";
    public const string TRIGGER_WAVE_RIGHT = "WaveRight";

    const float BlinkSeconds = 2;

    public readonly GameEvent onLandedFromJump = new();
    public readonly GameEvent onReachedTarget = new();

    /// <summary>Raised when a turn ends that no walk follows.</summary>
    public readonly GameEvent onRotatedToTarget = new();

    /// <summary>Turns away from the camera, toward the train.</summary>
    public void RotateBack() => RotateTowards(Node.Position + new Vector3(5, 0, 0));

    public void RotateFront() => RotateTowards(Node.Position + new Vector3(-5, 0, 0));

    /// <summary>Forgets what was to follow the child's moves. A move that is under way goes on.</summary>
    public void ClearCallbacks()
    {
        ResetAllTriggers();
        onLandedFromJump.RemoveAllListeners();
        onReachedTarget.RemoveAllListeners();
        onRotatedToTarget.RemoveAllListeners();
    }

    protected void ResetAllTriggers() => ResetAnimTriggers(triggers);

    protected override void OnFirstRun() => Run(Blink());

    protected override void StartMoving()
    {
        base.StartMoving();
        SetAnimTrigger(TRIGGER_RUN);
    }

    protected override void OnTargetReached() => onReachedTarget.Raise();

    protected override void OnRotatedTowardsTarget()
    {
        if (StartPendingMove()) return;
        onRotatedToTarget.Raise();
        state = CharState.Idle;
    }

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            SetAnimTrigger(TRIGGER_BLINK);
        }
    }
}
