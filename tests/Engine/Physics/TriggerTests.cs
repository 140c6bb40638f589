/*
 * Checks which components hear trigger contacts, and when. Each test hangs colliders on the
 * train's kinematic body, inside a zone two units wide at the origin, then runs single steps and
 * compares the lines that the Ear components logged.
 */
namespace TrundleBay.Tests;

public sealed class TriggerTests : StageTest
{
    sealed class Ear : Component
    {
        public readonly List<string> heard = [];
        public Action? onEntered;

        protected override void OnTriggerEntered(Collider other)
        {
            heard.Add($"enter {other.Node.Name}");
            onEntered?.Invoke();
        }

        protected override void OnTriggerStayed(Collider other) => heard.Add($"stay {other.Node.Name}");

        protected override void OnTriggerLeft(Collider other) => heard.Add($"leave {other.Node.Name}");
    }

    readonly SolidCollider zone;
    readonly Node train;

    /// <summary>
    /// The nodes are made here because a constructor body runs after the base constructor, while
    /// field initialisers run before it.
    /// </summary>
    public TriggerTests()
    {
        zone = new Node("Zone").AddTrigger(new(2));
        train = new("Train");
        train.Add(new Body { IsKinematic = true });
    }

    static void Step() => Stage.RunFrame(Clock.StepSeconds);

    [Fact]
    public void BothSidesAndTheBodyHearAContactFromStartToEnd()
    {
        var car = train.AddChild("Car").AddTrigger(Vector3.One);
        // These two overlap each other but share the train's body, so no ear may log them.
        train.AddChild("Same body", at: new(0, 4, 0)).AddCollider(new(0.1f));
        train.AddChild("Same body", at: new(0, 4, 0)).AddTrigger(new(0.1f));
        // It reaches from x -1.7 to -0.7, into the zone but short of the car. Neither it nor the
        // zone has a body, so the zone's ear must not log it.
        new Node("Scenery").AddCollider(Vector3.One, center: new(-1.2f, 0, 0));
        var zoneEar = zone.Node.Add(new Ear { Enabled = false });
        var carEar = car.Node.Add(new Ear());
        var trainEar = train.Add(new Ear());

        Step();
        Step();

        // Turned, its bounds still overlap the zone's corner, but the box itself does not.
        train.Position = new(1.5f, 0, 1.5f);
        // The car's bounds now start at 1.5 - 0.71 = 0.79, inside the zone's edge at 1. Along the
        // diagonal its face is 2.12 - 0.5 = 1.62 from the origin, beyond the zone's corner at
        // 1.41.
        train.Angles = new(0, 45, 0);
        Step();
        Step();

        Assert.Equal(["enter Car", "stay Car", "stay Car", "leave Car"], zoneEar.heard);
        Assert.Equal(["enter Zone", "stay Zone", "stay Zone", "leave Zone"], carEar.heard);
        Assert.Equal(carEar.heard, trainEar.heard);
    }

    [Fact]
    public void ATriggerSwitchedOffByItsFirstVisitorHearsNoMoreUntilItIsBack()
    {
        train.AddChild("First").AddCollider(Vector3.One);
        train.AddChild("Second").AddSphereCollider(1);
        // The zone goes off in the middle of handing out contacts, so neither Second's entry nor a
        // stay or leave for First may follow.
        var ear = zone.Node.Add(new Ear { onEntered = () => zone.Enabled = false });

        Step();
        Step();
        Assert.Equal(["enter First"], ear.heard);

        zone.Enabled = true;
        Step();
        Assert.Equal(["enter First", "enter First"], ear.heard);
    }
}
