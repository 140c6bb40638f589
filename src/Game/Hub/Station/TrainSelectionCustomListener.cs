/*
 * Gives the station's buttons, arrivals and animation events methods without parameters to call,
 * and hands each on to the controller or the pillars. Control also comes back: the controller
 * passes BeginWashing to the train's move as its arrival callback, so a click starts the drive and
 * the arrival starts the wash. Progress is kept in the controller's selectionState, not here.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

/// <summary>Passes the station's buttons, arrivals and animation events on to its controller, and reports them.</summary>
public sealed class TrainSelectionCustomListener : StationComponent
{
    const float DepartureSpeed = 8;

    /// <summary>The speed of every move that the navigation bar orders.</summary>
    public float trainMoveSpeed = 4;

    /// <summary>
    /// The controller hides the selection screen on creation and reads swipes only while it shows,
    /// which Init brings about.
    /// </summary>
    public void OnIntroComplete() => Station.Init();

    public void SetPlatformRotationAsComplete() => Station.StartMoveSequence();

    public void SetTrainMoveSequenceAsComplete() => Station.OnMoveSequenceEnd();

    /// <summary>For the camera's arrival at the wash.</summary>
    public void StartWashing() => Station.OnWashingStart();

    public void OnNavTrainSelectionClick() => Navigate(Station.GoToTrainSelectionPosition);

    public void OnNavWashItClick() => Navigate(Station.MoveToWashingStart);

    public void OnNavFixItClick() => Navigate(Station.GoToFixItPosition);

    public void OnNavHookUpClick() => Navigate(Station.MoveToHookUpStart);

    /// <summary>For the end of a move to the wash that the navigation bar ordered.</summary>
    public void BeginWashing() => Station.OnWashingStart();

    public void BeginFixItSequence()
    {
        Station.TrackMilestone("FixUpEnter");
        Station.OnMovedToFixItPos();
    }

    /// <summary>
    /// Needs a chosen train, with an entry in the positions of every pillar on the stage.
    /// </summary>
    public void AdjustPilarPosition() => PilarPosition.SetPilarPositionsY();

    public void SetDefaultPilarPosition() => PilarPosition.SetPilarPositionYDefault();

    public void OnLiftUp() => Station.OnFixItStart();

    public void OnCameraFinishedMovingToLiftUpPosition()
    {
        Station.fixItUI.SetActive(true);
        // Enabling the controller shuffles the bolt colours and keeps the colliders off until the
        // panel has scaled in.
        Station.fixItController.EnablePanel();
    }

    public void OnCameraMovedFromFixItPos() => Station.OnFixItEnd();

    public void BeginHookUp()
    {
        // Sent at every coupling, while the milestone below counts once for each train.
        GoogleAnalytics.TrackEvent(TrainSelectionController.PerformanceCategory, "HookUp", "Enter");
        Station.TrackMilestone("HookUpEnter");
        Station.HookUpTrainCar();
    }

    public void OnHookUpComplete()
    {
        GoogleAnalytics.TrackEvent(TrainSelectionController.PerformanceCategory, "HookUp", "Complete");
        Station.TrackMilestone("HookUpCompleted");
        Station.missionDisplay.SetGreenLights();
        Station.CompleteHookUp();
    }

    public void OnStartMissionButtonClick()
    {
        var scene = TrainSelectionController.MissionOf(Station.ChosenTrain.trainID);
        Station.MoveOutOfScreen(DepartureSpeed, scene);
        GoogleAnalytics.TrackEvent("Missions", "Start", $"{scene}");
        // The scene is in the label, so each mission has a first time of its own.
        AnalyticsWrapper.TrackEventOnce("Missions", "Start", $"FirstTime_{scene}");
        Station.TrackEventsOnSceneEnd();
    }

    void Navigate(Action<float> move)
    {
        Audio?.PlayGlobalSoundFX(SoundFX.UIClick);
        move(trainMoveSpeed);
        TrainSelectionController.TrackUse("NavigationActivitySelect");
    }
}
