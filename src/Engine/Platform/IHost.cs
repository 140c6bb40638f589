namespace TrundleBay.Engine;

/// <summary>
/// What the engine asks of the outside world. In the other direction a host calls <see cref="Stage.RunFrame"/>,
/// and feeds <see cref="Display"/>, <see cref="Touches"/> and <see cref="Keys"/>.
/// </summary>
public interface IHost
{
    /// <summary>Where files that outlive the run are kept.</summary>
    string DataFolder { get; }

    /// <summary>The user's language as two lower-case letters, such as "en".</summary>
    string Language { get; }

    /// <summary>The date and time on the wall, with the local offset.</summary>
    DateTimeOffset Now { get; }

    IWeb Web { get; }

    void OpenBrowser(Uri page);

    void WriteLog(LogLevel level, string message);
}
