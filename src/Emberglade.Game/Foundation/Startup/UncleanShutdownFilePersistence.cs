namespace Emberglade.Game.Foundation.Startup;

/// <summary>Marks an open play session with an empty file in the data folder.</summary>
public sealed class UncleanShutdownFilePersistence : IUncleanShutdownPersistence
{
    public const string filename = "unclean_shutdown.dat";

    static IFolder Data => World.Current.Platform.Data;

    public string FilePath() => Data.PathOf(filename);

    public void MarkStartup()
    {
        if (!Data.Exists(filename))
            Data.WriteText(filename, "");
    }

    public bool HadCleanShutdown() => !Data.Exists(filename);

    public void MarkCleanShutdown() => Data.Delete(filename);
}
