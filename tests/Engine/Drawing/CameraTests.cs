/*
 * Checks the camera's conversions between world, screen and clip space, and the order in which
 * several cameras draw. The conversions are compared with worked numbers first and then with one
 * another for a tilted camera, so that picking with a ray agrees with what is drawn.
 */
namespace TrundleBay.Tests;

public sealed class CameraTests : StageTest
{
    [Fact]
    public void PixelsCountFromTheBottomLeftAndTheFieldOfViewIsVertical()
    {
        Display.Resize(800, 400);
        var camera = new Node("Camera").Add(new Camera { FieldOfView = 90 });

        // At depth 5 a vertical view of 90 degrees reaches 5 up, so 200 pixels are 5 units. The
        // point lies 200 pixels right of and above the middle at (400, 200).
        AssertNear(new(600, 400, 5), camera.WorldToScreen(new(5, 5, 5)));
        // The picture is twice as wide as high, so its bottom left corner is 10 to the left and 5
        // down.
        AssertNear(new(-10, -5, 5), camera.View.ToWorld(Vector2.Zero, 5));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaysProjectionsAndTheDrawnPictureAgree(bool orthographic)
    {
        var camera = new Node("Camera", at: new(2, 6, -7), angles: new(30, -20, 5))
            .Add(new Camera { Orthographic = orthographic });
        var point = new Vector3(1, 0.5f, 2);

        var screen = camera.WorldToScreen(point);
        var pixel = new Vector2(screen.X, screen.Y);
        var ray = camera.ScreenRay(pixel);
        var clip = Vector4.Transform(point, camera.View.WorldToClip);

        // The Z of a screen point is its depth, which is what ToWorld needs to undo the
        // projection.
        AssertNear(point, camera.View.ToWorld(pixel, screen.Z));
        AssertNear(point, ray.At(Vector3.Distance(point, ray.Origin)));
        // Pixels from 0 to the display's size are mapped to -1 to 1, the range of clip space after
        // the division by W.
        AssertNear(new(pixel / Display.Size * 2 - Vector2.One, 0), new(clip.X / clip.W, clip.Y / clip.W, 0));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void TexturesDrawFirstThenTheMainCameraThenThoseStackedOnIt()
    {
        // The cameras are made out of their drawing order, so the list can't be right by accident.
        var high = new Node("High").Add(new Camera { Backdrop = Backdrop.None, DrawOrder = 5 });
        var low = new Node("Low").Add(new Camera { Backdrop = Backdrop.None, DrawOrder = 1 });
        var main = new Node("Main").Add(new Camera());
        // Its order lies below that of the main camera, whose backdrop paints over it, so it isn't
        // listed.
        var covered = new Node("Covered").Add(new Camera { DrawOrder = -1 });
        var portrait = new Node("Portrait").Add(new Camera { Target = new Texture(8, 8), DrawOrder = 9 });

        List<Camera> cameras = [];
        Camera.ListForDrawing(cameras);
        Assert.Equal([portrait, main, low, high], cameras);

        // The role of main camera passes to the covered one, not to those without a backdrop,
        // though their orders are higher.
        main.Node.SetActive(false);
        Assert.Same(covered, Camera.Main);
    }
}
