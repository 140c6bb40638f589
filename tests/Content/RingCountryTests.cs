/*
 * Launches two driving scenes and, after two frames, checks that each tree's shadow is scaled like
 * the tree and that sizes vary.
 */
using TrundleBay.DrivingMissions;

namespace TrundleBay.Tests;

public sealed class RingCountryTests : StageTest
{
    [Theory]
    [InlineData("UlmaCountAndRide"), InlineData("VantorRescue")]
    public void EachStreamedTreeHasASizeOfItsOwnAndAShadowToMatch(string scene)
    {
        Host.Launch(scene);
        RunFrames(2);

        var trees = Stage.All<TreeObject>();
        Assert.All(trees, tree => Assert.Equal(tree.treePivot.LocalScale, tree.shadowPivot.LocalScale));
        // Ten trees need at least six different widths. With no trees 0 > 0 fails, so an empty
        // scene cannot pass.
        Assert.True(trees.Select(tree => tree.treePivot.LocalScale.X).Distinct().Count() > trees.Count / 2);
    }
}
