namespace TrundleBay.Content;

public static partial class Effects
{
    /// <summary>Puffs from a funnel, all the time: lazy at rest, and a trail on the move.</summary>
    public static Emitter Smoke(Node? parent, Vector3 at = default) => Place(parent, "Smoke", at, new()
    {
        Look = ParticleLooks.Cloud,
        PlaysOnEnable = true,
        Capacity = 16,
        Rate = 2.4f,
        RateOverDistance = 0.9f,
        Cone = 14,
        Speed = (1.4f, 1.7f),
        Drag = 1.2f,
        Gravity = -0.4f,
        Flutter = 0.15f,
        Lifetime = (1.3f, 1.7f),
        Size = (0.52f, 0.72f),
        SizeOverLife = Swell,
        Spin = (10, 40),
    });

    /// <summary>Sand kicked up by wheels. It is always playing, and shows once it is given a rate.</summary>
    public static Emitter Dust(Node? parent, Vector3 at = default) => Place(parent, "Dust", at, new()
    {
        Look = ParticleLooks.SandCloud,
        PlaysOnEnable = true,
        Capacity = 8,
        Area = new(0.15f, 0, 0.3f),
        Cone = 50,
        Speed = (0.4f, 0.8f),
        Drag = 2,
        Lifetime = (0.8f, 1.1f),
        Size = (0.34f, 0.5f),
        SizeOverLife = Swell,
        Spin = (20, 70),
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
        Cone = 45,
        Speed = (3, 5),
        Gravity = 8,
        Lifetime = (0.35f, 0.6f),
        Size = (0.08f, 0.12f),
        SizeOverLife = Pop,
        Colors = [Palette.Yellow, Palette.Yellow, Palette.White],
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
        Size = (0.045f, 0.07f),
        SizeOverLife = Swell,
        AlphaOverLife = new((0, 0), (0.25f, 0.7f), (1, 0.3f)),
    });
}
