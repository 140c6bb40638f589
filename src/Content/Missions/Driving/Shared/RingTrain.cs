using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>A train on the ring's track, heading for +x: cars that follow the ground, and the effects of driving them.</summary>
class RingTrain
{
    /// <summary>Gentle at a crawl, where the joints between the ground's columns would show, and prompt at speed.</summary>
    public static readonly Curve TiltCurve = new((0.1f, 14), (1.1f, 32));

    const float RayHeight = 3;

    readonly List<TrainCartRaycaster> cars = [];
    readonly List<Emitter> gusts = [], confetti = [];
    Vehicle? last;

    /// <param name="x">Where the root starts, in the world.</param>
    /// <param name="engineAhead">How far ahead of the root the middle of the engine is.</param>
    public RingTrain(float x, float engineAhead = 0)
    {
        Root = new Node("Line", angles: new(0, -90, 0)).AddChild("Train", new(0, 0, -x));
        Root.Add(new StepSmoother());
        EngineAhead = engineAhead;
        ForwardWind = Effects.Wind(Root, new(0, 1.2f, -engineAhead - 2.5f));
        ReverseWind = Effects.Wind(Root, new(0, 1.2f, -engineAhead + 6));
        ReverseWind.Node.LocalAngles = new(0, 180, 0);
        TouchBurst = Root.Add(new ParticleController { particles = gusts });
        Confetti = Root.Add(new ParticleController { particles = confetti });
    }

    /// <summary>What the ride drives.</summary>
    public Node Root { get; }

    public TrainCartRaycaster[] Cars => [.. cars];
    public List<ParticleController> Dust { get; } = [];
    public Emitter ForwardWind { get; }
    public Emitter ReverseWind { get; }
    public ParticleController TouchBurst { get; }
    public ParticleController Confetti { get; }

    float EngineAhead { get; }

    /// <summary>
    /// Couples a vehicle to the end. Its car, the parent of its root, stands on the ground and has a kinematic body.
    /// The first is the engine, and gets the collider that stops look out for.
    /// </summary>
    public T Couple<T>(Func<Node, T> build) where T : Vehicle
    {
        var car = Root.AddChild("Car");
        var vehicle = build(car);
        vehicle.Root.LocalPosition = new(0, Track.RailHeight, 0);
        vehicle.HeadsAlong(MovementAxis.X, +1);
        var ahead = last?.Root.Parent;
        car.LocalPosition = last is null ? new(0, 0, -EngineAhead) : ahead!.LocalPosition + vehicle.PlaceBehind(last);
        car.Add(new Body { IsKinematic = true });
        car.Add(new StepSmoother());
        if (vehicle is Locomotive engine && last is null)
        {
            var size = new Vector3(Vehicle.Width, engine.Height, engine.Length);
            car.Tagged(Tags.Train).AddCollider(size, new(0, Track.RailHeight + size.Y / 2, 0));
        }

        float reach = vehicle.Length * 0.3f;
        cars.Add(car.Add(new TrainCartRaycaster
        {
            // The middle comes twice: second to lead the tilt, and last to give the height.
            raycastPoints = [GroundRay(car, -reach), GroundRay(car, 0), GroundRay(car, reach), GroundRay(car, 0)],
            cartBody = vehicle.Root,
            wheels = [WheelFoot(car, -reach), WheelFoot(car, reach)],
            bodyOffsetFromWheels = 0,
            forwardCart = ahead,
            lockZPos = ahead is null,
            brakeParticles = [BrakeSparks(car, reach)],
        }));

        Dust.Add(car.Add(new ParticleController { particles = [Effects.Dust(car, new(-0.45f, 0.1f, reach))] }));
        gusts.Add(Gust(car));
        confetti.Add(Effects.Confetti(car, new(0, 0.9f, 0)));
        last = vehicle;
        return vehicle;
    }

    static RaycastPoints GroundRay(Node car, float z) =>
        new(car.AddChild("Ray", new(0, RayHeight, z)), car.AddChild("Aim", new(0, 0, z)));

    static Node WheelFoot(Node car, float z) => car.AddChild("Wheel foot", new(0, Track.RailHeight, z));

    /// <summary>Braking plays them at every step, so they flow without a burst.</summary>
    static Emitter BrakeSparks(Node car, float z)
    {
        var sparks = Effects.Sparks(car, new(-0.45f, 0.1f, z));
        (sparks.Burst, sparks.Rate) = (0, 70);
        return sparks;
    }

    /// <summary>A kick of dust from under a car, toward its back. A touch that reverses mirrors it.</summary>
    static Emitter Gust(Node car)
    {
        var gust = Effects.Dust(car, new(-0.5f, 0.15f, 0));
        (gust.PlaysOnEnable, gust.Duration, gust.Burst) = (false, 0.1f, 5);
        (gust.Direction, gust.Cone, gust.Speed) = (new(0, 0.3f, 1), 20, (1.5f, 3.5f));
        return gust;
    }
}
