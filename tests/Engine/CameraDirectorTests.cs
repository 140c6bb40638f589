/*
 * Follows a camera director through a cut, a blend and a blend that is called back, by adding and
 * hiding viewpoints along the X axis and reading where the camera node stands.
 */
namespace TrundleBay.Tests;

public class CameraDirectorTests : StageTest
{
    [Fact]
    public void ItCutsToTheFirstViewpointAndBlendsToTheLatest()
    {
        var director = new Node("Camera").Add(new CameraDirector { BlendSeconds = 1 });
        AddViewpoint(x: 10);
        RunFrames();
        Assert.False(director.IsBlending);
        AssertNear(new(10, 0, 0), director.Node.Position);

        var second = AddViewpoint(x: 20);
        // Half of BlendSeconds brings the camera half way from 10 to 20.
        Run(0.5f);
        Assert.True(director.IsBlending);
        AssertNear(new(15, 0, 0), director.Node.Position, 0.01f);

        // Called back half way, it turns round without a jump.
        second.SetActive(false);
        RunFrames();
        AssertNear(new(15, 0, 0), director.Node.Position, 0.01f);
        // Slightly more than a full blend, so that the way back has surely ended.
        Run(1.05f);
        Assert.False(director.IsBlending);
        AssertNear(new(10, 0, 0), director.Node.Position);

        Node AddViewpoint(float x) => new Node("Viewpoint", at: new(x, 0, 0)).Add(new Viewpoint { Director = director }).Node;
    }
}
