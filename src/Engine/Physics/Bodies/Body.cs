namespace TrundleBay.Engine;

/// <summary>
/// Makes the colliders on and below an object one rigid thing. A free body falls and bumps; a kinematic one only goes
/// where its transform is put. Either kind sets off triggers.
/// </summary>
public sealed class Body : Component
{
    internal Vector3 PendingTorque;

    /// <summary>Becoming kinematic stops the body dead.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Velocity = Spin = PendingTorque = default;
        }
    }

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0, which lands dead, to 1.</summary>
    public float Bounce { get; init; }

    /// <summary>The share of its spin that the body loses in a second; more keeps a ball from rolling for ever.</summary>
    public float SpinDrag { get; init; } = 0.05f;

    public BodyLocks Locks { get; init; }

    /// <summary>In the world, without whatever motion the body's parents lend it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Changes a free body's momentum at once, in world space.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Twists a free body about the world's axes for the length of the next step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic) PendingTorque += torque;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Velocity = Spin = PendingTorque = default;
        Physics.Remove(this);
    }
}
