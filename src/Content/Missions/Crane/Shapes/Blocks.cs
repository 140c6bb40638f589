using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The six shapes as toy blocks, centred on their origins, with their telling outline toward -x.</summary>
static class Blocks
{
    public const float Size = 0.36f, Depth = 0.32f;

    /// <summary>The loose shapes stand farthest from the camera, and are the larger for it.</summary>
    public const float LooseScale = 1.2f;

    /// <summary>In white, for a material to colour. The cylinder's side is darker, so that its circle stands out.</summary>
    public static Sculpt Model(Shape shape) => shape switch
    {
        Shape.Cube => new Sculpt().Box(White, Size, Size, Size, round: 0.03f, steps: 2),
        Shape.Cylinder => new Sculpt()
            .Cylinder(White.Darker(0.26f), Size / 2, Depth - 0.02f, bevel: 0.012f, sides: 24).AlongX()
            .Cylinder(White, Size / 2, 0.03f, bevel: 0.012f, sides: 24).AlongX().At(0.015f - Depth / 2, 0, 0),
        Shape.Sphere => new Sculpt().Ball(White, Size / 2, sides: 20),
        _ => new Sculpt().Extrude(White, OutlineOf(shape), Depth, bevel: 0.018f, round: 0.03f).Sideways(),
    };

    /// <summary>As seen from the side, anticlockwise from the top right.</summary>
    public static (float X, float Y)[] OutlineOf(Shape shape, float scale = 1) => shape switch
    {
        Shape.Cube => Outline.Ring(4, 45, Size / MathF.Sqrt(2) * scale),
        Shape.Pyramid => [(0, 0.21f * scale), (-0.215f * scale, -Size / 2 * scale), (0.215f * scale, -Size / 2 * scale)],
        Shape.Pentagon => Array.ConvertAll(Outline.Ring(5, 90, 0.21f * scale), corner => corner with { Y = corner.Y - 0.01f }),
        Shape.Star => Outline.Ring(10, 90, 0.24f * scale, 0.125f * scale),
        _ => Outline.Ring(24, 90, Size / 2 * scale),
    };

    public static Color ColorOf(Shape shape) => shape switch
    {
        Shape.Cube => Blue,
        Shape.Cylinder => Green,
        Shape.Pyramid => Orange,
        Shape.Sphere => Purple,
        Shape.Pentagon => Coral,
        _ => Yellow,
    };

    /// <summary>A hoop in the shape's outline, a little to the camera's side of the origin.</summary>
    public static Sculpt Hoop(Shape shape, float scale, float thickness)
    {
        var hoop = new Sculpt();
        if (shape == Shape.Cylinder) return hoop.Torus(White, Size / 2 * scale, thickness, sides: 24).AlongX();
        var corners = Array.ConvertAll(OutlineOf(shape, scale), corner => new Vector3(0, corner.Y, corner.X));
        foreach (var (i, corner) in corners.Index()) hoop.Capsule(White, corner, corners[(i + 1) % corners.Length], thickness);
        return hoop;
    }

    /// <summary>A shape that the station's arm can fetch.</summary>
    public static SortingShape Loose(Node parent, Vector3 at, Shape shape, ShapeComponent target)
    {
        var root = parent.AddChild($"Loose {shape}", at).OnLayer(Layers.PickableShapes).Scaled(LooseScale);
        root.AddCollider(new(Depth, Size, Size));
        root.AddTrigger(new(Depth, 0.7f, 0.42f));
        var model = Paint(root, Model(shape), ColorOf(shape));
        model.Node.Add(new ShowsItsOutline());
        return root.Add(new SortingShape
        {
            shapeType = shape,
            target = target,
            scaler = root.Add(Curves.Grow(enabled: false)),
            rb = root.Add(new Body { IsKinematic = true, Locks = BodyLocks.Turning }),
            colorHint = AddHint(root, model),
            projector = AddShadow(root),
        });
    }

