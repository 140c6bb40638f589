using TrundleBay.GameFrame;

namespace TrundleBay.Hub;

/// <summary>An arrow of the selection screen, which comes and goes with the mission card.</summary>
public sealed class SelectionButton : Component
{
    const float ScaleOutSeconds = 0.5f;

    public required LerpScale lerpScale;

    public void ScaleIn()
    {
        lerpScale.OverrideDelayTime(0);
        lerpScale.Enabled = true;
    }

    public void ScaleOut()
    {
        lerpScale.Enabled = false;
        Node.ScaleTo(Vector3.Zero, ScaleOutSeconds);
    }
}
