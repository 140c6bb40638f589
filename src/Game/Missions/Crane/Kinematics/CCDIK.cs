namespace TrundleBay.CraneMissions;

/// <summary>Reaches for a target with a chain of hinges, by turning each one in turn.</summary>
public sealed class CCDIK : Component
{
    /// <summary>So many joints at the root line the tip up with the target; the rest carry it there.</summary>
    const int AimingJoints = 2;

    public required Node Tooltip, Target;

    /// <summary>Root first.</summary>
    public required CCDIKJoint[] joints;

    protected override void OnFrame()
    {
        for (int i = 0; i < joints.Length; i++) joints[i].Evaluate(Tooltip, Target, rotateToDirection: i < AimingJoints);
    }
}

/// <summary>A hinge of a <see cref="CCDIK"/> chain.</summary>
public sealed class CCDIKJoint : Component
{
    /// <summary>In the joint's own space.</summary>
    public Vector3 axis = Vector3.UnitX;

    /// <summary>How many degrees it may bend either way.</summary>
    public float maxAngle = 180;

    Vector3 perpendicular;

    public void Evaluate(Node ToolTip, Node Target, bool rotateToDirection)
    {
        if (rotateToDirection) Swing(ToolTip.Up, Target.Forward);
        else Swing(ToolTip.Position - Node.Position, Target.Position - Node.Position);

        var socket = Node.Parent?.Rotation ?? Quaternion.Identity;
        Swing(Node.Rotation * axis, socket * axis);

        var bent = Node.Rotation * perpendicular;
        Swing(bent, Constraints.ConstrainToNormal(bent, socket * perpendicular, maxAngle));
    }

    protected override void OnFirstRun() => perpendicular = Constraints.Perpendicular(axis);

    void Swing(Vector3 from, Vector3 to) => Node.Rotation = Turn.Between(from, to) * Node.Rotation;
}
