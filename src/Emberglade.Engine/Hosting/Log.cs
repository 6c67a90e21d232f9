/*
 * Looks up the calling thread's current world on each call and hands the entry to its Logbook, so
 * logging on a thread without a world throws InvalidOperationException.
 */
namespace Emberglade.Engine.Hosting;

/// <summary>Writes to the current world's <see cref="Logbook"/>.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(LogSeverity.Info, message);
    public static void Warning(string message) => World.Current.Log.Write(LogSeverity.Warning, message);
    public static void Error(string message) => World.Current.Log.Write(LogSeverity.Error, message);
    public static void Exception(Exception exception) => World.Current.Log.Write(exception);
}
