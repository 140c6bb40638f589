namespace TrundleBay.Engine;

/// <summary>One live particle, in the world or, if its emitter carries it, in the emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds left. Set it to 0 to remove the particle.</summary>
    public float Remaining;

    public float Lifetime;
    public float Size;
    public Color Color;

    /// <summary>Degrees, and degrees a second, about <see cref="Axis"/> or about the line of sight.</summary>
    public float Angle, Spin;

    public Vector3 Axis;

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public readonly float Age => Maths.Clamp01(1 - Remaining / Lifetime);
}
