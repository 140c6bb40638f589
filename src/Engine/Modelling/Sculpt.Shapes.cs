namespace TrundleBay.Engine;

// Every shape is centred on the origin, and round ones stand along y, unless it says otherwise.
// Where `sides` is left out it follows from the radius, so that small things stay cheap.
public sealed partial class Sculpt
{
    /// <summary>Below this size a single smooth-shaded facet passes for a rounded edge.</summary>
    const float FineBevel = 0.06f;

    const float BluntNormal = 0.85f;

    /// <summary>A rounded box. One step to a corner costs 44 triangles and still shades round; two cost 116.</summary>
    public Sculpt Box(Color color, float width, float height, float length, float round = 0.04f, int? steps = null) =>
        Begin(new BoxForm(new(width, height, length), round, steps ?? (round < 0.06f ? 1 : round < 0.2f ? 2 : 3)), color);

    public Sculpt Ball(Color color, float radius, int? sides = null) => Ball(color, radius, radius, radius, sides);

    /// <summary>An ellipsoid with the given radii.</summary>
    public Sculpt Ball(Color color, float x, float y, float z, int? sides = null)
    {
        int around = sides ?? SidesFor(MathF.Max(x, MathF.Max(y, z)));
        return Begin(new LatheForm(new(Arc(Vector2.Zero, 1, -90, 90, (around + 2) / 2)), around), color, new(x, y, z));
    }

    /// <summary>The upper half of a ball, with its flat side on the origin.</summary>
    public Sculpt Dome(Color color, float radius, int? sides = null)
    {
        int around = sides ?? SidesFor(radius);
        (Vector2, Vector2)[] floor = [(Vector2.Zero, -Vector2.UnitY), (new(radius, 0), -Vector2.UnitY)];
        return Begin(new LatheForm(new([.. floor, .. Arc(Vector2.Zero, radius, 0, 90, (around + 3) / 4)]), around), color);
    }

    public Sculpt Cylinder(Color color, float radius, float height, float bevel = 0.03f, int? sides = null) =>
        Cone(color, radius, radius, height, bevel, sides);

    /// <summary>A cone or tapered cylinder, from its bottom radius to its top one.</summary>
    public Sculpt Cone(Color color, float bottom, float top, float height, float bevel = 0.03f, int? sides = null)
    {
        float y = height / 2;
        Vector2[] corners = [.. new Vector2[] { new(0, -y), new(bottom, -y), new(top, y), new(0, y) }.Distinct()];
        var profile = Contour.Trace(corners, closed: false, bevel, coarse: bevel < FineBevel);
        return Begin(new LatheForm(new([.. profile]), sides ?? SidesFor(MathF.Max(bottom, top))), color);
    }

    /// <summary>
    /// Turns (radius, height) points about y. List them from the bottom up the outside; start and end at radius 0
    /// for a closed solid. Corners are rounded by up to <paramref name="round"/>.
    /// </summary>
    public Sculpt Lathe(Color color, ReadOnlySpan<(float Radius, float Y)> profile, float round = 0, int? sides = null)
    {
        var corners = ToVectors(profile);
        var traced = Contour.Trace(corners, closed: false, round, coarse: round < FineBevel);

        // A blunt end shades as a dome does, rather than showing a dimple.
        foreach (int end in new[] { 0, traced.Count - 1 })
        {
            var (point, normal) = traced[end];
            if (point.X == 0 && MathF.Abs(normal.Y) > BluntNormal) traced[end] = (point, new(0, MathF.Sign(normal.Y)));
        }
        return Begin(new LatheForm(new([.. traced]), sides ?? SidesFor(corners.Max(corner => corner.X))), color);
    }

    /// <summary>A ring lying flat, of a bar with the radius <paramref name="thickness"/>.</summary>
    public Sculpt Torus(Color color, float radius, float thickness, int? sides = null)
    {
        var bar = Arc(new(radius, 0), thickness, 0, 360, SidesFor(thickness));
        return Begin(new LatheForm(new(bar), sides ?? SidesFor(radius)), color);
    }

    /// <summary>
    /// An outline in x and y, concave or not, given depth along z. <see cref="Sideways"/> makes it a side view.
    /// </summary>
    public Sculpt Extrude(
        Color color, ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0.03f, float round = 0) =>
        Begin(new SlabForm(new(ToVectors(outline)), depth, bevel, round), color);

    /// <summary>A bar with round ends between two points, tapering if <paramref name="endRadius"/> is given.</summary>
    public Sculpt Capsule(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int? sides = null) =>
        Tube(color, [from, to], radius, endRadius, smooth: 0, sides);

    /// <summary>A bar with round ends along points. Each pass of <paramref name="smooth"/> cuts every corner in two.</summary>
    public Sculpt Tube(
        Color color, ReadOnlySpan<Vector3> points, float radius, float? endRadius = null, int smooth = 1, int? sides = null)
    {
        Vector3[] path = [.. points];
        for (int pass = 0; pass < smooth; pass++) path = CutCorners(path);
        float end = endRadius ?? radius;
        return Begin(new TubeForm(new(path), radius, end, sides ?? SidesFor(MathF.Max(radius, end))), color);
    }

    /// <summary>A bar bent round the origin in x and y, between two angles counted from +x toward +y.</summary>
    public Sculpt Bow(Color color, float radius, float thickness, float fromDegrees, float toDegrees, int? sides = null)
    {
        int steps = Math.Max(3, (int)MathF.Ceiling(SidesFor(radius) * MathF.Abs(toDegrees - fromDegrees) / 300));
        Vector3[] path = [.. Arc(Vector2.Zero, radius, fromDegrees, toDegrees, steps).Select(on => new Vector3(on.Point, 0))];
        return Tube(color, path, thickness, smooth: 0, sides: sides);
    }

    /// <summary>
    /// Paints an outline onto the front (-z) of a ball round the origin, as for a cheek or a mouth; turn it into place.
    /// The outline is in shares of the radius, and all of it must be in sight of its middle.
    /// </summary>
    public Sculpt Patch(Color color, ReadOnlySpan<(float X, float Y)> outline, float radius, float round = 0)
    {
        var rim = Contour.Trace(ToVectors(outline), closed: true, round, coarse: round <= 0);
        return Begin(new PatchForm(new([.. rim.Select(edge => edge.Point).Distinct()]), radius), color);
    }

    static int SidesFor(float radius) => Math.Clamp(2 * (int)MathF.Round(14 * MathF.Sqrt(radius)), 6, 24);

    static (Vector2 Point, Vector2 Normal)[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var arc = new (Vector2, Vector2)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            arc[i] = (center + new Vector2(cos, sin) * radius, new(cos, sin));
        }
        return arc;
    }

    static Vector2[] ToVectors(ReadOnlySpan<(float X, float Y)> points) =>
        Array.ConvertAll(points.ToArray(), point => new Vector2(point.X, point.Y));

    static Vector3[] CutCorners(Vector3[] path)
    {
        List<Vector3> cut = [path[0]];
        for (int i = 1; i < path.Length - 1; i++)
        {
            cut.Add(Vector3.Lerp(path[i], path[i - 1], 0.25f));
            cut.Add(Vector3.Lerp(path[i], path[i + 1], 0.25f));
        }
        return [.. cut, path[^1]];
    }
}
