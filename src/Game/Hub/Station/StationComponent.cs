using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>A component that lives only at the station, and so can count on its controller.</summary>
public abstract class StationComponent : Component
{
    protected static TrainSelectionController Station =>
        TrainSelectionController.instance ?? throw new InvalidOperationException("The scene has no station controller.");

    protected static AudioController? Audio => AudioController.instance;
}
