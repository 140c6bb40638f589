using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A station of the animal ride. Each time that it comes into view, it has as many ducks as the carts want.</summary>
public sealed class TrainStop : Component, IRingStop
{
    const int PassengersWhenNoneWanted = 2;

    /// <summary>Where the train's root halts.</summary>
    public required Node trainStop;

    public required Node redLight, greenLight;
    public required Scaler lightScaler;
    public required IReadOnlyList<Node> passengerSpots;

    /// <summary>One for each spot.</summary>
    public required IReadOnlyList<PassengerData> passengers;

    /// <summary>Those for whom there was no spot. They walk in as the others are seated.</summary>
    public int passengersLeft;

    readonly List<Passenger> spawnedPassengers = [];

    /// <summary>The count of visited stations when the train last came in here.</summary>
    int visitedId = -1;

    public int stopId { get; private set; }

    public void TakePlace(int stopId) => this.stopId = stopId;

    public Passenger? GetRandomPassenger() =>
        spawnedPassengers.FindAll(static passenger => passenger.Node.IsActive) is { Count: > 0 } waiting
            ? Rng.Pick(waiting)
            : null;

    public Template<Passenger>? GetPassengerPrefabByType(PassengerType type) =>
        passengers.FirstOrDefault(kind => kind.type == type)?.prefab;

    public void LookAtCamera() => spawnedPassengers.ForEach(static passenger => passenger.FaceCamera());

    public void UpdateLights(bool go)
    {
        if (go) AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaTrafficLight);
        redLight.SetActive(!go);
        greenLight.SetActive(go);
    }

    public void PlayTrafficLightSound()
    {
        if (UlmaMissionController.IsBoarding) AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaTrafficLight);
    }

    public void TryScaleUp()
    {
        if (UlmaMissionController.IsBoarding) lightScaler.ScaleUp();
    }

    public void TryScaleDown()
    {
        if (UlmaMissionController.IsBoarding) lightScaler.ScaleDown();
    }

    protected override void OnEnable()
    {
        RemoveAllPassengers();
        if (UlmaMissionController.instance is { visitedStations: > 0 } mission && mission.visitedStations != visitedId)
            SpawnPassengers(mission.characterUlma);
    }

    protected override void OnFirstRun() => UpdateLights(false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!TrainCartRaycaster.IsEngine(other) || UlmaMissionController.instance is not { } mission) return;
        mission.MoveToStation(this);
        visitedId = mission.visitedStations;
        if (visitedId > 0) return;

        // The first station was there before the carts had any wishes.
        mission.characterUlma.SetPassengerCount(firstStop: true);
        SpawnPassengers(mission.characterUlma);
    }

    protected override void OnTriggerLeft(Collider other) => UpdateLights(false);

    void SpawnPassengers(CharacterUlma train)
    {
        foreach (var (i, spot) in passengerSpots.Index())
            spawnedPassengers.Add(passengers[i].prefab.SpawnAt(spot.Position, Quaternion.Identity, spot));
        RemoveExcessPassengers(train.RequiredPassengers is > 0 and var wanted ? wanted : PassengersWhenNoneWanted);
    }

    void RemoveExcessPassengers(int need)
    {
        passengersLeft = Math.Max(0, need - spawnedPassengers.Count);
        var shuffled = spawnedPassengers.OrderBy(static _ => Rng.Value);
        foreach (var (place, passenger) in shuffled.Index()) passenger.Node.SetActive(place < need);
    }

    void RemoveAllPassengers()
    {
        spawnedPassengers.ForEach(static passenger => passenger.Node.Destroy());
        spawnedPassengers.Clear();
    }
}

/// <summary>Gives a station the look that goes with its number. The looks all start switched off.</summary>
public sealed class TrainStopBuildings : Component
{
    public required IReadOnlyList<Node> stopBackgrounds;

    protected override void OnFirstRun() => stopBackgrounds[Node.Require<TrainStop>().stopId].SetActive(true);
}
