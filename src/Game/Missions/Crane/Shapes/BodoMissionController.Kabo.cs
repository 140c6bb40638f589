using TrundleBay.GameFrame;

namespace TrundleBay.CraneMissions;

// The boy's errands: each is a chain of listeners on his landing, his arrival and his turn.
public sealed partial class BodoMissionController : IKaboRide
{
    const float BoardingSeconds = 0.2f;

    public required CharKabo charKabo;

    /// <summary>The spot beside the train from which he jumps on.</summary>
    public required Node embarkPoint;

    bool kaboMovedToSecondSpot;

    public required Node idlePosOnLadder { get; init; }

    bool IKaboRide.ReadyToLeave => posId == 0 || !EmptySlotExists();

    Vector3 IKaboRide.FirstStandingSpot => StandingSpot(0);

    public void KaboStartEmbarkSequence()
    {
        if (posId == 0) camFollow.SetTarget(trainMover.Node, Axis.Z);
        camZoom = maxCamZoom;
        charKabo.InitialJumpDown();
        charKabo.onLandedFromJump.AddListener(() => charKabo.MoveTo(embarkPoint.Position, _playTurnAnim: false, rotate: true));
        AfterTheWalk(charKabo.RotateBack, charKabo.JumpUp);
    }

    public void KaboDisembarkSequence()
    {
        charKabo.ClearCallbacks();
        charKabo.JumpDown();
        charKabo.onLandedFromJump.AddListener(() => WalkTo(StandingSpot(0)));
        AfterTheWalk(charKabo.RotateFront, () =>
        {
            KaboHints();
            trainCollisionMask.SetActive(true);
        });
    }

    public void KaboEmbarkSequence()
    {
        charKabo.ClearCallbacks();
        WalkTo(embarkPoint.Position);
        AfterTheWalk(charKabo.RotateBack, charKabo.JumpUp);
    }

    public void KaboMoveToSecondSpotSequence()
    {
        charKabo.ClearCallbacks();
        WalkTo(StandingSpot(1));
        AfterTheWalk(charKabo.RotateFrontLeft, KaboHints);
    }

    /// <summary>He moves over, once, when the second obstacle is mended and the first is not.</summary>
    public void TryMoveKaboToSecondPos()
    {
        if (kaboMovedToSecondSpot || CurrentStop?.slotHolders is not [var first, var second, ..]) return;
        if (!second.IsFull() || first.IsFull()) return;
        kaboMovedToSecondSpot = true;
        KaboMoveToSecondSpotSequence();
    }

    public void MoveCharToLadderPos() =>
        charKabo.Node.MoveTo(idlePosOnLadder.Position, BoardingSeconds, Ease.OutSine).Then(charKabo.OnMovedToLadder);

    Vector3 StandingSpot(int index) => missionStops[posId - 1].kaboPositions[index].Position;

    void WalkTo(Vector3 spot) => charKabo.MoveTo(spot, _playTurnAnim: true, rotate: true);

    void AfterTheWalk(Action turn, Action then)
    {
        charKabo.onReachedTarget.AddListener(turn);
        charKabo.onRotatedToTarget.AddListener(then);
    }

    /// <summary>He gives up any walk first, or he would glide along as he cheers.</summary>
    void KaboCheers()
    {
        charKabo.ClearCallbacks();
        charKabo.RotateFront();
        charKabo.SetAnimTrigger(CharKabo.TRIGGER_STOP);
        charKabo.SetAnimTrigger(CharKabo.TRIGGER_CORRECT);
    }

    void KaboHints() => charKabo.SetAnimTrigger(CharKabo.TRIGGER_HINT);
}
