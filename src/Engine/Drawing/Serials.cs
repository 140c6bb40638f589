namespace TrundleBay.Engine;

/// <summary>Rising numbers, by which draw lists group equal things and keep ties in the order of their making.</summary>
static class Serials
{
    static int last;

    public static int Next() => Interlocked.Increment(ref last);
}
