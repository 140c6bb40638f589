namespace TrundleBay.Playthroughs;

/// <summary>What the camera makes of a thing: where it lies on the screen, and how near it comes.</summary>
public static class Sight
{
    /// <summary>The screen's pixels around everything that it draws, and the least depth of any of it.</summary>
    public static (Rect Pixels, float Nearest) Of(Node thing) => Of(thing.AllBelow<MeshRenderer>().Select(renderer => renderer.Bounds));

    public static (Rect Pixels, float Nearest) Of(params IEnumerable<Bounds> boxes) => OnScreen(boxes.SelectMany(Corners));

    /// <summary>
    /// The screen's pixels around each of its parts, each boxed as it is turned: closer than one box around it all, where a
    /// limb is raised or held out.
    /// </summary>
    public static IEnumerable<Rect> OfParts(Node thing) => thing.AllBelow<MeshRenderer>()
        .Where(part => part.Mesh is not null)
        .Select(part => OnScreen(Corners(part.Mesh!.Bounds).Select(corner => Vector3.Transform(corner, part.Node.WorldMatrix))).Pixels);

    /// <summary>How far it reaches beyond the screen's edges, in pixels; 0 if it is whole.</summary>
    public static float Overhang(Rect pixels)
    {
        var outside = Vector2.Max(Vector2.Max(-pixels.Min, pixels.Max - Display.Size), Vector2.Zero);
        return MathF.Max(outside.X, outside.Y);
    }

    static (Rect Pixels, float Nearest) OnScreen(IEnumerable<Vector3> points)
    {
        var corners = points.Select(Camera.Main.WorldToScreen).ToList();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return (Rect.Between(min.XY, max.XY), min.Z);
    }

    static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(i => new Vector3(
        (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));
}
