using System.Collections.Concurrent;

namespace Emberglade.Game.Persistence;

/// <summary>
/// Replaces a save in one operation and keeps the file that it replaced, so that a failed write never costs the village.
/// Writes may run off the main loop, always in order.
/// </summary>
public sealed class SaveFileWriter
{
    /// <summary>Null for a write that succeeded.</summary>
    readonly ConcurrentQueue<Exception?> outcomes = [];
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

    /// <summary>The outcome of the oldest write not yet taken, for the main loop to report: false when there is none.</summary>
    public bool TakeOutcome(out Exception? failure) => outcomes.TryDequeue(out failure);

    void WriteNow(SaveLocation location, string text)
    {
        try
        {
            location.Folder.WriteText(location.Name, text, PreviousName(location.Name));
            outcomes.Enqueue(null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            outcomes.Enqueue(error);
        }
    }
}
