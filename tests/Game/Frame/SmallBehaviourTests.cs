/*
 * Tests small components that vary, follow, face or report something. Components named for Awake
 * act as soon as they are added, so those tests read the node at once; followers need a frame, and
 * triggers need physics steps. Random results are judged by their share over many nodes, the
 * others by exact poses or recorded events.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class SmallBehaviourTests : StageTest
{
    /// <summary>
    /// Averages over 1000 fresh nodes. For a chance of 0.5 the standard deviation is about 0.016,
    /// so a tolerance of 0.06 is nearly four times that and rarely fails by luck.
    /// </summary>
    static double ShareOf(Func<Component> make, Func<Node, bool> has) =>
        Enumerable.Range(0, 1000).Average(_ => has(new Node("Tree").Add(make()).Node) ? 1 : 0);

    [Fact]
    public void VarietyComesAtItsChances()
    {
        Assert.Equal(0.5, ShareOf(() => new RandomScaleOnAwake { flipAxis = Axis.X }, it => it.LocalScale.X < 0), 0.06);
        Assert.Equal(0.25, ShareOf(() => new RandomScaleOnAwake { presetScaleValues = [3] }, it => it.LocalScale.Y == 3), 0.06);
        // A share of exactly 1 without tolerance means that not one of the thousand may differ.
        Assert.Equal(1, ShareOf(() => new RandomScaleOnAwake { scaleChance = 0 }, it => it.LocalScale == Vector3.One));
        Assert.Equal(0.2, ShareOf(() => new RandomRotationOnAwake { adjustY = true }, tree => tree.LocalAngles.Y > 0), 0.06);
        Assert.Equal(1, ShareOf(() => new RandomPosOnAwake { adjustX = true }, tree => tree.LocalPosition == Vector3.UnitX));
    }

    [Fact]
    public void FollowersHoldTheirPosesUnderATurningParent()
    {
        var arm = new Node("Arm");
        var hook = arm.AddChild("Hook", at: new(0, 0, 2));
        var shape = new Node("Shape", angles: new(10, 20, 30)).Add(new FollowObject { target = hook });
        var lamp = arm.AddChild("Lamp").Add(new IgnoreParentRotation { ignoreX = true });
        var flag = arm.AddChild("Flag").Add(new SetConstantRotation { setY = true, yRotation = 45 });
        var piston = arm.AddChild("Piston").Add(new FollowTarget { t1 = hook, t2 = arm, transformRef = arm });
        // Turned only after the followers are attached. The shape takes the hook's position but an
        // unturned rotation, the lamp drops the pitch of 30 and keeps the yaw of 90, and the flag
        // holds its world yaw of 45.
        arm.Angles = new(30, 90, 0);
        RunFrames();

        Assert.Equal((hook.Position, Quaternion.Identity), (shape.Node.Position, shape.Node.Rotation));
        AssertNear(Vector3.Right, lamp.Node.Forward);
        Assert.Equal(45, flag.Node.Angles.Y, 0.01f);
        Assert.Equal(180, piston.angle, 0.1f);
    }

    [Fact]
    public void SnowTravelsWithTheCameraAndAnOnlookerKeepsFacingIt()
    {
        var camera = new Node("Camera", at: new(0, 0, -5));
        var snow = new Node("Snow", at: new(0, 4, 0)).Add(new SnowParticleController { cameraParent = camera });
        var onlooker = new Node("Onlooker").Add(new LookAtObject { target = camera });
        camera.Position = new(3, 0, 0);
        RunFrames();

        // The camera moved by (3, 0, 5), and the snow, starting at (0, 4, 0), moves by the same
        // amount and keeps its height.
        AssertNear(new(3, 4, 5), snow.Node.Position);
        AssertNear(Vector3.Right, onlooker.Node.Forward);
    }

    [Fact]
    public void ARandomSpriteComesFromItsListAndAnEmptyListChangesNothing()
    {
        Texture own = new(1, 1), oak = new(1, 1), pine = new(1, 1);
        Texture? Drawn(params Texture[] sprites)
        {
            var tree = new Node("Tree").Add(new Sprite { Texture = own });
            tree.Node.Add(new RandomSpriteOnAwake { sprites = sprites });
            return tree.Texture;
        }

        Assert.Same(own, Drawn());
        // Thirty draws make it very unlikely that one of two sprites is missed, and the set would
        // also reveal the tree's own texture if it were kept.
        Assert.Equal([oak, pine], Enumerable.Range(0, 30).Select(_ => Drawn(oak, pine)).ToHashSet());
    }

    [Theory]
    [InlineData(0.5f, "off"), InlineData(1.5f, "off on")]
    public void EnablingIsReportedOnlyWellAfterCreation(float seconds, string expected)
    {
        List<string> heard = [];
        var relay = new Node("Relay").Add(new CustomEventOnDisable());
        relay.onDisable.Bind(() => heard.Add("off"));
        relay.onEnable.Bind(() => heard.Add("on"));
        Run(seconds);
        // Disabling is reported at either age, but enabling only once the relay is old enough,
        // somewhere between 0.5 and 1.5 seconds. This keeps the enabling that belongs to creation
        // from being reported.
        relay.Node.SetActive(false).SetActive(true);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(Tags.Train, 1, 0), InlineData(Tags.Ground, 0, 0.1f)]
    public void TriggersAnswerOnlyTheirOwnTag(string tag, int expectedEntries, float nudge)
    {
        int entries = 0;
        var zone = new Node("Zone").AddTrigger(new(4)).Node;
        zone.Add(new CustomEventTrigger { collisionTag = Tags.Train }).onEnter.Bind(() => entries++);
        zone.Add(new ShadowPositioner());
        new Node("Visitor").Tagged(tag).AddCollider(Vector3.One).Node.Add(new Body { IsKinematic = true });
        // The half step keeps the end away from a step boundary. Ground moves the zone by about
        // 0.01 per step, 0.1 in ten, and the tolerance allows for one step more or less.
        Run(10.5f * Clock.StepSeconds);

        Assert.Equal(expectedEntries, entries);
        Assert.Equal(nudge, zone.LocalPosition.Z, 0.011f);
    }
}
