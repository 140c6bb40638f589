using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Rails on sleepers on a bed of sand. Points are on the ground, under the middle of the track.</summary>
public static class Track
{
    /// <summary>Between the middles of the two rails.</summary>
    public const float Gauge = 0.72f;

    /// <summary>From the ground to the top of a rail, where a train stands.</summary>
    public const float RailHeight = 0.083f;

    public const float SleeperSpacing = 0.5f;

    const float RailWidth = 0.09f, BedWidth = 1.6f;

    /// <summary>One sleeper, lying along x.</summary>
    public static readonly Mesh Sleeper = new Sculpt().Box(Wood, 1.12f, 0.1f, 0.24f, round: 0.025f).ToMesh();

    public static Node Straight(Node parent, Vector3 from, Vector3 to, bool bed = true) => Along(parent, [from, to], bed);

    /// <summary>Lays track through points that are close enough together to pass for a curve.</summary>
    public static Node Along(Node parent, IReadOnlyList<Vector3> points, bool bed = true)
    {
        var track = parent.AddChild("Track");
        var scatter = track.Add(new Scatter());
        if (bed) scatter.Add(Sweep(points, Sand, 0, BedWidth, 0.008f, bevel: 0.007f), Vector3.Zero);
        foreach (float side in (float[])[-1, 1])
            scatter.Add(Sweep(points, Rail, side * Gauge / 2, RailWidth, RailHeight, bevel: 0.02f), Vector3.Zero);

        float untilNext = SleeperSpacing / 2;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var pose = Matrix4x4.CreateFromQuaternion(Turn.Look(to - from));
            float length = Vector3.Distance(from, to);
            for (; untilNext < length; untilNext += SleeperSpacing)
                scatter.Add(Sleeper, pose * Matrix4x4.CreateTranslation(Vector3.Lerp(from, to, untilNext / length)));
            untilNext -= length;
        }

        return track;
    }

    /// <summary>A bar with bevelled upper edges that follows the points, <paramref name="offset"/> to their right.</summary>
    static Mesh Sweep(IReadOnlyList<Vector3> points, Color color, float offset, float width, float height, float bevel)
    {
        float half = width / 2;
        (float X, float Y, Vector3 Normal)[] section =
        [
            (half, 0, Vector3.Right), (half, height - bevel, Vector3.Right), (half - bevel, height, Vector3.Up),
            (bevel - half, height, Vector3.Up), (-half, height - bevel, Vector3.Left), (-half, 0, Vector3.Left),
        ];
        return Sheet.Weave(points.Count, section.Length, (along, across) =>
        {
            var heading = Turn.Look(points[Math.Min(along + 1, points.Count - 1)] - points[Math.Max(along - 1, 0)]);
            var (x, y, normal) = section[across];
            var paint = y < height ? color : color.Lighter(0.15f);
            return new(points[along] + heading * new Vector3(offset + x, y, 0), heading * normal, paint);
        });
    }
}
