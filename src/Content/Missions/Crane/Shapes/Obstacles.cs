using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>Sections of the quay with shape-shaped holes in the wall, and a gap in the little line above.</summary>
static class Obstacles
{
    const float HoleScale = 1.08f, HoleDepth = 0.07f;

    /// <summary>From the wall's face to the middle of a fitted shape, which stands a little proud.</summary>
    const float SlotInset = 0.07f;

    /// <summary>A falling shape is caught this far above the quay, before it can strike the edge.</summary>
    const float CatchHeight = 0.22f;

    static readonly float[] OneHole = [-0.4f], TwoHoles = [-0.7f, -0.255f];
    static readonly Color Plaster = White, Sandstone = Paper;

    /// <summary>In the order in which the intro brings in the shapes.</summary>
    public static List<Template<ShapeSlotHolder>> WithOneHole() =>
    [
        Broken(Plaster, Shape.Cube), Broken(Plaster, Shape.Cylinder), Broken(Plaster, Shape.Pyramid),
        Broken(Sandstone, Shape.Cylinder), Broken(Sandstone, Shape.Pyramid), Broken(Sandstone, Shape.Cube),
    ];

    /// <summary>As many as those with one hole, and each of only the shapes that they have brought in by then.</summary>
    public static List<Template<ShapeSlotHolder>> WithTwoHoles() =>
    [
        Broken(Plaster, Shape.Cube, Shape.Cube), Broken(Plaster, Shape.Cube, Shape.Cylinder),
        Broken(Plaster, Shape.Cylinder, Shape.Pyramid), Broken(Plaster, Shape.Cube, Shape.Pyramid),
        Broken(Plaster, Shape.Pyramid, Shape.Cylinder), Broken(Plaster, Shape.Cylinder, Shape.Cube),
    ];

    /// <param name="shapes">From the bottom up.</param>
    static Template<ShapeSlotHolder> Broken(Color wall, params Shape[] shapes) => new("Obstacle", root =>
    {
        var holes = shapes.Zip(shapes.Length == 1 ? OneHole : TwoHoles).ToArray();
        root.Show(Wall(wall, holes));
        var track = root.AddChild("Repair").Show(Quay.Rails(), new Material { Blend = Blend.FadingSolid });
        var holder = root.Add(new ShapeSlotHolder
        {
            slots = [.. holes.Select(hole => AddSlot(root, hole.First, hole.Second))],
            trackRenderers = [track],
        });
        root.AddPart("Wreck", new(Quay.SideLineInset, 0, 0), Wreck()).Add(new ClearedAway(holder));
        return holder;
    });

    static ShapeSlot AddSlot(Node obstacle, Shape shape, float height)
    {
        var slot = obstacle.AddChild($"{shape} slot", new(SlotInset, height, 0)).Tagged(Tags.Touchable);
        var outline = slot.AddChild("Outline", new(-SlotInset, 0, 0));
        var hoop = Blocks.Paint(outline, Blocks.Hoop(shape, HoleScale + 0.08f, 0.026f), Blocks.ColorOf(shape));
        var sparkles = Effects.Sparkles(slot, new(-0.3f, 0, 0)).Scaled(0.5f);

        float top = CatchHeight - height, bottom = -0.25f;
        return slot.Add(new ShapeSlot
        {
            shape = shape,
            shapeCollider = slot.AddTrigger(new(0.5f, top - bottom, 0.7f), new(-0.15f, (top + bottom) / 2, 0)),
            hint = outline,
            colorHint = Blocks.AddHint(slot, hoop),
            correctParticles = sparkles,
        });
    }

    /// <summary>A slab in two halves that meet at the holes' middle line, over a dark back in each shape's own colour.</summary>
    static Sculpt Wall(Color color, (Shape Shape, float Height)[] holes)
    {
        const float Half = Quay.SectionLength / 2, Bottom = Quay.WaterLevel - 0.1f;
        List<(float X, float Y)> half = [(0, 0), (-Half, 0), (-Half, Bottom), (0, Bottom)];
        var wall = new Sculpt();
        foreach (var (shape, height) in holes)
        {
            var rim = Blocks.OutlineOf(shape, HoleScale);
            float low = rim.Min(point => point.Y), high = rim.Max(point => point.Y);
            var side = rim.Where(point => point.X < -0.001f).Reverse().Prepend((X: 0, Y: low)).Append((X: 0, Y: high));
            half.AddRange(side.Select(point => (point.X, point.Y + height)));
            wall.Box(Blocks.ColorOf(shape).Darker(0.58f), 0.02f, high - low + 0.02f, 0.6f, round: 0.005f)
                .At(HoleDepth, height + (high + low) / 2, 0);
        }

        return wall
            .Extrude(color, [.. half], HoleDepth, bevel: 0).Sideways().At(HoleDepth / 2, 0, 0).MirrorZ()
            .Box(Wood, 0.1f, -Bottom + 0.03f, 0.07f, round: 0.025f).At(0.02f, Bottom / 2 + 0.015f, Half - 0.035f).MirrorZ();
    }

    /// <summary>Sleepers thrown about, the bent ends of the rails, and a warning cone.</summary>
    static Sculpt Wreck() => new Sculpt()
        .Box(Wood, 0.4f, 0.05f, 0.14f, round: 0.02f).Turn(y: 38).At(-0.1f, 0.025f, 0.2f)
        .Box(DarkWood, 0.3f, 0.05f, 0.14f, round: 0.02f).Turn(y: -55).At(0.12f, 0.025f, -0.12f)
        .Tube(Rail, [new(0.24f, 0.035f, 0.5f), new(0.24f, 0.04f, 0.4f), new(0.27f, 0.15f, 0.32f)], 0.027f).Mirror().MirrorZ()
        .Box(Orange, 0.17f, 0.025f, 0.17f, round: 0.012f).At(0.02f, 0.012f, -0.3f)
        .Cone(Orange, 0.068f, 0.018f, 0.2f, bevel: 0.012f).At(0.02f, 0.11f, -0.3f)
        .Cone(White, 0.052f, 0.039f, 0.05f, bevel: 0.003f).At(0.02f, 0.12f, -0.3f);

    /// <summary>Flattens the wreck as the new track fades in.</summary>
    sealed class ClearedAway(ShapeSlotHolder holder) : Component
    {
        protected override void OnFrame()
        {
            if (!holder.fadeTrackIn) return;
            Node.ScaleTo(Vector3.Zero, 0.4f, Ease.InBack).Then(Node.Destroy);
            Enabled = false;
        }
    }
}
