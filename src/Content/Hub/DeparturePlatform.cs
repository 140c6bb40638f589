using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;
using static TrundleBay.Content.StationPlan;

namespace TrundleBay.Content;

/// <summary>The end of the line, where balloons bring the mission's car and the children wave the train off.</summary>
sealed class DeparturePlatform
{
    const float PlatformX = 1.9f, PlatformHeight = 0.3f;

    /// <summary>From above the picture, and a little behind the engine.</summary>
    const float DropHeight = 5, DropGap = 0.5f;

    /// <summary>In seconds. The sound of the hook-up has a bump for the first and a clank for the second.</summary>
    const float LandedAt = 1.5f, CoupledAt = 2;

    const float ReadyAt = 3.1f, BalloonsGoneAt = 3.6f;

    /// <summary>Raised when the last light has turned green.</summary>
    public readonly GameEvent onReady = new();

    readonly Dictionary<TrainID, (Vehicle Car, Node Balloons)> hooks = [];
    readonly Node root;
    readonly Child[] children;
    List<Vector3>? onlookers;

    public DeparturePlatform(Node parent, IReadOnlyDictionary<TrainID, Locomotive> engines, TrainSelectionCustomListener relay)
    {
        root = parent.AddChild("Departure", new(0, 0, HookUpZ));
        Props.Platform(11, 2.2f, PlatformHeight).Place(root, new(PlatformX, 0, -1.4f), FacingCamera);
        Buildings.StationHouse(Cream, Coral.Lighter(0.15f)).Place(root, new(5, 0, 1.3f), FacingCamera);
        Props.Bench.Place(root, new(2.5f, PlatformHeight, -5.4f), FacingCamera);
        Props.Lamp.Place(root, new(2.6f, PlatformHeight, 3.7f));
        Board = AddBoard(root.AddChild("Board", new(2.6f, PlatformHeight, -2.05f), new(0, FacingCamera, 0)));
        children = AddChildren(root);

        var berth = root.AddChild("Berth", OnRails(0));
        var carrier = berth.AddChild("Carrier");
        var coupling = Motion.Once(TrainSelectionController.TRIGGER_HOOK_UP, BalloonsGoneAt)
            .Move(carrier, (0, 0, DropHeight, DropGap), (LandedAt, 0, 0, DropGap), (CoupledAt, 0, 0, 0))
            .At(0, () => LineUpWithTrain(berth))
            .At(CoupledAt, relay.OnHookUpComplete)
            .At(ReadyAt, onReady.Raise);
        HookUpCar[] cars =
        [
            AddCar(new UlmaCart(carrier, Orange), TrainID.Ulma),
            AddCar(new BodoCart(carrier), TrainID.Bodo),
            AddCar(new GrundTipper(carrier), TrainID.Grund),
        ];
        var animator = root.Add(new Animator());
        animator.Add(Motion.Once("Waiting"));
        animator.Triggered(coupling).Fade(0);

        CarSelector = parent.AddStretch("Hook-up point", HookUpZ + 1.4f, HookUpZ - 3).Add(new HookUpCarSelector
        {
            cars = cars,
            hookUpAnimator = animator,
            particleController = root.Add(new ParticleController
            {
                particles = [Effects.Confetti(root, new(-0.9f, 0.3f, -2)), Effects.Confetti(root, new(-0.9f, 0.3f, 2))],
            }),
        });

        HookUpCar AddCar(Vehicle car, TrainID owner)
        {
            car.Root.LocalPosition = car.PlaceBehind(engines[owner]);
            car.Root.Require<GroundShadow>().GroundHeight = Track.RailHeight;
            var balloons = car.Root.AddPart("Balloons", new(0, Vehicle.FloorHeight, 0.2f), Balloons());
            coupling.Move(balloons, (LandedAt, 0, 0, 0), (BalloonsGoneAt, BalloonsAway))
                .Sway(balloons, 6, 0, 0, cycles: 2)
                .Active(balloons, (0, true), (BalloonsGoneAt, false));
            hooks[owner] = (car, balloons);
            return car.Root.Add(new HookUpCar { owner = owner });
        }
    }

