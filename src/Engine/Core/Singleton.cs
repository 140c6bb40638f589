namespace TrundleBay.Engine;

/// <summary>
/// Finds the one component of a kind. The kind declares <c>public static Bell? instance => Singleton&lt;Bell&gt;.Instance;</c>
/// and calls <c>Singleton.Appoint(this)</c> when it is created. Nothing needs clearing afterwards.
/// </summary>
public static class Singleton<T> where T : Component
{
    /// <summary>Weak, or a destroyed controller would keep its whole scene in memory. The stage holds the living.</summary>
    internal static readonly WeakReference<T?> Appointed = new(null);

    /// <summary>The one appointed last, or null once it has been destroyed.</summary>
    public static T? Instance => Appointed.TryGetTarget(out var component) ? component.IfExists() : null;
}

/// <inheritdoc cref="Singleton{T}"/>
public static class Singleton
{
    public static void Appoint<T>(T component) where T : Component => Singleton<T>.Appointed.SetTarget(component);
}
