using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>Anything on rails. It faces -z, and its origin is on top of the rails, midway between its couplings.</summary>
public class Vehicle
{
    public const float Width = 0.94f;

    /// <summary>The height of a car's floor above the rails.</summary>
    public const float FloorHeight = 0.46f;

    /// <summary>Just below the rail tops, and above the sleepers.</summary>
    static readonly Vector3 ShadowDrop = new(0, -0.02f, 0);

    readonly List<WheelRotation> axles = [];

    protected Vehicle(Node parent, string name, Vector3 at, float length)
    {
        Length = length;
        Root = parent.AddChild(name, at);
        Root.Add(new GroundShadow { Shape = GroundShadow.Boxy, Size = new(Width * 1.55f, length * 1.15f), Offset = ShadowDrop });
        Hoist = Root.AddChild("Hoist");
        Frame = Hoist.AddChild("Frame");
        Body = Frame.AddChild("Body");
    }

    /// <summary>The scene's own, to move and to hang components on. No animation writes to it.</summary>
    public Node Root { get; }

    /// <summary>Raises or lowers the whole vehicle, as a lift does.</summary>
    public Node Hoist { get; }

    /// <summary>Carries the wheels and the body; it is what jumps.</summary>
    public Node Frame { get; }

    /// <summary>Everything above the wheels; it is what rocks and breathes.</summary>
    public Node Body { get; }

    /// <summary>From coupling to coupling.</summary>
    public float Length { get; }

    /// <summary>Front to back. Each is a pair of wheels.</summary>
    public IReadOnlyList<WheelRotation> Axles => axles;

    /// <summary>
    /// Every vertex that it draws at rest, in the space of <see cref="Hoist"/>: what a camera must hold to show it whole.
    /// It is measured in the poses that its animators start from, as when the scene starts, and left as it was.
    /// </summary>
    public IReadOnlyList<Vector3> Vertices() => Animator.InFirstPose(Root, () => Drawn().ToList());

    /// <summary>What <see cref="Vertices"/> measures, as the vehicle stands.</summary>
    protected virtual IEnumerable<Vector3> Drawn() => Framing.Vertices(Hoist, Hoist);

    /// <summary>Where this vehicle's origin goes, in the space of the one ahead, for their couplings to meet.</summary>
    public Vector3 PlaceBehind(Vehicle ahead) => new(0, 0, (ahead.Length + Length) / 2);

    /// <summary>Moves this vehicle up to the one ahead, which has the same parent.</summary>
    public void CoupleBehind(Vehicle ahead) =>
        Root.LocalPosition = ahead.Root.LocalPosition + ahead.Root.LocalRotation * PlaceBehind(ahead);

    /// <summary>Tells the wheels which way is forward in the world, if it is not -z.</summary>
    public void HeadsAlong(MovementAxis axis, int sign)
    {
        foreach (var axle in axles)
        {
            axle.movementAxis = axis;
            axle.defaultFacingDirection = -sign;
        }
    }

    /// <summary>Marks evenly spaced places on the body, from front to back.</summary>
    protected Node[] AddRow(string name, int count, Vector3 first, float spacing, float yaw = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Body.AddChild(name, first + Vector3.UnitZ * spacing * i, new(0, yaw, 0)))];

    protected void AddAxles(float radius, Color disc, Color spokes, params ReadOnlySpan<float> places)
    {
        var wheels = RunningGear.Wheels(radius, disc, spokes);
        foreach (float z in places)
        {
            axles.Add(Frame.AddPart("Axle", new(0, radius, z), wheels).Add(new WheelRotation
            {
                mainObject = Root,
                wheelSize = float.RadiansToDegrees(1 / radius),
                defaultFacingDirection = 1,
            }));
        }
    }

    /// <summary>Adds equal axles with a rod across them on either side.</summary>
    protected void AddDrivingAxles(float radius, Color disc, Color spokes, params ReadOnlySpan<float> places)
    {
        AddAxles(radius, disc, spokes, places);
        var rods = Frame.AddPart("Rods", CouplingRods.AtRest(radius), RunningGear.Rods(places));
        rods.Add(new CouplingRods(axles[^1].Node, radius));
    }
}
