namespace TrundleBay.GameFrame;

/// <summary>Nudges a shadow along its parent's z for as long as it is sunk in the ground.</summary>
public sealed class ShadowPositioner : Component
{
    static readonly Vector3 Nudge = new(0, 0, 0.01f);

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.HasTag(Tags.Ground)) Node.LocalPosition += Nudge;
    }
}
