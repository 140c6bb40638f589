namespace TrundleBay.DrivingMissions;

/// <summary>A place beside the track where an animal gets stuck, and from which it climbs over the crane to a seat.</summary>
public sealed class AnimalStuckArea : Component
{
    /// <summary>The seconds to pull free: more for an animal at rest or struggling than for one that was calling.</summary>
    const float SlowStart = 0.5f, QuickStart = 0.2f;

    const float StepUpSeconds = 0.35f;

    /// <summary>What the crane aims at, and where the animal takes off for it.</summary>
    public required Node charTouchPosition, animalJumpPoint;

    /// <summary>One for each <see cref="SortingAnimal"/>. Like the next, they place themselves in the area.</summary>
    public required IReadOnlyList<Template<RescueCharController>> animals;

    /// <summary>The two ducks of the introduction.</summary>
    public required IReadOnlyList<Template<RescueCharController>> onboardingAnimals;

    /// <summary>The things to be stuck in, of which one is shown. The introduction has the first.</summary>
    public required List<Node> areaObjects;

    /// <summary>What the player taps. It is on the area's own object.</summary>
    public required Collider col;

    RescueCharController? onboardingExtraAnimal;

    public SortingAnimal animalType { get; private set; }

    /// <summary>The animal that boards next.</summary>
    public RescueCharController disembarkingAnimal { get; private set; } = null!;

    /// <summary>Whether nobody is waiting here.</summary>
    public bool complete
    {
        get;
        private set
        {
            field = value;
            col.Enabled = !value;
        }
    } = true;

    static MissionVantorController Mission => MissionVantorController.instance!;
    static CharacterVantor Train => Mission.train;
    static bool CoachIsFull => Train.passengerCount >= CharacterVantor.CoachSeats;

    /// <summary>Strands an animal of a kind whose pen will have room for it. If no pen will, the area stays empty.</summary>
    public void Init()
    {
        var progress = VantorProgress.instance!;
        var candidates = progress.sortingStationPens.Take(progress.GetDifficultyAnimalTypeCount()).Where(WillHaveRoom).ToList();
        if (candidates.Count > 0) SetAnimal(Rng.Pick(candidates).type);
    }

    public void InitOnboardingSetUp()
    {
        ShowDecor(0);
        animalType = SortingAnimal.Duck;
        disembarkingAnimal = onboardingAnimals[0].Spawn(Node);
        onboardingExtraAnimal = onboardingAnimals[1].Spawn(Node);
        complete = false;
    }

    public void StartBoarding()
    {
        var animal = disembarkingAnimal;
        if (!CoachIsFull) animal.Node.SetParent(Train.GetFreePassengerPos());
        animal.SetState(RescueAnimalState.GettingRescued);
        animal.ResetAllTriggers();
        float delay = animal.animator.StateName is "Stuck" or "Idle" ? SlowStart : QuickStart;
        After(delay, () => animal.WalkTo(animalJumpPoint, JumpOntoCrane));
    }

    protected override void OnCreate()
    {
        ShowDecor(Rng.Range(0, areaObjects.Count));
        complete = true;
    }

    static bool WillHaveRoom(SortingPen pen)
    {
        if (!pen.PenIsFull()) return Mission.GetaAnimalsOfTypeInMap(pen.type) + pen.GetAnimalCount() < pen.penCapacity;
        Log.Info($"Animal pen {pen.type} is full");
        return false;
    }

    void SetAnimal(SortingAnimal type)
    {
        animalType = type;
        Log.Info($"Set animal {type}");
        disembarkingAnimal = animals[(int)type].Spawn(Node);
        complete = false;
    }

    void ShowDecor(int shown)
    {
        foreach (var (index, decor) in areaObjects.Index()) decor.SetActive(index == shown);
    }

    void JumpOntoCrane() => disembarkingAnimal.JumpTo(Train.craneJumpOnBoardPos, Leap.Aboard, WalkAlongCrane);

    void WalkAlongCrane()
    {
        disembarkingAnimal.ClearCallbacks();
        disembarkingAnimal.WalkTo(Train.craneWalkOnBoardPos, CoachIsFull ? TakeSeat : JumpIntoCoach);
    }

    void JumpIntoCoach()
    {
        disembarkingAnimal.ClearCallbacks();
        disembarkingAnimal.JumpTo(Train.trainBoardPos, Leap.Aboard, WalkToSeat);
    }

    void WalkToSeat()
    {
        disembarkingAnimal.WalkTo(Train.GetFreePassengerPos(), TakeSeat);
        disembarkingAnimal.LevelWith(Train.GetFreePassengerPos(), StepUpSeconds, Ease.InCubic);
    }

    void TakeSeat()
    {
        bool anotherWaits = Mission.IsFirstRescueEver;
        disembarkingAnimal.Node.SetParent(Train.GetFreePassengerPos());
        disembarkingAnimal.SettleDown(RescueAnimalState.OnTrain);
        Mission.CheckForBoardingCompletion();
        Train.AddPassengerOnboard(new(animalType, disembarkingAnimal));

        if (anotherWaits) SetSecondOnboardingAnimal();
        else complete = true;
    }

    void SetSecondOnboardingAnimal() => disembarkingAnimal = onboardingExtraAnimal!;
}
