/*
 * Tests movement and rotation of nodes and the speed gauge that reads them. Moves are started by
 * one call, completed by running the clock, and reported through completionCallback, which the
 * tests count in arrivals. The gauge takes its speed from a ride directly, or from the motion of a
 * chosen train's node, and turns it into a needle angle.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Tests;

public sealed class MoverTests : StageTest
{
    sealed class Ride : IGaugedRide
    {
        public float speed { get; set; }
        public float trainMaxSpeed => 3;
    }

    /// <summary>
    /// It offers no speed, only a node and a top speed, so the gauge has to measure the node's
    /// movement.
    /// </summary>
    sealed record StationTrain(Node Node, float trainMaxSpeed) : IGaugedTrain;

    readonly MovingObject mover;
    int arrivals;

    public MoverTests()
    {
        // The parent stands at x = 100 so that local and world goals differ: local (0, 0, -5) and
        // world (100, 0, -5) are the same place, and mixing up the spaces would miss it.
        mover = new Node("Train", new Node("Track", at: new(100, 0, 0))).Add(new MovingObject());
        mover.completionCallback.AddListener(() => arrivals++);
    }

    static float NeedleAngle(UlmaSpeedStick gauge) => Maths.AngleDifference(0, gauge.speedStick.Node.Angles.Z);

    [Theory]
    [InlineData("smooth", true), InlineData("smooth", false)]
    [InlineData("lerp", true), InlineData("lerp", false)]
    [InlineData("tween", true), InlineData("tween", false)]
    public void EveryMoveArrivesInItsSpaceAndSaysSoOnce(string kind, bool local)
    {
        var goal = new Vector3(local ? 0 : 100, 0, -5);
        if (kind == "smooth") mover.DoMovement(goal, 5, local, clearVelocity: true);
        if (kind == "lerp") mover.DoMovementLerp(goal, 3, local);
        if (kind == "tween") mover.DoMovementTween(goal, 1, Ease.OutCubic, local);
        // Arrival must not be reported from within the call that starts the move, or a caller
        // could react too early.
        Assert.Equal(0, arrivals);

        Run(10);
        AssertNear(new(100, 0, -5), mover.Node.Position, 0.01f);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AShortMoveIsSlowerAndKeepsTheGaugesSpeedUnlessToldNotTo()
    {
        Canvas.Create("HUD").AddSpeedGauge(shown: true).ride = new Ride { speed = -2 };
        RunFrames();

        // Five units are covered at a reduced 3.75, thirty at the full 5. Without clearing, the
        // mover takes over the gauge's -2 as its starting velocity; clearing starts it from 0.
        mover.DoMovement(new(0, 0, -5), 5, isLocal: true, clearVelocity: false);
        Assert.Equal((3.75f, -2f), (mover.speed, mover.GetVelocity().Z));
        mover.DoMovement(new(0, 0, -30), 5, isLocal: true, clearVelocity: true);
        Assert.Equal((5f, 0f), (mover.speed, mover.GetVelocity().Z));
    }

    /// <summary>
    /// About Y alone, 30 + 90 gives 120. Combined axes turn nothing, but the callback still fires,
    /// so a caller waiting for it isn't stuck.
    /// </summary>
    [Theory]
    [InlineData(Axis.Y, 120), InlineData(Axis.X | Axis.Y, 30)]
    public void ATurnByAnAmountNeedsASingleAxisButAlwaysCompletes(Axis axis, float yaw)
    {
        var turner = new Node("Platform", angles: new(0, 30, 0)).Add(new RotatingObject());
        turner.completionCallback.AddListener(() => arrivals++);
        turner.DoRotation(90, axis, 0.5f, Ease.OutSine, Space.World);
        Run(1);
        AssertNear(new(0, yaw, 0), turner.Node.Angles, 0.01f);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void TheNeedleFollowsARideAndHoldsWhenItStopsDead()
    {
        var ride = new Ride();
        var gauge = Canvas.Create("HUD").AddSpeedGauge(shown: false);
        (gauge.ride, gauge.reverseSpeedModifier) = (ride, 2);
        Assert.True(gauge.speedStick.Rect.ScreenRect.Max.Y < 0);
        gauge.EnableStick(true);

        // Top speed means 32 degrees, and reversing is doubled here: -1.5 counts as -3 and gives
        // -32, -3 gives -64. The order matters, because the 0 in second place must keep the -32
        // reached before it.
        foreach (var (speed, angle) in new[] { (-1.5f, -32), (0, -32), (3, 32), (-3, -64) })
        {
            ride.speed = speed;
            Run(0.3f);
            Assert.Equal(angle, NeedleAngle(gauge), 0.01f);
        }

        Assert.True(Display.Area.Contains(gauge.pivot.Position.XY));
    }

    [Fact]
    public void AtTheStationTheNeedleMeasuresTheChosenTrainUpToFullScale()
    {
        var gauge = Canvas.Create("HUD").AddSpeedGauge(shown: true);
        gauge.chosenTrain = () => new StationTrain(mover.Node, 3);
        // Thirty units in five seconds is 6 per second, twice the top speed of 3, which puts the
        // needle at -64. The check after three seconds falls while the train is still moving.
        mover.DoMovementTween(new(0, 0, -30), 5, Ease.Linear, isLocal: true);
        Run(3);
        Assert.Equal(-64, NeedleAngle(gauge), 0.1f);
    }
}
