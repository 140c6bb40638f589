/*
 * Pairs meshes with materials, and where it matters a way of facing, into looks that are built
 * once and shared by the emitters. Static fields are set in the order in which they are written,
 * so colours, materials and shared meshes must stay above the looks that use them, or those would
 * receive null.
 */
namespace TrundleBay.Content;

/// <summary>What the effects are made of: cheap, as they come by the dozen, and tinted by each particle.</summary>
static class ParticleLooks
{
    static readonly Color White = Palette.White;
    /// <summary>
    /// Two-sided because a slip of paper is a single sheet, with its triangles wound one way, and
    /// would otherwise vanish from behind.
    /// </summary>
    static readonly Material Bright = new() { Lit = false, TwoSided = true };
    static readonly Material Cotton = new() { ShadeColor = Color.Hex(0xC3D3F5) };
    static readonly Material Sand = new(Palette.Sand.Lighter()) { ShadeColor = Palette.Straw };

    static readonly Mesh Billow = new Sculpt()
        .Ball(White, 0.42f, sides: 10)
        .Ball(White, 0.29f, sides: 8).At(0.33f, -0.1f, 0)
        .Ball(White, 0.25f, sides: 8).At(-0.34f, -0.13f, -0.05f)
        .ToMesh();

    /// <summary>
    /// A radius of 0.5 makes it one unit across, so a particle's size is its width.
    /// </summary>
    static readonly Mesh Bead = new Sculpt().Ball(White, 0.5f, sides: 8).ToMesh();

    public static readonly ParticleLook Cloud = new(Billow, Cotton, ParticleFacing.Camera);
    public static readonly ParticleLook SandCloud = new(Billow, Sand, ParticleFacing.Camera);
    public static readonly ParticleLook Fluff = new(Bead, Cotton);
    public static readonly ParticleLook Blob = new(Bead, Material.Paint);
    public static readonly ParticleLook Droplet = new(new Sculpt().Ball(White, 0.5f, sides: 6).ToMesh(), Material.Paint);
    public static readonly ParticleLook Paper = new(Slip(), Bright);
    public static readonly ParticleLook Bubble = Picture("Bubble");
    public static readonly ParticleLook Flake = Picture("Flake");
    public static readonly ParticleLook Twinkle = Picture("Twinkle");
    public static readonly ParticleLook Drop = new(Streak(length: 2.2f), Material.Paint, ParticleFacing.Motion);
    public static readonly ParticleLook Spark = new(Streak(length: 4), Bright, ParticleFacing.Motion);
    /// <summary>
    /// Length counts in widths: at a size of 0.05 this streak is 0.05 wide and 1.3 long. Facing
    /// along the motion keeps the tail in line with the flight.
    /// </summary>
    public static readonly ParticleLook Gust = new(Streak(length: 26), Material.Flat(), ParticleFacing.Motion);

    /// <summary>
    /// The name is also the file's name, so "Flake" reads Art/Effects/Flake.svg. The quad is flat
    /// and must face the camera, or it would thin to a line when seen from the side.
    /// </summary>
    static ParticleLook Picture(string name) =>
        new(Mesh.Quad, Material.Flat(Texture.Svg($"Art/Effects/{name}.svg")), ParticleFacing.Camera);

    /// <summary>A teardrop with its round end toward +z.</summary>
    static Mesh Streak(float length) => new Sculpt()
        .Lathe(White, [(0, 0.5f - length), (0.5f, 0), (0.36f, 0.36f), (0, 0.5f)], round: 0.01f, sides: 6).Turn(x: 90)
        .ToMesh();

    /// <summary>A slip of paper with its corners cut, folded a little so that it never vanishes edge on.</summary>
    static Mesh Slip() => new Mesh(
        [
            new(0, -0.32f, 0), new(-0.4f, -0.32f, 0.15f), new(-0.5f, -0.2f, 0.2f), new(-0.5f, 0.2f, 0.2f),
            new(-0.4f, 0.32f, 0.15f), new(0, 0.32f, 0), new(0.4f, 0.32f, 0.15f), new(0.5f, 0.2f, 0.2f),
            new(0.5f, -0.2f, 0.2f), new(0.4f, -0.32f, 0.15f),
        ],
        [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7, 0, 7, 8, 0, 8, 9]).ComputeNormals();
}
