using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>A place where a heap holds up an oncoming train. It lays both out when it first runs.</summary>
public sealed class GrundMissionStop : Component
{
    // How far along the line the girl stands on the narrowest screen, and on the widest.
    const float YsaNarrowZ = 0.15f, YsaWideZ = 0.03f;

    public int pickableCount = 1;

    // From the stop, along the world's axes.
    public Vector3 trainSpawnOffset = new(-1.475f, 0.07f, -1);
    public Vector3 pickableOffset = new(-1.5f, 0, 1.9f);
    public Vector3 arrivalOffset = new(0, 0.07f, 0.5f);

    /// <summary>Its z is replaced by one that suits the screen.</summary>
    public Vector3 ysaPosOffset = new(-1.9f, 0, -1.15f);

    // The mission asks where its stops are as soon as it runs.
    public GrundMissionStop() => RunOrder = -1;

    public PickableHolder pickableHolder { get; private set; } = null!;

    /// <summary>The oncoming train.</summary>
    public Node train { get; private set; } = null!;

    public Vector3 ysaPosition => Node.Position + ysaPosOffset;
    public Vector3 trainArrivalPos => Node.Position + arrivalOffset;

    protected override void OnFirstRun()
    {
        if (GrundMissionStops.instance is not { } templates || GrundMissionController.instance is not { } mission)
            throw new InvalidOperationException($"{this} needs a mission and its templates.");

        ysaPosOffset.Z = float.Lerp(YsaNarrowZ, YsaWideZ, GlobalConstants.ScreenWideness);
        train = templates.opposingTrainPrefab.SpawnAt(Node.Position + trainSpawnOffset, Quaternion.Identity, Node);
        var heap = templates.HeapsOf(mission.Kind)[pickableCount - 1];
        pickableHolder = heap.SpawnAt(Node.Position + pickableOffset, Quaternion.Identity, Node);
    }
}
