/*
 * Checks the meshes that sculpts turn into: that solids are closed and face outward, that
 * transforms apply in a fixed order, and that equal sculpts share a mesh. Solids pairs each shape
 * with its exact volume, and the theory receives the names alone and looks the rest up.
 */
namespace TrundleBay.Tests;

public class SculptTests
{
    /// <summary>
    /// Has to stand above Solids, as static fields are set in the order of the text and the shapes
    /// take this colour.
    /// </summary>
    static readonly Color Paint = new(1, 0, 0);

    /// <summary>
    /// The volumes show how sizes are read: a box takes full edges (1 x 2 x 3 = 6), a ball radii
    /// (4/3 π x 6 = 8π). The outline covers 2 + 2 = 4 and is 2 deep, and the capsule is a cylinder
    /// of 2π with two half balls of 4π/3 together.
    /// </summary>
    static readonly Dictionary<string, (Sculpt Sculpt, float Volume)> Solids = new()
    {
        ["box"] = (new Sculpt().Box(Paint, 1, 2, 3), 6),
        ["ellipsoid"] = (new Sculpt().Ball(Paint, 1, 2, 3), 8 * MathF.PI),
        ["dome"] = (new Sculpt().Dome(Paint, 1), 2 * MathF.PI / 3),
        ["pointed cone"] = (new Sculpt().Cone(Paint, 1, 0, 3), MathF.PI),
        ["torus"] = (new Sculpt().Torus(Paint, 3, 1), 6 * MathF.PI * MathF.PI),
        ["concave, clockwise outline"] = (new Sculpt().Extrude(Paint, [(0, 0), (0, 2), (1, 2), (1, 1), (3, 1), (3, 0)], 2), 8),
        ["capsule"] = (new Sculpt().Capsule(Paint, Vector3.Zero, new(0, 2, 0), 1), MathF.PI * 10 / 3),
        ["mirrored pair"] = (new Sculpt().Cylinder(Paint, 1, 1).AlongX().At(2, 0, 0).Mirror(), 2 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Seen from a point well outside, a hole or a triangle that winds the wrong way spoils the signed volume.
    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (sculpt, expected) = Solids[name];
        var mesh = sculpt.ToMesh();
        // Each triangle spans a tetrahedron with the origin, and a sixth of the triple product is
        // its signed volume.
        float volume = mesh.Indices.Select(i => mesh.Positions[i] + new Vector3(20, 30, 40)).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0])) / 6);

        // Flat facets cut inside a curved surface, so the volume may fall short by 5 percent but
        // exceed the exact one by mere rounding.
        Assert.InRange(volume, expected * 0.95f, expected * 1.001f);
        Assert.All(mesh.Normals!, normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void AShapeIsScaledThenTurnedThenMovedWhateverTheOrderOfCalls()
    {
        // Scaled first, the box is 4 long in Z, and the turn lays that along X, from 3 to 7 around
        // 5. Turned before scaling, it would span 4.5 to 5.5.
        var points = new Sculpt().Box(Paint, 1, 1, 1).At(5, 0, 0).Turn(y: 90).Scale(1, 1, 4).ToMesh().Positions;

        Assert.Equal(3, points.Min(point => point.X), 0.001f);
        Assert.Equal(7, points.Max(point => point.X), 0.001f);
    }

    [Fact]
    public void OnlyEqualSculptsShareAMesh()
    {
        static Mesh Vase(float neck) => new Sculpt().Lathe(Paint, [(0, 0), (1, 0), (neck, 2), (0, 2)]).ToMesh();

        // The two vases are sculpted separately, so the shared mesh has to be found by comparing
        // their contents.
        Assert.Same(Vase(0.5f), Vase(0.5f));
        Assert.NotSame(Vase(0.5f), Vase(0.6f));
    }
}
