using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Where the mission begins: loose shapes on a dock behind the cart, a gantry over both, and Kabo on a crate.</summary>
sealed class LoadingStation
{
    const float DockX = 1.32f, DockHeight = 1.13f;
    const float SpotHeight = DockHeight + Blocks.LooseScale * Blocks.Size / 2;
    const float RailX = 2.05f, RailHeight = 2.62f;
    const float CrateHeight = 0.2f;

    static readonly Vector3 ArmRest = new(DockX, 1.92f, 2.32f);

    /// <summary>
    /// Between the cart's nearest place and the shapes on Bodo's side, with neither covered even when he cheers. The gap is
    /// narrow, so he is a small boy, turned to face the cart, and stands close to the train.
    /// </summary>
    static readonly Vector3 KaboPlace = new(-0.45f, CrateHeight, 1);

    const float KaboHeight = 0.7f;

    /// <summary>The intro keeps the first few, which are the nearest to the cart's middle.</summary>
    static readonly float[] SpotZ = [2.32f, 1.81f, 2.83f, 1.3f, 3.34f, 3.85f];

    public LoadingStation(Node world, ShapeTrain train)
    {
        var cart = train.Shapes;
        var root = world.AddChild("Loading station");
        AddBuildings(root);
        Kabo = AddKabo(root);

        List<Node> spots = [.. SpotZ.Select(z => root.AddChild("Spot", new(DockX, SpotHeight, z)))];
        var station = root.Add(new ShapeSortingStation
        {
            shapePositions = spots,
            shapes = [.. Enum.GetValues<Shape>().Select(shape => Blocks.Loose(root, Vector3.Zero, shape, train.PlaceFor(shape)))],
            tutorialCube = Blocks.Loose(root, spots[3].LocalPosition, Shape.Cube, cart.tutorialShape),
            armMover = AddArm(root, overCart: cart.cube.Node.Position.WithY(ArmRest.Y)),
        });
        Tasks = AddBubble(root, station, train);
    }

    public CharKabo Kabo { get; }
    public TaskDisplay Tasks { get; }

    static MovingObject AddArm(Node root, Vector3 overCart)
    {
        var grip = root.AddChild("Station arm", ArmRest + Vector3.Forward * ShapeSortingStation.ArmTravel);
        grip.AddSphereCollider(0.06f, isTrigger: true);
        var claw = new Claw(grip);
        claw.Root.Scaled(ShapeTrain.ClawScale).LocalPosition = -claw.Hold.LocalPosition * ShapeTrain.ClawScale;
        claw.Animator.SetTrigger("Extend");

        var puff = Effects.Puff(root).Scaled(0.6f);
        grip.Add(new SortingArmController
        {
            useSimplifiedTouch = true,
            snapTarget = grip,
            arm = grip.Add(new ShapePickingArm { armAnimator = claw.Animator }),
            explosionFX = puff,

            // As long as the dock; over the cart it shrinks, to keep the claw out of Bodo's crane.
            collisionPlane = root.AddTouchWall("Guide plane", ArmRest, z: (-1.2f, 2), y: (-4, 3)),
            targetCollisionPlanePos = overCart,
            targetlCollisionPanelScale = new(1, 1, 0.6f),
        });

        var jib = root.AddPart("Jib", new(RailX, RailHeight, 0), new Sculpt()
            .Box(Coral, 0.34f, 0.3f, 0.5f, round: 0.07f)
            .Box(Yellow, 2, 0.12f, 0.14f).At(-1, 0, 0));
        var crab = root.AddPart("Crab", Vector3.Zero, new Sculpt()
            .Box(Coral, 0.28f, 0.2f, 0.28f, round: 0.06f)
            .Cylinder(Cream, 0.07f, 0.04f, bevel: 0.015f).AlongX().At(-0.14f, 0, 0));
        var rod = crab.AddPart("Rod", Vector3.Zero, new Sculpt().Cylinder(Slate, 0.028f, 1, bevel: 0.005f).At(0, -0.5f, 0));
        jib.Add(new Gantry(claw.Root, crab, rod));
        return grip.Add(new MovingObject());
    }

