namespace TrundleBay.Content;

/// <summary>The face that all trains share: a round head with big eyes, a lamp for a nose, and three mouths.</summary>
/// <remarks>It is modelled with a radius of 1, as is whatever an engine wears on it.</remarks>
public sealed class TrainFace
{
    /// <summary>The turn from rest that closes a lid, in degrees.</summary>
    internal const float LidsShut = -LidsOpen - 90;

    /// <summary>How far the lids are tipped back at rest.</summary>
    const float LidsOpen = 58;

    /// <summary>The lids slope down toward the cheeks. Level ones look cross.</summary>
    const float KindlySlant = 27;

    static readonly Color MouthColor = Color.Lerp(Palette.Ink, Palette.Coral, 0.22f);

    static readonly (float, float)[] GrinOutline =
    [
        (-0.38f, 0.11f), (-0.32f, 0.19f), (-0.12f, 0.1f), (0.12f, 0.1f), (0.32f, 0.19f), (0.38f, 0.11f),
        (0.29f, -0.1f), (0.11f, -0.22f), (-0.11f, -0.22f), (-0.29f, -0.1f),
    ];

    readonly Gaze gaze;

    internal TrainFace(Node body, Vector3 at, float radius, Looks looks)
    {
        var collar = body.AddPart("Collar", at, new Sculpt()
            .Torus(looks.Collar, 0.88f, 0.16f, sides: 22).AlongZ().At(0, 0, 0.47f));
        var neck = collar.Scaled(radius).AddChild("Neck");
        gaze = neck.Add(new Gaze { share = 0.56f, limits = new(10, 46), briskness = 3 });

        Head = neck.AddPart("Head", Vector3.Zero, new Sculpt()
            .Ball(looks.Skin.Lighter(0.35f), 1, sides: 22).FadeTo(looks.Skin)
            .Patch(looks.Blush, Outline.Oval(0.19f, 0.14f), 1.008f).Turn(x: -17, y: 44).Mirror()
            .Ball(looks.Nose, 0.14f, 0.115f, 0.13f, sides: 10).At(OnSkin(0, -5)));
        Left = AddEye(1, looks);
        Right = AddEye(-1, looks);

        Grin = AddMouth("Grin", -26, new Sculpt()
            .Patch(MouthColor, GrinOutline, 1.012f, round: 0.065f)
            .Patch(Palette.Coral.Lighter(0.2f), Outline.Oval(0.17f, 0.09f), 1.022f).Turn(x: -6));
        Gasp = AddMouth("Gasp", -29, new Sculpt().Patch(MouthColor, Outline.Oval(0.14f, 0.16f), 1.025f));
        Smile = AddMouth("Smile", -26, new Sculpt()
            .Tube(MouthColor, [OnSkin(-21, 8), OnSkin(-10, -3), OnSkin(10, -3), OnSkin(21, 8)], 0.042f, sides: 5));
        Smile.SetActive(false);
        Gasp.SetActive(false);
    }

    /// <summary>Hats go on this.</summary>
    public Node Head { get; }

    /// <summary>The eye on the +x side.</summary>
    internal Eye Left { get; }
    internal Eye Right { get; }
    internal Node Grin { get; }
    internal Node Gasp { get; }
    internal Node Smile { get; }

    /// <summary>Lets the head turn further, for a viewer who is level with the carts behind.</summary>
    public void LookOverShoulder() => (gaze.share, gaze.limits) = (0.66f, new(10, 72));

    /// <summary>A point of the head, so many degrees round toward +x and up from straight ahead.</summary>
    internal static Vector3 OnSkin(float round, float up) => Turn.Euler(up, -round, 0) * -Vector3.UnitZ;

    Eye AddEye(int side, Looks looks)
    {
        var socket = Head.AddPart("Eye", OnSkin(26 * side, 17) * 0.83f, new Sculpt().Dome(Palette.White, 1, sides: 20).AlongZ());
        socket.Scaled(new Vector3(0.33f, 0.39f, 0.27f)).LocalAngles = new(14, -23 * side, 0);

        var aim = socket.AddChild("Aim");
        aim.Add(new Gaze { share = 0.5f, limits = new(6, 17), briskness = 8 });
        var pupil = aim.AddPart("Pupil", Vector3.Zero, new Sculpt()
            .Patch(looks.Iris.Lighter(0.1f), Outline.Oval(0.68f, 0.64f, 20), 1.025f).FadeTo(looks.Iris.Darker(0.7f))
            .Patch(Palette.Ink.Darker(0.6f), Outline.Oval(0.5f, 0.47f, 18), 1.045f).Turn(x: 3)
            .Patch(Palette.White, Outline.Oval(0.2f, 0.17f, 12), 1.065f).Turn(x: 17, y: 15)
            .Patch(Palette.White, Outline.Oval(0.09f, 0.075f, 8), 1.065f).Turn(x: -14, y: -15));

        var shutter = new Sculpt()
            .Dome(looks.Skin.Lighter(0.16f), 1.12f, sides: 14)
            .Bow(looks.Skin.Darker(0.65f), 1.06f, 0.075f, 270 - 32 * side, 270 + 80 * side, sides: 4).Turn(x: 90);
        var hinge = socket.AddChild("LidHinge", angles: new(0, 0, -KindlySlant * side));
        var lid = hinge.AddPart("Lid", Vector3.Zero, shutter);
        lid.LocalAngles = new(LidsOpen, 0, 0);

        Vector3[] arch = [OnSkin(-42, -14), OnSkin(-22, 12), OnSkin(22, 12), OnSkin(42, -14)];
        var crease = lid.AddPart("Crease", Vector3.Zero, new Sculpt()
            .Tube(Palette.Ink, arch, 0.11f, smooth: 2, sides: 5).Scale(1.16f).Turn(x: 90));
        crease.LocalAngles = new(0, -KindlySlant * 0.8f * side, 0);
        var lashes = lid.AddChild("Lashes");
        if (looks.Lashes) lashes.Show(new Sculpt().Add(Lash()).Turn(y: -8 * side).Add(Lash()).Turn(y: -32 * side));
        return new(pupil, lid, lashes, crease.SetActive(false));
    }

    static Sculpt Lash() => new Sculpt().Capsule(Palette.Ink, new(0, 0, -1.1f), new(0, 0.2f, -1.45f), 0.075f, 0.04f, sides: 4);

    Node AddMouth(string name, float up, Sculpt sculpt)
    {
        var mouth = Head.AddPart(name, Vector3.Zero, sculpt);
        mouth.LocalAngles = new(up, 0, 0);
        return mouth;
    }

    /// <summary>What sets one train's face apart from another's.</summary>
    internal sealed record Looks(Color Skin, Color Iris, Color Nose, Color Collar, bool Lashes = false)
    {
        public Color Blush { get; init; } = Palette.Pink;
    }

    /// <summary>The crease is the line that a closed eye shows: an arch when laughing, turned over when asleep.</summary>
    internal sealed record Eye(Node Pupil, Node Lid, Node Lashes, Node Crease);
}
