using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// Grund's mission: five farm stops, at each of which he loads a heap from the near side while a friend waits on the far
/// line to cheer him on.
/// </summary>
public static class CountingScene
{
    /// <summary>The first stop is at z 0, and they follow toward -z.</summary>
    const float StopSpacing = 11;

    const int Stops = 5;
    const float LineStart = 22, LineEnd = -85;

    /// <summary>From Grund's origin to the middle of the picture.</summary>
    const float CameraLead = -0.3f;

    /// <summary>She must be on her crate before the first item can be in the car.</summary>
    const float YsaSpeed = 3.4f;

    public static void Build() => Build(ItemKind.Corn);

    public static void Build(ItemKind load)
    {
        Physics.Rehearse();
        var world = new Node("Farmland");
        // Flowers may grow in front of Ysa's path, but not on it.
        Roadside.AddCountry(world, start: 0, end: LineEnd + LineStart, bare: (-2.8f, 9), seed: 3);
        Track.Straight(world, new(0, 0, LineStart), new(0, 0, LineEnd));
        world.Add(new GrundMissionStops
        {
            cornPrefabs = Heaps.Of(Heaps.Corn),
            bricksPrefabs = Heaps.Of(Heaps.Bricks),
            beachBallPrefabs = Heaps.Of(Heaps.BeachBalls),
            opposingTrainPrefab = FarmStops.OncomingTrain,
        });
        var stops = Enumerable.Range(0, Stops).Select(index => FarmStops.Add(world, index, StopSpacing)).ToList();

        var hud = new MissionHud();
        hud.Canvas.AddNodeStrip();
        hud.Canvas.AddLevelBanner(Scenes.GrundCountCorns);
        var arrival = ArrivalStation.WithFistBump(world, LineEnd, hud);
        FarmStops.AddBranchOff(arrival.Node, StopSpacing);

        var firstHalt = stops[0].trainArrivalPos;
        var train = new DiggerTrain(world, new(0, Track.RailHeight, firstHalt.Z + StopSpacing));
        var (follow, zoom) = AddCamera(world, firstHalt.Z + CameraLead);
        arrival.cameraAnimator = zoom;
        arrival.onBeginArrivalSequence.Bind(() => train.BumpFist(arrival.Node.ToWorld(ArrivalStation.BumpPoint)));

        var arm = train.Grund.Digger;
        var mission = arm.Turntable.Parent!.Add(new GrundMissionController
        {
            useBeachBalls = load == ItemKind.BeachBall,
            useBricks = load == ItemKind.Brick,
            useSimplifiedTouch = true,
            missionStops = stops,
            homeButton = hud.Home.Node,
            charYsa = AddYsa(world, stops[0].ysaPosition.WithZ(5)),
            cameraFollow = follow,
            cameraTarget = train.Root.AddChild("Camera target", new(0, 0, CameraLead)),
            trainMover = train.Root.Add(new MovingObject()),
            trainCallbackWrapper = train.Relay,
            grundAnimator = train.Grund.Animator,
            wheelRotation = train.Grund.Axles[0],
            particleControllers = [Roadside.AddDust(train.Grund, -0.45f, 0.6f), Roadside.AddDust(train.Car, 0)],
            dustCountMultiplier = 4,
            confetti = Roadside.AddConfetti(train.Root, new(0.9f, 0.2f, 1.8f), new(0.9f, 0.2f, -2.4f)),
            IKSolver = train.Solver,
            digger = train.ReachSpace,
            armPlatform = arm.Turntable,
            armSpeed = DiggerTrain.ArmSpeed,
            diggerAnimator = arm.Animator,
            bucket = arm.Bucket,
            dumper = train.Load,
            correctActionParticles = train.Sparkles,
        });
        train.AddSteering(mission);
        hud.Home.onClick.Bind(mission.TrackMissionExit);
    }

    /// <summary>
    /// It waits at the first stop for the train to run in, and swoops down at the arrival. It stands back far enough to
    /// hold all from the rising number to Ysa's feet beside her crate, which are the nearest things it must show.
    /// </summary>
    static (CameraFollow Follow, Animator Zoom) AddCamera(Node world, float z)
    {
        var dolly = world.AddChild("Camera dolly", new(-7.4f, 3.5f, z), new(0, 90, 0));
        var camera = dolly.AddChild("Camera", angles: new(22, 0, 0));
        camera.Add(new Camera { Lighting = Lighting.Morning with { FogStart = 8, FogEnd = 100 } });
        camera.Add(new CameraFOVScaler { maxFOV = 42, minFOV = 40, maxAspect = 2.34f });

        var zoom = camera.Add(new Animator { Relaxes = true });
        zoom.Triggered(Motion.Once(Arrival.zoomout)).Fade(1);
        zoom.Triggered(Motion.Once(Arrival.zoomIn).Move(camera, (0, 0.05f, -1.15f, 1.1f)).Pose(camera, -6.5f, 0, 0)).Fade(1.6f);
        return (dolly.Add(new CameraFollow()), zoom);
    }

    static CharYsa AddYsa(Node world, Vector3 at)
    {
        var model = Children.Ysa(world, at, height: 0.75f);
        var (sign, face) = Children.AddSign(model);
        sign.Add(new GrundMissionMethodWrapper());
        var ysa = model.Root.Add(new CharYsa
        {
            animator = model.Animator,
            speed = YsaSpeed,
            sign = sign,
            numberText = face.Add(new WorldLabel { FontSize = 0.3f, Color = Palette.Ink }),
        });
        model.Root.Add(new Presenter(ysa, figure: model.Root.Children[0], model.Shadow));
        return ysa;
    }

    /// <summary>Turns the girl square to the camera while she is on her crate, so that her sign is easy to read.</summary>
    sealed class Presenter(CharYsa ysa, Node figure, GroundShadow shadow) : Component
    {
        const float Briskness = 8;

        protected override void OnLateFrame()
        {
            var away = (Node.Position - Camera.Main.Node.Position).WithY(0);
            var facing = ysa.IsPosing ? Node.Rotation.Inverted * Turn.Look(away) * Turn.Euler(14, 0, 0) : Quaternion.Identity;
            figure.LocalRotation = Turn.Slerp(figure.LocalRotation, facing, Briskness * Clock.Delta);
            shadow.GroundHeight = ysa.IsPosing ? FarmStops.CrateHeight : 0;
        }
    }
}
