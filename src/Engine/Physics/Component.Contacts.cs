namespace TrundleBay.Engine;

// Contacts arrive in the physics step, on a collider's object and on its body's, even while the component is disabled.
public abstract partial class Component
{
    internal static readonly Action<Component, Collider> TriggerEntered = (listener, other) => listener.OnTriggerEntered(other);
    internal static readonly Action<Component, Collider> TriggerStayed = (listener, other) => listener.OnTriggerStayed(other);
    internal static readonly Action<Component, Collider> TriggerLeft = (listener, other) => listener.OnTriggerLeft(other);

    internal static readonly Action<Component, (Emitter Source, Vector3 Point)> ParticleHit =
        (listener, hit) => listener.OnParticleHit(hit.Source, hit.Point);

    /// <summary>A contact needs a trigger on one side and a <see cref="Body"/> on one side; both sides hear of it.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>At every step of a contact, the first included.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Not sent when a contact ends because a collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>Once for each particle that a collider caught, with the point in the world.</summary>
    protected virtual void OnParticleHit(Emitter source, Vector3 point) { }
}
