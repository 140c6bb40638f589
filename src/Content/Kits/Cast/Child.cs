namespace TrundleBay.Content;

/// <summary>A child on the stage: one unit tall unless asked otherwise, feet on the root, facing -z.</summary>
/// <param name="Root">Unscaled and never animated, for the scene to move.</param>
/// <param name="Grip">In the left fist; upright and facing front while the sign is raised.</param>
/// <param name="Shadow">Under the feet; give it a ground height if the scene lifts the child.</param>
public sealed record Child(Node Root, Animator Animator, Node Grip, GroundShadow Shadow);

/// <summary>What tells one child from the other. Each piece is measured from its joint.</summary>
sealed record Outfit(
    Color Skin, Color Brows, Sculpt Hair, Sculpt Torso, Sculpt UpperArm, Sculpt Forearm, Sculpt Thigh, Sculpt Shin)
{
    /// <summary>A bunch of hair that swings on each side of the head.</summary>
    public Sculpt? Bunch { get; init; }
}

/// <summary>An arm or a leg. <paramref name="Side"/> is 1 on the child's left, which is +x, and -1 on the right.</summary>
sealed record Limb(Node Upper, Node Lower, float Side);

enum Mouth { Smile, Grin, Oh }

/// <summary>The jointed body that both children wear their outfits on.</summary>
sealed partial class ChildRig
{
    public const float LegLength = 0.29f;
    public const float ThighLength = 0.12f;
    public const float UpperArmLength = 0.12f;
    public const float ForearmLength = 0.14f;

    /// <summary>Measured from the neck.</summary>
    public static readonly Egg Skull = new(new(0, 0.165f, 0), new(0.205f, 0.18f, 0.185f));

    readonly Node hips, torso, head, grip;
    readonly Limb leftArm, rightArm, leftLeg, rightLeg;
    readonly Limb[] arms, legs;
    readonly Node[] bunches;
    readonly Eyes eyes;

    /// <summary>One for each <see cref="Mouth"/>.</summary>
    readonly Node[] mouths;

    ChildRig(Node figure, Outfit outfit)
    {
        hips = figure.AddChild("Hips", new(0, LegLength, 0));
        torso = hips.AddPart("Torso", Vector3.Zero, outfit.Torso);
        head = torso.AddPart("Head", new(0, 0.3f, 0), Head(outfit));
        eyes = new Eyes(head, Skull, yaw: 26, pitch: 1, size: 0.042f);
        mouths = [.. Enum.GetValues<Mouth>().Select(mouth =>
            head.AddPart($"{mouth}Mouth", Vector3.Zero, Shape(mouth)).SetActive(mouth == Mouth.Smile))];
        bunches = outfit.Bunch is { } bunch ? [Bunch(1, bunch), Bunch(-1, bunch)] : [];

        arms = [leftArm = Arm(1, outfit), rightArm = Arm(-1, outfit)];
        legs = [leftLeg = Leg(1, outfit), rightLeg = Leg(-1, outfit)];
        grip = leftArm.Lower.AddChild("Grip", new(0, -ForearmLength, 0));
        grip.LocalRotation = (Turn.Euler(SignShoulder) * Turn.Euler(SignElbow)).Inverted;
    }

    public static Child Build(string name, Node? parent, Vector3 at, float height, Outfit outfit)
    {
        var root = new Node(name, parent, at);
        var figure = root.AddChild("Figure").Scaled(height);
        var rig = new ChildRig(figure, outfit);
        return new(root, root.Add(rig.Animate()), rig.grip, Features.Enliven(figure, 0.62f, 0.55f));
    }

    static Sculpt Head(Outfit outfit) => new Sculpt()
        .Ball(outfit.Skin, Skull, sides: 22)
        .Ball(outfit.Skin, 0.022f, 0.04f, 0.03f, sides: 8).At(Skull.Point(88, -10, 0.006f)).Mirror()
        .Lens(Color.Lerp(outfit.Skin, Palette.Coral, 0.2f), 0.021f, 0.015f, 0.018f, sides: 10).On(Skull, 0, -9)
        .Cheeks(outfit.Skin, Skull, 43, -19)
        .Stroke(outfit.Brows, Skull, 0.005f, (18, 23), (27, 25), (36, 20)).Mirror()
        .Add(outfit.Hair);

    static Sculpt Shape(Mouth mouth) => mouth switch
    {
        Mouth.Smile => new Sculpt()
            .Stroke(Features.Gullet, Skull, 0.006f, (-17, -20), (-11, -26), (0, -29), (11, -26), (17, -20)),
        Mouth.Oh => new Sculpt().Lens(Features.Gullet, 0.021f, 0.025f, 0.006f, sides: 12).On(Skull, 0, -28),
        _ => new Sculpt().Grin(0.056f).On(Skull, 0, -27, -0.002f),
    };

    Node Bunch(float side, Sculpt bunch) =>
        head.AddPart("Bunch", Skull.Point(side * 102, 24, 0.02f), bunch).Scaled(new Vector3(side, 1, 1));

    Limb Arm(float side, Outfit outfit)
    {
        var shoulder = torso.AddPart("Shoulder", new(side * 0.12f, 0.245f, 0), outfit.UpperArm);
        var forearm = new Sculpt()
            .Add(outfit.Forearm)
            .Ball(outfit.Skin, 0.044f, 0.047f, 0.04f, sides: 10).At(0, -ForearmLength, 0)
            .Ball(outfit.Skin, 0.016f, 0.022f, 0.018f, sides: 6).At(0, 0.012f - ForearmLength, -0.038f);
        return new(shoulder, shoulder.AddPart("Elbow", new(0, -UpperArmLength, 0), forearm), side);
    }

    Limb Leg(float side, Outfit outfit)
    {
        var hip = hips.AddPart("Hip", new(side * 0.062f, 0, 0), outfit.Thigh);
        return new(hip, hip.AddPart("Knee", new(0, -ThighLength, 0), outfit.Shin), side);
    }
}
