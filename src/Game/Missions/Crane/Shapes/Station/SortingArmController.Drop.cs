using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

// Letting go over the cart: when, where, and whether it was right.
public sealed partial class SortingArmController
{
    const float armOffsetY = 0.05f;
    const float LoweringShare = 0.15f;
    const float LongestTapSeconds = 0.2f;
    const float WrongFallSeconds = 0.3f, WrongHiddenSeconds = 0.1f;

    /// <summary>A share of the screen's height.</summary>
    const float swipeTreshold = 0.125f;

    const int SwipeFrames = 30;

    readonly List<Vector2> touchpositions = [];
    List<ShapeComponent> targets = [];
    ShapeComponent? closestTarget;
    Vector3 snappingPosition;
    float touchStartTime;

    /// <summary>The cloud and the buzz with which a misplaced shape vanishes, here or on the road.</summary>
    public void Puff(Vector3 position)
    {
        explosionFX.PlayAt(position);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeIncorrect);
    }

    static CharKabo? Kabo => BodoMissionController.instance?.charKabo;

    void DropOnSwipe()
    {
        if (armState != ArmState.ReadyToDrop || !IsSwipedDown()) return;
        touchpositions.Clear();
        TryDropShape();
    }

    void AddTouch(Vector2 touchPos)
    {
        if (armState != ArmState.ReadyToDrop) return;
        touchpositions.Add(touchPos);
        if (touchpositions.Count > SwipeFrames) touchpositions.RemoveAt(0);
    }

    bool IsSwipedDown()
    {
        if (touchpositions.Count == 0) return false;
        var fall = touchpositions[0] - touchpositions[^1];
        return fall.Y >= 2 * MathF.Abs(fall.X) && fall.Y > swipeTreshold * Display.Height;
    }

    void TryDropShape()
    {
        if (armState != ArmState.ReadyToDrop || activeShape is not { } held || ClosestTarget(held) is not { } target) return;
        held.target.sortingHint.DisableHint();
        SnapTo(target, armOffsetY);
    }

    void SnapTo(ShapeComponent target, float shift)
    {
        closestTarget = target;
        snappingPosition = target.Node.Position + Vector3.Forward * shift;
        armState = ArmState.Snapping;
    }

    /// <summary>After a drag, the shape's own place; after a tap, the place that was tapped, or else the middle one.</summary>
    ShapeComponent? ClosestTarget(SortingShape held)
    {
        if (targets.Count == 0) return null;
        if (Clock.RealNow - touchStartTime > LongestTapSeconds)
        {
            return held.shapeType == Shape.Sphere
                ? targets.MinBy(target => Vector3.Distance(target.Node.Position, Node.Position))
                : held.target;
        }

        foreach (var hit in Physics.CastAll(ray, hits, layerMask: Layers.Mask(Layers.PickableShapes)))
            if (hit.Node.GetAbove<ShapeComponent>() is { } tapped) return tapped;

        float middle = targets.Average(target => target.Node.Position.Z);
        return targets.MinBy(target => MathF.Abs(target.Node.Position.Z - middle));
    }

    void LowerIntoCart()
    {
        if (activeShape is not { } held) return;

        // Over a place that is taken, the arm stays up, and is there in half the time.
        if (TargetIsCompleted())
        {
            snappingPosition.Y = Node.Position.Y;
            StepTowardDrop();
        }

        StepTowardDrop();
        if (Vector3.Distance(Node.Position, snappingPosition) >= InPlaceDistance) return;

        arm.PickUpSortingShape(held.shapeType, false);
        if (IsCorrectShape()) Deliver(held);
        else Run(Reject(held));
    }

    bool TargetIsCompleted() => closestTarget is { sortingCompleted: true };

    bool IsCorrectShape() => HoldsTheAskedKind && closestTarget == activeShape?.target;

    void StepTowardDrop() => Node.Position = Maths.Slerp(Node.Position, snappingPosition, LoweringShare);

    void Deliver(SortingShape shape)
    {
        shape.target.sortingHint.DisableHint();
        (armXSpeed, smoothTime) = (defaultSpeedValue, defaultSmoothValue);
        Run(ShapeVoice.DelayedShapeVO(shape.shapeType));
        shape.MoveTo(shape.target.Node.Position);
        TaskDisplay.instance?.DisplayTask();
        Kabo?.SetAnimTrigger(CharKabo.TRIGGER_CORRECT);

        // Also after the last task, so that the claw is out of the cart before the train leaves.
        BecomeIdle();
    }

    IEnumerable<Wait> Reject(SortingShape shape)
    {
        shape.Drop();
        armState = ArmState.Returning;
        Kabo?.ResetAnimTrigger(CharKabo.TRIGGER_WRONG);
        Kabo?.SetAnimTrigger(CharKabo.TRIGGER_WRONG);

        yield return Wait.Seconds(WrongFallSeconds);
        shape.SetKinematic();
        shape.Node.SetActive(false);
        Puff(shape.Node.Position);

        yield return Wait.Seconds(WrongHiddenSeconds);
        shape.Reappear();
        BecomeIdle();
    }

    void BecomeIdle()
    {
        activeShape = touchedShape = null;
        armState = ArmState.Idle;
        touchWorldPos = originalPos;
    }
}
