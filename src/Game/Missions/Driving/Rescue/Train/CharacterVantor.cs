namespace TrundleBay.DrivingMissions;

/// <summary>The rescue train: its seats, its passengers, and the crane that serves them as a gangway.</summary>
public sealed partial class CharacterVantor : RideTrain
{
    /// <summary>The passenger after these rides on the crane.</summary>
    public const int CoachSeats = 3;

    const int SeatsClosedInIntroduction = 2;

    /// <summary>In the order of boarding.</summary>
    public required List<Node> passengerPositions;

    /// <summary>The way aboard: the crane's outer end, its inner end, and the coach's floor.</summary>
    public required Node craneJumpOnBoardPos, craneWalkOnBoardPos, trainBoardPos;

    readonly List<RescuedAnimal> passengers = [];

    /// <summary>In the order that they boarded.</summary>
    public IReadOnlyList<RescuedAnimal> rescuedAnimals => passengers;

    public int passengerCount => passengers.Count;
    public bool isFull => passengerCount == passengerPositions.Count;

    public void SetOnboardingPassengerSize() =>
        passengerPositions.RemoveRange(passengerPositions.Count - SeatsClosedInIntroduction, SeatsClosedInIntroduction);

    public Node GetFreePassengerPos() => passengerPositions[passengerCount];

    public void AddPassengerOnboard(RescuedAnimal animal) => passengers.Add(animal);

    public void RemovePassenger(RescuedAnimal animal) => passengers.Remove(animal);
}
