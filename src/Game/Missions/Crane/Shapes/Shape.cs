using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>Only the first three ride in the cart and fill holes in the road; the station sets out any of the six.</summary>
public enum Shape { Cube, Cylinder, Pyramid, Sphere, Pentagon, Star }

/// <summary>Says a shape's name.</summary>
public static class ShapeVoice
{
    const float PauseSeconds = 0.5f;

    /// <summary>Waits for the effect that goes before it, then speaks.</summary>
    public static IEnumerable<Wait> DelayedShapeVO(Shape shape)
    {
        yield return Wait.Seconds(PauseSeconds);
        Say(shape);
    }

    public static void Say(Shape shape) => AudioController.instance?.PlayGlobalVO(shape switch
    {
        Shape.Cube => VO.Cube,
        Shape.Cylinder => VO.Cylinder,
        Shape.Pyramid => VO.Prism,
        Shape.Sphere => VO.Sphere,
        Shape.Pentagon => VO.Pentagon,
        _ => VO.Star,
    });
}
