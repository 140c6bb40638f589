/*
 * Copies the renderer's mesh into public arrays on first run, unless that is already done, and on
 * creation rebuilds the mesh from them if they were filled.
 */
namespace TrundleBay.DrivingMissions;

/// <summary>Keeps a generated mesh as plain arrays, from which it can be made again.</summary>
public sealed class SerializeMesh : Component
{
    public Vector2[] uv = [];
    public Vector3[] verticies = [];
    public int[] triangles = [];
    public bool serialized;

    public void Serialize()
    {
        // Without a mesh, serialized stays false and the arrays are left alone.
        if (Node.Require<MeshRenderer>().Mesh is not { } mesh) return;
        (uv, verticies, triangles) = ([.. mesh.Uvs], [.. mesh.Positions], [.. mesh.Indices]);
        serialized = true;
    }

    public Mesh Rebuild() => new Mesh(verticies, triangles) { Uvs = uv }.ComputeNormals();

    protected override void OnCreate()
    {
        if (serialized) Node.Require<MeshRenderer>().Mesh = Rebuild();
    }

    protected override void OnFirstRun()
    {
        if (!serialized) Serialize();
    }
}
