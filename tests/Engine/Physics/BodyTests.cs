/*
 * Checks rigid bodies by dropping, pushing and carrying them, and comparing where they end up with
 * worked numbers. Scenes are built from nodes with colliders, some with a Body, and Run or
 * RunFrames lets the physics go on. Contacts settle gradually, so most positions have a tolerance,
 * while the replay of a seeded run has to match exactly.
 */
namespace TrundleBay.Tests;

public sealed class BodyTests : StageTest
{
    [Fact]
    public void AJumperFollowsItsArcAndLandsOnTheSurface()
    {
        new Node("Ground").AddCollider(new(40, 1, 40), center: new(0, -0.5f, 0));
        var boy = new Node("Boy");
        boy.AddCapsuleCollider(0.25f, 1.2f, center: new(0, 0.6f, 0));
        var body = boy.Add(new Body { Mass = 30, IsKinematic = true, Locks = BodyLocks.Turning });
        // While kinematic, the boy isn't pulled down and keeps his place.
        Run(0.2f);

        body.IsKinematic = false;
        // At a mass of 30 this gives 1 unit a second forward and 5.67 up. With gravity near 9.8
        // that peaks at 5.67² / 19.6 = 1.64 and lands after about 1.16 seconds, as far along X,
        // where he must stop.
        body.AddImpulse(new(30, 170, 0));
        float peak = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames();
            peak = MathF.Max(peak, boy.Position.Y);
            // Tested on each frame, so that sinking in briefly on landing shows as well.
            Assert.True(boy.Position.Y > -0.02f, $"Sank to {boy.Position.Y}.");
        }

