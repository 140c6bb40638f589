namespace TrundleBay.Engine;

public abstract partial class Component
{
    List<Sequence>? sequences;

    /// <summary>
    /// Runs a timed sequence, at once up to its first wait. It ends when the object is deactivated or destroyed,
    /// and does not start on an inactive one.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (dying || !Node.IsActive)
        {
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static earlier => !earlier.IsRunning);
        sequences.Add(sequence);
        sequence.Start();
        return sequence;
    }

    /// <summary>Stops all of this component's sequences, but not its delayed calls.</summary>
    public void StopSequences()
    {
        if (sequences is null) return;
        foreach (var sequence in sequences) sequence.Stop();
        sequences.Clear();
    }

    /// <summary>Calls back later, even if the object is inactive by then, unless the component has been destroyed.</summary>
    public Sequence After(float seconds, Action call)
    {
        var sequence = new Sequence(this, WaitThenCall());
        sequence.Start();
        return sequence;

        IEnumerable<Wait> WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}
