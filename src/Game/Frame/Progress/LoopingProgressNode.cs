namespace TrundleBay.GameFrame;

/// <summary>A disc of the looping strip. Several may stand for one stop, a lap apart.</summary>
public sealed class LoopingProgressNode : ProgressNode
{
    public required Picture nodeBackground;
    public required int stopId;

    public void UpdateNodeInfo(int reachedStop)
    {
        if (reachedStop == stopId) Light();
    }

    /// <summary>Shows the disc. Its icon stays as it was.</summary>
    public void Show() => nodeImage.Enabled = nodeShadow.Enabled = nodeBackground.Enabled = true;

    public void Hide() => nodeImage.Enabled = nodeShadow.Enabled = nodeBackground.Enabled = iconSlot.Enabled = false;
}
