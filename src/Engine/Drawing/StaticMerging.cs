namespace TrundleBay.Engine;

/// <summary>Saves draw calls by joining the pieces of a model that never move against each other.</summary>
public static class StaticMerging
{
    /// <summary>
    /// Replaces the mesh renderers at and under a node by one for each material. The nodes stay. Branches in
    /// <paramref name="except"/>, inactive branches and renderers with an overridden colour are left as they are.
    /// </summary>
    public static Node MergeStatic(this Node root, params Node[] except)
    {
        List<(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Matrix)> pieces = [];
        Collect(root, Matrix4x4.Identity);

        foreach (var alike in pieces.GroupBy(p => (p.Renderer.Material, p.Renderer.SortingLayer, p.Renderer.SortingOrder)))
        {
            root.Add(new MeshRenderer
            {
                Mesh = Mesh.Merge(alike.Select(piece => (piece.Mesh, piece.Matrix))),
                Material = alike.Key.Material,
                SortingLayer = alike.Key.SortingLayer,
                SortingOrder = alike.Key.SortingOrder,
            });
        }

        foreach (var piece in pieces) piece.Renderer.DestroyNow();
        return root;

        void Collect(Node node, Matrix4x4 matrix)
        {
            foreach (var component in node.Components)
            {
                if (component is MeshRenderer { Enabled: true, ColorOverride: null, ShadeOverride: null, Mesh: { } mesh } still)
                    pieces.Add((still, mesh, matrix));
            }

            foreach (var child in node.Children.Where(child => child.IsActiveSelf).Except(except))
                Collect(child, child.LocalMatrix * matrix);
        }
    }
}
