namespace TrundleBay.Hub;

/// <summary>Keeps a waiting train busy with a random trick every so often.</summary>
public sealed class TimedAnimations : Component
{
    public required Animator trainAnimator;
    public required IReadOnlyList<TrainAnimationTrigger> triggers;

    /// <summary>The bounds of the pause between tricks, in seconds.</summary>
    public required float min, max;

    public void BeginTimedTriggering()
    {
        StopSequences();
        Run(TimedTriggering());
    }

    public void EndTimedTriggering() => StopSequences();

    IEnumerable<Wait> TimedTriggering()
    {
        while (true)
        {
            var trick = Rng.Pick(triggers);
            yield return Wait.Seconds(Rng.Range(min, max));
            trainAnimator.SetTrigger(trick.ToString());
        }
    }
}
