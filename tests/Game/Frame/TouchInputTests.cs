/*
 * Checks how touches reach blocks in the 3D scene. Each test puts box colliders in front of the
 * camera, lets the simulated player tap, drag or press, and compares the callbacks gathered in
 * heard, whose order is the order of delivery. A larger z lies farther away.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class TouchInputTests : StageTest
{
    static readonly Spot Middle = Spot.Screen(0.5f, 0.5f), Corner = Spot.Screen(0.05f, 0.05f);

    readonly List<string> heard = [];

    public TouchInputTests() => new Node("Camera").Add(new Camera()).Node.Add(new InteracionManager());

    static Node AddBlock(float z) => new Node("Block", at: new(0, 0, z)).AddCollider(Vector3.One).Node;

    void AddInteractable(string name, float z, bool blocks = false)
    {
        var target = AddBlock(z).Tagged(Tags.InteractableObject).Add(new InteractableObject { blockFurtherRaycast = blocks });
        target.onClick.Bind(() => heard.Add($"{name} click"));
        target.onHold.Bind(() => heard.Add($"{name} hold"));
        target.onReleaseTouch.Bind(() => heard.Add($"{name} release"));
    }

    [Theory]
    [InlineData(false, "near click, far hold, near hold, near release, far release")]
    [InlineData(true, "near click, near hold")]
    public void ATapReachesWhatLiesBehindUnlessItIsBlocked(bool blocks, string events)
    {
        AddInteractable("far", 8);
        AddInteractable("near", 4, blocks);
        Player.Tap(Middle);
        // Distinct keeps the first occurrence of each event, so a hold repeated over several
        // frames counts once and the order survives. With blocking on, not even the near block
        // hears a release.
        Assert.Equal(events, string.Join(", ", heard.Distinct()));
    }

    [Fact]
    public void SlidingOffReleasesOnce()
    {
        AddInteractable("block", 4);
        Player.Drag(Middle, Corner);
        Assert.Equal("block release", heard[^1]);
        Assert.Single(heard, "block release");
    }

    [Fact]
    public void ATouchableHearsAnyFingerAndEndsWhenThatOneLifts()
    {
        var touchable = AddBlock(4).Add(new TouchableObject());
        touchable.OnTouchStart.Bind(() => heard.Add("start"));
        touchable.OnTouchEnd.Bind(() => heard.Add("end"));

        // This finger stays down until the test ends, so the tap in the middle comes from a second
        // finger.
        using var elsewhere = Player.Press(Corner);
        RunFrames(2);
        Assert.Empty(heard);
        Player.Tap(Middle);
        RunFrames(5);
        Assert.Equal(["start", "end"], heard.Distinct());
        // Distinct above would hide a repeated end, so it is counted in the full list.
        Assert.Single(heard, "end");
    }
}
