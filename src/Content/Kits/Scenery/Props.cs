/*
 * Models the fences, furniture, platforms, crates, balloons and boats of the bay. Fixed pieces are
 * shared Prop fields, sized ones are methods that build a new Prop on each call, and Balloons
 * returns a bare Sculpt for its caller to use. Fence and Sailboat also set things down: Fence
 * fills a Scatter with copies of FenceSection and closes the row with LastPost, and Sailboat adds
 * a moving node, which Landscape does at each free mooring.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The smaller things that people have put up around the bay.</summary>
public static class Props
{
    public const float FenceLength = 1.5f;

    /// <summary>One post, and the rails that lead from it along +x to the next.</summary>
    public static readonly Prop FenceSection = new("Fence", FencePost()
        .Box(Paper, FenceLength, 0.1f, 0.06f, round: 0.025f).At(FenceLength / 2, 0.24f, 0).Repeat(2, y: 0.24f));

    public static readonly Prop Bench = new("Bench", new Sculpt()
        .Box(Wood, 1.1f, 0.08f, 0.38f).At(0, 0.3f, 0)
        .Box(Wood, 1.1f, 0.24f, 0.07f).Turn(x: 10).At(0, 0.56f, 0.2f)
        .Box(Slate, 0.08f, 0.3f, 0.32f).At(0.42f, 0.15f, 0).Mirror()
        .Box(Slate, 0.07f, 0.6f, 0.06f).At(0.42f, 0.3f, 0.23f).Mirror(), new(1.5f, 0.8f), boxy: true);

    public static readonly Prop Lamp = new("Lamp", new Sculpt()
        .Lathe(Slate, [(0.15f, 0), (0.13f, 0.2f), (0.05f, 0.32f), (0.045f, 1.7f), (0.13f, 1.78f)], sides: 8)
        .Ball(Yellow.Lighter(0.5f), 0.19f, sides: 10).At(0, 1.92f, 0)
        .Cone(Slate, 0.25f, 0.02f, 0.2f, sides: 10).At(0, 2.13f, 0), new(0.6f));

    public static readonly Prop HayBale = new("Hay bale", new Sculpt()
        .Cylinder(Straw, 0.45f, 0.7f, bevel: 0.1f, sides: 14).AlongZ().At(0, 0.44f, 0)
        .Torus(Straw.Darker(0.12f), 0.22f, 0.03f, sides: 10).AlongZ().At(0, 0.44f, -0.35f), new(1.4f, 1.1f));

    /// <summary>
    /// A section has a post only at its start, so the far end of a fence needs this one.
    /// </summary>
    static readonly Prop LastPost = new("Post", FencePost());

    /// <summary>A fence between two points, its sections stretched a little to fit.</summary>
    public static void Fence(Scatter scatter, Vector3 from, Vector3 to)
    {
        // Rounds to the nearest whole number of sections, but at least one. A run of 10 gives 10 /
        // 1.5 = 6.67, so 7 sections of 1.43, each squeezed to 0.95 of its length.
        int sections = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / FenceLength));
        var step = (to - from) / sections;
        // The leftmost matrix acts first, so the order matters: stretch along the section's own x,
        // then turn, then, in the loop, move. The yaw of -90 swings +x onto +z, and Look turns +z
        // onto the run of the fence.
        var pose = Matrix4x4.CreateScale(step.Length() / FenceLength, 1, 1)
            * Matrix4x4.CreateFromQuaternion(Turn.Look(step) * Turn.Euler(0, -90, 0));
        for (int i = 0; i < sections; i++) scatter.Add(FenceSection.Mesh, pose * Matrix4x4.CreateTranslation(from + step * i));
        LastPost.Place(scatter, to);
    }

    /// <summary>A paved platform along x, with a yellow line by each long edge.</summary>
    public static Prop Platform(float length, float width, float height = 0.3f) => new("Platform", new Sculpt()
        .Box(Wood.Lighter(0.25f), length - 0.1f, height - 0.04f, width - 0.1f).At(0, height / 2 - 0.02f, 0)
        .Box(Cream, length, 0.12f, width, round: 0.05f).At(0, height - 0.06f, 0)
        .Box(Yellow, length - 0.3f, 0.03f, 0.1f, round: 0.012f).At(0, height - 0.008f, width / 2 - 0.2f).MirrorZ(),
        new(length + 0.9f, width + 0.7f), boxy: true);

    /// <summary>A square packing case, for goods or for a child to stand on.</summary>
    public static Prop Crate(float width, float height) => new("Crate", new Sculpt()
        .Box(Wood.Lighter(0.3f), width - 0.03f, height - 0.01f, width - 0.03f, round: 0.02f).At(0, height / 2, 0)
        .Box(Wood, width, height / 4, width, round: 0.02f).At(0, height / 8, 0).Repeat(2, y: 0.75f * height)
        .Box(Sand, 0.82f * width, 0.03f, 0.25f * width, round: 0.01f).At(0, height - 0.008f, -0.28f * width)
        .Repeat(3, z: 0.28f * width)
        .Box(Wood, width / 6, height - 0.02f, width / 6, round: 0.015f).At(0.41f * width, height / 2, 0.41f * width).Around(4),
        new(width * 1.6f), boxy: true);

    /// <summary>A bunch of balloons whose strings meet at the origin.</summary>
    public static Sculpt Balloons(float radius, params ReadOnlySpan<(Color Color, Vector3 At)> balloons)
    {
        var bunch = new Sculpt();
        foreach (var (color, at) in balloons)
        {
            // Each string runs to its balloon's centre, where the ball hides the end. The result
            // is dropped because the calls add to bunch itself.
            bunch.Ball(color, radius, radius * 1.22f, radius, sides: 14).At(at)
                .Capsule(White, Vector3.Zero, at, 0.012f, sides: 4);
        }

        return bunch;
    }

    /// <summary>A boat along x that rocks on the water.</summary>
    public static Node Sailboat(Node parent, Vector3 at, Color color, float scale = 1)
    {
        var boat = parent.AddPart("Sailboat", at, new Sculpt()
            .Extrude(color, [(-0.9f, -0.15f), (0.8f, -0.15f), (1.3f, 0.45f), (-1.15f, 0.45f)], 0.8f, bevel: 0.05f, round: 0.15f)
            .Capsule(Wood, default, new(0, 2.75f, 0), 0.05f, sides: 6)
            .Extrude(White, [(-1.15f, 0.65f), (-0.1f, 0.65f), (-0.1f, 2.65f)], 0.08f)
            .Extrude(color.Lighter(0.55f), [(0.1f, 0.65f), (1.05f, 0.65f), (0.1f, 2.2f)], 0.08f)).Scaled(scale);
        // The second argument varies with x, so boats moored apart need not sway as one, while the
        // same plan still gives the same motion.
        boat.Rock(degrees: 3, 1.6f + Maths.Wrap(at.X, 0.7f));
        return boat;
    }

    /// <summary>
    /// Reaches from -0.04 to 0.68, so the foot stands a little below the ground.
    /// </summary>
    static Sculpt FencePost() => new Sculpt().Box(White, 0.13f, 0.72f, 0.13f, round: 0.05f).At(0, 0.32f, 0);
}
