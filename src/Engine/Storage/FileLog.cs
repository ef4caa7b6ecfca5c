/*
 * Writes messages to rolling files through Serilog, mapping the engine's levels to Serilog's;
 * disposing it closes the logger.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Dravn.Engine;

/// <summary>A log on disk that rolls over and never holds more than a few megabytes.</summary>
public sealed class FileLog(string path) : ILogSink, IDisposable
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, so three files come to about 6 MB.
    /// </summary>
    private const int FileSizeLimit = 2 << 20;
    private const int FilesKept = 3;

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            path,
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}",
            fileSizeLimitBytes: FileSizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    /// <summary>
    /// The message is passed as a property of a fixed template, so braces in it are not read as
    /// placeholders.
    /// </summary>
    public void Write(LogLevel level, string message) => _logger.Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Text}",
        message);

    public void Dispose() => _logger.Dispose();
}
