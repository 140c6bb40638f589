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

    /// <summary>
    /// For each of some things, the share of the pixels that it covers on its own which none of the others hides, to the
    /// nearest pixel. Each is drawn as its triangles, with what is nearer in front; the rest of the scene is left out.
    /// </summary>
    public static float[] ShownShares(IReadOnlyList<Node> things)
    {
        var triangles = things.Select(thing => Triangles(thing).ToList()).ToList();
        var all = triangles.SelectMany(list => list.SelectMany(triangle => (Vector3[])[triangle.A, triangle.B, triangle.C])).ToList();
        var (low, high) = (Vector2.Max(all.Aggregate(Vector3.Min).XY, Vector2.Zero), Vector2.Min(all.Aggregate(Vector3.Max).XY, Display.Size));
        var (left, bottom, width, height) = ((int)low.X, (int)low.Y, (int)high.X - (int)low.X + 1, (int)high.Y - (int)low.Y + 1);
        var nearest = new float[width * height];
        Array.Fill(nearest, float.PositiveInfinity);
        var front = new int[width * height];
        var covered = new int[things.Count];
        for (int i = 0; i < things.Count; i++)
        {
            var mine = new bool[width * height];
            foreach (var (a, b, c) in triangles[i]) Fill(a, b, c, (cell, depth) =>
            {
                mine[cell] = true;
                if (depth >= nearest[cell]) return;
                (nearest[cell], front[cell]) = (depth, i);
            });
            covered[i] = mine.Count(pixel => pixel);
        }

        var shown = new int[things.Count];
        for (int cell = 0; cell < nearest.Length; cell++)
            if (!float.IsPositiveInfinity(nearest[cell])) shown[front[cell]]++;
        return [.. shown.Select((count, i) => covered[i] == 0 ? 0 : count / (float)covered[i])];

        // Every pixel whose middle the triangle covers, with the depth there.
        void Fill(Vector3 a, Vector3 b, Vector3 c, Action<int, float> plot)
        {
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f) return;
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (int y = Math.Max(bottom, (int)MathF.Ceiling(min.Y - 0.5f)); y <= Math.Min(bottom + height - 1, (int)(max.Y - 0.5f)); y++)
                for (int x = Math.Max(left, (int)MathF.Ceiling(min.X - 0.5f)); x <= Math.Min(left + width - 1, (int)(max.X - 0.5f)); x++)
                {
                    var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                    float u = Cross(c - b, p - b) / area, v = Cross(a - c, p - c) / area, w = 1 - u - v;
                    if (u < 0 || v < 0 || w < 0) continue;
                    plot((y - bottom) * width + x - left, u * a.Z + v * b.Z + w * c.Z);
                }
        }

        static float Cross(Vector3 one, Vector3 other) => one.X * other.Y - one.Y * other.X;
    }

    /// <summary>Each triangle that it draws, on the screen, with depth; not its shadow.</summary>
    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Node thing) => thing.AllBelow<MeshRenderer>()
        .Where(renderer => renderer is { Enabled: true, Mesh: not null } && renderer.SortingLayer != SortingLayer.Shadows)
        .SelectMany(renderer =>
        {
            var matrix = renderer.Node.WorldMatrix;
            var (positions, indices) = (renderer.Mesh!.Positions, renderer.Mesh.Indices);
            var seen = positions.Select(vertex => Camera.Main.WorldToScreen(Vector3.Transform(vertex, matrix))).ToArray();
            return Enumerable.Range(0, indices.Length / 3).Select(i => (seen[indices[3 * i]], seen[indices[3 * i + 1]], seen[indices[3 * i + 2]]));
        });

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
