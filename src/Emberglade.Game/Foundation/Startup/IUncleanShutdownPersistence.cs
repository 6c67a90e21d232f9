namespace Emberglade.Game.Foundation.Startup;

/// <summary>Remembers across runs whether the last play session was closed.</summary>
public interface IUncleanShutdownPersistence
{
    void MarkStartup();

    bool HadCleanShutdown();

    void MarkCleanShutdown();
}
