using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>A shape in the cart: an outline to fill at the station, and on the road a block for the crane.</summary>
public sealed class ShapeComponent : Component
{
    const float FallSeconds = 0.6f, RetrySeconds = 0.1f;
    const float AtHomeDistance = 0.1f;
    const float LineUpSeconds = 0.15f, SinkSeconds = 0.45f;
    const float LineUpHeight = 0.15f, FittedScale = 1.05f;

    public required Shape shape;
    public required Body rb;
    public required RotatingObject rotator;
    public required MovingObject mover;
    public required FollowObject followComponent;

    /// <summary>The model, whose solid collider the claw and the holes notice.</summary>
    public required ShapeCollider col;

    /// <summary>Takes over from the model's collider once the shape sits in a hole.</summary>
    public required Collider colliderForShapes;

    public required Node shadow;

    /// <summary>The outline that stands in for the model while the station asks for this shape.</summary>
    public required Node hint;

    /// <summary>Pulses the model, to point the player at it.</summary>
    public required MaterialColorHint colorHint;

    /// <summary>Pulses the outline while the station's arm brings the right shape.</summary>
    public required MaterialColorHint sortingHint;

    public required Emitter correctFX;
    public bool initiallyHidden;

    /// <summary>The shape that the crane shows the way with. It is not replaced.</summary>
    public bool tutorialShape;

    public ShapeHolderManager? shapeHolder;

    bool hintOn;

    /// <summary>Where the model sits within the shape.</summary>
    Vector3 offset;

    Sequence? returnCheck;

    /// <summary>It sits in a hole.</summary>
    public bool inPosition { get; private set; }

    public bool canPickUp { get; private set; } = true;

    /// <summary>It has been loaded at the station.</summary>
    public bool sortingCompleted { get; private set; }

    /// <summary>Takes effect with the next <see cref="TryDisplayHint"/>.</summary>
    public void ShowHint() => hintOn = true;

    /// <inheritdoc cref="ShowHint"/>
    public void ToggleHint() => hintOn = !hintOn;

    /// <summary>Shows the outline while the hint is on, and otherwise the model.</summary>
    public void TryDisplayHint()
    {
        col.Node.SetActive(!hintOn);
        hint.SetActive(hintOn);
    }

    /// <summary>Turns the outline into the real thing.</summary>
    public void CompleteSorting()
    {
        sortingCompleted = true;
        correctFX.Play();
        ToggleHint();
        TryDisplayHint();
    }

    public void EnablePickUp() => canPickUp = true;

    /// <summary>Hangs it from a claw.</summary>
    public void Snap(Node pivot)
    {
        // Picked up from where it fell, it is not to be sent home out of the claw.
        returnCheck?.Stop();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapePickup);
        col.Enabled = false;
        rb.IsKinematic = true;
        followComponent.target = pivot;
        followComponent.Enabled = true;
    }

    public void Release()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeDropOnRoad);
        Node.CancelTweens();
        canPickUp = false;
        col.Enabled = true;
        followComponent.Enabled = false;
        rb.IsKinematic = false;
    }

    /// <summary>Gives it time to fall into a hole, and otherwise has it sent home.</summary>
    public void CheckForCorrectDrop() => returnCheck = Run(ReturnUnlessFitted());

    public void SnapToCorrectPos(ShapeSlot correctSlot)
    {
        returnCheck?.Stop();
        inPosition = true;
        canPickUp = false;
        rb.IsKinematic = true;
        colliderForShapes.Enabled = true;
        col.Node.Get<Collider>()?.Destroy();
        correctSlot.SlotIsTaken();
        BodoMissionController.instance?.OnSlotFilled();

        rotator.DoRotation(Vector3.Zero, LineUpSeconds, Ease.InOutSine);
        Glide(correctSlot.Node.Position + Vector3.Up * LineUpHeight, LineUpSeconds, () => OnMovedToInitialPos(correctSlot));
    }

    /// <summary>Sets it down, upright and still, in its place in the cart.</summary>
    public void RestAt(Vector3 home)
    {
        returnCheck?.Stop();
        followComponent.Enabled = false;
        rb.IsKinematic = true;
        Node.Rotation = Quaternion.Identity;
        Node.LocalPosition = home;
        ResetChild();
        canPickUp = true;
    }

    protected override void OnCreate() => col.shapeComponent = this;

    protected override void OnFirstRun()
    {
        offset = col.Node.LocalPosition;
        TryDisplayHint();
        if (initiallyHidden) HideModel();
        colliderForShapes.Enabled = false;
    }

    void HideModel() => col.Node.SetActive(false);

    void ResetChild() => (col.Node.LocalPosition, col.Node.Rotation) = (offset, Quaternion.Identity);

    IEnumerable<Wait> ReturnUnlessFitted()
    {
        yield return Wait.Seconds(FallSeconds);
        if (shapeHolder is null) yield break;

        // One that has fallen back into its own place needs no puff, but must be fit to pick up again.
        var home = shapeHolder.GetShapeLocalPos(shape);
        while (Vector3.Distance(Node.LocalPosition, home) > AtHomeDistance)
        {
            yield return Wait.Seconds(RetrySeconds);
            shapeHolder.ReturnShape(this);
        }

        RestAt(home);
    }

    void OnMovedToInitialPos(ShapeSlot slot)
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeFit);
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.BodoShapeCorrect);
        Run(ShapeVoice.DelayedShapeVO(shape));
        slot.correctParticles.Play();
        shadow.SetActive(false);
        Node.SetParent(null);
        Node.ScaleTo(new(FittedScale), SinkSeconds);
        Glide(slot.Node.Position, SinkSeconds, Duplicate);
    }

    void Duplicate()
    {
        BodoMissionController.instance?.TryMoveKaboToSecondPos();
        if (!tutorialShape) shapeHolder?.DuplicateShape(this);
    }

    void Glide(Vector3 to, float seconds, Action then)
    {
        mover.completionCallback.SetListener(then);
        mover.DoMovementTween(to, seconds, Ease.InOutSine, isLocal: false);
    }
}
