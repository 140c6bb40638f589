namespace TrundleBay.Publisher;

/// <summary>Opens this platform's address when its element is clicked; on a label, only a click on a word counts.</summary>
public sealed class URLLink : Component, IClickListener
{
    /// <summary>As an address: this platform has no link.</summary>
    public const string None = "none";

    public required string url;
    public string iOS_url = "";
    public string amazon_url = "";

    /// <summary>Hands the address to the system's browser even when the device is offline.</summary>
    public bool openInBrowser;

    Label? label;

    protected override void OnCreate()
    {
        label = Node.Get<Label>();
        label?.TakesTouches = true;
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (label is not null && label.WordAt(pointer.Position) is null) return;
        string address = AppConfig.platform_name switch
        {
            AppConfig.PLATFORM_NAME_IOS when iOS_url != "" => iOS_url,
            AppConfig.PLATFORM_NAME_AMAZON when amazon_url != "" => amazon_url,
            _ => url,
        };
        if (address != None && (openInBrowser || Web.IsReachable)) Browser.Open(address);
    }
}
