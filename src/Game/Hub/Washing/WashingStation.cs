using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>The stretch of track that counts as the wash, unless the train is only passing through by itself.</summary>
public sealed class WashingStation : StationComponent
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (!Counts(other)) return;
        Station.navigationUI.SetActivity(TrainSelectionState.Washing);
        Station.selectionState = TrainSelectionState.Washing;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (Counts(other)) Station.navigationUI.SetActivity(TrainSelectionState.Free);
    }

    static bool Counts(Collider other) =>
        other.HasTag(Tags.TrainCollider) && Station.selectionState != TrainSelectionState.Transition;
}
