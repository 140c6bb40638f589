using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>Keeps a wheel, its object's first child, on uneven ground.</summary>
public sealed class WheelPositioner : Component
{
    /// <summary>The ground is sought along a ray from the one toward the other.</summary>
    public required Node origin, director;

    readonly List<RayHit> hits = [];

    protected override void OnLateFrame()
    {
        foreach (var hit in Physics.CastAll(new(origin.Position, director.Position - origin.Position), hits))
            if (hit.Collider.HasTag(Tags.Ground)) Node.Children[0].LocalPosition = new(0, Node.ToLocal(hit.Point).Y, 0);
    }
}
