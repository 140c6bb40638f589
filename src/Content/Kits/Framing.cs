namespace TrundleBay.Content;

/// <summary>Measures models by the vertices that they draw, for cameras that must show them whole.</summary>
static class Framing
{
    /// <summary>Puts every animator below a thing in its first pose, as the scene's start will.</summary>
    public static void Rest(Node thing)
    {
        foreach (var animator in thing.AllBelow<Animator>()) animator.Restart();
    }

    /// <summary>Every vertex drawn by a thing and what is below it, in the space of another node.</summary>
    public static IEnumerable<Vector3> Vertices(Node thing, Node space)
    {
        Matrix4x4.Invert(space.WorldMatrix, out var toSpace);
        return thing.AllBelow<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .SelectMany(renderer =>
            {
                var matrix = renderer.Node.WorldMatrix * toSpace;
                return renderer.Mesh!.Positions.Select(vertex => Vector3.Transform(vertex, matrix));
            });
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
