using System.Collections.Concurrent;

namespace Emberglade.Game.Persistence;

/// <summary>
/// Replaces a save in one operation and keeps the file that it replaced, so that a failed write never costs the village.
/// Writes may run off the main loop, always in order.
/// </summary>
public sealed class SaveFileWriter
{
    readonly ConcurrentQueue<Exception> failures = [];
    Task pending = Task.CompletedTask;

    /// <summary>The name that the last good file is kept under. It is not taken for a snapshot.</summary>
    public static string PreviousName(string name) => Path.ChangeExtension(name, "previous");

    public void Write(SaveLocation location, string text)
    {
        Finish();
        WriteNow(location, text);
    }

    public void WriteInBackground(SaveLocation location, Func<string> compose) =>
        pending = pending.ContinueWith(_ => WriteNow(location, compose()), TaskScheduler.Default);

    /// <summary>Waits until every write asked for is done.</summary>
    public void Finish() => pending.Wait();

    /// <summary>The oldest failure not yet taken, for the main loop to report.</summary>
    public Exception? TakeFailure() => failures.TryDequeue(out var failure) ? failure : null;

    void WriteNow(SaveLocation location, string text)
    {
        try
        {
            location.Folder.WriteText(location.Name, text, PreviousName(location.Name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failures.Enqueue(error);
        }
    }
}
