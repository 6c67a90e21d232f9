/*
 * Lays a ScratchFolder over a folder with two files, runs each kind of change through it, then
 * reads both: the scratch folder must show the changes, and the one below must be as it was.
 */
namespace Emberglade.Tests.Desktop.Machine;

public sealed class ScratchFolderTests
{
    [Fact]
    public void ItShowsItsOwnChangesOverTheFilesBelowAndWritesNoneOfThem()
    {
        using var platform = new TestPlatform();
        platform.Data.WriteText("save.dat", "old");
        platform.Data.WriteText("other.dat", "kept");
        var scratch = new ScratchFolder(platform.Data);

        // The backup receives the text being replaced, which at this point exists only in the
        // folder below.
        scratch.WriteText("save.dat", "new", backup: "save.bak");
        scratch.Copy("other.dat", "copy.dat");
        scratch.Move("copy.dat", "moved.dat");
        scratch.Delete("other.dat");
        scratch.WriteText("fresh.txt", "hello");

        Assert.Equal(("new", "old", "kept"), (scratch.ReadText("save.dat"), scratch.ReadText("save.bak"), scratch.ReadText("moved.dat")));
        Assert.False(scratch.Exists("other.dat") || scratch.Exists("copy.dat"));
        Assert.Throws<FileNotFoundException>(() => scratch.ReadText("other.dat"));
        // The listing merges both layers in name order and leaves out the deleted and the moved
        // names.
        Assert.Equal(["fresh.txt", "moved.dat", "save.bak", "save.dat"], scratch.List("*"));
        Assert.Equal(["moved.dat", "save.dat"], scratch.List("*.dat"));
        // "hello" takes five bytes, over the limit of three.
        Assert.Throws<IOException>(() => scratch.ReadText("fresh.txt", mostBytes: 3));

        Assert.Equal(["other.dat", "save.dat"], platform.Data.List("*"));
        Assert.Equal(("old", "kept"), (platform.Data.ReadText("save.dat"), platform.Data.ReadText("other.dat")));
    }
}
