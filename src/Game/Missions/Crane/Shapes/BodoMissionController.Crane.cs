/*
 * Runs the crane's round as a state machine that WorkCrane moves on, either from the finger's
 * pixel or by itself for a demonstration. SetActiveShape only records a catch; the next steering
 * step sees hasShape and starts the lift. From there collisionPlane rises, the shape is steered or
 * sent to its slot, ReleaseShape opens the claw, and the plane sinks back before another shape is
 * looked for. The steps share touchPos, touchWorldPos and lastTouchPos: a pixel is cast to a world
 * point, which the arm then turns toward.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>
/// HasShape can be skipped: a lift goes straight to MovingToDropPos if the finger leaves near its
/// end. MovingToDropPos can be skipped too, when a steered shape comes over its slot.
/// </summary>
public enum ArmState { NoShape, ReturningFromDrop, MovingUp, HasShape, MovingToDropPos }

// The crane's round at a stop: take a shape, lift it, carry it to its hole, let go and come back.
public sealed partial class BodoMissionController
{
    const float SteeringArmSpeed = 15, LiftingArmSpeed = 3;
    /// <summary>
    /// Shares of the remaining way per second. At 60 frames a second the plane rises by 20 / 60, a
    /// third of what is left, in each frame, so coming within PlaneThere has to count as arrival.
    /// </summary>
    const float PlaneRiseRate = 20, PlaneSinkRate = 8;
    const float PlaneNearlyThere = 0.25f, PlaneThere = 0.01f;
    const float LiftEagerness = 1.75f;

    /// <summary>Over the ground, from a steered shape to its drop point.</summary>
    const float LetGoDistance = 0.2f;

    const float AlignedDegrees = 0.05f;
    const float platformRotationThreshold = 0.1f, armRotationThershold = 0.1f, beamScaleThreshold = 0.001f;

    // Shares of the screen at which the crane waits.
    const float RestHeight = 0.85f, RestAfterAutomaticDrop = 0.4f, RestAfterLastDrop = 0.65f;

    /// <summary>A lifted shape finds its hole by itself when no finger is down.</summary>
    public bool useSimplifiedTouch;

    public required ShapePickingArm shapeArm;
    public required ShapeHolderManager shapeManager;

    /// <summary>What touch rays hit. It moves between its two places as a shape is lifted and let go.</summary>
    public required Node collisionPlane;

    public required Vector3 trainCollisionPlanePos, shapeCollisionPlanePos;

    /// <summary>The pixel that steers the crane. It stays where the finger last was.</summary>
    Vector2 touchPos;

    /// <summary>
    /// The first is the pixel to which the crane returns after a drop, the second the raised pixel
    /// from which the end of a lift blends back to the finger.
    /// </summary>
    Vector2 lastTouchPos, lastLerpScreenPos;
    float lastPlatformRotation, lastArmRotation, lastBeamScale;

    public ArmState armState { get; private set; }
    public bool canControlArm { get; private set; }

    /// <summary>On the first level, the crane shows how it is done with the first shape of each stop.</summary>
    public bool autoControlArm { get; private set; }

    public ShapeComponent? activeShape { get; private set; }
    public bool hasShape => activeShape is not null;

    /// <summary>
    /// Divides the distance left in a lift, so the two places must differ.
    /// </summary>
    float distanceBetweenPlanes => Vector3.Distance(trainCollisionPlanePos, shapeCollisionPlanePos);

    public Vector2 GetTouchPos() => touchPos;

    public ShapeComponent? GetTouchedShape() => touchedShape;

    /// <summary>
    /// Outside the demonstration _status is simply taken over. For a demonstration the aim is fixed
    /// here, and ArmReturnFromDropSequence hands control to the player once the shape has been
    /// dropped.
    /// </summary>
    public void SetArmControlStatus(bool _status, bool _ignoreAutoControl)
    {
        if (introLevel != 0 || posId > introStopCount || _ignoreAutoControl) canControlArm = _status;
        else
        {
            autoControlArm = true;
            canControlArm = false;

            // The tutorial cube rides in the cylinder's place.
            touchWorldPos = posId == 1
                ? shapeManager.cylinder.Node.Position + new Vector3(0, 0.3f, 0.1f)
                : shapeManager.cube.Node.Position + new Vector3(0, 0.375f, 0.15f);
        }

        if (_status) TrainClaw.instance?.EnableAttatching();
    }

    /// <summary>
    /// Turns the cart's catcher off, so that rays pass through to the slots and the raised plane
    /// while a shape is carried. ReleaseShape turns it on again.
    /// </summary>
    public void SetActiveShape(ShapeComponent _sc)
    {
        trainCollisionMask.SetActive(false);
        activeShape = _sc;
        shapeArm.PickUpGameplayShape(_sc.shape, true);
    }

    /// <summary>
    /// Does nothing with an empty claw.
    /// </summary>
    public void ReleaseShape()
    {
        if (OpenClaw() is not { } shape) return;
        trainCollisionMask.SetActive(true);
        armState = ArmState.ReturningFromDrop;
        shape.CheckForCorrectDrop();
        shape.Release();
        TrainClaw.instance?.EnableAttatching();
    }

    static Vector2 AboveTheTrain(float shareOfWidth) => new Vector2(shareOfWidth, RestHeight) * Display.Size;

    /// <summary>
    /// Unlike ReleaseShape, it neither judges a drop nor changes armState or the cart's catcher.
    /// </summary>
    void SendHeldShapeHome()
    {
        if (OpenClaw() is { } shape) shapeManager.SendHome(shape);
    }

    /// <returns>The shape that was held.</returns>
    ShapeComponent? OpenClaw()
    {
        if (activeShape is not { } shape) return null;
        // Both go together: a touchedShape left behind that can be picked up would draw the empty
        // claw straight back to it.
        activeShape = touchedShape = null;
        shapeArm.PickUpGameplayShape(shape.shape, false);
        return shape;
    }

    bool TouchExists()
    {
        if (!InputController.TouchExists(out var position)) return false;
        touchPos = position;
        return true;
    }

    void WorkCrane()
    {
        if (canControlArm) SteerByHand();
        // Comes after the hand's turn, so when a demonstration ends here, the player's steering
        // starts with the next call.
        if (autoControlArm) SteerAutomatically();
        UpdateCraneSounds();
    }

    void SteerByHand()
    {
        TouchExists();
        switch (armState)
        {
            case ArmState.NoShape: ArmTouchSequence(checkForShape: true); break;
            case ArmState.MovingUp: RaiseShapeSequence(); break;
            case ArmState.HasShape: ArmTouchSequence(checkForShape: false); break;
            case ArmState.MovingToDropPos: MovingToDropPos(nearestSlot: true); break;
            case ArmState.ReturningFromDrop: ArmReturnFromDropSequence(); break;
        }
    }

    void SteerAutomatically()
    {
        switch (armState)
        {
            case ArmState.NoShape:
                // No touch is cast here, so the aim from SetArmControlStatus holds until the claw
                // has caught the shape.
                UpdateArmPos();
                if (hasShape) armState = ArmState.MovingUp;
                break;
            case ArmState.MovingUp: RaiseShapeSequence(); break;
            case ArmState.HasShape: armState = ArmState.MovingToDropPos; break;
            case ArmState.MovingToDropPos: MovingToDropPos(nearestSlot: false); break;
            case ArmState.ReturningFromDrop:
                // Set anew on each step, which overrides the place that RestAsideIfLast chose.
                lastTouchPos = AboveTheTrain(RestAfterAutomaticDrop);
                ArmReturnFromDropSequence();
                break;
        }
    }

    void ArmTouchSequence(bool checkForShape)
    {
        armRotationSpeed = SteeringArmSpeed;
        if (hasShape && checkForShape)
        {
            armState = ArmState.MovingUp;
            touchedShape = null;
        }
        else if (hasShape && InputController.TouchEnd()) armState = ArmState.MovingToDropPos;

        CheckForTouch(touchPos);
        UpdateArmPos();
        // Lets go even while the finger is still down.
        if (!checkForShape && IsOverItsSlot()) ReleaseShape();
        // Follows the release, so the crane goes back above the finger's column, even after the
        // last shape.
        lastTouchPos = touchPos.WithY(RestHeight * Display.Height);
    }

    bool IsOverItsSlot() =>
        activeShape is { } shape
        && GetCorrectSlot(shape, _basedOnPosition: true) is { } slot
        && Vector2.Distance(shape.Node.Position.XZ, OffsetVectorBasedOnSlotPos(slot.Node.Position).XZ) < LetGoDistance;

    /// <summary>Steers by a point above the finger at first, so that the shape clears the cart.</summary>
    void RaiseShapeSequence()
    {
        armRotationSpeed = LiftingArmSpeed;
        collisionPlane.Position = Maths.Lerp(collisionPlane.Position, shapeCollisionPlanePos, PlaneRiseRate * Clock.Delta);
        float left = Vector3.Distance(collisionPlane.Position, shapeCollisionPlanePos);

        // Within the last 0.25 units the pixel's height blends back to the finger's, so that the
        // aim does not jump. With 0.05 left, 1 - 0.05 / 0.25 puts it 0.8 of the way there.
        if (left > PlaneNearlyThere)
        {
            // Starts near 1.75 - 1 = 0.75 and reaches 1, the full rest height, with three quarters
            // of the way still to go.
            float share = LiftEagerness - left / distanceBetweenPlanes;
            lastLerpScreenPos = touchPos = touchPos.WithY(Maths.Lerp(touchPos.Y, RestHeight * Display.Height, share));
        }
        else if (left <= PlaneThere) FinishRaising();
        else if (InputController.TouchEnd()) armState = ArmState.MovingToDropPos;
        else touchPos = touchPos.WithY(Maths.Lerp(lastLerpScreenPos.Y, touchPos.Y, 1 - left / PlaneNearlyThere));

        // Casting the pixel now would overwrite the slot that FinishRaising has just aimed at.
        if (armState is ArmState.HasShape or ArmState.MovingToDropPos) return;
        CheckForTouch(touchPos);
        UpdateArmPos();
    }

    void FinishRaising()
    {
        // A finger that lifts in this very frame is gone: waiting for it to lift would leave the shape hanging.
        bool fingerIsDown = InputController.TouchExists() && !InputController.TouchEnd();
        if (!useSimplifiedTouch || fingerIsDown) armState = ArmState.HasShape;
        else if (activeShape is { } shape && GetCorrectSlot(shape, _basedOnPosition: false) is { } slot)
        {
            touchWorldPos = slot.Node.Position;
            armState = ArmState.MovingToDropPos;
            RestAsideIfLast(shape);
        }
        else ReleaseShape();
    }

    /// <summary>
    /// Only the platform's yaw decides when to let go, not the arm's pitch. Without a matching slot
    /// the aim stays as it was, and the shape is released there.
    /// </summary>
    void MovingToDropPos(bool nearestSlot)
    {
        UpdateArmPos();
        if (activeShape is not { } shape) return;
        if (GetCorrectSlot(shape, nearestSlot) is { } slot) touchWorldPos = OffsetVectorBasedOnSlotPos(slot.Node.Position);
        if (MathF.Abs(Maths.AngleDifference(armPlatform.Angles.Y, YawToAim)) >= AlignedDegrees) return;
        RestAsideIfLast(shape);
        ReleaseShape();
    }

    void RestAsideIfLast(ShapeComponent shape)
    {
        // At 0.65 of the width the pixel lies right of the middle, where ClawIsInTheCart is false.
        if (IsLastShape(shape)) lastTouchPos = AboveTheTrain(RestAfterLastDrop);
    }

    void ArmReturnFromDropSequence()
    {
        if (Vector3.Distance(collisionPlane.Position, trainCollisionPlanePos) < PlaneThere)
        {
            armState = ArmState.NoShape;
            // Drops whatever the finger did during the return, which steers by lastTouchPos alone.
            touchPos = lastTouchPos;
            collisionPlane.Position = trainCollisionPlanePos;
            if (autoControlArm) (canControlArm, autoControlArm) = (true, false);
        }

        collisionPlane.Position = Maths.Lerp(collisionPlane.Position, trainCollisionPlanePos, PlaneSinkRate * Clock.Delta);
        CheckForTouch(lastTouchPos);
        TurnCrane(touchWorldPos + Vector3.Up, SteepestReturning);
    }

    void UpdateCraneSounds()
    {
        var (yaw, pitch, length) = (PlatformYaw, arm.LocalAngles.X, armRaycaster.GetBeamScale());
        if (canControlArm || autoControlArm)
        {
            // Compares with the previous call. The angle difference copes with the wrap, so 359 to
            // 1 counts as 2 degrees.
            CraneSounds.SetTurning(
                MathF.Abs(Maths.AngleDifference(lastPlatformRotation, yaw)) > platformRotationThreshold
                || MathF.Abs(Maths.AngleDifference(lastArmRotation, pitch)) > armRotationThershold);
            CraneSounds.SetReaching(MathF.Abs(length - lastBeamScale) > beamScaleThreshold);
        }

        (lastPlatformRotation, lastArmRotation, lastBeamScale) = (yaw, pitch, length);
    }
}
