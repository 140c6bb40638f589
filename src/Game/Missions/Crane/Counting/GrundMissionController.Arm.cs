using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

public enum DiggerState { PlayerControlled, MovingToPickUp, MovingToDrop, TransitionToPickUp, HasItem, ReturningToIdle, Empty }

// Where the arm goes. The turntable swings toward the touch point, and the solver's target, the aim point, glides after it.
public sealed partial class GrundMissionController
{
    // The heights between which the aim point is kept.
    const float Lowest = 0.5f, Highest = 3, minTargetY = 1.5f, DropHeight = 1.3f;
    const float LowestOverTrain = 1, HighestOverCar = 1.26f;

    // In the digger's space.
    const float FarthestAhead = -1.2f, FarthestBehind = 3, OverCarZ = -1, DropZ = -1.1f;
    const float BesideTrainZ = 0.56f, BesideTrainY = 0.7f;

    // The turntable's local yaw is 0 over the car, and grows toward the heap.
    const float OverTrainYaw = 39, DropYaw = 3, AlignedDegrees = 1;

    // In the world.
    const float HeapX = -1.2f, FarthestOut = -2, ClosestIn = -0.5f;

    // The share of the way that is left which is covered in a second.
    const float FreeRate = 7, CarryRate = 10, DropRate = 2, ReturnRate = 2;

    const float RisenDistance = 0.01f, RestedDistance = 0.1f;
    const float TriggerDelay = 0.2f;
    const float ArmVolume = 0.5f, armTargetThreshold = 0.005f, armRotationThreshold = 0.1f;

    public required CustomIK IKSolver;

    /// <summary>The turntable. The controller's own object must lie on its axis.</summary>
    public required Node armPlatform;

    /// <summary>The space in which the arm's reach is measured, and the parent of the aim point.</summary>
    public required Node digger;

    /// <summary>How briskly the turntable swings.</summary>
    public required float armSpeed;

    public required Animator diggerAnimator;

    /// <summary>The car.</summary>
    public required Node dumper;

    bool canControlArm;
    Vector2 touchPos;
    Vector3 touchWorldPos, lastTouchWolrdPos;
    Vector3 initialTargetPos, lastTargetPos;
    float lastPlatformRotation;

    public DiggerState state { get; private set; } = DiggerState.Empty;

    /// <summary>Whether the arm is empty and waits to be shown an item.</summary>
    public bool AwaitsChoice => canControlArm && state == DiggerState.PlayerControlled && activePickable is null;

    /// <summary>Whether the arm holds an item and waits to be led to the car.</summary>
    public bool AwaitsCarry => canControlArm && state == DiggerState.HasItem;

    Vector3 AimPoint => IKSolver.tTarget.Position;
    float LocalYaw => armPlatform.LocalAngles.Y;

    void MoveArm()
    {
        switch (state)
        {
            case DiggerState.PlayerControlled when canControlArm || doOnboarding:
                UpdateDiggerPosFree();
                break;
            case DiggerState.MovingToPickUp when canControlArm:
                AimToward(lastTouchWolrdPos.WithY(Maths.Clamp(lastTouchWolrdPos.Y, Lowest, Highest)), FreeRate);
                break;
            case DiggerState.TransitionToPickUp:
                TransitionToPickUp();
                break;
            case DiggerState.HasItem:
                if (!canControlArm) touchWorldPos = dumper.Position;
                UpdateDiggerPosConstrained();
                break;
            case DiggerState.MovingToDrop:
                AimToward(WithinReach(DropHeight), DropRate);
                break;
            case DiggerState.ReturningToIdle:
                ReturnToRest();
                break;
        }
    }

    bool TouchStart() => InputController.TouchExists(out touchPos);

    void UpdatePlatformRotation()
    {
        if (TouchStart() && canControlArm)
        {
            IKSolver.Enabled = true;
            CheckForTouch(touchPos);
        }

        float goal = (touchWorldPos - armPlatform.Position).Yaw;
        armPlatform.Angles = new(0, Maths.LerpAngle(armPlatform.Angles.Y, goal, 2 * armSpeed * Clock.Delta), 0);
    }

