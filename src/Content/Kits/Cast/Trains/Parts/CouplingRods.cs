namespace TrundleBay.Content;

/// <summary>Carries the rods round on the crank pins of the driving wheels.</summary>
sealed class CouplingRods(Node axle, float wheelRadius) : Component
{
    const float CrankShare = 0.42f;

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame() =>
        Node.LocalPosition = (Vector3.Up + axle.LocalRotation * Vector3.Down * CrankShare) * wheelRadius;
}
