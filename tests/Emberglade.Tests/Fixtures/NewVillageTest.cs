namespace Emberglade.Tests.Fixtures;

/// <summary>For tests that all begin in <see cref="Situations.NewVillage"/>.</summary>
public abstract class NewVillageTest : IDisposable
{
    protected readonly Player player = Player.In(Situations.NewVillage);

    public void Dispose() => player.Dispose();
}
