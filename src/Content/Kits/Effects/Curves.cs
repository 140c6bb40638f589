using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The shapes of motion that pop-ins and buttons share.</summary>
public static class Curves
{
    const float PopSeconds = 0.3f;

    static readonly Curve Spring = new((0, 0), (0.38f, 1.14f), (0.62f, 0.95f), (0.82f, 1.02f), (1, 1));

    /// <summary>Two beats and a rest, for a loop.</summary>
    static readonly Curve BoomBox = new((0, 0), (0.12f, 1), (0.28f, 0.15f), (0.4f, 0.75f), (0.7f, 0), (1, 0));

    static readonly Curve SlowScaleIn = new((0, 0), (0.5f, 0.75f), (1, 1));
    static readonly Curve FastSpring = new((0, 0), (0.18f, 1.2f), (0.36f, 0.94f), (0.55f, 1), (1, 1));
    static readonly Curve ReverseSpring = new((0, 1), (0.3f, 1.14f), (1, 0));

    public static readonly AnimationCurvesPrefab Shared = new(Spring, BoomBox, SlowScaleIn, FastSpring, ReverseSpring);

    /// <summary>A springy pop from nothing to full size, each time that it is enabled.</summary>
    public static LerpScale PopIn(bool enabled = true, float delay = 0) => new()
    {
        lerpState = LerpState.ScaleToCurve,
        animationCurvePrefab = Shared,
        delayTime = delay,
        Enabled = enabled,
    };

    /// <summary>A quicker pop with one overshoot, up to whatever size its object has when it is enabled.</summary>
    public static ScaleInOnEnable Grow(float seconds = PopSeconds, bool enabled = true) =>
        new() { easeType = Ease.OutBack, scaleInTime = seconds, Enabled = enabled };

    /// <summary>The reverse of <see cref="Grow"/>, on request.</summary>
    public static ScaleOutAndDisable Shrink(float seconds = PopSeconds) =>
        new() { easeType = Ease.InBack, scaleOutTime = seconds };

    /// <summary>A button's quick give under a finger, with a bounce when it is held long enough to spring back.</summary>
    public static UIAnimatedButton Press() =>
        new() { curvesPrefab = Shared, curve = AnimationCurves.FastSpring, amplitude = -0.12f };

    /// <summary>A heartbeat without end, for the thing to touch next.</summary>
    public static LerpScale Beckon(float amount = 0.07f) => new()
    {
        lerpState = LerpState.LoopToCurve,
        animationCurvePrefab = Shared,
        curve = AnimationCurves.BoomBox,
        animationSpeed = 0.6f,
        amplitude = amount,
    };
}
