/*
 * Models the plants, rocks and mounds that are set about the land. Each Prop is made once from a
 * few solids with few sides, and shared helpers shape the trunks, crowns, pine tiers, blades and
 * flowers. Landscape sows from the Trees and Flowers lists and names bushes, rocks and tufts
 * directly. The colour fields must stay above the props that use them, and the props above the two
 * lists, because static fields are set in textual order.
 */
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>What grows and lies about. Trees are about 3 high; each prop is thrifty enough to sow by the hundred.</summary>
public static class Nature
{
    static readonly Color Leaf = Color.Hex(0x58BE62), SunlitLeaf = Color.Hex(0xA8E26A), Needle = Color.Hex(0x3FA878);
    static readonly Color Stone = Color.Hex(0xAEB8CE);

    public static readonly Prop RoundTree = new("Tree", Crown(Leaf, SunlitLeaf), new(2.8f));

    public static readonly Prop BlossomTree = new("Blossom tree", Crown(Pink, Pink.Lighter(0.6f)), new(2.8f));

    /// <summary>
    /// The apples sit half sunk in the crown: Around makes four at height 1.6 and three at 2.25,
    /// each centred just inside the surface of the leaf ball.
    /// </summary>
    public static readonly Prop AppleTree = new("Apple tree", Trunk(1.2f)
        .Ball(Leaf, 1.05f, 0.95f, 1.05f, sides: 14).FadeTo(SunlitLeaf).At(0, 1.8f, 0)
        .Ball(Coral, 0.13f, sides: 6).At(0, 1.6f, 1).Around(4)
        .Ball(Coral, 0.13f, sides: 6).At(0.6f, 2.25f, 0.68f).Around(3), new(2.6f));

    public static readonly Prop Poplar = new("Poplar", Trunk(0.9f)
        .Ball(Leaf, 0.62f, 1.45f, 0.62f, sides: 12).FadeTo(SunlitLeaf).At(0, 2.05f, 0), new(1.8f));

    public static readonly Prop Pine = new("Pine", Trunk(0.8f)
        .Add(PineTier()).At(0, 1.2f, 0)
        .Add(PineTier()).Scale(0.78f).At(0, 1.9f, 0)
        .Add(PineTier()).Scale(0.55f, 0.72f, 0.55f).At(0, 2.6f, 0), new(2.4f));

    /// <summary>
    /// Prop counts things under 0.8 high as small, and this is about 0.68 (0.5 * 1.35), so
    /// Landscape puts it in the scatter with a limited draw distance.
    /// </summary>
    public static readonly Prop Bush = new("Bush", new Sculpt()
        .Dome(Leaf, 0.5f, sides: 10).FadeTo(SunlitLeaf).Scale(1, 1.35f, 1)
        .Dome(Leaf, 0.36f, sides: 8).FadeTo(SunlitLeaf).Scale(1, 1.25f, 1).At(0.46f, 0, -0.06f).Mirror(), new(2, 1.5f));

    public static readonly Prop Rock = new("Rock", new Sculpt()
        .Dome(Stone, 0.36f, sides: 8).FadeTo(Stone.Lighter(0.5f)).Scale(1.15f, 0.95f, 0.9f)
        .Dome(Stone, 0.19f, sides: 6).FadeTo(Stone.Lighter(0.5f)).At(0.42f, 0, -0.16f), new(1.3f, 1));

    public static readonly Prop Tuft = new("Tuft", new Sculpt()
        .Add(Blade()).Add(Blade()).Scale(0.8f).Turn(z: 28).At(-0.05f, 0, 0).Mirror());

    public static readonly Prop Daisy = Flower(White, Yellow);
    public static readonly Prop Poppy = Flower(Coral.Lighter(0.15f), Cream);
    public static readonly Prop Buttercup = Flower(Yellow, Orange);
    public static readonly Prop Violet = Flower(Purple.Lighter(0.25f), Cream);

    /// <summary>
    /// Repeats act as weights for the sower's pick: two of the eight places are round trees, one is
    /// a blossom tree.
    /// </summary>
    public static readonly IReadOnlyList<Prop> Trees = [RoundTree, RoundTree, AppleTree, Poplar, Poplar, Pine, Pine, BlossomTree];
    public static readonly IReadOnlyList<Prop> Flowers = [Daisy, Daisy, Poppy, Buttercup, Violet];

    /// <summary>A mound of radius and height about 1, to be stretched.</summary>
    public static Sculpt Hill(Color color, int sides = 20)
    {
        (float, float)[] slope = [(1.25f, 0), (1, 0.2f), (0.8f, 0.52f), (0.6f, 0.76f), (0.4f, 0.9f), (0.2f, 0.98f), (0, 1)];
        return new Sculpt().Lathe(color, slope, sides: sides).FadeTo(color.Lighter(0.2f));
    }

    /// <summary>
    /// The top must end inside the leaves: the round tree's 1.4 is above its crown's lowest point,
    /// 2.1 - 0.92 = 1.18.
    /// </summary>
    static Sculpt Trunk(float height) =>
        new Sculpt().Lathe(Wood, [(0.26f, 0), (0.17f, 0.2f), (0.13f, height)], sides: 8);

    static Sculpt Crown(Color low, Color high) => Trunk(1.4f)
        .Ball(low, 0.92f, sides: 12).FadeTo(high).At(0, 2.1f, 0)
        .Ball(low, 0.6f, sides: 10).FadeTo(Color.Lerp(low, high, 0.7f)).At(0.7f, 1.62f, -0.1f)
        .Ball(low, 0.56f, sides: 10).FadeTo(Color.Lerp(low, high, 0.7f)).At(-0.68f, 1.7f, 0.12f);

    static Sculpt PineTier() =>
        new Sculpt().Cone(Needle, 1.05f, 0.04f, 1.25f, bevel: 0.055f, sides: 10).FadeTo(Needle.Lighter(0.3f));

    static Sculpt Blade() => new Sculpt().Lathe(GrassShade, [(0.04f, 0), (0.045f, 0.1f), (0, 0.28f)], sides: 4).FadeTo(Grass);

    static Prop Flower(Color petal, Color heart)
    {
        var head = new Sculpt()
            .Dome(petal, 0.055f, sides: 5).Scale(1, 0.5f, 1).At(0, 0, 0.07f).Around(5)
            .Dome(heart, 0.045f, sides: 5).At(0, 0.015f, 0);
        // The head tips 42 degrees towards -z, the side from which Landscape is viewed. Sown props
        // turn by at most 35 degrees either way, so the flowers still roughly face the camera.
        return new("Flower", new Sculpt()
            .Lathe(GrassShade, [(0.018f, 0), (0.014f, 0.24f)], sides: 3)
            .Add(head).Turn(x: -42).At(0, 0.25f, -0.01f));
    }
}
