namespace Emberglade.Tests.Desktop.Window;

public sealed class RehearsalTests
{
    [Fact]
    public async Task ItListsTheMeshesOfTemplatesAndDungeonsAsWellAsThoseInTheScene()
    {
        using var platform = new TestPlatform();
        var listed = (await Rehearsal.Begin(platform).Art).Meshes.Select(mesh => mesh.Name).ToList();

        using var player = Player.In(Situations.AtTheDens);
        player.DropIntoDungeon(DungeonNames.SnakeTemple);
        player.Wait(3);
        Assert.Empty(player.World.FindAll<MeshRenderer>(includeInactive: true).Select(part => part.Mesh?.Name).OfType<string>().Except(listed));
    }
}
