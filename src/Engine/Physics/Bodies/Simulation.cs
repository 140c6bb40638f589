using Jitter2;
using Jitter2.Dynamics;

namespace TrundleBay.Engine;

/// <summary>
/// Mirrors the scene into the solver, steps it, and moves the free bodies. The transforms are the truth: whatever moved
/// one since the last step has moved its body, and everything that is not free is a fixed obstacle where it now stands.
/// </summary>
sealed class Simulation : IDisposable
{
    /// <summary>Less than this is round-off from passing a pose through the transforms, not a move.</summary>
    public const float Tolerance = 2e-4f;

    readonly World world = new()
    {
        Gravity = new(0, -Physics.Gravity, 0),
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (10, 4),
    };

    readonly Dictionary<Body, FreeBody> freeBodies = [];
    readonly Dictionary<SolidCollider, SolidShape> obstacles = [];

    /// <summary>Drops a box on a floor, which has the solver compiled.</summary>
    public static void Rehearse()
    {
        using var rehearsal = new Simulation();
        var world = rehearsal.world;
        var cube = new Solid(default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0);
        world.NullBody.AddShape(new SolidShape { Solid = cube }, MassInertiaUpdateMode.Preserve);
        var box = world.CreateRigidBody();
        box.AddShape(new SolidShape { Solid = cube }, MassInertiaUpdateMode.Preserve);
        box.Position = new(0, 2.2f, 0);
        box.Velocity = new(0, -20, 0);
        box.EnableCcd = true;
        for (int i = 0; i < 5; i++) world.Step(Clock.StepSeconds, multiThread: false);
    }

    public void Step(List<Body> bodies, List<SolidCollider> solids, float seconds)
    {
        foreach (var solid in solids)
        {
            if (solid.IsTrigger) continue;
            if (solid.Owner is { IsKinematic: false } || solid.IsNothing) Remove(solid);
            else PlaceObstacle(solid);
        }

        foreach (var body in bodies)
        {
            if (body.IsKinematic)
            {
                Remove(body);
                continue;
            }

            if (!freeBodies.TryGetValue(body, out var free))
            {
                Clearing.MakeRoom(body, solids);
                freeBodies[body] = free = new(body, world.CreateRigidBody());
            }

            free.ReadScene(solids, seconds);
        }

        world.Step(seconds, multiThread: false);
        foreach (var body in bodies) freeBodies.GetValueOrDefault(body)?.WriteScene();
    }

    void PlaceObstacle(SolidCollider collider)
    {
        var position = collider.Solid.Center;
        var solid = collider.Solid with { Center = default };
        if (!obstacles.TryGetValue(collider, out var shape))
        {
            obstacles[collider] = shape = new() { Solid = solid };
            var anchor = world.CreateRigidBody();
            anchor.MotionType = MotionType.Static;
            anchor.Friction = 0;
            anchor.Position = position;
            anchor.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else if (!solid.IsNear(shape.Solid, Tolerance))
        {
            shape.Solid = solid;
            shape.RigidBody.Position = position;
        }
        else if (Vector3.Distance(position, shape.RigidBody.Position) > Tolerance)
        {
            shape.RigidBody.CarryTo(position);
        }
    }

    public void Remove(SolidCollider collider)
    {
        if (obstacles.Remove(collider, out var shape)) world.Remove(shape.RigidBody);
    }

    public void Remove(Body body)
    {
        if (freeBodies.Remove(body, out var free)) world.Remove(free.Twin);
    }

    public void Dispose() => world.Dispose();
}
