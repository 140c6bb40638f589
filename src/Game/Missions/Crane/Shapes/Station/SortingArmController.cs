using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>The station's pick-up arm, which follows a finger and fetches the shape under it. Its object is the grip.</summary>
public sealed partial class SortingArmController : Component
{
    public enum ArmState { Idle, PickUp, ReadyToDrop, Disabled, Snapping, Returning }

    /// <summary>On x and z alike the arm moves level; on y it goes up or down.</summary>
    public enum Axis { x, y, z }

    const float defaultSmoothValue = 0.3f, defaultSpeedValue = 0.3f;
    const float DemonstrationSlowness = 3;

    // Shares of the remaining way that are covered in each frame.
    const float RestShare = 0.2f, PlaneShare = 0.3f;

    const float ArrivalDistance = 0.01f, PlaneAtRestDistance = 0.05f, InPlaceDistance = 0.025f;

    public static SortingArmController? instance => Singleton<SortingArmController>.Instance;

    /// <summary>The right shape is delivered without further touches.</summary>
    public bool useSimplifiedTouch;

    /// <summary>Where a held shape sits.</summary>
    public required Node snapTarget;

    /// <summary>What touch rays hit. It rests with the arm, and moves over the cart while a shape is held.</summary>
    public required Node collisionPlane;

    public required Vector3 targetCollisionPlanePos, targetlCollisionPanelScale;
    public required ShapePickingArm arm;
    public required Emitter explosionFX;

    public ArmState armState = ArmState.Disabled;

    readonly List<RayHit> hits = [];
    Vector3 originalPos, originalCollisionPanelScale, touchWorldPos, velocity;
    float smoothTime = defaultSmoothValue, armXSpeed = defaultSpeedValue;
    bool canInteract = true, hasTouch;
    Ray ray;

    public bool acceptTouch { get; private set; } = true;
    public SortingShape? activeShape { get; private set; }
    public SortingShape? touchedShape { get => field.IfExists(); private set; }

    bool HoldsTheAskedKind => activeShape is { } held && held.shapeType == TaskDisplay.instance?.activeShape?.shapeType;

    /// <summary>In every frame with a finger down.</summary>
    public void HandleTouch(Vector2 touchPos)
    {
        if (!acceptTouch) return;
        if (!hasTouch && armState == ArmState.Idle) armState = ArmState.PickUp;
        hasTouch = true;
        if (canInteract) CheckForTouch(touchPos);
    }

    /// <summary>In every frame without one.</summary>
    public void RemoveTouch()
    {
        if (hasTouch) TryDropShape();
        hasTouch = false;
        touchpositions.Clear();
    }

    public void AllowInteraction() => canInteract = true;

    public void DisableInteraction() => canInteract = false;

    public void SetTouchAcceptance(bool accept) => acceptTouch = accept;

    /// <summary>Makes this the arm's resting place, and its aim until a finger gives it another.</summary>
    public void SetArmOriginalPos() => touchWorldPos = originalPos = Node.Position;

    public void EnableArm()
    {
        SetArmOriginalPos();
        armState = ArmState.Idle;
    }

    public void MoveToShape(SortingShape shape)
    {
        touchedShape = shape;
        MoveToTarget();
    }

