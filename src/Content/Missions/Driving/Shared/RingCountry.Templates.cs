using TrundleBay.DrivingMissions;

namespace TrundleBay.Content;

// What the terrain streams. Each template's root stands on the track, so its model is set off in z.
sealed partial class RingCountry
{
    Template<Node>[] Templates() =>
    [
        Stop,
        new("Back tree", root => Tree(root, Rng.Pick(Nature.Trees), Rng.Range(TreeLine, Back - 0.5f), Rng.Range(0.85f, 1.25f))),
        new("Front flowers", root => Posy(root, Rng.Range(-5f, -1.4f))),
        new("Back flowers", root => Posy(root, Rng.Range(1.4f, 4))),
        new("Cloud", Cloud),
        new("Front rock", root => Rocks(root, Rng.Range(-4.5f, -2))),
        new("Back rock", root => Rocks(root, Rng.Range(2f, 6f))),
        new("Island", Island),
        new("Front tree", root => Tree(root, Rng.Pick([Nature.Poplar, Nature.Pine]), -4.2f, 0.55f)),
        Star ?? new("No star", root => root),
    ];

    static Node Tree(Node root, Prop kind, float z, float scale)
    {
        var crown = root.AddChild("Tree", new(0, -0.05f, z)).Scaled(scale);
        crown.Add(new MeshRenderer { Mesh = kind.Mesh });
        var pivot = root.AddChild("Shadow pivot", new(0, 0.03f, z), new(90, 0, 0));
        var shadow = pivot.AddChild("Shadow");
        shadow.AddChild("Patch", angles: new(-90, 0, 0)).Add(new GroundShadow { Size = new(2.4f) });
        root.Add(new TreeObject { treePivot = crown, shadowPivot = pivot, shadow = shadow }).ScaleShadow();
        return root;
    }

    static Node Posy(Node root, float z)
    {
        var flower = Rng.Pick(Nature.Flowers);
        flower.Place(root, new(0, 0, z), scale: 1.5f);
        flower.Place(root, new(-0.25f, 0, z - 0.15f), yaw: 20, scale: 1.1f);
        flower.Place(root, new(0.27f, 0, z - 0.1f), yaw: -20, scale: 1.2f);
        return root;
    }

    static Node Rocks(Node root, float z)
    {
        var at = new Vector3(0, -0.02f, z);
        List<Node> shapes =
            [Nature.Rock.Place(root, at), Nature.Rock.Place(root, at, 160, 1.4f), Nature.Bush.Place(root, at, scale: 0.8f)];
        shapes.ForEach(shape => shape.SetActive(false));
        root.Add(new RockRandomiser { rocks = shapes });
        return root;
    }

    static Node Cloud(Node root)
    {
        Skyline.Cloud(root, new(0, Rng.Range(5f, 9f), Rng.Range(40f, 50f)), Rng.Range(0.9f, 1.5f));
        root.Add(new MovingCloud { randomizeSpeed = true });
        return root;
    }

    /// <summary>Near enough, and narrow enough, to be out of view when the window lets go of it.</summary>
    static Node Island(Node root)
    {
        var island = root.AddPart("Island", new(Rng.Range(-6f, 6f), -0.1f, 36), new Sculpt()
            .Add(Nature.Hill(Palette.Grass)).Scale(4.5f, 1.5f, 3)
            .Add(Nature.Hill(Palette.Sand)).Scale(6, 0.5f, 4));
        Nature.Pine.Place(island, new(-1.4f, 1.1f, 0), scale: 0.6f);
        Nature.RoundTree.Place(island, new(0.8f, 1.3f, 0), scale: 0.6f);
        root.Add(new HillPositioner { yPosition = WaterLevel });
        return root;
    }
}
