namespace TrundleBay.Engine;

/// <summary>Hangs sculpts on scene objects. Each is one draw call in the shared paint.</summary>
public static class Modelling
{
    /// <summary>Adds a rigid part, which turns about <paramref name="at"/>; its sculpt is measured from there.</summary>
    public static Node AddPart(this Node parent, string name, Vector3 at, Sculpt sculpt)
    {
        var part = parent.AddChild(name, at);
        part.Show(sculpt);
        return part;
    }

    /// <summary>Draws the sculpt at this object.</summary>
    public static MeshRenderer Show(this Node node, Sculpt sculpt, Material? material = null) =>
        node.Add(new MeshRenderer { Mesh = sculpt.ToMesh(), Material = material ?? Material.Paint });
}
