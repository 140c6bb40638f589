using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>The stretch before the platform, which sends a train that backs into it to its place.</summary>
public sealed class TrainSelectionTriggerArea : StationComponent
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Train) && Station.selectionState != TrainSelectionState.TransitionFromSelection)
            Station.OnTriggerGoToSelection();
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.HasTag(Tags.Train) && Station.selectionState == TrainSelectionState.Free) Station.OnTriggerGoToSelection();
    }
}

/// <summary>Raises an event when something with a certain tag enters while the station is in a certain state.</summary>
public sealed class TriggerArea : StationComponent
{
    public required string tagName;
    public required TrainSelectionState activeState;
    public readonly GameEvent onTriggerEnterEvent = new();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(tagName) && Station.selectionState == activeState) onTriggerEnterEvent.Raise();
    }
}