    static TaskDisplay AddBubble(Node root, ShapeSortingStation station, ShapeTrain train)
    {
        var owner = root.AddChild("Task bubble", KaboPlace + new Vector3(0, KaboHeight + 0.02f, -0.08f));
        var pivot = owner.AddChild("Pivot");
        var middle = new Vector3(0, 0.56f, -0.3f);
        var pulse = pivot.AddChild("Pulse");
        pulse.Show(
            new Sculpt()
                .Ball(White, 0.03f, 0.35f, 0.38f, sides: 28).At(middle)
                .Extrude(White, [(0, 0), (-0.08f, 0.36f), (-0.3f, 0.26f)], 0.02f, bevel: 0.008f, round: 0.03f).Sideways(),
            new Material { Lit = false });

        var throb = new LoopScale { onStart = false, targetScale = 1.08f, loopTime = 0.4f, resetScaleOnStop = true };
        var tasks = owner.Add(new TaskDisplay
        {
            // The intro asks for the first few, as many as it sets out.
            list = [Task(Shape.Cube), Task(Shape.Cylinder), Task(Shape.Pyramid), Task(Shape.Sphere)],
            sortingStation = station,
            pivot = pivot,
            hintLoop = pulse.Add(throb),
            scaleIn = pivot.Add(Curves.Grow()),
            scaleOut = pivot.Add(Curves.Shrink(seconds: 0.2f)),
            clickCol = pivot.AddTrigger(new(0.1f, 0.75f, 0.8f), middle),
        });
        tasks.scaleIn.onScaleInComplete.Bind(tasks.hintLoop.StartLooping);
        return tasks;

        SortingTask Task(Shape shape)
        {
            // Turned to show that it is solid, and pressed flat against the bubble.
            var icon = pulse.AddChild("Icon", middle.WithX(-0.1f)).Scaled(new Vector3(0.3f, 0.95f, 0.95f));
            Blocks.Paint(icon, Blocks.Model(shape), Blocks.ColorOf(shape)).Node.LocalAngles = new(0, 20, 10);
            return new(shape, icon, train.PlaceFor(shape));
        }
    }

    /// <summary>Only his feet are solid. The crate is not, so that he lands on the ground when he jumps off it.</summary>
    static CharKabo AddKabo(Node root)
    {
        Props.Crate(0.3f, CrateHeight).Place(root, KaboPlace.WithY(0) + Vector3.Right * 0.04f);
        var boy = Children.Kabo(root, KaboPlace, height: KaboHeight);

        // Mirrored, he points toward the cart and holds the ladder with the hand that is next to it.
        boy.Root.Children[0].LocalScale *= new Vector3(-1, 1, 1);
        boy.Shadow.GroundHeight = 0.01f;
        boy.Root.LocalAngles = new(0, 180, 0);
        boy.Root.AddCollider(new(0.16f, 0.2f, 0.16f), new(0, 0.1f, 0));
        boy.Root.Add(new Body { IsKinematic = true, Mass = 50, Locks = BodyLocks.Turning });
        return boy.Root.Add(new CharKabo
        {
            animator = boy.Animator,
            groundCheck = boy.Root.AddChild("Ground check", new(0, 0.02f, 0)),
            rayTarget = boy.Root.AddChild("Ray target", Vector3.Down),
        });
    }

    static void AddBuildings(Node root)
    {
        const float Middle = 2.75f, Length = 3.5f;
        var dock = new Sculpt()
            .Box(Wood, 0.8f, DockHeight - 0.05f, Length - 0.1f).At(0, DockHeight / 2 - 0.03f, 0)
            .Box(DarkWood, 0.08f, DockHeight - 0.1f, 0.12f).At(-0.4f, DockHeight / 2 - 0.05f, -Length / 2 + 0.1f)
            .Repeat(2, z: Length - 0.2f)
            .Box(Wood.Lighter(0.3f), 0.95f, 0.12f, Length, round: 0.04f).At(0, DockHeight - 0.06f, 0);
        new Prop("Dock", dock, new(1.4f, Length + 0.6f), boxy: true).Place(root, new(DockX, 0, Middle));

        new Prop("Goods shed", Shed(), new(3, 4.8f), boxy: true).Place(root, new(3.55f, 0, Middle + 0.55f));

        root.AddPart("Gantry", new(RailX, 0, 0.75f), new Sculpt()
            .Box(Blue, 0.16f, 0.16f, 8).At(0, RailHeight, 3.8f)
            .Box(Blue, 0.16f, RailHeight, 0.16f).At(0, RailHeight / 2, 0).Repeat(3, z: 3.85f)
            .Ball(Yellow, 0.13f).At(0, RailHeight, -0.2f));

        Buildings.StationHouse(Cream, Blue).Place(root, new(5.2f, 0, -1.4f), yaw: 90, scale: 0.6f);
        var crate = Props.Crate(0.6f, 0.55f);
        crate.Place(root, new(1.5f, 0, 5), yaw: 10);
        crate.Place(root, new(1.55f, 0, 5.7f), yaw: -8);
        crate.Place(root, new(1.55f, 0.55f, 5.3f), yaw: 20);
    }

    /// <summary>Its boarded side is the plain ground against which the loose shapes show.</summary>
    static Sculpt Shed() => Buildings.Gabled(Cream, Coral, width: 2.2f, depth: 4.4f, eaves: 2.75f, ridge: 3.6f)
        .Box(Paper, 0.06f, 2.7f, 0.41f, round: 0.02f).At(-1.1f, 1.35f, -1.935f).Repeat(10, z: 0.43f);

    /// <summary>Rolls the jib along its rail and the crab along the jib, and lets the rod down to wherever the claw is.</summary>
    sealed class Gantry(Node claw, Node crab, Node rod) : Component
    {
        protected override void OnCreate() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var hook = claw.Position;
            Node.Position = Node.Position.WithZ(hook.Z);
            crab.Position = hook.WithY(RailHeight);
            rod.LocalScale = new(1, RailHeight - hook.Y, 1);
        }
    }
}
