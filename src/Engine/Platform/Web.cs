using System.Diagnostics.CodeAnalysis;

namespace TrundleBay.Engine;

public interface IWeb
{
    bool IsReachable { get; }

    /// <summary>Starts a GET and returns at once. The task faults when no answer comes.</summary>
    Task<WebReply> Get(Uri address, CancellationToken cancellation);
}

public readonly record struct WebReply(int Status, string Text);

/// <summary>A request that the game polls. It changes only at the start of a frame.</summary>
public sealed class WebRequest
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<WebReply>? answer;

    internal WebRequest(string address)
    {
        if (Web.IsWebAddress(address, out var uri)) answer = Stage.Host.Web.Get(uri, cancellation.Token);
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

    public static bool IsReachable => Stage.Host.Web.IsReachable;

    /// <summary>Starts a GET. Anything but an http or https address has failed by the time this returns.</summary>
    public static WebRequest Get(string address)
    {
        var request = new WebRequest(address);
        Open.Add(request);
        return request;
    }

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    internal static void Deliver() => Open.RemoveAll(static request => request.TakeAnswer());

    internal static void Reset()
    {
        foreach (var request in Open) request.Abort();
        Open.Clear();
    }
}
