namespace TrundleBay.DrivingMissions;

/// <summary>Draws the pieces of a letter that have been laid as one mesh, in the look of the first.</summary>
public sealed class CombineParent(MeshRenderer first) : Component
{
    readonly List<(Mesh Mesh, Matrix4x4 Matrix)> meshFilters = [];

    public MeshRenderer letterRenderer { get; } = new Node("CombinedLetter").Add(new MeshRenderer
    {
        Material = first.Material,
        SortingLayer = first.SortingLayer,
        SortingOrder = first.SortingOrder,
    });

    public void Absorb(RailPart part)
    {
        meshFilters.Add((part.meshRenderer.Mesh!, part.Node.WorldMatrix));
        part.Holder.SetActive(false);
        letterRenderer.Mesh = Mesh.Merge(meshFilters);
    }

    /// <summary>From now on the mesh moves with the letter's rail parent.</summary>
    public void SetCombinedLetterParent() => letterRenderer.Node.SetParent(Node);
}
