namespace TrundleBay.Playthroughs;

/// <summary>Where on the screen something is now: a pixel, a point in the world, or an object, which may be moving.</summary>
public readonly struct Spot(Func<Vector2> locate, string name)
{
    public Vector2 Pixel => locate();
    public bool IsOnScreen => Display.Area.Contains(Pixel);

    public static implicit operator Spot(Vector2 pixel) => new(() => pixel, "a point");

    public static implicit operator Spot(Vector3 point) => new(() => Project(point), $"the point {point}");

    public static implicit operator Spot(Node node) => new(() => Locate(node), $"{node}");

    public static implicit operator Spot(Component component) => component.Node;

    /// <summary>By shares of the screen's width and height, from the bottom left.</summary>
    public static Spot Screen(float x, float y) => new(() => new Vector2(x, y) * Display.Size, "a point");

    public override string ToString() => name;

    static Vector2 Locate(Node node) =>
        node.Get<UiRect>()?.ScreenCenter ?? Project(node.Get<Collider>()?.Bounds.Center ?? node.Position);

    static Vector2 Project(Vector3 point) => Camera.Main.WorldToScreen(point) is { Z: > 0 } seen ? seen.XY : new(-1);
}
