namespace TrundleBay.Content;

public static partial class Effects
{
    /// <summary>Puffs from a funnel, all the time: lazy at rest, and a trail on the move.</summary>
    public static Emitter Smoke(Node? parent, Vector3 at = default) => Place(parent, "Smoke", at, new()
    {
        Look = ParticleLooks.Cloud,
        PlaysOnEnable = true,
        Capacity = 16,
        Rate = 2.2f,
        RateOverDistance = 0.9f,
        Cone = 14,
        Speed = (1.1f, 1.4f),
        Drag = 1.2f,
        Gravity = -0.4f,
        Flutter = 0.15f,
        Lifetime = (1.3f, 1.7f),
        Size = (0.38f, 0.55f),
        SizeOverLife = Swell,
        Spin = (10, 40),
    });

    /// <summary>Sand kicked up by wheels. It is always playing, and shows once it is given a rate.</summary>
    public static Emitter Dust(Node? parent, Vector3 at = default) => Place(parent, "Dust", at, new()
    {
        Look = ParticleLooks.TintedCloud,
        PlaysOnEnable = true,
        Capacity = 8,
        Area = new(0.15f, 0, 0.3f),
        Cone = 50,
        Speed = (0.4f, 0.8f),
        Drag = 2,
        Lifetime = (0.6f, 0.9f),
        Size = (0.22f, 0.36f),
        SizeOverLife = Swell,
        Spin = (20, 70),
        Colors = [Palette.Sand, Palette.Cream],
        EndColor = Palette.Paper,
    });

    /// <summary>A short spray from a brake or a welding torch, up and toward +z, at each play.</summary>
    public static Emitter Sparks(Node? parent, Vector3 at = default) => Place(parent, "Sparks", at, new()
    {
        Look = ParticleLooks.Spark,
        Capacity = 32,
        Duration = 0.25f,
        Burst = 6,
        Rate = 40,
        Direction = new(0, 1, 0.8f),
        Cone = 40,
        Speed = (2.2f, 4.2f),
        Gravity = 8,
        Lifetime = (0.3f, 0.55f),
        Size = (0.05f, 0.08f),
        SizeOverLife = Pop,
        Colors = [Palette.Yellow, Palette.Paper],
        EndColor = Palette.Orange,
    });

    /// <summary>Streaks that rush toward +z, past a train. It is always playing, and shows once it is given a rate.</summary>
    public static Emitter Wind(Node? parent, Vector3 at = default) => Place(parent, "Wind", at, new()
    {
        Look = ParticleLooks.Gust,
        PlaysOnEnable = true,
        CarriesParticles = true,
        Capacity = 24,
        Area = new(2, 2.2f, 2),
        Direction = Vector3.Forward,
        Speed = (7, 10),
        Lifetime = (0.35f, 0.55f),
        Size = (0.035f, 0.06f),
        SizeOverLife = Swell,
        AlphaOverLife = new((0, 0), (0.25f, 0.7f), (1, 0.3f)),
    });
}