    /// <summary>Where the balloons fly off to from the landed car, which they leave behind.</summary>
    static readonly Vector3 BalloonsAway = new(0, DropHeight, 1);

    public MissionDisplay Board { get; }

    /// <summary>
    /// What the child watches at the hook-up, in the space of the <see cref="Vehicle.Hoist"/> of an engine that stands
    /// there: its car, coupled, the board with its lights and the children who cheer, and apart from them every place that
    /// the car's balloons pass as they bring it down and fly off. Each leg of their way is near enough straight for its ends
    /// to stand for it, where a camera must keep all of it inside a window. Without a car, nothing.
    /// </summary>
    public (IReadOnlyList<Vector3> Whole, IReadOnlyList<Vector3> Balloons) Hook(TrainID train, Locomotive engine)
    {
        if (!hooks.TryGetValue(train, out var hooked)) return ([], []);
        var (car, balloons) = hooked;
        var behind = car.PlaceBehind(engine);
        var shape = Framing.Vertices(balloons, car.Root).ToList();
        Vector3[] places = [new(0, DropHeight, DropGap), new(0, 0, DropGap), Vector3.Zero, BalloonsAway];
        onlookers ??= Animator.InFirstPose(root, () => Framing.Vertices(Board.Node, root)
            .Concat(children.SelectMany(child => Framing.Vertices(child.Root, root)))
            .Select(point => point - new Vector3(0, Track.RailHeight, 0)).ToList());
        return ([.. car.Vertices().Select(point => point + behind), .. onlookers],
            [.. places.SelectMany(place => shape.Select(point => point + place + behind))]);
    }
    public HookUpCarSelector CarSelector { get; }

    /// <summary>Once Pell has set out for the hook-up, the track ends sooner for every train.</summary>
    static void LineUpWithTrain(Node berth)
    {
        if (TrainSelectionController.instance is { } station) berth.Position = station.ChosenTrain.Node.Position;
    }

    static Sculpt Balloons() =>
        Props.Balloons(0.33f, (Coral, new(0, 1.6f, -0.5f)), (Yellow, new(0.1f, 2, 0)), (Blue, new(-0.1f, 1.55f, 0.5f)));

    static MissionDisplay AddBoard(Node board)
    {
        const float Middle = 2.25f, LampSpacing = 0.42f;
        board.Show(new Sculpt()
            .Cylinder(Paper, 0.07f, 1.6f, bevel: 0, sides: 8).At(0.5f, 0.8f, 0.05f).Mirror()
            .Box(Blue, 1.5f, 1.75f, 0.16f, round: 0.07f).At(0, Middle - 0.2f, 0)
            .Box(Paper, 1.3f, 1.1f, 0.1f).At(0, Middle + 0.02f, -0.06f)
            .Box(Ink, 1.3f, 0.42f, 0.1f).At(0, Middle - 0.79f, -0.06f));
        var lamp = new Sculpt().Dome(White, 0.16f, sides: 14).AlongZ();

        return board.Add(new MissionDisplay
        {
            missions = [.. Enum.GetValues<TrainID>().Select(Entry)],
            icon = board.AddChild("Icon", new(0, Middle + 0.02f, -0.13f)).Add(new Sprite { Height = 1 }),
            lights = [AddLight(-LampSpacing), AddLight(0), AddLight(LampSpacing)],
            redMaterial = new(Coral),
            greenMaterial = new(Grass) { Lit = false },
        });

        static MissionDisplayData Entry(TrainID train) => new(train, StationScene.MissionOf(train).icon);

        MeshRenderer AddLight(float x) => board.AddChild("Light", new(x, Middle - 0.79f, -0.1f)).Show(lamp);
    }

    Child[] AddChildren(Node root)
    {
        const float Height = 1.1f;
        Child[] children =
        [
            Children.Kabo(root, new(1.4f, PlatformHeight, -1.75f), Height),
            Children.Ysa(root, new(1.4f, PlatformHeight, -2.45f), Height),
        ];
        foreach (var child in children)
        {
            child.Root.LocalAngles = new(0, FacingCamera + 15, 0);
            onReady.Bind(() => child.Animator.SetTrigger("Cheer"));
        }
        return children;
    }
}
