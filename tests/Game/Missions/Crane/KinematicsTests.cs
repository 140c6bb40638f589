using TrundleBay.CraneMissions;

namespace TrundleBay.Tests;

public sealed class KinematicsTests : StageTest
{
    [Theory]
    [InlineData(1, 0.0175f)]
    [InlineData(10, 0.161f)]
    public void EachPassMakesUpAFiftySeventhOfTheBend(int iterations, float share)
    {
        // A reach of 1 wants 60 degrees at the elbow, which starts at 90.
        var limb = Limb(iterations, target: new(0, 0, 1));
        RunFrames();
        float elbow = Maths.Angle(limb.tJoint1.Position - limb.tJoint2.Position, limb.tHand.Position - limb.tJoint2.Position);
        Assert.Equal(90 - 30 * share, elbow, 0.05f);
    }

    [Fact]
    public void TheHandReachesWhatItCanAndDoesNotDriftOverManyMoves()
    {
        var limb = Limb(iterations: 24, target: new(0, 3, 4));
        Run(1);
        AssertNear(new Vector3(0, 0.6f, 0.8f) * 1.99f, limb.tHand.Position, tolerance: 0.01f);

        for (int move = 0; move < 60; move++)
        {
            limb.tTarget.Position = move % 2 == 0 ? new(0, 0.3f, 0.4f) : new(0, -0.5f, 1.8f);
            Run(0.5f);
        }

        AssertNear(limb.tTarget.Position, limb.tHand.Position, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(180, 90)]
    [InlineData(30, 30)]
    public void AChainsHingeTurnsAboutItsAxisAndWithinItsLimit(float maxAngle, float bend)
    {
        var hinge = new Node("Base").AddChild("Hinge");
        var joint = hinge.Add(new CCDIKJoint { maxAngle = maxAngle });
        var (tip, target) = (hinge.AddChild("Tip", Vector3.Up), new Node("Target", at: new(0.3f, 0, 1)));
        RunFrames();
        for (int i = 0; i < 20; i++) joint.Evaluate(tip, target, rotateToDirection: false);
        AssertNear(Turn.Euler(bend, 0, 0) * Vector3.Up, tip.Position, tolerance: 0.01f);
    }

    [Fact]
    public void AChainsFirstTwoJointsLineTheTipUpAndTheRestCarryIt()
    {
        var first = new Node("Base").AddChild("First");
        var second = first.AddChild("Second", Vector3.Up);
        var third = second.AddChild("Third", Vector3.Up);
        var tip = third.AddChild("Tip", Vector3.Up);
        var stiff = first.Add(new CCDIKJoint { maxAngle = 30 });
        CCDIKJoint[] joints = [stiff, second.Add(new CCDIKJoint()), third.Add(new CCDIKJoint())];
        var target = new Node("Target", at: new(0, 5, 0));
        first.Add(new CCDIK { Tooltip = tip, Target = target, joints = joints });
        RunFrames();

        // The target faces +z, a right angle from the tip: the first joint gives what it may, and the second the rest.
        Assert.Equal(30, first.LocalAngles.X, 0.5f);
        Assert.Equal(60, second.LocalAngles.X, 0.5f);
        AssertNear((target.Position - third.Position).Normalized, tip.Up, tolerance: 0.01f);
    }

    static CustomIK Limb(int iterations, Vector3 target)
    {
        var shoulder = new Node("Turntable").AddChild("Shoulder");
        var upper = shoulder.AddChild("Upper", angles: new(-45, 0, 0));
        var lower = upper.AddChild("Lower", Vector3.Forward, new(90, 0, 0));
        return shoulder.Add(new CustomIK
        {
            tJoint1 = upper,
            tJoint2 = lower,
            tHand = lower.AddChild("Hand", Vector3.Forward),
            tTarget = new Node("Target", at: target),
            iterations = iterations,
        });
    }
}
