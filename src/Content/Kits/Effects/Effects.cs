namespace TrundleBay.Content;

/// <summary>
/// The particle effects, sized for a train about two units high. Each adds an object of its own: turn or scale that to aim
/// or resize the effect, and change the emitter's settings where a scene needs something else.
/// </summary>
public static partial class Effects
{
    static readonly Color[] PartyColors =
        [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    // Toy effects are solid: they pop in and shrink away instead of fading.
    static readonly Curve Swell = new((0, 0.3f), (0.2f, 0.7f), (0.65f, 1), (1, 0));
    static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (0.5f, 0.85f), (1, 0));
    static readonly Curve Last = new((0, 0.3f), (0.06f, 1), (0.85f, 1), (1, 0));

    static Emitter Place(Node? parent, string name, Vector3 at, Emitter emitter) => new Node(name, parent, at).Add(emitter);
}
