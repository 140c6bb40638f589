/*
 * Pins down the conventions of turns, angles, parenting and damping that other code relies on: the
 * direction of a positive turn, the one form in which angles are read, and results that stay
 * finite and in range.
 */
namespace TrundleBay.Tests;

public sealed class SpaceTests : StageTest
{
    [Fact]
    public void PositiveTurnsAreLeftHanded()
    {
        AssertNear(Vector3.Right, Turn.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Turn.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Up, Turn.Euler(0, 0, 90) * Vector3.Right);
        AssertNear(new(0, 270, 0), Turn.Look(Vector3.Left).Angles);
    }

    /// <summary>
    /// Angles read back from 0 up to 360. A pitch of 120 becomes 180 - 120 = 60 with yaw and roll
    /// half a turn on. Straight up or down, yaw and roll share an axis and merge into yaw: 100 + 20
    /// = 120 at 270, 100 - 20 = 80 at 90.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(0, -0.0001f, 0, 0, 0, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(270, 137, 0, 270, 137, 0)]
    [InlineData(270, 100, 20, 270, 120, 0)]
    [InlineData(90, 100, 20, 90, 80, 0)]
    public void EulerAnglesReadBackInOneForm(float x, float y, float z, float readX, float readY, float readZ)
    {
        var node = new Node("parent", angles: new(12, 34, 56)).AddChild("child");
        node.Angles = new(x, y, z);
        AssertNear(new(readX, readY, readZ), node.Angles, 0.01f);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPoseEvenWhenMirroredAndAFlatOneGivesNoNaN()
    {
        var node = new Node("node", at: new(1, 2, 3), angles: new(0, 30, 0)).Scaled(2);
        var corner = node.ToWorld(Vector3.One);

        node.SetParent(new Node("mirror", at: new(5, 0, 0), angles: new(0, 30, 0)).Scaled(new Vector3(-4, 4, 4)));
        AssertNear(corner, node.ToWorld(Vector3.One));

        // A parent scaled to zero cannot be inverted, so the old pose is lost and every point
        // lands on the parent's origin.
        node.SetParent(new Node("flat").Scaled(0));
        AssertNear(Vector3.Zero, node.ToWorld(Vector3.One));
    }

    [Fact]
    public void SmoothDampingArrivesWithoutPassingItsGoal()
    {
        // The high starting speed pushes hard towards the goal, so the check in each frame would
        // catch even a brief overshoot.
        float value = 0, velocity = 50;
        for (int frame = 0; frame < 120; frame++)
        {
            value = Maths.SmoothDamp(value, 1, ref velocity, 0.3f);
            Assert.InRange(value, 0, 1);
        }

        Assert.Equal(1, value, 1e-3);
    }
}