    void UpdateDiggerPosFree()
    {
        UpdatePlatformRotation();
        AimToward(FreeGoal(), FreeRate);
        if (activePickable is null || touchWorldPos.X >= HeapX) return;

        float bearing = (activePickable.Node.Position - Node.Position).Yaw;
        if (MathF.Abs(bearing - armPlatform.Angles.Y) >= AlignedDegrees) return;
        lastTouchWolrdPos = touchWorldPos;
        state = DiggerState.MovingToPickUp;
        SetTriggerWithDelay("PickUp");
    }

    /// <summary>The touch point, kept out of the ground and clear of the train.</summary>
    Vector3 FreeGoal()
    {
        var touch = touchWorldPos;
        var local = digger.ToLocal(touch);
        var aboveGround = touch.WithY(Maths.Clamp(touch.Y, Lowest, Highest));
        return LocalYaw switch
        {
            > OverTrainYaw when local is { Z: < BesideTrainZ, Y: < BesideTrainY } =>
                aboveGround.WithX(Maths.Clamp(touch.X, FarthestOut, ClosestIn)),
            < OverTrainYaw when touch.Y < LowestOverTrain => WithinReach(LowestOverTrain),
            < OverTrainYaw when local.Z < OverCarZ => WithinReach(LowestOverTrain, HighestOverCar),
            _ => aboveGround,
        };
    }

    /// <summary>The touch point, between two heights and no farther along the train than the arm reaches.</summary>
    Vector3 WithinReach(float lowest, float highest = Highest)
    {
        var local = digger.ToLocal(touchWorldPos);
        float z = digger.ToWorld(local.WithZ(Maths.Clamp(local.Z, FarthestAhead, FarthestBehind))).Z;
        return new(touchWorldPos.X, Maths.Clamp(touchWorldPos.Y, lowest, highest), z);
    }

    void TransitionToPickUp()
    {
        UpdatePlatformRotation();
        AimToward(AimPoint.WithY(minTargetY), FreeRate);
        if (MathF.Abs(AimPoint.Y - minTargetY) < RisenDistance) state = DiggerState.HasItem;
    }

    void UpdateDiggerPosConstrained()
    {
        UpdatePlatformRotation();
        AimToward(WithinReach(minTargetY), CarryRate);
        if (LocalYaw >= DropYaw || digger.ToLocal(touchWorldPos).Z >= DropZ) return;
        state = DiggerState.MovingToDrop;
        SetTriggerWithDelay("Release");
    }

    void ReturnToRest()
    {
        touchWorldPos = Maths.Lerp(touchWorldPos, digger.ToWorld(initialTargetPos), ReturnRate * Clock.Delta);
        UpdateDiggerPosFree();
        if (Vector3.Distance(IKSolver.tTarget.LocalPosition, initialTargetPos) >= RestedDistance) return;
        state = DiggerState.Empty;
        LaunchOpposingTrain();
    }

    void AimToward(Vector3 goal, float rate) => IKSolver.tTarget.Position = Maths.Lerp(AimPoint, goal, rate * Clock.Delta);

    /// <summary>Gives the arm time to get there. The animation's events then move it on to its next state.</summary>
    void SetTriggerWithDelay(string _trigger) => After(TriggerDelay, () => diggerAnimator.SetTrigger(_trigger));

    void UpdateArmSounds()
    {
        var target = IKSolver.tTarget.LocalPosition;
        if (posId != 0 && AudioController.instance is { } audio)
        {
            bool turning = MathF.Abs(LocalYaw - lastPlatformRotation) > armRotationThreshold;
            bool reaching = Vector3.Distance(target, lastTargetPos) > armTargetThreshold;
            audio.KeepLooping(SoundFX.GrundArmRotation, turning, ArmVolume);
            audio.KeepLooping(SoundFX.GrundArmExtension, reaching, ArmVolume);
        }

        (lastTargetPos, lastPlatformRotation) = (target, LocalYaw);
    }
}
