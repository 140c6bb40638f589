namespace TrundleBay.GameFrame;

/// <summary>Pops its object in, up to the scale that it has whenever it is enabled.</summary>
public sealed class ScaleInOnEnable : Component
{
    public Ease easeType = Ease.OutBounce;
    public float scaleInTime = 0.3f;
    public Vector3 startScale;
    public readonly GameEvent onScaleInComplete = new();

    Tween? tween;

    /// <summary>Leaves the scale where it is, and reports nothing.</summary>
    public void StopScaleIn() => tween?.Cancel();

    protected override void OnEnable()
    {
        var originalScale = Node.LocalScale;
        Node.LocalScale = startScale;
        tween = Node.ScaleTo(originalScale, scaleInTime, easeType).Then(onScaleInComplete.Raise);
    }
}
