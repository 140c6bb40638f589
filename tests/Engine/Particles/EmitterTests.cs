/*
 * Checks how many particles an emitter releases, when a burst repeats, and how caught particles
 * are reported. The constructor sets up one emitter with a lifetime of 3 seconds, against which
 * the waits in the tests are measured. Umbrella stands for a component that listens for hits.
 */
namespace TrundleBay.Tests;

public sealed class EmitterTests : StageTest
{
    sealed class Umbrella : Component
    {
        public readonly List<Vector3> hits = [];

        protected override void OnParticleHit(Emitter source, Vector3 point) => hits.Add(point);
    }

    readonly Emitter emitter;

    public EmitterTests() =>
        emitter = new Node("Emitter").Add(new Emitter { Look = new(Mesh.Quad, Material.Paint), Lifetime = 3 });

    [Fact]
    public void EmitsByTimeAndDistanceUpToItsCapacity()
    {
        (emitter.Rate, emitter.RateOverDistance) = (2.5f, 4);
        emitter.Play();
        Run(1);
        // 2.5 particles are due after a second, and the half must wait until it is whole.
        Assert.Equal(2, emitter.Count);

        emitter.Node.Position = new(2, 0, 0);
        RunFrames();
        // Two units at 4 a unit add 8. The first particle stays at the origin, so particles don't
        // travel with the emitter.
        Assert.Equal(10, emitter.Count);
        Assert.Equal(Vector3.Zero, emitter.Live[0].Position);

        emitter.Node.Position = new(200, 0, 0);
        RunFrames();
        // A leap of 198 units in one frame counts as being put elsewhere and leaves no trail.
        Assert.Equal(10, emitter.Count);

        emitter.Rate = 1000;
        Run(1);
        Assert.Equal(emitter.Capacity, emitter.Count);
    }

    [Fact]
    public void ABurstComesOncePerPlayAndOutlivesAPause()
    {
        (emitter.Burst, emitter.Duration) = (5, 0.5f);
        for (int frame = 0; frame < 20; frame++)
        {
            // Calling Play while it is playing must not start another burst, though it happens 20
            // times here.
            emitter.Play();
            RunFrames();
        }

        Run(0.5f);
        emitter.Pause();
        // Longer than a lifetime, so the particles survive just because the pause stops their
        // clock too.
        Run(5);
        emitter.Play();
        RunFrames();
        Assert.Equal(5, emitter.Count);

        emitter.Play();
        // One of the five dies while the new play, after the first has run its duration, adds five
        // more: 4 + 5 = 9.
        emitter.Live[0].Remaining = 0;
        RunFrames();
        Assert.Equal(9, emitter.Count);

        Run(3.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void EachCaughtParticleIsReportedOnceWhereItHit()
    {
        var train = new Node("Train", at: new(0, -3, 0));
        train.AddTrigger(new(2)).CatchesParticles = true;
        var umbrella = train.Add(new Umbrella());
        // The arch lies in the way but doesn't catch particles, so they fall through it.
        new Node("Arch", at: new(0, -1, 0)).AddTrigger(Vector3.One);
        (emitter.Burst, emitter.Gravity, emitter.Collides) = (4, 10, true);
        emitter.Play();
        Run(1);

        Assert.Equal(4, umbrella.hits.Count);
        // The trigger is 2 high around -3, so its upper side lies at -2.
        Assert.All(umbrella.hits, point => AssertNear(new(0, -2, 0), point));
        // After one second of three they would still be alive, so being caught is what removed
        // them.
        Assert.Equal(0, emitter.Count);
    }
}
