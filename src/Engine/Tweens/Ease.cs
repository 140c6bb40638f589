namespace TrundleBay.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack,
    OutBounce, InOutBounce,

    /// <summary>Arrives early and swings about the goal before it settles.</summary>
    Spring,
}

public static class Easing
{
    /// <summary>The share of the way covered after a share <paramref name="t"/> of the time. Some eases overshoot.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => (1 + MathF.CopySign(Bounce(MathF.Abs(2 * t - 1)), t - 0.5f)) / 2,
        Ease.Spring => 1 - (1 - t) * (1 - t) * (1 - t) * float.CosPi(3.5f * t * t + t),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (peak, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - peak) * (time - peak);
    }
}
