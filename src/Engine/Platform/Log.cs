/*
 * Passes each message straight to the host's WriteLog under its level, with no filtering or
 * storing here.
 */
namespace TrundleBay.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public static class Log
{
    public static void Info(string message) => Stage.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => Stage.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Stage.Host.WriteLog(LogLevel.Error, message);

    /// <summary>
    /// The exception's own ToString supplies type, message, stack trace and inner exceptions.
    /// </summary>
    public static void Exception(Exception exception, object? source = null) =>
        Stage.Host.WriteLog(LogLevel.Exception, source is null ? $"{exception}" : $"{source}: {exception}");
}
