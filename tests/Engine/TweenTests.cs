/*
 * Runs tweens on a single node for set times and checks where it stands, above all when several
 * tweens drive the same property at once.
 */
namespace TrundleBay.Tests;

public sealed class TweenTests : StageTest
{
    readonly Node node;

    public TweenTests() => node = new("tweened");

    [Fact]
    public void CancellingAPulseLeavesTheShrinkBesideItRunning()
    {
        bool shrunk = false;
        node.ScaleTo(new(2), 0.2f).PingPong().InGroup(TweenGroup.Pulse);
        node.ScaleTo(Vector3.Zero, 1).Then(() => shrunk = true);

        Run(0.5f);
        // Both tweens drive the scale, so cancelling by group must spare the one outside the
        // group.
        node.CancelTweens(TweenGroup.Pulse);
        Run(1);

        Assert.True(shrunk);
        Assert.Equal(Vector3.Zero, node.LocalScale);
    }

    [Fact]
    public void ALaterTweenStartsFromWhereItsDelayLeavesItAndWinsForGood()
    {
        int completions = 0;
        // After one second this tween has reached x 2, where the delayed one takes over, so half a
        // second later the node is at (2, 2, 0). This one still completes at four seconds but may
        // no longer move the node.
        node.MoveTo(new(8, 0, 0), 4).Then(() => completions++);
        node.MoveTo(new(2, 4, 0), 1).Delayed(1).Then(() => completions++);

        Run(1.5f);
        AssertNear(new(2, 2, 0), node.Position, 0.05f);
        Run(3);

        AssertNear(new(2, 4, 0), node.Position);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void ATurnToGoesTheShortWayAndATurnByTheWholeAmount()
    {
        node.TurnTo(new(0, 270, 0), 1);
        Run(0.5f);
        Assert.Equal(315, node.Angles.Y, 0.1);

        node.CancelTweens();
        // It starts at 315 and half of 270 is 135, which makes 450, read as 90.
        node.TurnBy(new(0, 270, 0), 1);
        Run(0.5f);
        Assert.Equal(90, node.Angles.Y, 1.0);
    }

    [Fact]
    public void RoundTripsAndOverlappingPunchesEndWhereTheyBegan()
    {
        node.MoveTo(Vector3.One, 0.25f, Ease.InSine).PingPong(1);
        for (int i = 0; i < 3; i++)
        {
            // Each punch starts while the last still runs, so it must not take the swollen scale
            // for the resting one.
            node.PunchScale(new(0.2f), 0.2f);
            RunFrames(2);
        }

        Run(1);

        AssertNear(Vector3.Zero, node.Position);
        AssertNear(Vector3.One, node.LocalScale);
    }
}
