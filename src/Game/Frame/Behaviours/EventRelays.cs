namespace TrundleBay.GameFrame;

/// <summary>Turns its being switched off and on into events.</summary>
public sealed class CustomEventOnDisable : Component
{
    /// <summary>So that the enabling that comes with creation goes unreported.</summary>
    const float QuietSeconds = 1;

    public readonly GameEvent onDisable = new();
    public readonly GameEvent onEnable = new();

    float realTimeSinceStart;

    protected override void OnCreate() => realTimeSinceStart = Clock.RealNow;

    protected override void OnEnable()
    {
        if (Clock.RealNow - realTimeSinceStart > QuietSeconds) onEnable.Raise();
    }

    protected override void OnDisable() => onDisable.Raise();
}

/// <summary>Raises an event when something with a certain tag enters its trigger.</summary>
public sealed class CustomEventTrigger : Component
{
    public required string collisionTag;
    public readonly GameEvent onEnter = new();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(collisionTag)) onEnter.Raise();
    }
}
