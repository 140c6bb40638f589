using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>Bodo with his crane at work, his double for the arrival, and the cart. It is moved by Bodo's middle.</summary>
sealed class ShapeTrain
{
    /// <summary>Suits the claws to the blocks.</summary>
    public const float ClawScale = 1.15f;

    static readonly Vector3 OnRails = new(0, Track.RailHeight, 0);

    public ShapeTrain(Node world)
    {
        var root = world.AddChild("Train", new(ShapesScene.LineX, 0, 0));
        Mover = root.Add(new MovingObject());
        root.Add(new BodoMissionMethodWrapper());
        ArrivalStation.AddBumper(root, z: -1);

        Working = AddBodo(root);
        ShowCarrier = root.AddChild("Double");
        ForShow = AddBodo(ShowCarrier);
        ShowCarrier.SetActive(false);
        Beam = WireBeam(Working);
        Claw = WireCrane(Working.Crane, Beam);

        var cart = new BodoCart(root, OnRails);
        cart.CoupleBehind(Working);
        (Shapes, Ball) = Load(cart);
        CartCatcher = cart.Root.AddTouchWall("Cart catcher", Vector3.Zero, z: (-cart.Length / 2, 0.81f), y: (0.6f, 3)).SetActive(false);

        LadderStep = cart.LadderStep;
        EmbarkPoint = root.AddChild("Embark point", new(-0.9f, 0, root.ToLocal(LadderStep.Position).Z));

        // Above the boy's feet both on the ground and on the step, so that only his leap enters it.
        LadderStep.AddChild("Ladder").Tagged(Tags.Ladder).AddTrigger(new(1, 0.6f, 0.7f), new(-0.2f, 0.62f, 0));

        Dust = Roadside.AddDust(cart, -2.71f, -1.61f, 0.48f);
        Confetti = Roadside.AddConfetti(root, new(0.9f, 0, -0.9f), new(0.9f, 0, 2.4f));
    }

    public MovingObject Mover { get; }
    public Bodo Working { get; }
    public Bodo ForShow { get; }
    public Node ShowCarrier { get; }
    public ArmRaycaster Beam { get; }
    public ShapePickingArm Claw { get; }
    public ShapeHolderManager Shapes { get; }

    /// <summary>Loaded at the station, it rides on to the end: no hole on the road is round.</summary>
    public ShapeComponent Ball { get; }
    public Node CartCatcher { get; }
    public Node LadderStep { get; }
    public Node EmbarkPoint { get; }
    public ParticleController Dust { get; }
    public ParticleController Confetti { get; }

    static Bodo AddBodo(Node parent)
    {
        var bodo = new Bodo(parent, OnRails);
        bodo.Crane.Claw.Root.Scaled(ClawScale);
        return bodo;
    }

    /// <summary>The beam stops short of Bodo's head, so that the claw never hangs in his face.</summary>
    static ArmRaycaster WireBeam(Bodo bodo)
    {
        bodo.Root.AddChild("Headroom").Tagged(Tags.Intersectable).AddTrigger(new(1.5f, 2, 1.5f), new(0, 1.2f, -0.7f));
        var castPoint = bodo.Crane.Arm.AddChild("Cast point");
        castPoint.AddChild("Behind", Vector3.Back);
        return castPoint.Add(new ArmRaycaster
        {
            castPoints = [castPoint],
            armBeam = bodo.Crane.Beam,
            scalingFactor = BodoCrane.BeamScalePerUnit,
            scalingSpeed = 7,
        });
    }

    static ShapePickingArm WireCrane(BodoCrane crane, ArmRaycaster beam)
    {
        var grip = crane.Claw.Hold;
        grip.AddSphereCollider(0.09f, isTrigger: true);
        grip.Add(new TrainClaw { snapPos = grip });
        var fingers = crane.Claw.Root.Add(new ShapePickingArm { armAnimator = crane.Claw.Animator });

        crane.Mast.Add(new BodoMissionMethodWrapper());
        crane.Platform.Add(new BodoMissionMethodWrapper());
        crane.Base.Add(new ArmAnimator
        {
            armBase = crane.Base.Add(new MovingObject()),
            armMover = crane.Mast.Add(new MovingObject()),
            armPlatformRotator = crane.Platform.Add(new RotatingObject()),
            armRotator = crane.Arm.Add(new RotatingObject()),
            arm = fingers,
            armRaycaster = beam,
            initialBeamScale = BodoCrane.FoldedBeamScale,
        });
        return fingers;
    }

    /// <summary>The place where each loose shape at the station goes.</summary>
    public ShapeComponent PlaceFor(Shape kind) => kind == Shape.Sphere ? Ball : Shapes.ShapeOf(kind);

    /// <summary>Once the cart is loaded, the crane no longer sees the ball, and its claw passes through it.</summary>
    public void StowBall() => Ball.Node.OnLayer(0);

    /// <summary>
    /// The tutorial cube shares the cylinder's place, the nearest, so the crane passes no other on its way. The ball
    /// has the farthest.
    /// </summary>
    static (ShapeHolderManager, ShapeComponent) Load(BodoCart cart)
    {
        cart.Root.AddChild("Tray").AddCollider(new(0.86f, 0.2f, 1.82f), new(0, Vehicle.FloorHeight - 0.1f, -0.15f));

        // Something plain behind the shapes, whatever the train is passing.
        cart.Root.AddPart("Backboard", new(0.42f, Vehicle.FloorHeight + 0.22f, -0.14f), new Sculpt()
            .Box(Palette.Coral, 0.06f, 0.52f, 1.88f, round: 0.03f)
            .Box(Palette.Paper, 0.06f, 0.42f, 1.78f, round: 0.02f).At(-0.015f, 0, 0));

        var holder = cart.Root.AddChild("Shapes");
        var tutorialCube = Awaited(Shape.Cube, spot: 0);
        tutorialCube.tutorialShape = true;
        var ball = Blocks.InCart(holder.AddChild($"{Shape.Sphere}", Place(spot: 3)), Shape.Sphere, hidden: true, cargo: true);
        return (holder.Add(new ShapeHolderManager
        {
            tutorialShape = tutorialCube,
            cylinder = Awaited(Shape.Cylinder, spot: 0),
            cube = Awaited(Shape.Cube, spot: 1),
            pyramid = Awaited(Shape.Pyramid, spot: 2),
            cubePrefab = Spare(Shape.Cube),
            cylinderPrefab = Spare(Shape.Cylinder),
            pyramidPrefab = Spare(Shape.Pyramid),
        }), ball);

        Vector3 Place(int spot) => cart.ShapeSpots[spot].LocalPosition + Vector3.Up * (Blocks.Size / 2 + 0.01f);

        ShapeComponent Awaited(Shape shape, int spot) => Blocks.InCart(holder.AddChild($"{shape}", Place(spot)), shape, hidden: true);

        static Template<ShapeComponent> Spare(Shape shape) => new($"{shape}", root =>
        {
            root.Add(Curves.Grow());
            return Blocks.InCart(root, shape, hidden: false);
        });
    }
}
