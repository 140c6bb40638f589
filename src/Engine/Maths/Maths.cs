namespace TrundleBay.Engine;

/// <summary>Interpolation, damping and angles. Angles are in degrees, and every blend clamps its parameter to [0, 1].</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Vectors closer than this count as equal, and shorter than this as zero.</summary>
    public const float Tiny = 1e-5f;

    const float ShortestSmoothTime = 1e-4f;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that have crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Carries a value from one range to another, without clamping. An empty range gives the new range's start.
    /// </summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from1 == to1 ? from2 : (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    public static float MoveToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>Turns the direction about the origin and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float fromLength = from.Length(), toLength = to.Length();
        if (fromLength < Tiny || toLength < Tiny) return Lerp(from, to, t);
        var turn = Turn.Slerp(Quaternion.Identity, Turn.Between(from, to), t);
        return turn * (from / fromLength) * Lerp(fromLength, toLength, t);
    }

    /// <summary>Wraps a value into [0, length].</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Wraps an index into [0, count).</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>
    /// The slope of a smooth curve at a key, from those of the chords on either side. It is flat at a peak and otherwise
    /// their harmonic mean, so that the curve never swings past a key.
    /// </summary>
    internal static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The short way from one angle to another, in (-180, 180].</summary>
    public static float AngleDifference(float from, float to)
    {
        float difference = Wrap(to - from, 360);
        return difference > 180 ? difference - 360 : difference;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleDifference(from, to) * Clamp01(t);

    /// <summary>The angle between two directions, 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>Advances a critically damped spring by the current frame time. It never passes its goal.</summary>
    public static float SmoothDamp(float current, float goal, ref float velocity, float smoothTime)
    {
        var velocityAlongX = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(new(current, 0, 0), new(goal, 0, 0), ref velocityAlongX, smoothTime);
        velocity = velocityAlongX.X;
        return next.X;
    }

    public static float SmoothDampAngle(float current, float goal, ref float velocity, float smoothTime) =>
        SmoothDamp(current, current + AngleDifference(current, goal), ref velocity, smoothTime);

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float)"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothTime)
    {
        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        float frequency = 2 / smoothTime;
        float decay = MathF.Exp(-frequency * Clock.Delta);

        var offset = current - goal;
        var drift = (velocity + frequency * offset) * Clock.Delta;
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - frequency * drift) * decay;

        if (Vector3.Dot(goal - current, next - goal) <= 0) return next;
        velocity = Vector3.Zero;
        return goal;
    }
}
