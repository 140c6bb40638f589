/*
 * Runs a duck's animations and hops on top of the walking and turning it inherits. Two states run
 * side by side: duckState decides whether the duck fidgets, while the inherited state tells
 * whether it is idle, moving or jumping. A walk goes from MoveTo through StartMoving to
 * OnTargetReached, a turn ends in OnRotatedTowardsTarget, and the events raised there let
 * Passenger chain its next step.
 */
using TrundleBay.CraneMissions;

namespace TrundleBay.DrivingMissions;

public enum DuckState { Waiting, Walking, InAir, InCart }

/// <summary>A passenger's duck, which walks, hops, and fidgets when it has nothing to do.</summary>
public sealed class CharDuck : CharController
{
    public const string TRIGGER_WALK = "Walk";
    public const string TRIGGER_LOOK_AROUND = "LookAround";
    public const string TRIGGER_WING_FLAP = "WingFlap";
    public const string TRIGGER_IN_AIR = "InAir";
    public const string TRIGGER_IDLE = "Idle";
    public const string TRIGGER_SIT_DOWN = "SitDown";

    const float ShortestFidgetInterval = 2;
    const float WingFlapShare = 0.65f;
    const float HopHeight = 0.15f, RiseSeconds = 0.5f, FallSeconds = 0.3f;

    static readonly string[] triggers =
        [TRIGGER_WALK, TRIGGER_LOOK_AROUND, TRIGGER_WING_FLAP, TRIGGER_IN_AIR, TRIGGER_IDLE, TRIGGER_SIT_DOWN];

    public readonly GameEvent onReachedTarget = new();

    /// <summary>Raised at the end of a turn that no walk follows.</summary>
    public readonly GameEvent onRotatedToTarget = new();

    public float inCartAnimationMaxInterval = 5;
    public float waitingAnimationMaxInterval = 15;

    float animTimer, animTreshold;

    public DuckState duckState { get; private set; }

    /// <summary>Standing on the platform with nothing to do.</summary>
    public bool IsAtEase => state == CharState.Idle && duckState == DuckState.Waiting;

    bool Fidgets => duckState is DuckState.Waiting or DuckState.InCart;

    public void SetState(DuckState next)
    {
        duckState = next;
        // Setting the same state again also starts a new wait. While walking or in the air the
        // timer stands still.
        if (Fidgets) ScheduleFidget();
    }

    public override void MoveTo(Vector3 _location, bool _playTurnAnim, bool rotate)
    {
        if (_playTurnAnim) SetAnimTrigger(TRIGGER_WALK);
        base.MoveTo(_location, false, rotate);
    }

    public void RotateFront()
    {
        RotateTowards(Node.Position + Vector3.Back);
        // After a walk, this takes back the Idle trigger that OnTargetReached has just set; the
        // end of the turn sets it again.
        ResetAllTriggers();
    }

    public void ResetAllTriggers() => ResetAnimTriggers(triggers);

    public void ClearCallbacks()
    {
        onReachedTarget.RemoveAllListeners();
        ResetAllTriggers();
    }

    public void JumpUp()
    {
        // The hop leaves duckState at Waiting, so this alone makes IsAtEase false and stops
        // CallOut from starting a second hop.
        state = CharState.Jumping;
        Lift(HopHeight, RiseSeconds, Ease.OutSine).Then(ReturnFromJump);
    }

    protected override void OnFirstRun() => ScheduleFidget();

    protected override void OnLateFrame()
    {
        if (!Fidgets || (animTimer += Clock.Delta) <= animTreshold) return;
        SetAnimTrigger(Rng.Value > WingFlapShare ? TRIGGER_LOOK_AROUND : TRIGGER_WING_FLAP);
        ScheduleFidget();
    }

    protected override void StartMoving()
    {
        base.StartMoving();
        SetState(DuckState.Walking);
        SetAnimTrigger(TRIGGER_WALK);
    }

    protected override void OnTargetReached()
    {
        // State and trigger come before the event, so that a listener starting another walk or
        // turn has the last word.
        SetState(DuckState.Waiting);
        SetAnimTrigger(TRIGGER_IDLE);
        onReachedTarget.Raise();
    }

    protected override void OnRotatedTowardsTarget()
    {
        if (StartPendingMove()) return;
        SetAnimTrigger(TRIGGER_IDLE);
        state = CharState.Idle;
        onRotatedToTarget.Raise();
    }

    void ScheduleFidget()
    {
        // By default a wait lasts 2 to 15 seconds on the platform and 2 to 5 in a cart.
        float longest = duckState == DuckState.InCart ? inCartAnimationMaxInterval : waitingAnimationMaxInterval;
        (animTimer, animTreshold) = (0, Rng.Range(ShortestFidgetInterval, longest));
    }

    void ReturnFromJump() => Lift(-HopHeight, FallSeconds, Ease.InSine).Then(OnReturnedFromJump);

    void OnReturnedFromJump()
    {
        // If a walk took over in mid-hop, only the height is put right.
        if (state != CharState.Jumping)
        {
            Node.LocalPosition = Node.LocalPosition.WithY(0);
            return;
        }

        state = CharState.Idle;
        SetAnimTrigger(TRIGGER_IDLE);
    }

    /// <summary>Adds to the height bit by bit, so that it does not fight a finger that takes the duck in mid-hop.</summary>
    Tween Lift(float height, float seconds, Ease ease)
    {
        float done = 0;
        return Node.TweenValue(0, height, seconds, now =>
        {
            // Adds only the change since the last step: from 0.06 to 0.10, the duck rises by 0.04.
            Node.Position += Vector3.Up * (now - done);
            done = now;
        }, ease);
    }
}
