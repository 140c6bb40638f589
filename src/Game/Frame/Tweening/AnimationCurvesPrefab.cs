namespace TrundleBay.GameFrame;

public enum AnimationCurves { Spring, BoomBox, SlowScaleIn, FastSpring, ReverseSpring }

/// <summary>
/// The curves that pop-ins and buttons share, one for each of <see cref="AnimationCurves"/>, over the times 0 to 1.
/// </summary>
public sealed class AnimationCurvesPrefab(params Curve[] animationCurves)
{
    public Curve GetCurveByType(AnimationCurves type) => animationCurves[(int)type];
}
