using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Vantor's rescue round. The track runs along x, and the train starts at the first stop, by the origin.</summary>
public static class RescueScene
{
    /// <summary>Nothing in the game leads here: it is started by this name.</summary>
    public const string Name = "VantorRescue";

    /// <summary>Animals to rescue, kinds, and how many are stuck at a time. Each batch costs a trip round the ring.</summary>
    public static readonly IReadOnlyList<VantorDifficultyData> Levels =
        [new(4, 2, [2, 2]), new(4, 2, [4]), new(6, 3, [4, 2]), new(7, 4, [4, 3]), new(8, 5, [5, 3])];

    const int ColumnsBetweenStops = 120;
    const float StartX = -RescueStop.REGULAR_STOP_POS;

    public static void Build()
    {
        var camera = AddCamera();
        var train = new RescueTrain(StartX);
        var (farmMiddle, gaugeRoom, inFrontZ) = FitToFarm(camera, train);
        var hud = new MissionHud();

        var director = new Node("Mission");
        director.Add(new VantorProgress { difficultyLevels = Levels });
        var mission = director.Add(new MissionVantorController
        {
            train = train.Character,
            homeButton = hud.Home.Node,
            progressCollectablePrefab = new("Star", Star),
            cartRaycasters = train.Cars,
            cartRotationCurve = RingTrain.TiltCurve,
            wheelRotation = train.Engine.Axles[0],
            touchStartParticles = train.TouchBurst,
            confetti = train.Confetti,
            cameraFollower = camera.Follower,
            cameraZoom = camera.Zoom,
            canvas = camera.Canvas,
            followPoint = train.Root,
        });
        director.Add(new RescueCues(mission, train.Engine));

        var country = new RingCountry
        {
            Type = TerrainType.Vantor,
            ColumnsBetweenStops = ColumnsBetweenStops,

            // The whole ring: every stop must exist to be given an animal, and the first one comes fifth from the left.
            ObjectWindow = ColumnsBetweenStops * TerrainGeneration.STOP_COUNT_VANTOR,
            Stop = new("Stop", root => Stop(root, farmMiddle, gaugeRoom, inFrontZ)),
        };
        country.Build(train.Root);

        var strip = hud.Canvas.AddLoopingStrip(TerrainGeneration.STOP_COUNT_VANTOR, Icons.Lifebuoy);
        (strip.spacing, strip.lastZPos) = (country.StopSpacing, train.Root.LocalPosition.Z);
        foreach (var disc in strip.nodes) disc.iconSlot.Node.Scaled(1.2f);
        hud.SafeArea.AddSpeedGauge(shown: false).ride = mission;
        ShuntArrow.AddBoth(hud, mission);
        new RewardCard(hud, Children.Kabo).PopUp.NextButton.onClick.Bind(hud.Loader.PlayAgain);
    }

    /// <summary>
    /// The rig rides level with the engine. Looking a little back from there shows more of Vantor's face. A narrow screen
    /// sees wider, to hold the farm's pens clear of the speed gauge: its view is fitted to them once the camera stands.
    /// </summary>
    static RingCamera AddCamera()
    {
        // Until it is fitted.
        const float Unfitted = 50;
        var start = new Vector3(StartX, 0.8f, MissionVantorController.RideCameraZ);
        var camera = new RingCamera(start, height: 1.75f, pitch: 16, restZoom: -4.4f, views: (Unfitted, Unfitted));
        camera.Arm.LocalPosition += new Vector3(-0.5f, 0, -1.1f);
        camera.Arm.RotateInWorld(new(0, -6, 0));

        // After a stop it must have caught up before the train moves off, or it trails for the whole stretch.
        camera.Follower.initialMoveST = 0.2f;
        return camera;
    }

