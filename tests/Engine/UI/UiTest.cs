namespace TrundleBay.Tests;

/// <summary>A 1280 x 720 display with one canvas, on which a unit is half a pixel, and fingers to touch it with.</summary>
public abstract class UiTest : StageTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected UiTest()
    {
        Display.Resize(1280, 720);
        Screen = Canvas.Create("Screen", referenceHeight: 1440);
    }

    protected Canvas Screen { get; }

    /// <summary>Lands on the first point, passes through the others a frame at a time, and lifts on the last.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Touches.Press(0, points[0]);
        RunFrames();
        foreach (var point in points[1..])
        {
            Touches.Move(0, point);
            RunFrames();
        }
        Touches.Release(0, points[^1]);
        RunFrames(2);
    }

    protected void Tap(UiElement element) => Stroke(element.Rect.ScreenCenter);

    /// <summary>Lands and lifts before the next frame, as a quick click or a light finger on a slow tablet does.</summary>
    protected void QuickTap(UiElement element)
    {
        Touches.Press(0, element.Rect.ScreenCenter);
        Touches.Release(0, element.Rect.ScreenCenter);
        RunFrames(2);
    }
}
