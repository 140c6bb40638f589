namespace TrundleBay.DrivingMissions;

/// <summary>
/// Collects a letter's stars as the train comes to them. It goes by distance along the path: a trigger would also fire
/// from the lane beside it, where a stroke is retraced.
/// </summary>
public sealed class NodeCollector : Component
{
    /// <summary>From the middle of the train to its nose.</summary>
    public required float reach;

    protected override void OnLateFrame()
    {
        if (PellGameController.instance is not { state: PellGameState.Writing } mission) return;
        float nose = mission.dstTravelled + reach;
        foreach (var node in mission.activeWord.GetActiveLetter()!.letterNodes)
            if (node.collectableStar.IsActiveSelf && nose >= node.pathDistanceValue) node.CollectCollectable();
    }
}
