namespace TrundleBay.Tests;

/// <summary>
/// Checks that smoothing a node's position between steps changes what frames see but not what a
/// step reads. Walker moves its node one unit per step and records the position it finds, so any
/// blended value would show up as a fraction.
/// </summary>
public sealed class StepSmootherTests : StageTest
{
    [Fact]
    public void TheMoverNeverSeesTheBlendAndANewParentIsNoJourney()
    {
        var (node, carrier) = (new Node("Walker"), new Node("Carrier", at: new(0, 0, 100)));
        var walker = node.Add(new Walker(carrier));
        node.Add(new StepSmoother());

        for (int frame = 0; frame < 30; frame++)
        {
            RunFrames();
            Assert.InRange(node.Position.X, walker.Seen.Count - 1, walker.Seen.Count);
            Assert.Equal(0, node.Position.Z);
        }

        Assert.Equal(Enumerable.Range(0, walker.Seen.Count).Select(step => (float)step), walker.Seen);
    }

    sealed class Walker(Node carrier) : Component
    {
        public List<float> Seen { get; } = [];

        protected override void OnStep()
        {
            Seen.Add(Node.Position.X);
            Node.Position += Vector3.Right;
            // The carrier stands at z 100, so the local position jumps while the world position
            // does not. Blending across that jump would move Z away from 0.
            if (Seen.Count == 10) Node.SetParent(carrier);
        }
    }
}
