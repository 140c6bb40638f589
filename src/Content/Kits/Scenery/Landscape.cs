using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>
/// The country around a scene that runs sideways: meadow, trees, houses, and hills or the sea beyond them.
/// It is laid out for a camera that looks along +z and travels along x; turn its parent for any other.
/// The ground is at height 0. The same plan always gives the same country.
/// </summary>
public sealed partial class Landscape
{
    /// <summary>How far things are sown beyond the camera's travel, for each unit of their depth.</summary>
    const float Spread = 1.1f;

    /// <summary>The x between which the camera travels.</summary>
    public required (float From, float To) Span { get; init; }

    /// <summary>The z of the nearest ground in view.</summary>
    public float Front { get; init; } = -8;

    /// <summary>The z, ahead of <see cref="Front"/>, at which the ground breaks off; none for ground without end.</summary>
    public float? Brink { get; init; }

    /// <summary>The z behind which trees and houses may stand without hiding the play.</summary>
    public float TreeLine { get; init; } = 5;

    /// <summary>The z of the water's edge; none for farmland that runs on to the hills.</summary>
    public float? Shore { get; init; }

    /// <summary>Where nothing may grow, as rectangles in x and z.</summary>
    public IReadOnlyList<Rect> Clearings { get; init; } = [];

    /// <summary>The lowest and highest that clouds float, a hundred units away.</summary>
    public (float Low, float High) CloudHeights { get; init; } = (9, 22);

    public int Seed { get; init; } = 1;

    float BackOfMeadow => Shore - BeachWidth - ShoreWander ?? TreeLine + 22;

    public Node Build(Node parent)
    {
        var root = parent.AddChild("Landscape");
        var sower = new Sower(this, root);
        root.Add(new MeshRenderer { Mesh = Ground() });

        sower.Sow(Buildings.Cottages, TreeLine + 5, BackOfMeadow - 1.5f, every: 150, room: 2.6f);
        sower.Sow(Nature.Trees, TreeLine, BackOfMeadow, every: Shore is null ? 26 : 34, room: 1.2f);
        float backOfShrubs = MathF.Min(BackOfMeadow, TreeLine + 10);
        sower.Sow([Nature.Bush, Nature.Bush, Nature.Rock], TreeLine - 1.5f, backOfShrubs, every: 26, room: 0.8f);
        sower.Sow([Nature.Tuft], Front, TreeLine + 3, every: 3, room: 0.2f);
        sower.Sow(Nature.Flowers, Front, TreeLine + 3, every: 2.5f, room: 0.2f);

        if (Shore is { } shore) AddSea(root, sower, shore);
        else AddDowns(root, sower);
        Skyline.AddClouds(root, Reach(Skyline.CloudDepth), CloudHeights, sower.Chance);
        return root;
    }

    /// <summary>The x that can be seen at a depth.</summary>
    (float From, float To) Reach(float z)
    {
        float margin = 8 + (z - Front) * Spread;
        return (Span.From - margin, Span.To + margin);
    }

    void AddDowns(Node root, Sower sower)
    {
        float near = BackOfMeadow + 13;
        Skyline.AddHills(root, Reach(near), near, size: new(13, 3.6f, 9), Grass, sower.Chance);
        Skyline.AddHills(root, Reach(near + 35), near + 35, size: new(26, 9, 16), FarHills, sower.Chance);
    }

    void AddSea(Node root, Sower sower, float shore)
    {
        const float BoatSpacing = 27;
        Color[] paints = [Coral, Orange, Purple, Yellow];
        var (from, to) = Reach(shore + 20);
        for (float x = from; x < to; x += BoatSpacing * sower.Chance.Range(0.7f, 1.3f))
        {
            var mooring = new Vector3(x, SeaLevel, shore + sower.Chance.Range(9, 34));
            var paint = sower.Chance.Pick(paints);
            if (sower.IsFree(mooring.XZ, room: 1.5f)) Props.Sailboat(root, mooring, paint);
        }

        sower.Sow([Nature.Rock], shore - BeachWidth + ShoreWander, shore - ShoreWander, every: 30, room: 0.8f);
        Skyline.AddRipples(root, Reach(shore + 30), (shore + 3, shore + 45), SeaLevel, sower.Chance);
        Skyline.AddHills(root, Reach(shore + 110), shore + 110, size: new(24, 7, 12), FarHills, sower.Chance, spacing: 3.2f);
    }

    /// <summary>Sets props down at random, clear of the clearings and of each other.</summary>
    sealed class Sower(Landscape plan, Node root)
    {
        const float SmallThingsFadeAt = 34;

        readonly Scatter large = root.Add(new Scatter());
        readonly Scatter small = root.Add(new Scatter { DrawDistance = SmallThingsFadeAt });
        readonly List<(Vector2 At, float Room)> taken = [];

        public Random Chance { get; } = new(plan.Seed);

        /// <param name="every">The area of ground for each one.</param>
        public void Sow(IReadOnlyList<Prop> props, float near, float far, float every, float room)
        {
            var (from, to) = plan.Reach(far);
            for (float left = (to - from) * (far - near) / every; left > 0; left--)
            {
                var at = new Vector2(Chance.Range(from, to), Chance.Range(near, far));
                if (!IsFree(at, room)) continue;
                taken.Add((at, room));
                var prop = Chance.Pick(props);
                prop.Place(prop.IsSmall ? small : large, new(at.X, 0, at.Y), Chance.Range(-35, 35), Chance.Range(0.85f, 1.2f));
            }
        }

        public bool IsFree(Vector2 at, float room)
        {
            var needed = Rect.Between(at - new Vector2(room), at + new Vector2(room));
            return plan.Clearings.All(clearing => clearing.Intersection(needed).IsEmpty)
                && !taken.Exists(other => Vector2.Distance(other.At, at) < other.Room + room);
        }
    }
}
