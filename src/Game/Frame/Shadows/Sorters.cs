namespace TrundleBay.GameFrame;

/// <summary>Draws its sprite just behind that of its caster.</summary>
public sealed class ShadowSorter : Component
{
    public required Sprite spriteRenderer;

    protected override void OnFirstRun() => Node.Require<Sprite>().SortingOrder = spriteRenderer.SortingOrder - 1;
}

/// <summary>Orders its sprite by where it stands: those farther along the axis draw behind.</summary>
public sealed class SpriteSorter : Component
{
    public Axis axis = Axis.Z;
    public float startPoint = 10;
    public float endPoint = 12;

    /// <summary>The order at the start point. At the end point it is 0.</summary>
    public float range = 250;

    protected override void OnFirstRun()
    {
        if (axis.IsSingle())
            Node.Require<Sprite>().SortingOrder = (int)Maths.Remap(Node.Position.Along(axis), startPoint, endPoint, range, 0);
    }
}

/// <summary>Gives its mesh a fixed order among flat things.</summary>
public sealed class MeshRendererSorter : Component
{
    public required int orderInLayer;

    protected override void OnFirstRun() => Node.Require<MeshRenderer>().SortingOrder = orderInLayer;
}
