namespace TrundleBay.Engine;

/// <summary>The canvases on show, and what a finger finds on them.</summary>
public static class Ui
{
    /// <summary>The layer of every object that the UI builders make.</summary>
    public const int Layer = 5;

    static readonly List<Visual> Hits = Stage.ScratchList<Visual>();

    /// <summary>Back to front.</summary>
    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>The elements that take touches at a pixel, topmost first. The next call reuses the list.</summary>
    public static List<Visual> ElementsAt(Vector2 screenPoint)
    {
        Hits.Clear();
        foreach (var canvas in Canvases) FindHits(canvas.Node, screenPoint);
        Hits.Reverse();
        return Hits;
    }

    public static Visual? TopmostAt(Vector2 screenPoint) => ElementsAt(screenPoint) is [var topmost, ..] ? topmost : null;

    public static bool IsOver(Vector2 screenPoint) => TopmostAt(screenPoint) is not null;

    internal static void Show(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);

    internal static void Hide(Canvas canvas) => Canvases.Remove(canvas);

    /// <summary>A canvas under another is left out of its parent's, because it has a turn of its own.</summary>
    internal static bool SharesCanvasWithParent(Node child) => child.IsActive && child.Get<Canvas>() is null;

    static void FindHits(Node node, Vector2 point)
    {
        if (node.Get<UiGroup>() is { Enabled: true, BlocksTouches: false }) return;
        if (node.Get<Clip>() is { Enabled: true } clip && !clip.Rect.Contains(point)) return;
        if (node.Get<Visual>() is { Enabled: true, TakesTouches: true } visual && visual.Rect.Contains(point, visual.TouchMargin))
            Hits.Add(visual);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (SharesCanvasWithParent(node.Children[i])) FindHits(node.Children[i], point);
        }
    }
}
