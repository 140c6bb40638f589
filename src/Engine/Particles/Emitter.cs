using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>Gives birth to particles, moves them and draws them. Switching it off clears and stops it.</summary>
public sealed partial class Emitter : Renderer
{
    const float HeadStartStep = 0.1f;
    const float FlutterRadiansPerSecond = 4;

    /// <summary>A longer move in one frame is a jump to another place, and leaves no trail.</summary>
    const float LongestStride = 5;

    readonly List<Particle> particles = [];
    readonly List<Collider> catchers = [];
    readonly Random random = Rng.Fork();

    bool emitting, starting, paused;
    float played, owed;
    Vector3 lastPosition;

    /// <summary>True while it emits or any of its particles live, unless it is paused.</summary>
    public bool IsPlaying => !paused && (emitting || Count > 0);

    public int Count => particles.Count;

    /// <summary>The live particles, oldest first, to read or change in place. Emitting makes an earlier span stale.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(particles);

    /// <summary>World units to one of the emitter's.</summary>
    float Scale => Node.WorldMatrix.Y.Length();

    /// <summary>Resizes the whole effect, by scaling its object.</summary>
    public Emitter Scaled(float scale)
    {
        Node.Scaled(scale);
        return this;
    }

    /// <summary>Starts emitting, or carries on after a pause. While it is still emitting, this changes nothing.</summary>
    public void Play()
    {
        if (!emitting && !(paused && Count > 0)) (emitting, starting, played, owed) = (true, true, 0, 0);
        paused = false;
    }

    /// <summary>Moves to a point in the world, and plays there.</summary>
    public void PlayAt(Vector3 position)
    {
        Node.Position = position;
        Play();
    }

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause() => paused = true;

    /// <summary>Stops emitting; the live particles live out their time.</summary>
    public void Stop() => emitting = starting = paused = false;

    public void Clear() => particles.Clear();

    /// <summary>Adds one particle, playing or not, at a point in the space of <see cref="Particle.Position"/>.</summary>
    public void Emit(Vector3 position)
    {
        if (Count >= Capacity) return;

        var velocity = DrawDirection() * Speed.Draw(random);
        float lifetime = Lifetime.Draw(random);
        particles.Add(new Particle
        {
            Position = position,
            Velocity = CarriesParticles ? velocity : Vector3.TransformNormal(velocity, Node.WorldMatrix),
            Lifetime = lifetime,
            Remaining = lifetime,
            Size = Size.Draw(random) * (CarriesParticles ? 1 : Scale),
            Color = random.Pick(Colors),
            Angle = Spin == default ? 0 : random.Range(0, 360),
            Spin = Spin.Draw(random) * (random.Next(2) * 2 - 1),
            Axis = DrawAroundZ(180),
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        particles.EnsureCapacity(Capacity);
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private protected override void OnSettle()
    {
        if (!IsPlaying) return;
        if (starting) Start();
        Advance(Clock.Delta);
    }

    void Start()
    {
        starting = false;
        lastPosition = Node.Position;
        for (int i = 0; i < Burst; i++) Emit(DrawBirthplace());
        for (float ahead = 0; ahead < HeadStart; ahead += HeadStartStep) Advance(HeadStartStep);
    }

    void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (emitting) EmitDue(seconds);
    }

    void EmitDue(float seconds)
    {
        var stride = Node.Position - lastPosition;
        lastPosition = Node.Position;
        if (stride.Length() > LongestStride) stride = default;

        float due = Rate * MathF.Min(seconds, Duration - played) + RateOverDistance * stride.Length();
        for (owed += due; owed >= 1; owed--)
        {
            // Births are spread back along the stride, or a fast emitter would leave clumps.
            var behind = CarriesParticles ? default : stride * ((owed - 1) / due);
            Emit(DrawBirthplace() - behind);
        }

        played += seconds;
        emitting = played < Duration;
    }

    void MoveParticles(float seconds)
    {
        bool collides = Collides && Count > 0;
        if (collides) Physics.FindCatchers(catchers);
        float scale = CarriesParticles ? 1 : Scale;
        var down = CarriesParticles ? Node.Rotation.Inverted * Vector3.Down : Vector3.Down;
        var fall = down * (Gravity * scale * seconds);
        float keptSpeed = MathF.Exp(-Drag * seconds);

        var live = Live;
        int kept = 0;
        foreach (ref var particle in live)
        {
            particle.Remaining -= seconds;
            if (particle.Remaining <= 0) continue;

            var from = particle.Position;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += (particle.Velocity + Sway(particle) * scale) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (collides && ParticleHits.Catch(catchers, this, ToWorld(from), ToWorld(particle.Position))) continue;
            live[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    Vector3 Sway(in Particle particle) => Flutter == 0
        ? default
        : particle.Axis.WithY(0) * (Flutter * MathF.Sin(particle.Remaining * FlutterRadiansPerSecond));

    Vector3 ToWorld(Vector3 position) => CarriesParticles ? Node.ToWorld(position) : position;

    Vector3 DrawBirthplace()
    {
        var local = Area * new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        return CarriesParticles ? local : Node.ToWorld(local);
    }

    Vector3 DrawDirection() => Turn.Between(Vector3.Forward, Direction) * DrawAroundZ(Cone);

    /// <summary>A direction within some degrees of +z, all of them equally likely.</summary>
    Vector3 DrawAroundZ(float degrees)
    {
        float z = random.Range(MathF.Cos(degrees * Maths.ToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - z * z, 0)), z);
    }
}
