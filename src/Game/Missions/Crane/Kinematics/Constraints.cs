namespace TrundleBay.CraneMissions;

/// <summary>The geometry of a joint's limits.</summary>
public static class Constraints
{
    /// <summary>Pulls a direction back into a cone of so many degrees round a normal, keeping its length.</summary>
    public static Vector3 ConstrainToNormal(Vector3 direction, Vector3 normalDirection, float maxAngle)
    {
        if (maxAngle <= 0) return normalDirection.Normalized * direction.Length();

        float angle = Maths.Angle(direction, normalDirection);
        if (angle <= maxAngle) return direction;
        return Maths.Slerp(direction.Normalized, normalDirection.Normalized, (angle - maxAngle) / angle) * direction.Length();
    }

    public static Vector3 Perpendicular(Vector3 vec) =>
        MathF.Abs(vec.X) > MathF.Abs(vec.Z) ? new(-vec.Y, vec.X, 0) : new(0, -vec.Z, vec.Y);
}
