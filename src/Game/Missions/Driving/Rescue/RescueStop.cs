namespace TrundleBay.DrivingMissions;

public enum RescueStopType { RescueFront, RescueBack, SortingStation }

/// <summary>A stop on the ring. It takes its role when it is created, and halts a train that has business there.</summary>
public sealed class RescueStop : Component, IRingStop
{
    /// <summary>The stop point's local z at the sorting station and the introduction's stop, and at all the others.</summary>
    public const float REGULAR_STOP_POS = 1.892f, ADJUSTED_STOP_POS = 1.25f;

    /// <summary>What is shown for each <see cref="RescueStopType"/>.</summary>
    public required List<Node> stopObjects;

    /// <summary>In front of the track, then behind it.</summary>
    public required List<AnimalStuckArea> animalAreas;

    public required Node stopPoint;
    public RescueStopType stopType;

    bool visited;

    public int stopId { get; private set; }

    /// <summary>None at the sorting station.</summary>
    public AnimalStuckArea? activeArea { get; private set; }

    public bool IsSortingStation => stopType == RescueStopType.SortingStation;
    public bool HasWaitingAnimal => activeArea is { complete: false };

    static MissionVantorController Mission => MissionVantorController.instance!;

    public void TakePlace(int stopId)
    {
        this.stopId = stopId;
        SetUp();
        if (!IsSortingStation) Mission.rescueStops.Add(this);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!TrainCartRaycaster.IsEngine(other) || !HasBusinessWith(Mission.train)) return;
        Mission.MoveToStation(this);
        visited = true;
    }

    /// <summary>An empty train calls at the sorting station once, to learn where the first animals are.</summary>
    bool HasBusinessWith(CharacterVantor train) =>
        IsSortingStation ? train.passengerCount > 0 || !visited : HasWaitingAnimal && !train.isFull;

    void SetUp()
    {
        var progress = VantorProgress.instance!;
        bool introduces = progress.IsIntroduction && stopId == 0;
        if (stopId == progress.SortingStopId) stopType = RescueStopType.SortingStation;
        else if (introduces) stopType = RescueStopType.RescueFront;
        else if (!progress.IsIntroduction) stopType = Rng.Pick([RescueStopType.RescueFront, RescueStopType.RescueBack]);

        float stopZ = IsSortingStation || introduces ? REGULAR_STOP_POS : ADJUSTED_STOP_POS;
        stopPoint.LocalPosition = stopPoint.LocalPosition.WithZ(stopZ);
        foreach (var (type, look) in stopObjects.Index()) look.SetActive(type == (int)stopType);
        if (IsSortingStation) return;

        activeArea = animalAreas[(int)stopType];
        if (!introduces) return;
        activeArea.InitOnboardingSetUp();
        Mission.train.SetOnboardingPassengerSize();
    }
}
