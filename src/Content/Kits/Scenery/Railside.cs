using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>A signal that faces -z. Its arm points along +x, and is raised by turning it about z.</summary>
public sealed record SignalModel(Node Root, Node Arm, MeshRenderer RedLamp, MeshRenderer GreenLamp);

/// <summary>A barrier whose lamps face -z. Its pole lies along +x, and is raised by turning it about z.</summary>
public sealed record BarrierModel(Node Root, Node Pole, MeshRenderer LeftLamp, MeshRenderer RightLamp);

/// <summary>What tells trains and animals when to go. Each lamp has a material of its own, to be lit by its colour.</summary>
public static class Railside
{
    public static readonly Color Unlit = Slate.Lighter(0.15f);

    public static SignalModel Signal(Node parent, Vector3 at)
    {
        var root = new Prop("Signal", Post(2.1f)
            .Box(Ink, 0.42f, 0.78f, 0.24f, round: 0.12f).At(0, 1.3f, -0.06f)
            .Ball(Yellow, 0.11f).At(0, 2.15f, 0), new(0.8f)).Place(parent, at);
        var arm = root.AddPart("Arm", new(0, 1.9f, -0.11f), new Sculpt()
            .Box(Coral, 0.9f, 0.2f, 0.07f).At(0.32f, 0, 0)
            .Box(White, 0.13f, 0.21f, 0.08f, round: 0.02f).At(0.55f, 0, 0));
        return new(root, arm, Lamp(root, new(0, 1.47f, -0.17f), Coral), Lamp(root, new(0, 1.13f, -0.17f), Unlit));
    }

    public static BarrierModel Barrier(Node parent, Vector3 at)
    {
        const int Stripes = 6;
        const float Length = 2.4f;
        var root = new Prop("Barrier", Post(1.6f)
            .Box(Ink, 0.78f, 0.4f, 0.16f, round: 0.07f).At(0, 1.15f, -0.06f)
            .Box(Coral, 0.8f, 0.14f, 0.06f).Turn(z: 32).At(0, 1.62f, -0.08f).Mirror(), new(0.8f)).Place(parent, at);
        var bar = new Sculpt().Box(Slate, 0.34f, 0.26f, 0.18f).At(-0.14f, 0, 0);
        for (int i = 0; i < Stripes; i++)
            bar.Box(i % 2 == 0 ? White : Coral, Length / Stripes + 0.03f, 0.15f, 0.1f).At((i + 0.5f) * Length / Stripes, 0, 0);
        var pole = root.AddPart("Pole", new(0, 0.6f, 0.17f), bar);
        return new(root, pole, Lamp(root, new(-0.19f, 1.15f, -0.14f), Unlit), Lamp(root, new(0.19f, 1.15f, -0.14f), Unlit));
    }

    static Sculpt Post(float height) => new Sculpt()
        .Cone(Slate, 0.22f, 0.14f, 0.26f, sides: 10).At(0, 0.13f, 0)
        .Cylinder(White, 0.07f, height, sides: 8).At(0, height / 2, 0);

    static MeshRenderer Lamp(Node root, Vector3 at, Color color) =>
        root.AddChild("Lamp", at).Show(new Sculpt().Ball(White, 0.14f, 0.14f, 0.07f), new Material(color) { Lit = false });
}
