namespace TrundleBay.Engine;

/// <summary>An object on the stage: a name, a place in the tree, a pose, and the components that give it behaviour.</summary>
public sealed partial class Node : IDestructible
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    /// <summary>A new object in the current scene, at <paramref name="at"/> in its parent's space.</summary>
    public Node(string name, Node? parent = null, Vector3 at = default, Vector3 angles = default)
    {
        Name = name;
        Parent = parent;
        localPosition = at;
        localRotation = Turn.Euler(angles);
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>0 to 31, for the masks of cameras and rays. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root to keep it, and all below it, when the scene changes.</summary>
    public bool Survives { get; set; }

    /// <summary>The place among the parent's children. The UI draws later children over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Node> Siblings => Parent?.children ?? Stage.RootList;

    public Node AddChild(string name, Vector3 at = default, Vector3 angles = default) => new(name, this, at, angles);

    /// <summary>Attaches a component. Outside <see cref="Stage.Build"/> it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public bool HasTag(string tag) => Tag == tag;

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public Node OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.OnLayer(layer);
        return this;
    }

    public Node SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
        return this;
    }

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new ArgumentException($"{this} cannot go inside itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        while (components.Count > 0) components[0].DestroyNow();
        while (children.Count > 0) children[^1].DestroyNow();
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        if (IsDestroyed || IsActive == (IsActiveSelf && (Parent?.IsActive ?? true))) return;

        // The whole branch changes before any callback runs, so that none of them sees it half switched.
        List<Component> affected = [];
        Spread(!IsActive, affected);
        Stage.Refresh(affected);
    }

    void Spread(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActiveSelf) child.Spread(active, affected);
    }
}
