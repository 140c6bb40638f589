namespace TrundleBay.GameFrame;

/// <summary>Shrinks its object away, and leaves it switched off at scale 1.</summary>
public sealed class ScaleOutAndDisable : Component
{
    public Ease easeType = Ease.Spring;
    public float scaleOutTime = 0.3f;
    public Vector3 scaleOutValue;
    public readonly GameEvent onScaleOutComplete = new();

    public void ScaleOut() => Node.ScaleTo(scaleOutValue, scaleOutTime, easeType).Then(() =>
    {
        onScaleOutComplete.Raise();
        Node.SetActive(false).Scaled(1);
    });
}
