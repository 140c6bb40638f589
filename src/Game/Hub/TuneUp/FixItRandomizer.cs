namespace TrundleBay.Hub;

/// <summary>Holds a train's bolt holes, which show only during a tune-up and change places before each.</summary>
public sealed class FixItRandomizer : Component
{
    public required IReadOnlyList<Node> bolts;

    Vector3[] boltPositions = [];

    public void ChangeBoltPositions()
    {
        Node.SetActive(true);
        if (boltPositions is []) boltPositions = [.. bolts.Select(hole => hole.LocalPosition)];
        RandomizePositions();
        SetBoltPositions();
    }

    /// <summary>Not sooner: the controller gathers only holes that are active when it is created.</summary>
    protected override void OnFirstRun() => Node.SetActive(false);

    void RandomizePositions() => Rng.Fork().Shuffle(boltPositions);

    void SetBoltPositions()
    {
        foreach (var (hole, position) in bolts.Zip(boltPositions)) hole.LocalPosition = position;
    }
}
