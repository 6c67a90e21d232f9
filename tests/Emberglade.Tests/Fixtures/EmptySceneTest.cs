namespace Emberglade.Tests.Fixtures;

/// <summary>For tests that build a scene of their own.</summary>
public abstract class EmptySceneTest : IDisposable
{
    protected readonly Player player = Player.InEmptyScene();

    public void Dispose() => player.Dispose();
}
