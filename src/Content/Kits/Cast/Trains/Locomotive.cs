namespace TrundleBay.Content;

/// <summary>A living engine: a vehicle with a face, smoke, and an animator that knows every train's motions.</summary>
public abstract partial class Locomotive : Vehicle
{
    /// <summary>How high the workshop's lift raises an engine, and how long it takes either way.</summary>
    public const float LiftHeight = 0.6f;
    public const float LiftSeconds = 1.5f;

    /// <summary>Raised when "LiftUp" has brought the engine to the top.</summary>
    public readonly GameEvent onLifted = new();

    /// <summary>
    /// Of its steam's speed, while it rests on the lift. It only simmers there, with no lift to its puffs, so that they stay
    /// low enough for the close camera to see whole.
    /// </summary>
    const float SimmerShare = 0.3f;

    readonly Spread steamSpeed;
    readonly float steamRise;

    private protected Locomotive(Node parent, string name, Vector3 at, Plan plan) : base(parent, name, at, plan.Length)
    {
        Height = plan.Height;
        BoltSpots = plan.BoltSpots;
        Face = new TrainFace(Body, plan.Head, plan.HeadRadius, plan.Looks);
        Smoke = Effects.Smoke(Body, plan.Chimney).Scaled(0.7f);
        (steamSpeed, steamRise) = (Smoke.Speed, Smoke.Gravity);
        Animator = Root.Add(new Animator { Relaxes = true });
        AddMotions(plan.IdleSeconds);
    }

    /// <summary>
    /// On <see cref="Vehicle.Root"/>. Its triggers: Water, Wind, BubbleReact and LookDown, which last until the next;
    /// Sleep, until WakeUp; Happy, Funny1, Funny2, Giggle, Jump, Exit and SceneEnd; LiftUp and LiftDown.
    /// </summary>
    public Animator Animator { get; }

    public TrainFace Face { get; }

    public Emitter Smoke { get; }

    /// <summary>Of the bodywork, without hats and arms: with <see cref="Vehicle.Length"/>, the size of a collider.</summary>
    public float Height { get; }

    /// <summary>Five places for a bolt 0.22 wide, on the -x side of <see cref="Vehicle.Body"/>.</summary>
    public IReadOnlyList<Vector3> BoltSpots { get; }

    /// <summary>With the room that its steam takes while it simmers.</summary>
    protected override IEnumerable<Vector3> Drawn() => base.Drawn().Concat(SimmeringSteam());

    void Simmer(bool simmering)
    {
        Smoke.Speed = simmering ? new(steamSpeed.Min * SimmerShare, steamSpeed.Max * SimmerShare) : steamSpeed;
        Smoke.Gravity = simmering ? 0 : steamRise;
    }

    /// <summary>
    /// The corners of a box that holds every simmering puff, in the space of <see cref="Vehicle.Hoist"/>. A puff leaves the
    /// chimney no faster than the top speed and slows by its drag, so that it goes no farther than that speed over the drag;
    /// its flutter carries it sideways for as long as it lives. It faces the camera and spins about the line of sight.
    /// </summary>
    IEnumerable<Vector3> SimmeringSteam()
    {
        float scale = Smoke.Node.WorldMatrix.Y.Length() / Hoist.WorldMatrix.Y.Length();
        float reach = scale * steamSpeed.Max * SimmerShare / Smoke.Drag;
        float sideways = reach * MathF.Sin(Smoke.Cone * Maths.ToRadians) + scale * Smoke.Flutter * Smoke.Lifetime.Max;
        var look = Smoke.Look.Mesh.Bounds;
        float puff = scale * Smoke.Size.Max * MathF.Max(look.Max.XY.Length(), look.Min.XY.Length());
        var chimney = Hoist.ToLocal(Smoke.Node.Position);
        var spread = new Vector3(sideways + puff, 0, sideways + puff);
        var box = new Bounds(chimney - spread - new Vector3(0, puff, 0), chimney + spread + new Vector3(0, reach + puff, 0));
        return Enumerable.Range(0, 8).Select(i => new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));
    }

    /// <summary>The measures in which engines differ.</summary>
    private protected sealed class Plan
    {
        public required float Length, Height, HeadRadius;
        public required Vector3 Head, Chimney;
        public required TrainFace.Looks Looks;
        public required Vector3[] BoltSpots;

        /// <summary>Each engine idles at its own pace, so that no two blink together.</summary>
        public required float IdleSeconds;
    }
}
