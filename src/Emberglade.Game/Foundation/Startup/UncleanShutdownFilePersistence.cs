namespace Emberglade.Game.Foundation.Startup;

/// <summary>Marks an open play session with an empty file in the data folder.</summary>
public sealed class UncleanShutdownFilePersistence : IUncleanShutdownPersistence
{
    public const string filename = "unclean_shutdown.dat";

    static IFolder Data => World.Current.Platform.Data;

    public string FilePath() => Data.PathOf(filename);

    public void MarkStartup() => Try(() =>
    {
        if (!Data.Exists(filename))
            Data.WriteText(filename, "");
    });

    public bool HadCleanShutdown() => !Data.Exists(filename);

    public void MarkCleanShutdown() => Try(() => Data.Delete(filename));

    // A folder that takes no writes is no reason to stop a session; the save reports it to the player.
    static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The play session could not be marked: {error.Message}");
        }
    }
}
