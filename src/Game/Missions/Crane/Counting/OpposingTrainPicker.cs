namespace TrundleBay.CraneMissions;

/// <summary>Shows one of several models as the oncoming train, each in its turn.</summary>
public sealed class OpposingTrainPicker : Component
{
    public required IReadOnlyList<Node> trainList;

    public Animator activeAnimator { get; private set; } = null!;

    public void PickATrain()
    {
        int picked = GrundMissionStops.opposingTrainID = (GrundMissionStops.opposingTrainID + 1) % trainList.Count;
        foreach (var (index, model) in trainList.Index()) model.SetActive(index == picked);
        activeAnimator = trainList[picked].Require<Animator>();
    }

    protected override void OnFirstRun() => PickATrain();
}
