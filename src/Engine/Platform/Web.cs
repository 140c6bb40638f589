using System.Diagnostics.CodeAnalysis;

namespace TrundleBay.Engine;

public interface IWeb
{
    bool IsReachable { get; }

    /// <summary>Starts a GET and returns at once. The task faults when no answer comes.</summary>
    Task<WebReply> Get(Uri address, string? userAgent, CancellationToken cancellation);
}

public readonly record struct WebReply(int Status, string Text);

/// <summary>A request that the game polls. It changes only at the start of a frame.</summary>
public sealed class WebRequest
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<WebReply>? answer;

    internal WebRequest(string address, Func<Uri, CancellationToken, Task<WebReply>> start)
    {
        if (Web.IsWebAddress(address, out var uri)) answer = start(uri, cancellation.Token);
        else Fail("Not a web address");
    }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null. An error status is a failure whatever its body.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    public void Abort()
    {
        if (IsDone) return;
        cancellation.Cancel();
        Fail("Aborted");
    }

    internal bool TakeAnswer()
    {
        if (IsDone || answer is not { IsCompleted: true }) return IsDone;

        if (!answer.IsCompletedSuccessfully) Fail(answer.Exception?.GetBaseException().Message ?? "Timed out");
        else if (answer.Result.Status is < 200 or > 299) Fail($"Status {answer.Result.Status}");
        else (Text, IsDone) = (answer.Result.Text, true);
        return true;
    }

    void Fail(string error) => (Error, IsDone) = (error, true);
}

/// <summary>Web requests that never block a frame.</summary>
public static class Web
{
    static readonly List<WebRequest> Open = [];
    static readonly Dictionary<string, Task> LastSent = [];

    public static bool IsReachable => Stage.Host.Web.IsReachable;

    /// <summary>Starts a GET. Anything but an http or https address has failed by the time this returns.</summary>
    public static WebRequest Get(string address) =>
        Keep(new(address, static (uri, cancellation) => Stage.Host.Web.Get(uri, null, cancellation)));

    /// <summary>A GET that is a report: those to one server leave one after another, and so arrive in order.</summary>
    public static WebRequest Send(string address, string? userAgent = null) => Keep(new(address, (uri, cancellation) =>
    {
        var answer = GetAfter(LastSent.GetValueOrDefault(uri.Authority), Stage.Host.Web, uri, userAgent, cancellation);
        LastSent[uri.Authority] = answer;
        return answer;
    }));

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    internal static void Deliver() => Open.RemoveAll(static request => request.TakeAnswer());

    internal static void Reset()
    {
        foreach (var request in Open) request.Abort();
        Open.Clear();
        LastSent.Clear();
    }

    static WebRequest Keep(WebRequest request)
    {
        Open.Add(request);
        return request;
    }

    static async Task<WebReply> GetAfter(Task? earlier, IWeb web, Uri address, string? userAgent, CancellationToken cancellation)
    {
        if (earlier is not null) await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return await web.Get(address, userAgent, cancellation).ConfigureAwait(false);
    }
}
