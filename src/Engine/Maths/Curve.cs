namespace TrundleBay.Engine;

/// <summary>A smooth function through keys. It is level at its peaks and troughs, and holds its end values beyond them.</summary>
public sealed class Curve
{
    public readonly record struct Key(float Time, float Value, float Slope);

    readonly Key[] keys;

    /// <param name="points">At least one, in order of time.</param>
    public Curve(params ReadOnlySpan<(float Time, float Value)> points)
    {
        keys = new Key[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            float before = i > 0 ? Chord(points[i - 1], points[i]) : 0;
            float after = i < keys.Length - 1 ? Chord(points[i], points[i + 1]) : 0;
            keys[i] = new(points[i].Time, points[i].Value, Maths.SlopeBetween(before, after));
        }
    }

    public IReadOnlyList<Key> Keys => keys;

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.Slope * rest - b.Slope * t);
    }

    static float Chord((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
}
