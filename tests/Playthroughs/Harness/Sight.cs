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

    /// <summary>
    /// The screen's pixels around every vertex that it draws and every puff that it gives off, but not its shadow or what is
    /// left out: tighter than <see cref="Of(Node)"/>, whose boxes swell when seen from close by.
    /// </summary>
    public static Rect Outline(Node thing, IReadOnlySet<Node>? leftOut = null)
    {
        var puffs = thing.AllBelow<Emitter>().Where(emitter => emitter.Enabled).SelectMany(Puffs).SelectMany(Corners);
        var pixels = Vertices(thing, leftOut).Concat(puffs.Select(Camera.Main.WorldToScreen)).ToList();
        return Rect.Between(pixels.Aggregate(Vector3.Min).XY, pixels.Aggregate(Vector3.Max).XY);
    }

    /// <summary>Where each vertex that it draws lands on the screen, with its depth, but not its shadow or what is left out.</summary>
    public static IEnumerable<Vector3> Vertices(Node thing, IReadOnlySet<Node>? leftOut = null) => thing.AllBelow<MeshRenderer>()
        .Where(renderer => renderer is { Enabled: true, Mesh: not null } && renderer.SortingLayer != SortingLayer.Shadows
            && !IsAmong(renderer.Node, leftOut ?? new HashSet<Node>()))
        .SelectMany(renderer => renderer.Mesh!.Positions.Select(vertex =>
            Camera.Main.WorldToScreen(Vector3.Transform(vertex, renderer.Node.WorldMatrix))));

    static bool IsAmong(Node? node, IReadOnlySet<Node> nodes)
    {
        for (; node is not null; node = node.Parent)
            if (nodes.Contains(node)) return true;
        return false;
    }

    static IEnumerable<Bounds> Puffs(Emitter emitter)
    {
        var look = emitter.Look.Mesh.Bounds;
        float reach = MathF.Max(look.Max.XY.Length(), look.Min.XY.Length());
        List<Bounds> puffs = [];
        foreach (ref readonly var particle in emitter.Live)
        {
            if (particle.Remaining <= 0) continue;
            var at = emitter.CarriesParticles ? Vector3.Transform(particle.Position, emitter.Node.WorldMatrix) : particle.Position;
            float size = particle.Size * (emitter.CarriesParticles ? emitter.Node.WorldMatrix.Y.Length() : 1)
                * (emitter.SizeOverLife?.At(particle.Age) ?? 1);
            puffs.Add(Bounds.Around(at, new(2 * reach * size)));
        }

        return puffs;
    }

    /// <summary>How far it keeps from the nearest edge of the screen, in pixels; less than 0 if it reaches beyond.</summary>
    public static float Clearance(Rect pixels)
    {
        var room = Vector2.Min(pixels.Min, Display.Size - pixels.Max);
        return MathF.Min(room.X, room.Y);
    }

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
