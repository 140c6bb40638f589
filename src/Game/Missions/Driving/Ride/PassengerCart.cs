using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

/// <summary>A cart of the farm train: how many passengers it wants, who sits where, and when they get out.</summary>
public sealed partial class PassengerCart : Component
{
    const float LatestDoorClose = 0.3f;
    const float LatestStart = 0.7f, LatestInitialStart = 1;
    const float ShortestDisembarkDelay = 0.95f, LongestDisembarkDelay = 1.1f;

    static readonly Vector3 SeatParticlesOffset = new(0.15f, 0.2f, 0);

    public required int cartId;
    public required IReadOnlyList<Node> seatPositions;

    /// <summary>Where leaving passengers gather before they hop down.</summary>
    public required Node midPoint;

    public required ParticleController particleControllerAllActionsComplete, particleControllerOneActionComplete;
    public required Scaler scaler;

    /// <summary>Rides in when the scene starts, without counting as seated.</summary>
    public Passenger? initialPassenger;

    /// <summary>Who sits on each of <see cref="seatPositions"/>.</summary>
    Passenger?[] seats = [];

    int initialPassengerRequirement;
    float disembarkDelay;

    public PassengerType passengerType { get; private set; }

    /// <summary>How many it still wants at this station.</summary>
    public int requiredPassengers { get; private set; }

    public int freeSeats => seats.Count(static passenger => passenger is null);

    static UlmaMissionController Mission =>
        UlmaMissionController.instance ?? throw new InvalidOperationException("No ride is running.");

    static TrainStop Stop => Mission.activeStop ?? throw new InvalidOperationException("The train has met no station yet.");

    public void SetPassengerType() => passengerType = Rng.Pick(Stop.passengers).type;

    /// <summary>Draws a number up to one more than the level. Just before a level-up, it gives a taste of the next.</summary>
    public void SetPassengerCount(bool firstStop)
    {
        var progress = Mission.progress;
        int level = progress.activeDifficulty;
        int nextLevelsMost = level + 2;
        if (firstStop || level >= progress.GetMaxDifficulty())
            AskFor(Rng.Range(1, nextLevelsMost), "First stop or max level, setting duck count to ");
        else if (progress.IsWithinReach) AskFor(nextLevelsMost, "Will level up next stop, setting duck count to ");
        else AskFor(Rng.Range(1, nextLevelsMost), "Will not level up next stop, setting duck count to ");
    }

    /// <summary>Seats a new passenger of the cart's kind.</summary>
    public void PlacePassenger()
    {
        int seat = Array.IndexOf(seats, null);
        seats[seat] = Stop.GetPassengerPrefabByType(passengerType)?.Spawn(seatPositions[seat]);
        seats[seat]?.TakeSeat(this);
        particleControllerOneActionComplete.Node.Position = seatPositions[seat].Position + SeatParticlesOffset;
        particleControllerOneActionComplete.PlayParticlesAtOnce();
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaDuckDrop);

        requiredPassengers--;
        UpdateIcons();
        if (requiredPassengers > 0) return;
        particleControllerAllActionsComplete.PlayParticlesAtOnce();
        CloseCartDoors(Rng.Range(0, LatestDoorClose));
    }

    /// <summary>Lets the passengers out one by one. The last of the fullest cart starts the countdown to boarding.</summary>
    public void RemovePassengers()
    {
        int seated = seats.Length - freeSeats;
        bool fullest = cartId == Mission.characterUlma.GetFullestCartId();
        for (int turn = 0; turn < seated; turn++)
        {
            bool last = fullest && turn == seated - 1;
            After(Rng.Range(0, LatestStart) + disembarkDelay * turn, () => RemovePassenger(last));
        }
    }

    public void RemoveInitialPassengers() => After(Rng.Range(0, LatestInitialStart), () => initialPassenger?.LeaveCart());

    public void ScaleUp()
    {
        if (requiredPassengers > 0 && UlmaMissionController.IsBoarding) scaler.ScaleUp();
    }

    public void ScaleDown()
    {
        if (UlmaMissionController.IsBoarding) scaler.ScaleDown();
    }

    /// <summary>A tap on the cart makes one of the waiting ducks show the child whom to carry.</summary>
    public void OnCartClicked()
    {
        if (UlmaMissionController.IsBoarding) Stop.GetRandomPassenger()?.CallOut();
    }

    protected override void OnFirstRun()
    {
        disembarkDelay = Rng.Range(ShortestDisembarkDelay, LongestDisembarkDelay);
        seats = new Passenger?[seatPositions.Count];
        initialPassenger?.TakeSeat(this);
        display.Node.SetActive(false);
    }

    void AskFor(int count, string reason)
    {
        Log.Info(reason + count);
        initialPassengerRequirement = requiredPassengers = count;
        UpdateIcons();
    }

    void RemovePassenger(bool last)
    {
        int seat = Array.FindIndex(seats, static passenger => passenger is not null);
        if (seat < 0) return;
        if (last) Mission.characterUlma.CheckForDragAndDropStart();
        seats[seat]?.LeaveCart();
        seats[seat] = null;
    }
}
