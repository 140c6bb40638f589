/*
 * Runs the crane's folding and unfolding as a chain in which each finished movement starts the
 * next through BodoMissionMethodWrapper. AnimateFromIdle lifts the arm, OnArmRaised swings the
 * platform and extends the claw, and OnRotatedToActive hands over control. AnimateToIdle takes
 * control away and folds, OnRotatedToIdle lowers the arm, and OnArmLowered sends the train to the
 * arrival if this was the last stop.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Unfolds the crane when the train stops, and folds it again when the work is done.</summary>
public sealed class ArmAnimator : Component
{
    const float RiseSeconds = 1, SwingSeconds = 1, FoldSeconds = 0.5f;
    const float FoldedYaw = 180;

    public static ArmAnimator? instance => Singleton<ArmAnimator>.Instance;

    /// <summary>Its object also carries a <see cref="BodoMissionMethodWrapper"/>.</summary>
    public required MovingObject armMover;

    /// <inheritdoc cref="armMover"/>
    public required RotatingObject armPlatformRotator;

    public required MovingObject armBase;
    public required RotatingObject armRotator;
    public required ShapePickingArm arm;
    public required ArmRaycaster armRaycaster;

    /// <summary>Along the mover's local z.</summary>
    public float armRiseHeight = 0.00009f;

    public float armBaseRiseHeight = 0.1f;
    /// <summary>
    /// ArmRaycaster steps to this length by a fixed amount per frame, not over FoldSeconds, so a
    /// long beam can still be shrinking when the platform has finished turning.
    /// </summary>
    public float initialBeamScale = 0.52f;

    BodoMissionMethodWrapper PlatformRelay => armPlatformRotator.Node.Require<BodoMissionMethodWrapper>();

    public void AnimateFromIdle()
    {
        RestartSound();
        Lift(1, then: armMover.Node.Require<BodoMissionMethodWrapper>().OnArmRaised);
    }

    public void OnArmRaised()
    {
        armPlatformRotator.completionCallback.SetListener(PlatformRelay.OnPlatformRotatedToActive);
        armPlatformRotator.DoRotation(-180, Axis.Z, SwingSeconds, Ease.OutSine, Space.World);
        arm.ExtendArm();
    }

    public void OnRotatedToActive()
    {
        CraneSounds.Stop();
        BodoMissionController.instance?.SetArmControlStatus(true, _ignoreAutoControl: false);
    }

    public void AnimateToIdle()
    {
        RestartSound();
        BodoMissionController.instance?.SetArmControlStatus(false, _ignoreAutoControl: true);

        // The platform turns first in each frame, or it would carry the arm past the angles that it had just been given.
        armPlatformRotator.completionCallback.SetListener(PlatformRelay.OnPlatformRotatedToIdle);
        armPlatformRotator.DoRotation(new(270, FoldedYaw, 0), FoldSeconds, Ease.InOutSine);
        armRotator.DoRotation(new(0, FoldedYaw, armRotator.Node.Angles.Z), FoldSeconds, Ease.InOutSine);
        armRaycaster.ScaleBeam(initialBeamScale);
        arm.RetractArm();
    }

    public void OnRotatedToIdle() => Lift(-1, then: PlatformRelay.OnArmLowered);

    public void OnArmLowered()
    {
        CraneSounds.Stop();
        if (BodoMissionController.instance is not { AtLastStop: true } mission) return;
        mission.charKabo.Node.SetParent(null);
        // The boy has just been left without a parent, and passing true would put him straight
        // back on the ladder.
        mission.MoveToArrivalPos(false);
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        arm.RetractArm();
    }

    static void RestartSound()
    {
        CraneSounds.Stop();
        CraneSounds.SetTurning(true);
    }

    static void Slide(MovingObject mover, Vector3 by) =>
        mover.DoMovementTween(mover.Node.LocalPosition + by, RiseSeconds, Ease.InOutSine, isLocal: true);

    /// <summary>
    /// Both slides start from wherever the parts are now, so rises and falls must alternate: two
    /// rises in a row would leave the base 0.2 up instead of 0.1. Only armMover reports the end,
    /// which serves for both because they take equally long.
    /// </summary>
    void Lift(float direction, Action then)
    {
        armMover.completionCallback.SetListener(then);
        Slide(armMover, new(0, 0, direction * armRiseHeight));
        Slide(armBase, new(0, direction * armBaseRiseHeight, 0));
    }
}
