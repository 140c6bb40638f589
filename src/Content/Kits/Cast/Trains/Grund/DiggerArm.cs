using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// Grund's digger, folded over his back. Its mount is turned half round, so that the turntable's local yaw is 0 ahead,
/// over a tipper that he pushes, and 90 over the -x side. Every limb points along its own +z.
/// </summary>
public sealed class DiggerArm
{
    /// <summary>Of the boom and of the stick. Only with equal limbs does the solver keep the wrist on course.</summary>
    const float LimbLength = 1.2f;

    // Side views. The girder is one unit long.
    static readonly (float, float)[] Girder = [(0, -0.08f), (0.55f, 0), (1, -0.06f), (1, 0.06f), (0.55f, 0.22f), (0, 0.09f)];
    static readonly (float, float)[] Jaw =
        [(0, 0), (0.2f, -0.03f), (0.25f, -0.24f), (0.08f, -0.37f), (0.02f, -0.33f), (0.1f, -0.18f)];

    /// <summary>"PickUp" raises the first as the jaws meet and the second at its end.</summary>
    public readonly GameEvent onGrab = new(), onPickUpDone = new();

    /// <summary>"Release" raises the first as the jaws part and the second at its end.</summary>
    public readonly GameEvent onLetGo = new(), onReleaseDone = new();

    internal DiggerArm(Node parent, Vector3 at)
    {
        var mount = parent.AddPart("Digger", at, new Sculpt().Cylinder(Slate, 0.3f, 0.3f).At(0, -0.1f, 0));
        mount.LocalAngles = new(0, 180, 0);
        Turntable = mount.AddPart("Turntable", Vector3.Zero, new Sculpt()
            .Cylinder(Orange, 0.27f, 0.13f, 0.04f).At(0, 0.1f, 0)
            .Dome(Orange, 0.2f).At(0, 0.14f, 0));
        Shoulder = Turntable.AddChild("Shoulder", new(0, 0.24f, 0));
        Boom = Shoulder.AddPart("Boom", Vector3.Zero, Limb(LimbLength, 0.17f).Add(Fittings.Hinge(Slate, 0.12f, 0.36f)));
        Stick = Boom.AddPart("Stick", new(0, 0, LimbLength), Limb(LimbLength, 0.12f).Add(Fittings.Hinge(Slate, 0.115f, 0.23f)));
        Wrist = Stick.AddChild("Wrist", new(0, 0, LimbLength));

        var swivel = Wrist.AddChild("Swivel");
        swivel.Add(new Plumb(mount));
        Bucket = swivel.AddPart("Bucket", Vector3.Zero, Fittings.Hinge(Slate, 0.085f, 0.2f));
        for (int i = 0; i < 3; i++) Bucket.AddChild("Hold", new(0, -0.32f, 0));
        Animator = mount.Add(new Animator());
        AddMotions(AddJaw(0), AddJaw(180));
        Pose(yaw: 180, boom: 70, stick: -54);
    }

    public Node Turntable { get; }

    /// <summary>On the turntable's axis, at the foot of the boom.</summary>
    public Node Shoulder { get; }
    public Node Boom { get; }
    public Node Stick { get; }
    public Node Wrist { get; }

    /// <summary>Hangs upright from the wrist. Its first three children are places for an item between the jaws.</summary>
    public Node Bucket { get; }

    /// <summary>With the triggers PickUp and Release. It moves only the bucket.</summary>
    public Animator Animator { get; }

    /// <summary>Sets the turntable's local yaw, and how many degrees above level each limb points.</summary>
    public void Pose(float yaw, float boom, float stick)
    {
        Turntable.LocalAngles = new(0, yaw, 0);
        Boom.LocalAngles = new(-boom, 0, 0);
        Stick.LocalAngles = new(boom - stick, 0, 0);
    }

    /// <summary>A humped girder with a ram along its back.</summary>
    static Sculpt Limb(float length, float width) => new Sculpt()
        .Extrude(Yellow, Girder, width, 0.03f, round: 0.15f).Scale(length, 1, 1).Sideways()
        .Capsule(Slate, new(0, -0.1f, length * 0.15f), new(0, -0.075f, length * 0.5f), 0.045f)
        .Capsule(Steel, new(0, -0.075f, length * 0.5f), new(0, -0.05f, length * 0.85f), 0.026f);

    Node AddJaw(float yaw)
    {
        var hinge = Bucket.AddChild("JawHinge", angles: new(0, yaw, 0));
        return hinge.AddPart("Jaw", new(0, -0.03f, 0), new Sculpt()
            .Extrude(Orange, Jaw, 0.32f, 0.025f, round: 0.06f).Sideways()
            .Cone(Steel, 0.04f, 0.015f, 0.1f, 0.01f).Turn(x: -110).At(-0.1f, -0.36f, 0.03f).Repeat(3, x: 0.1f));
    }

    void AddMotions(Node near, Node far)
    {
        Animator.Add(Bite("Rest", 1, 10));
        Animator.Triggered(Bite("PickUp", 0.7f, 10, 55, 55, 14, 16).MoveY(Bucket, 0, 0.03f, -0.08f, -0.08f, 0))
            .At(0.45f, onGrab.Raise).AtEnd(onPickUpDone.Raise);
        Animator.Triggered(Bite("Release", 0.7f, 16, 12, 60, 60, 10).RotateZ(Bucket, 0, 0, 7, -7, 0))
            .At(0.28f, onLetGo.Raise).AtEnd(onReleaseDone.Raise);

        Motion Bite(string name, float seconds, params float[] gapes)
        {
            float[] turns = Array.ConvertAll(gapes, gape => -gape);
            return Motion.Once(name, seconds).RotateX(near, turns).RotateX(far, turns);
        }
    }

    /// <summary>Keeps the bucket hanging straight down and side-on, however the arm moves, so that its load shows.</summary>
    sealed class Plumb(Node mount) : Component
    {
        protected override void OnCreate() => OnLateFrame();

        protected override void OnLateFrame() => Node.Rotation = mount.Rotation;
    }
}