    /// <summary>Furnishes a shape for the cart. The claw takes hold of anything solid, so cargo is not.</summary>
    public static ShapeComponent InCart(Node root, Shape shape, bool hidden, bool cargo = false)
    {
        root.OnLayer(Layers.PickableShapes);
        var model = root.AddChild("Model");
        if (cargo) model.AddTrigger(new(Depth, Size, Size));
        else model.AddCollider(new(Depth, Size, Size));
        AddTouchArea(model);

        var outline = root.AddChild("Outline");
        outline.Show(Model(shape), new(ColorOf(shape).Lighter(0.3f).WithAlpha(0.3f)) { Blend = Blend.FadingSolid });
        var hoop = Paint(outline.AddChild("Front", new(-Depth / 2, 0, 0)), Hoop(shape, 0.95f, 0.018f), ColorOf(shape));
        AddTouchArea(outline);

        var shadow = AddShadow(model.AddChild("Shadow"), ground: 0);
        shadow.Node.Add(new OnlyOnTheQuay(shadow));
        var sparkles = Effects.Sparkles(root).Scaled(0.55f);
        return root.Add(new ShapeComponent
        {
            shape = shape,
            initiallyHidden = hidden,
            rb = root.Add(new Body { IsKinematic = true, Bounce = 0.25f, SpinDrag = 3 }),
            rotator = root.Add(new RotatingObject()),
            mover = root.Add(new MovingObject()),
            followComponent = root.Add(new FollowObject { Enabled = false }),
            col = model.Add(new ShapeCollider()),
            colliderForShapes = root.AddCollider(new(Depth, Size, Size)),
            shadow = shadow.Node,
            hint = outline,
            colorHint = AddHint(root, Paint(model, Model(shape), ColorOf(shape))),
            sortingHint = AddHint(root, hoop, Yellow),
            correctFX = sparkles,
        });
    }

    public static MeshRenderer Paint(Node parent, Sculpt white, Color color) =>
        parent.AddChild("Paint").Show(white, new(color));

    /// <summary>Makes a model glow, throb and glitter for attention. It glows paler, so that it keeps its own colour.</summary>
    public static MaterialColorHint AddHint(Node owner, MeshRenderer model, Color? glow = null)
    {
        var glitter = Effects.Glitter(model.Node, new(-Depth / 2, 0, 0)).Scaled(0.5f);
        return Throb.AddHint(owner, model, glow ?? model.Material.Color.Lighter(0.28f), swell: 0.2f, glitter);
    }

    /// <summary>Taller than the block, for small fingers.</summary>
    static void AddTouchArea(Node model) => model.AddChild("Touch area").AddTrigger(new(Depth, 0.85f, 0.42f), new(0, 0.05f, 0));

    static GroundShadow AddShadow(Node owner, float? ground = null) => owner.Add(new GroundShadow
    {
        Size = new(0.55f),
        Offset = new(0, -Size / 2, 0),
        GroundHeight = ground,
        FadeHeight = 2,
    });

    /// <summary>Fades a shadow as it nears the edge, beyond which there is no ground to lie on.</summary>
    sealed class OnlyOnTheQuay(GroundShadow shadow) : Component
    {
        protected override void OnFrame() => shadow.Strength = Maths.InverseLerp(Quay.EdgeX, Quay.EdgeX + Size, Node.Position.X);
    }

    /// <summary>Keeps a block nearly end-on to the camera. Seen from the side of the picture, a star would be a lump.</summary>
    sealed class ShowsItsOutline : Component
    {
        /// <summary>Enough to show that it is solid, and so to tell a cylinder from a sphere.</summary>
        const float Askew = 10;

        protected override void OnLateFrame()
        {
            float bearing = (Node.Position - Camera.Main.Node.Position).Yaw;
            Node.Angles = new(0, bearing - 90 + Askew, 0);
        }
    }
}
