using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>The stretch of track around the lift, which draws in a train that is driven into it.</summary>
public sealed class FixItStation : StationComponent
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Train) && Station.selectionState is TrainSelectionState.Free or TrainSelectionState.Washing)
            Station.GoToFixItPosition();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.HasTag(Tags.TrainCollider)) return;
        Station.ChosenTrain.canEnterFixIt = true;
        if (Station.selectionState == TrainSelectionState.Free) Station.navigationUI.RemoveAllActivities(force: false);
    }
}
