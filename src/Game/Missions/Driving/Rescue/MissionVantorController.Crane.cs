using TrundleBay.GameFrame;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.DrivingMissions;

// The crane under the player's finger, and taking animals aboard.
public sealed partial class MissionVantorController
{
    const float DemonstrationSeconds = 1;
    const float CameraReturnSeconds = 1;

    /// <summary>Where the crane points at first, as shares of the screen. They count as taps, so keep them clear.</summary>
    public static readonly Vector2 RescueRestPoint = new(0.8f, 0.4f), StationRestPoint = new(0.4f, 0.5f);

    /// <summary>What the crane follows, and what it holds while an animal is on it.</summary>
    Vector3 worldTouchPos, worldLastTouchPos;

    bool canControl;

    /// <summary>True until the first of the introduction's two animals is a passenger.</summary>
    public bool IsFirstRescueEver => Progress.IsIntroduction && activeStop?.stopId == 0 && train.passengerCount == 0;

    /// <summary>Called when the crane has swung out.</summary>
    public void EnableControls()
    {
        if (IsFirstRescueEver)
        {
            Run(RescueAnimal(activeStop!.activeArea!));
            return;
        }

        canControl = true;
        SetState(activeStop!.IsSortingStation ? ControllingCraneSorting : ControllingCraneRescue);
    }

    /// <summary>Called when an animal has reached its seat, just before it counts as a passenger.</summary>
    public void CheckForBoardingCompletion()
    {
        if (IsFirstRescueEver)
        {
            train.SetCraneToActivePos(CraneToFront);
            RestTouchPoint();
            return;
        }

        MoveCamera(Vector3.Forward * (RideCameraZ - cameraFollower.Node.Position.Z), CameraReturnSeconds);
        train.SetCraneToIdlePos();
        Strip?.HideNode(activeStop!.stopId);
    }

    void StepAtRescueStop()
    {
        SetWorldTouchPos();
        if (canControl) ReachFor(worldTouchPos);
        DecreaseSpeed(StoppingDrag);
    }

    void StepAtStation()
    {
        SetWorldTouchPos();
        if (!canControl) return;
        ReachFor(worldTouchPos);
        UpdateMovement(StationBand, inStopMaxSpeed);
    }

    /// <summary>Answers what is where the finger is, or last was: an animal, its pen, or the scenery.</summary>
    void SetWorldTouchPos()
    {
        var hits = InputController.RaycastTowards(mainCam, screenTouchPos);
        if (hits.FirstTagged(Tags.Animal) is { } animal) Board(animal.Collider.Node.Require<AnimalStuckArea>());
        else if (FirstWelcomingPen(hits) is { } pen) HeadFor(pen);
        else if (hits.FirstTagged(Tags.Touchable) is { } scenery) worldTouchPos = scenery.Point;
    }

    IEnumerable<Wait> RescueAnimal(AnimalStuckArea area)
    {
        // The way to the sorting station is forward, and a beginner is kept from straying the other way.
        reverseSpeedModifier = 0;
        SetState(AutoRescueAnimal);
        HoldCraneOn(area.charTouchPosition);
        yield return Wait.Seconds(DemonstrationSeconds);
        Board(area);
    }

    void Board(AnimalStuckArea area)
    {
        HoldCraneOn(area.charTouchPosition);
        SetState(AnimalBoarding);
        area.StartBoarding();
    }

    void HoldCraneOn(Node point)
    {
        canControl = false;
        worldTouchPos = worldLastTouchPos = point.Position;
    }

    void ReachFor(Vector3 point)
    {
        train.UpdateCranePos(point);
        train.ScaleCrane();
    }

    void RestTouchPoint() => screenTouchPos = Display.Size * (activeStop!.IsSortingStation ? StationRestPoint : RescueRestPoint);
}
