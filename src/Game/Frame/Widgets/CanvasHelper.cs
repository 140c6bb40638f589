/*
 * Tracks the display's orientation, size and safe area in static state that the helpers share, and
 * anchors each helper's optional rectangle to the safe area. OnCreate registers a helper, and the
 * first one also takes the baseline that later frames are compared with. From then on the head of
 * the list polls in OnFrame, by one path for handhelds and another for windows, and raises the
 * static events.
 */
namespace TrundleBay.GameFrame;

/// <summary>Keeps a rectangle of its canvas clear of notches. The oldest helper watches the screen for them all.</summary>
public sealed class CanvasHelper : UiElement
{
    public static readonly GameEvent onOrientationChange = new();
    public static readonly GameEvent onResolutionChange = new();

    static readonly List<CanvasHelper> helpers = [];
    static bool screenChangeVarsInitialized;
    static Orientation lastOrientation;
    static Vector2 lastResolution;
    static Rect lastSafeArea;

    public UiRect? safeAreaTransform;

    public static bool isLandscape { get; set; }

    /// <summary>
    /// Needs at least one registered helper, as indexing an empty list throws.
    /// </summary>
    public static Vector2 GetCanvasSize() => helpers[0].Rect.Size;

    public static Vector2 GetSafeAreaSize() =>
        helpers.Find(static helper => helper.safeAreaTransform is not null)?.safeAreaTransform?.Size ?? GetCanvasSize();

    internal static void Reset()
    {
        screenChangeVarsInitialized = isLandscape = false;
        onOrientationChange.RemoveAllListeners();
        onResolutionChange.RemoveAllListeners();
    }

    protected override void OnCreate()
    {
        helpers.Add(this);
        if (screenChangeVarsInitialized) return;
        (lastOrientation, lastResolution, lastSafeArea) = (Display.Orientation, Display.Size, Display.SafeArea);
        screenChangeVarsInitialized = true;
    }

    protected override void OnFirstRun() => FitSafeArea();

    protected override void OnFrame()
    {
        // When the oldest helper is destroyed, the next in the list takes over with the same
        // static baseline.
        if (helpers[0] != this) return;
        if (Display.IsHandheld) WatchHandheld();
        else WatchWindow();
    }

    protected override void OnDestroy() => helpers.Remove(this);

    static void WatchHandheld()
    {
        if (Display.Orientation != lastOrientation)
        {
            (lastOrientation, lastResolution) = (Display.Orientation, Display.Size);
            // Set before the event is raised, so that listeners already read the new value.
            isLandscape = lastOrientation is Orientation.LandscapeLeft or Orientation.LandscapeRight;
            onOrientationChange.Raise();
        }

        if (Display.SafeArea == lastSafeArea) return;
        lastSafeArea = Display.SafeArea;
        foreach (var helper in helpers) helper.FitSafeArea();
    }

    static void WatchWindow()
    {
        if (Display.Size == lastResolution) return;
        lastResolution = Display.Size;
        isLandscape = Display.Width > Display.Height;
        onResolutionChange.Raise();
    }

    void FitSafeArea()
    {
        // Anchors are fractions of the screen: a safe area from x = 100 to 1900 on a width of 2000
        // gives 0.05 and 0.95.
        safeAreaTransform?.AnchorMin = Display.SafeArea.Min / Display.Size;
        safeAreaTransform?.AnchorMax = Display.SafeArea.Max / Display.Size;
    }
}
