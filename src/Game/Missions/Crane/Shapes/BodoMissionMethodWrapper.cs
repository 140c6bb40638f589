namespace TrundleBay.CraneMissions;

/// <summary>Passes on the news that a mover or a rotator has finished.</summary>
public sealed class BodoMissionMethodWrapper : Component
{
    public void OnTrainMovedToPosition() => BodoMissionController.instance?.OnReachedPosition();

    public void OnArmRaised() => ArmAnimator.instance?.OnArmRaised();

    public void OnArmLowered() => ArmAnimator.instance?.OnArmLowered();

    public void OnPlatformRotatedToActive() => ArmAnimator.instance?.OnRotatedToActive();

    public void OnPlatformRotatedToIdle() => ArmAnimator.instance?.OnRotatedToIdle();
}
