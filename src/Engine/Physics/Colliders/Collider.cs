namespace TrundleBay.Engine;

/// <summary>A shape that rays can hit. It follows its object's transform and takes its object's tag and layer.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what is inside it, and stops no body.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Colliding particles end here, and the collider's object hears of each.</summary>
    public bool CatchesParticles { get; set; }

    /// <summary>The body that this collider is part of: the nearest one on its object or above.</summary>
    public Body? Body => Node.GetAbove<Body>();

    /// <summary>The box around the shape in the world, as it stands now.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal);

    /// <summary>Calls every component on the collider's object and on its body's, switched on or not.</summary>
    internal void Tell<T>(Action<Component, T> call, T news)
    {
        var bodyNode = Body?.Node;
        Tell(Node, call, news);
        if (bodyNode is not null && bodyNode != Node) Tell(bodyNode, call, news);
    }

    static void Tell<T>(Node node, Action<Component, T> call, T news)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var listener = node.Components[i];
            Stage.Guard(static told => told.call(told.listener, told.news), (call, listener, news), listener);
        }
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
