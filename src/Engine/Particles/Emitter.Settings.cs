namespace TrundleBay.Engine;

// Lengths are in the emitter's own units, so scaling its object scales the whole effect.
public sealed partial class Emitter
{
    public required ParticleLook Look { get; set; }

    /// <summary>The most particles alive at once. At the limit, no more are born.</summary>
    public int Capacity { get; set; } = 64;

    /// <summary>Starts playing whenever it is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Seconds for which one play emits. Infinite by default: until it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles born at once at the start of a play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each world unit that the emitter travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Seconds simulated at the start of a play, for weather that should be there from the first frame.</summary>
    public float HeadStart { get; set; }

    /// <summary>Live particles move with the emitter and are kept in its space, instead of staying behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The way they leave, in the emitter's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>Degrees by which they may miss <see cref="Direction"/>: 0 is a jet, 90 a dome, 180 a ball.</summary>
    public float Cone { get; set; }

    public Spread Speed { get; set; }
    public Spread Lifetime { get; set; } = 1;
    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Acceleration toward the ground; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which they sway from side to side, like leaves.</summary>
    public float Flutter { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to the end at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha likewise. It shows only in a see-through material.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>The colour that they all turn as they age.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Particles end on colliders that <see cref="Collider.CatchesParticles"/>.</summary>
    public bool Collides { get; set; }
}
