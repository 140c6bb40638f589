/*
 * Checks that a wheel is set down on a collider tagged as ground and not on an untagged one.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Tests;

public sealed class WheelPositionerTests : StageTest
{
    [Fact]
    public void AWheelRestsOnTheGroundAndOnNothingElse()
    {
        new Node("Ground").Tagged(Tags.Ground).AddCollider(new(4, 1, 4));
        new Node("Pit", at: new(0, -3, 0)).AddCollider(Vector3.One);
        var strut = new Node("Strut", at: new(0, 2, 0));
        var wheel = strut.AddChild("Wheel");
        strut.Add(new WheelPositioner { origin = strut, director = strut.AddChild("Down", Vector3.Down) });

        RunFrames();
        // The ground is 1 high and centred on zero, so its top is at 0.5.
        AssertNear(new(0, 0.5f, 0), wheel.Position);
    }
}
