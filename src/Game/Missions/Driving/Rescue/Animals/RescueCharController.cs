using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public enum RescueAnimalState { NeedsRescue, GettingRescued, OnTrain, Rescued }

/// <summary>An animal of the rescue mission. It walks and jumps where it is sent, and fidgets as suits its plight.</summary>
public sealed class RescueCharController : CharController
{
    public const string TRIGGER_WALK = "Walk";
    public const string TRIGGER_STUCK = "Stuck";
    public const string TRIGGER_JUMP = "Jump";
    public const string TRIGGER_IDLE_LOOP = "Stop";
    public const string TRIGGER_IDLE_01 = "CustomIdle01";
    public const string TRIGGER_IDLE_02 = "CustomIdle02";

    const float ShortestInterval = 2;

    /// <summary>The shares of its fidgets that are not calls: struggles while it is stuck, and wiggles once it is safe.</summary>
    const float StruggleShare = 0.7f, WiggleShare = 0.65f;

    static readonly string[] triggers =
        [TRIGGER_WALK, TRIGGER_STUCK, TRIGGER_JUMP, TRIGGER_IDLE_LOOP, TRIGGER_IDLE_01, TRIGGER_IDLE_02];

    public readonly GameEvent onReachedTarget = new(), onRotatedToTarget = new(), onLandedFromJump = new();

    /// <summary>The most seconds between two fidgets.</summary>
    public float waitingForRescueAnimationMaxInterval = 6, ridingAnimationMaxInterval = 9, rescuedAnimationMaxInterval = 9;

    float animTimer, animTreshold;

    public RescueAnimalState animalState { get; private set; }

    float MaxInterval => animalState switch
    {
        RescueAnimalState.OnTrain => ridingAnimationMaxInterval,
        RescueAnimalState.Rescued => rescuedAnimationMaxInterval,
        _ => waitingForRescueAnimationMaxInterval,
    };

    /// <summary>An animal never goes back to being stuck.</summary>
    public void SetState(RescueAnimalState newState)
    {
        if (newState == RescueAnimalState.NeedsRescue && animalState != newState) return;
        animalState = newState;
        if (newState != RescueAnimalState.GettingRescued) SetNewTreshold(MaxInterval);
    }

    public override void MoveTo(Vector3 _location, bool _playTurnAnim, bool rotate)
    {
        if (_playTurnAnim) SetAnimTrigger(TRIGGER_WALK);
        base.MoveTo(_location, _playTurnAnim, rotate);
    }

    public void JumpToPos(Vector3 landPos, Leap leap)
    {
        animalState = RescueAnimalState.GettingRescued;
        state = CharState.Jumping;
        SetAnimTrigger(TRIGGER_JUMP);

        float rise = leap.duration / 2;
        Glide(Axis.X, landPos.X, leap.duration, Ease.OutSine);
        Glide(Axis.Y, Node.Position.Y + leap.height, rise, Ease.OutSine);
        var fall = Glide(Axis.Y, landPos.Y, leap.returnTime, Ease.InSine).Delayed(rise);
        var travel = Glide(Axis.Z, landPos.Z, leap.duration, Ease.OutSine);
        (leap.endOnPosReached ? travel : fall).Then(Land);
    }

    /// <summary>One leg of a route: turns, walks on the level, and goes on with <paramref name="then"/>.</summary>
    public void WalkTo(Node point, Action then)
    {
        onReachedTarget.SetListener(then);
        MoveTo(point.Position, _playTurnAnim: true, rotate: true);
    }

    /// <summary>One leg of a route: jumps, and goes on with <paramref name="then"/>.</summary>
    public void JumpTo(Node point, Leap leap, Action then)
    {
        onLandedFromJump.SetListener(then);
        JumpToPos(point.Position, leap);
    }

    /// <summary>Climbs or sinks to the height of a point, as it walks.</summary>
    public void LevelWith(Node point, float seconds, Ease ease) => Glide(Axis.Y, point.Position.Y, seconds, ease);

    /// <summary>The end of a route: it faces the player and stands still.</summary>
    public void SettleDown(RescueAnimalState newState)
    {
        RotateFront();
        SetState(newState);
        SetAnimTrigger(TRIGGER_IDLE_LOOP);
    }

    public void ClearCallbacks()
    {
        onReachedTarget.RemoveAllListeners();
        onLandedFromJump.RemoveAllListeners();
        onRotatedToTarget.RemoveAllListeners();
        ResetAllTriggers();
    }

    public void ResetAllTriggers() => ResetAnimTriggers(triggers);

    protected override void OnFirstRun() => SetNewTreshold(waitingForRescueAnimationMaxInterval);

    protected override void OnLateFrame()
    {
        if (animalState == RescueAnimalState.GettingRescued || (animTimer += Clock.Delta) <= animTreshold) return;

        bool stuck = animalState == RescueAnimalState.NeedsRescue;
        var (share, usual) = stuck ? (StruggleShare, TRIGGER_STUCK) : (WiggleShare, TRIGGER_IDLE_02);
        SetAnimTrigger(Rng.Value > share ? TRIGGER_IDLE_01 : usual);
        SetNewTreshold(MaxInterval);
    }

    protected override void OnTargetReached() => onReachedTarget.Raise();

    protected override void OnRotatedTowardsTarget()
    {
        if (StartPendingMove()) return;
        SetAnimTrigger(TRIGGER_IDLE_LOOP);
        state = CharState.Idle;
        onRotatedToTarget.Raise();
    }

    void SetNewTreshold(float max) => (animTimer, animTreshold) = (0, Rng.Range(ShortestInterval, max));

    void RotateFront()
    {
        RotateTowards(Node.Position + Vector3.Back);
        ResetAllTriggers();
    }

    void Land()
    {
        if (state != CharState.Jumping)
        {
            Node.LocalPosition = Node.LocalPosition.WithY(0);
            return;
        }

        state = CharState.Idle;
        SetAnimTrigger(TRIGGER_WALK);
        onLandedFromJump.Raise();
    }

    /// <summary>Tweens one world axis, and leaves the others to whatever else is moving the animal.</summary>
    Tween Glide(Axis axis, float to, float seconds, Ease ease) => new(Node, TweenTarget.Other, seconds, ease, () =>
    {
        float from = Node.Position.Along(axis);
        return share => Node.Position = Node.Position.With(axis, float.Lerp(from, to, share));
    });
}
