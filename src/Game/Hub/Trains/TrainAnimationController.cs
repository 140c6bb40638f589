namespace TrundleBay.Hub;

/// <summary>A train's moods and tricks. Each is a trigger of the same name on its animator.</summary>
public enum TrainAnimationTrigger { Water, Wind, Happy, Funny1, Funny2, Exit, BubbleReact, Jump, Sleep, WakeUp, Giggle, LookDown }

/// <summary>Lets whatever touches a train make it react.</summary>
public sealed class TrainAnimationController : Component
{
    public required Animator animator;

    public void TriggerAnim(TrainAnimationTrigger trigger) => animator.SetTrigger(trigger.ToString());
}