    /// <summary>
    /// Fits the views of the narrowest and the widest screens to the farm, seen from where the camera stands back there,
    /// and tells where the middle of that picture meets the pens, how far left of it they lie, and how far out from the
    /// track the animals in front of it may be stuck for the widest screen to show them.
    /// </summary>
    static (float Middle, float GaugeRoom, float InFrontZ) FitToFarm(RingCamera camera, RescueTrain train)
    {
        var (rig, lens) = (camera.Follower.Node, camera.Zoom.Node);
        var eye = (At: lens.Position + MissionVantorController.StationView, lens.Rotation);
        float middle = MiddleAt(eye, SortingFarm.PensZ);
        var vertices = Framing.Vertices(train.Root, train.Root).Select(train.Root.ToWorld).ToList();
        var (narrow, wide, gaugeRoom) = SortingFarm.Fit(eye, middle, SpeedGauge.Reach, vertices, StartX);
        // The wide view is fitted to the widest picture that the display allows, and the lens goes between the two.
        var scaler = lens.Require<CameraFOVScaler>();
        (scaler.maxFOV, scaler.maxAspect, scaler.minFOV) = (narrow, Display.WidestAspect, wide);
        scaler.Resize();

        // At a stop in front, from the stop's own origin: the engine halts at the stop's point, and the rig stands where the
        // mission moves it from level with the engine.
        float engine = train.Cars[0].Node.Position.X - train.Root.Position.X;
        var atStop = new Vector3(-RescueStop.ADJUSTED_STOP_POS + engine, rig.Position.Y, MissionVantorController.RideCameraZ);
        var inFront = (At: atStop + MissionVantorController.FrontView + lens.Position - rig.Position, lens.Rotation);
        return (middle, gaugeRoom, Mishaps.InFrontZ(inFront, wide));
    }

    /// <summary>Where the middle of the picture meets the line at <paramref name="z"/>, seen from a camera.</summary>
    static float MiddleAt((Vector3 At, Quaternion Turn) eye, float z)
    {
        var forward = eye.Turn * Vector3.UnitZ;
        return eye.At.X + forward.X * (z - eye.At.Z) / forward.Z;
    }

    static Node Stop(Node root, float farmMiddle, float gaugeRoom, float inFrontZ)
    {
        // Wide enough for a train at full speed to glide to rest without passing the stop point, from either side.
        root.AddTrigger(new(12, 3, 1), new(-1.5f, 1, 0));

        var stop = root.Add(new RescueStop
        {
            stopPoint = root.AddChild("Line", angles: new(0, -90, 0)).AddChild("Stop point"),
            stopObjects = [root.AddChild("Front"), root.AddChild("Back"), root.AddChild("Sorting station")],
            animalAreas = [],
        });
        stop.stopObjects.ForEach(look => look.SetActive(false));
        stop.animalAreas.Add(Mishaps.AddInFront(stop.stopObjects[(int)RescueStopType.RescueFront], inFrontZ));
        stop.animalAreas.Add(Mishaps.AddBehind(stop.stopObjects[(int)RescueStopType.RescueBack]));
        SortingFarm.Build(stop.stopObjects[(int)RescueStopType.SortingStation], stop, farmMiddle, gaugeRoom);
        return root;
    }

    static VantorProgressCollectable Star(Node root)
    {
        var face = root.AddChild("Face", new(0, 0.6f, 0));
        var star = root.Add(new VantorProgressCollectable
        {
            sprite = face.Add(new Sprite { Texture = Icons.Star, Height = 0.75f, FacesCamera = true, OnTop = true }),
            initialZ = SortingFarm.PensZ,
        });
        root.Add(new StepSmoother());
        Effects.Sparkles(face).Scaled(0.5f).PlaysOnEnable = true;

        var animator = root.Add(new Animator());
        animator.Add(Motion.Once("Appear", 0.7f).Scale(face, (0, 0, 0, 0), (0.25f, 1.25f, 1.25f, 1.25f), (0.45f, 1, 1, 1)))
            .At(0, static () => AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaCollectablePickUp))
            .AtEnd(star.Init)
            .AtEnd(() => face.MoveLocalTo(Vector3.Zero, star.collectionTime));
        return star;
    }
}
