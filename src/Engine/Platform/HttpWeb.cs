using System.Net.NetworkInformation;

namespace TrundleBay.Engine;

/// <summary>The real web.</summary>
public sealed class HttpWeb : IWeb
{
    // Made on first use: as shipped, the game never asks for anything.
    static readonly Lazy<HttpClient> Client = new();

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public Task<WebReply> Get(Uri address, CancellationToken cancellation) => Task.Run(async () =>
    {
        using var response = await Client.Value.GetAsync(address, cancellation);
        return new WebReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
    }, cancellation);
}
