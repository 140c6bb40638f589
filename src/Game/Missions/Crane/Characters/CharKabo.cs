using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

/// <summary>What the boy needs of the train that he rides on.</summary>
public interface IKaboRide
{
    /// <summary>False while there is still work to do where the train stands.</summary>
    bool ReadyToLeave { get; }

    Node idlePosOnLadder { get; }

    /// <summary>Where he goes first after climbing down at this stop.</summary>
    Vector3 FirstStandingSpot { get; }

    void MoveCharToLadderPos();

    void MoveToNextStop();
}

/// <summary>The boy who rides on the shape cart's ladder, and jumps down at each stop. His ground is at height 0.</summary>
public sealed class CharKabo() : ChildController(triggers)
{
    public const string TRIGGER_CORRECT = "CorrectResponse";
    public const string TRIGGER_WRONG = "WrongResponse";
    public const string TRIGGER_ROTATE_R = "RotateR";
    public const string TRIGGER_ROTATE_L = "RotateL";
    public const string TRIGGER_JUMP = "Jump";
    public const string TRIGGER_LAND = "Land";
    public const string TRIGGER_HINT = "Hint";
    public const string TRIGGER_LADDER_IDLE = "LadderIdle";
    public const string TRIGGER_LADDER_JUMP_DOWN = "LadderJumpDown";

    const float GroundRayLength = 0.04f;

    // The impulses suit a body of mass 50.
    static readonly Vector3 OffThePlatform = new(-50, 50, 0);
    static readonly Vector3 UpTheLadder = new(30, 170, 0);
    static readonly Vector3 OffTheLadder = new(-30, 0, 0);

    static readonly string[] triggers =
    [
        TRIGGER_CORRECT, TRIGGER_WRONG, TRIGGER_ROTATE_R, TRIGGER_ROTATE_L, TRIGGER_JUMP, TRIGGER_LAND, TRIGGER_RUN,
        TRIGGER_HINT, TRIGGER_LADDER_IDLE, TRIGGER_LADDER_JUMP_DOWN, TRIGGER_STOP, TRIGGER_BLINK, TRIGGER_WINK,
        TRIGGER_SMILE, TRIGGER_CROSS_HANDS, TRIGGER_WAVE_RIGHT, TRIGGER_WAVE_LEFT,
    ];

    /// <summary>The seconds from a landing until it is reported.</summary>
    public float delayAfterJumpDown = 0.33f;

    public float jumpForceApplyDelay = 0.5f;

    /// <summary>The mission introduces itself when it is created.</summary>
    public IKaboRide? ride;

    readonly List<RayHit> underfoot = [];
    bool playTurnAnim;
    bool wasGroundedLastFrame = true;

    public override void MoveTo(Vector3 _location, bool _playTurnAnim, bool rotate)
    {
        playTurnAnim = _playTurnAnim;
        base.MoveTo(_location, _playTurnAnim, rotate);
    }

    public override void RotateTowards(Vector3 _direction)
    {
        base.RotateTowards(_direction);
        if (playTurnAnim) SetAnimTrigger(TRIGGER_ROTATE_L);
        playTurnAnim = false;
    }

    public void InitialJumpDown() => Run(Leap(TRIGGER_JUMP, windUp: 0.7f, OffThePlatform, turnSeconds: 0.5f));

    public void JumpUp() => Run(Leap(TRIGGER_JUMP, jumpForceApplyDelay, UpTheLadder, turnSeconds: 0.3f));

    public void JumpDown() =>
        Run(Leap(TRIGGER_LADDER_JUMP_DOWN, windUp: 0.2f, OffTheLadder, turnSeconds: 0.3f, facing: ride?.FirstStandingSpot));

    public void RotateFrontLeft() => RotateTowards(Node.Position + new Vector3(-5, 0, 3));

    public void OnMovedToLadder()
    {
        Node.SetParent(ride?.idlePosOnLadder);
        ride?.MoveToNextStop();
    }

    protected override void OnFrame()
    {
        bool isGrounded = CheckForGrounding();
        if (isGrounded && !wasGroundedLastFrame && state == CharState.Jumping) OnGroundHit();
        wasGroundedLastFrame = isGrounded;
        base.OnFrame();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Ladder) || ride is not { ReadyToLeave: true }) return;
        rb?.IsKinematic = true;
        ride.MoveCharToLadderPos();
        SetAnimTrigger(TRIGGER_LADDER_IDLE);
    }

    protected override void OnGroundHit()
    {
        base.OnGroundHit();
        Node.Position = Node.Position.WithY(0);
        SetAnimTrigger(TRIGGER_LAND);
        Run(RecoverFromLanding());
    }

    /// <param name="facing">A point to turn to in the air; without one he turns the way the train goes.</param>
    IEnumerable<Wait> Leap(string trigger, float windUp, Vector3 impulse, float turnSeconds, Vector3? facing = null)
    {
        SetAnimTrigger(trigger);
        yield return Wait.Seconds(windUp);
        Jump(impulse);
        float yaw = facing is { } spot ? (Node.Position - spot).Yaw : 0;
        Node.TurnTo(new(0, yaw, 0), turnSeconds);
    }

    IEnumerable<Wait> RecoverFromLanding()
    {
        yield return Wait.Seconds(delayAfterJumpDown);
        onLandedFromJump.Raise();
    }

    bool CheckForGrounding()
    {
        if (groundCheck is null || rayTarget is null) return true;
        var down = new Ray(groundCheck.Position, rayTarget.Position - groundCheck.Position);
        return Physics.CastAll(down, underfoot, GroundRayLength).Exists(static hit => !hit.Collider.IsTrigger);
    }
}
