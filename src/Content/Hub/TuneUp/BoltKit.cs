using TrundleBay.Hub;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The five bolts of the tune-up, and the holes for them. Both point along their y, into the train.</summary>
sealed class BoltKit
{
    public const string BoltTag = "Bolt";
    public const string HoleTag = "BoltHole";

    /// <summary>As wide as it can be without covering its neighbour.</summary>
    static readonly Vector3 HoleTouchSize = new(0.28f, 0.02f, 0.27f);

    static readonly Vector3 IntoTrain = new(0, 0, -90);

    /// <summary>White, to take the colour of its material. The underside of the head is at the origin.</summary>
    static readonly Sculpt Bolt = new Sculpt()
        .Cylinder(White, 0.125f, 0.085f, bevel: 0.02f, sides: 6).At(0, -0.042f, 0)
        .Box(White.Darker(0.45f), 0.14f, 0.02f, 0.032f, round: 0.008f).At(0, -0.08f, 0).Around(4)
        .Cylinder(White, 0.045f, 0.2f, bevel: 0.015f, sides: 10).At(0, 0.1f, 0)
        .Torus(White, 0.048f, 0.014f, sides: 10).At(0, 0.05f, 0).Repeat(3, y: 0.055f);

    static readonly Sculpt Socket = new Sculpt().Torus(White, 0.076f, 0.04f, sides: 16);

    /// <summary>Sets a socket off from paint of its own colour.</summary>
    static readonly Sculpt Washer = new Sculpt()
        .Cylinder(White, 0.135f, 0.16f, bevel: 0.015f, sides: 20).At(0, 0.085f, 0)
        .Cylinder(Ink, 0.06f, 0.02f, bevel: 0, sides: 10).At(0, 0.005f, 0);

    /// <summary>The hint darkens these materials, so each visit has its own.</summary>
    public IReadOnlyList<(string Id, Material Paint)> Kinds { get; } =
    [
        ("bolt_red", new(Coral * Coral)),
        ("bolt_yellow", new(Yellow)),
        ("bolt_green", new(Green)),
        ("bolt_blue", new(Blue)),
        ("bolt_purple", new(Purple)),
    ];

    /// <summary>A bolt wears a copy of its paint, because it alone draws on top while it is carried.</summary>
    public static MeshRenderer AddBolt(Node slot, Material paint) => slot.AddChild("Bolt").Show(Bolt, paint.Copy());

    public FixItRandomizer AddHoles(Locomotive engine)
    {
        var holder = engine.Body.AddChild("Holes");
        List<Node> holes = [];
        foreach (var (spot, (id, paint)) in engine.BoltSpots.Zip(Kinds))
        {
            var surface = spot + Vector3.Left * 0.04f;
            holder.AddChild("Washer", surface, IntoTrain).Show(Washer);
            holes.Add(AddHole(holder, surface, id, paint));
        }

        return holder.Add(new FixItRandomizer { bolts = holes });
    }

    /// <summary>The hole's origin floats before the train, so that a bolt screwed right in sits on the socket.</summary>
    static Node AddHole(Node holder, Vector3 surface, string id, Material paint)
    {
        const float Depth = UITouchAndDragComponent.SeatedDepth + 0.02f;
        var hole = holder.AddChild("Hole", surface + Vector3.Left * Depth, IntoTrain).Tagged(HoleTag);
        hole.AddTrigger(HoleTouchSize, center: Vector3.Up * Depth);
        var socket = hole.AddChild("Socket", Vector3.Up * Depth).Show(Socket, paint);
        hole.Add(new UITouchAndDragTarget { id = id, meshRenderers = [socket] });
        return hole;
    }
}
