namespace TrundleBay.Content;

public static partial class Effects
{
    static readonly Color[] WaterColors = [Palette.Blue, Palette.Sky, Palette.Glass];

    /// <summary>Soap bubbles that wobble upward, all the time.</summary>
    public static Emitter Bubbles(Node? parent, Vector3 at = default) => Place(parent, "Bubbles", at, new()
    {
        Look = ParticleLooks.Bubble,
        PlaysOnEnable = true,
        Capacity = 32,
        Rate = 8,
        Area = new(1, 0.4f, 0.6f),
        Cone = 55,
        Speed = (0.5f, 1.1f),
        Drag = 0.8f,
        Gravity = -0.5f,
        Flutter = 0.35f,
        Lifetime = (1.8f, 3),
        Size = (0.16f, 0.44f),
        SizeOverLife = new((0, 0.2f), (0.15f, 0.9f), (0.94f, 1), (1, 1.35f)),
        AlphaOverLife = new((0.94f, 1), (1, 0)),
        Colors = [Palette.White, Palette.White, Palette.Blue.Lighter(), Palette.Pink.Lighter(0.5f)],
    });

    /// <summary>A shower that falls about three units, all the time, and ends on whatever catches particles.</summary>
    public static Emitter Water(Node? parent, Vector3 at = default) =>
        Place(parent, "Water", at, Shower(ParticleLooks.Drop, WaterColors, size: (0.07f, 0.12f)));

    /// <summary>A shower like <see cref="Water"/>, of sweets in every colour.</summary>
    public static Emitter Rainbow(Node? parent, Vector3 at = default) =>
        Place(parent, "Rainbow", at, Shower(ParticleLooks.Blob, PartyColors, size: (0.11f, 0.18f)));

    /// <summary>Flakes that drift about five units down from a patch of sky; widen its area and rate for a whole view.</summary>
    public static Emitter Snow(Node? parent, Vector3 at = default) => Place(parent, "Snow", at, new()
    {
        Look = ParticleLooks.Flake,
        PlaysOnEnable = true,
        HeadStart = 4,
        Capacity = 160,
        Rate = 22,
        Area = new(4, 0, 4),
        Direction = Vector3.Down,
        Cone = 12,
        Speed = (0.9f, 1.4f),
        Flutter = 0.4f,
        Lifetime = (4, 4.6f),
        Size = (0.11f, 0.22f),
        Spin = (20, 70),
        SizeOverLife = Last,
    });

    /// <summary>The sweets that stick to a train. Like the three below, it only holds what is emitted into it.</summary>
    public static Emitter StuckRainbow(Node parent) =>
        Place(parent, "Stuck rainbow", default, Stuck(ParticleLooks.Blob, PartyColors, size: (0.13f, 0.2f)));

    public static Emitter StuckFoam(Node parent) =>
        Place(parent, "Stuck foam", default, Stuck(ParticleLooks.Fluff, [Palette.White], size: (0.2f, 0.38f)));

    public static Emitter StuckWater(Node parent) =>
        Place(parent, "Stuck water", default, Stuck(ParticleLooks.Droplet, WaterColors, size: (0.07f, 0.13f)));

    public static Emitter StuckSnow(Node parent) =>
        Place(parent, "Stuck snow", default, Stuck(ParticleLooks.Fluff, [Palette.White], size: (0.13f, 0.24f)));

    static Emitter Shower(ParticleLook look, Color[] colors, Spread size) => new()
    {
        Look = look,
        PlaysOnEnable = true,
        Collides = true,
        Rate = 55,
        Area = new(1, 0, 0.25f),
        Direction = Vector3.Down,
        Cone = 20,
        Speed = (1.2f, 2.2f),
        Gravity = 5,
        Lifetime = (0.8f, 0.9f),
        Size = size,
        SizeOverLife = Last,
        Colors = colors,
    };

    static Emitter Stuck(ParticleLook look, Color[] colors, Spread size) => new()
    {
        Look = look,
        CarriesParticles = true,
        Capacity = 80,
        Lifetime = (25, 35),
        Size = size,
        SizeOverLife = new((0, 0.5f), (0.005f, 1), (0.97f, 1), (1, 0)),
        Colors = colors,
    };
}
