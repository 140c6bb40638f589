namespace TrundleBay.Engine;

public static partial class Stage
{
    internal static readonly List<Node> RootList = [];
    static readonly Queue<Component> Newcomers = [];
    static readonly Queue<IDestructible> Doomed = [];
    static readonly List<Action> ScratchWipers = [];

    /// <summary>The components whose callbacks are held back while something is being built.</summary>
    static List<Component>? underConstruction;

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Builds and wires something whole; only then are its components created and enabled.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (underConstruction is not null) return build();

        var built = underConstruction = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            underConstruction = null;
        }

        Refresh(built);
        return result;
    }

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    /// <summary>The first component of a kind on an active object. This walks the whole tree: keep it out of the frame.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
            if (root.IsActive && root.GetBelow<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first object of that name, active or not.</summary>
    public static Node? Find(string name) =>
        RootList.Select(root => root.Name == name ? root : root.Find(name)).FirstOrDefault(found => found is not null);

    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.AllBelow<T>(includeInactive))];

    /// <summary>
    /// A list for a static field that is refilled at each use. It is emptied when a scene goes, so that its last
    /// contents do not keep that scene in memory.
    /// </summary>
    public static List<T> ScratchList<T>()
    {
        List<T> list = [];
        ScratchWipers.Add(list.Clear);
        return list;
    }

    /// <summary>
    /// Gives components the callbacks that they are owed after being added, or after their objects were switched.
    /// </summary>
    internal static void Refresh(List<Component> components)
    {
        if (underConstruction is not null)
        {
            underConstruction.AddRange(components);
            return;
        }

        if (components.Exists(static component => component.RunOrder != 0))
            components = [.. components.OrderBy(static component => component.RunOrder)];
        foreach (var component in components) component.CreateIfDue();
        foreach (var component in components) component.RefreshRunning();
    }

    internal static void AwaitFirstRun(Component component) => Newcomers.Enqueue(component);

    internal static void RunNewcomers()
    {
        while (Newcomers.TryDequeue(out var component)) component.RunFirstIfDue();
    }

    internal static void Enlist(Component component)
    {
        foreach (var list in CallLists) list.Add(component);
    }

    internal static void Doom(IDestructible thing) => Doomed.Enqueue(thing);

    internal static void DestroyRoots(bool includeSurvivors)
    {
        // Going out, a component may still make objects of its own.
        while (RootList.FindAll(root => includeSurvivors || !root.Survives) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving) root.SetActive(false);
            foreach (var root in leaving) root.DestroyNow();
        }

        foreach (var wipe in ScratchWipers) wipe();
    }

    static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing)) thing.DestroyNow();
    }
}
