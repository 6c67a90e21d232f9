/*
 * Checks the rehearsal against real play: the meshes it lists must cover those met in a scene and
 * a dungeon, and its trial launch on a returning player's data must report no errors and leave the
 * files alone.
 */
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
        // Inactive parts count too, and parts without a mesh drop out with OfType. Whatever
        // remains is a mesh the rehearsal missed.
        Assert.Empty(player.World.FindAll<MeshRenderer>(includeInactive: true).Select(part => part.Mesh?.Name).OfType<string>().Except(listed));
    }

    [Fact]
    public void ItPlaysAReturningPlayersLaunchWithoutErrorsAndChangesNoneOfTheirFiles()
    {
        using var platform = new TestPlatform();
        // This session has to be disposed before the snapshot, so that nothing it writes is taken
        // for the rehearsal's doing.
        using (var player = Player.In(Situations.LateGame, platform)) player.Wait(2);
        var before = FilesIn(platform.Data);

        Assert.Empty(Rehearsal.PlayTheLoad(new RehearsalPlatform(platform)));
        Assert.Equal(before, FilesIn(platform.Data));
    }

    static Dictionary<string, string> FilesIn(IFolder folder) => folder.List("*").ToDictionary(name => name, name => folder.ReadText(name));
}
