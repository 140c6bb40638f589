namespace TrundleBay.Content;

/// <summary>What children and animals have in common. Flat features face -z.</summary>
static class Features
{
    public static readonly Color Gullet = Color.Hex(0x8A2C48);

    /// <summary>Shades warmly and lightly, so that the underside of a face never looks grey.</summary>
    static readonly Material Living = new() { ShadeColor = new(0.9f, 0.82f, 0.86f) };

    /// <summary>Gives a finished figure its complexion, and a shadow of the given width and length.</summary>
    public static GroundShadow Enliven(Node figure, float width, float length)
    {
        foreach (var part in figure.AllBelow<MeshRenderer>(includeInactive: true)) part.Material = Living;
        return figure.Add(new GroundShadow { Size = new(width, length) });
    }

    extension(Sculpt sculpt)
    {
        /// <summary>The front of a flattened ball: an eye or a button at a third of a ball's triangles.</summary>
        public Sculpt Lens(Color color, float width, float height, float depth, int sides = 8) =>
            sculpt.Lathe(color, [(1, -0.4f), (0.85f, 0.55f), (0, 1)], sides: sides).Scale(width, depth, height).AlongZ();

        /// <summary>A curl of hair or wool: a ball without the back that nobody sees.</summary>
        public Sculpt Tuft(Color color, float radius, int sides = 10) => sculpt
            .Lathe(color, [(0.8f, -0.6f), (1, 0), (0.85f, 0.53f), (0.5f, 0.87f), (0, 1)], sides: sides).Scale(radius).AlongZ();

        /// <summary>An open smile with a tongue, reaching <paramref name="size"/> to either side.</summary>
        public Sculpt Grin(float size) => sculpt.Add(new Sculpt()
            .Extrude(Gullet, [(-1, 0.42f), (-0.86f, -0.1f), (-0.5f, -0.52f), (0, -0.66f), (0.5f, -0.52f), (0.86f, -0.1f),
                (1, 0.42f), (0.4f, 0.24f), (-0.4f, 0.24f)], 0.6f, bevel: 0).At(0, 0, 0.22f)
            .Lens(Palette.Coral.Lighter(0.15f), 0.48f, 0.25f, 0.06f).At(0, -0.36f, -0.1f)).Scale(size);

        public Sculpt Cheeks(Color skin, Egg skull, float yaw, float pitch) =>
            sculpt.Spot(Color.Lerp(skin, Palette.Coral, 0.4f), skull, yaw, pitch, 11).Mirror();
    }
}
