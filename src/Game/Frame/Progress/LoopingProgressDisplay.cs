namespace TrundleBay.GameFrame;

/// <summary>
/// The strip of a ride that never ends: its stops scroll by with the train, beside a meter of the stars collected.
/// </summary>
public sealed class LoopingProgressDisplay : UiElement
{
    public const float HiddenY = 200;
    const float SlideSeconds = 0.7f;
    const float PunchAmount = 0.2f;
    const float PunchSeconds = 0.2f;

    public static LoopingProgressDisplay? instance => Singleton<LoopingProgressDisplay>.Instance;

    public required Emitter levelUpParticles, starCollectedParticles;
    public required Picture starDisplay;

    /// <summary>Where collected stars fly to.</summary>
    public required UiRect starTarget;

    public required Texture customIcon;
    public required List<LoopingProgressNode> nodes;

    /// <summary>Half the strip's length, in node spacings.</summary>
    public required int endPosMultiplier;

    public float anchoredPosY = -50;

    /// <summary>The train's travel from one stop to the next.</summary>
    public float spacing = 122.4f;

    public float nodeSpacing = 204;

    /// <summary>The train's local z that the strip shows. At first, that of the first stop.</summary>
    public float lastZPos = -2.887f;

    public bool canUpdate;
    public Node? train;

    bool displayEnabled;

    public void Init(Node followedTrain) => train = followedTrain;

    public void StartUpdatingDisplay() => canUpdate = true;

    public void SetNodesToInactive() => nodes.ForEach(node => node.Dim());

    public void ActivateNode(int stopId) => ForNodesOf(stopId, static node => node.Light());

    public void UpdateNodes(int stopId) => nodes.ForEach(node => node.UpdateNodeInfo(stopId));

    public void HideNodes() => nodes.ForEach(node => node.Hide());

    public void HideNode(int stopId) => ForNodesOf(stopId, static node => node.Hide());

    public void ShowNode(int stopId) => ForNodesOf(stopId, static node => node.Show());

    public void SetNodeToCustomIcon(int stopId) => ForNodesOf(stopId, node => node.ShowIcon(customIcon));

    public void UpdateStarDisplay(float collected, float required) => starDisplay.FillAmount = collected / required;

    public void PlayLevelUpParticles() => levelUpParticles.Play();

    public void CollectableFeedback()
    {
        starDisplay.Node.Parent?.PunchScale(new(PunchAmount), PunchSeconds);
        starCollectedParticles.Play();
    }

    /// <summary>Slides the strip in or out.</summary>
    public void EnableDisplay(bool enable)
    {
        if (displayEnabled == enable) return;
        displayEnabled = enable;
        var (from, to) = enable ? (HiddenY, anchoredPosY) : (anchoredPosY, HiddenY);
        Node.TweenValue(from, to, SlideSeconds, y => Rect.AnchoredY = y, Ease.OutSine);
    }

    protected override void OnCreate() => Singleton.Appoint(this);

    protected override void OnLateFrame()
    {
        if (!canUpdate || train is null) return;

        float shift = (lastZPos - train.LocalPosition.Z) / spacing * nodeSpacing;
        lastZPos = train.LocalPosition.Z;
        float endPos = nodeSpacing * endPosMultiplier;
        foreach (var node in nodes)
        {
            var position = node.Node.LocalPosition - new Vector3(shift, 0, 0);
            if (position.X < nodeSpacing - endPos) position = new(endPos - nodeSpacing, 0, 0);
            else if (position.X > endPos) position = new(2 * nodeSpacing - endPos, 0, 0);
            node.Node.LocalPosition = position;
        }
    }

    void ForNodesOf(int stopId, Action<LoopingProgressNode> change)
    {
        foreach (var node in nodes)
            if (node.stopId == stopId) change(node);
    }
}
