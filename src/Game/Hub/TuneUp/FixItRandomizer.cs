namespace TrundleBay.Hub;

/// <summary>Holds a train's bolt holes, which show only during a tune-up and change places before each.</summary>
public sealed class FixItRandomizer : Component
{
    public required IReadOnlyList<Node> bolts;

    public void ChangeBoltPositions()
    {
        Node.SetActive(true);
        Vector3[] boltPositions = [.. bolts.Select(hole => hole.LocalPosition)];
        Rng.Fork().Shuffle(boltPositions);
        foreach (var (hole, position) in bolts.Zip(boltPositions)) hole.LocalPosition = position;
    }

    /// <summary>Not sooner: the controller gathers only holes that are active when it is created.</summary>
    protected override void OnFirstRun() => Node.SetActive(false);
}
