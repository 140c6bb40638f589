namespace TrundleBay.GameFrame;

/// <summary>Questions about the first finger. Positions are pixels from the bottom left.</summary>
public static class InputController
{
    static readonly List<RayHit> Hits = Stage.ScratchList<RayHit>();

    public static bool TouchExists() => Touches.Count > 0;

    public static bool TouchExists(out Vector2 position)
    {
        position = Touches.First?.Position ?? default;
        return TouchExists();
    }

    /// <summary>Whether the finger came down in this frame.</summary>
    public static bool TouchStart(out Vector2 position) => TouchExists(out position) && Touches.First?.Phase == TouchPhase.Began;

    public static bool TouchEnd() => Touches.First?.Phase == TouchPhase.Ended;

    public static bool IsPointerOverUIObject(Vector2 position) => Ui.IsOver(position);

    /// <summary>Everything under a pixel, nearest first. The next call reuses the list.</summary>
    public static List<RayHit> RaycastTowards(Camera camera, Vector2 position) =>
        Physics.CastAll(camera.ScreenRay(position), Hits);
}
