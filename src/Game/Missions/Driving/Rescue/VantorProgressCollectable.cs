using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>The star for an animal in its pen. The meter fills when it gets there.</summary>
public sealed class VantorProgressCollectable : FlyingStar
{
    /// <summary>Starts the flight. The star's look calls it once it has appeared.</summary>
    public void Init() => TakeOff();

    protected override void OnReachedPosition(LoopingProgressDisplay display)
    {
        var progress = VantorProgress.instance!;
        display.UpdateStarDisplay(progress.GetRescuedAnimals(), progress.GetAnimalRequirementForDifficulty());
        Node.Destroy();
    }
}
