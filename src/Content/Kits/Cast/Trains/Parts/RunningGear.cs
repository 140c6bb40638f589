namespace TrundleBay.Content;

/// <summary>What all engines and cars have below the floor.</summary>
static class RunningGear
{
    const float TyreWidth = 0.13f;
    const float WheelFace = (Track.Gauge + TyreWidth) / 2;

    /// <summary>A pair of wheels about their axle. The spots show them turning.</summary>
    public static Sculpt Wheels(float radius, Color disc, Color spots)
    {
        int sides = radius > 0.2f ? 20 : 14;
        (float, float)[] tyre = [(0, -TyreWidth), (radius, -TyreWidth), (radius, -0.025f), (radius * 0.8f, 0)];
        var wheel = new Sculpt()
            .Lathe(Palette.Slate.Darker(0.5f), tyre, sides: sides)
            .Lathe(disc, [(radius * 0.8f, 0), (0, 0.02f)], sides: sides)
            .Lathe(spots, [(radius * 0.26f, 0.01f), (radius * 0.19f, 0.04f), (0, 0.05f)], sides: 8)
            .Lathe(spots, [(radius * 0.125f, 0.013f), (0, 0.02f)], sides: 7).At(radius * 0.5f, 0, 0).Around(5);
        return new Sculpt().Add(wheel).AlongX().At(WheelFace, 0, 0).Mirror();
    }

    public static Sculpt Rods(ReadOnlySpan<float> pins)
    {
        const float X = WheelFace + 0.06f;
        var rods = new Sculpt().Capsule(Palette.Steel, new(X, 0, pins[0]), new(X, 0, pins[^1]), 0.028f, sides: 5).Mirror();
        foreach (float z in pins)
            rods.Dome(Palette.Steel, 0.055f, sides: 8).Scale(1, 1.5f, 1).AlongX().At(X - 0.04f, 0, z).Mirror();
        return rods;
    }

    /// <summary>The frame between the wheels, with a beam and a round magnet coupling at either end.</summary>
    public static Sculpt Underframe(float length, Color beams)
    {
        float end = length / 2;
        return new Sculpt()
            .Box(Palette.Slate, 0.56f, 0.26f, length - 0.26f).At(0, 0.28f, 0)
            .Box(beams, 0.74f, 0.17f, 0.12f, 0.05f).At(0, 0.27f, 0.13f - end).MirrorZ()
            .Dome(Palette.Steel, 0.085f).AlongZ().At(0, 0.27f, 0.08f - end).MirrorZ();
    }

    /// <summary>The underframe with a floor on it, as every car has.</summary>
    public static Sculpt Flatbed(float length, Color floor, Color beams) => Underframe(length, beams)
        .Box(floor, Vehicle.Width - 0.04f, 0.1f, length - 0.16f).At(0, Vehicle.FloorHeight - 0.05f, 0);
}
