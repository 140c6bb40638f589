using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.DrivingMissions;

// Setting the passengers down in their pens, last in first out, and what follows each.
public sealed partial class MissionVantorController
{
    const float LevelWithPen = 0.1f;
    const float DisembarkDelay = 0.75f;
    const float LevelEndDelay = 1.75f;
    const float StarHeight = 0.45f;

    /// <summary>The farm's closing slide is done before the card covers the picture that the child has watched a moment.</summary>
    const float FinaleSlideSeconds = 0.8f;

    /// <summary>Beyond the farthest pen from the engine, and fine enough to place the picture to a hundredth.</summary>
    const float FarthestSlide = 16;

    const int SlideSearchSteps = 12;

    /// <summary>The seconds of stepping off a seat: more for each seat that lies between it and the crane.</summary>
    const float StepDownSeconds = 0.25f, StepDownPerSeat = 0.15f;

    const float GangwaySeconds = 1.55f;

    /// <summary>The passenger whose turn it is.</summary>
    public RescuedAnimal? activeDisembarkAnimal { get; private set; }

    public SortingPen? activeSortingPen { get; private set; }

    RescueCharController Leaver => activeDisembarkAnimal!.animalController;

    SortingPen? FirstWelcomingPen(List<RayHit> hits)
    {
        foreach (var hit in hits)
        {
            if (!hit.Collider.HasTag(Tags.AnimalPen)) continue;
            var pen = hit.Collider.Node.Require<SortingPen>();
            if (Welcomes(pen)) return pen;
        }

        return null;
    }

    bool Welcomes(SortingPen pen) => pen.type == activeDisembarkAnimal?.animalType && !pen.PenIsFull();

    void HeadFor(SortingPen pen)
    {
        activeSortingPen = pen;
        HoldCraneOn(pen.GetFreeSpot()!);
        SetState(MovingToDisembarkPos);
        zVel = speedVel;
    }

    void StepToPen()
    {
        float x = activeSortingPen!.Node.Position.X;
        Approach(x);
        ReachFor(worldLastTouchPos);
        if (MathF.Abs(x - TrainRoot.Position.X) >= LevelWithPen) return;
        SetState(AnimalDisembark);
        DelayedDisembark();
    }

    void DelayedDisembark() => After(DisembarkDelay, AnimalDisembarkSequence);

    void AnimalDisembarkSequence()
    {
        Leaver.ClearCallbacks();
        int seatsToPass = CharacterVantor.CoachSeats - train.passengerCount;
        if (seatsToPass < 0)
        {
            LeaveCraneSequence();
            return;
        }

        Leaver.WalkTo(train.trainBoardPos, () => Leaver.JumpTo(train.craneWalkOnBoardPos, Leap.OntoCrane, LeaveCraneSequence));
        Leaver.LevelWith(train.trainBoardPos, StepDownSeconds + seatsToPass * StepDownPerSeat, Ease.InCubic);
    }

    void LeaveCraneSequence()
    {
        Leaver.ClearCallbacks();
        Leaver.WalkTo(train.craneJumpOnBoardPos, JumpIntoPen);
        Leaver.LevelWith(train.craneJumpOnBoardPos, GangwaySeconds, Ease.Linear);
    }

    void JumpIntoPen()
    {
        Leaver.Node.CancelTweens();
        Leaver.JumpTo(activeSortingPen!.GetFreeSpot()!, Leap.IntoPen, OnPassengerLeft);
    }

    void OnPassengerLeft()
    {
        var (passenger, pen) = (activeDisembarkAnimal!, activeSortingPen!);
        train.RemovePassenger(passenger);
        pen.AddAnimalToFreeSpot(passenger);
        passenger.animalController.SettleDown(RescueAnimalState.Rescued);
        Progress.RescueAnimal();
        progressCollectablePrefab.SpawnAt(pen.GetLastTakenSpot()!.Position + Vector3.Up * StarHeight);

        activeDisembarkAnimal = train.rescuedAnimals.LastOrDefault();
        if (activeDisembarkAnimal is null) OnTrainEmptied();
        else if (Welcomes(pen)) HeadFor(pen);
        else AwaitNextPen();
    }

    /// <summary>The view has moved since the last tap, which must not be left to land on the next pen by luck.</summary>
    void AwaitNextPen()
    {
        activeSortingPen = null;
        canControl = true;
        RestTouchPoint();
        SetState(ControllingCraneSorting);
    }

    void OnTrainEmptied()
    {
        if (GetAnimalsInMap() == 0)
        {
            if (Progress.GetRescuedAnimals() >= Progress.GetAnimalRequirementForDifficulty())
            {
                EndLevel();
                return;
            }

            Progress.TrySetNextObjective();
            SetAnimalsInMap();
        }

        EnableDriving(setCraneToIdle: true, delay: 0);
    }

    void EndLevel()
    {
        homeButton.SetActive(false);
        SetState(Empty);
        ShowTheFarmWhole();
        DelayedLevelEnd();
    }

    /// <summary>
    /// The reward that the child watches until the card comes: the camera stops following the engine, which stands at the
    /// pen of the last one home, and slides along the track until every pen and the whole train are as far from the left
    /// edge of the picture as from the right.
    /// </summary>
    void ShowTheFarmWhole()
    {
        var eye = mainCam.Node;
        var parts = Progress.sortingStationPens.Select(pen => pen.Node).Append(TrainRoot)
            .SelectMany(thing => thing.AllBelow<MeshRenderer>())
            .Where(part => part is { Enabled: true, Mesh: not null } && part.SortingLayer != SortingLayer.Shadows);
        var seen = parts.SelectMany(part => part.Mesh!.Positions.Select(vertex => eye.ToLocal(part.Node.ToWorld(vertex)))).ToList();
        var along = eye.Rotation.Inverted * Vector3.UnitX;

        // Across the picture, as a share of the depth. Moving the camera right moves everything left, so the sum of the
        // two extremes falls as the slide grows: halving the range finds where it is nought.
        float Imbalance(float slide)
        {
            var across = seen.Select(point => point - along * slide).Select(point => point.X / point.Z).ToList();
            return across.Max() + across.Min();
        }

        var (low, high) = (-FarthestSlide, FarthestSlide);
        for (int i = 0; i < SlideSearchSteps; i++)
        {
            float middle = (low + high) / 2;
            if (Imbalance(middle) > 0) low = middle;
            else high = middle;
        }

        cameraFollower.RemoveTarget();
        MoveCamera(Vector3.UnitX * (low + high) / 2, FinaleSlideSeconds);
    }

    void DelayedLevelEnd() => After(LevelEndDelay, static () => EndPopUp.instance?.ShowPopUp());
}
