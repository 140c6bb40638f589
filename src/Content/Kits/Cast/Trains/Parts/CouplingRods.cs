namespace TrundleBay.Content;

/// <summary>Carries the rods round on the crank pins of the driving wheels.</summary>
sealed class CouplingRods(Node axle, float wheelRadius) : Component
{
    const float CrankShare = 0.42f;

    /// <summary>Where the rods are with the wheels as built, so that they are measured there before the scene starts.</summary>
    public static Vector3 AtRest(float wheelRadius) => (Vector3.Up + Vector3.Down * CrankShare) * wheelRadius;

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame() =>
        Node.LocalPosition = (Vector3.Up + axle.LocalRotation * Vector3.Down * CrankShare) * wheelRadius;
}
