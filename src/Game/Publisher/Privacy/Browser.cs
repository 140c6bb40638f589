namespace TrundleBay.Publisher;

/// <summary>Opens web pages. Addresses can come from the remote configuration, so nothing but http and https is opened.</summary>
static class Browser
{
    public static bool Open(string address)
    {
        if (!Web.IsWebAddress(address, out var page)) return false;
        Stage.Host.OpenBrowser(page);
        return true;
    }
}
