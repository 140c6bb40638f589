using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Ulma's ride round the bay. The camera looks along +z, and the first station is at the origin.</summary>
public static class RideScene
{
    const float StartX = -4.5f;

    /// <summary>The camera's rig rides this far in front of the track, and its arm stands so high above it.</summary>
    const float RigZ = -5.35f, ArmHeight = 1.78f;

    /// <summary>The degrees by which the camera looks down, and its place on the arm while the train stands.</summary>
    const float Pitch = 12, RestZoom = -3;

    /// <summary>
    /// The share of the picture's height kept clear between what the child plays with at a station, the ducks and the carts,
    /// and an edge of the picture or the level banner.
    /// </summary>
    const float Margin = 0.03f;

    /// <summary>
    /// The steps between the poses of a duck's flapping at which its wings are measured, evenly through it. The wings beat
    /// four times; an odd count meets every beat at other points of it.
    /// </summary>
    const int FlapSamples = 11;

    /// <summary>The first levels take two stretches of stars, the later ones three.</summary>
    static readonly CollectableDifficultyData[] Levels = [new(12, 6), new(16, 8), new(20, 10), new(36, 12), new(45, 15)];

    public static void Build()
    {
        var ducks = Ducks.Kind();
        var train = new RingTrain(StartX, engineAhead: FarmTrain.EngineAhead);
        var ulma = FarmTrain.Couple(train, ducks);
        var camera = AddCamera(train);

        var director = new Node("Mission");
        var mission = director.Add(new UlmaMissionController
        {
            characterUlma = ulma,
            progress = director.Add(new CollectableProgress { difficultyLevels = Levels }),
            cartRaycasters = train.Cars,
            cartRotationCurve = RingTrain.TiltCurve,
            wheelRotation = train.Root.GetBelow<Hub.WheelRotation>(),
            touchStartParticles = train.TouchBurst,
            confetti = train.Confetti,
            cameraFollower = camera.Follower,
            cameraZoom = camera.Zoom,
            canvas = camera.Canvas,
            followPoint = train.Root,
        });
        camera.Follower.SetTarget(train.Root, Axis.Z);

        var country = new RingCountry
        {
            Type = TerrainType.Ulma,
            ColumnsBetweenStops = 200,

            // Short of the next station, which must not count its ducks before the carts have drawn their wishes.
            ObjectWindow = 196,
            Stop = new("Station", root => DuckStation.Build(root, ducks)),
            Star = new("Star", Star),
        };
        country.Build(train.Root);
        AddHud(mission, country.StopSpacing);
    }

    /// <summary>
    /// At a station, even at 4:3, the camera holds all from the tail of the second cart, swollen under a duck, to the last
    /// of the ducks that wait ahead of the first, with their wings out, clear of the sides: so it stands ahead of that cart,
    /// which it follows, and its view is the narrowest that allows this. A wider screen shows more at the sides and less
    /// above and below, down to the widest, where the ducks in front still stand clear above the level banner.
    /// </summary>
    static RingCamera AddCamera(RingTrain train)
    {
        // From where the lens is while the train halts at a station, the station's point taken as the origin: the rig is
        // level with the first cart and above the engine, and the lens is back along the pitched arm.
        var turn = Turn.Euler(Pitch, 0, 0);
        var back = Quaternion.Inverse(turn);
        var halt = train.Root.Position;
        var rig = new Vector3(train.Cars[1].Node.Position.X - halt.X, RideController.CameraLift, RigZ);
        var lens = rig + new Vector3(0, ArmHeight, 0) + turn * new Vector3(0, 0, RestZoom);
        var carts = Swollen(train.Root);
        var duck = FlappingDuck();
        Vector3[] places = [.. DuckStation.WaitingPlaces];
        var seen = new Vector3[carts.Count + places.Length * duck.Count];
        for (int i = 0; i < carts.Count; i++) seen[i] = back * (carts[i] - halt - lens);

        // The ducks turn to face the lens, so they are measured again from where the first fit puts it.
        var (tangent, ahead) = (0f, 0f);
        for (int pass = 0; pass < 2; pass++)
        {
            var facing = lens + new Vector3(ahead, 0, 0);
            int next = carts.Count;
            foreach (var place in places)
            {
                var turned = Turn.Euler(0, (place - facing).Yaw, 0);
                foreach (var point in duck) seen[next++] = back * (place + turned * point - lens);
            }

            (tangent, ahead) = Framing.FitBetweenSides(seen, Margin);
        }

        // Lowest in the picture are the feet of the ducks in front, which the banner must leave clear at the widest.
        float sinking = seen.Max(point => -point.Y / point.Z);
        float wide = sinking / (1 - 2 * (LevelBars.LowBannerTop + Margin));
        var views = (Degrees(tangent), Degrees(wide));
        return new RingCamera(new(StartX, RideController.CameraLift, RigZ), ArmHeight, Pitch, RestZoom, views, ahead);

        static float Degrees(float halfTangent) => 2 * MathF.Atan(halfTangent) * Maths.ToDegrees;
    }

    /// <summary>Every vertex that a thing draws, its parts as large as they swell under a finger or a duck held over them.</summary>
    static List<Vector3> Swollen(Node thing)
    {
        var scalers = thing.AllBelow<Scaler>();
        foreach (var scaler in scalers) scaler.Node.LocalScale = new(scaler.maxScale);
        List<Vector3> points = [.. Framing.Vertices(thing)];
        foreach (var scaler in scalers) scaler.Node.LocalScale = Vector3.One;
        return points;
    }

    /// <summary>Every vertex that a duck draws as it flaps its wings, when it takes up most room, measured from its feet.</summary>
    static List<Vector3> FlappingDuck()
    {
        var duck = Animals.Duck(null, height: Ducks.Height);

        // Only the wings move, so the body's vertices come again at every pose.
        HashSet<Vector3> points = [];
        for (int sample = 0; sample <= FlapSamples; sample++)
        {
            duck.Animator.Play(CharDuck.TRIGGER_WING_FLAP, (float)sample / FlapSamples);
            duck.Animator.Advance(0);
            points.UnionWith(Framing.Vertices(duck.Root, duck.Root));
        }

        duck.Root.DestroyNow();
        return [.. points];
    }

    static void AddHud(UlmaMissionController mission, float stationSpacing)
    {
        var hud = new MissionHud();
        hud.Home.onClick.Bind(mission.TrackMissionExit);
        var strip = hud.Canvas.AddLoopingStrip(TerrainGeneration.STOP_COUNT_ULMA);
        (strip.spacing, strip.lastZPos) = (stationSpacing, 0);

        // Stars come thick and fast here, and must not hide the meter that they fill.
        strip.starCollectedParticles.Burst /= 3;
        var gauge = hud.SafeArea.AddSpeedGauge(shown: false);
        (gauge.ride, gauge.reverseSpeedModifier) = (mission, mission.reverseSpeedModifier);

        // Under the ducks on the platform.
        hud.Canvas.AddLowLevelBanner(Scenes.UlmaCountAndRide);
    }

    static Node Star(Node root)
    {
        var star = root.AddChild("Star", new(0, 1.15f, 0));
        var face = star.AddChild("Face");
        face.Rock(degrees: 9, Rng.Range(0.6f, 0.8f));
        face.Add(Curves.Grow());
        star.Add(new StepSmoother());
        star.Add(new UlmaProgressCollectable
        {
            sprite = face.Add(new Sprite { Texture = Icons.Star, Height = 1, SortingOrder = 1 }),
            trigger = star.AddTrigger(new(0.7f, 1.2f, 0.7f)),
        });
        return root;
    }
}
