namespace TrundleBay.Engine;

/// <summary>Keeps track of what is inside which trigger, and tells both sides at each step.</summary>
sealed class TriggerContacts
{
    readonly List<Pair> touching = [];
    readonly List<Pair> found = [];
    readonly List<(Pair Pair, Action<Component, Collider> Call)> news = [];

    readonly record struct Pair(SolidCollider Trigger, SolidCollider Visitor);

    public bool IsEmpty => touching.Count == 0;

    /// <summary>Drops a collider's contacts without a word; if it comes back inside a trigger, it enters anew.</summary>
    public void Forget(SolidCollider collider)
    {
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Trigger == collider || touching[i].Visitor == collider) touching.RemoveAt(i);
        }
    }

    public void Update(List<SolidCollider> solids)
    {
        FindPairs(solids);
        foreach (var pair in touching)
        {
            if (!found.Contains(pair)) news.Add((pair, Component.TriggerLeft));
        }

        foreach (var pair in found)
        {
            if (!touching.Contains(pair)) news.Add((pair, Component.TriggerEntered));
            news.Add((pair, Component.TriggerStayed));
        }

        touching.Clear();
        touching.AddRange(found);
        found.Clear();
        foreach (var ((trigger, visitor), call) in news)
        {
            // An earlier listener may have switched either off: a star is collected by the first car only.
            if (!trigger.IsRunning || !visitor.IsRunning) continue;
            trigger.Tell(call, visitor);
            visitor.Tell(call, trigger);
        }

        news.Clear();
    }

    void FindPairs(List<SolidCollider> solids)
    {
        for (int i = 0; i < solids.Count; i++)
        {
            var trigger = solids[i];
            if (!trigger.IsTrigger) continue;
            for (int k = 0; k < solids.Count; k++)
            {
                // The same body covers two cases: parts of one body, and two colliders that have none.
                var visitor = solids[k];
                if (trigger.Owner == visitor.Owner || (visitor.IsTrigger && k < i)) continue;
                if (trigger.Overlaps(visitor)) found.Add(new(trigger, visitor));
            }
        }
    }
}
