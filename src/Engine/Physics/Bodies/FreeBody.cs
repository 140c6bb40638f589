using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TrundleBay.Engine;

/// <summary>Carries one free body's state to its twin in the solver and back.</summary>
sealed class FreeBody
{
    /// <summary>Radians a second. A small item given a hard twist would otherwise spin itself out of its car.</summary>
    const float MaxSpin = 7;

    /// <summary>A body with no solid collider, or one shrunk to nothing, still needs some inertia.</summary>
    const float MinReach = 0.02f;

    readonly Body body;
    readonly List<SolidShape> shapes = [];
    readonly List<Solid> parts = [];

    /// <summary>From the object to its centre of mass, which is where the twin stands; turns with the object.</summary>
    Vector3 toCenter;

    public FreeBody(Body body, RigidBody twin)
    {
        this.body = body;
        Twin = twin;
        twin.Friction = body.Friction;
        twin.Restitution = body.Bounce;
        twin.EnableCcd = true;
        twin.AllowedMotion = MotionAxes.All & ~(MotionAxes)body.Locks;
        SetInertia(new(MinReach));
    }

    public RigidBody Twin { get; }

    public void ReadScene(List<SolidCollider> solids, float seconds)
    {
        var rotation = body.Node.Rotation;
        var reshaped = ReadShapes(solids, body.Node.Position, rotation);
        var center = body.Node.Position + rotation * toCenter;
        if (reshaped || Vector3.Distance(center, Twin.Position) > Simulation.Tolerance) Twin.CarryTo(center);
        if (!IsSameTurn(rotation, Twin.Orientation)) Twin.Orientation = rotation;

        Twin.Damping = (0, MathF.Min(body.SpinDrag * seconds, 1));
        if (body.Velocity != (Vector3)Twin.Velocity) Twin.Velocity = body.Velocity;

        var spin = body.Spin + (Vector3)JVector.Transform(body.PendingTorque * seconds, Twin.Data.InverseInertiaWorld);
        spin = spin.Limited(MaxSpin);
        if (spin != (Vector3)Twin.AngularVelocity) Twin.AngularVelocity = spin;
        body.PendingTorque = default;
    }

    public void WriteScene()
    {
        body.Velocity = Twin.Velocity;
        body.Spin = Twin.AngularVelocity;
        if (!Twin.IsActive) return;

        Quaternion rotation = Twin.Orientation;
        if (!body.Locks.HasFlag(BodyLocks.Turning)) body.Node.Rotation = rotation;
        body.Node.Position = (Vector3)Twin.Position - rotation * toCenter;
    }

    static bool IsSameTurn(Quaternion a, Quaternion b) => MathF.Min((a - b).Length(), (a + b).Length()) < Simulation.Tolerance;

    /// <summary>Follows colliders that came, went, moved or were scaled, and says whether any did.</summary>
    bool ReadShapes(List<SolidCollider> solids, Vector3 position, Quaternion rotation)
    {
        parts.Clear();
        Vector3 middle = default;
        foreach (var collider in solids)
        {
            if (collider.Owner != body || collider.IsTrigger) continue;
            parts.Add(collider.Solid.RelativeTo(position, rotation));
            middle += parts[^1].Center;
        }

        if (ShapesMatchParts()) return false;

        toCenter = middle / Math.Max(parts.Count, 1);
        Twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        var reach = new Vector3(MinReach);
        shapes.Clear();
        foreach (var part in parts)
        {
            var shape = new SolidShape { Solid = part with { Center = part.Center - toCenter } };
            shapes.Add(shape);
            Twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
            reach = Vector3.Max(reach, Vector3.Abs(shape.Solid.Center) + part.Reach);
        }

        SetInertia(reach);
        return true;
    }

    bool ShapesMatchParts()
    {
        if (shapes.Count != parts.Count) return false;
        for (int i = 0; i < parts.Count; i++)
        {
            var known = shapes[i].Solid;
            if (!parts[i].IsNear(known with { Center = known.Center + toCenter }, Simulation.Tolerance)) return false;
        }

        return true;
    }

    /// <summary>Every body turns like the box around it, which is near enough for toys.</summary>
    void SetInertia(Vector3 reach)
    {
        var spread = reach * reach * (body.Mass / 3);
        var inertia = new JSymmetricMatrix { M11 = spread.Y + spread.Z, M22 = spread.X + spread.Z, M33 = spread.X + spread.Y };
        Twin.SetMassInertia(inertia, body.Mass);
    }
}
