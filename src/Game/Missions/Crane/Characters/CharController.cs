namespace TrundleBay.CraneMissions;

public enum CharState { Idle, Moving, Rotating, Jumping }

/// <summary>Walks, turns and jumps a character, which faces along its local -z.</summary>
public class CharController : Component
{
    protected const float FarAway = 999;

    const float ArrivalDistance = 0.06f;
    const float TurnRate = 20;
    const float TurnedDegrees = 0.5f;
    const float NearlyTurnedDegrees = 1.5f;

    public required Animator animator;

    /// <summary>Where the ground ray of a character that jumps starts, and what it points at.</summary>
    public Node? groundCheck, rayTarget;

    /// <summary>The walking speed, in units a second.</summary>
    public float speed = 1.2f;

    /// <summary>Only a character that jumps by an impulse needs one.</summary>
    public Body? rb;

    public CharState state;

    /// <summary>Starts the walk that waits for a turn.</summary>
    protected readonly GameEvent onRotated = new();

    protected bool movePending;
    protected Quaternion lookDirection = Quaternion.Identity;
    protected Vector3 destination;
    protected float lastDistanceToTarget = FarAway;

    public CharState charState
    {
        get => state;
        set => state = value;
    }

    float DegreesLeftToTurn => MathF.Abs(Maths.AngleDifference(Node.Angles.Y, lookDirection.Angles.Y));

    /// <summary>Leaps by an impulse. The subclass watches for the landing, and calls <see cref="OnGroundHit"/>.</summary>
    public virtual void Jump(Vector3 _jumpDirection)
    {
        if (rb is null) throw new InvalidOperationException($"{this} needs a body to jump.");
        rb.IsKinematic = false;
        rb.AddImpulse(_jumpDirection);
        state = CharState.Jumping;
    }

    /// <summary>Turns, upright, to face a point in the world.</summary>
    public virtual void RotateTowards(Vector3 _direction)
    {
        lookDirection = Turn.Euler(0, (Node.Position - _direction).Yaw, 0);
        state = CharState.Rotating;
    }

    /// <summary>Walks to a point: after turning to it, or without <paramref name="rotate"/> straight ahead.</summary>
    public virtual void MoveTo(Vector3 _location, bool _playTurnAnim, bool rotate)
    {
        if (rotate)
        {
            RotateTowards(_location);
            onRotated.SetListener(StartMoving);
        }
        else StartMoving();

        movePending = true;
        destination = _location;
    }

    public void SetAnimTrigger(string _name) => animator.SetTrigger(_name);

    public void ResetAnimTrigger(string _name) => animator.ResetTrigger(_name);

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFrame()
    {
        if (state == CharState.Rotating) RotateTowardsTarget();
        else if (state == CharState.Moving) MoveToTarget();
    }

    protected virtual void StartMoving()
    {
        state = CharState.Moving;
        lastDistanceToTarget = FarAway;
    }

    protected virtual void OnGroundHit()
    {
        rb?.IsKinematic = true;
        state = CharState.Idle;
    }

    protected virtual void OnTargetReached() { }

    /// <summary>Called every frame once the turn is done, until an override leaves the state.</summary>
    protected virtual void OnRotatedTowardsTarget() { }

    protected virtual void RotateTowardsTarget()
    {
        Node.Rotation = Turn.Lerp(Node.Rotation, lookDirection, TurnRate * Clock.Delta);
        if (DegreesLeftToTurn < TurnedDegrees) OnRotatedTowardsTarget();
    }

    /// <summary>At the end of a turn, starts the walk that waited for it. False if it was a plain turn.</summary>
    protected bool StartPendingMove()
    {
        if (!movePending) return false;
        movePending = false;
        onRotated.Raise();
        onRotated.RemoveAllListeners();
        return true;
    }

    protected bool RotationComplete() => DegreesLeftToTurn < NearlyTurnedDegrees;

    protected void ResetAnimTriggers(ReadOnlySpan<string> names)
    {
        foreach (string name in names) animator.ResetTrigger(name);
    }

    void MoveToTarget()
    {
        Node.Position -= Node.Forward * speed * Clock.Delta;
        float distance = Vector3.Distance(Node.Position, destination);

        // A walk that misses its point ends as soon as it has passed it.
        bool arrived = distance < ArrivalDistance || distance > lastDistanceToTarget;

        // Stored first, because a listener may start the next walk, which must not be measured against this one.
        lastDistanceToTarget = distance;
        if (!arrived) return;
        state = CharState.Idle;
        OnTargetReached();
    }
}
