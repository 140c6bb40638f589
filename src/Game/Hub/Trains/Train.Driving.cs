using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

// A finger on the right half of the screen drives toward the hook-up, which is down z; one on the left, back to the platform.
public sealed partial class Train
{
    const float DEFAULT_MOVEMENT_ST = 1;
    const float GlideSmoothTime = 0.5f;

    /// <summary>How far the train glides after a release, for each unit of its speed.</summary>
    const float GlideShare = 1f / 3;

    const float BrakeGrowthPerFrame = 0.1f;
    const float ArrivalDistance = 0.01f;

    /// <summary>Raised when a <see cref="MoveTo"/> arrives.</summary>
    public readonly GameEvent onCustomPositionReached = new();

    public float acceleration = 5;

    /// <summary>When set, a touch that lands on a train does not drive.</summary>
    public bool dragMovement;

    bool touchStarted, screenTouch, trainSlowingDown, customMovement;
    float movementVelocity, customMoveVelocity, decreaseSpeedMultipler;
    float movementST = DEFAULT_MOVEMENT_ST;

    /// <summary>The place that the train is making for, in its parent's space.</summary>
    Vector3 lastWorldPos;

    public bool controlsEnabled { get; private set; }
    public float trainMaxSpeed { get; init; } = 3;

    /// <summary>While a finger drives, the train makes for a point this far along z.</summary>
    public float holdSpeed { get; private set; }

    float Z
    {
        get => Node.LocalPosition.Z;
        set => Node.LocalPosition = Node.LocalPosition.WithZ(value);
    }

    static bool IsTouchControllAllowed =>
        IsDrivingItself || Station.selectionState is TrainSelectionState.Free or TrainSelectionState.Washing;

    static bool IsDrivingItself =>
        Station.selectionState is TrainSelectionState.Transition or TrainSelectionState.TransitionToSelection;

    /// <summary>Whether a control is in the way of driving or swiping. The mission card and the gauge never are.</summary>
    public static bool IsPointerOverUIElement(Vector2 position) => Ui.ElementsAt(position).Exists(static element =>
        element.Node is { Layer: Layers.UI, Name: not ("Viewport" or "Scroll View" or "SelectTrain"), Tag: not Tags.SpeedStick });

    /// <summary>Lets the mover take the train to a place, instead of wherever it was bound.</summary>
    public void Travel(Vector3 place, float speed, Action? arrive = null, bool fromRest = false)
    {
        customMovement = false;
        movingObjectComponent.completionCallback.RemoveAllListeners();
        if (arrive is not null) movingObjectComponent.completionCallback.AddListener(arrive);
        movingObjectComponent.DoMovement(place, speed, isLocal: true, clearVelocity: fromRest);
    }

    /// <summary>Rolls on to a place at the speed that it has, deaf to touches.</summary>
    public void MoveTo(Vector3 place)
    {
        customMoveVelocity = movementVelocity;
        customMovement = true;
        SetWorldPos(place);
        ResetHoldSpeed();
    }

    public void EnbaleControls(bool enable) => controlsEnabled = enable;

    public void SetWorldPos(Vector3 place) => lastWorldPos = place;

    public void ResetHoldSpeed() => holdSpeed = 0;

    public void ResetVelocity() => movementVelocity = 0;

    /// <summary>Makes the finger that is down now count as a new touch.</summary>
    public void RemoveTouch() => touchStarted = false;

    /// <summary>Takes all the speed off.</summary>
    public void Halt()
    {
        ResetHoldSpeed();
        ResetVelocity();
    }

    /// <summary>Forgets where the last glide was leading.</summary>
    public void StayHere() => SetWorldPos(Node.LocalPosition);

    protected override void OnFrame()
    {
        if (Station.selectedTrain != Node || !controlsEnabled || !IsTouchControllAllowed) return;

        var touch = Touches.First;
        if (touch is { } landed && !touchStarted) TouchStart(landed.Position);
        touchStarted = touch is { Phase: not TouchPhase.Ended };

        if (screenTouch && touch is { } finger && !customMovement) Drive(finger.Position);
        else if (!movingObjectComponent.move) Coast();
    }

    /// <summary>Keeps a place between the upper and the lower end of the track.</summary>
    static Vector3 GetPositionBetween(Vector3 place, Vector3 startPos, Vector3 endPos) =>
        place.Z < endPos.Z ? endPos : place.Z > startPos.Z ? startPos : place;

    static Vector3 OnTrack(Vector3 place) => GetPositionBetween(place, Station.selectionStart, Station.hookUpStart);

    static bool IsOverTrain(Vector2 position) =>
        InputController.RaycastTowards(Camera.Main, position).Exists(static hit => hit.Collider.Node.Get<Train>() is not null);

    void TouchStart(Vector2 position)
    {
        holdSpeed = UlmaSpeedStick.instance?.lastSpeed ?? 0;
        movementST = DEFAULT_MOVEMENT_ST;
        decreaseSpeedMultipler = 0;
        CheckForTouch(position);
    }

    void CheckForTouch(Vector2 position) =>
        screenTouch = !(dragMovement && IsOverTrain(position)) && !IsPointerOverUIElement(position);

    void Drive(Vector2 finger)
    {
        if (Station.selectionState == TrainSelectionState.TransitionToSelection) return;
        if (Station.selectionState == TrainSelectionState.Transition) TakeOver();

        float wanted = finger.X > Display.Width / 2 ? -trainMaxSpeed : trainMaxSpeed;
        holdSpeed = Maths.Lerp(holdSpeed, wanted, Clock.Delta * acceleration);
        lastWorldPos = OnTrack(Node.LocalPosition.WithZ(Z + holdSpeed));
        ApproachTarget(ref movementVelocity);
        trainSlowingDown = false;
    }

    void TakeOver()
    {
        Station.ChangeState(TrainSelectionState.Free);
        movementVelocity = movingObjectComponent.GetVelocity().Z;
        movingObjectComponent.Stop();
        holdSpeed = Maths.Clamp(movementVelocity, -trainMaxSpeed, trainMaxSpeed);
        Station.navigationUI.DisableSelection(Z);
    }

    void Coast()
    {
        if (!trainSlowingDown && !customMovement)
        {
            lastWorldPos = Node.LocalPosition.WithZ(Z + holdSpeed * GlideShare);
            movementST = GlideSmoothTime;
            trainSlowingDown = true;
        }

        DecreaseSpeed();
        if (!IsDrivingItself) ApproachTarget(ref movementVelocity);
        if (customMovement) MoveTowardsWorldPoint();
    }

    void DecreaseSpeed()
    {
        decreaseSpeedMultipler += BrakeGrowthPerFrame;
        holdSpeed = Maths.MoveToward(holdSpeed, 0, Clock.Delta * decreaseSpeedMultipler);
    }

    /// <summary>One frame of a <see cref="MoveTo"/>.</summary>
    void MoveTowardsWorldPoint()
    {
        if (MathF.Abs(lastWorldPos.Z - Z) < ArrivalDistance)
        {
            customMovement = false;
            onCustomPositionReached.Raise();
            return;
        }

        ApproachTarget(ref customMoveVelocity);
        Node.LocalPosition = OnTrack(Node.LocalPosition);
    }

    void ApproachTarget(ref float velocity) => Z = Maths.SmoothDamp(Z, lastWorldPos.Z, ref velocity, movementST);
}
