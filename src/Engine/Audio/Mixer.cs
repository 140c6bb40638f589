using System.Runtime.InteropServices;

namespace TrundleBay.Engine;

/// <summary>
/// Sums the sources for the sound device. Without a device nothing is decoded, and the game's clock moves the sources on,
/// so that they end at the same moment either way.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const float Ceiling = 0.98f;
    const float LimiterRecoveryPerFrame = 2f / SampleRate;

    /// <summary>Lets the level at which a sound was cut off die away in about 10 ms.</summary>
    const float CutDecayPerFrame = 0.99f;

    static readonly List<SoundSource> sources = [];
    static Vector2 cutLevel;
    static float limiterGain = 1;

    /// <summary>Every source that exists, playing or not.</summary>
    public static IReadOnlyList<SoundSource> Sources => sources;

    /// <summary>Set by a host that calls <see cref="Mix"/> as fast as its device plays.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Where positional sounds are heard from, if not from the main camera. It goes with its scene.</summary>
    public static Node? Listener { get => field.IfExists(); set; }

    /// <summary>Fills the buffer with the next stretch of sound. Call it between frames, on the main thread.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        foreach (ref var frame in output)
        {
            cutLevel = cutLevel.LengthSquared() < Maths.Tiny * Maths.Tiny ? Vector2.Zero : cutLevel * CutDecayPerFrame;
            frame = cutLevel;
        }

        var listener = Listener ?? Camera.MainOrNull?.Node;
        foreach (var source in sources) source.MixInto(output, listener);
        Limit(output);
    }

    internal static void FollowClock()
    {
        if (HasDevice) return;
        foreach (var source in sources) source.Skip(Clock.Delta);
    }

    /// <summary>A wave that stops dead away from zero clicks, so the mixer carries it down to zero.</summary>
    internal static void SoftenCut(Vector2 level) => cutLevel += level;

    internal static void Add(SoundSource source) => sources.Add(source);

    internal static void Remove(SoundSource source) => sources.Remove(source);

    internal static void Reset()
    {
        sources.Clear();
        cutLevel = Vector2.Zero;
        limiterGain = 1;
        HasDevice = false;
    }

    static void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + LimiterRecoveryPerFrame, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }
}
