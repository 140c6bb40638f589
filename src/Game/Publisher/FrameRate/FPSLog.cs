/*
 * Measures the rate of each frame, logs the rates on demand and writes them to a file. OnFrame
 * feeds two records: fpsSum and fpsIndex cover every measured frame, while log takes rates only
 * when logging is on. The hidden button works as a small state machine: its listener goes from
 * CheckForPanelEnable to ShowOverlay, which then alternates with HideOverlay.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace TrundleBay.Publisher;

/// <summary>Logs the frame rate for a developer. Quick taps on a hidden button arm it to show and hide its overlay.</summary>
public sealed class FPSLog : Component
{
    public const string FileName = "fps_log.txt";
    const int WarmUpFrames = 5;
    const int Mebibyte = 1 << 20;

    /// <summary>The faces of the overlay's buttons, which tell whether logging is on.</summary>
    public required Picture logToggle;
    public required Picture exportButton;
    public required Button panelButton;
    public required Node debugOverlay;
    public float clickInterval = 3;
    public int clickThreshold = 15;

    readonly List<float> log = [];
    bool logFPSData;
    double fpsSum;
    int fpsIndex;
    int clickCount;
    float clickTimer;

    public static FPSLog? instance => Singleton<FPSLog>.Instance;

    public float fps { get; private set; }
    /// <summary>
    /// Covers the measured frames since the start or the last ResetLog, logged or not, whereas
    /// percentLows uses only log.
    /// </summary>
    public float avgFPS => fpsIndex == 0 ? 0 : (float)(fpsSum / fpsIndex);
    public float frametime => Clock.RealDelta;
    public float reservedMem => Environment.WorkingSet / Mebibyte;

    /// <summary>The average of the slowest hundredth of the logged frames, or of the slowest one in a shorter log.</summary>
    public float percentLows => log.Count == 0 ? 0 : log.Order().Take(Math.Max(log.Count / 100, 1)).Average();

    /// <summary>
    /// The raw string ends in an empty line, so what callers append starts on a line of its own.
    /// </summary>
    public string deviceInfo => $"""
        App version: {SystemUtils.AppVersion}
        Screen: {Display.Width} x {Display.Height}
        GPU: {Display.Adapter.Name}
        GPU memory: {Display.Adapter.Megabytes}mb
        Multithreaded rendering support: False
        RAM size: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Mebibyte}mb
        Processor: {RuntimeInformation.ProcessArchitecture}
        Threads: {Environment.ProcessorCount}

        """.ReplaceLineEndings("\n");

    protected override void OnCreate()
    {
        // A second copy removes itself and returns before it is appointed or hooks up a button.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        Singleton.Appoint(this);
        Node.Survives = true;
        debugOverlay.SetActive(false);
        ColorButtons();
        panelButton.onClick.SetListener(CheckForPanelEnable);
    }

    protected override void OnFrame()
    {
        clickTimer -= Clock.Delta;
        if (clickTimer <= 0) clickCount = 0;
        // A frame without elapsed time would make the rate infinite and spoil the sum until the
        // next reset.
        if (frametime <= 0) return;

        fpsIndex++;
        fps = 1 / frametime;
        fpsSum += fps;
        // The count has already gone up, so the sixth frame after the start or a reset is the
        // first that can be logged.
        if (logFPSData && fpsIndex > WarmUpFrames) log.Add(fps);
    }

    public void CheckForPanelEnable()
    {
        // The window runs from the first tap and later taps do not extend it: by default, 15 taps
        // have to fall within 3 seconds.
        if (clickCount == 0) clickTimer = clickInterval;
        // The tap that reaches the threshold only swaps the listener; the next one opens the
        // overlay.
        if (++clickCount >= clickThreshold) panelButton.onClick.SetListener(ShowOverlay);
    }

    public void ShowOverlay()
    {
        debugOverlay.SetActive(true);
        panelButton.onClick.SetListener(HideOverlay);
    }

    public void HideOverlay()
    {
        debugOverlay.SetActive(false);
        panelButton.onClick.SetListener(ShowOverlay);
    }

    public void ToggleLog()
    {
        logFPSData = !logFPSData;
        ColorButtons();
    }

    public void ResetLog()
    {
        log.Clear();
        fpsSum = 0;
        fpsIndex = 0;
    }

    public void SaveLogToFile()
    {
        if (!logFPSData)
        {
            Log.Error("Logging is turned off, nothing to save");
            return;
        }

        var text = new StringBuilder(deviceInfo);
        text.Append(CultureInfo.InvariantCulture, $"Average fps: {avgFPS}\n1% min: {percentLows}");
        foreach (float rate in log) text.Append(CultureInfo.InvariantCulture, $"\n{rate}");
        try
        {
            DataFiles.Write(DataFiles.PathOf(FileName), text.ToString());
        }
        catch (Exception error) when (DataFiles.IsFileFailure(error))
        {
            Log.Error("The frame-rate log could not be saved: " + error.Message);
        }
    }

    public static void SetButtonColor(Picture button, Color color) => button.Color = color;

    /// <summary>
    /// The colour is not bound to logFPSData, so this has to be called after each change of it.
    /// </summary>
    void ColorButtons()
    {
        var color = logFPSData ? Color.Green : Color.Red;
        SetButtonColor(logToggle, color);
        SetButtonColor(exportButton, color);
    }
}
