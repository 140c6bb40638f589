using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TrundleBay.Playthroughs;

/// <summary>A real HTTP server on the loopback address, which answers as it is told and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Request(string Target, string? UserAgent);

    const string UserAgentHeader = "User-Agent: ";

    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    readonly ConcurrentQueue<Request> requests = [];

    public LoopbackServer()
    {
        listener.Start();
        Origin = $"http://{listener.LocalEndpoint}";
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public string Origin { get; }

    /// <summary>Is given a request's path and query, on a thread of the server's.</summary>
    public Func<string, WebReply> Answer { get; set; } = _ => new(200, "");

    /// <summary>In the order in which they were answered.</summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    public void Dispose() => listener.Dispose();

    void Listen()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The server has been disposed of.
        }
    }

    void Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            using var reader = new StreamReader(client.GetStream());
            if (reader.ReadLine()?.Split(' ') is not [_, var target, _]) return;
            string? userAgent = null;
            while (reader.ReadLine() is { Length: > 0 } header)
            {
                if (header.StartsWith(UserAgentHeader)) userAgent = header[UserAgentHeader.Length..];
            }

            var (status, text) = Answer(target);
            requests.Enqueue(new(target, userAgent));
            int length = Encoding.UTF8.GetByteCount(text);
            string head = $"HTTP/1.1 {status} -\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
            client.GetStream().Write(Encoding.UTF8.GetBytes(head + text));
        }
        catch (IOException)
        {
            // The game gave the request up.
        }
    }
}

/// <summary>The real web, with the game's clock standing still until each answer is in, so that a run replays exactly.</summary>
public sealed class PatientWeb : IWeb
{
    readonly HttpWeb web = new();

    public bool IsReachable => true;

    public Task<WebReply> Get(Uri address, string? userAgent, CancellationToken cancellation)
    {
        var answer = web.Get(address, userAgent, cancellation);
        Task.WaitAny(answer);
        return answer;
    }
}
