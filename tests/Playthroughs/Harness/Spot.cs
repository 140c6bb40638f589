namespace TrundleBay.Playthroughs;

/// <summary>Where on the screen something is now: a pixel, a point in the world, or an object, which may be moving.</summary>
public readonly struct Spot(Func<Vector2> locate, string name)
{
    public Vector2 Pixel => locate();
    public bool IsOnScreen => Display.Area.Contains(Pixel);

    public static implicit operator Spot(Vector2 pixel) => new(() => pixel, "a point");

    public static implicit operator Spot(UiElement element) => new(() => element.Rect.ScreenCenter, element.Node.ToString());

    /// <summary>By shares of the screen's width and height, from the bottom left.</summary>
    public static Spot Screen(float x, float y) => new(() => new Vector2(x, y) * Display.Size, "a point");

    public override string ToString() => name;
}
