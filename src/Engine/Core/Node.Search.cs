namespace TrundleBay.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Like <see cref="Get"/>, where its absence is a mistake in the scene.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a kind on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActiveSelf) && child.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every component of a kind on this object or below it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsActiveSelf) child.Gather(found, includeInactive);
    }
}
