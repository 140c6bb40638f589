/*
 * Checks the trains' meshes, poses, measuring, lift, claw and rolling wheels. Each test builds its
 * vehicles under a yard node of its own, since xUnit makes a new instance for each case. Most then
 * set triggers or flags, or move a car, and run frames before reading the nodes, because the
 * effects appear only as the stage advances.
 */
using TrundleBay.Content;
using TrundleBay.Hub;

namespace TrundleBay.Tests;

public class TrainTests : StageTest
{
    /// <summary>
    /// Each entry builds a whole train, engine and cars, under the given yard, so the triangle
    /// limit applies to the sum. Ulma, for one, counts with three carts.
    /// </summary>
    static readonly Dictionary<string, Func<Node, Vehicle[]>> Trains = new()
    {
        ["Ulma"] = yard => [new Ulma(yard), .. Enumerable.Range(0, 3).Select(_ => new UlmaCart(yard, Palette.Green))],
        ["Bodo"] = yard => [new Bodo(yard), new BodoCart(yard)],
        ["Grund"] = yard => [new Grund(yard), new GrundTipper(yard)],
        ["Pell"] = yard => [new Pell(yard)],
        ["Vantor"] = yard => [new Vantor(yard), new VantorCoach(yard), new VantorBoomCar(yard)],
    };

    readonly Node yard;

    public TrainTests() => yard = new("Yard");

    public static TheoryData<string> Names => [.. Trains.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ATrainWithItsCarsKeepsToItsTriangles(string name)
    {
        Trains[name](yard);

        // Inactive parts are counted too, so a part that is hidden at first still uses up the
        // budget.
        var meshes = yard.AllBelow<MeshRenderer>(includeInactive: true).Select(part => part.Mesh!).ToList();
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 12_000);
        Assert.All(meshes.SelectMany(mesh => mesh.Normals), normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void EveryTriggerStrikesAPoseOfItsOwn()
    {
        string[] triggers =
        [
            "", "Water", "Wind", "Happy", "Funny1", "Funny2", "Exit", "BubbleReact", "Jump", "Sleep", "WakeUp", "Giggle",
            "LookDown", "SceneEnd", "LiftUp", "Ready",
        ];
        // One engine for each trigger, all built alike under the same yard, so their world
        // matrices can differ only through the pose. All are then compared after the same 0.6
        // seconds.
        var engines = Array.ConvertAll(triggers, _ => new Pell(yard));
        RunFrames();
        foreach (var (engine, trigger) in engines.Zip(triggers)) engine.Animator.SetTrigger(trigger);
        Run(0.6f);

        var parts = engines.Select(engine => engine.Root.AllBelow<MeshRenderer>());
        Assert.Distinct(parts.Select(shown => string.Concat(shown.Select(part => part.Node.WorldMatrix))));
    }

    /// <summary>
    /// Cameras are fitted to a train as it stands at rest, whatever it is doing when it is measured; and measuring it moves
    /// nothing.
    /// </summary>
    [Fact]
    public void MeasuringATrainFindsItAtRestAndLeavesItAsItWas()
    {
        var resting = new Pell(yard).Vertices();
        var pell = new Pell(yard);
        pell.Animator.SetTrigger("Jump");
        // The arms have an animator of their own, so both must be disturbed to show that measuring
        // undoes each of them.
        pell.Arms.Animator.SetTrigger("HookUp");
        Run(0.3f);
        // ToList takes the matrices now. Left lazy, the query would run only after the measuring
        // and compare the result with itself.
        var posed = pell.Root.AllBelow<MeshRenderer>().Select(part => part.Node.WorldMatrix).ToList();

        var measured = pell.Vertices();

        Assert.Equal(posed, pell.Root.AllBelow<MeshRenderer>().Select(part => part.Node.WorldMatrix));
        // Zip stops at the shorter list, so without this check missing vertices would go
        // unnoticed.
        Assert.Equal(resting.Count, measured.Count);
        Assert.All(resting.Zip(measured), pair => AssertNear(pair.First, pair.Second));
    }

    [Fact]
    public void TheLiftReportsTheTopAndComingDownEndsTheWaryLook()
    {
        var bodo = new Bodo(yard);
        var heights = new List<float>();
        // Records the frame's height at each call, so the one-element list expected below proves
        // both that the lift reported once and that it did so at the top.
        bodo.onLifted.Bind(() => heights.Add(bodo.Frame.Position.Y));
        bodo.Animator.SetTrigger("LookDown");
        bodo.Animator.SetTrigger("LiftUp");
        Run(4);
        bodo.Animator.SetTrigger("LiftDown");
        Run(2);

        Assert.Equal([Locomotive.LiftHeight], heights);
        Assert.Equal("Idle", bodo.Animator.StateName);
        AssertNear(Vector3.Zero, bodo.Frame.Position);
    }

    [Fact]
    public void TheClawGripsWhileAFlagIsSetAndOpensAgain()
    {
        // The steps run in order on one claw, each from the state the last one left. Clearing the
        // flag must lead back to "Extend", not to "Retract".
        var animator = new Claw(yard).Animator;
        (Action Act, string State)[] steps =
        [
            (() => animator.SetTrigger("Retract"), "Retract"),
            (() => animator.SetTrigger("Extend"), "Extend"),
            (() => animator.SetFlag("GrabPyramidGameplay", true), "GrabPyramidGameplay"),
            (() => animator.SetFlag("GrabPyramidGameplay", false), "Extend"),
            (() => animator.SetTrigger("Retract"), "Retract"),
        ];
        foreach (var (act, state) in steps)
        {
            act();
            Run(0.5f);
            Assert.Equal(state, animator.StateName);
        }
    }

    [Theory]
    [InlineData(0, MovementAxis.Z, -1, 1)]
    [InlineData(0, MovementAxis.Z, -1, -1)]
    [InlineData(-90, MovementAxis.X, 1, 1)]
    public void WheelsRollWithoutSlipping(float yaw, MovementAxis axis, int sign, int way)
    {
        var cart = new BodoCart(yard);
        cart.Root.LocalAngles = new(0, yaw, 0);
        cart.HeadsAlong(axis, sign);
        RunFrames();
        var axle = cart.Axles[0];
        // The point of the rail under the axle, with rail height taken as zero. The same point is
        // then kept in the wheel's own space, so it turns with the wheel.
        var onRail = axle.Node.Position with { Y = 0 };
        var onTyre = axle.Node.ToLocal(onRail);

        cart.Root.Position -= cart.Root.Forward * 0.02f * way;
        RunFrames();
        // While the cart moves 0.02, a rolling wheel leaves its touching point almost where it
        // was. A wheel that did not turn would carry it the full 0.02, ten times the tolerance.
        AssertNear(onRail, axle.Node.ToWorld(onTyre), 0.002f);
        // The speed is distance over frame time and stays positive in both directions, as the case
        // with way at -1 shows.
        Assert.Equal(0.02f / Host.FrameSeconds, axle.speed, 0.01f);

        RunFrames();
        // A frame without movement must bring the speed back to exactly zero.
        Assert.Equal(0, axle.speed);
    }
}
