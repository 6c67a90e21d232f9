/*
 * Builds a LogEntry and hands it synchronously to the Written listeners; with none, neither the
 * entry nor its stack trace is built.
 */
using System.Diagnostics;

namespace Emberglade.Engine.Hosting;

/// <summary>A world's stream of log entries. It keeps none: whoever wants them listens.</summary>
public sealed class Logbook
{
    public event Action<LogEntry>? Written;

    /// <summary>
    /// Skipping two frames, this method and its direct caller, makes the stack of a Log.Error call
    /// start at the code that logged.
    /// </summary>
    public void Write(LogSeverity severity, string message) =>
        Written?.Invoke(new(severity, message, severity >= LogSeverity.Error ? new StackTrace(2, fNeedFileInfo: true).ToString() : ""));

    public void Write(Exception exception) =>
        Written?.Invoke(new(LogSeverity.Exception, $"{exception.GetType().Name}: {exception.Message}", StackOf(exception)));

    /// <summary>
    /// An exception that was never thrown has a null StackTrace, which becomes empty text.
    /// </summary>
    static string StackOf(Exception exception) =>
        exception.InnerException is { } cause ? $"{cause}\n{exception.StackTrace}" : exception.StackTrace ?? "";
}
