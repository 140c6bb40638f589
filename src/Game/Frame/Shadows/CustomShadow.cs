/*
 * Builds a shadow as a grid mesh in world space and fits it to the ground again every frame. The
 * first run takes the caster from the parent, detaches the node and lays out the grid; after that
 * SampleGround moves the vertices. It traces one profile along z to find where the rows start,
 * then one along x for each row, and Resample spreads each profile evenly over the vertices. The
 * traces share one profile list, so each must be resampled before the next begins.
 */
namespace TrundleBay.GameFrame;

/// <summary>A shadow that drapes over the ground and the steps under its parent, and spreads and fades as that rises.</summary>
public sealed class CustomShadow : Component
{
    const float ProbeLength = 5;
    const float FadedHeight = 5;
    const int MostStepsInARow = 8;

    /// <summary>A surface whose normal points higher than this is a slope to lie on, not a wall to climb.</summary>
    const float SteepestSlope = 0.5f;

    public required MeshRenderer mr;

    /// <summary>The vertices along each side of the grid.</summary>
    public int resolution = 8;

    /// <summary>The gap kept to the ground and to walls.</summary>
    public float offset = 0.01f;

    readonly Mesh mesh = new();
    readonly List<Vector3> profile = [];
    MeshRenderer mrTarget = null!;
    Vector3[] rowStarts = [];

    float CasterHeight => mrTarget.Node.Position.Y;

    protected override void OnFirstRun()
    {
        mrTarget = Node.Parent?.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{this} has nothing to cast it.");
        // The parent must be read before this. Detached and with an identity transform, the node
        // lets the world points that the rays find serve as vertex positions unchanged.
        Node.SetParent(null);
        (Node.Position, Node.Rotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        LayOutGrid();
        mr.Mesh = mesh;
        SampleGround();
    }

    protected override void OnFrame()
    {
        if (!mrTarget.Exists())
        {
            Node.Destroy();
            return;
        }

        SampleGround();
        // Height counts from world zero: at 2 the alpha is 1 - 2 / 5 = 0.6, and at 5 it is 0.
        mr.OwnMaterial.Alpha = 1 - CasterHeight / FadedHeight;
    }

    /// <summary>Fills <paramref name="even"/> with points at equal distances along a path.</summary>
    static void Resample(List<Vector3> path, Span<Vector3> even)
    {
        float length = 0;
        for (int i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);

        for (int point = 0; point < even.Length; point++)
        {
            float left = length * point / (even.Length - 1);
            even[point] = path[0];
            for (int i = 1; i < path.Count && left > 0; i++)
            {
                // MoveToward stops at the segment's end, and what is left carries over to the
                // next. With segments 3 and 1 long, a point at distance 4 first lands on the
                // corner, then goes the remaining 1 to the end.
                even[point] = Maths.MoveToward(path[i - 1], path[i], left);
                left -= Vector3.Distance(path[i - 1], path[i]);
            }
        }
    }

    /// <summary>
    /// Sizes the arrays from resolution, which must keep its value from here on because
    /// SampleGround loops by it.
    /// </summary>
    void LayOutGrid()
    {
        int cells = resolution - 1;
        var vertices = Enumerable.Range(0, resolution * resolution).ToList();
        rowStarts = new Vector3[resolution];
        mesh.Positions = new Vector3[vertices.Count];
        mesh.Uvs = [.. vertices.Select(i => new Vector2(i % resolution, i / resolution) / cells)];
        // The last column and the last row start no cell. With 8 vertices a side, vertex 0 gives
        // the triangles 0, 8, 9 and 0, 9, 1.
        mesh.Indices = [.. vertices.Where(i => i % resolution < cells && i / resolution < cells).SelectMany(CellAt)];

        int[] CellAt(int i) => [i, i + resolution, i + resolution + 1, i, i + resolution + 1, i + 1];
    }

    void SampleGround()
    {
        var bounds = mrTarget.Bounds;
        // The caster's lowest point sets the spread: at height 0 the footprint keeps its size, at
        // 0.5 it is 1.5 times as wide, and at -1 or below it shrinks to nothing.
        var footprint = bounds.Size.WithY(0) * MathF.Max(0, bounds.Min.Y + 1);
        TraceProfile(mrTarget.Node.Position - footprint / 2, Vector3.Forward, footprint.Z);
        Resample(profile, rowStarts);

        for (int row = 0; row < resolution; row++)
        {
            TraceProfile(rowStarts[row], Vector3.Right, footprint.X);
            Resample(profile, mesh.Positions.AsSpan(row * resolution, resolution));
        }

        mesh.MarkChanged();
    }

    /// <summary>Follows the ground along a line, with a corner at the foot and at the top of each step.</summary>
    void TraceProfile(Vector3 start, Vector3 along, float length)
    {
        var end = start + along * length;
        var here = OnGround(start, CasterHeight);
        profile.Clear();
        profile.Add(here);

        for (int step = 0; step < MostStepsInARow; step++)
        {
            float left = Vector3.Dot(end - here, along);
            if (MeetsWall(here, along, left, out var foot))
            {
                // Probes for the top just past the wall: for a wall at 2, the foot is at 1.99 and
                // the probe at 2.01.
                here = OnGround(foot + along * (2 * offset), CasterHeight);
                AddCorners(foot, foot.WithY(here.Y));
            }
            else if (OnGround(end, here.Y) is var below && below.Y < here.Y && MeetsWall(below, -along, left, out foot))
            {
                // A drop shows no wall from above, so its face was found by a ray running back
                // from the lower ground at the end.
                AddCorners(foot.WithY(here.Y), foot);
                here = foot;
            }
            else
            {
                break;
            }
        }

        profile.Add(OnGround(end, here.Y));
    }

    void AddCorners(Vector3 first, Vector3 second) => profile.AddRange(first, second);

    bool MeetsWall(Vector3 from, Vector3 direction, float length, out Vector3 foot)
    {
        foot = from;
        // The length turns negative when crossing a step has carried the trace past its end.
        if (length <= 0 || !Physics.Cast(new(from, direction), out var hit, length)) return false;
        foot = hit.Point - direction * offset;
        return hit.Normal.Y <= SteepestSlope;
    }

    Vector3 OnGround(Vector3 point, float heightIfNone)
    {
        // The ray starts at the caster's height, whatever the point's own, so ground higher than
        // the caster is not found.
        bool found = Physics.Cast(new(point.WithY(CasterHeight), Vector3.Down), out var hit, ProbeLength);
        return point.WithY(found ? hit.Point.Y + offset : heightIfNone);
    }
}
