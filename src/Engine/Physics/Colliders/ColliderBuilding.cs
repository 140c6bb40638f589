namespace TrundleBay.Engine;

/// <summary>Short ways to give an object a shape. Sizes are full extents in the object's own space.</summary>
public static class ColliderBuilding
{
    public static SolidCollider AddCollider(this Node node, Vector3 size, Vector3 center = default) =>
        node.Add(new SolidCollider { Size = size, Center = center });

    public static SolidCollider AddTrigger(this Node node, Vector3 size, Vector3 center = default) =>
        node.Add(new SolidCollider { Size = size, Center = center, IsTrigger = true });

    public static SolidCollider AddSphereCollider(
        this Node node, float radius, Vector3 center = default, bool isTrigger = false) =>
        node.AddCapsuleCollider(radius, 2 * radius, center, isTrigger);

    /// <summary>An upright capsule whose height includes both caps.</summary>
    public static SolidCollider AddCapsuleCollider(
        this Node node, float radius, float height, Vector3 center = default, bool isTrigger = false) =>
        node.Add(new SolidCollider
        {
            Size = new(2 * radius, height, 2 * radius),
            Center = center,
            IsRound = true,
            IsTrigger = isTrigger,
        });
}
