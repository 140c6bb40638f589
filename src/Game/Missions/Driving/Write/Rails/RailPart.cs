namespace TrundleBay.DrivingMissions;

/// <summary>One piece of generated track.</summary>
public sealed class RailPart : Component
{
    public required MeshRenderer meshRenderer;

    /// <summary>How far along the path a letter's piece lies; 0 for a big one.</summary>
    public float distIndexForPath;

    /// <summary>Whether it is a long piece between letters.</summary>
    public required bool IsBig { get; init; }

    /// <summary>The object that shows or hides it.</summary>
    public Node Holder => Node.Parent!;

    /// <summary>Hands the piece over to its letter's one mesh.</summary>
    public void CombineMeshes()
    {
        var railParent = Holder.Parent!;
        (railParent.Get<CombineParent>() ?? railParent.Add(new CombineParent(meshRenderer))).Absorb(this);
    }
}
