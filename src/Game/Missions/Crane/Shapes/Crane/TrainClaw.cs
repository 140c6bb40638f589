namespace TrundleBay.CraneMissions;

/// <summary>The trigger in the crane's claw: it takes the touched shape, or any if none was touched.</summary>
public sealed class TrainClaw : Component
{
    public static TrainClaw? instance => Singleton<TrainClaw>.Instance;

    /// <summary>The point that a held shape follows.</summary>
    public required Node snapPos;

    bool canAttach = true;

    public void EnableAttatching() => canAttach = true;

    public void DisableAttatching() => canAttach = false;

    protected override void OnFirstRun() => Singleton.Appoint(this);

    protected override void OnTriggerStayed(Collider other) => TryAttach(other);

    void TryAttach(Collider other)
    {
        if (!canAttach || other.IsTrigger || BodoMissionController.instance is not { } mission) return;
        if (other.Node.Get<ShapeCollider>()?.shapeComponent is not { inPosition: false, canPickUp: true } shape) return;
        if (mission.GetTouchedShape() is { } touched && touched != shape) return;

        shape.Snap(snapPos);
        canAttach = false;
        mission.SetActiveShape(shape);
    }
}
