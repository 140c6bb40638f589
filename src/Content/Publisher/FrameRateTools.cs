/*
 * Sets up two separate tools: a performance monitor on a node that survives scene changes, and a
 * logger on its own canvas. The logger's overlay holds the figures and three keys, and the logger
 * also takes the touch area at the top edge as its panel button. The keys are made as plain
 * pictures first, the logger is built with two of them, and only then are its methods bound to
 * their clicks.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>The frame-time graph, and the logger, whose hidden button lies at the middle of the top edge.</summary>
static class FrameRateTools
{
    public static void Add()
    {
        new Node(nameof(PerformanceMonitor)) { Survives = true }
            .Add(new PerformanceMonitor { sortingOrder = PublisherOrder.FrameRateTools });

        var canvas = Canvas.Create(nameof(FPSLog), PublisherOrder.FrameRateTools);
        var panelButton = canvas.AddTouchArea("PanelButton", Place.Top(300, 110).At(0, -55)).Node.Add(new Button());
        var overlay = canvas.AddShape(Palette.Ink.WithAlpha(0.92f), Place.Center(1160, 1180), radius: 40);
        var figures = overlay.AddLabel("", 48, Palette.White, Place.Fill(50).Inset(bottom: 150), TextAlign.TopLeft);
        figures.BestFit = true;
        overlay.Node.Add(new FPSDisplay { text = figures });

        // The columns -1, 0 and 1 put the keys at -365, 0 and 365. Each is 330 wide, which leaves
        // gaps of 35 and a margin of 50 inside the overlay's 1160.
        var (toggle, reset, export) = (AddKey(overlay, -1, "Log"), AddKey(overlay, 0, "Reset"), AddKey(overlay, 1, "Export"));
        var log = canvas.Node.Add(new FPSLog
        {
            logToggle = toggle,
            exportButton = export,
            panelButton = panelButton,
            debugOverlay = overlay.Node,
        });
        toggle.Node.Add(new Button()).onClick.Bind(log.ToggleLog);
        reset.Node.Add(new Button()).onClick.Bind(log.ResetLog);
        export.Node.Add(new Button()).onClick.Bind(log.SaveLogToFile);
    }

    /// <summary>A flat key, so that the logger can give it any colour.</summary>
    static Picture AddKey(Picture overlay, int column, string caption)
    {
        var key = overlay.AddShape(Palette.White, Place.Bottom(330, 120).At(365 * column, 105), Picture.Round);
        key.Node.Name = caption;
        key.AddHeading(caption, 56, Place.Fill(), Color.Black);
        return key;
    }
}
