/*
 * Checks the parts that steer a camera node: two followers, a zoom and a field-of-view scaler with
 * its mode toggle. The constructor gives each test a fresh rig at (1, 2, 3) and a train at (7, 8,
 * -20), with no coordinate in common, so a result shows which axes moved.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class CameraRigTests : StageTest
{
    readonly Node rig, train;

    public CameraRigTests() => (rig, train) = (new("Rig", at: new(1, 2, 3)), new("Train", at: new(7, 8, -20)));

    [Fact]
    public void TheFollowerWaitsForAnAxisThenCatchesUpAlongItAlone()
    {
        var follower = rig.Add(new CameraFollow { target = train });
        Run(1);
        AssertNear(new(1, 2, 3), rig.Position);

        // SetTarget starts the movement; the target field alone left the rig in place for a
        // second. Only z changes, from 3 to -20.
        follower.SetTarget(train);
        Run(3);
        AssertNear(new(1, 2, -20), rig.Position);
        Assert.False(follower.initialMove);
    }

    [Theory]
    [InlineData(Axis.X, 1, 10, 20), InlineData(Axis.Y, 10, 2, 20), InlineData(Axis.Z, 10, 20, 3)]
    public void TheTwoAxisFollowerKeepsItsFixedAxis(Axis kept, float x, float y, float z)
    {
        var follower = rig.Add(new CameraFollow2());
        follower.SetTarget(train, kept);
        for (int i = 0; i < 300; i++) follower.UpdateCameraPos(10, 20);
        AssertNear(new(x, y, z), rig.Position);
    }

    [Fact]
    public void TheZoomGoesBeyondItsRangeWithItsValue()
    {
        var zoom = rig.Add(new CameraZoom());
        zoom.Init(5);
        // The value 20 is twice the range 0 to 10, so z passes 5 and settles at 3 + 2 * (5 - 3) =
        // 7.
        for (int i = 0; i < 900; i++) zoom.UpdateZoom(20, 0, 10);
        AssertNear(new(1, 2, 7), rig.LocalPosition);
    }

    [Fact]
    public void TheViewFitsTheScreensShapeAlsoAfterAResizeOrAnOrthographicSpell()
    {
        Display.Resize(1300, 1000);
        var camera = rig.Add(new Camera());
        var info = Canvas.Create("Debug").AddLabel("", 40, Color.White, Place.Fill());
        var toggle = rig.Add(new CameraModeToggle { cam = camera, camInfo = info, fovScaler = rig.Add(new CameraFOVScaler()) });
        Assert.Equal(53, camera.FieldOfView, 0.01f);

        toggle.ToggleCamera();
        Assert.Equal((true, "Camera - ortho"), (camera.Orthographic, info.Text));
        toggle.ToggleCamera();
        Display.Resize(2340, 1000);
        RunFrames();
        Assert.False(camera.Orthographic);
        Assert.Equal(33.7f, camera.FieldOfView, 0.05f);
    }
}
