using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The quay: its wall, the little line on its edge, the water below and the country behind.</summary>
static class Quay
{
    /// <summary>The face of the wall, just behind the line along which the crane carries.</summary>
    public const float EdgeX = -1.2f;

    public const float WaterLevel = -0.95f;

    /// <summary>Sections are centred on whole z, with their origin on the edge.</summary>
    public const float SectionLength = 1;

    /// <summary>From the edge to the middle of the little line.</summary>
    public const float SideLineInset = 0.46f;

    const float Start = 12, RunOut = 12;
    const float PavingWidth = 0.95f;

    /// <summary>Clear of both places where the arrival station may stand.</summary>
    static readonly (float From, float To)[] Fences = [(-4, -36), (-47, -57)];

    public static Template<Node> SoundSection => new("Quay", root => root.Show(Section()).Node);

    /// <param name="gaps">The sections that the mission fills in itself.</param>
    public static void Build(Node world, float lastStop, float[] gaps)
    {
        float end = lastStop - RunOut;
        var quay = world.AddChild("Quay");
        Roadside.AddCountry(quay, 0, lastStop, bare: (-5, 1.25f), shore: 25, seed: 4, brink: EdgeX + PavingWidth - 0.1f);
        Track.Straight(quay, new(ShapesScene.LineX, 0, Start), new(ShapesScene.LineX, 0, end));
        AddSheet(quay, "Paving", Color.Lerp(Sand, Wood, 0.12f), (EdgeX + 0.01f, EdgeX + PavingWidth), 0, end);
        AddSheet(quay, "Water", Sea, (-8, EdgeX + 0.1f), WaterLevel, end);
        AddSlab(quay, (EdgeX + 0.1f, 6), top: 0, end);
        AddSlab(quay, (-8, EdgeX + 0.1f), top: WaterLevel - Blocks.Size / 2, end);

        var scatter = quay.Add(new Scatter { DrawDistance = 24 });
        var section = Section().ToMesh();
        for (float z = Start; z > end; z -= SectionLength)
            if (!gaps.Contains(z)) scatter.Add(section, new Vector3(EdgeX, 0, z));
        foreach (var (from, to) in Fences) AddPromenade(scatter, from, to);
        AddWaterside(quay, scatter, end, gaps);
    }

    /// <summary>The piles under the arrival's paving, which juts out over the water.</summary>
    public static void AddJetty(Node arrival) => arrival.AddPart("Jetty", Vector3.Zero, new Sculpt()
        .Box(Wood, 1.2f, 0.12f, 8.9f).At(-2.05f, -0.1f, 0)
        .Cylinder(DarkWood, 0.1f, 1.1f, sides: 8).At(-2.52f, -0.6f, -4.25f).Repeat(8, z: 8.5f / 7));

    /// <summary>One section of the little line.</summary>
    public static Sculpt Rails() => new Sculpt()
        .Box(Wood.Lighter(0.3f), 0.68f, 0.06f, 0.15f, round: 0.018f).At(SideLineInset, 0, -1 / 3f).Repeat(3, z: 1 / 3f)
        .Box(Rail, 0.055f, 0.05f, SectionLength + 0.03f, round: 0.014f).At(SideLineInset - 0.24f, 0.035f, 0).Repeat(2, x: 0.48f);

    /// <summary>Three courses of stone, each shifted against the last, under a coping and the rails.</summary>
    static Sculpt Section()
    {
        const float Course = 0.3f, Stone = SectionLength / 2;
        var sandstone = Color.Lerp(Sand, Wood, 0.22f);
        var section = Rails().Box(Cream, 0.14f, 0.12f, SectionLength, round: 0.03f).At(0.05f, -0.045f, 0);
        for (int course = 0; course < 3; course++)
        {
            float[] joints = course == 1 ? [-Stone, -Stone / 2, Stone / 2, Stone] : [-Stone, 0, Stone];
            foreach (var (i, (from, to)) in joints.Zip(joints.Skip(1)).Index())
            {
                var color = Color.Lerp(sandstone, Wood, 0.1f * course + 0.12f * ((i + course) % 2));
                section.Box(color, 0.2f, Course, to - from, round: 0.03f)
                    .At(0.11f, -0.1f - Course * (course + 0.5f), (from + to) / 2);
            }
        }

        return section.Box(Wood, 0.1f, 1, SectionLength + 0.04f, round: 0.01f).At(0.09f, -0.53f, 0);
    }

    static void AddSheet(Node quay, string name, Color color, (float From, float To) x, float height, float end) =>
        quay.AddChild(name, new((x.From + x.To) / 2, height + 0.002f, (Start + end) / 2))
            .Scaled(new Vector3(x.To - x.From, 1, Start - end))
            .Add(new MeshRenderer { Mesh = Mesh.FlatQuad, Material = new(color) });

    /// <summary>Something to land on.</summary>
    static void AddSlab(Node quay, (float From, float To) x, float top, float end) =>
        quay.AddChild("Ground", new((x.From + x.To) / 2, top - 1, (Start + end) / 2))
            .AddCollider(new(x.To - x.From, 2, Start - end));

    static void AddPromenade(Scatter scatter, float from, float to)
    {
        const float FenceX = 3.6f, LampSpacing = 10;
        Props.Fence(scatter, new(FenceX, 0, from), new(FenceX, 0, to));
        for (float z = from; z > to; z -= LampSpacing) Props.Lamp.Place(scatter, new(FenceX - 0.3f, 0, z));
    }

    /// <summary>Foam along the wall, lily pads, and a duck that paddles near each stop.</summary>
    static void AddWaterside(Node quay, Scatter scatter, float end, float[] gaps)
    {
        var chance = new Random(7);
        var foam = new Sculpt().Dome(Sea.Lighter(0.7f), 1, sides: 8).Scale(0.07f, 0.015f, 0.3f).ToMesh();
        var pad = new Sculpt()
            .Cylinder(GrassShade, 0.13f, 0.02f, bevel: 0.008f, sides: 10)
            .Ball(Pink, 0.045f).At(0.02f, 0.03f, 0).ToMesh();
        var ripples = quay.AddChild("Ripples").Add(new Scatter());
        ripples.Node.Drift(new(0, 0, 0.25f), seconds: 2.2f);
        for (float z = Start; z > end; z -= 0.45f)
        {
            ripples.Add(foam, new Vector3(EdgeX - 0.02f, WaterLevel, z), scale: chance.Range(0.8f, 1.2f));
            var adrift = new Vector3(EdgeX - chance.Range(0.2f, 0.9f), WaterLevel, z);
            if (chance.Next(6) == 0) scatter.Add(pad, adrift, chance.Range(0, 360f));
            else if (chance.Next(2) == 0) ripples.Add(foam, adrift, scale: 0.5f);
        }

        foreach (var (i, pair) in gaps.Chunk(2).Index())
        {
            float side = i % 2 == 0 ? 1 : -1;
            float z = pair.Average() + 0.3f + side * 2;
            var duck = Animals.Duck(quay, new(EdgeX - 0.17f, WaterLevel - 0.06f, z), height: 0.38f);
            duck.Shadow.Enabled = false;
            duck.Root.LocalAngles = new(0, 90 - side * 55, 0);
        }
    }
}