        Assert.Equal(1.64f, peak, 0.08f);
        AssertNear(new(1.17f, 0, 0), boy.Position, 0.1f);
        AssertNear(Vector3.Zero, boy.Angles);
        // The ray starts 0.02 above the feet and ends 0.02 below them, so it finds the ground just
        // where he truly stands on it.
        Assert.True(Physics.Cast(new(boy.Position + Vector3.Up * 0.02f, Vector3.Down), out _, length: 0.04f));
    }

    [Fact]
    public void ARestingBodyAnswersAnImpulseAMoveAndTheLossOfItsFloor()
    {
        var floor = new Node("Floor").AddCollider(new(9, 0.02f, 9));
        var crate = new Node("Crate", at: new(0, 8, 0));
        crate.AddCollider(new(0.2f));
        var body = crate.Add(new Body());
        Run(5);
        // The floor's upper side is at 0.01 and the crate is 0.1 from centre to side. After
        // falling 8 units it covers about 0.2 in a sixtieth of a second, ten times the floor's
        // thickness, and still mustn't pass through.
        Assert.Equal(0.11f, crate.Position.Y, 0.02f);

        body.AddImpulse(new(0, 3, 0));
        Run(0.3f);
        Assert.True(crate.Position.Y > 0.4f);

        Run(4);
        // By now the crate is at rest again, and being moved must set it falling.
        crate.Position = new(2, 1, 0);
        Run(4);
        AssertNear(new(2, 0.11f, 0), crate.Position, 0.1f);

        floor.Enabled = false;
        Run(1);
        // A second of free fall is nearly 5 units, so a crate that stayed asleep would be noticed.
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void LocksHoldAndThingsScaledToNothingDoNoHarm()
    {
        new Node("Slope", angles: new(10, 0, 10)).AddCollider(new(9, 1, 9));
        // Scaled to nothing, this collider sits right where the ball starts and must neither push
        // it nor upset the sums.
        new Node("Unborn", at: new(0, 1, 0)).Scaled(0).AddCollider(Vector3.One);
        var ball = new Node("Ball", at: new(0, 1, 0)).Scaled(0);
        ball.AddSphereCollider(0.3f);
        ball.Add(new Body { Locks = BodyLocks.MoveX });
        Run(0.1f);
        // The ball has spent its first steps without a size and has to behave normally once it has
        // one.
        ball.Scaled(1);
        Run(1.5f);

        // The slope falls off along both axes, so the lock alone keeps X at 0 while Z rolls on.
        Assert.Equal(0, ball.Position.X, 1e-3f);
        Assert.InRange(ball.Position.Z, 0.3f, 3);
    }

    /// <summary>
    /// Boxed in by balls that hold still, a ball would be squeezed out where their pushes lead, here through the floor. It
    /// comes out on top of them instead, inside the walls. One that only touches what holds still is left where it is.
    /// </summary>
    [Fact]
    public void ABallLetGoInsideAHeapThatHoldsStillComesOutOnTopAndNotThroughTheFloor()
    {
        // Room is the distance from the middle to the inner faces: a wall 0.4 thick is centred 0.2
        // beyond it.
        const float Radius = 0.135f, Room = 0.35f;
        new Node("Floor").AddCollider(new(3, 0.4f, 3), center: new(0, -0.2f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            new Node("Wall").AddCollider(new(0.4f, 3, 1.5f), center: new(side * (Room + 0.2f), 1.5f, 0));
            new Node("Wall").AddCollider(new(1.5f, 3, 0.4f), center: new(0, 1.5f, side * (Room + 0.2f)));
        }

        // These centres lie 0.2 to 0.21 from where the ball starts, less than the 0.27 of two
        // radii, so it overlaps all five.
        Vector3[] heap = [new(0.2f, Radius, 0.05f), new(-0.2f, Radius, -0.03f), new(0.02f, Radius, 0.2f), new(-0.03f, Radius, -0.2f), new(0.04f, 0.34f, 0.02f)];
        // Exactly two radii apart, so the two balls touch without overlapping.
        Vector3 beside = new(0, Radius, 1.2f), touched = beside + Vector3.UnitX * 2 * Radius;
        foreach (var place in (Vector3[])[.. heap, touched])
        {
            var still = new Node("Still", at: place);
            still.AddSphereCollider(Radius);
            still.Add(new Body { IsKinematic = true });
        }

        var inside = Ball(new(0, Radius, 0));
        var outside = Ball(beside);
        RunFrames();
        // One frame is enough to show a wrong push, before anything else can move the ball.
        AssertNear(beside, outside.Position, 0.005f);

        Run(3);
        var at = inside.Position;
        // Inside the walls the centre can go no farther than Room - Radius = 0.215, and on the
        // floor it is at Radius; small leeways allow for soft contacts.
        Assert.True(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) < Room - Radius + 0.01f && at.Y > Radius - 0.02f, $"At {at}.");
        Assert.All(heap, still => Assert.True(Vector3.Distance(still, at) > 2 * Radius - 0.03f, $"In {still}, at {at}."));

        static Node Ball(Vector3 at)
        {
            var ball = new Node("Ball", at: at);
            ball.AddSphereCollider(Radius);
            ball.Add(new Body { Mass = 0.16f });
            return ball;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LooseItemsRideInAMovingCarAndASeedReplaysThem(bool round)
    {
        var first = LoadAndDrive(round);
        // The bounds follow the car's inner faces, 0.45 to the sides and 0.8 to the ends, so an
        // item that slipped through a wall or the floor lies outside.
        Assert.All(first, at => Assert.True(new Bounds(new(-0.45f, 0.03f, -0.8f), new(0.45f, 0.7f, 0.8f)).Contains(at), $"{at}"));
        // Compared without tolerance: a second run must give the very same positions.
        Assert.Equal(first, LoadAndDrive(round));
    }

    List<Vector3> LoadAndDrive(bool round)
    {
        // Restarting with the same seed clears the stage for a second run and makes Rng repeat its
        // numbers.
        Stage.Start(Host, seed: 7);
        var car = new Node("Car");
        car.Add(new Body { IsKinematic = true });
        // Centred half its thickness down, the floor has its upper side at 0.
        car.AddCollider(new(1.1f, 0.1f, 1.8f), center: new(0, -0.05f, 0));
        foreach (int side in new[] { -1, 1 })
        {
            car.AddCollider(new(0.1f, 1, 1.8f), center: new(0.5f * side, 0.5f, 0));
            car.AddCollider(new(1.1f, 1, 0.1f), center: new(0, 0.5f, 0.85f * side));
        }

        List<Node> items = [];
        for (int i = 0; i < 17; i++)
        {
            // Items are children of the car, so their local positions tell whether they ride
            // along.
            var item = car.AddChild("Item", at: new(0, 1.2f, Rng.Range(-0.4f, 0.4f)));
            if (round) item.AddSphereCollider(0.16f);
            else item.AddCollider(new(0.2f, 0.12f, 0.35f));
            item.Add(new Body { SpinDrag = 3 }).AddTorque(new(Rng.Range(0.5f, 7.5f), 3, 7));
            items.Add(item);
            // A fall from 1.2 takes about half a second, so an item has come down before the next
            // is dropped.
            Run(0.6f);
        }

        Run(6);
        var settled = items.ConvertAll(item => item.LocalPosition);
        for (int frame = 0; frame < 1200; frame++)
        {
            // Moved by its position, the car covers 0.12 a frame, or 144 units in all, and its
            // items have to keep up.
            car.Position += Vector3.Back * 0.12f;
            RunFrames();
        }

        // Riding along may shift an item by no more than 0.05 from where it had settled.
        for (int i = 0; i < items.Count; i++) AssertNear(settled[i], items[i].LocalPosition, 0.05f);
        return items.ConvertAll(item => item.LocalPosition);
    }
}
