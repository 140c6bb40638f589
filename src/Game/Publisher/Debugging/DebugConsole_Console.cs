namespace TrundleBay.Publisher;

/// <summary>The open console: at most one of its tabs shows at a time.</summary>
public sealed class DebugConsole_Console : Component
{
    public required DebugConsole_ContentAds content_ads;

    /// <summary>The logs tab, which has no behaviour.</summary>
    public required Node content_logs;

    protected override void OnFirstRun() => DeactiveAllContent();

    public void SetActive(bool state) => Node.SetActive(state);

    public void OnMinimize() => DeactiveAllContent();

    public void ShowAdContent()
    {
        DeactiveAllContent();
        content_ads.Node.SetActive(true);
        content_ads.Show();
    }

    public void ShowLogsContent()
    {
        DeactiveAllContent();
        content_logs.SetActive(true);
    }

    public void DeactiveAllContent()
    {
        content_ads.Node.SetActive(false);
        content_ads.Clear();
        content_logs.SetActive(false);
    }
}
