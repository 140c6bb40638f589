namespace TrundleBay.Engine;

/// <summary>The game's time, in seconds.</summary>
public static class Clock
{
    public const float StepSeconds = 0.02f;
    public const float LongestFrame = 0.1f;
    const int DefaultFrameRate = 60;

    static double realNow, simulated;
    static float frameDelta;

    /// <summary>The length of this frame, capped at <see cref="LongestFrame"/>; inside a physics step, of the step.</summary>
    public static float Delta => InStep ? StepSeconds : frameDelta;

    /// <summary>The length of this frame, uncapped.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The sum of the capped frame times since the start.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>The sum of the uncapped frame times since the start.</summary>
    public static float RealNow => (float)realNow;

    public static int Frame { get; private set; }
    public static bool InStep { get; private set; }

    /// <summary>The frames a second at which the host runs the stage.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepProgress => Maths.Clamp01((float)(PreciseNow - simulated) / StepSeconds);

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow => realNow;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame);
        realNow += realSeconds;
        PreciseNow += frameDelta;
    }

    /// <summary>Enters the next physics step, or returns to the frame when none is due.</summary>
    internal static bool NextStep()
    {
        InStep = simulated + StepSeconds <= PreciseNow;
        if (InStep) simulated += StepSeconds;
        return InStep;
    }

    internal static void Reset()
    {
        PreciseNow = realNow = simulated = 0;
        RealDelta = frameDelta = 1f / DefaultFrameRate;
        Frame = 0;
        InStep = false;
        TargetFrameRate = DefaultFrameRate;
    }
}
