/*
 * Turns timed keys into a value at any moment. The KeyCurve constructor checks the keys and works
 * out a slope for each, and At then finds the two keys around a moment and blends between them.
 * The slopes are not updated later, so the key array must stay unchanged.
 */
namespace TrundleBay.Engine;

/// <summary>A value at a moment of a <see cref="Motion"/>: (seconds, x, y, z), (seconds, vector) or (seconds, number).</summary>
public readonly record struct MotionKey(float Seconds, Vector3 Value)
{
    public static implicit operator MotionKey((float Seconds, float X, float Y, float Z) key) =>
        new(key.Seconds, new(key.X, key.Y, key.Z));

    public static implicit operator MotionKey((float Seconds, Vector3 Value) key) => new(key.Seconds, key.Value);

    public static implicit operator MotionKey((float Seconds, float Value) key) => new(key.Seconds, new(key.Value));
}

/// <summary>How a value gets from one key to the next.</summary>
enum Between { Smooth, Straight, Stepped }

/// <summary>A value over time. Before the first key and after the last it holds still.</summary>
sealed class KeyCurve
{
    readonly MotionKey[] keys;
    readonly Vector3[] slopes;
    readonly Between between;

    public KeyCurve(MotionKey[] keys, Between between, bool loops)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            // Equal times are refused too, because Rate and At divide by the gap between
            // neighbouring keys.
            if (keys[i].Seconds <= keys[i - 1].Seconds) throw new ArgumentException("Keys must be in order of time.");
        }

        this.keys = keys;
        this.between = between;
        slopes = new Vector3[keys.Length];
        int last = keys.Length - 1;
        // The end slopes stay zero here, so a smooth curve that does not loop eases out of its
        // first key and into its last.
        for (int i = 1; i < last; i++) slopes[i] = Slope(Rate(i - 1), Rate(i));
        // Both ends of a loop share one slope, so the pace does not jump at the seam.
        if (loops && last > 0) slopes[0] = slopes[last] = Slope(Rate(last - 1), Rate(0));
    }

    public Vector3 At(float seconds)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Seconds <= seconds) next++;
        if (next == 0) return keys[0].Value;
        var from = keys[next - 1];
        if (next == keys.Length || between == Between.Stepped) return from.Value;

        var to = keys[next];
        float span = to.Seconds - from.Seconds;
        float t = (seconds - from.Seconds) / span;
        if (between == Between.Straight) return Vector3.Lerp(from.Value, to.Value, t);
        // Cubic Hermite: the bulge is zero at both keys and only bends the curve to their slopes.
        // With zero slopes, a quarter of the way from 0 to 10 gives 1.5625; Straight gives 2.5.
        var bulge = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bulge;
    }

    Vector3 Rate(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Seconds - keys[from].Seconds);

    static Vector3 Slope(Vector3 before, Vector3 after) =>
        new(Maths.SlopeBetween(before.X, after.X), Maths.SlopeBetween(before.Y, after.Y), Maths.SlopeBetween(before.Z, after.Z));
}
