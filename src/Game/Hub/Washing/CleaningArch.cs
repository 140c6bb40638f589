/*
 * Sorts what crosses the arch by tag: the train's body raises events for listeners, while its head
 * triggers an animation on the train directly.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>An arch of the wash. It reports the train's body passing under it, and makes its face react.</summary>
public sealed class CleaningArch : Component
{
    public readonly GameEvent archEnterEvent = new(), archStayEvent = new(), archLeaveEvent = new();
    public TrainAnimationTrigger onEnter = TrainAnimationTrigger.Water;
    public TrainAnimationTrigger onExit = TrainAnimationTrigger.Exit;

    protected override void OnTriggerEntered(Collider other) => Pass(other, archEnterEvent, onEnter);

    protected override void OnTriggerStayed(Collider other)
    {
        // The head is ignored here, so its animation is not triggered again and again while it
        // stays underneath.
        if (other.HasTag(Tags.TrainCollider)) archStayEvent.Raise();
    }

    protected override void OnTriggerLeft(Collider other) => Pass(other, archLeaveEvent, onExit);

    static void Pass(Collider other, GameEvent forBody, TrainAnimationTrigger forHead)
    {
        // Without a controller above the head's collider, the head passes with no reaction.
        if (other.HasTag(Tags.TrainCollider)) forBody.Raise();
        else if (other.HasTag(Tags.TrainHeadCollider)) other.Node.GetAbove<TrainAnimationController>()?.TriggerAnim(forHead);
    }
}
