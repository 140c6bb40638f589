namespace TrundleBay.CraneMissions;

/// <summary>
/// Bends a limb of two segments toward a target. Its own object points at the target, within the plane of its parent's yaw,
/// and the joints fold until the hand is as far away as the target is.
/// </summary>
public sealed class CustomIK : Component
{
    /// <summary>Keeps the limb from folding flat or locking straight, where it would not know which way to bend.</summary>
    const float Slack = 0.01f;

    /// <summary>The share of its error that a joint makes up in one pass, about 1/57. It gives the limb its ease.</summary>
    const float Correction = Maths.ToRadians;

    public required Node tJoint1, tJoint2, tHand, tTarget;

    /// <summary>Passes in a frame. More make the limb brisker; with none it only points.</summary>
    public int iterations;

    protected override void OnLateFrame()
    {
        Node.LookAt(tTarget.Position);
        if (iterations <= 0) return;

        for (int pass = 0; pass < iterations; pass++) Bend();
        Node.Angles = Node.Angles.WithY(Node.Parent?.Angles.Y ?? 0);
    }

    /// <summary>The corner of a triangle between two sides, by the law of cosines.</summary>
    static float Corner(float side, float otherSide, float opposite)
    {
        float cosine = (side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide);
        return MathF.Acos(Maths.Clamp(cosine, -1, 1)) * Maths.ToDegrees;
    }

    void Bend()
    {
        var (root, middle, hand) = (tJoint1.Position, tJoint2.Position, tHand.Position);
        float upper = Vector3.Distance(root, middle);
        float lower = Vector3.Distance(middle, hand);
        float reach = Maths.Clamp(Vector3.Distance(root, tTarget.Position), Slack, upper + lower - Slack);

        float rootError = Corner(upper, reach, opposite: lower) - Maths.Angle(hand - root, middle - root);
        float middleError = Corner(upper, lower, opposite: reach) - Maths.Angle(root - middle, hand - middle);
        var hinge = Vector3.Cross(hand - root, middle - root).Normalized;

        var rootTurn = Turn.About(tJoint1.Rotation.Inverted * hinge, rootError * Correction);
        var middleTurn = Turn.About(tJoint2.Rotation.Inverted * hinge, middleError * Correction);
        tJoint1.LocalRotation *= rootTurn;
        tJoint2.LocalRotation *= middleTurn;
    }
}
