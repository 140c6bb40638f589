/*
 * Moves the child between a lowered and a raised position and plays its animations. MoveCharUp
 * ends in Cheer, which starts the optional follow-up cheer and blink loop and tells listeners that
 * the child is up. Each move first stops the sequences and tweens still running, so a new showing
 * does not overlap an old one.
 */
namespace TrundleBay.DrivingMissions;

/// <summary>The child who rises into the end-of-level popup, cheers, and then blinks and answers taps.</summary>
public sealed class EndPopUpChar : Component
{
    public const float Rise = 1;
    const float RiseSeconds = 0.4f;
    const float CheerSeconds = 1;
    const float MouthDelay = 0.5f;

    public required Animator animator;
    public string correctAnimTriggerName = "Win";
    public string aditionalCorrectTrigger = "";

    /// <summary>Whether it blinks and answers taps.</summary>
    public bool useAditionalAnimations;

    public string aditionalIdleAnimTrigger02 = "Wink";
    public string aditionalIdleAnimTrigger03 = "WaveLeft";
    public string aditionalIdleAnimTrigger04 = "WaveRight";
    public Node? whiteMouth;
    public readonly GameEvent onCharAnimDone = new();
    public string blinkTrigger = "Blink";
    public float blinkAnimInterval = 2;

    /// <summary>Where the scene put it. Moves are measured from here, so that interrupted ones do not add up.</summary>
    Vector3? lowered;

    public void MoveCharUp()
    {
        whiteMouth?.SetActive(false);
        MoveToHeight(Rise).Then(Cheer);
    }

    public void MoveCharDown() => MoveToHeight(0);

    public void PlayRandomAnim()
    {
        // Without the additional animations a tap has no effect, though the popup still spends its
        // interval on it.
        if (!useAditionalAnimations) return;
        animator.SetTrigger("Stop");
        animator.SetTrigger(Rng.Pick([aditionalIdleAnimTrigger02, aditionalIdleAnimTrigger03, aditionalIdleAnimTrigger04]));
    }

    public void Blink() => animator.SetTrigger(blinkTrigger);

    Tween MoveToHeight(float height)
    {
        // KeepBlinking has no end of its own, so this is what stops it.
        StopSequences();
        Node.CancelTweens();
        lowered ??= Node.LocalPosition;
        return Node.MoveLocalTo(lowered.Value + Vector3.Up * height, RiseSeconds, Ease.InSine);
    }

    void Cheer()
    {
        animator.SetTrigger(correctAnimTriggerName);
        if (aditionalCorrectTrigger.Length > 0) Run(CheerAgain());
        if (useAditionalAnimations) Run(KeepBlinking());
        // Raised as the cheer is triggered, not when it has finished playing.
        onCharAnimDone.Raise();
    }

    IEnumerable<Wait> CheerAgain()
    {
        yield return Wait.Seconds(CheerSeconds);
        animator.SetTrigger(aditionalCorrectTrigger);
        yield return Wait.Seconds(MouthDelay);
        // The mouth hidden in MoveCharUp returns 1.5 seconds after the cheer starts, and only when
        // a second trigger is named.
        whiteMouth?.SetActive(true);
    }

    IEnumerable<Wait> KeepBlinking()
    {
        yield return Wait.Seconds(CheerSeconds);
        while (true)
        {
            // At the default interval the first blink comes 3 seconds after the cheer starts, then
            // one every 2.
            yield return Wait.Seconds(blinkAnimInterval);
            Blink();
        }
    }
}
