using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.DrivingMissions;

public enum PassengerType { Duck }

/// <summary>A kind of passenger: its icons, aboard and still wanted, and how to make one.</summary>
public sealed record PassengerData(PassengerType type, Texture activeSprite, Texture inactiveSprite, Template<Passenger> prefab);

/// <summary>A duck with a ticket, and its ways between the platform, a finger and a cart.</summary>
public sealed partial class Passenger : Component
{
    const float IdleStagger = 0.5f;

    static readonly SoundFX[] Quacks =
    [
        SoundFX.UlmaDuckQuack01, SoundFX.UlmaDuckQuack02, SoundFX.UlmaDuckQuack03,
        SoundFX.UlmaDuckQuack04, SoundFX.UlmaDuckQuack05,
    ];

    public required CharDuck character;

    /// <summary>What a finger picks it up by. It is on only while that is allowed.</summary>
    public required Collider boxCollider;

    public PassengerType type;

    /// <summary>Raised when it has been put out of sight to walk in, and when it has walked away for good.</summary>
    public readonly GameEvent onWalkingIn = new(), onGone = new();

    Vector3 originPos;

    /// <summary>Its place on the platform.</summary>
    public Vector3 originWorldPos { get; private set; }

    public PassengerCart? parentCart { get; private set; }
    public int fingerID { get; private set; }

    public void FaceCamera() => Node.Angles = new(0, (Node.Position - Camera.Main.Node.Position).Yaw, 0);

    public void PickUp(int finger)
    {
        fingerID = finger;
        character.ClearCallbacks();
        character.SetAnimTrigger(CharDuck.TRIGGER_IN_AIR);
        character.SetState(DuckState.InAir);
        character.state = CharState.Jumping;
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UlmaDuckPickup);
    }

    public void TakeSeat(PassengerCart cart)
    {
        parentCart = cart;
        boxCollider.Enabled = false;
        character.SetState(DuckState.InCart);
        character.SetAnimTrigger(CharDuck.TRIGGER_SIT_DOWN);
    }

    /// <summary>Hops and quacks for attention, unless it is busy.</summary>
    public void CallOut()
    {
        if (!character.IsAtEase) return;
        character.JumpUp();
        character.SetAnimTrigger(CharDuck.TRIGGER_IN_AIR);
        Quack();
    }

    protected override void OnCreate() => originPos = Node.LocalPosition;

    protected override void OnEnable()
    {
        Node.LocalPosition = originPos;
        originWorldPos = Node.Position;
        character.animator.Play(CharDuck.TRIGGER_IDLE, Rng.Range(0, IdleStagger));
    }

    static void Quack() => AudioController.instance?.PlayGlobalSoundFX(Rng.Pick(Quacks));

    /// <summary>Walks to a point, turns to the front, and goes on with the next thing.</summary>
    void WalkAndFaceFront(Vector3 point, bool playTurnAnim, Action next)
    {
        character.SetState(DuckState.Walking);
        character.MoveTo(point, playTurnAnim, rotate: true);
        character.onReachedTarget.SetListener(character.RotateFront);
        character.onRotatedToTarget.SetListener(next);
    }
}
