using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TrundleBay.Engine;

/// <summary>
/// A box, given by its centre and three half edges, and swollen by a radius. With no edges it is a sphere, with only
/// <see cref="Y"/> a capsule. Edges rather than a rotation keep it right under mirrored, skewed and flattened parents.
/// </summary>
readonly record struct Solid(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    const float SheetThickness = 1e-4f;

    public Bounds Bounds => new(Center - Reach, Center + Reach);

    public Vector3 Reach => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    /// <summary>This solid as seen from a frame at <paramref name="origin"/>.</summary>
    public Solid RelativeTo(Vector3 origin, Quaternion rotation)
    {
        var back = rotation.Inverted;
        return new(back * (Center - origin), back * X, back * Y, back * Z, Radius);
    }

    public bool IsNear(in Solid other, float tolerance) =>
        (Center - other.Center).Length() + (X - other.X).Length() + (Y - other.Y).Length() + (Z - other.Z).Length()
        + MathF.Abs(Radius - other.Radius) < tolerance;

    /// <summary>This solid with its surface drawn in by <paramref name="margin"/>, or flattened toward its middle where thinner.</summary>
    public Solid Shrunk(float margin) => Radius >= margin
        ? this with { Radius = Radius - margin }
        : new(Center, Less(X, margin - Radius), Less(Y, margin - Radius), Less(Z, margin - Radius), 0);

    static Vector3 Less(Vector3 edge, float margin) => edge * MathF.Max(0, 1 - margin / MathF.Max(edge.Length(), margin));

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void GetCenter(out JVector point) => point = Center;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var corner = Center + Facing(X, toward) + Facing(Y, toward) + Facing(Z, toward);
        var length = toward.Length();
        result = length > 0 ? corner + toward * (Radius / length) : corner;
    }

    static Vector3 Facing(Vector3 edge, Vector3 toward) => Vector3.Dot(edge, toward) < 0 ? -edge : edge;

    /// <summary>Where a ray with a unit direction enters. A ray that starts inside never does.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => Radius > 0
        ? CastRound(origin - Center, direction, out distance, out normal)
        : CastBox(origin - Center, direction, out distance, out normal);

    bool CastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var x = X == default ? Across(Y, Z) : X;
        var y = Y == default ? Across(Z, X) : Y;
        var z = Z == default ? Across(X, Y) : Z;
        ReadOnlySpan<Vector3> edges = [x, y, z];
        var exit = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        normal = default;
        for (int i = 0; i < 3; i++)
        {
            var face = Vector3.Cross(edges[(i + 1) % 3], edges[(i + 2) % 3]);
            var half = MathF.Abs(Vector3.Dot(face, edges[i]));
            var height = Vector3.Dot(face, origin);
            var climb = Vector3.Dot(face, direction);
            if (half == 0 || (climb == 0 && MathF.Abs(height) > half)) return false;
            if (climb == 0) continue;

            var side = MathF.CopySign(half, climb);
            var entry = (-side - height) / climb;
            exit = MathF.Min(exit, (side - height) / climb);
            if (entry <= distance) continue;
            distance = entry;
            normal = climb > 0 ? -face : face;
        }

        if (distance < 0 || distance > exit) return false;
        normal = Vector3.Normalize(normal);
        return true;
    }

    static Vector3 Across(Vector3 a, Vector3 b) => Vector3.Cross(a, b).Normalized * SheetThickness;

    bool CastRound(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        if (FromSpine(origin).Length() < Radius) return false;

        distance = MathF.Min(Entry(origin - Y, direction), Entry(origin + Y, direction));
        if (Y != default)
        {
            var axis = Vector3.Normalize(Y);
            var wall = Entry(origin - axis * Vector3.Dot(origin, axis), direction - axis * Vector3.Dot(direction, axis));
            if (wall < distance && MathF.Abs(Vector3.Dot(origin + direction * wall, axis)) <= Y.Length()) distance = wall;
        }

        if (!float.IsFinite(distance)) return false;
        normal = FromSpine(origin + direction * distance).Normalized;
        return true;
    }

    Vector3 FromSpine(Vector3 point) =>
        Y == default ? point : point - Y * Math.Clamp(Vector3.Dot(point, Y) / Y.LengthSquared(), -1, 1);

    /// <summary>How far along a line it first comes within the radius of zero; infinite if it never does.</summary>
    float Entry(Vector3 origin, Vector3 direction)
    {
        var speedSquared = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / speedSquared;
        var depthSquared = Radius * Radius - (origin + direction * nearest).LengthSquared();
        var entry = nearest - MathF.Sqrt(depthSquared / speedSquared);
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}
