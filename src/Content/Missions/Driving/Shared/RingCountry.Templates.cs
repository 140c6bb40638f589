using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

// What the terrain streams. Each template's root stands on the track, so its model is set off in z.
sealed partial class RingCountry
{
    Template<Node>[] Templates() =>
    [
        Stop,
        new("Back tree", root => Tree(root, Rng.Pick(Nature.Trees), (TreeLine, Back - 0.5f), (0.85f, 1.25f))),
        new("Front flowers", root => Posy(root, (-5f, -1.4f))),
        new("Back flowers", root => Posy(root, (1.4f, 4))),
        new("Cloud", Cloud),
        new("Front rock", root => Rocks(root, (-4.5f, -2))),
        new("Back rock", root => Rocks(root, (2f, 6f))),
        new("Island", Island),
        new("Front tree", root => Tree(root, Rng.Pick([Nature.Poplar, Nature.Pine]), (-4.2f, -4.2f), (0.55f, 0.55f))),
        Star ?? new("No star", root => root),
    ];

    /// <summary>Somewhere across the track, at a size in a range, both drawn afresh for each copy.</summary>
    static Node Tree(Node root, Prop kind, (float Near, float Far) z, (float Least, float Most) size)
    {
        var spot = Spot(root, z);
        var crown = spot.AddChild("Tree", new(0, -0.05f, 0));
        crown.Add(new MeshRenderer { Mesh = kind.Mesh });
        var pivot = spot.AddChild("Shadow pivot", new(0, 0.03f, 0), new(90, 0, 0));
        var shadow = pivot.AddChild("Shadow");
        shadow.AddChild("Patch", angles: new(-90, 0, 0)).Add(new GroundShadow { Size = new(2.4f) });
        var tree = root.Add(new TreeObject { treePivot = crown, shadowPivot = pivot, shadow = shadow });
        crown.Add(new RandomScaleOnAwake { minScale = size.Least, maxScale = size.Most }).onScaleChanged.Bind(tree.ScaleShadow);
        return root;
    }

    static Node Posy(Node root, (float Near, float Far) z)
    {
        var flower = Rng.Pick(Nature.Flowers);
        var spot = Spot(root, z);
        flower.Place(spot, Vector3.Zero, scale: 1.5f);
        flower.Place(spot, new(-0.25f, 0, -0.15f), yaw: 20, scale: 1.1f);
        flower.Place(spot, new(0.27f, 0, -0.1f), yaw: -20, scale: 1.2f);
        return root;
    }

    static Node Rocks(Node root, (float Near, float Far) z)
    {
        var spot = Spot(root, z);
        var at = new Vector3(0, -0.02f, 0);
        List<Node> shapes =
            [Nature.Rock.Place(spot, at), Nature.Rock.Place(spot, at, 160, 1.4f), Nature.Bush.Place(spot, at, scale: 0.8f)];
        shapes.ForEach(shape => shape.SetActive(false));
        root.Add(new RockRandomiser { rocks = shapes });
        return root;
    }

    /// <summary>Where a copy's model stands off the track, drawn between two distances.</summary>
    static Node Spot(Node root, (float Near, float Far) z) =>
        root.AddChild("Spot").Add(new RandomPosOnAwake { adjustZ = true, minZLocalPos = z.Near, maxZLocalPos = z.Far }).Node;

    /// <summary>Near enough to be out of view when the window lets go of it, on the widest screen, where more shows at the sides.</summary>
    static Node Cloud(Node root)
    {
        var cloud = Skyline.Cloud(root, default);
        cloud.Add(new RandomPosOnAwake
        {
            adjustY = true,
            minYLocalPos = 4.5f,
            maxYLocalPos = 7.5f,
            adjustZ = true,
            minZLocalPos = 32,
            maxZLocalPos = 40,
        });
        cloud.Add(new RandomScaleOnAwake { minScale = 0.9f, maxScale = 1.5f });
        root.Add(new MovingCloud { randomizeSpeed = true });
        return root;
    }

    /// <summary>Near enough, and narrow enough, to be out of view when the window lets go of it.</summary>
    static Node Island(Node root)
    {
        var island = root.AddPart("Island", new(0, -0.1f, 36), new Sculpt()
            .Add(Nature.Hill(Palette.Grass)).Scale(4.5f, 1.5f, 3)
            .Add(Nature.Hill(Palette.Sand)).Scale(6, 0.5f, 4));
        island.Add(new RandomPosOnAwake { adjustX = true, minXLocalPos = -6, maxXLocalPos = 6 });
        Nature.Pine.Place(island, new(-1.4f, 1.1f, 0), scale: 0.6f);
        Nature.RoundTree.Place(island, new(0.8f, 1.3f, 0), scale: 0.6f);
        root.Add(new HillPositioner { yPosition = WaterLevel });
        return root;
    }
}
