using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// Bodo's crane, folded and pointing forward. Its mount is turned half round, so that the platform's local yaw is
/// 0 ahead, 90 over the -x side and 180 over the cart.
/// </summary>
public sealed class BodoCrane
{
    /// <summary>The beam's y scale for each unit of reach.</summary>
    public const float BeamScalePerUnit = 0.9f;
    public const float FoldedBeamScale = 0.52f;

    /// <summary>
    /// The mast slides in a socket drawn at a scale of one to 1,250, the units of its rise, so that a rise of 0.00009 of
    /// them lifts it by 0.11: enough to see, and not so much that it reaches the progress strip at the top.
    /// </summary>
    public const float SocketScale = 1250;

    internal BodoCrane(Node parent, Vector3 at)
    {
        // The pedestal goes deep, so that no gap opens under it when the body squashes.
        var mount = parent.AddPart("Crane", at, new Sculpt().Cylinder(Slate, 0.29f, 0.36f).At(0, -0.12f, 0));
        mount.LocalAngles = new(0, 180, 0);
        Base = mount.AddPart("Base", Vector3.Zero, new Sculpt().Cylinder(Steel, 0.17f, 0.3f));

        Platform = Base.AddChild("Platform", angles: new(270, 0, 0));
        var socket = Platform.AddChild("Socket").Scaled(SocketScale);
        Mast = socket.AddPart("Mast", Vector3.Zero, new Sculpt().Add(Turret()).Turn(x: 90)).Scaled(1 / SocketScale);

        Arm = Mast.AddPart("Arm", new(0, 0, 0.46f), new Sculpt()
            .Box(Yellow, 0.19f, 0.19f, 0.62f, 0.06f).At(0, 0, 0.06f)
            .Box(Coral, 0.22f, 0.22f, 0.08f).At(0, 0, 0.35f)
            .Box(Slate, 0.27f, 0.27f, 0.2f, 0.07f).At(0, 0, -0.27f)
            .Add(Fittings.Hinge(Coral, 0.1f, 0.38f)));
        Arm.LocalAngles = new(90, 0, 0);

        const float Reach = 1 / BeamScalePerUnit;
        Beam = Arm.AddPart("Beam", Vector3.Zero, new Sculpt().Box(Cream, 0.12f, Reach, 0.12f, 0.035f).At(0, Reach / 2, 0));
        Beam.LocalAngles = new(90, 0, 0);
        Beam.LocalScale = new(1, FoldedBeamScale, 1);
        BeamEnd = Beam.AddChild("BeamEnd", new(0, Reach, 0));

        Claw = new Claw(mount);
        Claw.Root.Add(new Dangle(BeamEnd, Arm));
    }

    /// <summary>The piston under the platform, which may rise by 0.1 along its y.</summary>
    public Node Base { get; }

    /// <summary>Stands at Euler angles (270, yaw, 0), so its z is up.</summary>
    public Node Platform { get; }

    /// <summary>In its socket on the platform; it rises along the socket's z, which is up.</summary>
    public Node Mast { get; }

    /// <summary>Points along its +z.</summary>
    public Node Arm { get; }

    /// <summary>Starts at the arm's pivot; its y scale is its length.</summary>
    public Node Beam { get; }
    public Node BeamEnd { get; }

    /// <summary>Hangs upright from the end of the beam.</summary>
    public Claw Claw { get; }

    static Sculpt Turret() => new Sculpt()
        .Cylinder(Yellow, 0.27f, 0.11f, 0.04f).At(0, 0.12f, 0)
        .Extrude(Yellow, [(-0.22f, 0), (0.22f, 0), (0.1f, 0.44f), (-0.1f, 0.44f)], 0.07f, 0.025f, 0.1f)
        .Sideways().At(0.135f, 0.13f, 0).Mirror();

    /// <summary>Keeps the claw at the beam's end without taking on its tilt or its stretch.</summary>
    sealed class Dangle(Node hook, Node arm) : Component
    {
        protected override void OnCreate() => OnLateFrame();

        protected override void OnLateFrame()
        {
            Node.Position = hook.Position;
            Node.Rotation = Turn.Euler(0, arm.Angles.Y, 0);
        }
    }
}
