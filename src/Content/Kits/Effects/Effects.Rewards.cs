namespace TrundleBay.Content;

public static partial class Effects
{
    /// <summary>At each play, a bang of coloured paper about three units high, which flutters down.</summary>
    public static Emitter Confetti(Node? parent, Vector3 at = default) => Place(parent, "Confetti", at, new()
    {
        Look = ParticleLooks.Paper,
        Capacity = 140,
        Duration = 0.1f,
        Burst = 70,
        Cone = 38,
        Speed = (4, 12),
        Drag = 2.8f,
        Gravity = 3.6f,
        Flutter = 0.8f,
        Lifetime = (2, 3),
        Size = (0.16f, 0.26f),
        SizeOverLife = Last,
        Spin = (200, 520),
        Colors = PartyColors,
    });

    /// <summary>At each play, a ball of golden twinkles: well done!</summary>
    public static Emitter Sparkles(Node? parent, Vector3 at = default) => Place(parent, "Sparkles", at, new()
    {
        Look = ParticleLooks.Twinkle,
        Capacity = 48,
        Duration = 0.1f,
        Burst = 20,
        Cone = 180,
        Speed = (3.5f, 5.5f),
        Drag = 4,
        Gravity = -0.6f,
        Lifetime = (0.6f, 1),
        Size = (0.25f, 0.5f),
        SizeOverLife = Pop,
        Spin = (40, 160),
        Colors = [Palette.Yellow, Palette.Yellow, Palette.White, Palette.Orange],
    });

    /// <summary>Twinkles that come and go around something worth touching, from a play until a stop.</summary>
    public static Emitter Glitter(Node? parent, Vector3 at = default) => Place(parent, "Glitter", at, new()
    {
        Look = ParticleLooks.Twinkle,
        CarriesParticles = true,
        Capacity = 16,
        Burst = 3,
        Rate = 10,
        Area = new(1.1f),
        Speed = (0.2f, 0.5f),
        Lifetime = (0.7f, 1.1f),
        Size = (0.2f, 0.38f),
        SizeOverLife = Swell,
        Spin = (20, 80),
        Colors = [Palette.Yellow, Palette.White],
    });

    /// <summary>At each play, a cloud that hides something about a unit across while it vanishes or appears.</summary>
    public static Emitter Puff(Node? parent, Vector3 at = default) => Place(parent, "Puff", at, new()
    {
        Look = ParticleLooks.Cloud,
        Capacity = 28,
        Duration = 0.1f,
        Burst = 14,
        Area = new(0.25f),
        Cone = 180,
        Speed = (2.6f, 3.6f),
        Drag = 5,
        Gravity = -1.5f,
        Lifetime = (0.6f, 0.85f),
        Size = (0.55f, 0.8f),
        SizeOverLife = Pop,
        Spin = (30, 120),
    });
}
