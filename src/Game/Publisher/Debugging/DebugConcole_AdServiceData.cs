using TrundleBay.Ads;

namespace TrundleBay.Publisher;

/// <summary>A row of the ads tab: a unit's name, and a button that tells its state and shows it once it is loaded.</summary>
public sealed class DebugConcole_AdServiceData : UiElement
{
    static readonly Color Yellow = new(1, 1, 0);

    public required Label title;
    public required Picture button_image;
    public required Label button_text;

    public AdData? ad_data { get; private set; }

    public void Init(AdData ad)
    {
        ad_data = ad;
        title.Text = $"{ad.ad_service?.title} ({ad.type}) key: {ad.key}";
    }

    /// <summary>Goes straight to the adapter, past the mediation with its timers, muting and overlay.</summary>
    public void ShowAd()
    {
        if (ad_data is { state: AdData.STATE_LOADED }) ad_data.ad_service?.ShowAd(ad_data);
    }

    protected override void OnFrame() => (button_text.Text, button_image.Color) = ad_data?.state switch
    {
        AdData.STATE_LOADED => ("Loaded", Color.Green),
        AdData.STATE_LOADING => ("Loading", Yellow),
        _ => ("Empty", Color.White),
    };
}
