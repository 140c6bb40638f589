namespace TrundleBay.Engine;

/// <summary>A box, sphere or capsule: the colliders that make trigger contacts and that bodies bump into.</summary>
public sealed class SolidCollider : Collider
{
    /// <summary>Its <see cref="Collider.Body"/>, looked up once for each physics step.</summary>
    internal Body? Owner;

    Solid solid;
    Bounds bounds;
    int? measuredPose;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => (field, measuredPose) = (value, null);
    }

    /// <summary>The shape's full extent in its object's space.</summary>
    public Vector3 Size
    {
        get;
        set => (field, measuredPose) = (value, null);
    } = Vector3.One;

    /// <summary>Makes it an upright capsule as wide as <see cref="Size"/>, which is a sphere when it is no taller.</summary>
    public bool IsRound { get; init; }

    public override Bounds Bounds => Measured().bounds;

    internal ref readonly Solid Solid => ref Measured().solid;

    /// <summary>Something scaled to nothing, as before it pops in, is in nobody's way.</summary>
    internal bool IsNothing => Bounds.Size == default;

    internal bool Overlaps(SolidCollider other) =>
        Bounds.Overlaps(other.Bounds) && !IsNothing && !other.IsNothing && solid.Overlaps(other.solid);

    internal override bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal) =>
        Solid.Cast(origin, direction, out distance, out normal) && distance <= length;

    SolidCollider Measured()
    {
        if (measuredPose == Node.PoseVersion) return this;

        ref readonly var world = ref Node.WorldMatrix;
        var center = Vector3.Transform(Center, world);
        var x = world.X.AsVector3() * (Size.X / 2);
        var y = world.Y.AsVector3() * (Size.Y / 2);
        var z = world.Z.AsVector3() * (Size.Z / 2);
        float radius = MathF.Max(x.Length(), z.Length());
        solid = IsRound
            ? new(center, default, y.Normalized * MathF.Max(y.Length() - radius, 0), default, radius)
            : new(center, x, y, z, 0);
        bounds = solid.Bounds;
        measuredPose = Node.PoseVersion;
        return this;
    }
}
