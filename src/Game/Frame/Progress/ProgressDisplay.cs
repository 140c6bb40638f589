namespace TrundleBay.GameFrame;

/// <summary>The strip at the top of a mission: a disc for each stop or letter, lit as the train reaches it.</summary>
public sealed class ProgressDisplay : UiElement
{
    /// <summary>
    /// The distance between neighbours in a row, and the least of them, that of the middle pair of a row of even length,
    /// as multiples of <see cref="nodeWidth"/>.
    /// </summary>
    public const float Pitch = 1.5f, NearestPitch = 2 * (Pitch - PullIn);

    public const float StandardNodeWidth = 76;

    /// <summary>Either of the middle pair of a row of even length stands this much less than a pitch from the middle.</summary>
    const float PullIn = 1 / 1.3f;

    public static ProgressDisplay? instance => Singleton<ProgressDisplay>.Instance;

    public required Template<ProgressNode> nodePrefab;
    public required Template<UiRect> connectingLinePrefab;
    public required Texture lastNodeSprite;
    public required Node parentObj;
    public float nodeWidth = StandardNodeWidth;

    /// <summary>From left to right.</summary>
    public readonly List<ProgressNode> progressNodes = [];

    /// <summary>-1 before any node is active.</summary>
    public int activeNodeId { get; set; }

    public void ShowProgressDisplay() => parentObj.SetActive(true);

    public void HideProgressDisplay() => parentObj.SetActive(false);

    /// <summary>Builds the strip anew.</summary>
    /// <param name="activeInitially">Lights the active node, and marks the last one as the goal.</param>
    public void SetNodeCount(int count, bool activeInitially)
    {
        ClearAllNodes();
        AddConnectingLines(count - 1);
        for (int i = 0; i < count; i++) progressNodes.Add(AddObject(nodePrefab, i, count));
        Init(activeInitially);
    }

    public void IncreaseProgress()
    {
        if (++activeNodeId < progressNodes.Count) SetNodeAsActive(activeNodeId);
        else Log.Error("Node id out of bounds!");
    }

    public int GetNodeId() => activeNodeId;

    /// <summary>Moves on without lighting anything.</summary>
    public void IncreaseActiveNodeId() => activeNodeId++;

    public void SetActiveNodeColor(Color color) => SetNodeColor(activeNodeId, color);

    protected override void OnCreate()
    {
        Singleton.Appoint(this);
        HideProgressDisplay();
    }

    void ClearAllNodes()
    {
        while (parentObj.Children is [var child, ..]) child.DestroyNow();
        progressNodes.Clear();
    }

    void AddConnectingLines(int count)
    {
        for (int i = 0; i < count; i++) AddObject(connectingLinePrefab, i, count);
    }

    /// <summary>Adds one item of a centred row. In a row of even length the two halves stand a little closer together.</summary>
    T AddObject<T>(Template<T> template, int index, int count) where T : UiElement
    {
        float pitch = Pitch * nodeWidth;
        float fromMiddle = index - (count - 1) / 2f;
        float pulledIn = count % 2 == 0 ? PullIn * nodeWidth - pitch / 2 : 0;
        var item = template.Spawn(parentObj);
        item.Node.LocalPosition = new(fromMiddle * pitch - MathF.Sign(fromMiddle) * pulledIn, 0, 0);
        return item;
    }

    void Init(bool activeInitially)
    {
        foreach (var node in progressNodes) node.Dim();
        if (!activeInitially)
        {
            activeNodeId = -1;
            return;
        }

        progressNodes[^1].ShowIcon(lastNodeSprite);
        progressNodes[^1].iconSlot.UseNativeSize();
        SetNodeAsActive(activeNodeId);
    }

    void SetNodeAsActive(int id) => progressNodes[id].Light();

    void SetNodeColor(int id, Color color) => progressNodes[id].Light(color);
}
