namespace TrundleBay.Engine;

/// <summary>
/// The one source of chance, so that a seed replays a run. Float ranges include both ends; integer ranges not the upper.
/// </summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Range(0f, 1f);

    public static float Range(float min, float max) => source.Range(min, max);

    /// <summary>An empty range gives <paramref name="min"/>; a reversed one counts down from it.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? source.Next(min, maxExclusive) : min - source.Next(min - maxExclusive);

    public static bool Chance(float probability) => source.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => source.Pick(items);

    /// <summary>A generator of its own, for something whose draws should not disturb everybody else's.</summary>
    public static Random Fork() => new(source.Next());

    extension(Random random)
    {
        public float Range(float min, float max) => min + (max - min) * (float)(random.Next() / (int.MaxValue - 1.0));

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
    }

    internal static void Reset(int seed) => source = new(seed);
}
