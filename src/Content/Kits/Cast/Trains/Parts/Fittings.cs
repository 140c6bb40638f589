namespace TrundleBay.Content;

/// <summary>Pieces of bodywork that several engines share.</summary>
static class Fittings
{
    /// <summary>A cab standing on the origin, with a framed window on each side, and a domed roof.</summary>
    public static Sculpt Cab(Color walls, Color trim, Color roof, float width, float height, float length)
    {
        float window = MathF.Min(length * 0.62f, 0.42f);
        float sill = height - 0.25f;
        (float, float)[] arch = [(-0.5f, -0.04f), (0.5f, -0.04f), (0.5f, 0.07f), (0, 0.2f), (-0.5f, 0.07f)];
        return new Sculpt()
            .Box(walls, width, height, length, 0.1f).At(0, height / 2, 0)
            .Add(Window(trim, window, 0.3f)).At(width / 2, sill, 0).Mirror()
            .Add(Window(trim, width * 0.6f, 0.28f)).Turn(y: 90).At(0, sill, -length / 2)
            .Extrude(roof, arch, length + 0.16f, 0.035f, 0.2f).Scale(width + 0.16f, 1, 1).At(0, height, 0);
    }

    /// <summary>A framed pane on the origin, facing +x.</summary>
    public static Sculpt Window(Color frame, float length, float height) => new Sculpt()
        .Add(Plate(frame, length, height, 0.05f))
        .Box(Palette.Sky, 0.07f, height - 0.09f, length - 0.1f, 0.035f).FadeTo(Palette.Glass.Lighter(0.5f));

    /// <summary>A round-cornered plate on the origin, facing +x.</summary>
    public static Sculpt Plate(Color color, float length, float height, float thickness)
    {
        float x = length / 2;
        float y = height / 2;
        return new Sculpt()
            .Extrude(color, [(-x, -y), (x, -y), (x, y), (-x, y)], thickness, 0.015f, MathF.Min(x, y) * 0.8f).Sideways();
    }

    /// <summary>A flared funnel standing on the origin, with a bright lip and a dark mouth.</summary>
    public static Sculpt Funnel(Color pipe, Color lip, float radius, float height)
    {
        float mouth = radius * 1.65f;
        return new Sculpt()
            .Lathe(pipe, [(radius * 1.35f, 0), (radius, 0.1f), (radius, height * 0.5f), (mouth, height - 0.06f)], sides: 14)
            .Cylinder(lip, mouth + 0.025f, 0.11f, 0.04f, sides: 14).At(0, height - 0.05f, 0)
            .Cylinder(Palette.Ink, mouth * 0.7f, 0.02f, 0, sides: 10).At(0, height, 0);
    }

    /// <summary>A five-pointed star on the origin, facing +x.</summary>
    public static Sculpt Star(Color color, float radius) =>
        new Sculpt().Extrude(color, Outline.Ring(10, 90, radius, radius / 2), 0.05f, 0.012f).Sideways();

    /// <summary>A hinge pin along x, with bright caps.</summary>
    public static Sculpt Hinge(Color color, float radius, float width) => new Sculpt()
        .Cylinder(color, radius, width, 0.02f, sides: 14).AlongX()
        .Dome(Palette.Steel, radius * 0.5f, sides: 10).Scale(1, 0.5f, 1).AlongX().At(width / 2, 0, 0).Mirror();
}
