/*
 * Checks how a character turns and walks to a point, and what happens when it gets there. Walker
 * supplies the two callbacks that the controller leaves to its subclasses, counts arrivals and can
 * set off again from inside one. A new walker faces towards negative Z, and without rotate it
 * walks straight that way.
 */
using TrundleBay.CraneMissions;

namespace TrundleBay.Tests;

public sealed class CharControllerTests : StageTest
{
    readonly Walker walker;

    public CharControllerTests() => walker = new Node("Walker").Add(new Walker { animator = new Animator() });

    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(0, 0, 2)]
    [InlineData(-1, 0.5f, -2)]
    public void TurnsThenWalksToAPointAtAnyHeight(float x, float y, float z)
    {
        walker.MoveTo(new(5, 0, 5), false, rotate: true);
        // This order replaces the first before a frame has run, so there is one arrival, at the
        // second point. Its height is ignored: the walker ends on the ground.
        walker.MoveTo(new(x, y, z), false, rotate: true);
        Run(3);

        Assert.Equal((1, CharState.Idle), (walker.arrivals, walker.state));
        Assert.InRange(Vector3.Distance(new(x, 0, z), walker.Node.Position), 0, 0.08f);
    }

    [Fact]
    public void AWalkAwayFromItsPointEndsAtOnce()
    {
        walker.MoveTo(new(0, 0, 3), false, rotate: false);
        Run(1);

        Assert.Equal(1, walker.arrivals);
        // The point lies behind the walker, so each step would take it further off. The walk has
        // to end within 0.05 and still count as an arrival.
        Assert.InRange(walker.Node.Position.Z, -0.05f, 0);
    }

    [Fact]
    public void AWalkStartedOnArrivalGoesAllTheWay()
    {
        walker.onward = new(0, 0, -2);
        walker.MoveTo(new(0, 0, -1), false, rotate: false);
        Run(3);

        Assert.InRange(walker.Node.Position.Z, -2, -1.9f);
    }

    [Fact]
    public void ATurnEndsAsSoonFromEitherSideOfZero()
    {
        // From 270 the way to the target is a quarter turn across zero. Taken the long way round,
        // it would not be over in time.
        walker.Node.Angles = new(0, 270, 0);
        walker.RotateTowards(new(0, 0, -5));
        Run(0.3f);

        Assert.Equal(CharState.Idle, walker.state);
    }

    sealed class Walker : CharController
    {
        public int arrivals;
        public Vector3? onward;

        protected override void OnTargetReached()
        {
            // Only the first arrival starts another walk, so the walker does not set off for ever.
            if (++arrivals == 1 && onward is { } next) MoveTo(next, false, rotate: false);
        }

        protected override void OnRotatedTowardsTarget()
        {
            if (!StartPendingMove()) state = CharState.Idle;
        }
    }
}
