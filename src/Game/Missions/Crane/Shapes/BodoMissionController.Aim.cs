using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

// From a pixel to a point in the world, and from that point to the crane's pose.
public sealed partial class BodoMissionController
{
    const float beamTouchYOffset = 0.25f;

    // The arm never points upward, and no farther down than this.
    const float SteepestLoaded = 20, SteepestEmpty = 30, SteepestReturning = 45;

    // The platform's local yaw is 0 ahead, 90 toward the camera and 180 over the cart.
    const float YawAbeam = 90, YawNearCart = 150, YawAtCart = 160, YawOverCart = 170;

    // The cart's side, which the claw must not be steered through.
    const float CartRimHeight = 0.73f, CartFrontZ = -2.7f;
    const float CartSideFromX = -0.35f, CartSideToX = -0.05f, BesideCartX = -0.5f;
    const float ClawCaughtUpDistance = 0.16f;

    const float LowAimHeight = 1.25f;

    static readonly Vector3 HoverWhileTurning = new(0, 0.9f, -0.05f);

    /// <summary>Stands at the Euler angles (270, yaw, 0).</summary>
    public required Node armPlatform;

    public required Node arm, armEnd;
    public required ArmRaycaster armRaycaster;
    public required float armPlatformSpeed, armRotationSpeed;

    /// <summary>Catches touches over the cart, ahead of the plane.</summary>
    public required Node trainCollisionMask;

    ShapeComponent? touchedShape;
    Vector3 lastCartTouchPos;
    bool touchFlag;

    /// <summary>The point that the crane aims at.</summary>
    public Vector3 touchWorldPos { get; private set; }

    /// <summary>The empty claw is low over the cart, where it would snatch a shape that reappeared.</summary>
    public bool ClawIsInTheCart =>
        !hasShape && touchWorldPos.Y <= LowAimHeight && touchPos.X <= Display.Width / 2 && PlatformYaw >= YawAtCart;

    float PlatformYaw => armPlatform.LocalAngles.Y;

    float YawToAim => (touchWorldPos - armPlatform.Position).Yaw;

    static Vector3 GripOffset(Shape shape) => shape switch
    {
        Shape.Cube or Shape.Cylinder => new(0, 0.15f, 0.1f),
        Shape.Pyramid => new(0, 0.15f, 0),
        _ => Vector3.Zero,
    };

    static ShapeComponent? PickableAmong(List<RayHit> hits)
    {
        foreach (var hit in hits)
            if (hit.Node.Layer == Layers.PickableShapes && hit.Node.GetAbove<ShapeComponent>() is { canPickUp: true } shape)
                return shape;
        return null;
    }

    static Node? SlotAmong(List<RayHit> hits)
    {
        foreach (var hit in hits)
            if (hit.Collider.IsTrigger && hit.Node.HasTag(Tags.Touchable)) return hit.Node;
        return null;
    }

    void CheckForTouch(Vector2 pixel)
    {
        var hits = InputController.RaycastTowards(mainCam, pixel);
        touchedShape = PickableAmong(hits) ?? touchedShape;

        if (!hasShape && touchedShape is { canPickUp: true } shape)
        {
            touchWorldPos = shape.Node.Position + GripOffset(shape.shape);
            TrainClaw.instance?.EnableAttatching();
        }
        else if (hasShape && SlotAmong(hits) is { } slot) touchWorldPos = OffsetVectorBasedOnSlotPos(slot.Position);
        else if (SurfacePointAmong(hits) is { } point)
        {
            touchWorldPos = point;
            CheckIfCrossTouch();
        }
    }

    /// <summary>On the cart's catcher if that was hit, otherwise on the last touchable thing.</summary>
    Vector3? SurfacePointAmong(List<RayHit> hits)
    {
        Vector3? point = null;
        foreach (var hit in hits)
        {
            if (!hit.Node.HasTag(Tags.Touchable)) continue;
            point = hit.Point;
            if (hit.Node == trainCollisionMask) break;
        }

        return point;
    }

    /// <summary>The point over which a shape is let go.</summary>
    Vector3 OffsetVectorBasedOnSlotPos(Vector3 slot) =>
        slot + new Vector3(-0.2f, 0, slot.Z > armPlatform.Position.Z ? 0.1f : -0.16f);

    /// <summary>Keeps the claw from grabbing while a finger sweeps it along the cart's side, or up from there.</summary>
    void CheckIfCrossTouch()
    {
        var aim = touchWorldPos;
        bool isLow = aim.Y < CartRimHeight;
        bool crosses = (isLow && touchedShape is null) || (lastCartTouchPos.Y < CartRimHeight && aim.Y > CartRimHeight);

        if (crosses && gameplayTrain.ToLocal(aim).Z > CartFrontZ && PlatformYaw > YawNearCart)
        {
            bool caughtUp = Vector3.Distance(armEnd.Position, aim + Vector3.Up * beamTouchYOffset) < ClawCaughtUpDistance;
            if (!touchFlag || caughtUp) lastCartTouchPos = aim;
            touchFlag = true;
            armRaycaster.canRaycast = false;
            TrainClaw.instance?.DisableAttatching();
        }
        else
        {
            touchFlag = false;
            armRaycaster.canRaycast = true;
            if (!hasShape) TrainClaw.instance?.EnableAttatching();
        }

        if (isLow && aim.X is > CartSideFromX and < CartSideToX && PlatformYaw > YawAbeam) touchWorldPos = aim.WithX(BesideCartX);
    }

    void UpdateArmPos()
    {
        if (hasShape || touchedShape is null)
        {
            TurnCrane(touchWorldPos + Vector3.Up * beamTouchYOffset, hasShape ? SteepestLoaded : SteepestEmpty);
            return;
        }

        if (PlatformYaw < YawOverCart) touchWorldPos += HoverWhileTurning;
        TurnCrane(touchWorldPos, SteepestEmpty);
    }

    /// <summary>One frame's turn: the platform toward the aim, and the arm's pitch toward its own target.</summary>
    void TurnCrane(Vector3 armTarget, float steepest)
    {
        var look = Turn.Look(armTarget - arm.Position).Angles;
        float pitch = Maths.Clamp(Maths.AngleDifference(0, look.X), 0, steepest);
        arm.Rotation = Turn.Slerp(arm.Rotation, Turn.Euler(pitch, look.Y, 0), Clock.Delta * armRotationSpeed);

        float yaw = Maths.LerpAngle(armPlatform.Angles.Y, YawToAim, Clock.Delta * armPlatformSpeed * 2);
        armPlatform.Angles = new(270, yaw, 0);
        arm.Angles = new(arm.Angles.X, yaw, 0);
        armRaycaster.ScaleBeam(hasShape);
    }
}
