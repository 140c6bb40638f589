using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// Bodo's mission. His line runs toward -z along a quay, and is seen from over the water at -x. A little line on the
/// quay's edge is broken wherever blocks have fallen out of the wall below it.
/// </summary>
public static class ShapesScene
{
    /// <summary>The middle of Bodo's line.</summary>
    public const float LineX = 0.3f;

    const float StopSpacing = 10;
    const float ArrivalZ = -62;

    // The touch plane stands beside the train, and moves out over the holes while a shape is carried.
    static readonly Vector3 PlaneAtRest = new(-0.3f, 0.75f, 0), PlaneCarrying = new(-1.19f, 1.25f, 0);

    static readonly Difficulty[] Road =
        [Difficulty.VeryEasy, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard, Difficulty.VeryHard];

    public static void Build()
    {
        Physics.Rehearse();
        var world = new Node("Shape sorting");
        var hud = new MissionHud();
        hud.Canvas.AddNodeStrip();
        hud.Canvas.AddLevelBanner(Scenes.BodoSortShapes);

        var camera = new QuayCamera(world);
        var train = new ShapeTrain(world);
        var station = new LoadingStation(world, train);
        List<BodoMissionStop> stops = [.. Road.Select((difficulty, i) => AddStop(world, -StopSpacing * (i + 1), difficulty))];
        var arrival = ArrivalStation.WithHug(world.AddChild("End of the line", new(LineX, 0, 0)), ArrivalZ, hud);
        Quay.Build(world, ArrivalZ, gaps: [.. stops.SelectMany(stop => stop.obstacles).Select(gap => gap.Position.Z)]);
        Quay.AddJetty(arrival.Node);

        var mission = world.Add(new BodoMissionController
        {
            // First among the late callbacks, so that the claw and its load follow the pose of this very frame.
            RunOrder = -1,
            useSimplifiedTouch = true,
            homeButton = hud.Home.Node,
            camFollow = camera.Follower,
            zoom = camera.Zoom,

            trainMover = train.Mover,
            gameplayTrain = train.Working.Root,
            animatedTrain = train.ShowCarrier,
            wheelRotation = train.Working.Axles[0],
            animatedTrainWheelRotation = train.ForShow.Axles[0],
            particleControllers = [train.Dust],
            confetti = train.Confetti,

            armPlatform = train.Working.Crane.Platform,
            arm = train.Working.Crane.Arm,
            armEnd = train.Working.Crane.BeamEnd,
            armRaycaster = train.Beam,
            shapeArm = train.Claw,
            armPlatformSpeed = 3.2f,
            armRotationSpeed = 15,
            shapeManager = train.Shapes,
            trainCollisionMask = train.CartCatcher,
            collisionPlane = world.AddTouchWall("Touch plane", PlaneAtRest, z: (ArrivalZ, 20), y: (-6, 6)),
            trainCollisionPlanePos = PlaneAtRest,
            shapeCollisionPlanePos = PlaneCarrying,

            charKabo = station.Kabo,
            embarkPoint = train.EmbarkPoint,
            idlePosOnLadder = train.LadderStep,

            missionStops = stops,
            singleSlotModules = Obstacles.WithOneHole(),
            dualSlotModules = Obstacles.WithTwoHoles(),
            regularGroundModule = Quay.SoundSection,
        });

        hud.Home.onClick.Bind(mission.TrackMissionExit);
        var loaded = station.Tasks.Node.Add(new CustomEventOnDisable()).onDisable;
        loaded.Bind(camera.LookDownAtTheQuay);
        loaded.Bind(train.StowBall);
        arrival.cameraAnimator = camera.ArrivalMove;
        arrival.onBeginArrivalSequence.Bind(mission.LowerCameraForArrival);
        arrival.onBeginArrivalSequence.Bind(() => mission.PlayBodoHappyAnim(ArrivalStation.HugMoment));
    }

    /// <summary>Both obstacles lie within the crane's reach; the boy waits behind the cart, and then ahead of Bodo.</summary>
    static BodoMissionStop AddStop(Node world, float z, Difficulty difficulty)
    {
        var stop = world.AddChild("Stop", new(0, 0, z));
        return new()
        {
            position = z,
            difficulty = difficulty,
            obstacles = [Mark(Quay.EdgeX, 1), Mark(Quay.EdgeX, 0)],
            kaboPositions = [Mark(-0.55f, 3.55f), Mark(-0.45f, -1.45f)],
        };

        Node Mark(float x, float ahead) => stop.AddChild("Mark", new(x, 0, ahead));
    }
}
