namespace TrundleBay.Content;

/// <summary>A piece of scenery that does not move: one mesh and its shadow. It stands on its origin and faces -z.</summary>
/// <param name="footprint">The size of its shadow along x and z; zero for none.</param>
public sealed class Prop(string name, Sculpt sculpt, Vector2 footprint = default, bool boxy = false)
{
    /// <summary>Beyond this size a thing is worth drawing however far away it is.</summary>
    const float SmallSize = 0.8f;

    public Mesh Mesh => field ??= sculpt.ToMesh();
    public bool IsSmall => Mesh.Bounds.Size.Y < SmallSize;

    /// <summary>Sets one down as an object of its own.</summary>
    public Node Place(Node parent, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        var node = parent.AddChild(name, at, new(0, yaw, 0)).Scaled(scale);
        node.Add(new MeshRenderer { Mesh = Mesh });
        if (Shadow() is { } shadow) node.Add(shadow);
        return node;
    }

    /// <summary>Sets one down among many, which costs no object.</summary>
    public void Place(Scatter scatter, Vector3 at, float yaw = 0, float scale = 1)
    {
        scatter.Add(Mesh, at, yaw, scale);
        if (Shadow() is { } shadow) scatter.AddShadow(shadow, at, yaw, scale);
    }

    GroundShadow? Shadow() =>
        footprint == default ? null : new() { Size = footprint, Shape = boxy ? GroundShadow.Boxy : GroundShadow.Round };
}
