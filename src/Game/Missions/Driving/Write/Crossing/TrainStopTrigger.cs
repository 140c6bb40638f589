using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>Halts the train, once, in front of a crossing that is not green.</summary>
public sealed class TrainStopTrigger : Component
{
    public required AnimalCrossingController animalCrossingController;

    protected override void OnTriggerEntered(Collider other)
    {
        if (animalCrossingController.state == TrafficState.GREEN || !other.HasTag(Tags.Train)) return;
        PellGameController.instance?.SetState(PellGameState.AnimalCrossing);
        Node.Require<Collider>().Enabled = false;
        VerticalSpeedStick.instance?.EnableStick(false);
    }
}
