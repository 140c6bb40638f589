/*
 * Builds the station in one call and joins its parts. Each part is made before those that take it:
 * the turntable makes the engines, which the platform, the camera and the lift then use. The
 * controller is handed nodes, start points and screens from them all, and only then do the parts
 * bind their events to its methods. MissionOf is asked earlier, while the turntable fits each
 * train.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.StationPlan;

namespace TrundleBay.Content;

/// <summary>The seaside station, where every mission begins and ends.</summary>
public static class StationScene
{
    /// <summary>
    /// The sign takes two steps, because the camera is built with the sign and the sign's place is
    /// worked out with the camera: AddSign stands it at the lift, and PlaceSign moves it once the
    /// camera exists.
    /// </summary>
    public static void Build()
    {
        var root = new Node("Station");
        var relay = root.Add(new TrainSelectionCustomListener());
        var bolts = new BoltKit();
        var turntable = new Turntable(root, bolts);
        var wash = new TrainWash(root);
        var sign = Workshop.AddSign(root, wash);
        var departure = new DeparturePlatform(root, turntable.Engines, relay);
        var camera = new StationCamera(relay, turntable.Engines, wash, sign, departure);
        StationScenery.Add(root, camera.Rig);
        var lift = Workshop.Add(root, turntable.Engines, relay);
        Workshop.PlaceSign(sign, camera);

        // The tray needs the camera's lens and the screens' close button. It shares its BoltKit
        // with the turntable, so that bolts and holes have the same ids and paints.
        var screens = new StationScreens(relay);
        var boltGame = BoltPanel.Add(camera, bolts, screens.CloseButton);

        var station = root.Add(new TrainSelectionController
        {
            relay = relay,
            cameraRig = camera.Rig,
            cameraAnimator = camera.Animator,

            selectionObjects = turntable.Trains,
            centerPlatform = turntable.Center,
            centerPlatformRotator = turntable.Ring,
            selectionStart = OnRails(RingRadius),
            selectionUI = screens.Selection,
            selectionButton = screens.SelectButton,
            missions = screens.Missions,
            navigationUI = screens.Navigation,

            washingStart = OnRails(WashStartZ),
            soapWashingStation = wash.Soap.Node,
            waterWashingStation = wash.Water.Node,
            dryingStation = wash.Dryer.Node,

            fixItStart = OnRails(LiftZ),
            fixItPolesAnimator = lift,
            fixItController = boltGame,
            fixItUI = screens.TuneUp,

            hookUpStart = OnRails(HookUpZ),
            hookUpCarSelector = departure.CarSelector,
            missionDisplay = departure.Board,
        });

        station.CameraIntro();
        camera.Bind(station);
        turntable.Bind(station);
        wash.Bind(station);
        screens.Bind(station);
        boltGame.onTargetComplete.Bind(_ => station.ChosenTrain.PlayAnimation(TrainAnimationTrigger.Giggle));
        departure.onReady.Bind(() =>
        {
            // The chosen train is looked up when the event comes, not when it is bound, so the
            // right engine reacts on each trip.
            station.ChosenTrain.PlayAnimation(TrainAnimationTrigger.Happy);
            screens.ShowStartButton();
        });
    }

    /// <summary>What each train does for a living.</summary>
    internal static MissionData MissionOf(TrainID train) => train switch
    {
        TrainID.Ulma => new(MissionID.UlmasAnimalRide, Icons.AnimalRideMission),
        TrainID.Bodo => new(MissionID.BodosShapeSort, Icons.ShapeSortingMission),
        TrainID.Grund => new(MissionID.GrundsCornCount, Icons.CountingMission),
        _ => new(MissionID.PellRideAndWrite, Icons.WritingMission),
    };
}
