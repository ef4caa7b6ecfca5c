/*
 * Forwards each message with its level to the sink in the current Runtime's options, which is
 * looked up anew on every call.
 */
namespace Dravn.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>The running game's log. Main thread only.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Info(Exception exception) => Info(exception.ToString());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// ToString keeps the exception's type, stack trace and inner exceptions, not its message
    /// alone.
    /// </summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string message) => Runtime.Current.Options.Log.Write(level, message);
}
