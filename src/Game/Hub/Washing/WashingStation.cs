using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>The stretch of track that counts as the wash, unless the train is only passing through by itself.</summary>
public sealed class WashingStation : StationComponent
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.TrainCollider) || Station.selectionState == TrainSelectionState.Transition) return;
        Station.navigationUI.SetActivity(TrainSelectionState.Washing);
        Station.ChangeState(TrainSelectionState.Washing);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.HasTag(Tags.TrainCollider)) Station.navigationUI.SetWashingActivity();
    }
}
