/*
 * Draws one graph column per frame and updates the rate label about once a second. The graph is
 * two textures of equal size used in turn: DrawColumn fills the current one from left to right
 * while OnFrame slides both to the left, and when it is full the two swap roles. Both the drawing
 * and the positions depend on msCount and current, so OnFrame places the images after DrawColumn
 * has advanced them.
 */
using System.Globalization;

namespace TrundleBay.Publisher;

/// <summary>The frame rate, and a scrolling graph of frame times that a tap in the top left corner toggles.</summary>
public sealed class PerformanceMonitor : Component
{
    /// <summary>The frame time that fills the graph's height, in seconds.</summary>
    const float maxDeltaTime = 0.1f;

    /// <summary>The graph's width in frames.</summary>
    const int maxMsCount = 300;
    const int GraphHeight = 2 * maxMsCount;
    const float fpsUpdateRate = 1;
    const float ScreenMargin = 0.025f;

    static readonly Color backgroundColor = Color.Black.WithAlpha(0.2f);
    static readonly Color LabelColor = new(1, 0, 0.5f);
    static readonly Vector3 GraphScale = new(1, 0.15f, 1);

    /// <summary>The lower right corner of the area that toggles the graph, as shares of the screen.</summary>
    static readonly Vector2 ToggleCorner = new(0.12f, 0.935f);

    public required int sortingOrder;

    readonly Texture[] textures = [BlankGraph(), BlankGraph()];
    Picture[] images = [];
    UiRect mask = null!;
    Label label = null!;

    /// <summary>The index of the image that is sliding in, and the column being drawn in it.</summary>
    int current = 1;
    int msCount;
    int frameCount;
    float deltaTime;

    static PerformanceMonitor? instance => Singleton<PerformanceMonitor>.Instance;

    protected override void OnFirstRun()
    {
        // A duplicate goes before it builds a canvas, so mask, label and images stay unset in it.
        if (instance is not null)
        {
            DestroyNow();
            return;
        }
        Singleton.Appoint(this);
        Node.Survives = true;
        AddComponents(Canvas.Create("PerformanceMonitorCanvas", sortingOrder, Node, referenceHeight: Display.Height));
    }

    void AddComponents(Canvas canvas)
    {
        var center = new Vector2(maxMsCount / 2f, maxMsCount / 4f) + ScreenMargin * Display.Size;
        mask = canvas.AddChild("Mask", Place.BottomLeft(maxMsCount, GraphHeight).At(center.X, center.Y), new Clip()).Rect;
        mask.Node.LocalScale = GraphScale;
        images = Array.ConvertAll(textures, texture => mask.AddChild(
            "Graph", Place.Center(maxMsCount, GraphHeight), new Picture { Texture = texture, TakesTouches = false }));

        label = canvas.AddLabel("", 2 * Display.Height / 30, LabelColor, Place.AlongTop(Display.Height / 50), TextAlign.TopLeft);
        ShowRate(0);
    }

    protected override void OnFrame()
    {
        MeasureRate();
        DrawColumn();
        // Only the frame in which the first touch begins counts, so holding a finger down toggles
        // once.
        if (Touches.IncludingControls is [{ Phase: TouchPhase.Began } touch, ..] && IsInToggleCorner(touch.Position / Display.Size))
        {
            // Hides the graph alone: the label stays, and columns are still drawn.
            mask.Node.SetActive(!mask.Node.IsActiveSelf);
        }
        // With msCount at 100 the current image sits at 200 and the other at -100, one width of
        // 300 apart, so they join without a gap.
        images[current].Rect.AnchoredX = maxMsCount - msCount;
        images[1 - current].Rect.AnchoredX = -msCount;
    }

    void MeasureRate()
    {
        frameCount++;
        deltaTime += Clock.RealDelta;
        if (deltaTime <= 1 / fpsUpdateRate) return;
        ShowRate(frameCount / deltaTime);
        frameCount = 0;
        // Subtracting keeps the excess: 61 frames in 1.01 s show 60.4 and carry 0.01 s over.
        deltaTime -= 1 / fpsUpdateRate;
    }

    void ShowRate(float fps) => label.Text = string.Create(CultureInfo.InvariantCulture, $"{fps:0.0} fps");

    void DrawColumn()
    {
        // A frame of 0.025 s gives 150 of the 600 pixels; one above 0.1 s gives more than the
        // height, and the loop bound cuts it off.
        int height = (int)(Clock.RealDelta * GraphHeight / maxDeltaTime);
        // The full column is repainted because a reused texture still holds its earlier pass.
        for (int y = 0; y < GraphHeight; y++) textures[current].SetPixel(msCount, y, y <= height ? Color.Green : backgroundColor);
        textures[current].MarkChanged();
        if (++msCount < maxMsCount) return;
        msCount = 0;
        current = 1 - current;
    }

    static bool IsInToggleCorner(Vector2 share) => share.X <= ToggleCorner.X && share.Y >= ToggleCorner.Y;

    static Texture BlankGraph()
    {
        var texture = new Texture(maxMsCount, GraphHeight) { Smooth = false };
        for (int y = 0; y < GraphHeight; y++)
        {
            // The image that slides out first is visible before anything has been drawn in it, so
            // it needs the background from the start.
            for (int x = 0; x < maxMsCount; x++) texture.SetPixel(x, y, backgroundColor);
        }
        return texture;
    }
}
