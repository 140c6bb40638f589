/*
 * Fills the tab with either a status label or a list of rows. Show chooses by Status; while the
 * label exists, OnFrame calls Show again each frame, so the list replaces it as soon as the
 * services are enabled. After that the rows are a snapshot: a unit cached later appears when the
 * tab is next opened.
 */
using TrundleBay.Ads;

namespace TrundleBay.Publisher;

/// <summary>The ads tab: a row for each cached unit or, until there are any, what is being waited for.</summary>
public sealed class DebugConsole_ContentAds : DebugConsole_ContentBase
{
    const float RowGap = 10;

    public required Template<DebugConcole_AdServiceData> ad_service_data_prefab;
    public required Template<Label> loading_app_config_prefab;
    public required UiRect scroll_panel;

    readonly List<DebugConcole_AdServiceData> ad_service_data = [];

    /// <summary>The status text; it exists only while the tab is waiting.</summary>
    Label? loading_app_config;

    /// <summary>Null once the rows can be built.</summary>
    static string? Status => (AppConfig.state, AdServices.state) switch
    {
        (AppConfig.STATE_LOADING, _) => "Loading AppConfig...",
        (AppConfig.STATE_FAILED, _) => "Failed to load AppConfig.",
        (_, AdServices.STATE_DISABLED) => "Ad services are disabled.",
        (_, AdServices.STATE_ENABLED) => null,
        _ => "Loading ad services",
    };

    public override void Show()
    {
        if (Status is { } status)
        {
            // Reused on later calls, since Show runs each frame while waiting.
            loading_app_config ??= loading_app_config_prefab.Spawn(scroll_panel.Node);
            loading_app_config.Text = status;
        }
        else
        {
            // Destroying the label also ends the polling in OnFrame.
            Clear();
            BuildRows();
        }
    }

    public override void Clear()
    {
        loading_app_config?.Node.Destroy();
        loading_app_config = null;
        foreach (var row in ad_service_data) row.Node.Destroy();
        ad_service_data.Clear();
    }

    protected override void OnFrame()
    {
        if (loading_app_config is not null) Show();
    }

    void BuildRows()
    {
        float depth = 0;
        foreach (var ad in AdServices.unique_ads)
        {
            var row = ad_service_data_prefab.Spawn(scroll_panel.Node);
            row.Rect.AnchoredY = -depth;
            row.Init(ad);
            ad_service_data.Add(row);
            depth += row.Rect.Size.Y + RowGap;
        }
        // Two rows 40 high sit at 0 and -50 and leave depth at 100, so the panel becomes 90,
        // without a gap after the last row.
        if (ad_service_data.Count > 0) scroll_panel.Size = scroll_panel.Size with { Y = depth - RowGap };
    }
}