    /// <summary>Loads a shape slowly and by itself, deaf to touches until it is back at rest.</summary>
    public void Demonstrate(SortingShape shape)
    {
        SetTouchAcceptance(false);

        // A finger that is already down must not drop the shape by lifting.
        hasTouch = false;
        smoothTime *= DemonstrationSlowness;
        armXSpeed /= DemonstrationSlowness;
        armState = ArmState.PickUp;
        MoveToShape(shape);
    }

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        originalCollisionPanelScale = collisionPlane.LocalScale;
        targets = Stage.All<ShapeComponent>();
    }

    protected override void OnFrame()
    {
        switch (armState)
        {
            case ArmState.Idle or ArmState.Returning: ReturnToRest(); break;
            case ArmState.PickUp: MoveToTarget(); break;
            case ArmState.ReadyToDrop: Carry(); break;
            case ArmState.Snapping: LowerIntoCart(); break;
        }

        foreach (var touch in Touches.All)
            if (touch.Phase == TouchPhase.Began) touchStartTime = Clock.RealNow;
    }

    // Not only on entering: the arm may already be upon a shape when the finger chooses it.
    protected override void OnTriggerStayed(Collider other)
    {
        if (armState != ArmState.PickUp || other.IsTrigger) return;
        if (other.Node.GetAbove<SortingShape>() is { } shape) PickUpShape(shape);
    }

    void CheckForTouch(Vector2 touchPos)
    {
        ray = Camera.Main.ScreenRay(touchPos);
        bool pointed = false;
        foreach (var hit in Physics.CastAll(ray, hits))
        {
            if (hit.Node.HasTag(Tags.Touchable)) touchWorldPos = hit.Point;
            if (pointed || hit.Node.Layer != Layers.PickableShapes) continue;
            pointed = true;
            touchedShape = hit.Node.GetAbove<SortingShape>();
        }

        if (hits.Count > 0) DropOnSwipe();
        AddTouch(touchPos);
    }

    void PickUpShape(SortingShape shape)
    {
        if (shape.shapeState != SortingShape.ShapeState.Idle || (touchedShape is not null && touchedShape != shape)) return;
        if (touchedShape == shape) PlayPickedUpShapeSound(shape.shapeType);

        activeShape = shape;
        if (HoldsTheAskedKind) shape.target.sortingHint.ShowContinousHint();
        arm.PickUpSortingShape(shape.shapeType, true);
        shape.PickUp(snapTarget);
        armState = ArmState.ReadyToDrop;
        TaskDisplay.instance?.ResetHintTimer();
    }

    static void PlayPickedUpShapeSound(Shape shape)
    {
        if (shape is Shape.Star or Shape.Pentagon) ShapeVoice.Say(shape);
    }

    void ReturnToRest()
    {
        Node.Position = Maths.Slerp(Node.Position, originalPos, RestShare);
        if (MovePlane(originalPos, PlaneShare, originalCollisionPanelScale) < PlaneAtRestDistance) SetTouchAcceptance(true);
    }

    void Carry()
    {
        bool overCart = MovePlane(targetCollisionPlanePos, armXSpeed, targetlCollisionPanelScale) < InPlaceDistance;
        if (useSimplifiedTouch && overCart && !hasTouch && HoldsTheAskedKind) SnapTo(activeShape!.target, shift: 0);
        MoveToTarget();
    }

    /// <returns>How far the plane still has to go.</returns>
    float MovePlane(Vector3 position, float share, Vector3 scale)
    {
        collisionPlane.Position = Maths.Slerp(collisionPlane.Position, position, share);
        collisionPlane.LocalScale = Maths.Slerp(collisionPlane.LocalScale, scale, PlaneShare);
        return Vector3.Distance(collisionPlane.Position, position);
    }

    void MoveToTarget()
    {
        if (activeShape is null && touchedShape?.Node.Position is { } shape)
        {
            if (MoveTo(Axis.x, shape)) MoveTo(Axis.y, shape);
        }
        else if (activeShape is not null && !hasTouch) MoveTo(Axis.z, collisionPlane.Position);
        else MoveTo(Axis.x, touchWorldPos);
    }

    /// <returns>Whether the arm has arrived.</returns>
    bool MoveTo(Axis axis, Vector3 target)
    {
        var (goal, seconds) = axis == Axis.y
            ? (target.WithX(Node.Position.X), smoothTime / 2)
            : (target.WithY(Node.Position.Y), smoothTime);
        var next = Maths.SmoothDamp(Node.Position, goal, ref velocity, seconds);
        bool arrived = Vector3.Distance(next, goal) < ArrivalDistance;
        Node.Position = arrived ? goal : next;
        return arrived;
    }
}
