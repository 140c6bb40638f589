/*
 * Scans the hits in list order and stops at the first match, by collider or by tag.
 */
namespace TrundleBay.GameFrame;

/// <summary>Searches of a ray's hits that allocate nothing.</summary>
public static class RayHits
{
    public static bool Includes(this List<RayHit> hits, Collider collider)
    {
        foreach (var hit in hits)
            if (hit.Collider == collider) return true;
        return false;
    }

    /// <summary>
    /// Gives the nearest tagged hit if the list runs nearest first, or null.
    /// </summary>
    public static RayHit? FirstTagged(this List<RayHit> hits, string tag)
    {
        foreach (var hit in hits)
            if (hit.Collider.HasTag(tag)) return hit;
        return null;
    }
}
