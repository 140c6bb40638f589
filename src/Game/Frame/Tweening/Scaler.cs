namespace TrundleBay.GameFrame;

/// <summary>
/// Swells its object a little on request and lets it back, by one unit a second. While idle it holds the scale at 1.
/// </summary>
public sealed class Scaler : Component
{
    public bool scaleUp;
    public float maxScale = 1.1f;

    public void ScaleUp() => scaleUp = true;

    public void ScaleDown() => scaleUp = false;

    protected override void OnFrame()
    {
        var scale = Node.LocalScale;
        var step = new Vector3(Clock.Delta);
        if (scaleUp) Node.LocalScale = scale.X < maxScale ? scale + step : new(maxScale);
        else Node.LocalScale = scale.X > 1 ? scale - step : Vector3.One;
    }
}
