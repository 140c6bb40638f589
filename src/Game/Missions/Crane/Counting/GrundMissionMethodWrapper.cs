using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Passes the events of movers, tweens and the arm's animations on to the counting mission.</summary>
public sealed class GrundMissionMethodWrapper : Component
{
    static GrundMissionController? Mission => GrundMissionController.instance;

    public void OnTrainMovedToPosition() => Mission?.OnStopReached();

    public void OnTrainPassed() => Mission?.OnTrainPassed();

    public void SnapPickable() => Mission?.SnapPickableToBucket();

    public void OnItemPickUpAnimDone() => Mission?.OnItemPickUpAnimDone();

    public void ReleasePickable() => Mission?.ReleasePickable();

    public void OnRelease() => Mission?.OnPickableRelease();

    public void PlayPickupSound() => AudioController.instance?.PlayGlobalSoundFX(SoundFX.GrundItemPickup);

    public void PlayDropSound() => AudioController.instance?.PlayGlobalSoundFX(SoundFX.GrundItemDrop);

    /// <summary>For the relay on the girl's sign.</summary>
    public void OnSignScaledDown()
    {
        Node.Scaled(1);
        Mission?.charYsa.DisableSign(_returnChar: true);
    }
}
