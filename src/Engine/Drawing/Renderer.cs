namespace TrundleBay.Engine;

/// <summary>See-through things draw layer by layer, in this order, after everything opaque.</summary>
public enum SortingLayer
{
    Shadows = -1,
    Default,
    Trail,
    Effects,
}

/// <summary>Something that cameras see. While it is enabled, each camera asks it what to draw.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Enlisted = [];

    int slot = -1;

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a sorting layer, higher orders draw later. Among equal orders, nearer things do.</summary>
    public int SortingOrder { get; set; }

    internal int Serial { get; } = Serials.Next();

    /// <summary>Adds its meshes to one camera's list. No rule may depend on this: headless runs never call it.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        slot = Enlisted.Count;
        Enlisted.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Enlisted[^1];
        Enlisted[slot] = last;
        last.slot = slot;
        Enlisted.RemoveAt(Enlisted.Count - 1);
    }
}
