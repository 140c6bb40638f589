namespace TrundleBay.Content;

/// <summary>Carries the rods round on the crank pins of the driving wheels.</summary>
sealed class CouplingRods(Node axle, float wheelRadius) : Component
{
    const float CrankShare = 0.42f;

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame() =>
        Node.LocalPosition = new Vector3(0, wheelRadius, 0)
            + Vector3.Transform(new Vector3(0, -wheelRadius * CrankShare, 0), axle.LocalRotation);
}
