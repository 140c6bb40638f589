/*
 * Switches the console between its tabs: each opening first hides and clears both of them, then
 * activates the chosen one and lets it fill itself.
 */
namespace TrundleBay.Publisher;

/// <summary>The open console: at most one of its tabs shows at a time.</summary>
public sealed class DebugConsole_Console : Component
{
    public required DebugConsole_ContentAds content_ads;
    public required DebugConsole_ContentLogs content_logs;

    protected override void OnFirstRun() => DeactiveAllContent();

    public void SetActive(bool state) => Node.SetActive(state);

    public void OnMinimize() => DeactiveAllContent();

    public void ShowAdContent() => Open(content_ads);

    public void ShowLogsContent() => Open(content_logs);

    public void DeactiveAllContent()
    {
        // The hidden tab is cleared too, so Clear must work on a tab that has built nothing.
        foreach (var tab in (ReadOnlySpan<DebugConsole_ContentBase>)[content_ads, content_logs])
        {
            tab.SetActive(false);
            tab.Clear();
        }
    }

    void Open(DebugConsole_ContentBase tab)
    {
        DeactiveAllContent();
        tab.SetActive(true);
        tab.Show();
    }
}
