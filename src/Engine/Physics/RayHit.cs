namespace TrundleBay.Engine;

/// <summary>Where a ray entered a collider, in the world.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
