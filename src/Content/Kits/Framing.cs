namespace TrundleBay.Content;

/// <summary>Measures models by the vertices that they draw, for cameras that must show them whole.</summary>
static class Framing
{
    /// <summary>Puts every animator below a thing in its first pose, as the scene's start will.</summary>
    public static void Rest(Node thing)
    {
        foreach (var animator in thing.AllBelow<Animator>()) animator.Restart();
    }

    /// <summary>Every vertex drawn by a thing and what is below it, in the space of another node, or of the world.</summary>
    public static IEnumerable<Vector3> Vertices(Node thing, Node? space = null)
    {
        var toSpace = Matrix4x4.Identity;
        if (space is not null) Matrix4x4.Invert(space.WorldMatrix, out toSpace);
        return thing.AllBelow<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .SelectMany(renderer =>
            {
                var matrix = renderer.Node.WorldMatrix * toSpace;
                return renderer.Mesh!.Positions.Select(vertex => Vector3.Transform(vertex, matrix));
            });
    }

    /// <summary>
    /// The narrowest view in which a camera that may slide along its own x holds a set of points between the side edges of the
    /// narrowest screen, clear of each by a share of the picture's height: the tangent of half its vertical field of view,
    /// and how far it slides. The points are in the camera's axes, all ahead of it.
    /// </summary>
    /// <remarks>
    /// The slide must be at least x − s·t·z for every point and at most x + s·t·z, with s the usable width and t the
    /// tangent, so the view is the least t at which the largest of the first meets the smallest of the second. That gap
    /// shrinks along straight pieces as t grows; each step goes to where the pieces of the two deciding points meet, and
    /// the steps end when the same points decide again.
    /// </remarks>
    public static (float HalfTangent, float Across) FitBetweenSides(ReadOnlySpan<Vector3> points, float margin)
    {
        float side = Display.NarrowestAspect - 2 * margin;
        float tangent = 0;
        for (int step = 0; step < points.Length; step++)
        {
            var (right, left) = (points[0], points[0]);
            foreach (var point in points)
            {
                if (point.X - side * tangent * point.Z > right.X - side * tangent * right.Z) right = point;
                if (point.X + side * tangent * point.Z < left.X + side * tangent * left.Z) left = point;
            }

            float next = (right.X - left.X) / (side * (right.Z + left.Z));
            if (next <= tangent) return (tangent, left.X + side * tangent * left.Z);
            tangent = next;
        }

        throw new InvalidOperationException("The fit did not settle.");
    }

    /// <summary>A camera that does not move, as it sees on the narrowest screen.</summary>
    /// <param name="FieldOfView">Its vertical field of view on that screen, in degrees.</param>
    public sealed record View(Vector3 At, Quaternion Turn, float FieldOfView)
    {
        /// <summary>
        /// How far to the camera's right a set of points must move for all of them to be in the picture, clear of its left
        /// edge by a share of its height.
        /// </summary>
        public float Inward(IEnumerable<Vector3> points, float margin)
        {
            float half = MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
            float edge = (Display.NarrowestAspect - 2 * margin) * half;
            var (right, forward) = (Vector3.Transform(Vector3.UnitX, Turn), Vector3.Transform(Vector3.UnitZ, Turn));
            return points.Select(point => -edge * Vector3.Dot(point - At, forward) - Vector3.Dot(point - At, right))
                .Prepend(0).Max();
        }
    }
}
