using System.Diagnostics.CodeAnalysis;

namespace TrundleBay.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

/// <summary>Makes what has been destroyed count as absent.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it has been destroyed.</summary>
    public static T? IfExists<T>(this T? thing) where T : class, IDestructible => thing.Exists() ? thing : null;
}
