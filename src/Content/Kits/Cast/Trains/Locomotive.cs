namespace TrundleBay.Content;

/// <summary>A living engine: a vehicle with a face, smoke, and an animator that knows every train's motions.</summary>
public abstract partial class Locomotive : Vehicle
{
    /// <summary>How high the workshop's lift raises an engine, and how long it takes either way.</summary>
    public const float LiftHeight = 0.6f;
    public const float LiftSeconds = 1.5f;

    /// <summary>Raised when "LiftUp" has brought the engine to the top.</summary>
    public readonly GameEvent onLifted = new();

    private protected Locomotive(Node parent, string name, Vector3 at, Plan plan) : base(parent, name, at, plan.Length)
    {
        Height = plan.Height;
        BoltSpots = plan.BoltSpots;
        Face = new TrainFace(Body, plan.Head, plan.HeadRadius, plan.Looks);
        Smoke = Effects.Smoke(Body, plan.Chimney).Scaled(0.7f);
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
