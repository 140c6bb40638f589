namespace TrundleBay.Content;

/// <summary>Measures models by the vertices that they draw, for cameras that must show them whole.</summary>
static class Framing
{
    /// <summary>An inset that leaves an edge of a <see cref="Window"/> infinitely far out, so that it bounds nothing.</summary>
    public const float NoEdge = float.NegativeInfinity;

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
    /// Every vertex drawn by a thing and what is below it, in the space of another node, through the motion that each of its
    /// animators starts with: at the start and at each eighth of the way through, which catches each key of a loop whose
    /// keys are evenly spread over it in eight steps or fewer.
    /// </summary>
    public static IEnumerable<Vector3> Moving(Node thing, Node space) => thing.GetBelow<Animator>() is null
        ? Vertices(thing, space)
        : Enumerable.Range(0, 8).SelectMany(step => Animator.InFirstPose(thing, () => Vertices(thing, space).ToList(), share: step / 8f));

    /// <summary>
    /// The nearest camera with this turn and field of view that has each set of points inside its window of the narrowest
    /// picture: with the field of view fixed, a wider picture only adds at the sides. In the camera's axes each edge of a
    /// window is a plane through the lens. The nearest lens that has every point inside both edges of a pair, top and
    /// bottom or left and right, stands where the two planes that bind meet, and the pair that needs the farther lens
    /// decides; along the other pair it stands midway.
    /// </summary>
    /// <returns>
    /// The point in the middle of the picture where the line of sight crosses the plane through the origin square to it,
    /// and how far the lens stands back from there.
    /// </returns>
    public static (Vector3 Aim, float Distance) Nearest(Quaternion turn, float fieldOfView,
        params IEnumerable<(IEnumerable<Vector3> Points, Window Window)> sets)
    {
        var back = Quaternion.Inverse(turn);
        float half = MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        var seen = sets.Select(set => (Points: set.Points.Select(point => Vector3.Transform(point, back)).ToList(), set.Window))
            .ToList();
        var across = new Span([.. seen.Select(set => (set.Points.Select(point => (point.X, point.Z)), set.Window.Across(half)))]);
        var up = new Span([.. seen.Select(set => (set.Points.Select(point => (point.Y, point.Z)), set.Window.Up(half)))]);
        float depth = MathF.Min(across.Depth, up.Depth);
        return (Vector3.Transform(new(across.Middle(depth), up.Middle(depth), 0), turn), -depth);
    }

    /// <summary>
    /// How far back from its aim a camera with this turn and field of view must stand for points that pass by along a line,
    /// as the camera follows a train past them, to stay below the top of the picture by a share of its height, at every
    /// shape up to the widest. Something that moves along a line moves along a line in the picture too, so it is highest
    /// at a side edge of the picture, and the widest picture's edges are the farthest out along that line. Where the
    /// line crosses the plane of a side edge, the plane of the top must be above it: for a lens on its line of sight,
    /// that holds beyond one distance.
    /// </summary>
    public static float PassingBelowTop(Vector3 aim, Quaternion turn, float fieldOfView, Vector3 along,
        IEnumerable<Vector3> points, float margin)
    {
        var back = Quaternion.Inverse(turn);
        float half = MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        float top = (1 - 2 * margin) * half;
        var way = Vector3.Transform(along, back);
        float farthest = 0;
        foreach (float side in (float[])[-Display.WidestAspect * half, Display.WidestAspect * half])
        {
            // With the lens at distance d, a point p is at depth w = p.Z + d; it meets the side edge's plane after moving
            // s = (side·w − p.X) / crossing along the line, and is then below the top while (p.Y − top·w) + rise·s ≤ 0.
            float crossing = way.X - side * way.Z, rise = way.Y - top * way.Z;
            float slope = rise * side / crossing - top;
            if (slope >= 0) throw new ArgumentException("Points that pass so rise out of the picture however far back it is.");
            foreach (var point in points)
            {
                var seen = Vector3.Transform(point - aim, back);
                float depth = (rise / crossing * seen.X - seen.Y) / slope;
                farthest = MathF.Max(farthest, depth - seen.Z);
            }
        }
        return farthest;
    }

    /// <summary>
    /// A part of the narrowest picture that points must keep inside, by how much of the picture's height it leaves clear at
    /// each edge.
    /// </summary>
    public readonly record struct Window(float Left, float Bottom, float Right, float Top)
    {
        public static Window Inset(float margin) => new(margin, margin, margin, margin);

        /// <summary>Its left and right edges, as slopes across the line of sight.</summary>
        public (float Low, float High) Across(float half) =>
            (-(Display.NarrowestAspect - 2 * Left) * half, (Display.NarrowestAspect - 2 * Right) * half);

        /// <summary>Its bottom and top edges, as slopes up from the line of sight.</summary>
        public (float Low, float High) Up(float half) => ((2 * Bottom - 1) * half, (1 - 2 * Top) * half);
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

    /// <summary>
    /// One axis of a fit, across or up. For each set, the lens at c along the axis and d along the line of sight has a point
    /// (a, z) inside its low edge while c ≤ a − low·z + low·d, and inside its high edge while c ≥ a − high·z + high·d.
    /// </summary>
    sealed class Span
    {
        readonly List<(float Bound, float Slope)> lows = [], highs = [];

        public Span(IEnumerable<(IEnumerable<(float Along, float Depth)> Points, (float Low, float High) Edges)> sets)
        {
            foreach (var (points, (low, high)) in sets)
            {
                var list = points.ToList();
                if (float.IsFinite(low)) lows.Add((list.Min(point => point.Along - low * point.Depth), low));
                if (float.IsFinite(high)) highs.Add((list.Max(point => point.Along - high * point.Depth), high));
            }
            if (lows.Count == 0 || highs.Count == 0) throw new ArgumentException("Nothing bounds one side of the picture.");
        }

        /// <summary>The nearest depth of the lens, as a coordinate along the line of sight, at which every edge holds.</summary>
        public float Depth =>
            lows.SelectMany(low => highs.Select(high => (low.Bound - high.Bound) / (high.Slope - low.Slope))).Min();

        public float Middle(float depth) =>
            (highs.Max(high => high.Bound + high.Slope * depth) + lows.Min(low => low.Bound + low.Slope * depth)) / 2;
    }
}
