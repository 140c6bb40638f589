/*
 * Fetches pages through one shared HttpClient; an error status comes back as an ordinary reply,
 * for WebRequest to judge.
 */
using System.Net.NetworkInformation;

namespace TrundleBay.Engine;

/// <summary>The real web.</summary>
public sealed class HttpWeb : IWeb
{
    // Made on first use: as shipped, the game never asks for anything.
    static readonly Lazy<HttpClient> Client = new();

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// Task.Run moves even the client's creation off the calling thread, and any exception faults
    /// the task.
    /// </summary>
    public Task<WebReply> Get(Uri address, string? userAgent, CancellationToken cancellation) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        // Skips the header's format check, which would throw on a malformed agent string.
        if (userAgent is not null) request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        using var response = await Client.Value.SendAsync(request, cancellation);
        return new WebReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
    }, cancellation);
}
